namespace Lawnline.Game;

/// <summary>
/// Mangosteen: it opens ("qd") as soon as it holds a target, even while recharging, strikes the nearest
/// enemy of its row at once when charged, the harder the closer the enemy (four distance bands), and
/// splashes up to two enemies standing close to its target; it closes ("sq") when the target is lost.
/// </summary>
public sealed class AI_山竹花ai : AI_植物射手模板
{
    /// <summary>At most this many units are splashed per strike.</summary>
    const int 溅射上限 = 2;

    /// <summary>It fires no projectile: only its sounds are asked for.</summary>
    public override string Validate() => 音效_攻击 == null || 音效_攻击.Count == 0 ? "音效_攻击 needs at least one clip" : null;

    protected override bool 随移动速度(string 状态) => 状态 is "stand" or "qd" or "stand_mz" or "sq";

    // =================================================================== targets

    /// <summary>Every scan period, whatever the charge.</summary>
    protected override bool 扫描条件() => true;

    /// <summary>Every unit of the row that passes becomes the target in turn: the scan ends on the nearest (the held one on a tie).</summary>
    protected override void 目标扫描()
    {
        if (Data_主属性.判断_行 == 0) return;
        取最后目标(本行());
    }

    /// <summary>
    /// A living enemy above its critical value, seen by units, on the ground, low or low in the air, ahead,
    /// within the reach (edge distance) and in the own row; while another unit is held, only a strictly
    /// nearer one.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 u)
    {
        var a = Data_主属性;
        if (!单位工具.可见敌人(a, u, 须健康: true) || !在前方(u)) return false;
        float d = 单位工具.边缘距离(Transform, u);
        if (d > a.攻击_范围 * a.属性修正_尺寸 || u.判断_行 != a.判断_行) return false;
        var t = a.判断_当前目标;
        return !t.IsAlive() || t == u || d < 单位工具.边缘距离(Transform, t);
    }

    // =================================================================== state machine

    protected override void 行动_状态机()
    {
        var a = Data_主属性;
        目标复查();
        定义_当前方向();
        bool 有目标 = a.判断_当前目标.IsAlive();
        if (!a.特征_无法攻击 && 有目标 && a.攻击_间隔 >= a.攻击_间隔上限)
        {
            if (a.状态机_状态 == "stand") a.状态机_状态 = "qd";
            else if (a.状态机_状态 == "stand_mz") 设置状态("attack");
        }
        行动_充能();
        switch (a.状态机_状态)
        {
            case "stand" when 有目标: a.状态机_状态 = "qd"; break;
            case "stand_mz" when !有目标: a.状态机_状态 = "sq"; break;
            case "attack" when a.特征_无法攻击: 设置状态("stand"); break;
        }
    }

    protected override void 响应_帧事件(string 名称)
    {
        var a = Data_主属性;
        switch (名称)
        {
            case "QD": a.状态机_状态 = "stand_mz"; break;
            case "SQ": a.状态机_状态 = "stand"; break;
            case "ATTACK_END": a.状态机_状态 = a.判断_当前目标.IsAlive() ? "stand_mz" : "sq"; break;
            default: base.响应_帧事件(名称); break;
        }
    }

    // =================================================================== the strike

    /// <summary>
    /// The band factor of a unit at x-edge distance e (less its thickness) of range R (not scaled by size):
    /// 5 below 0.25 R, 2.5 below 0.5 R, 1 below R, else 0.5.
    /// </summary>
    public float 距离系数(Data_单位主属性 u)
    {
        float e = 单位工具.X边缘距离(Transform.Position.X, u), r = Data_主属性.攻击_范围;
        return e < 0.25f * r ? 5f : e < 0.5f * r ? 2.5f : e < r ? 1f : 0.5f;
    }

    /// <summary>
    /// The strike: reload jitter, a sound; the target takes its band × half the modified damage twice (then
    /// with the armour pierced); then up to two enemies close to the target take their band × a quarter of it.
    /// </summary>
    protected override void 事件_攻击()
    {
        var a = Data_主属性;
        a.攻击_间隔 = Rand.Range(-0.05f, 0.05f);
        音效_攻击.随机播放();
        var t = a.判断_当前目标;
        if (!t.IsAlive()) return;
        两次打击(t, 距离系数(t) * 修正伤害 * 0.5f);
        var row = 本行();
        if (row == null) return;
        int n = 0;
        for (int k = 0; k < row.Count && n < 溅射上限; k++)
        {
            var u = row[k];
            if (!u.IsAlive() || u == t || !单位工具.可见敌人(a, u, 须健康: true) || !在前方(u) || u.判断_行 != a.判断_行) continue;
            if (单位工具.距离(u.Transform, t.Transform) - u.判断_厚度 > 0.5f * a.属性修正_尺寸) continue;
            两次打击(u, 距离系数(u) * 修正伤害 * 0.25f);
            n++;
        }
    }

    /// <summary>The amount twice as a piercing physical straight hit, first without, then with the armour pierced; then the flash.</summary>
    void 两次打击(Data_单位主属性 u, float d)
    {
        输出.输出_伤害(GameObject, u.GameObject, d, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false);
        输出.输出_伤害(GameObject, u.GameObject, d, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, true);
        输出.输出_状态(u.GameObject, "受伤", 0.1f);
    }
}
