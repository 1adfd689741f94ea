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
    public const float 成长间隔 = 180f;

    protected override bool 白天睡眠 => true;

    protected override void 开始前()
    {
        成长时间 = 成长间隔;
        成长体型 = Data_主属性.属性修正_尺寸 * 1.3f;
    }

    protected override bool 可充能() => !不生产阳光 && Data_主属性.状态机_状态 != "sj";

    protected override void 状态机之后()
    {
        var a = Data_主属性;
        if (可充能() && 成长时间 > 0f)
            成长时间 -= 游戏速度 * a.属性修正_移动速度 * Time.DeltaTime * a.属性修正_全局速度;
        if (a.状态机_状态 == "stand" && 成长层数 <= 1 && 成长时间 <= 0f) a.状态机_状态 = "cz";
        if (a.状态机_状态 == "cz" && 开始成长 && a.属性修正_尺寸 < 成长体型)
            a.属性修正_尺寸 = MathF.Min(a.属性修正_尺寸 + 2f * Time.DeltaTime * 游戏速度, 成长体型);
    }

    protected override bool 随移动速度(string 状态) => 状态 is "stand" or "sj" or "xl" or "cz";

    protected override void 响应_帧事件(string 名)
    {
        var a = Data_主属性;
        switch (名)
        {
            case "CZ":
                音效_长大.随机播放();
                成长时间 = 成长间隔;
                成长层数 += 1;
                开始成长 = true;
                成长体型 = a.属性修正_尺寸 * 1.3f;
                break;
            case "CZ_END":
                a.状态机_状态 = "stand";
                a.判断_碰撞类型 = 单位_碰撞类型.地面;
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
