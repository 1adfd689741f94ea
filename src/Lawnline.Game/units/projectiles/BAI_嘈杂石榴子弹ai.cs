namespace Lawnline.Game;

/// <summary>Noise seed: a sound hit that also gives "嘈杂石榴BUFF" for 5 s (unless frost-immune armour shields the unit).</summary>
public sealed class BAI_嘈杂石榴子弹ai : BAI_直线子弹模板
{
    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.元素;
    protected override 伤害_属性类型 属性类型 => 伤害_属性类型.音波;

    protected override void 命中之后(Data_单位主属性 u)
    {
        if (单位工具.冰冻门(u, Transform.Position.X)) 输出.输出_状态(u.GameObject, "嘈杂石榴BUFF", 5f);
    }
}
