namespace Lawnline.Game;

/// <summary>
/// Glass-door zombie: the screen-door zombie with the same fields and rules; only its template's art and
/// clips differ (its door slot is also "铁栅门").
/// </summary>
public sealed class AI_玻璃门僵尸ai : AI_铁栅门僵尸ai
{
}
