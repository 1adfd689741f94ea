namespace Lawnline.Game;

/// <summary>
/// Winter-melon shell: the melon shell that freezes what it hits for 5 s, splash included. It reaches no
/// flying unit: a flying target is dropped in flight and flyers are not splashed.
/// </summary>
public sealed class BAI_冰西瓜投手子弹ai : BAI_投掷子弹模板
{
    /// <summary>Freeze sounds.</summary>
    public List<AudioClip> 音效_冰冻 = new();

    const float 冰冻时间 = 5f;

    protected override bool 可命中类型(Data_单位主属性 u) => base.可命中类型(u) && u.判断_碰撞类型 != 单位_碰撞类型.飞行;

    protected override void 主击之后(Data_单位主属性 u, bool 穿透) => 冰冻(u, 穿透);

    protected override void 溅射之后(Data_单位主属性 u, bool 穿透) => 冰冻(u, 穿透);

    /// <summary>
    /// A unit not immune to freezing is frozen when the hit pierced its front-only armour, or when no
    /// intact freeze-immune armour covers it (<see cref="单位工具.冰冻门"/>); a sound when it was not chilled yet.
    /// </summary>
    void 冰冻(Data_单位主属性 u, bool 穿透)
    {
        if (单位工具.免疫冰冻(u)) return;
        if (!穿透 && !单位工具.冰冻门(u, Transform.Position.X)) return;
        if (u.状态_冰冻 <= 0f) 音效_冰冻.随机播放();
        输出.输出_状态(u.GameObject, "冰冻", 冰冻时间);
    }
}
