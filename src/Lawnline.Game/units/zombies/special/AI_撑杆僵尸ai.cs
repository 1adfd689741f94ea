namespace Lawnline.Game;

/// <summary>
/// Pole vaulter: runs with its pole at three times its walking pace; at the first unit on the ground or
/// low ahead of it, once it is in reach, it vaults ("ty"), airborne and ten times as fast, and lands beyond
/// it without the pole ("TY"); from then on it walks and bites as the walker ("stand_ty", "walk_ty",
/// "attack_ty"). A unit that cannot be jumped stops the vault 0.5 before its near edge and breaks the pole;
/// reaching the far base line of its way with the pole still carried, it drops the pole and walks on.
/// </summary>
/// <remarks>
/// While it carries the pole its scan takes the first unit of its row that passes the pole test (1.5 times
/// the reach, no slack) and stops there; every frame the walker's test then drops a target beyond its
/// reach, so a vault starts only at a unit that passes both. Without the pole its scan is the walker's.
/// The move of the vault is skipped while it cannot move; the vault animation carries it on to "TY".
/// </remarks>
public sealed class AI_撑杆僵尸ai : AI_僵尸行走模板
{
    /// <summary>Played by "TY_SOUND" as the vault starts.</summary>
    public List<AudioClip> 音效_撑杆跳 = new();
    /// <summary>Whether it still carries its pole.</summary>
    public bool 撑杆模式 = true;

    public const float 持杆倍率 = 3f;
    public const float 撑杆跳倍率 = 10f;

    static readonly string[] 撑杆槽 = { "撑杆", "撑杆1" };

    protected override float 胳膊高度 => 1.05f;
    protected override float 头部高度 => 2.8f;

    /// <summary>Dying, it lets go of the pole as well.</summary>
    protected override void 行动_死亡()
    {
        base.行动_死亡();
        if (Data_主属性.生命值_当前值 <= 0f) 隐藏撑杆();
    }

    void 隐藏撑杆()
    {
        var arm = Data_主属性.Data_Arm;
        if (arm == null) return;
        foreach (var s in 撑杆槽) 设置槽(arm, s, -1, "null");
    }

    // =================================================================== targets

    /// <summary>With the pole: the first unit of the row that passes the pole test; without it, the walker's nearest.</summary>
    protected override void 目标扫描()
    {
        if (!撑杆模式)
        {
            base.目标扫描();
            return;
        }
        if (Data_主属性.判断_行 == 0) return;
        var row = 本行();
        if (row == null) return;
        for (int k = 0; k < row.Count; k++)
        {
            var u = row[k];
            if (!u.IsAlive() || !判断_目标判断_撑杆模式(u)) continue;
            Data_主属性.判断_当前目标 = u;
            return;
        }
    }

    /// <summary>
    /// The pole test: a living enemy units can see, on the ground or low (nothing in the air), ahead without
    /// slack, within 1.5 times the reach (distance less its thickness), in the own row.
    /// </summary>
    public bool 判断_目标判断_撑杆模式(Data_单位主属性 u)
    {
        var a = Data_主属性;
        if (!(u.生命值_当前值 > 0f) || u.判断_阵营 == a.判断_阵营 || u.特性_无法被单位检测) return false;
        if (u.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮)) return false;
        if (!单位工具.在前方(Transform.Position.X, a.判断_当前方向, u)) return false;
        if (单位工具.边缘距离(Transform, u) > a.攻击_范围 * 1.5f * a.属性修正_尺寸) return false;
        return u.判断_行 == a.判断_行;
    }

    // =================================================================== state machine

    protected override void 行动_状态机()
    {
        var a = Data_主属性;
        目标复查();
        var s = a.状态机_状态;
        if (!a.特征_无法攻击 && s is ("stand" or "stand_ty" or "walk" or "walk_ty")) 状态改变_攻击();
        if (!a.特征_无法移动 && s is ("stand" or "stand_ty")) 状态改变_移动();
        if (s is not ("walk" or "walk_ty" or "ty")) 移动速率 = 0f;
        行动_当前状态(a.状态机_状态);
    }

    /// <summary>With a target: the vault while it carries the pole (airborne from now on), else the bite.</summary>
    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        if (a.判断_当前目标 == null) return;
        if (撑杆模式)
        {
            a.状态机_状态 = "ty";
            a.判断_碰撞类型 = 单位_碰撞类型.飞行;
        }
        else a.状态机_状态 = "attack_ty";
    }

    protected override void 状态改变_移动()
    {
        if (Data_主属性.判断_当前目标 == null) Data_主属性.状态机_状态 = 撑杆模式 ? "walk" : "walk_ty";
    }

    protected override void 行动_当前状态(string 状态)
    {
        var a = Data_主属性;
        switch (状态)
        {
            case "walk":
                if (过底线()) { a.状态机_状态 = "stand"; 撑杆模式 = false; }
                else if (a.特征_无法移动) a.状态机_状态 = "stand";
                else 行走(移动速率 * 持杆倍率);
                break;
            case "ty":
                if (!a.特征_无法移动) 行走(移动速率 * 撑杆跳倍率);
                受阻();
                break;
            case "walk_ty":
                if (a.特征_无法移动 || (a.特征_无法攻击 && a.判断_当前目标 != null)) a.状态机_状态 = "stand_ty";
                else 行走(移动速率);
                break;
            case "attack_ty":
                if (a.特征_无法攻击 || a.判断_当前目标 == null) a.状态机_状态 = "stand_ty";
                else if (a.生命值_临界状态 <= 啃食阶段上限) 行动_啃食();
                break;
        }
    }

    /// <summary>Past the far base line of its way (the forward direction's).</summary>
    bool 过底线()
    {
        var m = 管理器;
        if (!m.IsAlive()) return false;
        float x = Transform.Position.X;
        return Data_主属性.判断_前进方向 >= 0f ? x > m.地图右底线 : x < m.地图左底线;
    }

    /// <summary>
    /// A vault at a unit that cannot be jumped: once the vaulter is past that unit's near edge it is put back
    /// 0.5 before it, the pole breaks and it stands on the ground.
    /// </summary>
    void 受阻()
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (t == null || !t.IsAlive() || !t.特性_跨越阻挡) return;
        var p = Transform.Position;
        float tx = t.Transform.Position.X, th = t.判断_厚度;
        if (a.判断_当前方向 > 0f)
        {
            if (!(p.X > tx - th)) return;
            Transform.Position = new Vector3(tx - (th + 0.5f), p.Y, p.Z);
        }
        else
        {
            if (!(p.X < tx + th)) return;
            Transform.Position = new Vector3(tx + (th + 0.5f), p.Y, p.Z);
        }
        隐藏撑杆();
        撑杆模式 = false;
        a.状态机_状态 = "stand";
        a.判断_碰撞类型 = 单位_碰撞类型.地面;
    }

    // =================================================================== animation and events

    /// <summary>Without the pole its states play as the walker's; the vault as a walk.</summary>
    protected override bool 动画时间缩放(string 状态, out float k) => base.动画时间缩放(状态 switch
    {
        "stand_ty" => "stand",
        "walk_ty" or "ty" => "walk",
        "attack_ty" => "attack",
        _ => 状态,
    }, out k);

    protected override void 响应_帧事件(string 名称)
    {
        var a = Data_主属性;
        switch (名称)
        {
            case "TY":
                撑杆模式 = false;
                a.判断_当前目标 = null;
                a.状态机_状态 = "stand_ty";
                a.判断_碰撞类型 = 单位_碰撞类型.地面;
                break;
            case "TY_SOUND": 音效_撑杆跳.随机播放(); break;
            case "WALK0": 移动速率 = 0f; break;
            default: base.响应_帧事件(名称); break;
        }
    }
}
