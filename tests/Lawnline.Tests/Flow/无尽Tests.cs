/*
 * Endless mode is driven here through simulated scenes that share one key-value store, the only
 * thing that carries progress from one scene to the next. A typical test opens the scene at a wave
 * with 无尽, places units with 单位, saves with 无尽保存数据, then opens a second scene on the same store
 * and compares what came back. The keys have to be in the store before a scene is opened, because
 * the scene reads them while it starts. Lists of units are compared by position, so the engine's
 * search order is part of what is checked.
 */
using Lawnline.Game;

namespace Lawnline.Tests.Flow;

/// <summary>
/// Endless mode through its real scenes: the stage tables of the menu and of the battle, new game, continue
/// and jump, the menu's label and buttons, the loadout, the save and restore of a whole lawn (every kind of
/// the game among them), a damaged save, the defeat, and a run from the main menu into its second stage.
/// </summary>
public class 无尽Tests
{
    /// <summary>
    /// The tests open this scene by name, and also expect it as the active scene after a continue,
    /// a jump or a new game.
    /// </summary>
    const string 场景 = 关卡无尽.无尽场景;

    /// <summary>The endless scene at a wave, with that wave's battle stage stored (as the menu or the victory panel leave it).</summary>
    static 界面操作 无尽(KeyValueStore store, int wave, Action<界面操作> beforeStart = null)
    {
        // These keys are written before the driver is built: its scene has already started when
        // the constructor returns, so a wave set later would not reach the label, the restore or
        // the scaling of the stage.
        store.SetInt("Prol", 1);
        store.SetInt(关卡无尽.键_当前波数, wave);
        store.SetString("关卡", 关卡无尽.阶段(wave, 关卡无尽.战斗阶段表));
        return new 界面操作(场景, store, frameTime: 0.02f, beforeStart: beforeStart);
    }

    /// <summary>
    /// Engine.Current is static and a test may hold several scenes, so it is pointed at this
    /// scene's engine before anything is created. The optional set action changes the new unit
    /// before the test steps another frame.
    /// </summary>
    static Data_单位主属性 单位(界面操作 g, string template, Vector2 at, Action<Data_单位主属性> set = null)
    {
        Engine.Current = g.E;
        var go = g.E.Instantiate(g.E.Resources.GetTemplateRequired(template), new Vector3(at, 0f));
        var u = go.GetComponent<Data_单位主属性>();
        set?.Invoke(u);
        return u;
    }

    /// <summary>Where planting puts a unit on cell (r, c), and a walker's line in row r.</summary>
    static Vector2 站(int r, int c) => 测试场景.中心(r, c) - new Vector2(0, 0.5f);
    /// <summary>
    /// The row's height is read from column 1, and x is free, so a walker can start between cells
    /// or to the right of the lawn.
    /// </summary>
    static Vector2 行走(int r, float x) => new(x, 测试场景.中心(r, 1).Y - 0.8f);

    /// <summary>
    /// Units being destroyed still turn up in the tag search and are left out, as are tagged
    /// objects without the unit component. The order of the search is kept, because saved entries
    /// follow it too.
    /// </summary>
    static List<Data_单位主属性> 场上(界面操作 g) =>
        g.E.FindGameObjectsWithTag("单位").Where(o => !o.IsDestroying).Select(o => o.GetComponent<Data_单位主属性>()).Where(u => u != null).ToList();

    /// <summary>
    /// Reads the values a kind starts with, so that expectations are written as the template's
    /// value plus a change and survive a rebalancing of the data.
    /// </summary>
    static Data_单位主属性 模板(界面操作 g, string template) => g.E.Resources.GetTemplateRequired(template).GetComponent<Data_单位主属性>();

    // ================================================================== stage tables

    [Theory]
    [InlineData(-3, "无尽_一阶段1", "无尽_一阶段1")]
    [InlineData(0, "无尽_一阶段1", "无尽_一阶段1")]
    [InlineData(1, "无尽_一阶段1", "无尽_一阶段1")]
    [InlineData(2, "无尽_二阶段1", "无尽_二阶段1")]
    [InlineData(7, "无尽_三阶段3", "无尽_三阶段3")]
    [InlineData(13, "无尽_五阶段3", "无尽_五阶段3")]
    [InlineData(14, "无尽_六阶段1", "无尽_六阶段1")]
    [InlineData(18, "无尽_六阶段1", "无尽_六阶段1")]
    [InlineData(19, "无尽_六阶段2", "无尽_六阶段2")]
    [InlineData(23, "无尽_六阶段2", "无尽_六阶段2")]
    [InlineData(24, "无尽_六阶段3", "无尽_六阶段2")]   // the first wave on which the two owners differ
    [InlineData(28, "无尽_六阶段3", "无尽_六阶段2")]
    [InlineData(29, "无尽_六阶段3", "无尽_六阶段3")]
    [InlineData(38, "无尽_六阶段3", "无尽_六阶段3")]
    [InlineData(39, "无尽_六阶段4", "无尽_六阶段3")]
    [InlineData(40, "无尽_六阶段4", "无尽_六阶段3")]
    [InlineData(58, "无尽_六阶段4", "无尽_六阶段3")]
    [InlineData(59, "无尽_六阶段3", "无尽_六阶段3")]
    [InlineData(88, "无尽_六阶段3", "无尽_六阶段3")]
    [InlineData(89, "无尽_六阶段4", "无尽_六阶段3")]
    [InlineData(98, "无尽_六阶段4", "无尽_六阶段3")]
    [InlineData(99, "无尽_六阶段3", "无尽_六阶段3")]
    [InlineData(int.MaxValue, "无尽_六阶段3", "无尽_六阶段3")]
    public void A_wave_takes_its_stage_from_the_menu_and_from_the_battle(int wave, string menu, string battle)
    {
        // Both tables go through the same lookup. Waves below 1 fall to the first stage, and
        // int.MaxValue shows that the last row has no upper end. For wave 24 the menu gives
        // 无尽_六阶段3 while the battle still gives 无尽_六阶段2; at 29 they agree again, until 39.
        Assert.Equal(menu, 关卡无尽.阶段(wave, 关卡无尽.菜单阶段表));
        Assert.Equal(battle, 关卡无尽.阶段(wave, 关卡无尽.战斗阶段表));
    }

    [Fact]
    public void Every_stage_of_the_tables_is_a_known_level_with_its_waves_and_preview_and_the_stages_grow()
    {
        // The scene is opened only for its loaded resources; nothing is played.
        var g = new 界面操作(场景, 界面操作.存档());
        var names = 关卡无尽.菜单阶段表.Concat(关卡无尽.战斗阶段表).Select(r => r.关卡).Distinct().ToList();
        // Both sides are sorted, so only membership counts: a stage in the catalogue that neither
        // table uses fails here, and so does a table row with an unknown name.
        Assert.Equal(关卡名录.无尽关卡.OrderBy(n => n), names.OrderBy(n => n));
        // Carries the previous stage's total through the loop, which therefore relies on the
        // catalogue listing the stages from the smallest to the largest. Equal totals are allowed.
        int last = 0;
        var seen = new HashSet<string>();
        foreach (var n in 关卡名录.无尽关卡)
        {
            Assert.True(关卡名录.已知(n));
            Assert.True(g.E.Resources.HasTemplate("僵尸预览_" + n), n);
            var c = g.E.Resources.Load<Data_刷怪器>("刷怪器_" + n);
            Assert.Null(c.波次问题());
            // the last configured wave is never sent (reaching it wins the stage): it is empty
            int sent = 0;
            for (int k = 0; k < Data_刷怪器.原型总数; k++)
            {
                var list = c.数量表(k);
                // A slot without a prototype can be skipped without a check, because the
                // configuration check above refuses counts for a kind that is not set.
                if (c.原型(k) == null) continue;
                seen.Add(c.原型(k).GetComponent<Data_单位主属性>().标签);
                Assert.Equal(0, list[c.最大波数 - 1]);
                Assert.Equal(0, k >= Data_刷怪器.一路原型数 ? list.Sum() : 0);   // a dry lawn: the land rows only
                sent += list.Sum();
            }
            Assert.False(c.一大波攻势[c.最大波数 - 1]);
            Assert.True(sent >= last, $"{n}: {sent} zombies after {last}");
            last = sent;
        }
        // every zombie kind of the game comes in some stage, but the zombie side's standing objects
        var res = g.E.Resources;
        // Collects the labels of camp 2 from the unit templates, leaving out standing objects and
        // labels that start with 测试. A new zombie kind in the data is picked up here and has to
        // appear in some stage.
        var zombies = res.TemplateNames.Where(t => t.StartsWith("Obj_", StringComparison.Ordinal))
            .Select(res.GetTemplate)
            .Where(t => t.GetComponent<Data_单位主属性>() is { 判断_阵营: 2 } && t.GetComponent<AI_僵尸物件模板>() == null && !t.GetComponent<Data_单位主属性>().标签.StartsWith("测试"))
            .Select(t => t.GetComponent<Data_单位主属性>().标签).ToList();
        // Guards the next check, which would pass on an empty list if the filter stopped matching
        // anything.
        Assert.True(zombies.Count >= 10);
        Assert.Empty(zombies.Except(seen));
    }

    [Fact]
    public void The_route_1_counts_are_scaled_by_the_wave_and_truncated_and_the_other_routes_are_not()
    {
        var t = new 测试刷怪();
        var s = t.S;
        s.数量1.Add(7);
        s.数量18.Add(3);
        s.二路数量1.Add(7);
        // At wave 5 the factor is 1.5: 7 becomes 10.5 and is cut to 10, 3 becomes 4.5 and is cut
        // to 4, and the 7 of the second route stays.
        t.UI.无尽关卡数量(1f + 0.1f * 5, s);
        Assert.Equal((10, 4, 7), (s.数量1[0], s.数量18[0], s.二路数量1[0]));

        // and the scene's set-up scales its stage by its wave
        var g = 无尽(界面操作.存档(), 5);
        // Wave 5 belongs to 无尽_三阶段1. The loaded configuration keeps its unscaled counts, so it can
        // serve as the base for the expected values of the running scene.
        var config = g.E.Resources.Load<Data_刷怪器>("刷怪器_无尽_三阶段1");
        Assert.Equal(config.数量1.Select(n => (int)(n * 1.5f)), g.S.数量1);
    }

    // ================================================================== menu

    [Fact]
    public void The_menu_shows_the_best_wave_and_its_continue_button_is_off_while_nothing_is_saved()
    {
        var store = 界面操作.存档();
        store.SetInt(关卡无尽.键_最大波数, 23);
        store.SetInt(关卡无尽.键_存档, 1);
        var g = new 界面操作(关卡名录.主菜单场景, store);
        g.Seconds(2.2f);
        g.点击("菜单画布/菜单板/无尽模式");
        var menu = g.E.FindObjectOfType<Data_主界面UI>();
        Assert.Equal("历史最高： 23 波", menu.无尽最高波数.Text);
        Assert.True(menu.无尽_UI_继续游戏.Interactable);
        // The button follows the store only when a frame runs, hence a step after each change of
        // the key.
        store.SetInt(关卡无尽.键_存档, 0);
        g.Step();
        Assert.False(menu.无尽_UI_继续游戏.Interactable);
        store.SetInt(关卡无尽.键_存档, 1);    // it never turns itself on again
        g.Step();
        Assert.False(menu.无尽_UI_继续游戏.Interactable);
        g.点击("无尽画布/面板/返回");
        Assert.Null(g.E.Find("无尽画布"));
    }

    [Fact]
    public void New_game_continue_and_jump_set_the_wave_and_the_stage_and_load_the_endless_scene()
    {
        // The current, saved and best waves are all different, so a result shows which key was
        // used. The saved wave is 24 because there the two stage tables disagree, which tells the
        // menu's continue from the battle's.
        var store = 界面操作.存档();
        store.SetInt(关卡无尽.键_当前波数, 7);
        store.SetInt(关卡无尽.键_存档波数, 24);
        store.SetInt(关卡无尽.键_最大波数, 45);
        store.SetInt(关卡无尽.键_存档, 1);
        store.SetInt(关卡无尽.键_霸王蕉, 1);
        var g = new 界面操作(关卡名录.主菜单场景, store);
        g.Seconds(2.2f);

        // the jump buttons: 40 is beyond wave 7 and not beyond the best; 5 is behind
        g.点击("菜单画布/菜单板/无尽模式");
        g.Step();
        Assert.False(g.物体("无尽画布/面板/跳转/第5波").GetComponent<UIButton>().Interactable);
        g.点击("无尽画布/面板/跳转/第40波");
        // The button writes the wave and the stage, and the step lets the scene change take place
        // before the active scene is read.
        g.Step();
        Assert.Equal((场景, 40, "无尽_六阶段4"), (g.场景, store.GetInt(关卡无尽.键_当前波数), store.GetString("关卡")));

        // the battle's continue goes back to the saved wave, with the battle's table
        g.UI.无尽继续游戏();
        g.Step();
        Assert.Equal((24, "无尽_六阶段2"), (store.GetInt(关卡无尽.键_当前波数), store.GetString("关卡")));
        // the menu's continue, with the menu's
        var menu = new 界面操作(关卡名录.主菜单场景, store);
        menu.E.FindObjectOfType<Data_主界面UI>().无尽继续游戏();
        menu.Step();
        Assert.Equal((场景, 24, "无尽_六阶段3"), (menu.场景, store.GetInt(关卡无尽.键_当前波数), store.GetString("关卡")));

        // new game: wave 1, nothing saved, the banana card locked again
        menu.UI.无尽新游戏();
        menu.Step();
        Assert.Equal((1, "无尽_一阶段1", 0, 0), (store.GetInt(关卡无尽.键_当前波数), store.GetString("关卡"), store.GetInt(关卡无尽.键_存档), store.GetInt(关卡无尽.键_霸王蕉)));
        // The best wave is the one record a new game must not reset, since it decides which jump
        // buttons can turn on.
        Assert.Equal(45, store.GetInt(关卡无尽.键_最大波数));
    }

    [Theory]
    [InlineData(1, 40, 10, false)]   // after a new game the jump stays off until wave 2 (kept as specified)
    [InlineData(2, 40, 10, true)]
    [InlineData(9, 10, 10, true)]
    [InlineData(10, 40, 10, false)]  // not beyond the current wave
    [InlineData(2, 9, 10, false)]    // beyond the best
    public void A_jump_button_turns_on_for_a_wave_beyond_the_current_one_up_to_the_best_and_never_off(int current, int best, int wave, bool on)
    {
        var store = 界面操作.存档();
        store.SetInt(关卡无尽.键_当前波数, current);
        store.SetInt(关卡无尽.键_最大波数, best);
        var g = new 界面操作(关卡名录.主菜单场景, store);
        // The component is put on a bare object with its own button, so its rule is tested apart
        // from the menu's layout. With current 9 and best 10, wave 10 turns on; with current 10 it
        // does not.
        Engine.Current = g.E;
        var go = g.E.CreateObject("跳转");
        var b = go.AddComponent<UIButton>();
        b.Interactable = false;
        var j = go.AddComponent<Data_前进波数限制>();
        j.波数 = wave;
        j.按钮 = b;
        g.Step();
        Assert.Equal(on, b.Interactable);
        b.Interactable = true;
        // With a best wave of 0 the condition no longer holds, yet a button that is already on
        // must stay on: the component only ever switches it on.
        store.SetInt(关卡无尽.键_最大波数, 0);
        g.Step();
        Assert.True(b.Interactable);
    }

    // ================================================================== loadout

    [Fact]
    public void The_loadout_keys_hold_the_picked_catalog_indices_in_order_minus_one_for_the_rest_and_nine_at_most()
    {
        var g = 无尽(界面操作.存档(), 1);
        var s = g.S;
        // The nine keys are set to -1 first, so the slots no card reaches read as -1 and not as
        // missing.
        for (int i = 1; i <= 9; i++) g.Store.SetInt("无尽模式_卡槽" + i, -1);
        foreach (var a in new[] { 4, 0, 7 }) s.卡槽存档(a);
        Assert.Equal(new[] { 4, 0, 7, -1, -1, -1, -1, -1, -1 }, Enumerable.Range(1, 9).Select(i => g.Store.GetInt("无尽模式_卡槽" + i)));
        // Seven more picks after the first three make ten, so the ninth slot takes 15, and neither
        // 16 nor the 99 below finds a place.
        for (int a = 10; a < 17; a++) s.卡槽存档(a);
        s.卡槽存档(99);   // a tenth is not stored
        Assert.Equal(new[] { 4, 0, 7, 10, 11, 12, 13, 14, 15 }, Enumerable.Range(1, 9).Select(i => g.Store.GetInt("无尽模式_卡槽" + i)));

        // the start button stores what is picked, in catalog order, whatever the order of the taps
        var h = 无尽(界面操作.存档(), 1);
        var catalog = h.UI.UI_选择卡牌框;
        foreach (var i in new[] { 5, 1, 3 }) h.点击(catalog.GetChild(i).GameObject);
        // This store was not filled with -1 by the test, so the start itself has to account for
        // the slots after the three picked cards.
        h.S.开启刷怪器();
        Assert.Equal(new[] { 1, 3, 5, -1, -1, -1, -1, -1, -1 }, Enumerable.Range(1, 9).Select(i => h.Store.GetInt("无尽模式_卡槽" + i)));
    }

    // ================================================================== save and restore

    [Fact]
    public void A_saved_lawn_comes_back_with_its_kinds_camps_positions_health_armour_energy_and_kind_states()
    {
        // Each unit below carries one state that a plain new unit of its kind would not have, so a
        // value that is lost in the save shows up as the template's default after the restore.
        var store = 界面操作.存档();
        var g = 无尽(store, 1);
        var pea = 模板(g, "Obj_豌豆射手");
        var godfather = 单位(g, "Obj_豌豆教父", 站(1, 1)).GetComponent<AI_豌豆教父ai>();
        var buffed = 单位(g, "Obj_豌豆射手", 站(1, 2), u => godfather.Buff(u));
        var awake = 单位(g, "Obj_大锤菇", 站(2, 1), u => u.特性_使用咖啡豆 = true);
        var asleep = 单位(g, "Obj_大锤菇", 站(2, 2));
        var mortar = 单位(g, "Obj_西瓜迫击炮", 站(3, 1));
        // The mortar gets another pult's shell together with that pult's damage. The save has to
        // bring back the name, and the restore has to find shell, icon and damage from it.
        mortar.GetComponent<AI_西瓜迫击炮ai>().装填弹药("榴莲投手", 模板(g, "Obj_榴莲投手").攻击_伤害值);
        var cannon = 单位(g, "Obj_宇宙榛子炮", 站(3, 3), u => u.宇宙能量_当前值 = 3);
        var banana = 单位(g, "Obj_霸王蕉", 站(4, 1), u => u.状态_无法移动 = true);
        var snake = 单位(g, "Obj_蛇草", 站(4, 3), u => u.状态_蛇草头 = 3);
        var tribute = 单位(g, "Obj_坚果墙", 站(4, 5), u => u.状态_贪食茄贡品 = 1);
        var ghost = 单位(g, "Obj_豌豆射手", 站(3, 5), u => u.特性_非实体单位 = true);
        var walker = 单位(g, "Obj_普通僵尸", 行走(5, 12f), u => u.判断_前进方向 = -1f);
        // The armour is set to an odd value, so a restore that simply refilled it would be
        // noticed.
        var basin = 单位(g, "Obj_救生圈塑料盆僵尸", 行走(5, 14f), u => { u.判断_前进方向 = -1f; u.防具_当前值 = 123f; });
        // One frame runs before the speed is raised, so the new units have been through an update
        // when the zombies begin to walk.
        g.Step();
        g.M.游戏属性_游戏速度 = 1f;
        g.Seconds(1f);                 // the zombies walk a little
        g.M.游戏属性_游戏速度 = 0f;
        // Health and sun are set after the walk and with the speed back at 0, so nothing that
        // happens in that second can alter the numbers compared later.
        buffed.生命值_当前值 = 345.5f;
        walker.生命值_当前值 = 201f;
        g.UI.资源_阳光 = 1234;
        Assert.Equal("stand", awake.状态机_状态);
        Assert.True(walker.Transform.Position.X < 12f - 0.2f);
        // The snapshot leaves out the incorporeal unit, which does not come back, while the count
        // below includes it. The walker's position now differs from its starting position, so the
        // two cannot be mixed up unnoticed.
        var before = 场上(g).Where(u => !u.特性_非实体单位).Select(u => (u.标签, u.判断_阵营, u.Transform.Position, u.初始位置, u.判断_前进方向, u.生命值_当前值, u.防具_当前值, u.宇宙能量_当前值)).ToList();
        int tagged = g.E.FindGameObjectsWithTag("单位").Length;

        // Saving also moves the run on: wave 1 becomes 2 in the current, the saved and the best
        // wave, so the scene opened next is the following stage.
        g.UI.无尽保存数据();
        Assert.Equal((1, 1234, 2, 2, 2), (store.GetInt(关卡无尽.键_存档), store.GetInt(关卡无尽.键_阳光), store.GetInt(关卡无尽.键_当前波数), store.GetInt(关卡无尽.键_存档波数), store.GetInt(关卡无尽.键_最大波数)));
        Assert.Equal(tagged, store.GetInt(关卡无尽.键_单位数));
        // An entry's number is the unit's place in the tag search, so the skipped unit still uses
        // up a number and the entries after it do not move up.
        int ghostEntry = Enumerable.Range(0, tagged).Single(i => g.E.FindGameObjectsWithTag("单位")[i] == ghost.GameObject);
        Assert.Equal("", store.GetString(关卡无尽.键_单位种类 + ghostEntry, null));   // an incorporeal unit leaves an empty entry
        Assert.False(store.HasKey(关卡无尽.键_单位生命值 + ghostEntry));

        // the next stage: the scene again, at wave 2
        var h = 无尽(store, 2);
        var after = 场上(h);
        // Compares the lists in order and without tolerance: the floats have to come back from the
        // store exactly, and the units have to be created in the order they were saved.
        Assert.Equal(before, after.Select(u => (u.标签, u.判断_阵营, u.Transform.Position, u.初始位置, u.判断_前进方向, u.生命值_当前值, u.防具_当前值, u.宇宙能量_当前值)).ToList());
        Assert.Equal(1234, h.UI.资源_阳光);
        Assert.All(after, u => Assert.False(u.无尽创建));   // the mark lasts the first frame only

        var b = after.Single(u => u.标签 == "豌豆射手");
        // The buff is 20 damage, 300 maximum health and 1.15 times the size. It must be applied
        // once on top of the template, and the current health has to stay at 345.5 and not be
        // refilled when the maximum rises.
        Assert.Equal((pea.攻击_伤害值 + 20f, pea.生命值_上限值 + 300f, pea.属性修正_尺寸 * 1.15f, 345.5f), (b.攻击_伤害值, b.生命值_上限值, b.属性修正_尺寸, b.生命值_当前值));
        // The woken mushroom was placed first, so it comes first here as well; the other one must
        // still be in its own state.
        Assert.Equal(new[] { "stand", "sj" }, after.Where(u => u.标签 == "大锤菇").Select(u => u.状态机_状态));
        var m = after.Single(u => u.标签 == "西瓜迫击炮");
        var ai = m.GetComponent<AI_西瓜迫击炮ai>();
        var durian = h.E.Resources.GetTemplateRequired("BT_子弹_榴莲投手");
        Assert.Equal(("榴莲投手", durian, durian.GetComponent<Data_子弹主属性>().图标, 模板(h, "Obj_榴莲投手").攻击_伤害值),
            (ai.子弹名字, ai.物体_子弹, ai.图标.Drawing, m.攻击_伤害值));
        Assert.True(after.Single(u => u.标签 == "霸王蕉").状态_无法移动);
        Assert.Equal(3, after.Single(u => u.标签 == "蛇草").状态_蛇草头);
        // The tribute mark shows in its effect, 500 more maximum health than the template.
        Assert.Equal(模板(h, "Obj_坚果墙").生命值_上限值 + 500f, after.Single(u => u.标签 == "坚果墙").生命值_上限值);
        // the zombie walks on from where it was once the stage starts
        var z = after.Single(u => u.标签 == "普通僵尸");
        h.M.游戏属性_游戏速度 = 1f;
        h.Seconds(1f);
        Assert.True(z.Transform.Position.X < before.Single(u => u.标签 == "普通僵尸").Position.X - 0.2f);
    }

    [Fact]
    public void At_wave_1_nothing_is_restored_and_from_wave_2_the_restore_comes_before_the_cards_are_built()
    {
        var store = 界面操作.存档();
        var g = 无尽(store, 1);
        单位(g, "Obj_豌豆射手", 站(2, 2));
        g.Step();
        g.UI.资源_阳光 = 500;
        // The store now holds a lawn with one unit and 500 sun. A scene at wave 1 has to ignore
        // both and start with 150 sun; a scene at wave 2 has to take both.
        g.UI.无尽保存数据();

        var first = 无尽(store, 1);
        Assert.Empty(场上(first));
        Assert.Equal(150, first.UI.资源_阳光);
        Assert.Equal("第 1 波", first.UI.UI_无尽波数.Text);

        var second = 无尽(store, 2);
        var pea = Assert.Single(场上(second));
        Assert.Equal(500, second.UI.资源_阳光);
        Assert.Equal("第 2 波", second.UI.UI_无尽波数.Text);
        // The place in the engine's object list stands for the order of creation, so a lower index
        // means the plant was restored before the first card frame was built.
        var objects = second.E.Objects.ToList();
        Assert.True(objects.IndexOf(pea.GameObject) < objects.IndexOf(second.UI.UI_卡牌框集[0].GameObject));
    }

    [Fact]
    public void A_save_removes_the_entries_an_older_longer_save_left_and_keeps_the_rest()
    {
        var store = 界面操作.存档();
        var g = 无尽(store, 1);
        // Four mortars give entries 0 to 3, each with the common keys and the mortar's own shell
        // key, so keys written by a unit's own component are covered too.
        for (int c = 1; c <= 4; c++) 单位(g, "Obj_西瓜迫击炮", 站(1, c));
        g.Step();
        g.UI.无尽保存数据();
        Assert.True(store.HasKey(AI_西瓜迫击炮ai.无尽存档键 + 3));
        var h = 无尽(store, 2);
        foreach (var u in 场上(h).Skip(1)) h.E.Destroy(u.GameObject);
        // The step completes the destruction, so the next save finds a single unit in the tag
        // search.
        h.Step();
        h.UI.无尽保存数据();
        Assert.Equal(1, store.GetInt(关卡无尽.键_单位数));
        Assert.True(store.HasKey(关卡无尽.键_单位种类 + 0));
        // Entries 1 to 3 lie beyond the new count of 1. Left behind, they could be read as units
        // by a restore whose count is wrong, since that runs on to the first missing entry.
        foreach (var i in new[] { 1, 2, 3 })
            Assert.DoesNotContain(new[] { 关卡无尽.键_单位种类, 关卡无尽.键_单位生命值, 关卡无尽.键_无法移动, AI_西瓜迫击炮ai.无尽存档键 }, k => store.HasKey(k + i));
    }

    /// <summary>
    /// Each row gives a label for the failure message, a change made to a good save of two units,
    /// and the number of units that must still come back.
    /// </summary>
    public static IEnumerable<object[]> 损坏() => new[]
    {
        // a count of two thousand million: the restore ends at the first entry that is missing
        new object[] { "count", (Action<KeyValueStore>)(s => s.SetInt(关卡无尽.键_单位数, 2_000_000_000)), 2 },
        // names that are no unit kind of the game: each such entry is left out
        new object[] { "kind", (Action<KeyValueStore>)(s => s.SetString(关卡无尽.键_单位种类 + 0, "Obj_不存在")), 1 },
        new object[] { "path", (Action<KeyValueStore>)(s => s.SetString(关卡无尽.键_单位种类 + 0, "../../templates/Obj_豌豆射手")), 1 },
        new object[] { "not a unit", (Action<KeyValueStore>)(s => s.SetString(关卡无尽.键_单位种类 + 0, "界面_战斗")), 1 },
        new object[] { "not Obj_", (Action<KeyValueStore>)(s => s.SetString(关卡无尽.键_单位种类 + 0, "玉米狗窝")), 1 },
        // a count below the entries: only those counted
        new object[] { "short count", (Action<KeyValueStore>)(s => s.SetInt(关卡无尽.键_单位数, 1)), 1 },
        new object[] { "negative count", (Action<KeyValueStore>)(s => s.SetInt(关卡无尽.键_单位数, -5)), 0 },
    };

    [Theory]
    [MemberData(nameof(损坏))]
    public void A_damaged_save_ends_the_restore_cleanly(string what, Action<KeyValueStore> damage, int restored)
    {
        var store = 界面操作.存档();
        var g = 无尽(store, 1);
        单位(g, "Obj_豌豆射手", 站(1, 1));
        单位(g, "Obj_坚果墙", 站(1, 3));
        g.Step();
        g.UI.无尽保存数据();
        damage(store);
        var log = new List<string>();
        // The log sink is static, so the previous one is kept and put back in the finally block;
        // otherwise later tests would write into this list, even after a failed assertion.
        var sink = Log.Sink;
        Log.Sink = log.Add;
        try
        {
            var h = 无尽(store, 2);
            // The scene runs on for half a second, so a unit left half restored also has the
            // chance to fail in its updates, not just while it is created.
            h.Seconds(0.5f);
            Assert.True(restored == 场上(h).Count, $"{what}: {场上(h).Count} units restored");
            Assert.False(h.UI.游戏结束);
            Assert.DoesNotContain(log, l => l.StartsWith("error:"));
        }
        finally { Log.Sink = sink; }
    }

    [Theory]
    [InlineData("不存在的投手")]   // no shell and no pult of that name
    [InlineData("普通僵尸")]       // a unit of the game, but no shell of that name
    [InlineData("")]
    public void A_mortar_whose_stored_shells_do_not_exist_keeps_its_own_shell_icon_and_damage(string name)
    {
        var store = 界面操作.存档();
        var g = 无尽(store, 1);
        单位(g, "Obj_西瓜迫击炮", 站(1, 1));
        g.Step();
        g.UI.无尽保存数据();
        // The mortar is the only unit on the lawn, so its entry number is 0.
        store.SetString(AI_西瓜迫击炮ai.无尽存档键 + 0, name);
        var h = 无尽(store, 2);
        var m = Assert.Single(场上(h));
        var ai = m.GetComponent<AI_西瓜迫击炮ai>();
        var own = h.E.Resources.GetTemplateRequired("Obj_西瓜迫击炮");
        var ownAi = own.GetComponent<AI_西瓜迫击炮ai>();
        // The restore must settle all of shell, icon and damage together: a name that matches no
        // shell may not change one of them and leave the others.
        Assert.Same(ownAi.物体_子弹, ai.物体_子弹);
        Assert.Equal(ownAi.图标.Drawing, ai.图标.Drawing);
        Assert.Equal(own.GetComponent<Data_单位主属性>().攻击_伤害值, m.攻击_伤害值);
        Assert.True(string.IsNullOrEmpty(ai.子弹名字));
        // without a stored name it takes the melon pult's
        store.DeleteKey(AI_西瓜迫击炮ai.无尽存档键 + 0);
        // A missing key and a stored name that matches nothing take different paths: the first
        // falls back to 西瓜投手, the second leaves the name empty.
        var k = Assert.Single(场上(无尽(store, 2))).GetComponent<AI_西瓜迫击炮ai>();
        Assert.Equal("西瓜投手", k.子弹名字);
    }

    /// <summary>How many lawns the kinds of the data take: a lawn holds 45 plants, so about 40 kinds each.</summary>
    static int 份数 => (Directory.GetFiles(Path.Combine(DataSet.DefaultRoot(), "templates"), "Obj_*.json", SearchOption.AllDirectories).Length + 39) / 40;

    /// <summary>Every unit kind of the data, a part at a time.</summary>
    public static IEnumerable<object[]> 部分() => Enumerable.Range(0, 份数).Select(i => new object[] { i });

    /// <summary>
    /// Each part is a lawn of its own. The number of parts is rounded up: 40 templates give (40 +
    /// 39) / 40 = 1 lawn, 41 give 2, so no part has to hold more than about 40 kinds.
    /// </summary>
    [Theory]
    [MemberData(nameof(部分))]
    public void Every_kind_of_the_game_survives_a_save_and_a_restore(int part)
    {
        var store = 界面操作.存档();
        var g = 无尽(store, 1);
        var res = g.E.Resources;
        // The names are sorted in ordinal order, so that a part number means the same kinds on
        // every machine, and then dealt out in turn by the remainder.
        var kinds = res.TemplateNames.Where(n => n.StartsWith("Obj_", StringComparison.Ordinal) && res.GetTemplate(n).GetComponent<Data_单位主属性>() != null)
            .Order(StringComparer.Ordinal).Where((_, i) => i % 份数 == part).ToList();
        int cell = 0, lane = 0;
        foreach (var k in kinds)
        {
            bool zombie = 模板(g, k).判断_阵营 == 2;
            // Zombies fill the five rows and then start a column 2 further right. The row is
            // worked out before lane is raised: lane 7 gives row 3 and x = 13 + 7 / 5 * 2 = 15,
            // with whole-number division.
            if (zombie) 单位(g, k, 行走(1 + lane % 5, 13f + lane++ / 5 * 2f), u => u.判断_前进方向 = -1f);
            else { 单位(g, k, 站(1 + cell / 9, 1 + cell % 9)); cell++; }
        }
        // A 46th plant would be placed in a sixth row, off the lawn.
        Assert.True(cell <= 45);
        g.Step(3);
        g.UI.无尽保存数据();
        int n = store.GetInt(关卡无尽.键_单位数);
        // Reads the save straight from its keys, so the restored units are compared with what was
        // stored and not with the lawn, which may have changed in the frames before. Entries
        // without a known kind are dropped, as in the restore.
        var saved = Enumerable.Range(0, n).Select(i => (kind: store.GetString(关卡无尽.键_单位种类 + i), x: store.GetFloat(关卡无尽.键_单位x + i), y: store.GetFloat(关卡无尽.键_单位y + i),
                camp: store.GetInt(关卡无尽.键_单位阵营 + i), hp: store.GetFloat(关卡无尽.键_单位生命值 + i), armour: store.GetFloat(关卡无尽.键_单位防具值 + i)))
            .Where(e => res.HasTemplate(e.kind)).ToList();
        Assert.Superset(kinds.ToHashSet(), saved.Select(e => e.kind).ToHashSet());
        Assert.True(saved.Count >= kinds.Count - 2, $"{saved.Count} saved of {kinds.Count}");   // a bomb or two may have gone off

        var h = 无尽(store, 2);
        var back = 场上(h).Where(u => res.HasTemplate("Obj_" + u.标签)).ToList();
        // The counts are compared first, because Zip stops at the shorter list and would hide a
        // missing unit.
        Assert.Equal(saved.Count, back.Count);
        foreach (var (e, u) in saved.Zip(back))
        {
            Assert.Equal(e.kind, "Obj_" + u.标签);
            Assert.Equal((e.camp, e.hp, e.armour), (u.判断_阵营, u.生命值_当前值, u.防具_当前值));
            Assert.True(Vector2.Distance(new Vector2(e.x, e.y), new Vector2(u.Transform.Position.X, u.Transform.Position.Y)) < 0.01f, $"{u.标签} at {u.Transform.Position}, saved at ({e.x}, {e.y})");
        }
        // and the restored lawn plays on
        h.M.游戏属性_游戏速度 = 1f;
        // There is no assertion after this: the three seconds pass if no restored unit throws
        // while it acts.
        h.Seconds(3f);
    }

    // ================================================================== defeat

    [Fact]
    public void An_endless_defeat_shows_the_waves_held_drops_the_save_and_turns_the_continue_buttons_off()
    {
        var store = 界面操作.存档();
        store.SetInt(关卡无尽.键_存档, 1);
        var g = 无尽(store, 5);
        g.S.开启刷怪器();
        // The stage is started and run a little first, so that the defeat comes from a running
        // battle with the continue button still on.
        g.Seconds(1.8f);
        Assert.True(g.UI.无尽_UI_继续游戏.Interactable);
        g.UI.游戏失败();
        g.Step();
        Assert.True(g.UI.UI_游戏失败_无尽.GameObject.ActiveSelf);
        Assert.False(g.UI.UI_游戏失败.GameObject.ActiveSelf);
        // The lost wave does not count as held: a defeat at wave 5 shows 4.
        Assert.Equal("你坚持了 4 波", g.UI.UI_游戏失败文字_无尽.Text);
        Assert.Equal(0, store.GetInt(关卡无尽.键_存档));
        Assert.False(g.UI.无尽_UI_继续游戏.Interactable);
        // The defeat drops the save but leaves the current wave in place; only the new game below
        // sets it back to 1.
        Assert.Equal(5, store.GetInt(关卡无尽.键_当前波数));
        var menu = new 界面操作(关卡名录.主菜单场景, store);
        // No frame is stepped here, so the menu has to open with the button already off.
        Assert.False(menu.E.FindObjectOfType<Data_主界面UI>().无尽_UI_继续游戏.Interactable);
        // the defeat panel's new game
        g.点击("战斗界面/画布/游戏失败_无尽/新游戏");
        g.Step();
        Assert.Equal((场景, 1), (g.场景, store.GetInt(关卡无尽.键_当前波数)));
    }

    // ================================================================== the screens pass the layout check

    static void 布局(界面操作 g, string where, bool lawn = false)
    {
        // The lawn flag is handed on to the checker, and only the battle state sets it. The
        // message names the state and the first problem, since one test walks through many states.
        var problems = 布局检查.检查(g.E, lawn: lawn);
        Assert.True(problems.Count == 0, $"{where}: {problems.Count} problems, the first: {problems.FirstOrDefault()}");
    }

    [Fact]
    public void The_endless_panel_and_the_endless_scene_in_each_state_pass_the_layout_check()
    {
        var store = 界面操作.存档();
        store.SetInt(关卡无尽.键_最大波数, 23);
        var menu = new 界面操作(关卡名录.主菜单场景, store);
        menu.Seconds(2.2f);
        menu.点击("菜单画布/菜单板/无尽模式");
        布局(menu, "the endless panel");

        // a stage after the first: the restored lawn and the chosen loadout under the card choice
        var g = 无尽(store, 1);
        单位(g, "Obj_豌豆射手", 站(2, 2));
        单位(g, "Obj_普通僵尸", 行走(3, 9f), u => u.判断_前进方向 = -1f);
        g.Step();
        g.UI.无尽保存数据();
        var h = 无尽(store, 2);
        布局(h, "the card choice of wave 2");
        // The same button works both ways: the first tap hides the card choice to show the lawn,
        // the second brings it back, and the checks in between confirm which state is being laid
        // out.
        h.点击("战斗界面/画布/查看草坪");
        Assert.False(h.UI.UI_总选卡框.GameObject.ActiveSelf);
        布局(h, "the lawn seen from the card choice");
        h.点击("战斗界面/画布/查看草坪");
        Assert.True(h.UI.UI_总选卡框.GameObject.ActiveSelf);
        // Taps as many cards as there are card frames, so the battle is checked with its card row
        // full.
        foreach (var c in h.UI.UI_选择卡牌框.GameObject.GetComponentsInChildren<Data_卡槽>().Take(h.UI.卡牌框数)) h.点击(c.GameObject);
        h.点击("战斗界面/选卡界面/选卡画布/面板/开始");
        h.Seconds(4f);
        Assert.True(h.UI.开始战斗);
        Assert.False(h.UI.无尽_查看按钮.GameObject.ActiveSelf);
        布局(h, "in battle", lawn: true);
        h.S.胜利();
        h.Step();
        布局(h, "won");
        // The defeat needs a scene of its own, because the one above has already been won.
        var k = 无尽(store, 3);
        k.S.开启刷怪器();
        k.Seconds(1.8f);
        k.UI.游戏失败();
        k.Step();
        布局(k, "lost");
    }

    // ================================================================== from the menu

    [Fact]
    public void From_the_main_menu_a_new_game_is_won_and_its_next_stage_starts_with_the_lawn_sun_and_cards_restored()
    {
        var data = DataSet.Load(DataSet.DefaultRoot(), GameAssembly.Assembly);
        var player = new HeadlessPlayer(data, 7, 0.05f);
        var e = player.Engine;
        List<(string, Vector3, float)> won = null, restored = null;
        List<string> cards = null, cardsAgain = null;
        int sun = 0, sunAgain = 0;
        string label = null;
        // Both snapshots use the same function, and it reads whatever scene the engine is in when
        // it is called. It must therefore be called inside the callbacks, not after the run, when
        // the first lawn is gone.
        List<(string, Vector3, float)> Lawn() => e.FindGameObjectsWithTag("单位").Where(o => !o.IsDestroying).Select(o => o.GetComponent<Data_单位主属性>())
            .Select(u => (u.标签, u.Transform.Position, u.生命值_当前值)).ToList();
        // A frame without a unit gives null, which the last assertion uses to find cards that were
        // not chosen again.
        List<string> Cards() => Mannger_UI管理器.GetMannger.UI_卡牌框集.Select(c => c.资源_单位?.Name).ToList();
        // The player calls each with a stage's result and atStart when a stage begins. The lawn,
        // cards and sun are taken at the end of wave 1 and again at the start of wave 2, before
        // play can change them.
        var stages = player.PlayEndless(2, each: s =>
        {
            if (s.Wave != 1) return;
            won = Lawn();
            cards = Cards();
            sun = Mannger_UI管理器.GetMannger.资源_阳光;
        }, atStart: w =>
        {
            if (w == 1) Assert.Equal("场景_无尽_前院白天", e.ActiveSceneName);
            if (w != 2) return;
            restored = Lawn();
            cardsAgain = Cards();
            sunAgain = Mannger_UI管理器.GetMannger.资源_阳光;
            label = Mannger_UI管理器.GetMannger.UI_无尽波数.Text;
        });
        Assert.True(stages.Count >= 1 && stages[0].Outcome == HeadlessPlayer.Outcome.Won, "stage 1 was not won");
        Assert.Equal(("无尽_一阶段1", "无尽_二阶段1"), (stages[0].Name, stages[1].Name));
        // Shows that the second stage really began; without its callback the values it should have
        // filled would still be null.
        Assert.NotNull(restored);
        Assert.Equal("第 2 波", label);
        Assert.Equal(won, restored);
        // Keeps the comparison above from passing on two empty lawns.
        Assert.Contains(won, u => u.Item1 == "向日葵");
        Assert.Equal(sun, sunAgain);
        Assert.Equal(cards.Order(), cardsAgain.Order());   // chosen again in catalog order
        Assert.DoesNotContain(null, cardsAgain);
    }
}
