namespace Lawnline.Game;

/// <summary>
/// The card rules a kind may have. A card asks the first component of its unit template
/// (<c>Data_卡槽.资源_单位</c>) that implements this interface, at the points named below; a kind
/// implements only the members it needs. The component is the template's, not a unit on the lawn:
/// the members act on the card and read the battle, and never change the component itself.
/// </summary>
public interface I卡牌规则
{
    /// <summary>When the card starts (before its first frame step).</summary>
    void 卡牌开始(Data_卡槽 卡, Mannger_UI管理器 关卡) { }

    /// <summary>
    /// A tap on an instant battle card (<c>点击立即触发</c>) whose cooldown is over and whose price its
    /// camp can pay. Returns whether the card was used: the card then restarts its cooldown and takes
    /// its price. An instant card whose kind does not use it does nothing.
    /// </summary>
    bool 立即使用(Data_卡槽 卡) => false;

    /// <summary>A tap on a battle card, before its lock, cooldown and price are tested: true refuses the tap without a sound.</summary>
    bool 拒绝选择(Data_卡槽 卡, Mannger_UI管理器 关卡) => false;

    /// <summary>
    /// Every frame of a battle card while the battle manager is there, after the price was reset to its
    /// base and before it is kept at 0 or above: the kind's discounts (and any cooldown that goes with them).
    /// </summary>
    void 定价(Data_卡槽 卡, Mannger_游戏管理器 战斗) { }

    /// <summary>An endless stage is won with this card in the bar, usable.</summary>
    void 无尽胜利(Data_卡槽 卡) { }
}
