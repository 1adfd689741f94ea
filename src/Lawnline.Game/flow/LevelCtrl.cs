namespace Lawnline.Game;

/// <summary>
/// The level select's locks: level button j (from 0) opens when j is below the unlocked-level count
/// "Level"; a rewarded video opens one more.
/// </summary>
public sealed class LevelCtrl : Component
{
    /// <summary>The lock overlay of each level button.</summary>
    public GameObject[] Luck = Array.Empty<GameObject>();
    /// <summary>The level buttons, in the order of the locks.</summary>
    public UIButton[] Level = Array.Empty<UIButton>();
    /// <summary>Played when a locked level is pressed.</summary>
    public List<AudioClip> 音效_错误 = new();
    /// <summary>Says why a pressed level does not open.</summary>
    public UIText 提示;

    /// <summary>Seconds the locked level's line stays.</summary>
    public const float 提示时间 = 3f;

    public override void Start() => UpdataLuck();

    public override string Validate() => Luck.Length != Level.Length ? $"Luck has {Luck.Length} entries and Level {Level.Length}; each button needs its lock" : null;

    /// <summary>Opens the first "Level" buttons; the others keep their state.</summary>
    public void UpdataLuck()
    {
        int n = Prefs.GetInt("Level", 0);
        for (int j = 0; j < n && j < Luck.Length; j++)
        {
            if (Luck[j] != null) Luck[j].SetActive(false);
            if (j < Level.Length && Level[j] != null) Level[j].Interactable = true;
        }
    }

    /// <summary>A press on a locked level: the error clip, and a line that says it is locked and how it opens.</summary>
    public void 锁定提示(string 关卡)
    {
        音效_错误.随机播放();
        if (!提示.IsAlive()) return;
        提示.Text = $"“{关卡}”还没有解锁：赢下前面的关卡，或观看视频解锁下一关。";
        CancelInvoke(nameof(清除提示));
        Invoke(nameof(清除提示), 提示时间);
    }

    public void 清除提示()
    {
        if (提示.IsAlive()) 提示.Text = "";
    }

    /// <summary>A rewarded video; watched to its end it opens one more level.</summary>
    public void LuckAD() => 流程.奖励广告(() =>
    {
        Prefs.SetInt("Level", Prefs.GetInt("Level", 0) + 1);
        UpdataLuck();
    });
}
