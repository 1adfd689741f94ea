namespace Lawnline.Game;

/// <summary>
/// Blast-pea shot: an explosive hit that thaws its target first; with hits left, a lit torch plant of
/// its own camp turns it into its fire form (the blast fire pea), as a pea turns into a fire pea.
/// </summary>
public sealed class BAI_燃爆豌豆子弹ai : BAI_直线子弹模板
{
    /// <summary>The fire form that replaces the shot at a lit torch plant.</summary>
    public GameObject 物体_火焰子弹;

    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.爆炸;

    protected override void 结束() => 结束_不旋转(true);

    protected override void 命中单位(Data_单位主属性 u)
    {
        解冻(u);
        base.命中单位(u);
    }

    protected override void 响应_火炬(Data_单位主属性 u) => 转为火焰形态(物体_火焰子弹, u);
}
