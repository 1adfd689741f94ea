namespace Lawnline.Game;

/// <summary>
/// Ghost pepper. So far only its soul meter, which the souls of the enemies it takes refill
/// (<see cref="TX_幽灵辣椒灵魂"/>); its attack comes with the enemy debuffers.
/// </summary>
public sealed class AI_幽灵辣椒ai : Component
{
    public Data_单位主属性 Data_主属性;
    /// <summary>The soul meter: full at 10, never above.</summary>
    public float 灵魂 = 10f;
}
