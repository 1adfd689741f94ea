namespace Lawnline.Game;

/// <summary>
/// Thorn stegosaurus: an enemy close behind it in its row comes first, and is swept with its tail for six
/// times its damage ("attack_jz"), hitting every enemy close behind (armour that covers only the front
/// passed through); with nobody behind it shoots ahead, a shot of its raw damage that marks creatures with
/// "荆棘剑龙BUFF" (more piercing damage taken; <see cref="BAI_荆棘剑龙子弹ai"/>).
/// </summary>
public sealed class AI_荆棘剑龙ai : AI_植物射手模板
{
    /// <summary>Tail-sweep clips.</summary>
    public List<AudioClip> 音效_近战 = new();

    /// <summary>Reach behind it of the scan (edge distance, by size), and of the sweep.</summary>
    public const float 身后距离 = 4f, 横扫距离 = 4.4f;

    protected override float 子弹高度 => Rand.Range(1.5f, 1.7f);

    protected override bool 是攻击状态(string 状态) => 状态 is "attack" or "attack_jz";
    protected override bool 随攻击速度(string 状态) => 状态 is "attack" or "attack_jz";

    // =================================================================== targets

    /// <summary>A held target is kept while it passes the test ahead or the test behind.</summary>
    protected override void 目标复查()
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (t != null && (!t.IsAlive() || !(判断_目标判断(t) || 判断_目标判断_身后(t)))) a.判断_当前目标 = null;
    }

    /// <summary>Every enemy behind it it may sweep becomes the target in turn (the nearest wins); with none, the first it may shoot ahead.</summary>
    protected override void 目标扫描()
    {
        var a = Data_主属性;
        if (!扫描条件() || a.判断_行 == 0) return;
        var row = 本行();
        if (row == null) return;
        for (int k = 0; k < row.Count; k++)
            if (row[k].IsAlive() && 判断_目标判断_身后(row[k])) a.判断_当前目标 = row[k];
        if (!a.判断_当前目标.IsAlive()) 取首个目标(row);
    }

    /// <summary>
    /// Behind it: a living enemy seen by units, on the ground, low or low in the air, further behind than
    /// its thickness, within 4 × size (edge distance), in the same row; against another target held,
    /// strictly nearer than it.
    /// </summary>
    public bool 判断_目标判断_身后(Data_单位主属性 u)
    {
        var a = Data_主属性;
        if (!单位工具.可见敌人(a, u) || !单位工具.在身后(Transform.Position.X, a.判断_当前方向, u)) return false;
        float d = 单位工具.边缘距离(Transform, u);
        if (d > 身后距离 * a.属性修正_尺寸 || u.判断_行 != a.判断_行) return false;
        var t = a.判断_当前目标;
        if (t != null && t.IsAlive() && t != u) return d < 单位工具.边缘距离(Transform, t);
        return true;
    }

    /// <summary>
    /// Who the sweep hits: a living enemy seen by units, on the ground, low or low in the air, behind it
    /// by at least its thickness, within 4.4 × size (edge distance), in the same row.
    /// </summary>
    public bool 判断_目标判断_范围(Data_单位主属性 u)
    {
        var a = Data_主属性;
        if (!单位工具.可见敌人(a, u)) return false;
        float x = Transform.Position.X, ux = u.Transform.Position.X;
        if (a.判断_当前方向 > 0f ? ux > x - u.判断_厚度 : ux < x + u.判断_厚度) return false;
        return 单位工具.边缘距离(Transform, u) <= 横扫距离 * a.属性修正_尺寸 && u.判断_行 == a.判断_行;
    }

    /// <summary>Charged and holding a target: a shot when it is ahead (level counts as ahead), else the sweep.</summary>
    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (!t.IsAlive() || a.攻击_间隔 < a.攻击_间隔上限) return;
        设置状态(在前方(t) ? "attack" : "attack_jz");
    }

    // =================================================================== attacks

    protected override void 响应_帧事件(string 名称)
    {
        if (名称 == "ATTACK_JZ") 横扫();
        else base.响应_帧事件(名称);
    }

    /// <summary>The sweep: six times the damage to every enemy close behind it in its row, each then flashing.</summary>
    void 横扫()
    {
        var a = Data_主属性;
        a.攻击_间隔 = Rand.Range(-0.1f, 0.1f);
        音效_近战.随机播放();
        var list = 名单_本行();
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (!u.IsAlive() || !判断_目标判断_范围(u)) continue;
            单位工具.穿透伤害(GameObject, u, 6f * 修正伤害, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, 含局部: false);
            输出.输出_状态(u.GameObject, "受伤", 0.1f);
        }
        list.Clear();
    }
}
