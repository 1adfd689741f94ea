namespace Lawnline.Game;

/// <summary>
/// Haunted zombie: a plain biter without limb stages that leaves a ghost when it dies: on its first frame
/// at 0 health or below it makes the ghost where it stands, of its own camp and facing (also on a restore
/// frame), and then dies as every walker; it bleeds and drops nothing.
/// </summary>
/// <remarks>Its limb stage: 0 alive, 1 dead (the ghost is made only while it is still 0).</remarks>
public sealed class AI_闹鬼僵尸ai : AI_僵尸行走模板
{
    /// <summary>The ghost left behind.</summary>
    public GameObject 单位_幽灵;

    protected override int 啃食阶段上限 => 0;

    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        if (!(a.生命值_当前值 <= 0f)) return;
        if (a.生命值_临界状态 <= 0 && 单位_幽灵 != null)
        {
            var g = Instantiate(单位_幽灵, Transform.Position).GetComponent<Data_单位主属性>();
            if (g != null)
            {
                g.判断_前进方向 = a.判断_前进方向;
                g.判断_阵营 = a.判断_阵营;
            }
        }
        设置状态("death");
        a.生命值_临界状态 = 1;
    }
}
