using System.Globalization;

namespace Lawnline.Game;

/// <summary>
/// One card of the user interface: a catalog card, a chosen slot before the battle, a battle card or
/// an information card, with its unit, price, cooldown and planting rules. A tap picks a catalog card
/// into the first free chosen slot (or takes it back), empties a chosen slot, toggles an information
/// card, or selects a ready and affordable battle card for planting (<see cref="卡槽点击"/>); every
/// frame a battle card recomputes its price and advances its cooldown, and every card shows its
/// picture, tints and price (<see cref="卡槽每帧"/>). Rules of one kind's card (a limit, a discount,
/// an instant use) are the kind's own, through <see cref="I卡牌规则"/> on its unit template.
/// </summary>
public sealed class Data_卡槽 : Component
{
    public bool 模式_战斗框;
    public bool 模式_选卡框;
    public bool 模式_被选卡框;
    public bool 模式_信息框;
    public bool 选中;
    public bool 紫卡;
    public bool 蓝卡;
    public bool 绿卡;
    public bool 固定;
    public bool 点击立即触发;
    public int 阵营 = 1;
    public bool 无法使用;
    public Data_卡槽 选卡关联;
    public UIText UI_价格;
    public UIImage UI_图像;
    public UIImage UI_图像框;
    public UIImage UI_冷却遮罩;
    public UIImage UI_选择显示;
    public int 资源_初始价格;
    public int 资源_价格;
    public Drawing 资源_图像, 资源_图像2;
    public GameObject 资源_单位;
    public string 资源_信息文字;
    public float 冷却_默认上限值;
    public float 冷却_上限值;
    public float 冷却_当前值;
    public bool 种植_地面单位, 种植_水中单位, 种植_空中单位, 种植_所有;
    public bool 种植_普通, 种植_外壳, 种植_底座;
    public bool 种植_咖啡豆, 种植_宇宙豆;
    public bool 种植_墓碑放置;
    public string[] str =
    {
        "按钮_豌豆射手", "按钮_樱桃炸弹", "按钮_坚果墙", "按钮_寒冰豌豆", "按钮_大嘴花", "按钮_双重豌豆", "按钮_小喷菇", "按钮_阳光菇", "按钮_大喷菇",
        "卡槽_豌豆射手", "卡槽_樱桃炸弹", "卡槽_坚果墙", "卡槽_寒冰豌豆", "卡槽_大嘴花", "卡槽_双重豌豆", "卡槽_小喷菇", "卡槽_阳光菇", "卡槽_大喷菇",
    };
    public int i;
    public bool 模式_植物随机模式;
    public List<GameObject> 植物随机模式obj = new();

    /// <summary>Tap count at which a card makes a plain advertisement request (and counts again from 0).</summary>
    public const int 广告点击数 = 20;

    static Mannger_UI管理器 UI => Mannger_UI管理器.GetMannger;

    /// <summary>The card rules of the card's unit template, or null when its kind has none.</summary>
    public I卡牌规则 卡牌规则 => 资源_单位 != null ? 资源_单位.GetComponent<I卡牌规则>() : null;

    /// <summary>The cooldown has run its course.</summary>
    public bool 冷却完成 => 冷却_当前值 >= 冷却_上限值;

    /// <summary>The card's camp is 1 or 2 and that camp's currency covers the price.</summary>
    public bool 买得起()
    {
        var ui = UI;
        if (!ui.IsAlive()) return false;
        return 阵营 switch
        {
            1 => ui.资源_阳光 >= 资源_价格,
            2 => ui.资源_阳光2 >= 资源_价格,
            _ => false,
        };
    }

    // The price label's text, rebuilt only when the price changes (not data).
    internal int 已显示价格 = int.MinValue;
    internal string 价格文本;

    /// <summary>Seconds a refused card (cooling, too dear) still flashes red.</summary>
    internal float 拒绝闪烁;
    public const float 拒绝闪烁时间 = 0.35f;

    public override void Start()
    {
        卡牌规则?.卡牌开始(this, UI);
        卡槽每帧.每帧(this);
    }

    /// <summary>The tap: bound to the card's button, also called by the endless loadout and the two-player pickers.</summary>
    public void 点击() => 卡槽点击.点击(this);

    public override void Update() => 卡槽每帧.每帧(this);

    /// <summary>Hides this card's object when its name is one of <see cref="str"/>; each name compared is written to the log.</summary>
    public void NoShow()
    {
        var name = GameObject.Name;
        for (int k = 0; k < str.Length; k++)
        {
            Log.Write(str[k]);
            if (str[k] == name)
            {
                GameObject.SetActive(false);
                return;
            }
        }
    }
}
