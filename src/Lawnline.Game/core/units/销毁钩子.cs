namespace Lawnline.Game;

/// <summary>
/// A kind's own part of its destruction, called by the attribute component's destruction right after the
/// camps' perks for a lost unit (the flag's insurance pay-out). The level manager is alive.
/// </summary>
public interface I销毁时
{
    void 销毁时(Data_单位主属性 自身, Mannger_UI管理器 ui);
}

/// <summary>
/// A unit that answers the destruction of a mushroom-race unit of its row (the revenge mushroom): called on
/// every living unit of that row, in row order, from the mushroom's destruction.
/// </summary>
public interface I同行蘑菇销毁
{
    void 同行蘑菇销毁(Data_单位主属性 自身, Data_单位主属性 蘑菇);
}
