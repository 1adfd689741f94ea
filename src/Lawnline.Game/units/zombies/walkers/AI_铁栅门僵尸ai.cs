namespace Lawnline.Game;

/// <summary>
/// Screen-door zombie: walks behind a door it carries in front of itself, with its own animations while
/// the door is up. The door wears in two looks, rings only under hits from the front, and when it falls
/// the zombie stands and goes on with its plain animations.
/// </summary>
public class AI_铁栅门僵尸ai : AI_僵尸行走模板, I伤害响应
{
    /// <summary>The door's debris.</summary>
    public GameObject 掉落物_铁门;
    /// <summary>Played when an ordinary hit strikes the door from the front.</summary>
    public List<AudioClip> 音效_铁门 = new();

    protected override string 防具槽 => "铁栅门";
    protected override bool 持门 => true;
    protected override void 防具掉落() => 掉落(掉落物_铁门, 1.1f, 0.9f);

    public void 事件响应_伤害(object[] A) => 防具撞击(A, 音效_铁门, true);
}
