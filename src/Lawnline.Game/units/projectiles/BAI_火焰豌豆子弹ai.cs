namespace Lawnline.Game;

/// <summary>Fire pea: the pea's fire form; a blunt main hit and an elemental fire splash of radius 1.5.</summary>
public sealed class BAI_火焰豌豆子弹ai : BAI_火焰子弹模板
{
    protected override float 溅射半径 => 1.5f;
    protected override 伤害_攻击类型 溅射攻击类型 => 伤害_攻击类型.元素;
    protected override 伤害_属性类型 溅射属性类型 => 伤害_属性类型.火焰;
}
