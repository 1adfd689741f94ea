namespace Lawnline.Game;

/// <summary>
/// Little sprout: it lobs a seed onto an allied melee plant ahead of it in its row, which then strikes
/// harder and faster for a while ("小弟芽BUFF"); a plant is chosen again only once less than 2 s of its
/// strengthening is left. The seed deals no damage.
/// </summary>
public sealed class AI_小弟芽ai : AI_植物行为模板
{
    /// <summary>The seed's template (<see cref="BAI_小弟芽子弹ai"/>).</summary>
    public GameObject 物体_子弹;
    /// <summary>The seed's pictures: one drawn at random for each seed.</summary>
    public List<Drawing> 图像 = new();

    /// <summary>A plant is strengthened again once its status is down to this.</summary>
    const float 再次增益 = 2f;
    /// <summary>How far ahead a seed without a target flies.</summary>
    const float 无目标距离 = 2f;

    public override string Validate() => 物体_子弹 == null ? "物体_子弹 must name the seed's template" : null;

    /// <summary>
    /// A living melee plant of the own camp on the ordinary layer, seen by units, not this sprout, with at
    /// most 2 s of strengthening left, ahead, within the reach and in the own row.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!(d.生命值_当前值 > 0f) || d == a || d.判断_阵营 != a.判断_阵营 || d.特性_无法被单位检测) return false;
        if (d.状态_小弟芽BUFF > 再次增益 || !d.种植判断_普通 || !d.判断_近战) return false;
        if (!在前方(d)) return false;
        if (单位工具.距离(Transform, d.Transform) > a.攻击_范围 * a.属性修正_尺寸) return false;
        return d.判断_行 == a.判断_行;
    }

    /// <summary>
    /// The throw: reload jitter, a sound, and a seed from the sprout's place onto its target (2 ahead
    /// without one), with a random picture and half the shells' vertical speed.
    /// </summary>
    protected override void 事件_攻击()
    {
        var a = Data_主属性;
        a.攻击_间隔 = Rand.Range(-0.1f, 0.1f);
        音效_攻击.随机播放();
        if (物体_子弹 == null) return;
        var go = Instantiate(物体_子弹, Transform.Position);
        var seed = go.GetComponent<BAI_小弟芽子弹ai>();
        if (seed?.图像 != null && 图像.Count > 0) seed.图像.Drawing = 图像[Rand.Range(0, 图像.Count)];
        var b = go.GetComponent<Data_子弹主属性>();
        float size = a.属性修正_尺寸, dir = a.判断_当前方向;
        go.Transform.LocalScale = new Vector3(1.3f * size * dir, 1.3f * size, 1.3f * size);
        if (b == null) return;
        var t = a.判断_当前目标.IsAlive() ? a.判断_当前目标 : null;
        b.判断_阵营 = a.判断_阵营;
        b.攻击_伤害值 = a.攻击_伤害值 * a.属性修正_伤害值;
        b.生命值_上限值 = b.生命值_当前值 = 1f;
        b.判断_当前方向 = dir;
        b.移动_方向 = new Vector2(dir, 0f);
        b.判断_当前目标 = t;
        float aim = t != null ? t.Transform.Position.X : Transform.Position.X + 无目标距离 * dir;
        b.判断_行 = a.判断_行;
        float k = b.判断_速度倍率 = Rand.Range(0.8f, 1.2f);
        float h0 = b.判断_高度 = 2.2f * size;
        b.移动_高度速度 = 15f - h0;
        b.移动_移动速度 = k * 0.95f * MathF.Abs(go.Transform.Position.X - aim);
        b.碰撞_碰撞箱上位置 = go.Transform.Position.X;
    }
}
