/*
 * Pins down how an armature plays: when events fire, how plays are counted, how poses blend and
 * how slots change display. ArmatureFixture supplies small JSON data, and Unit builds a host with
 * one armature and an ArmLog that listens from Awake on. Each test then steps the host by a fixed
 * frame time and compares the log, whose entries carry the frame number, or the bone and slot
 * state. The expected numbers follow from the fixture's key times and the frame time, so changing
 * either means working them out again.
 */
using Lawnline.Platform;

namespace Lawnline.Tests.Platform;

/// <summary>Records what its object's armature reports, with the frame it came in.</summary>
public sealed class ArmLog : Component
{
    /// <summary>
    /// Entries read name@frame; loop and complete reports are put in angle brackets so they can't
    /// be confused with events from the data.
    /// </summary>
    public List<string> Seen = new();
    /// <summary>When set, the listener starts this animation on the frame event named <see cref="SwitchOn"/>.</summary>
    public string SwitchOn, SwitchTo;

    public override void Awake()
    {
        // Awake runs inside Instantiate, so the listeners are in place before the first step and
        // even an event at time 0 is heard. The object must carry an Armature for this to work.
        var arm = GetComponent<Armature>();
        arm.AddEventListener(ArmatureEvent.FrameEvent, (t, e) =>
        {
            // The event is logged before the switch, so the one that triggers it still appears in
            // Seen.
            Seen.Add($"{e.Name}@{Time.FrameCount}");
            if (e.Name == SwitchOn) e.Armature.Play(SwitchTo);
        });
        arm.AddEventListener(ArmatureEvent.LoopComplete, (t, e) => Seen.Add($"<loop {e.Animation}>@{Time.FrameCount}"));
        arm.AddEventListener(ArmatureEvent.Complete, (t, e) => Seen.Add($"<complete {e.Animation}>@{Time.FrameCount}"));
    }
}

/// <summary>A small armature and the templates the armature and render tests share.</summary>
public static class ArmatureFixture
{
    /// <summary>
    /// The slots of Walker and the templates below refer to these drawings by name, so renaming one
    /// here means changing the JSON that uses it.
    /// </summary>
    public const string Drawings = """
    { "drawings": {
        "body": [ { "circle": [0, 0], "r": 1, "fill": "#20a040" } ],
        "h0": [ { "circle": [0, 0], "r": 0.5, "fill": "#ffffff" } ],
        "h1": [ { "rect": [0, 0, 1, 1], "fill": "#ff0000" } ],
        "a": [ { "circle": [0, 0], "r": 1 } ], "b": [ { "circle": [0, 0], "r": 1 } ], "c": [ { "circle": [0, 0], "r": 1 } ],
        "e": [ { "circle": [0, 0], "r": 1 } ], "g_hi": [ { "circle": [0, 0], "r": 1 } ], "g_lo": [ { "circle": [0, 0], "r": 1 } ]
    } }
    """;

    // arm sits 1 to the right of root; walk0 slides it a further 4 over its second; attack0 holds it 10 further.
    public const string Walker = """
    {
      "bones": [ { "name": "root" }, { "name": "arm", "parent": "root", "x": 1 } ],
      "slots": [
        { "name": "head", "bone": "arm", "displays": ["h0", "h1"], "display": 0, "z": 1 },
        { "name": "body", "bone": "root", "displays": ["body"], "z": 0, "color": [1, 0.5, 1, 0.5] }
      ],
      "animations": {
        "walk0": { "duration": 1, "playTimes": 0,
                   "bones": { "arm": [ { "t": 0, "x": 0 }, { "t": 1, "x": 4 } ] },
                   "slots": { "head": [ { "t": 0.5, "display": 1 } ] },
                   "events": [ { "t": 0, "name": "A" }, { "t": 0.25, "name": "B" }, { "t": 0.5, "name": "C" }, { "t": 1, "name": "D" } ] },
        "attack0": { "duration": 0.5, "playTimes": 2, "fadeIn": 0.25,
                     "bones": { "arm": [ { "t": 0, "x": 10 } ] },
                     "events": [ { "t": 0.5, "name": "END" } ] },
        "death0": { "duration": 0.5, "playTimes": 1, "slots": { "head": [ { "t": 0, "display": -1 } ] } },
        "cheer0": { "duration": 1, "playTimes": 1,
                    "events": [ { "t": 0.5, "name": "Z" }, { "t": 0.5, "name": "Y" }, { "t": 0.25, "name": "W" } ] }
      },
      "default": "walk0"
    }
    """;

    /// <summary>
    /// Tests ask for a template by its file name without folder or extension, as in
    /// GetTemplate("Unit"). Unit has the log beside the armature; Body is the same armature without
    /// it.
    /// </summary>
    public static TestData Create() => new(
        ("drawings/test.json", Drawings),
        ("armatures/Walker.json", Walker),
        ("templates/Unit.json", """{ "components": [ { "type": "Armature", "Data": "Walker" }, { "type": "ArmLog" } ] }"""),
        ("templates/Body.json", """{ "components": [ { "type": "Armature", "Data": "Walker" } ] }"""),
        ("templates/Pic.json", """{ "components": [ { "type": "SpriteRenderer", "Drawing": "a" } ] }"""),
        ("templates/Label.json", """{ "components": [ { "type": "TextRenderer", "Text": "+50" } ] }"""),
        ("templates/Group.json", """
        { "components": [ { "type": "SortingGroup", "SortingOrder": 3 } ],
          "children": [
            { "name": "Hi", "components": [ { "type": "SpriteRenderer", "Drawing": "g_hi", "SortingOrder": 100 } ] },
            { "name": "Lo", "components": [ { "type": "SpriteRenderer", "Drawing": "g_lo", "SortingOrder": -100 } ] } ] }
        """));
}

public class ArmatureTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test has its own data and
    /// Dispose releases it afterwards.
    /// </summary>
    readonly TestData data = ArmatureFixture.Create();
    public void Dispose() => data.Dispose();

    (HeadlessHost host, Armature arm, ArmLog log) Unit(float frameTime = 0.125f)
    {
        var host = data.Host();
        // The default of 0.125 is exact in binary, so the play head lands precisely on 0.25, 0.5
        // and 1 and each event falls in a predictable frame.
        host.FrameTime = frameTime;
        var go = host.Engine.Instantiate(host.Engine.Resources.GetTemplate("Unit"));
        return (host, go.GetComponent<Armature>(), go.GetComponent<ArmLog>());
    }

    [Fact]
    public void Frame_events_fire_in_order_as_the_play_head_passes_them()
    {
        var (host, arm, log) = Unit();
        host.Step(9); // 1.125 s of a 1 s loop
        // Frame n ends at (n + 1) * 0.125 s, so B at 0.25 comes in frame 1, C at 0.5 in frame 3
        // and D at 1 in frame 7. The new loop's A waits for frame 8, although the head reaches the
        // loop's end exactly in frame 7.
        Assert.Equal(new[] { "A@0", "B@1", "C@3", "D@7", "<loop walk0>@7", "A@8" }, log.Seen);
        Assert.Equal("walk0", arm.CurrentAnimation);
        Assert.True(arm.IsPlaying);
        Assert.False(arm.IsComplete);
    }

    [Fact]
    public void A_long_frame_delivers_every_event_it_passed_in_order_across_loops()
    {
        var (host, _, log) = Unit(frameTime: 2.5f);
        host.Step();
        // 2.5 s over a 1 s loop gives two whole rounds and half a third; C is included because its
        // time, 0.5, is exactly where the head stops.
        Assert.Equal(new[] { "A@0", "B@0", "C@0", "D@0", "<loop walk0>@0", "A@0", "B@0", "C@0", "D@0", "<loop walk0>@0", "A@0", "B@0", "C@0" }, log.Seen);
    }

    [Fact]
    public void Events_of_equal_time_fire_in_data_order()
    {
        var (host, arm, log) = Unit(frameTime: 1f);
        arm.Play("cheer0");
        host.Step();
        // The data lists Z, Y, W. W moves to the front because its time is 0.25; Z and Y share 0.5
        // and keep their listed order, so the sort by time has to be stable.
        Assert.Equal(new[] { "W@0", "Z@0", "Y@0", "<complete cheer0>@0" }, log.Seen);
    }

    [Fact]
    public void A_listener_that_switches_animation_drops_the_rest_of_the_frame()
    {
        var (host, arm, log) = Unit(frameTime: 2.5f);
        log.SwitchOn = "B"; log.SwitchTo = "death0";
        host.Step(2);
        // The switch at B discards C, D and the later loops of that frame. The rest of the 2.5 s
        // isn't given to death0 either: it completes in frame 1, with the next step.
        Assert.Equal(new[] { "A@0", "B@0", "<complete death0>@1" }, log.Seen);
        Assert.Equal("death0", arm.CurrentAnimation);
    }

    [Fact]
    public void Time_scale_zero_freezes_the_play_head_and_its_events()
    {
        var (host, arm, log) = Unit();
        arm.TimeScale = 0;
        host.Step(10);
        Assert.Empty(log.Seen);                 // not even the event at time 0
        Assert.Equal(0f, arm.CurrentTime);
        arm.TimeScale = 1;
        host.Step(2);
        // Frames are still counted while the head is frozen, so the event at time 0 comes in frame
        // 10, the first one with a time scale above zero.
        Assert.Equal(new[] { "A@10", "B@11" }, log.Seen);
        arm.TimeScale = 0;
        host.Step(20);
        Assert.Equal(0.25f, arm.CurrentTime);
        Assert.Equal(2, log.Seen.Count);
        arm.TimeScale = 2;                      // 0.25 s of animation per frame
        host.Step();
        // 10 + 2 + 20 frames have passed, so this is frame 32; at double speed it takes the head
        // from 0.25 to 0.5, where C lies.
        Assert.Equal("C@32", log.Seen[^1]);
    }

    [Theory]
    [InlineData(-1, 2, true)]   // the data's count
    [InlineData(1, 1, true)]
    [InlineData(3, 3, true)]
    [InlineData(0, 10, false)]  // for ever
    public void Play_count_decides_how_often_it_plays_and_when_it_completes(int playTimes, int ends, bool completes)
    {
        var (host, arm, log) = Unit();
        arm.Play("attack0", playTimes);
        host.Step(40); // 5 s: ten plays of 0.5 s
        // END sits at the end of the 0.5 s animation, so counting it counts finished plays: 2 by
        // the data's own playTimes, 10 when it loops for the whole 5 s.
        Assert.Equal(ends, log.Seen.Count(s => s.StartsWith("END@")));
        Assert.Equal(completes, arm.IsComplete);
        Assert.Equal(!completes, arm.IsPlaying);
        // A completed animation stays current and holds its last pose; the armature doesn't go
        // back to its default walk0.
        Assert.Equal("attack0", arm.CurrentAnimation);
        if (completes)
        {
            // the event at the very end of the last play comes before "complete", in the same frame
            int last = (ends * 4) - 1;
            Assert.Equal(new[] { $"END@{last}", $"<complete attack0>@{last}" }, log.Seen.TakeLast(2));
            Assert.Equal(0.5f, arm.CurrentTime);
        }
    }

    [Fact]
    public void Starting_the_playing_animation_again_restarts_it_from_its_start()
    {
        var (host, arm, log) = Unit();
        host.Step(3); // A B, head at 0.375
        arm.FadeIn("walk0", 0f);
        Assert.Equal(0f, arm.CurrentTime);
        host.Step(2);
        // The restart makes A due again in frame 3, and B follows in frame 4 when the head is back
        // at 0.25. C never comes, as the head was reset at 0.375.
        Assert.Equal(new[] { "A@0", "B@1", "A@3", "B@4" }, log.Seen);
    }

    /// <summary>
    /// Bone keys add to the bone's own offset: arm rests at 1, so a key of 10 puts it at 11.
    /// </summary>
    static float ArmX(Armature a) => a.BoneWorld("arm").Translation.X;

    [Fact]
    public void Fade_in_blends_from_the_pose_shown_when_it_begins()
    {
        var (host, arm, _) = Unit();
        host.Step(4);                           // walk0 at 0.5: arm at 1 + 2
        Assert.Equal(3f, ArmX(arm), 4);
        arm.FadeIn("attack0", 0.5f);            // target 1 + 10
        Assert.Equal(3f, ArmX(arm), 4);         // nothing jumps
        host.Step();
        // One frame is 0.125 / 0.5 = a quarter of the fade, and the way to go is 11 - 3 = 8, which
        // gives 5.
        Assert.Equal(3f + 8f * 0.25f, ArmX(arm), 4);
        arm.FadeIn("walk0", 0.5f);              // mid-fade: blend on from where it is (5)
        host.Step();                            // walk0 at 0.125: target 1.5
        // The blend starts from the shown 5, not from attack0's full pose, while its target moves
        // on with walk0: 5 - 3.5 * 0.25 = 4.125.
        Assert.Equal(5f + (1.5f - 5f) * 0.25f, ArmX(arm), 4);
        // With the step before, these make four frames, exactly the 0.5 s of the fade.
        host.Step(3);                           // fade done: walk0 alone at 0.5
        Assert.Equal(3f, ArmX(arm), 4);
        Assert.False(arm.IsFading);
        arm.FadeIn("attack0");                  // the data's fade time, 0.25 s
        host.Step();
        // 0.125 s is half of the 0.25 s fade, so the arm is halfway between 3 and 11, at 7.
        Assert.Equal(3f + 8f * 0.5f, ArmX(arm), 4);
        arm.Play("walk0");                      // Play does not fade
        Assert.Equal(1f, ArmX(arm), 4);
    }

    [Theory]
    [InlineData(null, 1, -1)]       // every animation drives the slot
    [InlineData("death0", 0, -1)]   // only death0 may change it
    [InlineData("null", 0, 0)]      // frozen
    public void A_display_controller_decides_which_animation_may_change_a_slot(string controller, int afterWalk, int afterDeath)
    {
        var (host, arm, _) = Unit();
        var head = arm.GetSlot("head");
        // The text "null" matches none of the animations, so neither key takes effect; a null
        // reference is the opposite case and lets all of them through.
        head.DisplayController = controller;
        // Six frames bring the head to 0.75, well past the key.
        host.Step(6);                           // walk0 passes its head key at 0.5
        Assert.Equal(afterWalk, head.DisplayIndex);
        arm.Play("death0");
        host.Step();
        Assert.Equal(afterDeath, head.DisplayIndex);
        // This also resets the slot, so the second walk0 run below shows whether the controller
        // still holds after another animation and a write from code.
        head.DisplayIndex = 0;                  // code may always set it
        Assert.Equal("h0", head.Display.Name);
        arm.Play("walk0");
        host.Step(6);
        Assert.Equal(afterWalk, head.DisplayIndex);
    }

    [Fact]
    public void Slots_show_nothing_at_display_minus_one_and_clones_have_their_own_runtime()
    {
        var (host, arm, log) = Unit();
        host.Step();
        var head = arm.GetSlot("head");
        head.DisplayIndex = -1;
        Assert.Null(head.Display);
        Assert.Null(arm.GetSlot("nope"));
        var copy = host.Engine.Instantiate(arm.GameObject).GetComponent<Armature>();
        Assert.NotSame(head, copy.GetSlot("head"));
        // The source's slot is at -1 by now, yet the copy shows 0: slot state starts from the
        // armature's data and isn't taken over from the cloned object.
        Assert.Equal(0, copy.GetSlot("head").DisplayIndex);
        host.Step();
        Assert.Equal("walk0", copy.CurrentAnimation);
        // The copy's head starts from 0 as well, so after one step it's a frame behind its source.
        Assert.Equal(0.125f, copy.CurrentTime);
        Assert.Equal(0.25f, arm.CurrentTime);
    }
}
