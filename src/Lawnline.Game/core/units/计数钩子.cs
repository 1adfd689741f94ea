namespace Lawnline.Game;

/// <summary>
/// The unit template of a locked card that a bite kill counts toward (the overlord banana): called for every
/// locked card of the other camp's chosen cards whenever a unit is bitten to death.
/// </summary>
public interface I啃食击杀计数
{
    void 啃食击杀(Data_卡槽 卡);
}

/// <summary>
/// A unit that counts toward the magic aura (the magic book leaf): once a second the battle manager gives every
/// magic-race unit the number of living units of the rows that carry it.
/// </summary>
public interface I魔法光环
{
}
