/*
 * Drives special walkers through short fights and reads the outcome from their state names, stage
 * numbers, slot displays, health and dropped pieces. Each test builds its own lawn, so nothing is
 * shared but the constants and the helpers that place targets and convert distances. The usual
 * path is to place units, set health or armour or deal damage, step the lawn, then assert, because
 * damage changes numbers at once while stages, displays and drops follow in a later step. An event
 * recorder has to be attached before the event it waits for, and waits carry a time limit so that
 * a walker that never gets there fails the test.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;
using Lawnline.Tests.Plants;
using Lawnline.Tests.Shots;

namespace Lawnline.Tests.Zombies;

/// <summary>
/// The walkers that attack in patterns of their own, on the test lawn (rows 1, 2 and 5 are ground): the
/// trash can's can and lid, the turtle rider's sweep and fall, the hot-dog imp's splash and lunge, the
/// boxer's guard and its head looks.
/// </summary>
public class 攻击模式Tests
{
    const string 垃圾桶 = "垃圾桶僵尸", 乌龟 = "乌龟骑手僵尸", 热狗 = "热狗小鬼", 搏击手 = "搏击手僵尸";

    /// <summary>
    /// Reads the display index a slot shows now. The tests take -1 as nothing shown, so a lost part
    /// reads -1 while a worn one reads 1 or 2.
    /// </summary>
    static int 显示(Data_单位主属性 z, string slot) => z.Data_Arm.GetSlot(slot).DisplayIndex;

    /// <summary>
    /// Sets 10000 health first and runs the caller's changes after it, so a test may override the
    /// health. The large amount keeps the target alive through several blows, and the loss can be
    /// read as 10000 minus the damage.
    /// </summary>
    static Data_单位主属性 靶(射击草坪 g, int r, int c, Action<Data_单位主属性> set = null) =>
        g.测试植物(r, c, u => { u.生命值_上限值 = u.生命值_当前值 = 10000; set?.Invoke(u); });

    /// <summary>A test plant standing at x in row r (0.5 below the row's centre line), with much health.</summary>
    static Data_单位主属性 靶在(射击草坪 g, int r, float x, Action<Data_单位主属性> set = null) =>
        g.G.单位("Obj_测试植物", new Vector2(x, 测试草坪.格子(r, 1).Y - 0.5f), u => { u.生命值_上限值 = u.生命值_当前值 = 10000; set?.Invoke(u); });

    /// <summary>x at which a unit on the walkers' line of a row stands at edge distance e from a plant (0.3 higher) of thickness t, to its right.</summary>
    static float 距离处(float px, float e, float t) => px + MathF.Sqrt(MathF.Pow(e + t, 2) - 0.09f);

    // ================================================================ the trash can

    [Fact]
    public void A_whole_can_rolls_up_to_a_plant_and_stands_against_it_without_harming_it()
    {
        // The speed of the roll depends on a rate that the AI varies, so the test waits until that
        // rate is above 0.5 before it measures a step; near 0 the displacement would prove little.
        var g = new 射击草坪();
        var p = 靶(g, 1, 5);
        var z = g.僵尸(垃圾桶, 1, 5f);
        Assert.True(g.G.直到(() => z.状态机_状态 == "walk_t", 1f) < 1f);
        var ai = z.行为<AI_垃圾桶僵尸ai>();
        Assert.True(g.G.直到(() => ai.移动速率 > 0.5f, 2f) < 2f);
        // Rate and position are both taken before the step, as the expected displacement is worked
        // out from the rate that step starts with. The 0.02 is the time one step covers.
        float gait = ai.移动速率, x = z.Transform.Position.X;
        g.Step();
        Assert.Equal(3.5f * z.移动_移动速度 * gait * 0.02f, x - z.Transform.Position.X, 4);
        Assert.True(g.G.直到(() => z.状态机_状态 == "attack_t", 6f) < 6f);
        // Three seconds in the standing state give a bite ample time to show, so the untouched
        // 10000 means that contact alone does no harm.
        g.Seconds(3f);
        Assert.Equal("attack_t", z.状态机_状态);
        Assert.Equal(10000f, p.生命值_当前值);
    }

    [Fact]
    public void One_hit_from_above_a_quarter_to_0_breaks_the_can_and_drops_the_lid_in_one_frame_and_it_bites_from_the_next()
    {
        var g = new 射击草坪();
        var p = 靶(g, 1, 5);
        var z = g.僵尸(垃圾桶, 1, 测试草坪.格子(1, 5).X + 0.5f);
        Assert.True(g.G.直到(() => z.状态机_状态 == "attack_t", 2f) < 2f);
        // The blow equals the whole armour value, so it reaches 0 with nothing left over for the
        // body. Only the number changes here; the stage, the displays and the drops wait for the
        // next step.
        g.G.伤害(z, z.防具_当前值, 伤害_攻击类型.钝伤);
        Assert.Equal(0f, z.防具_当前值);
        g.Step();
        // The stage goes from 0 straight to 6 in one step, yet what the skipped stages would have
        // dropped still has to appear, which the count of pieces below checks.
        Assert.Equal(6, z.防具_临界状态);
        Assert.Equal((-1, -1, -1), (显示(z, "桶身体"), 显示(z, "桶内部"), 显示(z, "桶盖")));
        Assert.Equal(6, g.数量<Data_掉落物主属性>());              // five fragments and the lid
        Assert.Equal(2, g.正在播放("音效_僵尸断肢"));               // the can's break and the lid's fall
        // For this one step the zombie only stands and the plant is still whole. The bite has to
        // come in the very next step, so a change that adds or removes a step of delay fails here.
        Assert.Equal("stand", z.状态机_状态);
        Assert.Equal(10000f, p.生命值_当前值);
        g.Step();
        Assert.Equal("attack", z.状态机_状态);
        Assert.True(p.生命值_当前值 < 10000f);
    }

    [Fact]
    public void The_can_wears_then_breaks_at_a_quarter_and_the_lid_wears_and_falls_and_the_head_takes_what_is_left()
    {
        var g = new 射击草坪();
        var z = g.僵尸(垃圾桶, 1, 8f, u => u.移动_移动速度 = 0);
        g.Step();
        float max = z.防具_上限值;
        // armour left → stage, can look, lid look
        foreach (var (left, stage, can, lid) in new[] { (0.76f, 0, 0, 0), (0.75f, 1, 1, 0), (0.5f, 2, 2, 0), (0.26f, 2, 2, 0), (0.25f, 3, -1, 0),
                                                        (0.175f, 4, -1, 1), (0.1f, 5, -1, 2), (0.01f, 5, -1, 2) })
        {
            z.防具_当前值 = max * left;
            g.Step();
            Assert.Equal((stage, can, lid), (z.防具_临界状态, 显示(z, "桶身体"), 显示(z, "桶盖")));
        }
        // All the wear above has dropped only the can's five fragments, since the lid is still
        // worn.
        Assert.Equal(5, g.数量<Data_掉落物主属性>());
        // Health exactly at the critical value is enough to lose the head. The armour goes to 0 in
        // that step, but the armour stage follows one step later, hence the two separate steps.
        z.生命值_当前值 = z.生命值_临界值;
        g.Step();
        Assert.Equal(0f, z.防具_当前值);                          // the head took the lid's value
        g.Step();
        Assert.Equal((6, -1), (z.防具_临界状态, 显示(z, "桶盖")));
        Assert.Equal(5 + 2 + 1, g.数量<Data_掉落物主属性>());      // arm, head, then the lid
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_break_the_zombie_has_the_body_of_one_without_a_can_also_on_a_restore_frame(bool restored)
    {
        var g = new 射击草坪();
        // The restored zombie gets its flag and its 0.2 of armour before its first step, so it
        // starts out already broken. The other one first steps with a whole can, to show the can's
        // own body values, and is broken afterwards.
        var z = g.僵尸(垃圾桶, 1, 8f, u =>
        {
            u.移动_移动速度 = 0;
            u.无尽创建 = restored;
            if (restored) u.防具_当前值 = u.防具_上限值 * 0.2f;
        });
        g.Step();
        if (!restored)
        {
            Assert.True(z.判断_厚度 > 0f && z.判断_体型 == 2 && z.防具_特性_穿透抵挡 && z.防具_特性_免疫冰冻);  // the can's own body
            z.防具_当前值 = z.防具_上限值 * 0.2f;
            g.Step();
        }
        // A fifth of the armour lies between 0.25 and 0.175, so the can is gone and the lid is
        // left. The body values have to change at this point and not wait for the lid to fall.
        Assert.Equal(3, z.防具_临界状态);
        Assert.Equal((0f, 1, 0.75f, false, false), (z.判断_厚度, z.判断_体型, z.防具_修正_穿刺抗性, z.防具_特性_穿透抵挡, z.防具_特性_免疫冰冻));
        // A restore changes the looks without throwing fragments on the lawn, but the break is
        // heard once in both cases.
        Assert.Equal(restored ? 0 : 5, g.数量<Data_掉落物主属性>());
        Assert.Equal(1, g.正在播放("音效_僵尸断肢"));
    }

    // delivery kind → the can rings, while any can or lid is left
    [Theory]
    [InlineData(伤害_弹药类型.啃食近战, false)]
    [InlineData(伤害_弹药类型.常规近战, true)]
    [InlineData(伤害_弹药类型.直线弹药, true)]
    [InlineData(伤害_弹药类型.投掷弹药, true)]
    [InlineData(伤害_弹药类型.特殊弹药, false)]
    [InlineData(伤害_弹药类型.范围伤害, false)]
    public void The_can_and_the_lid_clank_for_melee_straight_and_lobbed_hits_and_nothing_else(伤害_弹药类型 delivery, bool clank)
    {
        var g = new 射击草坪();
        var z = g.僵尸(垃圾桶, 1, 8f, u => u.移动_移动速度 = 0);
        g.Step();
        // One point of damage is too little to change a stage, so a sound counted here comes from
        // the hit itself and not from a break.
        g.G.伤害(z, 1f, 伤害_攻击类型.钝伤, k: delivery);
        Assert.Equal(clank ? 1 : 0, g.正在播放("音效_铁桶撞击"));
        z.防具_当前值 = z.防具_上限值 * 0.05f;                     // the lid alone
        // The count covers sounds playing now, so the half second lets the last clank end before
        // the next hit. It also lets the zombie take up the stage that goes with the new armour
        // value.
        g.Seconds(0.5f);
        g.G.伤害(z, 1f, 伤害_攻击类型.钝伤, k: delivery);
        Assert.Equal(clank ? 1 : 0, g.正在播放("音效_铁桶撞击"));
        z.防具_当前值 = 0f;
        g.Seconds(0.5f);
        g.G.伤害(z, 1f, 伤害_攻击类型.钝伤, k: delivery);
        Assert.Equal(0, g.正在播放("音效_铁桶撞击"));
    }

    [Fact]
    public void A_can_whose_template_sets_its_stop_timer_waits_in_the_can_until_it_runs_out()
    {
        var g = new 射击草坪();
        var z = g.僵尸(垃圾桶, 1, 8f);
        // The timer is set by hand on a can with no plant before it, so the standing state can
        // only come from the timer.
        z.行为<AI_垃圾桶僵尸ai>().受伤 = 1f;
        Assert.True(g.G.直到(() => z.状态机_状态 == "attack_t", 1f) < 1f);
        float x = z.Transform.Position.X;
        float waited = g.G.直到(() => z.状态机_状态 != "attack_t", 3f);
        // The wait is counted from the moment the state is seen, when part of the second may have
        // run, hence a range. The position must match exactly, as a stopped can may not creep.
        Assert.InRange(waited, 0.5f, 1.1f);
        Assert.Equal(x, z.Transform.Position.X);
        Assert.True(g.G.直到(() => z.状态机_状态 == "walk_t", 1f) < 1f);
    }

    // ================================================================ the turtle rider

    [Fact]
    public void A_turtle_that_dies_first_falls_and_takes_its_rider_whose_hat_and_head_drop_in_one_frame()
    {
        var g = new 射击草坪();
        var z = g.僵尸(乌龟, 1, 8f, u => u.移动_移动速度 = 0);
        g.Step();
        // Damage of exactly the turtle's armour leaves no remainder for the rider, so the rider's
        // full health below shows that the fall itself has not hurt it yet.
        g.G.伤害(z, z.防具_上限值, 伤害_攻击类型.钝伤);
        g.Step();
        Assert.Equal("death_wg", z.状态机_状态);
        Assert.Equal((3, -1), (z.防具_临界状态, 显示(z, "龟头部")));
        Assert.Equal(0, g.数量<Data_掉落物主属性>());              // the turtle neither sounds nor drops
        Assert.Equal(0, g.正在播放("音效_僵尸断肢"));
        Assert.Equal(z.生命值_上限值, z.生命值_当前值);              // the rider keeps its health until "DEATH_QS"
        var qs = z.记录事件("DEATH_QS");
        Assert.True(g.G.直到(() => qs.Count == 1, 3f) < 3f);
        // The event takes the rider's health to 0, and the pieces drop in the following step. The
        // state stays "death_wg" throughout, so losing the head must not start a second death.
        Assert.Equal(0f, z.生命值_当前值);
        g.Step();
        Assert.Equal(2, g.数量<Data_掉落物主属性>());              // hat and head in the same frame
        Assert.Equal((1, -1, -1), (显示(z, "帽子"), 显示(z, "头部"), 显示(z, "胡子")));
        Assert.Equal("death_wg", z.状态机_状态);
        Assert.Equal(3, z.生命值_临界状态);
        Assert.True(g.G.直到(() => z.GameObject.IsDestroyed, 3f) < 3f);
    }

    [Fact]
    public void The_turtle_riders_head_loss_leaves_the_turtle_and_its_hat_and_head_fall_behind_it()
    {
        var g = new 射击草坪();
        var z = g.僵尸(乌龟, 1, 8f, u => u.移动_移动速度 = 0);
        g.Step();
        z.生命值_当前值 = z.生命值_临界值;
        g.Step();
        Assert.Equal(2, z.生命值_临界状态);
        // The rider's health and the turtle's armour are separate pools: losing the head leaves
        // the armour at its maximum.
        Assert.Equal(z.防具_上限值, z.防具_当前值);
        var pieces = g.E.FindObjectsOfType<Data_掉落物主属性>().ToList();
        Assert.Equal(2, pieces.Count);
        // facing left: behind is to the right, 0.75 from its middle
        Assert.All(pieces, d => Assert.Equal(0.75f, d.图像.LocalPosition.X, 3));
    }

    [Fact]
    public void One_turtle_blow_strikes_every_enemy_in_one_and_a_quarter_reaches_ahead_once_and_front_only_armour_takes_it_twice()
    {
        var g = new 射击草坪();
        float px = 测试草坪.格子(1, 5).X;
        // It is created at x 0 only so that its reach can be read, then moved to the right
        // distance before the first step. With speed 0 it stays there, and the other targets can
        // be placed from zx.
        var z = g.僵尸(乌龟, 1, 0f, u => u.移动_移动速度 = 0);
        float reach = z.攻击_范围, t = 0.3f;
        z.Transform.Position = new Vector3(距离处(px, 0.5f * reach, t), z.Transform.Position.Y, 0f);
        float zx = z.Transform.Position.X;
        var target = 靶在(g, 1, px);
        // This one stands one full reach away (0.8 × 1.25) with a front-only shield of 1000. The
        // shield and the health behind it each lose the full damage, where ordinary cover would be
        // expected to spare the health.
        var near = 靶在(g, 1, zx - 0.8f * 1.25f * reach, u => { u.防具_名称 = "盾"; u.防具_上限值 = u.防具_当前值 = 1000; u.防具_特性_仅前端保护 = true; });
        // The edge stands at 1.24 reaches and the next target at 1.3, so the limit of 1.25 is
        // tested from both sides. The thickness is added and the 0.3 of height taken out, as in
        // the distance helper.
        var edge = 靶在(g, 1, zx - MathF.Sqrt(MathF.Pow(1.24f * reach + t, 2) - 0.09f));
        var far = 靶在(g, 1, zx - MathF.Sqrt(MathF.Pow(1.3f * reach + t, 2) - 0.09f));
        var behind = 靶在(g, 1, zx + 1.5f);
        var other = 靶在(g, 2, zx - 0.3f);
        var blows = z.记录事件("ATTACK");
        Assert.True(g.G.直到(() => blows.Count == 1, 3f) < 3f);
        float d = z.攻击_伤害值;
        Assert.Equal(10000f - d, target.生命值_当前值);
        Assert.Equal((1000f - d, 10000f - d), (near.防具_当前值, near.生命值_当前值));
        Assert.Equal(10000f - d, edge.生命值_当前值);
        Assert.All(new[] { far, behind, other }, u => Assert.Equal(10000f, u.生命值_当前值));
        Assert.Equal(1, g.正在播放("音效_龟骑打击"));
    }

    // ================================================================ the hot-dog imp

    [Fact]
    public void Against_a_plain_target_the_hot_dog_imp_splashes_the_row_ahead_and_lunges_past_it_about_two_and_a_half_units()
    {
        var g = new 射击草坪();
        float px = 测试草坪.格子(1, 6).X;
        var target = 靶在(g, 1, px);
        // From the imp's start at px + 0.4 this plant is 2.9 away and the next one 4.9, which puts
        // one on each side of the splash limit.
        var ahead = 靶在(g, 1, px - 2.5f);
        var beyond = 靶在(g, 1, px - 4.5f);
        var z = g.僵尸(热狗, 1, px + 0.4f, u => u.移动_移动速度 = 0);
        var hits = z.记录事件("ATTACK");
        Assert.True(g.G.直到(() => hits.Count == 1, 3f) < 3f);
        // Read in the step in which the blow lands, so the later difference measures the lunge
        // alone. The speed starts at 20 and has to run down to exactly 0.
        float x0 = z.Transform.Position.X, d = z.攻击_伤害值;
        Assert.Equal(10000f - d, target.生命值_当前值);
        Assert.Equal(10000f - d, ahead.生命值_当前值);              // within the reach + 3
        Assert.Equal(10000f, beyond.生命值_当前值);
        var ai = z.行为<AI_热狗小鬼ai>();
        Assert.Equal(20f, ai.速度);
        Assert.True(g.G.直到(() => ai.速度 == 0f, 1f) < 1f);
        Assert.InRange(x0 - z.Transform.Position.X, 2.3f, 2.8f);
        Assert.True(z.Transform.Position.X < px);                  // past its target
    }

    [Fact]
    public void Against_a_target_that_blocks_crossing_the_imp_stops_half_a_unit_before_it_and_splashes_no_one()
    {
        var g = new 射击草坪();
        float px = 测试草坪.格子(1, 6).X;
        var wall = 靶在(g, 1, px, u => { u.特性_跨越阻挡 = true; u.判断_厚度 = 0.5f; });
        var ahead = 靶在(g, 1, px - 1.5f);
        var z = g.僵尸(热狗, 1, px + 0.6f, u => u.移动_移动速度 = 0);
        var hits = z.记录事件("ATTACK");
        Assert.True(g.G.直到(() => hits.Count == 1, 3f) < 3f);
        Assert.Equal(10000f - z.攻击_伤害值, wall.生命值_当前值);
        Assert.Equal(10000f, ahead.生命值_当前值);
        g.Seconds(0.5f);
        // The stop is the wall's thickness of 0.5 plus a gap of 0.5, so px + 1.0. The imp began at
        // px + 0.6, nearer than that, so it ends 0.4 behind its start.
        Assert.Equal(px + 0.5f + 0.5f, z.Transform.Position.X, 3);
    }

    [Fact]
    public void A_headless_hot_dog_imp_still_lunges_at_each_attack_but_hurts_no_one()
    {
        var g = new 射击草坪();
        float px = 测试草坪.格子(1, 6).X;
        var target = 靶在(g, 1, px);
        // Health at the critical value takes the head in the first step, before any attack, so the
        // blow recorded below is a headless one.
        var z = g.僵尸(热狗, 1, px + 0.4f, u => { u.移动_移动速度 = 0; u.生命值_当前值 = u.生命值_临界值; });
        g.Step();
        Assert.Equal(1, z.生命值_临界状态);
        var hits = z.记录事件("ATTACK");
        Assert.True(g.G.直到(() => hits.Count == 1, 3f) < 3f);
        float x0 = z.Transform.Position.X;
        g.Seconds(0.4f);
        Assert.True(x0 - z.Transform.Position.X > 2f);
        Assert.Equal(10000f, target.生命值_当前值);
    }

    // ================================================================ no row list: the blow and the splash reach nobody

    [Theory]
    [InlineData(乌龟)]
    [InlineData(热狗)]
    public void A_blow_while_the_striker_has_left_its_row_reaches_nobody_through_the_row_list(string kind)
    {
        var g = new 射击草坪();
        float px = 测试草坪.格子(1, 6).X;
        var target = 靶在(g, 1, px);
        var other = 靶在(g, 1, px - 0.6f);
        var z = g.僵尸(kind, 1, px + 0.4f, u => u.移动_移动速度 = 0);
        Assert.True(g.G.直到(() => z.状态机_状态 == "attack", 2f) < 2f);
        // both leave their rows (a lane change would), so the target is still held and the blow comes in no row
        target.离开本行();
        // Leaving the row has to wait until the attack has begun, or no target would be held. The
        // turtle's blow then harms nobody, as it finds its victims through the row, while the imp
        // still hits the target it holds and loses only the splash.
        z.离开本行();
        var hits = z.记录事件("ATTACK");
        Assert.True(g.G.直到(() => hits.Count == 1, 3f) < 3f);
        Assert.Equal(10000f, other.生命值_当前值);
        Assert.Equal(kind == 热狗 ? 10000f - z.攻击_伤害值 : 10000f, target.生命值_当前值);
    }

    // ================================================================ the boxer

    [Fact]
    public void The_boxer_walks_past_a_low_unit_and_guards_punches_and_lowers_its_guard_at_another()
    {
        var g = new 射击草坪();
        float px = 测试草坪.格子(1, 6).X;
        var low = 靶在(g, 1, px, u => u.判断_碰撞类型 = 单位_碰撞类型.低矮);
        var z = g.僵尸(搏击手, 1, px + 1f);
        Assert.True(g.G.直到(() => z.Transform.Position.X < px - 1f, 8f) < 8f);
        Assert.Null(z.判断_当前目标);
        Assert.Equal(10000f, low.生命值_当前值);

        // Replaces the helper's 10000 health with 160, so the fight ends after a few punches and
        // the lowering of the guard can be seen.
        var p = 靶在(g, 1, z.Transform.Position.X - 0.6f, u => u.生命值_上限值 = u.生命值_当前值 = 160f);
        var seen = new List<string> { z.状态机_状态 };
        // Notes a state only when it changes and stops at the second "walk". The count guards
        // against stopping at once on the first one, and 300 steps bound the loop.
        for (int i = 0; i < 300 && !(seen[^1] == "walk" && seen.Count > 2); i++)
        {
            g.Step();
            if (z.状态机_状态 != seen[^1]) seen.Add(z.状态机_状态);
        }
        Assert.Equal(new[] { "walk", "attack_redy", "attack", "stand_redy", "stand", "walk" }, seen);
        Assert.True(p.生命值_当前值 <= 0f);                         // 50 a punch: four punches
    }

    [Fact]
    public void The_boxers_head_looks_follow_its_health_both_ways_until_it_is_lost()
    {
        var g = new 射击草坪();
        var z = g.僵尸(搏击手, 1, 8f, u => u.移动_移动速度 = 0);
        g.Step();
        // Stages are measured on the health above the critical value, not on the whole: with f at
        // 0.5 the boxer is halfway between the critical value and its maximum. Moving from 0.33 up
        // to 0.7 has to bring the first look back.
        float c = z.生命值_临界值, span = z.生命值_上限值 - c;
        // health (as a fraction of the span above the critical value) → stage, head display
        foreach (var (f, stage, shown) in new[] { (0.67f, 0, 0), (0.66f, 1, 1), (0.34f, 1, 1), (0.33f, 2, 2), (0.7f, 0, 0), (0.2f, 2, 2), (0.5f, 1, 1), (1f, 0, 0) })
        {
            z.生命值_当前值 = c + span * f;
            g.Step();
            Assert.Equal((stage, shown), (z.生命值_临界状态, 显示(z, "头部")));
        }
        Assert.Equal(0, g.数量<Data_掉落物主属性>());
        z.生命值_当前值 = c;
        g.Step();
        Assert.Equal((3, -1, -1), (z.生命值_临界状态, 显示(z, "头部"), 显示(z, "嘴")));
        Assert.Equal(1, g.数量<Data_掉落物主属性>());
        // Full health would give stage 0 to a boxer with its head on. Here the loss is final, and
        // the health just restored starts to drain.
        z.生命值_当前值 = z.生命值_上限值;
        g.Step();
        Assert.Equal((3, -1), (z.生命值_临界状态, 显示(z, "头部")));   // headless stays headless
        float h = z.生命值_当前值;
        g.Seconds(0.5f);
        Assert.Equal(30f, h - z.生命值_当前值, 0);                    // and bleeds at 60 a second
    }

    [Fact]
    public void A_blow_from_above_two_thirds_to_the_critical_value_takes_the_head_without_a_look()
    {
        var g = new 射击草坪();
        var z = g.僵尸(搏击手, 1, 8f, u => u.移动_移动速度 = 0);
        g.Step();
        // One point under the critical value jumps past stages 1 and 2 in a single step, and the
        // loss of the head may be heard only once.
        z.生命值_当前值 = z.生命值_临界值 - 1f;
        g.Step();
        Assert.Equal((3, -1), (z.生命值_临界状态, 显示(z, "头部")));
        Assert.Equal(1, g.正在播放("音效_僵尸断肢"));
    }
}
