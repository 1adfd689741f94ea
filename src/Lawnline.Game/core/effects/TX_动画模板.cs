namespace Lawnline.Game;

/// <summary>
/// What every animated effect shares: at its start it finds its armature's sorting group, plays its
/// animation (when one is named) and listens to the armature's frame events; "DEATH" removes it.
/// </summary>
public abstract class TX_动画模板 : Component
{
    public Armature Data_Arm;
    /// <summary>Name of the animation to play.</summary>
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
        开始();
    }

    /// <summary>Runs at the end of the start.</summary>
    protected virtual void 开始() { }

    /// <summary>Sorts the effect as a thing standing at y, plus the offset.</summary>
    protected void 设置层(float y, int 偏移)
    {
        if (排序组 != null) 排序组.SortingOrder = 绘制顺序.层(y, 偏移);
    }

    void 响应_事件响应(string type, ArmatureEvent e)
    {
        if (e.Name == "DEATH") 死亡();
    }

    /// <summary>The "DEATH" event: the effect is gone.</summary>
    protected virtual void 死亡() => Destroy(GameObject);
}
