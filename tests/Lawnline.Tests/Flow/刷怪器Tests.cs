/*
 * Drives the wave spawner through whole battles with small hand-made waves and checks when things
 * happen. 测试刷怪 supplies the lawn and the spawner. Its 波次 takes the countdown to the first wave,
 * the countdown between waves and, for each prototype, the units per wave. 开始 then runs the start
 * sequence, which lasts 1.75 s, and that is why many waits begin with 1.75f. Banners and the start
 * sequence follow engine time, while countdowns and ticks follow game time, so game speed changes
 * the second group alone.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Flow;

/// <summary>The wave spawner: the start sequence, the waves and their ticks, the banners, the hurried countdown, the boss and victory.</summary>
public class 刷怪器Tests
{
    /// <summary>Steps frame by frame for a span of engine time and records when each thing first held.</summary>
    static Dictionary<string, double> 记录(测试刷怪 t, float seconds, params (string name, Func<bool> held)[] watch)
    {
        var seen = new Dictionary<string, double>();
        // Rounded because a float quotient such as 2.5 / 0.02 can come out just below 125, and
        // cutting it off would lose a frame.
        int frames = (int)Math.Round(seconds / t.G.Host.FrameTime);
        for (int i = 0; i < frames; i++)
        {
            t.Step();
            // Conditions are tested after the step, so a recorded time is the end of the first
            // frame in which one held. A name that never held is missing from the result, and the
            // caller's lookup then throws.
            foreach (var (n, h) in watch)
                if (!seen.ContainsKey(n) && h()) seen[n] = t.E.EngineTime;
        }
        return seen;
    }

    static bool 有字幕(测试刷怪 t, Drawing d) => t.字幕().Any(b => b.图像 == d);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_start_banners_come_at_0_05_and_1_s_and_the_battle_starts_at_1_75_s_of_engine_time_also_while_paused(bool paused)
    {
        var t = new 测试刷怪().波次(20f, 10f, new[] { 1 });
        // The bare lawn needs a menu object for the pause to work on. It starts hidden, so the
        // first call of 打开暂停菜单 opens it.
        var menu = t.E.CreateObject("暂停菜单");
        menu.SetActive(false);
        t.UI.UI_暂停菜单 = menu.Transform;
        t.Step();
        if (paused) t.UI.打开暂停菜单();
        t.开始();
        double t0 = t.E.EngineTime;
        Assert.Equal(20f, t.S.时间);
        var seen = 记录(t, 2.5f,
            ("准备", () => 有字幕(t, t.S.图像_字幕_准备)),
            ("安放", () => 有字幕(t, t.S.图像_字幕_安放)),
            ("植物", () => 有字幕(t, t.S.图像_字幕_植物)),
            ("开始", () => t.UI.开始战斗));
        // An event is noticed at the end of a frame, up to 0.02 s late; the tiny addition absorbs
        // rounding. The expected moments are 0, 0.5, 1.0 and 1.75 s after the start.
        const double frame = 0.02 + 1e-6;
        Assert.InRange(seen["准备"] - t0, 0, frame);
        Assert.InRange(seen["安放"] - t0, 0.5, 0.5 + frame);
        Assert.InRange(seen["植物"] - t0, 1.0, 1.0 + frame);
        Assert.InRange(seen["开始"] - t0, 1.75, 1.75 + frame);
        float before;
        if (paused)
        {
            // the battle starts paused: marked started, speed 0, no wave countdown until the menu closes
            Assert.Equal(0f, t.M.游戏属性_游戏速度);
            Assert.Equal(20f, t.S.时间);
            // The menu is open, so this call closes it and sets the speed to 1. The countdown
            // still stands at its full 20 s.
            t.UI.打开暂停菜单();
            before = 20f;
        }
        else
        {
            // The countdown began at the battle's start, so the engine time since then is taken
            // off the 20 s. After a start at 1.76 s and a watch of 2.5 s, about 19.26 s remain.
            before = 20f - (float)(t.E.EngineTime - seen["开始"]);
            Assert.InRange(t.S.时间, before - 0.03f, before + 0.03f);
        }
        Assert.Equal(1f, t.M.游戏属性_游戏速度);
        t.Seconds(1f);
        Assert.InRange(t.S.时间, before - 1.05f, before - 0.95f);
    }

    [Fact]
    public void The_banners_shrink_to_1_5_and_live_half_a_second_to_three_seconds_of_plain_frame_time()
    {
        var t = new 测试刷怪();
        t.Step();
        // The banners are called directly, without starting a battle, which leaves the game speed
        // at 0.
        t.S.字幕_准备();
        t.S.字幕_一大波僵尸();
        var banners = t.字幕();
        Assert.Equal(2, banners.Count);
        Assert.Equal(new Vector3(-2, 0, 0), banners[0].Transform.Position);
        Assert.Equal(2f, banners[0].Transform.LocalScale.X);
        Assert.Equal(4f, banners[1].Transform.LocalScale.X);
        t.Seconds(0.4f); // the game speed is 0: banners run on frame time anyway
        Assert.Equal(1.5f, banners[0].Transform.LocalScale.X);
        Assert.True(banners[0].字幕.Color.A < 1f);
        t.Seconds(0.2f);
        // After 0.6 s the first banner has passed its half second. The second lives 3 s and is
        // gone at the last check, after 3.1 s.
        Assert.True(banners[0].IsDestroyed);
        Assert.False(banners[1].IsDestroyed);
        // Two banners were shown but the warning sounded once, for the huge wave.
        Assert.Equal(1, t.E.FindGameObjectsWithTag("音效").Count(o => o.GetComponent<AudioSource>().Clip.Name == "音效_警告"));
        t.Seconds(2.5f);
        Assert.True(banners[1].IsDestroyed);
    }

    [Fact]
    public void A_wave_is_sent_in_ticks_of_0_2_s_one_unit_per_prototype_from_free_points_of_its_route()
    {
        // One wave of 4 units of the first prototype and 2 of the second, sent over a route with a
        // point in each of three rows.
        var t = new 测试刷怪(rows: new[] { 1, 2, 3 }).波次(2f, 30f, new[] { 4 }, new[] { 2 });
        t.开始();
        t.Seconds(1.8f);
        Assert.Equal(1f, t.M.游戏属性_游戏速度);
        // the countdown of 2 s ends, then one tick per 0.2 s of game time
        var counts = new List<(double at, int n)>();
        // The limit of 200 frames ends the loop if units stop coming, and the comparison below
        // then reports the counts.
        for (int i = 0; i < 200 && t.僵尸().Count < 6; i++)
        {
            t.Step();
            int n = t.僵尸().Count;
            // Keeps an entry only when the number changes, so the list shows the ticks and not the
            // frames.
            if (counts.Count == 0 || counts[^1].n != n) counts.Add((t.E.EngineTime, n));
        }
        // a tick sends one of each prototype that has units left: 2, then 2, then 1, then 1
        Assert.Equal(new[] { 0, 2, 4, 5, 6 }, counts.Select(c => c.n));
        var first = counts[1].at;
        // a tick comes once 0.2 s of game time have been counted down, at the next frame
        Assert.InRange(counts[2].at - first, 0.2, 0.25);
        // Three ticks after the first, each between 0.2 and 0.25 s.
        Assert.InRange(counts[4].at - first, 0.6, 0.75);
        Assert.Equal(1, t.S.波数);
        // the two prototypes of a tick take different points; every unit faces the point's way, 0.8 below it
        var zs = t.僵尸();
        Assert.All(zs, z => Assert.Equal(-1f, z.判断_前进方向));
        // Units stand 0.8 below their point; adding it back gives the height of the row.
        var rowsUsed = zs.Take(2).Select(z => MathF.Round(z.Transform.Position.Y + 0.8f, 2)).ToList();
        Assert.NotEqual(rowsUsed[0], rowsUsed[1]);
        Assert.All(zs, z => Assert.Contains(z.Transform.Position.X, new[] { 17f, 18f }));
        // within a cycle of the route's three points none is used twice
        var ys = zs.OrderBy(z => z.GameObject.Id).Select(z => MathF.Round(z.Transform.Position.Y, 2)).ToList();
        // Ids rise in order of creation, so the first three are the first three sent and must have
        // used three different rows.
        Assert.Equal(3, ys.Take(3).Distinct().Count());
        // Sending uses up the wave's counts, and with nothing left the test for units still to
        // send turns false.
        Assert.Equal(0, t.S.数量1[0]);
        Assert.False(t.S.出兵状态判定());
    }

    [Fact]
    public void A_wave_of_only_zeros_ends_at_its_first_tick_and_its_countdown_starts_at_once()
    {
        var t = new 测试刷怪().波次(1f, 12f, new[] { 0, 1 });
        t.G.僵尸(1, 5f); // a zombie on the lawn keeps the countdown from being hurried
        t.开始();
        // The start sequence, the countdown of 1 s, and 0.1 s for the first tick to find nothing
        // to send. The 12 s to the next wave are then already running.
        t.Seconds(1.75f + 1f + 0.1f);
        Assert.Equal(1, t.S.波数);
        Assert.False(t.S.出兵状态);
        Assert.InRange(t.S.时间, 11.8f, 12f);
    }

    [Fact]
    public void The_next_wave_is_hurried_to_1_s_when_at_most_a_tenth_of_the_waves_started_in_zombies_remain()
    {
        var t = new 测试刷怪().波次(0.5f, 30f, new[] { 2, 1 });
        t.开始();
        // Half a second into the wave both units are out, since one prototype sends one per tick,
        // at 0 and 0.2 s.
        t.Seconds(1.75f + 0.5f + 0.5f);
        Assert.Equal(1, t.S.波数);
        Assert.Equal(2, t.僵尸().Count);
        Assert.True(t.S.时间 > 25f);
        // wave 1 of 1: 1 / 10 = 0 zombies allowed; one left keeps the countdown running
        Component.Destroy(t.僵尸()[0].GameObject);
        t.Step(3);
        Assert.True(t.S.时间 > 25f);
        // a zombie that cannot attack does not count
        t.僵尸()[0].特征_无法攻击 = true;
        t.Step();
        // The countdown was cut to 1 s and has run for at most a few frames since.
        Assert.InRange(t.S.时间, 0.9f, 1f);
    }

    /// <summary>
    /// The allowance is 波数 / 10 in whole numbers. After 12 waves it is 1, so one zombie hurries the
    /// next wave and five do not. After 9 waves it is 0, and a single zombie is already too many.
    /// </summary>
    [Theory]
    [InlineData(12, 5, false)]
    [InlineData(12, 1, true)]
    [InlineData(9, 1, false)]
    public void The_early_wave_test_allows_a_tenth_of_the_waves_started(int 波数, int alive, bool hurried)
    {
        var t = new 测试刷怪();
        t.Step();
        t.S.波数 = 波数;
        for (int i = 0; i < alive; i++) t.G.僵尸(1 + i % 5, 5f + i);
        t.Step(2);
        // True means that enough enemies are alive to keep the countdown running, hence the
        // negation.
        Assert.Equal(!hurried, t.S.敌人存活判定());
        // Endless mode makes no such allowance: one survivor is enough to keep the full countdown.
        t.UI.无尽模式 = true;
        Assert.True(t.S.敌人存活判定());
    }

    /// <summary>
    /// Both spans are measured in engine time but scale in opposite ways. At speed 2 the 3 s of
    /// countdown pass in 1.5 s, while the final banner waits 4 * 2 = 8 s.
    /// </summary>
    [Theory]
    [InlineData(1f, 4.0)]
    [InlineData(2f, 8.0)]
    public void A_huge_wave_is_announced_3_s_before_it_and_the_final_wave_banner_follows_4_s_times_the_game_speed_later(float speed, double gap)
    {
        var t = new 测试刷怪().波次(10f, 20f, new[] { 1, 1 });
        t.S.一大波攻势[1] = true;
        t.S.最后一波[1] = true;
        t.开始();
        t.Seconds(1.8f);
        // Set after the battle has begun, because the start itself sets the speed to 1.
        t.M.游戏属性_游戏速度 = speed;
        var seen = 记录(t, 40f,
            ("一大波", () => 有字幕(t, t.S.图像_字幕_一大波僵尸正在接近)),
            ("最后一波", () => 有字幕(t, t.S.图像_字幕_最后一波)),
            ("第二波", () => t.S.波数 == 2));
        // the warning comes when the countdown to wave 2 reaches 3 s of game time
        Assert.InRange(seen["第二波"] - seen["一大波"], 3.0 / speed - 0.05, 3.0 / speed + 0.05);
        Assert.InRange(seen["最后一波"] - seen["一大波"], gap - 0.03, gap + 0.03);
    }

    [Fact]
    public void A_huge_wave_whose_countdown_starts_at_3_s_or_less_warns_on_the_first_countdown_frame()
    {
        // The countdown begins at 2 s, already below the warning mark of 3 s. A check that waited
        // for the countdown to cross the mark would never warn.
        var t = new 测试刷怪().波次(2f, 10f, new[] { 1 });
        t.S.一大波攻势[0] = true;
        t.开始();
        t.Seconds(1.8f);
        Assert.True(t.S.提示状态);
        Assert.True(有字幕(t, t.S.图像_字幕_一大波僵尸正在接近));
    }

    [Fact]
    public void The_start_button_puts_a_flag_on_the_progress_bar_for_each_huge_wave_and_the_bar_follows_the_waves()
    {
        var t = new 测试刷怪().波次(1f, 5f, new[] { 1, 1, 1, 1 });
        t.S.一大波攻势[1] = true;
        t.S.一大波攻势[3] = true;
        var frame = t.E.CreateObject("进度条框");
        var head = t.E.CreateObject("头").AddComponent<UIImage>();
        head.Transform.LocalPosition = new Vector3(160, 0, 0);
        var fill = t.E.CreateObject("进度").AddComponent<UIImage>();
        fill.FillAmount = 0;
        t.S.UI_进度条框 = frame.Transform;
        t.S.进度条_僵尸头部 = head;
        t.S.进度条_进度 = fill;
        t.S.物体_旗帜 = t.E.Resources.GetTemplateRequired("UI_进度条旗帜");
        t.开始();
        Assert.Equal(2, frame.Transform.ChildCount);
        // each new flag is put first (drawn behind the others): the later wave's flag is child 0
        Assert.Equal(new Vector3(150 - 4 / 4f * 300, 25, 0), frame.Transform.GetChild(0).LocalPosition);
        // A flag stands at 150 - wave / waves * 300. Wave 4 of 4 gives -150, the left end, and
        // wave 2 of 4 gives 0, the middle.
        Assert.Equal(new Vector3(150 - 2 / 4f * 300, 25, 0), frame.Transform.GetChild(1).LocalPosition);
        // The bar stays hidden until the first wave starts.
        Assert.False(t.S.UI_进度条.GameObject.ActiveSelf);
        t.Seconds(1.75f + 1.05f);
        Assert.Equal(1, t.S.波数);
        Assert.True(t.S.UI_进度条.GameObject.ActiveSelf);
        // Still within the 5 s after wave 1, so the bar stands at 1 of 4 waves. The head has moved
        // left by 280 * 0.25 = 70, from 160 to 90.
        t.Seconds(4f);
        Assert.InRange(fill.FillAmount, 0.24f, 0.26f);
        Assert.InRange(head.Transform.LocalPosition.X, 160 - 280 * 0.25f - 1, 160 - 280 * 0.25f + 1);
    }

    [Fact]
    public void Victory_comes_once_when_every_wave_is_out_and_no_zombie_is_left_and_raises_the_unlocked_level_count()
    {
        var store = KeyValueStore.InMemory();
        // A stored count of 3 tells a real increase to 4 from a value that is merely set.
        store.SetInt("Level", 3);
        var t = new 测试刷怪(store: store).波次(1f, 5f, new[] { 1, 2 });
        t.开始();
        t.Seconds(1.75f + 1.1f);
        Assert.Single(t.僵尸());
        // Covers the 5 s to wave 2 and its two ticks, which brings the lawn to 1 + 2 = 3 zombies.
        t.Seconds(6f);
        Assert.Equal(2, t.S.波数);
        Assert.Equal(3, t.僵尸().Count);
        // a crippled zombie still holds off victory
        foreach (var z in t.僵尸()) z.生命值_当前值 = z.生命值_临界值;
        t.Step(5);
        Assert.False(t.UI.游戏结束);
        t.清场();
        t.Step(2);
        Assert.True(t.UI.游戏结束);
        Assert.Equal(0f, t.M.游戏属性_游戏速度);
        Assert.True(t.S.UI_胜利面板.GameObject.ActiveSelf);
        Assert.Equal(4, store.GetInt("Level"));
        int ads = t.Ads.Requests;
        // A second call must neither raise the level count again nor ask for another ad.
        t.S.胜利();
        t.M.游戏属性_游戏速度 = 0;
        t.Step(10);
        Assert.Equal(4, store.GetInt("Level"));
        Assert.Equal(ads, t.Ads.Requests);
    }

    [Fact]
    public void An_endless_stage_is_won_at_the_moment_its_last_configured_wave_would_start()
    {
        var t = new 测试刷怪().波次(1f, 3f, new[] { 1, 1, 1 });
        t.UI.无尽模式 = true;
        t.开始();
        t.Seconds(1.75f + 1.1f);
        Assert.Equal(1, t.S.波数);
        // With no zombie left the countdown to wave 2 drops to 1 s, so the following 1.5 s are
        // enough for it to start.
        t.清场();
        t.Seconds(1.5f);   // hurried: none left in endless mode
        Assert.Equal(2, t.S.波数);
        Assert.Single(t.僵尸());
        t.Seconds(2.3f);
        Assert.False(t.UI.游戏结束);  // one zombie left: in endless mode the countdown runs its full 3 s
        t.Seconds(0.8f);
        Assert.True(t.UI.游戏结束);
        // The counter reaches 3 but that wave sends nothing: the one zombie on the lawn is from
        // wave 2, and it does not hold off the win.
        Assert.Equal(3, t.S.波数);
        Assert.Equal(1, t.僵尸().Count);
        // Winning an endless stage leaves the number of unlocked levels alone.
        Assert.Equal(0, t.E.Store.GetInt("Level"));
    }

    [Fact]
    public void On_a_boss_level_the_boss_comes_when_the_lawn_is_clear_and_victory_only_once_it_is_gone()
    {
        var t = new 测试刷怪().波次(1f, 5f, new[] { 1 }).Boss关();
        t.开始();
        t.Seconds(1.75f + 1.1f);
        Assert.Single(t.僵尸());
        // Clearing the lawn after the last wave would be victory on an ordinary level; here it
        // brings the boss. The second clearing removes the boss itself and wins.
        t.清场();
        t.Step(2);
        Assert.True(t.S.Boss出现);
        var boss = Assert.Single(t.僵尸());
        Assert.Equal(-1f, boss.判断_前进方向);
        Assert.Contains(boss.Transform.Position.X, new[] { 16f, 17f });
        // The boss enters in row 1, lowered by the same 0.8 as other units.
        Assert.Equal(测试草坪.格子(1, 1).Y - 0.8f, boss.Transform.Position.Y, 3);
        Assert.False(t.UI.游戏结束);
        t.清场();
        t.Step(2);
        Assert.True(t.UI.游戏结束);
        Assert.Empty(t.僵尸());
    }

    [Fact]
    public void On_a_boss_level_the_boss_also_comes_when_its_countdown_runs_out_after_the_last_wave_started()
    {
        var t = new 测试刷怪().波次(1f, 5f, new[] { 1 }).Boss关();
        t.S.Boss倒计时 = 3f;
        t.开始();
        t.Seconds(1.75f + 1.1f);
        // The boss countdown starts with the last wave, 0.1 s before this wait. At 2.9 s the boss
        // is still absent, and at 3.2 s it is there beside the wave's zombie.
        t.Seconds(2.8f);
        Assert.False(t.S.Boss出现);
        t.Seconds(0.3f);
        Assert.True(t.S.Boss出现);
        Assert.Equal(2, t.僵尸().Count);
    }

    [Fact]
    public void A_spawner_without_route_1_points_removes_itself()
    {
        // With no rows, route 1 gets no spawn points.
        var t = new 测试刷怪(rows: Array.Empty<int>());
        t.开始();
        t.Step(2);
        Assert.True(t.S.IsDestroyed);
    }

    [Fact]
    public void The_golden_time_challenge_stops_sun_production_from_the_huge_wave_banner_on()
    {
        var t = new 测试刷怪();
        t.G.规则<规则_黄金时间>();
        t.Step();
        // An ordinary banner must leave sun production alone, so it is shown first.
        t.S.字幕_准备();
        Assert.False(t.M.游戏规则_植物不生产阳光);
        t.S.字幕_一大波僵尸();
        Assert.True(t.M.游戏规则_植物不生产阳光);
    }

    [Fact]
    public void A_last_wave_sent_onto_a_clear_lawn_is_not_taken_for_beaten_before_its_units_start()
    {
        var t = new 测试刷怪().波次(1f, 5f, new[] { 1 });
        t.开始();
        // Stops in the very frame in which the unit appears. It has been created but may not have
        // started yet, and counting it as absent would win the battle at once.
        for (int i = 0; i < 200 && t.僵尸().Count == 0; i++) t.Step();
        Assert.Single(t.僵尸());
        // 30 frames, or 0.6 s, leave room for a wrong victory to show before the lawn is really
        // cleared.
        t.Step(30);
        Assert.False(t.UI.游戏结束);
        t.清场();
        t.Step(2);
        Assert.True(t.UI.游戏结束);
    }
}
