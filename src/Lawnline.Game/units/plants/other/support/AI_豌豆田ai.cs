namespace Lawnline.Game;

/// <summary>
/// Pea field: at each "ATTACK" of its idle animation it gives the pea-race allies of its row within its reach
/// "豌豆田BUFF" for 3 s (faster attacks). Its own thickness, which the enemies' reach counts, is 0 after a
/// pulse that found a pea and 0.25 after one that found none.
/// </summary>
public sealed class AI_豌豆田ai : AI_脉冲光环模板
{
    public const float 空厚度 = 0.25f;

    protected override string 状态名 => "豌豆田BUFF";
    protected override float 状态时长 => 3f;

    /// <summary>A pea-race ally of the own row within the reach, seen by units and solid (planted or not).</summary>
    public override bool 判断_目标判断_范围(Data_单位主属性 d) => 同行同伴(d) && d.种族_豌豆 && 可见实体(d);

    protected override void 脉冲之前() => Data_主属性.判断_厚度 = 空厚度;

    protected override void 给予(Data_单位主属性 u)
    {
        Data_主属性.判断_厚度 = 0f;
        base.给予(u);
    }
}
