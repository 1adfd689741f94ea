/*
 * Builds an object by hand in a host given no data set and follows it to its delayed destruction:
 * the 0.3 seconds stepped at the end outlast the 0.2 second delay.
 */
using Lawnline.Platform;

namespace Lawnline.Tests.Platform;

public class CreateObjectTests
{
    [Fact]
    public void An_object_created_empty_is_live_takes_components_and_is_found_by_tag()
    {
        var host = new HeadlessHost(null);
        var e = host.Engine;
        var go = e.CreateObject("voice");
        go.Tag = "voice";
        var src = go.AddComponent<AudioSource>();
        src.Clip = new AudioClip { Name = "beep", Length = 0.5f };
        src.Play();
        Assert.False(go.IsPrototype);
        Assert.Same(go, e.FindWithTag("voice"));
        Assert.True(src.IsPlaying);
        e.Destroy(go, 0.2f);
        host.StepSeconds(0.3f);
        Assert.True(go.IsDestroyed);
    }
}
