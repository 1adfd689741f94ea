namespace Lawnline.Game;

/// <summary>
/// Blast machine-gun pea: the upgrade planted on a blast pea. It fires one blast pea, higher up, on
/// every "ATTACK" event of its attack animation, and jams one time in twenty: a jammed "ATTACK" fires
/// nothing, plays a death clip and switches to the jam animation ("attack_cw"), whose "ATTACK_CW_END"
/// returns it to "stand" with an empty interval, so a full charge is needed again. Its death, its
/// blast and its weakness to fire are the blast pea's.
/// </summary>
public sealed class AI_燃爆机关豌豆ai : AI_燃爆豌豆ai
{
    protected override float 子弹高度 => 1.45f;

    /// <summary>The jam plays at the attack speed, as the attack does.</summary>
    protected override bool 随攻击速度(string 状态) => 状态 is "attack" or "attack_cw";

    protected override void 响应_帧事件(string 名称)
    {
        if (名称 == "ATTACK_CW_END" && Data_主属性.状态机_状态 != "death")
        {
            Data_主属性.状态机_状态 = "stand";
            Data_主属性.攻击_间隔 = 0f;
            return;
        }
        base.响应_帧事件(名称);
    }

    /// <summary>
    /// One draw in twenty jams (the interval keeps its value until the jam ends); the others fire. An
    /// "ATTACK" passed in the same frame after a jam, before the jam animation starts, fires nothing.
    /// </summary>
    protected override void 事件_攻击()
    {
        if (Data_主属性.状态机_状态 == "attack_cw") return;
        if (Rand.Range(0, 20) == 0)
        {
            设置状态("attack_cw");
            音效_死亡.随机播放();
            return;
        }
        base.事件_攻击();
    }
}
