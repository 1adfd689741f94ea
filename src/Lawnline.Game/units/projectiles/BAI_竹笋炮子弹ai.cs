namespace Lawnline.Game;

/// <summary>Bamboo shell: a blast that thaws its target, wears its armour by half the damage and hits the body in full.</summary>
public sealed class BAI_竹笋炮子弹ai : BAI_直线子弹模板
{
    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.爆炸;

    protected override void 命中单位(Data_单位主属性 u)
    {
        if (u.状态_冰冻 > 0f) u.状态_冰冻 = 0f;
        剩余次数 -= 1f;
        输出.输出_防具伤害(GameObject, u.GameObject, Data_主属性.攻击_伤害值 * 0.5f, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药);
        伤害(u);
    }
}
