namespace Lawnline.Game;

/// <summary>
/// Moth orchid, the reference of the scan-driven auras: once some planted ally of its row or the two beside
/// it, within its reach in x, has 1 s or less of "蝴蝶兰加速" left, each full charge speeds up every such
/// ally for 5 s (×1.4 to everything it does), with a follower for those that had none.
/// </summary>
public sealed class AI_蝴蝶兰ai : AI_光环模板
{
    protected override 状态表_序号 状态 => 状态表_序号.蝴蝶兰加速;
    protected override string 状态名 => "蝴蝶兰加速";
    protected override float 状态时长 => 5f;

    /// <summary>A planted ally, seen by units, within the reach and a row, whose speed-up has 1 s or less left.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d) =>
        可见同伴(d) && 剩余(d) <= 1f && d.种植判断_普通 && 在范围内(d, 1);

    /// <summary>Every solid planted ally, seen by units, within the reach and a row.</summary>
    public override bool 判断_目标判断_范围(Data_单位主属性 d) =>
        可见同伴(d) && d.种植判断_普通 && !d.特性_非实体单位 && 在范围内(d, 1);
}
