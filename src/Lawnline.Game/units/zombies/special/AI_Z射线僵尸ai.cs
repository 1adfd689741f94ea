namespace Lawnline.Game;

/// <summary>
/// Z-ray zombie: a walker whose attack is a ray instead of a bite. Each "ATTACK" of its attack animation
/// zaps its target with elemental energy and, unless the target is a boss, banishes it under "Z射线" for
/// 2 s (it can neither move nor attack, is half transparent and hidden from every other unit's and
/// projectile's targeting). The Z-ray zombie alone still sees a banished unit, so it keeps its victim
/// banished for as long as it zaps it.
/// </summary>
/// <remarks>
/// Everything else is the walker's: the gait pulses, the arm and the head (with its helmet), the bleed,
/// the fall. The ray is not gated by the limb stage: a headless Z-ray zombie still in its attack zaps on.
/// </remarks>
public sealed class AI_Z射线僵尸ai : AI_僵尸行走模板
{
    /// <summary>How long a zap banishes its target, in seconds of game time.</summary>
    public const float 射线时间 = 2f;

    static readonly string[] 头部槽 = { "头部", "嘴", "Z头盔" };

    protected override string[] 断头隐藏槽 => 头部槽;

    /// <summary>It sees what units see, and also a unit its own ray has banished.</summary>
    protected override bool 目标可检测(Data_单位主属性 u) => !u.特性_无法被单位检测 || u.状态_Z射线 > 0f;

    /// <summary>No bite: the ray of the frame events is its only damage.</summary>
    protected override void 行动_啃食() { }

    protected override void 响应_帧事件(string 名称)
    {
        if (名称 != "ATTACK")
        {
            base.响应_帧事件(名称);
            return;
        }
        var a = Data_主属性;
        音效_攻击.随机播放();
        var t = a.判断_当前目标;
        if (!t.IsAlive()) return;
        if (!t.判断_Boss) 输出.输出_状态(t.GameObject, "Z射线", 射线时间);
        输出.输出_状态(t.GameObject, "受伤", 0.1f);
        输出.输出_伤害(GameObject, t.GameObject, a.攻击_伤害值 * a.属性修正_伤害值, 伤害_攻击类型.元素, 伤害_属性类型.能量, 伤害_弹药类型.特殊弹药, false);
    }
}
