/*
 * Drives the level select, battles, the sandbox and the almanac headless, and asserts on what the
 * widgets then show, play or store. Each test builds its own 界面操作 on an in-memory store, so no
 * state passes between tests; a second 界面操作 on the same store stands for opening a screen again.
 * Input takes effect as frames run, so the tests step after moving the pointer or asking for a
 * scene and only then read the result. Snapshot compares two states of the lawn, 画面 and 不同 compare
 * two painted frames, and 泳池开战 with 卡 sets up a pool battle and finds its cards.
 */
using Lawnline.Desktop.Core;
using Lawnline.Game;

namespace Lawnline.Tests.Flow;

/// <summary>
/// What a player meets on the screens, driven through the widgets: the pause panel over the card choice
/// and over the sandbox, a paused lawn that stands still, the random-scene switch, the start button's
/// hint, hover and pressed looks, locked levels, refused plantings and cards, the mark under the pointer,
/// right-click, the victory's new level, double speed, the volume, the explanations of the challenges.
/// </summary>
public class 界面反馈Tests
{
    const string 白天 = "场景_关卡_前院白天";
    /// <summary>
    /// Path prefixes for 物体 and 点击; both end in a slash, so a child's name is appended directly.
    /// </summary>
    const string 选卡 = "战斗界面/选卡界面/选卡画布/面板/";
    const string 暂停 = "战斗界面/画布/暂停菜单/面板/";

    /// <summary>
    /// Reads activeInHierarchy, so a panel that is itself switched on below an inactive parent
    /// counts as closed.
    /// </summary>
    static bool 开着(Transform t) => t.GameObject.activeInHierarchy;

    [Fact]
    public void The_pause_panel_on_the_card_choice_takes_the_pointer_and_leads_back_to_the_main_menu()
    {
        var g = new 界面操作(白天, 界面操作.存档("1-4"));
        g.Host.PressKey(Key.Escape);
        Assert.True(开着(g.UI.UI_暂停菜单));
        Assert.True(Widgets.ModalOpen);
        var pea = g.物体(选卡 + "卡牌/卡槽_豌豆射手").GetComponent<Data_卡槽>();
        // Clicks the bare screen point: 点击 would first turn the catalog to the card's page, which
        // is more than a click on a covered card should do.
        g.Host.Click(g.屏幕位置(pea.GameObject));           // the catalog beneath does not take it
        Assert.False(pea.选中);
        g.点击(暂停 + "继续游戏");
        Assert.False(开着(g.UI.UI_暂停菜单));
        Assert.Equal(0f, g.M.游戏属性_游戏速度);               // before the battle the speed stays 0
        g.点击(pea.GameObject);
        Assert.True(pea.选中);

        // Space has to open the panel as Escape did; this time it is left through the other
        // button.
        g.Host.PressKey(Key.Space);
        Assert.True(开着(g.UI.UI_暂停菜单));
        g.点击(暂停 + "返回主菜单");
        g.Step();
        Assert.Equal(关卡名录.主菜单场景, g.场景);
    }

    [Fact]
    public void The_pause_panel_over_the_sandbox_dims_its_side_panel_and_keeps_it_from_the_pointer()
    {
        var g = new 界面操作("场景_沙盒", 界面操作.存档());
        // Takes as many catalog cards as there are slots. 选卡并开始 puts "卡槽_" before each name
        // itself, so the prefix is cut off here: "卡槽_豌豆射手" is passed as "豌豆射手".
        g.选卡并开始(g.UI.UI_选择卡牌框.GameObject.GetComponentsInChildren<Data_卡槽>().Take(g.UI.卡牌框数).Select(c => c.Name["卡槽_".Length..]).ToArray());
        g.Host.PressKey(Key.Escape);
        var camp = g.UI.沙盒数据栏_阵营;
        g.点击(camp.GameObject);
        Assert.False(camp.IsOpen);
        // The side panel's own pause button is covered too: after a click on it the speed is still
        // 0 and the pause panel still open.
        g.点击("战斗界面/画布/沙盒面板/暂停");
        Assert.Equal(0f, g.M.游戏属性_游戏速度);
        Assert.True(开着(g.UI.UI_暂停菜单));
        var items = new List<DrawItem>();
        g.E.Rendering.BuildScreen(items);
        // Finds the dimming by its shape, a rectangle over the full 1280 × 720 virtual screen;
        // another rectangle of that size drawn earlier would be taken for it.
        int dim = items.FindIndex(i => i.Kind == DrawKind.Rect && i.Size == new Vector2(1280, 720));
        int side = items.FindIndex(i => i.Kind == DrawKind.Drawing && i.Drawing?.Name == "ui.panel.tall");
        // The position in the list is the painting order, so a lower index lies beneath. FindIndex
        // gives −1 for an item that is not there, and the range then fails for either of the two.
        Assert.InRange(side, 0, dim - 1);                     // the side panel lies under the dimming
        g.点击(暂停 + "继续游戏");
        g.点击(camp.GameObject);
        Assert.True(camp.IsOpen);
    }

    [Fact]
    public void Nothing_on_the_lawn_moves_while_the_game_is_paused()
    {
        var g = new 界面操作(白天, 界面操作.存档("1-4"), frameTime: 0.05f);
        g.选卡并开始("向日葵", "豌豆射手", "坚果墙", "寒冰豌豆", "双重豌豆", "裂荚豌豆");
        g.点击("战斗界面/画布/卡槽栏/卡牌框/卡牌框");
        g.点击格子(3, 2);
        g.Seconds(40f);                                         // zombies on the lawn, plants at work
        Assert.Contains(g.E.FindObjectsOfType<Data_单位主属性>(), u => u.判断_阵营 == 2);
        g.点击("战斗界面/画布/战斗按钮/暂停");
        // The frame after the click belongs to the pause itself; the first snapshot is taken only
        // once it has run.
        g.Step();
        var before = Snapshot(g);
        g.Seconds(1.3f);                                        // not a whole number of loops of any idle animation
        var after = Snapshot(g);
        // Equal keys mean that nothing appeared or vanished during the pause. They are sorted
        // because a dictionary promises no order.
        Assert.Equal(before.Keys.OrderBy(k => k), after.Keys.OrderBy(k => k));
        foreach (var (k, v) in before) Assert.True(v == after[k], $"{k} moved while paused: {v} → {after[k]}");
    }

    /// <summary>Where every object of the lawn stands and where each armature is in its animation.</summary>
    static Dictionary<string, string> Snapshot(界面操作 g)
    {
        // Maps each object to a text of its position, animation name and animation time. An object
        // without an armature leaves the last two empty, so only its position is compared.
        var d = new Dictionary<string, string>();
        foreach (var o in g.E.Objects)
        {
            // Leaves out what is being destroyed, what is inactive, the widgets on canvases and
            // the cameras, so that only the lawn is held to standing still.
            if (o.IsDestroying || !o.ActiveInHierarchy || o.GetComponentInParent<Canvas>() != null || o.GetComponent<Camera>() != null) continue;
            var arm = o.GetComponent<Armature>();
            // Objects with the same name under the same parent share a path; the hash code keeps
            // their keys apart and stays the same for one object between the two snapshots.
            d[$"{o.Path}#{o.GetHashCode()}"] = $"{o.Transform.Position} {arm?.CurrentAnimation} {arm?.CurrentTime:0.####}";
        }
        return d;
    }

    [Fact]
    public void The_random_scene_switch_shows_its_setting_at_once_and_when_the_level_select_opens_again()
    {
        var store = 界面操作.存档();
        var g = new 界面操作("场景_关卡选择", store);
        var sw = g.E.FindObjectOfType<RandomSpr>();
        // Looks the button up again at each call, so it gives the drawing shown now and not the
        // one from before a click.
        Drawing 图(string b) => g.物体("画布/面板/" + b).GetComponent<UIImage>().Drawing;
        Assert.Same(sw.选中图像, 图("标准场景"));
        Assert.Same(sw.未选图像, 图("随机场景"));
        Assert.Equal(sw.标准说明, sw.说明.Text);
        g.点击("画布/面板/随机场景");
        Assert.Same(sw.选中图像, 图("随机场景"));
        Assert.Same(sw.未选图像, 图("标准场景"));
        Assert.Contains("“?”", sw.说明.Text);

        // Only the store is carried over to this second game, so the highlighted button must come
        // from the saved setting.
        var h = new 界面操作("场景_关卡选择", store);
        var sw2 = h.E.FindObjectOfType<RandomSpr>();
        Assert.Same(sw2.选中图像, h.物体("画布/面板/随机场景").GetComponent<UIImage>().Drawing);
        h.点击("画布/面板/标准场景");
        Assert.Same(sw2.选中图像, h.物体("画布/面板/标准场景").GetComponent<UIImage>().Drawing);
        Assert.Equal("0", store.GetString("随机"));
    }

    [Fact]
    public void The_start_button_says_how_many_slots_are_still_to_fill_and_refuses_with_the_error_clip()
    {
        var g = new 界面操作(白天, 界面操作.存档("1-4"));
        // The label counts the empty slots: 6 at first, 4 after two picks, 5 when one is taken
        // back, and the start text once none is left.
        var label = g.UI.开始战斗提示;
        Assert.Equal("还需选择 6 张卡牌", label.Text);
        g.点击(选卡 + "卡牌/卡槽_向日葵");
        g.点击(选卡 + "卡牌/卡槽_豌豆射手");
        Assert.Equal("还需选择 4 张卡牌", label.Text);
        g.点击(选卡 + "开始");
        Assert.False(g.UI.开始战斗);
        Assert.Equal(1, g.声音("音效_错误"));
        g.点击(选卡 + "卡牌/卡槽_豌豆射手");                    // taken back
        Assert.Equal("还需选择 5 张卡牌", label.Text);
        // The sunflower is still chosen, so these five fill the six slots.
        foreach (var k in new[] { "豌豆射手", "坚果墙", "寒冰豌豆", "双重豌豆", "裂荚豌豆" }) g.点击(选卡 + "卡牌/卡槽_" + k);
        Assert.Equal(关卡开局.开始文字, label.Text);
        Assert.True(g.UI.开始战斗按钮.Interactable);
    }

    [Fact]
    public void Buttons_toggles_and_sliders_change_pixels_under_the_pointer_and_while_pressed()
    {
        var g = new 界面操作("场景_关卡选择", 界面操作.存档());
        var away = 画面(g, new Vector2(640, 10));
        var over = g.屏幕位置(g.物体("画布/面板/关卡_1-1"));
        var hovered = 画面(g, over);
        Assert.True(不同(away, hovered) > 50, "hovering a level button changes nothing");
        // The button is set on the input directly because Host.Click also releases it, and the
        // pressed look exists only while it is held.
        g.E.Input.SetButton(0, true);
        g.Step();
        var pressed = 画面(g, over);
        g.E.Input.SetButton(0, false);
        Assert.True(不同(hovered, pressed) > 50, "pressing a level button changes nothing");

        var s = new 界面操作("场景_沙盒", 界面操作.存档());
        s.选卡并开始(s.UI.UI_选择卡牌框.GameObject.GetComponentsInChildren<Data_卡槽>().Take(s.UI.卡牌框数).Select(c => c.Name["卡槽_".Length..]).ToArray());
        // From the toggle's centre, goes left by half its width less 14, which is 14 units inside
        // its left edge: for a width of 200 that is 86 to the left.
        var toggle = s.屏幕位置(s.UI.沙盒数据栏_无敌.GameObject) - new Vector2(s.UI.沙盒数据栏_无敌.Size.X / 2 - 14, 0);
        Assert.True(不同(画面(s, new Vector2(640, 10)), 画面(s, toggle)) > 10, "hovering a toggle changes nothing");
        s.Host.PressKey(Key.Escape);
        var slider = s.UI.暂停菜单_音效;
        // With nothing stored the volume is at 100%, which puts the knob at the right end; the
        // point lies 10 units inside that edge.
        var knob = s.屏幕位置(slider.GameObject) + new Vector2(slider.Size.X / 2 - 10, 0);
        var still = 画面(s, new Vector2(640, 700));
        var onKnob = 画面(s, knob);
        Assert.True(不同(still, onKnob) > 10, "hovering the slider's knob changes nothing");
        s.E.Input.SetButton(0, true);
        s.Step();
        Assert.True(不同(onKnob, 画面(s, knob)) > 10, "holding the slider's knob changes nothing");
        s.E.Input.SetButton(0, false);
        s.Step();
    }

    /// <summary>
    /// Moves the pointer, runs one frame so the widgets can react to it, and paints the result. The
    /// pixels are cloned so that the returned frame does not depend on the screen's buffer. A
    /// button held by the caller stays held.
    /// </summary>
    static float[] 画面(界面操作 g, Vector2 pointer)
    {
        g.Host.MovePointer(pointer);
        g.Step();
        return (float[])new SoftwareScreen(0.5f).Paint(g.E).Pixels.Clone();
    }

    /// <summary>
    /// Counts the pixels that differ between two frames of equal size. Each pixel takes four
    /// floats, of which the first three are compared; their differences must add up to more than
    /// 0.02, so 0.01 + 0.01 + 0.01 counts and 0.005 in each does not.
    /// </summary>
    static int 不同(float[] a, float[] b)
    {
        int n = 0;
        for (int i = 0; i < a.Length; i += 4)
            if (Math.Abs(a[i] - b[i]) + Math.Abs(a[i + 1] - b[i + 1]) + Math.Abs(a[i + 2] - b[i + 2]) > 0.02f) n++;
        return n;
    }

    [Fact]
    public void A_locked_level_plays_the_error_clip_and_says_it_is_locked()
    {
        // The store has no "Level", which reads as 0, so 1-2 is still locked.
        var g = new 界面操作("场景_关卡选择", 界面操作.存档());
        g.点击("画布/面板/关卡_1-2");
        g.Step();
        Assert.Equal("场景_关卡选择", g.场景);
        Assert.Equal(1, g.声音("音效_错误"));
        var hint = g.E.FindObjectOfType<LevelCtrl>().提示;
        Assert.Contains("“1-2”还没有解锁", hint.Text);
        // The hint clears itself once 提示时间 has run out; the extra 0.1 s carries the test past that
        // moment.
        g.Seconds(LevelCtrl.提示时间 + 0.1f);
        Assert.Equal("", hint.Text);
    }

    /// <summary>
    /// Starts the pool level with the given kinds in the first slots and the catalog's other cards
    /// behind them, cut to the number of slots, because the start button refuses while a slot is
    /// empty.
    /// </summary>
    static 界面操作 泳池开战(params string[] kinds)
    {
        var g = new 界面操作("场景_关卡_后院白天", 界面操作.存档("3-1"));
        var all = g.UI.UI_选择卡牌框.GameObject.GetComponentsInChildren<Data_卡槽>().Select(c => c.Name["卡槽_".Length..]).ToList();
        // Kinds already named are filtered out of the rest: a second click on a chosen card would
        // take it back.
        g.选卡并开始(kinds.Concat(all.Where(k => !kinds.Contains(k))).Take(g.UI.卡牌框数).ToArray());
        return g;
    }

    /// <summary>
    /// Finds a card in the battle's bar by the 标签 of its unit. Slots without a unit are passed
    /// over, and First throws if the kind was not picked.
    /// </summary>
    static GameObject 卡(界面操作 g, string kind) => g.UI.UI_卡牌框集.First(c => c.资源_单位?.GetComponent<Data_单位主属性>()?.标签 == kind).GameObject;

    [Fact]
    public void A_refused_planting_and_a_card_that_cannot_be_used_play_the_error_clip()
    {
        var g = 泳池开战("坚果墙", "豌豆射手");
        int sun = g.UI.资源_阳光;
        g.点击(卡(g, "豌豆射手"));
        g.点击格子(3, 4);                                        // water, and no base to stand on
        Assert.Equal(1, g.声音("音效_错误"));
        Assert.Equal(sun, g.UI.资源_阳光);
        Assert.NotNull(g.UI.全局_当前选择卡槽);                   // the card stays selected for another cell
        g.点击格子(1, 1);
        // The price of 100 is paid only now, on a cell that accepts the plant; the refusal on the
        // water cost nothing.
        Assert.Equal(sun - 100, g.UI.资源_阳光);

        g.Seconds(1f);
        g.点击(卡(g, "坚果墙"));
        g.点击格子(1, 1);                                        // taken
        // 声音 counts the clips still playing and not those started so far, so from here on the test
        // asks for at least one.
        Assert.True(g.声音("音效_错误") >= 1);
        Assert.Equal(sun - 100, g.UI.资源_阳光);

        g.Seconds(1f);
        var pea = 卡(g, "豌豆射手").GetComponent<Data_卡槽>();
        g.点击(pea.GameObject);                                   // cooling
        // Passes when no card is selected and also when another one is: the wall card may still be
        // held after its refused planting.
        Assert.Null(g.UI.全局_当前选择卡槽 == pea ? pea : null);
        Assert.True(g.声音("音效_错误") >= 1);
        // The flash is read from the card's tint, with red nearly full and green below half; half
        // a second later it must be gone.
        Assert.True(pea.UI_图像.Color.G < 0.5f && pea.UI_图像.Color.R > 0.9f, "the refused card does not flash");
        g.Seconds(0.5f);
        Assert.False(pea.UI_图像.Color.G < 0.5f && pea.UI_图像.Color.R > 0.9f);
    }

    [Fact]
    public void A_selected_card_marks_the_cell_under_the_pointer_and_a_right_click_drops_it()
    {
        var g = 泳池开战("坚果墙", "豌豆射手");
        var mark = g.UI.UI_指针标记;
        var card = 卡(g, "豌豆射手").GetComponent<Data_卡槽>();
        g.点击(card.GameObject);
        g.Host.MovePointer(g.格子位置(2, 3));
        g.Step();
        Assert.True(mark.GameObject.activeInHierarchy);
        var cell = g.物体("草坪格子/格子_2_3").Transform.Position;
        // For a planting the mark sits half a unit below the cell's position; for the shovel,
        // further down, it sits exactly on it.
        Assert.Equal(new Vector3(cell.X, cell.Y - 0.5f, 0), mark.Position);
        Assert.Same(card.资源_图像, mark.GameObject.GetComponent<SpriteRenderer>().Drawing);
        g.Host.MovePointer(g.屏幕位置(card.GameObject));         // over the card bar: no mark
        g.Step();
        Assert.False(mark.GameObject.activeInHierarchy);

        g.右键(g.格子位置(2, 3));
        Assert.Null(g.UI.全局_当前选择卡槽);
        Assert.False(card.选中);
        Assert.False(mark.GameObject.activeInHierarchy);
        g.点击格子(2, 3);                                        // nothing selected: nothing planted
        Assert.Empty(g.E.FindObjectsOfType<Data_单位主属性>().Where(u => u.标签 == "豌豆射手"));

        // the shovel marks the plant it would remove, and nothing over an empty cell
        g.点击(card.GameObject);
        // The card was dropped without planting, so it is not cooling and can be used at once to
        // give the shovel a target.
        g.点击格子(2, 3);
        g.点击("战斗界面/画布/卡槽栏/卡牌框/卡槽_铲子");
        g.Host.MovePointer(g.格子位置(2, 3));
        g.Step();
        Assert.True(mark.GameObject.activeInHierarchy);
        Assert.Same(g.UI.指针标记_铲除, mark.GameObject.GetComponent<SpriteRenderer>().Drawing);
        Assert.Equal(new Vector3(cell.X, cell.Y, 0), mark.Position);
        g.Host.MovePointer(g.格子位置(2, 5));
        g.Step();
        Assert.False(mark.GameObject.activeInHierarchy);
    }

    /// <summary>
    /// The number is the stored "Level" before the victory. Each case plays 1-1, so the line
    /// follows the stored count and not the level just won: 0 opens 1-2, 4 opens 2-1, and at 14 no
    /// locked level is left to name.
    /// </summary>
    [Theory]
    [InlineData(0, "新关卡已解锁：1-2")]
    [InlineData(4, "新关卡已解锁：2-1")]
    [InlineData(14, "所有关卡都已解锁！")]
    public void The_victory_panel_names_the_level_that_opened(int level, string line)
    {
        var store = 界面操作.存档("1-1");
        store.SetInt("Level", level);
        var g = new 界面操作("场景_关卡_前院白天1", store);
        g.选卡并开始("豌豆射手");
        // Declares the victory directly, without playing the waves.
        g.S.胜利();
        g.Step();
        Assert.True(开着(g.S.UI_胜利面板));
        Assert.Equal(line, g.S.UI_胜利文字.Text);
    }

    [Fact]
    public void Double_speed_lights_its_button_and_the_volume_slider_shows_its_value()
    {
        var g = new 界面操作("场景_关卡_前院白天1", 界面操作.存档("1-1"));
        g.选卡并开始("豌豆射手");
        var lit = g.UI.UI_加速开启;
        Assert.False(lit.GameObject.activeInHierarchy);
        g.点击("战斗界面/画布/战斗按钮/加速");
        Assert.True(lit.GameObject.activeInHierarchy);
        Assert.Equal(Color.White, lit.GameObject.GetComponent<UIImage>().Color);   // lit, not dimmed as a button that cannot be used
        Assert.True(g.物体("战斗界面/画布/战斗按钮/加速").GetComponent<UIButton>().Interactable);
        g.点击("战斗界面/画布/战斗按钮/加速");
        Assert.False(lit.GameObject.activeInHierarchy);

        g.点击("战斗界面/画布/战斗按钮/暂停");
        Assert.Equal("100%", g.UI.暂停菜单_音量.Text);
        var slider = g.UI.暂停菜单_音效;
        var centre = g.屏幕位置(slider.GameObject);
        // A click on the middle of the track sets the value to about one half; the percentage is
        // rounded because the point need not give exactly 0.5.
        g.Host.Click(centre);
        Assert.Equal(50, (int)MathF.Round(slider.Value * 100));
        Assert.Equal("50%", g.UI.暂停菜单_音量.Text);
        Assert.Equal(slider.Value, g.Store.GetFloat("音效量"));
    }

    [Fact]
    public void The_challenges_and_the_random_cards_are_explained_where_they_are_chosen()
    {
        var g = new 界面操作("场景_关卡选择", 界面操作.存档());
        // The text holds one line for each challenge, in the order of 挑战关卡, each opening with the
        // challenge's name and a full-width colon.
        var rules = g.物体("画布/面板/挑战说明").GetComponent<UIText>().Text.Split('\n');
        Assert.Equal(关卡名录.挑战关卡.Length, rules.Length);
        for (int i = 0; i < rules.Length; i++) Assert.StartsWith(关卡名录.挑战关卡[i] + "：", rules[i]);
        g.点击("画布/面板/随机场景");
        Assert.Contains("“?”卡牌", g.E.FindObjectOfType<RandomSpr>().说明.Text);

        // Compares with the first rule, so 黄金时间 has to stay the first entry of 挑战关卡.
        var c = new 界面操作("场景_挑战_黄金时间", 界面操作.存档("黄金时间"));
        Assert.StartsWith(rules[0], c.UI.UI_选卡信息文字.Text);
    }

    [Fact]
    public void Every_almanac_entry_has_its_own_introduction_description_figures_and_traits()
    {
        var g = new 界面操作("场景_图鉴", 界面操作.存档());
        var entries = g.E.FindObjectsOfType<Data_图鉴主属性>();
        // Without a lower bound, the loop below would pass on an almanac with few entries or none.
        Assert.True(entries.Length >= 30);
        foreach (var e in entries)
        {
            var intro = e.资源_文字简介.Split('\n');
            Assert.True(intro.Length >= 2 && intro[0] == e.Name && intro[1].Length > 0, $"{e.Name}: no introduction");
            Assert.StartsWith("描述：", e.资源_文字描述);
            var about = e.资源_文字描述["描述：".Length..];
            // The text after the "描述：" label must not be empty, nor occur anywhere within the
            // introduction.
            Assert.True(about.Length > 0 && !e.资源_文字简介.Contains(about), $"{e.Name}: the description repeats the introduction");
            foreach (var old in new[] { "草坪上的一员", "它在草坪上守候着", "无特殊抗性" })
                Assert.DoesNotContain(old, e.资源_文字简介 + e.资源_文字描述 + e.资源_文字抗性);
            // The closing line break is trimmed, or the split would yield an empty last figure and
            // fail the check of one figure a line.
            var figures = e.资源_文字属性.TrimEnd('\n').Split('\n');
            Assert.Equal("数值", figures[0]);
            Assert.StartsWith("生命值：", figures[1]);
            // A line must hold exactly one full-width colon: "生命值：300" splits into two parts and
            // leaves one after Skip(1), while two figures on a line would leave more.
            Assert.All(figures.Skip(1), f => Assert.Single(f.Split('：').Skip(1)));   // one figure a line
            Assert.StartsWith("抗性与特性\n", e.资源_文字抗性);
        }
        // Spot checks that particular traits reach the texts: armour, its metal, the plant family
        // and the garlic. Single also fails if a name occurs twice.
        var fern = entries.Single(e => e.Name == "大盾蕨");
        Assert.Contains("防具：2000（盾牌）", fern.资源_文字属性);
        Assert.Contains("防具是金属做的", fern.资源_文字抗性);
        Assert.Contains("家族：豌豆", entries.Single(e => e.Name == "豌豆射手").资源_文字抗性);
        Assert.Contains("会被大蒜熏到别的行", entries.Single(e => e.Name == "普通僵尸").资源_文字抗性);
    }
}
