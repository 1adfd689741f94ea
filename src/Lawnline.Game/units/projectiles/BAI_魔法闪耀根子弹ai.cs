namespace Lawnline.Game;

/// <summary>
/// Shining root's shot: a hit of magic that costs nothing when it brings the unit to or below its critical
/// value, so the shot goes on to the next; the first unit left above its critical value spends it. Spent,
/// its end animation plays at its own speed, not turned.
/// </summary>
public sealed class BAI_魔法闪耀根子弹ai : BAI_直线子弹模板
{
    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.元素;
    protected override 伤害_属性类型 属性类型 => 伤害_属性类型.魔法;

    protected override void 结束() => 结束_不旋转(true);

    /// <summary>The damage first; a hit is spent only on a unit still above its critical value.</summary>
    protected override void 命中单位(Data_单位主属性 u)
    {
        伤害(u);
        if (u.生命值_当前值 > u.生命值_临界值) 剩余次数 -= 1f;
        命中之后(u);
    }
}
