namespace Lawnline.Game;

/// <summary>Status follower shown while the unit's <c>状态_小弟芽BUFF</c> runs.</summary>
public sealed class TX_小弟芽Buff : TX_状态跟随
{
    protected override 状态表_序号 监视状态 => 状态表_序号.小弟芽BUFF;
}
