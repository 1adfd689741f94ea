namespace Lawnline.Game;

/// <summary>
/// Black-hole melon: opens ("attack") and, at the end of that ("ATTACK_END") or as soon as it is brought
/// to 0 health, becomes a vortex ("attack_cx") that for 5 s of game time drags the moving enemies of its
/// row towards it at 8 units a second and ends those that reach it; then it shrinks away and is gone.
/// Bosses, units that hold a cell and units that cannot move are never pulled.
/// </summary>
public sealed class AI_黑洞瓜ai : AI_植物行为模板
{
    /// <summary>Seconds of game time the vortex still pulls; counted down only in "attack_cx".</summary>
    public float 存活时间 = 5f;

    /// <summary>The pull's speed, units a second of game time.</summary>
    public const float 吸力速度 = 8f;

    protected override bool 使用目标扫描 => false;
    protected override string 初始状态() => "attack";

    /// <summary>The vortex draws under the units it pulls.</summary>
    protected override int 层偏移 => Data_主属性.状态机_状态 == "attack_cx" ? -100 : 0;

    /// <summary>Brought to 0 health, the melon opens its vortex at once; health never removes it.</summary>
    protected override void 行动_生命值检测()
    {
        if (Data_主属性.生命值_当前值 <= 0f) Data_主属性.状态机_状态 = "attack_cx";
    }

    /// <summary>
    /// The facing; then, in the vortex, while time is left: the time runs down and every enemy of the own
    /// row that it pulls moves 8 units a second towards the melon in x, and one within a frame's pull of it
    /// has reached it: a living one is brought to 0 health, one already at 0 is removed. Once the time is
    /// out the melon shrinks by 3 sizes a second and goes at 0.2.
    /// </summary>
    protected override void 行动_状态机()
    {
        var a = Data_主属性;
        定义_当前方向();
        if (a.状态机_状态 != "attack_cx") return;
        float dt = Time.DeltaTime * 游戏速度;
        if (存活时间 > 0f)
        {
            存活时间 -= dt;
            var row = 本行();
            if (row == null) return;
            float x = Transform.Position.X, s = 吸力速度 * dt;
            for (int k = 0; k < row.Count; k++)
            {
                var u = row[k];
                if (!u.IsAlive() || !判断_目标判断(u)) continue;
                var p = u.Transform.Position;
                if (MathF.Abs(x - p.X) <= s)
                {
                    if (u.生命值_当前值 > 0f) u.生命值_当前值 = 0f;
                    else Destroy(u.GameObject);
                }
                else u.Transform.Position = new Vector3(p.X + (x > p.X ? s : -s), p.Y, p.Z);
            }
        }
        else
        {
            a.属性修正_尺寸 -= 3f * dt;
            if (a.属性修正_尺寸 <= 0.2f) Destroy(GameObject);
        }
    }

    /// <summary>
    /// Who is pulled: an enemy seen by units that moves by itself, holds no cell and is no boss, on the ground
    /// or above it, whose distance in x less its thickness is within the reach. Health does not count: the
    /// dying are pulled too.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (d.判断_阵营 == a.判断_阵营 || d.特性_无法被单位检测 || !(d.移动_移动速度 > 0f) || d.判断_占据格子 || d.判断_Boss) return false;
        if (!单位工具.地面以上(d.判断_碰撞类型)) return false;
        return 单位工具.X边缘距离(Transform.Position.X, d) <= a.攻击_范围 * a.属性修正_尺寸;
    }

    /// <summary>Opening and the vortex follow the attack-speed modifier.</summary>
    protected override bool 随攻击速度(string 状态) => 状态 is "attack" or "attack_cx";

    /// <summary>"ATTACK" sounds, "ATTACK_END" opens the vortex; nothing else (the melon goes once it has shrunk).</summary>
    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "ATTACK": 事件_攻击(); break;
            case "ATTACK_END": Data_主属性.状态机_状态 = "attack_cx"; break;
        }
    }

    protected override void 事件_攻击() => 音效_攻击.随机播放();
}
