namespace Lawnline.Game;

/// <summary>Status follower shown while the unit's <c>状态_蝴蝶兰加速</c> runs.</summary>
public sealed class TX_蝴蝶兰Buff : TX_状态跟随
{
    protected override 状态表_序号 监视状态 => 状态表_序号.蝴蝶兰加速;
}
