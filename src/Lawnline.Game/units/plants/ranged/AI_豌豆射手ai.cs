namespace Lawnline.Game;

/// <summary>
/// Pea shooter: the reference ranged plant. It fires one pea of its raw damage ahead on each "ATTACK".
/// The snow pea and the double pea use this behaviour too, with their own shot and animation.
/// </summary>
public sealed class AI_豌豆射手ai : AI_植物射手模板
{
}
