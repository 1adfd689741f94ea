namespace Lawnline.Game;

/// <summary>Status follower shown while the unit's <c>状态_法老王BUFF</c> runs.</summary>
public sealed class TX_法老王Buff : TX_状态跟随
{
    protected override 状态表_序号 监视状态 => 状态表_序号.法老王BUFF;
}
