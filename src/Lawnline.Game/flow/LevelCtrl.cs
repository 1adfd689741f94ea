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

    /// <summary>A rewarded video; watched to its end it opens one more level.</summary>
    public void LuckAD() => 流程.奖励广告(() =>
    {
        Prefs.SetInt("Level", Prefs.GetInt("Level", 0) + 1);
        UpdataLuck();
    });
}
