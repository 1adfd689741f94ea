namespace Lawnline.Game;

/// <summary>
/// Turtle rider: a zombie riding a turtle that is its armour. Each blow of its attack strikes every enemy
/// within 1.25 times its reach ahead of it in its row, armour that covers only the front taking the blow
/// and letting it through; when the turtle is destroyed it falls ("death_wg") and takes its rider with it
/// ("DEATH_QS"). Its hat goes at half health and its head, with the beard, at its critical value.
/// </summary>
/// <remarks>
/// The turtle is the walker template's armour ladder on the slot "龟头部" (its looks at 0.66 and 0.33), whose
/// loss neither sounds nor drops anything: the unit falls instead, unless it is already dying. The head loss
/// leaves the turtle as it is. The attack runs until its animation's "ATTACK_END", target or none.
/// </remarks>
public sealed class AI_乌龟骑手僵尸ai : AI_僵尸行走模板
{
    /// <summary>Debris of the hat, dropped at half health.</summary>
    public GameObject 掉落物_帽子;

    /// <summary>The reach of a blow, in units of the reach (scaled by the size).</summary>
    public const float 打击范围倍率 = 1.25f;

    static readonly string[] 头部槽 = { "头部", "胡子" };

    [NoClone] List<Data_单位主属性> 名单;
    [NoClone] Func<Data_单位主属性, bool> 范围判断;
    [NoClone] Action<Data_单位主属性, int> 打击;

    protected override string 防具槽 => "龟头部";
    protected override string[] 断头隐藏槽 => 头部槽;

    /// <summary>The turtle is gone: the rider falls with it, unless it is dying already.</summary>
    protected override void 防具脱落()
    {
        if (Data_主属性.状态机_状态 is not ("death" or "death_wg")) Data_主属性.状态机_状态 = "death_wg";
    }

    /// <summary>The hat shows its loss for good.</summary>
    protected override void 断臂外观(Armature arm) => 设置槽(arm, "帽子", 1, "null");

    protected override void 断臂掉落() => 后方掉落(掉落物_帽子, 2.6f);
    protected override void 断头掉落() => 后方掉落(掉落物_头部, 2.4f);

    /// <summary>The hat and the head fall 0.75 behind the rider (against its forward direction).</summary>
    void 后方掉落(GameObject 模板, float h)
    {
        var a = Data_主属性;
        单位工具.掉落碎片(a, 模板, -0.75f * a.判断_前进方向, h * a.属性修正_尺寸);
    }

    /// <summary>The head loss leaves the turtle's armour as it is.</summary>
    protected override void 断头之后() { }

    protected override void 行动_死亡()
    {
        var a = Data_主属性;
        if (!(a.生命值_当前值 <= 0f)) return;
        if (a.状态机_状态 is not ("death" or "death_wg")) 设置状态("death");
        a.生命值_临界状态 = 3;
    }

    // =================================================================== attack

    /// <summary>Falling with the turtle is dying, to the state machine and the time scale.</summary>
    protected override string 基本状态(string 状态) => 状态 == "death_wg" ? "death" : 状态;

    /// <summary>
    /// The attack deals nothing by itself: it starts afresh with a target (its animation from its start) and
    /// ends with its animation, or at once when the rider may not attack.
    /// </summary>
    protected override bool 攻击由帧事件结束 => true;

    /// <summary>
    /// A blow's range test: a living enemy units can see, on the ground, low or low in the air, ahead (its
    /// thickness as slack), within 1.25 × the reach × size (edge distance), in the same row; every one is struck.
    /// </summary>
    public bool 判断_目标判断_范围(Data_单位主属性 u)
    {
        var a = Data_主属性;
        if (!单位工具.可见敌人(a, u)) return false;
        if (单位工具.在身后(Transform.Position.X, a.判断_当前方向, u)) return false;
        if (单位工具.边缘距离(Transform, u) > 打击范围倍率 * a.攻击_范围 * a.属性修正_尺寸) return false;
        return u.判断_行 == a.判断_行;
    }

    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "ATTACK":
                var a = Data_主属性;
                var t = a.判断_当前目标;
                if (t == null || !t.IsAlive() || a.生命值_临界状态 > 啃食阶段上限) break;
                音效_攻击.随机播放();
                // one blow to every enemy that passes the range test, in row order; a rider in no row reaches nobody
                单位工具.爆炸行走(管理器, a.判断_行, 单位工具.行_本行, 名单 ??= new List<Data_单位主属性>(16),
                    范围判断 ??= 判断_目标判断_范围, 打击 ??= 击中);
                break;
            case "ATTACK_END": 设置状态("stand"); break;
            case "DEATH_QS": Data_主属性.生命值_当前值 = 0f; break;
            default: base.响应_帧事件(名称); break;
        }
    }

    /// <summary>A blow: pierce, physical, ordinary melee; front-only armour takes it and lets it through.</summary>
    void 击中(Data_单位主属性 u, int _)
    {
        var a = Data_主属性;
        单位工具.穿透伤害(GameObject, u, a.攻击_伤害值 * a.属性修正_伤害值, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
        输出.输出_状态(u.GameObject, "受伤", 0.1f);
    }
}
