namespace Lawnline.Game;

/// <summary>
/// Stegosaurus's shot: one piercing hit; a creature that does not block piercing and is not immune to
/// harm is marked with "荆棘剑龙BUFF" for 5 s (more piercing damage taken), the follower created only
/// when the mark was not running. Spent, it is gone at once. It has no fire form.
/// </summary>
public sealed class BAI_荆棘剑龙子弹ai : BAI_直线子弹模板
{
    /// <summary>The mark's follower (<c>TX_荆棘剑龙Buff</c>).</summary>
    public GameObject 物体_BUFF;

    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.刺穿;

    protected override void 结束() => Destroy(GameObject);

    protected override void 命中之后(Data_单位主属性 u)
    {
        if (单位工具.穿透抵挡(u) || !u.判断_生物 || u.特性_免疫负面效果) return;
        if (u.状态_荆棘剑龙BUFF <= 0f) 单位工具.创建跟随(物体_BUFF, u, u.判断_身高 * u.属性修正_尺寸 + 0.5f);
        输出.输出_状态(u.GameObject, "荆棘剑龙BUFF", 5f);
    }
}
