/*
 * Drives three effects on a headless lawn: the garlic's lane change, the magnetic pull and the
 * soul that feeds a pepper. The tests create an effect from its template by hand, fill in its
 * target fields, then advance the clock in frames of 0.02 s and read the units back between steps.
 * The garlic and magnet tests first step a few frames so that units get a row, then follow 判断_行,
 * which reads 0 while an effect holds the unit, along with the unit's entries in the row lists.
 * These two must agree: no entry while held, one entry after release.
 */
using Lawnline.Game;

namespace Lawnline.Tests.Lawn;

/// <summary>The garlic's lane change, the magnet berry's pull and the ghost pepper's soul.</summary>
public class 换行Tests
{
    /// <summary>
    /// The height at which a walking unit stands in row r, 0.8 below the cell centre. Column 1
    /// serves for the whole row because only Y is used.
    /// </summary>
    static float 行线(int r) => 种植草坪.中心(r, 1).Y - 0.8f;

    static Data_单位主属性 僵尸(种植草坪 g, int r, float x) =>
        g.单位("Obj_测试僵尸", new Vector2(x, 行线(r)), u => { u.特性_可下水 = true; u.特性_可被大蒜换行 = true; });

    /// <summary>What the garlic does when its biter has bitten long enough.</summary>
    static TX_大蒜换行 咬蒜(种植草坪 g, Data_单位主属性 u, float garlicX)
    {
        // Engine.Current is static and a test may own more than one lawn, so this lawn's engine is
        // made current before anything is created.
        Engine.Current = g.E;
        u.状态_大蒜 = 0.6f;
        u.状态_大蒜晕眩 = 1f;
        var p = u.Transform.Position;
        var fx = g.E.Instantiate(g.E.Resources.GetTemplateRequired("TX_大蒜换行"), new Vector3(garlicX, p.Y, 0)).GetComponent<TX_大蒜换行>();
        fx.目标 = u;
        // The effect gets the unit's place at the moment of the bite. A unit that has left that
        // place by the time the slide is due stays in its row.
        fx.位置 = new Vector2(p.X, p.Y);
        return fx;
    }

    /// <summary>How many entries of the six row lists are this unit.</summary>
    static int 登记次数(种植草坪 g, Data_单位主属性 u) => Enumerable.Range(1, 6).Sum(r => g.M.单位集_获取(r).Count(x => x == u));

    [Theory]
    [InlineData(2, 1, new[] { 1, 3 })]
    [InlineData(2, 7, new[] { 1, 3 })]
    [InlineData(1, 1, new[] { 2 })] // the top lane always goes down
    [InlineData(5, 1, new[] { 4 })] // the bottom lane always goes up
    public void A_caught_unit_stands_dazed_then_slides_to_a_neighbouring_row_and_is_registered_there_once(int row, int seed, int[] rows)
    {
        // The daze and the slide are checked apart: 0.7 s after the bite the unit has not moved,
        // and the 60 frames that follow (1.2 s) cover the whole slide. The expected rows are a set
        // because row 2 has two neighbours and the seed decides between them.
        var g = new 种植草坪(seed);
        var z = 僵尸(g, row, 6f);
        g.Step(3);
        Assert.Equal(row, z.判断_行);
        var fx = 咬蒜(g, z, 4.5f);
        g.Seconds(0.7f);
        Assert.Equal(row, z.判断_行);
        Assert.Equal(行线(row), z.Transform.Position.Y);
        // Counted after each frame, since a double entry that lasted a frame or two in mid-slide
        // would be gone from a count taken at the end.
        int maxListed = 0;
        for (int n = 0; n < 60; n++)
        {
            g.Step();
            maxListed = Math.Max(maxListed, 登记次数(g, z));
        }
        Assert.Equal(1, maxListed); // never in two lists at once
        Assert.False(fx.IsAlive());
        Assert.Contains(z.判断_行, rows);
        Assert.Equal(行线(z.判断_行), z.Transform.Position.Y, 3);
        Assert.Equal(6f, z.Transform.Position.X);
        Assert.Equal(1, 登记次数(g, z));
        Assert.Equal(0f, z.状态_大蒜晕眩);
        Assert.True(z.状态_大蒜 <= 0f);
        Assert.Contains(z, g.M.单位集_获取(z.判断_行));
    }

    [Fact]
    public void While_the_slide_runs_the_unit_is_out_of_every_row_list()
    {
        var g = new 种植草坪();
        var z = 僵尸(g, 2, 6f);
        g.Step(3);
        咬蒜(g, z, 4.5f);
        // 0.85 s falls inside the slide: the unit still stands at 0.7 s and is somewhere between
        // two row lines here.
        g.Seconds(0.85f);
        Assert.Equal(0, z.判断_行);
        Assert.Equal(0, 登记次数(g, z));
        Assert.NotEqual(行线(2), z.Transform.Position.Y);
    }

    [Fact]
    public void A_unit_pushed_away_before_the_slide_stays_where_it_is_and_both_garlic_timers_end()
    {
        var g = new 种植草坪();
        var z = 僵尸(g, 2, 6f);
        g.Step(3);
        var fx = 咬蒜(g, z, 4.5f);
        g.Seconds(0.3f);
        // The push comes at 0.3 s, well before the slide, and along X alone, so an unchanged Y
        // afterwards shows that no lane change took place.
        z.Transform.Position += new Vector3(0.5f, 0, 0);
        g.Seconds(1.5f);
        Assert.Equal((0f, 0f), (z.状态_大蒜, z.状态_大蒜晕眩));
        Assert.Equal(行线(2), z.Transform.Position.Y);
        Assert.False(fx.IsAlive());
        Assert.Equal(2, z.判断_行);
    }

    [Fact]
    public void A_unit_that_dies_during_the_slide_stops_and_is_released_when_the_timer_ends()
    {
        var g = new 种植草坪();
        var z = 僵尸(g, 2, 6f);
        g.Step(3);
        var fx = 咬蒜(g, z, 4.5f);
        g.Seconds(0.85f);
        z.生命值_当前值 = 0f;
        float y = z.Transform.Position.Y;
        // The effect outlives its dead target: it still exists 1.15 s after the bite and is gone
        // by 1.75 s. The release hangs on that end, so the row entry is read only afterwards.
        g.Seconds(0.3f);
        Assert.Equal(y, z.Transform.Position.Y);
        Assert.True(fx.IsAlive());
        g.Seconds(0.6f);
        Assert.False(fx.IsAlive());
        g.Step(3);
        Assert.Equal(1, 登记次数(g, z)); // back on the layer the rows register, and registered where it stopped
    }

    [Fact]
    public void The_magnetic_pull_holds_its_units_drags_them_to_its_centre_and_lets_them_go_at_its_end()
    {
        var g = new 种植草坪();
        var a = 僵尸(g, 1, 3f);
        var b = 僵尸(g, 3, 6f);
        var bound = 僵尸(g, 3, 9f);
        // A bound unit is held like the others, out of the row lists and with 状态_电磁 at 1, but it
        // keeps its place at x = 9.
        bound.特性_金属绑定物 = true;
        g.Step(3);
        Engine.Current = g.E;
        var centre = new Vector3(4.5f, 行线(2), 0);
        var fx = g.E.Instantiate(g.E.Resources.GetTemplateRequired("TX_磁暴红莓电磁"), centre).GetComponent<TX_磁暴红莓电磁>();
        fx.Obj.AddRange(new[] { a, b, bound });
        g.Step();
        Assert.All(fx.Obj, u => Assert.Equal(0, u.判断_行));
        Assert.All(fx.Obj, u => Assert.Equal(0, 登记次数(g, u)));
        g.Seconds(1.5f);
        Assert.All(fx.Obj, u => Assert.Equal(1f, u.状态_电磁));
        Assert.Equal(centre, a.Transform.Position);
        Assert.Equal(centre, b.Transform.Position);
        Assert.Equal(new Vector3(9f, 行线(3), 0), bound.Transform.Position);
        // 2 / 0.75 is about 2.67 s. The units are still held at 1.52 s, and 3.02 s have passed
        // after this step.
        g.Seconds(1.5f); // 2 s of animation at 0.75 × speed
        Assert.False(fx.IsAlive());
        g.Step(3);
        Assert.All(fx.Obj, u => Assert.Equal(0f, u.状态_电磁));
        // The two dragged units are let go at the centre and so join row 2, whatever row they came
        // from; the bound one returns to row 3.
        Assert.Equal((2, 2, 3), (a.判断_行, b.判断_行, bound.判断_行));
        Assert.All(fx.Obj, u => Assert.Equal(1, 登记次数(g, u)));
    }

    static (AI_幽灵辣椒ai pepper, TX_幽灵辣椒灵魂 soul) 灵魂(种植草坪 g, float souls, float strength)
    {
        var pepper = g.站("测试_幽灵辣椒", 2, 1).GetComponent<AI_幽灵辣椒ai>();
        pepper.灵魂 = souls;
        Engine.Current = g.E;
        var soul = g.E.Instantiate(g.E.Resources.GetTemplateRequired("TX_幽灵辣椒灵魂"), new Vector3(8, 3, 0)).GetComponent<TX_幽灵辣椒灵魂>();
        soul.目标 = pepper;
        soul.强度 = strength;
        return (pepper, soul);
    }

    [Fact]
    public void A_soul_flies_faster_and_faster_to_its_pepper_and_fills_the_meter_up_to_10()
    {
        var g = new 种植草坪();
        var (pepper, soul) = 灵魂(g, 9.5f, 1f);
        g.Step();
        Assert.Equal(4f + 15f * 0.02f, soul.speed, 4);
        // Speed starts at 4 and gains 15 a second: 1.06 s give 19.9, just under the limit, and
        // 1.12 s would give 20.8, which is held at 20.
        g.Seconds(1.04f);
        Assert.True(soul.speed < 20f);
        g.Seconds(0.06f);
        Assert.Equal(20f, soul.speed);
        Assert.True(g.Host.StepUntil(() => !soul.IsAlive(), 50));
        // 9.5 + 1 would be 10.5, so the meter stops at its limit of 10.
        Assert.Equal(10f, pepper.灵魂);
        Assert.Equal(1, g.声音("音效_幽灵辣椒灵魂"));
    }

    [Fact]
    public void A_soul_whose_pepper_is_gone_disappears_and_at_game_speed_0_it_hangs()
    {
        var g = new 种植草坪();
        var (pepper, soul) = 灵魂(g, 5f, 1f);
        g.Step();
        Component.Destroy(pepper.GameObject);
        g.Step(2);
        Assert.False(soul.IsAlive());

        var h = new 种植草坪(speed: 0f);
        var (p2, s2) = 灵魂(h, 5f, 2f);
        h.Seconds(2f);
        Assert.Equal(new Vector3(8, 3, 0), s2.Transform.Position);
        Assert.Equal(4f, s2.speed);
        // The same soul resumes once the game runs again and delivers its strength: 5 + 2 = 7.
        h.M.游戏属性_游戏速度 = 1f;
        h.Seconds(2f);
        Assert.Equal(7f, p2.灵魂);
    }
}
