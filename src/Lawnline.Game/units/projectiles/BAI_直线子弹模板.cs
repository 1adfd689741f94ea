namespace Lawnline.Game;

/// <summary>
/// The behaviour of a straight projectile: it flies along a fixed direction at a fixed speed and height,
/// is hit-tested by trigger contact, and damages each enemy it touches until its hits are used up; then
/// it plays its end animation, whose "DEATH" event removes it.
/// </summary>
/// <remarks>
/// The collider is swept every physics step so that it covers the stretch flown in that step, along x and
/// along y, as well as the projectile itself: a fast shot cannot step over a thin unit, nor a slanted one
/// over a unit of a row it crosses. Each kind's class overrides only what sets it apart: its hit kinds,
/// what a hit costs and does, what it does at a torch plant of its own camp, its flight and end
/// animations, and how it ends.
/// </remarks>
public abstract class BAI_直线子弹模板 : Component
{
    public Data_子弹主属性 Data_主属性;
    /// <summary>Hit sounds (one played at random per hit).</summary>
    public List<AudioClip> 音效_攻击 = new();
    /// <summary>The end animation has started.</summary>
    public bool 命中;

    [NoClone] SortingGroup 排序组;
    /// <summary>The collider's own height and y offset, and the y of the last sweep.</summary>
    [NoClone] float 碰撞高度, 碰撞Y偏移, 上次Y;
    /// <summary>The splashes' working list, shared by the shots of a thread (taken while a splash walks it).</summary>
    [ThreadStatic] static List<Data_单位主属性> 共用名单;

    protected static float 游戏速度 => Data_单位主属性.游戏速度();

    /// <summary>Hits left.</summary>
    protected float 剩余次数 { get => Data_主属性.生命值_当前值; set => Data_主属性.生命值_当前值 = value; }

    /// <summary>The data must give at least one hit sound.</summary>
    public override string Validate() =>
        音效_攻击 == null || 音效_攻击.Count == 0 ? "音效_攻击 needs at least one clip" : null;

    /// <summary>The animation played in flight.</summary>
    protected virtual string 飞行动画 => "zd_stand";

    /// <summary>The end animation, whose "DEATH" removes the projectile.</summary>
    protected virtual string 结束动画 => "zd_death";

    public override void Start()
    {
        var col = Data_主属性.Data_Col ?? GetComponent<BoxCollider>();
        if (col != null)
        {
            碰撞高度 = col.Size.Y;
            碰撞Y偏移 = col.Offset.Y;
        }
        上次Y = Transform.Position.Y;
        var arm = Data_主属性.Data_Arm;
        if (arm != null)
        {
            排序组 = arm.GetComponent<SortingGroup>();
            arm.Play(飞行动画);
        }
        行动_物理步();
        arm?.AddEventListener(ArmatureEvent.FrameEvent, 响应_事件响应);
    }

    public override void FixedUpdate() => 行动_物理步();

    /// <summary>Raise the picture, sort, move while hits are left, sweep the collider, and end once spent.</summary>
    protected virtual void 行动_物理步()
    {
        var b = Data_主属性;
        var arm = b.Data_Arm;
        if (arm != null) arm.Transform.LocalPosition = new Vector3(0f, b.判断_高度, 0f);
        设置层(绘制顺序.层(Transform.Position.Y, 100));
        if (剩余次数 > 0f) 行动_移动();
        碰撞扫掠();
        if (剩余次数 <= 0f && !命中)
        {
            命中 = true;
            结束();
        }
    }

    /// <summary>Sets the drawing order of the shot's picture (its armature's sorting group).</summary>
    protected virtual void 设置层(int 层) => 单位工具.设置层(Data_主属性.Data_Arm, 排序组, 层);

    /// <summary>Moves the object in world space along the direction at the speed, in game time.</summary>
    protected virtual void 行动_移动()
    {
        var b = Data_主属性;
        float s = b.移动_移动速度 * Time.DeltaTime * 游戏速度;
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X + b.移动_方向.X * s, p.Y + b.移动_方向.Y * s, p.Z);
    }

    /// <summary>
    /// Stretches the collider back over the distance flown since the last step: in x from the last
    /// sweep's x (<c>碰撞_碰撞箱上位置</c>), and in y from the last sweep's y, so that a shot drifting across
    /// the rows covers what it crossed (a shot flying level keeps its own height and offset).
    /// </summary>
    protected void 碰撞扫掠()
    {
        var b = Data_主属性;
        var p = Transform.Position;
        var col = b.Data_Col;
        if (col != null)
        {
            float d = MathF.Abs(p.X - b.碰撞_碰撞箱上位置);
            float dy = p.Y - 上次Y;
            col.Size = new Vector2(d + b.碰撞_碰撞箱厚度, 碰撞高度 + MathF.Abs(dy));
            col.Offset = new Vector2(-d / 2f, 碰撞Y偏移 - dy / 2f);
        }
        b.碰撞_碰撞箱上位置 = p.X;
        上次Y = p.Y;
    }

    /// <summary>The end once spent: the end animation at <see cref="结束速度"/>, turned at random.</summary>
    protected virtual void 结束()
    {
        var arm = Data_主属性.Data_Arm;
        if (arm == null) return;
        arm.Play(结束动画);
        arm.TimeScale = 结束速度;
        arm.Transform.LocalRotation = Rand.Range(0f, 360f);
    }

    /// <summary>The pace of the end animation the template's end plays: 1.5 times its speed (1, its own speed, for the shells that blow up).</summary>
    protected virtual float 结束速度 => 1.5f;

    /// <summary>The end animation at its own speed, not turned.</summary>
    protected void 结束_不旋转(bool 重设速度)
    {
        var arm = Data_主属性.Data_Arm;
        if (arm == null) return;
        arm.Play(结束动画);
        if (重设速度) arm.TimeScale = 1f;
    }

    public override void OnTriggerEnter(BoxCollider other)
    {
        if (!(剩余次数 > 0f)) return;
        var u = other.GameObject.GetComponent<Data_单位主属性>();
        if (u == null) return;
        响应_接触(u);
    }

    /// <summary>A contact with a unit: a hit when it passes the hit test, then, with hits left, the kind's torch rule.</summary>
    protected virtual void 响应_接触(Data_单位主属性 u)
    {
        if (判断_目标判断(u)) 命中单位(u);
        if (剩余次数 > 0f) 响应_火炬(u);
    }

    /// <summary>What the kind does at a torch plant of its own camp (nothing by default).</summary>
    protected virtual void 响应_火炬(Data_单位主属性 u) { }

    /// <summary>
    /// The fire conversion at a lit torch plant of the shot's own camp: the fire form is created from its
    /// template where the shot is, with the shot's damage, camp, row, hits, direction, speed, height, sweep
    /// start and scale, and the shot is gone at once (no hits, no end animation). Nothing happens without
    /// a fire form or at any other unit.
    /// </summary>
    protected void 转为火焰形态(GameObject 火焰形态, Data_单位主属性 u)
    {
        if (火焰形态 == null || !判断_目标判断_火焰附着(u)) return;
        var b = Data_主属性;
        var go = Instantiate(火焰形态, Transform.Position);
        go.Transform.LocalScale = Transform.LocalScale;
        var f = go.GetComponent<Data_子弹主属性>();
        if (f != null)
        {
            f.攻击_伤害值 = b.攻击_伤害值;
            f.判断_阵营 = b.判断_阵营;
            f.判断_行 = b.判断_行;
            f.生命值_上限值 = b.生命值_上限值;
            f.生命值_当前值 = b.生命值_当前值;
            f.移动_方向 = b.移动_方向;
            f.移动_移动速度 = b.移动_移动速度;
            f.判断_高度 = b.判断_高度;
            f.碰撞_碰撞箱上位置 = b.碰撞_碰撞箱上位置;
        }
        剩余次数 = 0f;
        命中 = true;
        Destroy(GameObject);
    }

    /// <summary>Ends the shot at once (its end animation now, not at the next physics step).</summary>
    protected void 立即结束()
    {
        剩余次数 = 0f;
        if (命中) return;
        命中 = true;
        结束();
    }

    /// <summary>A chilled unit is thawed.</summary>
    protected static void 解冻(Data_单位主属性 u)
    {
        if (u.状态_冰冻 > 0f) u.状态_冰冻 = 0f;
    }

    /// <summary>
    /// A copy of the list of the shot's row, for a splash that walks it while it hits; empty when the shot is
    /// in no row (row 0, a shot whose shooter left its row unset). The list is a working list shared by the
    /// shots (a splash set off inside another gets one of its own): give it back with <see cref="归还"/>.
    /// </summary>
    protected List<Data_单位主属性> 本行副本()
    {
        var list = 共用名单 ?? new List<Data_单位主属性>(32);
        共用名单 = null;
        var m = Mannger_游戏管理器.GetMannger;
        var row = m.IsAlive() ? m.单位集_获取(Data_主属性.判断_行) : null;
        if (row != null) list.AddRange(row);
        return list;
    }

    /// <summary>Empties a working list taken by <see cref="本行副本"/> and gives it back.</summary>
    protected static void 归还(List<Data_单位主属性> list)
    {
        list.Clear();
        共用名单 = list;
    }

    /// <summary>The splash test: the hit test, within the radius in x (less the unit's thickness), in the shot's row.</summary>
    protected bool 判断_溅射目标(Data_单位主属性 u, float 半径) =>
        判断_目标判断(u) && 单位工具.X边缘距离(Transform.Position.X, u) <= 半径 && u.判断_行 == Data_主属性.判断_行;

    protected virtual 伤害_攻击类型 攻击类型 => 伤害_攻击类型.钝伤;
    protected virtual 伤害_属性类型 属性类型 => 伤害_属性类型.物理;

    /// <summary>One hit: a hit spent, the damage, the hit flash and a hit sound, then the kind's after-hit effect.</summary>
    protected virtual void 命中单位(Data_单位主属性 u)
    {
        剩余次数 -= 1f;
        伤害(u);
        命中之后(u);
    }

    /// <summary>The damage of the shot, the hit flash and a hit sound.</summary>
    protected void 伤害(Data_单位主属性 u)
    {
        输出.输出_伤害(GameObject, u.GameObject, Data_主属性.攻击_伤害值, 攻击类型, 属性类型, 伤害_弹药类型.直线弹药, false);
        输出.输出_状态(u.GameObject, "受伤", 0.1f);
        音效_攻击.随机播放();
    }

    protected virtual void 命中之后(Data_单位主属性 u) { }

    /// <summary>A living enemy visible to projectiles, standing on the ground or flying low.</summary>
    protected virtual bool 判断_目标判断(Data_单位主属性 u) =>
        u.生命值_当前值 > 0f && u.判断_阵营 != Data_主属性.判断_阵营 && !u.特性_无法被子弹检测
        && u.判断_碰撞类型 is (单位_碰撞类型.地面 or 单位_碰撞类型.低空);

    /// <summary>A lit torch plant of the projectile's own camp.</summary>
    protected bool 判断_目标判断_火焰附着(Data_单位主属性 u) =>
        u.生命值_当前值 > 0f && u.判断_阵营 == Data_主属性.判断_阵营 && !u.特性_无法被子弹检测
        && u.判断_碰撞类型 is (单位_碰撞类型.地面 or 单位_碰撞类型.低空) && u.特性_点燃豌豆;

    void 响应_事件响应(string type, ArmatureEvent e) => 响应_帧事件(e.Name);

    /// <summary>A frame event of the shot's armature: "DEATH" (the end animation's last frame) removes the shot.</summary>
    protected virtual void 响应_帧事件(string 名称)
    {
        if (名称 == "DEATH") Destroy(GameObject);
    }
}
