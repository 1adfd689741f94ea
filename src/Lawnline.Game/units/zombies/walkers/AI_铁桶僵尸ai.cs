namespace Lawnline.Game;

/// <summary>
/// Bucket zombie: the reference armoured walker. Its bucket shows two dents as it wears, rings under
/// ordinary hits while it holds, and falls off as debris when it is gone (or with the head).
/// </summary>
public sealed class AI_铁桶僵尸ai : AI_僵尸行走模板, I伤害响应
{
    /// <summary>The bucket's debris.</summary>
    public GameObject 掉落物_铁桶;
    /// <summary>Played when an ordinary hit strikes the bucket.</summary>
    public List<AudioClip> 音效_铁桶 = new();

    protected override string 防具槽 => "铁桶";
    protected override void 防具掉落() => 掉落(掉落物_铁桶, 2.4f);

    public void 事件响应_伤害(object[] A) => 防具撞击(A, 音效_铁桶, false);
}
