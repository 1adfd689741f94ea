namespace Lawnline.Game;

/// <summary>
/// Marks a kind whose presence in a row sets the level's frost flag (<c>Mannger_UI管理器.状态_冰花</c>),
/// which the status step reads. The level manager looks for a living unit with a component that
/// implements it every 2 s of engine time.
/// </summary>
public interface I冰霜来源
{
}
