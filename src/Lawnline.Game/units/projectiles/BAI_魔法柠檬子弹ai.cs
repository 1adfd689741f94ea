namespace Lawnline.Game;

/// <summary>
/// Magic lemon's shot: one hit of magic; the target, unless immune to harm, is marked with
/// "魔法柠檬BUFF" for 5 s (more magic damage taken), the follower created only when the mark was not
/// running. Spent, it ends as every straight shot does.
/// </summary>
public sealed class BAI_魔法柠檬子弹ai : BAI_直线子弹模板
{
    /// <summary>The mark's follower (<c>TX_魔法柠檬Buff</c>).</summary>
    public GameObject 物体_BUFF;

    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.元素;
    protected override 伤害_属性类型 属性类型 => 伤害_属性类型.魔法;

    protected override void 命中之后(Data_单位主属性 u)
    {
        if (u.特性_免疫负面效果) return;
        if (u.状态_魔法柠檬BUFF <= 0f) 单位工具.创建跟随(物体_BUFF, u, u.判断_身高 * u.属性修正_尺寸 + 0.5f);
        输出.输出_状态(u.GameObject, "魔法柠檬BUFF", 5f);
    }
}
