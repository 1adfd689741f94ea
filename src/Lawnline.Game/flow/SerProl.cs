namespace Lawnline.Game;

/// <summary>The agreement panel: shown on every start until it has been accepted once ("Prol" = 1).</summary>
public sealed class SerProl : Component
{
    public override void Start()
    {
        if (Prefs.GetInt("Prol", 0) == 1) GameObject.SetActive(false);
    }

    /// <summary>Accept: remembered for good, and the panel closes.</summary>
    public void Btn()
    {
        Prefs.SetInt("Prol", 1);
        GameObject.SetActive(false);
    }

    public void ShowBannerad() { }
}
