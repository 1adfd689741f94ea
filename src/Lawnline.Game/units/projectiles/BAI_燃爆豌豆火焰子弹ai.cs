namespace Lawnline.Game;

/// <summary>Blast fire pea: the blast-pea shot's fire form; an explosive fire main hit and an explosive fire splash of radius 2.</summary>
public sealed class BAI_燃爆豌豆火焰子弹ai : BAI_火焰子弹模板
{
    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.爆炸;
    protected override 伤害_属性类型 属性类型 => 伤害_属性类型.火焰;
    protected override float 溅射半径 => 2f;
    protected override 伤害_攻击类型 溅射攻击类型 => 伤害_攻击类型.爆炸;
    protected override 伤害_属性类型 溅射属性类型 => 伤害_属性类型.火焰;
}
