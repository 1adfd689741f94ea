namespace Lawnline.Game;

/// <summary>
/// The two-player mode's side of the level manager: the ready buttons and flags, hiding a camp's cards,
/// the start of the battle, and each frame the flag scores and the income of both camps.
/// </summary>
public static class 关卡双人
{
    /// <summary>The text of a ready button that has not been pressed (the ready state's test reads it).</summary>
    public const string 准备文字 = "准 备";
    /// <summary>The text of a ready button whose side is ready and may take it back.</summary>
    public const string 取消准备文字 = "取 消 准 备";
    /// <summary>What each side earns per income period.</summary>
    public const int 收入值 = 25;
    /// <summary>Lost flags that end the match for a side.</summary>
    public const int 旗帜上限 = 3;

    // The perk cards: their unit's 标签 sets the side's perk at the start.
    public const string 特权_保险 = "Z科技保险公司";
    public const string 特权_准备充分 = "准备充分";
    public const string 特权_大锅 = "大锅";

    /// <summary>Camp 1's ready flag from its ready button's label.</summary>
    public static void 阵营1开始准备(Mannger_UI管理器 ui, UIText T) { if (T != null) ui.阵营1已准备 = T.Text == 准备文字; }
    /// <summary>Camp 2's ready flag from its ready button's label.</summary>
    public static void 阵营2开始准备(Mannger_UI管理器 ui, UIText T) { if (T != null) ui.阵营2已准备 = T.Text == 准备文字; }

    /// <summary>Shows or hides camp 1's card bar and catalog.</summary>
    public static void 隐藏阵营1(Mannger_UI管理器 ui) { 翻转(ui.UI_卡牌框); 翻转(ui.UI_总选卡框); }
    /// <summary>Shows or hides camp 2's card bar and catalog.</summary>
    public static void 隐藏阵营2(Mannger_UI管理器 ui) { 翻转(ui.UI_卡牌框2); 翻转(ui.UI_总选卡框2); }

    static void 翻转(Transform t) { if (t.IsAlive()) t.GameObject.SetActive(!t.GameObject.ActiveSelf); }

    /// <summary>
    /// Binds each side's ready button (its start button) at the set-up: the side's own ready flag first,
    /// then the shared ready step, both reading the button's label. Only this order gives the right
    /// result: the other one reads the label after the shared step has changed it, so the first side
    /// would be locked while it is not ready, and the second side's flag, set again after the start
    /// has cleared both, would leave its cards ignoring every tap of the battle.
    /// </summary>
    public static void 绑定准备按钮(Mannger_UI管理器 ui)
    {
        if (!ui.模式_PVP) return;
        绑定(ui.开始战斗按钮, T => { ui.阵营1开始准备(T); ui.PVP准备(T); });
        绑定(ui.开始战斗按钮2, T => { ui.阵营2开始准备(T); ui.PVP准备(T); });
    }

    static void 绑定(UIButton b, Action<UIText> 准备)
    {
        if (!b.IsAlive()) return;
        var T = b.GetComponentInChildren<UIText>(true);
        if (T == null) return;
        b.AddListener(() => 准备(T));
    }

    /// <summary>
    /// A ready button (T its label). Pressed while it reads "准 备": when the other side is ready already
    /// the battle starts, otherwise the side becomes ready and the button offers to take it back. Pressed
    /// again: the side is no longer ready.
    /// </summary>
    public static void 准备(Mannger_UI管理器 ui, UIText T)
    {
        if (T == null) return;
        if (T.Text == 准备文字)
        {
            if (ui.已准备) ui.PVP开始();
            else
            {
                T.Text = 取消准备文字;
                ui.已准备 = true;
            }
        }
        else
        {
            T.Text = 准备文字;
            ui.已准备 = false;
        }
    }

    /// <summary>
    /// The start of a two-player battle: both sides' cards take taps again, the catalogs and hide
    /// buttons go, the cursors, score panels and bars show, both bars become battle cards at their
    /// prices, the perk cards set their side's perks, and the game runs.
    /// </summary>
    public static void 开始(Mannger_UI管理器 ui)
    {
        // 1.
        ui.阵营1已准备 = false;
        ui.阵营2已准备 = false;

        // 2.
        流程.隐藏(ui.UI_总选卡框);
        流程.隐藏(ui.UI_总选卡框2);
        流程.隐藏(ui.按钮_隐藏阵营1);
        流程.隐藏(ui.按钮_隐藏阵营2);
        流程.显示(ui.UI_PVP卡槽选择框1);
        流程.显示(ui.UI_PVP卡槽选择框2);
        流程.显示(ui.分数框);
        流程.显示(ui.阵营2分数框);
        流程.显示(ui.UI_卡牌框);
        流程.显示(ui.UI_卡牌框2);

        // 3.
        清除被选(ui.UI_卡牌框);
        清除被选(ui.UI_卡牌框2);

        // 4.
        流程.设置游戏速度(1f);
        ui.开始战斗 = true;

        // 5.
        转为战斗卡(ui, ui.UI_卡牌框, 1);
        转为战斗卡(ui, ui.UI_卡牌框2, 2);
    }

    static void 清除被选(Transform bar)
    {
        if (!bar.IsAlive()) return;
        for (int i = 0; i < bar.ChildCount; i++)
        {
            var card = bar.GetChild(i).GameObject.GetComponent<Data_卡槽>();
            if (card != null) card.模式_被选卡框 = false;
        }
    }

    static void 转为战斗卡(Mannger_UI管理器 ui, Transform bar, int 阵营)
    {
        if (!bar.IsAlive()) return;
        for (int i = 0; i < bar.ChildCount; i++)
        {
            var card = bar.GetChild(i).GameObject.GetComponent<Data_卡槽>();
            if (card == null) continue;
            card.模式_战斗框 = true;
            card.资源_初始价格 = card.资源_价格;
            var 标签 = card.资源_单位 != null ? card.资源_单位.GetComponent<Data_单位主属性>()?.标签 : null;
            switch (标签)
            {
                case 特权_保险:
                    if (阵营 == 1) ui.阵营1Z科技保险公司 = true; else ui.阵营2Z科技保险公司 = true;
                    break;
                case 特权_准备充分:
                    if (阵营 == 1) ui.阵营1准备充分 = true; else ui.阵营2准备充分 = true;
                    break;
                case 特权_大锅:
                    if (阵营 == 1) ui.阵营1大锅 = true; else ui.阵营2大锅 = true;
                    break;
            }
        }
    }

    /// <summary>
    /// Each frame while the game runs and the match is not over: each side's flag marks show its lost
    /// flags, and a side that has lost three or more loses the match. Camp 1 is judged first, so when
    /// both sides lose their third flag in one frame the zombie side wins.
    /// </summary>
    public static void 分数判定(Mannger_UI管理器 ui)
    {
        if (ui.分数1.IsAlive() && 流程.游戏速度() > 0f && !ui.游戏结束)
        {
            显示分数(ui.分数, ui.分数1, ui.分数2, ui.分数3, ui.失去分数1, ui.失去分数2, ui.失去分数3);
            if (ui.分数 >= 旗帜上限) ui.PVP僵尸胜利();
        }
        if (ui.阵营2分数1.IsAlive() && 流程.游戏速度() > 0f && !ui.游戏结束)
        {
            显示分数(ui.阵营2分数, ui.阵营2分数1, ui.阵营2分数2, ui.阵营2分数3, ui.阵营2失去分数1, ui.阵营2失去分数2, ui.阵营2失去分数3);
            if (ui.阵营2分数 >= 旗帜上限) ui.PVP植物胜利();
        }
    }

    /// <summary>Mark k (1 … 3) shows as lost exactly when k is at most the lost flags.</summary>
    static void 显示分数(int k, Transform 有1, Transform 有2, Transform 有3, Transform 失1, Transform 失2, Transform 失3)
    {
        标记(有1, 失1, k >= 1);
        标记(有2, 失2, k >= 2);
        标记(有3, 失3, k >= 3);
    }

    static void 标记(Transform 有, Transform 失, bool 已失去)
    {
        if (有.IsAlive() && 有.GameObject.ActiveSelf == 已失去) 有.GameObject.SetActive(!已失去);
        if (失.IsAlive() && 失.GameObject.ActiveSelf != 已失去) 失.GameObject.SetActive(已失去);
    }

    /// <summary>Each frame, in the two-player mode: each side's income timer runs on game time and pays 25 each time it reaches its period.</summary>
    public static void 收入(Mannger_UI管理器 ui)
    {
        if (!ui.模式_PVP) return;
        float dt = Time.DeltaTime * 流程.游戏速度();
        if (ui.PVP植物收入 < ui.PVP植物收入_上限) ui.PVP植物收入 += dt;
        if (ui.PVP植物收入 >= ui.PVP植物收入_上限)
        {
            ui.PVP植物收入 = 0f;
            ui.资源_阳光 += 收入值;
        }
        if (ui.PVP僵尸收入 < ui.PVP僵尸收入_上限) ui.PVP僵尸收入 += dt;
        if (ui.PVP僵尸收入 >= ui.PVP僵尸收入_上限)
        {
            ui.PVP僵尸收入 = 0f;
            ui.资源_阳光2 += 收入值;
        }
    }
}
