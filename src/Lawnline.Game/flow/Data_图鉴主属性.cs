namespace Lawnline.Game;

/// <summary>An almanac entry: its button shows the kind's picture; pressing it selects the entry, which then shows its mark.</summary>
public sealed class Data_图鉴主属性 : Component
{
    public UIImage 显示图片;
    /// <summary>Shown while this entry is the almanac's selection.</summary>
    public UIImage 选中标记;
    public Drawing 资源_图片;
    public string 资源_文字属性;
    public string 资源_文字简介;
    public string 资源_文字抗性;
    public string 资源_文字描述;

    public override void Update()
    {
        if (显示图片.IsAlive()) 显示图片.Drawing = 资源_图片;
        if (选中标记.IsAlive())
        {
            var m = Mannger_图鉴管理器.GetMannger;
            bool 选中 = m.IsAlive() && m.当前选择图鉴 == this;
            if (选中标记.Enabled != 选中) 选中标记.Enabled = 选中;
        }
    }

    public void 按下()
    {
        var m = Mannger_图鉴管理器.GetMannger;
        if (m.IsAlive()) m.当前选择图鉴 = this;
    }
}
