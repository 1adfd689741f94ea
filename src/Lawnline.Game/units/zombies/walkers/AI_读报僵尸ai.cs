namespace Lawnline.Game;

/// <summary>
/// Newspaper zombie: the walker behind a paper that it holds as its armour. The paper wears in two looks
/// and any fire hit burns what is left of it; when it is gone the zombie flies into a rage ("fn": a cry,
/// no motion, no bite), then stands, walks and bites in its rage states ("stand_fn", "walk_fn",
/// "attack_fn"): six times the walk, eight times the bite. Its glasses fall with its head.
/// </summary>
/// <remarks>
/// The paper is the walker template's armour ladder with its own loss (<see cref="防具脱落"/>): the paper
/// slot hidden, "fn" whatever the state was, the paper sound and, unless restored, the paper effect.
/// The rage has no flag of its own: while the paper is at 0 or below every state the zombie picks is a
/// rage state (<see cref="设置状态"/>); the rage states are their plain classes to the state machine and
/// the time scale, and "fn" plays at the pace of walking. The weekly and the map zombie are this zombie
/// with changes of their own.
/// </remarks>
public class AI_读报僵尸ai : AI_僵尸行走模板, I伤害响应
{
    /// <summary>Debris of the glasses, dropped with the head.</summary>
    public GameObject 掉落物_眼镜;
    /// <summary>Effect created where the paper is lost.</summary>
    public GameObject 特效_报纸;
    /// <summary>The rage cry of the "FN" frame event.</summary>
    public List<AudioClip> 音效_愤怒 = new();
    /// <summary>Played when the paper is lost.</summary>
    public List<AudioClip> 音效_报纸 = new();

    static readonly string[] 头部槽 = { "头部", "嘴", "眼镜" };

    protected override string[] 断头隐藏槽 => 头部槽;
    protected override string 防具槽 => "报纸";

    /// <summary>How much faster the raging zombie walks.</summary>
    protected virtual float 狂暴步行倍率 => 6f;
    /// <summary>How much harder the raging zombie bites.</summary>
    protected virtual float 狂暴啃食倍率 => 8f;
    /// <summary>The state a raging attack falls back to without a target.</summary>
    protected virtual string 狂暴攻击无目标 => "stand_fn";

    /// <summary>Whether the paper is gone: every state picked now is a rage state.</summary>
    protected bool 无报纸 => Data_主属性.防具_当前值 <= 0f;

    // =================================================================== paper, arm, head

    /// <summary>The paper lost: "fn" whatever the state was, the paper sound and, unless restored, the paper effect.</summary>
    protected override void 防具脱落()
    {
        var a = Data_主属性;
        a.状态机_状态 = "fn";
        音效_报纸.随机播放();
        if (a.无尽创建) return;
        if (特效_报纸 != null) Instantiate(特效_报纸, Transform.Position);
        失去报纸之后();
    }

    /// <summary>What else the loss of the paper brings outside the restore frame (the weekly zombie's rage status).</summary>
    protected virtual void 失去报纸之后() { }

    /// <summary>The arm shows its stump and the hand that held the paper goes; neither slot is frozen.</summary>
    protected override void 断臂外观(Armature arm)
    {
        显示槽(arm, "右手", 1);
        显示槽(arm, "报纸手1", -1);
    }

    /// <summary>The head takes the paper with it (its value becomes 0), and the glasses fall with it.</summary>
    protected override void 断头之后()
    {
        base.断头之后();
        if (!Data_主属性.无尽创建) 掉落(掉落物_眼镜, 2.4f);
    }

    // =================================================================== rage states

    /// <summary>While the paper is gone, a stand, a walk or an attack is picked in its rage form.</summary>
    protected override void 设置状态(string 状态) =>
        Data_主属性.状态机_状态 = 无报纸 ? 状态 switch
        {
            "stand" => "stand_fn",
            "walk" => "walk_fn",
            "attack" => "attack_fn",
            _ => 状态,
        } : 状态;

    /// <summary>The rage forms are their plain states to the state machine and the time scale.</summary>
    protected override string 基本状态(string 状态) => 状态 switch
    {
        "stand_fn" => "stand",
        "walk_fn" => "walk",
        "attack_fn" => "attack",
        _ => 状态,
    };

    /// <summary>The outburst plays at the pace of walking.</summary>
    protected override bool 动画时间缩放(string 状态, out float k) => base.动画时间缩放(状态 == "fn" ? "walk" : 状态, out k);

    /// <summary>
    /// The rage states' own steps: the faster walk and the raging attack; "fn" does nothing. The held
    /// target was tested this frame already (<see cref="AI_单位模板.目标复查"/>, before the state changes).
    /// </summary>
    protected override void 行动_当前状态(string 状态)
    {
        var a = Data_主属性;
        switch (a.状态机_状态)
        {
            case "walk_fn":
                if (a.特征_无法移动 || (a.特征_无法攻击 && a.判断_当前目标 != null)) a.状态机_状态 = "stand_fn";
                else 行走(移动速率 * 狂暴步行倍率);
                return;
            case "attack_fn":
                if (a.特征_无法攻击) a.状态机_状态 = "stand_fn";
                else if (a.判断_当前目标 == null) a.状态机_状态 = 狂暴攻击无目标;
                else 狂暴攻击();
                return;
        }
        base.行动_当前状态(状态);
    }

    /// <summary>The raging attack of a frame: the bite, many times harder, while the head is on.</summary>
    protected virtual void 狂暴攻击()
    {
        if (Data_主属性.生命值_临界状态 <= 啃食阶段上限) 啃食(狂暴啃食倍率);
    }

    // =================================================================== fire and frame events

    /// <summary>Any fire hit burns what is left of the paper; the next frame's ladder then loses it.</summary>
    public void 事件响应_伤害(object[] A)
    {
        if (A == null || A.Length < 3 || A[2] is not 伤害_属性类型 e || e != 伤害_属性类型.火焰) return;
        var a = Data_主属性;
        if (a.防具_当前值 > 0f) a.防具_当前值 = 0f;
    }

    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "FN": 音效_愤怒.随机播放(); break;
            case "FN_END": Data_主属性.状态机_状态 = "stand_fn"; break;
            default: base.响应_帧事件(名称); break;
        }
    }
}
