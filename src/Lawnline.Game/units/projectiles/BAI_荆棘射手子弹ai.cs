namespace Lawnline.Game;

/// <summary>
/// Thorn: it pierces, each unit it passes taking three quarters of what the one before took, until its
/// hits are used up or its lifetime is over; then it is gone at once. A unit that blocks piercing takes
/// the hit and bounces the thorn off (its end animation, whose "DEATH" removes it). Armour that covers
/// only the front or a part of the body, and does not block piercing, takes the hit as well as the body.
/// It has no row test: a slanted thorn hits what it crosses in the rows beside. It has no fire form.
/// </summary>
public sealed class BAI_荆棘射手子弹ai : BAI_直线子弹模板
{
    /// <summary>The thorn bounced off its last target.</summary>
    public bool 弹开;

    /// <summary>What each following unit takes of the damage the one before took.</summary>
    public const float 衰减 = 0.75f;

    /// <summary>Spent without a bounce: gone at once, no end animation.</summary>
    protected override void 结束() => Destroy(GameObject);

    protected override void 命中单位(Data_单位主属性 u)
    {
        var b = Data_主属性;
        剩余次数 -= 1f;
        if (单位工具.穿透抵挡(u))
        {
            弹开 = true;
            剩余次数 = 0f;
            命中 = true;
            b.Data_Arm?.Play(结束动画);
        }
        else 音效_攻击.随机播放();
        bool 穿透 = false;
        if (单位工具.防具被穿透(u) && !u.防具_特性_穿透抵挡)
        {
            输出.输出_防具伤害(GameObject, u.GameObject, b.攻击_伤害值, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药);
            穿透 = true;
        }
        输出.输出_状态(u.GameObject, "受伤", 0.1f);
        输出.输出_伤害(GameObject, u.GameObject, b.攻击_伤害值, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, 穿透);
        b.攻击_伤害值 *= 衰减;
    }
}
