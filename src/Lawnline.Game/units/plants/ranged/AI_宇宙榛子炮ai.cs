namespace Lawnline.Game;

/// <summary>
/// Cosmic hazelnut cannon. So far only its tap: it never attacks by itself, and a tap while it holds
/// cosmic energy starts its attack. Its shells and the energy they spend come with the cosmic plants.
/// </summary>
public sealed class AI_宇宙榛子炮ai : Component, I点击响应
{
    public Data_单位主属性 Data_主属性;

    public void 响应点击(Data_单位主属性 单位, Mannger_UI管理器 关卡)
    {
        if (单位.状态机_状态 != "attack" && 单位.宇宙能量_当前值 >= 1) 单位.状态机_状态 = "attack";
    }
}
