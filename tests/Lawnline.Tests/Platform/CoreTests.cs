/*
 * Tests the engine's object life cycle: creation from templates, the order of callbacks,
 * activation, messages, calls by name, destruction and scene changes. Probe writes its callbacks
 * to a journal and its messages and timed calls to its own list, while Second, placed after it on
 * the same object, shows the order in which components are reached. Most tests create the Thing
 * template, step the host and compare these records. Awake runs during creation but Start waits
 * for a step, so what a test does between the two matters.
 */
using Lawnline.Platform;

namespace Lawnline.Tests.Platform;

public sealed class Probe : Component
{
    public int Value = 1;
    /// <summary>
    /// Stays at -1 until Start has run; the template sets Value to 7, so the two can't be mistaken
    /// for each other.
    /// </summary>
    public int SeenAtStart = -1;
    public List<string> Calls = new();
    public List<GameObject> Refs = new();
    public GameObject Other;
    /// <summary>
    /// Created on first use per thread, since an initializer on a ThreadStatic field would run for
    /// one thread only and leave null on the others. Tests running in parallel on other threads
    /// thus keep separate journals.
    /// </summary>
    public static List<string> Journal => journal ??= new();
    [ThreadStatic] static List<string> journal;

    public override void Awake() => Journal.Add($"awake {Name} {Value}");
    public override void Start() { SeenAtStart = Value; Journal.Add($"start {Name}"); }
    public override void Update() => Journal.Add($"update {Name}");
    public override void LateUpdate() => Journal.Add($"late {Name}");
    public override void OnDestroy() => Journal.Add($"destroy {Name}");

    /// <summary>
    /// The argument is cast to string, so a Ping with any other kind of object throws. For "chain"
    /// the inner message is sent before Ping returns, which is what the order test relies on.
    /// </summary>
    public void Ping(object arg) { Calls.Add("probe:" + arg); if ((string)arg == "chain") GameObject.SendMessage("Echo", "inner"); }
    public void Tick() => Calls.Add("tick@" + Time.EngineTime.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));
}

public sealed class Second : Component
{
    public List<string> Calls = new();
    public void Ping(object arg) => Calls.Add("second:" + arg);
    public void Echo(string s) => Calls.Add("echo:" + s);
}

public class CoreTests : IDisposable
{
    /// <summary>
    /// "#Child" names another object inside the same template. The child's 1 by 1 collider is what
    /// the point queries below hit at the place where the object was created.
    /// </summary>
    readonly TestData data = new(
        ("templates/Thing.json", """
        { "tag": "单位", "components": [ { "type": "Probe", "Value": 7, "Other": "#Child" }, { "type": "Second" } ],
          "children": [ { "name": "Child", "components": [ { "type": "BoxCollider", "Size": [1, 1] } ] } ] }
        """));

    /// <summary>
    /// The journal is static and outlives a test on its thread, so entries from an earlier test
    /// have to go first.
    /// </summary>
    public CoreTests() { Probe.Journal.Clear(); }
    public void Dispose() => data.Dispose();

    [Fact]
    public void Template_values_are_set_before_start_and_creator_writes_are_seen_by_start()
    {
        var host = data.Host();
        var e = host.Engine;
        var go = e.Instantiate(e.Resources.GetTemplate("Thing"), new Vector3(1, 2, 0));
        var p = go.GetComponent<Probe>();
        Assert.Contains("awake Thing 7", Probe.Journal); // Awake runs inside the call, after the template's values
        Assert.DoesNotContain("start Thing", Probe.Journal);
        p.Value = 42;                                   // the creator writes right after creating
        host.Step();
        Assert.Equal(42, p.SeenAtStart);
        // references inside the template point into the copy; lists are the copy's own
        Assert.Same(go.Transform.Find("Child").GameObject, p.Other);
        var go2 = e.Instantiate(e.Resources.GetTemplate("Thing"));
        // The template is instantiated twice because a list or reference shared between copies
        // would only show with a second one.
        Assert.NotSame(p.Calls, go2.GetComponent<Probe>().Calls);
        Assert.NotSame(p.Other, go2.GetComponent<Probe>().Other);
    }

    [Fact]
    public void Start_runs_before_first_update_and_late_update_in_creation_order()
    {
        var host = data.Host();
        var e = host.Engine;
        var a = e.Instantiate(e.Resources.GetTemplate("Thing")); a.Name = "A";
        var b = e.Instantiate(e.Resources.GetTemplate("Thing")); b.Name = "B";
        // Both Awake calls were already logged during Instantiate, under the name Thing, and would
        // otherwise stand at the front of the list.
        Probe.Journal.Clear();
        host.Step();
        // Each phase finishes for all objects before the next begins: B starts before A gets its
        // first update.
        Assert.Equal(new[] { "start A", "start B", "update A", "update B", "late A", "late B" }, Probe.Journal);
    }

    [Fact]
    public void Inactive_objects_do_not_start_until_activated()
    {
        var host = data.Host();
        var e = host.Engine;
        var a = e.Instantiate(e.Resources.GetTemplate("Thing"));
        a.SetActive(false);
        host.Step(3);
        Assert.Equal(-1, a.GetComponent<Probe>().SeenAtStart);
        // The collider sits on the child, so this shows that switching off the parent takes the
        // whole branch out of point queries.
        Assert.Empty(e.Physics.OverlapPointAll(new Vector2(0, 0)));
        a.SetActive(true);
        host.Step();
        Assert.Equal(7, a.GetComponent<Probe>().SeenAtStart);
    }

    [Fact]
    public void Destruction_takes_effect_at_the_end_of_the_frame()
    {
        var host = data.Host();
        var e = host.Engine;
        var go = e.Instantiate(e.Resources.GetTemplate("Thing"), new Vector3(3, 3, 0));
        host.Step();
        Component.Destroy(go);
        // Destroy only marks the object; it stays usable for the rest of the frame, and the next
        // step carries out the removal and calls OnDestroy.
        Assert.False(go.IsDestroyed);
        Assert.True(go.IsDestroying);
        Assert.Single(e.Physics.OverlapPointAll(new Vector2(3, 3))); // still answers point queries
        host.Step();
        Assert.True(go.IsDestroyed);
        Assert.False(go.IsAlive());
        Assert.False(go.GetComponent<Probe>().IsAlive());
        Assert.Empty(e.Physics.OverlapPointAll(new Vector2(3, 3)));
        Assert.Contains("destroy Thing", Probe.Journal);
    }

    [Fact]
    public void Messages_reach_components_in_order_and_a_handler_may_send_another()
    {
        var host = data.Host();
        var e = host.Engine;
        var go = e.Instantiate(e.Resources.GetTemplate("Thing"));
        go.SendMessage("Ping", "x");
        go.SendMessage("Ping", "chain");
        go.SendMessage("Nobody", 1); // dropped
        Assert.Equal(new[] { "probe:x", "probe:chain" }, go.GetComponent<Probe>().Calls);
        // Messages are delivered at once. While Probe handles "chain" it sends Echo, which reaches
        // Second before the outer Ping does, so "echo:inner" stands ahead of "second:chain".
        Assert.Equal(new[] { "second:x", "echo:inner", "second:chain" }, go.GetComponent<Second>().Calls);
        host.Step(2);
        go.SendMessage("Ping", "late");
        Component.Destroy(go);
        host.Step();
        go.SendMessage("Ping", "gone"); // a message to a destroyed object does nothing
        Assert.DoesNotContain("probe:gone", go.GetComponent<Probe>()?.Calls ?? new List<string>());
    }

    [Fact]
    public void Calls_by_name_run_on_engine_time_and_stop_with_their_object()
    {
        var host = data.Host();
        host.FrameTime = 0.05f;
        var e = host.Engine;
        var go = e.Instantiate(e.Resources.GetTemplate("Thing"));
        var p = go.GetComponent<Probe>();
        p.InvokeRepeating("Tick", 0.1f, 0.2f);
        host.Step(10); // 0.5 s
        // The first call comes after the 0.1 s delay, the next ones 0.2 s apart; with frames of
        // 0.05 s each falls on a frame's end.
        Assert.Equal(new[] { "tick@0.10", "tick@0.30", "tick@0.50" }, p.Calls);
        // The name is looked up when the call is scheduled, so a misspelt one throws here and not
        // a second later.
        Assert.Throws<MissingMethodException>(() => p.Invoke("NoSuchMethod", 1f));
        Component.Destroy(go);
        host.Step(10);
        Assert.Equal(3, p.Calls.Count);
        // Destroying the object also takes its repeating call out of the scheduler; a leftover
        // entry would show here even if it no longer ran.
        Assert.Equal(0, e.Scheduler.Count);
    }

    [Fact]
    public void Repeating_call_runs_at_most_once_per_frame()
    {
        var host = data.Host();
        host.FrameTime = 0.1f;
        var p = host.Engine.Instantiate(host.Engine.Resources.GetTemplate("Thing")).GetComponent<Probe>();
        // An interval of 0.02 s is due five times in each 0.1 s frame, yet three frames give three
        // calls, not fifteen.
        p.InvokeRepeating("Tick", 0f, 0.02f);
        host.Step(3);
        Assert.Equal(3, p.Calls.Count);
    }

    [Fact]
    public void Scene_load_keeps_marked_objects_and_skips_destruction_callbacks()
    {
        using var d = new TestData(
            ("templates/Thing.json", """{ "components": [ { "type": "Probe" } ] }"""),
            ("scenes/One.json", """{ "objects": [ { "name": "A", "template": "Thing" }, { "name": "Keep", "template": "Thing" } ] }"""),
            ("scenes/Two.json", """{ "objects": [ { "name": "B", "template": "Thing", "components": [ { "type": "Probe", "Value": 5, "Other": "#A" } ] }, { "name": "A" } ] }"""));
        var host = d.Host();
        var e = host.Engine;
        host.LoadScene("One");
        host.Step();
        var keep = e.Find("Keep");
        Component.DontDestroyOnLoad(keep);
        var a = e.Find("A");
        // From here on the journal holds just what the scene change causes.
        Probe.Journal.Clear();
        e.LoadScene("Two");
        host.Step();
        Assert.True(a.IsDestroyed);
        Assert.False(keep.IsDestroyed);
        Assert.DoesNotContain(Probe.Journal, j => j.StartsWith("destroy"));
        var b = e.Find("B").GetComponent<Probe>();
        // The scene's entry for Probe sets values on the component that comes from the template,
        // in place of the default 1.
        Assert.Equal(5, b.Value);
        Assert.Same(e.Find("A"), b.Other);
        Assert.Equal("Two", e.ActiveSceneName);
    }
}
