namespace Lawnline.Game;

/// <summary>
/// Cosmic nut. So far only its shield: a large hit that is no bite costs it one point of cosmic energy
/// instead of health, and spares it for two seconds (<c>状态_宇宙坚果BUFF</c>). Its looks and the rest
/// of its behaviour come with the cosmic plants.
/// </summary>
public sealed class AI_宇宙坚果ai : Component, I伤害修正
{
    /// <summary>The smallest hit (after the damage taken and the damage resistance) that the shield takes.</summary>
    public const float 护盾门槛 = 1000f;

    public float 修正伤害(Data_单位主属性 u, float d, 伤害_弹药类型 弹药类型, GameObject 攻击者)
    {
        if (!(u.宇宙能量_当前值 >= 1 && 弹药类型 != 伤害_弹药类型.啃食近战 && d >= 护盾门槛 && u.状态_宇宙坚果BUFF <= 0f)) return d;
        u.宇宙能量_当前值 -= 1;
        u.状态_宇宙坚果BUFF = 2f;
        return 0f;
    }
}
