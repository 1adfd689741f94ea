namespace Lawnline.Game;

/// <summary>Status follower shown while the unit's <c>状态_毒樟木毒素</c> runs.</summary>
public sealed class TX_毒樟木Buff : TX_状态跟随
{
    protected override 状态表_序号 监视状态 => 状态表_序号.毒樟木毒素;
}
