namespace Lawnline.Game;

/// <summary>
/// Big-mouth flower: it swallows the nearest enemy in front of it in its row whole and then chews, 6, 12
/// or 30 s by the victim's size class (0, 1, 2) at the attack-speed rate; an enemy it cannot swallow
/// (crippled, larger, or immune to negative effects) it bites instead, again at the pace of its attack.
/// </summary>
/// <remarks>
/// Its interval is the chewing clock: a swallow sets it the chewing time below its cap, and it charges
/// only while chewing ("jj"), so the template must start it full, or the plant never scans. "ATTACK"
/// swallows or bites, "ATTACK_TS" after it starts chewing when a swallow happened, and the end of
/// "jj_end0" ("JJ_END") returns to "stand".
/// </remarks>
public sealed class AI_大嘴花ai : AI_植物行为模板
{
    /// <summary>Chewing sound, on "JJ_SOUND".</summary>
    public List<AudioClip> 音效_咀嚼 = new();
    /// <summary>Swallowing sound, on "TS_SOUND".</summary>
    public List<AudioClip> 音效_吞噬 = new();

    /// <summary>Chewing time of a swallowed enemy by its size class; −1 for one too large to swallow.</summary>
    public static float 咀嚼时间(int 体型) => 体型 switch { 0 => 6f, 1 => 12f, 2 => 30f, _ => -1f };

    /// <summary>A living target is enough: the interval is the chewing clock, not the attack's.</summary>
    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        if (a.判断_当前目标.IsAlive() && a.状态机_状态 != "attack") 设置状态("attack");
    }

    /// <summary>The interval charges only while chewing; at its cap the chewing ends ("jj_end").</summary>
    protected override void 行动_充能()
    {
        var a = Data_主属性;
        if (a.状态机_状态 != "jj") return;
        if (a.攻击_间隔 >= a.攻击_间隔上限) a.状态机_状态 = "jj_end";
        else a.攻击_间隔 += 游戏速度 * a.属性修正_攻击速度 * Time.DeltaTime * a.属性修正_全局速度;
    }

    protected override bool 随攻击速度(string 状态) => 状态 is "attack" or "jj" or "jj_end";

    /// <summary>With a full interval (not while chewing): the nearest enemy that passes becomes the target.</summary>
    protected override void 目标扫描() => 扫描_本行最近();

    /// <summary>
    /// A living enemy seen by units, on the ground, low or low in the air, ahead (at its own x counts),
    /// within the reach in x less its thickness, in the own row, and nearer in x than the target held.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d) => 前方最近敌人(d);

    /// <summary>The chewing and the sounds; "ATTACK", "ATTACK_END" and "DEATH" as every fighter's.</summary>
    protected override void 响应_帧事件(string 名)
    {
        var a = Data_主属性;
        switch (名)
        {
            case "ATTACK_TS":
                if (a.攻击_间隔 < a.攻击_间隔上限) a.状态机_状态 = "jj";
                break;
            case "JJ_END": a.状态机_状态 = "stand"; break;
            case "ATTACK_SOUND": 音效_攻击.随机播放(); break;
            case "JJ_SOUND": 音效_咀嚼.随机播放(); break;
            case "TS_SOUND": 音效_吞噬.随机播放(); break;
            default: 近战帧事件(名); break;
        }
    }

    /// <summary>
    /// A sound target of size class 0 to 2 without immunity to negative effects is swallowed: gone at the
    /// end of the frame with no hit, no flash and no death animation, and the interval falls its chewing
    /// time below the cap. Any other target (crippled, larger, immune) takes the plain bite.
    /// </summary>
    protected override void 事件_攻击()
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (!t.IsAlive()) return;
        float T = 咀嚼时间(t.判断_体型);
        if (t.生命值_当前值 > t.生命值_临界值 && T > 0f && !t.特性_免疫负面效果)
        {
            a.攻击_间隔 = a.攻击_间隔上限 - T;
            Destroy(t.GameObject);
            return;
        }
        普通啃咬(t);
    }
}
