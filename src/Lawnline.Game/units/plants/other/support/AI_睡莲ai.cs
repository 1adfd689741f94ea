namespace Lawnline.Game;

/// <summary>
/// Lily pad: a water base. A ground plant that starts on it is carried (the attribute component takes it
/// aboard: <c>承载单位</c>, allowed in water, lifted by the pad's height). Each frame the pad lets go of what
/// is gone or has moved away and shows "cz" while it carries, "cz_fz" for a large body, "stand" when empty;
/// carrying, it is thinner than nothing (−0.5), so what bites goes for the plant on it, and empty it is 0.5
/// thick. It draws behind its plant. When it goes, what it carried that cannot swim by nature may no longer
/// stand in water, and sinks.
/// </summary>
public sealed class AI_睡莲ai : AI_植物行为模板
{
    /// <summary>How far a carried unit may be from the pad before it is let go.</summary>
    const float 承载距离 = 1f;

    protected override bool 使用目标扫描 => false;
    protected override bool 使用事件监听 => false;

    /// <summary>The pad draws behind the plant on it.</summary>
    protected override int 层偏移 => -25;

    /// <summary>No state machine: the carrying decides the state (<see cref="行动_动画更新"/>).</summary>
    protected override void 行动_状态机() { }

    /// <summary>
    /// The carried units in list order: one that is gone, or more than 1 away, is let go (a living one back
    /// on the ground, height 0); of the rest the last decides the state ("cz_fz" for a size class above 1,
    /// else "cz"). Empty: "stand" and thickness 0.5; carrying: −0.5. Then the facing and the template's
    /// animation update.
    /// </summary>
    protected override void 行动_动画更新()
    {
        var a = Data_主属性;
        var list = a.承载单位;
        for (int k = 0; k < list.Count;)
        {
            var u = list[k];
            if (!u.IsAlive() || 单位工具.距离(Transform, u.Transform) > 承载距离)
            {
                if (u.IsAlive()) u.判断_高度 = 0f;
                list.RemoveAt(k);
                continue;
            }
            a.状态机_状态 = u.判断_体型 > 1 ? "cz_fz" : "cz";
            k++;
        }
        if (list.Count == 0)
        {
            a.状态机_状态 = "stand";
            a.判断_厚度 = 0.5f;
        }
        else a.判断_厚度 = -0.5f;
        a.判断_当前方向 = a.判断_前进方向;
        base.行动_动画更新();
    }

    /// <summary>Every state plays at the move-speed modifier.</summary>
    protected override bool 随移动速度(string 状态) => 状态 is "stand" or "cz" or "cz_fz";

    /// <summary>It strikes nothing.</summary>
    protected override void 事件_攻击() { }

    /// <summary>Gone: what it carried that cannot swim by nature may no longer stand in water (and sinks there).</summary>
    public override void OnDestroy()
    {
        var list = Data_主属性 != null ? Data_主属性.承载单位 : null;
        if (list == null) return;
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (u.IsAlive() && !u.特性_天生可下水) u.特性_可下水 = false;
        }
    }
}
