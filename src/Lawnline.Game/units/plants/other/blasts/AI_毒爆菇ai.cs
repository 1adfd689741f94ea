namespace Lawnline.Game;

/// <summary>
/// Poison-burst mushroom: sleeps by day. At "ATTACK" its burst strikes every enemy of its row and the
/// two beside it within its reach in x with poison through the armour, and leaves the living ones that
/// can be harmed poisoned for 20 s (one follower each shows it); then it dies at once.
/// </summary>
public sealed class AI_毒爆菇ai : AI_爆炸模板
{
    /// <summary>The follower shown over a poisoned unit.</summary>
    public GameObject 物体_BUFF;

    protected override bool 白天睡眠 => true;

    protected override void 事件_攻击()
    {
        音效_攻击.随机播放();
        爆炸行走(单位工具.行_三行, 判断_目标判断, 毒爆);
        Data_主属性.状态机_状态 = "death";
    }

    /// <summary>
    /// Poison through the armour, the hit flash, then for a living being that can be harmed: a follower when
    /// it is not poisoned by a burst yet, and the status for 20 s (a second burst sets it back to 20 s).
    /// </summary>
    void 毒爆(Data_单位主属性 u, int 行)
    {
        var a = Data_主属性;
        输出.输出_伤害(GameObject, u.GameObject, a.攻击_伤害值 * a.属性修正_伤害值, 伤害_攻击类型.元素, 伤害_属性类型.毒液, 伤害_弹药类型.范围伤害, true);
        输出.输出_状态(u.GameObject, "受伤", 0.1f);
        if (!u.判断_生物 || u.特性_免疫负面效果) return;
        if (u.状态_毒爆菇BUFF <= 0f) 单位工具.创建跟随(物体_BUFF, u, u.判断_身高 * u.属性修正_尺寸);
        输出.输出_状态(u.GameObject, "毒爆菇BUFF", 20f);
    }
}
