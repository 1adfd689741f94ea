namespace Lawnline.Game;

/// <summary>
/// How the small mushrooms grow (the sun mushroom, the small spray mushroom), twice at most and 180 s of
/// growth time apart. The growth time runs down while the kind lets it (not asleep); once it is out, a
/// standing mushroom with fewer than two growths starts growing ("cz"). The animation's "CZ" event counts
/// the growth, restarts the time and sets the size to reach at 1.3 × the size then; from the first growth
/// on, the size rises by 2 a second of game time towards it while the mushroom is in "cz". "CZ_END" stands
/// it up again, on the ground.
/// </summary>
/// <remarks>
/// The kinds keep the growth's fields as their own public fields (the template may set them); these
/// steps take them by reference.
/// </remarks>
public static class 蘑菇成长
{
    /// <summary>Seconds of growth time between growths.</summary>
    public const float 间隔 = 180f;

    /// <summary>Growths after which a mushroom stops growing.</summary>
    public const int 最多 = 2;

    /// <summary>At the start: the first growth is 180 s away and reaches 1.3 × the size.</summary>
    public static void 开始(Data_单位主属性 a, ref float 成长时间, ref float 成长体型)
    {
        成长时间 = 间隔;
        成长体型 = a.属性修正_尺寸 * 1.3f;
    }

    /// <summary>
    /// The frame's growth step, after the state machine: the time runs down (when <paramref name="计时"/>,
    /// at the move-speed and global modifiers), a standing mushroom whose time is out starts growing, and
    /// one that grows rises to its size.
    /// </summary>
    public static void 每帧(Data_单位主属性 a, bool 计时, ref float 成长时间, int 成长层数, bool 开始成长, float 成长体型)
    {
        if (计时 && 成长时间 > 0f)
            成长时间 -= Data_单位主属性.游戏速度() * a.属性修正_移动速度 * Time.DeltaTime * a.属性修正_全局速度;
        if (a.状态机_状态 == "stand" && 成长层数 < 最多 && 成长时间 <= 0f) a.状态机_状态 = "cz";
        if (a.状态机_状态 == "cz" && 开始成长 && a.属性修正_尺寸 < 成长体型)
            a.属性修正_尺寸 = MathF.Min(a.属性修正_尺寸 + 2f * Time.DeltaTime * Data_单位主属性.游戏速度(), 成长体型);
    }

    /// <summary>The "CZ" event: one growth more, the time restarted, and 1.3 × the present size to reach.</summary>
    public static void 长大(Data_单位主属性 a, ref float 成长时间, ref int 成长层数, ref bool 开始成长, ref float 成长体型)
    {
        成长时间 = 间隔;
        成长层数 += 1;
        开始成长 = true;
        成长体型 = a.属性修正_尺寸 * 1.3f;
    }

    /// <summary>The "CZ_END" event: standing again, on the ground.</summary>
    public static void 结束(Data_单位主属性 a)
    {
        a.状态机_状态 = "stand";
        a.判断_碰撞类型 = 单位_碰撞类型.地面;
    }
}
