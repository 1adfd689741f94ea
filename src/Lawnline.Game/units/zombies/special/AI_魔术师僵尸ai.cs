namespace Lawnline.Game;

/// <summary>
/// Magician zombie: a walker and biter with a top hat. Magic damage of any amount, or one damage message
/// at least as large as its maximum health (as sent, before any resistance), knocks the hat off; it
/// falls in the next health check. While it wears the hat its head never falls, so it bites on below its
/// critical health and dies only at 0; it never bleeds. It dies in "death" with the hat, whose "SPELL"
/// stuns the enemies of its row within 3 times its size on both sides for 2 s (not bosses, machines or
/// units immune to negative effects) and summons one unit of a random template of <see cref="物体_召唤"/>,
/// of its camp and facing; without the hat it dies in "deathD", which casts nothing.
/// </summary>
/// <remarks>
/// Its stage <c>生命值_临界状态</c>: 0 whole, 1 armless, 2 headless (only once the hat is off), 3 dying.
/// Headless, it stays on the lawn without biting until further damage takes it to 0. The death state is
/// chosen anew every frame, so a hat knocked off during "death" turns it into "deathD". On a restore
/// from the endless save the arm falls silently.
/// </remarks>
public sealed class AI_魔术师僵尸ai : AI_僵尸行走模板, I伤害响应
{
    /// <summary>The hat's debris.</summary>
    public GameObject 掉落物_帽子;
    /// <summary>The units one of which the spell summons (at least one template).</summary>
    public List<GameObject> 物体_召唤 = new();
    /// <summary>Played by "SPELL".</summary>
    public List<AudioClip> 音效_爆炸 = new();
    /// <summary>The hat is still shown.</summary>
    public bool 帽子 = true;
    /// <summary>The hat has been knocked off (it falls in the next health check).</summary>
    public bool 失去帽子;

    [NoClone] List<Data_单位主属性> 名单;

    /// <summary>The spell's reach in units of the size.</summary>
    public const float 法术范围 = 3f;
    /// <summary>The spell's stun in seconds.</summary>
    public const float 眩晕时间 = 2f;

    static readonly string[] 头部槽 = { "头部", "嘴", "胡子" };
    protected override string[] 断头隐藏槽 => 头部槽;
    protected override bool 恢复时断臂无声 => true;
    protected override float 流血速度 => 0f;

    // =================================================================== health: arm, head, hat, death

    /// <summary>The arm, the head (only without the hat), the hat, then the death; one big hit may pass them all.</summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        行动_断臂();
        if (失去帽子) 行动_断头();
        if (帽子 && 失去帽子)
        {
            帽子 = false;
            var slot = a.Data_Arm?.GetSlot("帽子");
            if (slot != null) slot.DisplayIndex = -1;
            音效_断肢.随机播放();
            if (!a.无尽创建) 掉落(掉落物_帽子, 2.6f);
        }
        行动_死亡();
    }

    /// <summary>The head takes the armour with it.</summary>
    protected override void 断头之后() => Data_主属性.防具_当前值 = 0f;

    /// <summary>Without the hat it dies in "deathD".</summary>
    protected override void 设置状态(string 状态) => Data_主属性.状态机_状态 = 状态 == "death" && 失去帽子 ? "deathD" : 状态;

    /// <summary>"deathD" is a death to the state machine and the time scale.</summary>
    protected override string 基本状态(string 状态) => 状态 == "deathD" ? "death" : 状态;

    /// <summary>The hat falls to magic, or to a single message at least as large as the maximum health; nothing else changes.</summary>
    public void 事件响应_伤害(object[] A)
    {
        if (失去帽子 || A == null || A.Length < 3) return;
        if (A[2] is 伤害_属性类型 e && e == 伤害_属性类型.魔法) 失去帽子 = true;
        if (A[0] is float d && d >= Data_主属性.生命值_上限值) 失去帽子 = true;
    }

    // =================================================================== frame events

    /// <summary>"SPELL" casts; the rest as the template.</summary>
    protected override void 响应_帧事件(string 名称)
    {
        if (名称 == "SPELL") 施法();
        else base.响应_帧事件(名称);
    }

    /// <summary>
    /// The spell: its sound; every unit of a copy of its row's list that passes the spell test and is no
    /// boss, machine or unit immune to negative effects is stunned 2 s and flashes; then one summon.
    /// </summary>
    void 施法()
    {
        var a = Data_主属性;
        音效_爆炸.随机播放();
        var row = 本行();
        if (row != null)
        {
            var list = 名单 ??= new List<Data_单位主属性>(32);
            list.Clear();
            list.AddRange(row);
            for (int k = 0; k < list.Count; k++)
            {
                var u = list[k];
                if (!u.IsAlive() || !判断_目标判断_范围(u) || u.判断_Boss || u.特性_免疫负面效果 || u.判断_机械) continue;
                输出.输出_状态(u.GameObject, "眩晕", 眩晕时间);
                输出.输出_状态(u.GameObject, "受伤", 0.1f);
            }
            list.Clear();
        }
        if (物体_召唤.Count == 0) return;
        var t = 物体_召唤[Rand.Range(0, 物体_召唤.Count)];
        if (t == null) return;
        var s = Instantiate(t, Transform.Position).GetComponent<Data_单位主属性>();
        if (s == null) return;
        s.判断_阵营 = a.判断_阵营;
        s.判断_前进方向 = a.判断_前进方向;
        s.判断_当前方向 = a.判断_当前方向;
    }

    /// <summary>
    /// The spell test: a living enemy units can see on the ground, low or low in the air, within 3 × the
    /// size (distance less its thickness), in the same row, on either side.
    /// </summary>
    public bool 判断_目标判断_范围(Data_单位主属性 u)
    {
        var a = Data_主属性;
        if (!单位工具.可见敌人(a, u)) return false;
        if (单位工具.边缘距离(Transform, u) > 法术范围 * a.属性修正_尺寸) return false;
        return u.判断_行 == a.判断_行;
    }
}
