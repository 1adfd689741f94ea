/*
 * Checks what the host overlay appends to a frame's draw list while a rewarded video runs, after
 * it, and while notices are up. The tests step an engine by sixtieths of a second and pass its
 * clock to the overlay, so seconds pass without real waiting. The list is cleared between looks,
 * since Append adds to it.
 */
using Lawnline.Desktop.Core;

namespace Lawnline.Tests.Desktop;

public class OverlayTests
{
    [Fact]
    public void The_rewarded_video_dims_the_screen_until_it_completes_and_a_notice_shows_for_a_while()
    {
        var ads = new StandInAdService();
        var e = new Engine(ads: ads);
        var overlay = new HostOverlay();
        var items = new List<DrawItem>();
        overlay.Append(e, items);
        Assert.Empty(items);

        bool rewarded = false;
        ads.ShowRewarded(() => rewarded = true);
        overlay.Append(e, items);
        Assert.Contains(items, i => i.Kind == DrawKind.Text && i.Text == HostOverlay.RewardCaption);
        // The bound of 200 frames (about 3.3 s) turns a video that does not complete into a failed
        // assertion instead of an endless loop.
        for (int f = 0; f < 200 && !rewarded; f++) e.Step(1f / 60f);
        Assert.True(rewarded);
        items.Clear();
        overlay.Append(e, items);
        Assert.Empty(items);

        overlay.ShowNotice(HostOverlay.StoreNotice, e.EngineTime);
        overlay.Append(e, items);
        Assert.Contains(items, i => i.Text == HostOverlay.StoreNotice);
        for (int f = 0; f < 60 * (int)(HostOverlay.NoticeSeconds + 1); f++) e.Step(1f / 60f);
        items.Clear();
        overlay.Append(e, items);
        Assert.Empty(items);
    }
}

public class StoreNoticeTests
{
    [Fact]
    public void A_damaged_file_and_a_folder_that_cannot_be_written_are_each_said_once_one_after_the_other()
    {
        using var dir = new TempFolder();
        File.WriteAllText(Path.Combine(dir.Path, KeyValueStore.FileName), "{ damaged");
        using var owner = KeyValueStore.Open(dir.Path);                  // another copy holds the folder
        // Damaged anew, so the second open meets a broken file whatever the first open did with
        // it.
        File.WriteAllText(Path.Combine(dir.Path, KeyValueStore.FileName), "{ damaged again");
        using var store = KeyValueStore.Open(dir.Path);
        var e = new Engine(store: store);
        var overlay = new HostOverlay();
        var items = new List<DrawItem>();
        var seen = new List<string>();
        for (int f = 0; f < 60 * 20; f++)
        {
            overlay.Watch(store, e.EngineTime);
            store.SaveIfDirty();
            // A notice stays up for many frames, so it is noted just when it differs from the last
            // one noted.
            if (overlay.CurrentNotice(e.EngineTime) is { } n && (seen.Count == 0 || seen[^1] != n)) seen.Add(n);
            e.Step(1f / 60f);
        }
        Assert.Equal(new[] { HostOverlay.StoreNotice, HostOverlay.SaveNotice(SaveFault.OtherCopy) }, seen);
        Assert.Equal(seen, overlay.Shown);
        items.Clear();
        overlay.Append(e, items);
        Assert.Empty(items);                                              // both gone after their 8 s each
    }
}
