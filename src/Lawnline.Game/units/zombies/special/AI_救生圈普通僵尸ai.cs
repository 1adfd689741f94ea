namespace Lawnline.Game;

/// <summary>
/// Life-buoy zombie: the walker on land, a swimmer in a water lane. Entering the water (the lane's
/// trigger sets <c>判断_在水中</c>) it drops in with a splash ("xs") and swims until it climbs out again
/// ("ql"); in water every state has its twin ("stand_xs", "walk_xs", "attack_xs", "death_xs"), and a
/// stroke of the swim animation launches a glide that slows to rest instead of a step.
/// </summary>
/// <remarks>
/// The basin zombie and the electric-fish zombie are this zombie with changes of their own. The water
/// mode <see cref="下水状态"/> follows the flag at the start of the animation step, whatever the zombie
/// was doing; the state machine and the time scale see each twin as its land state, and every fallback
/// and the death take the twin while the mode holds. The head loss hands the arm slot back to every
/// animation, so that the water animations show the stump too.
/// </remarks>
public class AI_救生圈普通僵尸ai : AI_僵尸行走模板
{
    /// <summary>Played on entering the water.</summary>
    public List<AudioClip> 音效_下水 = new();
    /// <summary>The water mode: set on entering a water lane, cleared on leaving it.</summary>
    public bool 下水状态;

    /// <summary>How much farther a stroke carries in water than a step on land, per unit of gait.</summary>
    public const float 游动倍率 = 3.5f;
    /// <summary>Gait lost per second of game time while gliding (a stroke of 1 rests after 2/3 s).</summary>
    public const float 滑行衰减 = 1.5f;

    // =================================================================== water twins

    /// <summary>The twin of a land state while the water mode holds.</summary>
    protected override void 设置状态(string 状态) =>
        Data_主属性.状态机_状态 = 下水状态 ? 状态 switch
        {
            "stand" => "stand_xs",
            "walk" => "walk_xs",
            "attack" => "attack_xs",
            "death" => "death_xs",
            _ => 状态,
        } : 状态;

    /// <summary>Each twin is its land state to the state machine and the time scale; "xs" and "ql" are their own.</summary>
    protected override string 基本状态(string 状态) => 状态 switch
    {
        "stand_xs" => "stand",
        "walk_xs" => "walk",
        "attack_xs" => "attack",
        "death_xs" => "death",
        _ => base.基本状态(状态),
    };

    /// <summary>Dropping in and climbing out play at the pace of standing.</summary>
    protected override bool 动画时间缩放(string 状态, out float k) =>
        base.动画时间缩放(状态 is "xs" or "ql" ? "stand" : 状态, out k);

    // =================================================================== water mode

    /// <summary>The water mode follows the lane's flag first, then the animation as every walker's.</summary>
    protected override void 行动_动画更新()
    {
        行动_下水();
        base.行动_动画更新();
    }

    /// <summary>
    /// Into the water: "xs", the mode on and the splash clip; out of it: "ql" and the mode off. Either
    /// overrides whatever the zombie was doing.
    /// </summary>
    void 行动_下水()
    {
        var a = Data_主属性;
        if (!下水状态 && a.判断_在水中)
        {
            a.状态机_状态 = "xs";
            下水状态 = true;
            音效_下水.随机播放();
        }
        if (下水状态 && !a.判断_在水中)
        {
            a.状态机_状态 = "ql";
            下水状态 = false;
        }
    }

    /// <summary>
    /// Swimming glides: the move of a step, 3.5 times as far per unit of gait, after which the gait
    /// decays towards 0 at 1.5 a second (modifiers and game speed included). On land, the walker's step.
    /// </summary>
    protected override void 行动_行走()
    {
        if (Data_主属性.状态机_状态 != "walk_xs")
        {
            base.行动_行走();
            return;
        }
        行走(移动速率 * 游动倍率);
        if (!(移动速率 > 0f)) return;
        var a = Data_主属性;
        移动速率 -= 滑行衰减 * Time.DeltaTime * a.属性修正_移动速度 * a.属性修正_全局速度 * 游戏速度;
        if (移动速率 < 0f) 移动速率 = 0f;
    }

    /// <summary>With the head gone, the arm slot shows its stump and every animation may drive it again.</summary>
    protected override void 断头之后()
    {
        base.断头之后();
        var slot = Data_主属性.Data_Arm?.GetSlot("右手");
        if (slot == null) return;
        slot.DisplayIndex = 1;
        slot.DisplayController = null;
    }

    // =================================================================== frame events

    /// <summary>"XS_END" swims on, "QL_END" stands on land; "WALK0" and "WALK4" set the gait to 0 and 0.4.</summary>
    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "XS_END": Data_主属性.状态机_状态 = "stand_xs"; break;
            case "QL_END": Data_主属性.状态机_状态 = "stand"; break;
            case "WALK0": 移动速率 = 0f; break;
            case "WALK4": 移动速率 = 0.4f; break;
            default: base.响应_帧事件(名称); break;
        }
    }
}
