namespace Lawnline.Game;

/// <summary>
/// First-aid radish: it drops onto the lawn ("redy") and then strikes the nearest sound enemy in front
/// of it in its row. Its scan runs while it charges too and moves to nearer enemies; its strike hits only
/// its target, with the damage modifier counted twice. Its card removes an ordinary-layer plant from the
/// cell it is planted on and readies that plant's card (<see cref="种植于"/>).
/// </summary>
public sealed class AI_急救萝卜ai : AI_植物行为模板, I种植于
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
        取最后目标(list);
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
        if (!单位工具.可见敌人(a, d, 须健康: true)) return false;
        if (单位工具.在身后(Transform.Position.X, a.判断_当前方向, d)) return false;
        float e = 边缘距离(d);
        if (e > a.攻击_范围 * a.属性修正_尺寸) return false;
        if (d.判断_行 != a.判断_行) return false;
        return 近于当前目标(d, 距离度量.直线);
    }

    protected override bool 随移动速度(string 状态) => 状态 is "stand" or "redy";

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

    /// <summary>
    /// The radish's card on a cell: an ordinary-layer plant standing there is destroyed, and the first chosen
    /// card of the card's camp that plants the same kind is ready at once; the cell is accepted either way.
    /// </summary>
    public bool 种植于(Data_地图格子 格子, Data_卡槽 卡, Data_单位主属性 v)
    {
        if (!v.种植判断_普通) return false;
        Destroy(v.GameObject);
        var ui = Mannger_UI管理器.GetMannger;
        var bar = !ui.IsAlive() ? null : 卡.阵营 == 1 ? ui.UI_卡牌框 : ui.UI_卡牌框2;
        if (!bar.IsAlive()) return true;
        for (int k = 0; k < bar.ChildCount; k++)
        {
            var c = bar.GetChild(k).GameObject.GetComponent<Data_卡槽>();
            if (c == null || c.资源_单位 == null) continue;
            var a = c.资源_单位.GetComponent<Data_单位主属性>();
            if (a == null || a.标签 != v.标签) continue;
            c.冷却_当前值 = c.冷却_上限值;
            break;
        }
        return true;
    }
}
