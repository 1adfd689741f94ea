namespace Lawnline.Game;

/// <summary>
/// The lobbers: plant shooters that throw a shell in an arc onto the nearest enemy ahead of them in their
/// row. The shell flies over everything in between (<see cref="BAI_投掷子弹模板"/>), lands on its target
/// or on the ground, and splashes the rows beside it.
/// </summary>
/// <remarks>
/// Targeting prefers enemies that are no obstacle: the main test takes the nearest non-obstacle (by
/// distance less thickness; a tie keeps the held or the earlier one), the obstacle test an obstacle only
/// while no non-obstacle is held. A held target stays while it passes either. Everything else (charge,
/// states, time scale, drawing order) is the plant shooter's. The melon pult is the reference kind; the
/// durian pult is the same with its own shell; the mortar and the cosmic melon change the rows, the tests
/// and the throw.
/// </remarks>
public abstract class AI_投掷模板 : AI_植物射手模板
{
    /// <summary>Ground units, low ones and both kinds of flyers can be lobbed at.</summary>
    protected static bool 可投掷类型(Data_单位主属性 u) =>
        u.判断_碰撞类型 is 单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.低空 or 单位_碰撞类型.飞行;

    /// <summary>The shell carries the modified damage.</summary>
    protected override float 子弹伤害 => 修正伤害;
    protected override float 装填抖动 => 0.2f;

    /// <summary>The shell's starting height, in units of the plant's size.</summary>
    protected virtual float 出手高度 => 2.2f;

    /// <summary>The vertical speed of a throw, with the starting height: with gravity 60 × k the shell comes down after 1/k seconds.</summary>
    protected const float 出手速度 = 30f;

    /// <summary>How far ahead a throw without a target aims.</summary>
    protected const float 无目标距离 = 10f;

    // =================================================================== targets

    /// <summary>
    /// What both tests ask of the unit itself: alive, of the other camp, seen by units, of a kind a shell
    /// reaches (<paramref name="主"/>: the main test, else the obstacle test).
    /// </summary>
    protected virtual bool 可作目标(Data_单位主属性 u, bool 主) =>
        u.生命值_当前值 > 0f && u.判断_阵营 != Data_主属性.判断_阵营 && !u.特性_无法被单位检测 && 可投掷类型(u);

    /// <summary>The row condition of both tests: the own row.</summary>
    protected virtual bool 行条件(Data_单位主属性 u) => u.判断_行 == Data_主属性.判断_行;

    bool 基本测试(Data_单位主属性 u, bool 主)
    {
        var a = Data_主属性;
        return 可作目标(u, 主) && 在前方(u) && 单位工具.距离(Transform, u.Transform) <= a.攻击_范围 * a.属性修正_尺寸 && 行条件(u);
    }

    /// <summary>The held target (a destroyed one counts as none).</summary>
    Data_单位主属性 当前目标 => Data_主属性.判断_当前目标.IsAlive() ? Data_主属性.判断_当前目标 : null;

    /// <summary>
    /// The main test: a non-obstacle that is preferred over the held target: there is none, it is an
    /// obstacle, it is this unit, or this unit is strictly nearer (distance less thickness).
    /// </summary>
    public bool 判断_目标判断_主(Data_单位主属性 u)
    {
        if (u.判断_障碍物 || !基本测试(u, true)) return false;
        var t = 当前目标;
        return t == null || t.判断_障碍物 || u == t || 单位工具.边缘距离(Transform, u) < 单位工具.边缘距离(Transform, t);
    }

    /// <summary>The obstacle test: an obstacle, with no held target, or the held one, or strictly nearer than it.</summary>
    public bool 判断_目标判断_障碍(Data_单位主属性 u)
    {
        if (!u.判断_障碍物 || !基本测试(u, false)) return false;
        var t = 当前目标;
        return t == null || u == t || 单位工具.边缘距离(Transform, u) < 单位工具.边缘距离(Transform, t);
    }

    /// <summary>A held target stays while it passes either test.</summary>
    public override bool 判断_目标判断(Data_单位主属性 u) => 判断_目标判断_主(u) || 判断_目标判断_障碍(u);

    /// <summary>How many row lists the scan walks (the own row's).</summary>
    protected virtual int 扫描行数 => 1;

    /// <summary>The i-th row list the scan walks, or null: the own row's.</summary>
    protected virtual List<Data_单位主属性> 扫描行(int i) => 本行();

    /// <summary>
    /// With a full charge and a row: every unit of the rows walked, in list order, that passes the main
    /// test becomes the target; one that passes the obstacle test does while the target is none or an
    /// obstacle. So the scan ends on the nearest non-obstacle, or on the nearest obstacle when no
    /// non-obstacle qualifies.
    /// </summary>
    protected override void 目标扫描()
    {
        if (!扫描条件() || Data_主属性.判断_行 == 0) return;
        for (int i = 0; i < 扫描行数; i++) 走(扫描行(i));
    }

    void 走(List<Data_单位主属性> 名单)
    {
        if (名单 == null) return;
        var a = Data_主属性;
        for (int k = 0; k < 名单.Count; k++)
        {
            var u = 名单[k];
            if (!u.IsAlive()) continue;
            if (判断_目标判断_主(u)) a.判断_当前目标 = u;
            var t = 当前目标;
            if ((t == null || t.判断_障碍物) && 判断_目标判断_障碍(u)) a.判断_当前目标 = u;
        }
    }

    // =================================================================== the throw

    /// <summary>The throw: reload jitter, a sound, and one shell onto the held target (or 10 ahead without one).</summary>
    protected override void 事件_攻击()
    {
        装填();
        音效_攻击.随机播放();
        var t = 当前目标;
        float aim = t != null ? t.Transform.Position.X : Transform.Position.X + 无目标距离 * Data_主属性.判断_当前方向;
        投掷(t, aim);
    }

    /// <summary>
    /// Creates a shell at the plant (no offset) flying along its facing with the modified damage, one hit,
    /// the camp and row, the target (or none), a lob factor k in [0.8, 1.2], the starting height and a
    /// ground speed that covers 95 % of the way to the aim in 1/k seconds.
    /// </summary>
    protected Data_子弹主属性 投掷(Data_单位主属性 目标, float 目标X, GameObject 模板 = null)
    {
        var a = Data_主属性;
        float dir = a.判断_当前方向;
        var b = 发射(模板 ?? 物体_子弹, 0f, dir);
        if (b == null) return null;
        b.判断_当前方向 = dir;
        b.判断_当前目标 = 目标;
        float k = b.判断_速度倍率 = Rand.Range(0.8f, 1.2f);
        float h0 = b.判断_高度 = 出手高度 * a.属性修正_尺寸;
        b.移动_高度速度 = 出手速度 - h0;
        b.移动_移动速度 = k * 0.95f * MathF.Abs(b.Transform.Position.X - 目标X);
        return b;
    }
}
