namespace Lawnline.Game;

/// <summary>
/// Sun mushroom: a small producer that sleeps by day until a coffee bean wakes it, and grows twice,
/// 180 s apart: its suns are worth 15, then 25, then 50. Asleep it neither charges nor grows.
/// </summary>
public sealed class AI_阳光菇ai : AI_阳光生产模板
{
    public List<AudioClip> 音效_长大 = new();
    /// <summary>Growths done, 0 to 2.</summary>
    public int 成长层数;
    /// <summary>Seconds of game time to the next growth.</summary>
    public float 成长时间;
    /// <summary>The size the current growth reaches.</summary>
    public float 成长体型;
    /// <summary>Set at the first growth; the size grows only from then on.</summary>
    public bool 开始成长;

    /// <summary>Seconds between growths.</summary>
    public const float 成长间隔 = 蘑菇成长.间隔;

    protected override bool 白天睡眠 => true;

    protected override void 开始前() => 蘑菇成长.开始(Data_主属性, ref 成长时间, ref 成长体型);

    protected override bool 可充能() => !不生产阳光 && Data_主属性.状态机_状态 != "sj";

    protected override void 状态机之后() => 蘑菇成长.每帧(Data_主属性, 可充能(), ref 成长时间, 成长层数, 开始成长, 成长体型);

    protected override bool 随移动速度(string 状态) => 状态 is "stand" or "sj" or "xl" or "cz";

    protected override void 响应_帧事件(string 名)
    {
        var a = Data_主属性;
        switch (名)
        {
            case "CZ":
                音效_长大.随机播放();
                蘑菇成长.长大(a, ref 成长时间, ref 成长层数, ref 开始成长, ref 成长体型);
                break;
            case "CZ_END":
                蘑菇成长.结束(a);
                break;
            default:
                base.响应_帧事件(名);
                break;
        }
    }

    protected override void 生产()
    {
        int v = 成长层数 switch { 0 => 15, 1 => 25, _ => 50 };
        产出阳光(0f, 0.4f * Data_主属性.属性修正_尺寸, v, 0.75f);
    }
}
