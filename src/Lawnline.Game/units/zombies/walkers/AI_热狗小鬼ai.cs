namespace Lawnline.Game;

/// <summary>
/// Hot-dog imp: it strikes its target with its hot dog, splashes the other enemies close ahead in its row,
/// and lunges forward on a quickly fading speed, about 2.7 units, past its target unless the target blocks
/// crossing (the imp then stops half a unit before it and splashes no one). It has no arm stage: its head
/// goes at its critical value, and headless it still lunges but hurts no one.
/// </summary>
/// <remarks>Its limb stage: 0 whole, 1 headless and bleeding, 2 dying.</remarks>
public sealed class AI_热狗小鬼ai : AI_僵尸行走模板
{
    /// <summary>The lunge's current speed, in units per second; 0 outside the attack.</summary>
    public float 速度;

    /// <summary>The lunge's speed at each "ATTACK".</summary>
    public const float 冲刺速度 = 20f;
    /// <summary>The speed the lunge loses per second (before the modifiers and the game speed).</summary>
    public const float 冲刺衰减 = 75f;
    /// <summary>How close it stops before a target that blocks crossing, beyond the target's thickness.</summary>
    public const float 阻挡间距 = 0.5f;
    /// <summary>The splash's reach beyond the attack reach, in units of the size (a sum, not a product).</summary>
    public const float 溅射范围 = 3f;

    [NoClone] List<Data_单位主属性> 名单;
    [NoClone] Func<Data_单位主属性, bool> 范围判断;
    [NoClone] Action<Data_单位主属性, int> 溅射;

    protected override float 头部高度 => 1.1f;
    protected override int 啃食阶段上限 => 0;

    // =================================================================== health: head only

    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        if (a.生命值_临界状态 == 0 && a.生命值_当前值 <= a.生命值_临界值) 失去头部(1);
        if (a.生命值_临界状态 == 1) 流血();
        if (a.生命值_当前值 <= 0f)
        {
            设置状态("death");
            a.生命值_临界状态 = 2;
        }
    }

    // =================================================================== attack and lunge

    /// <summary>With a target, the attack starts afresh (its animation from its start); "ATTACK_END" or a bar on attacking ends it.</summary>
    protected override bool 攻击由帧事件结束 => true;

    /// <summary>The lunge's speed is 0 outside the attack (the state as it was before this frame's changes).</summary>
    protected override void 行动_状态机()
    {
        目标复查();
        if (Data_主属性.状态机_状态 != "attack") 速度 = 0f;
        状态机主体();
    }

    /// <summary>The attack lunges while its speed lasts, or ends at once when the imp may not attack; no bite.</summary>
    protected override void 行动_当前状态(string 状态)
    {
        if (状态 != "attack")
        {
            base.行动_当前状态(状态);
            return;
        }
        if (Data_主属性.特征_无法攻击) 设置状态("stand");
        else if (速度 > 0f) 冲刺();
    }

    /// <summary>
    /// One frame of the lunge: the speed fades (never below 0); before a target that blocks crossing the imp
    /// is held half a unit beyond its thickness in front of it, otherwise it moves on at the speed.
    /// </summary>
    void 冲刺()
    {
        var a = Data_主属性;
        float k = a.属性修正_移动速度 * a.属性修正_全局速度 * Time.DeltaTime * 游戏速度;
        速度 = MathF.Max(0f, 速度 - 冲刺衰减 * k);
        var t = a.判断_当前目标;
        var p = Transform.Position;
        if (t.IsAlive() && t.特性_跨越阻挡)
        {
            float tx = t.Transform.Position.X, 间距 = t.判断_厚度 + 阻挡间距;
            if (a.判断_当前方向 > 0f ? p.X > tx - 间距 : p.X < tx + 间距)
            {
                Transform.Position = new Vector3(a.判断_当前方向 > 0f ? tx - 间距 : tx + 间距, p.Y, p.Z);
                return;
            }
        }
        Transform.Position = new Vector3(p.X + a.判断_当前方向 * 速度 * k, p.Y, p.Z);
    }

    /// <summary>
    /// The splash's range test: an enemy other than the target, alive, seen by units, on the ground, low or
    /// low in the air, ahead (its thickness as slack), within the reach + 3 × size (edge distance), in the same row.
    /// </summary>
    public bool 判断_目标判断_范围(Data_单位主属性 u)
    {
        var a = Data_主属性;
        if (u == a.判断_当前目标 || !单位工具.可见敌人(a, u)) return false;
        if (单位工具.在身后(Transform.Position.X, a.判断_当前方向, u)) return false;
        if (单位工具.边缘距离(Transform, u) > a.攻击_范围 + 溅射范围 * a.属性修正_尺寸) return false;
        return u.判断_行 == a.判断_行;
    }

    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "ATTACK": 攻击(); break;
            case "ATTACK_END": 设置状态("stand"); break;
            case "WALK0": 移动速率 = 0f; break;
            case "WALK2": break;
            default: base.响应_帧事件(名称); break;
        }
    }

    /// <summary>
    /// Every "ATTACK" launches the lunge; with the head on and a target, the blow on it and then, unless it
    /// blocks crossing, the same on every enemy of the row that passes the splash test (none in no row).
    /// </summary>
    void 攻击()
    {
        速度 = 冲刺速度;
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (a.生命值_临界状态 != 0 || t == null || !t.IsAlive()) return;
        音效_攻击.随机播放();
        击中(t, 0);
        if (t.特性_跨越阻挡) return;
        单位工具.爆炸行走(管理器, a.判断_行, 单位工具.行_本行, 名单 ??= new List<Data_单位主属性>(16),
            范围判断 ??= 判断_目标判断_范围, 溅射 ??= 击中);
    }

    /// <summary>A blow: blunt, physical, ordinary melee, unpierced, and the hit flash.</summary>
    void 击中(Data_单位主属性 u, int _)
    {
        var a = Data_主属性;
        输出.输出_伤害(GameObject, u.GameObject, a.攻击_伤害值 * a.属性修正_伤害值, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
        输出.输出_状态(u.GameObject, "受伤", 0.1f);
    }
}
