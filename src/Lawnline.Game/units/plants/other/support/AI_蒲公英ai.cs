namespace Lawnline.Game;

/// <summary>
/// Dandelion: with a full charge it targets the first enemy of its row or the two beside it within its
/// reach, on either side, and bursts: every enemy there within 1.1 × the reach takes blast damage and,
/// unless it is a boss, a machine or immune to harm, pollen for 4 s (it stands still). Then it stands bare
/// ("stand_tz") while its interval charges again, regrows ("sz") and is ready once "SZ_END" has come.
/// </summary>
public sealed class AI_蒲公英ai : AI_植物行为模板
{
    /// <summary>Template data the dandelion never reads.</summary>
    public GameObject 物体_子弹;

    public const float 花粉时长 = 4f;
    public const float 爆发倍率 = 1.1f;

    [NoClone] Func<Data_单位主属性, bool> 爆发判断;
    [NoClone] Action<Data_单位主属性, int> 爆发命中;

    /// <summary>
    /// Its own state machine: the target re-test, the facing, an attack from "stand" only, then the charge,
    /// or, once the interval is full, the bare "stand_tz" turns to regrowing ("sz"); an attack it may no
    /// longer make returns to "stand".
    /// </summary>
    protected override void 行动_状态机()
    {
        var a = Data_主属性;
        目标复查();
        定义_当前方向();
        if (!a.特征_无法攻击 && a.状态机_状态 == "stand") 状态改变_攻击();
        if (a.攻击_间隔 < a.攻击_间隔上限) 行动_充能();
        else if (a.状态机_状态 == "stand_tz") a.状态机_状态 = "sz";
        if (a.状态机_状态 == "attack" && a.特征_无法攻击) 设置状态("stand");
    }

    protected override bool 随移动速度(string 状态) => 状态 is "stand" or "stand_tz" or "sz";

    /// <summary>The rows r, r + 1 and r − 1: the first enemy there that passes the target test.</summary>
    protected override void 目标扫描() => 扫描_三行首个();

    /// <summary>A living enemy seen by units, on the ground, low or low in the air, on either side within the reach, at most a row away.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d) => 可达(d, Data_主属性.攻击_范围 * Data_主属性.属性修正_尺寸);

    /// <summary>The target test with 1.1 × the reach.</summary>
    public override bool 判断_目标判断_范围(Data_单位主属性 d) => 可达(d, Data_主属性.攻击_范围 * 爆发倍率 * Data_主属性.属性修正_尺寸);

    bool 可达(Data_单位主属性 d, float 范围)
    {
        var a = Data_主属性;
        return 单位工具.可见敌人(a, d) && 单位工具.距离(Transform, d.Transform) <= 范围 && Math.Abs(d.判断_行 - a.判断_行) <= 1;
    }

    /// <summary>The burst, on the blast walk over rows r, r + 1 and r − 1 (none from row 0).</summary>
    protected override void 事件_攻击()
    {
        Data_主属性.攻击_间隔 = Rand.Range(-0.1f, 0.1f);
        音效_攻击.随机播放();
        爆炸行走(单位工具.行_三行, 爆发判断 ??= 判断_目标判断_范围, 爆发命中 ??= 命中);
    }

    /// <summary>Blast damage, the flash, then the pollen unless the unit is a boss, a machine or immune to harm.</summary>
    void 命中(Data_单位主属性 u, int _)
    {
        var a = Data_主属性;
        输出.输出_伤害(GameObject, u.GameObject, a.攻击_伤害值 * a.属性修正_伤害值, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, false);
        输出.输出_状态(u.GameObject, "受伤", 0.1f);
        if (u.判断_Boss || u.特性_免疫负面效果 || u.判断_机械) return;
        输出.输出_状态(u.GameObject, "蒲公英花粉", 花粉时长);
    }

    /// <summary>"ATTACK" bursts, "ATTACK_END" leaves it bare, "SZ_END" (regrown) makes it ready, "DEATH" destroys it.</summary>
    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "ATTACK": 事件_攻击(); break;
            case "ATTACK_END": Data_主属性.状态机_状态 = "stand_tz"; break;
            case "SZ_END": Data_主属性.状态机_状态 = "stand"; break;
            case "DEATH": Destroy(GameObject); break;
        }
    }
}
