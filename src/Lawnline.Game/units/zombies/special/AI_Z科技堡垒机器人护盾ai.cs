namespace Lawnline.Game;

/// <summary>
/// The fortress robot's shield: a unit of its own that the robot makes at its start and keeps on itself
/// every frame (its place, size, facing, camp and height follow the robot's). It has its own health and
/// looks (cracked at half its span, never whole again), draws in front of every unit, and is gone at
/// once at 0 health; the robot zeroes it at its critical value and removes it with itself.
/// </summary>
public sealed class AI_Z科技堡垒机器人护盾ai : AI_单位模板
{
    protected override bool 使用目标扫描 => false;
    protected override bool 使用事件监听 => false;
    protected override int 层偏移 => 1000;

    protected override string 初始状态() => "hd";

    /// <summary>Cracked (display 1) at half its span above the critical value, once; at 0 health it is gone, with no animation, sound or debris.</summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        if (a.生命值_临界状态 == 0 && a.生命值_当前值 <= a.生命值_临界值 + 0.5f * (a.生命值_上限值 - a.生命值_临界值))
            单位工具.显示阶段(a, "护盾", 1);
        if (a.生命值_当前值 <= 0f && !GameObject.IsDestroying) Destroy(GameObject);
    }

    /// <summary>The shield has no state machine.</summary>
    protected override void 行动_状态机() { }

    /// <summary>It faces the robot's way, then the animation as every unit's.</summary>
    protected override void 行动_动画更新()
    {
        var a = Data_主属性;
        a.判断_当前方向 = a.判断_前进方向;
        base.行动_动画更新();
    }

    /// <summary>"hd" plays at its own pace, whatever the game speed or modifiers.</summary>
    protected override bool 动画时间缩放(string 状态, out float k)
    {
        k = 1f;
        return 状态 == "hd";
    }

    protected override void 目标扫描() { }

    public override bool 判断_目标判断(Data_单位主属性 d) => false;

    protected override void 响应_帧事件(string 名称) { }
}
