using Lawnline.Game;

namespace Lawnline.Tests.Flow;

/// <summary>
/// The two-player match on its real scene, played through the widgets and keys: the ready buttons, the
/// start, the flag scores, the income, the two card cursors and the two cell cursors, the perk cards, and
/// camp 2's tombstones and brain vendors.
/// </summary>
public class 双人Tests
{
    const string 场景 = "场景_对战";
    const string 界面 = "对战界面";

    /// <summary>The two-player scene with a few steps of its own.</summary>
    sealed class 对战
    {
        public readonly 界面操作 G;
        public 对战(Action<界面操作> beforeStart = null, KeyValueStore store = null) { G = new 界面操作(场景, store ?? 界面操作.存档(), beforeStart: beforeStart); }
        public 对战(界面操作 g) { G = g; }

        public Mannger_UI管理器 UI => G.UI;
        public float 速度 => G.M.游戏属性_游戏速度;
        public string 目录(int camp) => $"{界面}/选卡界面{camp}/选卡画布/面板/卡牌/";
        public UIText 准备文字(int camp) => (camp == 1 ? UI.开始战斗按钮 : UI.开始战斗按钮2).GetComponentInChildren<UIText>(true);

        /// <summary>Clicks these catalog cards of a side (their template names).</summary>
        public void 选(int camp, params string[] cards)
        {
            foreach (var c in cards) G.点击(目录(camp) + c);
        }

        public void 准备(int camp) => G.点击($"{界面}/选卡界面{camp}/选卡画布/面板/准备");

        /// <summary>Both sides choose the first catalog cards after the perks (or the given ones) and are ready; camp 1 presses first.</summary>
        public void 开战(string[] 植物 = null, string[] 僵尸 = null)
        {
            选(1, 植物 ?? new[] { "卡槽_向日葵", "卡槽_豌豆射手", "卡槽_坚果墙", "卡槽_寒冰豌豆", "卡槽_双重豌豆", "卡槽_大蒜" });
            选(2, 僵尸 ?? new[] { "卡槽_僵尸方_普通僵尸", "卡槽_僵尸方_普通小鬼", "卡槽_僵尸方_墓碑", "卡槽_僵尸方_脑子商贩", "卡槽_僵尸方_路障", "卡槽_僵尸方_潜行小鬼" });
            准备(1);
            准备(2);
            Assert.True(UI.开始战斗);
        }

        /// <summary>Holds the keys for a frame and releases them together on the next.</summary>
        public void 按(params Key[] keys)
        {
            foreach (var k in keys) G.E.Input.SetKey(k, true);
            G.Step();
            foreach (var k in keys) G.E.Input.SetKey(k, false);
            G.Step();
        }

        public Data_PVP选择地块 地块光标(int camp) => G.物体($"选择地块{camp}").GetComponent<Data_PVP选择地块>();
        public Data_PVP卡槽选择框 卡槽光标(int camp) => (camp == 1 ? UI.UI_PVP卡槽选择框1 : UI.UI_PVP卡槽选择框2).GameObject.GetComponent<Data_PVP卡槽选择框>();
        public string 所在(int camp) => 地块光标(camp).地块.GameObject.Name;
        public Data_地图格子 格子(int r, int c) => G.物体($"草坪格子/格子_{r}_{c}").GetComponent<Data_地图格子>();

        /// <summary>The living units of the lawn with this 标签.</summary>
        public List<Data_单位主属性> 单位(string 标签) =>
            G.E.FindObjectsOfType<Data_单位主属性>().Where(u => u.标签 == 标签 && !u.GameObject.IsDestroying).ToList();

        public List<Data_单位主属性> 旗帜(int camp) => 单位("Z科技旗帜").Where(u => u.判断_阵营 == camp).ToList();

        /// <summary>Moves a side's cell cursor to a cell of its camp with its keys, one step at a time.</summary>
        public void 移到(int camp, int r, int c)
        {
            var (左, 右, 上, 下) = camp == 1 ? (Key.A, Key.D, Key.W, Key.S) : (Key.Left, Key.Right, Key.Up, Key.Down);
            for (int guard = 0; guard < 20 && 所在(camp) != $"格子_{r}_{c}"; guard++)
            {
                var (cr, cc) = 行列(camp);
                按(cc > c ? 左 : cc < c ? 右 : cr > r ? 上 : 下);
            }
            Assert.Equal($"格子_{r}_{c}", 所在(camp));
        }

        public (int, int) 行列(int camp)
        {
            var parts = 所在(camp).Split('_');
            return (int.Parse(parts[1]), int.Parse(parts[2]));
        }

        /// <summary>Moves a side's card cursor to an index of its bar with its keys.</summary>
        public void 卡到(int camp, int index)
        {
            var (左, 右) = camp == 1 ? (Key.Q, Key.E) : (Key.LeftBracket, Key.RightBracket);
            for (int guard = 0; guard < 20 && 卡槽光标(camp).位置 != index; guard++) 按(卡槽光标(camp).位置 > index ? 左 : 右);
            Assert.Equal(index, 卡槽光标(camp).位置);
        }

        public void 种(int camp) => 按(camp == 1 ? Key.Space : Key.Return);
    }

    // ------------------------------------------------------------------ ready, cancel, start

    [Fact]
    public void A_side_is_ready_once_its_slots_are_full_a_cancel_takes_it_back_and_the_second_ready_side_starts_the_battle()
    {
        var t = new 对战();
        var ui = t.UI;
        Assert.False(ui.开始战斗按钮.Interactable);
        Assert.False(ui.开始战斗按钮2.Interactable);
        Assert.Equal("准 备", t.准备文字(1).Text);

        t.选(1, "卡槽_向日葵", "卡槽_豌豆射手", "卡槽_坚果墙", "卡槽_寒冰豌豆", "卡槽_双重豌豆", "卡槽_大蒜");
        t.选(2, "卡槽_僵尸方_普通僵尸", "卡槽_僵尸方_普通小鬼", "卡槽_僵尸方_墓碑", "卡槽_僵尸方_脑子商贩", "卡槽_僵尸方_路障", "卡槽_僵尸方_潜行小鬼");
        t.G.Step();
        Assert.True(ui.开始战斗按钮.Interactable);
        Assert.True(ui.开始战斗按钮2.Interactable);

        // camp 1 is ready: its cards no longer take taps, camp 2's do
        t.准备(1);
        Assert.True(ui.阵营1已准备);
        Assert.True(ui.已准备);
        Assert.Equal("取 消 准 备", t.准备文字(1).Text);
        t.G.点击(ui.UI_卡牌框集[0].GameObject);
        Assert.Equal("Obj_向日葵", ui.UI_卡牌框集[0].资源_单位?.Name);
        t.G.点击(ui.UI_卡牌框集2[5].GameObject);
        Assert.Null(ui.UI_卡牌框集2[5].资源_单位);
        t.选(2, "卡槽_僵尸方_潜行小鬼");

        // camp 1 takes it back; camp 2 is then the first side ready and starts nothing
        t.准备(1);
        Assert.False(ui.阵营1已准备);
        Assert.False(ui.已准备);
        Assert.Equal("准 备", t.准备文字(1).Text);
        t.准备(2);
        Assert.False(ui.开始战斗);
        Assert.Equal(0f, t.速度);
        Assert.True(ui.阵营2已准备);
        Assert.True(ui.UI_总选卡框.GameObject.ActiveSelf);

        // camp 1's ready starts it
        t.准备(1);
        Assert.True(ui.开始战斗);
        Assert.Equal(1f, t.速度);
        Assert.False(ui.阵营1已准备);
        Assert.False(ui.阵营2已准备);
        foreach (var hidden in new[] { ui.UI_总选卡框, ui.UI_总选卡框2, ui.按钮_隐藏阵营1, ui.按钮_隐藏阵营2 }) Assert.False(hidden.GameObject.ActiveSelf);
        foreach (var shown in new[] { ui.UI_PVP卡槽选择框1, ui.UI_PVP卡槽选择框2, ui.分数框, ui.阵营2分数框, ui.UI_卡牌框, ui.UI_卡牌框2 })
            Assert.True(shown.GameObject.activeInHierarchy);
        foreach (var bar in new[] { ui.UI_卡牌框, ui.UI_卡牌框2 })
        {
            Assert.Equal(ui.卡牌框数 + 1, bar.ChildCount);
            for (int i = 0; i < bar.ChildCount; i++)
            {
                var card = bar.GetChild(i).GameObject.GetComponent<Data_卡槽>();
                Assert.True(card.模式_战斗框 && !card.模式_被选卡框);
                Assert.Equal(card.资源_价格, card.资源_初始价格);
            }
        }

        // both sides' battle cards take taps (the second side's flag was not set again after the start)
        t.G.点击(ui.UI_卡牌框集[1].GameObject);
        Assert.Same(ui.UI_卡牌框集[1], ui.全局_当前选择卡槽);
        t.G.点击(ui.UI_卡牌框集2[0].GameObject);
        Assert.Same(ui.UI_卡牌框集2[0], ui.全局_当前选择卡槽2);
        Assert.Equal(1, t.卡槽光标(2).位置);
    }

    [Fact]
    public void The_hide_buttons_flip_a_side_s_bar_and_catalog_and_are_gone_once_the_battle_starts()
    {
        var t = new 对战();
        t.G.点击($"{界面}/画布/隐藏2");
        Assert.False(t.UI.UI_总选卡框2.GameObject.ActiveSelf);
        Assert.False(t.UI.UI_卡牌框2.GameObject.ActiveSelf);
        Assert.True(t.UI.UI_总选卡框.GameObject.ActiveSelf);
        t.G.点击($"{界面}/画布/隐藏2");
        Assert.True(t.UI.UI_总选卡框2.GameObject.ActiveSelf);
        t.G.点击($"{界面}/画布/隐藏1");
        Assert.False(t.UI.UI_卡牌框.GameObject.ActiveSelf);
        t.G.点击($"{界面}/画布/隐藏1");
        t.开战();
        Assert.True(t.UI.UI_卡牌框.GameObject.ActiveSelf && t.UI.UI_卡牌框2.GameObject.ActiveSelf);
        Assert.Null(t.G.E.Find($"{界面}/画布/隐藏1"));
    }

    // ------------------------------------------------------------------ flags

    [Theory]
    [InlineData(3, 0, 2)]
    [InlineData(0, 3, 1)]
    [InlineData(3, 3, 2)]   // both in one frame: camp 1 is judged first, so camp 2 wins
    [InlineData(2, 2, 0)]
    [InlineData(1, 0, 0)]
    public void Lost_flags_show_on_the_score_panels_and_the_third_ends_the_match(int lost1, int lost2, int winner)
    {
        var t = new 对战();
        t.开战();
        var ui = t.UI;
        foreach (var f in t.旗帜(1).Take(lost1).Concat(t.旗帜(2).Take(lost2))) f.生命值_当前值 = 0f;
        t.G.Step(3);
        Assert.Equal(lost1, ui.分数);
        Assert.Equal(lost2, ui.阵营2分数);
        Assert.Equal(winner == 1, ui.UI_阵营1胜利.GameObject.ActiveSelf);
        Assert.Equal(winner == 2, ui.UI_阵营2胜利.GameObject.ActiveSelf);
        Assert.Equal(winner != 0, ui.游戏结束);
        Assert.Equal(winner != 0 ? 0f : 1f, t.速度);
        if (winner != 0) return;
        var marks1 = new[] { ui.分数1, ui.分数2, ui.分数3 };
        var lostMarks1 = new[] { ui.失去分数1, ui.失去分数2, ui.失去分数3 };
        var marks2 = new[] { ui.阵营2分数1, ui.阵营2分数2, ui.阵营2分数3 };
        var lostMarks2 = new[] { ui.阵营2失去分数1, ui.阵营2失去分数2, ui.阵营2失去分数3 };
        for (int k = 0; k < 3; k++)
        {
            Assert.Equal(k >= lost1, marks1[k].GameObject.ActiveSelf);
            Assert.Equal(k < lost1, lostMarks1[k].GameObject.ActiveSelf);
            Assert.Equal(k >= lost2, marks2[k].GameObject.ActiveSelf);
            Assert.Equal(k < lost2, lostMarks2[k].GameObject.ActiveSelf);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_side_past_three_lost_flags_loses_too_and_no_score_ends_a_match_that_is_paused_or_over(int camp)
    {
        var t = new 对战();
        t.开战();
        var ui = t.UI;
        // paused: nothing is judged
        ui.打开暂停菜单();
        if (camp == 1) ui.分数 = 4; else ui.阵营2分数 = 4;
        t.G.Step(2);
        Assert.False(ui.游戏结束);
        ui.打开暂停菜单();
        t.G.Step();
        Assert.True(ui.游戏结束);
        Assert.True((camp == 1 ? ui.UI_阵营2胜利 : ui.UI_阵营1胜利).GameObject.ActiveSelf);
        Assert.False((camp == 1 ? ui.UI_阵营1胜利 : ui.UI_阵营2胜利).GameObject.ActiveSelf);
        // over: the other side's third flag changes nothing
        int ads = t.G.Ads.Requests;
        if (camp == 1) ui.阵营2分数 = 3; else ui.分数 = 3;
        t.G.Step(2);
        Assert.False((camp == 1 ? ui.UI_阵营1胜利 : ui.UI_阵营2胜利).GameObject.ActiveSelf);
        Assert.Equal(ads, t.G.Ads.Requests);
    }

    // ------------------------------------------------------------------ income

    [Fact]
    public void Each_side_earns_25_a_period_of_game_time_and_nothing_before_the_start_or_while_paused()
    {
        var t = new 对战();
        var ui = t.UI;
        int sun = ui.资源_阳光, brains = ui.资源_阳光2;
        t.G.Seconds(12f);
        Assert.Equal((sun, brains), (ui.资源_阳光, ui.资源_阳光2));

        t.开战(new[] { "卡槽_向日葵", "卡槽_豌豆射手", "卡槽_坚果墙", "卡槽_寒冰豌豆", "卡槽_双重豌豆", "卡槽_大蒜" });
        Assert.Equal(5f, ui.PVP植物收入_上限);
        t.G.Seconds(3 * 5f + 0.5f);
        Assert.Equal(sun + 75, ui.资源_阳光);
        Assert.Equal(brains + 75, ui.资源_阳光2);

        ui.打开暂停菜单();
        t.G.Seconds(20f);
        Assert.Equal(sun + 75, ui.资源_阳光);
        Assert.Equal(brains + 75, ui.资源_阳光2);
    }

    [Fact]
    public void A_two_player_scene_without_income_periods_is_refused_when_it_loads()
    {
        Assert.NotNull(new Mannger_UI管理器 { 模式_PVP = true }.Validate());
        Assert.NotNull(new Mannger_UI管理器 { 模式_PVP = true, PVP植物收入_上限 = 5f }.Validate());
        Assert.Null(new Mannger_UI管理器 { 模式_PVP = true, PVP植物收入_上限 = 5f, PVP僵尸收入_上限 = 5f }.Validate());
        Assert.Null(new Mannger_UI管理器().Validate());
    }

    // ------------------------------------------------------------------ the cursors

    [Theory]
    [InlineData(1, new[] { Key.A }, "格子_3_2")]
    [InlineData(1, new[] { Key.D }, "格子_3_4")]
    [InlineData(1, new[] { Key.W }, "格子_2_3")]
    [InlineData(1, new[] { Key.S }, "格子_4_3")]
    [InlineData(1, new[] { Key.A, Key.D }, "格子_3_2")]    // left wins over right
    [InlineData(1, new[] { Key.W, Key.S }, "格子_4_3")]    // down wins over up
    [InlineData(1, new[] { Key.W, Key.D }, "格子_3_4")]    // a sideways move goes level
    [InlineData(1, new[] { Key.Left, Key.Up }, "格子_3_3")] // the other side's keys
    [InlineData(2, new[] { Key.Left }, "格子_3_8")]
    [InlineData(2, new[] { Key.Right }, "格子_3_9")]       // camp 2's edge: the lawn ends
    [InlineData(2, new[] { Key.Down, Key.Up }, "格子_4_9")]
    [InlineData(2, new[] { Key.A }, "格子_3_9")]
    public void A_cell_cursor_steps_one_cell_on_its_side_s_keys(int camp, Key[] keys, string cell)
    {
        var t = new 对战();
        t.开战();
        t.按(keys);
        Assert.Equal(cell, t.所在(camp));
        Assert.Equal(t.地块光标(camp).地块.Position, t.地块光标(camp).Transform.Position);
    }

    [Fact]
    public void A_cell_cursor_never_enters_the_other_camp_s_cells_and_stays_at_the_lawn_s_edges()
    {
        var t = new 对战();
        t.开战();
        t.移到(1, 1, 5);
        t.按(Key.D);
        Assert.Equal("格子_1_5", t.所在(1));   // column 6 is camp 2's
        t.按(Key.W);
        Assert.Equal("格子_1_5", t.所在(1));   // no row above row 1
        t.移到(1, 5, 1);
        t.按(Key.S);
        t.按(Key.A);
        Assert.Equal("格子_5_1", t.所在(1));
        t.移到(2, 5, 6);
        t.按(Key.Left);
        t.按(Key.Down);
        Assert.Equal("格子_5_6", t.所在(2));
    }

    [Fact]
    public void While_the_game_is_paused_the_card_cursor_moves_and_the_cell_cursor_and_the_plant_key_do_nothing()
    {
        var t = new 对战();
        t.开战();
        var ui = t.UI;
        ui.打开暂停菜单();
        t.按(Key.E);
        t.按(Key.RightBracket);
        t.按(Key.RightBracket);
        Assert.Equal(2, t.卡槽光标(1).位置);
        Assert.Equal(3, t.卡槽光标(2).位置);
        Assert.Equal(ui.UI_卡牌框.GetChild(2).Position, t.卡槽光标(1).Transform.Position);
        t.按(Key.A);
        t.按(Key.Left);
        t.按(Key.Space);
        Assert.Equal("格子_3_3", t.所在(1));
        Assert.Equal("格子_3_9", t.所在(2));
        Assert.Empty(t.单位("豌豆射手"));
    }

    [Fact]
    public void The_card_cursor_stops_at_both_ends_of_the_bar_and_a_move_drops_the_side_s_selected_card()
    {
        var t = new 对战();
        t.开战();
        var ui = t.UI;
        t.卡到(1, 0);
        t.按(Key.Q);
        Assert.Equal(0, t.卡槽光标(1).位置);
        t.卡到(1, ui.卡牌框数);
        t.按(Key.E);
        Assert.Equal(ui.卡牌框数, t.卡槽光标(1).位置);
        Assert.Equal(ui.UI_卡牌框.GetChild(ui.卡牌框数).Position, t.卡槽光标(1).Transform.Position);

        t.G.点击(ui.UI_卡牌框集[0].GameObject);
        Assert.True(ui.UI_卡牌框集[0].选中);
        Assert.Equal(1, t.卡槽光标(1).位置);   // a tap moves the cursor to the card
        t.按(Key.Q);                            // camp 1's selection goes with a move
        Assert.Null(ui.全局_当前选择卡槽);
        Assert.False(ui.UI_卡牌框集[0].选中);

        t.G.点击(ui.UI_卡牌框集2[0].GameObject);
        t.按(Key.E);                            // not camp 2's
        Assert.Same(ui.UI_卡牌框集2[0], ui.全局_当前选择卡槽2);
    }

    /// <summary>A bar with fewer children than the cursor counts on (a scene built otherwise) and an empty one.</summary>
    [Fact]
    public void A_card_cursor_on_a_bar_shorter_than_its_count_stays_on_the_bar_s_last_card_and_an_empty_bar_does_nothing()
    {
        var t = new 对战();
        t.开战();
        var ui = t.UI;
        var bar = ui.UI_卡牌框;
        for (int i = bar.ChildCount - 1; i >= 3; i--) Component.Destroy(bar.GetChild(i).GameObject);
        t.G.Step();
        Assert.Equal(3, bar.ChildCount);
        t.卡槽光标(1).位置 = ui.卡牌框数;
        t.按(Key.E);
        Assert.Equal(2, t.卡槽光标(1).位置);
        Assert.Equal(bar.GetChild(2).Position, t.卡槽光标(1).Transform.Position);

        // the plant key taps the last card (the pea shooter) and plants it
        t.卡槽光标(1).位置 = ui.卡牌框数;
        t.种(1);
        Assert.Single(t.单位("豌豆射手"));

        // an empty bar: the keys do nothing
        for (int i = bar.ChildCount - 1; i >= 0; i--) Component.Destroy(bar.GetChild(i).GameObject);
        t.G.Step();
        t.按(Key.E);
        t.按(Key.A);
        t.种(1);
        Assert.Single(t.单位("豌豆射手"));
    }

    [Fact]
    public void The_plant_key_plants_the_card_under_the_cursor_and_on_a_card_selected_already_it_deselects_it_and_plants_nothing()
    {
        var t = new 对战();
        t.开战();
        var ui = t.UI;
        var pea = ui.UI_卡牌框集[1];
        int sun = ui.资源_阳光;

        // the card already selected (by the mouse): the key's tap deselects it, the cell tap plants nothing
        t.G.点击(pea.GameObject);
        Assert.True(pea.选中);
        Assert.Equal(2, t.卡槽光标(1).位置);
        t.种(1);
        Assert.Empty(t.单位("豌豆射手"));
        Assert.False(pea.选中);
        Assert.Null(ui.全局_当前选择卡槽);
        Assert.Equal(sun, ui.资源_阳光);

        // not selected: it is planted on the cursor's cell, paid for, and nothing stays selected
        t.种(1);
        var planted = Assert.Single(t.单位("豌豆射手"));
        Assert.Equal(1, planted.判断_阵营);
        Assert.Equal(测试场景.中心(3, 3).X, planted.Transform.Position.X, 3);
        Assert.Equal(sun - 100, ui.资源_阳光);
        Assert.Null(ui.全局_当前选择卡槽);
        Assert.DoesNotContain(ui.UI_卡牌框集, c => c.选中);
    }

    // ------------------------------------------------------------------ camp 2's cards, perks

    [Fact]
    public void Camp_2_s_zombies_come_on_at_its_edge_or_on_a_tombstone_and_its_objects_take_any_free_cell_of_its_own()
    {
        var t = new 对战(g => g.UI.PVP僵尸收入_上限 = 1e6f);
        t.开战();
        var ui = t.UI;
        ui.资源_阳光2 = 2000;
        // a zombie card off the edge without a tombstone: refused, nothing paid
        t.卡到(2, 1);
        t.移到(2, 2, 7);
        t.种(2);
        Assert.Empty(t.单位("普通僵尸"));
        Assert.Equal(2000, ui.资源_阳光2);
        // a tombstone there, then the zombie stands on it
        t.卡到(2, 3);
        t.种(2);
        Assert.Single(t.单位("墓碑"));
        t.卡到(2, 1);
        t.种(2);
        var z = Assert.Single(t.单位("普通僵尸"));
        Assert.Equal((2, -1f), (z.判断_阵营, z.判断_前进方向));
        Assert.Equal(测试场景.中心(2, 7).Y - 0.8f, z.Transform.Position.Y, 3);
        // a second tombstone cannot stand on the first; the edge takes zombies without one (a flag's cell too)
        ui.UI_卡牌框集2[2].冷却_当前值 = ui.UI_卡牌框集2[2].冷却_上限值;
        t.卡到(2, 3);
        t.种(2);
        Assert.Single(t.单位("墓碑"));
        t.G.Seconds(5f);
        t.卡到(2, 1);
        t.移到(2, 3, 9);
        t.种(2);
        Assert.Equal(2, t.单位("普通僵尸").Count);
        Assert.Equal(2000 - 50 - 100 - 50, ui.资源_阳光2);
    }

    [Fact]
    public void A_brain_vendor_s_brains_collect_themselves_into_camp_2_s_brains()
    {
        var t = new 对战(g => g.UI.PVP僵尸收入_上限 = 1e6f);
        t.开战();
        var ui = t.UI;
        t.卡到(2, 4);
        t.移到(2, 5, 8);
        t.种(2);
        var vendor = Assert.Single(t.单位("脑子商贩"));
        int brains = ui.资源_阳光2;
        Assert.True(t.G.Host.StepUntil(() => ui.资源_阳光2 > brains, 30 * 30), "no brain was collected");
        Assert.Equal(brains + 25, ui.资源_阳光2);
        t.G.Seconds(3f);   // the collected brain flies to the brain counter and goes
        Assert.Empty(t.G.E.FindObjectsOfType<Data_脑子>().Where(b => !b.GameObject.IsDestroying));
        Assert.Equal(brains + 25, ui.资源_阳光2);
    }

    [Fact]
    public void The_perk_cards_set_their_side_s_perks_at_the_start_and_a_tap_on_one_plants_nothing()
    {
        var t = new 对战(g => g.UI.PVP植物收入_上限 = 1e6f);
        t.开战(new[] { "卡槽_特权_Z科技保险公司", "卡槽_特权_准备充分", "卡槽_向日葵", "卡槽_豌豆射手", "卡槽_坚果墙", "卡槽_大蒜" },
               new[] { "卡槽_特权_大锅", "卡槽_僵尸方_普通僵尸", "卡槽_僵尸方_普通小鬼", "卡槽_僵尸方_墓碑", "卡槽_僵尸方_脑子商贩", "卡槽_僵尸方_路障" });
        var ui = t.UI;
        Assert.True(ui.阵营1Z科技保险公司 && ui.阵营1准备充分 && !ui.阵营1大锅);
        Assert.True(ui.阵营2大锅 && !ui.阵营2Z科技保险公司 && !ui.阵营2准备充分);
        Assert.Equal(2, ui.UI_卡牌框集2[0].阵营);

        int units = t.G.E.FindObjectsOfType<Data_单位主属性>().Count();
        int sun = ui.资源_阳光;
        t.G.点击(ui.UI_卡牌框集[0].GameObject);
        t.G.点击格子(3, 3);
        t.种(1);   // the card cursor starts on the first chosen card: this one
        Assert.Null(ui.全局_当前选择卡槽);
        Assert.Equal(units, t.G.E.FindObjectsOfType<Data_单位主属性>().Count());
        Assert.Equal(sun, ui.资源_阳光);

        // the insurance pays camp 1 for its flag
        t.旗帜(1)[0].生命值_当前值 = 0f;
        t.G.Step(2);
        Assert.Equal(sun + 300, ui.资源_阳光);
    }

    // ------------------------------------------------------------------ a whole match

    [Fact]
    public void A_match_from_the_main_menu_through_the_widgets_and_keys_to_the_zombie_side_s_win()
    {
        var store = 界面操作.存档();
        var g = new 界面操作("场景_主菜单", store);
        g.Seconds(2.1f);
        g.点击("菜单画布/菜单板/双人对战");
        g.Step(2);
        Assert.Equal(场景, g.场景);
        var t = new 对战(g);
        t.开战();

        // camp 2 walks its cursor to row 1 (no flag there) and sends a zombie for the mower, then, once the
        // mower has gone, another one
        t.移到(2, 1, 9);
        t.卡到(2, 1);
        t.种(2);
        Assert.Single(t.单位("普通僵尸"));
        var mower = t.G.物体("割草机1");
        Assert.True(t.G.Host.StepUntil(() => mower.IsDestroyed, 30 * 120), "the row's mower never went");
        Assert.Empty(t.单位("普通僵尸"));
        t.种(2);
        Assert.Single(t.单位("普通僵尸"));

        int frames = 0;
        while (!t.UI.游戏结束 && frames++ < 30 * 150) t.G.Step();
        Assert.True(t.UI.游戏结束, "the match did not end");
        Assert.True(t.UI.UI_阵营2胜利.GameObject.ActiveSelf);
        Assert.False(t.UI.UI_阵营1胜利.GameObject.ActiveSelf);
        Assert.Equal(0f, t.速度);
        Assert.Equal(0, t.UI.分数);

        g.点击($"{界面}/画布/阵营2胜利/返回主菜单");
        g.Step();
        Assert.Equal("场景_主菜单", g.场景);
    }

    [Fact]
    public void The_window_scene_starts_its_match_by_itself_and_runs_with_both_cursors_and_the_flags()
    {
        var g = new 界面操作("场景_测试_对战", 界面操作.存档());
        g.Seconds(3f);
        var t = new 对战(g);
        Assert.True(t.UI.开始战斗);
        Assert.Equal(1f, t.速度);
        Assert.True(t.UI.UI_PVP卡槽选择框1.GameObject.activeInHierarchy && t.UI.UI_PVP卡槽选择框2.GameObject.activeInHierarchy);
        Assert.Equal((3, 3), (t.旗帜(1).Count, t.旗帜(2).Count));
        Assert.All(t.UI.UI_卡牌框集.Concat(t.UI.UI_卡牌框集2), c => Assert.NotNull(c.资源_单位));
        Assert.NotEmpty(t.单位("普通僵尸"));
        Assert.NotEmpty(t.单位("豌豆射手"));
        Assert.False(t.UI.游戏结束);
    }
}
