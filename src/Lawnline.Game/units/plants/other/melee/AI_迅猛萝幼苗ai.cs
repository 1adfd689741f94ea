namespace Lawnline.Game;

/// <summary>
/// Raptor seedling: its pack is the raptor allies within 4 in x (less their thickness) on its own row and
/// the two beside it (<c>状态_迅猛萝幼苗BUFF</c>). Each seedling on the lawn makes the hunter's card cheaper.
/// </summary>
public sealed class AI_迅猛萝幼苗ai : AI_迅猛萝模板
{
    /// <summary>The reach in x of the pack.</summary>
    public const float 群范围 = 4f;

    protected override List<Data_单位主属性> 名单_群() => 名单_三行();

    public override bool 判断_目标判断_迅猛萝(Data_单位主属性 d) =>
        迅猛萝盟友(d) && X边缘距离(d) <= 群范围 && Math.Abs(d.判断_行 - Data_主属性.判断_行) <= 1;

    protected override void 写入群数(float n) => Data_主属性.状态_迅猛萝幼苗BUFF = n;
}
