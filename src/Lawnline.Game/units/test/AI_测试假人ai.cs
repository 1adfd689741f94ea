namespace Lawnline.Game;

/// <summary>
/// A dummy unit for tests and test lawns only: it walks its row ahead (<see cref="会走"/>), bites the
/// nearest enemy in reach ahead of it in its row every frame (<see cref="会啃"/>), or, with neither,
/// sits still. Its bite is a real zombie's: a damage message with the delivery kind 啃食近战 each frame,
/// worth its damage per second of game time. At 0 health it is gone at once.
/// </summary>
public sealed class AI_测试假人ai : Component
{
    public Data_单位主属性 Data_主属性;
    /// <summary>Walks ahead while it does not bite.</summary>
    public bool 会走;
    /// <summary>Bites an enemy within its reach ahead of it.</summary>
    public bool 会啃;
    /// <summary>Bite messages sent so far.</summary>
    public int 啃食次数;

    [NoClone] SortingGroup 排序组;
    [NoClone] string 当前动画;

    public override void Start()
    {
        var arm = Data_主属性.Data_Arm;
        if (arm != null) 排序组 = arm.GetComponent<SortingGroup>();
        Data_主属性.状态机_状态 = "stand";
        定义_每帧();
    }

    public override void Update() => 定义_每帧();

    void 定义_每帧()
    {
        var a = Data_主属性;
        if (a.生命值_当前值 <= 0f)
        {
            Destroy(GameObject);
            return;
        }
        a.判断_当前方向 = a.判断_前进方向;
        float dt = Time.DeltaTime * Data_单位主属性.游戏速度();

        var t = 会啃 && !a.特征_无法攻击 ? 最近目标() : null;
        a.判断_当前目标 = t;
        if (t != null)
        {
            a.状态机_状态 = "attack";
            啃食次数++;
            输出.输出_伤害(GameObject, t.GameObject, a.攻击_伤害值 * dt * a.属性修正_全局速度 * a.属性修正_攻击速度 * a.属性修正_伤害值,
                伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战, false);
        }
        else if (会走 && !a.特征_无法移动)
        {
            a.状态机_状态 = "walk";
            var p = Transform.Position;
            Transform.Position = new Vector3(p.X + a.判断_当前方向 * a.移动_移动速度 * a.属性修正_移动速度 * a.属性修正_全局速度 * dt, p.Y, p.Z);
        }
        else a.状态机_状态 = "stand";

        float s = a.属性修正_尺寸;
        Transform.LocalScale = new Vector3(s * a.判断_当前方向, s, s);
        var arm = a.Data_Arm;
        if (arm != null)
        {
            if (a.状态机_状态 != 当前动画)
            {
                当前动画 = a.状态机_状态;
                arm.FadeIn(当前动画 + "0");
            }
            arm.TimeScale = a.属性修正_全局速度 * Data_单位主属性.游戏速度();
        }
        if (排序组 != null) 排序组.SortingOrder = (int)(-100f * Transform.Position.Y);
    }

    /// <summary>The nearest living enemy of its row on the ground ahead, within the reach less that unit's thickness.</summary>
    Data_单位主属性 最近目标()
    {
        var a = Data_主属性;
        var m = Mannger_游戏管理器.GetMannger;
        var row = m.IsAlive() ? m.单位集_获取(a.判断_行) : null;
        if (row == null) return null;
        float x = Transform.Position.X, best = float.MaxValue;
        Data_单位主属性 found = null;
        for (int k = 0; k < row.Count; k++)
        {
            var u = row[k];
            if (!u.IsAlive() || u == a || !(u.生命值_当前值 > 0f) || u.判断_阵营 == a.判断_阵营 || u.特性_无法被单位检测) continue;
            if ((int)u.判断_碰撞类型 > (int)单位_碰撞类型.伏地) continue;
            float dx = (u.Transform.Position.X - x) * a.判断_当前方向;
            if (dx < -u.判断_厚度) continue;
            float d = MathF.Abs(dx) - u.判断_厚度;
            if (d > a.攻击_范围 * a.属性修正_尺寸 || d >= best) continue;
            best = d;
            found = u;
        }
        return found;
    }
}
