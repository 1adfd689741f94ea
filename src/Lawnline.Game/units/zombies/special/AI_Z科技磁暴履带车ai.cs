namespace Lawnline.Game;

/// <summary>
/// Tracked vehicle: drives its row at a steady pace, halts 1.5 sizes before an enemy on the ground or low
/// in the air ahead of it, and each time its charge is full and an enemy is in reach discharges lightning
/// ("attack", the zap on "ATTACK") into every enemy on the ground or low in the air within its reach, on
/// either side, in its own row and the two beside it: a bolt drawn to each, a hit effect, the damage
/// (front-only or partial armour takes it first and the body then takes it pierced) and a stun of 0.5 s,
/// except for bosses, machines and units immune to negative effects. Burst tracks ("bt") leave it standing
/// for good as a turret that zaps on ("stand_bt", "attack_bt").
/// </summary>
/// <remarks>
/// Its stage <c>生命值_临界状态</c>: 0 intact, 1 damaged (slot "身体" display 1), 2 destroyed. It has no
/// bleed: at its critical value it plays its death with its sound and two pieces, and that death is final:
/// the zap starts only from "stand", "walk" and "stand_bt", and a destroyed vehicle stays in "death"
/// whatever is written into its state. A vehicle in no row (row 0) zaps nobody.
/// </remarks>
public sealed class AI_Z科技磁暴履带车ai : AI_僵尸行走模板, I伤害响应
{
    public GameObject 掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3;
    /// <summary>The bolt drawn from the coil to each zapped unit.</summary>
    public GameObject 物体_子弹;
    /// <summary>The hit effect on each zapped unit.</summary>
    public GameObject 物体_特效;
    public List<AudioClip> 音效_爆胎 = new(), 音效_死亡 = new(), 音效_铁桶 = new();

    /// <summary>How far before a blocker it halts, in sizes (beyond the blocker's thickness).</summary>
    public const float 阻挡距离 = 1.5f;
    /// <summary>The bolt's drawing is this long at scale 1.</summary>
    public const float 闪电长度 = 3.8f;
    /// <summary>The coil's height above the vehicle's feet, in sizes.</summary>
    public const float 线圈高度 = 2.6f;
    public const float 眩晕时间 = 0.5f;

    [NoClone] List<Data_单位主属性> 名单;
    [NoClone] Func<Data_单位主属性, bool> 放电判断;
    [NoClone] Action<Data_单位主属性, int> 电击;
    /// <summary>The damage of the zap under way, the same for every unit it reaches.</summary>
    [NoClone] float 放电伤害;

    // =================================================================== health

    /// <summary>The damaged look at half the span above the critical value; the death at the critical value; the death at 0 in any stage.</summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        if (a.生命值_临界状态 == 0 && a.生命值_当前值 <= 标记(0.5f)) 单位工具.显示阶段(a, "身体", 1);
        if (a.生命值_临界状态 == 1 && a.生命值_当前值 <= a.生命值_临界值)
        {
            音效_死亡.随机播放();
            if (!a.无尽创建)
            {
                掉落(掉落物_碎片1, 1f);
                掉落(掉落物_碎片2, 1.4f);
            }
            a.状态机_状态 = "death";
            a.生命值_临界状态 = 2;
        }
        if (a.生命值_临界状态 == 2 || a.生命值_当前值 <= 0f) a.状态机_状态 = "death";
    }

    // =================================================================== targets

    /// <summary>
    /// A blocker: a living enemy units can see, on the ground or low in the air, ahead without slack, within
    /// 1.5 sizes in x beyond its thickness, in the own row. No nearest rule.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 u)
    {
        var a = Data_主属性;
        if (!可作闪电目标(u)) return false;
        float x = Transform.Position.X;
        if (!单位工具.在前方(x, a.判断_当前方向, u)) return false;
        if (单位工具.X边缘距离(x, u) > 阻挡距离 * a.属性修正_尺寸) return false;
        return u.判断_行 == a.判断_行;
    }

    /// <summary>
    /// The zap test: a living enemy units can see, on the ground or low in the air, within the reach in x
    /// beyond its thickness, on either side, in the own row or one beside it.
    /// </summary>
    public bool 判断_目标判断_范围(Data_单位主属性 u)
    {
        var a = Data_主属性;
        if (!可作闪电目标(u)) return false;
        if (单位工具.X边缘距离(Transform.Position.X, u) > a.攻击_范围 * a.属性修正_尺寸) return false;
        return Math.Abs(u.判断_行 - a.判断_行) <= 1;
    }

    bool 可作闪电目标(Data_单位主属性 u) =>
        u.生命值_当前值 > 0f && u.判断_阵营 != Data_主属性.判断_阵营 && !u.特性_无法被单位检测
        && u.判断_碰撞类型 is (单位_碰撞类型.地面 or 单位_碰撞类型.低空);

    /// <summary>
    /// Every blocker of the row becomes the target in turn (the last in list order stays); then, charged and
    /// standing, walking or stopped, the first enemy of the three rows in reach starts the zap.
    /// </summary>
    protected override void 目标扫描()
    {
        var a = Data_主属性;
        if (a.判断_行 == 0) return;
        取最后目标(本行());
        if (!(a.攻击_间隔 >= a.攻击_间隔上限) || !(a.生命值_当前值 > 0f)) return;
        var s = a.状态机_状态;
        if (s is not ("stand" or "walk" or "stand_bt")) return;
        for (int i = 0; i < 3; i++)
        {
            var row = 单位工具.三行(管理器, a.判断_行, i);
            if (row == null) continue;
            for (int k = 0; k < row.Count; k++)
            {
                var u = row[k];
                if (!u.IsAlive() || !判断_目标判断_范围(u)) continue;
                重新进入(s == "stand_bt" ? "attack_bt" : "attack");
                return;
            }
        }
    }

    // =================================================================== state machine

    protected override void 行动_状态机()
    {
        var a = Data_主属性;
        目标复查();
        var s = a.状态机_状态;
        if (!a.特征_无法攻击 && s == "walk" && a.判断_当前目标 != null) a.状态机_状态 = "stand";
        if (!a.特征_无法移动 && s == "stand" && a.判断_当前目标 == null) a.状态机_状态 = "walk";
        if (s != "walk") 移动速率 = 0f;
        if (a.攻击_间隔 < a.攻击_间隔上限)
            a.攻击_间隔 += Time.DeltaTime * a.属性修正_全局速度 * a.属性修正_攻击速度 * 游戏速度;
        switch (a.状态机_状态)
        {
            case "bt":
                a.状态机_状态 = "stand_bt";
                a.状态_无法移动 = true;
                音效_爆胎.随机播放();
                break;
            case "walk":
                if (a.特征_无法移动 || (a.特征_无法攻击 && a.判断_当前目标 != null)) a.状态机_状态 = "stand";
                else 行走(1f);
                break;
            case "attack":
                if (a.判断_当前目标 == null && !a.特征_无法移动) 行走(1f);
                if (a.特征_无法攻击) a.状态机_状态 = "stand";
                break;
        }
    }

    // =================================================================== the zap

    /// <summary>
    /// "ATTACK": the charge restarts; every enemy of rows r, r + 1 and r − 1 (in this order, on the blast
    /// walk, so a vehicle in no row reaches nobody) that passes the zap test is zapped (<see cref="击中"/>).
    /// </summary>
    void 放电()
    {
        var a = Data_主属性;
        a.攻击_间隔 = 0f;
        放电伤害 = a.攻击_伤害值 * a.属性修正_伤害值;
        单位工具.爆炸行走(管理器, a.判断_行, 单位工具.行_三行, 名单 ??= new List<Data_单位主属性>(32),
            放电判断 ??= 判断_目标判断_范围, 电击 ??= 击中);
    }

    /// <summary>
    /// One unit zapped: the zap's sound, a bolt from the coil, the hit effect, the damage (front-only or
    /// partial armour first takes it as armour damage, and the body then takes it pierced: the armour
    /// pass-through rule), the hit flash and, unless it is a boss, a machine or immune to negative effects,
    /// a stun of 0.5 s.
    /// </summary>
    void 击中(Data_单位主属性 u, int _)
    {
        音效_攻击.随机播放();
        闪电(u);
        if (物体_特效 != null)
        {
            var q = u.Transform.Position;
            Instantiate(物体_特效, new Vector3(q.X, q.Y + u.判断_身高, q.Z));
        }
        单位工具.穿透伤害(GameObject, u, 放电伤害, 伤害_攻击类型.元素, 伤害_属性类型.闪电, 伤害_弹药类型.特殊弹药);
        输出.输出_状态(u.GameObject, "受伤", 0.1f);
        if (!u.判断_Boss && !u.特性_免疫负面效果 && !u.判断_机械) 输出.输出_状态(u.GameObject, "眩晕", 眩晕时间);
    }

    /// <summary>
    /// A bolt from the coil (2.6 sizes above the feet), its up axis turned to the unit's head (its feet plus
    /// its body height), stretched to the distance to the unit's feet (its drawing is 3.8 long).
    /// </summary>
    void 闪电(Data_单位主属性 u)
    {
        if (物体_子弹 == null) return;
        var p = Transform.Position;
        var o = new Vector3(p.X, p.Y + 线圈高度 * Data_主属性.属性修正_尺寸, p.Z);
        var bolt = Instantiate(物体_子弹, o);
        var q = u.Transform.Position;
        float hx = q.X - o.X, hy = q.Y + u.判断_身高 - o.Y;
        if (hx != 0f || hy != 0f) bolt.Transform.Rotation = MathF.Atan2(hy, hx) * Mathf.Rad2Deg - 90f;
        float dx = q.X - o.X, dy = q.Y - o.Y;
        bolt.Transform.LocalScale = new Vector3(1f, MathF.Sqrt(dx * dx + dy * dy) / 闪电长度, 1f);
    }

    // =================================================================== animation and events

    /// <summary>Stopped plays as standing; the zap, stopped or not, at the attack speed with a factor in [1.3, 1.4].</summary>
    protected override bool 动画时间缩放(string 状态, out float k)
    {
        var a = Data_主属性;
        if (状态 is "attack" or "attack_bt")
        {
            k = a.属性修正_全局速度 * a.属性修正_攻击速度 * 游戏速度 * Rand.Range(1.3f, 1.4f);
            return true;
        }
        return base.动画时间缩放(状态 == "stand_bt" ? "stand" : 状态, out k);
    }

    protected override void 响应_帧事件(string 名称)
    {
        var a = Data_主属性;
        switch (名称)
        {
            case "ATTACK": 放电(); break;
            case "ATTACK_SOUND": 音效_攻击.随机播放(); break;
            case "ATTACK_END": a.状态机_状态 = a.状态机_状态 == "attack_bt" ? "stand_bt" : "stand"; break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    /// <summary>Melee blows, straight shots and lobs clank on the body.</summary>
    public void 事件响应_伤害(object[] A)
    {
        if (单位工具.常规命中(A)) 音效_铁桶.随机播放();
    }
}
