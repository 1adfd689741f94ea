/*
 * Puts mushrooms and a few other plants on a test lawn, sets day or night, charge and neighbours,
 * then steps the game and checks states, targets, projectiles and health. Day or night is chosen
 * before planting, because a sleeper takes its first state from it. Attack tests step until a
 * health value changes, under a frame cap, and so read the frame of the hit. Growth tests use long
 * frames to cover minutes of game time, planting and summoning use a lawn with cards and water,
 * and the last test runs a whole scene.
 */
using Lawnline.Game;
using Lawnline.Platform;
using Lawnline.Tests.Core;
using Lawnline.Tests.Lawn;

namespace Lawnline.Tests.Shots;

/// <summary>
/// The mushroom shooters, the blower and the king mushroom: sleeping by day, ducking, the guard's turn
/// and strike, growth, revenge, fumes, thunder and blasts, the armour pass-through, the king's aura and
/// summons. The test lawn is by day unless a test sets the night.
/// </summary>
public class 蘑菇Tests
{
    /// <summary>
    /// Returns the unit so that a setup can use it as an expression. With 10000 health and a
    /// critical value of 0 the target outlasts the hits, and damage reads as 10000 minus what is
    /// left.
    /// </summary>
    static Data_单位主属性 耐打(Data_单位主属性 u)
    {
        u.生命值_上限值 = u.生命值_当前值 = 10000;
        u.生命值_临界值 = 0;
        return u;
    }

    /// <summary>
    /// The flag is cleared before anything is planted, so mushrooms placed on this lawn start
    /// awake.
    /// </summary>
    static 射击草坪 夜晚()
    {
        var g = new 射击草坪();
        g.G.M.游戏属性_白天 = false;
        return g;
    }

    /// <summary>Projectiles seen of a template (they keep their template's name, also once gone).</summary>
    static int 子弹数(射击草坪 g, string template) => g.子弹.Count(b => b.GameObject.Name == template);

    // ------------------------------------------------------------------ sleeping by day

    public static TheoryData<string, bool, bool, string> 睡眠表()
    {
        var t = new TheoryData<string, bool, bool, string>();
        // Each sleeper gets three rows: asleep by day, standing by day after coffee, and standing
        // at night. The second list never sleeps, so coffee makes no difference worth a row and
        // two are enough.
        foreach (var kind in new[] { "胆小菇", "小喷菇", "复仇菇", "大喷菇", "黏液菇", "雷蘑菇", "国王菇", "大锤菇" })
        {
            t.Add(kind, true, false, "sj");
            t.Add(kind, true, true, "stand");
            t.Add(kind, false, false, "stand");
        }
        foreach (var kind in new[] { "侍卫菇", "鼓风草", "魔法柠檬", "荆棘射手" })
        {
            t.Add(kind, true, false, "stand");
            t.Add(kind, false, false, "stand");
        }
        return t;
    }

    [Theory]
    [MemberData(nameof(睡眠表))]
    public void A_sleeper_starts_asleep_by_day_unless_a_coffee_bean_woke_it_and_at_night_every_kind_stands(string kind, bool day, bool coffee, string state)
    {
        var g = new 射击草坪();
        g.G.M.游戏属性_白天 = day;
        // The coffee flag is set during setup, before the first frame, because that frame already
        // shows the starting state.
        var p = g.植物(kind, 1, 3, u => u.特性_使用咖啡豆 = coffee);
        g.Step();
        Assert.Equal(state, p.状态机_状态);
        // The animation carries the state's name plus "0", so "sj" plays "sj0".
        Assert.Equal(state + "0", 射击草坪.动画(p));
    }

    // kind, something for it to take, asleep: whether its charge runs, whether it holds a target
    [Theory]
    [InlineData("胆小菇", true, false)]
    [InlineData("小喷菇", false, false)]
    [InlineData("大喷菇", true, true)]
    [InlineData("黏液菇", true, true)]
    [InlineData("雷蘑菇", true, true)]
    [InlineData("国王菇", false, false)]
    public void What_runs_while_a_mushroom_sleeps_is_its_own(string kind, bool charges, bool scans)
    {
        var g = new 射击草坪();
        // Starting from 0 makes a charge above 0 proof that it ran during sleep.
        var p = g.植物(kind, 1, 3, u => u.攻击_间隔 = 0f);
        // Three ahead of the plant at x −4.5, so a lack of target comes from sleep and not from
        // distance.
        var enemy = g.靶子(1, -1.5f, u => 耐打(u));
        var ally = g.测试植物(2, 3, u => u.种族_蘑菇 = true); // what the king would buff
        g.Seconds(4f);
        Assert.Equal("sj", p.状态机_状态);
        Assert.Equal(charges, p.攻击_间隔 > 0f);
        Assert.Equal(scans, p.判断_当前目标 != null);
        Assert.Equal(10000f, enemy.生命值_当前值);
        Assert.Equal(0f, ally.状态_国王菇BUFF);
        // Whatever goes on during sleep, nothing is fired, no damage is dealt and no buff is
        // given.
        Assert.Empty(g.子弹);
    }

    [Fact]
    public void A_woken_fume_with_a_held_target_and_a_full_charge_attacks_at_its_first_standing_frame()
    {
        var g = new 射击草坪();
        var p = g.植物("大喷菇", 1, 3);
        var z = g.靶子(1, 0f, u => 耐打(u));
        // Three seconds of sleep are enough to fill the charge and take the target, so once awake
        // nothing is left to wait for.
        g.Seconds(3f);
        Assert.Same(z, p.判断_当前目标);
        Assert.True(p.攻击_间隔 >= p.攻击_间隔上限);
        p.状态机_状态 = "xl";                  // as the coffee bean does
        p.特性_使用咖啡豆 = true;
        // Waking lasts as long as its animation, so the test waits for the state to change and
        // does not count on a fixed time; 200 frames cap the wait.
        for (int i = 0; i < 200 && p.状态机_状态 == "xl"; i++) g.Step();
        Assert.Equal("stand", p.状态机_状态);  // "XL_END" came in this frame's armature step
        g.Step();
        Assert.Equal("attack", p.状态机_状态);
        g.Seconds(1f);
        Assert.Equal(10000f - 20f, z.生命值_当前值);
    }

    [Fact]
    public void A_sleeping_small_spray_mushroom_neither_charges_nor_grows()
    {
        // Frames of 0.1 s bring 400 s down to about 4000 steps. An awake one would have grown
        // twice by then, at 180 and 360 s.
        var g = new 测试草坪(frameTime: 0.1f);
        var p = g.站("Obj_小喷菇", 1, 3, u => u.攻击_间隔 = 0f);
        var ai = p.GetComponent<AI_小喷菇ai>();
        g.Seconds(400f);
        Assert.Equal("sj", p.状态机_状态);
        Assert.Equal(0f, p.攻击_间隔);
        Assert.Equal(蘑菇成长.间隔, ai.成长时间);
        Assert.Equal(0, ai.成长层数);
        Assert.Equal(1f, p.属性修正_尺寸);
    }

    // ------------------------------------------------------------------ timid mushroom

    // enemy ahead by dx in x, rows away, occupies a cell → ducks
    [Theory]
    [InlineData(4f, 1, false, true)]      // 4 ahead in the next row
    [InlineData(4f, 0, false, true)]
    [InlineData(4.5f, 1, false, false)]   // 4.5 less its thickness 0.4 is beyond 4
    [InlineData(-4f, 0, false, false)]    // behind it
    [InlineData(-2f, 1, false, false)]
    [InlineData(2f, 0, true, false)]      // a tombstone stand-in: it occupies a cell
    public void The_timid_mushroom_ducks_only_for_a_close_enemy_ahead_that_occupies_no_cell(float dx, int rows, bool occupies, bool ducks)
    {
        // The mushroom stands at x −4.5, so dx = 4 puts the enemy at −0.5. Less the thickness of
        // 0.4 that is 3.6 to its edge and within 4, whereas 4.5 leaves 4.1.
        var g = 夜晚();
        var p = g.植物("胆小菇", 2, 3);               // x −4.5, row 2
        g.靶子(2 - rows, p.Transform.Position.X + dx, u => { 耐打(u); u.判断_占据格子 = occupies; });
        g.Seconds(2f);
        // Either the ducking move or the pose after it counts as ducked, and the collision type
        // must change along with it.
        Assert.Equal(ducks, p.状态机_状态 is "st" or "stand_st");
        Assert.Equal(ducks ? 单位_碰撞类型.低矮 : 单位_碰撞类型.地面, p.判断_碰撞类型);
    }

    [Fact]
    public void Ducked_the_timid_mushroom_is_low_and_does_not_attack_and_it_rises_and_shoots_once_the_enemy_is_gone()
    {
        var g = 夜晚();
        var p = g.植物("胆小菇", 2, 3);
        var close = g.靶子(2, -1.5f, u => 耐打(u));      // 3 ahead in its row: a target and a fright
        g.Seconds(1f);
        Assert.Equal("stand_st", p.状态机_状态);
        // Shots are counted from here, after the duck, so one fired on the way down would not
        // spoil the comparison.
        int shots = g.子弹.Count;
        g.Seconds(4f);
        // The charge fills and the target is held even while ducked, so it's the pose alone that
        // keeps it from shooting.
        Assert.True(p.攻击_间隔 >= p.攻击_间隔上限);
        Assert.Same(close, p.判断_当前目标);
        Assert.Equal(单位_碰撞类型.低矮, p.判断_碰撞类型);
        Assert.Equal(shots, g.子弹.Count);
        Assert.Equal(10000f, close.生命值_当前值);

        // The close enemy must go before the far one can draw fire. At x 10 the new one is 14.5
        // ahead and frightens nobody.
        Component.Destroy(close.GameObject);
        var far = g.靶子(2, 10f, u => 耐打(u));
        g.Seconds(1f);
        Assert.Equal(单位_碰撞类型.地面, p.判断_碰撞类型);
        g.Seconds(3f);
        Assert.True(far.生命值_当前值 < 10000f);
        var shot = g.子弹.Last();
        Assert.Equal(2, shot.判断_行);                  // its spore takes the row as well as the camp
    }

    // ------------------------------------------------------------------ guard mushroom

    [Fact]
    public void The_guard_turns_to_an_enemy_three_behind_and_strikes_it_for_twice_its_damage()
    {
        var g = 夜晚();
        var p = g.植物("侍卫菇", 1, 4);                               // x −1.5
        var behind = g.靶子(1, -4.5f, u => 耐打(u));                  // 3 behind: edge distance 2.6
        // The loop stops in the frame of the blow, so the charge checked below is still at its
        // head start of 0.2 plus at most a few frames.
        for (int i = 0; i < 300 && behind.生命值_当前值 == 10000f; i++) g.Step();
        Assert.Equal(-1f, p.判断_当前方向);
        Assert.Equal(10000f - 2f * p.攻击_伤害值, behind.生命值_当前值);
        Assert.Empty(g.子弹);
        Assert.InRange(p.攻击_间隔, 0.2f, 0.3f);                        // the strike's head start
    }

    /// <summary>
    /// The enemy behind is at −6.5, five from the guard at −1.5 and 4.6 to its edge, which is too
    /// far for it to turn; the one behind at 2.6 in the test above is near enough.
    /// </summary>
    [Fact]
    public void The_guard_ignores_an_enemy_five_behind_and_shoots_one_ahead()
    {
        var g = 夜晚();
        var p = g.植物("侍卫菇", 1, 4);
        var behind = g.靶子(1, -6.5f, u => 耐打(u));
        var ahead = g.靶子(1, 4.5f, u => 耐打(u));
        g.Seconds(3f);
        Assert.Equal(1f, p.判断_当前方向);
        Assert.Same(ahead, p.判断_当前目标);
        Assert.Equal(10000f, behind.生命值_当前值);
        Assert.True(ahead.生命值_当前值 < 10000f);
        Assert.NotEmpty(g.子弹);
    }

    // the king's cell, the tapped cell → planted
    [Theory]
    [InlineData(0, 0, false)]   // no king
    [InlineData(2, 8, true)]    // a row and a column away: 3 and 3
    [InlineData(1, 6, true)]    // beside it in the row
    [InlineData(1, 5, false)]   // two columns away: 6 in x
    [InlineData(5, 7, false)]   // four rows away
    public void A_guard_mushroom_is_planted_only_within_3_in_x_and_4_in_y_of_a_king_mushroom(int kingRow, int kingCol, bool planted)
    {
        // Cells are 3 apart in both directions, so from the tapped cell (1, 7) a king at (2, 8) is
        // 3 and 3 away, one at (1, 5) is 6 away in x, and one at (5, 7) is 12 away in y.
        var g = new 种植草坪();
        g.M.游戏属性_白天 = false;
        // Enough sun for the card, so only the king's distance can refuse the planting.
        g.UI.资源_阳光 = 500;
        if (kingRow > 0) g.站("Obj_国王菇", kingRow, kingCol, u => u.无尽创建 = true); // no summons on the cells around
        g.Step(3);
        g.选择(g.卡("Obj_侍卫菇"));
        g.点击(1, 7);
        Assert.Equal(planted ? 1 : 0, g.全部("侍卫菇").Count);
    }

    // ------------------------------------------------------------------ small spray mushroom

    [Fact]
    public void The_small_spray_mushroom_grows_at_180_and_360_seconds_and_never_a_third_time()
    {
        var g = new 测试草坪(frameTime: 0.1f);
        g.M.游戏属性_白天 = false;
        var p = g.站("Obj_小喷菇", 1, 3);
        var ai = p.GetComponent<AI_小喷菇ai>();
        var growths = new List<float>();
        float t = 0f;
        int last = 0;
        // 6000 steps of 0.1 s make 600 s, well past 540 s, where a third growth would fall if
        // there were one.
        for (int i = 0; i < 6000; i++)
        {
            g.Step();
            t += 0.1f;
            // Time is noted when the layer count changes. The ranges below leave room for whole
            // frames and for rounding in the running sum.
            if (ai.成长层数 != last) { growths.Add(t); last = ai.成长层数; }
        }
        Assert.Equal(2, growths.Count);
        Assert.InRange(growths[0], 180f, 182f);
        Assert.InRange(growths[1], 360f, 364f);
        Assert.Equal(80f, p.攻击_初始伤害值);
        Assert.Equal(80f, p.攻击_伤害值);
        // Two growths of 1.3 each: 1 × 1.3 × 1.3 = 1.69.
        Assert.Equal(1.69f, p.属性修正_尺寸, 3);
        Assert.Equal("stand", p.状态机_状态);
        Assert.Equal(单位_碰撞类型.地面, p.判断_碰撞类型);
    }

    // ------------------------------------------------------------------ revenge mushroom

    [Fact]
    public void Two_mushrooms_dying_in_one_frame_give_one_revenge_shot_and_a_sleeping_revenge_mushroom_fires_none()
    {
        // It is day, so the coffee flag alone decides which of the two revenge mushrooms is awake.
        var g = new 射击草坪();
        var awake = g.植物("复仇菇", 1, 2, u => u.特性_使用咖啡豆 = true);
        var asleep = g.植物("复仇菇", 2, 2);
        // Two die in each row, so the sleeper in row 2 has deaths of its own to avenge and still
        // must not fire.
        var dying = new[] { g.测试植物(1, 5), g.测试植物(1, 6), g.测试植物(2, 5), g.测试植物(2, 6) };
        foreach (var d in dying) d.种族_蘑菇 = true;
        var z1 = g.靶子(1, 10f, u => 耐打(u));
        var z2 = g.靶子(2, 10f, u => 耐打(u));
        g.Seconds(1f);
        // All four are destroyed between two steps, so the game sees their deaths in the same
        // frame.
        foreach (var d in dying) Component.Destroy(d.GameObject);
        g.Seconds(3f);
        Assert.Equal(1, 子弹数(g, "BT_子弹_复仇菇"));
        // One shot's damage on the row 1 target shows that the deaths did not add up to several
        // shots or a stronger one.
        Assert.Equal(10000f - awake.攻击_伤害值, z1.生命值_当前值);
        Assert.Equal(10000f, z2.生命值_当前值);
        Assert.Equal("sj", asleep.状态机_状态);
        Assert.Equal("stand", awake.状态机_状态);
    }

    // ------------------------------------------------------------------ fumes, thunder, blower

    [Theory]
    [InlineData("大喷菇")]
    [InlineData("黏液菇")]
    public void A_fume_hits_every_enemy_in_range_of_its_row_at_once_and_none_behind(string kind)
    {
        var g = 夜晚();
        // Reach is measured to the edge: the enemy at 4 is 8.5 − 0.4 = 8.1 away and is hit, while
        // the one at 5 is 9.1 away and is not.
        var p = g.植物(kind, 1, 3);                                   // x −4.5, reach 9
        var near = new[] { g.靶子(1, -3f, u => 耐打(u)), g.靶子(1, 0f, u => 耐打(u)), g.靶子(1, 4f, u => 耐打(u)) };
        var far = g.靶子(1, 5f, u => 耐打(u));
        var behind = g.靶子(1, -6f, u => 耐打(u));
        var other = g.靶子(2, 0f, u => 耐打(u));
        // Watching only the first enemy is enough: the loop ends in its hit frame, and the other
        // two must have lost the same by then.
        for (int i = 0; i < 300 && near[0].生命值_当前值 == 10000f; i++) g.Step();
        foreach (var z in near) Assert.Equal(10000f - p.攻击_伤害值, z.生命值_当前值);
        foreach (var z in new[] { far, behind, other }) Assert.Equal(10000f, z.生命值_当前值);
        // Only the slime kind leaves its sticky state on those it hits.
        Assert.Equal(kind == "黏液菇", near[1].状态_黏糊 > 3f);
        Assert.Single(g.E.FindObjectsOfType<TX_动画特效>());     // the fume's picture
    }

    [Fact]
    public void The_blower_hits_enemies_on_both_sides_in_its_row_and_shakes_off_its_chill()
    {
        var g = 夜晚();
        // Enemies at 2.5 and −5.5 are 4 away on either side; the one at 6 is 7.1 to its edge and
        // out of reach.
        var p = g.植物("鼓风草", 1, 4, u => u.状态_冰冻 = 30f);         // x −1.5, reach 6
        var ahead = g.靶子(1, 2.5f, u => 耐打(u));
        var behind = g.靶子(1, -5.5f, u => 耐打(u));
        var far = g.靶子(1, 6f, u => 耐打(u));
        for (int i = 0; i < 400 && ahead.生命值_当前值 == 10000f; i++) g.Step();
        Assert.Equal(10000f - p.攻击_伤害值, ahead.生命值_当前值);
        Assert.Equal(10000f - p.攻击_伤害值, behind.生命值_当前值);
        Assert.Equal(10000f, far.生命值_当前值);
        // The chill was 30 at the start and must be gone by the frame in which the gust lands.
        Assert.Equal(0f, p.状态_冰冻);
    }

    [Fact]
    public void The_thunder_strikes_a_flyer_in_the_next_row_and_an_enemy_behind_it()
    {
        var g = 夜晚();
        var p = g.植物("雷蘑菇", 2, 4);                                 // x −1.5, row 2
        var flyer = g.靶子(1, 3f, u => { 耐打(u); u.判断_碰撞类型 = 单位_碰撞类型.飞行; });
        for (int i = 0; i < 300 && flyer.生命值_当前值 == 10000f; i++) g.Step();
        Assert.Equal(10000f - p.攻击_伤害值, flyer.生命值_当前值);
        // The flyer goes first, so that the unit behind is the only target left for the second
        // strike.
        Component.Destroy(flyer.GameObject);
        var behind = g.靶子(2, -6f, u => 耐打(u));
        for (int i = 0; i < 300 && behind.生命值_当前值 == 10000f; i++) g.Step();
        Assert.Equal(10000f - p.攻击_伤害值, behind.生命值_当前值);
        Assert.Empty(g.子弹);
    }

    /// <summary>
    /// The enemy in the plant's own row is 6.5 away, the other only 1.5 in x and one row over, so
    /// its own row gets no preference.
    /// </summary>
    [Fact]
    public void The_thunder_strikes_the_nearest_enemy_of_three_rows()
    {
        var g = 夜晚();
        var p = g.植物("雷蘑菇", 2, 4);
        var far = g.靶子(2, 5f, u => 耐打(u));
        var near = g.靶子(1, 0f, u => 耐打(u));
        for (int i = 0; i < 300 && near.生命值_当前值 == 10000f && far.生命值_当前值 == 10000f; i++) g.Step();
        Assert.Equal(10000f - p.攻击_伤害值, near.生命值_当前值);
        Assert.Equal(10000f, far.生命值_当前值);
    }

    // attacker, armour kind (front-only, partial, neither) → the armour and the body both take the hit
    [Theory]
    [InlineData("大喷菇", true, false, true)]
    [InlineData("大喷菇", false, true, true)]
    [InlineData("大喷菇", false, false, false)]
    [InlineData("雷蘑菇", true, false, true)]
    [InlineData("雷蘑菇", false, true, true)]
    [InlineData("鼓风草", true, false, true)]
    [InlineData("鼓风草", false, true, true)]
    [InlineData("鼓风草", false, false, false)]
    [InlineData("荆棘剑龙", true, false, true)]   // its rear sweep
    [InlineData("荆棘剑龙", false, true, false)]  // partial armour covers the sweep
    public void Armour_that_covers_only_the_front_or_a_part_takes_the_hit_and_so_does_the_body(string kind, bool front, bool partial, bool both)
    {
        var g = 夜晚();
        var p = g.植物(kind, 1, 4);                                      // x −1.5
        float x = kind == "荆棘剑龙" ? -3.5f : 2.5f;                    // the stegosaurus sweeps behind it
        // The armour kinds differ only in two flags. With neither set the armour takes the whole
        // hit and the body stays at 10000.
        var z = g.靶子(1, x, u =>
        {
            耐打(u);
            u.防具_名称 = "门";
            u.防具_上限值 = u.防具_当前值 = 1000f;
            u.防具_特性_仅前端保护 = front;
            u.防具_特性_仅局部保护 = partial;
        });
        // A loss on either the armour or the body ends the wait, so both are read in the frame of
        // the hit.
        for (int i = 0; i < 400 && z.防具_当前值 == 1000f && z.生命值_当前值 == 10000f; i++) g.Step();
        // The stegosaurus's sweep deals six times its attack, the other attackers deal it once.
        float d = (kind == "荆棘剑龙" ? 6f : 1f) * p.攻击_伤害值;
        Assert.Equal(1000f - d, z.防具_当前值);
        Assert.Equal(both ? 10000f - d : 10000f, z.生命值_当前值);
    }

    // ------------------------------------------------------------------ king mushroom

    [Fact]
    public void An_asleep_king_does_not_charge_and_woken_it_resumes_from_its_value()
    {
        var g = new 射击草坪();
        // A charge of 3 set by hand shows that sleep neither adds to it nor resets it.
        var k = g.植物("国王菇", 1, 3, u => u.攻击_间隔 = 3f);
        g.测试植物(1, 5, u => u.种族_蘑菇 = true);
        g.Seconds(5f);
        Assert.Equal("sj", k.状态机_状态);
        Assert.Equal(3f, k.攻击_间隔);
        k.状态机_状态 = "xl";
        k.特性_使用咖啡豆 = true;
        // The charge runs from the first frame of waking, before the king stands: one frame brings
        // 3 to about 3.02, and two more seconds to about 5.
        g.Step();
        Assert.InRange(k.攻击_间隔, 3.01f, 3.03f);
        g.Seconds(2f);
        Assert.InRange(k.攻击_间隔, 4.9f, 5.1f);
    }

    [Fact]
    public void The_king_buffs_the_planted_mushrooms_of_its_camp_on_all_six_rows_and_never_attacks_alone()
    {
        var g = 夜晚();
        var k = g.植物("国王菇", 1, 3, u => u.攻击_间隔 = 0f);
        // Ten seconds fill the charge from 0. With nobody to buff, the king keeps it full and
        // stays standing, so the mushrooms added next are served soon.
        g.Seconds(10f);
        Assert.Null(k.判断_当前目标);                                    // no other mushroom: no attack
        Assert.Equal("stand", k.状态机_状态);
        Assert.True(k.攻击_间隔 >= k.攻击_间隔上限);

        var mushrooms = new[] { g.测试植物(1, 9), g.测试植物(2, 1), g.测试植物(5, 8), g.测试植物(1, 1) };
        foreach (var m in mushrooms) m.种族_蘑菇 = true;
        mushrooms[3].状态_国王菇BUFF = 3f;                               // already buffed: no second follower
        var row6 = g.测试植物(5, 5, u => u.种族_蘑菇 = true);
        // Each of these three misses one condition: being a mushroom, being of the king's camp, or
        // being normally planted.
        var plain = g.测试植物(2, 5);
        var enemy = g.测试植物(2, 6, u => { u.种族_蘑菇 = true; u.判断_阵营 = 2; });
        var unplanted = g.测试植物(2, 7, u => { u.种族_蘑菇 = true; u.种植判断_普通 = false; });
        g.Step();
        // a sixth row, as the pool lawns have: registered by hand on the five-row test lawn
        g.G.M.单位集_删除(5, row6);
        row6.判断_行 = 6;
        g.G.M.单位集_添加(6, row6);
        for (int i = 0; i < 200 && mushrooms[0].状态_国王菇BUFF <= 0f; i++) g.Step();
        // The one that started at 3 is raised to nearly 10 as well, so an existing buff is renewed
        // and not skipped.
        foreach (var m in mushrooms.Append(row6)) Assert.InRange(m.状态_国王菇BUFF, 9.5f, 10f);
        foreach (var u in new[] { plain, enemy, unplanted }) Assert.Equal(0f, u.状态_国王菇BUFF);
        Assert.Equal(0f, k.状态_国王菇BUFF);
        // Five units are buffed, but one already had the buff, so only four new followers appear.
        Assert.Equal(4, g.E.FindObjectsOfType<TX_国王菇Buff>().Length);
    }

    [Fact]
    public void The_king_summons_on_the_free_ground_cells_around_it_with_its_camp_and_facing()
    {
        var g = new 种植草坪();
        g.M.游戏属性_白天 = false;
        g.站("Obj_测试植物", 2, 4);                                      // the cell to its left is taken
        g.Step();
        // Camp 2 and a facing of −1 are set on the king so that its summons can be told from ones
        // with default values.
        var k = g.站("Obj_国王菇", 2, 5, u => { u.判断_阵营 = 2; u.判断_前进方向 = -1f; });
        g.Step(2);
        // right (2, 6) and above (1, 5); below (3, 5) is water
        var puffs = g.全部("小喷菇");
        Assert.Equal(2, puffs.Count);
        // Sorted by x, column 5 comes before column 6, which matches the order of the expected
        // cells.
        var at = puffs.Select(u => u.Transform.Position).OrderBy(p => p.X).ToArray();
        foreach (var (p, cell) in at.Zip(new[] { 测试草坪.格子(1, 5), 测试草坪.格子(2, 6) }))
        {
            Assert.Equal(cell.X, p.X, 3);
            Assert.Equal(cell.Y - 0.5f, p.Y, 3);                          // a planted unit's place on its cell
        }
        // Checked before the second king is placed, because its summon has no reason to share this
        // camp and facing.
        Assert.All(puffs, u => { Assert.Equal(2, u.判断_阵营); Assert.Equal(-1f, u.判断_前进方向); });

        g.站("Obj_国王菇", 5, 1);                                       // the bottom-left cell
        g.Step(2);
        Assert.Equal(3, g.全部("小喷菇").Count);                          // (5, 2) only: off the lawn left and below, water above
    }

    /// <summary>
    /// The flag is set during setup, before the first frame. It stops the summoning even though the
    /// king stands on the same cell as in the test above, with free neighbours.
    /// </summary>
    [Fact]
    public void A_king_restored_from_the_endless_save_summons_nothing()
    {
        var g = new 种植草坪();
        g.站("Obj_国王菇", 2, 5, u => u.无尽创建 = true);
        g.Step(3);
        Assert.Empty(g.全部("小喷菇"));
    }

    // ------------------------------------------------------------------ the window scene

    [Fact]
    public void The_window_scene_shows_sleepers_by_day_one_woken_by_a_coffee_bean_and_awake_mushrooms_by_night()
    {
        // An in-memory store keeps the run apart from saved progress on disk.
        var host = HeadlessHost.ForData(DataSet.DefaultRoot(), 1, KeyValueStore.InMemory(), GameAssembly.Assembly);
        host.FrameTime = 0.02f;
        host.LoadScene("场景_测试_蘑菇与魔法");
        var e = host.Engine;
        Data_单位主属性 At(string name) => e.Find(name).GetComponent<Data_单位主属性>();
        // Both dummies are looked up before the run, because one may be dead by the time it is
        // checked and could no longer be found by name.
        var guarded = At("假人_侍卫身后");
        var swept = At("假人_剑龙身后");
        host.StepSeconds(4f);
        foreach (var name in new[] { "胆小菇_1_1", "小喷菇_1_2", "复仇菇_1_3", "雷蘑菇_1_4", "国王菇_1_5", "黏液菇_1_6" })
            Assert.Equal("sj", At(name).状态机_状态);
        Assert.NotEqual("sj", At("大喷菇_2_3").状态机_状态);                  // the coffee bean woke it
        Assert.True(At("大喷菇_2_3").特性_使用咖啡豆);
        // A used-up bean may be missing from the search or still be found as a dead object, and
        // either will do.
        Assert.True(e.Find("咖啡豆_2_3") == null || !e.Find("咖啡豆_2_3").IsAlive());
        Assert.Equal("stand_st", At("胆小菇_4_2").状态机_状态);               // ducked before the dummy
        Assert.Equal(-1f, At("侍卫菇_5_5").判断_当前方向);                    // turned to the dummy behind it
        Assert.True(guarded.生命值_当前值 < guarded.生命值_上限值);
        // The dummy may have died from the sweep, which counts as a hit just as lost health does.
        Assert.True(!swept.IsAlive() || swept.生命值_当前值 < swept.生命值_上限值);      // swept by the stegosaurus
    }
}
