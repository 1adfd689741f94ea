namespace Lawnline.Desktop.Core;

/// <summary>
/// What the host itself shows over the game: the advertising stand-in's rewarded video (a dimmed screen
/// with a caption while it "plays") and notices about the saved settings: once when they could not be
/// read, and once each time saving becomes impossible (with the reason). Notices are shown one after the
/// other, each for <see cref="NoticeSeconds"/>. Items are in virtual pixels, appended after the widgets.
/// </summary>
public sealed class HostOverlay
{
    public const string RewardCaption = "奖励视频播放中……";
    public const string StoreNotice = "存档无法完整读取，游戏已按默认设置开始（详情见日志）。";
    public const float NoticeSeconds = 8f;

    readonly Queue<string> waiting = new();
    readonly List<string> shown = new();
    string notice;
    double noticeUntil = -1;

    /// <summary>Every notice shown so far, in order.</summary>
    public IReadOnlyList<string> Shown => shown;

    /// <summary>The notice telling the player that progress cannot be saved, and why.</summary>
    public static string SaveNotice(SaveFault fault) => fault switch
    {
        SaveFault.OtherCopy => "另一个游戏窗口正在使用同一存档：本窗口的进度不会保存。",
        SaveFault.NoPermission => "进度无法保存：没有写入存档文件夹的权限。游戏照常进行，稍后会再次尝试。",
        SaveFault.DiskFull => "进度无法保存：磁盘已满。游戏照常进行，稍后会再次尝试。",
        SaveFault.PathIsFolder => "进度无法保存：存档文件的位置是一个文件夹。游戏照常进行，稍后会再次尝试。",
        SaveFault.Unreadable => "进度无法保存：存档文件无法读取，为免覆盖原有进度暂不写入。稍后会再次尝试。",
        _ => "进度无法保存（详情见日志）。游戏照常进行，稍后会再次尝试。",
    };

    /// <summary>Shows a notice at the top of the screen for <see cref="NoticeSeconds"/> of engine time from <paramref name="now"/> (after the one showing).</summary>
    public void ShowNotice(string text, double now)
    {
        shown.Add(text);
        if (NoticeVisible(now)) { waiting.Enqueue(text); return; }
        notice = text;
        noticeUntil = now + NoticeSeconds;
    }

    /// <summary>Looks at the store once a frame: a file that could not be read, or saving that became impossible, is noticed once.</summary>
    public void Watch(KeyValueStore store, double now)
    {
        if (store.TakeLoadProblem() != null) ShowNotice(StoreNotice, now);
        var fault = store.TakeSaveNotice();
        if (fault != SaveFault.None) ShowNotice(SaveNotice(fault), now);
        Advance(now);
    }

    void Advance(double now)
    {
        if (!NoticeVisible(now) && waiting.Count > 0) { notice = waiting.Dequeue(); noticeUntil = now + NoticeSeconds; }
    }

    public bool NoticeVisible(double now) => notice != null && now < noticeUntil;

    /// <summary>The notice on screen at <paramref name="now"/>, or null.</summary>
    public string CurrentNotice(double now) => NoticeVisible(now) ? notice : null;

    /// <summary>Appends the overlay's items for this frame to a screen list.</summary>
    public void Append(Engine engine, List<DrawItem> screen)
    {
        if (engine.Ads.ShowingReward)
        {
            screen.Add(Rect(new Vector2(Screen.Width / 2f, Screen.Height / 2f), new Vector2(Screen.Width, Screen.Height), new Color(0, 0, 0, 0.72f)));
            screen.Add(Text(RewardCaption, new Vector2(Screen.Width / 2f, Screen.Height / 2f), 40, new Vector2(900, 80)));
        }
        Advance(engine.EngineTime);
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
