namespace Lawnline.Game;

/// <summary>
/// The scan-driven ally aura (the moth orchid is its reference): a plant that deals no damage and gives
/// a timed status to the allies around it. Its scan, with a full charge and a row, looks over its scan
/// rows for the first ally that needs the status now (the kind's target test: as a rule, one whose status
/// has 1 s or less left), so it attacks only when some ally does; "ATTACK" then gives the status to every
/// ally of its dose rows that passes the dose test (<see cref="AI_植物行为模板.判断_目标判断_范围"/>),
/// whatever that ally's timer, with a follower for those whose timer had run out.
/// </summary>
/// <remarks>
/// Its rows are offsets from its own row (<see cref="单位工具.行_三行"/> and the like, copied in order;
/// a unit in no row reads none); a kind that looks over the whole lawn gives its own lists. The interval
/// restarts between −0.1 and 0.1 at each dose. No distance of these kinds counts a thickness.
/// </remarks>
public abstract class AI_光环模板 : AI_植物行为模板
{
    /// <summary>The status follower.</summary>
    public GameObject 物体_BUFF;

    /// <summary>The status slot given (its timer decides the follower).</summary>
    protected abstract 状态表_序号 状态 { get; }

    /// <summary>The status message's name.</summary>
    protected abstract string 状态名 { get; }

    /// <summary>The seconds of one dose.</summary>
    protected abstract float 状态时长 { get; }

    /// <summary>The rows the scan looks over, as offsets from the own row, in walk order.</summary>
    protected virtual int[] 扫描行 => 单位工具.行_三行;

    /// <summary>The rows a dose reaches, as offsets from the own row, in walk order.</summary>
    protected virtual int[] 命中行 => 单位工具.行_三行;

    /// <summary>A copy of the scan rows' lists.</summary>
    protected virtual List<Data_单位主属性> 扫描名单() => 名单_行(扫描行);

    /// <summary>A copy of the dose rows' lists.</summary>
    protected virtual List<Data_单位主属性> 命中名单() => 名单_行(命中行);

    /// <summary>The reach: the attack range × the size.</summary>
    protected float 范围 => Data_主属性.攻击_范围 * Data_主属性.属性修正_尺寸;

    /// <summary>The first unit of the scan rows that needs the status becomes the target.</summary>
    protected override void 目标扫描()
    {
        if (!扫描条件()) return;
        var list = 扫描名单();
        取首个目标(list);
        list.Clear();
    }

    /// <summary>Every ally of the dose rows that passes the dose test takes a dose.</summary>
    protected override void 事件_攻击()
    {
        Data_主属性.攻击_间隔 = Rand.Range(-0.1f, 0.1f);
        var list = 命中名单();
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (u.IsAlive() && 判断_目标判断_范围(u)) 给予(u);
        }
        list.Clear();
    }

    /// <summary>One dose: the follower when the status had run out, <see cref="给予之前"/>, then the status.</summary>
    void 给予(Data_单位主属性 u)
    {
        if (u.状态值[(int)状态] <= 0f) 单位工具.创建跟随(物体_BUFF, u, u.判断_身高 * u.属性修正_尺寸);
        给予之前(u);
        输出.输出_状态(u.GameObject, 状态名, 状态时长);
    }

    /// <summary>What the kind does to a unit of its dose between the follower and the status (the angel cotton heals).</summary>
    protected virtual void 给予之前(Data_单位主属性 u) { }

    // =================================================================== the tests' common parts

    /// <summary>A living unit of the own camp other than this plant, seen by units.</summary>
    protected bool 可见同伴(Data_单位主属性 d)
    {
        var a = Data_主属性;
        return d.生命值_当前值 > 0f && d != a && d.判断_阵营 == a.判断_阵营 && !d.特性_无法被单位检测;
    }

    /// <summary>Within the reach in x (the objects' x, no thickness) and at most <paramref name="行距"/> rows away.</summary>
    protected bool 在范围内(Data_单位主属性 d, int 行距) =>
        MathF.Abs(d.Transform.Position.X - Transform.Position.X) <= 范围 && Math.Abs(d.判断_行 - Data_主属性.判断_行) <= 行距;

    /// <summary>The timer of the status on a unit.</summary>
    protected float 剩余(Data_单位主属性 d) => d.状态值[(int)状态];
}
