namespace Lawnline.Game;

/// <summary>
/// Football zombie: a helmet for armour, its arm and head fall from higher up, its whole arm goes at
/// once (upper arm to a stump, forearm and hand hidden), and headless it bleeds twice as fast.
/// </summary>
public sealed class AI_橄榄球僵尸ai : AI_僵尸行走模板, I伤害响应
{
    /// <summary>The helmet's debris.</summary>
    public GameObject 掉落物_头盔;
    /// <summary>Played when an ordinary hit strikes the helmet.</summary>
    public List<AudioClip> 音效_头盔 = new();

    protected override float 胳膊高度 => 0.9f;
    protected override float 头部高度 => 2.4f;
    protected override float 流血速度 => 60f;

    protected override string 防具槽 => "头盔";
    protected override void 防具掉落() => 掉落(掉落物_头盔, 2.9f);

    protected override void 断臂外观(Armature arm)
    {
        设置槽(arm, "右胳膊", 1, "death0");
        设置槽(arm, "右小胳膊", -1, "null");
        设置槽(arm, "右手", -1, "null");
    }

    public void 事件响应_伤害(object[] A) => 防具撞击(A, 音效_头盔, false);
}
