namespace Lawnline.Game;

/// <summary>
/// Corn dog: a biter that guards its home row from its kennel. When no enemy is in reach there but one
/// ahead within reach (by x) stands on a row next to its home row, it hops straight to the cell of that row
/// at its own x, fights there, and hops home once nothing is in reach. In the air it counts as flying and
/// belongs to no row. It makes its kennel (<see cref="物体_空格"/>) at its home point when it starts; the
/// kennel's death kills it, and its own death removes the kennel.
/// </summary>
/// <remarks>
/// A hop: the scan sets the landing point and "jump"; "JUMP1" takes off (out of its row, flying, moving),
/// the state machine flies it 20 units a second towards the landing y and, once there, places it at the
/// landing point on the layer the row triggers register; "JUMP0" stops the flight; "JUMP_END" lands it
/// (on the ground, on a water base found there). A hop whose landing y is its own y is placed at take-off,
/// and "JUMP_END" places a dog that has not arrived, so every hop ends with the dog in one row list.
/// </remarks>
public sealed class AI_玉米狗ai : AI_植物行为模板
{
    /// <summary>The kennel's template.</summary>
    public GameObject 物体_空格;
    /// <summary>A link kept with the kind's template; not read.</summary>
    public GameObject 空格;
    /// <summary>The landing point of the current hop.</summary>
    public Vector3 跳跃位置;
    /// <summary>The home point: where it stood when it started (a restored dog: its saved home).</summary>
    public Vector3 初始位置;
    /// <summary>The home row: the first row it had; 0 until then.</summary>
    public int 初始行;
    /// <summary>1 while it flies, 0 otherwise (set by the hop's frame events).</summary>
    public float 跳跃速率;

    /// <summary>Flight speed in units per second.</summary>
    public const float 飞行速度 = 20f;
    /// <summary>Landing y this close to its own y counts as its own row.</summary>
    public const float 同高 = 0.001f;

    /// <summary>A restored dog goes back to its saved home first.</summary>
    protected override void 开始前()
    {
        var a = Data_主属性;
        if (a.无尽创建) Transform.Position = new Vector3(a.初始位置.X, a.初始位置.Y, 0f);
    }

    /// <summary>
    /// Its home point, and its kennel there (the kennel knows its dog and takes its camp; it is turned as the
    /// dog faces, so the house stands at the dog's back).
    /// </summary>
    protected override void 开始后()
    {
        初始位置 = Transform.Position;
        if (物体_空格 == null) return;
        var go = Instantiate(物体_空格, 初始位置);
        var s = go.Transform.LocalScale;
        if (Data_主属性.判断_前进方向 < 0f) go.Transform.LocalScale = new Vector3(-s.X, s.Y, s.Z);
        var k = go.GetComponent<AI_玉米狗窝ai>();
        if (k != null) k.主人 = GameObject;
        var u = go.GetComponent<Data_单位主属性>();
        if (u != null) u.判断_阵营 = Data_主属性.判断_阵营;
    }

    protected override bool 随移动速度(string 状态) => 状态 is "stand" or "jump";

    /// <summary>The template's state machine; then the home row once it has one, and the flight while hopping.</summary>
    protected override void 行动_状态机()
    {
        base.行动_状态机();
        var a = Data_主属性;
        if (初始行 == 0 && a.判断_行 != 0) 初始行 = a.判断_行;
        if (a.状态机_状态 == "jump") 飞行();
    }

    /// <summary>Towards the landing y at 20 × the hop factor (× move, global and game speed); once it gets there, placed at the landing point.</summary>
    void 飞行()
    {
        var a = Data_主属性;
        float v = 飞行速度 * 跳跃速率 * a.属性修正_移动速度 * a.属性修正_全局速度 * Time.DeltaTime * 游戏速度;
        var p = Transform.Position;
        if (p.Y > 跳跃位置.Y)
        {
            p.Y -= v;
            Transform.Position = p;
            if (p.Y < 跳跃位置.Y) 着陆点();
        }
        p = Transform.Position;
        if (p.Y < 跳跃位置.Y)
        {
            p.Y += v;
            Transform.Position = p;
            if (p.Y > 跳跃位置.Y) 着陆点();
        }
    }

    /// <summary>At the landing point, on the layer the row trigger there registers.</summary>
    void 着陆点()
    {
        Transform.Position = 跳跃位置;
        Data_主属性.重新登记();
    }

    // =================================================================== targets

    /// <summary>It scans whenever it has a row and a home row, also while the interval charges.</summary>
    protected override bool 扫描条件() => Data_主属性.判断_行 != 0 && 初始行 != 0;

    /// <summary>
    /// The nearest enemy of its row; without one, a hop to a row beside its home row where an enemy passes
    /// the hop test (to the cell at its own x, if there is one); without that either, standing away from
    /// home, a hop home.
    /// </summary>
    protected override void 目标扫描()
    {
        if (!扫描_本行最近()) return;
        var a = Data_主属性;
        if (!a.判断_当前目标.IsAlive() && a.状态机_状态 != "jump") 跳出();
        if (!a.判断_当前目标.IsAlive() && a.状态机_状态 == "stand" && Transform.Position.Y != 初始位置.Y)
        {
            跳跃位置 = 初始位置;
            设置状态("jump");
        }
    }

    /// <summary>The first enemy of row home + 1, then home − 1, that passes the hop test ends the walk: a hop to the cell at the dog's x and the enemy's y.</summary>
    void 跳出()
    {
        for (int i = 0; i < 2; i++)
        {
            var row = 行名单(i == 0 ? 初始行 + 1 : 初始行 - 1);
            if (row == null) continue;
            for (int k = 0; k < row.Count; k++)
            {
                var d = row[k];
                if (!d.IsAlive() || !判断_目标判断_跳跃(d)) continue;
                var cell = 草坪查询.首个(new Vector2(Transform.Position.X, d.Transform.Position.Y), "地图格子");
                if (cell != null)
                {
                    var c = cell.Transform.Position;
                    跳跃位置 = new Vector3(c.X, c.Y - 0.5f, c.Z);
                    设置状态("jump");
                }
                return;
            }
        }
    }

    /// <summary>
    /// An enemy above its critical health, seen by units, on the ground, low or low in the air, ahead (its
    /// thickness in its favour), within the reach less its thickness, in the own row, and nearer than the
    /// target held.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!单位工具.可见敌人(a, d, 须健康: true) || !在前方_含厚度(d)) return false;
        if (边缘距离(d) > a.攻击_范围 * a.属性修正_尺寸) return false;
        if (d.判断_行 != a.判断_行) return false;
        return 近于当前目标(d, 距离度量.直线);
    }

    /// <summary>
    /// The hop test: an enemy above its critical health, seen by units, on the ground, low or low in the air,
    /// ahead (its thickness in its favour), within the reach in x less its thickness, at most one row from
    /// the home row.
    /// </summary>
    public bool 判断_目标判断_跳跃(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!单位工具.可见敌人(a, d, 须健康: true) || !在前方_含厚度(d)) return false;
        if (X边缘距离(d) > a.攻击_范围 * a.属性修正_尺寸) return false;
        return Math.Abs(d.判断_行 - 初始行) <= 1;
    }

    // =================================================================== frame events

    protected override void 响应_帧事件(string 名)
    {
        var a = Data_主属性;
        switch (名)
        {
            case "ATTACK": 事件_攻击(); break;
            case "ATTACK_END": a.状态机_状态 = "stand"; break;
            case "JUMP1":
                a.离开本行();
                a.判断_碰撞类型 = 单位_碰撞类型.飞行;
                跳跃速率 = 1f;
                if (MathF.Abs(Transform.Position.Y - 跳跃位置.Y) <= 同高) 着陆点();
                break;
            case "JUMP0": 跳跃速率 = 0f; break;
            case "JUMP_END": 落地(); break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    /// <summary>
    /// Landed: "stand", on the ground again, at the landing point (on the registering layer when it has no
    /// row yet); the first water base at its feet carries it at the base's height.
    /// </summary>
    void 落地()
    {
        var a = Data_主属性;
        a.状态机_状态 = "stand";
        a.判断_碰撞类型 = 单位_碰撞类型.地面;
        if (a.判断_行 == 0)
        {
            Transform.Position = 跳跃位置;
            a.重新登记();
        }
        var units = 脚下 ??= new List<Data_单位主属性>(8);
        var p = Transform.Position;
        草坪查询.单位(new Vector2(p.X, p.Y), units);
        for (int k = 0; k < units.Count; k++)
        {
            var b = units[k];
            if (b == a || !b.底座_水承载) continue;
            b.承载单位.Add(a);
            a.特性_可下水 = true;
            a.判断_高度 = b.判断_身高;
            break;
        }
        units.Clear();
    }

    [NoClone] List<Data_单位主属性> 脚下;

    /// <summary>The interval restarts between −0.1 and 0.1; a target takes the plain bite and an attack sound.</summary>
    protected override void 事件_攻击() => 啃咬目标();
}
