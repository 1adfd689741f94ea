namespace Lawnline.Game;

/// <summary>The pause menu and its keys, double speed and its button's look, and the volume slider.</summary>
public static class 关卡暂停与速度
{
    /// <summary>Opens or closes the pause menu (not once the battle is over). Closing resumes at speed 1, and only a battle that has started.</summary>
    public static void 打开暂停菜单(Mannger_UI管理器 ui)
    {
        if (ui.游戏结束 || !ui.UI_暂停菜单.IsAlive()) return;
        流程.请求广告("暂停菜单");
        var go = ui.UI_暂停菜单.GameObject;
        if (!go.ActiveSelf)
        {
            流程.设置游戏速度(0f);
            go.SetActive(true);
        }
        else
        {
            if (ui.开始战斗) 流程.设置游戏速度(1f);
            go.SetActive(false);
        }
    }

    /// <summary>Switches between speed 1 and 2 while the battle runs.</summary>
    public static void 游戏加速(Mannger_UI管理器 ui)
    {
        if (ui.游戏结束) return;
        float v = 流程.游戏速度();
        if (v == 0f) return;
        流程.设置游戏速度(v == 2f ? 1f : 2f);
    }

    /// <summary>Escape, or Space (not while typing into a field, nor in the two-player mode): one toggle a frame.</summary>
    public static void 暂停键(Mannger_UI管理器 ui)
    {
        if (Input.GetKeyDown(Key.Escape)) ui.打开暂停菜单();
        else if (Input.GetKeyDown(Key.Space) && !ui.模式_PVP && !Widgets.EditingText) ui.打开暂停菜单();
    }

    /// <summary>
    /// While the game runs at double speed or more the button's image (its plate) is dimmed and its lit look
    /// (a bright icon with "×2") is shown over it, so that "on" reads as lit, not as unusable.
    /// </summary>
    public static void 加速按钮外观(Mannger_UI管理器 ui)
    {
        bool 加速 = 流程.游戏速度() >= 2f;
        if (ui.UI_加速按钮图像.IsAlive())
            ui.UI_加速按钮图像.Color = 加速 ? new Color(0.4f, 0.4f, 0.4f, 1f) : Color.White;
        if (ui.UI_加速开启.IsAlive() && ui.UI_加速开启.GameObject.ActiveSelf != 加速) ui.UI_加速开启.GameObject.SetActive(加速);
    }

    /// <summary>The volume slider's value is stored, and shown beside it as a percentage.</summary>
    public static void 音量(Mannger_UI管理器 ui)
    {
        var s = ui.暂停菜单_音效;
        if (!s.IsAlive()) return;
        if (Prefs.GetFloat("音效量", 1f) != s.Value) Prefs.SetFloat("音效量", s.Value);
        int pct = (int)MathF.Round(s.Normalized * 100f);
        if (ui.暂停菜单_音量.IsAlive() && ui.显示音量 != pct)
        {
            ui.显示音量 = pct;
            ui.暂停菜单_音量.Text = pct.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        }
    }
}
