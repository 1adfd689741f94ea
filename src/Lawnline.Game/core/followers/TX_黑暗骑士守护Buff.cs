namespace Lawnline.Game;

/// <summary>Status follower shown while the unit's <c>状态_黑暗骑士守护</c> runs.</summary>
public sealed class TX_黑暗骑士守护Buff : TX_状态跟随
{
    protected override 状态表_序号 监视状态 => 状态表_序号.黑暗骑士守护;
}
