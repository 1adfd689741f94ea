namespace Lawnline.Game;

/// <summary>
/// Hologram wreath: four times a second of engine time it hides the planted allies of its row within its
/// reach ("全息花圈", 2 s: no unit scan and no shot finds them). An ally already hidden by this very status
/// keeps being refreshed; one hidden for another reason, or non-solid, is left alone. Its clock runs while
/// the game is paused, which changes nothing since the timers stand still then.
/// </summary>
public sealed class AI_全息花圈ai : AI_脉冲光环模板
{
    /// <summary>The engine time at which the next pulse is due.</summary>
    public float 间隔;

    public const float 周期 = 0.25f;

    protected override string 状态名 => "全息花圈";
    protected override float 状态时长 => 2f;

    /// <summary>Its pulse is its clock; its animation's events do nothing.</summary>
    protected override bool 事件脉冲 => false;

    /// <summary>At the end of each animation update, once the engine time has passed the due time, a pulse.</summary>
    protected override void 行动_动画更新()
    {
        base.行动_动画更新();
        float t = Time.EngineTime;
        if (t > 间隔)
        {
            间隔 = t + 周期;
            脉冲();
        }
    }

    /// <summary>A planted ally of the own row within the reach; if hidden or non-solid, only while this status runs on it.</summary>
    public override bool 判断_目标判断_范围(Data_单位主属性 d) =>
        同行同伴(d) && d.种植判断_普通 && (可见实体(d) || d.状态_全息花圈 > 0f);
}
