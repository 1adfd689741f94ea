namespace Lawnline.Game;

/// <summary>
/// Fortress robot: a stomping robot (its footsteps shake the camera) that carries a shield of its own, a
/// separate unit made when it starts and kept on it every frame. Each "ATTACK" of its attack animation
/// blasts its target (an explosion drawn over it) and splashes 30 % of the blast on every other enemy
/// within 1.25 of the target in its row, behind the target too; front-only armour is pierced. Its looks
/// wear one way; at its critical value it is wrecked (its shield goes with it) and dies.
/// </summary>
public sealed class AI_Z科技堡垒机器人ai : AI_Z科技机器人模板
{
    public GameObject 掉落物_碎片3, 掉落物_碎片4, 掉落物_碎片5, 掉落物_碎片6;
    /// <summary>The explosion drawn over the target.</summary>
    public GameObject 物体_子弹;
    /// <summary>The shield unit (<see cref="AI_Z科技堡垒机器人护盾ai"/>).</summary>
    public GameObject 物体_护盾;
    /// <summary>The attribute component of the shield the robot made; none until then.</summary>
    public Data_单位主属性 护盾;
    /// <summary>Played by each footstep ("B").</summary>
    public List<AudioClip> 音效_脚步 = new();

    /// <summary>The share of the blast the splash carries, and its reach from the target (not by size).</summary>
    public const float 溅射比例 = 0.3f, 溅射半径 = 1.25f;

    static readonly string[] 外观槽 = { "头部", "身体" };

    [NoClone] List<Data_单位主属性> 名单;
    [NoClone] Func<Data_单位主属性, bool> 溅射判断;
    [NoClone] Action<Data_单位主属性, int> 溅射命中;
    /// <summary>The splash's damage of the blast under way.</summary>
    [NoClone] float 溅射伤害;

    /// <summary>The shield, from its template where the robot stands, facing and in the camp of the robot, at its height.</summary>
    protected override void 开始前()
    {
        if (物体_护盾 == null) return;
        var a = Data_主属性;
        var u = Instantiate(物体_护盾, Transform.Position).GetComponent<Data_单位主属性>();
        if (u == null) return;
        u.判断_前进方向 = a.判断_前进方向;
        u.判断_阵营 = a.判断_阵营;
        u.判断_高度 = a.判断_高度;
        护盾 = u;
    }

    public override void OnDestroy()
    {
        if (护盾.IsAlive() && !护盾.GameObject.IsDestroying) Destroy(护盾.GameObject);
    }

    /// <summary>
    /// Looks one way: the head and the body worn at the 0.66 and the 0.33 mark; at the critical value the
    /// shield (if it is still there) goes to 0, the wreck sounds (also on the restore frame) and throws six
    /// pieces unless restored, and the robot dies; at 0 too. One large hit passes every step in one frame.
    /// </summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        单位工具.单向外观(a, 外观槽);
        if (a.生命值_临界状态 == 2 && a.生命值_当前值 <= a.生命值_临界值)
        {
            if (护盾.IsAlive()) 护盾.生命值_当前值 = 0f;
            音效_死亡.随机播放();
            if (!a.无尽创建)
            {
                残骸(掉落物_碎片1, 0f, 1.4f);
                残骸(掉落物_碎片2, 0f, 1.8f);
                残骸(掉落物_碎片3, -0.6f, 1.4f);
                残骸(掉落物_碎片4, -0.6f, 1.8f);
                残骸(掉落物_碎片5, 0.6f, 1.4f);
                残骸(掉落物_碎片6, 0.6f, 1.8f);
            }
            设置状态("death");
            a.生命值_临界状态 = 3;
        }
        if (a.生命值_当前值 <= 0f) 设置状态("death");
    }

    /// <summary>The walker's state machine, then, in every state, the shield kept on the robot: its size, facing, camp, height and place.</summary>
    protected override void 行动_状态机()
    {
        base.行动_状态机();
        var s = 护盾;
        if (!s.IsAlive()) return;
        var a = Data_主属性;
        s.属性修正_尺寸 = a.属性修正_尺寸;
        s.判断_前进方向 = a.判断_前进方向;
        s.判断_阵营 = a.判断_阵营;
        s.判断_高度 = a.判断_高度;
        s.Transform.Position = Transform.Position;
    }

    /// <summary>
    /// A unit the splash reaches: a living enemy other than the target, seen by units, on the ground, low or
    /// low in the air, within 1.25 of the target's position less its thickness, in the robot's row.
    /// </summary>
    public bool 判断_目标判断_范围(Data_单位主属性 u)
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (!(u.生命值_当前值 > 0f) || u == t || u.判断_阵营 == a.判断_阵营 || u.特性_无法被单位检测) return false;
        if (!目标碰撞类型(u.判断_碰撞类型)) return false;
        if (!t.IsAlive() || 单位工具.边缘距离(t.Transform, u) > 溅射半径) return false;
        return u.判断_行 == a.判断_行;
    }

    protected override void 响应_帧事件(string 名称)
    {
        var a = Data_主属性;
        switch (名称)
        {
            case "ATTACK": 爆破(); break;
            case "ATTACK_SOUND": 音效_攻击.随机播放(); break;
            case "ATTACK_WB":
                if (!a.判断_当前目标.IsAlive()) 设置状态("stand");
                break;
            case "ATTACK_END": 设置状态("stand"); break;
            case "B":
                单位工具.震动(0.075f);
                音效_脚步.随机播放();
                break;
            case "DEATH": Destroy(GameObject); break;
            case "WALK0": 移动速率 = 0.2f; break;
            case "WALK1": 移动速率 = 1f; break;
        }
    }

    /// <summary>
    /// With a target: its sound; the blast on the target (explosive energy, a special shot, piercing
    /// front-only armour) with the flash; the explosion drawn over it, turned at random; then the splash,
    /// 30 % of the blast on each unit of the robot's row that <see cref="判断_目标判断_范围"/> passes, as an
    /// area hit piercing that unit's front-only armour, with the flash. A robot in no row splashes nobody.
    /// </summary>
    void 爆破()
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (!t.IsAlive()) return;
        音效_攻击.随机播放();
        float d = a.攻击_伤害值 * a.属性修正_伤害值;
        输出.输出_伤害(GameObject, t.GameObject, d, 伤害_攻击类型.爆炸, 伤害_属性类型.能量, 伤害_弹药类型.特殊弹药, t.防具_特性_仅前端保护);
        输出.输出_状态(t.GameObject, "受伤", 0.1f);
        if (物体_子弹 != null)
        {
            var p = t.Transform.Position + new Vector3(0f, t.判断_身高 + 0.5f + t.判断_高度, 0f);
            Instantiate(物体_子弹, p).Transform.LocalRotation = Rand.Range(0f, 360f);
        }
        溅射伤害 = d * 溅射比例;
        单位工具.爆炸行走(管理器, a.判断_行, 单位工具.行_本行, 名单 ??= new List<Data_单位主属性>(16),
            溅射判断 ??= 判断_目标判断_范围, 溅射命中 ??= 溅射);
    }

    /// <summary>One unit splashed: the splash's share as an area hit piercing the unit's front-only armour, with the flash.</summary>
    void 溅射(Data_单位主属性 u, int _)
    {
        输出.输出_伤害(GameObject, u.GameObject, 溅射伤害, 伤害_攻击类型.爆炸, 伤害_属性类型.能量, 伤害_弹药类型.范围伤害, u.防具_特性_仅前端保护);
        输出.输出_状态(u.GameObject, "受伤", 0.1f);
    }
}
