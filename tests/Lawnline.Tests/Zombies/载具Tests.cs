/*
 * Checks how two vehicles drive, crush, zap, lose their tyres or tracks and break down, by
 * stepping a fresh lawn frame by frame. Each test spawns its vehicle through 行走, whose callback
 * presets speed, health or the attack timer before the first step, then waits with 直到, 状态序列 or a
 * fixed time and reads the unit's fields. Health, timers and states are often written straight
 * into the unit to reach a situation at once; the steps that follow let the vehicle's behaviour
 * react, so an assertion placed before them would read old values.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;
using Lawnline.Tests.Plants;
using static Lawnline.Tests.Zombies.移动僵尸工具;

namespace Lawnline.Tests.Zombies;

/// <summary>
/// The caravan and the tracked vehicle on the core's test lawn (rows 1, 2 and 5 are ground, rows 3 and 4
/// water), with the real thorn and steel spikes that burst their tyres and tracks.
/// </summary>
public class 载具Tests
{
    const string 大篷车 = "Obj_大篷车僵尸", 履带车 = "Obj_Z科技磁暴履带车";

    // ================================================================ the caravan

    // health as a fraction of the maximum → the body's look and the stage; both ways, so a healed caravan looks whole again
    [Theory]
    [InlineData(0.8f, 0, 0, "walk")]
    [InlineData(0.75f, 1, 1, "walk")]
    [InlineData(0.46f, 1, 1, "walk")]
    [InlineData(0.3f, 2, 2, "walk")]
    [InlineData(0.25f, 2, 3, "walk_death")]
    public void The_caravan_s_looks_follow_its_health_both_ways_and_a_quarter_or_less_is_a_wreck(float f, int look, int stage, string state)
    {
        var g = new 测试草坪();
        var z = g.行走(大篷车, 1, 8f);
        g.Seconds(0.3f);
        // Health is written directly, not dealt as damage, so the fraction is exact. Both limits
        // are inclusive: 0.75 already shows look 1, and 0.25 keeps look 2 while the stage rises
        // from 2 to 3 and the state becomes "walk_death".
        z.生命值_当前值 = f * z.生命值_上限值;
        g.Step(2);
        Assert.Equal(look, z.显示("车身"));
        Assert.Equal(look, z.显示("车顶"));
        Assert.Equal(stage, z.生命值_临界状态);
        Assert.Equal(state, z.状态机_状态);
        // healed to full it is whole again and drives as "walk"
        z.生命值_当前值 = z.生命值_上限值;
        g.Step(2);
        Assert.Equal((0, 0, "walk"), (z.显示("车身"), z.生命值_临界状态, z.状态机_状态));
    }

    [Fact]
    public void A_wreck_drains_100_a_second_and_stops_draining_once_healed_above_a_quarter()
    {
        var g = new 测试草坪();
        var z = g.行走(大篷车, 1, 8f);
        g.Seconds(0.3f);
        z.生命值_当前值 = 0.2f * z.生命值_上限值;
        // This frame lets the wreck state begin, so the second measured below is spent draining
        // throughout.
        g.Step();
        float h = z.生命值_当前值;
        g.Seconds(1f);
        // Precision 0 compares whole points, which absorbs the rounding of many small
        // subtractions, one per frame.
        Assert.Equal(h - 100f, z.生命值_当前值, 0);
        Assert.Equal("walk_death", z.状态机_状态);
        z.生命值_当前值 = 0.3f * z.生命值_上限值;
        g.Step(2);
        h = z.生命值_当前值;
        g.Seconds(1f);
        // The comparison is exact here: even one frame of draining after the healing would fail
        // it.
        Assert.Equal(h, z.生命值_当前值);
        Assert.Equal("walk", z.状态机_状态);
    }

    [Fact]
    public void A_wreck_that_reaches_the_spikes_loses_500_strikes_them_once_and_never_moves_again()
    {
        var g = new 测试草坪();
        // the spikes never charge here: it is the wreck that meets them (a charged strike would burst the tyres first)
        var spikes = g.种("荆棘地刺", 1, 5, u => u.攻击_间隔 = -1000f);
        // At 0.24 of its maximum the caravan is a wreck from the start, just under the quarter, so
        // it drains all the way to the spikes.
        var z = g.行走(大篷车, 1, spikes.Transform.Position.X + 3f, u => u.生命值_当前值 = 0.24f * u.生命值_上限值);
        float before = float.NaN, spikeBefore = spikes.生命值_当前值;
        // Health is sampled while the caravan has no target, so "before" keeps the last value
        // ahead of the contact and the earlier draining stays out of the drop. If no sample is
        // ever taken it stays NaN, which sorts below 500 and fails the range check.
        Assert.True(直到(g, () => { if (z.判断_当前目标 == null) before = z.生命值_当前值; return z.状态_无法移动; }, 8f));
        float drop = before - z.生命值_当前值;
        Assert.InRange(drop, 500f, 500f + 100f * 0.05f);                    // the 500, and a frame's drain
        // A strike may finish the spikes outright, so being destroyed counts as well as lost
        // health.
        Assert.True(spikes.生命值_当前值 < spikeBefore || spikes.GameObject.IsDestroying);
        float x = z.Transform.Position.X;
        g.Seconds(1f);
        Assert.Equal(x, z.Transform.Position.X);
        Assert.True(z.状态机_状态 is "stand" or "stand_bt" or "death");
    }

    [Fact]
    public void An_intact_caravan_is_burst_by_the_spikes_it_crushes_sounds_the_burst_as_it_starts_and_drains_in_stand_bt()
    {
        var g = new 测试草坪();
        var spikes = g.种("荆棘地刺", 1, 5, u => u.攻击_间隔 = 0f);
        var z = g.行走(大篷车, 1, spikes.Transform.Position.X + 3f);
        Assert.True(直到(g, () => z.状态机_状态 == "bt", 10f));
        // The state changes one frame before the animation and its sound start, hence no sound yet
        // and exactly one after the next step.
        Assert.Equal(0, g.声音("音效_爆胎"));
        g.Step();
        Assert.Equal(1, g.声音("音效_爆胎"));                                // the burst animation starts
        Assert.True(z.状态_无法移动);
        Assert.True(直到(g, () => z.状态机_状态 == "stand_bt", 2f));
        // Sampled only once "stand_bt" has begun, so the 100 points lost over the next second
        // belong to that state alone.
        float h = z.生命值_当前值, x = z.Transform.Position.X;
        g.Seconds(1f);
        Assert.Equal(h - 100f, z.生命值_当前值, 0);
        Assert.Equal(x, z.Transform.Position.X);
        Assert.Equal("stand_bt", z.状态机_状态);
    }

    // what stands in the caravan's way → whether it stops and crushes it
    [Theory]
    [InlineData(单位_碰撞类型.地面, true)]
    [InlineData(单位_碰撞类型.低矮, true)]
    [InlineData(单位_碰撞类型.伏地, true)]
    [InlineData(单位_碰撞类型.低空, true)]
    [InlineData(单位_碰撞类型.飞行, false)]
    [InlineData(单位_碰撞类型.地底, false)]
    public void The_caravan_crushes_what_lies_flat_on_the_ground_but_nothing_flying_or_underground(单位_碰撞类型 kind, bool crushed)
    {
        var g = new 测试草坪();
        var p = 植物在(g, 1, 2f, u => u.判断_碰撞类型 = kind);
        var z = g.行走(大篷车, 1, 5f);
        var flashes = 0;
        // The loop is long enough for a caravan that ignores the plant to drive from x 5 past x 2,
        // while one that crushes it is still held to the right of it at the end. That is what the
        // position check below separates.
        for (int i = 0; i < 300; i++)
        {
            g.Step();
            if (p.状态_受伤 > 0f) flashes++;
        }
        Assert.Equal(crushed, p.生命值_当前值 < p.生命值_上限值);
        Assert.Equal(crushed, z.Transform.Position.X > 2f);
        if (crushed) Assert.True(flashes > 100);                            // it flashes every frame it is crushed
    }

    [Fact]
    public void The_crush_plays_the_crushed_sound_when_the_target_dies_and_the_caravan_drives_on()
    {
        var g = new 测试草坪();
        var p = 植物在(g, 1, 2f, u => u.生命值_上限值 = u.生命值_当前值 = 100f);   // a plant without behaviour: it stays, at 0
        var z = g.行走(大篷车, 1, 5f);
        // The sound is looked for in each frame and once more after the death, because its count
        // does not keep sounds that have ended and it may start a frame later than the health
        // reaches 0.
        bool sounded = false;
        Assert.True(直到(g, () => { sounded |= g.声音("音效_碾碎") > 0; return p.生命值_当前值 <= 0f; }, 8f));
        g.Step();
        sounded |= g.声音("音效_碾碎") > 0;
        Assert.True(sounded);
        float x = z.Transform.Position.X;
        g.Seconds(1f);
        Assert.True(z.Transform.Position.X < x);
    }

    [Fact]
    public void A_caravan_held_still_while_it_crushes_crushes_again_once_it_may()
    {
        var g = new 测试草坪();
        var wall = g.种("坚果墙", 1, 5);
        var z = g.行走(大篷车, 1, wall.Transform.Position.X + 4f);
        Assert.True(直到(g, () => wall.生命值_当前值 < wall.生命值_上限值, 10f));
        // The hold interrupts a crush already under way: the state must fall to "stand" and come
        // back to "walk" by itself when the 0.3 seconds are over.
        定身(z, 0.3f);
        g.Step(2);
        Assert.Equal("stand", z.状态机_状态);
        g.Seconds(0.5f);
        Assert.Equal("walk", z.状态机_状态);
        // Sampled after the hold has ended, so a further loss can only come from the crush having
        // started again.
        float h = wall.生命值_当前值;
        g.Seconds(0.5f);
        Assert.True(wall.生命值_当前值 < h);
    }

    [Fact]
    public void Blows_shots_and_lobs_clank_on_a_vehicle_and_bites_and_area_hits_do_not()
    {
        var g = new 测试草坪();
        // With speed 0 both vehicles stay in place, so the only contact they have is the hits
        // dealt below.
        var c = g.行走(大篷车, 1, 8f, u => u.移动_移动速度 = 0f);
        var t = g.行走(履带车, 2, 8f, u => u.移动_移动速度 = 0f);
        g.Step();
        foreach (var (k, clanks) in new[] { (伤害_弹药类型.啃食近战, 0), (伤害_弹药类型.常规近战, 1), (伤害_弹药类型.直线弹药, 1), (伤害_弹药类型.投掷弹药, 1), (伤害_弹药类型.特殊弹药, 0), (伤害_弹药类型.范围伤害, 0) })
        {
            // The pause lets the last kind's clanks leave the count. Three clanking kinds follow
            // one another, and without it they would add up instead of reading 2 each, one per
            // vehicle.
            g.Seconds(0.5f);
            g.伤害(c, 1f, k: k);
            g.伤害(t, 1f, k: k);
            Assert.True(g.声音("音效_车身撞击") == 2 * clanks, k.ToString());
        }
    }

    // ================================================================ the tracked vehicle

    // what stands ahead of it (1.2 beyond its thickness) → whether the vehicle halts there
    [Theory]
    [InlineData(单位_碰撞类型.地面, true)]
    [InlineData(单位_碰撞类型.低空, true)]
    [InlineData(单位_碰撞类型.低矮, false)]
    [InlineData(单位_碰撞类型.伏地, false)]
    public void The_tracked_vehicle_halts_one_and_a_half_sizes_before_a_unit_on_the_ground_or_low_in_the_air(单位_碰撞类型 kind, bool halts)
    {
        var g = new 测试草坪();
        var p = 植物在(g, 1, 0f, u => u.判断_碰撞类型 = kind);
        var z = g.行走(履带车, 1, 3f, u => u.攻击_间隔 = -1000f);         // it never zaps here
        g.Seconds(14f);
        // Measured from the vehicle's centre to the near edge of the plant's thickness. The
        // vehicle halts on the first frame at or inside 1.5, so up to 0.05 of overshoot is
        // accepted.
        float gap = z.Transform.Position.X - p.Transform.Position.X - p.判断_厚度;
        if (halts)
        {
            Assert.InRange(gap, 1.5f - 0.05f, 1.5f);
            Assert.Equal("stand", z.状态机_状态);
            Assert.Same(p, z.判断_当前目标);
        }
        else Assert.True(z.Transform.Position.X < p.Transform.Position.X);
    }

    [Fact]
    public void The_zap_reaches_both_sides_of_three_rows_with_a_pierce_flag_per_target_and_stuns_all_but_bosses_machines_and_the_immune()
    {
        var g = new 测试草坪();
        // The attack timer starts at its upper limit, so the zap comes without a wait, and speed 0
        // keeps the distances below exact.
        var z = g.行走(履带车, 2, 0f, u => { u.移动_移动速度 = 0f; u.攻击_间隔 = u.攻击_间隔上限; });
        // Units are allowed into water so that those in rows 3 and 4 survive there; the caller's
        // own settings run last and can override this.
        Data_单位主属性 At(int r, float x, Action<Data_单位主属性> set = null) => 植物在(g, r, x, u => { u.特性_可下水 = true; set?.Invoke(u); });
        // name → (unit, zapped, stunned); the reach is 4.5 beyond the thickness (0.3) in x
        var units = new Dictionary<string, (Data_单位主属性 u, bool zapped, bool stunned)>
        {
            // Traced for row 2: at 4.5 the distance less the thickness is 4.2, inside 4.5, so it
            // is hit; at -5 it is 4.7, so it is not. The side it stands on makes no difference.
            ["ahead"] = (At(2, -3f), true, true),
            ["behind"] = (At(2, 4.5f), true, true),
            ["row above"] = (At(1, 2f), true, true),
            ["row below, in water"] = (At(3, -2f), true, true),
            ["two rows away"] = (At(4, 0f), false, false),
            ["beyond the reach"] = (At(2, -5f), false, false),
            ["low"] = (At(1, -1f, u => u.判断_碰撞类型 = 单位_碰撞类型.低矮), false, false),
            ["low in the air"] = (At(1, 1f, u => u.判断_碰撞类型 = 单位_碰撞类型.低空), true, true),
            ["boss"] = (At(2, 3f, u => u.判断_Boss = true), true, false),
            ["machine"] = (At(2, -2f, u => u.判断_机械 = true), true, false),
            ["immune"] = (At(2, 2f, u => u.特性_免疫负面效果 = true), true, false),
        };
        // Three armours tell the pierce rule apart: the two with a front-only or part-only trait
        // let the zap through to the body as well, the plain one stops it. The plain one shares
        // the zap with them, so a pierce flag carried over from another target would show as lost
        // body health.
        var shield = At(1, -2f, u => { u.防具_名称 = "测试盾"; u.防具_特性_仅前端保护 = true; u.防具_上限值 = u.防具_当前值 = 1000f; });
        var part = At(3, 2f, u => { u.防具_名称 = "测试甲"; u.防具_特性_仅局部保护 = true; u.防具_上限值 = u.防具_当前值 = 1000f; });
        var plain = At(1, 3f, u => { u.防具_名称 = "测试桶"; u.防具_上限值 = u.防具_当前值 = 1000f; });
        var zaps = z.记录事件("ATTACK");
        bool bolts = false;
        // The bolt effect is looked for in each frame up to the event, since it need not still
        // exist when the results are read.
        Assert.True(直到(g, () => { bolts |= g.E.FindObjectsOfType<TX_动画特效>().Any(f => f.Data_Arm.Data.Name == "TX_特效_磁暴闪电"); return zaps.Count == 1; }, 3f));
        g.Step();
        float d = z.攻击_伤害值;
        foreach (var (name, (u, zapped, stunned)) in units)
        {
            Assert.True(u.生命值_上限值 - u.生命值_当前值 == (zapped ? d : 0f), name);
            Assert.True(u.状态_眩晕 > 0f == stunned, name);
        }
        Assert.Equal((1000f - d, 10000f - d), (shield.防具_当前值, shield.生命值_当前值));   // the armour first, then the body pierced
        Assert.Equal((1000f - d, 10000f - d), (part.防具_当前值, part.生命值_当前值));
        Assert.Equal((1000f - d, 10000f), (plain.防具_当前值, plain.生命值_当前值));         // the next target's own flag: no pierce
        // Eight units in the table are zapped, and the three armoured ones are added by hand,
        // which makes 11 hit effects, one per target.
        int hits = units.Values.Count(v => v.zapped) + 3;
        Assert.Equal(hits, g.E.FindObjectsOfType<TX_动画特效>().Count(f => f.Data_Arm.Data.Name == "TX_特效_磁暴击中"));
        Assert.True(bolts);
    }

    [Fact]
    public void A_bolt_is_turned_to_the_target_s_head_and_stretched_to_its_feet()
    {
        var g = new 测试草坪();
        var z = g.行走(履带车, 1, 0f, u => { u.移动_移动速度 = 0f; u.攻击_间隔 = u.攻击_间隔上限; });
        var p = 植物在(g, 1, -4f);
        var zaps = z.记录事件("ATTACK");
        Assert.True(直到(g, () => zaps.Count == 1, 3f));
        // Single also checks that one target gets exactly one bolt.
        var bolt = g.E.FindObjectsOfType<TX_动画特效>().Single(f => f.Data_Arm.Data.Name == "TX_特效_磁暴闪电").Transform;
        var o = bolt.Position;
        var q = p.Transform.Position;
        Assert.Equal(z.Transform.Position.Y + 2.6f, o.Y, 4);
        // Atan2 measures from the x axis and the bolt's rotation from straight up, hence the 90
        // degrees taken off: a target level with the bolt on its left gives 180 - 90 = 90.
        float expect = MathF.Atan2(q.Y + p.判断_身高 - o.Y, q.X - o.X) * 180f / MathF.PI - 90f;
        Assert.Equal(expect, bolt.Rotation, 3);
        // The length runs to the feet although the turn aims at the head. A distance of 3.8 gives
        // a scale of 1, and 7.6 gives 2.
        Assert.Equal(Vector2.Distance(new Vector2(o.X, o.Y), new Vector2(q.X, q.Y)) / 3.8f, bolt.LocalScale.Y, 4);
    }

    [Fact]
    public void Burst_tracks_leave_a_turret_that_stands_for_good_and_zaps_on()
    {
        var g = new 测试草坪();
        // Timer and limit are both 0.2, so the spikes are charged at once and strike again
        // quickly. The vehicle's own timer starts below zero to keep a zap from coming first.
        var spikes = g.种("荆棘钢地刺", 1, 5, u => u.攻击_间隔 = u.攻击_间隔上限 = 0.2f);
        var z = g.行走(履带车, 1, spikes.Transform.Position.X + 2.5f, u => u.攻击_间隔 = -5f);
        Assert.True(直到(g, () => z.状态机_状态 == "stand_bt", 10f));
        Assert.True(z.状态_无法移动);
        Assert.Equal(1, g.声音("音效_爆胎"));
        // The target is placed only after the tracks have burst, so the zaps recorded below come
        // from the standing turret.
        var target = 植物在(g, 1, z.Transform.Position.X - 3f);
        z.攻击_间隔 = z.攻击_间隔上限;
        var seen = 状态序列(g, z, 6f);
        Assert.Equal(new[] { "stand_bt", "attack_bt", "stand_bt" }, seen.Take(3));
        Assert.True(seen.Count(s => s == "attack_bt") >= 2);                   // it zaps again at its next full charge
        Assert.True(target.生命值_当前值 < target.生命值_上限值);
        Assert.DoesNotContain("walk", seen);
    }

    [Fact]
    public void A_spikes_bt_written_into_a_live_charged_vehicle_with_an_enemy_in_reach_is_not_overwritten_by_a_zap()
    {
        var g = new 测试草坪();
        var z = g.行走(履带车, 1, 2f, u => u.移动_移动速度 = 0f);
        植物在(g, 1, -1f);
        g.Step();
        // Everything a zap needs is in place, a full timer and an enemy 3 units away, before "bt"
        // is written. The next step therefore has to choose between the two, and "bt" must win.
        z.攻击_间隔 = z.攻击_间隔上限;
        z.状态机_状态 = "bt";
        var seen = 状态序列(g, z, 3f);
        Assert.Equal(new[] { "bt", "stand_bt" }, seen.Take(2));
        Assert.DoesNotContain("attack", seen);
        Assert.True(z.状态_无法移动);
    }

    [Fact]
    public void At_its_critical_value_the_tracked_vehicle_dies_with_its_sound_and_two_pieces_and_that_death_is_final()
    {
        var g = new 测试草坪();
        var z = g.行走(履带车, 1, 2f, u => u.移动_移动速度 = 0f);
        植物在(g, 1, -1f);
        g.Step();
        // Set to the critical value itself, which shows that the limit is inclusive. Health is
        // still above 0 afterwards, so the death comes from the limit and not from running out.
        z.生命值_当前值 = z.生命值_临界值;
        g.Step();
        Assert.Equal("death", z.状态机_状态);
        Assert.Equal(2, z.生命值_临界状态);
        Assert.Equal(1, g.声音("音效_车辆报废"));
        Assert.Equal(2, g.E.FindObjectsOfType<Data_掉落物主属性>().Count());
        Assert.True(z.生命值_当前值 > 0f);
        // fully charged with an enemy in reach, and a spike's "bt" written into it: still dying
        z.攻击_间隔 = z.攻击_间隔上限;
        g.Seconds(0.3f);
        z.状态机_状态 = "bt";
        var seen = 状态序列(g, z, 3f);
        Assert.DoesNotContain("attack", seen);
        Assert.DoesNotContain("stand_bt", seen);
        // The vehicle must be gone by the end, so neither the full timer nor the written "bt" may
        // stall the death animation.
        Assert.True(z.GameObject.IsDestroyed);
    }

    [Fact]
    public void Restored_from_the_endless_save_at_its_critical_value_it_dies_without_pieces()
    {
        var g = new 测试草坪();
        g.Step();
        // The restored mark is set in the callback, before the vehicle's first frame, because that
        // frame already decides on the death. The same death without the mark drops two pieces;
        // the sound plays in both cases.
        var z = g.行走(履带车, 1, 2f, u => { u.无尽创建 = true; u.生命值_当前值 = u.生命值_临界值; });
        g.Step();
        Assert.Equal("death", z.状态机_状态);
        Assert.Equal(0, g.E.FindObjectsOfType<Data_掉落物主属性>().Count());
        Assert.Equal(1, g.声音("音效_车辆报废"));
    }
}
