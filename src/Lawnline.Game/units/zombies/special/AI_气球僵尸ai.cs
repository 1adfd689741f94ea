namespace Lawnline.Game;

/// <summary>
/// Balloon zombie: floats along its row under three balloons, gliding over what it can clear and rising
/// first ("sq") over what it cannot; it never attacks while it floats. Its height decides which attacks
/// reach it (flying above 1.25, low in the air above 0.25, on the ground below). Only piercing hits burst
/// the balloons: at the last one it falls ("jp") and from then on walks and bites as the walker
/// ("stand_jp", "walk_jp", "attack_jp").
/// </summary>
/// <remarks>
/// Its limb stage <c>生命值_临界状态</c>: 0 whole, 1 hatless, 2 armless, 3 headless and bleeding, 4 dying;
/// its balloon stage <c>气球临界状态</c>: 0 three balloons, 1 two, 2 one, 3 none. The fall steps down by a
/// growing amount in game time (× 60 × frame time × game speed, as many units a second as the step is at
/// sixty frames), so it does not depend on the frame rate and stands still while the game is paused. A
/// floating zombie held still over a target walks on once it may move again: its walk rises or glides
/// over the target, so it never hovers there for good. In the two-player mode an intact balloon bursts at
/// the far base line of its way.
/// </remarks>
public sealed class AI_气球僵尸ai : AI_僵尸行走模板, I伤害响应
{
    public GameObject 掉落物_帽子;
    public List<AudioClip> 音效_气球爆炸 = new();
    /// <summary>The cruising height it sinks back to once past a target.</summary>
    public float 底线高度 = 0.75f;
    public float 气球生命值 = 100f;
    public float 气球生命值上限 = 100f;
    /// <summary>The fall's current step; it grows every frame of the fall.</summary>
    public float Y加速度;
    /// <summary>Balloons burst: 0 none, 1, 2, 3 all.</summary>
    public int 气球临界状态;

    public const float 滑行倍率 = 1.5f;
    /// <summary>The fall's step grows by this much per second of game time (per frame at sixty frames a second: 0.15 × 1/60).</summary>
    public const float 下落加速 = 0.15f;

    protected override int 啃食阶段上限 => 2;

    bool 有气球 => 气球生命值 > 0f;

    // =================================================================== the balloons

    /// <summary>Piercing hits burst the balloons by their damage; other hits leave them whole.</summary>
    public void 事件响应_伤害(object[] A)
    {
        if (A == null || A.Length < 2 || A[0] is not float d || A[1] is not 伤害_攻击类型 k) return;
        if (k == 伤害_攻击类型.刺穿) 气球生命值 -= d;
    }

    // =================================================================== health

    /// <summary>The two-player pop, the balloons, the hat, arm and head, the bleed, the fall and the death, in this order.</summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        双人底线();
        var arm = a.Data_Arm;
        if (气球临界状态 == 0 && 气球生命值 <= 0.66f * 气球生命值上限) 爆破(arm, "气球2", 1);
        if (气球临界状态 == 1 && 气球生命值 <= 0.33f * 气球生命值上限) 爆破(arm, "气球3", 2);
        if (气球临界状态 == 2 && 气球生命值 <= 0f)
        {
            爆破(arm, "气球1", 3);
            a.状态机_状态 = "jp";
        }
        bool 飘 = 有气球;
        if (a.生命值_临界状态 == 0 && a.生命值_当前值 <= 标记(0.66f))
        {
            if (arm != null) 设置槽(arm, "帽子", -1, "null");
            断肢(1, 掉落物_帽子, 飘 ? 1.6f : 0f, 飘 ? 1.8f : 2.4f);
        }
        if (a.生命值_临界状态 == 1 && a.生命值_当前值 <= 标记(0.33f))
        {
            显示槽(arm, "右手", 1);
            断肢(2, 掉落物_胳膊, 飘 ? 0.8f : 0f, 飘 ? 0.5f : 0.6f);
        }
        if (a.生命值_临界状态 == 2 && a.生命值_当前值 <= a.生命值_临界值)
        {
            if (arm != null)
            {
                设置槽(arm, "头部", -1, "null");
                设置槽(arm, "嘴", -1, "null");
            }
            断肢(3, 掉落物_头部, 飘 ? 1.2f : 0f, 飘 ? 1.4f : 2f);
        }
        if (a.生命值_临界状态 == 3) 流血();
        下落();
        if (a.生命值_当前值 <= 0f)
        {
            if (有气球)
            {
                if (a.状态机_状态 != "death")
                {
                    音效_气球爆炸.随机播放();
                    a.状态机_状态 = "death";
                    a.生命值_临界状态 = 4;
                }
            }
            else if (a.状态机_状态 != "death_jp")
            {
                a.状态机_状态 = "death_jp";
                a.生命值_临界状态 = 4;
            }
        }
    }

    void 双人底线()
    {
        var ui = Mannger_UI管理器.GetMannger;
        var m = 管理器;
        if (!有气球 || !ui.IsAlive() || !ui.模式_PVP || !m.IsAlive()) return;
        float x = Transform.Position.X;
        if (Data_主属性.判断_前进方向 >= 0f ? x > m.地图右底线 : x < m.地图左底线) 气球生命值 = 0f;
    }

    void 爆破(Armature arm, string 槽, int 阶段)
    {
        if (arm != null) 设置槽(arm, 槽, -1, "null");
        气球临界状态 = 阶段;
        音效_气球爆炸.随机播放();
    }

    void 断肢(int 阶段, GameObject 模板, float x, float h)
    {
        var a = Data_主属性;
        a.生命值_临界状态 = 阶段;
        音效_断肢.随机播放();
        if (!a.无尽创建) 掉落(模板, h, x);
    }

    /// <summary>
    /// Without its balloons, or dying, it falls: the step grows by 0.15 a second of game time and the height
    /// drops by the step × 60 × frame time × game speed, never below 0.
    /// </summary>
    void 下落()
    {
        var a = Data_主属性;
        if (有气球 && a.生命值_当前值 > 0f) return;
        float dt = Time.DeltaTime * 游戏速度;
        Y加速度 += 下落加速 * dt;
        a.判断_高度 -= Y加速度 * 60f * dt;
        if (a.判断_高度 < 0f) a.判断_高度 = 0f;
    }

    // =================================================================== state machine

    protected override void 行动_状态机()
    {
        var a = Data_主属性;
        目标复查();
        var s = a.状态机_状态;
        if (!a.特征_无法攻击 && s is ("stand_jp" or "walk_jp") && a.判断_当前目标 != null) a.状态机_状态 = "attack_jp";
        if (!a.特征_无法移动)
        {
            if (s == "stand" && 有气球) a.状态机_状态 = "walk";
            else if (s is ("stand" or "stand_jp") && a.判断_当前目标 == null) a.状态机_状态 = 有气球 ? "walk" : "walk_jp";
        }
        if (s is not ("walk" or "walk_jp")) 移动速率 = 0f;
        行动_当前状态(a.状态机_状态);
    }

    protected override void 行动_当前状态(string 状态)
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        float dt = Time.DeltaTime * 游戏速度;
        switch (状态)
        {
            case "walk":
                if (a.特征_无法移动) { a.状态机_状态 = "stand"; break; }
                if (t != null && a.判断_高度 < t.判断_身高 + 1f && t.判断_碰撞类型 != 单位_碰撞类型.低矮)
                {
                    a.状态机_状态 = "sq";
                    break;
                }
                if (t == null && a.判断_高度 > 底线高度) a.判断_高度 = MathF.Max(底线高度, a.判断_高度 - 1.5f * dt);
                行走(滑行倍率);
                break;
            case "sq":
                if (t != null) a.判断_高度 = MathF.Min(a.判断_高度 + (t.判断_身高 * 0.75f + 1.5f) * dt, t.判断_身高 + 1f);
                break;
            case "walk_jp":
                if (a.特征_无法移动 || (a.特征_无法攻击 && t != null)) a.状态机_状态 = "stand_jp";
                else 行走(移动速率);
                break;
            case "attack_jp":
                if (a.特征_无法攻击 || t == null) a.状态机_状态 = "stand_jp";
                else if (a.生命值_临界状态 <= 啃食阶段上限) 行动_啃食();
                break;
        }
    }

    // =================================================================== animation and events

    /// <summary>The height decides the collision kind first, then the walker's animation step.</summary>
    protected override void 行动_动画更新()
    {
        var a = Data_主属性;
        float h = a.判断_高度;
        a.判断_碰撞类型 = h > 1.25f ? 单位_碰撞类型.飞行 : h > 0.25f ? 单位_碰撞类型.低空 : 单位_碰撞类型.地面;
        base.行动_动画更新();
    }

    /// <summary>On the ground its states play as the walker's; the fall, the rise and both deaths as dying.</summary>
    protected override bool 动画时间缩放(string 状态, out float k) => base.动画时间缩放(状态 switch
    {
        "stand_jp" => "stand",
        "walk_jp" => "walk",
        "attack_jp" => "attack",
        "death_jp" or "jp" or "sq" => "death",
        _ => 状态,
    }, out k);

    protected override void 响应_帧事件(string 名称)
    {
        var a = Data_主属性;
        switch (名称)
        {
            case "SQ": 重新进入("walk"); break;
            case "JP": a.状态机_状态 = "stand_jp"; break;
            default: base.响应_帧事件(名称); break;
        }
    }
}
