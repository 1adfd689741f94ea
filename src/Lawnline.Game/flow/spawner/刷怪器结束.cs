namespace Lawnline.Game;

/// <summary>The spawner's victory, and the endless loadout it records at the start.</summary>
public static class 刷怪器结束
{
    /// <summary>
    /// Victory, once (ignored while the game speed is 0): the panel, the unlocked-level count (outside
    /// endless mode) and the victory sound. An endless stage lets each usable card's kind keep what it
    /// keeps across stages, then saves the lawn.
    /// </summary>
    public static void 胜利(Data_刷怪器 s)
    {
        if (!(流程.游戏速度() > 0f)) return;
        流程.请求广告("胜利");
        流程.设置游戏速度(0f);
        var ui = Mannger_UI管理器.GetMannger;
        if (ui.IsAlive() && ui.无尽模式)
        {
            流程.显示(s.UI_胜利面板_无尽);
            for (int i = 0; i < ui.UI_卡牌框集.Count; i++)
            {
                var c = ui.UI_卡牌框集[i];
                if (!c.IsAlive() || c.资源_单位 == null || c.无法使用) continue;
                c.卡牌规则?.无尽胜利(c);
            }
            ui.无尽保存数据();
        }
        else
        {
            流程.显示(s.UI_胜利面板);
            int 已开 = Prefs.GetInt("Level", 0) + 1;
            Prefs.SetInt("Level", 已开);
            if (s.UI_胜利文字.IsAlive()) s.UI_胜利文字.Text = 解锁文字(已开);
        }
        if (ui.IsAlive())
        {
            ui.游戏结束 = true;
            ui.音效_游戏胜利.随机播放();
        }
    }

    /// <summary>
    /// What the victory opened: the adventure level whose button the new unlocked count opens (the first
    /// level is always open, so count n opens the level n + 1 of the list), or that every level is open.
    /// </summary>
    public static string 解锁文字(int 已开)
    {
        var 关卡 = 关卡名录.冒险关卡;
        if (已开 >= 1 && 已开 < 关卡.Length) return $"新关卡已解锁：{关卡[已开]}";
        return "所有关卡都已解锁！";
    }

    /// <summary>Records one picked catalog index of the endless loadout in the first free key "无尽模式_卡槽1" … "无尽模式_卡槽9".</summary>
    public static void 卡槽存档(int a)
    {
        for (int i = 1; i <= 9; i++)
        {
            var key = "无尽模式_卡槽" + i;
            if (Prefs.GetInt(key, -1) != -1) continue;
            Prefs.SetInt(key, a);
            return;
        }
    }
}
