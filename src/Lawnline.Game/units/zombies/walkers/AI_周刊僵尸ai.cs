namespace Lawnline.Game;

/// <summary>
/// Weekly-paper zombie: the newspaper zombie with a thicker paper; its rage walks four times as fast,
/// bites twenty times as hard, and for the first five seconds nothing hurts it.
/// </summary>
public sealed class AI_周刊僵尸ai : AI_读报僵尸ai
{
    /// <summary>How long the rage's immunity lasts, in seconds of game time.</summary>
    public const float 狂暴时间 = 5f;

    protected override float 狂暴步行倍率 => 4f;
    protected override float 狂暴啃食倍率 => 20f;

    /// <summary>The rage status, set directly (not by message), only on a frame that is no restore.</summary>
    protected override void 失去报纸之后() => Data_主属性.状态_周刊僵尸狂暴 = 狂暴时间;
}
