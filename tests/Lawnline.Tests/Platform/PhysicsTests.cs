/*
 * Checks when colliders report contacts and what the overlap queries return. The settings give
 * rows layer 5 and units layer 11, and make rows ignore layer 12. A Registrar on a row moves what
 * enters it from 11 to 12, which ends their meeting, and a ContactLog on a unit records the same
 * contacts from the other side. Contacts are worked out as the host steps, so the tests change
 * something, step, and then read the Events lists; queries need no step.
 */
using Lawnline.Platform;

namespace Lawnline.Tests.Platform;

/// <summary>On a trigger: counts enters and exits, and moves what enters to layer 12 (as a row registers a unit).</summary>
public sealed class Registrar : Component
{
    /// <summary>
    /// Tests that watch plain enters and exits turn this off, since otherwise the first enter would
    /// put the unit on a layer the row ignores.
    /// </summary>
    public bool MoveToRegistered = true;
    public List<string> Events = new();
    public override void OnTriggerEnter(BoxCollider other)
    {
        Events.Add("enter " + other.Name);
        // The layer changes in the middle of delivering contacts, so enters still waiting in the
        // same step have to be checked against the new layer.
        if (MoveToRegistered) other.GameObject.Layer = 12;
    }
    public override void OnTriggerExit(BoxCollider other) => Events.Add("exit " + other.Name);
}

public sealed class ContactLog : Component
{
    public List<string> Events = new();
    public override void OnTriggerEnter(BoxCollider other) => Events.Add("enter " + other.Name);
    public override void OnTriggerExit(BoxCollider other) => Events.Add("exit " + other.Name);
}

/// <summary>
/// xUnit creates a new instance for each test, so each has its own data and Dispose runs after it.
/// </summary>
public class PhysicsTests : IDisposable
{
    /// <summary>
    /// A row is a trigger 20 wide and 2 high, so at the origin it covers x from -10 to 10 and y
    /// from -1 to 1. A unit is a 1 by 1 box. Layers can be given by name or by number, as the two
    /// templates show.
    /// </summary>
    readonly TestData data = new(
        ("settings.json", """{ "layers": { "5": "Row", "11": "待登记", "12": "已登记" }, "ignore": [["Row", "已登记"]] }"""),
        ("templates/Row.json", """{ "layer": "Row", "components": [ { "type": "BoxCollider", "Size": [20, 2], "IsTrigger": true }, { "type": "Registrar" } ] }"""),
        ("templates/Unit.json", """{ "layer": 11, "components": [ { "type": "BoxCollider", "Size": [1, 1] }, { "type": "ContactLog" } ] }"""));

    public void Dispose() => data.Dispose();

    (HeadlessHost host, Engine e) Host() { var h = data.Host(); return (h, h.Engine); }

    [Fact]
    public void A_collider_moved_to_the_registered_layer_is_reported_once_and_again_after_it_is_put_back()
    {
        var (host, e) = Host();
        var row = e.Instantiate(e.Resources.GetTemplate("Row"), Vector3.Zero).GetComponent<Registrar>();
        var unit = e.Instantiate(e.Resources.GetTemplate("Unit"), new Vector3(2, 0, 0));
        unit.Name = "u";
        host.Step(30);
        // Thirty frames of overlap give a single enter. The filter leaves exits out, so the test
        // does not settle whether the move to layer 12 reports one.
        Assert.Equal(new[] { "enter u" }, row.Events.Where(x => x.StartsWith("enter")));
        Assert.Equal(12, unit.Layer);
        unit.Layer = 11; // a lane change asks to be registered again
        host.Step(5);
        Assert.Equal(2, row.Events.Count(x => x == "enter u"));
    }

    /// <summary>
    /// The rows lie at y 0.5 and -0.5 and so overlap between -0.5 and 0.5, just where the unit is
    /// placed. Moving is switched off for the first two frames, because the rows would otherwise
    /// register each other on layer 12.
    /// </summary>
    [Fact]
    public void A_layer_change_inside_a_step_stops_the_enters_still_to_be_delivered()
    {
        var (host, e) = Host();
        var a = e.Instantiate(e.Resources.GetTemplate("Row"), new Vector3(0, 0.5f, 0)).GetComponent<Registrar>();
        var b = e.Instantiate(e.Resources.GetTemplate("Row"), new Vector3(0, -0.5f, 0)).GetComponent<Registrar>();
        a.MoveToRegistered = b.MoveToRegistered = false;
        host.Step(2); // the two rows touch each other; that is not what this test is about
        a.MoveToRegistered = b.MoveToRegistered = true;
        var unit = e.Instantiate(e.Resources.GetTemplate("Unit"), Vector3.Zero);
        unit.Name = "u";
        host.Step(10);
        // the unit touches both rows in one step; the first registers it and the second no longer meets it
        Assert.Equal(1, a.Events.Count(x => x == "enter u"));
        Assert.DoesNotContain("enter u", b.Events);
    }

    /// <summary>
    /// Disabling a collider counts as leaving, and enabling it as a new meeting. Both sides must
    /// log the same sequence, the unit seeing the row under its template's name.
    /// </summary>
    [Fact]
    public void Switching_a_collider_off_and_on_reports_enters_again()
    {
        var (host, e) = Host();
        var row = e.Instantiate(e.Resources.GetTemplate("Row"), Vector3.Zero).GetComponent<Registrar>();
        row.MoveToRegistered = false;
        var unit = e.Instantiate(e.Resources.GetTemplate("Unit"), Vector3.Zero);
        unit.Name = "u";
        host.Step(5);
        var col = row.GetComponent<BoxCollider>();
        col.Enabled = false;
        host.Step(5);
        col.Enabled = true;
        host.Step(5);
        Assert.Equal(new[] { "enter u", "exit u", "enter u" }, row.Events);
        Assert.Equal(new[] { "enter Row", "exit Row", "enter Row" }, unit.GetComponent<ContactLog>().Events);
    }

    /// <summary>
    /// Contacts are compared from step to step, so switching off and on with no step between leaves
    /// no trace. ForgetContacts drops the stored contacts silently: the next step reports enters
    /// for what still overlaps, and nothing for what has left meanwhile.
    /// </summary>
    [Fact]
    public void A_collider_whose_contacts_are_forgotten_meets_what_it_still_overlaps_again_at_the_next_step_without_exits()
    {
        var (host, e) = Host();
        var row = e.Instantiate(e.Resources.GetTemplate("Row"), Vector3.Zero).GetComponent<Registrar>();
        row.MoveToRegistered = false;
        var a = e.Instantiate(e.Resources.GetTemplate("Unit"), Vector3.Zero);
        a.Name = "a";
        var b = e.Instantiate(e.Resources.GetTemplate("Unit"), new Vector3(3, 0, 0));
        b.Name = "b";
        host.Step(5);
        var col = row.GetComponent<BoxCollider>();
        // off and on again inside one step: nothing is reported
        col.Enabled = false;
        col.Enabled = true;
        host.Step(5);
        Assert.Equal(new[] { "enter a", "enter b" }, row.Events);
        // forgotten, with one box gone meanwhile: enters for what it still overlaps, no exits, once
        b.Transform.Position = new Vector3(0, 8, 0);
        e.Physics.ForgetContacts(col);
        host.Step(5);
        Assert.Equal(new[] { "enter a", "enter b", "enter a" }, row.Events);
        Assert.Equal(new[] { "enter Row", "enter Row" }, a.GetComponent<ContactLog>().Events);
        Assert.True(e.Physics.InContact(col, a.GetComponent<BoxCollider>()));
        // the contacts of other colliders are kept
        var other = e.Instantiate(e.Resources.GetTemplate("Row"), new Vector3(0, 8, 0)).GetComponent<Registrar>();
        other.MoveToRegistered = false;
        host.Step(2);
        e.Physics.ForgetContacts(col);
        host.Step(2);
        Assert.Equal(new[] { "enter b" }, other.Events);
    }

    /// <summary>
    /// The unit starts inside the row but inactive, so nothing is reported until it is activated.
    /// At y 5 its lower edge is 4.5, well above the row's upper edge at 1.
    /// </summary>
    [Fact]
    public void Moving_out_reports_exit_and_inactive_objects_make_no_contacts()
    {
        var (host, e) = Host();
        var row = e.Instantiate(e.Resources.GetTemplate("Row"), Vector3.Zero).GetComponent<Registrar>();
        row.MoveToRegistered = false;
        var unit = e.Instantiate(e.Resources.GetTemplate("Unit"), Vector3.Zero);
        unit.Name = "u";
        unit.SetActive(false);
        host.Step(5);
        Assert.Empty(row.Events);
        unit.SetActive(true);
        host.Step(5);
        unit.Transform.Position = new Vector3(0, 5, 0);
        host.Step(5);
        Assert.Equal(new[] { "enter u", "exit u" }, row.Events);
    }

    /// <summary>
    /// No step is run here, so queries must find new objects and moved ones by themselves. The
    /// point 3.1 lies inside both units, which cover 2.5 to 3.5 and 2.7 to 3.7; the inactive one
    /// around it is left out.
    /// </summary>
    [Fact]
    public void Point_and_box_queries_find_triggers_and_colliders_in_creation_order()
    {
        var (host, e) = Host();
        var row = e.Instantiate(e.Resources.GetTemplate("Row"), Vector3.Zero);
        var u1 = e.Instantiate(e.Resources.GetTemplate("Unit"), new Vector3(3, 0, 0));
        var u2 = e.Instantiate(e.Resources.GetTemplate("Unit"), new Vector3(3.2f, 0, 0));
        var hidden = e.Instantiate(e.Resources.GetTemplate("Unit"), new Vector3(3.1f, 0, 0));
        hidden.SetActive(false);
        var hits = e.Physics.OverlapPointAll(new Vector2(3.1f, 0));
        Assert.Equal(new[] { row, u1, u2 }, hits.Select(h => h.GameObject));
        Assert.Equal(new[] { row }, e.Physics.OverlapPointAll(new Vector2(-8, 0.9f)).Select(h => h.GameObject));
        Assert.Empty(e.Physics.OverlapPointAll(new Vector2(0, 3)));
        // a query sees a move made in the same frame
        u1.Transform.Position = new Vector3(-5, 0, 0);
        Assert.Equal(new[] { row, u1 }, e.Physics.OverlapPointAll(new Vector2(-5, 0)).Select(h => h.GameObject));
        var box = new List<BoxCollider>();
        // The mask holds the bit of layer 11 alone, which keeps the row, on layer 5, out of the
        // result.
        e.Physics.OverlapBox(new Vector2(0, 0), new Vector2(20, 1), box, 1 << 11);
        Assert.Equal(new[] { u1, u2 }, box.Select(b => b.GameObject));
        Assert.Equal(5, e.Physics.NameToLayer("Row"));
        Assert.False(e.Physics.LayersMeet(5, 12));
        Assert.True(e.Physics.LayersMeet(5, 11));
    }

    /// <summary>
    /// The x scale of -2 carries the offset of 1 to a centre at -2 and widens the box to 2, giving
    /// -3 to -1. The minimum must stay below the maximum even though the scale is negative.
    /// </summary>
    [Fact]
    public void Scaled_and_mirrored_objects_scale_and_mirror_their_box()
    {
        var (host, e) = Host();
        var u = e.Instantiate(e.Resources.GetTemplate("Unit"), new Vector3(0, 0, 0));
        var c = u.GetComponent<BoxCollider>();
        c.Offset = new Vector2(1, 0);
        u.Transform.LocalScale = new Vector3(-2, 1, 1);
        var (min, max) = c.WorldBounds;
        Assert.Equal(new Vector2(-3, -0.5f), min);
        Assert.Equal(new Vector2(-1, 0.5f), max);
    }
}
