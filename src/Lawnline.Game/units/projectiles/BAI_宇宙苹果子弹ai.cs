namespace Lawnline.Game;

/// <summary>
/// The cosmic apple's shot: a straight elemental energy shot. Its spell form (<see cref="BAI_宇宙苹果大子弹ai"/>)
/// also strikes front-only and local armour directly and passes through up to eight units.
/// </summary>
public class BAI_宇宙苹果子弹ai : BAI_直线子弹模板
{
    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.元素;
    protected override 伤害_属性类型 属性类型 => 伤害_属性类型.能量;

    /// <summary>The end animation at its own speed, not turned.</summary>
    protected override void 结束() => 结束_不旋转(true);
}
