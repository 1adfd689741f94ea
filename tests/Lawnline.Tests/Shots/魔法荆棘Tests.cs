/*
 * Checks what magic and thorn shots do to units on a simulated lawn. A test builds its own 射击草坪,
 * sets up targets with 靶子, and then either plants a real shooter or launches a shot template
 * directly with 射出, which leaves the shooter's timing out of the result. Time moves only through
 * Step and Seconds, at 0.02 s a step, so the bounded loops are time limits too: 300 steps are 6 s.
 * Results are read from the targets' health and marks and from g.子弹, which lists the shots in the
 * order they appeared.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Shots;

/// <summary>
/// The magic and thorn shooters and their shots: marks, the lotus's clip, the rose's big shots, the
/// shining root's chain, piercing and bouncing thorns, the thorn king's fans, the stegosaurus's sweep,
/// and which shots take the shooter's row.
/// </summary>
public class 魔法荆棘Tests
{
    /// <summary>The height at which plants of row r stand: shots fly there.</summary>
    static float 行高(int r) => 测试草坪.格子(r, 1).Y - 0.5f;

    /// <summary>
    /// Changes the unit it is given and returns that same unit, so it fits both as the whole setup
    /// and as the first step of a longer one. With 10000 health and a critical value of 0, the hits
    /// of these tests stay far from any threshold, and the damage taken is simply 10000 minus the
    /// health left.
    /// </summary>
    static Data_单位主属性 耐打(Data_单位主属性 u)
    {
        u.生命值_上限值 = u.生命值_当前值 = 10000;
        u.生命值_临界值 = 0;
        return u;
    }

    /// <summary>
    /// Counts over the whole lawn, not for one unit, so a test that expects 1 must have only one
    /// unit that can be marked. Followers already on their way out are left out, since an object
    /// being destroyed can still be found for a while.
    /// </summary>
    static int 跟随数<T>(射击草坪 g) where T : TX_状态跟随 => g.E.FindObjectsOfType<T>().Count(f => !f.GameObject.IsDestroying);

    // ------------------------------------------------------------------ magic

    [Fact]
    public void A_lemon_shot_on_a_marked_target_raises_the_mark_again_without_a_second_follower()
    {
        var g = new 射击草坪();
        var z = g.靶子(1, 0f, u => 耐打(u));
        g.Step();
        g.射出("BT_子弹_魔法柠檬", new Vector2(-6f, 行高(1)), camp: 1);
        g.Seconds(1f);
        Assert.Equal(10000f - 20f, z.生命值_当前值);
        Assert.InRange(z.状态_魔法柠檬BUFF, 4f, 5f);
        Assert.Equal(1, 跟随数<TX_魔法柠檬Buff>(g));
        // Two more seconds bring the mark from between 4 and 5 down below 3, so a reading of 4 to
        // 5 after the second shot can only come from a renewal.
        g.Seconds(2f);
        Assert.True(z.状态_魔法柠檬BUFF < 3f);
        g.射出("BT_子弹_魔法柠檬", new Vector2(-6f, 行高(1)), camp: 1);
        g.Seconds(1f);
        Assert.InRange(z.状态_魔法柠檬BUFF, 4f, 5f);
        Assert.Equal(1, 跟随数<TX_魔法柠檬Buff>(g));
        // Two plain hits of 20 would leave exactly 9960.
        Assert.True(z.生命值_当前值 < 10000f - 40f);                   // the mark makes the second hit harder
    }

    /// <summary>
    /// Damage and mark are checked apart: the hit costs the usual 20, while both the mark's timer
    /// and its follower stay absent.
    /// </summary>
    [Fact]
    public void A_unit_immune_to_harm_takes_the_lemon_s_damage_but_no_mark()
    {
        var g = new 射击草坪();
        var z = g.靶子(1, 0f, u => { 耐打(u); u.特性_免疫负面效果 = true; });
        g.Step();
        g.射出("BT_子弹_魔法柠檬", new Vector2(-6f, 行高(1)), camp: 1);
        g.Seconds(1f);
        Assert.Equal(10000f - 20f, z.生命值_当前值);
        Assert.Equal(0f, z.状态_魔法柠檬BUFF);
        Assert.Equal(0, 跟随数<TX_魔法柠檬Buff>(g));
    }

    /// <summary>The times (seconds from the call) at which new shots appear over the next seconds.</summary>
    static List<float> 射击时刻(射击草坪 g, float seconds)
    {
        var times = new List<float>();
        // Starting at the present count keeps shots fired before the call out of the result.
        int seen = g.子弹.Count;
        int n = (int)MathF.Round(seconds / 0.02f);
        for (int i = 1; i <= n; i++)
        {
            g.Step();
            // Several shots that appear in one step are all noted, with the same time.
            for (; seen < g.子弹.Count; seen++) times.Add(i * 0.02f);
        }
        return times;
    }

    [Fact]
    public void The_lotus_fires_40_shots_reloads_1_s_fires_40_more_and_winds_up_2_s_after_its_targets_were_gone()
    {
        var g = new 射击草坪();
        g.G.M.游戏属性_白天 = false;
        // The attack interval starts at its ceiling, so waiting for it adds nothing to the first
        // shot's delay and the wind-up can be measured alone.
        var p = g.植物("魔法莲蓬", 1, 3, u => u.攻击_间隔 = u.攻击_间隔上限);   // x −4.5, reach 11
        var z = g.靶子(1, 2f, u => 耐打(u));
        var shots = 射击时刻(g, 25f);
        // Two clips make 80 shots; the 81st shows that a third clip begins. Gap i lies between
        // shots i+1 and i+2, so gaps 0 to 38 belong to the first clip, gap 39 is the reload and
        // gaps 40 to 78 belong to the second.
        Assert.True(shots.Count >= 81, $"{shots.Count} shots");
        Assert.InRange(shots[0], 2f, 2.6f);                        // the wind-up (scan, then 2 s)
        var gaps = shots.Zip(shots.Skip(1), (a, b) => b - a).ToList();
        Assert.All(gaps.Take(39), d => Assert.InRange(d, 0.1f, 0.3f));  // one clip
        Assert.InRange(gaps[39], 1f, 1.4f);                             // the reload between clips
        Assert.All(gaps.Skip(40).Take(39), d => Assert.InRange(d, 0.1f, 0.3f));

        Component.Destroy(z.GameObject);
        g.Seconds(1f);
        Assert.Equal("stand", p.状态机_状态);
        // With the second before it, the lotus has now been without a target for 3 s, longer than
        // the 2 s after which it must wind up anew.
        g.Seconds(2f);
        var z2 = g.靶子(1, 2f, u => 耐打(u));
        var again = 射击时刻(g, 4f);
        Assert.NotEmpty(again);
        Assert.InRange(again[0], 2f, 2.4f);                        // a full wind-up again
        // Rounds left plus shots fired since the new target make a full clip, so the partly used
        // clip was filled up in between. The sum holds only within one clip: after the wind-up
        // about 2 s remain, room for some 20 shots at the shortest gap of 0.1 s.
        Assert.Equal(40, p.GetComponent<AI_魔法莲蓬ai>().子弹 + again.Count);
        Assert.True(z2.生命值_当前值 < 10000f);
    }

    [Fact]
    public void About_one_rose_shot_in_four_is_the_big_one_of_three_times_the_damage()
    {
        var g = new 射击草坪();
        g.植物("魔法玫瑰", 1, 1, u => u.攻击_间隔上限 = 0.05f);
        // At about 30 damage on average, 400 shots add up to some 12000, more than the 10000 of
        // 耐打, hence the far larger health.
        g.靶子(1, 6f, u => { 耐打(u); u.生命值_上限值 = u.生命值_当前值 = 1e9f; });
        for (int i = 0; i < 30000 && g.子弹.Count < 400; i++) g.Step();
        Assert.True(g.子弹.Count >= 400);
        var big = g.子弹.Where(b => b.GameObject.Name == "BT_子弹_魔法玫瑰大").ToList();
        // For 400 draws at one in four the standard deviation is about 0.022, so these bounds
        // allow nearly three deviations to either side.
        Assert.InRange(big.Count / (float)g.子弹.Count, 0.19f, 0.31f);
        Assert.All(big, b => Assert.Equal(60f, b.攻击_伤害值));
        Assert.All(big, b => Assert.Equal(15f, b.移动_移动速度));
        Assert.All(g.子弹.Except(big), b => Assert.Equal(20f, b.攻击_伤害值));
    }

    [Fact]
    public void The_shining_root_s_shot_goes_on_through_every_unit_it_brings_to_its_critical_value()
    {
        var g = new 射击草坪();
        // A hit of 25 takes these from 100 to 75, below their critical value of 90, which lets the
        // shot pass. The strong target drops only to 9975, far above its 0, and stops it.
        Data_单位主属性 弱(float x) => g.靶子(1, x, u => { u.生命值_上限值 = u.生命值_当前值 = 100f; u.生命值_临界值 = 90f; });
        var weak = new[] { 弱(-4f), 弱(-2f), 弱(0f) };
        var strong = g.靶子(1, 2f, u => 耐打(u));
        var after = 弱(4f);
        g.Step();
        g.射出("BT_子弹_魔法闪耀根", new Vector2(-8f, 行高(1)), camp: 1, damage: 25f, speed: 18f);
        // At speed 18 the shot could cover 36 units in this time, so the last target, 12 units
        // from the start, is spared because the shot was stopped and not because it ran out of
        // time.
        g.Seconds(2f);
        Assert.All(weak, u => Assert.Equal(75f, u.生命值_当前值));
        Assert.Equal(10000f - 25f, strong.生命值_当前值);
        Assert.Equal(100f, after.生命值_当前值);
    }

    // ------------------------------------------------------------------ thorns

    [Fact]
    public void A_thorn_weakens_by_a_quarter_at_each_of_four_unarmoured_zombies_then_is_gone_without_its_end()
    {
        var g = new 射击草坪();
        var line = Enumerable.Range(0, 5).Select(i => g.靶子(1, -4f + 2f * i, u => 耐打(u))).ToList();
        g.Step();
        var b = g.射出("BT_子弹_荆棘射手", new Vector2(-8f, 行高(1)), camp: 1, hits: 4, damage: 40f, speed: 15f);
        var ends = new List<string>();
        // Collects the frame events of the shot's own animation; an empty list at the end shows
        // that no end sequence raised one.
        b.Data_Arm.AddEventListener(ArmatureEvent.FrameEvent, (_, e) => ends.Add(e.Name));
        g.Seconds(2f);
        // Each hit deals three quarters of the one before: 40, 30, 22.5, 16.875. The fifth zombie
        // gets nothing, as the thorn has only 4 hits.
        float[] took = { 40f, 30f, 22.5f, 16.875f, 0f };
        for (int i = 0; i < 5; i++) Assert.Equal(10000f - took[i], line[i].生命值_当前值, 3);
        Assert.True(b.GameObject.IsDestroyed);
        Assert.NotEqual("zd_death", b.Data_Arm.CurrentAnimation);
        Assert.Empty(ends);
    }

    [Fact]
    public void A_pierce_blocking_armour_bounces_the_thorn_after_its_one_hit()
    {
        var g = new 射击草坪();
        var shield = g.靶子(1, -2f, u => { 耐打(u); u.防具_名称 = "盾"; u.防具_上限值 = u.防具_当前值 = 1000f; u.防具_特性_穿透抵挡 = true; });
        var behind = g.靶子(1, 1f, u => 耐打(u));
        g.Step();
        var b = g.射出("BT_子弹_荆棘射手", new Vector2(-8f, 行高(1)), camp: 1, hits: 4, damage: 40f, speed: 15f);
        var thorn = b.GetComponent<BAI_荆棘射手子弹ai>();
        // Stepping one at a time stops right at the bounce, while the shot still exists and its
        // animation can be read.
        for (int i = 0; i < 100 && !thorn.弹开; i++) g.Step();
        Assert.True(thorn.弹开);
        Assert.Equal("zd_death", b.Data_Arm.CurrentAnimation);
        Assert.Equal(1000f - 40f, shield.防具_当前值);                  // the hit is dealt, on the armour
        Assert.Equal(10000f, shield.生命值_当前值);
        g.Seconds(2f);
        // Three of the four hits were still unused, yet the bounced thorn no longer harms anyone
        // on its way.
        Assert.Equal(10000f, behind.生命值_当前值);
        Assert.True(b.GameObject.IsDestroyed);
    }

    // front-only, partial → armour and body both take the thorn's hit
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_screen_like_armour_and_the_body_behind_it_both_take_the_thorn(bool front, bool partial)
    {
        var g = new 射击草坪();
        var z = g.靶子(1, 0f, u =>
        {
            // Either flag alone is enough: armour and body each lose the full 40, which is not
            // shared between them.
            耐打(u);
            u.防具_名称 = "门";
            u.防具_上限值 = u.防具_当前值 = 1000f;
            u.防具_特性_仅前端保护 = front;
            u.防具_特性_仅局部保护 = partial;
        });
        g.Step();
        g.射出("BT_子弹_荆棘射手", new Vector2(-6f, 行高(1)), camp: 1, hits: 4, damage: 40f, speed: 15f);
        g.Seconds(1f);
        Assert.Equal(1000f - 40f, z.防具_当前值);
        Assert.Equal(10000f - 40f, z.生命值_当前值);
    }

    [Fact]
    public void A_fast_slanted_thorn_does_not_step_over_a_unit_of_a_row_it_crosses()
    {
        var g = new 射击草坪();
        var z = g.靶子(1, 0f, u => 耐打(u));                            // its box rises 1.9 from its feet
        g.Step();
        float feet = z.Transform.Position.Y;
        // 4 units up per physics step (its start moves it once too): from 1.2 below the box to 0.9 above it in one step
        var b = g.射出("BT_子弹_荆棘射手", new Vector2(0f, feet - 5.2f), camp: 1, hits: 1, damage: 40f, speed: 200f);
        // Turned straight up before the first step. Measured from the feet, the thorn then goes
        // from −5.2 to −1.2 and on to 2.8, so a check of its end points alone would miss a box
        // that reaches from 0 to 1.9.
        b.移动_方向 = new Vector2(0f, 1f);
        g.Seconds(0.2f);
        Assert.Equal(10000f - 40f, z.生命值_当前值);
    }

    [Fact]
    public void The_thorn_king_s_slanted_thorns_hit_units_in_the_row_beside()
    {
        var g = new 射击草坪();
        var king = g.植物("荆棘刺王蓟", 2, 3);                          // x −4.5, row 2
        var inRow = g.靶子(2, 2f, u => 耐打(u));
        // Stands well ahead because a slanted thorn needs distance to climb into the next row.
        var above = g.靶子(1, king.Transform.Position.X + 8.5f, u => 耐打(u));
        for (int i = 0; i < 300 && above.生命值_当前值 == 10000f; i++) g.Step();
        Assert.True(above.生命值_当前值 < 10000f);
        Assert.True(inRow.生命值_当前值 < 10000f);
        // The first six shots are two volleys, each in the order straight, up, down.
        var volley = g.子弹.Take(6).ToList();
        Assert.Equal(new[] { 0f, 0.3f, -0.3f, 0f, 0.3f, -0.3f }, volley.Select(b => b.移动_方向.Y).ToArray());
        Assert.All(volley, b => Assert.Equal(3f, b.生命值_上限值));
    }

    /// <summary>
    /// The zombie behind is nearer (2 units against 5) and is dealt with first. The empty shot list
    /// shows that the sweep does its damage directly, without a projectile.
    /// </summary>
    [Fact]
    public void The_stegosaurus_sweeps_a_zombie_two_behind_for_six_times_its_damage_before_it_shoots_one_five_ahead()
    {
        var g = new 射击草坪();
        var p = g.植物("荆棘剑龙", 1, 4);                                // x −1.5
        var behind = g.靶子(1, -3.5f, u => 耐打(u));
        var ahead = g.靶子(1, 3.5f, u => 耐打(u));
        for (int i = 0; i < 300 && behind.生命值_当前值 == 10000f; i++) g.Step();
        Assert.Equal(10000f - 6f * p.攻击_伤害值, behind.生命值_当前值);
        Assert.Equal(10000f, ahead.生命值_当前值);
        Assert.Empty(g.子弹);
        // Only once the near zombie is gone does the plant turn to shooting.
        Component.Destroy(behind.GameObject);
        for (int i = 0; i < 300 && ahead.生命值_当前值 == 10000f; i++) g.Step();
        Assert.Equal(10000f - p.攻击_伤害值, ahead.生命值_当前值);
        // Single also demands that exactly one shot was fired up to the first hit.
        Assert.Equal(1, g.子弹.Single().判断_行);
    }

    // a creature, a machine, a pierce blocker → marked
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void The_stegosaurus_shot_marks_creatures_only(bool creature, bool blocker, bool marked)
    {
        var g = new 射击草坪();
        var z = g.靶子(1, 0f, u => { 耐打(u); u.判断_生物 = creature; u.特性_穿透抵挡 = blocker; });
        g.Step();
        g.射出("BT_子弹_荆棘剑龙", new Vector2(-6f, 行高(1)), camp: 1, damage: 20f);
        g.Seconds(1f);
        Assert.Equal(10000f - 20f, z.生命值_当前值);
        // The damage is the same in all three cases; only the mark depends on the target. Above 4
        // one second after launch means it was freshly set.
        Assert.Equal(marked, z.状态_荆棘剑龙BUFF > 4f);
        Assert.Equal(marked ? 1 : 0, 跟随数<TX_荆棘剑龙Buff>(g));
    }

    // ------------------------------------------------------------------ the shots' rows

    // kind, whether its shots take its row (the others keep the template's row, 0) and still hit
    [Theory]
    [InlineData("胆小菇", true)]
    [InlineData("侍卫菇", false)]
    [InlineData("小喷菇", false)]
    [InlineData("魔法柠檬", false)]
    [InlineData("魔法玫瑰", false)]
    [InlineData("魔法莲蓬", true)]
    [InlineData("魔法闪耀根", false)]
    [InlineData("荆棘射手", false)]
    [InlineData("荆棘刺王蓟", false)]
    [InlineData("荆棘剑龙", true)]
    public void Shots_take_the_camp_and_only_some_the_row_and_every_one_hits(string kind, bool row)
    {
        var g = new 射击草坪();
        g.G.M.游戏属性_白天 = false;
        // Row 5 differs from the template's row 0, so a shot that took its shooter's row can be
        // told from one that did not.
        var p = g.植物(kind, 5, 2);                                     // x −7.5, row 5
        var z = g.靶子(5, -2.5f, u => 耐打(u));                         // 5 ahead, within every reach
        // Allows up to 8 s, which has to cover the slowest shooter's wind-up and the flight.
        for (int i = 0; i < 400 && z.生命值_当前值 == 10000f; i++) g.Step();
        Assert.True(z.生命值_当前值 < 10000f);
        Assert.NotEmpty(g.子弹);
        Assert.All(g.子弹, b => Assert.Equal(1, b.判断_阵营));
        Assert.All(g.子弹, b => Assert.Equal(row ? 5 : 0, b.判断_行));
        foreach (var name in g.子弹.Select(b => b.GameObject.Name).Distinct())   // no shot of theirs turns to fire at a torch
            Assert.Null(g.E.Resources.GetTemplateRequired(name).GetComponent<BAI_豌豆射手子弹ai>());
    }
}
