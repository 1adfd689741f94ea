namespace Lawnline.Game;

/// <summary>Status follower shown while the unit's <c>状态_恶魔坚果墙诅咒</c> runs.</summary>
public sealed class TX_恶魔坚果墙诅咒Buff : TX_状态跟随
{
    protected override 状态表_序号 监视状态 => 状态表_序号.恶魔坚果墙诅咒;
}
