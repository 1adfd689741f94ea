namespace Lawnline.Game;

/// <summary>
/// The haunted zombie's ghost: a unit of its zombie's camp that floats along its row without ever stopping
/// ("yl_stand") and, on each pulse of its animation ("ATTACK"), haunts every enemy near it in its row, behind
/// it as well as ahead: the status "闹鬼幽灵" for 1 s, which halves their overall speed (and its own, when it
/// haunted anyone). It has no target and no scan; at 0 health it fades ("yl_death") and is gone.
/// </summary>
/// <remarks>
/// A ghost starts in no row: the row trigger it floats in lists it at a later physics step. A pulse before
/// that, or while it is in no row, haunts nobody.
/// </remarks>
public sealed class AI_闹鬼幽灵ai : AI_单位模板
{
    /// <summary>How long each pulse haunts, in seconds.</summary>
    public const float 闹鬼时间 = 1f;

    [NoClone] List<Data_单位主属性> 名单;
    [NoClone] Func<Data_单位主属性, bool> 闹鬼判断;
    [NoClone] Action<Data_单位主属性, int> 闹鬼;

    protected override bool 使用目标扫描 => false;
    protected override string 初始状态() => "yl_stand";

    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        if (!(a.生命值_当前值 <= 0f)) return;
        a.状态机_状态 = "yl_death";
        a.生命值_临界状态 = 1;
    }

    /// <summary>Floating: a constant pace along the facing, unless it may not move; dying does nothing.</summary>
    protected override void 行动_状态机()
    {
        var a = Data_主属性;
        if (a.状态机_状态 != "yl_stand" || a.特征_无法移动) return;
        行走(1f);
    }

    /// <summary>The facing follows the forward direction, then the animation as every unit's.</summary>
    protected override void 行动_动画更新()
    {
        var a = Data_主属性;
        a.判断_当前方向 = a.判断_前进方向;
        base.行动_动画更新();
    }

    /// <summary>Floating at the move and global modifiers (not divided by the size); fading at the global one.</summary>
    protected override bool 动画时间缩放(string 状态, out float k)
    {
        var a = Data_主属性;
        float g = a.属性修正_全局速度 * 游戏速度;
        switch (状态)
        {
            case "yl_stand": k = g * a.属性修正_移动速度 * Rand.Range(0.8f, 1.2f); return true;
            case "yl_death": k = g * Rand.Range(0.8f, 1.2f); return true;
            default: k = 0f; return false;
        }
    }

    protected override void 目标扫描() { }

    /// <summary>
    /// The haunt test: a living enemy units can see, on the ground, low or low in the air, within the reach ×
    /// size (edge distance), in the same row; no side and no nearest rule.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 u)
    {
        var a = Data_主属性;
        if (!单位工具.可见敌人(a, u)) return false;
        if (单位工具.边缘距离(Transform, u) > a.攻击_范围 * a.属性修正_尺寸) return false;
        return u.判断_行 == a.判断_行;
    }

    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "ATTACK":
                var a = Data_主属性;
                // a ghost in no row (not registered yet) haunts nobody
                int n = 单位工具.爆炸行走(管理器, a.判断_行, 单位工具.行_本行, 名单 ??= new List<Data_单位主属性>(16),
                    闹鬼判断 ??= 判断_目标判断, 闹鬼 ??= 施加);
                if (n > 0) 输出.输出_状态(GameObject, "闹鬼幽灵", 闹鬼时间);
                break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    static void 施加(Data_单位主属性 u, int _) => 输出.输出_状态(u.GameObject, "闹鬼幽灵", 闹鬼时间);
}
