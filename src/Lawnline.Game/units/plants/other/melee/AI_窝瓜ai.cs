namespace Lawnline.Game;

/// <summary>
/// Squash: once charged it watches its row on both sides and takes the nearest sound enemy; with a target
/// it commits at once ("attack"), turns to it, winds up ("ZB"), leaps ("WALK1": flying, chasing the target
/// one frame behind) until "WALK0", and lands on "ATTACK", crushing every sound enemy within two sizes of
/// the landing point; its "DEATH" ends it. From the first frame of the attack nothing harms it. Landing in
/// water, it sinks without a jolt or a sound.
/// </summary>
public sealed class AI_窝瓜ai : AI_植物行为模板
{
    /// <summary>Played on the wind-up ("ZB").</summary>
    public List<AudioClip> 音效_准备攻击 = new();
    /// <summary>The point the squash flies to: its own place at the start, then the target's every frame of the attack.</summary>
    public Vector2 位置;
    /// <summary>The body flies towards <see cref="位置"/> (from "WALK1" to "WALK0").</summary>
    public bool 移动;
    /// <summary>The leap has begun ("WALK1"): the facing holds and it draws above the units.</summary>
    public bool 攻击;

    /// <summary>Its scan starts at once instead of at the shared phase (which it still advances).</summary>
    protected override float? 扫描首次延迟 => 0f;

    protected override string 初始状态() => "stand";

    protected override int 层偏移 => 攻击 ? 100 : 0;

    /// <summary>A squash restored from the endless save goes back to its saved place first.</summary>
    protected override void 开始前()
    {
        var a = Data_主属性;
        if (a.无尽创建) Transform.Position = new Vector3(a.初始位置, 0f);
        var p = Transform.Position;
        位置 = new Vector2(p.X, p.Y);
    }

    /// <summary>Only a squash still waiting is removed at 0 health; once committed, only its "DEATH" ends it.</summary>
    protected override void 行动_生命值检测()
    {
        if (Data_主属性.生命值_当前值 <= 0f && Data_主属性.状态机_状态 == "stand") Destroy(GameObject);
    }

    /// <summary>Every enemy of the row that passes the test becomes the target in turn: the walk ends on the nearest.</summary>
    protected override void 目标扫描() => 扫描_本行最近();

    /// <summary>
    /// A sound enemy (above its critical value) seen by units, on the ground or above it, whose distance
    /// less its thickness is within the reach, on either side, in the own row; while a target is held another
    /// unit must be strictly nearer by the same measure (a tie keeps the one held).
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!(d.生命值_当前值 > d.生命值_临界值) || d.判断_阵营 == a.判断_阵营 || d.特性_无法被单位检测) return false;
        if (!单位工具.地面以上(d.判断_碰撞类型)) return false;
        float e = 边缘距离(d);
        if (e > a.攻击_范围 * a.属性修正_尺寸 || d.判断_行 != a.判断_行) return false;
        var t = a.判断_当前目标;
        if (t == null || !t.IsAlive() || t == d) return true;
        return e < 边缘距离(t);
    }

    /// <summary>
    /// Drops a target that no longer qualifies; turns to its target until the leap; commits to an attack as
    /// soon as it holds one; charges; and, attacking, cannot be harmed and flies to the target's place.
    /// </summary>
    protected override void 行动_状态机()
    {
        var a = Data_主属性;
        目标复查();
        var t = a.判断_当前目标;
        if (!攻击)
            a.判断_当前方向 = !t.IsAlive() ? a.判断_前进方向 : Transform.Position.X > t.Transform.Position.X ? -1f : 1f;
        if (!a.特征_无法攻击 && a.状态机_状态 == "stand") 状态改变_攻击();
        行动_充能();
        if (a.状态机_状态 == "attack") 飞行(t);
    }

    /// <summary>With a target it commits at once, whatever the charge (only the scan waits for a full one).</summary>
    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        if (a.判断_当前目标.IsAlive() && a.状态机_状态 != "attack") 设置状态("attack");
    }

    /// <summary>Out of harm's way; in flight, a step towards <see cref="位置"/> (landing on it when that close), then the target's place is the next one.</summary>
    void 飞行(Data_单位主属性 t)
    {
        var a = Data_主属性;
        a.特征_无敌 = true;
        if (移动)
        {
            var p = Transform.Position;
            var to = 位置 - new Vector2(p.X, p.Y);
            float step = a.移动_移动速度 * Time.DeltaTime * 游戏速度, d = to.Length();
            if (d <= step) Transform.Position = new Vector3(位置, 0f);
            else
            {
                var v = to / d * step;
                Transform.Position = new Vector3(p.X + v.X, p.Y + v.Y, p.Z);
            }
        }
        if (t.IsAlive())
        {
            var q = t.Transform.Position;
            位置 = new Vector2(q.X, q.Y);
        }
    }

    /// <summary>Waiting follows the move-speed modifier, the attack the attack-speed one.</summary>
    protected override bool 随移动速度(string 状态) => 状态 == "stand";

    protected override void 响应_帧事件(string 名称)
    {
        var a = Data_主属性;
        switch (名称)
        {
            case "ZB": 音效_准备攻击.随机播放(); break;
            case "WALK1":
                a.判断_碰撞类型 = 单位_碰撞类型.飞行;
                移动 = 攻击 = true;
                break;
            case "WALK0": 移动 = false; break;
            case "ATTACK": 事件_攻击(); break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    /// <summary>
    /// The landing: the squash's health goes to 0; every sound enemy of its row within two sizes is crushed,
    /// 1.5 times as hard when small or normal, through front-only armour, with no damage modifier; back on
    /// the ground, it sinks if it landed in water, otherwise the camera jolts and it sounds.
    /// </summary>
    protected override void 事件_攻击()
    {
        var a = Data_主属性;
        a.生命值_当前值 = 0f;
        爆炸行走(单位工具.行_本行, 判断_目标判断_范围, 压扁);
        a.判断_碰撞类型 = 单位_碰撞类型.地面;
        if (a.判断_在水中)
        {
            a.特性_可下水 = false;
            return;
        }
        单位工具.震动(0.2f);
        音效_攻击.随机播放();
    }

    void 压扁(Data_单位主属性 u, int 行)
    {
        float d = Data_主属性.攻击_伤害值 * (u.判断_体型 < 2 ? 1.5f : 1f);
        输出.输出_伤害(GameObject, u.GameObject, d, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, u.防具_特性_仅前端保护);
        输出.输出_状态(u.GameObject, "受伤", 0.1f);
    }

    /// <summary>Who the landing crushes: a sound enemy seen by units, on the ground or above it, within two sizes (no thickness), in the own row.</summary>
    public override bool 判断_目标判断_范围(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!(d.生命值_当前值 > d.生命值_临界值) || d.判断_阵营 == a.判断_阵营 || d.特性_无法被单位检测) return false;
        if (!单位工具.地面以上(d.判断_碰撞类型)) return false;
        return 单位工具.距离(Transform, d.Transform) <= 2f * a.属性修正_尺寸 && d.判断_行 == a.判断_行;
    }
}
