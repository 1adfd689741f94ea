/*
 * Exercises Data_卡槽 in its roles as a catalog card (模式_选卡框), a chosen slot (模式_被选卡框) and a battle
 * card made by g.卡. 选卡 builds one catalog card and two slots; a pick copies the card into a slot
 * and links the two through 选卡关联, and a second tap undoes both. Prices, tints and cooldowns are
 * worked out in the engine's frames, so tests step before reading them. Game speed 0 is used where
 * a cooldown must stand still while its display is checked.
 */
using Lawnline.Game;

namespace Lawnline.Tests.Lawn;

/// <summary>The cards: catalog picks into chosen slots, battle-card selection, price, cooldown and tints.</summary>
public class 卡槽Tests
{
    /// <summary>A catalog and two empty chosen slots of camp 1 in the scene's canvas.</summary>
    static (Data_卡槽 catalog, Data_卡槽[] slots) 选卡(种植草坪 g, Action<Data_卡槽> set = null)
    {
        // One test builds two lawns, so g's engine is made the current one before anything is
        // created in it.
        Engine.Current = g.E;
        var bar = g.E.CreateObject("被选卡框");
        bar.Transform.SetParent(g.E.Find("画布").Transform, false);
        var slots = new Data_卡槽[2];
        for (int k = 0; k < 2; k++)
        {
            slots[k] = g.E.Instantiate(g.E.Resources.GetTemplateRequired("卡牌框"), null, bar.Transform).GetComponent<Data_卡槽>();
            slots[k].模式_被选卡框 = true;
            // Slots are registered in index order, and the tests count on slots[0] being the first
            // free one.
            g.UI.UI_卡牌框集.Add(slots[k]);
        }
        var c = g.E.Instantiate(g.E.Resources.GetTemplateRequired("卡牌框"), null, g.E.Find("画布").Transform).GetComponent<Data_卡槽>();
        c.模式_选卡框 = true;
        c.资源_单位 = g.E.Resources.GetTemplateRequired("Obj_测试植物");
        // The caller's changes come after the defaults, so they can override them, and before the
        // step, so a card made 固定 here has already picked itself when this method returns.
        set?.Invoke(c);
        g.Step();
        return (c, slots);
    }

    /// <summary>The rows of the test lawn that are not water.</summary>
    static readonly int[] 干行 = { 1, 2, 5 };

    /// <summary>The 24 fields a pick copies, read as text.</summary>
    static readonly (string name, Func<Data_卡槽, object> get)[] 复制字段 =
    {
        ("固定", k => k.固定), ("资源_单位", k => k.资源_单位), ("资源_价格", k => k.资源_价格), ("阵营", k => k.阵营),
        ("资源_图像", k => k.资源_图像), ("资源_图像2", k => k.资源_图像2), ("资源_信息文字", k => k.资源_信息文字),
        ("冷却_默认上限值", k => k.冷却_默认上限值), ("冷却_上限值", k => k.冷却_上限值), ("冷却_当前值", k => k.冷却_当前值),
        ("紫卡", k => k.紫卡), ("绿卡", k => k.绿卡),
        ("种植_地面单位", k => k.种植_地面单位), ("种植_水中单位", k => k.种植_水中单位), ("种植_空中单位", k => k.种植_空中单位), ("种植_所有", k => k.种植_所有),
        ("种植_普通", k => k.种植_普通), ("种植_外壳", k => k.种植_外壳), ("种植_底座", k => k.种植_底座),
        ("种植_咖啡豆", k => k.种植_咖啡豆), ("种植_宇宙豆", k => k.种植_宇宙豆), ("种植_墓碑放置", k => k.种植_墓碑放置),
        ("无法使用", k => k.无法使用), ("点击立即触发", k => k.点击立即触发),
    };

    static void 全设(Data_卡槽 c, 种植草坪 g)
    {
        c.资源_价格 = 75; c.资源_图像 = g.E.Resources.GetDrawing("图标_豌豆射手"); c.资源_图像2 = g.E.Resources.GetDrawing("图标_冰花");
        // 绿卡 is set to false because an emptied slot has it true; with true here, a pick that
        // failed to copy it could go unnoticed.
        c.资源_信息文字 = "说明"; c.冷却_默认上限值 = 5; c.冷却_上限值 = 20; c.冷却_当前值 = 3; c.紫卡 = true; c.绿卡 = false;
        c.种植_地面单位 = c.种植_水中单位 = c.种植_空中单位 = c.种植_所有 = true;
        c.种植_普通 = c.种植_外壳 = c.种植_底座 = c.种植_咖啡豆 = c.种植_宇宙豆 = c.种植_墓碑放置 = true;
        c.无法使用 = true; c.点击立即触发 = true; c.阵营 = 1;
        // These two are missing from 复制字段 on purpose of the check: set on the card, they must
        // still be false on the slot.
        c.模式_植物随机模式 = true; c.蓝卡 = true;
    }

    [Fact]
    public void A_catalog_pick_copies_the_24_fields_into_the_first_free_slot_and_a_second_tap_empties_it()
    {
        var g = new 种植草坪();
        var (c, s) = 选卡(g, k => 全设(k, g));
        c.点击();
        Assert.True(c.选中);
        // The link runs both ways, which lets a tap on either end find the other and undo the
        // pick.
        Assert.Same(s[0], c.选卡关联);
        Assert.Same(c, s[0].选卡关联);
        // The getters return boxed values, so Equals is needed; == on object would compare
        // references and fail for equal numbers.
        foreach (var (name, get) in 复制字段) Assert.True(Equals(get(c), get(s[0])), name);
        // Guards the table itself: a row lost from it would otherwise just shrink the check.
        Assert.Equal(24, 复制字段.Length);
        Assert.False(s[0].模式_植物随机模式); // not among the copied fields
        Assert.False(s[0].蓝卡);
        Assert.Equal(1, g.声音("音效_选取卡槽"));
        Assert.Null(s[1].资源_单位);

        c.点击();
        Assert.False(c.选中);
        Assert.Null(c.选卡关联);
        Assert.Null(s[0].资源_单位);
        Assert.Null(s[0].选卡关联);
        // Emptying does not zero the whole slot: it goes back to camp 1 and a green frame, with
        // price and cooldowns at 0.
        Assert.Equal((0, 1, 0f, 0f, 0f, false, true), (s[0].资源_价格, s[0].阵营, s[0].冷却_默认上限值, s[0].冷却_上限值, s[0].冷却_当前值, s[0].紫卡, s[0].绿卡));
        Assert.False(s[0].种植_地面单位 || s[0].种植_普通 || s[0].种植_墓碑放置 || s[0].无法使用 || s[0].点击立即触发);
        // Giving a card back plays the same clip as picking it, hence two in all.
        Assert.Equal(2, g.声音("音效_选取卡槽"));
    }

    [Fact]
    public void A_tap_on_a_filled_slot_gives_the_card_back_to_the_catalog()
    {
        var g = new 种植草坪();
        var (c, s) = 选卡(g);
        c.点击();
        s[0].点击();
        Assert.False(c.选中);
        Assert.Null(s[0].资源_单位);
        // picked again, it takes the first free slot once more
        c.点击();
        Assert.Same(s[0], c.选卡关联);
    }

    [Fact]
    public void With_every_slot_full_a_catalog_tap_picks_nothing()
    {
        var g = new 种植草坪();
        var (c, s) = 选卡(g);
        // A unit alone makes a slot count as taken; no link to a catalog card is needed.
        foreach (var slot in s) slot.资源_单位 = g.E.Resources.GetTemplateRequired("Obj_测试植物");
        c.点击();
        Assert.False(c.选中);
        Assert.Equal(0, g.声音("音效_选取卡槽"));
    }

    [Fact]
    public void A_fixed_card_picks_itself_once_a_slot_is_free_and_cannot_be_taken_back()
    {
        var g = new 种植草坪();
        var (c, s) = 选卡(g, k => k.固定 = true);
        // No tap has been made yet: the pick happened in the single step inside 选卡.
        Assert.True(c.选中);
        Assert.Same(s[0], c.选卡关联);
        Assert.True(s[0].固定);
        // Both ways of giving a card back are tried, from the slot and from the catalog, and the
        // pick survives each.
        s[0].点击();
        c.点击();
        Assert.True(c.选中);
        Assert.Same(c.资源_单位, s[0].资源_单位);

        // with every slot full it waits without tapping itself (no tap count, no advertisement)
        var h = new 种植草坪();
        var (d, t) = 选卡(h, k => { k.固定 = true; k.i = 0; });
        var ads = (StandInAdService)h.E.Ads;
        // a second fixed card takes the other slot; a third then finds none
        Assert.True(d.选中);
        var other = h.E.Instantiate(h.E.Resources.GetTemplateRequired("卡牌框"), null, h.E.Find("画布").Transform).GetComponent<Data_卡槽>();
        other.模式_选卡框 = true; other.固定 = true; other.资源_单位 = d.资源_单位;
        h.Step();
        Assert.True(other.选中);
        var third = h.E.Instantiate(h.E.Resources.GetTemplateRequired("卡牌框"), null, h.E.Find("画布").Transform).GetComponent<Data_卡槽>();
        third.模式_选卡框 = true; third.固定 = true; third.资源_单位 = d.资源_单位;
        int before = ads.Requests;
        // If the waiting card tapped itself once a frame, 60 frames would pass the 20-tap mark of
        // an advertisement three times, so both the tap count and the request count would give it
        // away.
        h.Step(60);
        Assert.False(third.选中);
        Assert.Equal(0, third.i);
        Assert.Equal(before, ads.Requests);
    }

    /// <summary>
    /// The last row fixes the precedence: with 10 sun against a price of 50, the 0.5 tint wins over
    /// selected (0.3) and cooling (0.6), and the marker stays hidden although the card is selected.
    /// </summary>
    public static TheoryData<string, int, bool, bool, float, bool, bool> 色调 => new()
    {
        // case, sun, selected, cooling → tint, marker shown, price red
        { "ready", 100, false, false, 1f, false, false },
        { "cooling", 100, false, true, 0.6f, false, false },
        { "selected", 100, true, false, 0.3f, true, false },
        { "not affordable", 10, false, false, 0.5f, false, true },
        { "not affordable, selected", 10, true, true, 0.5f, false, true },
    };

    [Theory]
    [MemberData(nameof(色调))]
    public void A_battle_card_shows_its_state_in_its_tint_marker_and_price_colour(string _, int sun, bool selected, bool cooling, float t, bool marker, bool red)
    {
        // At speed 0 the cooldown does not advance, so the cooling case is still at 1 of 5 when
        // the tint is read.
        var g = new 种植草坪(speed: 0f);
        g.UI.资源_阳光 = sun;
        var k = g.卡("Obj_测试植物", 50, c => { c.冷却_上限值 = 5; c.冷却_当前值 = cooling ? 1 : 5; c.选中 = selected; });
        g.Step();
        Assert.Equal(new Color(t, t, t, 1), k.UI_图像.Color);
        Assert.Equal(new Color(t, t, t, 1), k.UI_图像框.Color);
        Assert.Equal(marker, k.UI_选择显示.Enabled);
        Assert.Equal(red ? new Color(1, 0.25f, 0.25f, 1) : Color.White, k.UI_价格.Color);
        Assert.Equal("50", k.UI_价格.Text);
        // A card with neither frame colour set by the test shows the green frame.
        Assert.Same(g.UI.卡槽图像_绿卡, k.UI_图像框.Drawing);
    }

    [Fact]
    public void A_catalog_card_is_dimmed_while_picked_and_a_card_without_unit_hides_its_picture()
    {
        var g = new 种植草坪();
        var (c, s) = 选卡(g, k => k.紫卡 = true);
        c.点击();
        g.Step();
        Assert.Equal(new Color(0.3f, 0.3f, 0.3f, 1), c.UI_图像.Color);
        Assert.Same(g.UI.卡槽图像_紫卡, c.UI_图像框.Drawing);
        // The slot's frame is purple because the pick copied 紫卡 along with the unit.
        Assert.Same(g.UI.卡槽图像_紫卡, s[0].UI_图像框.Drawing);
        // The second slot never received a card, so its picture and price are hidden, not shown
        // blank.
        Assert.False(s[1].UI_图像.Enabled);
        Assert.False(s[1].UI_价格.Enabled);
        Assert.True(s[0].UI_图像.Enabled);
    }

    /// <summary>
    /// The fill is 1 − now / limit, so 2.5 of 10 gives 1 − 0.25 = 0.75. A limit of 0 would make
    /// that 0 / 0 and needs its own case.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]    // no cooldown at all: ready, not a NaN fill
    [InlineData(10f, 2.5f, 0.75f)]
    [InlineData(10f, 10f, 0f)]
    public void The_cooldown_mask_covers_the_part_still_to_run(float limit, float now, float fill)
    {
        var g = new 种植草坪(speed: 0f);
        var k = g.卡("Obj_测试植物", 0, c => { c.冷却_上限值 = limit; c.冷却_当前值 = now; });
        g.Step();
        Assert.Equal(fill, k.UI_冷却遮罩.FillAmount, 4);
        Assert.False(float.IsNaN(k.UI_冷却遮罩.FillAmount));
    }

    [Fact]
    public void A_first_cooldown_gives_way_to_the_regular_one_after_it_has_run()
    {
        var g = new 种植草坪();
        g.UI.资源_阳光 = 1000;
        // 冷却_上限值 holds the first cooldown of 20, and 冷却_默认上限值 keeps the regular 5 waiting behind
        // it.
        var k = g.卡("Obj_测试植物", 50, c => { c.冷却_默认上限值 = 5; c.冷却_上限值 = 20; c.冷却_当前值 = 0; });
        // 19.9 s and a further 0.2 s bracket the 20 s limit, so the check does not hang on the
        // exact frame in which it is reached.
        g.Seconds(19.9f);
        Assert.False(k.冷却完成);
        g.Seconds(0.2f);
        Assert.True(k.冷却完成);
        // On completion the waiting 5 moves into the limit, the current value is brought down from
        // 20 to match it, and the waiting field becomes 0, which marks the swap as done.
        Assert.Equal((5f, 5f, 0f), (k.冷却_上限值, k.冷却_当前值, k.冷却_默认上限值));
        k.冷却_当前值 = 0; // as planting does
        g.Seconds(4.9f);
        Assert.False(k.冷却完成);
        g.Seconds(0.2f);
        Assert.True(k.冷却完成);
        Assert.Equal(5f, k.冷却_当前值);
    }

    /// <summary>
    /// Each seedling takes 10 off: 100 − 3 × 10 = 70, while 11 would give −10 and is held at 0.
    /// </summary>
    [Theory]
    [InlineData(11, 100, 0)]  // 11 seedlings: 100 → 0, never below
    [InlineData(3, 100, 70)]
    public void The_raptor_hunter_is_cheaper_for_every_seedling_on_the_lawn(int seedlings, int basePrice, int price)
    {
        var g = new 种植草坪();
        // Plants fill the three dry rows column by column: n = 10 lands in row 2, column 4, so
        // each has a cell of its own.
        for (int n = 0; n < seedlings; n++) g.站("Obj_测试植物", 干行[n % 3], 1 + n / 3, u => u.标签 = "迅猛萝幼苗");
        var k = g.卡("测试_迅猛萝猎手", basePrice);
        g.Step(3);
        Assert.Equal(price, k.资源_价格);
    }

    /// <summary>
    /// Ten is enough and nine is not. From ten on the cut is a flat 150, as 12 peas still give 300
    /// − 150, and the cooldown is halved from 30 to 15.
    /// </summary>
    [Theory]
    [InlineData(10, 100, 0, 15f)]   // the discount of 150 stops at 0
    [InlineData(12, 300, 150, 15f)]
    [InlineData(9, 300, 300, 30f)]
    public void The_knight_pea_is_cheaper_and_faster_with_ten_pea_plants_on_the_lawn(int peas, int basePrice, int price, float cooldown)
    {
        var g = new 种植草坪();
        for (int n = 0; n < peas; n++) g.站("测试_豌豆", 干行[n % 3], 1 + n / 3);
        var k = g.卡("测试_骑士豌豆", basePrice, c => c.冷却_上限值 = 30);
        // Several frames pass before the check, so a price of 150 also shows that the cut is taken
        // from the base price and does not pile up; a second 150 would bring 300 down to 0.
        g.Step(3);
        Assert.Equal(price, k.资源_价格);
        Assert.Equal(cooldown, k.冷却_上限值);
    }

    /// <summary>
    /// Each row spoils one condition and leaves the rest in order: the price is 50, so 100 sun
    /// suffices, and camp 3 is neither of the two sides.
    /// </summary>
    [Theory]
    [InlineData("cooling", 100, 1, false, true)]
    [InlineData("too little sun", 10, 1, false, true)]
    [InlineData("no camp", 100, 3, false, true)]
    [InlineData("locked", 100, 1, true, false)]
    public void A_refused_selection_selects_nothing_and_only_an_unlocked_card_plays_the_error_clip(string why, int sun, int camp, bool locked, bool clip)
    {
        var g = new 种植草坪();
        g.UI.资源_阳光 = sun;
        var k = g.卡("Obj_测试植物", 50, c => { c.阵营 = camp; c.无法使用 = locked; c.冷却_上限值 = 5; c.冷却_当前值 = why == "cooling" ? 0 : 5; });
        g.Step();
        k.点击();
        Assert.False(k.选中);
        Assert.Null(g.UI.全局_当前选择卡槽);
        Assert.Null(g.UI.全局_当前选择卡槽2);
        Assert.Equal(clip ? 1 : 0, g.声音("音效_错误"));
    }

    [Fact]
    public void A_tap_selects_a_ready_card_a_second_tap_deselects_it_and_a_tap_on_another_card_takes_over()
    {
        var g = new 种植草坪();
        var a = g.卡("Obj_测试植物");
        var b = g.卡("Obj_测试植物");
        g.Step();
        a.点击();
        Assert.True(a.选中);
        Assert.Same(a, g.UI.全局_当前选择卡槽);
        // The first card is not deselected beforehand; the tap on the second one has to clear its
        // flag as well as replace the global selection.
        b.点击();
        Assert.False(a.选中);
        Assert.True(b.选中);
        Assert.Same(b, g.UI.全局_当前选择卡槽);
        b.点击();
        Assert.False(b.选中);
        Assert.Null(g.UI.全局_当前选择卡槽);
    }

    [Fact]
    public void Every_20th_tap_of_a_card_asks_for_one_advertisement()
    {
        var g = new 种植草坪();
        var ads = (StandInAdService)g.E.Ads;
        var k = g.卡("Obj_测试植物");
        int before = ads.Requests;
        // These taps select and deselect the card by turns, and both kinds count towards the 20.
        for (int n = 0; n < 19; n++) k.点击();
        Assert.Equal(before, ads.Requests);
        k.点击();
        Assert.Equal(before + 1, ads.Requests);
        // The count starts again from 0 with the request, so the next one is another 20 taps away.
        Assert.Equal(0, k.i);
    }

    [Fact]
    public void In_the_two_player_mode_a_ready_side_ignores_its_cards_and_a_tap_moves_the_cursor()
    {
        var g = new 种植草坪();
        g.UI.模式_PVP = true;
        var cursor = g.E.CreateObject("选择框").AddComponent<Data_PVP卡槽选择框>();
        g.UI.UI_PVP卡槽选择框1 = cursor.Transform;
        var k = g.卡("Obj_测试植物");
        g.UI.阵营1已准备 = true;
        k.点击();
        Assert.False(k.选中);
        // The tap is dropped before it is counted, so a ready side cannot run up advertisements
        // either.
        Assert.Equal(0, k.i);
        g.UI.阵营1已准备 = false;
        k.点击();
        Assert.True(k.选中);
        Assert.Equal(k.Transform.GetSiblingIndex(), cursor.位置);
        // A sibling index of 0 would equal a cursor that had never moved, so the card must not be
        // the first child for the comparison to mean anything.
        Assert.True(cursor.位置 > 0);
    }

    [Theory]
    [InlineData(1, 1, false, false, true)]
    [InlineData(2, 1, false, false, false)]  // two of its camp on the lawn: refused, without the error clip
    [InlineData(2, 2, false, false, true)]   // the other camp's do not count
    [InlineData(2, 1, true, false, true)]    // the sandbox has no limit
    [InlineData(2, 1, false, true, false)]   // a locked card stays locked
    public void A_walking_banana_card_is_refused_silently_while_two_of_its_camp_walk_the_lawn_outside_the_sandbox(int bananas, int camp, bool sandbox, bool locked, bool selected)
    {
        var g = new 种植草坪();
        g.UI.沙盒模式 = sandbox;
        for (int n = 0; n < bananas; n++) g.站("测试_霸王蕉", 干行[n], 3, u => u.判断_阵营 = camp);
        var k = g.卡("测试_霸王蕉", 50, c => c.无法使用 = locked);
        g.Step();
        k.点击();
        Assert.Equal(selected, k.选中);
        // This holds in each row: the refusals over the limit and over the lock are both silent,
        // unlike lack of sun or a running cooldown.
        Assert.Equal(0, g.声音("音效_错误"));
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]   // a card still locked at the victory keeps nothing
    [InlineData(false, false, 0)] // outside endless mode nothing is kept
    public void An_endless_stage_won_with_a_usable_walking_banana_card_makes_the_card_start_usable_at_300(bool endless, bool locked, int kept)
    {
        var g = new 种植草坪();
        // The Prefs calls below take no engine argument, so g's engine is made current first.
        Engine.Current = g.E;
        g.UI.无尽模式 = endless;
        var k = g.卡("测试_霸王蕉", 50, c => c.无法使用 = locked);
        g.UI.UI_卡牌框集.Add(k);
        g.Step();
        g.E.CreateObject("刷怪器").AddComponent<Data_刷怪器>().胜利();
        Assert.Equal(kept, Prefs.GetInt("无尽存档_霸王蕉", 0));

        // the next stage's card, locked by its template, starts usable with its second picture
        Prefs.SetInt("无尽存档_霸王蕉", 1);
        // The key has just been forced to 1 whatever the victory kept, so the row outside endless
        // mode shows that the saved value alone does not unlock the card.
        var picture = g.E.Resources.GetDrawing("图标_豌豆射手");
        var next = g.卡("测试_霸王蕉", 50, c => { c.无法使用 = true; c.资源_图像2 = picture; });
        g.Step();
        // Both the initial and the current price must become 300, since a price worked out again
        // from an initial 50 would undo the change.
        Assert.Equal(endless ? (false, 300, 300, picture) : (true, 50, 50, null), (next.无法使用, next.资源_初始价格, next.资源_价格, next.资源_图像));
    }

    [Fact]
    public void The_stimulant_card_is_used_at_once_on_the_small_creatures_of_its_camp()
    {
        var g = new 种植草坪();
        g.UI.资源_阳光2 = 200;
        var z = g.单位("Obj_测试僵尸", new Vector2(5, 1.9f));
        // The control: same camp and same lawn, but with 判断_体型 at 2 it must get nothing from the
        // card.
        var big = g.单位("Obj_测试僵尸", new Vector2(8, 1.9f), u => u.判断_体型 = 2);
        var k = g.卡("测试_兴奋剂", 100, c => { c.阵营 = 2; c.点击立即触发 = true; c.冷却_上限值 = 10; c.冷却_当前值 = 10; });
        g.Step(3);
        k.点击();
        // Read straight after the tap with no step between, so the effect is applied inside 点击 and
        // not in a later frame.
        Assert.True(z.状态_Z科技兴奋剂 > 7.9f);
        Assert.Equal(0f, big.状态_Z科技兴奋剂);
        // The tap pays at once from the second side's store, 200 − 100, and sets the cooldown back
        // to 0 without ever selecting the card.
        Assert.Equal(100, g.UI.资源_阳光2);
        Assert.Equal(0f, k.冷却_当前值, 1);
        Assert.False(k.选中);
        // The 100 left would pay for a second use, so the cooldown is what refuses it.
        k.点击(); // cooling: nothing
        Assert.Equal(100, g.UI.资源_阳光2);
    }
}
