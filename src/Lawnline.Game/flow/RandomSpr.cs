namespace Lawnline.Game;

/// <summary>
/// The random-scene switch: "1" sends the adventure level buttons to the random-scene variants. Its two
/// buttons show which setting is on (the chosen one in <see cref="选中图像"/>, the other in
/// <see cref="未选图像"/>), and a line says what the setting means, from the start and after each choice.
/// </summary>
public sealed class RandomSpr : Component
{
    public UIImage 标准按钮, 随机按钮;
    public Drawing 选中图像, 未选图像;
    public UIText 说明;
    public string 标准说明, 随机说明;

    public override void Start() => 显示();

    public void SetMod(string i)
    {
        Prefs.SetString("随机", i ?? "");
        显示();
    }

    /// <summary>Whether the stored switch sends the level buttons to the random scenes.</summary>
    public static bool 随机开启 => Prefs.GetString("随机", "") == "1";

    void 显示()
    {
        bool on = 随机开启;
        标记(标准按钮, !on);
        标记(随机按钮, on);
        if (说明.IsAlive()) 说明.Text = (on ? 随机说明 : 标准说明) ?? "";
    }

    void 标记(UIImage b, bool 选中)
    {
        if (!b.IsAlive()) return;
        var d = 选中 ? 选中图像 : 未选图像;
        if (d != null) b.Drawing = d;
    }
}
