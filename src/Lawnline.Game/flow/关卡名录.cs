namespace Lawnline.Game;

/// <summary>
/// The level names the game knows: the adventure levels in the order the level select unlocks them,
/// the challenges and the endless stages. A level name read from the key-value store is used only
/// when it is one of these, so a damaged or edited store cannot make the battle look up anything else.
/// </summary>
public static class 关卡名录
{
    /// <summary>The adventure levels, in unlock order; the first is always open.</summary>
    public static readonly string[] 冒险关卡 =
    {
        "1-1", "1-2", "1-3", "1-4", "1-5",
        "2-1", "2-2",
        "3-1", "3-2",
        "4-1", "4-2",
        "5-1", "5-2",
        "最终之战", "本末倒置",
    };

    public static readonly string[] 挑战关卡 = { "黄金时间", "病毒性扩散", "蘑菇派对" };

    public static readonly string[] 无尽关卡 =
    {
        "无尽_一阶段1",
        "无尽_二阶段1", "无尽_二阶段2", "无尽_二阶段3",
        "无尽_三阶段1", "无尽_三阶段2", "无尽_三阶段3",
        "无尽_四阶段1", "无尽_四阶段2", "无尽_四阶段3",
        "无尽_五阶段1", "无尽_五阶段2", "无尽_五阶段3",
        "无尽_六阶段1", "无尽_六阶段2", "无尽_六阶段3", "无尽_六阶段4",
    };

    /// <summary>Whether the name is a level of the game (compared exactly).</summary>
    public static bool 已知(string 关卡)
    {
        if (string.IsNullOrEmpty(关卡)) return false;
        return Array.IndexOf(冒险关卡, 关卡) >= 0 || Array.IndexOf(挑战关卡, 关卡) >= 0 || Array.IndexOf(无尽关卡, 关卡) >= 0;
    }

    /// <summary>The main menu's scene.</summary>
    public const string 主菜单场景 = "场景_主菜单";
}
