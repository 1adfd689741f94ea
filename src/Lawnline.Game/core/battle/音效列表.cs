namespace Lawnline.Game;

/// <summary>
/// Clip lists of the templates and scenes: one clip drawn at random and played through <see cref="输出.输出_音效"/>.
/// The one random-clip rule of the game: the core, the level flow and the units all play their lists through it.
/// </summary>
public static class 音效列表
{
    /// <summary>Plays one clip of the list, drawn uniformly; an empty or missing list plays nothing.</summary>
    public static void 随机播放(this List<AudioClip> 列表)
    {
        if (列表 == null || 列表.Count == 0) return;
        输出.输出_音效(列表[Rand.Range(0, 列表.Count)]);
    }
}
