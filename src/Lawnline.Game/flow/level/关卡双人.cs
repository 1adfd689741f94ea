namespace Lawnline.Game;

/// <summary>
/// The two-player mode's side of the level manager: the ready buttons and flags, hiding a camp's cards,
/// the flag scores and the income of both camps every frame, and the start of the battle. The mode is
/// not built yet: its ready button, start, scores and income are empty and its code goes here.
/// </summary>
public static class 关卡双人
{
    /// <summary>Camp 1's ready flag from its ready button's label.</summary>
    public static void 阵营1开始准备(Mannger_UI管理器 ui, UIText T) { if (T != null) ui.阵营1已准备 = T.Text == "准 备"; }
    /// <summary>Camp 2's ready flag from its ready button's label.</summary>
    public static void 阵营2开始准备(Mannger_UI管理器 ui, UIText T) { if (T != null) ui.阵营2已准备 = T.Text == "准 备"; }

    /// <summary>Shows or hides camp 1's card bar and catalog.</summary>
    public static void 隐藏阵营1(Mannger_UI管理器 ui) { 翻转(ui.UI_卡牌框); 翻转(ui.UI_总选卡框); }
    /// <summary>Shows or hides camp 2's card bar and catalog.</summary>
    public static void 隐藏阵营2(Mannger_UI管理器 ui) { 翻转(ui.UI_卡牌框2); 翻转(ui.UI_总选卡框2); }

    static void 翻转(Transform t) { if (t.IsAlive()) t.GameObject.SetActive(!t.GameObject.ActiveSelf); }

    /// <summary>A ready button. Not built yet.</summary>
    public static void 准备(Mannger_UI管理器 ui, UIText T) { }
    /// <summary>The start of a two-player battle. Not built yet.</summary>
    public static void 开始(Mannger_UI管理器 ui) { }
    /// <summary>Each frame: the flag scores. Not built yet.</summary>
    public static void 分数判定(Mannger_UI管理器 ui) { }
    /// <summary>Each frame: the income of both camps. Not built yet.</summary>
    public static void 收入(Mannger_UI管理器 ui) { }
}
