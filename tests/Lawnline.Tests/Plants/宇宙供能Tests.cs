/*
 * Checks how cosmic energy moves from feeder plants to allies, and what the nut spends its own on.
 * A unit takes part through two fields, its capacity and its current energy, and has room while
 * the second is below the first. The tests set these fields at planting, run the lawn for some
 * time and compare what the giver lost with what the receiver gained. The flower and the gourd
 * choose a target by row, position or kind, the bean feeds several allies at once and is used up,
 * and the nut pays with energy to cancel heavy hits. Slot pictures are checked as a view of the
 * same energy and health.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;
using Lawnline.Tests.Shots;

namespace Lawnline.Tests.Plants;

/// <summary>The cosmic feeders: the flower, the gourd, the bean and the nut.</summary>
public class 宇宙供能Tests
{
    /// <summary>A test plant of the cosmic family: a store of the given capacity and energy.</summary>
    static Action<Data_单位主属性> 宇宙(int cap, int energy = 0, Action<Data_单位主属性> more = null) => u =>
    {
        // The store is filled before the extra step runs, so that step can still override it. A
        // capacity of 0 gives a unit that can't be fed.
        u.宇宙能量_上限值 = cap;
        u.宇宙能量_当前值 = energy;
        more?.Invoke(u);
    };

    // =================================================================== the flower

    [Fact]
    public void A_flower_with_an_empty_store_waits_for_its_interval_then_gives_one_unit_free()
    {
        var g = new 射击草坪();
        // The interval starts at 0 and the flower holds no energy, so it has to charge for about
        // 10 s: nothing is given at 9.5 s, one unit by 11.5 s.
        var f = g.植物("宇宙花", 1, 1, u => u.攻击_间隔 = 0f);
        var r = g.测试植物(1, 3, 宇宙(5));
        g.Seconds(9.5f);
        Assert.Equal(0, r.宇宙能量_当前值);
        g.Seconds(2f);
        Assert.Equal(1, r.宇宙能量_当前值);
        Assert.Equal(0, f.宇宙能量_当前值);
        // The free unit is paid for with the interval, which starts again from 0 and can hold at
        // most the 1.5 s or so since the gift.
        Assert.InRange(f.攻击_间隔, 0f, 1.5f);
        Assert.Equal(-1, f.Data_Arm.GetSlot("外光芒1").DisplayIndex);
    }

    [Fact]
    public void A_flower_with_stored_energy_gives_one_unit_per_attack_without_waiting_until_its_store_is_empty()
    {
        var g = new 射击草坪();
        var f = g.植物("宇宙花", 1, 1, u => { u.攻击_间隔 = 0f; u.宇宙能量_当前值 = 2; });
        var r = g.测试植物(1, 3, 宇宙(5));
        g.Step();
        // The outer glow shows while the flower has stored energy; with an empty store its index
        // is -1.
        Assert.Equal(0, f.Data_Arm.GetSlot("外光芒1").DisplayIndex);
        g.Seconds(3f);
        Assert.Equal(2, r.宇宙能量_当前值);
        Assert.Equal(0, f.宇宙能量_当前值);
        Assert.InRange(f.攻击_间隔, 2.9f, 3.2f);    // the interval kept charging: nothing was paid with it
    }

    // a unit near the flower, which holds energy of its own → whether the flower feeds it
    [Theory]
    [InlineData("ally ahead", true)]
    [InlineData("ally at its x", true)]
    [InlineData("enemy", false)]
    [InlineData("ally behind", false)]
    [InlineData("full ally", false)]
    [InlineData("no capacity", false)]
    [InlineData("other row", false)]
    [InlineData("hidden ally", false)]
    public void A_flower_feeds_only_allies_ahead_in_its_row_that_have_room_and_never_itself(string 单位, bool fed)
    {
        var g = new 射击草坪();
        // One stored unit lets the flower attack without charging, so a case without an attack
        // comes from the choice of target and not from a wait.
        var f = g.植物("宇宙花", 1, 3, u => { u.攻击_间隔 = 0f; u.宇宙能量_当前值 = 1; });
        // The flower stands in row 1, column 3. Cases not named here use column 5, ahead in the
        // same row, so that their one other difference decides.
        var (r, c) = 单位 switch { "ally behind" => (1, 1), "other row" => (2, 4), "ally at its x" => (1, 3), _ => (1, 5) };
        var x = g.测试植物(r, c, 宇宙(单位 == "no capacity" ? 0 : 3, 单位 == "full ally" ? 3 : 0, u =>
        {
            if (单位 == "enemy") u.判断_阵营 = 2;
            if (单位 == "hidden ally") u.状态_潜行 = 1f;
        }));
        g.Step();
        int before = x.宇宙能量_当前值;
        bool attacked = false;
        // The state is looked at after every frame because an attack could start and end between
        // two checks further apart.
        for (int i = 0; i < 150; i++)
        {
            g.Step();
            attacked |= f.状态机_状态 == "attack";
        }
        Assert.Equal(fed ? before + 1 : before, x.宇宙能量_当前值);
        Assert.Equal(fed ? 0 : 1, f.宇宙能量_当前值);
        Assert.Equal(fed, attacked);      // with room itself, it never takes itself for a target
    }

    [Fact]
    public void A_target_that_fills_up_between_the_start_of_the_attack_and_its_ATTACK_gets_nothing_and_costs_nothing()
    {
        var g = new 射击草坪();
        var f = g.植物("宇宙花", 1, 1, u => { u.攻击_间隔 = 0f; u.宇宙能量_当前值 = 1; });
        var r = g.测试植物(1, 3, 宇宙(3));
        // The loop stops after 100 frames at the latest, and the check below then tells a flower
        // that never attacked from one caught in mid-attack.
        for (int i = 0; i < 100 && f.状态机_状态 != "attack"; i++) g.Step();
        Assert.Equal("attack", f.状态机_状态);
        // Filling the target now shows that room is checked again when the energy is handed over,
        // not just when the target is chosen.
        r.宇宙能量_当前值 = 3;
        float charge = f.攻击_间隔;
        g.Seconds(1f);
        Assert.Equal(3, r.宇宙能量_当前值);
        Assert.Equal(1, f.宇宙能量_当前值);
        // The interval went on charging, so the failed gift was not paid for with time either.
        Assert.True(f.攻击_间隔 > charge);
        Assert.Empty(g.E.FindObjectsOfType<TX_动画特效>());
    }

    // =================================================================== the gourd

    [Fact]
    public void A_gourd_gives_allies_of_other_kinds_first_then_feeders_strictly_ahead_and_never_one_behind()
    {
        var g = new 射击草坪();
        // The four units are used up exactly: two fill the ally of another kind, although it
        // stands behind and in another row, and two go to the flower ahead.
        var gourd = g.植物("宇宙葫芦", 2, 3, u => u.宇宙能量_当前值 = 4);
        var other = g.测试植物(1, 2, 宇宙(2));                 // behind, a row up: of another kind
        var ahead = g.植物("宇宙花", 2, 4);                     // a feeder ahead
        var behind = g.植物("宇宙花", 2, 2);                    // a feeder behind
        g.Seconds(0.5f);
        Assert.Equal(1, other.宇宙能量_当前值);                  // the first transfer goes to the other kind
        g.Seconds(4f);
        Assert.Equal(2, other.宇宙能量_当前值);
        Assert.Equal(2, ahead.宇宙能量_当前值);
        Assert.Equal(0, behind.宇宙能量_当前值);
        Assert.Equal(0, gourd.宇宙能量_当前值);
    }

    [Fact]
    public void Two_gourds_side_by_side_at_the_same_x_never_feed_each_other()
    {
        // Equal x is not ahead, so neither gourd is a target for the other, even though the second
        // is empty and the first has four units to give.
        var g = new 射击草坪();
        var a = g.植物("宇宙葫芦", 1, 3, u => u.宇宙能量_当前值 = 4);
        var b = g.植物("宇宙葫芦", 2, 3);
        g.Seconds(3f);
        Assert.Equal(4, a.宇宙能量_当前值);
        Assert.Equal(0, b.宇宙能量_当前值);
    }

    // with capacity 8: energy → pips shown
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(6, 3)]
    [InlineData(7, 4)]
    [InlineData(8, 4)]
    public void The_gourds_gauge_shows_a_pip_for_each_quarter_of_its_capacity(int energy, int pips)
    {
        var g = new 射击草坪();
        var gourd = g.植物("宇宙葫芦", 1, 3, u => u.宇宙能量_当前值 = energy);
        g.Step();
        // A quarter of 8 is 2 units and a quarter just begun already counts: 5 units light 3 pips,
        // the third for a single unit.
        for (int i = 1; i <= 4; i++) Assert.Equal(i <= pips ? 0 : -1, gourd.显示("能量" + i));
    }

    // =================================================================== the bean

    [Fact]
    public void A_bean_feeds_every_ally_of_its_row_in_reach_that_has_room_with_three_energy_and_1000_health_each_capped()
    {
        var g = new 射击草坪();
        // Energy goes from 1 to 4. Health would reach 1100 but stops at this plant's maximum of
        // 300.
        var under = g.测试植物(1, 3, 宇宙(5, 1, u => u.生命值_当前值 = 100f));
        // Without room for energy a plant is passed over altogether, so its health stays at 100
        // too.
        var full = g.测试植物(1, 4, 宇宙(5, 5, u => u.生命值_当前值 = 100f));
        // The other way round: energy would be 5 and stops at 3, while health takes the whole 1000
        // and ends at 1500 of 2000.
        var small = g.测试植物(1, 2, 宇宙(3, 2, u => { u.生命值_上限值 = 2000f; u.生命值_当前值 = 500f; }));
        var plain = g.测试植物(2, 3, u => u.生命值_当前值 = 100f);
        var far = g.测试植物(1, 5, 宇宙(5, 0, u => u.生命值_当前值 = 100f));     // 6 away
        g.Step();
        var bean = g.植物("宇宙豆", 1, 3);
        g.Seconds(2f);
        Assert.Equal(4, under.宇宙能量_当前值);
        Assert.Equal(300f, under.生命值_当前值);
        Assert.Equal(5, full.宇宙能量_当前值);
        Assert.Equal(100f, full.生命值_当前值);
        Assert.Equal(3, small.宇宙能量_当前值);
        Assert.Equal(1500f, small.生命值_当前值);
        Assert.Equal(100f, plain.生命值_当前值);
        Assert.Equal(0, far.宇宙能量_当前值);
        Assert.True(bean.GameObject.IsDestroyed);
    }

    // =================================================================== the nut

    // a hit of this much, of this delivery, with the nut's damage taken factor → whether the shield takes it
    [Theory]
    [InlineData(1000f, 伤害_弹药类型.直线弹药, 1f, true)]
    [InlineData(999.9f, 伤害_弹药类型.直线弹药, 1f, false)]
    [InlineData(500f, 伤害_弹药类型.范围伤害, 2f, true)]
    [InlineData(1500f, 伤害_弹药类型.啃食近战, 1f, false)]
    public void A_cosmic_nut_cancels_a_hit_of_1000_after_its_factors_that_is_no_bite(float d, 伤害_弹药类型 k, float taken, bool shielded)
    {
        var g = new 射击草坪();
        var nut = g.植物("宇宙坚果", 2, 3, u => u.宇宙能量_当前值 = 2);
        g.Step();
        nut.属性修正_受到伤害 = taken;
        // The limit applies to the damage after the factor: 500 × 2 reaches 1000 and is cancelled,
        // 999.9 × 1 is not. The bite of 1500 goes through whatever its size.
        g.G.伤害(nut, d, k: k);
        Assert.Equal(shielded ? 1 : 2, nut.宇宙能量_当前值);
        // A cancelled hit costs one energy and no health. Otherwise the full amount lands, as in
        // 4000 - 1500 = 2500 for the bite.
        Assert.Equal(shielded ? 4000f : 4000f - d * taken, nut.生命值_当前值, 2);
        Assert.Equal(k == 伤害_弹药类型.啃食近战, nut.GetComponent<AI_宇宙坚果ai>().受伤 > 0f);
        g.Step();
        Assert.Equal(shielded ? 0 : -1, nut.显示("护盾"));
        if (k == 伤害_弹药类型.啃食近战) Assert.Equal(0f, nut.Data_Arm.TimeScale);
    }

    // energy → lamps 灯1, 灯3, 灯2 lit, and the crush-kill immunity
    [Theory]
    [InlineData(0, "000", false)]
    [InlineData(1, "100", true)]
    [InlineData(2, "110", true)]
    [InlineData(3, "111", true)]
    public void The_nuts_lamps_and_its_crush_immunity_follow_its_energy(int energy, string lit, bool immune)
    {
        var g = new 射击草坪();
        // Starting from three lit lamps makes the lower cases prove that lamps go out and that the
        // immunity is withdrawn at 0.
        var nut = g.植物("宇宙坚果", 2, 3, u => u.宇宙能量_当前值 = 3);
        g.Step();
        nut.宇宙能量_当前值 = energy;
        g.Step();
        // The slots are read in the order they light up, which is not their numbering: two units
        // light 灯1 and 灯3.
        string shown = string.Concat(new[] { "灯1", "灯3", "灯2" }.Select(s => nut.显示(s) == 1 ? '1' : '0'));
        Assert.Equal(lit, shown);
        Assert.Equal(immune, nut.特性_免疫碾压秒杀);
    }

    [Fact]
    public void The_nuts_cracks_follow_its_health_down_and_back_up()
    {
        var g = new 射击草坪();
        var nut = g.植物("宇宙坚果", 2, 3);
        // The values lie on both sides of two thirds (about 2667) and one third (about 1333) of
        // 4000. The step from 1000 to 2700 goes back two stages in one frame.
        foreach (var (hp, stage) in new[] { (4000f, 0), (2500f, 1), (1000f, 2), (2700f, 0), (1500f, 1) })
        {
            nut.生命值_当前值 = hp;
            g.Step();
            Assert.Equal(stage, nut.显示("身体"));
            Assert.Equal(stage, nut.生命值_临界状态);
        }
    }
}
