namespace Lawnline.Game;

/// <summary>
/// Magic lotus: a burst shooter. Charged and holding a target it winds up for 2 s ("attack_redy"), then
/// fires a clip of 40 fast, short-lived shots, one per "ATTACK" of its looping attack animation; an empty
/// clip reloads in 1 s and firing goes on. Once it has no target, "ATTACK_END" stands it down, and the
/// next attack starts again with the full wind-up and clip. It never resets its charge, so its scan keeps
/// looking for targets.
/// </summary>
public sealed class AI_魔法莲蓬ai : AI_植物射手模板
{
    /// <summary>Seconds of wind-up or reload left (at the attack-speed and global modifiers).</summary>
    public float 填充时间;
    /// <summary>Shots left in the clip.</summary>
    public int 子弹;

    /// <summary>Shots of a full clip.</summary>
    public const int 弹夹 = 40;

    protected override float 子弹伤害 => 修正伤害;
    protected override float 子弹速度 => 15f;
    protected override float 子弹高度 => 1.4f;
    protected override float? 子弹生命周期 => 0.75f;

    /// <summary>Charged and holding a target: the wind-up of 2 s and a full clip.</summary>
    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        if (!a.判断_当前目标.IsAlive() || a.攻击_间隔 < a.攻击_间隔上限) return;
        设置状态("attack_redy");
        填充时间 = 2f;
        子弹 = 弹夹;
    }

    /// <summary>The wind-up or reload runs down (nothing stops it), and then the firing starts.</summary>
    protected override void 行动_状态机()
    {
        base.行动_状态机();
        var a = Data_主属性;
        if (a.状态机_状态 != "attack_redy") return;
        if (填充时间 > 0f) 填充时间 -= 游戏速度 * a.属性修正_攻击速度 * Time.DeltaTime * a.属性修正_全局速度;
        if (填充时间 <= 0f) a.状态机_状态 = "attack";
    }

    /// <summary>The wind-up at the attack-speed modifier, the firing at it with a faster random factor in [1.3, 1.4].</summary>
    protected override bool 动画时间缩放(string 状态, out float k)
    {
        var a = Data_主属性;
        switch (状态)
        {
            case "attack_redy":
                k = 攻击时间缩放();
                return true;
            case "attack":
                k = a.属性修正_全局速度 * a.属性修正_攻击速度 * 游戏速度 * Rand.Range(1.3f, 1.4f);
                return true;
            default:
                return base.动画时间缩放(状态, out k);
        }
    }

    protected override void 响应_帧事件(string 名称)
    {
        if (名称 == "ATTACK_END")
        {
            if (!Data_主属性.判断_当前目标.IsAlive()) Data_主属性.状态机_状态 = "stand";
            return;
        }
        base.响应_帧事件(名称);
    }

    /// <summary>One shot, no reload of the charge; the last of the clip starts the 1 s reload.</summary>
    protected override void 事件_攻击()
    {
        音效_攻击.随机播放();
        float f = Data_主属性.判断_当前方向;
        发射(f, f);
        if (--子弹 > 0) return;
        Data_主属性.状态机_状态 = "attack_redy";
        填充时间 = 1f;
        子弹 = 弹夹;
    }
}
