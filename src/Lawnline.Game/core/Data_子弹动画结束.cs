namespace Lawnline.Game;

/// <summary>
/// Passes the "动画开始" and "动画结束" frame events of the armature on its object to the parent object,
/// as messages of the same names (the shovel's visual goes on "动画结束").
/// </summary>
public sealed class Data_子弹动画结束 : Component
{
    public override void Start()
    {
        var arm = GetComponent<Armature>();
        arm?.AddEventListener(ArmatureEvent.FrameEvent, 响应_事件响应);
    }

    void 响应_事件响应(string type, ArmatureEvent e)
    {
        if (e.Name == "动画结束") 动画结束();
        else if (e.Name == "动画开始") 动画开始();
    }

    public void 动画结束() => Transform.Parent?.GameObject.SendMessage("动画结束");

    public void 动画开始() => Transform.Parent?.GameObject.SendMessage("动画开始");
}
