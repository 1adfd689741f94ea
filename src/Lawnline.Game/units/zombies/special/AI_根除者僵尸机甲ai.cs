namespace Lawnline.Game;

/// <summary>
/// The boss mech of the final battle. It walks in from its side to its post (x 12.5 facing left, −12.5
/// facing right) and stays there, standing over its own row and the two above it: at its start it places
/// a hitbox on each of those two rows, which keeps its x and hands every hit it takes to the boss, so the
/// plants of those rows fight it as if it stood in their row. Standing, it fills two timers: the summon
/// timer calls three zombies onto the lawn cells near it, and the attack timer draws a gun sweep over the
/// far lawn, a missile at any enemy ahead, or a stomp over its three rows. Its looks wear one way; at 0
/// health its death animation throws its wreck about and removes it.
/// </summary>
/// <remarks>
/// It neither bites nor loses limbs, and it joins no target scan: its targets are chosen when an attack
/// is drawn. The hitboxes' relay and the statuses they pass on are the core's damage and status handlers
/// (<c>替受伤害_判定点</c>); its own damage hook only sounds the metal. "JJ" (defeat) and "JJ_SOUND" are
/// answered, though no animation of its armature carries them: the boss stays at its post, and a battle
/// is lost at the fail line as everywhere.
/// </remarks>
public sealed class AI_根除者僵尸机甲ai : AI_单位模板, I伤害响应
{
    /// <summary>The row hitbox: a unit with an attribute component, <see cref="AI_替受伤害跟随ai"/> and a collider.</summary>
    public GameObject 物体_伤害判断;
    public GameObject 子弹_枪炮;
    public GameObject 子弹_导弹;
    /// <summary>The effect made at each summoned zombie.</summary>
    public GameObject 特效_召唤;
    /// <summary>The gun sweep's current aim point.</summary>
    public Vector3 枪炮攻击位置;
    /// <summary>The height of the unit the gun sweep was drawn at.</summary>
    public float 枪炮攻击高度;
    /// <summary>The zombies a summon chooses from.</summary>
    public List<GameObject> 召唤僵尸 = new();
    public GameObject 掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3, 掉落物_碎片4, 掉落物_碎片5, 掉落物_碎片6, 掉落物_碎片7;
    public List<AudioClip> 音效_死亡 = new();
    public List<AudioClip> 音效_召唤 = new();
    public List<AudioClip> 音效_近战攻击 = new();
    public List<AudioClip> 音效_枪炮攻击 = new();
    public List<AudioClip> 音效_导弹攻击 = new();
    public List<AudioClip> 音效_铁桶 = new();
    public List<AudioClip> 音效_脚步 = new();
    /// <summary>The summon timer: it fills in every state and is emptied when a summon is chosen.</summary>
    public float 召唤间隔;
    public float 召唤间隔_上限 = 20f;
    /// <summary>The walk pulse ("WALK0" 0.2, "WALK1" 1); 0 outside the walk.</summary>
    public float 移动速率;

    /// <summary>The x of the post facing left (its mirror, facing right).</summary>
    public const float 岗位 = 12.5f;
    /// <summary>The gun only shoots at units further than this in x.</summary>
    public const float 枪炮最近距离 = 12f;
    /// <summary>Hitboxes go on the row triggers more than this and less than <see cref="判定上限"/> above the boss.</summary>
    public const float 判定下限 = 1f, 判定上限 = 6f;
    /// <summary>The rows of a stomp and a footstep: the boss's own and the two above it.</summary>
    static readonly int[] 行_首领 = { 0, -1, -2 };
    static readonly string[] 外观槽 = { "身体", "右后脚", "右前脚" };

    [NoClone] List<Data_单位主属性> 名单;
    [NoClone] List<GameObject> 格子;
    [NoClone] Func<Data_单位主属性, bool> 近战判断;
    [NoClone] Action<Data_单位主属性, int> 踩踏命中;
    /// <summary>The damage of the stomp or footstep under way.</summary>
    [NoClone] float 踩踏伤害;

    protected override bool 使用目标扫描 => false;

    public override string Validate() =>
        物体_伤害判断 == null ? "物体_伤害判断 names no hitbox template" : null;

    // =================================================================== start: the row hitboxes

    /// <summary>
    /// A hitbox on every row trigger of the scene lying more than 1 and less than 6 above the boss, at the
    /// boss's x and the trigger's y, following the boss and standing for it in its camp as a boss.
    /// </summary>
    protected override void 开始前()
    {
        if (物体_伤害判断 == null) return;
        var a = Data_主属性;
        var p = Transform.Position;
        foreach (var row in FindObjectsOfType<Data_行单位集主属性>())
        {
            float y = row.Transform.Position.Y;
            float dy = y - p.Y;
            if (!(dy > 判定下限 && dy < 判定上限)) continue;
            var go = Instantiate(物体_伤害判断, new Vector3(p.X, y, 0f));
            var f = go.GetComponent<AI_替受伤害跟随ai>();
            if (f != null) f.目标 = Transform;
            var h = go.GetComponent<Data_单位主属性>();
            if (h == null) continue;
            h.替受伤害_判定点 = a;
            h.判断_阵营 = a.判断_阵营;
            h.判断_Boss = true;
        }
    }

    // =================================================================== health: looks one way

    /// <summary>The three look slots wear at the 0.66 and the 0.33 mark and never come back; at 0 the boss dies.</summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        单位工具.单向外观(a, 外观槽);
        if (a.生命值_当前值 <= 0f) a.状态机_状态 = "death";
    }

    // =================================================================== state machine

    protected override void 行动_状态机()
    {
        var a = Data_主属性;
        目标复查();
        var s = a.状态机_状态;
        if (!a.特征_无法移动 && s == "stand") 状态改变_移动();
        if (!a.特征_无法攻击 && s == "stand") 状态改变_攻击();
        if (s != "walk") 移动速率 = 0f;
        if (a.状态机_状态 != "walk") return;
        if (a.特征_无法移动 || (a.特征_无法攻击 && a.判断_当前目标 != null)) a.状态机_状态 = "stand";
        else if (到岗()) a.状态机_状态 = "stand";
        else 行走(移动速率);
    }

    /// <summary>At its post: facing right at x −12.5 or beyond, facing left at x 12.5 or before.</summary>
    bool 到岗()
    {
        float x = Transform.Position.X, f = Data_主属性.判断_当前方向;
        return (f > 0f && x >= -岗位) || (f < 0f && x <= 岗位);
    }

    /// <summary>Without a target, away from its post, the boss walks.</summary>
    void 状态改变_移动()
    {
        var a = Data_主属性;
        if (a.判断_当前目标 != null) return;
        float x = Transform.Position.X;
        if ((a.判断_当前方向 > 0f && x < -岗位) || (a.判断_当前方向 < 0f && x > 岗位)) a.状态机_状态 = "walk";
    }

    /// <summary>
    /// A full summon timer, standing, calls a summon (the timer emptied); then a full attack timer, unless
    /// a summon was just called, draws one of the three attacks, which goes on only while the boss stands
    /// and has a candidate for it: the gun at a unit more than 12 away in x (aiming 3 short of it), the
    /// missile at any unit it may target, the stomp when a unit of its rows is in stomping reach. A draw
    /// without a candidate leaves the timer full, so the next frame draws again.
    /// </summary>
    void 状态改变_攻击()
    {
        var a = Data_主属性;
        if (召唤间隔 >= 召唤间隔_上限 && a.状态机_状态 == "stand")
        {
            召唤间隔 = 0f;
            a.状态机_状态 = "attack_zh";
        }
        if (!(a.攻击_间隔 >= a.攻击_间隔上限) || a.状态机_状态 == "attack_zh") return;
        int k = Rand.Range(0, 3);
        if (a.状态机_状态 != "stand") return;
        var list = 名单 ??= new List<Data_单位主属性>(32);
        switch (k)
        {
            case 0:
                候选(list, true);
                if (list.Count == 0) break;
                var u = list[Rand.Range(0, list.Count)];
                a.攻击_间隔 = 0f;
                var p = u.Transform.Position;
                枪炮攻击位置 = new Vector3(p.X - 3f * a.判断_当前方向, p.Y, p.Z);
                枪炮攻击高度 = u.判断_高度;
                a.状态机_状态 = "attack_qp";
                break;
            case 1:
                候选(list, false);
                if (list.Count == 0) break;
                a.攻击_间隔 = 0f;
                a.判断_当前目标 = list[Rand.Range(0, list.Count)];
                a.状态机_状态 = "attack_dd";
                break;
            default:
                if (可踩踏()) a.状态机_状态 = "attack_jz";
                break;
        }
        list.Clear();
    }

    /// <summary>Fills the list with the units of rows 1 to 6, in row order, that the boss may target (for the gun, only those more than 12 away in x).</summary>
    void 候选(List<Data_单位主属性> list, bool 远)
    {
        list.Clear();
        var m = 管理器;
        if (!m.IsAlive()) return;
        float x = Transform.Position.X;
        for (int r = 1; r <= 6; r++)
        {
            var row = m.单位集_获取(r);
            if (row == null) continue;
            for (int i = 0; i < row.Count; i++)
            {
                var u = row[i];
                if (!u.IsAlive() || !判断_目标判断(u)) continue;
                if (远 && !(MathF.Abs(u.Transform.Position.X - x) > 枪炮最近距离)) continue;
                list.Add(u);
            }
        }
    }

    /// <summary>Whether a unit of the boss's row or the two above it is in stomping reach.</summary>
    bool 可踩踏()
    {
        var m = 管理器;
        int r = Data_主属性.判断_行;
        if (!m.IsAlive() || r == 0) return false;
        for (int i = 0; i < 行_首领.Length; i++)
        {
            var row = m.单位集_获取(r + 行_首领[i]);
            if (row == null) continue;
            for (int k = 0; k < row.Count; k++)
                if (row[k].IsAlive() && 判断_目标判断_近战范围(row[k])) return true;
        }
        return false;
    }

    // =================================================================== targets

    /// <summary>The boss has no periodic scan.</summary>
    protected override void 目标扫描() { }

    /// <summary>
    /// A living enemy seen by units, on the ground or above it (never underground), ahead of the boss (at its
    /// x or beyond, along its facing); no reach and no row.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 u)
    {
        var a = Data_主属性;
        return u.生命值_当前值 > 0f && u.判断_阵营 != a.判断_阵营 && !u.特性_无法被单位检测 && 单位工具.地面以上(u.判断_碰撞类型)
            && 单位工具.在前方(Transform.Position.X, a.判断_当前方向, u);
    }

    /// <summary>
    /// What a stomp and a footstep reach: a living enemy other than the missile target, seen by units, ahead,
    /// on the ground, low or ground-hugging, within 10 (by size) in x less its thickness.
    /// </summary>
    public bool 判断_目标判断_近战范围(Data_单位主属性 u)
    {
        var a = Data_主属性;
        if (!(u.生命值_当前值 > 0f) || u == a.判断_当前目标 || u.判断_阵营 == a.判断_阵营 || u.特性_无法被单位检测) return false;
        if (!单位工具.在前方(Transform.Position.X, a.判断_当前方向, u)) return false;
        if (u.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.伏地)) return false;
        return 单位工具.X边缘距离(Transform.Position.X, u) <= 10f * a.属性修正_尺寸;
    }

    /// <summary>The missile's target when it has none: a unit of rows 1 to 6 the boss may target, drawn at random; none without one.</summary>
    void 导弹判定()
    {
        var list = 名单 ??= new List<Data_单位主属性>(32);
        候选(list, false);
        if (list.Count > 0) Data_主属性.判断_当前目标 = list[Rand.Range(0, list.Count)];
        list.Clear();
    }

    // =================================================================== timers and animation

    /// <summary>The facing follows the forward direction; both timers fill, in every state; then the animation as every unit's.</summary>
    protected override void 行动_动画更新()
    {
        var a = Data_主属性;
        a.判断_当前方向 = a.判断_前进方向;
        float t = Time.DeltaTime * a.属性修正_全局速度 * a.属性修正_攻击速度 * 游戏速度;
        if (a.攻击_间隔 < a.攻击_间隔上限) a.攻击_间隔 += t;
        if (召唤间隔 < 召唤间隔_上限) 召唤间隔 += t;
        base.行动_动画更新();
    }

    /// <summary>
    /// Standing at the move pace, walking one and a half times as fast (slower for a larger boss), the four
    /// attacks at the attack pace with a random factor in [1.3, 1.4], the death at the global pace; "jj" as
    /// the walk. Other random factors are drawn in [0.8, 1.2].
    /// </summary>
    protected override bool 动画时间缩放(string 状态, out float k)
    {
        var a = Data_主属性;
        float g = a.属性修正_全局速度 * 游戏速度;
        switch (状态)
        {
            case "stand": k = g * a.属性修正_移动速度 * Rand.Range(0.8f, 1.2f); return true;
            case "walk" or "jj": k = g * 1.5f * a.属性修正_移动速度 / a.属性修正_尺寸 * Rand.Range(0.8f, 1.2f); return true;
            case "attack_qp" or "attack_dd" or "attack_jz" or "attack_zh": k = g * a.属性修正_攻击速度 * Rand.Range(1.3f, 1.4f); return true;
            case "death": k = g * Rand.Range(0.8f, 1.2f); return true;
            default: k = 0f; return false;
        }
    }

    // =================================================================== frame events

    protected override void 响应_帧事件(string 名称)
    {
        var a = Data_主属性;
        switch (名称)
        {
            case "WALK0": 移动速率 = 0.2f; break;
            case "WALK1": 移动速率 = 1f; break;
            case "B":
                单位工具.震动(0.125f);
                音效_脚步.随机播放();
                踩踏(1f);
                break;
            case "ATTACK_JZ":
                音效_近战攻击.随机播放();
                单位工具.震动(0.15f);
                踩踏(3f);
                break;
            case "ATTACK_QP":
                音效_枪炮攻击.随机播放();
                开火(子弹_枪炮, 7f, 枪炮攻击位置, 枪炮攻击高度, 10f, 25f, 0.2f);
                枪炮攻击位置.X += 0.3f * a.判断_当前方向;
                break;
            case "ATTACK_DD":
                if (!a.判断_当前目标.IsAlive()) 导弹判定();
                var t = a.判断_当前目标;
                if (!t.IsAlive()) break;
                音效_导弹攻击.随机播放();
                开火(子弹_导弹, 2f, t.Transform.Position, t.判断_高度, 8f, 20f, 1.5f);
                break;
            case "ATTACK_ZH": 召唤(); break;
            case "ATTACK_QP_END" or "ATTACK_DD_END" or "ATTACK_JZ_END":
                a.攻击_间隔 = 0f;
                a.状态机_状态 = "stand";
                break;
            case "ATTACK_ZH_END" or "ATTACK_END": a.状态机_状态 = "stand"; break;
            case "DEATH_SOUND":
                单位工具.震动(0.075f);
                音效_死亡.随机播放();
                碎片(掉落物_碎片1, Rand.Range(-8f, 8f), 5f, 8f);
                碎片(掉落物_碎片2, Rand.Range(-5f, 5f), 5f, 8f);
                碎片(掉落物_碎片2, Rand.Range(-5f, 5f), 5f, 8f);
                碎片(掉落物_碎片3, Rand.Range(-5f, 5f), 5f, 8f);
                碎片(掉落物_碎片3, Rand.Range(-5f, 5f), 5f, 8f);
                break;
            case "DEATH_BIG":
                单位工具.震动(0.075f);
                音效_死亡.随机播放();
                碎片(掉落物_碎片4, 4f, 3f, 5f);
                碎片(掉落物_碎片6, -4f, 3f, 5f);
                碎片(掉落物_碎片5, 2f, 3f, 5f);
                碎片(掉落物_碎片7, -6f, 3f, 5f);
                break;
            case "DEATH": Destroy(GameObject); break;
            case "JJ":
                var ui = Mannger_UI管理器.GetMannger;
                if (ui.IsAlive()) ui.游戏失败();
                break;
            case "JJ_SOUND": 音效_导弹攻击.随机播放(); break;
        }
    }

    /// <summary>
    /// A stomp or a footstep over the boss's row and the two above it (those that exist): every unit in
    /// stomping reach takes the boss's damage times <paramref name="倍率"/> as an ordinary blunt melee hit,
    /// with the flash. The missile target is spared.
    /// </summary>
    void 踩踏(float 倍率)
    {
        var a = Data_主属性;
        踩踏伤害 = a.攻击_伤害值 * 倍率 * a.属性修正_伤害值;
        单位工具.爆炸行走(管理器, a.判断_行, 行_首领, 名单 ??= new List<Data_单位主属性>(32),
            近战判断 ??= 判断_目标判断_近战范围, 踩踏命中 ??= 踩中);
    }

    /// <summary>One unit stomped: the stomp's damage as an ordinary blunt melee hit, with the flash.</summary>
    void 踩中(Data_单位主属性 u, int _)
    {
        输出.输出_伤害(GameObject, u.GameObject, 踩踏伤害, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
        输出.输出_状态(u.GameObject, "受伤", 0.1f);
    }

    /// <summary>
    /// A falling shot from its template, made <paramref name="前方"/> ahead of the boss and 3 above its feet, at
    /// the boss's size, with one hit, the boss's damage times <paramref name="倍率"/>, its camp and row, and
    /// its flight from the height <paramref name="起始高度"/> towards the aim point and aim height
    /// (<see cref="BAI_下落子弹模板.瞄准"/>).
    /// </summary>
    void 开火(GameObject 模板, float 前方, Vector3 目标点, float 目标高度, float 起始高度, float 速度, float 倍率)
    {
        if (模板 == null) return;
        var a = Data_主属性;
        var at = Transform.Position + new Vector3(前方 * a.判断_当前方向, 3f, 0f);
        var go = Instantiate(模板, at);
        float s = a.属性修正_尺寸;
        go.Transform.LocalScale = new Vector3(s, s, s);
        var b = go.GetComponent<Data_子弹主属性>();
        if (b == null) return;
        b.攻击_伤害值 = a.攻击_伤害值 * 倍率 * a.属性修正_伤害值;
        b.生命值_当前值 = b.生命值_上限值 = 1f;
        b.判断_阵营 = a.判断_阵营;
        b.判断_行 = a.判断_行;
        b.碰撞_碰撞箱上位置 = at.X;
        BAI_下落子弹模板.瞄准(b, at, 目标点, 目标高度, 起始高度, 速度);
    }

    /// <summary>
    /// The summon: the lawn cells within 5 of the boss in x; with none, or nothing to summon, nothing. Else
    /// its sound and three zombies, each of a kind drawn from <see cref="召唤僵尸"/> at a cell drawn from
    /// those (1 below its centre), with the summoning effect, in the boss's camp and facing.
    /// </summary>
    void 召唤()
    {
        var a = Data_主属性;
        if (召唤僵尸.Count == 0) return;
        var cells = 格子 ??= new List<GameObject>(16);
        cells.Clear();
        Engine.Current.FindGameObjectsWithTag("地图格子", cells);
        float x = Transform.Position.X;
        for (int i = cells.Count - 1; i >= 0; i--)
            if (!(MathF.Abs(cells[i].Transform.Position.X - x) <= 5f)) cells.RemoveAt(i);
        if (cells.Count == 0) return;
        音效_召唤.随机播放();
        for (int n = 0; n < 3; n++)
        {
            var tpl = 召唤僵尸[Rand.Range(0, 召唤僵尸.Count)];
            var cell = cells[Rand.Range(0, cells.Count)];
            if (tpl == null) continue;
            var go = Instantiate(tpl, cell.Transform.Position - new Vector3(0f, 1f, 0f));
            if (特效_召唤 != null) Instantiate(特效_召唤, go.Transform.Position);
            var u = go.GetComponent<Data_单位主属性>();
            if (u == null) continue;
            u.判断_阵营 = a.判断_阵营;
            u.判断_前进方向 = a.判断_前进方向;
        }
        cells.Clear();
    }

    /// <summary>A piece of the wreck at x (not turned with the facing), between two heights (by size) above the boss's height.</summary>
    void 碎片(GameObject 模板, float x, float 低, float 高) =>
        单位工具.掉落碎片(Data_主属性, 模板, x, Rand.Range(低, 高) * Data_主属性.属性修正_尺寸);

    // =================================================================== hit sound

    /// <summary>Ordinary melee hits, straight shots and lobs (the hitboxes' relayed ones too) sound the metal.</summary>
    public void 事件响应_伤害(object[] A)
    {
        if (单位工具.常规命中(A)) 音效_铁桶.随机播放();
    }
}
