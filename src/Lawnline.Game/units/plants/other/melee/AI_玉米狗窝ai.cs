namespace Lawnline.Game;

/// <summary>
/// The corn dog's kennel: it stands at the dog's home point, one in front of a unit at its height. Its
/// death kills its dog (<see cref="主人"/>) at once; a kennel whose dog is gone, or that never had one (a
/// kennel restored without its dog), removes itself on its next frame.
/// </summary>
public sealed class AI_玉米狗窝ai : Component
{
    public Data_单位主属性 Data_主属性;
    /// <summary>The dog's object, set by the dog that makes the kennel.</summary>
    public GameObject 主人;

    [NoClone] SortingGroup 排序组;

    public override void Start()
    {
        排序组 = Data_主属性?.Data_Arm?.GetComponent<SortingGroup>();
        每帧();
    }

    public override void Update() => 每帧();

    /// <summary>Its drawing order, then its end when its dog is gone or its health is used up.</summary>
    void 每帧()
    {
        var a = Data_主属性;
        单位工具.设置层(a?.Data_Arm, 排序组, 绘制顺序.层(Transform.Position.Y, 1));
        if (!主人.IsAlive() || a == null || a.生命值_当前值 <= 0f) Destroy(GameObject);
    }

    /// <summary>The dog dies with its kennel.</summary>
    public override void OnDestroy()
    {
        if (主人.IsAlive()) Destroy(主人);
    }
}
