namespace Lawnline.Game;

/// <summary>
/// Slime mushroom: a fume (<see cref="AI_大喷菇ai"/>) that also makes every unit it hits sticky ("黏糊",
/// slower) for 4 s, unless the unit is immune to slime or to harm.
/// </summary>
public sealed class AI_黏液菇ai : AI_大喷菇ai
{
    protected override void 命中之后(Data_单位主属性 u)
    {
        if (!u.特性_免疫黏糊 && !u.特性_免疫负面效果) 输出.输出_状态(u.GameObject, "黏糊", 4f);
    }
}
