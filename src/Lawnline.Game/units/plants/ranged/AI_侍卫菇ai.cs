namespace Lawnline.Game;

/// <summary>
/// Guard mushroom: it turns to the nearest enemy of its row, strikes it in melee for twice its damage when
/// it is close on either side, and fires a short-lived spore at one farther ahead. Its card plants it only
/// within 3 in x and 4 in y of a king mushroom. It never sleeps.
/// </summary>
public sealed class AI_侍卫菇ai : AI_植物射手模板, I种植条件
{
    /// <summary>The kind the guard serves.</summary>
    public const string 国王 = "国王菇";

    /// <summary>Melee clips.</summary>
    public List<AudioClip> 音效_近战攻击 = new();

    /// <summary>Within this edge distance (not scaled by size) the enemy is struck in melee, and may stand behind.</summary>
    public const float 近战距离 = 3.5f;

    [ThreadStatic] static List<Data_单位主属性> 草坪单位;

    protected override float 子弹伤害 => 修正伤害;
    protected override float 子弹高度 => 1.5f;
    protected override bool 子弹复制行 => false;
    protected override float? 子弹生命周期 => 0.8f;

    protected override bool 是攻击状态(string 状态) => 状态 is "attack" or "attack_jz";
    protected override bool 随攻击速度(string 状态) => 状态 is "attack" or "attack_jz";

    // =================================================================== facing and targets

    /// <summary>It faces its target (unchanged when level with it), or forward without one.</summary>
    protected override void 定义_当前方向()
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (t == null) { a.判断_当前方向 = a.判断_前进方向; return; }
        float tx = t.Transform.Position.X, x = Transform.Position.X;
        if (tx > x) a.判断_当前方向 = 1f;
        else if (tx < x) a.判断_当前方向 = -1f;
    }

    /// <summary>Every enemy of its row it may take becomes the target in turn: the nearest wins.</summary>
    protected override void 目标扫描()
    {
        if (!扫描条件() || Data_主属性.判断_行 == 0 || 睡眠中) return;
        取最后目标(本行());
    }

    /// <summary>
    /// A living enemy seen by units, on the ground, low or low in the air; one behind it only within 3.5
    /// (edge distance); within the reach (edge distance, not scaled by size) and in the same row; and,
    /// against another target held, strictly nearer than it.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 u)
    {
        var a = Data_主属性;
        if (!单位工具.可见敌人(a, u)) return false;
        float d = 单位工具.边缘距离(Transform, u);
        if (!在前方(u) && d > 近战距离) return false;
        if (a.攻击_范围 < d || u.判断_行 != a.判断_行) return false;
        var t = a.判断_当前目标;
        if (t != null && t.IsAlive() && t != u) return d < 单位工具.边缘距离(Transform, t);
        return true;
    }

    /// <summary>Charged and holding a target: a strike when it is close, else a shot.</summary>
    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (!t.IsAlive() || a.攻击_间隔 < a.攻击_间隔上限) return;
        设置状态(单位工具.边缘距离(Transform, t) <= 近战距离 ? "attack_jz" : "attack");
    }

    // =================================================================== attacks

    protected override void 响应_帧事件(string 名称)
    {
        if (名称 == "ATTACK_JZ") 近战();
        else base.响应_帧事件(名称);
    }

    /// <summary>The strike: a head start on the next charge, then, with a target, twice the damage in melee.</summary>
    void 近战()
    {
        var a = Data_主属性;
        a.攻击_间隔 = Rand.Range(0.2f, 0.25f);
        var t = a.判断_当前目标;
        if (!t.IsAlive()) return;
        音效_近战攻击.随机播放();
        输出.输出_伤害(GameObject, t.GameObject, 2f * 修正伤害, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
        输出.输出_状态(t.GameObject, "受伤", 0.1f);
    }

    /// <summary>The shot starts a quarter unit ahead.</summary>
    protected override void 事件_攻击()
    {
        装填();
        音效_攻击.随机播放();
        float f = Data_主属性.判断_当前方向;
        发射(0.25f * f, f);
    }

    // =================================================================== its card

    /// <summary>Its card plants it only within 3 in x and 4 in y of a king mushroom.</summary>
    public bool 可种植(Data_地图格子 格子)
    {
        var p = 格子.Transform.Position;
        var all = 草坪单位 ??= new List<Data_单位主属性>(128);
        草坪查询.草坪单位(all);
        bool king = false;
        for (int k = 0; k < all.Count && !king; k++)
        {
            var q = all[k].Transform.Position;
            if (all[k].标签 == 国王 && MathF.Abs(q.X - p.X) <= 3f && MathF.Abs(q.Y - p.Y) <= 4f) king = true;
        }
        all.Clear();
        return king;
    }
}
