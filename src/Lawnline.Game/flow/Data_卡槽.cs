using System.Globalization;

namespace Lawnline.Game;

/// <summary>
/// One card of the user interface: a catalog card, a chosen slot before the battle, a battle card or
/// an information card, with its unit, price, cooldown and planting rules. A tap picks a catalog card
/// into the first free chosen slot (or takes it back), empties a chosen slot, toggles an information
/// card, or selects a ready and affordable battle card for planting; every frame a battle card
/// recomputes its price and advances its cooldown, and every card shows its picture, tints and price.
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

    static readonly Color 价格_买不起 = new(1f, 0.25f, 0.25f, 1f);

    static Mannger_UI管理器 UI => Mannger_UI管理器.GetMannger;

    /// <summary>The <c>标签</c> of the card's unit template, or null.</summary>
    string 单位标签 => 资源_单位 != null ? 资源_单位.GetComponent<Data_单位主属性>()?.标签 : null;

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

    // =================================================================== start

    public override void Start()
    {
        var ui = UI;
        if (单位标签 == "霸王蕉" && ui.IsAlive() && ui.无尽模式 && Prefs.GetInt("无尽存档_霸王蕉", 0) == 1)
        {
            资源_图像 = 资源_图像2;
            资源_初始价格 = 资源_价格 = 300;
            无法使用 = false;
        }
        定义_每帧();
    }

    // =================================================================== tap

    /// <summary>The tap: bound to the card's button, also called by the endless loadout and the two-player pickers.</summary>
    public void 点击()
    {
        var ui = UI;
        if (!ui.IsAlive()) return;

        // 1. A side that declared itself ready ignores its cards.
        if (ui.模式_PVP && ((阵营 == 1 && ui.阵营1已准备) || (阵营 == 2 && ui.阵营2已准备))) return;

        // 2. Every 20th tap of a card asks for an advertisement.
        i++;
        if (i >= 广告点击数)
        {
            i = 0;
            Engine.Current.Ads?.Request("卡槽");
        }

        // 3. Catalog card.
        if (模式_选卡框) 选卡框点击(ui);

        // 4. Information card.
        if (模式_信息框)
        {
            选中 = !选中;
            清空信息栏(ui);
        }

        // 5. A filled chosen slot gives its card back.
        if (模式_被选卡框 && 资源_单位 != null && !固定)
        {
            if (选卡关联 != null) 选卡关联.选中 = false;
            清空卡槽(this);
            ui.音效_选取卡槽.随机播放();
        }

        // 6. Battle card.
        if (模式_战斗框) 战斗框点击(ui);
    }

    void 选卡框点击(Mannger_UI管理器 ui)
    {
        var 图像 = 阵营 == 1 ? ui.UI_选卡信息图像 : ui.UI_选卡信息图像2;
        var 文字 = 阵营 == 1 ? ui.UI_选卡信息文字 : ui.UI_选卡信息文字2;
        if (图像.IsAlive())
        {
            图像.Drawing = 资源_图像;
            图像.Color = Color.White;
        }
        if (文字.IsAlive()) 文字.Text = 资源_信息文字 ?? "";

        if (!选中)
        {
            var slot = 第一个空卡槽(ui);
            if (slot == null) return;
            选中 = true;
            选卡关联 = slot;
            slot.选卡关联 = this;
            复制到(slot);
            ui.音效_选取卡槽.随机播放();
        }
        else if (!固定)
        {
            if (选卡关联 != null) 清空卡槽(选卡关联);
            选中 = false;
            选卡关联 = null;
            ui.音效_选取卡槽.随机播放();
        }
    }

    /// <summary>The first chosen slot of the card's camp that holds no unit, or null.</summary>
    Data_卡槽 第一个空卡槽(Mannger_UI管理器 ui)
    {
        var slots = 阵营 == 2 ? ui.UI_卡牌框集2 : ui.UI_卡牌框集;
        for (int k = 0; k < slots.Count; k++)
        {
            var s = slots[k];
            if (s.IsAlive() && s.资源_单位 == null) return s;
        }
        return null;
    }

    /// <summary>The 24 fields a pick copies from the catalog card into its chosen slot.</summary>
    void 复制到(Data_卡槽 s)
    {
        s.固定 = 固定;
        s.资源_单位 = 资源_单位;
        s.资源_价格 = 资源_价格;
        s.阵营 = 阵营;
        s.资源_图像 = 资源_图像;
        s.资源_图像2 = 资源_图像2;
        s.资源_信息文字 = 资源_信息文字;
        s.冷却_默认上限值 = 冷却_默认上限值;
        s.冷却_上限值 = 冷却_上限值;
        s.冷却_当前值 = 冷却_当前值;
        s.紫卡 = 紫卡;
        s.绿卡 = 绿卡;
        s.种植_地面单位 = 种植_地面单位;
        s.种植_水中单位 = 种植_水中单位;
        s.种植_空中单位 = 种植_空中单位;
        s.种植_所有 = 种植_所有;
        s.种植_普通 = 种植_普通;
        s.种植_外壳 = 种植_外壳;
        s.种植_底座 = 种植_底座;
        s.种植_咖啡豆 = 种植_咖啡豆;
        s.种植_宇宙豆 = 种植_宇宙豆;
        s.种植_墓碑放置 = 种植_墓碑放置;
        s.无法使用 = 无法使用;
        s.点击立即触发 = 点击立即触发;
    }

    /// <summary>Empties a chosen slot: no unit, pictures or text, price 0, camp 1, no cooldown, a plain green card, link none.</summary>
    static void 清空卡槽(Data_卡槽 s)
    {
        s.资源_单位 = null;
        s.资源_图像 = s.资源_图像2 = null;
        s.资源_信息文字 = null;
        s.资源_价格 = 0;
        s.阵营 = 1;
        s.冷却_默认上限值 = s.冷却_上限值 = s.冷却_当前值 = 0f;
        s.紫卡 = false;
        s.绿卡 = true;
        s.种植_地面单位 = s.种植_水中单位 = s.种植_空中单位 = s.种植_所有 = false;
        s.种植_普通 = s.种植_外壳 = s.种植_底座 = false;
        s.种植_咖啡豆 = s.种植_宇宙豆 = false;
        s.种植_墓碑放置 = false;
        s.无法使用 = false;
        s.点击立即触发 = false;
        s.选卡关联 = null;
    }

    void 清空信息栏(Mannger_UI管理器 ui)
    {
        var 图像 = 阵营 == 1 ? ui.UI_选卡信息图像 : ui.UI_选卡信息图像2;
        var 文字 = 阵营 == 1 ? ui.UI_选卡信息文字 : ui.UI_选卡信息文字2;
        if (图像.IsAlive())
        {
            图像.Drawing = null;
            图像.Color = new Color(1f, 1f, 1f, 0f);
        }
        if (文字.IsAlive()) 文字.Text = "";
    }

    void 战斗框点击(Mannger_UI管理器 ui)
    {
        // 1. A random card draws its unit anew at every tap.
        if (模式_植物随机模式 && 植物随机模式obj.Count > 0)
            资源_单位 = 植物随机模式obj[Rand.Range(0, 植物随机模式obj.Count)];

        // A battle card without a unit has nothing to select.
        if (资源_单位 == null) return;

        // 2. Instant card: used at once, never selected.
        if (点击立即触发)
        {
            var kind = 资源_单位.GetComponent<Data_单位主属性>();
            if (kind != null && 冷却完成 && 买得起() && kind.标签 == "Z科技兴奋剂")
            {
                var m = Mannger_游戏管理器.GetMannger;
                if (m.IsAlive())
                    for (int r = 1; r <= 6; r++)
                    {
                        var row = m.单位集_获取(r);
                        for (int k = 0; k < row.Count; k++)
                        {
                            var u = row[k];
                            if (!u.IsAlive() || u.判断_阵营 != 阵营 || u.判断_体型 > 1 || !u.判断_生物) continue;
                            输出.输出_状态(u.GameObject, "Z科技兴奋剂", 8f);
                        }
                    }
                冷却_当前值 = 0f;
                付款(ui);
            }
            return;
        }

        // 3. At most two walking bananas of a camp on the lawn (the sandbox has no limit).
        if (单位标签 == "霸王蕉" && !无法使用 && !ui.沙盒模式 && 霸王蕉数量() >= 2) return;

        // 4. Locked.
        if (无法使用) return;

        // 5. Not ready, no camp, or not affordable: refused with the error clip.
        if (!冷却完成 || (阵营 != 1 && 阵营 != 2) || !买得起())
        {
            ui.音效_错误.随机播放();
            return;
        }

        // 6. Select, or deselect a card selected already.
        var parent = Transform.Parent;
        if (parent != null)
            for (int k = 0; k < parent.ChildCount; k++)
            {
                var other = parent.GetChild(k).GameObject.GetComponent<Data_卡槽>();
                if (other != null && other != this) other.选中 = false;
            }

        if (选中)
        {
            选中 = false;
            if (阵营 == 1) ui.全局_当前选择卡槽 = null;
            else ui.全局_当前选择卡槽2 = null;
            if (ui.沙盒模式)
            {
                清空(ui.沙盒数据栏_生命值);
                清空(ui.沙盒数据栏_临界值);
                清空(ui.沙盒数据栏_防具值);
                清空(ui.沙盒数据栏_攻击力);
                清空(ui.沙盒数据栏_移动速度);
                清空(ui.沙盒数据栏_攻击范围);
                清空(ui.沙盒数据栏_尺寸);
            }
            return;
        }

        选中 = true;
        if (阵营 == 1) ui.全局_当前选择卡槽 = this;
        else ui.全局_当前选择卡槽2 = this;
        if (ui.模式_PVP)
        {
            var cursor = (阵营 == 1 ? ui.UI_PVP卡槽选择框1 : ui.UI_PVP卡槽选择框2)?.GameObject.GetComponent<Data_PVP卡槽选择框>();
            if (cursor.IsAlive()) cursor.位置 = Transform.GetSiblingIndex();
        }
        if (ui.沙盒模式)
        {
            var u = 资源_单位.GetComponent<Data_单位主属性>();
            if (u != null)
            {
                填写(ui.沙盒数据栏_生命值, u.生命值_上限值);
                填写(ui.沙盒数据栏_临界值, u.生命值_临界值);
                填写(ui.沙盒数据栏_防具值, u.防具_上限值);
                填写(ui.沙盒数据栏_攻击力, u.攻击_伤害值);
                填写(ui.沙盒数据栏_移动速度, u.移动_移动速度);
                填写(ui.沙盒数据栏_攻击范围, u.攻击_范围);
                填写(ui.沙盒数据栏_尺寸, u.属性修正_尺寸 * 100f);
            }
        }
    }

    static void 清空(UIInputField f)
    {
        if (f.IsAlive()) f.Text = "";
    }

    static void 填写(UIInputField f, float v)
    {
        if (f.IsAlive()) f.Text = v.ToString(CultureInfo.InvariantCulture);
    }

    void 付款(Mannger_UI管理器 ui)
    {
        if (阵营 == 1) ui.资源_阳光 -= 资源_价格;
        else ui.资源_阳光2 -= 资源_价格;
    }

    int 霸王蕉数量()
    {
        var e = Engine.Current;
        var list = 单位物体集 ??= new List<GameObject>(64);
        list.Clear();
        e.FindGameObjectsWithTag("单位", list);
        int n = 0;
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k].GetComponent<Data_单位主属性>();
            if (u != null && u.标签 == "霸王蕉" && u.判断_阵营 == 阵营) n++;
        }
        list.Clear();
        return n;
    }

    [ThreadStatic] static List<GameObject> 单位物体集;

    // =================================================================== frame

    public override void Update() => 定义_每帧();

    void 定义_每帧()
    {
        var ui = UI;

        // 1. A fixed catalog card picks itself as soon as its camp has a free chosen slot.
        if (模式_选卡框 && 固定 && !选中 && ui.IsAlive() && 第一个空卡槽(ui) != null) 点击();

        // 2. Frame (a scene without frame pictures keeps the template's).
        if (!蓝卡 && UI_图像框.IsAlive() && ui.IsAlive())
        {
            if (紫卡) { if (ui.卡槽图像_紫卡 != null) UI_图像框.Drawing = ui.卡槽图像_紫卡; }
            else if (绿卡 && ui.卡槽图像_绿卡 != null) UI_图像框.Drawing = ui.卡槽图像_绿卡;
        }

        // 3. Price and cooldown of a battle card.
        if (模式_战斗框)
        {
            定义_价格();
            if (冷却_当前值 < 冷却_上限值) 冷却_当前值 += Time.DeltaTime * Data_单位主属性.游戏速度();
            if (冷却_当前值 >= 冷却_上限值)
            {
                if (冷却_默认上限值 != 0f)
                {
                    冷却_上限值 = 冷却_当前值 = 冷却_默认上限值;
                    冷却_默认上限值 = 0f;
                }
                else 冷却_当前值 = 冷却_上限值;
            }
            // A card without cooldown shows as ready.
            if (UI_冷却遮罩.IsAlive()) UI_冷却遮罩.FillAmount = 冷却_上限值 > 0f ? 1f - 冷却_当前值 / 冷却_上限值 : 0f;
        }
        else if (UI_冷却遮罩.IsAlive()) UI_冷却遮罩.FillAmount = 0f;

        // 4.
        if (UI_选择显示.IsAlive()) UI_选择显示.Enabled = false;

        // 5. Picture, price label and tints.
        bool 买得到 = 买得起();
        if (资源_单位 != null || 模式_信息框)
        {
            if (UI_图像.IsAlive())
            {
                UI_图像.Drawing = 资源_图像;
                UI_图像.Enabled = true;
            }
            if (UI_价格.IsAlive()) UI_价格.Enabled = true;

            float t = -1f;
            bool 标记 = false;
            if (模式_信息框)
            {
                if (选中) { t = 0.3f; 标记 = true; }
                else t = 1f;
            }
            else if (模式_战斗框)
            {
                if (!买得到) t = 0.5f;
                else if (选中) { t = 0.3f; 标记 = true; }
                else t = 冷却完成 ? 1f : 0.6f;
            }
            else if (模式_选卡框) t = 选中 ? 0.3f : 1f;

            if (t >= 0f)
            {
                var c = new Color(t, t, t, 1f);
                if (UI_图像.IsAlive()) UI_图像.Color = c;
                if (UI_图像框.IsAlive()) UI_图像框.Color = c;
            }
            if (标记 && UI_选择显示.IsAlive()) UI_选择显示.Enabled = true;
        }
        else
        {
            if (UI_图像.IsAlive()) UI_图像.Enabled = false;
            if (UI_价格.IsAlive()) UI_价格.Enabled = false;
        }

        // 6. Price label.
        if (UI_价格.IsAlive())
        {
            UI_价格.Text = 价格文字();
            if (模式_战斗框) UI_价格.Color = 买得到 ? Color.White : 价格_买不起;
        }
    }

    // The price label's text, rebuilt only when the price changes.
    int 已显示价格 = int.MinValue;
    string 价格文本;

    string 价格文字()
    {
        if (已显示价格 != 资源_价格 || 价格文本 == null)
        {
            已显示价格 = 资源_价格;
            价格文本 = 资源_价格.ToString(CultureInfo.InvariantCulture);
        }
        return 价格文本;
    }

    /// <summary>The battle card's price from its base, with the discounts of the kinds that have one; never below 0.</summary>
    void 定义_价格()
    {
        资源_价格 = 资源_初始价格;
        var kind = 单位标签;
        if (kind == "迅猛萝猎手" || kind == "骑士豌豆")
        {
            var m = Mannger_游戏管理器.GetMannger;
            if (m.IsAlive())
            {
                if (kind == "迅猛萝猎手")
                {
                    for (int r = 1; r <= 6 && 资源_价格 > 0; r++)
                    {
                        var row = m.单位集_获取(r);
                        for (int k = 0; k < row.Count && 资源_价格 > 0; k++)
                        {
                            var u = row[k];
                            if (!u.IsAlive() || u.标签 != "迅猛萝幼苗") continue;
                            资源_价格 -= 10;
                        }
                    }
                }
                else
                {
                    int n = 0;
                    for (int r = 1; r <= 6 && n < 10; r++)
                    {
                        var row = m.单位集_获取(r);
                        for (int k = 0; k < row.Count && n < 10; k++)
                        {
                            var u = row[k];
                            if (u.IsAlive() && u.种族_豌豆) n++;
                        }
                    }
                    if (冷却_上限值 > 0f)
                    {
                        if (n >= 10)
                        {
                            冷却_上限值 = 15f;
                            资源_价格 -= 150;
                        }
                        else 冷却_上限值 = 30f;
                    }
                }
            }
        }
        if (资源_价格 < 0) 资源_价格 = 0;
    }

    // =================================================================== hiding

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
