namespace Lawnline.Game;

/// <summary>Status follower shown while the unit's <c>状态_公主向日葵状态时间</c> runs.</summary>
public sealed class TX_公主向日葵Buff : TX_状态跟随
{
    protected override 状态表_序号 监视状态 => 状态表_序号.公主向日葵状态时间;
}
