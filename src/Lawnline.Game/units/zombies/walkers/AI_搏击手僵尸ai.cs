namespace Lawnline.Game;

/// <summary>
/// Boxer: it raises its guard ("attack_redy"), punches its target with blunt blows for as long as it has
/// one ("attack"), and lowers its guard again ("stand_redy"). It fights only what stands on the ground or
/// flies low (low plants it walks past). Its head shows its bruises as its health falls and clears them
/// as it heals; headless it bleeds twice as fast as the basic zombie.
/// </summary>
public sealed class AI_搏击手僵尸ai : AI_僵尸行走模板
{
    protected override float 头部高度 => 2.4f;
    protected override float 流血速度 => 60f;
    protected override int 啃食阶段上限 => 2;

    /// <summary>The head looks that follow the health both ways (stage 0 … 2), headless at 3, dying at 4.</summary>
    protected override void 行动_生命值检测() => 双向头部检测();

    /// <summary>It fights ground and low-flying units only (the walker's test on these collision kinds).</summary>
    protected override bool 目标碰撞类型(单位_碰撞类型 c) => c is 单位_碰撞类型.地面 or 单位_碰撞类型.低空;

    /// <summary>With a target, a fresh guard (its animation from its start) unless it is guarding or punching.</summary>
    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        if (a.判断_当前目标 == null || a.状态机_状态 is "attack_redy" or "attack") return;
        重新进入("attack_redy");
    }

    /// <summary>Punching deals nothing by itself (the blows are frame events); it lowers its guard when it may not attack.</summary>
    protected override void 行动_当前状态(string 状态)
    {
        if (状态 == "attack")
        {
            if (Data_主属性.特征_无法攻击) 设置状态("stand_redy");
            return;
        }
        base.行动_当前状态(状态);
    }

    /// <summary>Raising and lowering the guard play at the pace of the attack.</summary>
    protected override bool 动画时间缩放(string 状态, out float k) =>
        base.动画时间缩放(状态 is "attack_redy" or "stand_redy" ? "attack" : 状态, out k);

    protected override void 响应_帧事件(string 名称)
    {
        var a = Data_主属性;
        switch (名称)
        {
            case "REDY_END": 设置状态("attack"); break;
            case "ATTACK":
                var t = a.判断_当前目标;
                if (t == null || !t.IsAlive() || a.生命值_临界状态 > 啃食阶段上限) break;
                音效_攻击.随机播放();
                输出.输出_伤害(GameObject, t.GameObject, a.攻击_伤害值 * a.属性修正_伤害值, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
                输出.输出_状态(t.GameObject, "受伤", 0.1f);
                break;
            case "ATTACK_END":
                if (a.判断_当前目标 == null) 设置状态("stand_redy");
                break;
            case "STAND_REDY_END": 设置状态("stand"); break;
            default: base.响应_帧事件(名称); break;
        }
    }
}
