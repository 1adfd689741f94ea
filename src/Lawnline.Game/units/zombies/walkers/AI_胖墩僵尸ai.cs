namespace Lawnline.Game;

/// <summary>
/// Chubby zombie: it bites as every walker, but a small target (body size 1 or less) that its bite has
/// brought down to its critical value + 500 it swallows whole ("ts", the swallow on "TS"), healing 600.
/// The first homebody radish it swallows makes it grow: half as much health again, a quarter larger, and
/// full health; a later one only refills it. Its head shows its damage both ways while it is on; headless
/// it bleeds twice as fast and neither bites nor swallows.
/// </summary>
public sealed class AI_胖墩僵尸ai : AI_僵尸行走模板
{
    /// <summary>The heal effect of a swallow, at the height of its picture.</summary>
    public GameObject 特效_治疗;
    /// <summary>Played with each swallow.</summary>
    public List<AudioClip> 音效_治疗 = new();

    /// <summary>The kind whose swallow makes the chubby zombie grow.</summary>
    public const string 成长食物 = "宅宅萝卜";
    /// <summary>How much health a swallow of any other target gives.</summary>
    public const float 吞噬治疗 = 600f;
    /// <summary>A target is swallowed at or below its critical value plus this.</summary>
    public const float 吞噬余量 = 500f;

    protected override float 头部高度 => 2.2f;
    protected override float 流血速度 => 60f;
    protected override int 啃食阶段上限 => 2;

    /// <summary>The head looks that follow the health both ways (stage 0 … 2), headless at 3, dying at 4.</summary>
    protected override void 行动_生命值检测() => 双向头部检测();

    /// <summary>A small target weakened enough: body size 1 or less, at most its critical value + 500.</summary>
    public static bool 可吞噬(Data_单位主属性 t) => t.判断_体型 <= 1 && t.生命值_当前值 <= t.生命值_临界值 + 吞噬余量;

    /// <summary>The attack: headless nothing; a swallowable target starts the swallow; any other is bitten.</summary>
    protected override void 行动_当前状态(string 状态)
    {
        var a = Data_主属性;
        if (状态 != "attack" || a.特征_无法攻击 || a.判断_当前目标 == null)
        {
            base.行动_当前状态(状态);
            return;
        }
        if (a.生命值_临界状态 > 啃食阶段上限) return;
        if (可吞噬(a.判断_当前目标)) a.状态机_状态 = "ts";
        else 行动_啃食();
    }

    /// <summary>The swallow plays at the pace of the attack.</summary>
    protected override bool 动画时间缩放(string 状态, out float k) => base.动画时间缩放(状态 == "ts" ? "attack" : 状态, out k);

    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "TS": 吞噬(); break;
            case "TS_END": 重新进入("stand"); break;
            default: base.响应_帧事件(名称); break;
        }
    }

    /// <summary>
    /// The swallow, tested again at the event (a target that died, grew or healed meanwhile is spared):
    /// the growth or the refill for a homebody radish, 600 health for anything else; the target is
    /// removed without a message; the sounds, the health capped at its maximum, the heal effect.
    /// </summary>
    void 吞噬()
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (t == null || !t.IsAlive() || a.生命值_临界状态 > 啃食阶段上限 || !可吞噬(t)) return;
        if (t.标签 == 成长食物)
        {
            if (a.状态_吃了宅宅萝卜 <= 0f)
            {
                a.状态_吃了宅宅萝卜 = 1f;
                a.生命值_上限值 *= 1.5f;
                a.属性修正_尺寸 *= 1.25f;
            }
            a.生命值_当前值 = a.生命值_上限值;
        }
        else a.生命值_当前值 += 吞噬治疗;
        Destroy(t.GameObject);
        音效_吞噬.随机播放();
        音效_治疗.随机播放();
        if (a.生命值_当前值 > a.生命值_上限值) a.生命值_当前值 = a.生命值_上限值;
        if (特效_治疗 != null)
        {
            var p = Transform.Position;
            Instantiate(特效_治疗, new Vector3(p.X, p.Y + a.判断_高度, p.Z));
        }
    }
}
