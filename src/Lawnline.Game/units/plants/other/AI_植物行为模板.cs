namespace Lawnline.Game;

/// <summary>
/// The behaviour every plant that does not shoot follows. At its start it joins the staggered target
/// scan, takes its first state (a mushroom that sleeps by day starts asleep, "sj"), listens to its
/// armature's frame events and runs one frame step at once. Each frame it checks its health (a plant has
/// no death animation: at 0 it destroys its object), runs its state machine (drops a target that no
/// longer qualifies, follows its facing, starts an attack when charged and holding a target, charges the
/// attack interval, abandons an attack it may no longer make), updates its animation (scale and facing,
/// height, the state's animation, the time scale) and its drawing order. The attack itself lands on
/// the animation's "ATTACK" frame event.
/// </summary>
/// <remarks>
/// The reference kind is the hammer mushroom: it smashes every ground enemy in front of it in its row,
/// harder and with a stun when they are small. Each other kind overrides only what sets it apart: the
/// start-up, the scan, the target tests, the state machine, the charge, the time scale of a state, the
/// frame events and its drawing-order offset.
/// </remarks>
public abstract class AI_植物行为模板 : Component
{
    public Data_单位主属性 Data_主属性;
    /// <summary>Attack sounds: one drawn at random per attack.</summary>
    public List<AudioClip> 音效_攻击 = new();
    /// <summary>The state whose animation was last faded in; "" makes the next state's animation start again.</summary>
    public string 状态机_当前动画;

    [NoClone] SortingGroup 排序组;
    [NoClone] List<Data_单位主属性> 名单;

    protected static Mannger_游戏管理器 管理器 => Mannger_游戏管理器.GetMannger;
    protected static Mannger_UI管理器 关卡 => Mannger_UI管理器.GetMannger;
    protected static float 游戏速度 => 单位工具.游戏速度;

    /// <summary>The battle manager's day flag (a scene without a battle manager counts as night).</summary>
    protected static bool 白天 => 管理器.IsAlive() && 管理器.游戏属性_白天;

    /// <summary>The level manager's sandbox flag.</summary>
    protected static bool 沙盒 => 关卡.IsAlive() && 关卡.沙盒模式;

    /// <summary>The lawn rule under which plants make no sun.</summary>
    protected static bool 不生产阳光 => 管理器.IsAlive() && 管理器.游戏规则_植物不生产阳光;

    // =================================================================== hooks of the kinds

    /// <summary>Whether the unit joins the staggered target scan at its start.</summary>
    protected virtual bool 使用目标扫描 => true;

    /// <summary>Whether the unit listens to its armature's frame events.</summary>
    protected virtual bool 使用事件监听 => true;

    /// <summary>Whether the kind is a mushroom that sleeps by day until a coffee bean wakes it.</summary>
    protected virtual bool 白天睡眠 => false;

    /// <summary>Added to (int)(−100 × y) for the drawing order.</summary>
    protected virtual int 层偏移 => 0;

    /// <summary>The first state: asleep ("sj") by day for a sleeping kind not yet woken by a coffee bean, else "stand".</summary>
    protected virtual string 初始状态() => 白天睡眠 && 白天 && !Data_主属性.特性_使用咖啡豆 ? "sj" : "stand";

    /// <summary>Runs at the start before anything else.</summary>
    protected virtual void 开始前() { }

    /// <summary>Runs at the end of the start, after the first frame step.</summary>
    protected virtual void 开始后() { }

    // =================================================================== lifecycle

    public override void Start()
    {
        开始前();
        if (使用目标扫描 && 管理器.IsAlive()) 管理器.目标扫描_开始(this);
        Data_主属性.状态机_状态 = 初始状态();
        var arm = Data_主属性.Data_Arm;
        if (arm != null)
        {
            排序组 = arm.GetComponent<SortingGroup>();
            if (使用事件监听) arm.AddEventListener(ArmatureEvent.FrameEvent, 响应_事件响应);
        }
        每帧();
        开始后();
    }

    public override void Update() => 每帧();

    /// <summary>The frame step: health check, state machine, animation update and drawing order, in this order.</summary>
    protected virtual void 每帧()
    {
        行动_生命值检测();
        行动_状态机();
        行动_动画更新();
        行动_层更新();
    }

    /// <summary>At 0 health the plant destroys its object; the rest of the frame still runs.</summary>
    protected virtual void 行动_生命值检测()
    {
        if (Data_主属性.生命值_当前值 <= 0f) Destroy(GameObject);
    }

    // =================================================================== state machine

    protected virtual void 行动_状态机()
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (t.IsAlive() && !判断_目标判断(t)) a.判断_当前目标 = null;
        a.判断_当前方向 = a.判断_前进方向;
        if (!a.特征_无法攻击 && a.状态机_状态 == "stand") 状态改变_攻击();
        行动_充能();
        if (a.状态机_状态 == "attack" && a.特征_无法攻击) 设置状态("stand");
    }

    /// <summary>Charged and holding a target: the attack starts, its animation from the beginning.</summary>
    protected virtual void 状态改变_攻击()
    {
        var a = Data_主属性;
        if (a.判断_当前目标.IsAlive() && a.攻击_间隔 >= a.攻击_间隔上限 && a.状态机_状态 != "attack") 设置状态("attack");
    }

    /// <summary>Whether the interval charges this frame (it charges in every state, asleep and attacking too).</summary>
    protected virtual bool 可充能() => true;

    /// <summary>The interval charges by game time × the attack-speed and global modifiers, without a clamp.</summary>
    protected void 行动_充能()
    {
        var a = Data_主属性;
        if (可充能() && a.攻击_间隔 < a.攻击_间隔上限)
            a.攻击_间隔 += 游戏速度 * a.属性修正_攻击速度 * Time.DeltaTime * a.属性修正_全局速度;
    }

    /// <summary>Sets a state and makes its animation start again even when it is the one shown.</summary>
    protected void 设置状态(string 状态)
    {
        状态机_当前动画 = "";
        Data_主属性.状态机_状态 = 状态;
    }

    // =================================================================== animation and drawing order

    protected virtual void 行动_动画更新()
    {
        var a = Data_主属性;
        float size = a.属性修正_尺寸;
        Transform.LocalScale = new Vector3(size * a.判断_当前方向, size, size);
        var arm = a.Data_Arm;
        if (arm == null) return;
        arm.Transform.LocalPosition = new Vector3(0f, a.判断_高度, 0f);
        var s = a.状态机_状态;
        if (s != 状态机_当前动画)
        {
            状态机_当前动画 = s;
            if (s != null) arm.FadeIn(单位工具.动画名(s));
        }
        if (动画时间缩放(s, out float k)) arm.TimeScale = k;
    }

    /// <summary>
    /// The time scale of a state, with a random factor in [0.8, 1.2] drawn afresh every frame: idle,
    /// asleep and waking follow the move-speed modifier, attacking the attack-speed modifier; other
    /// states keep the last one.
    /// </summary>
    protected virtual bool 动画时间缩放(string 状态, out float k)
    {
        switch (状态)
        {
            case "stand":
            case "sj":
            case "xl":
                k = 移动时间缩放();
                return true;
            case "attack":
                k = 攻击时间缩放();
                return true;
            default:
                k = 0f;
                return false;
        }
    }

    protected float 移动时间缩放()
    {
        var a = Data_主属性;
        return a.属性修正_全局速度 * a.属性修正_移动速度 * 游戏速度 * Rand.Range(0.8f, 1.2f);
    }

    protected float 攻击时间缩放()
    {
        var a = Data_主属性;
        return a.属性修正_全局速度 * a.属性修正_攻击速度 * 游戏速度 * Rand.Range(0.8f, 1.2f);
    }

    /// <summary>Lower units draw in front: (int)(−100 × y) plus the kind's offset.</summary>
    protected virtual void 行动_层更新() => 单位工具.设置层(Data_主属性.Data_Arm, 排序组, (int)(-100f * Transform.Position.Y) + 层偏移);

    // =================================================================== targets

    /// <summary>The repeating target scan, called by name every scan period of engine time.</summary>
    public void 行动_目标集判断() => 目标扫描();

    /// <summary>Whether this scan call may look for a target: only with a full charge and a row.</summary>
    protected virtual bool 扫描条件() => Data_主属性.攻击_间隔 >= Data_主属性.攻击_间隔上限 && Data_主属性.判断_行 != 0;

    /// <summary>Takes the first unit of the own row's list, in list order, that passes the target test.</summary>
    protected virtual void 目标扫描()
    {
        if (!扫描条件()) return;
        var row = 本行();
        if (row == null) return;
        for (int k = 0; k < row.Count; k++)
        {
            var u = row[k];
            if (!u.IsAlive() || !判断_目标判断(u)) continue;
            Data_主属性.判断_当前目标 = u;
            return;
        }
    }

    /// <summary>The own row's list, or null (row 0, or no battle manager).</summary>
    protected List<Data_单位主属性> 本行()
    {
        var m = 管理器;
        return m.IsAlive() ? m.单位集_获取(Data_主属性.判断_行) : null;
    }

    /// <summary>
    /// A working list of this unit (reused, never kept by the reader) filled with a copy of the row lists
    /// of rows r + d for each offset d, in that order; rows without a list are skipped.
    /// </summary>
    protected List<Data_单位主属性> 名单_行(int r, int[] 偏移)
    {
        var list = 名单 ??= new List<Data_单位主属性>(32);
        list.Clear();
        var m = 管理器;
        if (!m.IsAlive()) return list;
        for (int i = 0; i < 偏移.Length; i++)
        {
            var row = m.单位集_获取(r + 偏移[i]);
            if (row != null) list.AddRange(row);
        }
        return list;
    }

    static readonly int[] 本行偏移 = { 0 };
    static readonly int[] 三行偏移 = { 0, 1, -1 };

    /// <summary>A copy of the own row's list (empty without one).</summary>
    protected List<Data_单位主属性> 名单_本行() => 名单_行(Data_主属性.判断_行, 本行偏移);

    /// <summary>A copy of the lists of rows r, r + 1 and r − 1, in this order.</summary>
    protected List<Data_单位主属性> 名单_三行() => 名单_行(Data_主属性.判断_行, 三行偏移);

    /// <summary>A copy of the lists of rows 1 to 6: the whole lawn.</summary>
    protected List<Data_单位主属性> 名单_全场()
    {
        var list = 名单 ??= new List<Data_单位主属性>(64);
        list.Clear();
        var m = 管理器;
        if (!m.IsAlive()) return list;
        for (int r = 1; r <= 6; r++) list.AddRange(m.单位集_获取(r));
        return list;
    }

    /// <summary>
    /// The target test: a living unit of the other camp, seen by units, on the ground (地面, 低矮 or
    /// 伏地), ahead (at the same x counts as ahead for either facing), within the reach and in the own row.
    /// </summary>
    public virtual bool 判断_目标判断(Data_单位主属性 d) => 判断_前方近身目标(d, Data_主属性.攻击_范围 * Data_主属性.属性修正_尺寸);

    /// <summary>The hit test: the target test with 1.2 × the reach, computed in double precision.</summary>
    public virtual bool 判断_目标判断_范围(Data_单位主属性 d) => 判断_前方近身目标(d, (double)Data_主属性.攻击_范围 * 1.2 * Data_主属性.属性修正_尺寸);

    bool 判断_前方近身目标(Data_单位主属性 d, double 范围)
    {
        var a = Data_主属性;
        if (!(d.生命值_当前值 > 0f) || d.判断_阵营 == a.判断_阵营 || d.特性_无法被单位检测) return false;
        if ((int)d.判断_碰撞类型 > (int)单位_碰撞类型.伏地) return false;
        var p = Transform.Position;
        var q = d.Transform.Position;
        if (a.判断_当前方向 > 0f ? q.X < p.X : q.X > p.X) return false;
        double dx = (double)q.X - p.X, dy = (double)q.Y - p.Y;
        if (!(Math.Sqrt(dx * dx + dy * dy) <= 范围)) return false;
        return d.判断_行 == a.判断_行;
    }

    /// <summary>The straight distance from this unit to another, less that unit's thickness.</summary>
    protected float 边缘距离(Data_单位主属性 d) => 单位工具.边缘距离(Transform, d);

    // =================================================================== frame events

    /// <summary>The listener of the armature's frame events.</summary>
    void 响应_事件响应(string type, ArmatureEvent e) => 响应_帧事件(e.Name);

    /// <summary>
    /// "ATTACK" strikes (<see cref="事件_攻击"/>); "ATTACK_END" and "XL_END" return to "stand"; "DEATH"
    /// destroys the unit; other names do nothing.
    /// </summary>
    protected virtual void 响应_帧事件(string 名)
    {
        switch (名)
        {
            case "ATTACK": 事件_攻击(); break;
            case "ATTACK_END":
            case "XL_END": Data_主属性.状态机_状态 = "stand"; break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    /// <summary>
    /// The reference strike: the interval restarts between −0.05 and 0.05, one attack sound plays, and
    /// every enemy of the own row within 1.2 × the reach is struck, not only the target: a small or
    /// normal one (size class below 2) with 1.5 × the damage and a 2 s stun, a larger one with the plain
    /// damage; each then flashes.
    /// </summary>
    protected virtual void 事件_攻击()
    {
        var a = Data_主属性;
        a.攻击_间隔 = Rand.Range(-0.05f, 0.05f);
        音效_攻击.随机播放();
        var list = 名单_本行();
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (!u.IsAlive() || !判断_目标判断_范围(u)) continue;
            if (u.判断_体型 < 2)
            {
                输出.输出_伤害(GameObject, u.GameObject, a.攻击_伤害值 * 1.5f * a.属性修正_伤害值, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
                输出.输出_状态(u.GameObject, "眩晕", 2f);
            }
            else
            {
                输出.输出_伤害(GameObject, u.GameObject, a.攻击_伤害值 * a.属性修正_伤害值, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
            }
            输出.输出_状态(u.GameObject, "受伤", 0.1f);
        }
        list.Clear();
    }

    // =================================================================== damage hooks

    /// <summary>The hit's delivery kind and attacker, from the damage message's argument list.</summary>
    protected static bool 读取伤害(object[] A, out 伤害_弹药类型 弹药类型, out GameObject 攻击者)
    {
        弹药类型 = default;
        攻击者 = null;
        if (A == null || A.Length < 6 || A[3] is not 伤害_弹药类型 t) return false;
        弹药类型 = t;
        攻击者 = A[5] as GameObject;
        return true;
    }

    /// <summary>The attribute component of the attacker object, or null.</summary>
    protected static Data_单位主属性 攻击者属性(GameObject 攻击者) =>
        攻击者.IsAlive() ? 攻击者.GetComponent<Data_单位主属性>() : null;

    // =================================================================== shared outputs

    /// <summary>
    /// Creates one sun pickup from a template at the unit's position + (dx, dy): it feeds the unit's camp,
    /// lands at the unit's y, moves by the unit's size, and is scaled by size × s. It pops up and collects
    /// itself when it lands.
    /// </summary>
    protected Data_阳光 创建阳光(GameObject 模板, float dx, float dy, int 阳光值, float s)
    {
        if (模板 == null) return null;
        var a = Data_主属性;
        var p = Transform.Position;
        var go = Instantiate(模板, new Vector3(p.X + dx, p.Y + dy, p.Z));
        go.Transform.LocalRotation = 0f;
        float k = a.属性修正_尺寸 * s;
        go.Transform.LocalScale = new Vector3(k, k, k);
        var sun = go.GetComponent<Data_阳光>();
        if (sun != null)
        {
            sun.阳光值 = 阳光值;
            sun.阵营 = a.判断_阵营;
            sun.Y落点 = p.Y;
            sun.尺寸 = a.属性修正_尺寸;
        }
        return sun;
    }

    /// <summary>Shows a display of a slot of an armature (−1 hides the slot); a missing slot is skipped.</summary>
    protected static void 显示(Armature arm, string 槽, int 序号)
    {
        var s = arm?.GetSlot(槽);
        if (s != null) s.DisplayIndex = 序号;
    }

    /// <summary>Locks a slot against the animations: "null" names no animation, so none may change its display.</summary>
    protected static void 锁定(Armature arm, string 槽)
    {
        var s = arm?.GetSlot(槽);
        if (s != null) s.DisplayController = "null";
    }
}
