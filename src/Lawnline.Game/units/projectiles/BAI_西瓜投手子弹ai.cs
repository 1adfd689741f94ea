namespace Lawnline.Game;

/// <summary>
/// Melon shell: the reference lobbed shell. It lands on its target, a lob blocker or the ground, hits the
/// unit it lands on and splashes 0.4 of its damage onto the units near it in its row and the two beside it.
/// </summary>
public sealed class BAI_西瓜投手子弹ai : BAI_投掷子弹模板
{
}
