/*
 * Follows pickups from creation through falling or popping, lying and collection to the flight
 * that ends them. 拾取物<T> creates one from a template and applies the test's settings before any
 * frame runs. Collection raises 资源_阳光 or 资源_阳光2 at once, while the object lives on until it
 * reaches its counter, so amount and lifetime are checked separately. 计数点 works out where that
 * flight should end.
 */
using Lawnline.Game;

namespace Lawnline.Tests.Lawn;

/// <summary>Sun and brain pickups: falling, popping, landing, fading, collection once and the flight to the counter.</summary>
public class 拾取物Tests
{
    static T 拾取物<T>(种植草坪 g, string template, Vector2 at, Action<T> set) where T : Data_拾取物
    {
        Engine.Current = g.E;
        var go = g.E.Instantiate(g.E.Resources.GetTemplateRequired(template), new Vector3(at, 0));
        var p = go.GetComponent<T>();
        set(p);
        return p;
    }

    /// <summary>The world point under a counter text of the screen canvas.</summary>
    static Vector2 计数点(UIText counter)
    {
        var m = Matrix3x2.Identity;
        // Multiplies the local matrices from the text upwards, child first, and stops before the
        // canvas's own. The text must sit below a canvas, or the walk runs off the top of the
        // hierarchy.
        for (var t = counter.Transform; t.GameObject.GetComponent<Canvas>() == null; t = t.Parent) m *= t.LocalMatrix;
        var c = Vector2.Transform(Vector2.Zero, m);
        // Canvas points count from the centre with y up, screen points from the top left with y
        // down. On a 1280 × 720 screen, (560, 300) would become (1200, 60).
        var w = Camera.Main.ScreenToWorld(new Vector2(c.X + Screen.Width / 2f, Screen.Height / 2f - c.Y));
        return new Vector2(w.X, w.Y);
    }

    /// <summary>A second counter for the zombie side's brains, at the top right.</summary>
    static UIText 第二计数(种植草坪 g)
    {
        Engine.Current = g.E;
        var go = g.E.CreateObject("阳光框2");
        go.Transform.SetParent(g.E.Find("画布").Transform, false);
        go.Transform.LocalPosition = new Vector3(560, 300, 0);
        var t = go.AddComponent<UIText>();
        g.UI.UI_阳光框2 = t;
        return t;
    }

    [Fact]
    public void A_sun_popped_by_a_producer_rises_falls_back_to_its_y_collects_itself_and_flies_to_the_counter()
    {
        var g = new 种植草坪();
        int sun = g.UI.资源_阳光;
        var s = 拾取物<Data_阳光>(g, "阳光", new Vector2(3, 2.2f), p => { p.阳光值 = 25; p.阵营 = 1; p.Y落点 = 2.2f; p.尺寸 = 1; });
        float top = 2.2f;
        // The frame limit ends the loop if the sun never collects itself, so the next assertion
        // fails instead of the test hanging.
        while (!s.拾取状态 && g.E.FrameCount < 200)
        {
            g.Step();
            top = MathF.Max(top, s.Transform.Position.Y);
        }
        Assert.True(s.拾取状态);
        Assert.InRange(top, 3.7f, 3.95f); // about 8²/(2·20) = 1.6 above its start (a little more in frame steps)
        // Exact equality holds because the fall ends by setting y to Y落点, not by stopping
        // somewhere near it.
        Assert.Equal(2.2f, s.Transform.Position.Y);
        Assert.Equal(sun + 25, g.UI.资源_阳光);
        Assert.Equal(1, g.声音("音效_拾取阳光"));
        var target = 计数点(g.UI.UI_阳光框);
        float d0 = Vector2.Distance(new Vector2(s.Transform.Position.X, s.Transform.Position.Y), target);
        g.Step(10);
        Assert.True(Vector2.Distance(new Vector2(s.Transform.Position.X, s.Transform.Position.Y), target) < d0);
        g.Seconds(3f);
        Assert.False(s.IsAlive());
        // Arrival at the counter must not add the 25 a second time.
        Assert.Equal(sun + 25, g.UI.资源_阳光);
    }

    [Fact]
    public void A_sky_sun_stops_at_its_landing_point_and_waits_and_is_counted_once_however_often_it_is_collected()
    {
        var g = new 种植草坪();
        int sun = g.UI.资源_阳光;
        var s = 拾取物<Data_阳光>(g, "阳光_天空", new Vector2(0, 5), p => { p.阳光值 = 25; p.阵营 = 1; p.Y落点 = 2; p.尺寸 = 1; p.从天而降 = true; });
        g.Seconds(1f);
        // One unit a second: from 5 to 4 here, and the remaining 2 units are covered well within
        // the next 4 s.
        Assert.Equal(4f, s.Transform.Position.Y, 1);
        g.Seconds(4f);
        Assert.Equal(2f, s.Transform.Position.Y);
        Assert.False(s.拾取状态);
        Assert.Equal(sun, g.UI.资源_阳光);
        // Two calls in one frame and a third after a step: the guard has to hold both within a
        // frame and across frames.
        s.拾取阳光();
        s.拾取阳光();
        g.Step();
        s.拾取阳光();
        Assert.Equal(sun + 25, g.UI.资源_阳光);
        Assert.Equal(1, g.声音("音效_拾取阳光"));
        g.Seconds(3f);
        Assert.False(s.IsAlive());
    }

    [Fact]
    public void Suns_of_camp_2_and_brains_feed_the_brains_and_fly_to_the_second_counter()
    {
        var g = new 种植草坪();
        var counter2 = 第二计数(g);
        int sun = g.UI.资源_阳光;
        var s = 拾取物<Data_阳光>(g, "阳光", new Vector2(3, 2), p => { p.阳光值 = 25; p.阵营 = 2; p.Y落点 = 2; p.尺寸 = 1; });
        var b = 拾取物<Data_脑子>(g, "脑子", new Vector2(-3, 2), p => { p.阳光值 = 40; p.Y落点 = 2; p.尺寸 = 1; });
        g.Seconds(1f);
        // 25 from the sun of camp 2 plus 40 from the brain, which is given no camp and still
        // counts for this side.
        Assert.Equal(65, g.UI.资源_阳光2);
        Assert.Equal(sun, g.UI.资源_阳光);
        var target = 计数点(counter2);
        g.Seconds(0.5f);
        // They started at x 3 and −3 and at height 2, so passing 5 and 3 means both have moved
        // right and up.
        foreach (var p in new Data_拾取物[] { s, b })
            Assert.True(p.Transform.Position.X > 5f && p.Transform.Position.Y > 3f, "flies toward the top right");
        g.Seconds(3f);
        Assert.False(s.IsAlive());
        Assert.False(b.IsAlive());
        Assert.True(target.X > 15f);
    }

    [Fact]
    public void At_game_speed_0_pickups_neither_fall_nor_age_but_a_collected_one_still_flies()
    {
        var g = new 种植草坪(speed: 0f);
        var a = 拾取物<Data_阳光>(g, "阳光_天空", new Vector2(0, 5), p => { p.阳光值 = 25; p.阵营 = 1; p.Y落点 = 2; p.尺寸 = 1; p.从天而降 = true; });
        var b = 拾取物<Data_阳光>(g, "阳光_天空", new Vector2(4, 5), p => { p.阳光值 = 25; p.阵营 = 1; p.Y落点 = 2; p.尺寸 = 1; p.从天而降 = true; });
        g.Seconds(2f);
        Assert.Equal(5f, a.Transform.Position.Y);
        // The life is still the full 9 after 2 s, as ageing follows the game speed just like the
        // fall.
        Assert.Equal(9f, a.生命周期);
        // The flight does not follow the game speed, so a sun collected during a pause still
        // arrives and goes.
        b.拾取阳光();
        g.Seconds(3f);
        Assert.False(b.IsAlive());
        Assert.True(a.IsAlive());
    }

    [Fact]
    public void An_uncollected_sun_lies_ten_seconds_then_fades_and_vanishes()
    {
        var g = new 种植草坪();
        var s = 拾取物<Data_阳光>(g, "阳光", new Vector2(0, -5), p => { p.阳光值 = 25; p.阵营 = 1; p.Y落点 = -5; p.尺寸 = 1; p.从天而降 = true; });
        // The life of 4 shrinks by 0.3 a second: 4 − 0.3 × 9.9 = 1.03. The alpha follows the life
        // but is capped at 1, so fading begins once the life drops below 1, after 10 s.
        g.Seconds(9.9f);
        Assert.Equal(1f, s.阳光内核.Color.A);
        g.Seconds(1.8f); // life 4 − 0.3 × 11.7 ≈ 0.49
        Assert.InRange(s.阳光内核.Color.A, 0.45f, 0.53f);
        Assert.Equal(s.阳光内核.Color, s.光芒.Color);
        // At 13.3 s the life is 4 − 3.99 = 0.01 and the sun still exists; 0.1 s later it is below
        // 0 and the sun is gone.
        g.Seconds(1.6f);
        Assert.True(s.IsAlive());
        g.Seconds(0.1f);
        Assert.False(s.IsAlive());
    }

    [Fact]
    public void A_collected_pickup_with_no_counter_to_fly_to_goes_at_once()
    {
        var g = new 种植草坪();
        var b = 拾取物<Data_脑子>(g, "脑子", new Vector2(0, 2), p => { p.阳光值 = 25; p.Y落点 = 2; p.尺寸 = 1; p.从天而降 = true; });
        g.Step();
        b.拾取阳光();
        g.Step();
        Assert.False(b.IsAlive());
        // The lawn has no second counter unless 第二计数 adds one; the brain is counted all the same,
        // and just the flight is left out.
        Assert.Equal(25, g.UI.资源_阳光2);
    }
}
