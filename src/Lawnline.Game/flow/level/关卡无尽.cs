namespace Lawnline.Game;

/// <summary>
/// Endless mode: an unbounded series of numbered waves on one scene, each wave a whole stage whose wave
/// configuration is chosen by the wave number from a table of stage names. This is the mode's side of the
/// level manager and of the main menu: the stage label and the view button at set-up, the saved loadout
/// chosen again, the continue button, the counts that grow with the wave, the defeat panel, the new game,
/// continue, next stage and jump, and the save and restore of the whole lawn between stages.
/// </summary>
/// <remarks>
/// Everything that crosses stages lives in the key-value store under the keys below. A saved unit is one
/// numbered entry: the shared keys of <see cref="保存单位"/>, then the keys of its kind's own
/// <see cref="I无尽存档"/>. Names read back from the store are used only as names of the resource index,
/// and the restore ends cleanly however the store was damaged: it stops at the first entry that has no
/// kind key, and skips an entry whose kind is not a unit template of the game.
/// </remarks>
public static class 关卡无尽
{
    /// <summary>The endless battle scene.</summary>
    public const string 无尽场景 = "场景_无尽_前院白天";

    public const string 键_存档 = "无尽存档";
    public const string 键_当前波数 = "无尽_当前波数";
    public const string 键_存档波数 = "无尽_存档波数";
    public const string 键_最大波数 = "无尽_最大波数";
    public const string 键_阳光 = "无尽存档_阳光";
    public const string 键_单位数 = "无尽存档_单位数";
    public const string 键_霸王蕉 = "无尽存档_霸王蕉";

    // the per-unit keys, each followed by the entry's number
    public const string 键_单位种类 = "无尽存档_单位种类";
    public const string 键_单位阵营 = "无尽存档_单位阵营";
    public const string 键_单位x = "无尽存档_单位x";
    public const string 键_单位y = "无尽存档_单位y";
    public const string 键_单位初始x = "无尽存档_单位初始x";
    public const string 键_单位初始y = "无尽存档_单位初始y";
    public const string 键_单位方向 = "无尽存档_单位方向";
    public const string 键_单位生命值 = "无尽存档_单位生命值";
    public const string 键_单位防具值 = "无尽存档_单位防具值";
    public const string 键_单位宇宙能量 = "无尽存档_单位宇宙能量";
    public const string 键_豌豆教父BUFF = "无尽存档_状态_豌豆教父BUFF";
    public const string 键_贪食茄贡品 = "无尽存档_状态_贪食茄贡品";
    public const string 键_蛇草头 = "无尽存档_状态_蛇草头";
    public const string 键_使用咖啡豆 = "无尽存档_特性_使用咖啡豆";
    public const string 键_无法移动 = "无尽存档_状态_无法移动";

    /// <summary>The shared keys of one saved unit, in the order the save writes them.</summary>
    static readonly string[] 单位键 =
    {
        键_单位种类, 键_单位阵营, 键_单位x, 键_单位y, 键_单位初始x, 键_单位初始y, 键_单位方向, 键_单位生命值, 键_单位防具值,
        键_单位宇宙能量, 键_豌豆教父BUFF, 键_贪食茄贡品, 键_蛇草头, 键_使用咖啡豆, 键_无法移动,
    };

    /// <summary>What the pea godfather's blessing adds, given back to a restored unit that carried it.</summary>
    public const float 教父攻击 = 20f, 教父生命 = 300f, 教父尺寸 = 1.15f;
    /// <summary>The maximum health a restored unit that carried the tribute's mark gets on top of its template's.</summary>
    public const float 贡品生命 = 500f;

    // ================================================================== the stage tables

    /// <summary>
    /// The stage of the menu's next stage (new game, continue, jump): rows (first wave, stage name) in
    /// ascending order; a wave takes the stage of the last row whose first wave it has reached, so waves of
    /// 1 or less take the first row's.
    /// </summary>
    public static readonly (int 起, string 关卡)[] 菜单阶段表 = 阶段表(
        (14, "无尽_六阶段1"), (19, "无尽_六阶段2"), (24, "无尽_六阶段3"), (39, "无尽_六阶段4"),
        (59, "无尽_六阶段3"), (89, "无尽_六阶段4"), (99, "无尽_六阶段3"));

    /// <summary>The stage of a battle's next stage (the victory panel, the battle's continue). From wave 24 on it differs from the menu's.</summary>
    public static readonly (int 起, string 关卡)[] 战斗阶段表 = 阶段表(
        (14, "无尽_六阶段1"), (19, "无尽_六阶段2"), (29, "无尽_六阶段3"));

    /// <summary>Waves 1 … 13 take the same stages from both owners; the rows given follow them.</summary>
    static (int, string)[] 阶段表(params (int, string)[] 之后)
    {
        var 前 = new (int, string)[]
        {
            (1, "无尽_一阶段1"),
            (2, "无尽_二阶段1"), (3, "无尽_二阶段2"), (4, "无尽_二阶段3"),
            (5, "无尽_三阶段1"), (6, "无尽_三阶段2"), (7, "无尽_三阶段3"),
            (8, "无尽_四阶段1"), (9, "无尽_四阶段2"), (10, "无尽_四阶段3"),
            (11, "无尽_五阶段1"), (12, "无尽_五阶段2"), (13, "无尽_五阶段3"),
        };
        return 前.Concat(之后).ToArray();
    }

    /// <summary>The stage of wave <paramref name="w"/> in a table.</summary>
    public static string 阶段(int w, (int 起, string 关卡)[] 表)
    {
        var s = 表[0].关卡;
        for (int i = 1; i < 表.Length && 表[i].起 <= w; i++) s = 表[i].关卡;
        return s;
    }

    // ================================================================== new game, continue, next stage

    /// <summary>A new run: wave 1, stage 1, nothing saved, the banana card locked again; the endless scene.</summary>
    public static void 新游戏()
    {
        Prefs.SetString("关卡", "无尽_一阶段1");
        Prefs.SetInt(键_当前波数, 1);
        Prefs.SetInt(键_霸王蕉, 0);
        Prefs.SetInt(键_存档, 0);
        流程.加载场景(无尽场景);
    }

    /// <summary>Back to the saved wave, then its stage (by the caller's table).</summary>
    public static void 继续游戏((int, string)[] 表)
    {
        Prefs.SetInt(键_当前波数, Prefs.GetInt(键_存档波数, 0));
        下一波(表);
    }

    /// <summary>The stage of the current wave (by the caller's table), then the endless scene.</summary>
    public static void 下一波((int, string)[] 表)
    {
        Prefs.SetString("关卡", 阶段(Prefs.GetInt(键_当前波数, 1), 表));
        流程.加载场景(无尽场景);
    }

    /// <summary>The menu's jump to a wave: that wave becomes the current one, then its stage.</summary>
    public static void 前进波数(int 波)
    {
        Prefs.SetInt(键_当前波数, 波);
        下一波(菜单阶段表);
    }

    // ================================================================== set-up, frame, defeat

    /// <summary>At set-up: the stage label ("第 n 波") and the catalog view button are shown.</summary>
    public static void 显示波数(Mannger_UI管理器 ui)
    {
        if (ui.UI_无尽波数.IsAlive())
        {
            ui.UI_无尽波数.GameObject.SetActive(true);
            ui.UI_无尽波数.Text = "第 " + Prefs.GetInt(键_当前波数, 1) + " 波";
        }
        if (ui.无尽_查看按钮.IsAlive()) ui.无尽_查看按钮.GameObject.SetActive(true);
    }

    /// <summary>Each frame: a continue button is not usable while nothing is saved.</summary>
    public static void 继续按钮(UIButton 继续)
    {
        if (继续.IsAlive() && Prefs.GetInt(键_存档, 0) == 0) 继续.Interactable = false;
    }

    /// <summary>Each frame: the level manager's continue button.</summary>
    public static void 继续按钮(Mannger_UI管理器 ui) => 继续按钮(ui.无尽_UI_继续游戏);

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
            ui.UI_游戏失败文字_无尽.Text = "你坚持了 " + (Prefs.GetInt(键_当前波数, 1) - 1) + " 波";
        Prefs.SetInt(键_存档, 0);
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

    // ================================================================== save

    /// <summary>
    /// The save at a stage's victory: the save mark and the sun, the next wave (the wave to continue at and
    /// the best), then every object tagged "单位" as one numbered entry each ("" for an object that is no
    /// unit or is incorporeal), then their number. Entries left over from an older save with more units are
    /// removed, so the store holds only this lawn.
    /// </summary>
    public static void 保存数据(Mannger_UI管理器 ui)
    {
        Prefs.SetInt(键_存档, 1);
        Prefs.SetInt(键_阳光, ui.IsAlive() ? ui.资源_阳光 : 0);
        int w = Prefs.GetInt(键_当前波数, 1) + 1;
        Prefs.SetInt(键_当前波数, w);
        Prefs.SetInt(键_存档波数, w);
        if (Prefs.GetInt(键_最大波数, 0) < w) Prefs.SetInt(键_最大波数, w);

        var units = Component.FindGameObjectsWithTag("单位");
        for (int i = 0; i < units.Length; i++)
        {
            Prefs.SetString(键_单位种类 + i, "");
            var a = units[i].GetComponent<Data_单位主属性>();
            if (a == null || a.特性_非实体单位) continue;
            保存单位(a, i);
        }
        Prefs.SetInt(键_单位数, units.Length);
        清除旧条目(units.Length);
    }

    /// <summary>One unit's entry: the shared keys in their order, then its kind's own.</summary>
    static void 保存单位(Data_单位主属性 a, int i)
    {
        var p = a.Transform.Position;
        Prefs.SetString(键_单位种类 + i, "Obj_" + a.标签);
        Prefs.SetInt(键_单位阵营 + i, a.判断_阵营);
        Prefs.SetFloat(键_单位x + i, p.X);
        Prefs.SetFloat(键_单位y + i, p.Y);
        Prefs.SetFloat(键_单位初始x + i, a.初始位置.X);
        Prefs.SetFloat(键_单位初始y + i, a.初始位置.Y);
        Prefs.SetFloat(键_单位方向 + i, a.判断_前进方向);
        Prefs.SetFloat(键_单位生命值 + i, a.生命值_当前值);
        Prefs.SetFloat(键_单位防具值 + i, a.防具_当前值);
        Prefs.SetInt(键_单位宇宙能量 + i, a.宇宙能量_当前值);
        Prefs.SetFloat(键_豌豆教父BUFF + i, a.状态_豌豆教父BUFF);
        Prefs.SetFloat(键_贪食茄贡品 + i, a.状态_贪食茄贡品);
        Prefs.SetInt(键_蛇草头 + i, a.状态_蛇草头);
        Prefs.SetInt(键_使用咖啡豆 + i, a.特性_使用咖啡豆 ? 1 : 0);
        Prefs.SetInt(键_无法移动 + i, a.状态_无法移动 ? 1 : 0);
        a.GetComponent<I无尽存档>()?.无尽保存(a, i);
    }

    /// <summary>Removes the entries from <paramref name="起"/> on that an older save left, up to the first missing one.</summary>
    static void 清除旧条目(int 起)
    {
        for (int i = 起; Prefs.HasKey(键_单位种类 + i); i++)
        {
            单位模板(Prefs.GetString(键_单位种类 + i, ""))?.GetComponent<I无尽存档>()?.无尽清除(i);
            foreach (var k in 单位键) Prefs.DeleteKey(k + i);
        }
    }

    // ================================================================== restore

    /// <summary>
    /// The restore on the first frame of a stage after the first: the sun, then each saved entry in order,
    /// re-created from its kind's template at its position with its fields, its kind's own state and the
    /// restore mark. It stops at the first entry whose kind key is missing (a damaged count cannot make it
    /// run on), skips empty entries and entries whose kind is not a unit template of the game.
    /// </summary>
    public static void 读取数据(Mannger_UI管理器 ui)
    {
        if (ui.IsAlive()) ui.资源_阳光 = Prefs.GetInt(键_阳光, 0);
        int n = Prefs.GetInt(键_单位数, 0);
        for (int i = 0; i < n; i++)
        {
            if (!Prefs.HasKey(键_单位种类 + i))
            {
                Log.Warn($"the endless save counts {n} units but has no entry {i}: the restore ends there");
                return;
            }
            var 种类 = Prefs.GetString(键_单位种类 + i, "");
            if (种类 == "") continue;
            var proto = 单位模板(种类);
            if (proto == null)
            {
                // a unit that is no kind of its own (the corn dog's kennel: its dog makes it again), or a damaged name
                Log.Write($"the endless save's entry {i} names '{种类}', which is no unit kind of the game: it is left out");
                continue;
            }
            恢复单位(proto, i);
        }
    }

    /// <summary>A stored kind's template: a unit template ("Obj_" and an attribute component) of the resource index, or null.</summary>
    static GameObject 单位模板(string 种类)
    {
        if (string.IsNullOrEmpty(种类) || !种类.StartsWith("Obj_", StringComparison.Ordinal)) return null;
        var proto = Resources.LoadTemplate(种类);
        return proto?.GetComponent<Data_单位主属性>() != null ? proto : null;
    }

    /// <summary>One entry: created at its position, its fields set in the stored order, its kind's own state, then the restore mark.</summary>
    static void 恢复单位(GameObject proto, int i)
    {
        var at = new Vector3(Prefs.GetFloat(键_单位x + i), Prefs.GetFloat(键_单位y + i), 0f);
        var go = Component.Instantiate(proto, at);
        var a = go.GetComponent<Data_单位主属性>();
        a.初始位置 = new Vector2(Prefs.GetFloat(键_单位初始x + i), Prefs.GetFloat(键_单位初始y + i));
        a.判断_阵营 = Prefs.GetInt(键_单位阵营 + i);
        a.判断_前进方向 = Prefs.GetFloat(键_单位方向 + i);
        a.状态_豌豆教父BUFF = Prefs.GetFloat(键_豌豆教父BUFF + i);
        if (a.状态_豌豆教父BUFF > 0f)
        {
            a.攻击_伤害值 += 教父攻击;
            a.生命值_上限值 += 教父生命;
            a.属性修正_尺寸 *= 教父尺寸;
        }
        a.状态_贪食茄贡品 = Prefs.GetFloat(键_贪食茄贡品 + i);
        if (a.状态_贪食茄贡品 > 0f) a.生命值_上限值 += 贡品生命;
        a.生命值_当前值 = Prefs.GetFloat(键_单位生命值 + i);
        a.防具_当前值 = Prefs.GetFloat(键_单位防具值 + i);
        a.宇宙能量_当前值 = Prefs.GetInt(键_单位宇宙能量 + i);
        a.状态_蛇草头 = Prefs.GetInt(键_蛇草头 + i);
        a.特性_使用咖啡豆 = Prefs.GetInt(键_使用咖啡豆 + i) == 1;
        a.状态_无法移动 = Prefs.GetInt(键_无法移动 + i) == 1;
        go.GetComponent<I无尽存档>()?.无尽恢复(a, i);
        a.无尽创建 = true;
    }
}
