namespace Lawnline.Game;

/// <summary>
/// The suppressor robot's bullet: a short-lived shot of one piercing hit on units on the ground or low
/// in the air (it passes over low ones). A unit that blocks piercing shots still takes the hit, but the
/// bullet bounces off it silently and ends with its own animation ("zd_tk").
/// </summary>
public sealed class BAI_Z科技压制者机器人子弹ai : BAI_直线子弹模板
{
    /// <summary>The bullet ended on a pierce blocker.</summary>
    public bool 弹开;

    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.刺穿;

    protected override void 命中单位(Data_单位主属性 u)
    {
        剩余次数 -= 1f;
        输出.输出_伤害(GameObject, u.GameObject, Data_主属性.攻击_伤害值, 攻击类型, 属性类型, 伤害_弹药类型.直线弹药, false);
        输出.输出_状态(u.GameObject, "受伤", 0.1f);
        if (单位工具.穿透抵挡(u))
        {
            弹开 = true;
            剩余次数 = 0f;
        }
        else 音效_攻击.随机播放();
    }

    /// <summary>At 1.25 times its pace, unturned: the bounce ("zd_tk") after a pierce blocker, else "zd_death".</summary>
    protected override void 结束()
    {
        var arm = Data_主属性.Data_Arm;
        if (arm == null) return;
        arm.Play(弹开 ? "zd_tk" : 结束动画);
        arm.TimeScale = 1.25f;
    }
}
