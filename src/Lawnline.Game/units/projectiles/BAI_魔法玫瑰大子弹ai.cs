namespace Lawnline.Game;

/// <summary>
/// Magic rose's big shot: one hit of magic, with flight and end animations of its own ("dzd_stand",
/// "dzd_death"); spent, the end plays at its own speed, not turned.
/// </summary>
public sealed class BAI_魔法玫瑰大子弹ai : BAI_直线子弹模板
{
    protected override string 飞行动画 => "dzd_stand";
    protected override string 结束动画 => "dzd_death";

    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.元素;
    protected override 伤害_属性类型 属性类型 => 伤害_属性类型.魔法;

    protected override void 结束() => 结束_不旋转(true);
}
