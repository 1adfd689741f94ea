using System.Globalization;

namespace Lawnline.Game;

/// <summary>
/// A card's tap, by what the card is: a catalog card is picked into the first free chosen slot or
/// taken back; an information card toggles; a filled chosen slot gives its card back; a battle card
/// is used at once (an instant card) or selected for planting, or refused.
/// </summary>
public static class 卡槽点击
{
    public static void 点击(Data_卡槽 卡)
    {
        var ui = Mannger_UI管理器.GetMannger;
        if (!ui.IsAlive()) return;

        // 1. A side that declared itself ready ignores its cards.
        if (ui.模式_PVP && ((卡.阵营 == 1 && ui.阵营1已准备) || (卡.阵营 == 2 && ui.阵营2已准备))) return;

        // 2. Every 20th tap of a card asks for an advertisement.
        卡.i++;
        if (卡.i >= Data_卡槽.广告点击数)
        {
            卡.i = 0;
            Engine.Current.Ads?.Request("卡槽");
        }

        // 3. Catalog card.
        if (卡.模式_选卡框) 选卡框点击(卡, ui);

        // 4. Information card.
        if (卡.模式_信息框)
        {
            卡.选中 = !卡.选中;
            清空信息栏(卡, ui);
        }

        // 5. A filled chosen slot gives its card back.
        if (卡.模式_被选卡框 && 卡.资源_单位 != null && !卡.固定)
        {
            if (卡.选卡关联 != null) 卡.选卡关联.选中 = false;
            清空卡槽(卡);
            ui.音效_选取卡槽.随机播放();
        }

        // 6. Battle card.
        if (卡.模式_战斗框) 战斗框点击(卡, ui);
    }

    static void 选卡框点击(Data_卡槽 卡, Mannger_UI管理器 ui)
    {
        var 图像 = 卡.阵营 == 1 ? ui.UI_选卡信息图像 : ui.UI_选卡信息图像2;
        var 文字 = 卡.阵营 == 1 ? ui.UI_选卡信息文字 : ui.UI_选卡信息文字2;
        if (图像.IsAlive())
        {
            图像.Drawing = 卡.资源_图像;
            图像.Color = Color.White;
        }
        if (文字.IsAlive()) 文字.Text = 卡.资源_信息文字 ?? "";

        if (!卡.选中)
        {
            var slot = 第一个空卡槽(卡, ui);
            if (slot == null) return;
            卡.选中 = true;
            卡.选卡关联 = slot;
            slot.选卡关联 = 卡;
            复制(卡, slot);
            ui.音效_选取卡槽.随机播放();
        }
        else if (!卡.固定)
        {
            if (卡.选卡关联 != null) 清空卡槽(卡.选卡关联);
            卡.选中 = false;
            卡.选卡关联 = null;
            ui.音效_选取卡槽.随机播放();
        }
    }

    /// <summary>The first chosen slot of the card's camp that holds no unit, or null.</summary>
    public static Data_卡槽 第一个空卡槽(Data_卡槽 卡, Mannger_UI管理器 ui)
    {
        var slots = 卡.阵营 == 2 ? ui.UI_卡牌框集2 : ui.UI_卡牌框集;
        for (int k = 0; k < slots.Count; k++)
        {
            var s = slots[k];
            if (s.IsAlive() && s.资源_单位 == null) return s;
        }
        return null;
    }

    /// <summary>The 24 fields a pick copies from the catalog card into its chosen slot.</summary>
    static void 复制(Data_卡槽 c, Data_卡槽 s)
    {
        s.固定 = c.固定;
        s.资源_单位 = c.资源_单位;
        s.资源_价格 = c.资源_价格;
        s.阵营 = c.阵营;
        s.资源_图像 = c.资源_图像;
        s.资源_图像2 = c.资源_图像2;
        s.资源_信息文字 = c.资源_信息文字;
        s.冷却_默认上限值 = c.冷却_默认上限值;
        s.冷却_上限值 = c.冷却_上限值;
        s.冷却_当前值 = c.冷却_当前值;
        s.紫卡 = c.紫卡;
        s.绿卡 = c.绿卡;
        s.种植_地面单位 = c.种植_地面单位;
        s.种植_水中单位 = c.种植_水中单位;
        s.种植_空中单位 = c.种植_空中单位;
        s.种植_所有 = c.种植_所有;
        s.种植_普通 = c.种植_普通;
        s.种植_外壳 = c.种植_外壳;
        s.种植_底座 = c.种植_底座;
        s.种植_咖啡豆 = c.种植_咖啡豆;
        s.种植_宇宙豆 = c.种植_宇宙豆;
        s.种植_墓碑放置 = c.种植_墓碑放置;
        s.无法使用 = c.无法使用;
        s.点击立即触发 = c.点击立即触发;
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

    static void 清空信息栏(Data_卡槽 卡, Mannger_UI管理器 ui)
    {
        var 图像 = 卡.阵营 == 1 ? ui.UI_选卡信息图像 : ui.UI_选卡信息图像2;
        var 文字 = 卡.阵营 == 1 ? ui.UI_选卡信息文字 : ui.UI_选卡信息文字2;
        if (图像.IsAlive())
        {
            图像.Drawing = null;
            图像.Color = new Color(1f, 1f, 1f, 0f);
        }
        if (文字.IsAlive()) 文字.Text = "";
    }

    static void 战斗框点击(Data_卡槽 卡, Mannger_UI管理器 ui)
    {
        // 1. A random card draws its unit anew at every tap.
        if (卡.模式_植物随机模式 && 卡.植物随机模式obj.Count > 0)
            卡.资源_单位 = 卡.植物随机模式obj[Rand.Range(0, 卡.植物随机模式obj.Count)];

        // A battle card without a unit has nothing to select.
        if (卡.资源_单位 == null) return;
        var 规则 = 卡.卡牌规则;

        // 2. Instant card: used at once by its kind, never selected.
        if (卡.点击立即触发)
        {
            var kind = 卡.资源_单位.GetComponent<Data_单位主属性>();
            if (kind != null && 卡.冷却完成 && 卡.买得起() && 规则 != null && 规则.立即使用(卡))
            {
                卡.冷却_当前值 = 0f;
                付款(卡, ui);
            }
            return;
        }

        // 3. The kind's own limit (the walking banana: two of a camp on the lawn).
        if (规则 != null && 规则.拒绝选择(卡, ui)) return;

        // 4. Locked.
        if (卡.无法使用) return;

        // 5. Not ready, no camp, or not affordable: refused with the error clip, and the card flashes.
        if (!卡.冷却完成 || (卡.阵营 != 1 && 卡.阵营 != 2) || !卡.买得起())
        {
            ui.音效_错误.随机播放();
            卡.拒绝闪烁 = Data_卡槽.拒绝闪烁时间;
            return;
        }

        // 6. Select, or deselect a card selected already.
        var parent = 卡.Transform.Parent;
        if (parent != null)
            for (int k = 0; k < parent.ChildCount; k++)
            {
                var other = parent.GetChild(k).GameObject.GetComponent<Data_卡槽>();
                if (other != null && other != 卡) other.选中 = false;
            }

        if (卡.选中)
        {
            取消选择(卡, ui);
            return;
        }

        卡.选中 = true;
        if (卡.阵营 == 1) ui.全局_当前选择卡槽 = 卡;
        else ui.全局_当前选择卡槽2 = 卡;
        if (ui.模式_PVP)
        {
            var cursor = (卡.阵营 == 1 ? ui.UI_PVP卡槽选择框1 : ui.UI_PVP卡槽选择框2)?.GameObject.GetComponent<Data_PVP卡槽选择框>();
            if (cursor.IsAlive()) cursor.位置 = 卡.Transform.GetSiblingIndex();
        }
        if (ui.沙盒模式)
        {
            var u = 卡.资源_单位.GetComponent<Data_单位主属性>();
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

    /// <summary>Drops a selected battle card (a second tap on it, or a right-click): unselected, no card of its camp selected, the sandbox's fields cleared.</summary>
    public static void 取消选择(Data_卡槽 卡, Mannger_UI管理器 ui)
    {
        卡.选中 = false;
        if (卡.阵营 == 1) { if (ui.全局_当前选择卡槽 == 卡) ui.全局_当前选择卡槽 = null; }
        else if (ui.全局_当前选择卡槽2 == 卡) ui.全局_当前选择卡槽2 = null;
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
    }

    static void 清空(UIInputField f)
    {
        if (f.IsAlive()) f.Text = "";
    }

    static void 填写(UIInputField f, float v)
    {
        if (f.IsAlive()) f.Text = v.ToString(CultureInfo.InvariantCulture);
    }

    static void 付款(Data_卡槽 卡, Mannger_UI管理器 ui)
    {
        if (卡.阵营 == 1) ui.资源_阳光 -= 卡.资源_价格;
        else ui.资源_阳光2 -= 卡.资源_价格;
    }
}
