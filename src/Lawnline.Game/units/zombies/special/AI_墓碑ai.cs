namespace Lawnline.Game;

/// <summary>
/// Tombstone. So far only what the lawn cell asks of it: it is the tombstone that cards placed on a tombstone
/// need on their cell. The rest of it comes with the zombie-side objects.
/// </summary>
public sealed class AI_墓碑ai : Component, I墓碑
{
}
