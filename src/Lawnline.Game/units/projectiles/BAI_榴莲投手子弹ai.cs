namespace Lawnline.Game;

/// <summary>
/// Durian shell: the melon shell's main hit, which also poisons the creature it lands on; its splash deals
/// no damage but poisons every creature near the landing point, the unit it landed on again included, and
/// ends after a poisoned lob blocker.
/// </summary>
public sealed class BAI_榴莲投手子弹ai : BAI_投掷子弹模板
{
    const float 中毒时间 = 5f;

    protected override bool 溅射含目标 => true;

    protected override void 主击之后(Data_单位主属性 u, bool 穿透) => 中毒(u);

    protected override bool 溅射单位(Data_单位主属性 u) => 中毒(u) && u.特性_投掷阻挡;

    /// <summary>A creature not immune to harm is poisoned for 5 s; true when it was.</summary>
    static bool 中毒(Data_单位主属性 u)
    {
        if (!u.判断_生物 || u.特性_免疫负面效果) return false;
        输出.输出_状态(u.GameObject, "榴莲毒素", 中毒时间);
        return true;
    }
}
