namespace Lawnline.Game;

/// <summary>
/// Ninja zombie: walks as the walker, jumps obstacles ("jump", eight times its pace, timed by "JUMP1" and
/// "JUMP0") and strikes other units with single blows on "ATTACK" instead of the continuous bite. The first
/// hit it takes while it has no target makes it throw its smoke bomb: it turns stealthy (unseen by units
/// and shots, half transparent, 1.5 times as fast) and runs at four times its pace until it attacks.
/// </summary>
/// <remarks>
/// A unit that cannot be jumped stops the jump in front of it; the next contact is then a blow, until it
/// walks or runs again. The two facings stop differently, as their rule is written: facing right it is
/// stopped once more than 0.5 past the unit's near edge and put back 0.5 before it; facing left it is
/// stopped 0.5 before the near edge and put exactly there. Its target test allows no slack behind it.
/// The smoke bomb's hook runs after the attribute component's handler (the template lists the attribute
/// component first), so the hit that throws the bomb is taken in full.
/// </remarks>
public sealed class AI_忍者僵尸ai : AI_僵尸行走模板, I伤害响应
{
    /// <summary>The smoke bomb's effect.</summary>
    public GameObject 物体_特效;
    public List<AudioClip> 音效_跳跃 = new(), 音效_烟雾 = new();
    /// <summary>Whether the smoke bomb is still to be thrown.</summary>
    public bool 烟雾弹 = true;
    /// <summary>Jump pace set by "JUMP1" (1) and "JUMP0" (0).</summary>
    public float 跳跃速率;
    /// <summary>The last jump was stopped by a unit that cannot be jumped: the next contact is a blow.</summary>
    public bool 无法跳跃;

    public const float 奔跑倍率 = 4f;
    public const float 跳跃倍率 = 8f;

    static readonly string[] 头部槽 = { "头部" };

    protected override string[] 断头隐藏槽 => 头部槽;

    // =================================================================== targets

    /// <summary>The walker's test, except that a unit behind its x is never ahead (no slack): at its x or beyond.</summary>
    protected override bool 目标在前方(Data_单位主属性 u) => 单位工具.在前方(Transform.Position.X, Data_主属性.判断_当前方向, u);

    // =================================================================== state machine

    protected override void 行动_状态机()
    {
        var a = Data_主属性;
        目标复查();
        var s = a.状态机_状态;
        if (!a.特征_无法攻击 && s is ("stand" or "walk" or "run")) 状态改变_攻击();
        if (!a.特征_无法移动 && s == "stand") 状态改变_移动();
        if (s != "walk") 移动速率 = 0f;
        if (s != "jump") 跳跃速率 = 0f;
        行动_当前状态(a.状态机_状态);
    }

    /// <summary>
    /// A target that is no obstacle (or any target after a stopped jump) is struck: the attack starts from
    /// its beginning and the stealth ends. An obstacle is jumped.
    /// </summary>
    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (t == null) return;
        if (!t.判断_障碍物 || 无法跳跃)
        {
            if (a.状态机_状态 == "attack") return;
            重新攻击();
            if (a.状态_忍者隐身 > 0f) a.状态_忍者隐身 = 0f;
        }
        else if (a.状态机_状态 != "jump") 重新进入("jump");
    }

    protected override void 行动_当前状态(string 状态)
    {
        var a = Data_主属性;
        bool 受阻 = a.特征_无法移动 || (a.特征_无法攻击 && a.判断_当前目标 != null);
        switch (状态)
        {
            case "walk":
                无法跳跃 = false;
                if (受阻) a.状态机_状态 = "stand";
                else 行走(移动速率);
                break;
            case "run":
                无法跳跃 = false;
                if (受阻) a.状态机_状态 = "stand";
                else 行走(奔跑倍率);
                break;
            case "jump":
                if (受阻) a.状态机_状态 = "stand";
                else
                {
                    行走(跳跃速率 * 跳跃倍率);
                    跳跃受阻();
                }
                目标复查();
                break;
            case "attack":
                if (a.特征_无法攻击) a.状态机_状态 = "stand";
                break;
        }
    }

    /// <summary>A jump at a unit that cannot be jumped is stopped in front of it (each facing by its own rule) and the next contact will be a blow.</summary>
    void 跳跃受阻()
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (t == null || !t.IsAlive() || !t.特性_跨越阻挡) return;
        var p = Transform.Position;
        float tx = t.Transform.Position.X, th = t.判断_厚度;
        if (a.判断_当前方向 > 0f)
        {
            if (!(p.X > tx - th + 0.5f)) return;
            Transform.Position = new Vector3(tx - (th + 0.5f), p.Y, p.Z);
        }
        else
        {
            if (!(p.X < tx + th + 0.5f)) return;
            Transform.Position = new Vector3(tx + (th + 0.5f), p.Y, p.Z);
        }
        无法跳跃 = true;
        a.状态机_状态 = "stand";
    }

    // =================================================================== the smoke bomb

    /// <summary>
    /// The first hit while it has no target and still has its head: the bomb goes off (its sound and
    /// effect), the ninja turns stealthy, takes damage again and runs. Once per ninja.
    /// </summary>
    public void 事件响应_伤害(object[] A)
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if ((t != null && t.IsAlive()) || a.生命值_临界状态 > 1 || a.状态_忍者隐身 > 0f || !烟雾弹) return;
        烟雾弹 = false;
        a.状态_忍者隐身 = 1f;
        a.状态_免疫伤害 = false;
        音效_烟雾.随机播放();
        if (物体_特效 != null) Instantiate(物体_特效, Transform.Position);
        a.状态机_状态 = "run";
    }

    // =================================================================== animation and events

    /// <summary>The run and the jump play as walking.</summary>
    protected override bool 动画时间缩放(string 状态, out float k) =>
        base.动画时间缩放(状态 is "run" or "jump" ? "walk" : 状态, out k);

    protected override void 响应_帧事件(string 名称)
    {
        var a = Data_主属性;
        switch (名称)
        {
            case "ATTACK":
                var t = a.判断_当前目标;
                if (t == null || !t.IsAlive() || a.生命值_临界状态 > 1) break;
                输出.输出_伤害(GameObject, t.GameObject, a.攻击_伤害值 * a.属性修正_伤害值, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
                音效_攻击.随机播放();
                输出.输出_状态(t.GameObject, "受伤", 0.1f);
                break;
            case "ATTACK_END":
            case "JUMP_END":
                a.状态机_状态 = a.状态_忍者隐身 > 0f ? "run" : "stand";
                break;
            case "JUMP1": 跳跃速率 = 1f; break;
            case "JUMP0": 跳跃速率 = 0f; break;
            case "JUMP": 音效_跳跃.随机播放(); break;
            default: base.响应_帧事件(名称); break;
        }
    }
}
