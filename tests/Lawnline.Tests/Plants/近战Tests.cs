/*
 * Checks melee plants by placing dummies at chosen distances, stepping a night lawn until an
 * "ATTACK" event or a time limit, and comparing health, armour and status. Scan timing comes from
 * a phase value held by the lawn's manager: a new plant takes its delay from it and moves it on,
 * so the timing tests set it before planting. Dummies start at 270 health, which makes every
 * expected value 270 less the damage. Rows 3 and 4 are water, so dummies placed there are given
 * the swimming trait.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Plants;

/// <summary>The plant template on the hammer mushroom, and the gloom mushroom and the first-aid radish.</summary>
public class 近战Tests
{
    /// <summary>A test lawn by night, so mushrooms start awake.</summary>
    static 测试草坪 夜晚(float frameTime = 0.02f)
    {
        var g = new 测试草坪(frameTime: frameTime);
        // Has to be set before planting, because a mushroom planted by day would start asleep.
        g.M.游戏属性_白天 = false;
        return g;
    }

    [Fact]
    public void The_scan_starts_after_the_shared_phase_and_the_phase_moves_on_by_the_frame_time()
    {
        var g = 夜晚();
        g.M.检测_时间点 = 0.3f;
        var p = g.种("大锤菇", 2, 3);
        g.假人(2, -2.5f);
        g.Step();
        // Planting one unit moves the phase on by one 0.02 s frame: 0.3 + 0.02 = 0.32.
        Assert.Equal(0.32f, g.M.检测_时间点, 4);
        Assert.Null(p.判断_当前目标);
        float t = g.直到(() => p.判断_当前目标 != null, 1f);
        // The delay is the phase found at planting, 0.3 s; the upper bound leaves three frames of
        // slack.
        Assert.InRange(t, 0.3f, 0.36f);
    }

    // phase before the start, frame time → phase after (wraps to 0 only past the 1 s limit)
    [Theory]
    [InlineData(0.5f, 0.25f, 0.75f)]
    [InlineData(0.75f, 0.25f, 1f)]
    [InlineData(0.875f, 0.25f, 0f)]
    public void The_shared_phase_wraps_only_past_its_limit(float before, float frame, float after)
    {
        var g = 夜晚(frame);
        g.M.检测_时间点 = before;
        g.种("大锤菇", 2, 3);
        g.Step();
        // Compared exactly, which works because quarters and eighths are exact in a float. 0.75 +
        // 0.25 = 1 is kept, while 0.875 + 0.25 = 1.125 passes the limit and becomes 0.
        Assert.Equal(after, g.M.检测_时间点);
    }

    [Fact]
    public void The_hammer_strikes_on_ATTACK_every_enemy_within_its_hit_reach_and_stuns_only_the_small_ones()
    {
        var g = 夜晚();
        var p = g.种("大锤菇", 2, 3);                         // x −4.5
        // Centre distances from the hammer are 2 for this one, 2.9 for the large one and 3.5 for
        // the far one. The scan needs the first to start an attack; the strike then also reaches
        // the second.
        var 小 = g.假人(2, -2.5f, set: u => u.判断_体型 = 0);   // in scan reach
        var 大 = g.假人(2, -1.6f, set: u => u.判断_体型 = 2);   // beyond the scan reach, within 1.2 × it
        var 远 = g.假人(2, -1.0f);                             // beyond the hit reach
        var 后 = g.假人(2, -6.0f);                             // behind
        var 邻 = g.假人(1, -2.5f);                             // another row
        var attacks = p.记录事件("ATTACK");
        // No damage before the frame of the "ATTACK" event, and the damage in that very frame.
        while (小.生命值_当前值 == 270f && Time.FrameCount < 200)
        {
            Assert.Empty(attacks);
            g.Step();
        }
        Assert.Single(attacks);
        Assert.Equal(270f - 90f, 小.生命值_当前值);       // 1.5 × 60
        Assert.Equal(270f - 60f, 大.生命值_当前值);
        // The stun lasts 2 s and may already have lost a little by the time it is read.
        Assert.InRange(小.状态_眩晕, 1.9f, 2f);
        Assert.Equal(0f, 大.状态_眩晕);
        Assert.True(大.状态_受伤 > 0f);
        foreach (var u in new[] { 远, 后, 邻 }) Assert.Equal(270f, u.生命值_当前值);
        // The strike takes the interval back to about 0, give or take 0.05 and one frame.
        Assert.InRange(p.攻击_间隔, -0.05f, 0.05f + 0.02f);
    }

    // kind, collision kind of the enemy → targeted
    [Theory]
    [InlineData("大锤菇", 单位_碰撞类型.地面, true)]
    [InlineData("大锤菇", 单位_碰撞类型.低矮, true)]
    [InlineData("大锤菇", 单位_碰撞类型.伏地, true)]
    [InlineData("大锤菇", 单位_碰撞类型.地底, false)]
    [InlineData("大锤菇", 单位_碰撞类型.低空, false)]
    [InlineData("大锤菇", 单位_碰撞类型.飞行, false)]
    [InlineData("大锤菇", 单位_碰撞类型.无, false)]
    [InlineData("忧郁菇", 单位_碰撞类型.地面, true)]
    [InlineData("忧郁菇", 单位_碰撞类型.低矮, true)]
    [InlineData("忧郁菇", 单位_碰撞类型.低空, true)]
    [InlineData("忧郁菇", 单位_碰撞类型.伏地, false)]
    [InlineData("忧郁菇", 单位_碰撞类型.地底, false)]
    [InlineData("忧郁菇", 单位_碰撞类型.飞行, false)]
    public void Each_melee_kind_reaches_its_own_collision_kinds(string kind, 单位_碰撞类型 c, bool targeted)
    {
        var g = 夜晚();
        var p = g.种(kind, 2, 3);
        g.假人(2, -2.5f, set: u => u.判断_碰撞类型 = c);
        // Longer than the 1 s limit of the shared phase, so at least one scan has run and a
        // missing target means the enemy was refused.
        g.Seconds(1.5f);
        Assert.Equal(targeted, p.判断_当前目标 != null);
    }

    [Fact]
    public void An_enemy_at_the_plants_own_x_counts_as_ahead_for_either_facing()
    {
        foreach (var facing in new[] { 1f, -1f })
        {
            // Each facing gets a new lawn, so neither the earlier plant nor its dummy can
            // influence the second pass.
            var g = 夜晚();
            var p = g.种("大锤菇", 2, 3, u => u.判断_前进方向 = facing);
            g.假人(2, p.Transform.Position.X);
            g.Seconds(1.2f);
            Assert.NotNull(p.判断_当前目标);
        }
    }

    [Fact]
    public void Losing_the_ability_to_attack_abandons_the_attack_and_it_starts_again_once_the_flag_clears()
    {
        var g = 夜晚();
        var p = g.种("大锤菇", 2, 3);
        var z = g.假人(2, -2.5f);
        g.直到(() => p.状态机_状态 == "attack", 2f);
        // Set while the attack animation is playing but before its event, so the strike has to be
        // cancelled, not merely delayed.
        p.状态_无法攻击 = true;
        g.Step(2);
        Assert.Equal("stand", p.状态机_状态);
        g.Seconds(1.5f);
        Assert.Equal(270f, z.生命值_当前值);                 // the cut animation never struck
        Assert.True(p.攻击_间隔 >= p.攻击_间隔上限);         // the interval stays full
        p.状态_无法攻击 = false;
        // The wait returns the time it took, so a result below the limit means the hit happened
        // and the wait did not simply run out.
        Assert.True(g.直到(() => z.生命值_当前值 < 270f, 2f) < 2f);
    }

    [Fact]
    public void A_stunned_plant_neither_charges_nor_animates()
    {
        var g = 夜晚();
        // Starts empty so there is room to charge; a full interval could not show whether charging
        // had stopped.
        var p = g.种("大锤菇", 2, 3, u => u.攻击_间隔 = 0f);
        g.Step();
        p.状态_眩晕 = 5f;
        g.Step();
        // Read after a frame under the stun, so the later comparison covers stunned time only. The
        // 5 s stun outlasts the second that follows.
        float charge = p.攻击_间隔;
        g.Seconds(1f);
        Assert.Equal(charge, p.攻击_间隔);
        Assert.Equal(0f, p.Data_Arm.TimeScale);
    }

    [Fact]
    public void A_plant_at_0_health_is_gone_at_the_end_of_the_frame()
    {
        var g = 夜晚();
        var p = g.种("大锤菇", 2, 3);
        g.Step();
        g.伤害(p, 1000);
        g.Step();
        Assert.False(p.IsAlive());
    }

    [Fact]
    public void The_gloom_hits_both_sides_and_the_neighbouring_rows_doubles_on_the_poisoned_and_pierces_partial_armour()
    {
        var g = 夜晚();
        var p = g.种("忧郁菇", 2, 5);                                        // x 1.5
        var 前 = g.假人(2, 4.5f);
        var 后 = g.假人(2, -1.5f);
        var 上 = g.假人(1, 3f);
        // Poisoned, so it takes 2 × 20 = 40 and ends at 230; the others in reach lose 20.
        var 下 = g.假人(3, 0f, set: u => { u.特性_可下水 = true; u.状态_毒蝎草毒素 = 100f; });
        // Partial armour does not shield the body: armour and health each lose the full 20.
        var 甲 = g.假人(2, 3f, set: u => { u.防具_名称 = "报纸"; u.防具_上限值 = u.防具_当前值 = 100; u.防具_特性_仅局部保护 = true; });
        var 隔行 = g.假人(4, 1.5f, set: u => u.特性_可下水 = true);
        var 远 = g.假人(2, 7f);
        var attacks = p.记录事件("ATTACK");
        g.直到(() => attacks.Count == 1, 3f);
        foreach (var u in new[] { 前, 后, 上 }) Assert.Equal(250f, u.生命值_当前值);
        Assert.Equal(230f, 下.生命值_当前值);
        Assert.Equal(80f, 甲.防具_当前值);
        Assert.Equal(250f, 甲.生命值_当前值);
        Assert.Equal(270f, 隔行.生命值_当前值);
        Assert.Equal(270f, 远.生命值_当前值);
    }

    [Fact]
    public void The_radish_drops_in_then_strikes_only_the_nearest_sound_enemy_with_its_damage_modifier_counted_twice()
    {
        var g = 夜晚();
        // The charm raises the damage modifier to 1.25. It is applied twice, so the hit is 80 ×
        // 1.25 × 1.25 = 125 and leaves 145.
        var p = g.种("急救萝卜", 2, 3, u => u.状态_魅惑 = 1f);           // damage modifier 1.25
        var 远 = g.假人(2, 0f);
        var 近 = g.假人(2, -2f);
        // The closest of the three, yet skipped for its low health, so the target must be the next
        // nearest.
        var 残 = g.假人(2, -3.5f, set: u => u.生命值_当前值 = 80f);      // at or below its critical value (90)
        g.Step();
        Assert.Equal("redy", p.状态机_状态);
        var attacks = p.记录事件("ATTACK");
        g.直到(() => attacks.Count == 1, 4f);
        Assert.Same(近, p.判断_当前目标);
        Assert.Equal(270f - 80f * 1.25f * 1.25f, 近.生命值_当前值, 3);
        Assert.Equal(270f, 远.生命值_当前值);
        Assert.Equal(80f, 残.生命值_当前值);
        Assert.Equal(0f, p.攻击_间隔, 1);
    }

    [Fact]
    public void A_radish_restored_from_the_endless_save_starts_standing()
    {
        var g = 夜晚();
        // The flag is set before the first frame, and the plant then skips the "redy" entry that a
        // freshly planted one shows.
        var p = g.种("急救萝卜", 2, 3, u => u.无尽创建 = true);
        g.Step();
        Assert.Equal("stand", p.状态机_状态);
    }
}
