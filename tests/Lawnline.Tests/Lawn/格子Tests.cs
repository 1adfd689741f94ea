/*
 * Plays cards onto a test lawn and checks what the tapped cell allows, creates, removes and
 * charges. A typical test sets the sun count, places standing units, makes a card the selected one
 * and taps a cell; the tap moves the pointer, steps a frame and then calls the cell. The outcome
 * is read from the units found by label, the sun count, the card's cooldown and selection, and the
 * sounds. A successful planting normally clears the selection and a refusal keeps it, which is why
 * some tests tap twice with one card and others select it again.
 */
using Lawnline.Game;

namespace Lawnline.Tests.Lawn;

/// <summary>The lawn cell's tap: the planting test, creation and payment, the shovel and the upgrades.</summary>
public class 格子Tests
{
    /// <summary>
    /// Looks for the unit's label, not its template name: the template 测试_行走植物 carries the label
    /// 测试行走植物.
    /// </summary>
    static bool 种下(种植草坪 g, string 标签) => g.全部(标签).Count > 0;

    public static TheoryData<string, int, string, string, bool, string> 地形 => new()
    {
        // case, row (3 and 4 are water), card kind, standing unit, planted, sound
        { "ground card on ground", 1, "ground", null, true, "音效_种植植物" },
        { "ground card on water", 3, "ground", null, false, null },
        { "water card on water", 3, "water", null, true, "音效_种植植物_水中" },
        { "ground card on a lily pad over water", 4, "ground", "测试_睡莲", true, "音效_种植植物_水中" },
        { "any-terrain card on water", 3, "all", null, true, "音效_种植植物" },
        { "normal layer taken", 2, "ground", "测试_豌豆", false, null },
        { "shell over a normal plant", 2, "shell", "测试_豌豆", true, "音效_种植植物" },
        { "water card on ground", 5, "water", null, false, null },
    };

    [Theory]
    [MemberData(nameof(地形))]
    public void A_green_card_is_planted_only_where_terrain_and_layers_allow(string _, int row, string card, string standing, bool planted, string sound)
    {
        var g = new 种植草坪();
        g.UI.资源_阳光 = 200;
        if (standing != null) g.站(standing, row, 4);
        // The helper presets a ground card for the normal layer, and this callback runs after it,
        // so all five flags are written afresh. A shell card still counts as a ground card and
        // differs only in its layer.
        var k = g.选择(g.卡("测试_行走植物", 50, c =>
        {
            c.种植_地面单位 = card is "ground" or "shell";
            c.种植_水中单位 = card == "water";
            c.种植_所有 = card == "all";
            c.种植_普通 = card != "shell";
            c.种植_外壳 = card == "shell";
        }));
        g.Step();
        g.点击(row, 4);
        Assert.Equal(planted, 种下(g, "测试行走植物"));
        Assert.Equal(planted ? 150 : 200, g.UI.资源_阳光);
        // A refused card stays selected and unpaid, so the player can tap another cell with it.
        Assert.Equal(!planted, k.选中);
        Assert.Equal(planted ? null : k, g.UI.全局_当前选择卡槽);
        if (sound != null) Assert.Equal(1, g.声音(sound));
        // Checks that the wrong planting sound stayed silent. For a refused card the expected
        // sound is null, so this line tests the ground sound.
        Assert.Equal(0, g.声音(sound == "音效_种植植物" ? "音效_种植植物_水中" : "音效_种植植物"));
    }

    /// <summary>
    /// A walking kind is set 0.8 below the cell centre, on the line walkers use, and a fixed plant
    /// 0.5 below it.
    /// </summary>
    [Theory]
    [InlineData("Obj_测试植物", "测试植物", 0.5f)]
    [InlineData("测试_行走植物", "测试行走植物", 0.8f)]
    public void A_planted_unit_stands_below_the_cell_faces_its_way_and_is_paid_once(string template, string kind, float below)
    {
        var g = new 种植草坪();
        g.UI.资源_阳光 = 100;
        g.格子(2, 6).方向 = -1;
        // The cooldown counts up to its upper value, so 7 of 7 is a ready card and the 0 read
        // after planting shows that the wait has started again.
        var k = g.选择(g.卡(template, 50, c => { c.冷却_上限值 = 7; c.冷却_当前值 = 7; }));
        g.点击(2, 6);
        var u = Assert.Single(g.全部(kind));
        var at = 种植草坪.中心(2, 6) - new Vector2(0, below);
        Assert.Equal(at.X, u.Transform.Position.X, 4);
        Assert.Equal(at.Y, u.Transform.Position.Y, 4);
        Assert.Equal(-1f, u.判断_前进方向);
        Assert.Equal(50, g.UI.资源_阳光);
        Assert.Equal(0f, k.冷却_当前值);
        Assert.False(k.选中);
        Assert.Null(g.UI.全局_当前选择卡槽);
        Assert.Equal(1, g.声音("音效_种植植物"));
        g.点击(2, 6); // nothing selected now
        // The free neighbour cell is tapped too: on the first cell the plant already standing
        // there would be enough to refuse a second one.
        g.点击(2, 7);
        Assert.Single(g.全部(kind));
        Assert.Equal(50, g.UI.资源_阳光);
        // The row is assigned by the running game, not by the planting itself, so a few frames
        // pass before it is read.
        g.Step(3);
        Assert.Equal(2, u.判断_行);
    }

    [Fact]
    public void A_tap_without_enough_currency_or_on_a_cell_of_no_camp_does_nothing()
    {
        var g = new 种植草坪();
        g.UI.资源_阳光 = 40;
        var k = g.选择(g.卡("Obj_测试植物", 50));
        g.点击(1, 1);
        Assert.Empty(g.全部("测试植物"));
        // Enough sun for the price of 50, which leaves the cell's camp as the reason for the
        // second refusal.
        g.UI.资源_阳光 = 100;
        g.格子(1, 2).阵营 = 3;
        g.点击(1, 2);
        Assert.Empty(g.全部("测试植物"));
        Assert.True(k.选中);
        Assert.Equal(100, g.UI.资源_阳光);
    }

    [Fact]
    public void Clicking_a_cell_in_the_window_plants_the_selected_card()
    {
        var g = new 种植草坪();
        g.UI.资源_阳光 = 100;
        var k = g.卡("Obj_测试植物", 50);
        g.Step();
        // a click on the card in the bar, then on the cell
        var cam = Camera.Main;
        // Goes through the engine's own pointer handling for both the card and the cell, where the
        // other tests call 点击 on the cell directly.
        g.Host.Click(UISystemPoint(k));
        Assert.Same(k, g.UI.全局_当前选择卡槽);
        g.Host.ClickWorld(new Vector3(种植草坪.中心(5, 5), 0));
        Assert.Single(g.全部("测试植物"));
        Assert.Equal(50, g.UI.资源_阳光);
    }

    /// <summary>A card's place on the virtual screen (its canvas is a screen canvas at the origin).</summary>
    static Vector2 UISystemPoint(Data_卡槽 k)
    {
        // Gathers the local matrices from the card upwards and stops below the canvas, child
        // first, since row vectors are multiplied from the left. The result has its origin at the
        // screen centre with Y up, while pointer places start at the top left with Y down: (0, 0)
        // becomes half the width and half the height.
        var m = Matrix3x2.Identity;
        for (var t = k.Transform; t != null && t.GameObject.GetComponent<Canvas>() == null; t = t.Parent) m *= t.LocalMatrix;
        var c = Vector2.Transform(Vector2.Zero, m);
        return new Vector2(c.X + Screen.Width / 2f, Screen.Height / 2f - c.Y);
    }

    // ------------------------------------------------------------------ shovel

    public static TheoryData<string, bool, string> 铲子 => new()
    {
        // what stands (p plant, s shell, b lily pad), pointer half, what is left
        { "pb", true, "b" },
        { "pb", false, "" },
        { "spb", true, "sb" },
        { "spb", false, "pb" },
        { "sb", true, "" },
        { "sb", false, "b" },
        { "b", true, "" },
        { "b", false, "" },
    };

    /// <summary>
    /// Each half of the cell has its own target, the plant for the upper half and the shell for the
    /// lower. If the target stands there it alone is removed; if not, everything in the cell goes.
    /// So "sb" tapped above loses both shell and pad, while tapped below it loses the shell and
    /// keeps the pad.
    /// </summary>
    [Theory]
    [MemberData(nameof(铲子))]
    public void The_shovel_removes_by_the_half_of_the_cell_tapped(string standing, bool upper, string left)
    {
        var g = new 种植草坪();
        g.UI.资源_阳光 = 100;
        // Keyed by the letters of the case, so a case may name each kind of unit once.
        var units = new Dictionary<char, Data_单位主属性>();
        foreach (var ch in standing) units[ch] = g.站(ch switch { 'p' => "测试_豌豆", 's' => "测试_外壳", _ => "测试_睡莲" }, 2, 3);
        g.Step();
        // The cooldown is halfway, at 1.5 of 3, yet the shovel works: it does not wait to be
        // ready.
        var k = g.选择(g.卡("bt_铲子", 0, c => { c.冷却_上限值 = 3; c.冷却_当前值 = 1.5f; }));
        k.资源_单位 = g.E.Resources.GetTemplateRequired("bt_铲子");
        g.点击(2, 3, upper);
        // Keeps the order of the standing string, so the expected remainder has to be written in
        // that same order.
        var rest = new string(standing.Where(ch => !units[ch].铲除).ToArray());
        Assert.Equal(left, rest);
        foreach (var ch in standing) Assert.Equal(units[ch].铲除 ? 0f : 300f, units[ch].生命值_当前值);
        Assert.Equal(100, g.UI.资源_阳光);
        Assert.False(k.选中);
        Assert.Null(g.UI.全局_当前选择卡槽);
    }

    [Fact]
    public void A_shovel_tap_on_nothing_still_digs_and_its_visual_goes_at_the_end_of_its_animation()
    {
        var g = new 种植草坪(speed: 0f); // the visual plays on plain time
        var k = g.选择(g.卡("Obj_测试植物", 0, c => { c.冷却_上限值 = 3; c.冷却_当前值 = 1.5f; }));
        // What makes the card a shovel is the unit it holds; the card itself was made for an
        // ordinary plant.
        k.资源_单位 = g.E.Resources.GetTemplateRequired("bt_铲子");
        g.点击(1, 2);
        var v = Assert.Single(g.E.FindObjectsOfType<BAI_铲子ai>());
        var at = 种植草坪.中心(1, 2);
        Assert.Equal(new Vector3(at.X - 1, at.Y + 0.25f, 0), v.Transform.Position);
        Assert.Equal(1, g.声音("音效_铲子"));
        Assert.Equal(1.5f, k.冷却_当前值); // its cooldown is not touched
        Assert.False(k.选中);
        // The visual lasts longer than 0.5 s and is gone by 0.7 s, although the game speed is 0.
        g.Seconds(0.5f);
        Assert.True(v.IsAlive());
        g.Seconds(0.2f);
        Assert.False(v.IsAlive());
    }

    [Fact]
    public void The_shovel_spares_what_cannot_be_shovelled_and_in_two_player_mode_the_other_camp()
    {
        var g = new 种植草坪();
        var a = g.站("测试_豌豆", 1, 5, u => u.特性_不能被铲掉 = true);
        var b = g.站("测试_豌豆", 2, 5, u => u.判断_阵营 = 2);
        g.UI.模式_PVP = true;
        g.Step();
        var k = g.卡("Obj_测试植物", 0);
        k.资源_单位 = g.E.Resources.GetTemplateRequired("bt_铲子");
        g.选择(k);
        g.点击(1, 5);
        // Selected again because a shovel tap that removes nothing still uses up the selection.
        g.选择(k);
        g.点击(2, 5);
        Assert.False(a.铲除 || b.铲除);

        // and it is refused while the currency is below its price
        var h = new 种植草坪();
        h.UI.资源_阳光 = 0;
        var p = h.站("测试_豌豆", 1, 5);
        var s = h.卡("Obj_测试植物", 25);
        s.资源_单位 = h.E.Resources.GetTemplateRequired("bt_铲子");
        h.选择(s);
        h.点击(1, 5);
        Assert.False(p.铲除);
        // Unlike a tap on an empty cell, a refusal over the price leaves the shovel selected.
        Assert.True(s.选中);
    }

    // ------------------------------------------------------------------ upgrades

    static Data_卡槽 紫卡(种植草坪 g, string template, int price = 50) =>
        g.选择(g.卡(template, price, c => { c.紫卡 = true; c.绿卡 = false; }));

    [Fact]
    public void An_upgrade_replaces_its_base_and_is_refused_without_it()
    {
        var g = new 种植草坪();
        g.UI.资源_阳光 = 300;
        var base_ = g.站("测试_双重豌豆", 1, 3);
        g.Step();
        var k = 紫卡(g, "测试_机枪豌豆", 200);
        g.点击(1, 3);
        Assert.True(base_.GameObject.IsDestroying);
        Assert.Single(g.全部("机枪豌豆"));
        Assert.Equal(100, g.UI.资源_阳光);

        // The price of 50 is covered by the remaining 100, so the missing base is what stops this
        // card. The refusal is written to the log and the card stays selected.
        紫卡(g, "测试_机枪豌豆", 50);
        g.点击(1, 4); // no base here
        Assert.Single(g.全部("机枪豌豆"));
        Assert.Equal(100, g.UI.资源_阳光);
        Assert.Contains("返回", g.E.LogHistory);
        Assert.NotNull(g.UI.全局_当前选择卡槽);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_sniper_pea_replaces_only_a_green_card_pea_plant(bool green, bool planted)
    {
        var g = new 种植草坪();
        // The deciding value is the standing plant's 绿卡 flag: the pea race is the same in both
        // cases, and the sniper's template lists no bases.
        var p = g.站("测试_豌豆", 2, 2, u => u.绿卡 = green);
        g.Step();
        紫卡(g, "测试_狙击豌豆");
        g.点击(2, 2);
        Assert.Equal(planted, 种下(g, "狙击豌豆"));
        Assert.Equal(planted, p.GameObject.IsDestroying);
    }

    [Fact]
    public void The_mortar_planted_on_a_durian_pult_fires_durian_shells_with_its_damage()
    {
        var g = new 种植草坪();
        g.站("测试_榴莲投手", 5, 2);
        g.Step();
        紫卡(g, "测试_西瓜迫击炮");
        g.点击(5, 2);
        var m = Assert.Single(g.全部("西瓜迫击炮"));
        var ai = m.GetComponent<AI_西瓜迫击炮ai>();
        // The mortar's own template has watermelon shots and a damage of 60. The durian name,
        // shot, icon and the damage of 120 are therefore all taken from the plant it replaced.
        Assert.Equal("榴莲投手", ai.子弹名字);
        Assert.Same(g.E.Resources.GetTemplate("BT_子弹_榴莲投手"), ai.物体_子弹);
        var icon = ai.物体_子弹.GetComponent<Data_子弹主属性>().图标;
        Assert.NotNull(icon);
        Assert.Same(icon, ai.图标.Drawing);
        Assert.Equal(120f, m.攻击_伤害值);
        Assert.Equal("", g.格子(5, 2).标签);
    }

    [Fact]
    public void The_gloom_shroom_keeps_the_coffee_of_the_fume_shroom_it_replaces_and_other_plantings_start_without()
    {
        var g = new 种植草坪();
        g.站("测试_大喷菇", 1, 7, u => u.特性_使用咖啡豆 = true);
        g.Step();
        紫卡(g, "测试_忧郁菇");
        g.点击(1, 7);
        Assert.True(Assert.Single(g.全部("忧郁菇")).特性_使用咖啡豆);

        // A later planting on the same lawn must not inherit the coffee from the gloom shroom's
        // planting before it.
        var k = g.选择(g.卡("测试_豌豆"));
        k.资源_单位.GetComponent<Data_单位主属性>(); // the template itself is untouched
        g.点击(1, 8);
        Assert.False(Assert.Single(g.全部("测试豌豆")).特性_使用咖啡豆);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_shining_root_needs_more_than_four_magic_plants_around_it(int magic, bool planted)
    {
        var g = new 种植草坪();
        g.UI.资源_阳光 = 500;
        // Five of the neighbours of cell (2, 5), all on land because row 3 is water. With four of
        // them filled the card is refused, with five it is planted.
        var around = new[] { (1, 4), (1, 5), (1, 6), (2, 4), (2, 6) };
        for (int n = 0; n < magic; n++) g.站("测试_魔法", around[n].Item1, around[n].Item2);
        // Brings the lawn's total to five in the refused case as well, which proves that the count
        // is limited to the surroundings.
        g.站("测试_魔法", 5, 5); // too far
        g.Step(3);
        g.选择(g.卡("测试_魔法闪耀根", 50, c => { c.紫卡 = true; c.绿卡 = false; }));
        g.点击(2, 5);
        Assert.Equal(planted, 种下(g, "魔法闪耀根"));
        Assert.Equal(planted ? 450 : 500, g.UI.资源_阳光);
    }

    // ------------------------------------------------------------------ kind rules

    [Fact]
    public void Snake_grass_on_snake_grass_adds_a_head_creates_nothing_and_is_paid_and_the_next_tap_is_judged_on_its_own()
    {
        var g = new 种植草坪();
        g.UI.资源_阳光 = 300;
        var s = g.站("测试_蛇草", 2, 8);
        g.Step();
        var k = g.选择(g.卡("测试_蛇草", 50, c => { c.冷却_上限值 = 5; c.冷却_当前值 = 5; }));
        g.点击(2, 8);
        // The tap turns one head into two on the standing plant. It still counts as a planting: 50
        // sun are taken, the cooldown restarts and the sound plays.
        Assert.Equal(2, s.状态_蛇草头);
        Assert.Single(g.全部("蛇草"));
        Assert.Equal(250, g.UI.资源_阳光);
        Assert.Equal(0f, k.冷却_当前值);
        Assert.Equal(1, g.声音("音效_种植植物"));

        // A random card skips the planting test: what the snake tap left on the cell must not stop it.
        var r = g.选择(g.卡("Obj_测试植物", 50, c => { c.模式_植物随机模式 = true; c.植物随机模式obj.Add(g.E.Resources.GetTemplateRequired("Obj_测试植物")); }));
        g.点击(2, 8);
        // The drawn plant is not on the lawn yet; the placeholder holds it in TagerObj. It is
        // charged all the same, 250 - 50 = 200.
        var waiting = Assert.Single(g.E.FindObjectsOfType<ImitatorManager>()).TagerObj;
        Assert.Equal("测试植物", waiting.GetComponent<Data_单位主属性>().标签);
        Assert.Equal(200, g.UI.资源_阳光);

        s.状态_蛇草头 = 3;
        g.选择(k);
        // The first tap emptied the cooldown, so it is refilled here to leave the three heads as
        // the reason for the refusal.
        k.冷却_当前值 = 5;
        g.点击(2, 8); // three heads: the normal layer is taken
        Assert.Equal(3, s.状态_蛇草头);
        Assert.Equal(200, g.UI.资源_阳光);
    }

    [Fact]
    public void A_random_plant_waits_inactive_under_its_placeholder_keeps_its_facing_and_is_paid_at_once()
    {
        var g = new 种植草坪();
        g.UI.资源_阳光 = 100;
        g.格子(1, 9).方向 = -1;
        // The list has a single entry, so the draw is certain: the pea replaces the unit the card
        // was made with.
        var k = g.卡("Obj_测试植物", 50, c => { c.模式_植物随机模式 = true; c.植物随机模式obj.Add(g.E.Resources.GetTemplateRequired("测试_豌豆")); });
        k.点击(); // the tap draws the card's unit
        Assert.True(k.选中);
        g.点击(1, 9);
        Assert.Equal(50, g.UI.资源_阳光);
        var u = Assert.Single(g.E.FindObjectsOfType<ImitatorManager>()).TagerObj.GetComponent<Data_单位主属性>();
        Assert.Equal("测试豌豆", u.标签);
        Assert.False(u.GameObject.ActiveSelf);
        // The placeholder gives way between 0.92 s and 1.12 s after the planting. Until then the
        // plant is inactive and has no row.
        g.Seconds(0.9f);
        Assert.False(u.GameObject.ActiveSelf);
        Assert.Equal(0, u.判断_行);
        g.Seconds(0.2f);
        Assert.True(u.GameObject.ActiveSelf);
        g.Step(3);
        Assert.Equal(1, u.判断_行);
        Assert.Equal(1f, u.判断_前进方向); // the template's facing, not the cell's
    }

    [Fact]
    public void An_animal_card_eats_the_tribute_and_its_unit_gets_the_tribute_bonus()
    {
        var g = new 种植草坪();
        var t = g.站("测试_贪食茄贡品", 5, 4);
        g.Step();
        g.选择(g.卡("测试_动物"));
        g.点击(5, 4);
        Assert.True(t.GameObject.IsDestroying);
        var a = Assert.Single(g.全部("测试动物"));
        // The test plant's 300 health grows by 500, in the upper and the current value alike.
        Assert.Equal((800f, 800f, 1f), (a.生命值_上限值, a.生命值_当前值, a.状态_贪食茄贡品));
    }

    [Fact]
    public void The_first_aid_radish_replaces_a_plant_and_readies_the_first_card_of_its_kind()
    {
        // At speed 0 the cooldowns do not run on by themselves, so the second card's 3 can be
        // compared exactly.
        var g = new 种植草坪(speed: 0f);
        g.UI.资源_阳光 = 500;
        var p = g.站("测试_豌豆", 1, 1);
        g.Step();
        var pea1 = g.卡("测试_豌豆", 50, c => { c.冷却_上限值 = 20; c.冷却_当前值 = 3; });
        var pea2 = g.卡("测试_豌豆", 50, c => { c.冷却_上限值 = 20; c.冷却_当前值 = 3; });
        g.选择(g.卡("测试_急救萝卜"));
        g.点击(1, 1);
        Assert.True(p.GameObject.IsDestroying);
        Assert.Single(g.全部("急救萝卜"));
        // The first pea card in the bar jumps to its upper value of 20 and is ready; the second,
        // of the same kind, is passed over.
        Assert.Equal(20f, pea1.冷却_当前值);
        Assert.Equal(3f, pea2.冷却_当前值);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void A_tombstone_card_needs_a_tombstone_except_on_an_edge_cell(bool tomb, bool edge, bool planted)
    {
        var g = new 种植草坪();
        if (tomb) g.站("Obj_墓碑", 2, 9);
        g.格子(2, 9).底线格子 = edge;
        g.Step();
        // The normal layer preset by the helper is switched off, so the card relies on the
        // tombstone rule.
        g.选择(g.卡("测试_墓碑卡", 50, c => { c.种植_普通 = false; c.种植_墓碑放置 = true; }));
        g.点击(2, 9);
        Assert.Equal(planted, 种下(g, "测试墓碑卡"));
    }

    [Fact]
    public void A_blast_card_on_the_coconut_tree_feeds_it_a_coconut_and_sets_one_off_when_it_holds_any()
    {
        var g = new 种植草坪();
        g.UI.资源_阳光 = 500;
        var tree = g.站("测试_燃爆椰子树", 2, 5);
        // Stands one cell to the right of the tree, within reach of a blast from it.
        var z = g.单位("Obj_测试僵尸", 种植草坪.中心(2, 6) - new Vector2(0, 0.8f));
        g.Step(3);
        var ai = tree.GetComponent<AI_燃爆椰子树ai>();
        g.选择(g.卡("测试_燃爆"));
        g.点击(2, 5);
        // With no coconut in store the card is turned into one and nothing explodes, so the zombie
        // keeps its 270 health. The card is paid for but its own unit is not created.
        Assert.Equal(1, ai.椰子);
        Assert.Empty(g.全部("测试燃爆"));
        Assert.Equal(450, g.UI.资源_阳光);
        Assert.Equal(270f, z.生命值_当前值);

        ai.椰子 = 3;
        g.选择(g.卡("测试_燃爆"));
        g.点击(2, 5);
        Assert.Equal(3, ai.椰子); // one set off, one added
        // The blast deals half of the tree's damage of 400, so 270 - 200 leaves 70.
        Assert.Equal(270f - 400f * 0.5f, z.生命值_当前值, 3);
        Assert.Equal(300f, tree.生命值_当前值); // the tree takes nothing from its own blast
        Assert.Empty(g.全部("测试燃爆"));
        Assert.Equal(400, g.UI.资源_阳光);
    }

    [Fact]
    public void The_guard_mushroom_needs_a_king_mushroom_near_its_cell()
    {
        var g = new 种植草坪();
        g.UI.资源_阳光 = 500;
        g.选择(g.卡("测试_侍卫菇"));
        g.点击(1, 7);
        Assert.Empty(g.全部("侍卫菇"));
        g.站("测试_国王菇", 2, 8);
        g.Step(3);
        // The refused card is still selected, so the same tap succeeds once the king stands
        // diagonally next to the cell.
        g.点击(1, 7);
        Assert.Single(g.全部("侍卫菇"));
    }

    [Fact]
    public void The_sandbox_plants_with_its_values_for_free_again_and_again_and_stacks_when_asked()
    {
        var g = new 种植草坪();
        var ui = g.UI;
        ui.沙盒模式 = true;
        ui.沙盒数据_阵营 = 2;
        ui.沙盒数据_方向 = -1;
        ui.沙盒数据_生命值 = 999;
        ui.沙盒数据_尺寸 = 1.5f;
        ui.沙盒数据_无敌 = true;
        // The health value is given twice, as a number and as the text of its input field, and
        // both say 999.
        var hp = g.E.CreateObject("生命值").AddComponent<UIInputField>();
        hp.Text = "999";
        ui.沙盒数据栏_生命值 = hp;
        ui.资源_阳光 = 100;
        var k = g.选择(g.卡("Obj_测试植物", 50, c => { c.冷却_上限值 = 5; c.冷却_当前值 = 5; }));
        g.点击(1, 3);
        var u = Assert.Single(g.全部("测试植物"));
        Assert.Equal((2, -1f, 999f, 999f, 1f, true), (u.判断_阵营, u.判断_前进方向, u.生命值_上限值, u.生命值_当前值, u.属性修正_尺寸, u.特征_无敌));
        Assert.Equal(100, ui.资源_阳光);
        // Sandbox planting takes no sun, leaves the cooldown at 5 and keeps the card selected, so
        // the following taps need no new selection.
        Assert.True(k.选中);
        Assert.Equal(5f, k.冷却_当前值);

        g.点击(1, 3); // the normal layer is taken
        Assert.Single(g.全部("测试植物"));
        ui.沙盒数据_植物叠加 = true;
        g.点击(1, 3);
        g.点击(3, 3); // water, but stacking takes any card anywhere
        // The first plant, one stacked on it and one on water make three; the tap before stacking
        // was switched on added nothing.
        Assert.Equal(3, g.全部("测试植物").Count);
        紫卡(g, "测试_机枪豌豆");
        g.点击(5, 5); // an upgrade without its base
        Assert.Single(g.全部("机枪豌豆"));
    }

    [Fact]
    public void An_edge_cell_of_a_well_prepared_camp_gives_stronger_armour()
    {
        var g = new 种植草坪();
        g.UI.阵营1准备充分 = true;
        // Only this cell is an edge cell, so the plant set beside it shows the plain value under
        // the same camp setting.
        g.格子(1, 1).底线格子 = true;
        var k = g.选择(g.卡("测试_护甲植物"));
        g.点击(1, 1);
        g.选择(k);
        g.点击(1, 2);
        // Sorted by X, the edge cell in column 1 comes first: 100 × 1.25 = 125 there, and the
        // unchanged 100 in column 2.
        var planted = g.全部("护甲植物").OrderBy(u => u.Transform.Position.X).ToList();
        Assert.Equal(new[] { 125f, 100f }, planted.Select(u => u.防具_上限值));
        Assert.Equal(new[] { 125f, 100f }, planted.Select(u => u.防具_当前值));
    }

    [Fact]
    public void A_pea_plant_within_reach_of_two_pea_godfathers_is_blessed_once_by_the_first_in_row_order()
    {
        var g = new 种植草坪();
        g.UI.资源_阳光 = 500;
        // Both this one and the next stand beside the planted cell (2, 4), one above and one
        // diagonally below row 1; the third is far away in row 5.
        var first = g.站("Obj_豌豆教父", 1, 4);
        var second = g.站("Obj_豌豆教父", 2, 5);
        var far = g.站("Obj_豌豆教父", 5, 9);
        g.Step(3);
        g.选择(g.卡("测试_豌豆"));
        g.点击(2, 4);
        var p = Assert.Single(g.全部("测试豌豆"));
        // One blessing raises 300 health to 600 and the size to 1.15. A second one would push the
        // values further, and the second godfather would also enter its "spell" state.
        Assert.Equal((600f, 600f), (p.生命值_上限值, p.生命值_当前值));
        Assert.Equal(1.15f, p.属性修正_尺寸, 4);
        Assert.Equal("spell", first.状态机_状态);
        Assert.NotEqual("spell", second.状态机_状态);

        g.选择(g.卡("Obj_测试植物")); // not of the pea race: no blessing
        g.点击(5, 2);
        Assert.Equal(300f, Assert.Single(g.全部("测试植物")).生命值_当前值);
    }
}
