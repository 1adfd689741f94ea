namespace Lawnline.Game;

/// <summary>
/// Snow pea shot: a pea that chills what it hits (unless frost-immune armour shields the unit), and
/// chills a torch plant of its own camp instead of catching fire, flying on with its hits.
/// </summary>
public sealed class BAI_寒冰豌豆子弹ai : BAI_直线子弹模板
{
    /// <summary>Freeze sounds.</summary>
    public List<AudioClip> 音效_冰冻 = new();

    protected override void 命中之后(Data_单位主属性 u)
    {
        if (!单位工具.冰冻门(u, Transform.Position.X)) return;
        冰冻(u);
    }

    protected override void 响应_火炬(Data_单位主属性 u)
    {
        if (!判断_目标判断_火焰附着(u) || u.特性_免疫冰冻) return;
        冰冻(u);
    }

    void 冰冻(Data_单位主属性 u)
    {
        if (u.状态_冰冻 <= 0f) 音效_冰冻.随机播放();
        输出.输出_状态(u.GameObject, "冰冻", 5f);
    }
}
