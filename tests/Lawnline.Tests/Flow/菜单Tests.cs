/*
 * Checks the level select, main menu, almanac and prompt against what they load, store and
 * request. A test fills an in-memory store, opens a scene on it through 界面操作, then clicks widgets
 * or calls a component and reads the scene name, the store or the count of advertisement requests.
 * The stored keys "Level", "随机", "关卡" and "Prol" carry the state from one screen to the next. On
 * the main menu the start-up notice takes the clicks for its first 2 s, so tests there wait 2.1 s
 * before they click.
 */
using Lawnline.Game;

namespace Lawnline.Tests.Flow;

/// <summary>The menus and start-up components: level buttons, locks and the rewarded unlock, the random-scene switch, the notice, the agreement, the advertisement timer, the almanac and the prompt.</summary>
public class 菜单Tests
{
    static LevelCtrl 锁(界面操作 g) => g.E.FindObjectOfType<LevelCtrl>();

    /// <summary>
    /// Counts within the lock component's own array, which leaves out 1-1 and the challenges
    /// because they are not locked.
    /// </summary>
    static int 已开(LevelCtrl c) => c.Level.Count(b => b.Interactable);

    /// <summary>
    /// The open count is the stored number capped at the 14 lockable buttons, so 100 opens 14 and
    /// does not run past the array.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(100, 14)]
    public void Level_button_j_is_open_when_j_is_below_the_unlocked_level_count(int level, int open)
    {
        var store = 界面操作.存档();
        store.SetInt("Level", level);
        var g = new 界面操作("场景_关卡选择", store);
        var c = 锁(g);
        Assert.Equal(14, c.Level.Length);
        Assert.Equal(open, 已开(c));
        // Button and lock must be opposites at each index: with 3 stored, 0 to 2 are open without
        // a lock, and 3 to 13 are closed with one.
        for (int j = 0; j < c.Level.Length; j++)
        {
            Assert.Equal(j < level, c.Level[j].Interactable);
            Assert.Equal(j >= level, c.Luck[j].ActiveSelf);
        }
        // the first level is always open, and the challenges are not locked
        Assert.True(g.物体("画布/面板/关卡_1-1").GetComponent<UIButton>().Interactable);
        Assert.True(g.物体("画布/面板/关卡_黄金时间").GetComponent<UIButton>().Interactable);
    }

    [Fact]
    public void A_rewarded_video_on_the_level_select_opens_exactly_one_more_level()
    {
        var store = 界面操作.存档();
        store.SetInt("Level", 2);
        var g = new 界面操作("场景_关卡选择", store);
        g.点击("画布/面板/解锁");
        // Pressing the button only starts the video; the count stays at 2 until RewardSeconds have
        // passed.
        Assert.Equal(2, 已开(锁(g)));
        g.Seconds(g.Ads.RewardSeconds + 0.1f);
        Assert.Equal(3, store.GetInt("Level"));
        Assert.Equal(3, 已开(锁(g)));
        // The newly opened button's index equals the old count, 2.
        Assert.True(锁(g).Level[2].Interactable);
    }

    [Fact]
    public void Opening_the_level_select_forgets_the_chosen_level()
    {
        // The store starts with "1-3" as the chosen level; loading the scene and running its first
        // frame must remove the key.
        var g = new 界面操作("场景_关卡选择", 界面操作.存档("1-3"));
        Assert.False(g.Store.HasKey("关卡"));
    }

    /// <summary>
    /// Each case gives a handler, the switch setting and the expected scene. "1" leads to a random
    /// scene and "" or "0" to the level's own, but the challenges load their own scene even with
    /// "1". Several levels share one random scene, and 路线2 leads to 随机3.
    /// </summary>
    [Theory]
    [InlineData("切换关卡_前院白天路线1", "", "场景_关卡_前院白天1")]
    [InlineData("切换关卡_前院白天路线1", "1", "场景_关卡_前院白天随机1")]
    [InlineData("切换关卡_前院白天路线2", "1", "场景_关卡_前院白天随机3")]
    [InlineData("切换关卡_前院白天", "0", "场景_关卡_前院白天")]
    [InlineData("切换关卡_前院白天", "1", "场景_关卡_前院白天随机")]
    [InlineData("切换关卡_前院黑夜", "1", "场景_关卡_前院白天随机")]
    [InlineData("切换关卡_后院白天", "", "场景_关卡_后院白天")]
    [InlineData("切换关卡_郊外白天", "1", "场景_关卡_前院白天随机")]
    [InlineData("切换关卡_郊外黑夜", "", "场景_关卡_郊外黑夜")]
    [InlineData("切换关卡_最终之战", "1", "场景_关卡_前院白天随机")]
    [InlineData("切换关卡_郊外黑夜本末倒置", "", "场景_关卡_郊外黑夜本末倒置")]
    [InlineData("切换关卡_挑战_黄金时间", "1", "场景_挑战_黄金时间")]
    [InlineData("切换关卡_挑战_病毒性扩散", "1", "场景_挑战_病毒性扩散")]
    [InlineData("切换关卡_挑战_蘑菇派对", "", "场景_挑战_蘑菇派对")]
    public void A_level_button_stores_its_level_and_loads_its_scene_or_the_random_variant(string method, string 随机, string scene)
    {
        var store = 界面操作.存档();
        store.SetString("随机", 随机);
        var g = new 界面操作("场景_关卡选择", store);
        var menu = g.E.FindObjectOfType<Data_主界面UI>();
        int ads = g.Ads.Requests;
        // Calls the handler by its name, as a button's action would, with a fixed level. "3-2"
        // must be stored whichever scene the handler loads.
        menu.SendMessage(method, "3-2");
        g.Step();
        Assert.Equal(scene, g.场景);
        Assert.Equal("3-2", store.GetString("关卡"));
        Assert.Equal(ads, g.Ads.Requests); // level buttons make no request
    }

    [Fact]
    public void The_random_scene_switch_and_the_level_buttons_of_the_level_select()
    {
        var g = new 界面操作("场景_关卡选择", 界面操作.存档());
        g.点击("画布/面板/随机场景");
        Assert.Equal("1", g.Store.GetString("随机"));
        // Switching back matters for the last step: with "1" still stored, the level button would
        // load the random variant.
        g.点击("画布/面板/标准场景");
        Assert.Equal("0", g.Store.GetString("随机"));
        g.点击("画布/面板/关卡_1-1");
        g.Step();
        Assert.Equal("场景_关卡_前院白天1", g.场景);
        Assert.Equal("1-1", g.Store.GetString("关卡"));
    }

    [Fact]
    public void Every_level_button_names_a_known_level_with_a_scene_a_configuration_and_a_preview()
    {
        var g = new 界面操作("场景_关卡选择", 界面操作.存档());
        var buttons = g.E.FindObjectsOfType<UIButton>().Where(b => b.Name.StartsWith("关卡_")).ToList();
        Assert.Equal(关卡名录.冒险关卡.Length + 关卡名录.挑战关卡.Length, buttons.Count);
        foreach (var b in buttons)
        {
            // Each button must carry exactly one action, whose argument is the level name that
            // gets stored.
            var a = Assert.Single(b.OnClick);
            var level = (string)a.Argument;
            Assert.True(关卡名录.已知(level), level);
            Assert.NotNull(g.E.Resources.Load<Data_刷怪器>("刷怪器_" + level));
        }
        // the locks follow the adventure levels' order after the first
        var c = 锁(g);
        // Fixes the order the unlocking relies on: entry j of Level is adventure level j + 1, so a
        // stored count of 1 opens the second level.
        Assert.Equal(关卡名录.冒险关卡.Skip(1).Select(n => "关卡_" + n), c.Level.Select(b => b.Name));
    }

    [Fact]
    public void The_agreement_is_shown_until_it_has_been_accepted_once()
    {
        // Uses a bare store because 存档 already marks the agreement as accepted.
        var store = KeyValueStore.InMemory();
        var g = new 界面操作("场景_主菜单", store);
        var panel = g.E.FindObjectOfType<SerProl>().GameObject;
        Assert.True(panel.ActiveSelf);
        g.Seconds(2.1f);
        g.点击("用户协议/面板/同意");
        Assert.False(panel.ActiveSelf);
        Assert.Equal(1, store.GetInt("Prol"));
        var h = new 界面操作("场景_主菜单", store);
        // The panel may still exist in the second game; it only must not be active.
        Assert.DoesNotContain(h.E.Objects, o => o.GetComponent<SerProl>() is { } p && p.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_start_up_notice_and_the_advertisement_timer_exist_once_however_often_their_scene_is_entered()
    {
        var g = new 界面操作("场景_主菜单", 界面操作.存档(), frameTime: 0.1f);
        var notice = g.E.FindObjectOfType<JianKang>();
        Assert.True(notice.GameObject.ActiveSelf);
        g.Seconds(1.9f);
        Assert.True(notice.GameObject.ActiveSelf);
        g.Seconds(0.2f);
        Assert.False(notice.GameObject.ActiveSelf);
        // Goes back to the main menu three times; each entry could bring another notice and
        // another timer with the scene.
        for (int i = 0; i < 3; i++)
        {
            g.E.LoadScene("场景_关卡选择");
            g.Step();
            g.E.LoadScene("场景_主菜单");
            g.Step(2);
        }
        Assert.Single(g.E.Objects, o => o.GetComponent<JianKang>() != null);
        Assert.Single(g.E.Objects, o => o.GetComponent<TimeGame>() != null);
        // The very first notice has to survive the scene changes, hidden, so that it is not shown
        // again.
        Assert.False(notice.IsDestroyed);
        Assert.False(notice.GameObject.ActiveSelf);
        // one request per period, in any scene
        var timer = g.E.FindObjectOfType<TimeGame>();
        int before = g.Ads.Requests;
        // The next request is due one period after the timer's last mark, on the engine's clock.
        // With a mark at 10, a period of 60 and the clock at 16, the wait below is 54.05 s.
        double next = timer.time + timer.TargetTime;
        g.Seconds((float)(next - g.E.EngineTime) + 0.05f);
        Assert.Equal(before + 1, g.Ads.Requests);
        // Together with the 0.05 s above this ends 0.15 s before the following request, so the
        // count must not have moved.
        g.Seconds(timer.TargetTime - 0.2f);
        Assert.Equal(before + 1, g.Ads.Requests);
    }

    [Fact]
    public void The_main_menu_buttons_load_their_scenes_with_an_advertisement_request()
    {
        var g = new 界面操作("场景_主菜单", 界面操作.存档());
        g.Seconds(2.1f);
        foreach (var (button, scene) in new[] { ("沙盒模式", "场景_沙盒"), ("图鉴", "场景_图鉴"), ("冒险模式", "场景_关卡选择") })
        {
            // Read anew for each button, so that only the request made by this click is counted.
            int ads = g.Ads.Requests;
            g.点击("菜单画布/菜单板/" + button);
            g.Step();
            Assert.Equal(scene, g.场景);
            Assert.Equal(ads + 1, g.Ads.Requests);
            g.E.LoadScene("场景_主菜单");
            g.Step();
        }
        g.点击("菜单画布/菜单板/退出游戏");
        Assert.True(g.E.QuitRequested);
    }

    [Fact]
    public void The_almanac_has_an_entry_for_every_unit_kind_and_shows_the_one_pressed()
    {
        var g = new 界面操作("场景_图鉴", 界面操作.存档());
        var entries = g.E.FindObjectsOfType<Data_图鉴主属性>();
        // Gathers the distinct 标签 of the unit templates, without the test units and without
        // templates that have no unit component or no 标签.
        var kinds = g.E.Resources.TemplateNames
            .Where(n => n.StartsWith("Obj_") && !n.StartsWith("Obj_测试"))
            .Select(n => g.E.Resources.GetTemplate(n).GetComponent<Data_单位主属性>()?.标签)
            .Where(t => t != null).ToHashSet();
        Assert.NotEmpty(kinds);
        // Both sides are sorted and the kinds are a set, so a missing entry, a surplus one and a
        // duplicate each fail.
        Assert.Equal(kinds.OrderBy(k => k), entries.Select(e => e.Name).OrderBy(k => k));
        var m = Mannger_图鉴管理器.GetMannger;
        // Before a choice the picture is fully transparent, so no blank image shows.
        Assert.Equal(0f, m.UI_图鉴单位图片.Color.A);
        var pea = entries.First(e => e.Name == "豌豆射手");
        Assert.Same(g.E.Resources.GetDrawing("图标_豌豆射手"), pea.显示图片.Drawing);
        g.点击(pea.GameObject);
        Assert.Same(pea, m.当前选择图鉴);
        Assert.Same(pea.资源_图片, m.UI_图鉴单位图片.Drawing);
        Assert.Equal(Color.White, m.UI_图鉴单位图片.Color);
        Assert.Equal(pea.资源_文字简介, m.UI_图鉴单位简介.Text);
        Assert.Contains("生命值", m.UI_图鉴单位属性.Text);
        Assert.StartsWith("抗性", m.UI_图鉴单位抗性.Text);
        Assert.Equal(pea.资源_文字描述, m.UI_图鉴单位描述.Text);
        m.当前选择图鉴 = null;
        // The test sets the selection itself, so it also has to ask for the refresh; without a
        // selection the picture and the texts are emptied.
        m.更新图鉴();
        Assert.Null(m.UI_图鉴单位图片.Drawing);
        Assert.Equal("", m.UI_图鉴单位简介.Text);
    }

    [Fact]
    public void A_prompt_closes_itself_from_its_button()
    {
        var g = new 界面操作("场景_主菜单", 界面操作.存档());
        // The prompt is created from its template here, since no step of this test makes the menu
        // open one.
        var box = Component.Instantiate(g.E.Resources.GetTemplateRequired(Mannger_UI管理器.提示框模板)).GetComponent<Data_UI提示框>();
        g.Seconds(2.1f);
        g.点击(box.按钮.GameObject);
        Assert.True(box.IsDestroyed);
    }
}
