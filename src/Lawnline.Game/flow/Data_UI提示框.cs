namespace Lawnline.Game;

/// <summary>A prompt that closes itself: its button destroys it.</summary>
public sealed class Data_UI提示框 : Component
{
    /// <summary>The prompt's message, for code that fills it in.</summary>
    public UIText 文字;
    /// <summary>The prompt's button, for code that adds to what it does.</summary>
    public UIButton 按钮;

    public void 销毁() => Destroy(GameObject);
}
