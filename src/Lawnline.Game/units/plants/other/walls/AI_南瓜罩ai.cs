namespace Lawnline.Game;

/// <summary>
/// Pumpkin shell: a wall planted over another plant, drawn in two parts, a front drawn before the plant
/// it covers and a rear behind it. Both show the wear of its health both ways and freeze when bitten.
/// It stops jumpers exactly when the plant under it does.
/// </summary>
public sealed class AI_南瓜罩ai : AI_墙体模板, I伤害响应
{
    /// <summary>The rear part's template, created at the start.</summary>
    public GameObject 物体_内部;
    /// <summary>The rear part's armature.</summary>
    public Armature B_Arm;

    [NoClone] GameObject 内部;
    [NoClone] SortingGroup 内部排序组;

    [ThreadStatic] static List<Data_单位主属性> 格上单位;

    protected override void 开始前()
    {
        var arm = Data_主属性.Data_Arm;
        if (物体_内部 != null)
        {
            内部 = Instantiate(物体_内部, Transform.Position);
            内部.Transform.LocalRotation = 0f;
            B_Arm = 内部.GetComponentInChildren<Armature>();
            if (B_Arm != null) 内部排序组 = B_Arm.GetComponent<SortingGroup>();
        }
        显示(arm, "内部", -1);
        显示(B_Arm, "身体", -1);
    }

    protected override void 行动_外观()
    {
        var a = Data_主属性;
        int s = 生命阶段();
        if (s == a.生命值_临界状态) return;
        显示(a.Data_Arm, "身体", s);
        显示(B_Arm, "内部", s);
        a.生命值_临界状态 = s;
    }

    protected override void 行动_动画更新()
    {
        var a = Data_主属性;
        var p = Transform.Position;

        // Jumpers pass the shell exactly when they may pass the plant it covers.
        a.特性_跨越阻挡 = false;
        var units = 格上单位 ??= new List<Data_单位主属性>(8);
        草坪查询.单位(new Vector2(p.X, p.Y), units);
        for (int k = 0; k < units.Count; k++)
        {
            if (!units[k].特性_跨越阻挡) continue;
            a.特性_跨越阻挡 = true;
            break;
        }
        units.Clear();

        if (内部.IsAlive()) 内部.Transform.Position = new Vector3(p.X, p.Y + a.判断_高度, p.Z);
        a.判断_当前方向 = a.判断_前进方向;
        float size = a.属性修正_尺寸;
        var scale = new Vector3(size * a.判断_当前方向, size, size);
        Transform.LocalScale = scale;
        if (内部.IsAlive()) 内部.Transform.LocalScale = scale;

        var arm = a.Data_Arm;
        if (arm != null) arm.Transform.LocalPosition = new Vector3(0f, a.判断_高度, 0f);
        var st = a.状态机_状态;
        if (st != 状态机_当前动画)
        {
            状态机_当前动画 = st;
            if (st != null)
            {
                arm?.FadeIn(单位工具.动画名(st));
                B_Arm?.FadeIn(单位工具.动画名(st));
            }
        }
        if (st == "stand" && arm != null)
        {
            arm.TimeScale = 移动时间缩放();
            if (B_Arm != null) B_Arm.TimeScale = arm.TimeScale;
        }
        if (受伤 > 0f)
        {
            if (arm != null) arm.TimeScale = 0f;
            if (B_Arm != null) B_Arm.TimeScale = 0f;
        }
    }

    /// <summary>The front draws in front of the covered plant, the rear behind it.</summary>
    protected override int 层偏移 => 5;

    protected override void 行动_层更新()
    {
        base.行动_层更新();
        单位工具.设置层(B_Arm, 内部排序组, 绘制顺序.层(Transform.Position.Y, -1));
    }

    public override void OnDestroy()
    {
        if (内部.IsAlive()) Destroy(内部);
    }

    public void 事件响应_伤害(object[] A) => 啃食时冻结(A);
}
