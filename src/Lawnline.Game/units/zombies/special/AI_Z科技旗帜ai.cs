namespace Lawnline.Game;

/// <summary>
/// The two-player flag: a tombstone whose loss is counted for its camp. When it goes (also silently,
/// restored at 0 health) the level manager's <c>分数</c> grows by 1 for a flag of camp 1, <c>阵营2分数</c>
/// for any other camp; the level manager ends the match on those counts. A camp holding the insurance
/// perk is paid 300 of its currency for each of its flags lost.
/// </summary>
public sealed class AI_Z科技旗帜ai : AI_僵尸物件模板, I伤害响应, I销毁时
{
    /// <summary>What the insurance pays for a lost flag.</summary>
    public const int 保险金 = 300;

    protected override string 外观槽 => "身体";

    public void 事件响应_伤害(object[] A) => 受伤音效(A);

    /// <summary>One lost flag for its camp, counted once: the object goes in the same frame.</summary>
    protected override void 销毁之前()
    {
        var ui = 关卡;
        if (!ui.IsAlive()) return;
        if (Data_主属性.判断_阵营 == 1) ui.分数++;
        else ui.阵营2分数++;
    }

    public void 销毁时(Data_单位主属性 自身, Mannger_UI管理器 ui)
    {
        if (ui.阵营1Z科技保险公司 && 自身.判断_阵营 == 1) ui.资源_阳光 += 保险金;
        if (ui.阵营2Z科技保险公司 && 自身.判断_阵营 == 2) ui.资源_阳光2 += 保险金;
    }
}
