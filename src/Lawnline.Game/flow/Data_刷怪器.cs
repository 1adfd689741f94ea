namespace Lawnline.Game;

/// <summary>
/// The scene's wave spawner. Only its place in the level state exists so far (the level manager's
/// <c>UI_刷怪器</c> refers to it); waves, routes, banners and victory are still to be written.
/// </summary>
public sealed class Data_刷怪器 : Component
{
}
