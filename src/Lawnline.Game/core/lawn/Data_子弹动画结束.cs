namespace Lawnline.Game;

/// <summary>
/// Passes the "动画开始" and "动画结束" frame events of the armature on its object to the parent object,
/// as the messages of the same names (the shovel's visual goes on "动画结束").
/// </summary>
public sealed class Data_子弹动画结束 : Component, I动画结束响应, I动画开始响应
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

    public void 动画结束() => 消息.动画结束(Transform.Parent?.GameObject);

    public void 动画开始() => 消息.动画开始(Transform.Parent?.GameObject);
}
