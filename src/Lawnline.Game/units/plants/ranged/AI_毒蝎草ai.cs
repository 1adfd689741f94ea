namespace Lawnline.Game;

/// <summary>
/// Scorpion grass: aims at the nearest enemy by edge distance (not crippled ones), fires a piercing spine
/// at range and, when the enemy is close, sweeps it with a poisoning sting that reloads in half the time.
/// </summary>
public sealed class AI_毒蝎草ai : AI_植物射手模板
{
    /// <summary>Template of the poison follower.</summary>
    public GameObject 物体_BUFF;
    /// <summary>Sting sounds.</summary>
    public List<AudioClip> 音效_近战 = new();

    /// <summary>Below this edge distance (not scaled by size) the attack is the sting.</summary>
    const float 近战距离 = 4f;

    protected override float 子弹伤害 => 修正伤害;
    protected override int 子弹次数 => 3;
    protected override float 子弹速度 => 15f;

    protected override bool 是攻击状态(string 状态) => 状态 is "attack" or "attack_jz";

    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (t == null || a.攻击_间隔 < a.攻击_间隔上限) return;
        var s = 单位工具.边缘距离(Transform, t) < 近战距离 ? "attack_jz" : "attack";
        if (s != a.状态机_状态) 设置状态(s);
    }

    protected override bool 动画时间缩放(string 状态, out float k) =>
        base.动画时间缩放(状态 == "attack_jz" ? "attack" : 状态, out k);

    /// <summary>Every call walks the whole row list, so the scan ends on the nearest enemy (the held one on a tie).</summary>
    protected override void 目标扫描()
    {
        if (Data_主属性.判断_行 == 0) return;
        取最后目标(本行());
    }

    public override bool 判断_目标判断(Data_单位主属性 u)
    {
        var a = Data_主属性;
        if (!单位工具.可见敌人(a, u, 须健康: true)) return false;
        if (!在前方(u)) return false;
        float d = 单位工具.边缘距离(Transform, u);
        if (d > a.攻击_范围 * a.属性修正_尺寸) return false;
        if (u.判断_行 != a.判断_行) return false;
        var t = a.判断_当前目标;
        if (t != null && t.IsAlive() && u != t) return d < 单位工具.边缘距离(Transform, t);
        return true;
    }

    protected override void 响应_帧事件(string 名称)
    {
        if (名称 == "ATTACK_JZ") 近战();
        else base.响应_帧事件(名称);
    }

    /// <summary>The sting: every enemy close ahead in the row takes the modified damage and the poison.</summary>
    void 近战()
    {
        var a = Data_主属性;
        a.攻击_间隔 = 0.5f * a.攻击_间隔上限 + Rand.Range(-0.1f, 0.1f);
        音效_近战.随机播放();
        var m = 管理器;
        var row = m.IsAlive() ? m.单位集_获取(a.判断_行) : null;
        if (row == null) return;
        float reach = 近战距离 * a.属性修正_尺寸;
        for (int k = 0; k < row.Count; k++)
        {
            var u = row[k];
            if (!u.IsAlive() || !单位工具.可见敌人(a, u, 须健康: true)) continue;
            if (!在前方(u) || 单位工具.边缘距离(Transform, u) > reach || u.判断_行 != a.判断_行) continue;
            输出.输出_伤害(GameObject, u.GameObject, 修正伤害, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
            输出.输出_状态(u.GameObject, "受伤", 0.1f);
            if (!u.判断_生物) continue;
            if (u.状态_毒蝎草毒素 <= 0f) 单位工具.创建跟随(物体_BUFF, u, u.判断_身高 * u.属性修正_尺寸);
            输出.输出_状态(u.GameObject, "毒蝎草毒素", 5f);
        }
    }
}
