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
