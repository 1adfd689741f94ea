namespace Lawnline.Game;

/// <summary>
/// The level manager's set-up on its first frame: the sun counter's reward button, the endless
/// restore, the volume, the chosen-card slots of both camps, the stored level (title, zombie preview,
/// waves copied into the scene's spawner) and the endless loadout; and the start buttons, which follow
/// the chosen cards every frame (in the two-player mode they are the ready buttons, bound here). A
/// level that cannot run to an end is not started.
/// </summary>
public static class 关卡开局
{
    public static void 开局(Mannger_UI管理器 ui)
    {
        var 阳光框 = Component.Find("阳光框");
        if (阳光框 != null)
        {
            var b = 阳光框.GetComponent<UIButton>();
            if (b == null)
            {
                b = 阳光框.AddComponent<UIButton>();
                var w = 阳光框.GetComponent<Widget>();
                if (w != null && w != b) { b.Size = w.Size; b.Pivot = w.Pivot; }
            }
            b.AddListener(ui.AddSun);
        }
        if (ui.无尽模式 && Prefs.GetInt("无尽_当前波数", 0) >= 2) ui.无尽读取数据();
        if (ui.暂停菜单_音效.IsAlive()) ui.暂停菜单_音效.Value = Prefs.GetFloat("音效量", 1f);

        if ((ui.卡牌框数 >= 1 && ui.UI_卡牌框.IsAlive()) || ui.模式_随机关卡)
        {
            建卡槽(ui, ui.UI_卡牌框, ui.UI_卡牌框集);
            if (!ui.模式_PVP)
            {
                if (ui.无尽模式) 关卡无尽.显示波数(ui);
                Log.Write("附加关卡选择");
                var 关卡 = Prefs.GetString("关卡", "");
                if (关卡 != "") 附加关卡(ui, 关卡);
                else if (ui.UI_刷怪器.IsAlive() && ui.UI_刷怪器.最大波数 < 1)
                    关卡无法开始(ui, "没有选择关卡，无法开始。", "no level name is stored and the scene's spawner has no waves of its own");
            }
        }
        if (ui.卡牌框数 >= 1 && ui.UI_卡牌框2.IsAlive()) 建卡槽(ui, ui.UI_卡牌框2, ui.UI_卡牌框集2);
        if (ui.无尽模式) 关卡无尽.重选卡组(ui);
        关卡双人.绑定准备按钮(ui);
    }

    static void 建卡槽(Mannger_UI管理器 ui, Transform 父, List<Data_卡槽> 集)
    {
        if (ui.物体_卡牌框 == null) return;
        for (int i = 0; i < ui.卡牌框数; i++)
        {
            var go = Component.Instantiate(ui.物体_卡牌框, 父);
            Log.Write("11111");
            go.Transform.LocalScale = Vector3.One;
            var card = go.GetComponent<Data_卡槽>();
            if (card == null) continue;
            card.模式_被选卡框 = true;
            集.Add(card);
        }
    }

    /// <summary>The level of the stored name: its title, its zombie preview and its waves copied into the scene's spawner.</summary>
    static void 附加关卡(Mannger_UI管理器 ui, string 关卡)
    {
        if (!关卡名录.已知(关卡))
        {
            关卡无法开始(ui, $"未知的关卡“{关卡}”，无法开始。", $"the stored level name '{关卡}' is not a level of the game");
            return;
        }
        if (ui.UI_关卡名称.IsAlive()) ui.UI_关卡名称.Text = ui.无尽模式 ? "无尽模式" : 关卡;

        var preview = ui.UI_僵尸预览.IsAlive() ? Resources.LoadTemplate("僵尸预览_" + 关卡) : null;
        if (preview != null)
        {
            var go = Component.Instantiate(preview, ui.UI_僵尸预览);
            go.Transform.LocalPosition = Vector3.Zero;
            go.Transform.LocalScale = new Vector3(0.8f, 0.8f, 0.8f);
        }
        else if (ui.UI_僵尸预览.IsAlive()) Log.Write($"the level '{关卡}' has no zombie preview");

        if (!ui.UI_刷怪器.IsAlive()) return;
        Log.Write("附加关卡选择");
        Data_刷怪器 配置;
        try
        {
            配置 = Resources.Load<Data_刷怪器>("刷怪器_" + 关卡);
        }
        catch (DataException e)
        {
            关卡无法开始(ui, $"关卡“{关卡}”的波次配置有误，无法开始。", e.Message);
            return;
        }
        if (配置 == null)
        {
            关卡无法开始(ui, $"关卡“{关卡}”没有波次配置，无法开始。", $"there is no wave configuration '刷怪器_{关卡}'");
            return;
        }
        var 问题 = 配置.波次问题();
        if (问题 != null)
        {
            关卡无法开始(ui, $"关卡“{关卡}”的波次配置有误，无法开始。", 问题);
            return;
        }
        var s = ui.UI_刷怪器;
        for (int k = 0; k < Data_刷怪器.原型总数; k++)
        {
            s.设原型(k, 配置.原型(k));
            var own = s.数量表(k);
            if (own == null) s.设数量表(k, own = new List<int>());
            own.AddRange(配置.数量表(k));
        }
        s.最大波数 = 配置.最大波数;
        s.每波时间 = 配置.每波时间;
        s.一大波攻势 = 配置.一大波攻势;
        s.最后一波 = 配置.最后一波;
        s.时间 = 配置.时间;
        s.初始出兵时间 = 配置.初始出兵时间;
        s.UI_胜利面板_无尽 = ui.UI_游戏胜利_无尽;
        ui.无尽关卡数量(ui.无尽模式 ? 1f + 0.1f * Prefs.GetInt("无尽_当前波数", 0) : 1f, s);

        问题 = s.运行问题();
        if (问题 != null) 关卡无法开始(ui, $"关卡“{关卡}”的波次配置与场景不符，无法开始。", 问题);
    }

    /// <summary>
    /// A level that cannot run to an end is not started: the battle is marked over, the catalog is
    /// hidden and a prompt says why; the game returns to the main menu from the prompt's button or by
    /// itself after a few seconds.
    /// </summary>
    static void 关卡无法开始(Mannger_UI管理器 ui, string 提示, string 细节)
    {
        Log.Warn("the level cannot start: " + 细节);
        ui.游戏结束 = true;
        流程.设置游戏速度(0f);
        流程.隐藏(ui.UI_总选卡框);
        var proto = Resources.LoadTemplate(Mannger_UI管理器.提示框模板);
        if (proto != null)
        {
            var go = Component.Instantiate(proto);
            var box = go.GetComponent<Data_UI提示框>();
            if (box != null)
            {
                if (box.文字.IsAlive()) box.文字.Text = 提示 + "\n即将返回主菜单。";
                if (box.按钮.IsAlive()) box.按钮.AddListener(ui.返回主菜单);
            }
        }
        ui.Invoke(nameof(Mannger_UI管理器.返回主菜单), Mannger_UI管理器.错误返回时间);
    }

    /// <summary>Loads the main menu.</summary>
    public static void 返回主菜单()
    {
        var e = Engine.Current;
        if (e.Resources.HasScene(关卡名录.主菜单场景)) e.LoadScene(关卡名录.主菜单场景);
    }

    /// <summary>The start button's label while every slot holds a card.</summary>
    public const string 开始文字 = "开始战斗！";

    /// <summary>
    /// Each frame: a start button is usable once every chosen slot of its camp holds a card; camp 1's
    /// label says how many slots are still to fill until then.
    /// </summary>
    public static void 开始按钮(Mannger_UI管理器 ui)
    {
        int 空槽 = 空槽数(ui.UI_卡牌框集);
        if (ui.开始战斗按钮.IsAlive()) ui.开始战斗按钮.Interactable = 空槽 == 0;
        if (ui.开始战斗按钮2.IsAlive()) ui.开始战斗按钮2.Interactable = 空槽数(ui.UI_卡牌框集2) == 0;
        if (ui.开始战斗提示.IsAlive() && ui.显示空槽 != 空槽)
        {
            ui.显示空槽 = 空槽;
            ui.开始战斗提示.Text = 开始提示(空槽);
        }
    }

    /// <summary>The start button's label with this many empty slots.</summary>
    public static string 开始提示(int 空槽) => 空槽 == 0 ? 开始文字 : $"还需选择 {空槽} 张卡牌";

    static int 空槽数(List<Data_卡槽> 集)
    {
        int n = 0;
        for (int i = 0; i < 集.Count; i++)
            if (集[i].IsAlive() && 集[i].资源_单位 == null) n++;
        return n;
    }
}
