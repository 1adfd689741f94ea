namespace Lawnline.Game;

/// <summary>
/// The battle manager: the list of all units and the six row lists through which units find each
/// other, the game speed, the day flag, lawn-wide rules and bounds, the scene's challenge rules, the splash assets, the shared
/// phase that spreads the units' target scans, and the magic aura it runs once per second (the units that
/// carry <see cref="I魔法光环"/>, the magic book leaves, count).
/// </summary>
public sealed class Mannger_游戏管理器 : Component
{
    [ThreadStatic] public static Mannger_游戏管理器 GetMannger;

    public List<Data_单位主属性> Obj总单位集 = new();
    public List<Data_单位主属性> Obj单位集1 = new();
    public List<Data_单位主属性> Obj单位集2 = new();
    public List<Data_单位主属性> Obj单位集3 = new();
    public List<Data_单位主属性> Obj单位集4 = new();
    public List<Data_单位主属性> Obj单位集5 = new();
    public List<Data_单位主属性> Obj单位集6 = new();
    public float 检测_时间上限 = 1f;
    public float 检测_时间间隔 = 0.1f;
    public float 检测_时间点 = 0f;
    public float 间隔 = 1f;
    public float 游戏属性_游戏速度 = 1f;
    public bool 游戏属性_白天 = true;
    public bool 游戏规则_植物不生产阳光 = false;
    public float 地图左底线, 地图右底线;
    public float 地图左边界, 地图右边界;
    public int 最大行数 = 5;
    public GameObject 特效_水花;
    public List<AudioClip> 音效_水花 = new();
    /// <summary>The challenge rules of the scene, in the order they joined.</summary>
    readonly List<挑战规则> 规则 = new(2);
    /// <summary>For the list of all units (0) and each row list (1 to 6), the size at which its destroyed entries are next dropped.</summary>
    readonly int[] 清理点 = { 总单位集最小清理点, 行最小清理点, 行最小清理点, 行最小清理点, 行最小清理点, 行最小清理点, 行最小清理点 };
    const int 总单位集最小清理点 = 1024, 行最小清理点 = 128;
    static readonly Predicate<Data_单位主属性> 已销毁 = static u => !u.IsAlive();

    public override void Awake()
    {
        GetMannger = this;
        视图 = new 敌方视图[7, 视图阵营数];
        行版本 = new long[7];
        // room up to twice the first clean-up, as each clean-up gives
        Obj总单位集.EnsureCapacity(2 * 总单位集最小清理点 + 64);
        for (int r = 1; r <= 6; r++) 单位集_获取(r).EnsureCapacity(2 * 行最小清理点 + 64);
        // Rules that awoke before the manager join now; later ones join when they awake.
        foreach (var r in Engine.Current.FindObjectsOfType<挑战规则>()) 登记规则(r);
    }

    internal void 登记规则(挑战规则 r)
    {
        if (!规则.Contains(r)) 规则.Add(r);
    }

    /// <summary>The rules' hook for a unit whose health is at 0 or below (<see cref="挑战规则.生命归零"/>).</summary>
    public void 规则_生命归零(Data_单位主属性 u)
    {
        for (int i = 0; i < 规则.Count; i++)
            if (规则[i].IsAlive()) 规则[i].生命归零(u);
    }

    /// <summary>The rules' hook at the end of a hit a unit took itself (<see cref="挑战规则.受伤之后"/>).</summary>
    public void 规则_受伤之后(Data_单位主属性 u)
    {
        for (int i = 0; i < 规则.Count; i++)
            if (规则[i].IsAlive()) 规则[i].受伤之后(u);
    }

    /// <summary>The rules' hook for the huge-wave banner (<see cref="挑战规则.一大波僵尸"/>).</summary>
    public void 规则_一大波僵尸()
    {
        for (int i = 0; i < 规则.Count; i++)
            if (规则[i].IsAlive()) 规则[i].一大波僵尸(this);
    }

    /// <summary>The row list of row 1 to 6; null for any other row.</summary>
    public List<Data_单位主属性> 单位集_获取(int i) => i switch
    {
        1 => Obj单位集1,
        2 => Obj单位集2,
        3 => Obj单位集3,
        4 => Obj单位集4,
        5 => Obj单位集5,
        6 => Obj单位集6,
        _ => null,
    };

    /// <summary>Marks the unit registered (layer 12) and appends it to row i's list (rows 1 to 6; any other row only marks it).</summary>
    public void 单位集_添加(int i, Data_单位主属性 unit)
    {
        unit.GameObject.Layer = 12;
        var row = 单位集_获取(i);
        if (row == null) return;
        row.Add(unit);
        敌方视图_添加(i, row, unit);
    }

    /// <summary>Removes the first occurrence of the unit from row i's list; the layer stays.</summary>
    public void 单位集_删除(int i, Data_单位主属性 unit)
    {
        var row = 单位集_获取(i);
        if (row != null && row.Remove(unit)) 行版本[i]++;
    }

    // =================================================================== enemy views of the rows

    /// <summary>Camps 0 to 3 have enemy views; a unit of any other camp reads the whole row.</summary>
    const int 视图阵营数 = 4;

    sealed class 敌方视图
    {
        public readonly List<Data_单位主属性> 单位 = new(64);
        public long 行版本 = -1, 阵营版本 = -1;
        public int 行长度 = -1;
        /// <summary>Reads since its dead were last let go.</summary>
        public int 读次数;
    }

    /// <summary>Per row (1 to 6) and camp, the view (made by each manager for itself when it awakes).</summary>
    [NoClone] 敌方视图[,] 视图;
    /// <summary>Per row, a count of the changes of its list other than appending.</summary>
    [NoClone] long[] 行版本;

    /// <summary>
    /// The living units of row i's list whose camp is not <paramref name="阵营"/>, in the list's order (with
    /// some destroyed ones, which readers skip as they do in the list): what a scan that only takes enemies
    /// needs to look at, so that a row crowded with the scanner's own camp does not make every scan walk all
    /// of it. The view follows the list (kept up by <see cref="单位集_添加"/>, <see cref="单位集_删除"/> and the
    /// clean-up) and the units' camps; a camp without a view gets the whole list. Null for a row without a list.
    /// </summary>
    public List<Data_单位主属性> 单位集_敌方(int i, int 阵营)
    {
        var row = 单位集_获取(i);
        if (row == null || (uint)阵营 >= 视图阵营数) return row;
        var v = 视图[i, 阵营] ??= new 敌方视图();
        if (v.行版本 != 行版本[i] || v.阵营版本 != Data_单位主属性.阵营版本 || v.行长度 != row.Count)
        {
            v.单位.Clear();
            for (int k = 0; k < row.Count; k++)
                if (row[k].判断_阵营 != 阵营 && row[k].IsAlive()) v.单位.Add(row[k]);
            v.行版本 = 行版本[i];
            v.阵营版本 = Data_单位主属性.阵营版本;
            v.行长度 = row.Count;
            v.读次数 = 0;
        }
        else if (++v.读次数 >= Math.Max(16, v.单位.Count))
        {
            // as many reads as it has entries: letting go of its dead now costs no more than one more read did
            v.单位.RemoveAll(已销毁);
            v.读次数 = 0;
        }
        return v.单位;
    }

    /// <summary>A unit appended to row i's list joins the views that are up to date; the others are built again when read.</summary>
    void 敌方视图_添加(int i, List<Data_单位主属性> row, Data_单位主属性 unit)
    {
        for (int c = 0; c < 视图阵营数; c++)
        {
            var v = 视图[i, c];
            if (v == null || v.行版本 != 行版本[i] || v.阵营版本 != Data_单位主属性.阵营版本 || v.行长度 != row.Count - 1) continue;
            if (unit.判断_阵营 != c)
            {
                // a full view lets go of its dead before it grows
                if (v.单位.Count == v.单位.Capacity) v.单位.RemoveAll(已销毁);
                v.单位.Add(unit);
            }
            v.行长度 = row.Count;
        }
    }

    /// <summary>
    /// Starts a behaviour's repeating target scan <c>行动_目标集判断</c> at the shared phase (or after
    /// <paramref name="首次延迟"/> when one is given) and advances the phase by this frame's time, wrapping
    /// it to 0 past its bound, so that scans spread over time.
    /// </summary>
    public void 目标扫描_开始(Component 行为, float? 首次延迟 = null)
    {
        行为.InvokeRepeating("行动_目标集判断", 首次延迟 ?? 检测_时间点, 检测_时间间隔);
        目标扫描_推进();
    }

    /// <summary>Advances the shared phase by this frame's time, wrapping it to 0 past its bound (a unit's start, with or without a scan).</summary>
    public void 目标扫描_推进()
    {
        检测_时间点 += Time.UnscaledDeltaTime;
        if (检测_时间上限 < 检测_时间点) 检测_时间点 = 0f;
    }

    public override void Update()
    {
        清理已销毁();

        // The magic aura, once per second of game time.
        if (间隔 > 0f) 间隔 -= Time.DeltaTime * 游戏属性_游戏速度;
        if (间隔 > 0f) return;
        间隔 = 1f;

        // The rows are walked as they stand: the statuses given change no row.
        int n = 0;
        for (int r = 1; r <= 6; r++)
        {
            var row = 单位集_获取(r);
            for (int k = 0; k < row.Count; k++)
                if (row[k].IsAlive() && row[k].GetComponent<I魔法光环>() != null) n++;
        }
        for (int r = 1; r <= 6; r++)
        {
            var row = 单位集_获取(r);
            for (int k = 0; k < row.Count; k++)
            {
                var u = row[k];
                if (!u.IsAlive()) continue;
                if (u.生命值_当前值 > 0f && u.种族_魔法 && !u.特性_无法被单位检测 && !u.特性_非实体单位)
                {
                    输出.输出_状态(u.GameObject, "魔法书叶状态", 2f);
                    u.状态_魔法书叶状态 = n;
                }
            }
        }
    }

    /// <summary>
    /// Drops the units whose destruction has taken effect from a list once it has grown to twice its
    /// living entries (and at least 128 for a row, 1,024 for the list of all units). Every reader skips
    /// destroyed entries and the living keep their order, so nothing any reader finds changes, and a
    /// battle of ordinary size never sees it happen; but a long battle neither keeps its dead in memory
    /// nor walks them again at every target scan.
    /// </summary>
    void 清理已销毁()
    {
        清理(Obj总单位集, 0, 总单位集最小清理点);
        for (int r = 1; r <= 6; r++) 清理(单位集_获取(r), r, 行最小清理点);
    }

    void 清理(List<Data_单位主属性> list, int i, int 最小)
    {
        if (list.Count < 清理点[i]) return;
        list.RemoveAll(已销毁);
        if (i > 0) 行版本[i]++;
        清理点[i] = Math.Max(最小, 2 * list.Count);
        // Room up to the next clean-up (and a frame of arrivals past it), given with as much again to spare when
        // it runs short: growing to the next clean-up allocates nothing, nor do the small ups and downs of a crowd.
        if (list.Capacity < 清理点[i] + 64) list.EnsureCapacity(2 * 清理点[i] + 64);
    }
}
