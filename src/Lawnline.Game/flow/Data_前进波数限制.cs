namespace Lawnline.Game;

/// <summary>
/// A jump-to-wave button of the endless panel: each frame it makes its button usable once the jump makes
/// sense (a wave beyond the current one, reached before, in a run that has got past its first wave). It
/// never makes the button unusable: until then the button is as the scene made it. The button's click
/// calls <see cref="Data_主界面UI.前进波数"/> with the same wave (a binding of the scene).
/// </summary>
public sealed class Data_前进波数限制 : Component
{
    /// <summary>The wave the button jumps to.</summary>
    public int 波数;
    public UIButton 按钮;

    public override void Update()
    {
        if (!按钮.IsAlive()) return;
        int 当前 = Prefs.GetInt(关卡无尽.键_当前波数, 1);
        if (当前 < 波数 && 波数 <= Prefs.GetInt(关卡无尽.键_最大波数, 0) && 当前 > 1) 按钮.Interactable = true;
    }
}
