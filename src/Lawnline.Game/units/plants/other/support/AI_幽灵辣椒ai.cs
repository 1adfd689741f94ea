namespace Lawnline.Game;

/// <summary>
/// Ghost pepper: with a target in its row within its reach (either side, hidden enemies too) it winds up
/// ("redy_attack") and then strikes its whole row with shadow on every "ATTACK" of its looping attack,
/// each strike paid from its soul meter (10 when full, 0.18 a strike, struck or not). A living enemy that
/// a strike brings to its critical health is taken: it vanishes at the end of that frame, and its soul,
/// of its size, flies back and refills the meter (never above 10). When its target is gone and an
/// immediate scan finds no other, it winds down ("redy_stand"). It fades in and out the faster the emptier
/// its meter, and stays faint at 3 souls or fewer; once the meter is spent it dies. Shovelled, it goes at once;
/// otherwise it plays its death first.
/// </summary>
public sealed class AI_幽灵辣椒ai : AI_植物行为模板
{
    /// <summary>The unit's audio source: its volume follows the stored sound volume every frame.</summary>
    public AudioSource Data_Audio;
    /// <summary>The loop of the continuous attack.</summary>
    public AudioSource 持续攻击;
    /// <summary>The status follower (<c>TX_幽灵辣椒攻击Buff</c>).</summary>
    public GameObject 物体_子弹;
    /// <summary>The soul of a taken enemy (<see cref="TX_幽灵辣椒灵魂"/>).</summary>
    public GameObject 物体_灵魂;
    /// <summary>The effect where an enemy is taken.</summary>
    public GameObject 物体_特效;
    public List<AudioClip> 音效_灵魂 = new();
    /// <summary>Played on "ATTACK_SOUND".</summary>
    public List<AudioClip> 音效_开始攻击 = new();
    /// <summary>Played on "STAND_SOUND" and "DEATH_SOUND".</summary>
    public List<AudioClip> 音效_结束攻击 = new();
    /// <summary>The soul meter: full at 10, never above.</summary>
    public float 灵魂 = 10f;
    /// <summary>Its own transparency, which it gives the unit as its base transparency.</summary>
    public float 透明度 = 1f;
    /// <summary>The direction of the transparency's pulse, +1 or −1.</summary>
    public float 透明速率 = -1f;

    public const float 灵魂上限 = 10f;
    public const float 每击消耗 = 0.18f;

    // =================================================================== the frame step

    /// <summary>The audio source's volume first, then the template's frame step.</summary>
    protected override void 每帧()
    {
        Data_Audio?.SetVolume(Prefs.GetFloat("音效量", 1f));
        base.每帧();
    }

    /// <summary>At 0 health: gone at once when shovelled, else its death animation ("death"), whose "DEATH" removes it.</summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        if (a.生命值_当前值 > 0f) return;
        if (a.铲除) Destroy(GameObject);
        else a.状态机_状态 = "death";
    }

    /// <summary>
    /// The transparency, the target re-test, the facing (toward a held target), the wind-up from "stand",
    /// the charge (which no attack resets), and in "attack" the way out: "stand" when it may no longer
    /// attack, and "redy_stand" when no target is held and an immediate scan finds none.
    /// </summary>
    protected override void 行动_状态机()
    {
        var a = Data_主属性;
        行动_透明度();
        目标复查();
        a.判断_当前方向 = a.判断_前进方向;
        var t = a.判断_当前目标;
        if (t.IsAlive()) a.判断_当前方向 = t.Transform.Position.X >= Transform.Position.X ? 1f : -1f;
        if (!a.特征_无法攻击 && a.生命值_当前值 > 0f && a.状态机_状态 == "stand") 状态改变_攻击();
        行动_充能();
        if (a.状态机_状态 != "attack") return;
        if (a.特征_无法攻击)
        {
            设置状态("stand");
            持续攻击?.Stop();
        }
        if (!a.判断_当前目标.IsAlive())
        {
            目标扫描();
            if (!a.判断_当前目标.IsAlive())
            {
                设置状态("redy_stand");
                持续攻击?.Stop();
            }
        }
    }

    /// <summary>With a living target and a full charge, the wind-up starts (not again during the wind-up or the attack).</summary>
    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        if (a.判断_当前目标.IsAlive() && a.攻击_间隔 >= a.攻击_间隔上限 && a.状态机_状态 is not ("attack" or "redy_attack"))
            设置状态("redy_attack");
    }

    /// <summary>
    /// Below a full meter the transparency moves by the missing souls × 0.5 per second in its direction and
    /// turns back at its bounds (the direction becomes +1 at the lower, −1 at the upper): [0.4, 1] above 3
    /// souls, [0.2, 0.5] at 3 or fewer. A full meter shows it solid and leaves the direction as it is.
    /// </summary>
    void 行动_透明度()
    {
        if (灵魂 < 灵魂上限)
        {
            透明度 += MathF.Abs(灵魂 - 灵魂上限) * 0.5f * 透明速率 * Time.DeltaTime * 游戏速度;
            float lo = 灵魂 > 3f ? 0.4f : 0.2f, hi = 灵魂 > 3f ? 1f : 0.5f;
            if (透明度 < lo)
            {
                透明度 = lo;
                透明速率 = 1f;
            }
            else if (透明度 > hi)
            {
                透明度 = hi;
                透明速率 = -1f;
            }
        }
        else 透明度 = 1f;
        Data_主属性.状态_透明度 = 透明度;
    }

    protected override bool 随移动速度(string 状态) => 状态 is "stand" or "death";
    protected override bool 随攻击速度(string 状态) => 状态 is "attack" or "redy_stand" or "redy_attack";

    // =================================================================== targets

    /// <summary>A living enemy on the ground, low or low in the air, on either side within the reach, in the own row; hidden ones too.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!(d.生命值_当前值 > 0f) || d.判断_阵营 == a.判断_阵营) return false;
        if (d.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.低空)) return false;
        return 单位工具.距离(Transform, d.Transform) <= a.攻击_范围 * a.属性修正_尺寸 && d.判断_行 == a.判断_行;
    }

    // =================================================================== frame events

    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "REDY_ATTACK":
                Data_主属性.状态机_状态 = "attack";
                if (持续攻击 != null)
                {
                    持续攻击.Pause();
                    持续攻击.Play();
                }
                break;
            case "ATTACK": 事件_攻击(); break;
            case "ATTACK_SOUND": 音效_开始攻击.随机播放(); break;
            case "STAND_SOUND": case "DEATH_SOUND": 音效_结束攻击.随机播放(); break;
            case "REDY_STAND": Data_主属性.状态机_状态 = "stand"; break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    /// <summary>
    /// One strike over a copy of the own row: shadow damage and the flash on every enemy that passes the
    /// target test, the take of a living one now at or below its critical health, and "幽灵辣椒攻击" for 1 s
    /// (with a follower for those without). Then the meter pays 0.18; spent, the pepper's health goes to 0.
    /// </summary>
    protected override void 事件_攻击()
    {
        var a = Data_主属性;
        音效_攻击.随机播放();
        var list = 名单_本行();
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (!u.IsAlive() || !判断_目标判断(u)) continue;
            输出.输出_伤害(GameObject, u.GameObject, a.攻击_伤害值 * a.属性修正_伤害值, 伤害_攻击类型.元素, 伤害_属性类型.暗影, 伤害_弹药类型.范围伤害, false);
            输出.输出_状态(u.GameObject, "受伤", 0.1f);
            if (u.生命值_当前值 <= u.生命值_临界值 && u.判断_生物) 夺取(u);
            单位工具.给予状态(物体_子弹, u, 状态表_序号.幽灵辣椒攻击, "幽灵辣椒攻击", 1f);
        }
        list.Clear();
        灵魂 -= 每击消耗;
        if (灵魂 <= 0f) a.生命值_当前值 = 0f;
    }

    /// <summary>
    /// The take: a clip, a soul of the enemy's size flying back from above it (its strength set before its
    /// first step, so a soul that arrives at once still counts), the effect there, and the enemy destroyed,
    /// gone at the end of the frame without its death.
    /// </summary>
    void 夺取(Data_单位主属性 u)
    {
        音效_灵魂.随机播放();
        var p = u.Transform.Position;
        var at = new Vector3(p.X, p.Y + u.判断_高度 + 0.5f, 0f);
        if (物体_灵魂 != null)
        {
            var go = Instantiate(物体_灵魂, at);
            go.Transform.LocalRotation = 0f;
            var soul = go.GetComponent<TX_幽灵辣椒灵魂>();
            if (soul != null)
            {
                soul.目标 = this;
                soul.强度 = u.判断_体型 <= 0 ? 0.5f : u.判断_体型 == 1 ? 1f : 2f;
                soul.Update();
            }
        }
        if (物体_特效 != null) Instantiate(物体_特效, at).Transform.LocalRotation = 0f;
        Destroy(u.GameObject);
    }
}
