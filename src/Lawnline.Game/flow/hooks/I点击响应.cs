namespace Lawnline.Game;

/// <summary>
/// The tap hook of a clickable kind. When the player taps one of a unit's parts tagged "点击碰撞"
/// (while the battle runs and no card is selected), the level manager calls this on the first
/// component of the unit that implements it, once per tapped part: a unit with two parts under the
/// pointer is tapped twice. A unit without such a component ignores taps.
/// </summary>
public interface I点击响应
{
    /// <param name="单位">The tapped unit's attribute component.</param>
    /// <param name="关卡">The level manager that took the tap.</param>
    void 响应点击(Data_单位主属性 单位, Mannger_UI管理器 关卡);
}
