/*
 * Plays supporting plants on a simulated lawn and reads the result off unit state after a stretch
 * of game time. The seed tests start from a lawn whose card bar has been emptied, so the one card
 * a test adds is the only thing a sprouting seed can turn into. The book and pad tests use the
 * plain test lawn and compare attack values, animation states and thickness before and after a
 * unit is destroyed or moved. Units are configured in callbacks at creation, before any frame
 * runs, and nothing reacts until the lawn is stepped.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;
using Lawnline.Tests.Lawn;

namespace Lawnline.Tests.Plants;

/// <summary>The small helpers: the little seed's transformation, the magic book leaves' stack, the lily pad's carrying.</summary>
public class 辅助Tests
{
    /// <summary>A seed on row 1, column 4 of the planting lawn (its card bar is camp 1's), with its interval full unless told otherwise.</summary>
    static Data_单位主属性 种子(种植草坪 g, Action<Data_单位主属性> set = null) =>
        g.站("Obj_小种子", 1, 4, u =>
        {
            // Filled before the caller's callback runs, so a test can still put the interval back
            // to 0.
            u.攻击_间隔 = u.攻击_间隔上限;
            set?.Invoke(u);
        });

    /// <summary>The planting lawn with an empty card bar (its scene brings a few cards).</summary>
    static 种植草坪 空卡牌框()
    {
        var g = new 种植草坪();
        // Component.Destroy is static and takes no engine, so this lawn's engine is made current
        // first.
        Engine.Current = g.E;
        // Counting upwards reaches each card only because a destroyed child stays in the bar until
        // the frame is stepped; the assertion after the step confirms that the bar really is
        // empty.
        for (int i = 0; i < g.卡牌框.ChildCount; i++) Component.Destroy(g.卡牌框.GetChild(i).GameObject);
        g.Step();
        Assert.Equal(0, g.卡牌框.ChildCount);
        return g;
    }

    // the one card in camp 1's bar → whether the seed becomes its unit
    [Theory]
    [InlineData("Obj_测试植物", 300, "", true)]
    [InlineData("Obj_测试植物", 301, "", false)]            // 301 or more at that moment
    [InlineData("Obj_测试植物", 100, "unusable", false)]
    [InlineData("Obj_测试植物", 100, "not green", false)]
    [InlineData("Obj_小种子", 50, "", false)]                // never another seed
    [InlineData("测试_外壳", 100, "", false)]                // nor a shell
    [InlineData("Obj_睡莲", 25, "", false)]                  // nor a base
    public void The_seed_becomes_a_cheap_usable_green_ordinary_card_plant_for_free_facing_its_way(string unit, int price, string card, bool becomes)
    {
        var g = 空卡牌框();
        g.UI.资源_阳光 = 500;
        var k = g.卡(unit, price, c =>
        {
            c.绿卡 = card != "not green";
            c.无法使用 = card == "unusable";
            // Both cooldown values start at 10, so a cooldown started by the sprouting would show
            // up as a changed current value.
            c.冷却_上限值 = 10f;
            c.冷却_当前值 = 10f;
        });
        // Units are counted by the tag on the card's own template, and the count is taken before
        // the seed is planted. The seed is left out again below, which matters in the row where
        // the card is itself a seed.
        var tag = g.E.Resources.GetTemplateRequired(unit).GetComponent<Data_单位主属性>().标签;
        int before = g.全部(tag).Count;
        var seed = 种子(g, u => u.判断_前进方向 = -1f);
        var sprout = seed.记录事件("ATTACK");
        g.Seconds(1.5f);
        Assert.Single(sprout);
        Assert.False(seed.IsAlive());
        var made = g.全部(tag).Where(u => u != seed).ToList();
        Assert.Equal(before + (becomes ? 1 : 0), made.Count);
        Assert.Equal(500, g.UI.资源_阳光);                                    // nothing is paid
        Assert.Equal(10f, k.冷却_当前值);                                     // and no cooldown starts
        if (!becomes) return;
        // Single also requires that no unit of this kind stood on the lawn beforehand, as made
        // holds the earlier ones too.
        var u = made.Single();
        Assert.Equal((-1f, 1), (u.判断_前进方向, u.判断_阵营));
        Assert.Equal(种植草坪.中心(1, 4).X, u.Transform.Position.X, 3);
    }

    [Fact]
    public void A_seed_of_a_camp_without_a_card_bar_sprouts_into_nothing_and_goes()
    {
        var g = 空卡牌框();
        // This card would qualify, but it lies in camp 1's bar; a camp 2 seed that read the wrong
        // bar would leave a plant behind.
        g.卡("Obj_测试植物", 50, c => c.绿卡 = true);
        Assert.Null(g.UI.UI_卡牌框2);
        int before = g.全部("测试植物").Count;
        var seed = 种子(g, u => u.判断_阵营 = 2);
        g.Seconds(1.5f);
        Assert.False(seed.IsAlive());
        Assert.Equal(before, g.全部("测试植物").Count);
    }

    // health at 0, the interval full → whether it still sprouts
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_seed_at_0_health_sprouts_only_once_its_interval_is_full(bool full, bool sprouts)
    {
        var g = 空卡牌框();
        g.卡("Obj_测试植物", 50, c => c.绿卡 = true);
        int before = g.全部("测试植物").Count;
        var seed = 种子(g, u =>
        {
            // Overrides the full interval set by the helper. With health at 0 in both rows, the
            // interval alone decides between one new plant and none.
            if (!full) u.攻击_间隔 = 0f;
            u.生命值_当前值 = 0f;
        });
        g.Seconds(1.5f);
        Assert.False(seed.IsAlive());
        Assert.Equal(before + (sprouts ? 1 : 0), g.全部("测试植物").Count);
    }

    [Fact]
    public void A_sprouting_seed_is_out_of_every_attacks_reach_and_one_that_may_not_attack_waits()
    {
        var g = 空卡牌框();
        // The silence keeps the seed from attacking. Its collision kind is already gone while its
        // state is still "stand", so leaving reach does not wait for the attack to start.
        var seed = 种子(g, u => u.状态_沉默苹果沉默 = 1f);
        g.Seconds(2f);
        Assert.True(seed.IsAlive());
        Assert.Equal("stand", seed.状态机_状态);
        Assert.Equal(单位_碰撞类型.无, seed.判断_碰撞类型);                      // it began to sprout once, and stays out of reach
        // Once the silence is lifted, the same 1.5 s as in the other seed tests is enough for it
        // to finish and go.
        seed.状态_沉默苹果沉默 = 0f;
        g.Seconds(1.5f);
        Assert.False(seed.IsAlive());
    }

    // ------------------------------------------------------------------ the magic book leaf

    [Fact]
    public void Three_books_add_three_quarters_of_the_base_attack_to_magic_units_of_both_camps_until_a_second_after_the_last()
    {
        var g = new 测试草坪();
        var books = new[] { g.种("魔法书叶", 1, 1), g.种("魔法书叶", 2, 1), g.种("魔法书叶", 5, 1) };
        var mage = g.植物(1, 4, u => { u.种族_魔法 = true; u.攻击_伤害值 = 100f; });
        var enemy = g.僵尸(2, 8f, u => { u.种族_魔法 = true; u.攻击_伤害值 = 100f; });
        // Shares row 5 with a book but is not magic, so it must stay at 100.
        var plain = g.植物(5, 4, u => u.攻击_伤害值 = 100f);
        g.Seconds(1.1f);
        // Each book adds 0.25 of the base attack: 100 × (1 + 3 × 0.25) = 175, whatever the row or
        // camp.
        Assert.Equal((175f, 175f, 100f), (mage.攻击_伤害值, enemy.攻击_伤害值, plain.攻击_伤害值));
        Engine.Current = g.E;
        foreach (var b in books) Component.Destroy(b.GameObject);
        // The bonus outlives the books by up to a second, so the check waits slightly longer than
        // that.
        g.Seconds(1.1f);
        Assert.Equal((100f, 100f), (mage.攻击_伤害值, enemy.攻击_伤害值));
    }

    // ------------------------------------------------------------------ the lily pad

    [Fact]
    public void A_pad_carries_a_plant_on_the_water_and_returns_to_stand_when_it_is_eaten()
    {
        var g = new 测试草坪();
        var pad = g.种("睡莲", 3, 4);
        g.Step();
        Assert.Equal(("stand", 0.5f), (pad.状态机_状态, pad.判断_厚度));
        var plant = g.植物(3, 4);
        g.Step(3);
        // The plant was not given the swimming trait here; it survives on water row 3 because the
        // pad grants it.
        Assert.True(plant.IsAlive());
        Assert.True(plant.特性_可下水);
        Assert.Equal(0.25f, plant.判断_高度);
        // The pad's thickness changes sign while it carries something, and changes back once it is
        // empty.
        Assert.Equal(("cz", -0.5f), (pad.状态机_状态, pad.判断_厚度));
        Engine.Current = g.E;
        Component.Destroy(plant.GameObject);
        g.Step(2);
        Assert.Equal(("stand", 0.5f), (pad.状态机_状态, pad.判断_厚度));
        Assert.Empty(pad.承载单位);

        // A size 2 plant puts the pad into "cz_fz" instead of the "cz" seen with the ordinary
        // plant.
        var big = g.植物(3, 4, u => u.判断_体型 = 2);
        g.Step(2);
        Assert.Equal("cz_fz", pad.状态机_状态);
        big.Transform.Position += new Vector3(1.5f, 0f, 0f);                    // moved away: let go, back on the ground
        g.Step();
        Assert.Equal(0f, big.判断_高度);
        Assert.Equal("stand", pad.状态机_状态);
    }

    [Fact]
    public void A_pads_death_sinks_a_plant_that_cannot_swim_and_keeps_an_aquatic_one()
    {
        var g = new 测试草坪();
        var padA = g.种("睡莲", 3, 2);
        var padB = g.种("睡莲", 4, 2);
        g.Step();
        var plain = g.植物(3, 2);
        // Both traits are set: the inborn one marks a plant that could swim without a pad, and so
        // keeps its swimming when the pad dies.
        var swimmer = g.植物(4, 2, u => { u.特性_天生可下水 = true; u.特性_可下水 = true; });
        g.Step(3);
        padA.生命值_当前值 = padB.生命值_当前值 = 0f;
        g.Step(3);
        Assert.False(padA.IsAlive() || padB.IsAlive());
        Assert.False(plain.IsAlive());
        Assert.True(swimmer.IsAlive());
        Assert.True(swimmer.特性_可下水);
    }
}
