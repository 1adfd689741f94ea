namespace Lawnline.Game;

/// <summary>
/// Magic spikes, the other upgrade of the thorn spikes. Each strike speeds them up (the charge and the
/// strike animation run <see cref="攻击速度"/> times as fast, and from 2 on they strike again as soon as they
/// stand, whatever the charge); standing without a target sets them back. Killed, they lie dormant for
/// 25 s of game time and come back with full health; only the shovel removes them.
/// </summary>
public sealed class AI_荆棘魔地刺ai : AI_地刺模板
{
    /// <summary>The spikes' own speed-up: 1, then 0.08 more per strike until past 2, then 4.</summary>
    public float 攻击速度 = 1f;

    /// <summary>The dormancy, in seconds of game time.</summary>
    public const float 休眠时间 = 25f;

    /// <summary>
    /// Alive, nothing. At 0 health: shovelled, gone; otherwise dormant ("death") with its own status for 25 s,
    /// and once that has run out, back standing with full health.
    /// </summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        if (a.生命值_当前值 > 0f) return;
        if (a.铲除)
        {
            Destroy(GameObject);
            return;
        }
        if (a.状态机_状态 != "death")
        {
            a.状态机_状态 = "death";
            输出.输出_状态(GameObject, "荆棘魔地刺休眠", 休眠时间);
        }
        else if (a.状态_荆棘魔地刺休眠 <= 0f)
        {
            a.生命值_当前值 = a.生命值_上限值;
            a.状态机_状态 = "stand";
        }
    }

    /// <summary>Standing without a target, the speed-up is lost.</summary>
    protected override void 目标复查()
    {
        base.目标复查();
        var a = Data_主属性;
        if (a.状态机_状态 == "stand" && !a.判断_当前目标.IsAlive()) 攻击速度 = 1f;
    }

    /// <summary>Also scans in any state while sped up.</summary>
    protected override bool 扫描条件() => (Data_主属性.状态机_状态 == "stand" || 攻击速度 > 1f) && Data_主属性.判断_行 != 0;

    /// <summary>With a target, from a full charge or, sped up to 2 or more, at once.</summary>
    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        if (a.判断_当前目标.IsAlive() && (a.攻击_间隔 >= a.攻击_间隔上限 || 攻击速度 >= 2f) && a.状态机_状态 != "attack") 设置状态("attack");
    }

    /// <summary>The charge runs <see cref="攻击速度"/> times as fast.</summary>
    protected override void 行动_充能()
    {
        var a = Data_主属性;
        if (a.攻击_间隔 < a.攻击_间隔上限)
            a.攻击_间隔 += 游戏速度 * a.属性修正_攻击速度 * Time.DeltaTime * a.属性修正_全局速度 * 攻击速度;
    }

    /// <summary>The strike animation runs <see cref="攻击速度"/> times as fast; the dormant one at the global modifier alone.</summary>
    protected override bool 动画时间缩放(string 状态, out float k)
    {
        var a = Data_主属性;
        switch (状态)
        {
            case "attack": k = a.属性修正_全局速度 * a.属性修正_攻击速度 * 攻击速度 * 游戏速度 * Rand.Range(0.8f, 1.2f); return true;
            case "death": k = a.属性修正_全局速度 * 游戏速度 * Rand.Range(0.8f, 1.2f); return true;
            default: return base.动画时间缩放(状态, out k);
        }
    }

    /// <summary>Speeds up, sounds, and when the target died of the strike looks for the next one at once.</summary>
    protected override void 攻击之后()
    {
        攻击速度 = 攻击速度 > 2f ? 4f : 攻击速度 + 0.08f;
        音效_攻击.随机播放();
        var t = Data_主属性.判断_当前目标;
        if (t != null && t.生命值_当前值 <= 0f) 目标扫描();
    }
}
