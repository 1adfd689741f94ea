namespace Lawnline.Game;

/// <summary>
/// Helmeted giant: the giant with a helmet for armour on the walker's armour ladder (two wear looks,
/// then it falls as debris). Losing its helmet enrages it for 10 s; its helmet rings under ordinary
/// hits while it holds, and it strides more slowly than other walkers.
/// </summary>
/// <remarks>
/// The armour step runs before the head looks; the head's loss takes the helmet with it (the template's
/// <see cref="AI_僵尸行走模板.断头之后"/>), so a helmet still on falls in the next frame, with its rage. A
/// giant restored from the endless save without its helmet drops no debris and gets no rage.
/// </remarks>
public sealed class AI_橄榄球巨尸ai : AI_普通巨尸ai, I伤害响应
{
    /// <summary>The helmet's debris.</summary>
    public GameObject 掉落物_头盔;
    /// <summary>Played when an ordinary hit strikes the helmet.</summary>
    public List<AudioClip> 音效_头盔 = new();

    /// <summary>How long the helmet's loss enrages the giant, in seconds of game time.</summary>
    public const float 狂暴时间 = 10f;

    protected override string 防具槽 => "头盔";

    protected override void 行动_生命值检测()
    {
        行动_防具检测();
        双向头部检测();
    }

    /// <summary>The helmet falls from above the head, and the giant rages.</summary>
    protected override void 防具掉落()
    {
        掉落(掉落物_头盔, 3.8f);
        Data_主属性.状态_橄榄球巨尸狂暴 = 狂暴时间;
    }

    /// <summary>Its stride's random factor is drawn from [0.7, 0.9]; the other states keep the walker's.</summary>
    protected override bool 动画时间缩放(string 状态, out float k)
    {
        if (状态 != "walk") return base.动画时间缩放(状态, out k);
        var a = Data_主属性;
        k = a.属性修正_全局速度 * 游戏速度 * a.属性修正_移动速度 / a.属性修正_尺寸 * Rand.Range(0.7f, 0.9f);
        return true;
    }

    public void 事件响应_伤害(object[] A) => 防具撞击(A, 音效_头盔, false);
}
