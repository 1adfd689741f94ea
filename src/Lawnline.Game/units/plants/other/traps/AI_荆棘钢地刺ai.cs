namespace Lawnline.Game;

/// <summary>
/// Steel spikes, the armoured upgrade of the thorn spikes: their three spikes crack at 66 % and 33 % of the
/// armour and are gone when it is used up (the looks never mend). Every struck enemy that can be harmed is
/// marked for 5 s (its pierce resistance cancelled) and has its tyres and tracks burst while it still moves;
/// the spikes are never used up by it. A blow in regular melee is answered with 25 times their damage.
/// </summary>
public sealed class AI_荆棘钢地刺ai : AI_地刺模板
{
    /// <summary>The follower shown over a marked enemy.</summary>
    public GameObject 物体_BUFF;

    static readonly string[] 刺 = { "左刺1", "中刺1", "右刺1" };

    /// <summary>The armour looks first (a big hit may pass several stages in one frame), then the plant's end at 0 health.</summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        if (a.防具_临界状态 == 0 && a.防具_当前值 <= 0.66f * a.防具_上限值) 刺显示(1, 1);
        if (a.防具_临界状态 == 1 && a.防具_当前值 <= 0.33f * a.防具_上限值) 刺显示(2, 2);
        if (a.防具_临界状态 == 2 && a.防具_当前值 <= 0f) 刺显示(-1, 3);
        base.行动_生命值检测();
    }

    void 刺显示(int 序号, int 阶段)
    {
        var arm = Data_主属性.Data_Arm;
        foreach (var s in 刺) 显示(arm, s, 序号);
        Data_主属性.防具_临界状态 = 阶段;
    }

    /// <summary>Marks the struck enemy (unless nothing harms it) and bursts its tyres and tracks while it moves; the strike goes on.</summary>
    protected override bool 击中之后(Data_单位主属性 u)
    {
        if (u.特性_免疫负面效果) return false;
        if (u.状态_钢地刺BUFF <= 0f) 单位工具.创建跟随(物体_BUFF, u, u.判断_身高 * u.属性修正_尺寸);
        输出.输出_状态(u.GameObject, "钢地刺BUFF", 5f);
        爆胎(u);
        if (u.判断_履带 && !u.状态_无法移动) u.状态机_状态 = "bt";
        return false;
    }

    /// <summary>
    /// A blow in regular melee is struck back with 25 times the spikes' damage (bites, shots and blasts are
    /// not); any moving tyred attacker bursts its tyres. The steel spikes keep their health.
    /// </summary>
    public override void 事件响应_伤害(object[] A)
    {
        if (!读取伤害(A, out var 弹药类型, out var 攻击者)) return;
        if (弹药类型 == 伤害_弹药类型.常规近战 && 攻击者.IsAlive())
        {
            var a = Data_主属性;
            输出.输出_伤害(GameObject, 攻击者, a.攻击_伤害值 * a.属性修正_伤害值 * 25f, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, false);
            输出.输出_状态(攻击者, "受伤", 0.1f);
        }
        爆胎(攻击者属性(攻击者));
    }
}
