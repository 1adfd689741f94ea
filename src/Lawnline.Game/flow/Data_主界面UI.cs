namespace Lawnline.Game;

/// <summary>
/// The menu buttons: each level button stores its level name under "关卡" and loads the level's scene
/// (the random-scene variant instead when "随机" is "1"); scene changes, the advertisement button and
/// quitting. The endless-mode buttons live here too, with the best-wave label and the continue button's
/// state (<see cref="关卡无尽"/>).
/// </summary>
public sealed class Data_主界面UI : Component
{
    public UIText 无尽最高波数;
    public UIButton 无尽_UI_继续游戏, 无尽_UI_新游戏;

    /// <summary>The random-scene switch is on.</summary>
    static bool 随机() => Prefs.GetString("随机", "") == "1";

    void 进入(string 关卡, string 场景, string 随机场景)
    {
        Prefs.SetString("关卡", 关卡 ?? "");
        流程.加载场景(随机() ? 随机场景 : 场景);
    }

    public void 切换关卡_前院白天路线1(string 关卡) => 进入(关卡, "场景_关卡_前院白天1", "场景_关卡_前院白天随机1");
    public void 切换关卡_前院白天路线2(string 关卡) => 进入(关卡, "场景_关卡_前院白天3", "场景_关卡_前院白天随机3");
    public void 切换关卡_前院白天(string 关卡) => 进入(关卡, "场景_关卡_前院白天", "场景_关卡_前院白天随机");
    public void 切换关卡_前院黑夜(string 关卡) => 进入(关卡, "场景_关卡_前院黑夜", "场景_关卡_前院白天随机");
    public void 切换关卡_后院白天(string 关卡) => 进入(关卡, "场景_关卡_后院白天", "场景_关卡_前院白天随机");
    public void 切换关卡_郊外白天(string 关卡) => 进入(关卡, "场景_关卡_郊外白天", "场景_关卡_前院白天随机");
    public void 切换关卡_郊外黑夜(string 关卡) => 进入(关卡, "场景_关卡_郊外黑夜", "场景_关卡_前院白天随机");
    public void 切换关卡_最终之战(string 关卡) => 进入(关卡, "场景_关卡_最终之战", "场景_关卡_前院白天随机");
    public void 切换关卡_郊外黑夜本末倒置(string 关卡) => 进入(关卡, "场景_关卡_郊外黑夜本末倒置", "场景_关卡_前院白天随机");
    public void 切换关卡_挑战_黄金时间(string 关卡) => 进入(关卡, "场景_挑战_黄金时间", "场景_挑战_黄金时间");
    public void 切换关卡_挑战_病毒性扩散(string 关卡) => 进入(关卡, "场景_挑战_病毒性扩散", "场景_挑战_病毒性扩散");
    public void 切换关卡_挑战_蘑菇派对(string 关卡) => 进入(关卡, "场景_挑战_蘑菇派对", "场景_挑战_蘑菇派对");

    /// <summary>An advertisement request, then the named scene.</summary>
    public void 切换场景(string S)
    {
        流程.请求广告("切换场景");
        流程.加载场景(S);
    }

    /// <summary>The advertisement button.</summary>
    public void ShowYS() => 流程.请求广告("ShowYS");

    public void ShowBanner() { }

    public void 退出游戏() => Engine.Current.Quit();

    // ------------------------------------------------------------------ endless mode (see 关卡无尽)

    /// <summary>The best wave as last shown (the label is written again only when it changes).</summary>
    int 显示最高波数 = int.MinValue;

    /// <summary>Each frame: the best-wave label, and the continue button is not usable while nothing is saved.</summary>
    public override void Update()
    {
        if (无尽最高波数.IsAlive())
        {
            int best = Prefs.GetInt(关卡无尽.键_最大波数, 0);
            if (best != 显示最高波数)
            {
                显示最高波数 = best;
                无尽最高波数.Text = "历史最高： " + best + " 波";
            }
        }
        关卡无尽.继续按钮(无尽_UI_继续游戏);
    }

    /// <summary>A new endless run from wave 1.</summary>
    public void 无尽新游戏() => 关卡无尽.新游戏();
    /// <summary>Continues the endless run at its saved wave (the menu's stage table).</summary>
    public void 无尽继续游戏() => 关卡无尽.继续游戏(关卡无尽.菜单阶段表);
    /// <summary>The stage of the current endless wave (the menu's stage table).</summary>
    public void 无尽下一波() => 关卡无尽.下一波(关卡无尽.菜单阶段表);
    /// <summary>Jumps to an endless wave (the jump buttons, <see cref="Data_前进波数限制"/>).</summary>
    public void 前进波数(int 波) => 关卡无尽.前进波数(波);
}
