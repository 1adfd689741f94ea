namespace Lawnline.Game;

/// <summary>
/// The cosmic apple's spell shot: the apple shot whose hit first strikes a front-only or local armour
/// directly with its damage; it has eight hits, so it passes through up to eight units.
/// </summary>
public sealed class BAI_宇宙苹果大子弹ai : BAI_宇宙苹果子弹ai
{
    protected override string 飞行动画 => "zd_spell_stand";
    protected override string 结束动画 => "zd_spell_death";

    protected override void 命中单位(Data_单位主属性 u)
    {
        if (u.防具_特性_仅前端保护 || u.防具_特性_仅局部保护)
            输出.输出_防具伤害(GameObject, u.GameObject, Data_主属性.攻击_伤害值, 攻击类型, 属性类型, 伤害_弹药类型.直线弹药);
        base.命中单位(u);
    }
}
