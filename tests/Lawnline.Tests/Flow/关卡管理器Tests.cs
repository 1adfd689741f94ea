/*
 * Checks the battle interface by acting on it as a player would and then reading the game's state.
 * Some tests open a real scene through 界面操作 and click widgets or call the manager in g.UI. Others
 * put a single unit on a bare lawn through 测试草坪 and tap it. Input takes effect when a frame is
 * stepped, so an action is followed by Step or Seconds before its result is read. Game speed, held
 * in g.M, is the value the pause tests turn on: 0 while stopped, 1 in normal play and 2 when
 * doubled.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Flow;

/// <summary>The level manager's buttons and per-frame steps: pause, double speed, the sandbox pause, keys, sky sun, pickups under the pointer, taps on units, the frost check, the volume.</summary>
public class 关卡管理器Tests
{
    const string 场景 = "场景_关卡_前院白天1";

    /// <summary>
    /// Brings 1-1 into a running battle with one card chosen. The assertion inside makes a broken
    /// start sequence fail here, not later in a test about something else.
    /// </summary>
    static 界面操作 开战()
    {
        var g = new 界面操作(场景, 界面操作.存档("1-1"));
        g.选卡并开始("豌豆射手");
        Assert.True(g.UI.开始战斗);
        return g;
    }

    static bool 菜单开着(界面操作 g) => g.UI.UI_暂停菜单.GameObject.ActiveSelf;

    [Fact]
    public void The_pause_menu_stops_the_battle_and_resumes_it_at_speed_1_also_after_double_speed()
    {
        var g = 开战();
        // Entering the battle may already have asked for ads, so requests are counted from here.
        // The speed button, the pause button, the refused speed-up and the continue button
        // together add exactly two.
        int ads = g.Ads.Requests;
        g.点击("战斗界面/画布/战斗按钮/加速");
        Assert.Equal(2f, g.M.游戏属性_游戏速度);
        Assert.Equal(new Color(0.4f, 0.4f, 0.4f, 1f), g.UI.UI_加速按钮图像.Color);
        g.点击("战斗界面/画布/战斗按钮/暂停");
        Assert.True(菜单开着(g));
        Assert.Equal(0f, g.M.游戏属性_游戏速度);
        g.UI.游戏加速(); // refused while paused
        Assert.Equal(0f, g.M.游戏属性_游戏速度);
        g.点击("战斗界面/画布/暂停菜单/面板/继续游戏");
        Assert.False(菜单开着(g));
        Assert.Equal(1f, g.M.游戏属性_游戏速度);
        Assert.Equal(Color.White, g.UI.UI_加速按钮图像.Color);
        Assert.Equal(ads + 2, g.Ads.Requests);
        // Two calls in a row go from 1 to 2 and back to 1, which shows that the speed-up is a
        // toggle.
        g.UI.游戏加速();
        g.UI.游戏加速();
        Assert.Equal(1f, g.M.游戏属性_游戏速度);
    }

    [Fact]
    public void Before_the_battle_starts_the_pause_menu_keeps_the_speed_at_0()
    {
        var g = new 界面操作(场景, 界面操作.存档("1-1"));
        // The first call opens the menu and the second closes it. Closing normally sets the speed
        // to 1, which would set the game running before the cards are chosen, so here it has to
        // stay 0.
        g.UI.打开暂停菜单();
        g.UI.打开暂停菜单();
        Assert.False(菜单开着(g));
        Assert.Equal(0f, g.M.游戏属性_游戏速度);
    }

    [Fact]
    public void Escape_and_Space_toggle_the_pause_menu_once_per_frame_and_Space_not_in_the_two_player_mode()
    {
        var g = 开战();
        // Both keys go down in the same frame. If each of them toggled the menu it would open and
        // close again, so finding it open proves a single toggle.
        g.E.Input.SetKey(Key.Escape, true);
        g.E.Input.SetKey(Key.Space, true);
        g.Step();
        Assert.True(菜单开着(g));
        // The keys must be seen as released for a frame, or the next press of Space would not
        // count as a new one.
        g.E.Input.SetKey(Key.Escape, false);
        g.E.Input.SetKey(Key.Space, false);
        g.Step();
        g.Host.PressKey(Key.Space);
        Assert.False(菜单开着(g));
        // Space is ignored in this mode, while Escape still opens the menu a few lines on.
        g.UI.模式_PVP = true;
        g.Host.PressKey(Key.Space);
        Assert.False(菜单开着(g));
        g.Host.PressKey(Key.Escape);
        Assert.True(菜单开着(g));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_victory_or_defeat_pause_double_speed_the_keys_and_the_sandbox_pause_do_nothing(bool won)
    {
        // A win is triggered on the spawner and a defeat on the interface manager. Both must set
        // the same 游戏结束 flag that blocks the later actions.
        var g = 开战();
        if (won) { g.S.胜利(); Assert.True(g.S.UI_胜利面板.GameObject.ActiveSelf); }
        else { g.UI.游戏失败(); Assert.True(g.UI.UI_游戏失败.GameObject.ActiveSelf); }
        Assert.True(g.UI.游戏结束);
        // Taken after the end panel is up, so what the end itself requests is not blamed on the
        // blocked buttons.
        int ads = g.Ads.Requests;
        g.UI.打开暂停菜单();
        g.Host.PressKey(Key.Escape);
        g.UI.游戏加速();
        g.UI.沙盒按钮_暂停();
        Assert.False(菜单开着(g));
        Assert.Equal(0f, g.M.游戏属性_游戏速度);
        Assert.Equal(ads, g.Ads.Requests);
        // and each end runs once
        g.UI.游戏失败();
        g.S.胜利();
        // The store starts without a level count. After a win the second 胜利 must not raise it to
        // 2, and after a defeat a late 胜利 must leave it at 0.
        Assert.Equal(won ? 1 : 0, g.Store.GetInt("Level"));
    }

    [Fact]
    public void The_sandbox_pause_switches_between_0_and_1()
    {
        var g = 开战();
        // Doubling the speed first shows that leaving the sandbox pause gives 1 and does not
        // restore the earlier 2.
        g.UI.游戏加速();
        g.UI.沙盒按钮_暂停();
        Assert.Equal(0f, g.M.游戏属性_游戏速度);
        g.UI.沙盒按钮_暂停();
        Assert.Equal(1f, g.M.游戏属性_游戏速度);
    }

    [Fact]
    public void The_sky_drops_a_sun_of_25_each_period_of_game_time_and_the_pointer_collects_it_also_while_paused()
    {
        var g = 开战();
        var period = g.UI.阳光降落_冷却上限;
        // Suns already lying about would spoil the count of one below.
        foreach (var s in g.E.FindObjectsOfType<Data_阳光>()) Component.Destroy(s.GameObject);
        // Starts the period from a known point, since the cooldown counts up from 0 to its limit.
        // Nothing may have fallen 0.2 s before the limit, and 0.1 s after it there is exactly one
        // sun.
        g.UI.阳光降落_冷却 = 0;
        g.Step();
        g.Seconds(period - 0.2f);
        Assert.Empty(g.E.FindObjectsOfType<Data_阳光>());
        g.Seconds(0.3f);
        var sun = Assert.Single(g.E.FindObjectsOfType<Data_阳光>());
        Assert.Equal(25, sun.阳光值);
        Assert.Equal(1, sun.阵营);
        Assert.True(sun.从天而降);
        Assert.Equal(1.2f, sun.Transform.LocalScale.X);
        Assert.InRange(sun.Transform.Position.X, -10f, 8f);
        Assert.InRange(sun.Y落点, -5f, 4f);
        // Its landing height is at most 4, so a sun above 13 is still falling when the pointer
        // catches it.
        Assert.True(sun.Transform.Position.Y > 13f);
        g.UI.打开暂停菜单();
        int before = g.UI.资源_阳光;
        // Moving the pointer onto the sun is enough; no button is pressed.
        g.Host.MovePointerToWorld(sun.Transform.Position);
        g.Step(2);
        Assert.True(sun.拾取状态);
        Assert.Equal(before + 25, g.UI.资源_阳光);
        // paused: the sky waits
        g.Seconds(period + 1f);
        // The collected sun may still exist while it flies off, so it is left out and just
        // uncollected ones are ruled out.
        Assert.DoesNotContain(g.E.FindObjectsOfType<Data_阳光>(), s => !s.拾取状态);
    }

    [Fact]
    public void A_reward_above_the_cap_is_cut_back_to_9975_on_the_next_frame_and_the_counter_shows_the_sun()
    {
        var g = 开战();
        // This is 15 below the cap, so a reward of more than 15 overshoots it and has to be cut
        // back.
        g.UI.资源_阳光 = 9960;
        g.UI.AddSun();
        // The reward arrives when the video's time is over. The extra 0.05 s gives the manager a
        // frame to apply the cap and refresh the text.
        g.Seconds(g.Ads.RewardSeconds + 0.05f);
        Assert.Equal(9975, g.UI.资源_阳光);
        Assert.Equal("9975", g.UI.UI_阳光框.Text);
    }

    [Fact]
    public void Clicking_the_sun_counter_asks_for_a_rewarded_video_of_50_sun()
    {
        var g = 开战();
        int before = g.UI.资源_阳光;
        g.点击("战斗界面/画布/阳光框");
        Assert.True(g.Ads.ShowingReward);
        g.Seconds(g.Ads.RewardSeconds + 0.1f);
        Assert.Equal(before + 50, g.UI.资源_阳光);
    }

    [Fact]
    public void The_volume_slider_shows_and_stores_the_volume()
    {
        var store = 界面操作.存档("1-1");
        // Stored before the scene is built, because the slider takes its first value from the
        // store at start.
        store.SetFloat("音效量", 0.3f);
        var g = new 界面操作(场景, store);
        Assert.Equal(0.3f, g.UI.暂停菜单_音效.Value);
        g.UI.暂停菜单_音效.Value = 0.7f;
        g.Step();
        Assert.Equal(0.7f, store.GetFloat("音效量"));
    }

    /// <summary>A test plant of the given kind: its label, the kind's own component (which takes the taps) and clickable parts.</summary>
    static GameObject 可点单位<T>(测试草坪 t, string 标签, Vector2 at, int colliders = 1) where T : Component, new()
    {
        var u = t.单位("Obj_测试植物", at, x => x.标签 = 标签);
        // a kind's behaviour links its unit's attribute component, as its template does
        if (u.GameObject.AddComponent<T>() is AI_单位模板 b) b.Data_主属性 = u;
        // The parts lie on top of one another at the unit's position, so one press hits them all
        // and is handled once for each.
        for (int i = 0; i < colliders; i++)
        {
            var part = t.E.CreateObject("点击部位" + i);
            part.Tag = "点击碰撞";
            part.Transform.SetParent(u.Transform, false);
            part.AddComponent<BoxCollider>().Size = new Vector2(1, 1.5f);
        }
        return u.GameObject;
    }

    /// <summary>
    /// Presses and releases the left button over a unit. The button is down for one frame and up
    /// for the next, so a second call counts as a new press. The aim is 0.3 above the unit's
    /// position, well inside a collider 1.5 high.
    /// </summary>
    static void 按下(测试草坪 t, Vector2 at)
    {
        t.Host.MovePointerToWorld(new Vector3(at.X, at.Y + 0.3f, 0));
        t.E.Input.SetButton(0, true);
        t.Step();
        t.E.Input.SetButton(0, false);
        t.Step();
    }

    /// <summary>
    /// One part flips the hold from false to true. Two parts flip it twice in the same press, so it
    /// ends at false again.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_tap_on_a_walking_plant_flips_its_hold_once_per_clickable_part(int parts, bool held)
    {
        var t = new 测试草坪();
        var at = 测试草坪.格子(1, 4) - new Vector2(0, 0.5f);
        var go = 可点单位<AI_霸王蕉ai>(t, "霸王蕉", at, parts);
        t.Step();
        按下(t, at);
        Assert.Equal(held, go.GetComponent<Data_单位主属性>().状态_无法移动);
    }

    [Fact]
    public void A_tap_on_units_does_nothing_while_paused_or_while_a_card_is_selected()
    {
        var t = new 测试草坪();
        var at = 测试草坪.格子(1, 4) - new Vector2(0, 0.5f);
        var u = 可点单位<AI_宇宙榛子炮ai>(t, "宇宙榛子炮", at).GetComponent<Data_单位主属性>();
        // One unit of energy is what the cannon needs to fire. Each refused tap below has just one
        // thing in its way: speed 0, then a selected card, then no energy. The last tap has none
        // of them and fires, which proves the set-up itself works.
        u.宇宙能量_当前值 = 1;
        t.Step();
        t.M.游戏属性_游戏速度 = 0;
        按下(t, at);
        Assert.NotEqual("attack", u.状态机_状态);
        t.M.游戏属性_游戏速度 = 1;
        // An empty slot component is enough, because the check asks whether a slot is selected and
        // not which card it holds.
        t.UI.全局_当前选择卡槽 = t.E.CreateObject("卡").AddComponent<Data_卡槽>();
        按下(t, at);
        Assert.NotEqual("attack", u.状态机_状态);
        t.UI.全局_当前选择卡槽 = null;
        u.宇宙能量_当前值 = 0;
        按下(t, at);
        Assert.NotEqual("attack", u.状态机_状态);
        u.宇宙能量_当前值 = 1;
        按下(t, at);
        Assert.Equal("attack", u.状态机_状态);
    }

    [Fact]
    public void A_tap_on_the_triceratops_enters_its_defence_stance_at_the_level_managers_position_and_the_next_tap_leaves_it()
    {
        var t = new 测试草坪();
        var at = 测试草坪.格子(1, 4) - new Vector2(0, 0.5f);
        var go = 可点单位<AI_胡萝卜角龙ai>(t, "胡萝卜角龙", at);
        var ai = go.GetComponent<AI_胡萝卜角龙ai>();
        // The unit is assembled by hand and has no effect or sound of its own. Any two that can be
        // found again by name will do.
        ai.物体_状态切换 = t.E.Resources.GetTemplate("TX_特效_水花");
        ai.音效_状态切换.Add(t.E.Resources.GetSound("音效_大锤菇锤击"));
        var u = go.GetComponent<Data_单位主属性>();
        t.Step();
        按下(t, at);
        Assert.Equal(("df", true, 1f), (u.状态机_状态, u.特性_免疫碾压秒杀, u.状态_胡萝卜角龙防御));
        var effect = Assert.Single(t.E.Objects, o => o.TemplateName == "TX_特效_水花" && !o.IsDestroying);
        Assert.Equal(t.UI.Transform.Position, effect.Transform.Position);
        Assert.Equal(1, t.声音("音效_大锤菇锤击"));
        按下(t, at);
        Assert.Equal(("stand", false, 0f), (u.状态机_状态, u.特性_免疫碾压秒杀, u.状态_胡萝卜角龙防御));
        // Leaving the stance creates no second effect, so the single one is still that of the
        // first tap.
        Assert.Single(t.E.Objects, o => o.TemplateName == "TX_特效_水花" && !o.IsDestroying);
    }

    [Fact]
    public void A_tap_on_the_guard_vine_switches_between_guarding_and_standing_and_lets_go_of_the_units_it_guards()
    {
        var t = new 测试草坪();
        var at = 测试草坪.格子(1, 4) - new Vector2(0, 0.5f);
        var go = 可点单位<AI_美须藤ai>(t, "美须藤", at);
        var vine = go.GetComponent<Data_单位主属性>();
        var guarded = t.植物(1, 2);
        t.Step();
        // Puts the vine straight into its guarding state. State and current animation are set
        // together so that they agree when the tap is handled.
        vine.状态机_状态 = go.GetComponent<AI_美须藤ai>().状态机_当前动画 = "spell";
        // The link is made by hand as well: damage to this plant goes to the vine, and the flag
        // marks it as guarded. Releasing must undo both, or the plant would stay tied to a vine
        // that no longer guards.
        guarded.替受伤害 = vine;
        guarded.状态_美须藤守护 = 1;
        按下(t, at);
        Assert.Equal("stand", vine.状态机_状态);
        Assert.Null(guarded.替受伤害);
        Assert.Equal(0f, guarded.状态_美须藤守护);
        按下(t, at);
        Assert.Equal("spell", vine.状态机_状态);
    }

    [Fact]
    public void The_frost_flag_follows_the_ice_flowers_of_the_rows_every_2_s_of_engine_time()
    {
        var t = new 测试草坪();
        var ice = t.站("Obj_冰花", 2, 3);
        // Slightly more than the 2 s period, so at least one check falls inside the wait.
        t.Seconds(2.1f);
        Assert.True(t.UI.状态_冰花);
        Component.Destroy(ice.GameObject);
        // With the game speed at 0, a check timed by game time would never run and the flag would
        // stay set.
        t.M.游戏属性_游戏速度 = 0;
        t.Seconds(2.1f);
        Assert.False(t.UI.状态_冰花);
    }

    /// <summary>
    /// Fields 5 and 8 are typed as percentages and divided by 100, so "150" in field 8 gives 1.5
    /// and " 40 " in field 5 gives 0.4. Field 8 must also be above 0 after the division, while
    /// field 7 accepts -3. "1e40" exceeds the range of a float and is refused as not finite; "3e38"
    /// still fits.
    /// </summary>
    [Theory]
    [InlineData("150", 8, true, 1.5f)]
    [InlineData("2.5", 0, true, 2.5f)]
    [InlineData("1e3", 0, true, 1000f)]
    [InlineData(" 40 ", 5, true, 0.4f)]
    [InlineData("-3", 7, true, -3f)]
    [InlineData("2,5", 0, false, 0f)]
    [InlineData("abc", 0, false, 0f)]
    [InlineData("NaN", 0, false, 0f)]
    [InlineData("Infinity", 3, false, 0f)]
    [InlineData("1e40", 0, false, 0f)]
    [InlineData("0", 8, false, 0f)]
    [InlineData("-50", 8, false, 0f)]
    [InlineData("1e-44", 8, false, 0f)]      // above 0 as typed, 0 once divided by 100
    [InlineData("1e-40", 8, false, 0f)]      // a fraction too small for the collider, which divides by it
    [InlineData("1e-34", 8, true, 1e-36f)]
    [InlineData("3e38", 8, true, 3e36f)]
    public void Sandbox_numbers_are_read_with_a_point_whatever_the_language_and_must_be_finite_and_sizes_above_0(string text, int field, bool ok, float value)
    {
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // a machine whose language writes decimals with a comma and groups thousands with a point
        var comma = (System.Globalization.CultureInfo)System.Globalization.CultureInfo.InvariantCulture.Clone();
        // InvariantCulture is read-only, hence the clone. With these separators a parse that
        // followed the current culture would read "2.5" as 25 and accept "2,5" as 2.5.
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        System.Globalization.CultureInfo.CurrentCulture = comma;
        try
        {
            Assert.Equal(ok, Mannger_UI管理器.沙盒数值(text, field, out var v));
            // The expected number is not read for refused rows.
            if (ok) Assert.Equal(value, v, 4);
        }
        finally { System.Globalization.CultureInfo.CurrentCulture = culture; }
    }

    [Fact]
    public void A_refused_sandbox_field_turns_red_and_keeps_the_last_value()
    {
        var g = new 界面操作("场景_沙盒", 界面操作.存档());
        var f = g.UI.沙盒数据栏_生命值;
        var normal = f.Color;
        f.Text = "500";
        g.Step();
        Assert.Equal(500f, g.UI.沙盒数据_生命值);
        f.Text = "5oo";
        g.Step();
        Assert.Equal(500f, g.UI.沙盒数据_生命值);
        Assert.Equal(Mannger_UI管理器.沙盒拒绝色, f.Color);
        // An empty field is not an error: the last value stays and the normal colour returns.
        f.Text = "";
        g.Step();
        Assert.Equal(500f, g.UI.沙盒数据_生命值);
        Assert.Equal(normal, f.Color);
        g.UI.沙盒数据栏_尺寸.Text = "0";
        // Index 1 is the second entry of each list: side 2 for 阵营, which counts from 1, and -1 for
        // 方向.
        g.UI.沙盒数据栏_阵营.Value = 1;
        g.UI.沙盒数据栏_方向.Value = 1;
        g.UI.沙盒数据栏_白天.IsOn = false;
        g.Step();
        Assert.Equal(Mannger_UI管理器.沙盒拒绝色, g.UI.沙盒数据栏_尺寸.Color);
        Assert.Equal(2, g.UI.沙盒数据_阵营);
        Assert.Equal(-1f, g.UI.沙盒数据_方向);
        Assert.False(g.M.游戏属性_白天);
        // the sandbox has no waves, whatever level name the store still holds
        var h = new 界面操作("场景_沙盒", 界面操作.存档("1-4"));
        Assert.False(h.UI.游戏结束);
        // The manager holds no spawner here, although the scene still contains one, which is
        // looked up directly on the next line and has no waves.
        Assert.Equal(0, h.UI.UI_刷怪器 == null ? 0 : 1);
        Assert.Equal(0, h.E.FindObjectOfType<Data_刷怪器>().最大波数);
    }

    [Fact]
    public void Steady_battle_frames_of_the_interface_allocate_nothing()
    {
        var g = new 界面操作("场景_关卡_前院白天", 界面操作.存档("1-4"));
        g.选卡并开始("豌豆射手", "寒冰豌豆");
        // Pushes the next sky sun and the next wave far beyond the measured frames, because
        // creating either would allocate.
        g.UI.阳光降落_冷却上限 = 10000;
        g.S.时间 = 10000;
        g.Seconds(4f);   // the banners are gone
        g.Host.MovePointerToWorld(new Vector3(2, 2, 0));
        // Lets one-time work after the pointer's move finish before the measurement.
        g.Step(10);
        long bytes = Allocations.Least(() => g.Step(60));
        Assert.True(bytes == 0, $"{bytes} bytes in 60 frames");
    }
}
