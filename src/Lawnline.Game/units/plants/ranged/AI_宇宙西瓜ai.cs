namespace Lawnline.Game;

/// <summary>
/// Cosmic melon: a lobber that must reload after each throw and pays one cosmic energy for each reload;
/// without energy it waits ("stand_tz"). Its shell carries no target and lands on the ground 0.95 of the
/// way to the aim, striking the ground units of its row around it. It aims at enemies on the ground only,
/// not crippled ones (obstacles still when nothing else qualifies). Three lamps show its energy.
/// </summary>
public sealed class AI_宇宙西瓜ai : AI_投掷模板
{
    /// <summary>Loaded: the attack decision asks for it. True at the start and again at "TZ_END" (it is never cleared).</summary>
    public bool 填装状态 = true;

    static readonly string[] 指示灯 = { "灯1", "灯11", "灯" };

    protected override float 出手高度 => 2.5f;

    /// <summary>
    /// On the ground or low only; the main test also skips crippled units (at or below the critical value),
    /// the obstacle test only dead ones.
    /// </summary>
    protected override bool 可作目标(Data_单位主属性 u, bool 主) =>
        u.生命值_当前值 > (主 ? u.生命值_临界值 : 0f) && u.判断_阵营 != Data_主属性.判断_阵营 && !u.特性_无法被单位检测
        && u.判断_碰撞类型 is 单位_碰撞类型.地面 or 单位_碰撞类型.低矮;

    /// <summary>Lamp n is lit from energy n on, before the health check.</summary>
    protected override void 行动_生命值检测()
    {
        宇宙能量.指示灯(Data_主属性, 指示灯);
        base.行动_生命值检测();
    }

    /// <summary>Waiting to reload: one energy starts the reload ("tz"); without it the melon waits.</summary>
    protected override void 行动_状态机()
    {
        base.行动_状态机();
        var a = Data_主属性;
        if (a.状态机_状态 == "stand_tz" && a.宇宙能量_当前值 > 0)
        {
            a.宇宙能量_当前值 -= 1;
            a.状态机_状态 = "tz";
        }
    }

    protected override void 状态改变_攻击()
    {
        if (填装状态) base.状态改变_攻击();
    }

    protected override bool 随移动速度(string 状态) => 状态 is "stand" or "stand_tz" or "tz";

    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "ATTACK_END": Data_主属性.状态机_状态 = "stand_tz"; break;
            case "TZ_END":
                Data_主属性.状态机_状态 = "stand";
                填装状态 = true;
                break;
            default: base.响应_帧事件(名称); break;
        }
    }

    /// <summary>The throw: reload jitter, a sound, and a shell with no target towards the target's x (10 ahead without one).</summary>
    protected override void 事件_攻击()
    {
        装填();
        音效_攻击.随机播放();
        var a = Data_主属性;
        var t = a.判断_当前目标.IsAlive() ? a.判断_当前目标 : null;
        投掷(null, t != null ? t.Transform.Position.X : Transform.Position.X + 无目标距离 * a.判断_当前方向);
    }
}
