/*
 * Opens the Demo scene in a headless host and checks that it moves, draws, shows Chinese text and
 * reacts to a click. Each test gets a fresh host from Demo, which keeps its store in memory.
 */
using Lawnline.Game;

namespace Lawnline.Tests.Desktop;

/// <summary>The demonstration scene the desktop opens until the game has its own first scene.</summary>
public class DemoSceneTests
{
    static HeadlessHost Demo()
    {
        var host = HeadlessHost.ForData(DataSet.DefaultRoot(), 1, KeyValueStore.InMemory(), GameAssembly.Assembly);
        host.LoadScene("Demo");
        // One frame runs before the host is handed out, so tests look at a scene that has already
        // started.
        host.Step();
        return host;
    }

    [Fact]
    public void Three_different_armatures_loop_their_animations()
    {
        var host = Demo();
        var arms = host.Engine.FindObjectsOfType<Armature>();
        Assert.True(arms.Select(a => a.Data.Name).Distinct().Count() >= 3);
        var before = arms.Select(a => a.CurrentTime).ToArray();
        host.StepSeconds(3.3f); // longer than every loop
        Assert.All(arms, a => Assert.True(a.IsPlaying, $"{a.GameObject.Name} stopped"));
        // The array is fetched once, so its index pairs an armature with its earlier time; a
        // single one that moved is enough.
        Assert.Contains(arms, a => Math.Abs(a.CurrentTime - before[Array.IndexOf(arms, a)]) > 0.05f);
        var list = new List<DrawItem>();
        host.Engine.Rendering.BuildWorld(list);
        Assert.True(list.Count(i => i.Kind == DrawKind.Drawing) > 30, "the lawn and the creatures' parts are listed");
    }

    [Fact]
    public void The_title_is_Chinese_and_the_button_plays_a_sound()
    {
        var host = Demo();
        var texts = host.Engine.FindObjectsOfType<UIText>();
        // The range is the main block of Chinese characters in Unicode.
        Assert.Contains(texts, t => t.Text.Any(c => c >= 0x4E00 && c <= 0x9FFF));
        var sound = host.Engine.Find("Sounds").GetComponent<AudioSource>();
        Assert.False(sound.IsPlaying);
        var button = host.Engine.FindObjectsOfType<UIButton>().Single();
        // canvas units (origin at the centre, y up) to virtual pixels (origin top left, y down)
        var at = button.Transform.Position;
        // A button at (0, 100) is clicked 100 pixels above the middle of the screen.
        host.Click(new Vector2(Screen.Width / 2f + at.X, Screen.Height / 2f - at.Y));
        Assert.True(sound.IsPlaying, "the click did not play the sound");
    }
}
