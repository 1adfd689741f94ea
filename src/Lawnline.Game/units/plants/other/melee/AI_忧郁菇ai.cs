namespace Lawnline.Game;

/// <summary>
/// Gloom mushroom: its fumes reach both ways over its own row and the two beside it. A poisoned enemy
/// takes double; armour that covers only the front or a part of the body is hurt and pierced alike.
/// By day it sleeps until a coffee bean wakes it.
/// </summary>
public sealed class AI_忧郁菇ai : AI_植物行为模板
{
    /// <summary>Kept with the kind's template; the fumes need no shot.</summary>
    public GameObject 物体_子弹;
    /// <summary>Kept with the kind's template; never played.</summary>
    public List<AudioClip> 音效_发射 = new();

    protected override bool 白天睡眠 => true;

    /// <summary>Takes the first unit of rows r, r + 1 and r − 1 (in this order) that the fumes reach.</summary>
    protected override void 目标扫描() => 扫描_三行首个();

    /// <summary>
    /// A living enemy seen by units, on the ground, low or low in the air, on either side within the
    /// reach in x (less its thickness) and at most one row away.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!单位工具.可见敌人(a, d)) return false;
        if (单位工具.X边缘距离(Transform.Position.X, d) > a.攻击_范围 * a.属性修正_尺寸) return false;
        return Math.Abs(d.判断_行 - a.判断_行) <= 1;
    }

    /// <summary>Every enemy the fumes reach is hit with poison, each with its own sound and flash.</summary>
    protected override void 事件_攻击()
    {
        var a = Data_主属性;
        a.攻击_间隔 = Rand.Range(-0.05f, 0.05f);
        var list = 名单_三行();
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (!u.IsAlive() || !判断_目标判断(u)) continue;
            float d = (u.状态_中毒 ? 2f : 1f) * a.攻击_伤害值 * a.属性修正_伤害值;
            单位工具.穿透伤害(GameObject, u, d, 伤害_攻击类型.元素, 伤害_属性类型.毒液, 伤害_弹药类型.直线弹药);
            音效_攻击.随机播放();
            输出.输出_状态(u.GameObject, "受伤", 0.1f);
        }
        list.Clear();
    }
}
