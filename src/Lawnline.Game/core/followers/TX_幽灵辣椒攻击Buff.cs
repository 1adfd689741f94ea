namespace Lawnline.Game;

/// <summary>Status follower shown while the unit's <c>状态_幽灵辣椒攻击</c> runs.</summary>
public sealed class TX_幽灵辣椒攻击Buff : TX_状态跟随
{
    protected override 状态表_序号 监视状态 => 状态表_序号.幽灵辣椒攻击;
}
