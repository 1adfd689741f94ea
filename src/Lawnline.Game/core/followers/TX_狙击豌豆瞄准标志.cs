namespace Lawnline.Game;

/// <summary>Status follower shown while the unit's <c>状态_狙击豌豆瞄准标志</c> runs.</summary>
public sealed class TX_狙击豌豆瞄准标志 : TX_状态跟随
{
    protected override 状态表_序号 监视状态 => 状态表_序号.狙击豌豆瞄准标志;
}
