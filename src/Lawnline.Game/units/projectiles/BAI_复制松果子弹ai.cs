/*
 * Supplies only damage kinds and an ending; flight and hits run in the inherited straight-shot
 * template.
 */
namespace Lawnline.Game;

/// <summary>Pine seed: an energy hit.</summary>
public sealed class BAI_复制松果子弹ai : BAI_直线子弹模板
{
    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.元素;
    protected override 伤害_属性类型 属性类型 => 伤害_属性类型.能量;

    protected override void 结束() => 结束_不旋转(true);
}
