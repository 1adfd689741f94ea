namespace Lawnline.Game;

/// <summary>Magic rose's small shot: one hit of magic; spent, its end animation plays at its own speed, not turned.</summary>
public sealed class BAI_魔法玫瑰子弹ai : BAI_直线子弹模板
{
    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.元素;
    protected override 伤害_属性类型 属性类型 => 伤害_属性类型.魔法;

    protected override void 结束() => 结束_不旋转(true);
}
