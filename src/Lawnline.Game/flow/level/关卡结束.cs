namespace Lawnline.Game;

/// <summary>
/// The ends of a battle the level manager declares: the defeat and the two winners of a two-player
/// battle (the spawner declares a victory). Every end stops the game and marks the battle over.
/// </summary>
public static class 关卡结束
{
    /// <summary>Defeat: once per battle (ignored while the game speed is 0); the advertisement request is made at every call.</summary>
    public static void 游戏失败(Mannger_UI管理器 ui)
    {
        流程.请求广告("游戏失败");
        if (!(流程.游戏速度() > 0f)) return;
        流程.设置游戏速度(0f);
        ui.游戏结束 = true;
        if (ui.无尽模式) 关卡无尽.失败(ui);
        else 流程.显示(ui.UI_游戏失败);
        ui.音效_游戏失败.随机播放();
    }

    /// <summary>The zombie side wins the two-player battle.</summary>
    public static void PVP僵尸胜利(Mannger_UI管理器 ui)
    {
        流程.请求广告("PVP僵尸胜利");
        流程.设置游戏速度(0f);
        流程.显示(ui.UI_阵营2胜利);
        ui.游戏结束 = true;
    }

    /// <summary>The plant side wins the two-player battle.</summary>
    public static void PVP植物胜利(Mannger_UI管理器 ui)
    {
        流程.请求广告("PVP植物胜利");
        流程.设置游戏速度(0f);
        流程.显示(ui.UI_阵营1胜利);
        ui.游戏结束 = true;
    }
}
