namespace Lawnline.Game;

/// <summary>
/// The behaviour every ranged plant follows: it keeps its attack interval charged, scans its row for the
/// first enemy it may shoot (staggered with every other unit's scan), switches to its attack animation
/// when charged and holding a target, and on the animation's "ATTACK" frame event creates its projectile
/// and fills the projectile's attribute record. Plants have no death animation: the frame their health
/// reaches 0 they destroy their object.
/// </summary>
/// <remarks>
/// Each kind's class overrides only what sets it apart: the numbers of its shot, its target test or
/// scan, the states that start or abandon an attack, the charge, the time scale of a state, and extra
/// frame events. The pea shooter is the reference kind and changes nothing.
/// </remarks>
public abstract class AI_植物射手模板 : Component
{
    public Data_单位主属性 Data_主属性;
    /// <summary>The projectile created on each shot.</summary>
    public GameObject 物体_子弹;
    /// <summary>Shot sounds (one played at random per shot).</summary>
    public List<AudioClip> 音效_攻击 = new();
    /// <summary>The state whose animation was last faded in; "" forces the animation to fade in again.</summary>
    public string 状态机_当前动画;

    [NoClone] SortingGroup 排序组;

    protected static Mannger_游戏管理器 管理器 => Mannger_游戏管理器.GetMannger;
    protected static float 游戏速度 => Data_单位主属性.游戏速度();

    // =================================================================== the shot's numbers (per kind)

    /// <summary>The damage written into the shot: raw damage, unless the kind sends the modified damage.</summary>
    protected virtual float 子弹伤害 => Data_主属性.攻击_伤害值;
    /// <summary>Hits of the shot (units it may damage).</summary>
    protected virtual int 子弹次数 => 1;
    protected virtual float 子弹速度 => 12f;
    protected virtual float 子弹高度 => 1.2f;
    /// <summary>Whether the shot takes the unit's row (the camp is always copied).</summary>
    protected virtual bool 子弹复制行 => true;
    /// <summary>Half the width of the reload jitter: each shot sets the charge to a random value in [−j, j].</summary>
    protected virtual float 装填抖动 => 0.1f;

    /// <summary>Attack damage × the damage modifier.</summary>
    protected float 修正伤害 => Data_主属性.攻击_伤害值 * Data_主属性.属性修正_伤害值;

    // =================================================================== lifecycle

    /// <summary>The data must give a projectile and at least one shot sound.</summary>
    public override string Validate()
    {
        if (物体_子弹 == null) return "物体_子弹 must name the projectile template";
        if (音效_攻击 == null || 音效_攻击.Count == 0) return "音效_攻击 needs at least one clip";
        return null;
    }

    public override void Start()
    {
        开始前();
        if (使用目标扫描 && 管理器.IsAlive()) 管理器.目标扫描_开始(this);
        Data_主属性.状态机_状态 = 初始状态();
        var arm = Data_主属性.Data_Arm;
        if (arm != null)
        {
            排序组 = arm.GetComponent<SortingGroup>();
            arm.AddEventListener(ArmatureEvent.FrameEvent, 响应_事件响应);
        }
        每帧();
    }

    public override void Update() => 每帧();

    /// <summary>Runs first at the start, before the scan is scheduled.</summary>
    protected virtual void 开始前() { }

    /// <summary>Whether the unit schedules the repeating target scan at its start.</summary>
    protected virtual bool 使用目标扫描 => true;

    protected virtual string 初始状态() => "stand";

    /// <summary>The frame step: health check, state machine, animation update and drawing order, in this order.</summary>
    protected virtual void 每帧()
    {
        行动_生命值检测();
        行动_状态机();
        行动_动画更新();
        行动_层更新();
    }

    /// <summary>At 0 health the plant destroys its object (the rest of the frame still runs).</summary>
    protected virtual void 行动_生命值检测()
    {
        if (Data_主属性.生命值_当前值 <= 0f) Destroy(GameObject);
    }

    // =================================================================== state machine

    protected virtual void 行动_状态机()
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (t != null && (!t.IsAlive() || !判断_目标判断(t))) a.判断_当前目标 = null;
        定义_当前方向();
        if (!a.特征_无法攻击 && 可发起攻击(a.状态机_状态)) 状态改变_攻击();
        行动_充能();
        if (a.特征_无法攻击 && 是攻击状态(a.状态机_状态)) 设置状态("stand");
    }

    /// <summary>The facing follows the forward direction.</summary>
    protected virtual void 定义_当前方向() => Data_主属性.判断_当前方向 = Data_主属性.判断_前进方向;

    /// <summary>States from which an attack may start.</summary>
    protected virtual bool 可发起攻击(string 状态) => 状态 == "stand";

    /// <summary>States that <c>特征_无法攻击</c> abandons for "stand".</summary>
    protected virtual bool 是攻击状态(string 状态) => 状态 == "attack";

    /// <summary>Charged and holding a target: the attack animation starts.</summary>
    protected virtual void 状态改变_攻击()
    {
        var a = Data_主属性;
        if (a.判断_当前目标 != null && a.攻击_间隔 >= a.攻击_间隔上限 && a.状态机_状态 != "attack") 设置状态("attack");
    }

    /// <summary>The interval charges by game time × the attack-speed and global modifiers, without a clamp.</summary>
    protected virtual void 行动_充能()
    {
        var a = Data_主属性;
        if (a.攻击_间隔 < a.攻击_间隔上限)
            a.攻击_间隔 += 游戏速度 * a.属性修正_攻击速度 * Time.DeltaTime * a.属性修正_全局速度;
    }

    /// <summary>Sets a state and makes its animation fade in again even when it is the one shown.</summary>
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
            arm.FadeIn(单位工具.动画名(s));
        }
        if (动画时间缩放(s, out float k)) arm.TimeScale = k;
    }

    /// <summary>
    /// The time scale of a state, drawn afresh every frame with a random factor in [0.8, 1.2]: standing
    /// follows the move-speed modifier, attacking the attack-speed modifier; other states keep the last one.
    /// </summary>
    protected virtual bool 动画时间缩放(string 状态, out float k)
    {
        var a = Data_主属性;
        switch (状态)
        {
            case "stand":
                k = a.属性修正_全局速度 * a.属性修正_移动速度 * 游戏速度 * Rand.Range(0.8f, 1.2f);
                return true;
            case "attack":
                k = a.属性修正_全局速度 * a.属性修正_攻击速度 * 游戏速度 * Rand.Range(0.8f, 1.2f);
                return true;
            default:
                k = 0f;
                return false;
        }
    }

    /// <summary>Lower units draw in front.</summary>
    protected virtual void 行动_层更新() =>
        单位工具.设置层(Data_主属性.Data_Arm, 排序组, (int)(-100f * Transform.Position.Y));

    // =================================================================== targets

    /// <summary>The repeating target scan, called by name every scan interval of engine time.</summary>
    public void 行动_目标集判断() => 目标扫描();

    /// <summary>Whether this scan call may look for a target: only with a full charge.</summary>
    protected virtual bool 扫描条件() => Data_主属性.攻击_间隔 >= Data_主属性.攻击_间隔上限;

    /// <summary>Takes the first unit of the row list, in list order, that passes the target test.</summary>
    protected virtual void 目标扫描()
    {
        var a = Data_主属性;
        if (!扫描条件() || a.判断_行 == 0) return;
        var m = 管理器;
        var row = m.IsAlive() ? m.单位集_获取(a.判断_行) : null;
        if (row == null) return;
        for (int k = 0; k < row.Count; k++)
        {
            var u = row[k];
            if (!u.IsAlive() || !判断_目标判断(u)) continue;
            a.判断_当前目标 = u;
            return;
        }
    }

    /// <summary>Whether the target test asks that the unit stand ahead.</summary>
    protected virtual bool 目标须在前方 => true;

    /// <summary>A living enemy the unit can see, of a kind a straight shot reaches, ahead, in reach and in the same row.</summary>
    protected virtual bool 判断_目标判断(Data_单位主属性 u)
    {
        var a = Data_主属性;
        if (!(u.生命值_当前值 > 0f)) return false;
        if (u.判断_阵营 == a.判断_阵营) return false;
        if (u.特性_无法被单位检测) return false;
        if (u.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.低空)) return false;
        if (目标须在前方 && !在前方(u)) return false;
        if (单位工具.距离(Transform, u.Transform) > a.攻击_范围 * a.属性修正_尺寸) return false;
        return u.判断_行 == a.判断_行;
    }

    /// <summary>On the side the unit faces; a unit at exactly the same x is ahead either way.</summary>
    protected bool 在前方(Data_单位主属性 u)
    {
        float x = Transform.Position.X, ux = u.Transform.Position.X;
        return Data_主属性.判断_当前方向 > 0f ? ux >= x : ux <= x;
    }

    // =================================================================== frame events and the shot

    void 响应_事件响应(string type, ArmatureEvent e) => 响应_帧事件(e.Name);

    /// <summary>"ATTACK" fires, "ATTACK_END" returns to "stand", "DEATH" destroys the unit; other names are the kind's.</summary>
    protected virtual void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "ATTACK": 事件_攻击(); break;
            case "ATTACK_END": Data_主属性.状态机_状态 = "stand"; break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    /// <summary>The shot: reload jitter, a shot sound, and the projectile ahead of the unit.</summary>
    protected virtual void 事件_攻击()
    {
        装填();
        单位工具.播放随机(音效_攻击);
        发射(Data_主属性.判断_当前方向, Data_主属性.判断_当前方向);
    }

    /// <summary>The charge restarts from a random value in [−jitter, jitter].</summary>
    protected void 装填()
    {
        float j = 装填抖动;
        Data_主属性.攻击_间隔 = Rand.Range(-j, j);
    }

    /// <summary>
    /// Creates the projectile at (x + offset, y, z) with no rotation, flying along <paramref name="方向"/>,
    /// and fills its attribute record; the fields not written keep the projectile template's values.
    /// </summary>
    protected Data_子弹主属性 发射(float 偏移, float 方向)
    {
        if (物体_子弹 == null) return null;
        var a = Data_主属性;
        var p = Transform.Position;
        var go = Instantiate(物体_子弹, new Vector3(p.X + 偏移, p.Y, p.Z));
        var b = go.GetComponent<Data_子弹主属性>();
        float size = a.属性修正_尺寸;
        go.Transform.LocalScale = new Vector3(size * 方向, size, size);
        if (b == null) return null;
        b.攻击_伤害值 = 子弹伤害;
        b.生命值_上限值 = b.生命值_当前值 = 子弹次数;
        b.判断_阵营 = a.判断_阵营;
        if (子弹复制行) b.判断_行 = a.判断_行;
        b.移动_方向 = new Vector2(方向, 0f);
        b.移动_移动速度 = 子弹速度;
        b.判断_高度 = 子弹高度;
        b.碰撞_碰撞箱上位置 = go.Transform.Position.X;
        return b;
    }
}
