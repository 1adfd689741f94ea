namespace Lawnline.Game;

/// <summary>
/// Trash-can zombie: it hides in a can and rolls along its row at 3.5 times its walk; while the can is
/// whole it stands against a plant without harming it. The can breaks at a quarter of its armour and
/// leaves its lid, which still shields; from then on it walks and bites as every walker.
/// </summary>
/// <remarks>
/// The can and then the lid are the unit's armour, on the walker template's ladder with six rungs
/// (stage 0 … 6): the can's two dents at 0.75 and 0.5 of the maximum, its break at 0.25 (the can's
/// slots hidden, the loss sound, five fragments unless restored, and the body of a zombie without a can:
/// thickness 0, body size 1, pierce resistance 0.75, no pierce block, no freeze immunity, also on a
/// restore frame), the lid's two dents at 0.175 and 0.1, and the lid's fall at 0 (the loss sound, its
/// debris). The head takes what is left with it. <see cref="受伤"/> is a stop timer that only the template
/// sets: a can standing against nothing waits while it runs.
/// </remarks>
public sealed class AI_垃圾桶僵尸ai : AI_僵尸行走模板, I伤害响应
{
    /// <summary>The lid's debris.</summary>
    public GameObject 掉落物_盖子;
    /// <summary>The can's five fragments.</summary>
    public GameObject 掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3, 掉落物_碎片4, 掉落物_碎片5;
    /// <summary>Played when an ordinary hit strikes the can or the lid.</summary>
    public List<AudioClip> 音效_铁桶 = new();
    /// <summary>A stop timer in seconds of game time, written by nothing but the template.</summary>
    public float 受伤;

    /// <summary>How much farther a roll carries than a walk step.</summary>
    public const float 滚动倍率 = 3.5f;

    static readonly float[] 档 = { 0.75f, 0.5f, 0.25f, 0.175f, 0.1f };

    protected override string 防具槽 => "桶身体";
    protected override int 防具档数 => 6;
    protected override float 防具档标记(int i) => i < 档.Length ? Data_主属性.防具_上限值 * 档[i] : 0f;

    /// <summary>Whether the can still holds: armour left and the can not yet broken.</summary>
    bool 桶完好 => Data_主属性.防具_当前值 > 0f && Data_主属性.防具_临界状态 < 3;

    // =================================================================== health: stop timer, can, lid

    protected override void 行动_生命值检测()
    {
        if (受伤 > 0f) 受伤 -= Time.DeltaTime * 游戏速度;
        base.行动_生命值检测();
    }

    protected override void 防具到档(int s)
    {
        var a = Data_主属性;
        var arm = a.Data_Arm;
        switch (s)
        {
            case 1: case 2: 显示槽(arm, "桶身体", s); break;
            case 3: 破桶(); break;
            case 4: case 5: 显示槽(arm, "桶盖", s - 3); break;
            default:
                显示槽(arm, "桶盖", -1);
                音效_断肢.随机播放();
                if (!a.无尽创建) 掉落(掉落物_盖子, 2.4f);
                break;
        }
    }

    /// <summary>The can breaks: its slots hidden, the loss sound, its fragments unless restored, then the body without a can.</summary>
    void 破桶()
    {
        var a = Data_主属性;
        显示槽(a.Data_Arm, "桶身体", -1);
        显示槽(a.Data_Arm, "桶内部", -1);
        音效_断肢.随机播放();
        if (!a.无尽创建)
        {
            散落碎片(掉落物_碎片1); 散落碎片(掉落物_碎片2); 散落碎片(掉落物_碎片3); 散落碎片(掉落物_碎片4); 散落碎片(掉落物_碎片5);
        }
        a.判断_厚度 = 0f;
        a.判断_体型 = 1;
        a.防具_修正_穿刺抗性 = 0.75f;
        a.防具_特性_穿透抵挡 = false;
        a.防具_特性_免疫冰冻 = false;
    }

    // =================================================================== rolling and standing in the can

    /// <summary>Rolling is a walk and standing in the can an attack, to the state machine and the time scale.</summary>
    protected override string 基本状态(string 状态) => 状态 switch
    {
        "walk_t" => "walk",
        "attack_t" => "attack",
        _ => 状态,
    };

    /// <summary>With a target: standing in the can while it holds, else the bite.</summary>
    protected override void 状态改变_攻击()
    {
        if (Data_主属性.判断_当前目标 != null) 设置状态(桶完好 ? "attack_t" : "attack");
    }

    /// <summary>Without a target: rolling while the can holds, else the walk.</summary>
    protected override void 状态改变_移动()
    {
        if (Data_主属性.判断_当前目标 == null) 设置状态(桶完好 ? "walk_t" : "walk");
    }

    protected override void 行动_当前状态(string 状态)
    {
        var a = Data_主属性;
        switch (a.状态机_状态)
        {
            case "walk_t":
                if (!a.特征_无法移动 && 桶完好)
                {
                    if (受伤 > 0f) a.状态机_状态 = "attack_t";
                    else 行走(移动速率 * 滚动倍率);
                }
                else a.状态机_状态 = "stand";
                return;
            case "attack_t":
                var t = a.判断_当前目标;
                if (a.特征_无法攻击) a.状态机_状态 = "stand";
                else if (t != null)
                {
                    // the held target was tested this frame already, before the state changes
                    if (!桶完好) a.状态机_状态 = "stand";
                }
                else if (!(受伤 > 0f && a.防具_临界状态 <= 2)) a.状态机_状态 = "stand";
                return;
        }
        base.行动_当前状态(状态);
    }

    // =================================================================== clank and frame events

    public void 事件响应_伤害(object[] A) => 防具撞击(A, 音效_铁桶, false);

    protected override void 响应_帧事件(string 名称)
    {
        if (名称 == "WALK0") 移动速率 = 0f;
        else base.响应_帧事件(名称);
    }
}
