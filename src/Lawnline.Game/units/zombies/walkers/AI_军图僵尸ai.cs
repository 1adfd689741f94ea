namespace Lawnline.Game;

/// <summary>
/// Map zombie: the newspaper zombie behind a folded map, with a gun. Its rage does not bite: it picks
/// targets from five times its reach, runs at them at six times its walk, stops at twice its reach and
/// shoots them ("ATTACK_Q") for as long as one is in sight. The gun falls with its arm, yet it shoots on
/// until its head is lost.
/// </summary>
public sealed class AI_军图僵尸ai : AI_读报僵尸ai
{
    /// <summary>Debris of the gun, dropped with the arm.</summary>
    public GameObject 掉落物_枪;
    /// <summary>Gunfire of the "ATTACK_SOUND" frame event.</summary>
    public List<AudioClip> 音效_机枪 = new();

    /// <summary>The reach of its sight once raging, in units of its reach (scaled by its size).</summary>
    public const float 远程倍率 = 5f;
    /// <summary>The distance it shoots from, in units of its reach (edge distance, not scaled by size).</summary>
    public const float 射击倍率 = 2f;
    /// <summary>A gunshot's damage, in units of the attack damage.</summary>
    public const float 射击伤害倍率 = 5f;

    protected override string 狂暴攻击无目标 => "walk_fn";

    /// <summary>The gun and its flash go with the arm, for good.</summary>
    protected override void 断臂外观(Armature arm)
    {
        base.断臂外观(arm);
        设置槽(arm, "枪", -1, "null");
        设置槽(arm, "火光1", -1, "null");
    }

    protected override void 断臂之后()
    {
        if (!Data_主属性.无尽创建) 掉落(掉落物_枪, 0.7f);
    }

    // =================================================================== the ranged rage

    /// <summary>With the paper gone, the ranged test (<see cref="判断_目标判断_远程"/>); before, the walker's.</summary>
    public override bool 判断_目标判断(Data_单位主属性 u) => 无报纸 ? 判断_目标判断_远程(u) : base.判断_目标判断(u);

    /// <summary>The walker's target test with five times the reach.</summary>
    public bool 判断_目标判断_远程(Data_单位主属性 u) => 目标判断(u, 远程倍率 * Data_主属性.攻击_范围 * Data_主属性.属性修正_尺寸);

    bool 在射程(Data_单位主属性 t) => 单位工具.边缘距离(Transform, t) <= 射击倍率 * Data_主属性.攻击_范围;

    /// <summary>With the paper, the walker's; raging, it attacks only a target within shooting distance.</summary>
    protected override void 状态改变_攻击()
    {
        var t = Data_主属性.判断_当前目标;
        if (t == null) return;
        if (!无报纸) 设置状态("attack");
        else if (在射程(t)) 设置状态("attack");
    }

    /// <summary>It walks without a target, and also towards a target farther than shooting distance.</summary>
    protected override void 状态改变_移动()
    {
        var t = Data_主属性.判断_当前目标;
        if (t == null || !在射程(t)) 设置状态("walk");
    }

    /// <summary>The raging attack deals nothing by itself: the gun fires on frame events.</summary>
    protected override void 狂暴攻击() { }

    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "ATTACK_SOUND": 音效_机枪.随机播放(); break;
            case "ATTACK_Q": 射击(); break;
            default: base.响应_帧事件(名称); break;
        }
    }

    /// <summary>A gunshot at the target while the head is on: its flash, then one whole hit (no frame time).</summary>
    void 射击()
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (t == null || !t.IsAlive() || a.生命值_临界状态 > 啃食阶段上限) return;
        输出.输出_状态(t.GameObject, "受伤", 0.1f);
        输出.输出_伤害(GameObject, t.GameObject, a.攻击_伤害值 * 射击伤害倍率 * a.属性修正_伤害值,
            伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false);
    }
}
