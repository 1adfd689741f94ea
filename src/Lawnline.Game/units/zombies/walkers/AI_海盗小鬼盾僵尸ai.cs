namespace Lawnline.Game;

/// <summary>
/// Pirate shield zombie: carries a shield in front as the door carriers do, without wear looks and
/// without a clank; when the shield is gone it breaks in two pieces and the zombie stands.
/// </summary>
public sealed class AI_海盗小鬼盾僵尸ai : AI_僵尸行走模板
{
    /// <summary>The shield's lower piece.</summary>
    public GameObject 掉落物_铁门1;
    /// <summary>The shield's upper piece.</summary>
    public GameObject 掉落物_铁门2;

    protected override string 防具槽 => "铁栅门";
    protected override bool 防具无磨损 => true;
    protected override bool 持门 => true;

    protected override void 防具掉落()
    {
        掉落(掉落物_铁门1, 0.7f, 0.9f);
        掉落(掉落物_铁门2, 1.1f, 0.9f);
    }
}
