namespace Lawnline.Game;

/// <summary>Status follower shown while the unit's <c>状态_天使棉BUFF</c> runs.</summary>
public sealed class TX_天使棉Buff : TX_状态跟随
{
    protected override 状态表_序号 监视状态 => 状态表_序号.天使棉BUFF;
}
