namespace Lawnline.Game;

/// <summary>
/// Giant: a large walker that does not bite. It roars as each attack starts, and every blow of its
/// attack animation ("ATTACK") shakes the camera and smashes its target and every enemy standing on a
/// lawn cell near the target, crushing planted units outright; its footsteps shake the camera too. Its
/// head shows damage in looks that follow the health both ways until the head falls; headless it bleeds
/// twice as fast as the basic zombie, and its blows do nothing.
/// </summary>
/// <remarks>
/// The helmeted giant and the deep-sea giant are this giant with changes of their own. The limb stage
/// counts 0, 1, 2 (the head's looks), 3 (headless) and 4 (dying): the health check is the walker
/// template's head looks that follow the health both ways (<see cref="AI_僵尸行走模板.双向头部检测"/>).
/// An attack is left only by its animation's "ATTACK_END" or when the giant may not attack; losing the
/// target does not end it.
/// </remarks>
public class AI_普通巨尸ai : AI_僵尸行走模板
{
    /// <summary>Played at the start of each attack.</summary>
    public List<AudioClip> 音效_咆哮 = new();
    /// <summary>Played for each unit crushed.</summary>
    public List<AudioClip> 音效_碾碎 = new();
    /// <summary>Played by each footstep ("B").</summary>
    public List<AudioClip> 音效_脚步 = new();

    /// <summary>The working list of a blow: a copy of the giant's row.</summary>
    [NoClone] List<Data_单位主属性> 名单;
    [NoClone] Func<Data_单位主属性, bool> 范围判断;
    [NoClone] Action<Data_单位主属性, int> 范围命中;

    protected override float 头部高度 => 3.4f;
    protected override float 头部横移 => 0.75f;
    protected override float 流血速度 => 60f;
    /// <summary>A giant's blows land while its head is on (any of its three looks).</summary>
    protected override int 啃食阶段上限 => 2;

    // =================================================================== health

    protected override void 行动_生命值检测() => 双向头部检测();

    // =================================================================== targets

    /// <summary>Every collision kind up to flying low, underground aside: the ground, low, ground-hugging and low in the air.</summary>
    protected override bool 目标碰撞类型(单位_碰撞类型 c) =>
        c is 单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.伏地 or 单位_碰撞类型.低空;

    /// <summary>
    /// A unit the blow reaches beside its target: a living enemy other than the target, seen by units,
    /// standing on a lawn cell, of the kinds the giant attacks, within half the reach (by size) of the
    /// target's position less its thickness, in the giant's row.
    /// </summary>
    public bool 判断_目标判断_范围(Data_单位主属性 u)
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (!(u.生命值_当前值 > 0f) || u == t || u.判断_阵营 == a.判断_阵营 || u.特性_无法被单位检测 || !u.判断_占据格子) return false;
        if (!目标碰撞类型(u.判断_碰撞类型)) return false;
        if (!t.IsAlive() || 单位工具.边缘距离(t.Transform, u) > a.攻击_范围 * 0.5f * a.属性修正_尺寸) return false;
        return u.判断_行 == a.判断_行;
    }

    // =================================================================== state machine

    /// <summary>With a target the attack starts over (its animation from the start) with a roar.</summary>
    protected override void 状态改变_攻击()
    {
        if (Data_主属性.判断_当前目标 == null) return;
        重新攻击();
        音效_咆哮.随机播放();
    }

    /// <summary>No bite: an attack stands only when the giant may not attack; its blows are the frame events'.</summary>
    protected override bool 攻击由帧事件结束 => true;

    // =================================================================== the blow

    /// <summary>Whether a unit is safe from the crush: by its trait, or by its status of this frame.</summary>
    protected virtual bool 免疫碾压(Data_单位主属性 u) => u.特性_免疫碾压秒杀 || u.状态_免疫碾压秒杀;

    /// <summary>What a blow starts with: the camera shakes and the blow sounds.</summary>
    protected virtual void 重击开始()
    {
        单位工具.震动(0.2f);
        音效_攻击.随机播放();
    }

    /// <summary>
    /// The blow, while the head is on: it starts (<see cref="重击开始"/>), then the target is crushed when
    /// it stands on a cell and is not safe (its health to 0 before an area hit, and the crush sound), or
    /// else takes an ordinary melee hit; then every unit of the giant's row that
    /// <see cref="判断_目标判断_范围"/> passes is crushed unless safe and takes the area hit. Each hit carries
    /// the flash. A giant in no row hits only its target.
    /// </summary>
    void 重击()
    {
        var a = Data_主属性;
        if (a.生命值_临界状态 > 啃食阶段上限) return;
        重击开始();
        var t = a.判断_当前目标;
        if (!t.IsAlive()) return;
        float d = a.攻击_伤害值 * a.属性修正_伤害值;
        if (t.判断_占据格子 && !免疫碾压(t))
        {
            t.生命值_当前值 = 0f;
            输出.输出_伤害(GameObject, t.GameObject, d, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, false);
            音效_碾碎.随机播放();
        }
        else 输出.输出_伤害(GameObject, t.GameObject, d, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
        输出.输出_状态(t.GameObject, "受伤", 0.1f);

        名单 ??= new List<Data_单位主属性>(16);
        范围判断 ??= 判断_目标判断_范围;
        范围命中 ??= (u, _) =>
        {
            var me = Data_主属性;
            if (!免疫碾压(u))
            {
                音效_碾碎.随机播放();
                u.生命值_当前值 = 0f;
            }
            输出.输出_伤害(GameObject, u.GameObject, me.攻击_伤害值 * me.属性修正_伤害值, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, false);
            输出.输出_状态(u.GameObject, "受伤", 0.1f);
        };
        单位工具.爆炸行走(管理器, a.判断_行, 单位工具.行_本行, 名单, 范围判断, 范围命中);
    }

    // =================================================================== frame events

    /// <summary>A footstep ("B"): the camera shakes and the step sounds.</summary>
    protected virtual void 脚步()
    {
        单位工具.震动(0.075f);
        音效_脚步.随机播放();
    }

    /// <summary>The fall ("DEATH_SOUND"): the camera shakes and the fall sounds.</summary>
    protected virtual void 倒地()
    {
        单位工具.震动(0.2f);
        音效_倒地.随机播放();
    }

    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "ATTACK": 重击(); break;
            case "ATTACK_END": 设置状态("stand"); break;
            case "B": 脚步(); break;
            case "DEATH_SOUND": 倒地(); break;
            case "DEATH": Destroy(GameObject); break;
            case "WALK0": 移动速率 = 0f; break;
            case "WALK1": 移动速率 = 1f; break;
            case "WALK2": 移动速率 = 0.5f; break;
        }
    }
}
