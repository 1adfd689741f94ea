namespace Lawnline.Game;

/// <summary>
/// Dark knight zombie: a walker with a sword. It strikes its target once on each "ATTACK" of its swing
/// instead of biting, and a swing, once begun, runs to its "ATTACK_END" even when the target is gone.
/// About once a second, at the scan after its countdown ran out, it guards itself and every ally of its
/// row and the two beside it within 2.25 times its reach ("黑暗骑士守护" for 2 s: physical damage taken
/// halved), with a follower on each ally that had no guard running. Its helmeted head shows three looks
/// by health, both ways; at its critical value the head goes in six pieces and it bleeds out at 60 a second.
/// </summary>
/// <remarks>
/// Its stage <c>生命值_临界状态</c>: 0, 1, 2 the head's looks, 3 headless and bleeding, 4 dying. A headless
/// knight healed above its critical value (but not above 0.33 of the span) takes its last look back.
/// It has no arm to lose, and its death plays no fall sound.
/// </remarks>
public sealed class AI_黑暗骑士僵尸ai : AI_僵尸行走模板
{
    /// <summary>The guard's follower (<see cref="TX_黑暗骑士守护Buff"/>).</summary>
    public GameObject 物体_BUFF;
    /// <summary>The six pieces of the head loss (with <see cref="AI_僵尸行走模板.掉落物_头部"/>).</summary>
    public GameObject 掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3, 掉落物_碎片4, 掉落物_身体;
    /// <summary>Seconds of scaled time to the next guard.</summary>
    public float 间隔 = 1f;

    [NoClone] List<Data_单位主属性> 名单;

    /// <summary>The guard's reach in units of the knight's reach (and size).</summary>
    public const float 守护倍率 = 2.25f;
    /// <summary>The guard's seconds.</summary>
    public const float 守护时间 = 2f;

    protected override float 流血速度 => 60f;

    // =================================================================== health: looks, head, bleed, death

    /// <summary>Looks both ways, the head loss, a look taken back, the bleed and the death, each on what the one before left.</summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        单位工具.双向外观(a, "头部");
        if (a.生命值_临界状态 <= 2 && a.生命值_当前值 <= a.生命值_临界值) 断头();
        if (a.生命值_临界状态 >= 3 && a.生命值_当前值 > a.生命值_临界值 && a.生命值_当前值 <= 标记(0.33f))
            单位工具.显示阶段(a, "头部", 2);
        if (a.生命值_临界状态 == 3) 流血();
        if (a.生命值_当前值 <= 0f)
        {
            设置状态("death");
            a.生命值_临界状态 = 4;
        }
    }

    /// <summary>The head goes: hidden (its display controller left as it is), the limb sound, and unless restored six pieces.</summary>
    void 断头()
    {
        var a = Data_主属性;
        var slot = a.Data_Arm?.GetSlot("头部");
        if (slot != null) slot.DisplayIndex = -1;
        a.生命值_临界状态 = 3;
        音效_断肢.随机播放();
        if (a.无尽创建) return;
        碎片(掉落物_碎片1, 0.75f, 2.6f);
        碎片(掉落物_碎片2, -0.75f, 3.2f);
        碎片(掉落物_碎片3, -0.75f, 2.6f);
        碎片(掉落物_碎片4, 0.75f, 3.2f);
        碎片(掉落物_身体, 0f, 2.5f);
        碎片(掉落物_头部, 0f, 2.9f);
    }

    /// <summary>A piece dx ahead and dy up, both in units of the size.</summary>
    void 碎片(GameObject 模板, float dx, float dy)
    {
        var a = Data_主属性;
        float size = a.属性修正_尺寸;
        单位工具.掉落碎片(a, 模板, size * a.判断_当前方向 * dx, size * dy);
    }

    // =================================================================== state machine

    /// <summary>
    /// A swing always starts again from its beginning, even right after its "ATTACK_END", and is left only when
    /// the knight may not attack: there is no bite, and a lost target does not end it.
    /// </summary>
    protected override bool 攻击由帧事件结束 => true;

    /// <summary>The guard's countdown runs first (at the attack and global speeds, in game time); then the template's step.</summary>
    protected override void 行动_当前状态(string 状态)
    {
        var a = Data_主属性;
        if (间隔 > 0f) 间隔 -= 游戏速度 * a.属性修正_攻击速度 * Time.DeltaTime * a.属性修正_全局速度;
        base.行动_当前状态(状态);
    }

    // =================================================================== scan and guard

    /// <summary>The template's scan, then the guard once its countdown has run out; nothing at all in row 0.</summary>
    protected override void 目标扫描()
    {
        var a = Data_主属性;
        if (a.判断_行 == 0) return;
        base.目标扫描();
        if (间隔 > 0f) return;
        间隔 = 1f;
        var list = 名单 ??= new List<Data_单位主属性>(32);
        单位工具.复制三行(管理器, a.判断_行, list);
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (!u.IsAlive() || !判断_目标判断_范围(u)) continue;
            单位工具.给予状态(物体_BUFF, u, 状态表_序号.黑暗骑士守护, "黑暗骑士守护", 守护时间, 0.25f);
        }
        list.Clear();
    }

    /// <summary>
    /// Who receives the guard: a living ally that units can see and that is a body, within 2.25 × the
    /// reach × the size (distance less its thickness), in the knight's row or one beside it, on either
    /// side. The knight itself passes.
    /// </summary>
    public bool 判断_目标判断_范围(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!(d.生命值_当前值 > 0f) || d.判断_阵营 != a.判断_阵营 || d.特性_无法被单位检测 || d.特性_非实体单位) return false;
        if (单位工具.边缘距离(Transform, d) > a.攻击_范围 * 守护倍率 * a.属性修正_尺寸) return false;
        return Math.Abs(d.判断_行 - a.判断_行) <= 1;
    }

    // =================================================================== frame events

    /// <summary>
    /// "ATTACK": with the head on, the swing's sound, then the strike on a target; "ATTACK_END" stands;
    /// "DEATH" removes the knight; "WALK1" and "WALK2" set the stride to 1 and 0.
    /// </summary>
    protected override void 响应_帧事件(string 名称)
    {
        var a = Data_主属性;
        switch (名称)
        {
            case "ATTACK":
                if (a.生命值_临界状态 > 2) break;
                音效_攻击.随机播放();
                var t = a.判断_当前目标;
                if (t == null || !t.IsAlive()) break;
                输出.输出_伤害(GameObject, t.GameObject, a.攻击_伤害值 * a.属性修正_伤害值, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
                输出.输出_状态(t.GameObject, "受伤", 0.1f);
                break;
            case "ATTACK_END": 设置状态("stand"); break;
            case "DEATH": Destroy(GameObject); break;
            case "WALK1": 移动速率 = 1f; break;
            case "WALK2": 移动速率 = 0f; break;
        }
    }
}
