namespace Lawnline.Game;

/// <summary>
/// Slime zombie: it walks at a constant pace and bites as every walker. When it dies it lies down
/// ("death_fh") and, 6 s of its own time after it has sunk ("SW_END"), gets up ("fh") with full health;
/// twice. The third death is final, and so is a death by a fire hit or within 2 s of one (any fire hit
/// sets its burning status for 2 s).
/// </summary>
/// <remarks>
/// It has no limb stages: <c>生命值_临界状态</c> counts its deaths (0 to 2), 3 makes the present death
/// final, 4 is dead for good. The revival timer runs at the game speed and its move and global
/// modifiers, so a slowed slime lies longer.
/// </remarks>
public sealed class AI_史莱姆僵尸ai : AI_僵尸行走模板, I伤害响应
{
    /// <summary>Seconds left before it gets up (its own time).</summary>
    public float 复活时间;
    /// <summary>Set once it lies sunk and may get up.</summary>
    public bool 死亡状态;

    /// <summary>How long it lies before it gets up.</summary>
    public const float 复活秒数 = 6f;

    protected override int 啃食阶段上限 => 2;

    // =================================================================== deaths

    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        if (!(a.生命值_当前值 <= 0f)) return;
        if (a.生命值_临界状态 <= 2)
        {
            a.状态机_状态 = "death_fh";
            return;
        }
        var arm = a.Data_Arm;
        if (arm != null)
        {
            设置槽(arm, "头部", -1, "null");
            设置槽(arm, "嘴", -1, "null");
        }
        a.状态机_状态 = "death";
        a.生命值_临界状态 = 4;
    }

    /// <summary>A fire hit burns it for 2 s; a death while it burns is final.</summary>
    public void 事件响应_伤害(object[] A)
    {
        var a = Data_主属性;
        if (A != null && A.Length > 2 && A[2] is 伤害_属性类型 e && e == 伤害_属性类型.火焰) 输出.输出_状态(GameObject, "史莱姆点燃", 2f);
        if (a.生命值_当前值 <= 0f && a.状态_史莱姆点燃 > 0f) a.生命值_临界状态 = 3;
    }

    // =================================================================== state machine

    /// <summary>
    /// After the state changes the revival timer runs down; then lying sunk with the timer out it gets up
    /// with full health, and it walks at a constant pace; getting up does nothing until "FH".
    /// </summary>
    protected override void 行动_当前状态(string 状态)
    {
        var a = Data_主属性;
        if (复活时间 > 0f) 复活时间 -= 游戏速度 * a.属性修正_移动速度 * Time.DeltaTime * a.属性修正_全局速度;
        if (状态 == "death_fh")
        {
            if (死亡状态 && 复活时间 <= 0f)
            {
                a.状态机_状态 = "fh";
                a.生命值_当前值 = a.生命值_上限值;
                死亡状态 = false;
            }
            return;
        }
        base.行动_当前状态(状态);
    }

    /// <summary>A constant pace, without gait.</summary>
    protected override void 行动_行走() => 行走(1f);

    /// <summary>Getting up plays at the pace of standing, lying down at the pace of dying.</summary>
    protected override bool 动画时间缩放(string 状态, out float k) =>
        base.动画时间缩放(状态 switch { "fh" => "stand", "death_fh" => "death", _ => 状态 }, out k);

    // =================================================================== frame events

    protected override void 响应_帧事件(string 名称)
    {
        var a = Data_主属性;
        switch (名称)
        {
            case "SW":
                复活时间 = 复活秒数;
                a.生命值_临界状态++;
                if (a.Data_Arm != null) 设置槽(a.Data_Arm, "头部", a.生命值_临界状态, "null");
                break;
            case "SW_END": 死亡状态 = true; break;
            case "FH": a.状态机_状态 = "stand"; break;
            case "ATTACK": case "DEATH_SOUND": case "DEATH": base.响应_帧事件(名称); break;
        }
    }
}
