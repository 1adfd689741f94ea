namespace Lawnline.Game;

/// <summary>Frog croak: a sound hit; the little frog gives it five hits.</summary>
public sealed class BAI_小蛙子弹ai : BAI_直线子弹模板
{
    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.元素;
    protected override 伤害_属性类型 属性类型 => 伤害_属性类型.音波;

    protected override void 结束() => 结束_不旋转(true);
}
