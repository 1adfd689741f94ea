namespace Lawnline.Game;

/// <summary>
/// Overlord banana. So far only its locked card: each unit bitten to death counts one toward it, in the card's
/// <c>资源_初始价格</c>, and the twentieth unlocks it at a price of 300 with its second picture. Its walk comes
/// with the walking plants.
/// </summary>
public sealed class AI_霸王蕉ai : Component, I啃食击杀计数
{
    /// <summary>Bite kills that unlock the card.</summary>
    public const int 解锁击杀数 = 20;
    /// <summary>The unlocked card's price.</summary>
    public const int 解锁价格 = 300;

    public void 啃食击杀(Data_卡槽 卡)
    {
        卡.资源_初始价格 += 1;
        if (卡.资源_初始价格 < 解锁击杀数) return;
        卡.资源_初始价格 = 解锁价格;
        卡.资源_图像 = 卡.资源_图像2;
        卡.无法使用 = false;
    }
}
