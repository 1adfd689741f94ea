using System.Globalization;

namespace Lawnline.Game;

/// <summary>
/// A card's frame step: a fixed catalog card picks itself, the frame picture follows the card's colour,
/// a battle card recomputes its price (with its kind's discounts) and advances its cooldown, and
/// every card shows its picture, tints, selection marker and price.
/// </summary>
public static class 卡槽每帧
{
    static readonly Color 价格_买不起 = new(1f, 0.25f, 0.25f, 1f);

    public static void 每帧(Data_卡槽 卡)
    {
        var ui = Mannger_UI管理器.GetMannger;

        // 1. A fixed catalog card picks itself as soon as its camp has a free chosen slot.
        if (卡.模式_选卡框 && 卡.固定 && !卡.选中 && ui.IsAlive() && 卡槽点击.第一个空卡槽(卡, ui) != null) 卡.点击();

        // 2. Frame (a scene without frame pictures keeps the template's).
        var 框 = 卡.UI_图像框;
        if (!卡.蓝卡 && 框.IsAlive() && ui.IsAlive())
        {
            if (卡.紫卡) { if (ui.卡槽图像_紫卡 != null) 框.Drawing = ui.卡槽图像_紫卡; }
            else if (卡.绿卡 && ui.卡槽图像_绿卡 != null) 框.Drawing = ui.卡槽图像_绿卡;
        }

        // 3. Price and cooldown of a battle card.
        if (卡.模式_战斗框)
        {
            定价(卡);
            if (卡.冷却_当前值 < 卡.冷却_上限值) 卡.冷却_当前值 += Time.DeltaTime * Data_单位主属性.游戏速度();
            if (卡.冷却_当前值 >= 卡.冷却_上限值)
            {
                if (卡.冷却_默认上限值 != 0f)
                {
                    卡.冷却_上限值 = 卡.冷却_当前值 = 卡.冷却_默认上限值;
                    卡.冷却_默认上限值 = 0f;
                }
                else 卡.冷却_当前值 = 卡.冷却_上限值;
            }
            // A card without cooldown shows as ready.
            if (卡.UI_冷却遮罩.IsAlive()) 卡.UI_冷却遮罩.FillAmount = 卡.冷却_上限值 > 0f ? 1f - 卡.冷却_当前值 / 卡.冷却_上限值 : 0f;
        }
        else if (卡.UI_冷却遮罩.IsAlive()) 卡.UI_冷却遮罩.FillAmount = 0f;

        // 4.
        if (卡.UI_选择显示.IsAlive()) 卡.UI_选择显示.Enabled = false;

        // 5. Picture, price label and tints.
        bool 买得到 = 卡.买得起();
        var 图像 = 卡.UI_图像;
        var 价格 = 卡.UI_价格;
        if (卡.资源_单位 != null || 卡.模式_信息框)
        {
            if (图像.IsAlive())
            {
                图像.Drawing = 卡.资源_图像;
                图像.Enabled = true;
            }
            if (价格.IsAlive()) 价格.Enabled = true;

            float t = -1f;
            bool 标记 = false;
            if (卡.模式_信息框)
            {
                if (卡.选中) { t = 0.3f; 标记 = true; }
                else t = 1f;
            }
            else if (卡.模式_战斗框)
            {
                if (!买得到) t = 0.5f;
                else if (卡.选中) { t = 0.3f; 标记 = true; }
                else t = 卡.冷却完成 ? 1f : 0.6f;
            }
            else if (卡.模式_选卡框) t = 卡.选中 ? 0.3f : 1f;

            if (t >= 0f)
            {
                var c = new Color(t, t, t, 1f);
                // a refused tap flashes the card red for a moment (engine time: also while paused)
                if (卡.拒绝闪烁 > 0f)
                {
                    卡.拒绝闪烁 -= Time.UnscaledDeltaTime;
                    c = new Color(1f, 0.35f, 0.3f, 1f);
                }
                if (图像.IsAlive()) 图像.Color = c;
                if (框.IsAlive()) 框.Color = c;
            }
            if (标记 && 卡.UI_选择显示.IsAlive()) 卡.UI_选择显示.Enabled = true;
        }
        else
        {
            if (图像.IsAlive()) 图像.Enabled = false;
            if (价格.IsAlive()) 价格.Enabled = false;
        }

        // 6. Price label.
        if (价格.IsAlive())
        {
            价格.Text = 价格文字(卡);
            if (卡.模式_战斗框) 价格.Color = 买得到 ? Color.White : 价格_买不起;
        }
    }

    static string 价格文字(Data_卡槽 卡)
    {
        if (卡.已显示价格 != 卡.资源_价格 || 卡.价格文本 == null)
        {
            卡.已显示价格 = 卡.资源_价格;
            卡.价格文本 = 卡.资源_价格.ToString(CultureInfo.InvariantCulture);
        }
        return 卡.价格文本;
    }

    /// <summary>The battle card's price from its base, with its kind's discounts; never below 0.</summary>
    static void 定价(Data_卡槽 卡)
    {
        卡.资源_价格 = 卡.资源_初始价格;
        var 规则 = 卡.卡牌规则;
        if (规则 != null)
        {
            var m = Mannger_游戏管理器.GetMannger;
            if (m.IsAlive()) 规则.定价(卡, m);
        }
        if (卡.资源_价格 < 0) 卡.资源_价格 = 0;
    }
}
