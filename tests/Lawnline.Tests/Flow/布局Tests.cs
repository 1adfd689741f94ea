/*
 * Drives the game's screens through 界面操作 and asserts, state by state, that 布局检查 reports no
 * problem. Most tests open a scene, click or press keys until a state is reached, then pass the
 * check's list to Expect with a label naming that state. Two tests turn this round: they feed the
 * check small faulty scenes, directly or through Check, and demand particular messages. 战斗状态
 * carries the shared path through a battle for both level theories, and 替身 with 翻页检查 serves the
 * two paging tests. The order of clicks matters throughout, since each check looks at whatever the
 * steps before it left on screen.
 */
using Lawnline.Game;
using Xunit.Abstractions;

namespace Lawnline.Tests.Flow;

/// <summary>
/// The layout check (<see cref="布局检查"/>) over every scene of the game, in the states a player meets
/// there: the menus with their panels, the almanac on every page with every entry shown, each battle
/// scene on its card choice (each card's information shown), under the pause panel, in battle with a
/// card selected over the lawn, paused, won and lost; the two-player match; and the check itself on small scenes that hold the
/// faults it is there to find.
/// </summary>
public class 布局Tests
{
    readonly ITestOutputHelper output;
    public 布局Tests(ITestOutputHelper output) { this.output = output; }

    /// <summary>
    /// Fails the test when the list holds anything. The problems are written out first, because the
    /// assertion's message quotes just the first one; the label tells which of a test's many states
    /// was on screen.
    /// </summary>
    void Expect(List<string> problems, string where)
    {
        foreach (var p in problems) output.WriteLine($"{where}: {p}");
        // The message is built even when the list is empty, so FirstOrDefault is needed here:
        // First would throw on a passing check.
        Assert.True(problems.Count == 0, $"{where}: {problems.Count} problems, the first: {problems.FirstOrDefault()}");
    }

    /// <summary>
    /// A save made by 界面操作.存档 with its "Level" value then set to 100. The level may be null, which
    /// is passed on as it is.
    /// </summary>
    static KeyValueStore 全开存档(string 关卡 = null)
    {
        var s = 界面操作.存档(关卡);
        s.SetInt("Level", 100);
        return s;
    }

    // ------------------------------------------------------------------ the check finds the faults it is for

    // A battle screen as it stood: the pause panel on the battle canvas (order 10), the catalog on a canvas
    // above it (order 20).
    const string FaultyPause = """
    { "objects": [
      { "name": "Cam", "components": [ { "type": "Camera" } ] },
      { "name": "Log", "components": [ { "type": "ClickLog" } ] },
      { "name": "画布", "components": [ { "type": "Canvas", "SortingOrder": 10 } ], "children": [
        { "name": "暂停菜单", "children": [
          { "name": "遮罩", "components": [ { "type": "UIImage", "Size": [1280, 720], "Color": [0, 0, 0, 0.55] } ] },
          { "name": "继续", "position": [0, 10], "components": [ { "type": "UIImage", "Size": [300, 64] },
              { "type": "UIButton", "Size": [300, 64], "OnClick": [ { "Target": "#Log", "Component": "ClickLog", "Method": "Plain" } ] } ] } ] } ] },
      { "name": "选卡画布", "components": [ { "type": "Canvas", "SortingOrder": 20 } ], "children": [
        { "name": "面板", "position": [-175, -72], "components": [ { "type": "UIImage", "Size": [830, 470], "Color": "#f5ecd0" } ] } ] }
    ] }
    """;

    // The almanac's list as it stood: 29 plant cards 7 to a row in a grid of 230 px, the zombie grid below
    // it, in a panel that ends 600 px down; labels of 13.
    const string FaultyAlmanac = """
    { "objects": [
      { "name": "Cam", "components": [ { "type": "Camera" } ] },
      { "name": "Log", "components": [ { "type": "ClickLog" } ] },
      { "name": "图鉴", "components": [ { "type": "Canvas" } ], "children": [
        { "name": "列表", "position": [-270, -20], "components": [ { "type": "UIImage", "Size": [680, 600], "Color": "#f5ecd0" } ], "children": [
          { "name": "植物网格", "position": [0, 130], "components": [ { "type": "UIImage", "Size": [640, 230], "Color": [0, 0, 0, 0], "RaycastTarget": false },
              { "type": "UILayout", "Kind": "Grid", "Columns": 7, "CellSize": [76, 106], "Spacing": 10, "Padding": [10, 8] } ],
            "children": [ ENTRIES ] },
          { "name": "僵尸网格", "position": [0, -135], "components": [ { "type": "UIImage", "Size": [640, 230], "Color": [0, 0, 0, 0], "RaycastTarget": false },
              { "type": "UILayout", "Kind": "Grid", "Columns": 7, "CellSize": [76, 106], "Spacing": 10, "Padding": [10, 8] } ],
            "children": [ ZOMBIES ] } ] } ] }
    ] }
    """;

    /// <summary>
    /// Builds the JSON for n cards, named by prefix and index, so ("僵尸", 3) gives 僵尸0 to 僵尸2
    /// separated by commas, and n = 0 gives an empty string that leaves the children array valid.
    /// The two dollar signs let JSON's single braces stand as text, while doubled braces insert
    /// values.
    /// </summary>
    static string Entries(string prefix, int n) => string.Join(",", Enumerable.Range(0, n).Select(i => $$"""
        { "name": "{{prefix}}{{i}}", "components": [ { "type": "UIImage", "Size": [76, 106], "Color": "#8ad070" },
            { "type": "UIButton", "Size": [76, 106], "OnClick": [ { "Target": "#Log", "Component": "ClickLog", "Method": "Plain" } ] } ],
          "children": [ { "name": "名字", "position": [0, -39], "components": [ { "type": "UIText", "Text": "豌豆射手", "FontSize": 13, "Size": [60, 18], "Color": "#3a2a14", "RaycastTarget": false } ] } ] }
        """));

    /// <summary>
    /// Runs the layout check on a scene given as JSON, served as the one file of a temporary data
    /// set and loaded under the name S. One step runs before the check. Contrast is left out, so no
    /// picture of the frame has to be painted.
    /// </summary>
    List<string> Check(string scene)
    {
        using var d = new TestData(("scenes/S.json", scene));
        var host = d.Host();
        host.LoadScene("S");
        host.Step();
        var problems = 布局检查.检查(host.Engine, contrast: false);
        foreach (var p in problems) output.WriteLine(p);
        return problems;
    }

    [Fact]
    public void The_check_finds_a_pause_panel_under_the_catalog_and_an_almanac_that_overflows()
    {
        // In canvas units the button spans x -150 to 150 and y -22 to 42, wholly inside the
        // panel's -590 to 240 and -307 to 163. The panel's canvas has the higher order, 20 against
        // 10, so a press at the button's centre lands on the panel.
        var pause = Check(FaultyPause);
        Assert.Contains(pause, p => p.StartsWith("画布/暂停菜单/继续 (UIButton) is covered") && p.Contains("选卡画布/面板"));

        // 29 cards at 7 to a row need five rows: 5 × 106 + 4 × 10 = 570 units, in a grid only 230
        // high. The rows beyond its end run down over the zombie grid and then out of the panel.
        var almanac = Check(FaultyAlmanac.Replace("ENTRIES", Entries("植物", 29)).Replace("ZOMBIES", Entries("僵尸", 3)));
        // Card 21 is 3 × 7, the first of the fourth row, so it shares its column with 僵尸0, the
        // first card of the grid below.
        Assert.Contains(almanac, p => p.StartsWith("图鉴/列表/植物网格/植物21 (UIButton) is covered") && p.Contains("僵尸网格/僵尸0"));
        // Card 28 is alone in the fifth row. The grid's top is 55 units below the panel's, and 55
        // + 8 of padding + 570 = 633 passes the panel's height of 600.
        Assert.Contains(almanac, p => p.StartsWith("图鉴/列表/植物网格/植物28 (UIImage) lies outside its panel 图鉴/列表"));
        // The size reported is the em the font gives, not the FontSize written in the scene: 13
        // there comes out as 9 px, under the 12 px minimum.
        Assert.Contains(almanac, p => p.Contains("植物0/名字") && p.Contains("is 9 px"));
    }

    [Fact]
    public void The_check_finds_texts_without_contrast_and_cells_under_a_panel()
    {
        // Each fault has a sound twin beside it, so the test also shows what must not be reported:
        // a pale and a dark text on one panel, and a lawn cell under the panel with another far to
        // its left. The cells' images have zero alpha, yet their buttons still count as controls.
        using var d = new TestData(("scenes/S.json", """
        { "objects": [
          { "name": "Cam", "components": [ { "type": "Camera", "Background": "#203018" } ] },
          { "name": "UI", "components": [ { "type": "Canvas" } ], "children": [
            { "name": "板", "position": [400, 0], "components": [ { "type": "UIImage", "Size": [300, 300], "Color": "#f5ecd0" } ], "children": [
              { "name": "淡字", "components": [ { "type": "UIText", "Text": "版本", "FontSize": 24, "Size": [200, 40], "Color": "#fff6dc" } ] },
              { "name": "深字", "position": [0, -60], "components": [ { "type": "UIText", "Text": "版本", "FontSize": 24, "Size": [200, 40], "Color": "#3a2a14" } ] } ] } ] },
          { "name": "草坪", "components": [ { "type": "Canvas", "WorldSpace": true } ], "children": [
            { "name": "格子_1_9", "tag": "地图格子", "position": [13.5, 0], "components": [ { "type": "UIImage", "Size": [3, 3], "Color": [1, 1, 1, 0] }, { "type": "UIButton", "Size": [3, 3] } ] },
            { "name": "格子_1_1", "tag": "地图格子", "position": [-10.5, 0], "components": [ { "type": "UIImage", "Size": [3, 3], "Color": [1, 1, 1, 0] }, { "type": "UIButton", "Size": [3, 3] } ] } ] }
        ] }
        """));
        var host = d.Host();
        host.LoadScene("S");
        host.Step();
        // lawn must be true here: without it the check skips controls on world canvases and never
        // compares the cells with the panel.
        var problems = 布局检查.检查(host.Engine, lawn: true);
        foreach (var p in problems) output.WriteLine(p);
        // Against the panel's #f5ecd0 the pale #fff6dc has a ratio of about 1.1, below the minimum
        // of 3, while the dark #3a2a14 reaches nearly 12.
        Assert.Contains(problems, p => p.Contains("UI/板/淡字") && p.Contains("contrast"));
        Assert.DoesNotContain(problems, p => p.Contains("深字"));
        // The same covered cell is reported twice, by two separate checks: here by the comparison
        // of rectangles with drawn screen images, and below by the hit test that asks whether its
        // button can be reached.
        Assert.Contains(problems, p => p.StartsWith("the lawn cell 格子_1_9 is covered by UI/板"));
        Assert.Contains(problems, p => p.StartsWith("草坪/格子_1_9 (UIButton) is covered"));
        Assert.DoesNotContain(problems, p => p.Contains("格子_1_1"));
    }

    // ------------------------------------------------------------------ the menus

    [Fact]
    public void The_main_menu_with_its_notice_its_agreement_and_without_them()
    {
        // The store starts empty, and the three states follow from one another: the notice first,
        // the agreement once 2.1 seconds have run, and the bare menu after the agreement is
        // accepted.
        var g = new 界面操作("场景_主菜单", KeyValueStore.InMemory());
        Expect(布局检查.检查(g.E), "the start-up notice");
        g.Seconds(2.1f);
        Expect(布局检查.检查(g.E), "the agreement");
        g.点击("用户协议/面板/同意");
        Expect(布局检查.检查(g.E), "the main menu");
    }

    [Fact]
    public void The_level_select_in_both_settings_and_with_a_locked_level_pressed()
    {
        var g = new 界面操作("场景_关卡选择", 界面操作.存档());
        Expect(布局检查.检查(g.E), "the level select");
        g.点击("画布/面板/关卡_2-1");
        Expect(布局检查.检查(g.E), "a locked level pressed");
        g.点击("画布/面板/随机场景");
        Expect(布局检查.检查(g.E), "the random setting");
    }

    [Fact]
    public void The_almanac_on_every_page_of_both_sections_and_every_entry_shown()
    {
        var g = new 界面操作("场景_图鉴", 界面操作.存档());
        var m = Mannger_图鉴管理器.GetMannger;
        foreach (var (tab, section) in new[] { ("植物页签", "植物"), ("僵尸页签", "僵尸") })
        {
            g.点击("画布/列表/" + tab);
            var grid = g.物体($"画布/列表/{section}/网格").GetComponent<UILayout>();
            for (int page = 0; page < grid.PageCount; page++)
            {
                if (page > 0) g.点击($"画布/列表/{section}/下一页");
                // Shows that the button really turned the page; otherwise the loop could check one
                // page again and again and still pass.
                Assert.Equal(page, grid.Page);
                Expect(布局检查.检查(g.E), $"the almanac's {section}, page {page + 1}");
            }
            // Goes over the entries under the grid whatever page they are on, setting the
            // selection directly instead of clicking. Only the texts are checked, as the pages
            // themselves were checked above; the check lays the widgets out again itself, so no
            // step is needed between entries.
            foreach (var e in grid.GameObject.GetComponentsInChildren<Data_图鉴主属性>())
            {
                m.当前选择图鉴 = e;
                m.更新图鉴();
                Expect(布局检查.检查文字(g.E, contrast: false), "the almanac's entry " + e.Name);
            }
        }
        g.点击("画布/列表/植物/网格/豌豆射手");
        Expect(布局检查.检查(g.E), "the almanac with an entry selected");
    }

    /// <summary>Copies of an entry under the same paged grid, each with a name of its own.</summary>
    static List<GameObject> 替身(界面操作 g, UILayout grid, GameObject model, int n)
    {
        // Instantiate is a static call that is given no engine, so the current one is set to this
        // game's first.
        Engine.Current = g.E;
        var copies = new List<GameObject>();
        for (int i = 0; i < n; i++)
        {
            var c = Component.Instantiate(model, grid.Transform);
            c.Name = "替身" + i;
            copies.Add(c);
        }
        // One step runs with the copies in place before callers read the page count or turn pages.
        g.Step();
        return copies;
    }

    /// <summary>Pages through a grid with its next button, checking each page; returns how many children each page listed.</summary>
    List<int> 翻页检查(界面操作 g, UILayout grid, string next, string where)
    {
        var listed = new List<int>();
        for (int page = 0; page < grid.PageCount; page++)
        {
            if (page > 0) g.点击(next);
            Assert.Equal(page, grid.Page);
            Expect(布局检查.检查(g.E), $"{where}, page {page + 1} of {grid.PageCount}");
            // Counts the grid's children that the UI lists on this page. Callers add the counts up
            // to show that paging neither drops an entry nor lists one twice.
            int n = 0;
            for (int i = 0; i < grid.Transform.ChildCount; i++)
                if (g.E.UI.IsListed(grid.Transform.GetChild(i).GameObject.GetComponent<Widget>())) n++;
            listed.Add(n);
        }
        return listed;
    }

    [Fact]
    public void An_almanac_of_150_more_kinds_pages_without_overlap_and_reaches_every_entry()
    {
        var g = new 界面操作("场景_图鉴", 界面操作.存档());
        var grid = g.物体("画布/列表/植物/网格").GetComponent<UILayout>();
        // Taken before the copies are added, since the totals below are worked out from it.
        int own = grid.ItemCount;
        var copies = 替身(g, grid, g.物体("画布/列表/植物/网格/豌豆射手"), 150);
        // Division rounded up, so a part-filled last page counts: with 20 to a page, 185 entries
        // would give (185 + 19) / 20 = 10 pages.
        Assert.Equal((own + 150 + grid.PerPage - 1) / grid.PerPage, grid.PageCount);
        var listed = 翻页检查(g, grid, "画布/列表/植物/下一页", "the almanac with 150 stand-ins");
        Assert.Equal(own + 150, listed.Sum());
        // Each page but the last must be full; the last holds the remainder and may be shorter.
        Assert.All(listed.SkipLast(1), n => Assert.Equal(grid.PerPage, n));
        // Paging ended on the last page, where the last copy sits. Selecting it must select that
        // very copy and not the entry it was made from, hence the test for the same reference.
        g.点击(copies[^1]);
        Assert.Same(copies[^1].GetComponent<Data_图鉴主属性>(), Mannger_图鉴管理器.GetMannger.当前选择图鉴);
    }

    [Fact]
    public void A_catalog_of_150_more_cards_pages_without_overlap_and_every_card_can_be_picked()
    {
        var g = new 界面操作("场景_关卡_后院白天", 全开存档("3-1"));
        var grid = g.UI.UI_选择卡牌框.GameObject.GetComponent<UILayout>();
        int own = grid.ItemCount;
        var copies = 替身(g, grid, g.物体("战斗界面/选卡界面/选卡画布/面板/卡牌/卡槽_豌豆射手"), 150);
        var listed = 翻页检查(g, grid, "战斗界面/选卡界面/选卡画布/面板/下一页", "the catalog with 150 stand-ins");
        Assert.Equal(own + 150, listed.Sum());
        var last = copies[^1].GetComponent<Data_卡槽>();
        g.点击(last.GameObject);
        Assert.True(last.选中);
        // The copy carries the same unit as its model, so this shows that the pick reached the
        // first slot, not which of the cards was picked.
        Assert.Same(last.资源_单位, g.UI.UI_卡牌框集[0].资源_单位);
        g.点击(copies[3]);                                   // on an earlier page: the pages turn back to it
        Assert.True(copies[3].GetComponent<Data_卡槽>().选中);
    }

    // ------------------------------------------------------------------ the battle scenes

    public static IEnumerable<object[]> 关卡 => 关卡名录.冒险关卡.Concat(关卡名录.挑战关卡).Select(l => new object[] { l });

    /// <summary>
    /// Each adventure and challenge level runs as a case of its own, so one level's failure doesn't
    /// hide the others.
    /// </summary>
    [Theory]
    [MemberData(nameof(关卡))]
    public void A_level_from_its_card_choice_to_its_end(string level) => 战斗状态(level, random: false);

    [Theory]
    [InlineData("1-1")]
    [InlineData("1-2")]
    [InlineData("2-1")]
    public void A_random_scene_from_its_card_choice_to_its_end(string level) => 战斗状态(level, random: true);

    /// <summary>Enters the level from the level select, then checks it in each state a player meets.</summary>
    void 战斗状态(string level, bool random)
    {
        // The random setting has to be in the store before the level select opens, because the
        // level is entered from there with a click.
        var store = 全开存档();
        if (random) store.SetString("随机", "1");
        var g = new 界面操作("场景_关卡选择", store);
        g.点击("画布/面板/关卡_" + level);
        g.Step(2);
        // The scene's name is read after entering, as a random run may land in a different scene.
        // The same name reopens that scene for the lost state at the end.
        var where = $"{level} in {g.场景}";
        if (!random)
        {
            // a random scene has no card choice: its "?" cards fill its slots and it starts at once
            Expect(布局检查.检查(g.E), where + ", the card choice");
            Expect(布局检查.检查预览(g.E), where + ", the zombie preview");

            // every card's information
            var cards = g.UI.UI_选择卡牌框.GameObject.GetComponentsInChildren<Data_卡槽>().ToList();
            foreach (var c in cards)
            {
                g.点击(c.GameObject);
                Expect(布局检查.检查文字(g.E, contrast: false), where + ", the information of " + c.Name);
                // Clicking a card to show its information can also pick it. Picked cards are put
                // back so that they don't use up the slots; the condition avoids a second click on
                // a card that was not picked.
                if (c.选中) g.点击(c.GameObject);
            }
            g.Host.PressKey(Key.Escape);
            Expect(布局检查.检查(g.E), where + ", paused on the card choice");
            // The second press closes the pause panel again, which has to be gone before cards can
            // be clicked.
            g.Host.PressKey(Key.Escape);

            // Picks as many cards as there are slots, so the battle is checked with its card bar
            // full.
            foreach (var c in cards.Take(g.UI.卡牌框数)) g.点击(c.GameObject);
            g.点击("战斗界面/选卡界面/选卡画布/面板/开始");
        }
        g.Seconds(4f);
        Assert.True(g.UI.开始战斗, where + ": the battle did not start");
        // From here the lawn is asked for while play is open, and left out where a pause or end
        // panel is meant to lie over it.
        Expect(布局检查.检查(g.E, lawn: true), where + ", in battle");
        // Takes the first slot that holds a unit, which works both for picked cards and for slots
        // a random scene filled itself.
        var card = g.UI.UI_卡牌框集.First(k => k.资源_单位 != null);
        g.点击(card.GameObject);
        // The pointer is moved over a cell and a step run, so the check sees the frame with the
        // selected card held over the lawn.
        g.Host.MovePointerToWorld(g.物体("草坪格子/格子_3_5").Transform.Position);
        g.Step();
        Expect(布局检查.检查(g.E, lawn: true), where + ", a card selected over the lawn");
        g.Host.PressKey(Key.Escape);
        Expect(布局检查.检查(g.E), where + ", paused");
        g.Host.PressKey(Key.Escape);
        g.UI.游戏加速();
        g.Step();
        Expect(布局检查.检查(g.E, lawn: true), where + ", at double speed");
        // The win is called directly instead of being played for.
        g.S.胜利();
        g.Step();
        Expect(布局检查.检查(g.E), where + ", won");

        // The first game has ended in a win, so the loss needs a second one. It opens the scene
        // directly, with the level given to the save instead of chosen in the level select.
        var h = new 界面操作(g.场景, 全开存档(level));
        // 选卡并开始 is given names without their prefix: cutting the three characters of "卡槽_" turns
        // 卡槽_豌豆射手 into 豌豆射手. The cut goes by length alone, so each card's name must begin with
        // that prefix.
        if (!random) h.选卡并开始(h.UI.UI_选择卡牌框.GameObject.GetComponentsInChildren<Data_卡槽>().Take(h.UI.卡牌框数).Select(c => c.Name["卡槽_".Length..]).ToArray());
        else h.Seconds(4f);
        h.UI.游戏失败();
        h.Step();
        Expect(布局检查.检查(h.E), where + ", lost");
    }

    [Fact]
    public void The_sandbox_with_its_panel_in_battle_and_paused()
    {
        var g = new 界面操作("场景_沙盒", 全开存档());
        Expect(布局检查.检查(g.E), "the sandbox's card choice");
        foreach (var c in g.UI.UI_选择卡牌框.GameObject.GetComponentsInChildren<Data_卡槽>().Take(g.UI.卡牌框数)) g.点击(c.GameObject);
        g.点击("战斗界面/选卡界面/选卡画布/面板/开始");
        g.Seconds(4f);
        Expect(布局检查.检查(g.E, lawn: true), "the sandbox in battle");
        g.Host.PressKey(Key.Escape);
        Expect(布局检查.检查(g.E), "the sandbox paused");
    }

    [Fact]
    public void The_two_player_match_from_its_card_choice_to_both_wins()
    {
        // A format string: {0} takes the camp's number, 1 or 2, to give the path of that camp's
        // panel.
        const string P = "对战界面/选卡界面{0}/选卡画布/面板";
        var g = new 界面操作("场景_对战", 全开存档());
        Expect(布局检查.检查(g.E), "the two-player card choice");
        foreach (var camp in new[] { 1, 2 })
        {
            var grid = (camp == 1 ? g.UI.UI_选择卡牌框 : g.UI.UI_选择卡牌框2).GameObject;
            var layout = grid.GetComponent<UILayout>();
            for (int page = 0; page < layout.PageCount; page++)
            {
                // Pages are set directly here, not through the buttons, so a step follows to bring
                // the new page into the frame that is checked.
                layout.Page = page;
                g.Step();
                Expect(布局检查.检查(g.E), $"the two-player card choice, camp {camp}'s page {page + 1}");
            }
            layout.Page = 0;
            foreach (var c in grid.GetComponentsInChildren<Data_卡槽>())
            {
                // A card can be on any page, so its own page is turned up before it is clicked.
                layout.Page = layout.PageOf(c.Transform);
                g.Step();
                g.点击(c.GameObject);
                Expect(布局检查.检查文字(g.E, contrast: false), $"the two-player card choice, the information of {c.Name} (camp {camp})");
                if (c.选中) g.点击(c.GameObject);
            }
            layout.Page = 0;
        }
        g.点击("对战界面/画布/隐藏1");
        Expect(布局检查.检查(g.E), "the two-player card choice, camp 1 hidden");
        // The second click shows camp 1's cards again, which are needed for the picks below.
        g.点击("对战界面/画布/隐藏1");
        g.Host.PressKey(Key.Escape);
        Expect(布局检查.检查(g.E), "the two-player card choice, paused");
        g.Host.PressKey(Key.Escape);

        foreach (var camp in new[] { 1, 2 })
        {
            var grid = (camp == 1 ? g.UI.UI_选择卡牌框 : g.UI.UI_选择卡牌框2).GameObject;
            // Passes over the first three cards of each camp's grid and picks enough of the
            // following ones to fill the slots.
            foreach (var c in grid.GetComponentsInChildren<Data_卡槽>().Skip(3).Take(g.UI.卡牌框数)) g.点击(c.GameObject);
            g.点击(string.Format(P, camp) + "/准备");
        }
        // Asserted after the loop, when both camps have pressed 准备.
        Assert.True(g.UI.开始战斗);
        g.Seconds(1f);
        Expect(布局检查.检查(g.E, lawn: true), "the two-player match");
        g.点击(g.UI.UI_卡牌框集[0].GameObject);
        g.Host.MovePointerToWorld(g.物体("草坪格子/格子_3_3").Transform.Position);
        g.Step();
        Expect(布局检查.检查(g.E, lawn: true), "the two-player match, a card selected over the lawn");
        g.Host.PressKey(Key.Escape);
        Expect(布局检查.检查(g.E), "the two-player match, paused");
        g.Host.PressKey(Key.Escape);
        g.UI.PVP植物胜利();
        g.Step();
        Expect(布局检查.检查(g.E), "the two-player match, the plant side's win");

        // A fresh match for the other side's win, since the first has already ended. It is called
        // straight from the card choice, with no battle before it.
        var h = new 界面操作("场景_对战", 全开存档());
        h.UI.PVP僵尸胜利();
        h.Step();
        Expect(布局检查.检查(h.E), "the two-player match, the zombie side's win");
    }

    [Fact]
    public void A_level_that_cannot_start_shows_its_prompt_over_everything()
    {
        var g = new 界面操作("场景_关卡_前院白天", 界面操作.存档());
        g.Step(2);
        // Makes sure the prompt is really there; without this the check could pass on a scene that
        // shows none.
        Assert.NotNull(g.E.FindObjectOfType<Data_UI提示框>());
        Expect(布局检查.检查(g.E), "the prompt");
    }

    /// <summary>
    /// The cases come from the scene files on disk, so a new file matching 场景_测试*.json is covered
    /// without a change here. The extension is cut off because scenes are opened by name.
    /// </summary>
    public static IEnumerable<object[]> 测试场景 =>
        Directory.GetFiles(Path.Combine(DataSet.DefaultRoot(), "scenes"), "场景_测试*.json").Select(f => new object[] { Path.GetFileNameWithoutExtension(f) });

    [Theory]
    [MemberData(nameof(测试场景))]
    public void A_window_scene_of_the_kinds(string scene)
    {
        var g = new 界面操作(scene, 界面操作.存档());
        g.Step(3);
        Expect(布局检查.检查(g.E), scene);
    }
}
