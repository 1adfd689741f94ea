namespace Lawnline.Game;

/// <summary>Cone zombie: the bucket zombie with a traffic cone.</summary>
public sealed class AI_路障僵尸ai : AI_僵尸行走模板, I伤害响应
{
    /// <summary>The cone's debris.</summary>
    public GameObject 掉落物_路障;
    /// <summary>Played when an ordinary hit strikes the cone.</summary>
    public List<AudioClip> 音效_路障 = new();

    protected override string 防具槽 => "路障";
    protected override void 防具掉落() => 掉落(掉落物_路障, 2.4f);

    public void 事件响应_伤害(object[] A) => 防具撞击(A, 音效_路障, false);
}
