namespace Lawnline.Game;

/// <summary>
/// Rogue flower: a club fighter that strikes the nearest enemy in front of it in its row. Its skill timer
/// charges beside the attack interval (twice as fast under the little sprout's boost); once it is full, the
/// next attack is one of three spells drawn at random: sand in the target's eyes ("SPELL1": no attacks and
/// half speed for 5 s), a sonic wave down its row ("SPELL2": every enemy it can move is pushed 3 away and
/// stunned for 2 s, none harmed) or a heavy blow ("SPELL3": 1.5 × the damage and a push of 5).
/// </summary>
public sealed class AI_无赖花ai : AI_植物行为模板
{
    public List<AudioClip> 音效_沙子 = new();
    public List<AudioClip> 音效_音波 = new();
    /// <summary>The spell timer and its limit, in seconds of scaled time.</summary>
    public float 技能_间隔, 技能_间隔上限;

    /// <summary>Every enemy of the own row that passes becomes the target in turn (only with a full charge): the scan ends on the nearest.</summary>
    protected override void 目标扫描() => 扫描_本行最近();

    /// <summary>
    /// An enemy ahead in the own row within the reach in a straight line (its thickness not counted); while
    /// a target is held another unit passes only when it is strictly nearer in x less its thickness.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d) =>
        前方敌人(d, 单位工具.距离(Transform, d.Transform)) && 近于当前目标(d, 距离度量.X);

    /// <summary>
    /// The sonic wave's test: an enemy ahead in the own row, of size class 2 at most, within 1.2 × the reach
    /// in a straight line (no nearest rule).
    /// </summary>
    public override bool 判断_目标判断_范围(Data_单位主属性 d)
    {
        var a = Data_主属性;
        return 单位工具.可见敌人(a, d) && 在前方(d) && d.判断_体型 <= 2 && d.判断_行 == a.判断_行
               && 单位工具.距离(Transform, d.Transform) <= 1.2f * a.攻击_范围 * a.属性修正_尺寸;
    }

    /// <summary>The interval as the template's; the spell timer charges beside it, twice as fast while the sprout's boost lasts.</summary>
    protected override void 行动_充能()
    {
        base.行动_充能();
        var a = Data_主属性;
        if (技能_间隔 >= 技能_间隔上限) return;
        float step = 游戏速度 * a.属性修正_攻击速度 * Time.DeltaTime * a.属性修正_全局速度;
        技能_间隔 += a.状态_小弟芽BUFF > 0f ? 2f * step : step;
    }

    /// <summary>Charged with a living target: with a full spell timer one of the three spells at random, else the club.</summary>
    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        if (!a.判断_当前目标.IsAlive() || a.攻击_间隔 < a.攻击_间隔上限) return;
        if (技能_间隔 >= 技能_间隔上限) 设置状态(Rand.Range(1, 4) switch { 1 => "spell1", 2 => "spell2", _ => "spell3" });
        else 设置状态("attack");
    }

    protected override bool 随攻击速度(string 状态) => 状态 is "attack" or "spell1" or "spell2" or "spell3";

    protected override void 响应_帧事件(string 名)
    {
        switch (名)
        {
            case "ATTACK": 事件_攻击(); break;
            case "SPELL1": 沙子(); break;
            case "SPELL2": 音波(); break;
            case "SPELL3": 重击(); break;
            case "ATTACK_END": case "SPELL_END": case "XL_END": Data_主属性.状态机_状态 = "stand"; break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    /// <summary>The club: the interval restarts from 0; a held target takes a blunt blow.</summary>
    protected override void 事件_攻击() => 近战出击(0f, 伤害_攻击类型.钝伤);

    /// <summary>Both timers restart from 0 (every spell does so first).</summary>
    void 施法()
    {
        Data_主属性.攻击_间隔 = 0f;
        技能_间隔 = 0f;
    }

    /// <summary>Sand: a held target flashes and cannot attack, at half its speed, for 5 s; no damage.</summary>
    void 沙子()
    {
        施法();
        var t = Data_主属性.判断_当前目标;
        if (!t.IsAlive()) return;
        音效_沙子.随机播放();
        输出.输出_状态(t.GameObject, "受伤", 0.1f);
        输出.输出_状态(t.GameObject, "沙子", 5f);
    }

    /// <summary>The sonic wave: every enemy of the row that the wave's test passes and that can be moved is pushed 3 away and stunned for 2 s; none is harmed.</summary>
    void 音波()
    {
        施法();
        音效_音波.随机播放();
        var a = Data_主属性;
        var list = 名单_本行();
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (!u.IsAlive() || !判断_目标判断_范围(u) || !单位工具.击退(u, 3f, a.判断_当前方向, 2)) continue;
            输出.输出_状态(u.GameObject, "眩晕", 2f);
            输出.输出_状态(u.GameObject, "受伤", 0.1f);
        }
        list.Clear();
    }

    /// <summary>The heavy blow: a held target takes 1.5 × the damage, blunt, and is pushed 5 away when it can be moved.</summary>
    void 重击()
    {
        施法();
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (!t.IsAlive()) return;
        音效_攻击.随机播放();
        近战命中(t, a.攻击_伤害值 * a.属性修正_伤害值 * 1.5f, 伤害_攻击类型.钝伤);
        单位工具.击退(t, 5f, a.判断_当前方向, 2);
    }
}
