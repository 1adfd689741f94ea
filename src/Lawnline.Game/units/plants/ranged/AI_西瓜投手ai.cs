namespace Lawnline.Game;

/// <summary>
/// Melon pult: the reference lobber. It throws a melon shell onto the nearest enemy ahead in its row that
/// is no obstacle (an obstacle only when nothing else is in reach); the shell splashes the rows beside it.
/// The winter and demon pults use this behaviour with their own shell.
/// </summary>
public sealed class AI_西瓜投手ai : AI_投掷模板
{
}
