namespace Lawnline.Game;

/// <summary>
/// Magic book leaf. So far only its aura: every leaf standing in a row counts toward the magic stack that the
/// battle manager gives the magic-race units once a second. The rest of it comes with the small support plants.
/// </summary>
public sealed class AI_魔法书叶ai : Component, I魔法光环
{
}
