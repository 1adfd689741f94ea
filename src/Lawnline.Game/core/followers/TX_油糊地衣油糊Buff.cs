namespace Lawnline.Game;

/// <summary>Status follower shown while the unit's <c>状态_油糊地衣油糊</c> runs.</summary>
public sealed class TX_油糊地衣油糊Buff : TX_状态跟随
{
    protected override 状态表_序号 监视状态 => 状态表_序号.油糊地衣油糊;
}
