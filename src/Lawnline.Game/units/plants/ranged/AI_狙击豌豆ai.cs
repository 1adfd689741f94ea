namespace Lawnline.Game;

/// <summary>
/// Sniper pea: the upgrade of a green pea-race plant. It chooses one enemy anywhere ahead of it on the
/// lawn, whatever its row: no obstacle while another enemy is there, then the most health and armour (a
/// unit it has marked takes over when it is met), aims at it with a pose for its own row, a row above or
/// a row below, keeps the aim marker on it, and strikes it at once: full armour takes 1.5 × the damage,
/// front-only or local armour is pierced. A target that survives the shot is shot again a second sooner.
/// </summary>
public sealed class AI_狙击豌豆ai : AI_植物射手模板, I升级底座
{
    /// <summary>The aim marker's template (<c>TX_狙击豌豆瞄准标志</c>).</summary>
    public GameObject 物体_瞄准标志;

    /// <summary>It replaces any pea-race plant of a green card on the ordinary layer.</summary>
    public bool 可替换(Data_单位主属性 v) => v.种族_豌豆 && v.绿卡 && v.种植判断_普通;

    /// <summary>The charge credited after a shot its target survived.</summary>
    const float 存活补偿 = 1f;

    protected override float 子弹伤害 => 修正伤害;
    protected override float 装填抖动 => 0.2f;

    protected override bool 可发起攻击(string 状态) => 状态 is "stand" or "redy" or "redy_s" or "redy_x";
    protected override bool 是攻击状态(string 状态) => 状态 is "attack" or "attack_s" or "attack_x";
    protected override bool 随移动速度(string 状态) => 可发起攻击(状态);
    protected override bool 随攻击速度(string 状态) => 是攻击状态(状态);

    // =================================================================== targets

    /// <summary>Every scan period, whatever the charge.</summary>
    protected override bool 扫描条件() => true;

    /// <summary>The lists of rows 1 to 6 in row order: every unit that passes becomes the target in turn.</summary>
    protected override void 目标扫描()
    {
        var m = 管理器;
        if (Data_主属性.判断_行 == 0 || !m.IsAlive()) return;
        for (int r = 1; r <= 6; r++) 取最后目标(m.单位集_获取(r));
    }

    /// <summary>
    /// A living enemy above its critical value, seen by units, on the ground, low or in the air, ahead
    /// (no reach and no row asked). It passes at once when it is marked, when no target is held or when it
    /// is the held one; else against the held one: an obstacle never beats a non-obstacle, a non-obstacle
    /// always beats an obstacle, and otherwise health plus armour at least the held one's wins.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 u)
    {
        var a = Data_主属性;
        if (!(u.生命值_当前值 > u.生命值_临界值) || u.判断_阵营 == a.判断_阵营 || u.特性_无法被单位检测) return false;
        if (u.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.低空 or 单位_碰撞类型.飞行)) return false;
        if (!在前方(u)) return false;
        var c = a.判断_当前目标;
        if (u.状态_狙击豌豆瞄准标志 > 0f || !c.IsAlive() || u == c) return true;
        if (u.判断_障碍物 && !c.判断_障碍物) return false;
        if (c.判断_障碍物 && !u.判断_障碍物) return true;
        return u.生命值_当前值 + u.防具_当前值 >= c.生命值_当前值 + c.防具_当前值;
    }

    /// <summary>The pose of a target's row: "_s" for a row above (a lower number), "" for its own, "_x" for one below.</summary>
    string 方向(Data_单位主属性 t)
    {
        int r = Data_主属性.判断_行;
        return t.判断_行 < r ? "_s" : t.判断_行 > r ? "_x" : "";
    }

    // =================================================================== state machine

    protected override void 状态改变_攻击()
    {
        var t = Data_主属性.判断_当前目标;
        if (t.IsAlive() && Data_主属性.攻击_间隔 >= Data_主属性.攻击_间隔上限) Data_主属性.状态机_状态 = "attack" + 方向(t);
    }

    protected override void 行动_状态机()
    {
        var a = Data_主属性;
        目标复查();
        定义_当前方向();
        if (!a.特征_无法攻击 && 可发起攻击(a.状态机_状态)) 状态改变_攻击();
        行动_充能();
        var s = a.状态机_状态;
        if (s == "stand")
        {
            if (a.判断_当前目标.IsAlive()) a.状态机_状态 = "redy" + 方向(a.判断_当前目标);
        }
        else if (s is "redy" or "redy_s" or "redy_x")
        {
            var t = a.判断_当前目标;
            if (t.IsAlive())
            {
                if (判断_目标判断(t)) 标记(t);
                else a.判断_当前目标 = null;
            }
            t = a.判断_当前目标;
            a.状态机_状态 = t.IsAlive() ? "redy" + 方向(t) : "stand";
        }
        else if (是攻击状态(s))
        {
            if (a.特征_无法攻击) 设置状态("stand");
            else if (a.判断_当前目标.IsAlive()) 标记(a.判断_当前目标);
        }
    }

    /// <summary>The aim marker on a unit not marked yet (at its body's height), then the mark for 0.1 s in every case.</summary>
    void 标记(Data_单位主属性 u)
    {
        if (u.状态_狙击豌豆瞄准标志 <= 0f) 单位工具.创建跟随(物体_瞄准标志, u, u.判断_身高);
        输出.输出_状态(u.GameObject, "狙击豌豆瞄准标志", 0.1f);
    }

    protected override void 响应_帧事件(string 名称)
    {
        if (名称 == "ATTACK_END")
        {
            状态机_当前动画 = "";
            Data_主属性.状态机_状态 = Data_主属性.判断_当前目标.IsAlive() ? "redy" : "stand";
        }
        else base.响应_帧事件(名称);
    }

    // =================================================================== the shot

    /// <summary>
    /// The shot: a target lost or failing is looked for again at once; reload jitter and a sound; then, with
    /// a target, the hit visual on it and the modified damage (× 1.5 on full armour, piercing front-only or
    /// local armour) as a piercing physical straight hit, the flash, and a second of charge when it survives.
    /// </summary>
    protected override void 事件_攻击()
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (t.IsAlive() && !判断_目标判断(t)) a.判断_当前目标 = null;
        if (!a.判断_当前目标.IsAlive()) 目标扫描();
        装填();
        音效_攻击.随机播放();
        t = a.判断_当前目标;
        if (!t.IsAlive()) return;
        bool pierce = t.防具_特性_仅前端保护 || t.防具_特性_仅局部保护;
        float k = t.防具_当前值 > 0f && !pierce ? 1.5f : 1f;
        if (物体_子弹 != null)
        {
            var p = t.Transform.Position;
            var go = Instantiate(物体_子弹, new Vector3(p.X, p.Y + t.判断_高度 + t.判断_身高, p.Z));
            float size = a.属性修正_尺寸;
            go.Transform.LocalScale = new Vector3(size * a.判断_当前方向, size, size);
            go.Transform.LocalRotation = Rand.Range(0f, 360f);
        }
        输出.输出_伤害(GameObject, t.GameObject, k * 修正伤害, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, pierce);
        输出.输出_状态(t.GameObject, "受伤", 0.1f);
        if (t.生命值_当前值 > t.生命值_临界值) a.攻击_间隔 = 存活补偿;
    }
}
