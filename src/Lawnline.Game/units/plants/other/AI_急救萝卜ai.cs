namespace Lawnline.Game;

/// <summary>
/// First-aid radish: it drops onto the lawn ("redy") and then strikes the nearest sound enemy in front
/// of it in its row. Its scan runs while it charges too and moves to nearer enemies; its strike hits only
/// its target, with the damage modifier counted twice.
/// </summary>
public sealed class AI_急救萝卜ai : AI_植物行为模板
{
    /// <summary>Landing sound, on the "REDY" event.</summary>
    public List<AudioClip> 音效_落地 = new();

    /// <summary>It drops in, unless it is recreated from the endless save.</summary>
    protected override string 初始状态() => Data_主属性.无尽创建 ? "stand" : "redy";

    protected override bool 扫描条件() => Data_主属性.判断_行 != 0;

    /// <summary>Walks a copy of the whole row: each unit that passes becomes the target, so the nearest one ends as the target.</summary>
    protected override void 目标扫描()
    {
        if (!扫描条件()) return;
        var list = 名单_本行();
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (u.IsAlive() && 判断_目标判断(u)) Data_主属性.判断_当前目标 = u;
        }
        list.Clear();
    }

    /// <summary>
    /// A enemy above its critical health, seen by units, on the ground, low or low in the air, ahead
    /// (its thickness counts in its favour), within the reach less its thickness and in the own row; while
    /// a target is held another unit passes only when it is strictly nearer.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!(d.生命值_当前值 > d.生命值_临界值) || d.判断_阵营 == a.判断_阵营 || d.特性_无法被单位检测) return false;
        if (d.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.低空)) return false;
        float x = Transform.Position.X, dx = d.Transform.Position.X;
        if (a.判断_当前方向 > 0f ? dx < x - d.判断_厚度 : dx > x + d.判断_厚度) return false;
        float e = 边缘距离(d);
        if (e > a.攻击_范围 * a.属性修正_尺寸) return false;
        if (d.判断_行 != a.判断_行) return false;
        var t = a.判断_当前目标;
        if (t.IsAlive() && t != d && !(e < 边缘距离(t))) return false;
        return true;
    }

    protected override bool 动画时间缩放(string 状态, out float k)
    {
        switch (状态)
        {
            case "stand":
            case "redy":
                k = 移动时间缩放();
                return true;
            case "attack":
                k = 攻击时间缩放();
                return true;
            default:
                k = 0f;
                return false;
        }
    }

    protected override void 响应_帧事件(string 名)
    {
        switch (名)
        {
            case "ATTACK": 事件_攻击(); break;
            case "REDY": 音效_落地.随机播放(); break;
            case "REDY_END":
            case "ATTACK_END": Data_主属性.状态机_状态 = "stand"; break;
        }
    }

    /// <summary>The interval restarts from 0; only the current target is struck.</summary>
    protected override void 事件_攻击()
    {
        var a = Data_主属性;
        a.攻击_间隔 = 0f;
        音效_攻击.随机播放();
        var t = a.判断_当前目标;
        if (!t.IsAlive()) return;
        输出.输出_伤害(GameObject, t.GameObject, a.攻击_伤害值 * a.属性修正_伤害值 * a.属性修正_伤害值, 伤害_攻击类型.元素, 伤害_属性类型.能量, 伤害_弹药类型.常规近战, false);
        输出.输出_状态(t.GameObject, "受伤", 0.1f);
    }
}
