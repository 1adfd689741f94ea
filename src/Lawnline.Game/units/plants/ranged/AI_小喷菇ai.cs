namespace Lawnline.Game;

/// <summary>
/// Small spray mushroom: a short-range spore shooter that grows twice, 180 s of growth time apart
/// (<see cref="蘑菇成长"/>); each growth doubles its base damage for good and makes it 1.3 times bigger.
/// By day it sleeps until a coffee bean wakes it; asleep it neither charges, scans nor grows.
/// </summary>
public sealed class AI_小喷菇ai : AI_植物射手模板
{
    /// <summary>Growth clips.</summary>
    public List<AudioClip> 音效_长大 = new();
    /// <summary>Growths done.</summary>
    public int 成长层数;
    /// <summary>The size the current growth reaches.</summary>
    public float 成长体型;
    /// <summary>Set at the first growth; the size grows only from then on.</summary>
    public bool 开始成长;
    /// <summary>Seconds of growth time to the next growth.</summary>
    public float 成长时间;

    protected override bool 白天睡眠 => true;

    protected override float 子弹伤害 => 修正伤害;
    protected override float 子弹高度 => 0.1f;
    protected override bool 子弹复制行 => false;
    protected override float? 子弹生命周期 => 0.75f;

    protected override void 开始前() => 蘑菇成长.开始(Data_主属性, ref 成长时间, ref 成长体型);

    protected override bool 可充能() => !睡眠中;

    protected override bool 扫描条件() => base.扫描条件() && !睡眠中;

    protected override void 行动_状态机()
    {
        base.行动_状态机();
        蘑菇成长.每帧(Data_主属性, !睡眠中, ref 成长时间, 成长层数, 开始成长, 成长体型);
    }

    protected override bool 随移动速度(string 状态) => 状态 is "stand" or "sj" or "xl" or "cz";

    /// <summary>
    /// A living enemy seen by units, on the ground, low or low in the air, ahead, within the reach (edge
    /// distance, not scaled by size) and in the same row.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 u)
    {
        var a = Data_主属性;
        if (!单位工具.可见敌人(a, u) || !在前方(u)) return false;
        return a.攻击_范围 >= 单位工具.边缘距离(Transform, u) && u.判断_行 == a.判断_行;
    }

    protected override void 响应_帧事件(string 名称)
    {
        var a = Data_主属性;
        switch (名称)
        {
            case "CZ":
                音效_长大.随机播放();
                蘑菇成长.长大(a, ref 成长时间, ref 成长层数, ref 开始成长, ref 成长体型);
                a.攻击_初始伤害值 *= 2f;
                break;
            case "CZ_END":
                蘑菇成长.结束(a);
                break;
            default:
                base.响应_帧事件(名称);
                break;
        }
    }

    /// <summary>The spore starts a quarter unit ahead.</summary>
    protected override void 事件_攻击()
    {
        装填();
        音效_攻击.随机播放();
        float f = Data_主属性.判断_当前方向;
        发射(0.25f * f, f);
    }
}
