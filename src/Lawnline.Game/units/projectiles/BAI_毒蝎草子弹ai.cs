namespace Lawnline.Game;

/// <summary>
/// Scorpion spine: a piercing shot (three hits) that poisons the creatures it hits and stops at a unit
/// that blocks piercing. Spent, it is gone at once.
/// </summary>
public sealed class BAI_毒蝎草子弹ai : BAI_直线子弹模板
{
    /// <summary>Template of the poison follower.</summary>
    public GameObject 物体_BUFF;

    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.刺穿;

    protected override void 结束() => Destroy(GameObject);

    protected override void 命中之后(Data_单位主属性 u)
    {
        if (单位工具.穿透抵挡(u))
        {
            剩余次数 = 0f;
            return;
        }
        if (!u.判断_生物 || u.特性_免疫负面效果) return;
        if (u.状态_毒蝎草毒素 <= 0f) 单位工具.创建跟随(物体_BUFF, u, u.判断_身高 * u.属性修正_尺寸 + 0.5f);
        输出.输出_状态(u.GameObject, "毒蝎草毒素", 5f);
    }
}
