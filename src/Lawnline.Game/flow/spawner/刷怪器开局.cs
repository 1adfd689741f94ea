namespace Lawnline.Game;

/// <summary>
/// The spawner's side of a battle's start: the start button (flags on the progress bar, the three
/// start banners, the catalog put away, the endless loadout saved, the delayed start) and the start
/// itself (game speed 1, the card bar shown, the chosen slots turned into battle cards).
/// </summary>
public static class 刷怪器开局
{
    public static void 开启刷怪器(Data_刷怪器 s)
    {
        var ui = Mannger_UI管理器.GetMannger;
        if (s.物体_旗帜 != null && s.UI_进度条框.IsAlive() && s.最大波数 >= 1)
        {
            for (int i = 0; i < s.一大波攻势.Count; i++)
            {
                if (!s.一大波攻势[i]) continue;
                var flag = Component.Instantiate(s.物体_旗帜, s.UI_进度条框);
                flag.Transform.SetAsFirstSibling();
                flag.Transform.LocalScale = Vector3.One;
                flag.Transform.LocalPosition = new Vector3(150f - (float)(i + 1) / s.最大波数 * 300f, 25f, 0f);
            }
        }
        s.Invoke(nameof(Data_刷怪器.字幕_准备), 0f);
        s.Invoke(nameof(Data_刷怪器.字幕_放置), 0.5f);
        s.Invoke(nameof(Data_刷怪器.字幕_植物), 1f);
        s.时间 = s.初始出兵时间;
        s.Invoke(nameof(Data_刷怪器.开始), 1.75f);
        s.音效_准备放置植物.随机播放();
        if (!ui.IsAlive()) return;
        流程.隐藏(ui.UI_总选卡框);
        if (ui.无尽_查看按钮.IsAlive()) ui.无尽_查看按钮.GameObject.SetActive(false);
        if (ui.UI_卡牌框.IsAlive())
        {
            var t = ui.UI_卡牌框;
            for (int i = 0; i < t.ChildCount; i++)
            {
                var card = t.GetChild(i).GameObject.GetComponent<Data_卡槽>();
                if (card != null) card.模式_被选卡框 = false;
            }
        }
        if (ui.无尽模式)
        {
            for (int i = 1; i <= 9; i++) Prefs.SetInt("无尽模式_卡槽" + i, -1);
            if (ui.UI_选择卡牌框.IsAlive())
            {
                var t = ui.UI_选择卡牌框;
                for (int i = 0; i < t.ChildCount; i++)
                {
                    var card = t.GetChild(i).GameObject.GetComponent<Data_卡槽>();
                    if (card != null && card.选中) s.卡槽存档(i);
                }
            }
        }
    }

    /// <summary>
    /// The battle starts. When the pause menu is open at that moment the battle starts paused: it is
    /// marked started (so closing the menu resumes it) but the speed stays 0.
    /// </summary>
    public static void 开始(Data_刷怪器 s)
    {
        var ui = Mannger_UI管理器.GetMannger;
        if (ui.IsAlive() && ui.游戏结束) return;
        bool 暂停中 = ui.IsAlive() && ui.UI_暂停菜单.IsAlive() && ui.UI_暂停菜单.GameObject.ActiveSelf;
        if (!暂停中) 流程.设置游戏速度(1f);
        if (!ui.IsAlive()) { 流程.显示(s.UI_卡槽); return; }
        ui.开始战斗 = true;
        流程.显示(s.UI_卡槽);
        if (ui.UI_卡牌框.IsAlive())
        {
            var t = ui.UI_卡牌框;
            for (int i = 0; i < t.ChildCount; i++)
            {
                var card = t.GetChild(i).GameObject.GetComponent<Data_卡槽>();
                if (card == null) continue;
                card.模式_战斗框 = true;
                card.资源_初始价格 = card.资源_价格;
            }
        }
    }
}
