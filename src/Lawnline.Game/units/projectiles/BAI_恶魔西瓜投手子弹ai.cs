namespace Lawnline.Game;

/// <summary>
/// Demon-melon shell: the melon shell that curses what it hits (5 s on the unit it lands on, 2 s on the
/// splashed ones); a curse shows its follower on a unit not cursed yet.
/// </summary>
public sealed class BAI_恶魔西瓜投手子弹ai : BAI_投掷子弹模板
{
    /// <summary>Template of the curse follower.</summary>
    public GameObject 物体_BUFF;

    protected override void 主击之后(Data_单位主属性 u, bool 穿透) => 诅咒(u, 5f);

    protected override void 溅射之后(Data_单位主属性 u, bool 穿透) => 诅咒(u, 2f);

    /// <summary>
    /// The follower on a unit not cursed yet that is neither incorporeal nor immune to harm; the status in
    /// every case (the status handler decides what it takes).
    /// </summary>
    void 诅咒(Data_单位主属性 u, float 秒)
    {
        if (u.状态_恶魔坚果墙诅咒 <= 0f && !u.特性_非实体单位 && !u.特性_免疫负面效果)
            单位工具.创建跟随(物体_BUFF, u, u.判断_身高 * u.属性修正_尺寸);
        输出.输出_状态(u.GameObject, "恶魔坚果墙诅咒", 秒);
    }
}
