namespace Lawnline.Game;

/// <summary>
/// Pea: the reference straight shot. Passing a lit torch plant of its own camp it is replaced by its fire
/// form, which carries on from the same place with the same hits, speed, height and facing.
/// </summary>
public sealed class BAI_豌豆射手子弹ai : BAI_直线子弹模板
{
    /// <summary>The fire form that replaces the pea at a lit torch plant.</summary>
    public GameObject 物体_火焰子弹;

    protected override void 响应_火炬(Data_单位主属性 u) => 转为火焰形态(物体_火焰子弹, u);
}
