namespace Lawnline.Game;

/// <summary>
/// Timid mushroom: a long-range spore shooter that ducks ("st", then "stand_st", low to the ground) while
/// an enemy comes within 4 ahead of it in its row or a row beside it, and rises again ("ql") once none is
/// left. Ducked it does not attack. Units that occupy a cell (tombstones and the like) never scare it. By
/// day it sleeps until a coffee bean wakes it; asleep it charges but does not scan.
/// </summary>
public sealed class AI_胆小菇ai : AI_植物射手模板
{
    /// <summary>An enemy this close ahead (in x, less its thickness; not scaled by size) makes it duck.</summary>
    public const float 惊吓距离 = 4f;

    protected override bool 白天睡眠 => true;

    protected override float 子弹伤害 => 修正伤害;
    protected override float 子弹高度 => 1.1f;

    protected override bool 随移动速度(string 状态) => 状态 is "stand" or "stand_st" or "st" or "ql" or "sj" or "xl";

    /// <summary>
    /// Only standing or ducked, with a row: with a full charge it takes the first enemy of its row it may
    /// shoot; then it ducks when an enemy is close, or rises from ducking when none is.
    /// </summary>
    protected override void 目标扫描()
    {
        var a = Data_主属性;
        if (a.状态机_状态 is not ("stand" or "stand_st") || a.判断_行 == 0) return;
        if (扫描条件()) 取首个目标(本行());
        bool 受惊 = false;
        var list = 名单_三行();
        for (int k = 0; k < list.Count && !受惊; k++)
            if (list[k].IsAlive() && 判断_目标判断_敌人(list[k])) 受惊 = true;
        list.Clear();
        if (受惊 && a.状态机_状态 != "stand_st") a.状态机_状态 = "st";
        else if (!受惊 && a.状态机_状态 == "stand_st") a.状态机_状态 = "ql";
    }

    /// <summary>
    /// What scares it: a living enemy seen by units (of any collision kind) that does not occupy a cell,
    /// ahead, within 4 in x less its thickness, and at most one row away.
    /// </summary>
    public bool 判断_目标判断_敌人(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!(d.生命值_当前值 > 0f) || d.判断_阵营 == a.判断_阵营 || d.特性_无法被单位检测 || d.判断_占据格子) return false;
        if (!在前方(d)) return false;
        if (单位工具.X边缘距离(Transform.Position.X, d) > 惊吓距离) return false;
        return Math.Abs(d.判断_行 - a.判断_行) < 2;
    }

    /// <summary>"ST" lowers it, "ST_END" keeps it ducked, "QL" raises it, "QL_END" stands it up; the rest as every plant.</summary>
    protected override void 响应_帧事件(string 名称)
    {
        var a = Data_主属性;
        switch (名称)
        {
            case "ST": a.判断_碰撞类型 = 单位_碰撞类型.低矮; break;
            case "ST_END": a.状态机_状态 = "stand_st"; break;
            case "QL": a.判断_碰撞类型 = 单位_碰撞类型.地面; break;
            case "QL_END": a.状态机_状态 = "stand"; break;
            default: base.响应_帧事件(名称); break;
        }
    }
}
