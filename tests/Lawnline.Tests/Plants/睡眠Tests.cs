/*
 * Checks which plants begin asleep ("sj"), what a sleeper still does, and how waking ("xl") leads
 * back to standing and attacking. The tests place plants on a lawn, step frames and read the state
 * name, the coffee trait and the health of a dummy. The lawn is left at its own setting except in
 * the first test, which chooses day or night before planting.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Plants;

/// <summary>Mushrooms that sleep by day, and the coffee bean that wakes them.</summary>
public class 睡眠Tests
{
    // kind, day, woken by coffee before → first state
    [Theory]
    [InlineData("大锤菇", true, false, "sj")]
    [InlineData("大锤菇", false, false, "stand")]
    [InlineData("大锤菇", true, true, "stand")]
    [InlineData("忧郁菇", true, false, "sj")]
    [InlineData("阳光菇", true, false, "sj")]
    [InlineData("魅惑菇", true, false, "sj")]
    [InlineData("魅惑菇", false, false, "stand")]
    [InlineData("急救萝卜", true, false, "redy")]
    [InlineData("向日葵", true, false, "stand")]
    [InlineData("毁灭菇", true, false, "sj")]
    [InlineData("毁灭菇", false, false, "attack")]
    [InlineData("毒爆菇", true, true, "attack")]
    [InlineData("樱桃炸弹", true, false, "attack")]
    public void Sleeping_kinds_start_asleep_by_day_unless_woken_before(string kind, bool day, bool coffee, string state)
    {
        var g = new 测试草坪();
        g.M.游戏属性_白天 = day;
        // The trait is given as the plant is placed, so its first frame can already choose between
        // sleeping and waking.
        var p = g.种(kind, 2, 3, u => u.特性_使用咖啡豆 = coffee);
        g.Step();
        Assert.Equal(state, p.状态机_状态);
    }

    [Fact]
    public void A_sleeping_hammer_never_attacks_but_keeps_charging_and_scanning()
    {
        var g = new 测试草坪();
        // Starting from an empty charge shows that it fills during sleep. The dummy stands 2 ahead
        // and keeps its 270 health.
        var p = g.种("大锤菇", 2, 3, u => u.攻击_间隔 = 0f);
        var z = g.假人(2, -2.5f);
        g.Seconds(6f);
        Assert.Equal("sj", p.状态机_状态);
        Assert.Equal(270f, z.生命值_当前值);
        Assert.True(p.攻击_间隔 >= p.攻击_间隔上限);
        Assert.Same(z, p.判断_当前目标);
    }

    [Fact]
    public void A_coffee_bean_wakes_every_sleeping_ally_of_its_row_in_reach_then_removes_itself()
    {
        var g = new 测试草坪();
        var 下面 = g.种("大锤菇", 2, 3);
        var 邻 = g.种("魅惑菇", 2, 4);
        var 远 = g.种("大锤菇", 2, 8);
        var 他行 = g.种("大锤菇", 1, 3);
        var 敌 = g.种("大锤菇", 2, 2, u => u.判断_阵营 = 2);
        // With a reach of 3.5 from x -4.5, column 4 is inside at 3 away and column 8 is far
        // outside. The other two sleepers differ by row and by camp.
        var bean = g.种("咖啡豆", 2, 3, u => u.攻击_范围 = 3.5f);
        g.Step();
        Assert.All(new[] { 下面, 邻, 远, 他行, 敌 }, u => Assert.Equal("sj", u.状态机_状态));
        var deaths = bean.记录事件("DEATH");
        // Stops on the very frame the first sleeper wakes, so the checks below also show that its
        // neighbour wakes on that same frame.
        g.直到(() => 下面.状态机_状态 != "sj", 3f);
        foreach (var u in new[] { 下面, 邻 })
        {
            Assert.Equal("xl", u.状态机_状态);
            Assert.True(u.特性_使用咖啡豆);
        }
        foreach (var u in new[] { 远, 他行, 敌 })
        {
            Assert.Equal("sj", u.状态机_状态);
            Assert.False(u.特性_使用咖啡豆);
        }
        g.Seconds(1.5f);
        Assert.Single(deaths);
        Assert.False(bean.IsAlive());
        Assert.Equal("stand", 下面.状态机_状态);
        Assert.Equal("stand", 邻.状态机_状态);
    }

    [Fact]
    public void A_woken_hammer_attacks_as_soon_as_its_target_is_set()
    {
        var g = new 测试草坪();
        var p = g.种("大锤菇", 2, 3);
        var z = g.假人(2, -2.5f);
        // Two seconds asleep give the hammer time to find its target before it is woken.
        g.Seconds(2f);
        Assert.Same(z, p.判断_当前目标);
        // Sets by hand the same state and trait that the bean leaves on a plant it wakes.
        p.状态机_状态 = "xl";
        p.特性_使用咖啡豆 = true;
        // A timeout returns infinity, which fails the check below.
        float t = g.直到(() => p.状态机_状态 == "attack", 2f);
        Assert.True(t <= 1f, $"attacked after {t} s");       // the waking animation is 0.8 s
        Assert.True(g.直到(() => z.生命值_当前值 < 270f, 2f) < 2f);
    }
}
