namespace Lawnline.Game;

/// <summary>
/// Cosmic nut: a wall whose cosmic energy powers a shield. A large hit that is no bite costs it one energy
/// instead of health and spares it for two seconds (<see cref="修正伤害"/>: <c>状态_宇宙坚果BUFF</c>, shown
/// by the shield); while it holds energy it cannot be crushed outright. Three lamps show its energy, its
/// body cracks and heals with its health, and a bite freezes its idle animation.
/// </summary>
public sealed class AI_宇宙坚果ai : AI_墙体模板, I伤害修正, I伤害响应
{
    /// <summary>The smallest hit (after the damage taken and the damage resistance) that the shield takes.</summary>
    public const float 护盾门槛 = 1000f;

    /// <summary>The lamps in the order they light: 1 energy lights "灯1", 2 "灯3" as well, 3 or more all.</summary>
    static readonly string[] 灯 = { "灯1", "灯3", "灯2" };

    public float 修正伤害(Data_单位主属性 u, float d, 伤害_弹药类型 弹药类型, GameObject 攻击者)
    {
        if (!(u.宇宙能量_当前值 >= 1 && 弹药类型 != 伤害_弹药类型.啃食近战 && d >= 护盾门槛 && u.状态_宇宙坚果BUFF <= 0f)) return d;
        u.宇宙能量_当前值 -= 1;
        u.状态_宇宙坚果BUFF = 2f;
        return 0f;
    }

    public void 事件响应_伤害(object[] A) => 啃食时冻结(A);

    /// <summary>The shield, the lamps and the crush immunity by the energy, and the body's cracks by the health (both ways).</summary>
    protected override void 行动_外观()
    {
        var a = Data_主属性;
        var arm = a.Data_Arm;
        显示(arm, "护盾", a.状态_宇宙坚果BUFF > 0f ? 0 : -1);
        int e = a.宇宙能量_当前值;
        a.特性_免疫碾压秒杀 = e >= 1;
        宇宙能量.指示灯(a, 灯);
        int s = 生命阶段();
        if (s == a.生命值_临界状态) return;
        显示(arm, "身体", s);
        a.生命值_临界状态 = s;
    }
}
