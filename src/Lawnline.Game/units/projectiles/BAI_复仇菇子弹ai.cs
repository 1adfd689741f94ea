namespace Lawnline.Game;

/// <summary>
/// Shot of the revenge mushroom: one explosive hit on a unit on the ground or low in the air; spent, its
/// end animation plays at its own speed, turned at random. It has no fire form.
/// </summary>
public sealed class BAI_复仇菇子弹ai : BAI_直线子弹模板
{
    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.爆炸;

    /// <summary>The template's end, turned at random, but at the animation's own speed.</summary>
    protected override float 结束速度 => 1f;
}
