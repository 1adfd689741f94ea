namespace Lawnline.Game;

/// <summary>
/// Potato mine: charges underground ("stand") until its interval is full, then emerges ("tz") and, at the
/// end of that animation ("TZ"), lies armed ("stand_tz"). Armed, it blows up when a sound enemy of its row
/// comes within reach or when it is itself brought to 0 health: every enemy of its row list within twice
/// its reach loses the blast on armour and body, with no damage modifier. Eaten while still charging, it
/// is simply gone.
/// </summary>
public sealed class AI_土豆地雷ai : AI_植物行为模板
{
    /// <summary>Played when the mine starts to emerge.</summary>
    public List<AudioClip> 音效_出土 = new();

    protected override int 层偏移 => Data_主属性.状态机_状态 == "attack" ? 100 : 0;

    /// <summary>At 0 health a charging mine (or one that cannot attack) is gone; an emerging or armed one blows up instead.</summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        if (a.生命值_当前值 <= 0f && (a.攻击_间隔 < a.攻击_间隔上限 || a.特征_无法攻击)) Destroy(GameObject);
    }

    /// <summary>
    /// Drops a target that no longer qualifies, follows its facing; armed, it may blow up; charged while
    /// underground, it starts to emerge; then the charge, and an attack it may no longer make is abandoned.
    /// The state read at the start of the step decides.
    /// </summary>
    protected override void 行动_状态机()
    {
        var a = Data_主属性;
        string s = a.状态机_状态;
        目标复查();
        定义_当前方向();
        if (!a.特征_无法攻击 && s == "stand_tz") 状态改变_攻击();
        if (s == "stand" && a.攻击_间隔 >= a.攻击_间隔上限)
        {
            a.状态机_状态 = "tz";
            音效_出土.随机播放();
        }
        行动_充能();
        if (a.状态机_状态 == "attack" && a.特征_无法攻击) 设置状态("stand");
    }

    /// <summary>
    /// The blast, when armed and holding a target or brought to 0 health: the mine's health goes to 0, one
    /// blast sound, and every enemy of its row within twice its reach takes the damage (no modifier) on its
    /// armour and again on its body.
    /// </summary>
    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        if (!(a.判断_当前目标.IsAlive() || a.生命值_当前值 <= 0f) || a.状态机_状态 != "stand_tz") return;
        a.状态机_状态 = "attack";
        a.生命值_当前值 = 0f;
        音效_攻击.随机播放();
        爆炸行走(单位工具.行_本行, 判断_目标判断_范围伤害, 雷爆);
    }

    /// <summary>The blast on armour and body with the plain damage: the mine's damage modifier does not raise it.</summary>
    void 雷爆(Data_单位主属性 u, int 行) => 单位工具.爆炸穿甲(GameObject, u, Data_主属性.攻击_伤害值);

    /// <summary>Only the armed mine looks for a trigger (in its row).</summary>
    protected override bool 扫描条件() => Data_主属性.状态机_状态 == "stand_tz" && Data_主属性.判断_行 != 0;

    /// <summary>
    /// What sets it off: a sound enemy (above its critical value) seen by units, on the ground, low,
    /// crawling or underground (never in the air), whose distance less its thickness is within the reach,
    /// in the own row.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d) =>
        d.生命值_当前值 > d.生命值_临界值 && 触及(d, Data_主属性.攻击_范围) && d.判断_行 == Data_主属性.判断_行;

    /// <summary>Who the blast strikes among its row list: a living enemy of those kinds within twice the reach.</summary>
    public bool 判断_目标判断_范围伤害(Data_单位主属性 d) => d.生命值_当前值 > 0f && 触及(d, 2f * Data_主属性.攻击_范围);

    bool 触及(Data_单位主属性 d, float 范围)
    {
        var a = Data_主属性;
        if (d.判断_阵营 == a.判断_阵营 || d.特性_无法被单位检测) return false;
        if (d.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.伏地 or 单位_碰撞类型.地底)) return false;
        return 边缘距离(d) <= 范围 * a.属性修正_尺寸;
    }

    /// <summary>Underground, emerging and armed follow the move-speed modifier; the blast the attack-speed one.</summary>
    protected override bool 随移动速度(string 状态) => 状态 is "stand" or "tz" or "stand_tz";

    /// <summary>"TZ" arms the mine, "DEATH" removes it; nothing else.</summary>
    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "TZ": Data_主属性.状态机_状态 = "stand_tz"; break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    /// <summary>The mine strikes through its state machine, never on an "ATTACK" event.</summary>
    protected override void 事件_攻击() { }
}
