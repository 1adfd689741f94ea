using Lawnline.Game;

namespace Lawnline.Testing;

/// <summary>
/// A simple, deterministic player that plays one level headless through the game's own widgets, as a
/// person would: from the main menu to the level select, the level's button, the catalog cards and the
/// start button, then taps on cards and cells and the pointer moved over falling sun. Its strategy, in
/// order of need: collect sun; a threatened row (a zombie registered in it) without a shooter gets a
/// cheap one at once, and while it waits for sun nothing else is bought; a wall ahead of every threatened
/// row; a producer in the first column of every row; while nothing comes, producers only (a second column
/// on lawns of three rows or more); then a shooter in every row, the second producers, two shooters a row
/// and up to five in the rows most threatened. Upgrade cards are not chosen.
/// </summary>
public sealed class HeadlessPlayer
{
    static readonly string[] Producers = { "向日葵", "阳光菇" };
    static readonly string[] CheapShooters = { "豌豆射手", "小蛙", "寒冰豌豆", "双重豌豆" };
    static readonly string[] Shooters = { "双重豌豆", "寒冰豌豆", "豌豆射手", "小蛙", "竹笋炮", "裂荚豌豆", "机枪豌豆" };
    static readonly string[] Walls = { "坚果墙", "高坚果" };
    /// <summary>Card preference when choosing the loadout: producers, a cheap shooter, a wall, then the stronger shooters.</summary>
    static readonly string[] Preference = Producers.Concat(new[] { "豌豆射手" }).Concat(Walls.Take(1)).Concat(Shooters).Concat(Walls).Distinct().ToArray();

    /// <summary>How the play ended.</summary>
    public enum Outcome { Won, Lost, Unfinished, NotStarted }

    public sealed record Result(string Level, Outcome Outcome, int Wave, int Waves, double GameSeconds, double WallSeconds, int Plantings, string Note)
    {
        public double Ratio => WallSeconds > 0 ? GameSeconds / WallSeconds : 0;
    }

    public readonly HeadlessHost Host;
    public Engine Engine => Host.Engine;
    readonly List<int> rows = new();
    readonly Dictionary<(int, int), Data_单位主属性> planted = new();
    readonly HashSet<(string, int, int)> refused = new();
    /// <summary>When set, each planting is written to it (a line per tap).</summary>
    public TextWriter Trace;
    readonly List<BoxCollider> hits = new();
    int plantings;

    Mannger_UI管理器 UI => Mannger_UI管理器.GetMannger;
    Mannger_游戏管理器 M => Mannger_游戏管理器.GetMannger;
    Data_刷怪器 Spawner => UI.IsAlive() ? UI.UI_刷怪器 : null;

    /// <param name="store">The settings store (a file store to measure the endless save); an empty one in memory when not given.</param>
    public HeadlessPlayer(DataSet data, int seed = 7, float frameTime = 1f / 60f, KeyValueStore store = null)
    {
        store ??= KeyValueStore.InMemory();
        store.SetInt("Prol", 1);                                  // the agreement was accepted before
        store.SetInt("Level", 关卡名录.冒险关卡.Length + 关卡名录.挑战关卡.Length); // every level is open
        Host = new HeadlessHost(data, seed, store) { FrameTime = frameTime };
    }

    /// <summary>Plays the level from the main menu to its end, or until <paramref name="maxGameSeconds"/> of battle.</summary>
    public Result Play(string level, double maxGameSeconds = 1800)
    {
        long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
        Host.LoadScene(关卡名录.主菜单场景);
        Host.StepSeconds(2.2f);                                   // the start-up notice goes by itself
        if (!Click("菜单画布/菜单板/冒险模式")) return Fail(level, t0, "no adventure button");
        Host.Step(2);
        var button = FindButton("关卡_" + level);
        if (button == null) return Fail(level, t0, "no button for the level");
        if (!button.Interactable) return Fail(level, t0, "the level is locked");
        ClickWidget(button.GameObject);
        Host.Step(2);
        if (!UI.IsAlive() || Spawner == null) return Fail(level, t0, $"scene {Engine.ActiveSceneName} has no battle");

        ChooseCardsAndStart();
        if (!UI.开始战斗) return Fail(level, t0, "the battle did not start");

        double start = Engine.EngineTime;
        int frame = 0;
        // a click that lands in the frame the battle ends presses the end panel's button there and leaves
        // the battle scene: the spawner and its panel, taken now, still tell the outcome
        var s = Spawner;
        var won = s.UI_胜利面板;
        while (UI.IsAlive() && !UI.游戏结束 && Engine.EngineTime - start < maxGameSeconds)
        {
            if (++frame % 6 == 0 && Act()) continue;
            if (frame % 3 == 0) ChaseSun();
            Host.Step();
        }
        var outcome = UI.IsAlive() && !UI.游戏结束 ? Outcome.Unfinished : won != null && won.GameObject.ActiveSelf ? Outcome.Won : Outcome.Lost;
        double wall = System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalSeconds;
        return new Result(level, outcome, s.波数, s.最大波数, Engine.EngineTime, wall, plantings, null);
    }

    Result Fail(string level, long t0, string why) =>
        new(level, Outcome.NotStarted, 0, 0, Engine.EngineTime, System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalSeconds, 0, why);

    // ------------------------------------------------------------------ the loadout

    void ChooseCardsAndStart()
    {
        ChooseCards();
        FindLawn();
        Click("战斗界面/选卡界面/选卡画布/面板/开始");
        Host.StepSeconds(1.8f);                                   // the three start banners
    }

    /// <summary>Fills the free chosen slots from the catalog, best cards first.</summary>
    void ChooseCards()
    {
        var catalog = new List<Data_卡槽>();
        var box = UI.UI_选择卡牌框;
        for (int i = 0; i < box.ChildCount; i++)
            if (box.GetChild(i).GameObject.GetComponent<Data_卡槽>() is { 选中: false } c) catalog.Add(c);
        int free = UI.UI_卡牌框集.Count(c => c.资源_单位 == null);
        // upgrade cards (planted on a base plant) are left out: this player only plants on free cells
        int Rank(Data_卡槽 c) { int k = Array.IndexOf(Preference, Kind(c)); return c.紫卡 ? 200 : k < 0 ? 99 : k; }
        foreach (var c in catalog.OrderBy(Rank).Take(free).ToList())
        {
            TurnTo(Host, c.GameObject);
            ClickWidget(c.GameObject);
        }
    }

    /// <summary>The lawn's planting rows, and the plants already standing on its cells (a restored endless lawn).</summary>
    void FindLawn()
    {
        rows.Clear();
        planted.Clear();
        refused.Clear();
        for (int r = 1; r <= 6; r++)
        {
            if (Engine.Find($"草坪格子/格子_{r}_1")?.GetComponent<Data_地图格子>() is { 格子类型_地面可放置: true }) rows.Add(r);
            for (int c = 1; c <= 9; c++)
                if (Engine.Find($"草坪格子/格子_{r}_{c}") is { } cell && UnitOn(cell) is { } u) planted[(r, c)] = u;
        }
    }

    static string Kind(Data_卡槽 c) => c.资源_单位?.GetComponent<Data_单位主属性>()?.标签;

    // ------------------------------------------------------------------ endless mode

    /// <summary>One endless stage as played: its wave and stage, how it ended, and what its battle cost.</summary>
    public sealed record Stage(int Wave, string Name, Outcome Outcome, double GameSeconds, int UnitsAtEnd, int MostUnits,
        double MeanFrameMs, double P99FrameMs, double MicrosPerUnit, long SaveBytes);

    /// <summary>
    /// Plays endless mode from the main menu's new game, stage after stage through the victory panel's next
    /// button, until a stage of wave <paramref name="untilWave"/> is won or one is lost (or does not end within
    /// <paramref name="maxGameSeconds"/>). Each battle frame is timed, with the units on the lawn; after each
    /// won stage the store is saved (when it is a file) and its size read. <paramref name="atStart"/> is called
    /// with the wave when a stage's scene has set itself up, before the player touches it; <paramref name="each"/>
    /// when a stage has ended, before the next is loaded.
    /// </summary>
    public List<Stage> PlayEndless(int untilWave, double maxGameSeconds = 1800, Action<Stage> each = null, Action<int> atStart = null)
    {
        var stages = new List<Stage>();
        var store = Engine.Store;
        Host.LoadScene(关卡名录.主菜单场景);
        Host.StepSeconds(2.2f);
        if (!Click("菜单画布/菜单板/无尽模式")) return stages;
        Host.Step(2);
        if (!Click("无尽画布/面板/新游戏")) return stages;
        Host.Step(2);
        var times = new List<double>();
        while (UI.IsAlive() && Spawner != null)
        {
            int wave = store.GetInt("无尽_当前波数", 1);
            string name = store.GetString("关卡", "");
            atStart?.Invoke(wave);
            FindLawn();
            if (!UI.开始战斗按钮.Interactable) ChooseCards();
            Click("战斗界面/选卡界面/选卡画布/面板/开始");
            Host.StepSeconds(1.8f);
            if (!UI.开始战斗) break;

            double start = Engine.EngineTime, unitFrames = 0;
            int frame = 0, most = 0;
            times.Clear();
            while (!UI.游戏结束 && Engine.EngineTime - start < maxGameSeconds)
            {
                if (++frame % 6 == 0 && Act()) continue;
                if (frame % 3 == 0) ChaseSun();
                int units = Units();
                most = Math.Max(most, units);
                long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
                Host.Step();
                times.Add(System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
                unitFrames += units;
            }
            bool won = UI.游戏结束 && UI.UI_游戏胜利_无尽.IsAlive() && UI.UI_游戏胜利_无尽.GameObject.ActiveSelf;
            var outcome = !UI.游戏结束 ? Outcome.Unfinished : won ? Outcome.Won : Outcome.Lost;
            long bytes = 0;
            if (won && store.FilePath != null && store.Save()) bytes = new FileInfo(store.FilePath).Length;
            times.Sort();
            double mean = times.Count > 0 ? times.Average() : 0, p99 = times.Count > 0 ? times[(int)(0.99 * (times.Count - 1))] : 0;
            double perUnit = unitFrames > 0 ? 1000 * times.Sum() / unitFrames : 0;
            var st = new Stage(wave, name, outcome, Engine.EngineTime - start, Units(), most, mean, p99, perUnit, bytes);
            stages.Add(st);
            each?.Invoke(st);
            if (!won || wave >= untilWave) break;
            if (!Click("战斗界面/画布/游戏胜利_无尽/下一波")) break;
            Host.Step(2);
        }
        return stages;
    }

    /// <summary>The living units of the battle.</summary>
    int Units()
    {
        if (!M.IsAlive()) return 0;
        int n = 0;
        var all = M.Obj总单位集;
        for (int i = 0; i < all.Count; i++) if (all[i].IsAlive()) n++;
        return n;
    }

    // ------------------------------------------------------------------ the strategy

    /// <summary>One decision: plants at most one unit; true when it planted (the clicks stepped frames).</summary>
    bool Act()
    {
        // a threatened row without a shooter first; while one waits for sun (not for a cooldown), the sun is saved for it
        bool waiting = false;
        foreach (var r in RowsByThreat())
            if (Threat(r) > 0 && Count(r, Shooters) == 0)
            {
                for (int c = 2; c <= 5; c++) if (Plant(Card(CheapShooters), r, c)) return true;
                waiting = true;
            }
        if (waiting && ReadyButTooDear(CheapShooters)) return false;
        var strong = UI.资源_阳光 >= 300 ? Shooters : CheapShooters;
        // a wall before the shooter of every threatened row (what comes bites it while the shooter shoots)
        if (HasCard(Walls)) foreach (var r in RowsByThreat()) if (Threat(r) > 0 && Count(r, Walls) == 0 && PlantWall(r)) return true;
        foreach (var r in rows) if (Count(r, Producers) == 0 && Plant(Card(Producers), r, 1)) return true;
        // nothing comes yet: the sun goes to producers only
        if (!rows.Any(r => Threat(r) > 0))
        {
            if (rows.Count >= 3) foreach (var r in rows) if (Count(r, Producers) < 2 && Plant(Card(Producers), r, 2)) return true;
            return false;
        }
        foreach (var r in RowsByThreat()) if (Count(r, Shooters) < 1) for (int c = 3; c <= 5; c++) if (Plant(Card(CheapShooters), r, c)) return true;
        if (rows.Count >= 3) foreach (var r in rows) if (Count(r, Producers) < 2 && Plant(Card(Producers), r, 2)) return true;
        foreach (var r in RowsByThreat()) if (Count(r, Shooters) < 2) for (int c = 3; c <= 6; c++) if (Plant(Card(strong), r, c)) return true;
        foreach (var r in RowsByThreat()) if (Count(r, Shooters) < 5) for (int c = 3; c <= 7; c++) if (Plant(Card(strong), r, c)) return true;
        return false;
    }

    /// <summary>A wall in the first cell that takes it from column 8 back to 6.</summary>
    bool PlantWall(int r)
    {
        for (int c = 8; c >= 6; c--) if (Plant(Card(Walls), r, c)) return true;
        return false;
    }

    /// <summary>The lawn's rows, most threatened first (ties in row order).</summary>
    IEnumerable<int> RowsByThreat() => rows.OrderByDescending(Threat);

    /// <summary>Living, uncrippled zombies registered in the row.</summary>
    int Threat(int r)
    {
        var list = M.IsAlive() ? M.单位集_获取(r) : null;
        if (list == null) return 0;
        int n = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var u = list[i];
            if (u.IsAlive() && u.判断_阵营 == 2 && u.生命值_当前值 > u.生命值_临界值) n++;
        }
        return n;
    }

    int Count(int r, string[] kinds)
    {
        int n = 0;
        foreach (var kv in planted)
            if (kv.Key.Item1 == r && kv.Value.IsAlive() && Array.IndexOf(kinds, kv.Value.标签) >= 0) n++;
        return n;
    }

    /// <summary>The first chosen card of the kinds (in their order) that is ready and paid for.</summary>
    Data_卡槽 Card(string[] kinds)
    {
        foreach (var k in kinds)
            foreach (var c in UI.UI_卡牌框集)
                if (Kind(c) == k && c.冷却完成 && UI.资源_阳光 >= c.资源_价格) return c;
        return null;
    }

    /// <summary>A chosen card of the kinds is ready but costs more sun than there is.</summary>
    bool ReadyButTooDear(string[] kinds)
    {
        foreach (var c in UI.UI_卡牌框集)
            if (Array.IndexOf(kinds, Kind(c)) >= 0 && c.冷却完成 && UI.资源_阳光 < c.资源_价格) return true;
        return false;
    }

    bool HasCard(string[] kinds)
    {
        foreach (var c in UI.UI_卡牌框集) if (Array.IndexOf(kinds, Kind(c)) >= 0) return true;
        return false;
    }

    /// <summary>Taps the card, then the cell; a cell that refuses the kind (the card stays selected) is remembered and the card put back.</summary>
    bool Plant(Data_卡槽 card, int r, int c)
    {
        if (card == null || (planted.TryGetValue((r, c), out var u) && u.IsAlive())) return false;
        var kind = Kind(card);
        if (refused.Contains((kind, r, c))) return false;
        var cell = Engine.Find($"草坪格子/格子_{r}_{c}");
        if (cell == null) { refused.Add((kind, r, c)); return false; }
        ClickWidget(card.GameObject);
        ClickWidget(cell);
        if (UI.全局_当前选择卡槽 != null) { ClickWidget(card.GameObject); refused.Add((kind, r, c)); return false; }
        Trace?.WriteLine($"{Engine.EngineTime,6:0.0} s  wave {Spawner?.波数}  plant {kind} at {r},{c}  sun left {UI.资源_阳光}  threat {string.Join(" ", rows.Select(Threat))}");
        Host.Step();
        var unit = UnitOn(cell);
        if (unit != null) planted[(r, c)] = unit;
        plantings++;
        return true;
    }

    /// <summary>The plant standing on a cell (units stand half a unit below its centre).</summary>
    Data_单位主属性 UnitOn(GameObject cell)
    {
        var p = cell.Transform.Position;
        hits.Clear();
        Engine.Physics.OverlapPoint(new Vector2(p.X, p.Y - 0.3f), hits);
        foreach (var h in hits)
            if (h.GameObject.Tag == "单位" && h.GameObject.GetComponent<Data_单位主属性>() is { 判断_阵营: 1 } u && !u.GameObject.IsDestroying) return u;
        return null;
    }

    /// <summary>Puts the pointer on the lowest falling sun that has not been collected (hovering collects it).</summary>
    void ChaseSun()
    {
        Data_阳光 best = null;
        foreach (var o in Engine.Objects)
        {
            if (o.Tag != "阳光" || o.IsDestroying) continue;
            var s = o.GetComponent<Data_阳光>();
            if (s == null || !s.从天而降 || s.拾取状态 || s.Transform.Position.Y >= 7f) continue;
            if (best == null || s.Transform.Position.Y < best.Transform.Position.Y) best = s;
        }
        if (best != null) Host.MovePointerToWorld(best.Transform.Position);
    }

    // ------------------------------------------------------------------ widgets

    UIButton FindButton(string name)
    {
        foreach (var b in Engine.FindObjectsOfType<UIButton>()) if (b.Name == name) return b;
        return null;
    }

    bool Click(string path)
    {
        Engine.Current = Engine;
        var go = Engine.Find(path);
        if (go == null) return false;
        ClickWidget(go);
        return true;
    }

    /// <summary>Presses and releases the pointer over a widget's centre (two frames).</summary>
    void ClickWidget(GameObject go) => Host.Click(ScreenPoint(Engine, go));

    /// <summary>
    /// Turns the pages of the paged layout that holds the object (a catalog card, an almanac entry) with its
    /// page buttons, as a person would, until the object's page is shown. Nothing for an object on no paged layout.
    /// </summary>
    public static void TurnTo(HeadlessHost host, GameObject go)
    {
        Engine.Current = host.Engine;
        for (var t = go.Transform; t.Parent != null; t = t.Parent)
        {
            var layout = t.Parent.GameObject.GetComponent<UILayout>();
            if (layout == null || layout.PerPage <= 0) continue;
            for (int guard = 0; guard < 1000 && !layout.IsOnPage(t); guard++)
            {
                var b = layout.PageOf(t) > layout.Page ? layout.NextButton : layout.PreviousButton;
                if (b == null || !b.Interactable) throw new InvalidOperationException($"no page button leads to '{go.Path}'");
                host.Click(ScreenPoint(host.Engine, b.GameObject));
            }
        }
    }

    /// <summary>The centre of a widget on the virtual screen, through its outermost canvas (screen canvases: pixels, y up from the centre; world canvases: through the camera).</summary>
    public static Vector2 ScreenPoint(Engine e, GameObject go)
    {
        Engine.Current = e;
        Transform root = null;
        for (var t = go.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<Canvas>() != null) root = t;
        if (root == null) return Camera.Main.WorldToScreen(go.Transform.Position);
        var m = Matrix3x2.Identity;
        for (var t = go.Transform; t != root; t = t.Parent) m *= t.LocalMatrix;
        bool world = root.GameObject.GetComponent<Canvas>().WorldSpace;
        if (world) m *= root.LocalToWorld;
        var w = go.GetComponent<Widget>();
        var p = Vector2.Transform(w != null ? w.LocalCenter : Vector2.Zero, m);
        if (world) return Camera.Main.WorldToScreen(new Vector3(p, 0));
        return new Vector2(p.X + Screen.Width / 2f, Screen.Height / 2f - p.Y);
    }
}
