namespace Lawnline.Game;

/// <summary>
/// Suppressor robot: a gliding robot (no gait, a constant pace) that fires a short-lived straight shot at
/// every "ATTACK" of its attack animation, whether or not its target is still there. It targets only
/// units on the ground or low in the air, and of several it takes the last of its row's list, not the
/// nearest (the target only decides that it attacks: its shot hits the first enemy it meets). It has no
/// limb stages: at half its span its head shows damage, and at its critical value it is wrecked and dies.
/// </summary>
public sealed class AI_Z科技压制者机器人ai : AI_Z科技机器人模板
{
    /// <summary>The straight shot (<see cref="BAI_Z科技压制者机器人子弹ai"/>).</summary>
    public GameObject 物体_子弹;

    /// <summary>The shot's life in seconds of game time, its speed, and its height above the ground.</summary>
    public const float 子弹寿命 = 0.65f, 子弹速度 = 15f, 子弹高度 = 1.75f;

    protected override bool 目标碰撞类型(单位_碰撞类型 c) => c is 单位_碰撞类型.地面 or 单位_碰撞类型.低空;

    /// <summary>Each scan leaves the last passing unit of its row as the target.</summary>
    protected override bool 最近优先 => false;

    /// <summary>
    /// At half its span (above the critical value) the head shows damage; at the critical value the wreck
    /// sounds (also on the restore frame), throws two pieces unless restored, and the robot dies; at 0 too.
    /// </summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        if (a.生命值_临界状态 == 0 && a.生命值_当前值 <= 标记(0.5f)) 单位工具.显示阶段(a, "头部", 1);
        if (a.生命值_临界状态 == 1 && a.生命值_当前值 <= a.生命值_临界值)
        {
            音效_死亡.随机播放();
            if (!a.无尽创建)
            {
                残骸(掉落物_碎片1, 0f, 1f);
                残骸(掉落物_碎片2, 0f, 1.4f);
            }
            设置状态("death");
            a.生命值_临界状态 = 2;
        }
        if (a.生命值_当前值 <= 0f) 设置状态("death");
    }

    /// <summary>A glide: the walk at a constant pace, without the gait.</summary>
    protected override void 行动_行走() => 行走(1f);

    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "ATTACK": 开火(); break;
            case "ATTACK_SOUND": 音效_攻击.随机播放(); break;
            case "ATTACK_END": 设置状态("stand"); break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    /// <summary>
    /// One shot, one unit ahead, level along the facing: the robot's camp (no row), one hit of its damage,
    /// 15 units a second at a height of 1.75, 0.65 s of life, at the robot's size and facing.
    /// </summary>
    void 开火()
    {
        var a = Data_主属性;
        单位工具.前射子弹(a, 物体_子弹, a.攻击_伤害值 * a.属性修正_伤害值, 子弹速度, 子弹高度, 子弹寿命);
    }
}
