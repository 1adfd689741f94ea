namespace Lawnline.Game;

/// <summary>
/// Caravan: a zombie-driven vehicle that drives its row at a steady pace, stops at whatever it meets (on
/// the ground, low, flat on the ground or low in the air) and crushes it with continuous blunt damage. Its
/// body shows three looks that follow its health both ways; at a quarter of its health or less it is a
/// wreck ("walk_death") that loses 100 health a second. A spike bursts its tyres ("bt", "stand_bt"): it
/// stands for good and drains the same way; a wreck that meets a spike bursts its own tyres on it at once
/// and loses 500.
/// </summary>
/// <remarks>
/// It has no gait, no limbs, no bite and no attack events. Its stage <c>生命值_临界状态</c>: 0 intact, 1
/// dented, 2 battered, 3 wrecked, 4 destroyed; stages 0 to 2 are the displays of the slots "车身" and "车顶".
/// A caravan held still while it crushes drives on once it may move and attack again, unless its own
/// stop (<c>状态_无法移动</c>, the burst tyres) is set, which lasts for good.
/// </remarks>
public sealed class AI_大篷车僵尸ai : AI_僵尸行走模板, I伤害响应
{
    public GameObject 掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3;
    public List<AudioClip> 音效_死亡 = new(), 音效_碾碎 = new(), 音效_爆胎 = new(), 音效_铁桶 = new();

    /// <summary>Health lost per second as a wreck or with burst tyres.</summary>
    public const float 损耗速度 = 100f;
    /// <summary>Health a wreck loses when it bursts its tyres on a spike.</summary>
    public const float 爆胎损失 = 500f;

    static readonly string[] 车体槽 = { "车身", "车顶" };

    // =================================================================== health

    /// <summary>The looks by health both ways, the drain, then the destruction.</summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        float h = a.生命值_当前值, max = a.生命值_上限值;
        int stage = a.生命值_临界状态;
        if (stage <= 3 && h > 0.75f * max) 外观(0, 0);
        stage = a.生命值_临界状态;
        if (stage != 1 && stage <= 3 && h > 0.45f * max && h <= 0.75f * max) 外观(1, 1);
        stage = a.生命值_临界状态;
        if (stage != 2 && stage <= 3 && h > 0.25f * max && h <= 0.45f * max) 外观(2, 2);
        stage = a.生命值_临界状态;
        if (stage <= 3 && h <= 0.25f * max) 外观(2, 3);
        if (a.生命值_临界状态 == 3 || a.状态机_状态 == "stand_bt") a.生命值_当前值 -= 损耗速度 * Time.DeltaTime * 游戏速度;
        if (!(a.生命值_当前值 <= 0f)) return;
        a.状态机_状态 = "death";
        if (a.生命值_临界状态 == 4) return;
        音效_死亡.随机播放();
        if (!a.无尽创建)
        {
            散落碎片(掉落物_碎片1);
            散落碎片(掉落物_碎片2);
            散落碎片(掉落物_碎片3);
        }
        a.生命值_临界状态 = 4;
    }

    void 外观(int 序号, int 阶段)
    {
        var arm = Data_主属性.Data_Arm;
        if (arm != null)
            foreach (var s in 车体槽)
            {
                var slot = arm.GetSlot(s);
                if (slot != null) slot.DisplayIndex = 序号;
            }
        Data_主属性.生命值_临界状态 = 阶段;
    }

    // =================================================================== targets

    /// <summary>The walker's collision kinds, with units flat on the ground among what it meets (nothing underground or flying).</summary>
    protected override bool 目标碰撞类型(单位_碰撞类型 c) =>
        c is 单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.伏地 or 单位_碰撞类型.低空;

    // =================================================================== state machine

    /// <summary>
    /// No attack step and no gait: a standing caravan drives off without a target, or with one once it may
    /// move and attack again and its own stop is not set; then the state acts.
    /// </summary>
    protected override void 行动_状态机()
    {
        var a = Data_主属性;
        目标复查();
        if (!a.特征_无法移动 && a.状态机_状态 == "stand" &&
            (a.判断_当前目标 == null || (!a.特征_无法攻击 && !a.状态_无法移动)))
            a.状态机_状态 = "walk";
        行动_当前状态(a.状态机_状态);
    }

    protected override void 行动_当前状态(string 状态)
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        switch (状态)
        {
            case "walk":
                if (a.生命值_临界状态 > 2) a.状态机_状态 = "walk_death";
                else if (a.特征_无法移动 || (a.特征_无法攻击 && t != null)) a.状态机_状态 = "stand";
                else if (t == null) 行走(1f);
                else 碾压(t);
                break;
            case "walk_death":
                if (a.生命值_临界状态 < 3) a.状态机_状态 = "walk";
                else if (a.特征_无法移动 || (a.特征_无法攻击 && t != null)) a.状态机_状态 = "stand";
                else if (t == null) 行走(1f);
                else if (t.特性_扎破轮胎 && !a.状态_无法移动) 爆胎(t);
                else 碾压(t);
                break;
        }
    }

    /// <summary>The crush: the target flashes and takes the damage per second in game time; a kill plays the crushed sound.</summary>
    void 碾压(Data_单位主属性 t)
    {
        var a = Data_主属性;
        输出.输出_状态(t.GameObject, "受伤", 0.1f);
        float d = a.攻击_伤害值 * Time.DeltaTime * 游戏速度 * a.属性修正_全局速度 * a.属性修正_攻击速度 * a.属性修正_伤害值;
        输出.输出_伤害(GameObject, t.GameObject, d, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
        if (t.生命值_当前值 <= 0f) 音效_碾碎.随机播放();
    }

    /// <summary>A wreck on a spike: one blow on it, the burst, 500 health lost and a stop for good.</summary>
    void 爆胎(Data_单位主属性 t)
    {
        var a = Data_主属性;
        输出.输出_状态(t.GameObject, "受伤", 0.1f);
        输出.输出_伤害(GameObject, t.GameObject, a.攻击_伤害值 * a.属性修正_伤害值, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
        音效_爆胎.随机播放();
        a.生命值_当前值 -= 爆胎损失;
        a.状态_无法移动 = true;
    }

    // =================================================================== animation and events

    /// <summary>The burst animation's start sounds the burst and stops the caravan for good.</summary>
    protected override void 行动_动画更新()
    {
        var a = Data_主属性;
        if (a.状态机_状态 == "bt" && 状态机_当前动画 != "bt")
        {
            音效_爆胎.随机播放();
            a.状态_无法移动 = true;
        }
        base.行动_动画更新();
    }

    /// <summary>Standing, burst or bursting play as standing, driving (whole or wrecked) as walking.</summary>
    protected override bool 动画时间缩放(string 状态, out float k) => base.动画时间缩放(状态 switch
    {
        "stand_bt" or "bt" => "stand",
        "walk_death" => "walk",
        _ => 状态,
    }, out k);

    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "BT_END": Data_主属性.状态机_状态 = "stand_bt"; break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    /// <summary>Melee blows, straight shots and lobs clank on the body.</summary>
    public void 事件响应_伤害(object[] A)
    {
        if (单位工具.常规命中(A)) 音效_铁桶.随机播放();
    }
}
