namespace Lawnline.Game;

/// <summary>
/// Fire-dragon imp: a gliding imp in a dragon's hood that breathes fire at one ground or low-air target
/// on each "ATTACK" of its breath instead of biting. A breath, once begun, lasts until its "ATTACK_END",
/// with or without a target; each new breath starts its animation from the beginning.
/// </summary>
/// <remarks>
/// Its limbs are the template's: the arm at half health (its sound also on a restore from the endless
/// save), the head with its hood and mouth at the critical value, then the bleed.
/// </remarks>
public sealed class AI_火龙小鬼ai : AI_僵尸行走模板
{
    static readonly string[] 头部槽 = { "头部", "帽子", "嘴" };
    protected override string[] 断头隐藏槽 => 头部槽;
    protected override float 胳膊高度 => 0.65f;
    protected override float 头部高度 => 1.5f;

    // =================================================================== state machine

    /// <summary>
    /// Each breath fades its animation in anew, even after a stand between two animation updates, and is left
    /// only when the imp may not attack.
    /// </summary>
    protected override bool 攻击由帧事件结束 => true;

    /// <summary>It glides: the walk moves at its full speed, without strides.</summary>
    protected override void 行动_行走() => 行走(1f);

    /// <summary>The template's target test on the ground and low in the air only.</summary>
    public override bool 判断_目标判断(Data_单位主属性 u) =>
        u.判断_碰撞类型 is 单位_碰撞类型.地面 or 单位_碰撞类型.低空 && base.判断_目标判断(u);

    // =================================================================== frame events

    /// <summary>"ATTACK": with a target and its head on, the breath's sound, a fire hit and the flash; "ATTACK_END" stands; the rest as the template.</summary>
    protected override void 响应_帧事件(string 名称)
    {
        var a = Data_主属性;
        switch (名称)
        {
            case "ATTACK":
                var t = a.判断_当前目标;
                if (t == null || !t.IsAlive() || a.生命值_临界状态 > 1) break;
                音效_攻击.随机播放();
                输出.输出_伤害(GameObject, t.GameObject, a.攻击_伤害值 * a.属性修正_伤害值, 伤害_攻击类型.元素, 伤害_属性类型.火焰, 伤害_弹药类型.特殊弹药, false);
                输出.输出_状态(t.GameObject, "受伤", 0.1f);
                break;
            case "ATTACK_END": 设置状态("stand"); break;
            default: base.响应_帧事件(名称); break;
        }
    }
}
