namespace Lawnline.Game;

/// <summary>
/// Shield robot: a gliding robot that strikes with an energy blow on each "ATTACK" of its attack
/// animation while its target stays. It has no looks and no critical stage: it fights on until its
/// health is 0. Then, once, its death sound plays and every ally near it in its row (within 3 times its
/// size, any collision kind, either side; not another shield robot) gets "Z护盾" for 4 s, under which
/// it takes no damage, with a shield on each ally that had none.
/// </summary>
/// <remarks>
/// A robot that dies in no row (row 0) shields nobody; its sound still plays. Melee, straight and lobbed
/// hits clank.
/// </remarks>
public sealed class AI_Z科技护盾机器人ai : AI_僵尸行走模板, I伤害响应
{
    /// <summary>The shield shown on an ally (<see cref="TX_Z护盾Buff"/>).</summary>
    public GameObject 物体_护盾;
    /// <summary>Played when it dies.</summary>
    public List<AudioClip> 音效_死亡 = new();
    /// <summary>Played by a melee, straight or lobbed hit.</summary>
    public List<AudioClip> 音效_铁桶 = new();

    /// <summary>The shield robots' kind: one never shields another.</summary>
    public const string 护盾机器人 = "Z科技护盾机器人";
    /// <summary>The gift's reach in units of the robot's size.</summary>
    public const float 护盾范围 = 3f;
    /// <summary>The shield's seconds.</summary>
    public const float 护盾时间 = 4f;

    // =================================================================== health and the gift

    /// <summary>At 0 health the death, and once its sound and the gift.</summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        if (!(a.生命值_当前值 <= 0f)) return;
        设置状态("death");
        if (a.生命值_临界状态 == 1) return;
        a.生命值_临界状态 = 1;
        音效_死亡.随机播放();
        var row = 本行();
        if (row == null) return;
        for (int k = 0; k < row.Count; k++)
        {
            var u = row[k];
            if (!u.IsAlive() || !判断_目标判断_亡语(u)) continue;
            if (u.状态_Z护盾 <= 0f)
            {
                var f = 单位工具.创建跟随(物体_护盾, u, 0f);
                if (f != null)
                {
                    float s = 0.4f * u.判断_体型 + 0.4f;
                    f.Transform.LocalScale = new Vector3(s, s, s);
                }
            }
            输出.输出_状态(u.GameObject, "Z护盾", 护盾时间);
        }
    }

    /// <summary>
    /// Who gets the shield: a living ally units can see, not a shield robot, within 3 × the robot's size
    /// (distance less its thickness), in the robot's row; any collision kind, either side.
    /// </summary>
    public bool 判断_目标判断_亡语(Data_单位主属性 u)
    {
        var a = Data_主属性;
        if (!(u.生命值_当前值 > 0f) || u.判断_阵营 != a.判断_阵营 || u.标签 == 护盾机器人 || u.特性_无法被单位检测) return false;
        if (单位工具.边缘距离(Transform, u) > 护盾范围 * a.属性修正_尺寸) return false;
        return u.判断_行 == a.判断_行;
    }

    // =================================================================== state machine

    /// <summary>It glides: the walk moves at its full speed, without strides.</summary>
    protected override void 行动_行走() => 行走(1f);

    /// <summary>No continuous damage: the attack's frame events strike.</summary>
    protected override void 行动_啃食() { }

    /// <summary>A melee, straight or lobbed hit clanks; the hook changes nothing.</summary>
    public void 事件响应_伤害(object[] A)
    {
        if (单位工具.常规命中(A)) 音效_铁桶.随机播放();
    }

    // =================================================================== frame events

    /// <summary>"ATTACK": its sound, and on a target the flash and an energy blow; "DEATH" removes it.</summary>
    protected override void 响应_帧事件(string 名称)
    {
        var a = Data_主属性;
        switch (名称)
        {
            case "ATTACK":
                音效_攻击.随机播放();
                var t = a.判断_当前目标;
                if (t == null || !t.IsAlive()) break;
                输出.输出_状态(t.GameObject, "受伤", 0.1f);
                输出.输出_伤害(GameObject, t.GameObject, a.攻击_伤害值 * a.属性修正_伤害值, 伤害_攻击类型.元素, 伤害_属性类型.能量, 伤害_弹药类型.特殊弹药, false);
                break;
            case "DEATH": Destroy(GameObject); break;
        }
    }
}
