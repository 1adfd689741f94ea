namespace Lawnline.Game;

/// <summary>
/// The scheme of the plants that seek no target and act only through the hits they take: no scan, no
/// frame events and no state machine; they stand ("stand") and show their wear. Each frame the bite
/// freeze counts down, the looks follow the health (or the armour), and the plant is destroyed at
/// 0 health; the animation step follows the facing, and only "stand" sets the time scale. While the
/// bite freeze runs (a kind's damage hook sets <see cref="受伤"/>) the idle animation stands still.
/// </summary>
public abstract class AI_墙体模板 : AI_植物行为模板
{
    /// <summary>Bite freeze: seconds of game time during which the idle animation stands still.</summary>
    public float 受伤;

    /// <summary>Seconds a bite freezes the idle animation.</summary>
    public const float 啃食冻结 = 0.5f;

    protected override bool 使用目标扫描 => false;
    protected override bool 使用事件监听 => false;
    protected override string 初始状态() => "stand";

    protected override void 每帧()
    {
        行动_生命值检测();
        行动_动画更新();
        行动_层更新();
    }

    protected override void 行动_生命值检测()
    {
        if (受伤 > 0f) 受伤 -= Time.DeltaTime * 游戏速度;
        行动_外观();
        base.行动_生命值检测();
    }

    /// <summary>The damage hook of the kinds that freeze when bitten: a bite (啃食近战) freezes the idle animation.</summary>
    protected void 啃食时冻结(object[] A)
    {
        if (读取伤害(A, out var t, out _) && t == 伤害_弹药类型.啃食近战) 受伤 = 啃食冻结;
    }

    /// <summary>The kind's looks for its health or armour; runs before the destruction test.</summary>
    protected virtual void 行动_外观() { }

    protected override void 行动_状态机() { }

    protected override void 行动_动画更新()
    {
        Data_主属性.判断_当前方向 = Data_主属性.判断_前进方向;
        base.行动_动画更新();
        var arm = Data_主属性.Data_Arm;
        if (受伤 > 0f && arm != null) arm.TimeScale = 0f;
    }

    protected override bool 随移动速度(string 状态) => 状态 == "stand";
    protected override bool 随攻击速度(string 状态) => false;

    /// <summary>
    /// The look stage of the health: 0 above 临界值 + 0.66 × (上限值 − 临界值), 1 above
    /// 临界值 + 0.33 × that span, 2 at or below it.
    /// </summary>
    protected int 生命阶段() => 单位工具.生命阶段(Data_主属性);
}
