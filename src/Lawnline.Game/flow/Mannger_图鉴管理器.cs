/*
 * Selection and display are separate steps: a pressed entry stores itself in 当前选择图鉴 through the
 * static instance, and the widgets change only when 更新图鉴 is called.
 */
namespace Lawnline.Game;

/// <summary>The almanac panel: shows the selected entry's picture and its four texts.</summary>
public sealed class Mannger_图鉴管理器 : Component
{
    [ThreadStatic] public static Mannger_图鉴管理器 GetMannger;

    public Data_图鉴主属性 当前选择图鉴;
    public UIImage UI_图鉴单位图片;
    public UIText UI_图鉴单位简介, UI_图鉴单位属性, UI_图鉴单位描述, UI_图鉴单位抗性;

    public override void Awake() => GetMannger = this;

    public void 更新图鉴()
    {
        // An entry no longer alive counts as none, so texts are emptied and the picture gets alpha
        // 0.
        var e = 当前选择图鉴.IsAlive() ? 当前选择图鉴 : null;
        if (UI_图鉴单位图片.IsAlive())
        {
            UI_图鉴单位图片.Drawing = e?.资源_图片;
            UI_图鉴单位图片.Color = e != null ? Color.White : new Color(1f, 1f, 1f, 0f);
        }
        if (UI_图鉴单位简介.IsAlive()) UI_图鉴单位简介.Text = e?.资源_文字简介 ?? "";
        if (UI_图鉴单位属性.IsAlive()) UI_图鉴单位属性.Text = e?.资源_文字属性 ?? "";
        if (UI_图鉴单位描述.IsAlive()) UI_图鉴单位描述.Text = e?.资源_文字描述 ?? "";
        if (UI_图鉴单位抗性.IsAlive()) UI_图鉴单位抗性.Text = e?.资源_文字抗性 ?? "";
    }
}
