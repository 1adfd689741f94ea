/*
 * Checks three robot zombies by driving a 射击草坪 step by step, 0.02 s each. A test places zombies,
 * plants or allies, changes their values before the first step where it needs a special start, and
 * then either deals damage through g.G.伤害 or waits with 直到 for a state or an animation event.
 * State names, slot looks (−1 means hidden), counts of fallen pieces and sounds now playing are
 * the evidence. Some effects come at once with the hit and others only with the next step, so the
 * order of hits, steps and checks matters.
 */
using Lawnline.Game;
using Lawnline.Tests.Plants;
using Lawnline.Tests.Shots;

namespace Lawnline.Tests.Zombies;

/// <summary>
/// The teleport zombie (its protection, the one jump, the fail line, its helmet), the hover robot (charge,
/// dash, the doubled dash strike, frozen out of the dash) and the shield robot (its death gift) on the
/// shooters' lawn.
/// </summary>
public class Z科技机器人Tests
{
    const string 传送 = "Z科技传送僵尸", 悬浮 = "Z科技悬浮机器人", 护盾 = "Z科技护盾机器人";

    // ================================================================ the teleport zombie

    public static TheoryData<string, float, 伤害_弹药类型, float> 第一击 => new()
    {
        { "啃食", 50f, 伤害_弹药类型.啃食近战, 1f },
        { "零伤害", 0f, 伤害_弹药类型.直线弹药, 1f },
        { "豌豆", 20f, 伤害_弹药类型.直线弹药, 1f },
        { "爆炸", 1800f, 伤害_弹药类型.范围伤害, 1f },
        { "大个子", 20f, 伤害_弹药类型.直线弹药, 1.5f },
    };

    [Theory]
    [MemberData(nameof(第一击))]
    public void The_first_message_of_any_kind_teleports_it_forward_by_10_times_speed_and_size_once_and_is_absorbed(string 情形, float d, 伤害_弹药类型 kind, float size)
    {
        var g = new 射击草坪();
        // Size is varied because it scales the jump: 10 × 0.6 gives 6 units at size 1 and 9 units
        // at size 1.5.
        var z = g.僵尸(传送, 2, 8f, u => u.属性修正_尺寸 = size);
        g.Step();
        Assert.True(z.状态_免疫伤害);
        Assert.Equal(0, z.槽("光芒"));
        float x = z.Transform.Position.X, y = z.Transform.Position.Y;
        g.G.伤害(z, d, k: kind);
        // the attribute component comes first on the template: it met the protection still on, so the hit did nothing
        Assert.Equal(270f, z.生命值_当前值);
        Assert.Equal(700f, z.防具_当前值);
        Assert.Equal(x - 10f * 0.6f * size, z.Transform.Position.X, 4);
        Assert.Equal(y, z.Transform.Position.Y);
        Assert.False(z.状态_免疫伤害);
        Assert.Equal(-1, z.槽("光芒"));
        Assert.Equal(1, g.正在播放("音效_传送"));
        Assert.Equal(2, g.数量<TX_动画特效>());          // at the old place and at the new one
        float x2 = z.Transform.Position.X;
        // The first hit used up both jump and protection, so this one must do damage. Helmet or
        // body may take it, depending on the kind of hit, and the check accepts either.
        g.G.伤害(z, 100f, k: kind);
        Assert.Equal(x2, z.Transform.Position.X);           // never again
        Assert.True(z.防具_当前值 < 700f || z.生命值_当前值 < 270f, 情形);
    }

    [Fact]
    public void A_teleport_near_the_house_lands_on_the_fail_line_and_the_battle_ends()
    {
        var g = new 射击草坪();
        // Starts 3 units short of the fail line at −15, closer than the jump of 6 is long.
        var z = g.僵尸(传送, 2, -12f, u => u.移动_移动速度 = 0.6f);
        g.Step(2);
        Assert.False(g.G.UI.游戏结束);
        g.G.伤害(z, 20f);
        Assert.Equal(-15f, z.Transform.Position.X, 4);     // a jump of 6 would have carried it to −18
        // The jump only moves the zombie; the end of the battle is noticed in the steps that
        // follow.
        g.Step(3);
        Assert.True(g.G.UI.游戏结束);
    }

    [Fact]
    public void A_jump_that_stays_short_of_the_fail_line_or_starts_past_it_is_not_stopped()
    {
        var g = new 射击草坪();
        // −8 less 6 gives −14, just short of the line at −15. The other zombie is already beyond
        // it at −16 and must go the full way to −22 instead of being pulled back to the line.
        var near = g.僵尸(传送, 1, -8f);
        var past = g.僵尸(传送, 5, -16f);
        g.Step();
        g.G.伤害(near, 1f);
        g.G.伤害(past, 1f);
        Assert.Equal(-14f, near.Transform.Position.X, 4);
        Assert.Equal(-22f, past.Transform.Position.X, 4);
    }

    [Fact]
    public void The_helmet_wears_in_three_looks_and_falls_with_its_sound_and_debris_and_an_ordinary_hit_on_it_clanks()
    {
        var g = new 射击草坪();
        var z = g.僵尸(传送, 2, 8f, u => { u.移动_移动速度 = 0; u.状态_免疫伤害 = false; });
        var ai = z.GetComponent<AI_Z科技传送僵尸ai>();
        // Protection and jump are both switched off, so the very first hit wears the helmet
        // instead of being spent on a teleport.
        ai.传送 = false;
        g.Step();
        // The helmet's 700 puts the limits at 462 (0.66) and 231 (0.33). The hits leave 500, 450,
        // 200 and 0, one value for each stage.
        var steps = new (float hit, 伤害_弹药类型 kind, int stage, int look, int clank)[]
        {
            (200f, 伤害_弹药类型.直线弹药, 0, 0, 1),           // 500 left of 700
            (50f, 伤害_弹药类型.啃食近战, 1, 1, 0),            // 450: at or below 0.66; bites never clank
            (250f, 伤害_弹药类型.投掷弹药, 2, 2, 1),           // 200: at or below 0.33
            (200f, 伤害_弹药类型.常规近战, 3, -1, 0),          // gone: the breaking hit sees no helmet left
        };
        foreach (var (hit, kind, stage, look, clank) in steps)
        {
            g.Seconds(0.2f);                                  // the last clank has ended
            g.G.伤害(z, hit, k: kind);
            // The sound is checked before the step because it starts with the hit itself; stage
            // and look follow in the next step.
            Assert.Equal(clank, g.正在播放("音效_机器人撞击"));
            g.Step();
            Assert.Equal(stage, z.防具_临界状态);
            Assert.Equal(look, z.槽("铁桶"));
        }
        // One piece for the whole wear: the two earlier changes of look drop nothing.
        Assert.Equal(1, g.数量<Data_掉落物主属性>());
        Assert.Equal(1, g.正在播放("音效_僵尸断肢"));
    }

    [Fact]
    public void Its_head_falling_with_the_helmet_on_takes_the_helmet_next_frame_through_all_three_looks_with_one_piece()
    {
        var g = new 射击草坪();
        var z = g.僵尸(传送, 2, 8f, u => u.移动_移动速度 = 0);
        g.Step();
        // Has to come first, or the piercing hit below would be absorbed by the protection.
        g.G.伤害(z, 1f);                                     // the teleport
        g.G.伤害(z, 190f, pierce: true);                     // 270 → 80: arm and head in one frame, the helmet untouched
        Assert.Equal(700f, z.防具_当前值);
        g.Step();
        Assert.Equal(2, z.生命值_临界状态);
        Assert.Equal(0f, z.防具_当前值);
        // The head's fall has emptied the helmet's value, but its stage is worked out a frame
        // later, so for one step the two disagree.
        Assert.Equal(0, z.防具_临界状态);
        Assert.Equal(2, g.数量<Data_掉落物主属性>());        // arm and head
        g.Step();
        Assert.Equal(3, z.防具_临界状态);
        Assert.Equal(-1, z.槽("铁桶"));
        Assert.Equal(3, g.数量<Data_掉落物主属性>());
        // Further frames add no piece, although the helmet went from stage 0 to stage 3 in a
        // single frame.
        g.Step(3);
        Assert.Equal(3, g.数量<Data_掉落物主属性>());
    }

    // ================================================================ the hover robot

    static AI_Z科技悬浮机器人ai 悬浮ai(Data_单位主属性 u) => u.GetComponent<AI_Z科技悬浮机器人ai>();

    [Fact]
    public void A_hover_robot_meeting_a_target_before_its_charge_is_full_strikes_and_the_strike_empties_the_charge()
    {
        var g = new 射击草坪();
        var p = g.植物在(2, 4f, u => u.生命值_上限值 = u.生命值_当前值 = 10000f);
        var r = g.僵尸(悬浮, 2, 6f);
        var strikes = r.记录事件("ATTACK");
        Assert.True(g.直到(() => r.状态机_状态 == "attack", 6f));
        // Some charge has built up but the ceiling is not reached, so this is the plain strike and
        // not one that ended a dash.
        Assert.InRange(r.攻击_间隔, 0.5f, r.攻击_间隔上限 - 0.1f);
        Assert.True(g.直到(() => strikes.Count == 1, 1f));
        Assert.Equal(0f, r.攻击_间隔);
        Assert.Equal(10000f - 60f, p.生命值_当前值, 2);
        Assert.Equal(1, g.正在播放("音效_机器人攻击"));
    }

    [Fact]
    public void A_hover_robot_gliding_without_a_target_to_a_full_charge_dashes_at_five_times_its_speed_until_a_target_is_in_reach()
    {
        var g = new 射击草坪();
        // Starts nearly charged: there is still a short glide to measure, and the dash follows
        // within a second.
        var r = g.僵尸(悬浮, 2, 14f, u => u.攻击_间隔 = 5.5f);
        Assert.True(g.直到(() => r.状态机_状态 == "walk", 0.5f));
        // One step is let pass after the change of state, so that the distance measured next is
        // that of a full step in the new state.
        g.Step();
        float x0 = r.Transform.Position.X;
        g.Step();
        float walk = x0 - r.Transform.Position.X;
        Assert.Equal(0.5f * 0.02f, walk, 4);                 // a glide, no strides
        Assert.True(g.直到(() => r.状态机_状态 == "run", 1f));
        g.Step();
        x0 = r.Transform.Position.X;
        g.Step();
        // The glide covers 0.5 × 0.02 = 0.01 a step, the dash 0.05.
        Assert.Equal(5f * walk, x0 - r.Transform.Position.X, 4);
        g.Seconds(2f);
        Assert.Equal("run", r.状态机_状态);                  // it never ends by itself
        // Placed from the robot's present position, since two seconds of dashing have carried it
        // about 5 units.
        var p = g.植物在(2, r.Transform.Position.X - 3f, u => u.生命值_上限值 = u.生命值_当前值 = 10000f);
        var strikes = r.记录事件("ATTACK_RUN");
        Assert.True(g.直到(() => r.状态机_状态 == "attack_run", 2f));
        Assert.True(g.直到(() => strikes.Count == 1, 1f));
        Assert.Equal(10000f - 2f * 60f, p.生命值_当前值, 2);   // the dash strike doubles
        Assert.Equal(0f, r.攻击_间隔);
        Assert.True(g.直到(() => r.状态机_状态 == "attack", 1.5f)); // after "ATTACK_END" a plain strike follows
    }

    [Theory]
    [InlineData("冻结")]
    [InlineData("眩晕")]
    public void A_frozen_or_stunned_hover_robot_drops_out_of_its_dash_with_an_empty_charge_and_charges_anew_while_gliding(string status)
    {
        var g = new 射击草坪();
        // A full charge at the start sends it into the dash without a long glide.
        var r = g.僵尸(悬浮, 2, 14f, u => u.攻击_间隔 = u.攻击_间隔上限);
        Assert.True(g.直到(() => r.状态机_状态 == "run", 1f));
        输出.输出_状态(r.GameObject, status, 0.5f);
        g.Step();
        Assert.Equal("stand", r.状态机_状态);
        Assert.Equal(0f, r.攻击_间隔);
        Assert.True(g.直到(() => r.状态机_状态 == "walk", 1f));
        g.Seconds(1f);
        Assert.Equal("walk", r.状态机_状态);
        // Charge grows by about 1 a second, so this range fits one second of gliding from empty;
        // the time spent frozen or stunned has added nothing noticeable.
        Assert.InRange(r.攻击_间隔, 0.5f, 1.5f);
    }

    [Fact]
    public void A_hover_robot_that_may_not_attack_finishes_a_dash_strike_but_leaves_a_plain_strike_at_once()
    {
        var g = new 射击草坪();
        // The two robots differ in charge and distance: a full charge with 4 units to go leads to
        // a dash strike, an empty one with the plant 1 unit away to a plain strike. The loop below
        // waits until both are striking at once.
        var run = g.僵尸(悬浮, 1, 6f, u => u.攻击_间隔 = u.攻击_间隔上限);
        var plain = g.僵尸(悬浮, 2, 6f);
        var p1 = g.植物在(1, 2f, u => u.生命值_上限值 = u.生命值_当前值 = 10000f);
        var p2 = g.植物在(2, 5f, u => u.生命值_上限值 = u.生命值_当前值 = 10000f);
        Assert.True(g.直到(() => run.状态机_状态 == "attack_run" && plain.状态机_状态 == "attack", 3f));
        输出.输出_状态(run.GameObject, "沙子", 2f);          // 特征_无法攻击
        输出.输出_状态(plain.GameObject, "沙子", 2f);
        var end = run.记录事件("ATTACK_END");
        // A single step separates them: the plain strike is dropped at once, while the dash strike
        // runs on until its "ATTACK_END" event and only then gives way to standing.
        g.Step();
        Assert.Equal("stand", plain.状态机_状态);
        Assert.Equal("attack_run", run.状态机_状态);
        Assert.True(g.直到(() => end.Count == 1, 1f));
        g.Step();
        Assert.Equal("stand", run.状态机_状态);
    }

    [Fact]
    public void A_hover_robot_wrecks_at_its_critical_value_with_two_pieces_and_its_sound_bleeding_while_it_dies()
    {
        var g = new 射击草坪();
        var r = g.僵尸(悬浮, 2, 8f, u => u.移动_移动速度 = 0);
        g.Step();
        g.G.伤害(r, 250f);                                    // 600 → 350: at or below 375, half the span above 150
        g.Step();
        Assert.Equal(1, r.槽("身体"));
        Assert.Equal(0, g.数量<Data_掉落物主属性>());
        g.G.伤害(r, 210f);                                    // 140: wrecked
        g.Step();
        Assert.Equal("death", r.状态机_状态);
        Assert.Equal(2, r.生命值_临界状态);
        Assert.Equal(2, g.数量<Data_掉落物主属性>());
        Assert.Equal(1, g.正在播放("音效_机器人损毁"));
        // Dying costs 30 health a second, here 0.6 for the one step since the hit.
        Assert.Equal(140f - 30f * 0.02f, r.生命值_当前值, 2);
        // At that rate 140 health would last more than 4 s, so the robot is removed before it has
        // bled out.
        Assert.True(g.直到(() => r.GameObject.IsDestroyed, 2.5f));
    }

    // ================================================================ the shield robot

    [Fact]
    public void A_dying_shield_robot_shields_every_ally_in_reach_in_its_row_of_any_collision_kind_but_no_other_shield_robot_one_visual_each()
    {
        var g = new 射击草坪();
        var sr = g.僵尸(护盾, 2, 6f, u => u.移动_移动速度 = 0);
        // The reach is 3.4 in all, so 3.3 away is just inside and 远, at 3.5, just outside.
        var 地面 = g.同伴(2, 6f - 3.3f);                                   // 3 + the thickness 0.4
        var 飞行 = g.同伴(2, 6f + 2f, u => u.判断_碰撞类型 = 单位_碰撞类型.飞行);
        var 地底 = g.同伴(2, 6f + 1f, u => u.判断_碰撞类型 = 单位_碰撞类型.地底);
        var 远 = g.同伴(2, 6f - 3.5f);
        var 别行 = g.同伴(1, 6f);                                          // 3 up: 2.6 beyond its thickness, but another row
        var 已有 = g.同伴(2, 6f + 0.5f, u => u.状态_Z护盾 = 1f);
        var 同类 = g.僵尸(护盾, 2, 7f, u => u.移动_移动速度 = 0);
        // Within reach and in the same row, so only its side keeps it from being shielded.
        var 敌人 = g.植物在(2, 5f);
        g.Step(2);
        g.G.伤害(sr, 1000f, e: 伤害_属性类型.魔法);
        g.Step();
        Assert.Equal("death", sr.状态机_状态);
        Assert.Equal(1, g.正在播放("音效_机器人损毁"));
        foreach (var u in new[] { 地面, 飞行, 地底 })
        {
            Assert.Equal(4f, u.状态_Z护盾, 1);
            Assert.Equal(1, g.跟随数<TX_Z护盾Buff>(u));
            // Finds the visual by the unit it follows, as several of them are on the lawn at this
            // moment.
            var f = g.E.FindObjectsOfType<TX_Z护盾Buff>().First(b => b.Data_主属性 == u);
            Assert.Equal(0.8f, f.Transform.LocalScale.X, 4);              // 0.4 × size class 1 + 0.4
        }
        Assert.Equal(4f, 已有.状态_Z护盾, 1);                              // renewed, without a second visual
        Assert.Equal(0, g.跟随数<TX_Z护盾Buff>(已有));
        foreach (var u in new[] { 远, 别行, 同类, 敌人, sr })
            Assert.Equal(0f, u.状态_Z护盾);
        g.Step(10);
        // Ten steps take 0.2 s off. A second gift would have set the time back to 4.
        Assert.Equal(4f - 0.2f, 地面.状态_Z护盾, 1);                      // once: no second gift while it dies
        float hp = 地面.生命值_当前值;
        g.G.伤害(地面, 500f);
        Assert.Equal(hp, 地面.生命值_当前值);                              // shielded units take no damage
    }

    [Fact]
    public void A_shield_robot_that_dies_in_no_row_shields_nobody_and_still_sounds()
    {
        var g = new 射击草坪();
        var sr = g.僵尸(护盾, 2, 6f, u => u.移动_移动速度 = 0);
        var ally = g.同伴(2, 5f);
        g.Step(2);
        // Taken out of its row before the blow. The ally only 1 unit away would otherwise be well
        // within reach.
        sr.离开本行();
        g.G.伤害(sr, 1000f, e: 伤害_属性类型.魔法);
        g.Step();
        Assert.Equal(1, g.正在播放("音效_机器人损毁"));
        Assert.Equal(0f, ally.状态_Z护盾);
    }

    [Fact]
    public void The_shield_robots_energy_blow_strikes_once_a_loop_while_its_target_stays_and_ordinary_hits_clank()
    {
        var g = new 射击草坪();
        var p = g.植物在(2, 5f, u => u.生命值_上限值 = u.生命值_当前值 = 10000f);
        var sr = g.僵尸(护盾, 2, 6f, u => u.移动_移动速度 = 0);
        var blows = sr.记录事件("ATTACK");
        // Waits for three strike events. The loss of 3 × 50 then shows that each event hits once
        // and that no damage falls between them.
        Assert.True(g.直到(() => blows.Count == 3, 4.5f));
        Assert.Equal("attack", sr.状态机_状态);
        Assert.Equal(10000f - 3f * 50f, p.生命值_当前值, 2);
        // Bites and special shots stay silent, while ordinary melee and thrown shots clank. The
        // pause before each hit lets the previous clank end, since the check counts sounds still
        // playing.
        foreach (var (kind, clank) in new[] { (伤害_弹药类型.啃食近战, 0), (伤害_弹药类型.常规近战, 1), (伤害_弹药类型.特殊弹药, 0), (伤害_弹药类型.投掷弹药, 1) })
        {
            g.Seconds(0.2f);
            g.G.伤害(sr, 1f, k: kind);
            Assert.Equal(clank, g.正在播放("音效_机器人撞击"));
        }
    }
}
