namespace Lawnline.Game;

/// <summary>
/// The boss's missile: it comes down from high above towards the point where its target stood at launch
/// (it follows nobody), hits the first enemy whose height window (with 3 to spare above its top) it is
/// in, and otherwise strikes the ground; either way it explodes with its sound and a small camera shake.
/// The explosion itself does no damage.
/// </summary>
public sealed class BAI_根除者导弹ai : BAI_下落子弹模板
{
    protected override float 高度余量 => 3f;
    protected override string 飞行动画 => "dd_stand";
    protected override string 结束动画 => "dd_death";
    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.爆炸;

    /// <summary>One hit: explosive, physical, and the flash; the sound is the explosion's.</summary>
    protected override void 命中单位(Data_单位主属性 u)
    {
        剩余次数 -= 1f;
        输出.输出_伤害(GameObject, u.GameObject, Data_主属性.攻击_伤害值, 攻击类型, 属性类型, 伤害_弹药类型.直线弹药, false);
        输出.输出_状态(u.GameObject, "受伤", 0.1f);
    }

    /// <summary>The explosion, on a unit or on the ground: its sound, a shake of 0.05, "dd_death" at its own pace, turned at random.</summary>
    protected override void 结束()
    {
        音效_攻击.随机播放();
        单位工具.震动(0.05f);
        base.结束();
    }

    protected override float 结束速度 => 1f;
}
