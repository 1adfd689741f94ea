namespace Lawnline.Game;

/// <summary>
/// Basic zombie: the reference walker. A zombie restored from the endless save with less than half its
/// health loses its arm silently as well as without debris.
/// </summary>
public sealed class AI_普通僵尸ai : AI_僵尸行走模板
{
    protected override bool 恢复时断臂无声 => true;
}
