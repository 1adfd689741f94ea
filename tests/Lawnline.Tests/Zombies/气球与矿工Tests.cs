/*
 * Runs one zombie per fresh 测试草坪, stepping frames or waiting with 直到 under a time limit, and
 * follows it by its state names. The balloon's health and stage are kept on the behaviour
 * component, apart from the body's health on the unit: piercing damage wears the balloon down, its
 * loss starts the fall in "jp", and after landing come "stand_jp" and "walk_jp". The digger
 * travels in "wj" and comes up in "ct"; on the base line it turns round, while being held still
 * brings it up facing the way it went.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;
using Lawnline.Tests.Plants;
using static Lawnline.Tests.Zombies.移动僵尸工具;

namespace Lawnline.Tests.Zombies;

/// <summary>The balloon zombie and the digger on the core's test lawn (rows 1, 2 and 5 are ground; the base lines at x −12 and 15).</summary>
public class 气球与矿工Tests
{
    const string 气球 = "Obj_气球僵尸", 矿工 = "Obj_矿工僵尸";

    static AI_气球僵尸ai 气球行为(Data_单位主属性 u) => u.GetComponent<AI_气球僵尸ai>();

    // ================================================================ the balloon zombie

    // height → collision kind
    [Theory]
    [InlineData(0f, 单位_碰撞类型.地面)]
    [InlineData(0.25f, 单位_碰撞类型.地面)]
    [InlineData(0.26f, 单位_碰撞类型.低空)]
    [InlineData(0.75f, 单位_碰撞类型.低空)]
    [InlineData(1.25f, 单位_碰撞类型.低空)]
    [InlineData(1.26f, 单位_碰撞类型.飞行)]
    [InlineData(2f, 单位_碰撞类型.飞行)]
    public void Its_height_decides_its_collision_kind(float h, 单位_碰撞类型 kind)
    {
        var g = new 测试草坪();
        var z = g.行走(气球, 1, 8f, u => u.判断_高度 = h);
        g.M.游戏属性_游戏速度 = 0f;                                         // nothing rises or sinks
        // The kind is worked out from the height even at game speed 0. The limits belong to the
        // lower band: 0.25 is still ground and 1.25 still low.
        g.Step();
        Assert.Equal(h, z.判断_高度);
        Assert.Equal(kind, z.判断_碰撞类型);
    }

    [Theory]
    [InlineData(伤害_攻击类型.切割)]
    [InlineData(伤害_攻击类型.钝伤)]
    [InlineData(伤害_攻击类型.爆炸)]
    [InlineData(伤害_攻击类型.元素)]
    public void A_hit_that_does_not_pierce_never_lowers_the_balloon(伤害_攻击类型 kind)
    {
        var g = new 测试草坪();
        var z = g.行走(气球, 1, 8f);
        g.Step();
        // 150 is more than the balloon's 100, so damage going to the balloon would show. The body
        // pays in full: 270 − 150 = 120.
        g.伤害(z, 150f, a: kind);
        g.Step();
        Assert.Equal(100f, 气球行为(z).气球生命值);
        Assert.Equal(0, 气球行为(z).气球临界状态);
        Assert.Equal(120f, z.生命值_当前值, 3);                            // the body took it
    }

    [Fact]
    public void One_piercing_hit_of_the_whole_balloon_bursts_all_three_with_three_sounds_and_it_falls()
    {
        var g = new 测试草坪();
        var z = g.行走(气球, 1, 8f);
        g.Step();
        // 100 is the whole balloon, so a single step has to run through all three stages, each
        // with its sound and its hidden slot, and not stop at the first.
        g.伤害(z, 100f, a: 伤害_攻击类型.刺穿);
        g.Step();
        var b = 气球行为(z);
        Assert.Equal(3, b.气球临界状态);
        Assert.Equal("jp", z.状态机_状态);
        Assert.Equal(3, g.声音("音效_气球爆炸"));
        foreach (var s in new[] { "气球1", "气球2", "气球3" })
            Assert.Equal((-1, "null"), (z.Data_Arm.GetSlot(s).DisplayIndex, z.Data_Arm.GetSlot(s).DisplayController));
        Assert.True(直到(g, () => z.状态机_状态 == "stand_jp", 2f));
        Assert.Equal(0f, z.判断_高度);
        Assert.Equal(单位_碰撞类型.地面, z.判断_碰撞类型);
        Assert.True(直到(g, () => z.状态机_状态 == "walk_jp", 1f));
    }

    // two-player mode → whether a whole balloon bursts at the far base line of its way
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void In_the_two_player_mode_an_intact_balloon_bursts_at_the_far_base_line(bool pvp, bool bursts)
    {
        var g = new 测试草坪();
        g.UI.模式_PVP = pvp;
        // Starts 0.3 short of the line and moves left. The further step after the crossing gives
        // the behaviour a frame to react to the new position.
        var z = g.行走(气球, 1, g.M.地图左底线 + 0.3f);
        Assert.True(直到(g, () => z.Transform.Position.X < g.M.地图左底线, 3f));
        g.Step();
        Assert.Equal(bursts, 气球行为(z).气球生命值 <= 0f);
        Assert.Equal(bursts ? "jp" : "walk", z.状态机_状态);
    }

    [Fact]
    public void The_fall_speeds_up_does_not_depend_on_the_frame_rate_and_stands_still_while_the_game_is_paused()
    {
        // Drops a stationary zombie from height 3 on a new lawn and returns the distance fallen,
        // with the drop of each frame in steps. Half a second is 30 frames at 1/60, 15 at 1/30 and
        // 60 at 1/120.
        float Fall(float frame, float seconds, out List<float> steps)
        {
            var g = new 测试草坪(frameTime: frame);
            var z = g.行走(气球, 1, 8f, u => { u.判断_高度 = 3f; u.移动_移动速度 = 0f; });
            g.Step();
            g.伤害(z, 100f, a: 伤害_攻击类型.刺穿);
            float h = z.判断_高度;
            steps = new List<float>();
            int n = (int)MathF.Round(seconds / frame);
            for (int i = 0; i < n; i++)
            {
                g.Step();
                steps.Add(h - z.判断_高度);
                h = z.判断_高度;
            }
            // paused: the step no longer grows and the height stays
            g.M.游戏属性_游戏速度 = 0f;
            float y = 气球行为(z).Y加速度;
            g.Seconds(0.5f);
            Assert.Equal(h, z.判断_高度);
            Assert.Equal(y, 气球行为(z).Y加速度);
            return 3f - h;
        }
        float at60 = Fall(1f / 60f, 0.5f, out var steps);
        // The comparison begins with the third drop against the second, so the first frame, in
        // which the burst is handled, is left out.
        for (int i = 2; i < steps.Count; i++) Assert.True(steps[i] > steps[i - 1]);   // it speeds up
        // The formula gives 1.125, so the range is about 1.07 to 1.24. From 3 the zombie is still
        // in the air by then, and landing does not cut the fall short.
        Assert.InRange(at60, 60f * 0.15f * 0.5f * 0.5f / 2f * 0.95f, 60f * 0.15f * 0.5f * 0.5f / 2f * 1.1f);   // 60 × 0.15 t² / 2
        float at30 = Fall(1f / 30f, 0.5f, out _), at120 = Fall(1f / 120f, 0.5f, out _);
        // The fall is summed frame by frame, so its total shifts a little with the frame length;
        // hence a margin of a tenth and not equality.
        Assert.InRange(at30, at60 * 0.9f, at60 * 1.1f);
        Assert.InRange(at120, at60 * 0.9f, at60 * 1.1f);
    }

    // target → whether the floating zombie rises first, and the height it rises to
    [Theory]
    [InlineData("测试植物", true)]                 // 1.5 tall: it rises to 2.5
    [InlineData("坚果墙", true)]                   // 1.8 tall: to 2.8
    [InlineData("低矮", false)]                    // a low unit: it glides over at once
    public void Floating_it_rises_to_exactly_a_target_s_height_plus_one_or_glides_over_a_low_one(string target, bool rises)
    {
        var g = new 测试草坪();
        var p = target == "坚果墙" ? g.种("坚果墙", 1, 5) : 植物在(g, 1, 1.5f, u => { if (target == "低矮") u.判断_碰撞类型 = 单位_碰撞类型.低矮; });
        var z = g.行走(气球, 1, 4f);
        var seen = 状态序列(g, z, 6f);
        Assert.Equal(rises, seen.Contains("sq"));
        Assert.DoesNotContain("attack", seen);
        Assert.True(z.Transform.Position.X < p.Transform.Position.X - 1f);  // it went over
        Assert.Equal(p.生命值_上限值, p.生命值_当前值);                     // and bit nothing
        if (rises)
        {
            var g2 = new 测试草坪();
            var p2 = target == "坚果墙" ? g2.种("坚果墙", 1, 5) : 植物在(g2, 1, 1.5f);
            var z2 = g2.行走(气球, 1, 4f);
            // Keeps the peak, since the zombie sinks again beyond the plant. The 300 frames have
            // to cover the rise, the crossing and the return to 0.75.
            float top = 0f;
            for (int i = 0; i < 300; i++)
            {
                g2.Step();
                top = MathF.Max(top, z2.判断_高度);
            }
            Assert.Equal(p2.判断_身高 + 1f, top, 4);
            Assert.Equal(0.75f, z2.判断_高度, 4);                           // past it, back down to its cruising height
        }
    }

    [Fact]
    public void A_floater_held_still_over_a_plant_floats_on_once_it_may_move_again()
    {
        var g = new 测试草坪();
        var p = g.种("坚果墙", 1, 5);
        var z = g.行走(气球, 1, 4f);
        // A target together with the state "walk" catches it while it floats over the plant. The
        // hold must leave that target in place, and the 0.6 s below outlast its 0.5 s.
        Assert.True(直到(g, () => z.判断_当前目标 != null && z.状态机_状态 == "walk", 4f));
        定身(z, 0.5f);
        g.Step(2);
        Assert.Equal("stand", z.状态机_状态);
        Assert.NotNull(z.判断_当前目标);
        g.Seconds(0.6f);
        Assert.True(直到(g, () => z.Transform.Position.X < p.Transform.Position.X - 1f, 6f));
    }

    // the balloon when the body dies → the death state; one burst sound with the balloon whole, none after the fall
    [Theory]
    [InlineData(true, "death", 1)]
    [InlineData(false, "death_jp", 0)]
    public void Killed_with_its_balloon_whole_it_dies_with_a_burst_and_after_the_fall_as_a_walker(bool whole, string death, int bursts)
    {
        var g = new 测试草坪();
        var z = g.行走(气球, 1, 8f, u => u.移动_移动速度 = 0f);
        g.Step();
        if (!whole)
        {
            g.伤害(z, 100f, a: 伤害_攻击类型.刺穿);
            Assert.True(直到(g, () => z.状态机_状态 == "stand_jp", 2f));
            // The burst has already sounded in this case. The wait lets those sounds end, so that
            // the count after the death is 0 and a new burst would show.
            g.Seconds(0.5f);
        }
        // Blunt damage passes the balloon by and kills the body, so in the whole case the burst
        // comes from dying, with one sound where piercing gives three.
        g.伤害(z, 10000f, a: 伤害_攻击类型.钝伤);
        g.Step();
        Assert.Equal(death, z.状态机_状态);
        Assert.Equal(4, z.生命值_临界状态);
        Assert.Equal(bursts, g.声音("音效_气球爆炸"));
        Assert.Equal(3, g.E.FindObjectsOfType<Data_掉落物主属性>().Count());   // the cap, the arm and the head
        Assert.True(直到(g, () => z.GameObject.IsDestroyed, 3f));
        Assert.Equal(0f, z.判断_高度);                                      // it fell while it died
    }

    // ================================================================ the digger

    [Fact]
    public void The_digger_passes_under_the_plants_comes_up_on_the_base_line_turns_and_bites_from_behind()
    {
        var g = new 测试草坪();
        var back = g.种("坚果墙", 1, 1);
        var front = g.种("坚果墙", 1, 6);
        // From 12 it goes left beneath both nuts to the line and then turns right, so the nut in
        // column 1 is the first plant it meets above ground.
        var z = g.行走(矿工, 1, 12f);
        g.Step();
        Assert.Equal(单位_碰撞类型.地底, z.判断_碰撞类型);
        Assert.True(直到(g, () => z.状态机_状态 != "wj", 6f));
        Assert.Equal("ct", z.状态机_状态);
        Assert.Equal(front.生命值_上限值, front.生命值_当前值);
        Assert.Equal(back.生命值_上限值, back.生命值_当前值);
        Assert.True(直到(g, () => z.状态机_状态 == "stand", 3f));
        Assert.Equal(g.M.地图左底线, z.Transform.Position.X);               // exactly on the line
        Assert.Equal(1f, z.判断_前进方向);
        Assert.Equal(1f, z.判断_当前方向);
        Assert.Equal(单位_碰撞类型.地面, z.判断_碰撞类型);
        Assert.True(直到(g, () => z.状态机_状态 == "attack", 10f));
        Assert.Same(back, z.判断_当前目标);
        g.Seconds(0.5f);
        Assert.True(back.生命值_当前值 < back.生命值_上限值);
        Assert.Equal(front.生命值_上限值, front.生命值_当前值);
    }

    [Theory]
    [InlineData(0.02f, 1f)]
    [InlineData(0.1f, 2f)]
    public void A_digger_comes_up_exactly_on_the_line_however_long_the_frames(float frame, float speed)
    {
        var g = new 测试草坪(frameTime: frame, speed: speed);
        var z = g.行走(矿工, 2, 0f);
        Assert.True(直到(g, () => z.状态机_状态 == "ct", 6f));
        // Longer frames and a higher game speed lengthen the stride, which would carry it past the
        // line. Equality without a tolerance requires it to be placed on the line itself.
        Assert.Equal(g.M.地图左底线, z.Transform.Position.X);
    }

    [Fact]
    public void Held_still_underground_it_comes_up_on_the_spot_and_keeps_its_way()
    {
        var g = new 测试草坪();
        var z = g.行走(矿工, 1, 8f);
        g.Seconds(0.3f);
        // Held well short of the base line, it surfaces where it is. It keeps facing −1, unlike
        // after an ascent on the line, and later walks further left.
        定身(z, 0.2f);
        g.Step(2);
        Assert.Equal("ct", z.状态机_状态);
        Assert.Equal(单位_碰撞类型.地面, z.判断_碰撞类型);
        Assert.Equal(-1f, z.判断_前进方向);
        Assert.True(z.Transform.Position.X > 0f);
        Assert.Equal(1, g.声音("音效_矿工冒出"));
        Assert.True(直到(g, () => z.状态机_状态 == "walk", 3f));
        float x = z.Transform.Position.X;
        g.Seconds(1f);
        Assert.True(z.Transform.Position.X < x);
    }

    [Fact]
    public void Brought_to_its_critical_value_underground_it_comes_up_silently_stays_underground_and_bleeds_out()
    {
        var g = new 测试草坪();
        var z = g.行走(矿工, 1, 8f);
        g.Seconds(0.3f);
        // Health is written directly, without a hit. The first step brings "ct" without its sound,
        // and the limb stage is checked one step later.
        z.生命值_当前值 = z.生命值_临界值;
        g.Step();
        Assert.Equal("ct", z.状态机_状态);
        Assert.Equal(0, g.声音("音效_矿工冒出"));
        Assert.Equal(单位_碰撞类型.地底, z.判断_碰撞类型);
        g.Step();
        Assert.Equal(2, z.生命值_临界状态);                                  // arm and head, as the walker
        Assert.Equal(-1, z.显示("头盔"));
        // No further damage is dealt, so the loss of health that leads to "death" must come from
        // the zombie itself.
        Assert.True(直到(g, () => z.状态机_状态 == "death", 5f));
        Assert.Equal(单位_碰撞类型.地底, z.判断_碰撞类型);
        foreach (var s in new[] { "土块", "土块1", "土块11", "泥土" }) Assert.Equal(-1, z.显示(s));
    }
}
