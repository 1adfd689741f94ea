/*
 * Exercises two zombies that strengthen their allies, by placing units on a small simulated lawn
 * and stepping it 0.02 s at a time. A typical test presets health, speed or the attack interval at
 * creation, attaches event recorders, then steps until a state or an animation event appears and
 * reads health, status timers, slot displays or sounds in that frame. The recorded event lists
 * keep growing while the lawn runs, so their counts are read at chosen moments. Bleeding and
 * blessing tests depend on durations chosen so that one effect outlasts the other.
 */
using Lawnline.Game;
using Lawnline.Tests.Plants;
using Lawnline.Tests.Shots;

namespace Lawnline.Tests.Zombies;

/// <summary>
/// The dark knight (guard, sword, head looks, six pieces, a bleed of 60 a second) and the pharaoh (landing,
/// the blessing of the first three allies ahead, the lid, the hit sounds) on the shooters' lawn (rows 1,
/// 2 and 5 are ground).
/// </summary>
public class 光环僵尸Tests
{
    const string 骑士 = "黑暗骑士僵尸", 法老王 = "法老王僵尸";

    /// <summary>
    /// The speed is zeroed before the caller's action runs, so a test can still override it. A
    /// knight that stays put keeps the distances in the tests exact.
    /// </summary>
    static Data_单位主属性 静止骑士(射击草坪 g, int r, float x, Action<Data_单位主属性> set = null) =>
        g.僵尸(骑士, r, x, u => { u.移动_移动速度 = 0; set?.Invoke(u); });

    // ================================================================ the dark knight

    [Fact]
    public void The_knight_guards_itself_and_the_allies_within_its_reach_on_three_rows_front_and_back_with_one_follower_each()
    {
        var g = new 射击草坪();
        var k = 静止骑士(g, 2, 5f);
        // reach 1.3 × 2.25 = 2.925 beyond the ally's thickness 0.4: a distance of 3.325 at most
        var 前 = g.同伴(2, 5f - 3.3f);
        var 后 = g.同伴(2, 5f + 3.3f);
        var 远 = g.同伴(2, 5f - 3.4f);
        var 上 = g.同伴(1, 5f + 1.4f);                 // 3 rows' pitch up: √(9 + 1.96) ≈ 3.31
        var 上远 = g.同伴(1, 5f - 1.6f);               // √(9 + 2.56) ≈ 3.40
        var 植物 = g.植物在(2, 4f);
        g.Seconds(3.2f);                               // three pulses at least
        // Several pulses have passed by now, yet each guarded unit, the knight included, has a
        // single follower: a pulse renews the guard and does not stack another effect.
        foreach (var u in new[] { k, 前, 后, 上 })
        {
            Assert.True(u.状态_黑暗骑士守护 > 0f, u.Transform.Position.ToString());
            Assert.Equal(1, g.跟随数<TX_黑暗骑士守护Buff>(u));
        }
        foreach (var u in new[] { 远, 上远, 植物 })
        {
            Assert.Equal(0f, u.状态_黑暗骑士守护);
            Assert.Equal(0, g.跟随数<TX_黑暗骑士守护Buff>(u));
        }
        // the guard halves physical damage
        float before = 前.生命值_当前值;
        g.G.伤害(前, 100f);
        Assert.Equal(before - 50f, 前.生命值_当前值, 3);
    }

    /// <summary>
    /// Pulses are found from the guard's own timer, which runs down between them: a rise of more
    /// than 0.5 from one frame to the next counts as a renewal. 250 frames are 5 s, hence four or
    /// five pulses.
    /// </summary>
    [Fact]
    public void The_knight_pulses_about_once_a_second_and_its_countdown_stands_still_at_game_speed_0()
    {
        var g = new 射击草坪();
        var k = 静止骑士(g, 2, 5f);
        var pulses = new List<int>();
        g.Step();
        float last = k.状态_黑暗骑士守护;
        for (int i = 0; i < 250; i++)
        {
            g.Step();
            if (k.状态_黑暗骑士守护 > last + 0.5f) pulses.Add(i);
            last = k.状态_黑暗骑士守护;
        }
        Assert.InRange(pulses.Count, 4, 5);
        // Gaps are counted in frames, so the range admits 50 to 56 of them: 50 × 0.02 = 1.00 s and
        // 56 × 0.02 = 1.12 s.
        for (int i = 1; i < pulses.Count; i++) Assert.InRange((pulses[i] - pulses[i - 1]) * 0.02f, 0.99f, 1.13f);
        g.G.M.游戏属性_游戏速度 = 0f;
        g.Seconds(0.2f);                                 // a pulse already due is given by the next scan
        var ai = k.GetComponent<AI_黑暗骑士僵尸ai>();
        float left = ai.间隔;
        g.Seconds(2f);
        Assert.Equal(left, ai.间隔);
    }

    [Fact]
    public void A_knight_restored_below_its_critical_value_loses_its_head_with_the_sound_and_no_debris()
    {
        var g = new 射击草坪();
        g.Step();
        // Both fields are set at creation, so the first frame already sees a restored unit at 150,
        // under the critical value of 200.
        var k = 静止骑士(g, 2, 5f, u => { u.无尽创建 = true; u.生命值_当前值 = 150f; });
        g.Step();
        Assert.Equal(3, k.生命值_临界状态);
        Assert.Equal(-1, k.槽("头部"));
        Assert.Equal(1, g.正在播放("音效_僵尸断肢"));
        Assert.Equal(0, g.数量<Data_掉落物主属性>());
    }

    [Fact]
    public void One_hit_from_full_to_below_critical_goes_from_the_first_look_to_headless_and_drops_all_six_pieces()
    {
        var g = new 射击草坪();
        var k = 静止骑士(g, 2, 5f);
        // This frame lets the knight take its first look at full health; the whole loss then falls
        // between two frames and must still yield every piece.
        g.Step();
        Assert.Equal(0, k.槽("头部"));
        g.G.伤害(k, 800f, e: 伤害_属性类型.魔法);          // 900 → 100, the critical value being 200
        g.Step();
        Assert.Equal(3, k.生命值_临界状态);
        Assert.Equal(-1, k.槽("头部"));
        Assert.Equal(6, g.数量<Data_掉落物主属性>());
        Assert.Equal(1, g.正在播放("音效_僵尸断肢"));
    }

    [Fact]
    public void The_head_looks_follow_the_health_both_ways_and_a_healed_headless_knight_takes_its_last_look_back()
    {
        // The marks are the critical value plus a share of the span above it: 200 + 0.66 × 700 =
        // 662 and 200 + 0.33 × 700 = 431. So 500 gives look 1, 300 gives look 2, and 150 hides the
        // head with display -1.
        var g = new 射击草坪();
        var k = 静止骑士(g, 2, 5f);
        // 900 and 200: the bands above 662 (0.66), 431 (0.33) and 200
        var steps = new (float hp, int stage, int look)[] { (700f, 0, 0), (500f, 1, 1), (300f, 2, 2), (600f, 1, 1), (800f, 0, 0), (150f, 3, -1), (300f, 2, 2), (500f, 1, 1) };
        // The steps build on each other: 300 after 150 is what tests the head's return, so the
        // order of the table matters.
        foreach (var (hp, stage, look) in steps)
        {
            k.生命值_当前值 = hp;
            g.Step();
            Assert.Equal(stage, k.生命值_临界状态);
            Assert.Equal(look, k.槽("头部"));
        }
        k.生命值_当前值 = 150f;
        g.Step();
        k.生命值_当前值 = 800f;                          // healed far above 0.33 of the span: it stays headless
        g.Step();
        Assert.Equal(3, k.生命值_临界状态);
    }

    [Fact]
    public void A_headless_knight_swings_at_a_plant_without_striking_or_a_sound_and_bleeds_out_in_critical_over_60_seconds()
    {
        var g = new 射击草坪();
        var p = g.植物在(2, 3f);
        // 200 is exactly the critical value, which already counts as headless.
        var k = 静止骑士(g, 2, 4f, u => u.生命值_当前值 = 200f);
        var swings = k.记录事件("ATTACK");
        Assert.True(g.直到(() => k.状态机_状态 == "attack", 0.5f));
        // At 60 a second a frame costs 1.2, so 115 frames take 138. The wait before took at most
        // 0.5 s, or 30, which leaves some health for the check after the loop.
        for (int i = 0; i < 115; i++)                    // 2.3 s: 200 ÷ 60 ≈ 3.33 s less the time before and the frame of the loss
        {
            g.Step();
            Assert.Equal(0, g.正在播放("音效_黑暗骑士挥剑"));
        }
        // Shows that ATTACK really fired; without it, the unharmed plant would prove nothing.
        Assert.NotEmpty(swings);
        Assert.Equal(300f, p.生命值_当前值);
        Assert.True(k.生命值_当前值 > 0f);
        Assert.True(g.直到(() => k.状态机_状态 == "death", 1.0f));
        Assert.Equal(4, k.生命值_临界状态);
    }

    [Fact]
    public void A_pharaohs_blessing_holds_a_bleeding_knight_at_1_health_while_it_runs()
    {
        var g = new 射击草坪();
        var k = 静止骑士(g, 2, 4f, u => u.生命值_当前值 = 200f);
        g.Step();
        // 200 health at 1.2 a frame lasts about 167 frames, or 3.3 s. The 5 s run therefore passes
        // the point of death while the 6 s blessing still holds.
        输出.输出_状态(k.GameObject, "法老王BUFF", 6f);
        // its bleed of 1.2 a frame reaches 0 once ("death"); the blessing lifts it back to 1 on the next
        // frame, and at its dying stage it bleeds no more
        g.Seconds(5f);
        Assert.False(k.GameObject.IsDestroying);
        Assert.Equal(1f, k.生命值_当前值);
        Assert.NotEqual("death", k.状态机_状态);
        Assert.Equal(4, k.生命值_临界状态);
    }

    [Fact]
    public void A_knight_whose_target_dies_mid_swing_finishes_the_swing_then_stands_and_walks_on_between_strides()
    {
        var g = new 射击草坪();
        var p = g.植物在(2, 3f, u => u.生命值_上限值 = u.生命值_当前值 = 10000f);
        var k = g.僵尸(骑士, 2, 4f, u => u.移动_移动速度 = 0.9f);
        var ends = k.记录事件("ATTACK_END");
        var strikes = k.记录事件("ATTACK");
        Assert.True(g.直到(() => k.状态机_状态 == "attack", 1f));
        // Far enough into the swing to be attacking, but before its ATTACK; the empty list
        // confirms that the target goes before the blow.
        g.Seconds(0.15f);
        Assert.Empty(strikes);
        // The static Destroy call takes no engine argument, so this lawn's engine is made the
        // current one first.
        Engine.Current = g.E;
        Component.Destroy(p.GameObject);
        var seen = g.状态序列(k, 1.6f);
        Assert.Single(ends);
        Assert.Equal(new[] { "attack", "stand", "walk" }, seen);
        Assert.Single(strikes);                          // the swing plays on and its "ATTACK" sounds, striking nobody
        var ai = k.GetComponent<AI_黑暗骑士僵尸ai>();
        // WALK2 closes a stride: in the frame it arrives the movement rate must be 0, which is the
        // pause between strides.
        var walk2 = k.记录事件("WALK2");
        Assert.True(g.直到(() => walk2.Count > 0, 3f));
        Assert.Equal(0f, ai.移动速率);
    }

    [Fact]
    public void The_knights_swing_strikes_once_per_ATTACK_as_a_melee_blow_and_plays_its_sound()
    {
        var g = new 射击草坪();
        var p = g.植物在(2, 3f, u => u.生命值_上限值 = u.生命值_当前值 = 10000f);
        var k = 静止骑士(g, 2, 4f);
        var strikes = k.记录事件("ATTACK");
        // Waiting stops in the frame of the first ATTACK, so exactly one blow of 120 has landed
        // when the health is read.
        Assert.True(g.直到(() => strikes.Count == 1, 2f));
        Assert.Equal(10000f - 120f, p.生命值_当前值, 2);
        Assert.Equal(1, g.正在播放("音效_黑暗骑士挥剑"));
        g.Seconds(2.5f);
        // The recorder has gone on counting, so the expected loss follows the number of swings:
        // three of them would leave 10000 - 360 = 9640.
        Assert.Equal(10000f - 120f * strikes.Count, p.生命值_当前值, 2);
    }

    // ================================================================ the pharaoh

    [Fact]
    public void The_pharaoh_lands_never_moves_and_casts_only_after_REDY_END()
    {
        var g = new 射击草坪();
        var ally = g.同伴(2, 4f);
        // A speed of 2 shows that the pharaoh stands still even when it has speed to use, and the
        // full interval leaves the landing as what delays the cast.
        var ph = g.僵尸(法老王, 2, 8f, u => { u.移动_移动速度 = 2f; u.攻击_间隔 = u.攻击_间隔上限; });
        g.Step();
        var landed = ph.记录事件("REDY");
        float x = ph.Transform.Position.X;
        var seen = g.状态序列(ph, 4f);
        Assert.Equal(new[] { "redy", "stand", "attack", "stand" }, seen);
        Assert.Single(landed);
        Assert.Equal(x, ph.Transform.Position.X);
        Assert.True(ally.状态_法老王BUFF > 0f);
        g.Seconds(10f);
        Assert.Equal(x, ph.Transform.Position.X);
        Assert.DoesNotContain("walk", g.状态序列(ph, 1f));
    }

    [Fact]
    public void A_cast_blesses_the_first_three_allies_of_the_row_list_in_list_order_whichever_is_the_target()
    {
        var g = new 射击草坪();
        // Creation order gives the order in the row list, so the ally at x 3 comes last.
        var allies = new[] { 6f, 5f, 4f, 3f }.Select(x => g.同伴(2, x)).ToList();
        var ph = g.僵尸(法老王, 2, 8f, u => u.攻击_间隔 = u.攻击_间隔上限);
        var casts = ph.记录事件("ATTACK");
        Assert.True(g.直到(() => casts.Count == 1, 3f));
        Assert.Same(allies[3], ph.判断_当前目标);            // the scan keeps the last that passes
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(8f, allies[i].状态_法老王BUFF, 1);
            Assert.Equal(1, g.跟随数<TX_法老王Buff>(allies[i]));
        }
        // The fourth ally is the current target and still gets nothing: a target sets off the
        // cast, but the recipients come from the front of the list.
        Assert.Equal(0f, allies[3].状态_法老王BUFF);
        Assert.Equal(0f, ph.攻击_间隔, 1);
    }

    /// <summary>
    /// Each name selects one arm of the switch in the test below; a name without an arm throws.
    /// </summary>
    public static TheoryData<string> 不是目标 => new() { "机械", "法老王", "身后", "别行", "祝福未尽", "敌人" };

    [Theory]
    [MemberData(nameof(不是目标))]
    public void A_pharaoh_ignores_machines_pharaohs_allies_behind_or_in_other_rows_and_allies_whose_blessing_has_more_than_2_s(string 情形)
    {
        var g = new 射击草坪();
        Data_单位主属性 who = 情形 switch
        {
            "机械" => g.同伴(2, 5f, u => { u.判断_生物 = false; u.判断_机械 = true; }),
            "法老王" => g.僵尸(法老王, 2, 5f),
            "身后" => g.同伴(2, 8.5f),                      // 0.5 behind, beyond its thickness 0.4
            "别行" => g.同伴(1, 7f),
            "祝福未尽" => g.同伴(2, 5f, u => u.状态_法老王BUFF = 3.6f),
            "敌人" => g.植物在(2, 5f),
            _ => throw new ArgumentException(情形),
        };
        // With the interval already full, a missing cast can only come from the choice of target.
        var ph = g.僵尸(法老王, 2, 8f, u => u.攻击_间隔 = u.攻击_间隔上限);
        var casts = ph.记录事件("ATTACK");
        if (情形 == "祝福未尽")
        {
            // 3.6 s left: no target until it has 2 s or less, then a cast renews it
            g.Seconds(1.3f);                                  // the landing takes at most 1.25 s
            Assert.Empty(casts);
            Assert.True(g.直到(() => casts.Count == 1, 2f));
            Assert.Equal(8f, who.状态_法老王BUFF, 1);
            return;
        }
        // Outlasts the landing and leaves well over a second in which a wrongly accepted target
        // would be cast on.
        g.Seconds(3f);
        Assert.Empty(casts);
        Assert.Null(ph.判断_当前目标);
        Assert.True(who.状态_法老王BUFF <= 0f);
    }

    [Fact]
    public void A_blessed_zombie_at_0_stands_at_1_health_out_of_death_until_the_blessing_ends()
    {
        var g = new 射击草坪();
        var z = g.僵尸("普通僵尸", 2, 5f, u => u.移动_移动速度 = 0);
        g.Step();
        // One second is 50 frames. The loop covers 45 of them, so the blessing ends shortly after
        // it, within the final 0.2 s wait.
        输出.输出_状态(z.GameObject, "法老王BUFF", 1f);
        g.G.伤害(z, 1000f);
        Assert.Equal(1f, z.生命值_当前值);                  // the damage handler holds it
        for (int i = 0; i < 45; i++)                        // headless, it bleeds 0.6 a frame and is lifted back to 1
        {
            g.Step();
            Assert.True(z.生命值_当前值 > 0f);
            Assert.NotEqual("death", z.状态机_状态);
        }
        Assert.True(g.直到(() => z.状态机_状态 == "death", 0.2f)); // the blessing is over: the bleed ends it
    }

    [Theory]
    [InlineData(伤害_弹药类型.啃食近战, 0)]
    [InlineData(伤害_弹药类型.常规近战, 1)]
    [InlineData(伤害_弹药类型.直线弹药, 1)]
    [InlineData(伤害_弹药类型.投掷弹药, 1)]
    [InlineData(伤害_弹药类型.特殊弹药, 0)]
    [InlineData(伤害_弹药类型.范围伤害, 0)]
    public void A_pharaoh_sounds_its_hit_for_melee_blows_straight_and_lobbed_shots_only(伤害_弹药类型 kind, int sounds)
    {
        var g = new 射击草坪();
        var ph = g.僵尸(法老王, 2, 8f);
        g.Step();
        g.G.伤害(ph, 10f, k: kind);
        Assert.Equal(sounds, g.正在播放("音效_法老王受击"));
        // Out of 1400 health exactly 10 is lost for every delivery kind, so the sound has no
        // influence on the damage.
        Assert.Equal(1390f, ph.生命值_当前值);
    }

    [Fact]
    public void The_lid_shows_its_looks_both_ways_and_at_0_the_pharaoh_breaks_into_six_pieces_once()
    {
        var g = new 射击草坪();
        // With 1400 and 200 the marks are 200 + 0.66 × 1200 = 992 and 200 + 0.33 × 1200 = 596. At
        // 150, below the critical value, the lid keeps look 2 instead of vanishing as the knight's
        // head does.
        var ph = g.僵尸(法老王, 2, 8f);
        g.Step();
        // 1400 and 200: bands above 992 and 596
        foreach (var (hp, look) in new[] { (900f, 1), (1200f, 0), (500f, 2), (150f, 2) })
        {
            ph.生命值_当前值 = hp;
            g.Step();
            Assert.Equal(look, ph.槽("棺材盖1"));
        }
        ph.生命值_当前值 = 0f;
        g.Step();
        Assert.Equal("death", ph.状态机_状态);
        Assert.Equal(3, ph.生命值_临界状态);
        Assert.Equal(6, g.数量<Data_掉落物主属性>());
        // More frames at 0 health must not break it apart again.
        g.Step(5);
        Assert.Equal(6, g.数量<Data_掉落物主属性>());
        Assert.True(g.直到(() => ph.GameObject.IsDestroyed, 2f));
    }
}
