/*
 * Follows zombies whose death or meal changes what comes next: one swallows plants and grows, one
 * rises again after dying, and one leaves a ghost that slows its enemies. Tests set up exact
 * health and positions, step the lawn until a state or animation event shows up, then compare
 * health, stages, looks and timers. The slime tests share a helper that kills it and measures how
 * long it lies, so the slime must be standing again before the helper is used once more. Waits on
 * the inner lawn return elapsed seconds, and a result below the limit means the condition was met
 * in time.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;
using Lawnline.Tests.Plants;
using Lawnline.Tests.Shots;

namespace Lawnline.Tests.Zombies;

/// <summary>
/// The chubby zombie's swallow and growth, the slime's revivals and its burning, the haunted zombie's
/// ghost and the ghost's haunt, on the test lawn (rows 1, 2 and 5 are ground).
/// </summary>
public class 吞噬复活Tests
{
    const string 胖墩 = "胖墩僵尸", 史莱姆 = "史莱姆僵尸", 闹鬼 = "闹鬼僵尸";

    static int 显示(Data_单位主属性 z, string slot) => z.Data_Arm.GetSlot(slot).DisplayIndex;

    /// <summary>
    /// The row sets the height and x is free, so a target can stand at an exact distance. The 10000
    /// health outlasts ordinary attacks; the caller's action runs last and can lower it.
    /// </summary>
    static Data_单位主属性 靶在(射击草坪 g, int r, float x, Action<Data_单位主属性> set = null) =>
        g.G.单位("Obj_测试植物", new Vector2(x, 测试草坪.格子(r, 1).Y - 0.5f), u => { u.生命值_上限值 = u.生命值_当前值 = 10000; set?.Invoke(u); });

    // ================================================================ the chubby zombie

    [Fact]
    public void A_large_target_is_bitten_as_by_every_walker_and_never_swallowed()
    {
        var g = new 射击草坪();
        float px = 测试草坪.格子(1, 6).X;
        // Body size 2 is what makes this target too large to swallow.
        var p = 靶在(g, 1, px, u => { u.判断_体型 = 2; u.生命值_上限值 = u.生命值_当前值 = 300; });
        var z = g.僵尸(胖墩, 1, px + 0.6f);
        Assert.True(g.G.直到(() => z.状态机_状态 == "attack", 2f) < 2f);
        float h = p.生命值_当前值;
        g.Step();
        // A bite is continuous damage: one 0.02 s frame takes that share of the attack value.
        Assert.Equal(z.攻击_伤害值 * 0.02f, h - p.生命值_当前值, 2);
        g.Seconds(3f);
        Assert.DoesNotContain(z.状态机_状态, new[] { "ts" });
        Assert.True(p.生命值_当前值 <= 0f);
        // At 0 health the test plant still exists, whereas a swallow would have destroyed it.
        Assert.False(p.GameObject.IsDestroying);
    }

    [Fact]
    public void A_small_target_is_bitten_down_to_its_critical_value_plus_500_and_then_swallowed_for_600_capped_at_the_maximum()
    {
        var g = new 射击草坪();
        float px = 测试草坪.格子(1, 6).X;
        // The swallow begins at 100 + 500 = 600, so the 700 health leaves 100 to be bitten off
        // first.
        var p = 靶在(g, 1, px, u => { u.生命值_上限值 = u.生命值_当前值 = 700; u.生命值_临界值 = 100; });
        var z = g.僵尸(胖墩, 1, px + 0.6f, u => u.生命值_当前值 = 500f);
        Assert.True(g.G.直到(() => z.状态机_状态 == "ts", 6f) < 6f);
        // The lower bound allows for the last frame's bite, which may carry the health just past
        // 600.
        Assert.InRange(p.生命值_当前值, 600f - z.攻击_伤害值 * 0.02f, 600f);    // bitten to 100 + 500, not below it
        var gulp = z.记录事件("TS");
        Assert.True(g.G.直到(() => gulp.Count == 1, 3f) < 3f);
        Assert.True(p.GameObject.IsDestroying);
        Assert.Equal(z.生命值_上限值, z.生命值_当前值);                          // 500 + 600, capped
        Assert.Equal(1, g.正在播放("音效_胖墩治疗"));
        Assert.Single(g.E.FindObjectsOfType<TX_动画特效>());
        Assert.True(g.G.直到(() => z.状态机_状态 == "walk", 3f) < 3f);        // "TS_END" stands it up
    }

    [Fact]
    public void The_first_homebody_radish_grows_it_and_fills_it_and_the_second_only_fills_it()
    {
        var g = new 射击草坪();
        var r1 = g.植物("宅宅萝卜", 1, 6);
        // Starting at 400 makes the refill visible, since a zombie already at full health would
        // hide it.
        var z = g.僵尸(胖墩, 1, 测试草坪.格子(1, 6).X + 0.6f, u => u.生命值_当前值 = 400f);
        float max = z.生命值_上限值, size = z.属性修正_尺寸;
        var gulp = z.记录事件("TS");
        Assert.True(g.G.直到(() => gulp.Count == 1, 4f) < 4f);
        Assert.True(r1.GameObject.IsDestroying);
        Assert.Equal(max * 1.5f, z.生命值_上限值);
        Assert.Equal(size * 1.25f, z.属性修正_尺寸);
        // The health matches the enlarged maximum, not the old one, so the fill has to come after
        // the growth.
        Assert.Equal(z.生命值_上限值, z.生命值_当前值);
        Assert.Equal(1f, z.状态_吃了宅宅萝卜);

        g.Step();
        float x = z.Transform.Position.X;
        var r2 = g.植物("宅宅萝卜", 1, 5);
        // Puts the zombie at biting distance from the second radish without a walk, and the health
        // is cut again so that the second fill shows.
        z.Transform.Position = new Vector3(测试草坪.格子(1, 5).X + 0.6f, z.Transform.Position.Y, 0f);
        z.生命值_当前值 = 300f;
        Assert.True(g.G.直到(() => gulp.Count == 2, 6f) < 6f);
        Assert.True(r2.GameObject.IsDestroying);
        // Still 1.5 and 1.25 times the starting values; a second growth would give 2.25 times the
        // maximum health.
        Assert.Equal((max * 1.5f, size * 1.25f), (z.生命值_上限值, z.属性修正_尺寸));
        Assert.Equal(z.生命值_上限值, z.生命值_当前值);
        _ = x;
    }

    [Fact]
    public void A_headless_chubby_zombie_neither_bites_nor_swallows()
    {
        var g = new 射击草坪();
        float px = 测试草坪.格子(1, 6).X;
        var p = 靶在(g, 1, px, u => u.生命值_上限值 = u.生命值_当前值 = 300);
        // Health equal to the critical value already takes the head on the first frame.
        var z = g.僵尸(胖墩, 1, px + 0.6f, u => u.生命值_当前值 = u.生命值_临界值);
        g.Step();
        Assert.Equal(3, z.生命值_临界状态);
        z.生命值_当前值 = z.生命值_上限值;                                          // it would bleed out meanwhile
        Assert.True(g.G.直到(() => z.状态机_状态 == "attack", 2f) < 2f);
        float h = p.生命值_当前值;
        g.Seconds(1f);
        Assert.Equal(h, p.生命值_当前值);
        Assert.Equal("attack", z.状态机_状态);
        // Refilling the health did not restore the head or mouth: it keeps its attack state but
        // does no harm.
        Assert.Equal((-1, -1), (显示(z, "头部"), 显示(z, "嘴")));
    }

    [Fact]
    public void The_chubby_zombies_head_looks_come_back_when_a_swallow_heals_it()
    {
        var g = new 射击草坪();
        float px = 测试草坪.格子(1, 6).X;
        var p = 靶在(g, 1, px, u => u.生命值_上限值 = u.生命值_当前值 = 200);
        var z = g.僵尸(胖墩, 1, px + 0.6f);
        g.Step();
        // Just above the critical value the zombie is at stage 2 with its last head look, and the
        // swallow then has something to restore.
        z.生命值_当前值 = z.生命值_临界值 + 50f;
        g.Step();
        Assert.Equal((2, 2), (z.生命值_临界状态, 显示(z, "头部")));
        var gulp = z.记录事件("TS");
        Assert.True(g.G.直到(() => gulp.Count == 1, 4f) < 4f);
        // Looks are read one frame after the gulp, once the healed value has been taken up.
        g.Step();
        Assert.Equal((0, 0), (z.生命值_临界状态, 显示(z, "头部")));
    }

    // ================================================================ the slime

    /// <summary>Kills the slime with a physical hit and records its states until it stands again or is gone.</summary>
    static (List<string> states, float risen) 杀死并等待(射击草坪 g, Data_单位主属性 z, AI_史莱姆僵尸ai ai, 伤害_属性类型 e = 伤害_属性类型.物理)
    {
        // The hit exceeds any health the slime has, so every call is a kill; only the element
        // decides how it dies.
        g.G.伤害(z, 10000f, 伤害_攻击类型.钝伤, e);
        var seen = new List<string>();
        float sunk = -1f, t = 0f;
        for (int i = 0; i < 2000 && !z.GameObject.IsDestroyed; i++)
        {
            g.Step();
            t += 0.02f;
            // The clock starts in the first frame in which the slime is seen lying dead, so the
            // sinking animation is not part of the measured time.
            if (ai.死亡状态 && sunk < 0f) sunk = t;
            // Only changes are recorded, so a state that lasts many frames appears once.
            if (seen.Count == 0 || seen[^1] != z.状态机_状态) seen.Add(z.状态机_状态);
            if (z.状态机_状态 == "fh") return (seen, t - sunk);
        }
        // Reached when the slime is destroyed or 2000 steps, 40 s, have passed; NaN stands for no
        // revival.
        return (seen, float.NaN);
    }

    [Fact]
    public void A_slime_killed_three_times_without_fire_gets_up_twice_six_seconds_after_it_sank_and_stays_dead_the_third_time()
    {
        var g = new 射击草坪();
        var z = g.僵尸(史莱姆, 1, 8f, u => u.移动_移动速度 = 0);
        var ai = z.行为<AI_史莱姆僵尸ai>();
        g.Step();
        for (int death = 1; death <= 2; death++)
        {
            var (states, risen) = 杀死并等待(g, z, ai);
            Assert.Equal(new[] { "death_fh", "fh" }, states);
            Assert.Equal(6f, risen, 1);                                          // 6 s after "SW_END"
            // Each revival costs one stage and shows the matching head look, while the health
            // returns in full.
            Assert.Equal(death, z.生命值_临界状态);
            Assert.Equal(death, 显示(z, "头部"));
            Assert.Equal(z.生命值_上限值, z.生命值_当前值);
            // The next kill has to hit a slime that is upright again, not one still rising.
            Assert.True(g.G.直到(() => z.状态机_状态 == "stand", 2f) < 2f);       // "FH"
        }
        var (last, _) = 杀死并等待(g, z, ai);
        // The third time it sinks as before, but then goes on to its final death instead of
        // rising.
        Assert.Equal(new[] { "death_fh", "death" }, last);
        Assert.Equal(4, z.生命值_临界状态);
        Assert.True(z.GameObject.IsDestroyed);
    }

    [Fact]
    public void A_slime_killed_by_fire_or_within_two_seconds_of_a_fire_hit_stays_dead_and_after_that_it_gets_up()
    {
        var g = new 射击草坪();
        // One slime in each ground row keeps the three cases apart.
        var byFire = g.僵尸(史莱姆, 1, 8f, u => u.移动_移动速度 = 0);
        var burnt = g.僵尸(史莱姆, 2, 8f, u => u.移动_移动速度 = 0);
        var cooled = g.僵尸(史莱姆, 5, 8f, u => u.移动_移动速度 = 0);
        g.Step();
        g.G.伤害(byFire, 10000f, 伤害_攻击类型.元素, 伤害_属性类型.火焰);
        g.G.伤害(burnt, 1f, 伤害_攻击类型.元素, 伤害_属性类型.火焰);
        g.G.伤害(cooled, 1f, 伤害_攻击类型.元素, 伤害_属性类型.火焰);
        // Read without a step in between: the damage call itself moves the slime to stage 3, from
        // which it does not rise.
        Assert.Equal(3, byFire.生命值_临界状态);
        g.Seconds(1.5f);
        g.G.伤害(burnt, 10000f, 伤害_攻击类型.钝伤);
        Assert.Equal(3, burnt.生命值_临界状态);
        g.Seconds(1f);
        // 1.5 + 1 = 2.5 s after its burn, past the two-second limit; the other slime was hit at
        // 1.5 s, still inside it.
        g.G.伤害(cooled, 10000f, 伤害_攻击类型.钝伤);
        Assert.Equal(0, cooled.生命值_临界状态);
        g.Step();
        Assert.Equal("death", byFire.状态机_状态);
        Assert.Equal("death", burnt.状态机_状态);
        Assert.Equal("death_fh", cooled.状态机_状态);
        g.Seconds(10f);
        Assert.True(byFire.GameObject.IsDestroyed && burnt.GameObject.IsDestroyed);
        Assert.True(cooled.IsAlive() && cooled.生命值_当前值 > 0f);
    }

    [Fact]
    public void A_slime_whose_movement_is_halved_lies_twelve_seconds()
    {
        var g = new 射击草坪();
        var z = g.僵尸(史莱姆, 1, 8f, u => u.移动_移动速度 = 0);
        var ai = z.行为<AI_史莱姆僵尸ai>();
        g.Step();
        Engine.Current = g.E;
        // Lasts 60 s, so the slowdown covers the whole time on the ground.
        输出.输出_状态(z.GameObject, "沙子", 60f);                                 // half the move speed
        g.Step();
        Assert.Equal(0.5f, z.属性修正_移动速度);
        var (_, risen) = 杀死并等待(g, z, ai);
        // The lying time runs at the movement rate: 6 s ÷ 0.5 = 12 s.
        Assert.Equal(12f, risen, 1);
    }

    // ================================================================ the haunted zombie and its ghost

    [Fact]
    public void A_haunted_zombie_leaves_exactly_one_ghost_of_its_camp_and_facing_however_long_it_lies_at_0()
    {
        var g = new 射击草坪();
        var plain = g.僵尸(闹鬼, 1, 8f, u => u.移动_移动速度 = 0);
        var charmed = g.僵尸(闹鬼, 2, 0f, u => { u.移动_移动速度 = 0; u.判断_阵营 = 1; u.判断_前进方向 = 1f; });
        g.Step();
        g.G.伤害(plain, 10000f);
        // One zombie dies by a hit, the other by having its health written directly, so the ghost
        // must come from the health and not from the damage call.
        charmed.生命值_当前值 = -5f;
        g.Step();
        Assert.Equal(("death", 1), (plain.状态机_状态, plain.生命值_临界状态));
        for (int i = 0; i < 20; i++)
        {
            // Holding the health below 0 for 20 frames gives a repeated trigger every chance to
            // make a second ghost.
            plain.生命值_当前值 = -1f;
            g.Step();
        }
        var ghosts = g.G.全部("闹鬼幽灵");
        Assert.Equal(2, ghosts.Count);
        var mine = ghosts.Single(u => u.判断_阵营 == 2);
        var theirs = ghosts.Single(u => u.判断_阵营 == 1);
        Assert.Equal(-1f, mine.判断_前进方向);
        Assert.Equal(1f, theirs.判断_前进方向);
        Assert.Equal(0, g.数量<Data_掉落物主属性>());
        Assert.True(g.G.直到(() => plain.GameObject.IsDestroyed, 3f) < 3f);
        Assert.Equal(2, g.G.全部("闹鬼幽灵").Count);
    }

    /// <summary>A ghost made where a haunted zombie would leave it, in row r at x.</summary>
    static Data_单位主属性 幽灵(射击草坪 g, int r, float x, Action<Data_单位主属性> set = null) =>
        g.G.行走("单位_幽灵", r, x, set);

    [Fact]
    public void The_ghost_floats_without_stopping_and_haunts_enemies_behind_and_ahead_within_its_reach()
    {
        var g = new 射击草坪();
        var ghost = 幽灵(g, 1, 0f);
        float reach = ghost.攻击_范围;
        // The ghost faces left from x 0, so -0.5 is ahead and 0.6 behind; -4 is out of reach.
        var ahead = 靶在(g, 1, -0.5f);
        var behind = 靶在(g, 1, 0.6f);
        var far = 靶在(g, 1, -4f);
        var ally = g.僵尸("普通僵尸", 1, 0.3f, u => u.移动_移动速度 = 0);
        var pulses = ghost.记录事件("ATTACK");
        Assert.True(g.G.直到(() => pulses.Count == 1, 2f) < 2f);
        Assert.True(ahead.状态_闹鬼幽灵 > 0f && behind.状态_闹鬼幽灵 > 0f);
        Assert.Equal(0f, far.状态_闹鬼幽灵);
        Assert.Equal(0f, ally.状态_闹鬼幽灵);
        Assert.True(ghost.状态_闹鬼幽灵 > 0f);                                   // it haunted someone: it slows too
        // The pulse sets the timer, and the halved speed shows in the frame after it.
        g.Step();
        Assert.Equal(0.5f, ahead.属性修正_全局速度);
        float x = ghost.Transform.Position.X;
        g.Step();
        // It keeps floating through its own haunt: each frame covers half its speed × 0.02 s to
        // the left.
        Assert.Equal(ghost.移动_移动速度 * 0.5f * 0.02f, x - ghost.Transform.Position.X, 4);
        _ = reach;
    }

    [Fact]
    public void A_ghost_alone_gives_itself_nothing_and_one_that_is_in_no_row_haunts_no_one()
    {
        var g = new 射击草坪();
        var alone = 幽灵(g, 1, 8f);
        // above the top row's band: never registered, so every pulse comes in row 0
        var lost = g.G.单位("单位_幽灵", new Vector2(-2f, 测试草坪.格子(1, 1).Y - 0.2f));
        // Only 0.3 away, closer than targets haunted in the test above, so distance cannot be why
        // it is spared.
        var near = g.G.单位("Obj_测试植物", new Vector2(-2.3f, 测试草坪.格子(1, 1).Y - 0.2f));
        var pulses = lost.记录事件("ATTACK");
        g.Seconds(2.5f);
        Assert.True(pulses.Count >= 2);
        Assert.Equal(0, lost.判断_行);
        Assert.Equal(0f, near.状态_闹鬼幽灵);
        Assert.Equal(0f, lost.状态_闹鬼幽灵);
        Assert.Equal(0f, alone.状态_闹鬼幽灵);
        Assert.Equal(1, alone.判断_行);
    }

    [Fact]
    public void A_ghost_at_0_health_fades_and_is_gone_and_a_mower_takes_it()
    {
        var g = new 射击草坪();
        var shot = 幽灵(g, 1, 8f);
        g.Step();
        g.G.伤害(shot, 1000f);
        g.Step();
        // The ghost has its own fading death state, and it is reached in the first frame after the
        // hit.
        Assert.Equal(("yl_death", 1), (shot.状态机_状态, shot.生命值_临界状态));
        Assert.True(g.G.直到(() => shot.GameObject.IsDestroyed, 2f) < 2f);

        Engine.Current = g.E;
        var mower = g.E.Instantiate(g.E.Resources.GetTemplateRequired("割草机"), new Vector3(-13.5f, 测试草坪.格子(2, 1).Y - 0.8f, 0f)).GetComponent<Wj_割草机>();
        // Starts 2.5 units right of the mower and drifts left at 3 a second, so they meet in under
        // a second.
        var ghost = 幽灵(g, 2, -11f, u => u.移动_移动速度 = 3f);
        Assert.True(g.G.直到(() => ghost.GameObject.IsDestroyed || ghost.生命值_当前值 <= 0f, 10f) < 10f);
        Assert.True(mower.启动);
        // The ghost was taken before it could cost the game.
        Assert.False(g.G.UI.游戏结束);
    }
}
