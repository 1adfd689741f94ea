namespace Lawnline.Game;

/// <summary>
/// Digger zombie: tunnels underground ("wj", six times its pace, out of reach of almost everything) past
/// every plant of its row, comes up exactly on the far base line of its way ("ct"), turns about and walks
/// back, biting the plants from behind as the walker does. Held still underground, it comes up on the
/// spot and keeps its way.
/// </summary>
/// <remarks>
/// Brought to its critical value underground it comes up without a sound and stays underground (its
/// collision kind is never set back), then loses its arm and head and bleeds out as the walker. The scan
/// runs while it tunnels, but no attack starts from "wj"; once it has turned, the targets it passed lie
/// behind it and are dropped.
/// </remarks>
public sealed class AI_矿工僵尸ai : AI_僵尸行走模板
{
    public List<AudioClip> 音效_挖掘 = new(), 音效_冒出 = new();

    public const float 挖掘倍率 = 6f;

    static readonly string[] 头部槽 = { "头部", "嘴", "头盔" };
    static readonly string[] 泥土槽 = { "土块", "土块1", "土块11", "泥土" };

    protected override string[] 断头隐藏槽 => 头部槽;

    /// <summary>It starts underground, facing its way.</summary>
    protected override string 初始状态()
    {
        var a = Data_主属性;
        a.判断_碰撞类型 = 单位_碰撞类型.地底;
        a.判断_当前方向 = a.判断_前进方向;
        return "wj";
    }

    // =================================================================== health

    /// <summary>Underground only its critical value counts (it comes up, silently); above ground the walker's steps.</summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        if (a.状态机_状态 == "wj")
        {
            if (a.生命值_当前值 <= a.生命值_临界值) a.状态机_状态 = "ct";
            return;
        }
        base.行动_生命值检测();
    }

    /// <summary>Dying, its clods and its mound go too.</summary>
    protected override void 行动_死亡()
    {
        base.行动_死亡();
        var a = Data_主属性;
        if (!(a.生命值_当前值 <= 0f) || a.Data_Arm == null) return;
        foreach (var s in 泥土槽) 设置槽(a.Data_Arm, s, -1, "null");
    }

    // =================================================================== state machine

    protected override void 行动_当前状态(string 状态)
    {
        if (状态 == "wj") 挖掘();
        else base.行动_当前状态(状态);
    }

    /// <summary>
    /// Held still, it comes up where it is. Otherwise it tunnels on; at the far base line of its way it comes
    /// up exactly on the line and turns about.
    /// </summary>
    void 挖掘()
    {
        var a = Data_主属性;
        if (a.特征_无法移动)
        {
            冒出();
            return;
        }
        行走(挖掘倍率);
        var m = 管理器;
        if (!m.IsAlive()) return;
        var p = Transform.Position;
        float dir = a.判断_当前方向, line;
        if (dir < 0f && p.X <= m.地图左底线) line = m.地图左底线;
        else if (dir > 0f && p.X >= m.地图右底线) line = m.地图右底线;
        else return;
        Transform.Position = new Vector3(line, p.Y, p.Z);
        冒出();
        a.判断_前进方向 = -a.判断_前进方向;
    }

    void 冒出()
    {
        音效_冒出.随机播放();
        Data_主属性.状态机_状态 = "ct";
        Data_主属性.判断_碰撞类型 = 单位_碰撞类型.地面;
    }

    // =================================================================== animation and events

    /// <summary>Coming up plays as standing, tunnelling as walking.</summary>
    protected override bool 动画时间缩放(string 状态, out float k) =>
        base.动画时间缩放(状态 switch { "ct" => "stand", "wj" => "walk", _ => 状态 }, out k);

    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "WJ": 音效_挖掘.随机播放(); break;
            case "CT_END": Data_主属性.状态机_状态 = "stand"; break;
            default: base.响应_帧事件(名称); break;
        }
    }
}
