namespace Lawnline.Game;

/// <summary>
/// Thunder mushroom: it strikes the nearest enemy on either side within its reach in its row or a row
/// beside it, fliers too, with lightning (armour that covers only the front or a part passed through,
/// <see cref="单位工具.穿透伤害"/>), and shows the bolt over the target. By day it sleeps until a coffee
/// bean wakes it; asleep it keeps charging and scanning.
/// </summary>
public sealed class AI_雷蘑菇ai : AI_植物射手模板
{
    protected override bool 白天睡眠 => true;

    /// <summary>Every enemy of the three rows it may strike becomes the target in turn: the nearest wins.</summary>
    protected override void 目标扫描()
    {
        if (!扫描条件() || Data_主属性.判断_行 == 0) return;
        var list = 名单_三行();
        取最后目标(list);
        list.Clear();
    }

    /// <summary>
    /// A living enemy seen by units, on the ground, low, low in the air or flying, on either side within
    /// the reach in x (less its thickness), at most one row away; against another target held, strictly
    /// nearer (edge distance) than it.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 u)
    {
        var a = Data_主属性;
        if (!(u.生命值_当前值 > 0f) || u.判断_阵营 == a.判断_阵营 || u.特性_无法被单位检测) return false;
        if (u.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.低空 or 单位_碰撞类型.飞行)) return false;
        if (单位工具.X边缘距离(Transform.Position.X, u) > a.攻击_范围 * a.属性修正_尺寸) return false;
        if (Math.Abs(u.判断_行 - a.判断_行) > 1) return false;
        var t = a.判断_当前目标;
        if (t != null && t.IsAlive() && t != u) return 单位工具.边缘距离(Transform, u) < 单位工具.边缘距离(Transform, t);
        return true;
    }

    /// <summary>The strike: with a target, the bolt's picture over it, the lightning, a sound and the flash.</summary>
    protected override void 事件_攻击()
    {
        var a = Data_主属性;
        a.攻击_间隔 = Rand.Range(-0.05f, 0.05f);
        var t = a.判断_当前目标;
        if (!t.IsAlive()) return;
        if (物体_子弹 != null) Instantiate(物体_子弹, t.Transform.Position);
        单位工具.穿透伤害(GameObject, t, 修正伤害, 伤害_攻击类型.元素, 伤害_属性类型.闪电, 伤害_弹药类型.特殊弹药);
        音效_攻击.随机播放();
        输出.输出_状态(t.GameObject, "受伤", 0.1f);
    }
}
