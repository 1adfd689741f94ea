namespace Lawnline.Game;

/// <summary>
/// Verbena: once a planted ally with a gender, in its row or the two beside it and within its reach in x,
/// has 1 s or less of "美人樱BUFF" left, each full charge gives the status for 6 s to every such ally of its
/// row and the two rows on each side: a male takes less damage, a female deals more, a flower moves faster,
/// and a unit with several of these marks gets each.
/// </summary>
public sealed class AI_美人樱ai : AI_光环模板
{
    protected override 状态表_序号 状态 => 状态表_序号.美人樱BUFF;
    protected override string 状态名 => "美人樱BUFF";
    protected override float 状态时长 => 6f;

    /// <summary>The dose reaches two rows either side, nearest first.</summary>
    protected override int[] 命中行 => 单位工具.行_五行;

    static bool 有性别(Data_单位主属性 d) => d.判断_雄性 || d.判断_雌性;

    /// <summary>A planted ally with a gender, seen by units, within the reach and a row, whose status has 1 s or less left.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d) =>
        可见同伴(d) && 剩余(d) <= 1f && d.种植判断_普通 && 有性别(d) && 在范围内(d, 2);

    /// <summary>Every solid planted ally with a gender, seen by units, within the reach and two rows.</summary>
    public override bool 判断_目标判断_范围(Data_单位主属性 d) =>
        可见同伴(d) && d.种植判断_普通 && 有性别(d) && !d.特性_非实体单位 && 在范围内(d, 2);
}
