/*
 * Drives the mowers of a 种植草坪 by placing zombies at chosen x positions and stepping the engine. A
 * zombie at x −13 sets its row's mower off within the first steps, while those further right are
 * reached by the driving mower. 僵尸 applies its defaults before the case's own action, so a case
 * can override them. Outcomes are read from the mower's flag, speed and animation, the zombies'
 * life and the count of clips played.
 */
using Lawnline.Game;

namespace Lawnline.Tests.Lawn;

/// <summary>The lawnmowers of the test lawn: what starts one, what it kills, where it ends.</summary>
public class 割草机Tests
{
    static Wj_割草机 割草机(种植草坪 g, int row) => g.E.Find("割草机" + row).GetComponent<Wj_割草机>();

    /// <summary>A walking zombie on row r's lane line at x.</summary>
    static Data_单位主属性 僵尸(种植草坪 g, int r, float x, Action<Data_单位主属性> set = null) =>
        g.单位("Obj_测试僵尸", new Vector2(x, 种植草坪.中心(r, 1).Y - 0.8f), u => { u.判断_移动型单位 = true; u.特性_可下水 = true; set?.Invoke(u); });

    /// <summary>
    /// "healthy" matches none of the branches in the test, so that zombie keeps the helper's
    /// defaults.
    /// </summary>
    public static TheoryData<string, bool> 启动 => new()
    {
        { "healthy", true },
        { "crippled", false },
        { "boss", false },
        { "not moving", false },
        { "own camp", false },
    };

    [Theory]
    [MemberData(nameof(启动))]
    public void Only_a_healthy_moving_enemy_that_is_no_boss_starts_the_mower_and_dies_at_once(string kind, bool starts)
    {
        var g = new 种植草坪();
        var m = 割草机(g, 1);
        var z = 僵尸(g, 1, -13f, u =>
        {
            u.防具_名称 = "铁桶"; u.防具_上限值 = u.防具_当前值 = 1000; u.特征_无敌 = true; // no protection counts
            if (kind == "crippled") u.生命值_当前值 = 90;
            if (kind == "boss") u.判断_Boss = true;
            if (kind == "not moving") u.判断_移动型单位 = false;
            if (kind == "own camp") u.判断_阵营 = 1;
        });
        g.Step(3);
        Assert.Equal(starts, m.启动);
        // An untouched zombie keeps 270, the crippled one the 90 it was given. The armour stays at
        // 1000 even on a kill, so the mower takes the life directly and does not wear the armour
        // down first.
        Assert.Equal(starts ? 0f : kind == "crippled" ? 90f : 270f, z.生命值_当前值);
        Assert.Equal(1000f, z.防具_当前值);
        Assert.Equal(starts ? 1 : 0, g.声音("音效_割草机"));
        Assert.Equal(starts ? "walk0" : "stand0", m.Data_Arm.CurrentAnimation);
    }

    [Fact]
    public void A_started_mower_clears_its_row_slowing_at_each_kill_and_leaves_at_the_border()
    {
        var g = new 种植草坪();
        var m = 割草机(g, 2);
        var row = new[] { 僵尸(g, 2, -13f), 僵尸(g, 2, -2f), 僵尸(g, 2, 6f), 僵尸(g, 2, 12f) };
        var other = 僵尸(g, 1, 0f);
        Assert.True(g.Host.StepUntil(() => m.启动, 5));
        Assert.InRange(m.速度, 1f, 2f); // slowed to 1 by the kill, then it speeds up again
        g.Seconds(1.5f);
        Assert.Equal(6f, m.速度, 1);
        // At the full speed of 6 units a second, 0.2 s must cover 6 × 0.2 = 1.2.
        float x = m.Transform.Position.X;
        g.Seconds(0.2f);
        Assert.Equal(1.2f, m.Transform.Position.X - x, 1);
        Assert.True(g.Host.StepUntil(() => !m.IsAlive(), 600)); // the border takes it
        Assert.All(row, z => Assert.Equal(0f, z.生命值_当前值));
        // The zombie and the mower of row 1 are the control: neither is touched by the run in row
        // 2.
        Assert.Equal(270f, other.生命值_当前值);
        Assert.True(割草机(g, 1).IsAlive());
    }

    [Fact]
    public void A_mower_that_drives_into_a_water_lane_sinks_with_a_splash_and_the_rest_of_the_row_lives()
    {
        var g = new 种植草坪();
        var m = 割草机(g, 3);
        var first = 僵尸(g, 3, -13f);
        var far = 僵尸(g, 3, 8f);
        g.Step(3);
        Assert.True(m.启动);
        Assert.True(g.Host.StepUntil(() => !m.IsAlive(), 100));
        Assert.Equal(1, g.声音("音效_水花"));
        var splash = Assert.Single(g.E.FindObjectsOfType<TX_动画特效>());
        Assert.Equal(0.6f, splash.Transform.LocalScale.X);
        // The first zombie was placed at −13, so a splash right of −12.5 shows that the mower had
        // driven on before it sank.
        Assert.True(splash.Transform.Position.X > -12.5f);
        Assert.Equal(0f, first.生命值_当前值);
        Assert.Equal(270f, far.生命值_当前值);
    }
}
