namespace Lawnline.Game;

/// <summary>Status follower shown while the unit's <c>状态_冻结</c> runs.</summary>
public sealed class TX_冻结Buff : TX_状态跟随
{
    protected override 状态表_序号 监视状态 => 状态表_序号.冻结;

    protected override int 层偏移 => 10;
}
