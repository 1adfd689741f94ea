namespace Lawnline.Desktop.Core;

/// <summary>
/// What the host itself shows over the game: the advertising stand-in's rewarded video (a dimmed screen
/// with a caption while it "plays") and, once at start, a notice when the saved settings could not be
/// read. Items are in virtual pixels, appended after the widgets.
/// </summary>
public sealed class HostOverlay
{
    public const string RewardCaption = "奖励视频播放中……";
    public const string StoreNotice = "存档无法完整读取，游戏已按默认设置开始（详情见日志）。";
    public const float NoticeSeconds = 8f;

    string notice;
    double noticeUntil = -1;

    /// <summary>Shows a notice at the top of the screen for <see cref="NoticeSeconds"/> of engine time from <paramref name="now"/>.</summary>
    public void ShowNotice(string text, double now)
    {
        notice = text;
        noticeUntil = now + NoticeSeconds;
    }

    public bool NoticeVisible(double now) => notice != null && now < noticeUntil;

    /// <summary>Appends the overlay's items for this frame to a screen list.</summary>
    public void Append(Engine engine, List<DrawItem> screen)
    {
        if (engine.Ads.ShowingReward)
        {
            screen.Add(Rect(new Vector2(Screen.Width / 2f, Screen.Height / 2f), new Vector2(Screen.Width, Screen.Height), new Color(0, 0, 0, 0.72f)));
            screen.Add(Text(RewardCaption, new Vector2(Screen.Width / 2f, Screen.Height / 2f), 40, new Vector2(900, 80)));
        }
        if (NoticeVisible(engine.EngineTime))
        {
            var at = new Vector2(Screen.Width / 2f, 36);
            screen.Add(Rect(at, new Vector2(1000, 52), new Color(0.35f, 0.12f, 0.08f, 0.9f)));
            screen.Add(Text(notice, at, 22, new Vector2(980, 48)));
        }
    }

    // Screen items are y-up local frames mapped to y-down pixels (the widgets' convention).
    static Matrix3x2 At(Vector2 p) => new(1, 0, 0, -1, p.X, p.Y);

    static DrawItem Rect(Vector2 at, Vector2 size, Color c) =>
        new() { Kind = DrawKind.Rect, Transform = At(at), Size = size, Tint = c, FillAmount = 1f };

    static DrawItem Text(string s, Vector2 at, float size, Vector2 box) =>
        new() { Kind = DrawKind.Text, Transform = At(at), Text = s, FontSize = size, Size = box, Align = TextAlign.Center, Tint = Color.White, FillAmount = 1f };
}
