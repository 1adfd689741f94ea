namespace Lawnline.Game;

/// <summary>
/// What every unit behaviour shares, plants and walkers alike. At its start it runs the kind's own
/// start-up (<see cref="开始前"/>), joins the staggered target scan, takes its first state, listens to its
/// armature's frame events, runs one frame step at once and then <see cref="开始后"/>. Each frame it
/// checks its health, runs its state machine, updates its animation (scale and facing, the picture's
/// height, the state's animation, the time scale) and its drawing order, in this order.
/// </summary>
/// <remarks>
/// The templates built on it (<see cref="AI_植物模板"/> for plants, <see cref="AI_僵尸行走模板"/> for
/// walkers) give the health check, the state machine, the time scale of a state, the scan and the frame
/// events; their kinds override only what sets them apart.
/// </remarks>
public abstract class AI_单位模板 : Component
{
    public Data_单位主属性 Data_主属性;
    /// <summary>Attack sounds: one drawn at random per attack.</summary>
    public List<AudioClip> 音效_攻击 = new();
    /// <summary>The state whose animation was last started; "" makes the next state's animation start again.</summary>
    public string 状态机_当前动画;

    [NoClone] SortingGroup 排序组;

    protected static Mannger_游戏管理器 管理器 => Mannger_游戏管理器.GetMannger;
    protected static float 游戏速度 => Data_单位主属性.游戏速度();

    // =================================================================== hooks of the kinds

    /// <summary>Whether the unit joins the staggered target scan at its start.</summary>
    protected virtual bool 使用目标扫描 => true;

    /// <summary>The first delay of the repeating scan; null takes the battle manager's shared phase.</summary>
    protected virtual float? 扫描首次延迟 => null;

    /// <summary>Whether a unit without a scan still advances the shared scan phase at its start, as a scanning unit does.</summary>
    protected virtual bool 推进扫描相位 => false;

    /// <summary>Whether the unit listens to its armature's frame events.</summary>
    protected virtual bool 使用事件监听 => true;

    /// <summary>Added to (int)(−100 × y) for the drawing order.</summary>
    protected virtual int 层偏移 => 0;

    /// <summary>The state the unit starts in.</summary>
    protected virtual string 初始状态() => "stand";

    /// <summary>Runs at the start before anything else (before the scan is scheduled).</summary>
    protected virtual void 开始前() { }

    /// <summary>Runs at the end of the start, after the first frame step.</summary>
    protected virtual void 开始后() { }

    // =================================================================== lifecycle

    public override void Start()
    {
        开始前();
        if (管理器.IsAlive())
        {
            if (使用目标扫描) 管理器.目标扫描_开始(this, 扫描首次延迟);
            else if (推进扫描相位) 管理器.目标扫描_推进();
        }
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

    protected abstract void 行动_生命值检测();

    protected abstract void 行动_状态机();

    // =================================================================== animation and drawing order

    /// <summary>
    /// Scale by size and facing, the picture at the unit's height, the state's animation faded in when the
    /// state changed, and the time scale of the state's class.
    /// </summary>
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
        if (动画时间缩放(基本状态(s), out float k)) arm.TimeScale = k;
    }

    /// <summary>The class of a state (walkers map their state variants such as "walk_zl" to "walk" here).</summary>
    protected virtual string 基本状态(string 状态) => 状态;

    /// <summary>The time scale of a state class; false keeps the last one.</summary>
    protected abstract bool 动画时间缩放(string 状态, out float k);

    /// <summary>Lower units draw in front: (int)(−100 × y) plus the kind's offset.</summary>
    protected virtual void 行动_层更新() => 单位工具.设置层(Data_主属性.Data_Arm, 排序组, 绘制顺序.层(Transform.Position.Y, 层偏移));

    // =================================================================== movement

    /// <summary>
    /// One step along the row: facing × speed × <paramref name="步态"/> × the move and global modifiers, in game
    /// time (the walkers' pulses, the boss's walk, the ghost's float).
    /// </summary>
    protected void 行走(float 步态)
    {
        var a = Data_主属性;
        float dx = a.判断_当前方向 * a.移动_移动速度 * 步态 * a.属性修正_移动速度 * a.属性修正_全局速度 * Time.DeltaTime * 游戏速度;
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X + dx, p.Y, p.Z);
    }

    // =================================================================== targets

    /// <summary>The repeating target scan, called by name every scan period of engine time.</summary>
    public void 行动_目标集判断() => 目标扫描();

    protected abstract void 目标扫描();

    /// <summary>Whether a unit may be this unit's target.</summary>
    public abstract bool 判断_目标判断(Data_单位主属性 d);

    /// <summary>A held target that no longer passes the target test (or is gone) is dropped.</summary>
    protected virtual void 目标复查()
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (t != null && (!t.IsAlive() || !判断_目标判断(t))) a.判断_当前目标 = null;
    }

    /// <summary>The own row's list, or null (row 0, or no battle manager).</summary>
    protected List<Data_单位主属性> 本行()
    {
        var m = 管理器;
        return m.IsAlive() ? m.单位集_获取(Data_主属性.判断_行) : null;
    }

    /// <summary>Takes the first unit of the list, in list order, that passes the target test (none for a null list).</summary>
    protected void 取首个目标(List<Data_单位主属性> 名单)
    {
        if (名单 == null) return;
        for (int k = 0; k < 名单.Count; k++)
        {
            var u = 名单[k];
            if (!u.IsAlive() || !判断_目标判断(u)) continue;
            Data_主属性.判断_当前目标 = u;
            return;
        }
    }

    /// <summary>
    /// Every unit of the list that passes the target test becomes the target at once, so the scan ends on
    /// the last that passes: the nearest, when the test only lets a nearer one replace the held target.
    /// </summary>
    protected void 取最后目标(List<Data_单位主属性> 名单)
    {
        if (名单 == null) return;
        for (int k = 0; k < 名单.Count; k++)
        {
            var u = 名单[k];
            if (u.IsAlive() && 判断_目标判断(u)) Data_主属性.判断_当前目标 = u;
        }
    }

    // =================================================================== frame events

    /// <summary>The listener of the armature's frame events.</summary>
    void 响应_事件响应(string type, ArmatureEvent e) => 响应_帧事件(e.Name);

    protected abstract void 响应_帧事件(string 名称);
}
