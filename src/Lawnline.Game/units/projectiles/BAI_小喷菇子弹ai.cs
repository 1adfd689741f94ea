namespace Lawnline.Game;

/// <summary>
/// Spore of the small mushrooms: one hit of poison on a unit on the ground, low or low in the air; spent,
/// it bursts (the end animation at 1.5 its speed, turned at random). It has no fire form.
/// </summary>
public sealed class BAI_小喷菇子弹ai : BAI_直线子弹模板
{
    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.元素;
    protected override 伤害_属性类型 属性类型 => 伤害_属性类型.毒液;

    protected override bool 判断_目标判断(Data_单位主属性 u) =>
        u.生命值_当前值 > 0f && u.判断_阵营 != Data_主属性.判断_阵营 && !u.特性_无法被子弹检测
        && u.判断_碰撞类型 is (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.低空);
}
