namespace Lawnline.Game;

/// <summary>
/// The boss's gun shot: it comes down from high above towards its aim point, hits the first enemy whose
/// height window (with 1 to spare above its top) it is in with an energy hit and a sound, and otherwise
/// strikes the ground silently.
/// </summary>
public sealed class BAI_根除者枪炮子弹ai : BAI_下落子弹模板
{
    protected override float 高度余量 => 1f;
    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.元素;
    protected override 伤害_属性类型 属性类型 => 伤害_属性类型.能量;

    /// <summary>The template's end, turned at random, at the animation's own pace; no sound, no shake.</summary>
    protected override float 结束速度 => 1f;
}
