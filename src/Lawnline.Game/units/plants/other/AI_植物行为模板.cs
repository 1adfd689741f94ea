namespace Lawnline.Game;

/// <summary>
/// The behaviour every plant that does not shoot follows, on what every plant shares
/// (<see cref="AI_植物模板"/>, with its sleep by day, its waking and its reusable copies of row lists):
/// the interval charges in every state; the scan needs a row; the strike lands on the animation's
/// "ATTACK" frame event. It also gives its kinds the damage hooks' readers, suns and slot displays.
/// </summary>
/// <remarks>
/// The reference kind is the hammer mushroom: it smashes every ground enemy in front of it in its row,
/// harder and with a stun when they are small. Each other kind overrides only what sets it apart: the
/// start-up, the scan, the target tests, the state machine, the charge, the time scale of a state, the
/// frame events and its drawing-order offset.
/// </remarks>
public abstract class AI_植物行为模板 : AI_植物模板
{
    protected static Mannger_UI管理器 关卡 => Mannger_UI管理器.GetMannger;

    /// <summary>The level manager's sandbox flag.</summary>
    protected static bool 沙盒 => 关卡.IsAlive() && 关卡.沙盒模式;

    /// <summary>The lawn rule under which plants make no sun.</summary>
    protected static bool 不生产阳光 => 管理器.IsAlive() && 管理器.游戏规则_植物不生产阳光;

    // =================================================================== state machine

    /// <summary>Only a living target that fails the target test is dropped; a destroyed one is left to the tests that skip it.</summary>
    protected override void 目标复查()
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (t.IsAlive() && !判断_目标判断(t)) a.判断_当前目标 = null;
    }

    /// <summary>
    /// Whether the kind turns to face its target (the biters that fight on both sides): then its state
    /// machine leaves the facing alone and the animation update sets it first (<see cref="转向目标"/>).
    /// </summary>
    protected virtual bool 面向目标 => false;

    protected override void 定义_当前方向()
    {
        if (!面向目标) base.定义_当前方向();
    }

    protected override void 行动_动画更新()
    {
        if (面向目标) 转向目标();
        base.行动_动画更新();
    }

    /// <summary>
    /// Facing the target: without a living target the forward direction; otherwise +1 when the target
    /// stands to the right, −1 to the left, and unchanged at the same x.
    /// </summary>
    protected void 转向目标()
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (!t.IsAlive())
        {
            a.判断_当前方向 = a.判断_前进方向;
            return;
        }
        float x = Transform.Position.X, tx = t.Transform.Position.X;
        if (tx > x) a.判断_当前方向 = 1f;
        else if (tx < x) a.判断_当前方向 = -1f;
    }

    // =================================================================== targets

    /// <summary>Whether this scan call may look for a target: only with a full charge and a row.</summary>
    protected override bool 扫描条件() => base.扫描条件() && Data_主属性.判断_行 != 0;

    /// <summary>
    /// The nearest-of-row scan of the biters and fighters: when the scan's condition holds, every unit of
    /// the own row that passes the target test becomes the target in turn (<see cref="AI_单位模板.取最后目标"/>),
    /// so a nearer-than-current clause ends it on the nearest. Whether it scanned: the kinds that count
    /// their allies after it go on only then.
    /// </summary>
    protected bool 扫描_本行最近()
    {
        if (!扫描条件()) return false;
        取最后目标(本行());
        return true;
    }

    /// <summary>
    /// The scan over three rows: when the scan's condition holds, the first unit of rows r, r + 1 and r − 1
    /// (in this order, from the unit's working copy) that passes the target test becomes the target.
    /// </summary>
    protected void 扫描_三行首个()
    {
        if (!扫描条件()) return;
        var list = 名单_三行();
        取首个目标(list);
        list.Clear();
    }

    /// <summary>The list of row r, or null (no such row, or no battle manager).</summary>
    protected static List<Data_单位主属性> 行名单(int r) => 管理器.IsAlive() ? 管理器.单位集_获取(r) : null;

    /// <summary>
    /// The target test: a living unit of the other camp, seen by units, on the ground (地面, 低矮 or
    /// 伏地), ahead (at the same x counts as ahead for either facing), within the reach and in the own row.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d) => 判断_前方近身目标(d, Data_主属性.攻击_范围 * Data_主属性.属性修正_尺寸);

    /// <summary>The hit test: the target test with 1.2 × the reach, computed in double precision.</summary>
    public virtual bool 判断_目标判断_范围(Data_单位主属性 d) => 判断_前方近身目标(d, (double)Data_主属性.攻击_范围 * 1.2 * Data_主属性.属性修正_尺寸);

    bool 判断_前方近身目标(Data_单位主属性 d, double 范围)
    {
        var a = Data_主属性;
        if (!(d.生命值_当前值 > 0f) || d.判断_阵营 == a.判断_阵营 || d.特性_无法被单位检测) return false;
        if ((int)d.判断_碰撞类型 > (int)单位_碰撞类型.伏地) return false;
        if (!在前方(d)) return false;
        var p = Transform.Position;
        var q = d.Transform.Position;
        double dx = (double)q.X - p.X, dy = (double)q.Y - p.Y;
        if (!(Math.Sqrt(dx * dx + dy * dy) <= 范围)) return false;
        return d.判断_行 == a.判断_行;
    }

    /// <summary>The straight distance from this unit to another, less that unit's thickness.</summary>
    protected float 边缘距离(Data_单位主属性 d) => 单位工具.边缘距离(Transform, d);

    /// <summary>The distance in x from this unit to another, less that unit's thickness.</summary>
    protected float X边缘距离(Data_单位主属性 d) => 单位工具.X边缘距离(Transform.Position.X, d);


    /// <summary>Whether d stands ahead of this unit by its facing, its thickness counted in its favour.</summary>
    protected bool 在前方_含厚度(Data_单位主属性 d) => !单位工具.在身后(Transform.Position.X, Data_主属性.判断_当前方向, d);

    /// <summary>The nearer-than-current clause with the given measure (<see cref="单位工具.近于当前目标"/>).</summary>
    protected bool 近于当前目标(Data_单位主属性 d, 距离度量 m) => 单位工具.近于当前目标(Data_主属性, Transform, d, m);

    /// <summary>
    /// The melee fighters' enemy test (knights, the rogue flower, the stance plants): a living enemy seen by
    /// units, on the ground, low or low in the air, ahead (the same x counts as ahead), in the own row and
    /// no further than the reach × size by <paramref name="距离"/> (the kind's own measure of the way to it).
    /// </summary>
    protected bool 前方敌人(Data_单位主属性 d, float 距离)
    {
        var a = Data_主属性;
        return 单位工具.可见敌人(a, d) && 在前方(d) && 距离 <= a.攻击_范围 * a.属性修正_尺寸 && d.判断_行 == a.判断_行;
    }

    /// <summary>
    /// The front fighters' target test (the biters that swallow or poison, the knights, the stance plants):
    /// <see cref="前方敌人"/> within the reach in x less its thickness, and, while a living target is held,
    /// strictly nearer in x than it.
    /// </summary>
    protected bool 前方最近敌人(Data_单位主属性 d) => 前方敌人(d, X边缘距离(d)) && 近于当前目标(d, 距离度量.X);

    /// <summary>
    /// The fighters' blow on the held target: the interval restarts at <paramref name="间隔"/>; a living
    /// target then hears the attack sound and takes the damage × the damage modifier as a melee blow of the
    /// attack kind (<see cref="近战命中"/>). Returns the target struck, or null.
    /// </summary>
    protected Data_单位主属性 近战出击(float 间隔, 伤害_攻击类型 攻击类型)
    {
        var a = Data_主属性;
        a.攻击_间隔 = 间隔;
        var t = a.判断_当前目标;
        if (!t.IsAlive()) return null;
        音效_攻击.随机播放();
        近战命中(t, a.攻击_伤害值 * a.属性修正_伤害值, 攻击类型);
        return t;
    }

    /// <summary>
    /// The biters' bite on the held target: the interval restarts between −0.1 and 0.1; a living target
    /// takes the plain bite, then the attack sound plays and the target flashes.
    /// </summary>
    protected void 啃咬目标()
    {
        var a = Data_主属性;
        a.攻击_间隔 = Rand.Range(-0.1f, 0.1f);
        var t = a.判断_当前目标;
        if (!t.IsAlive()) return;
        普通啃咬(t, 闪光: false);
        音效_攻击.随机播放();
        输出.输出_状态(t.GameObject, "受伤", 0.1f);
    }

    /// <summary>
    /// The fighters' frame events: "ATTACK" strikes, "ATTACK_END" returns an attack still in "attack" to
    /// "stand" (a state the strike itself changed stays), "DEATH" destroys the unit; other names do nothing.
    /// A kind with events of its own handles those and leaves the rest to this.
    /// </summary>
    protected void 近战帧事件(string 名)
    {
        var a = Data_主属性;
        switch (名)
        {
            case "ATTACK": 事件_攻击(); break;
            case "ATTACK_END":
                if (a.状态机_状态 == "attack") a.状态机_状态 = "stand";
                break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    /// <summary>
    /// A melee blow on one unit: the damage as a physical close-combat hit (常规近战, no pierce) of the
    /// given attack kind, then the hit flash.
    /// </summary>
    protected void 近战命中(Data_单位主属性 t, float 伤害, 伤害_攻击类型 攻击类型)
    {
        输出.输出_伤害(GameObject, t.GameObject, 伤害, 攻击类型, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
        输出.输出_状态(t.GameObject, "受伤", 0.1f);
    }

    /// <summary>
    /// Armour looks that follow the health both ways: whenever the look stage (<see cref="单位工具.生命阶段"/>)
    /// differs from the unit's <c>生命值_临界状态</c>, both slots show that display and it becomes the stage.
    /// </summary>
    protected void 护甲外观(string 槽1, string 槽2)
    {
        var a = Data_主属性;
        int s = 单位工具.生命阶段(a);
        if (s == a.生命值_临界状态) return;
        显示(a.Data_Arm, 槽1, s);
        显示(a.Data_Arm, 槽2, s);
        a.生命值_临界状态 = s;
    }

    /// <summary>
    /// The plain bite: the damage × the damage modifier as a cutting, physical bite (啃食近战, no pierce),
    /// then the hit flash ("受伤" 0.1 s) unless <paramref name="闪光"/> is false.
    /// </summary>
    protected void 普通啃咬(Data_单位主属性 t, bool 闪光 = true)
    {
        var a = Data_主属性;
        输出.输出_伤害(GameObject, t.GameObject, a.攻击_伤害值 * a.属性修正_伤害值, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战, false);
        if (闪光) 输出.输出_状态(t.GameObject, "受伤", 0.1f);
    }

    // =================================================================== the strike

    /// <summary>
    /// The reference strike: the interval restarts between −0.05 and 0.05, one attack sound plays, and
    /// every enemy of the own row within 1.2 × the reach is struck, not only the target: a small or
    /// normal one (size class below 2) with 1.5 × the damage and a 2 s stun, a larger one with the plain
    /// damage; each then flashes.
    /// </summary>
    protected override void 事件_攻击()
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

    /// <summary>
    /// A once-only help to the own row (the beans planted on top of a plant): the attack sound, then every
    /// living unit of a copy of the own row that passes the target test gets <paramref name="作用"/>, in list
    /// order, each test when its turn comes.
    /// </summary>
    protected void 作用于本行(Action<Data_单位主属性> 作用)
    {
        音效_攻击.随机播放();
        var list = 名单_本行();
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (!u.IsAlive() || !判断_目标判断(u)) continue;
            作用(u);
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

    /// <summary>The unit that bit (啃食近战) in this damage message, or null (another hit, or no unit behind it).</summary>
    protected static Data_单位主属性 啃食者(object[] A) =>
        读取伤害(A, out var t, out var 攻击者) && t == 伤害_弹药类型.啃食近战 ? 攻击者属性(攻击者) : null;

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
