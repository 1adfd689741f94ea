namespace Lawnline.Game;

/// <summary>
/// Cosmic flower: each time its interval is full it gives one cosmic energy to the first ally ahead of it
/// in its row that has room; energy stored in the flower itself lets it give more, one unit per attack,
/// without waiting for the interval. Its glow shows that it holds energy.
/// </summary>
public sealed class AI_宇宙花ai : AI_植物行为模板
{
    /// <summary>The attack under way spends one unit of the flower's own energy (true) instead of its full interval.</summary>
    public bool 能量状态;
    /// <summary>The sparkle created above the receiver at each transfer.</summary>
    public GameObject 物体_特效;
    /// <summary>Template field of the kind; the behaviour never reads it.</summary>
    public GameObject 物体_子弹;
    /// <summary>Clips of the kind that nothing plays.</summary>
    public List<AudioClip> 音效_生产 = new();

    /// <summary>The glow "外光芒1" while it holds energy, before the health check.</summary>
    protected override void 行动_生命值检测()
    {
        显示(Data_主属性.Data_Arm, "外光芒1", Data_主属性.宇宙能量_当前值 > 0 ? 0 : -1);
        base.行动_生命值检测();
    }

    /// <summary>A scan with a full interval or energy of its own, and a row.</summary>
    protected override bool 扫描条件()
    {
        var a = Data_主属性;
        return (a.攻击_间隔 >= a.攻击_间隔上限 || a.宇宙能量_当前值 > 0) && a.判断_行 != 0;
    }

    /// <summary>
    /// A living ally of the own camp with room for energy, not the flower itself, seen by units, ahead (at
    /// the same x counts), within the reach (straight distance) and in the own row.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!(d.生命值_当前值 > 0f) || d == a || d.判断_阵营 != a.判断_阵营 || d.特性_无法被单位检测) return false;
        if (!宇宙能量.有空位(d)) return false;
        if (!在前方(d)) return false;
        if (单位工具.距离(Transform, d.Transform) > a.攻击_范围 * a.属性修正_尺寸) return false;
        return d.判断_行 == a.判断_行;
    }

    /// <summary>With a target: a free attack when the interval is full, else one paid with its own energy, else none.</summary>
    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        if (!a.判断_当前目标.IsAlive()) return;
        bool 花费;
        if (a.攻击_间隔 >= a.攻击_间隔上限) 花费 = false;
        else if (a.宇宙能量_当前值 > 0) 花费 = true;
        else return;
        if (a.状态机_状态 == "attack") return;
        能量状态 = 花费;
        设置状态("attack");
    }

    protected override void 响应_帧事件(string 名称)
    {
        if (名称 == "ATTACK_SPELL_END") Data_主属性.状态机_状态 = "stand";
        else base.响应_帧事件(名称);
    }

    /// <summary>
    /// The transfer, to a target still there with room: the flower pays (one energy, or its interval),
    /// a sound, a sparkle over the target, and one energy more for the target. A target gone or full by now
    /// gets nothing and costs nothing.
    /// </summary>
    protected override void 事件_攻击()
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (!t.IsAlive() || !宇宙能量.有空位(t)) return;
        if (能量状态)
        {
            a.宇宙能量_当前值 -= 1;
            能量状态 = false;
        }
        else a.攻击_间隔 = 0f;
        音效_攻击.随机播放();
        宇宙能量.火花(物体_特效, t);
        t.宇宙能量_当前值 = Math.Min(t.宇宙能量_上限值, t.宇宙能量_当前值 + 1);
    }
}
