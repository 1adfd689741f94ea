/*
 * Tests for shots that fly straight along a row, run as small simulations. Each test builds its
 * own 射击草坪, so no state passes between tests, places its targets and steps once before firing with
 * 射出. It then advances time with Step or Seconds and reads the health, armour and status fields of
 * the units and the shot. A shot's own 生命值_当前值 is the number of hits it has left, so "spent" means
 * it has reached 0. Where the call gives no damage, a hit takes 20, which is why so many checks
 * compare with 10000 - 20.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Shots;

/// <summary>The straight projectiles: hit test, hits, collider sweep, frost gate, fire conversion and each shot's own effect.</summary>
public class 子弹Tests
{
    /// <summary>The height at which plants of row r stand: shots fly there.</summary>
    static float 行高(int r) => 测试草坪.格子(r, 1).Y - 0.5f;

    /// <summary>
    /// Health of 10000 with a critical value of 0 keeps a target standing through the few hits of a
    /// test, so damage can be read as the plain difference from 10000. Callbacks that need other
    /// values set them after this call, since it overwrites all three health fields.
    /// </summary>
    static Data_单位主属性 耐打(Data_单位主属性 u)
    {
        u.生命值_上限值 = u.生命值_当前值 = 10000;
        u.生命值_临界值 = 0;
        return u;
    }

    [Fact]
    public void A_pea_passes_its_own_camp_and_hits_the_other()
    {
        var g = new 射击草坪();
        var friend = g.测试植物(1, 4);
        var enemy = g.靶子(1, 3f, u => 耐打(u));
        g.Step();
        g.射出("BT_子弹_豌豆射手", new Vector2(-12f, 行高(1)), camp: 1);
        g.Seconds(2f);
        Assert.Equal(friend.生命值_上限值, friend.生命值_当前值);
        Assert.Equal(10000 - 20f, enemy.生命值_当前值);

        // the other way round: a zombie-camp pea hits the plant
        g.射出("BT_子弹_豌豆射手", new Vector2(10f, 行高(1)), camp: 2, dir: -1f);
        g.Seconds(2f);
        Assert.Equal(friend.生命值_上限值 - 20f, friend.生命值_当前值);
        // Still 9980 from the first pea: the second one, fired by the enemy's own camp, added
        // nothing.
        Assert.Equal(10000 - 20f, enemy.生命值_当前值);
    }

    // hits of the shot, enemies in a line → how many are hit, once each
    [Theory]
    [InlineData("BT_子弹_豌豆射手", 1, 3)]
    [InlineData("BT_子弹_小蛙", 5, 6)]
    [InlineData("BT_子弹_毒蝎草", 3, 4)]
    public void A_shot_hits_as_many_enemies_as_it_has_hits_and_each_only_once(string shot, int hits, int enemies)
    {
        var g = new 射击草坪();
        var line = new List<Data_单位主属性>();
        // Spacing of 2.5 puts six enemies at -6, -3.5, -1, 1.5, 4 and 6.5. At speed 6 the shot can
        // cover 30 units in the 5 seconds below, well past the last one from its start at -12, so
        // an enemy left at full health was spared because the hits ran out and not because time
        // did.
        for (int i = 0; i < enemies; i++) line.Add(g.靶子(1, -6f + 2.5f * i, u => 耐打(u)));
        g.Step();
        g.射出(shot, new Vector2(-12f, 行高(1)), camp: 1, hits: hits, speed: 6f);
        g.Seconds(5f);
        for (int i = 0; i < enemies; i++)
            Assert.Equal(i < hits ? 10000 - 20f : 10000f, line[i].生命值_当前值);
    }

    [Fact]
    public void Of_two_enemies_at_the_same_place_a_one_hit_pea_damages_one()
    {
        var g = new 射击草坪();
        var a = g.靶子(1, 0f, u => 耐打(u));
        var b = g.靶子(1, 0f, u => 耐打(u));
        g.Step();
        g.射出("BT_子弹_豌豆射手", new Vector2(-6f, 行高(1)), camp: 1);
        g.Seconds(1.5f);
        // Which of the two is struck is left open; only the sum is fixed. One hit gives 20000 -
        // 9980 - 10000 = 20, and a pea that damaged both would give 40.
        Assert.Equal(20f, 20000 - a.生命值_当前值 - b.生命值_当前值);
    }

    [Fact]
    public void A_crippled_enemy_still_takes_the_hit_and_spends_it()
    {
        var g = new 射击草坪();
        // Starts below its critical value (50 against 90), the state in which a hit test might
        // skip it. The healthy unit 3 behind it shows whether the pea's single hit was used up
        // here.
        var a = g.靶子(1, 0f, u => { u.生命值_当前值 = 50; u.生命值_临界值 = 90; });
        var b = g.靶子(1, 3f, u => 耐打(u));
        g.Step();
        g.射出("BT_子弹_豌豆射手", new Vector2(-6f, 行高(1)), camp: 1);
        g.Seconds(1.5f);
        Assert.True(a.生命值_当前值 < 50);
        Assert.Equal(10000f, b.生命值_当前值);
    }

    // speed in units per second (a fixed step of 0.02 s): a thin enemy between two step positions is still hit
    [Theory]
    [InlineData(50f)]
    [InlineData(150f)]
    [InlineData(400f)]
    public void The_collider_sweep_keeps_a_fast_shot_from_passing_through_a_thin_unit(float speed)
    {
        var g = new 射击草坪();
        // The spot falls between step positions at all three speeds. From -9.9, speed 50 moves 1 a
        // step and lands on 0.1 then 1.1; speed 150 moves 3, from -0.9 to 2.1; speed 400 moves 8,
        // from -1.9 to 6.1.
        var thin = g.靶子(1, 0.37f, u => 耐打(u));
        thin.GetComponent<BoxCollider>().Size = new Vector2(0.02f, 1f);
        g.Step();
        var b = g.射出("BT_子弹_豌豆射手", new Vector2(-9.9f, 行高(1)), camp: 1, speed: speed);
        g.Step(); // its start step and one physics step
        var col = b.GetComponent<BoxCollider>();
        // The box is as long as one step's travel plus the shot's thickness, and its centre is set
        // back by half that travel, so it covers the stretch just flown. At speed 50 the travel is
        // 1 and the offset -0.5: the box reaches from one unit behind the shot, plus half the
        // thickness, to half the thickness ahead of it.
        Assert.Equal(speed * 0.02f + b.碰撞_碰撞箱厚度, col.Size.X, 3);
        Assert.Equal(-speed * 0.02f / 2f, col.Offset.X, 3);
        g.Seconds(2f);
        Assert.Equal(10000 - 20f, thin.生命值_当前值);
    }

    [Fact]
    public void A_pea_passes_under_a_low_unit_and_over_units_that_are_not_on_the_ground()
    {
        var g = new 射击草坪();
        // The three units to be passed differ from a normal target in one field each and stand in
        // front of the last one. The pea has one hit, so if it struck any of them the last unit
        // would keep its full health.
        var low = g.靶子(1, -6f, u => { 耐打(u); u.判断_碰撞类型 = 单位_碰撞类型.低矮; });
        var flat = g.靶子(1, -4f, u => { 耐打(u); u.判断_碰撞类型 = 单位_碰撞类型.伏地; });
        var hidden = g.靶子(1, -2f, u => { 耐打(u); u.状态_潜行 = 1; });
        var last = g.靶子(1, 2f, u => 耐打(u));
        g.Step();
        g.射出("BT_子弹_豌豆射手", new Vector2(-10f, 行高(1)), camp: 1);
        g.Seconds(2f);
        Assert.Equal(10000f, low.生命值_当前值);
        Assert.Equal(10000f, flat.生命值_当前值);
        Assert.Equal(10000f, hidden.生命值_当前值);
        Assert.Equal(10000 - 20f, last.生命值_当前值);
    }

    [Fact]
    public void A_spent_pea_flashes_its_target_plays_its_end_animation_turned_and_fast_and_is_gone_after_it()
    {
        var g = new 射击草坪();
        var z = g.靶子(1, -6f, u => 耐打(u));
        g.Step();
        var b = g.射出("BT_子弹_豌豆射手", new Vector2(-9f, 行高(1)), camp: 1);
        // Stops at the step in which the hit is spent; the limit of 100 keeps a pea that misses
        // from looping forever.
        for (int i = 0; i < 100 && b.生命值_当前值 > 0; i++) g.Step();
        g.Step();
        Assert.True(z.状态_受伤 > 0f);
        Assert.Equal("zd_death", b.Data_Arm.CurrentAnimation);
        Assert.Equal(1.5f, b.Data_Arm.TimeScale);
        Assert.True(b.GetComponent<BAI_豌豆射手子弹ai>().命中);
        float x = b.Transform.Position.X;
        g.Step(3);
        Assert.Equal(x, b.Transform.Position.X); // a spent shot stays where it hit
        g.Seconds(0.5f);
        Assert.True(b.GameObject.IsDestroyed);
    }

    [Fact]
    public void A_pea_that_misses_everything_flies_until_the_border_takes_it()
    {
        var g = new 射击草坪();
        var b = g.射出("BT_子弹_豌豆射手", new Vector2(0f, 行高(1)), camp: 1, speed: 20f);
        // Fetched while the shot exists, because 命中 is read after its object has been destroyed.
        var ai = b.GetComponent<BAI_豌豆射手子弹ai>();
        // At speed 20 the pea is near x = 20 after this second and must still exist. Two seconds
        // later it would be near 60, so the border has to take it somewhere between.
        g.Seconds(1f);
        Assert.False(b.GameObject.IsDestroyed);
        g.Seconds(2f);
        Assert.True(b.GameObject.IsDestroyed);
        Assert.False(ai.命中);
    }

    // ---------------------------------------------------------------- frost gate

    // armour (front-only, freeze-immune, named) present, shot from behind, unit immune → chilled
    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, false, false)]   // into the armour: shielded
    [InlineData(true, true, false, true)]     // from behind: the armour does not cover it
    [InlineData(false, false, true, false)]   // the unit itself is immune
    public void The_snow_pea_chills_unless_frost_immune_armour_shields_the_unit(bool armour, bool behind, bool immune, bool chilled)
    {
        var g = new 射击草坪();
        var z = g.靶子(1, 0f, u =>
        {
            耐打(u);
            u.特性_免疫冰冻 = immune;
            // Without armour the fields below keep their defaults, leaving only the unit's own
            // immunity to decide.
            if (!armour) return;
            u.防具_名称 = "铁栅门";
            u.防具_上限值 = u.防具_当前值 = 1000;
            u.防具_特性_免疫冰冻 = true;
            u.防具_特性_仅前端保护 = true;
        });
        g.Step();
        // the zombie faces left: its front is to the left
        g.射出("BT_子弹_寒冰豌豆", new Vector2(behind ? 6f : -6f, 行高(1)), camp: 1, dir: behind ? -1f : 1f);
        g.Seconds(1f);
        // Proves that the shot connected, in body or armour, so a missing chill comes from the
        // gate and not from a miss.
        Assert.True(z.生命值_当前值 < 10000 || z.防具_当前值 < 1000);
        Assert.Equal(chilled, z.状态_冰冻 > 4f);
    }

    [Fact]
    public void Once_the_armour_is_worn_away_every_snow_pea_chills()
    {
        var g = new 射击草坪();
        var z = g.靶子(1, 0f, u =>
        {
            耐打(u);
            u.防具_名称 = "铁栅门";
            // Enough for one hit but not two: 30 falls to 10 and the armour still shields, then
            // the second 20 exceeds what is left and the value stops at 0 instead of going to -10.
            u.防具_上限值 = u.防具_当前值 = 30;
            u.防具_特性_免疫冰冻 = true;
        });
        g.Step();
        g.射出("BT_子弹_寒冰豌豆", new Vector2(-6f, 行高(1)), camp: 1);
        g.Seconds(1f);
        Assert.Equal(10f, z.防具_当前值);
        Assert.Equal(0f, z.状态_冰冻);
        g.射出("BT_子弹_寒冰豌豆", new Vector2(-6f, 行高(1)), camp: 1);
        g.Seconds(1f);
        Assert.Equal(0f, z.防具_当前值);   // this hit broke it: the gate looks after the hit
        Assert.True(z.状态_冰冻 > 4f);
    }

    [Fact]
    public void The_noise_seed_gives_its_rage_through_the_same_gate()
    {
        var g = new 射击草坪();
        var plain = g.靶子(1, 0f, u => 耐打(u));
        // Placed in another row so that each seed meets just one target. The immune unit must
        // still lose health, which separates a refused effect from a shot that missed.
        var immune = g.靶子(2, 0f, u => { 耐打(u); u.特性_免疫负面效果 = true; });
        g.Step();
        g.射出("BT_子弹_嘈杂石榴", new Vector2(-6f, 行高(1)), camp: 1);
        g.射出("BT_子弹_嘈杂石榴", new Vector2(-6f, 行高(2)), camp: 1);
        g.Seconds(1f);
        Assert.True(plain.状态_嘈杂石榴BUFF > 4f);
        Assert.Equal(0f, immune.状态_嘈杂石榴BUFF);
        Assert.True(immune.生命值_当前值 < 10000);
    }

    // ---------------------------------------------------------------- torch plants

    static Data_子弹主属性 火焰(射击草坪 g) =>
        g.E.FindObjectsOfType<Data_子弹主属性>().SingleOrDefault(b => b.Data_Arm.Data.Name == "火焰豌豆子弹" && !b.GameObject.IsDestroying);

    // torch camp, torch lit → the pea becomes its fire form
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    public void A_pea_becomes_its_fire_form_at_a_lit_torch_of_its_own_camp(int camp, bool lit, bool fire)
    {
        var g = new 射击草坪();
        var torch = g.测试植物(1, 3, u => { u.判断_阵营 = camp; u.特性_点燃豌豆 = lit; 耐打(u); });
        var z = g.靶子(1, 6f, u => 耐打(u));
        g.Step();
        // Two hits and 30 damage differ from the usual one and 20, so the checks on the fire form
        // can tell values carried over from the pea from defaults.
        var pea = g.射出("BT_子弹_豌豆射手", new Vector2(-10f, 行高(1)), camp: 1, hits: 2, damage: 30f, row: 1);
        // Ends as soon as a fire form appears. 火焰 uses SingleOrDefault, so two live fire shots at
        // once would throw and fail the test.
        for (int i = 0; i < 60 && 火焰(g) == null; i++) g.Step();
        var f = 火焰(g);
        if (!fire)
        {
            Assert.Null(f);
            g.Seconds(2f);
            // The pea has two hits, yet this target loses 30 and not 60. With a torch of camp 2,
            // the first hit goes to the torch and the second to this target.
            Assert.Equal(10000 - 30f, z.生命值_当前值); // a pea touches a unit once
            Assert.Equal(camp == 2 ? 10000 - 30f : 10000f, torch.生命值_当前值); // a torch of the other camp is an enemy
            return;
        }
        Assert.NotNull(f);
        // The pea is removed without its end animation, since it was replaced and did not hit
        // anything.
        Assert.True(pea.GameObject.IsDestroying || pea.GameObject.IsDestroyed);
        Assert.NotEqual("zd_death", pea.Data_Arm.CurrentAnimation);
        Assert.Equal(2f, f.生命值_当前值);
        Assert.Equal(2f, f.生命值_上限值);
        Assert.Equal(30f, f.攻击_伤害值);
        Assert.Equal(12f, f.移动_移动速度);
        Assert.Equal(1.2f, f.判断_高度);
        Assert.Equal(1, f.判断_阵营);
        Assert.Equal(1, f.判断_行);
        Assert.Equal(new Vector2(1, 0), f.移动_方向);
        Assert.Equal(torch.生命值_上限值, torch.生命值_当前值);
    }

    [Fact]
    public void A_zombie_pea_is_never_converted_by_a_plant_torch()
    {
        var g = new 射击草坪();
        var torch = g.测试植物(1, 3, u => { u.特性_点燃豌豆 = true; 耐打(u); });
        g.Step();
        g.射出("BT_子弹_豌豆射手", new Vector2(3f, 行高(1)), camp: 2, dir: -1f);
        g.Seconds(1f);
        Assert.Null(火焰(g));
        // The torch is lit, but to a pea of camp 2 it is an ordinary enemy and takes the normal
        // 20.
        Assert.Equal(10000 - 20f, torch.生命值_当前值);
    }

    [Fact]
    public void A_snow_pea_chills_a_lit_torch_of_its_camp_and_flies_on()
    {
        var g = new 射击草坪();
        // A real 火炬树桩 is used instead of a test plant with the flag set by hand, as the test
        // depends on the plant managing its own 特性_点燃豌豆: lit before the shot, out after the chill.
        var torch = g.植物("火炬树桩", 1, 3, u => 耐打(u));
        var z = g.靶子(1, 6f, u => 耐打(u));
        g.Step();
        Assert.True(torch.特性_点燃豌豆);
        g.射出("BT_子弹_寒冰豌豆", new Vector2(-10f, 行高(1)), camp: 1);
        g.Seconds(2f);
        Assert.True(torch.状态_冰冻 > 3f);
        Assert.False(torch.特性_点燃豌豆);          // the chill put it out
        Assert.Equal(10000f, torch.生命值_当前值);
        // The torch was chilled without damage and without using up the pea's hit, which is still
        // there for the enemy behind it.
        Assert.Equal(10000 - 20f, z.生命值_当前值);
        Assert.True(z.状态_冰冻 > 3f);
    }

    // ---------------------------------------------------------------- ice shard, bamboo shell, scorpion spine

    [Fact]
    public void An_ice_shard_keeps_its_hit_through_chilled_units_and_spends_it_on_the_first_unchilled_one()
    {
        var g = new 射击草坪();
        var chilled = new List<Data_单位主属性>();
        // A chill of 100 far outlasts the test, so these units are still chilled when the shard
        // arrives.
        for (int i = 0; i < 3; i++) chilled.Add(g.靶子(1, -6f + 2f * i, u => { 耐打(u); u.状态_冰冻 = 100; }));
        var warm = g.靶子(1, 2f, u => 耐打(u));
        var beyond = g.靶子(1, 5f, u => 耐打(u));
        g.Step();
        g.射出("BT_子弹_冰花", new Vector2(-10f, 行高(1)), camp: 1, row: 1);
        g.Seconds(2f);
        Assert.All(chilled, u => Assert.Equal(10000 - 20f, u.生命值_当前值));
        Assert.Equal(10000 - 20f, warm.生命值_当前值);
        Assert.True(warm.状态_冰冻 > 2f);
        Assert.Equal(10000f, beyond.生命值_当前值);
    }

    [Fact]
    public void An_ice_shard_that_brings_a_chilled_unit_to_its_critical_value_shatters_it_and_freezes_the_enemies_around()
    {
        var g = new 射击草坪();
        // One hit of 20 takes 100 to 80, past the critical value of 90, and the chill of 3 is
        // still running when the shard has covered its 4 units. Both conditions are needed for the
        // shatter.
        var victim = g.靶子(1, 0f, u => { u.生命值_当前值 = 100; u.生命值_临界值 = 90; u.状态_冰冻 = 3; });
        var nearSameRow = g.靶子(1, 2f, u => 耐打(u));          // |2 − shard x| − 0.4 ≤ 2.5
        var nearNextRow = g.靶子(2, -1.5f, u => 耐打(u));
        // With the shard near x = 0 on impact, 4.5 - 0.4 = 4.1 is beyond the reach of 2.5, while
        // the unit at -1.5 in the same row gives 1.1 and is inside it.
        var farNextRow = g.靶子(2, 4.5f, u => 耐打(u));
        var row5 = g.靶子(5, 0.5f, u => 耐打(u));               // not a neighbouring row
        var plant = g.测试植物(2, 4, u => 耐打(u));             // of the shard's own camp
        g.Step();
        g.射出("BT_子弹_冰花", new Vector2(-4f, 行高(1)), camp: 1, row: 1);
        // Waits for the victim's removal instead of a fixed time, so the freeze and chill are read
        // soon after they begin.
        for (int i = 0; i < 60 && !victim.GameObject.IsDestroyed; i++) g.Step();
        Assert.True(victim.GameObject.IsDestroyed);
        foreach (var u in new[] { nearSameRow, nearNextRow })
        {
            Assert.True(u.状态_冻结 > 3.5f);
            Assert.True(u.状态_冰冻 > 7.5f);
        }
        foreach (var u in new[] { farNextRow, row5, plant }) Assert.Equal(0f, u.状态_冻结);
        // One for each of the two frozen enemies.
        Assert.True(g.数量<TX_冻结Buff>() >= 2);
        Assert.True(g.数量<TX_动画特效>() >= 1); // the shatter
    }

    [Fact]
    public void A_bamboo_shell_thaws_its_target_wears_its_armour_by_half_and_hits_the_body_in_full()
    {
        var g = new 射击草坪();
        var z = g.靶子(1, 0f, u =>
        {
            耐打(u);
            u.状态_冰冻 = 100;
            u.防具_名称 = "路障";
            u.防具_上限值 = 100;
            u.防具_当前值 = 0;  // already gone
        });
        g.Step();
        g.射出("BT_子弹_竹笋炮", new Vector2(-6f, 行高(1)), camp: 1, damage: 40f);
        g.Seconds(1f);
        Assert.Equal(0f, z.状态_冰冻);
        // Half of the 40 damage is taken from the armour value even though it is already 0, and it
        // is not held at 0 as in the snow pea's armour test. The body then takes the full 40.
        Assert.Equal(-20f, z.防具_当前值);
        Assert.Equal(10000 - 40f, z.生命值_当前值);
    }

    [Fact]
    public void A_scorpion_spine_poisons_the_creatures_along_its_row_and_is_gone_at_once_when_spent()
    {
        var g = new 射击草坪();
        var line = new List<Data_单位主属性>();
        for (int i = 0; i < 4; i++) line.Add(g.靶子(1, -6f + 2.5f * i, u => 耐打(u)));
        // The second unit uses up one of the three hits without being poisoned, so the third hit
        // falls on line[2], line[3] is untouched and two poison effects exist at the end.
        line[1].判断_生物 = false;
        g.Step();
        var b = g.射出("BT_子弹_毒蝎草", new Vector2(-10f, 行高(1)), camp: 1, hits: 3);
        g.Seconds(2f);
        Assert.True(line[0].状态_毒蝎草毒素 > 3f);
        Assert.Equal(0f, line[1].状态_毒蝎草毒素);  // not a creature: hit, not poisoned
        Assert.Equal(10000 - 20f, line[1].生命值_当前值);
        Assert.True(line[2].状态_毒蝎草毒素 > 3f);
        Assert.Equal(10000f, line[3].生命值_当前值);
        Assert.True(b.GameObject.IsDestroyed);
        Assert.Equal(2, g.数量<TX_毒蝎草Buff>());
    }

    [Theory]
    [InlineData(true, false)]   // present pierce-blocking armour
    [InlineData(false, true)]   // a pierce-blocking unit
    public void A_scorpion_spine_stops_at_a_pierce_blocker_and_poisons_nothing(bool armour, bool unit)
    {
        var g = new 射击草坪();
        var blocker = g.靶子(1, -4f, u =>
        {
            耐打(u);
            u.特性_穿透抵挡 = unit;
            if (!armour) return;
            u.防具_名称 = "铁桶";
            u.防具_上限值 = u.防具_当前值 = 1000;
            u.防具_特性_穿透抵挡 = true;
        });
        var behind = g.靶子(1, 0f, u => 耐打(u));
        g.Step();
        // Three hits leave two to spare after the blocker, so a unit behind at full health means
        // that the blocker ended the shot.
        g.射出("BT_子弹_毒蝎草", new Vector2(-10f, 行高(1)), camp: 1, hits: 3);
        g.Seconds(2f);
        // The hit lands on the armour in one case and on the body in the other, so either loss
        // counts as contact.
        Assert.True(blocker.生命值_当前值 < 10000 || blocker.防具_当前值 < 1000);
        Assert.Equal(0f, blocker.状态_毒蝎草毒素);
        Assert.Equal(10000f, behind.生命值_当前值);
    }
}
