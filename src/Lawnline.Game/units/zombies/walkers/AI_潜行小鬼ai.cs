namespace Lawnline.Game;

/// <summary>
/// Sneaking imp: walks at a constant pace and cannot be seen by units or shots while it walks; it can be
/// while it stands, bites or dies. Its hood goes with its head.
/// </summary>
public sealed class AI_潜行小鬼ai : AI_僵尸行走模板
{
    static readonly string[] 头部槽 = { "头部", "头罩", "嘴" };

    protected override float 胳膊高度 => 0.25f;
    protected override float 头部高度 => 1.1f;
    protected override string[] 断头隐藏槽 => 头部槽;

    protected override void 行动_状态机()
    {
        目标复查();
        Data_主属性.状态_潜行 = 0f;
        状态机主体();
    }

    /// <summary>A constant pace, without gait; the walking imp is hidden.</summary>
    protected override void 行动_行走()
    {
        行走(1f);
        Data_主属性.状态_潜行 = 1f;
    }

    protected override void 响应_帧事件(string 名称)
    {
        if (名称 is "ATTACK" or "DEATH_SOUND" or "DEATH") base.响应_帧事件(名称);
    }
}
