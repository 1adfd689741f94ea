/*
 * Checks the list of draw items that the rendering system builds from the scene: its order, tints,
 * mirroring and memory use. The templates come from ArmatureFixture; Make and Pic place them in a
 * host, World builds a fresh list, and Names reduces it to names that can be compared. Armatures
 * are stepped before the list is read, while plain sprites are also read without a step.
 */
using Lawnline.Platform;

namespace Lawnline.Tests.Platform;

public class RenderTests : IDisposable
{
    readonly TestData data = ArmatureFixture.Create();
    public void Dispose() => data.Dispose();

    static GameObject Make(HeadlessHost host, string template, Vector3 at = default)
        => host.Engine.Instantiate(host.Engine.Resources.GetTemplate(template), at);

    static SpriteRenderer Pic(HeadlessHost host, string drawing, int order)
    {
        var s = Make(host, "Pic").GetComponent<SpriteRenderer>();
        s.Drawing = host.Engine.Resources.GetDrawing(drawing);
        s.SortingOrder = order;
        return s;
    }

    static List<DrawItem> World(HeadlessHost host)
    {
        var list = new List<DrawItem>();
        host.Engine.Rendering.BuildWorld(list);
        return list;
    }

    /// <summary>
    /// Text items are named by their content with a "text:" prefix, so that one array can show
    /// pictures and labels in order.
    /// </summary>
    static string[] Names(List<DrawItem> items) => items.Select(i => i.Kind == DrawKind.Text ? "text:" + i.Text : i.Drawing.Name).ToArray();

    /// <summary>
    /// The sort key puts the group's order first and the object's own order second. Picture b has
    /// no group and the same 3 as the group, so it falls between g_lo at -100 and g_hi at 100.
    /// </summary>
    [Fact]
    public void World_list_sorts_by_group_then_own_order_then_creation()
    {
        var host = data.Host();
        Pic(host, "c", -1);
        var group = Make(host, "Group");                      // group order 3: g_lo (−100) and g_hi (100) inside
        Pic(host, "b", 3);                                    // no group: sorts as a group of its own at 3
        var unit = Make(host, "Unit").GetComponent<Armature>();
        unit.SortingOrder = 4;                                // its slots by z: body, then head
        Pic(host, "a", 5);
        Pic(host, "e", 5);                                    // equal keys keep creation order
        Pic(host, "a", 0).GameObject.SetActive(false);        // inactive: not drawn
        Pic(host, "a", 0).Visible = false;                    // hidden: not drawn
        host.Step();
        Assert.Equal(new[] { "c", "g_lo", "b", "g_hi", "body", "h0", "a", "e" }, Names(World(host)));

        group.GetComponent<SortingGroup>().SortingOrder = 10; // the game moves groups every frame
        unit.GetSlot("head").DisplayIndex = -1;              // a slot without a display draws nothing
        var label = Make(host, "Label");
        label.GetComponent<TextRenderer>().SortingOrder = 7;
        // No step runs between these changes and the list, so building it has to read the current
        // orders and slot displays.
        var items = World(host);
        Assert.Equal(new[] { "c", "b", "body", "a", "e", "text:+50", "g_lo", "g_hi" }, Names(items));
        for (int i = 1; i < items.Count; i++) Assert.True(items[i - 1].SortKey <= items[i].SortKey);
        Assert.Equal(RenderSystem.MakeSortKey(10, -100), items[^2].SortKey);
        Assert.Equal(DrawKind.Text, items[5].Kind);
    }

    /// <summary>
    /// The keys are made in ascending order of group and then own order, so sorting must leave them
    /// as they are. The extreme values show that an own order cannot spill into the group: (0,
    /// int.MaxValue) must not come after (1, int.MinValue).
    /// </summary>
    [Fact]
    public void Sort_keys_order_negative_and_positive_orders_at_both_levels()
    {
        int[] orders = { int.MinValue, -70000, -1, 0, 1, 650, int.MaxValue };
        var keys = new List<long>();
        foreach (var g in orders) foreach (var o in orders) keys.Add(RenderSystem.MakeSortKey(g, o));
        Assert.Equal(keys.OrderBy(k => k), keys);
    }

    [Fact]
    public void Tints_multiply_slot_colours_and_stay_above_one()
    {
        var host = data.Host();
        var arm = Make(host, "Unit").GetComponent<Armature>();
        arm.Tint = new Color(5, 5, 5, 1);                     // the white flash of a hit
        var sprite = Pic(host, "a", 10);
        sprite.Color = new Color(0, 0, 5, 0.5f);              // frozen blue, half faded
        host.Step();
        var items = World(host);
        // The body's slot has a colour of its own, (1, 0.5, 1, 0.5), which the tint of 5 turns
        // into (5, 2.5, 5, 0.5). Nothing is cut off at 1.
        Assert.Equal(new Color(5, 2.5f, 5, 0.5f), items.Single(i => i.Drawing.Name == "body").Tint);
        Assert.Equal(new Color(5, 5, 5, 1), items.Single(i => i.Drawing.Name == "h0").Tint);
        Assert.Equal(new Color(0, 0, 5, 0.5f), items.Single(i => i.Drawing.Name == "a").Tint);
    }

    /// <summary>
    /// The unit stands at x 2 with its head 1 to the right, so the head is at 3, or at 1 when
    /// mirrored.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 3f)]
    [InlineData(true, 1f, 1f)]    // FlipX mirrors about the object's origin
    [InlineData(false, -1f, 1f)]  // so does a negative x scale
    [InlineData(true, -1f, 3f)]   // and both cancel
    public void Flip_and_negative_scale_mirror_an_armature(bool flip, float scaleX, float headX)
    {
        var host = data.Host();
        var arm = Make(host, "Unit", new Vector3(2, 0, 0)).GetComponent<Armature>();
        arm.FlipX = flip;
        arm.Transform.LocalScale = new Vector3(scaleX, 1, 1);
        arm.TimeScale = 0;                                    // walk0 at 0: the head's bone 1 to the right of the root
        host.Step();
        var head = World(host).Single(i => i.Drawing.Name == "h0");
        Assert.Equal(headX, Vector2.Transform(Vector2.Zero, head.Transform).X, 4);
        // Checking a second point shows that the head itself is mirrored and not just moved: its
        // local x axis runs to 4 in the plain case and to 0 with FlipX.
        float facing = (flip ? -1 : 1) * scaleX;
        Assert.Equal(headX + facing, Vector2.Transform(Vector2.UnitX, head.Transform).X, 4);
        Assert.Equal(head.Transform, arm.BoneWorld("arm"));
    }

    /// <summary>
    /// The sprite stands at (4, 1), so its local point (1, 1) lands on (5, 2) unflipped and on (3,
    /// 2) with FlipX alone.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1f, 1f)]
    [InlineData(true, false, -1f, 1f)]
    [InlineData(false, true, 1f, -1f)]
    [InlineData(true, true, -1f, -1f)]
    public void Sprite_flips_mirror_its_drawing(bool flipX, bool flipY, float x, float y)
    {
        var host = data.Host();
        var s = Pic(host, "a", 0);
        s.Transform.Position = new Vector3(4, 1, 0);
        s.FlipX = flipX; s.FlipY = flipY;
        var item = World(host).Single();
        Assert.Equal(new Vector2(4 + x, 1 + y), Vector2.Transform(Vector2.One, item.Transform));
    }

    /// <summary>
    /// One list is reused throughout, and the 120 frames before measuring give buffers time to
    /// reach their final size. Half of the armatures play another animation, so the measured frames
    /// cover both.
    /// </summary>
    [Fact]
    public void Armature_advance_and_the_world_list_allocate_nothing_in_steady_state()
    {
        var host = data.Host();
        int events = 0;
        for (int i = 0; i < 20; i++)
        {
            var arm = Make(host, "Body", new Vector3(i, i % 5, 0)).GetComponent<Armature>();
            arm.SortingOrder = -i * 10;
            arm.AddEventListener(ArmatureEvent.FrameEvent, (t, e) => events++);
            if (i % 2 == 0) arm.Play("attack0", 0);
            Pic(host, "a", i % 3);
        }
        Make(host, "Group");
        var list = new List<DrawItem>();
        for (int i = 0; i < 120; i++) { host.Step(); host.Engine.Rendering.BuildWorld(list); }
        int eventsBefore = events;
        long bytes = Allocations.Least(() => { for (int i = 0; i < 60; i++) { host.Engine.Step(1f / 60f); host.Engine.Rendering.BuildWorld(list); } });
        Assert.Equal(0, bytes);
        // Frame events must have been raised during the measured frames, otherwise zero bytes
        // would say nothing about the cost of delivering them.
        Assert.True(events - eventsBefore >= 60);
        // Two slots for each of 20 armatures, 20 pictures and the group's two make 62. The list is
        // never cleared here, so BuildWorld has to empty it on each call.
        Assert.Equal(20 * 2 + 20 + 2, list.Count);
    }
}
