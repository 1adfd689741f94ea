namespace Lawnline.Game;

/// <summary>
/// The endless mode's side of the level manager: the stage label and the view button at set-up, the
/// saved loadout chosen again, the continue button, the counts that grow with the stage, the defeat
/// panel, and the new game, continue, next stage, save and restore of the lawn. The mode itself is not
/// built yet: its new game, continue, next stage, save and restore are empty and its code goes here.
/// </summary>
public static class 关卡无尽
{
    /// <summary>At set-up: the stage label ("第 n 波") and the catalog view button are shown.</summary>
    public static void 显示波数(Mannger_UI管理器 ui)
    {
        if (ui.UI_无尽波数.IsAlive())
        {
            ui.UI_无尽波数.GameObject.SetActive(true);
            ui.UI_无尽波数.Text = "第 " + Prefs.GetInt("无尽_当前波数", 1) + " 波";
        }
        if (ui.无尽_查看按钮.IsAlive()) ui.无尽_查看按钮.GameObject.SetActive(true);
    }

    /// <summary>Each frame: the continue button is not usable while nothing is saved.</summary>
    public static void 继续按钮(Mannger_UI管理器 ui)
    {
        if (ui.无尽_UI_继续游戏.IsAlive() && Prefs.GetInt("无尽存档", 0) == 0) ui.无尽_UI_继续游戏.Interactable = false;
    }

    /// <summary>Scales the route-1 counts of a spawner by a factor, keeping whole units.</summary>
    public static void 关卡数量(float S, Data_刷怪器 D)
    {
        if (D == null) return;
        for (int k = 0; k < Data_刷怪器.一路原型数; k++)
        {
            var n = D.数量表(k);
            if (n == null) continue;
            for (int i = 0; i < n.Count; i++) n[i] = (int)(n[i] * S);
        }
    }

    /// <summary>Shows or hides the catalog panel (the endless view button).</summary>
    public static void 查看(Mannger_UI管理器 ui)
    {
        if (ui.UI_总选卡框.IsAlive()) ui.UI_总选卡框.GameObject.SetActive(!ui.UI_总选卡框.GameObject.ActiveSelf);
    }

    /// <summary>The endless defeat: its own panel with the stages held, and the save is dropped.</summary>
    public static void 失败(Mannger_UI管理器 ui)
    {
        流程.显示(ui.UI_游戏失败_无尽);
        if (ui.UI_游戏失败文字_无尽.IsAlive())
            ui.UI_游戏失败文字_无尽.Text = "你坚持了 " + (Prefs.GetInt("无尽_当前波数", 1) - 1) + " 波";
        Prefs.SetInt("无尽存档", 0);
    }

    /// <summary>The saved loadout is chosen again, tapping the stored catalog cards in catalog order.</summary>
    public static void 重选卡组(Mannger_UI管理器 ui)
    {
        var 目录 = ui.UI_选择卡牌框;
        if (!目录.IsAlive() || Prefs.GetInt("无尽模式_卡槽1", -1) == -1 || 目录.ChildCount == 0) return;
        for (int i = 0; i < 目录.ChildCount; i++)
        {
            bool stored = false;
            for (int k = 1; k <= 9 && !stored; k++) stored = Prefs.GetInt("无尽模式_卡槽" + k, 0) == i;
            if (!stored) continue;
            Log.Write("1");
            目录.GetChild(i).GameObject.GetComponent<Data_卡槽>()?.点击();
        }
    }

    /// <summary>New game. Not built yet.</summary>
    public static void 新游戏(Mannger_UI管理器 ui) { }
    /// <summary>Continue. Not built yet.</summary>
    public static void 继续游戏(Mannger_UI管理器 ui) { }
    /// <summary>Next stage. Not built yet.</summary>
    public static void 下一波(Mannger_UI管理器 ui) { }
    /// <summary>Save of the lawn at a stage's victory. Not built yet.</summary>
    public static void 保存数据(Mannger_UI管理器 ui) { }
    /// <summary>Restore of the saved lawn. Not built yet.</summary>
    public static void 读取数据(Mannger_UI管理器 ui) { }
}
