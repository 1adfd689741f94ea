namespace Lawnline.Game;

/// <summary>A one-shot animation that plays where it was created and removes itself at its "DEATH" event.</summary>
public sealed class TX_动画特效 : Component
{
    public Armature Data_Arm;
    public string 动画;

    [NoClone] SortingGroup 排序组;

    public override void Start()
    {
        if (Data_Arm != null)
        {
            排序组 = Data_Arm.GetComponent<SortingGroup>();
            if (!string.IsNullOrEmpty(动画)) Data_Arm.Play(动画);
            Data_Arm.AddEventListener(ArmatureEvent.FrameEvent, 响应_事件响应);
        }
        Update();
    }

    public override void Update()
    {
        if (排序组 != null) 排序组.SortingOrder = 绘制顺序.层(Transform.Position.Y, 1000);
    }

    void 响应_事件响应(string type, ArmatureEvent e)
    {
        if (e.Name == "DEATH") Destroy(GameObject);
    }
}
