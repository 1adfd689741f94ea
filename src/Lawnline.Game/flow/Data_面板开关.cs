namespace Lawnline.Game;

/// <summary>A panel that buttons open and close (the endless panel of the main menu): it shows or hides its own object.</summary>
public sealed class Data_面板开关 : Component
{
    public void 打开() => GameObject.SetActive(true);

    public void 关闭() => GameObject.SetActive(false);
}
