namespace Lawnline.Game;

/// <summary>
/// Hover robot: a gliding robot that strikes on its attack's frame events. Gliding without a target it
/// charges its attack interval; once the charge is full it dashes ("run", five times its speed) until a
/// target comes into reach, and the strike out of the dash ("attack_run", "ATTACK_RUN") deals double.
/// Frozen or stunned (a speed factor of 0) it drops out of the dash with an empty charge. Every strike
/// empties the charge too. At half health its body shows its damage; at its critical value it wrecks:
/// two pieces, its wreck sound and its death animation, bleeding meanwhile.
/// </summary>
/// <remarks>
/// Its stage <c>生命值_临界状态</c>: 0 whole, 1 damaged, 2 wrecked and bleeding, 3 at 0 health. Its target
/// test takes ground and low-air units ahead of it without slack. Melee, straight and lobbed hits clank.
/// </remarks>
public sealed class AI_Z科技悬浮机器人ai : AI_僵尸行走模板, I伤害响应
{
    /// <summary>The wreck's two pieces.</summary>
    public GameObject 掉落物_碎片1, 掉落物_碎片2;
    /// <summary>Played when it wrecks.</summary>
    public List<AudioClip> 音效_死亡 = new();
    /// <summary>Played by a melee, straight or lobbed hit.</summary>
    public List<AudioClip> 音效_铁桶 = new();

    /// <summary>The dash's speed in units of the glide's.</summary>
    public const float 冲刺倍率 = 5f;
    /// <summary>The dash strike's damage in units of a strike's.</summary>
    public const float 冲刺伤害倍率 = 2f;

    // =================================================================== health

    /// <summary>The damaged body at half health, the wreck at the critical value, then the template's bleed and death.</summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        if (a.生命值_临界状态 == 0 && a.生命值_当前值 <= 标记(0.5f)) 单位工具.显示阶段(a, "身体", 1);
        if (a.生命值_临界状态 == 1 && a.生命值_当前值 <= a.生命值_临界值)
        {
            if (!a.无尽创建)
            {
                音效_死亡.随机播放();
                掉落(掉落物_碎片1, 1f);
                掉落(掉落物_碎片2, 1.4f);
            }
            设置状态("death");
            a.生命值_临界状态 = 2;
        }
        行动_流血();
        行动_死亡();
    }

    // =================================================================== state machine

    /// <summary>
    /// The target tested again; from standing, gliding or dashing a target starts a strike (a dash's
    /// strike even when it may not attack); standing without one it glides; then the state acts.
    /// </summary>
    protected override void 行动_状态机()
    {
        目标复查();
        var a = Data_主属性;
        var s = a.状态机_状态;
        if ((!a.特征_无法攻击 || s == "run") && (s == "stand" || s == "walk" || s == "run")) 状态改变_攻击();
        if (!a.特征_无法移动 && s == "stand") 状态改变_移动();
        switch (a.状态机_状态)
        {
            case "walk":
                if (a.攻击_间隔 < a.攻击_间隔上限)
                    a.攻击_间隔 += Time.DeltaTime * a.属性修正_全局速度 * a.属性修正_攻击速度 * 游戏速度;
                if (a.判断_当前目标 == null && a.攻击_间隔 >= a.攻击_间隔上限) 设置状态("run");
                if (a.特征_无法移动 || (a.特征_无法攻击 && a.判断_当前目标 != null)) 设置状态("stand");
                else 行走(1f);
                break;
            case "run":
                if (a.属性修正_全局速度 * a.属性修正_移动速度 <= 0f)
                {
                    设置状态("stand");
                    a.攻击_间隔 = 0f;
                }
                if (a.特征_无法攻击 && a.判断_当前目标 != null) 设置状态("stand");
                else 行走(冲刺倍率);
                break;
            case "attack":
                if (a.特征_无法攻击) 设置状态("stand");
                break;
        }
    }

    /// <summary>A target turns a dash into the dash strike and anything else into a strike, each animation from its start.</summary>
    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        if (a.判断_当前目标 == null) return;
        var want = a.状态机_状态 == "run" ? "attack_run" : "attack";
        if (a.状态机_状态 == want) return;
        状态机_当前动画 = "";
        设置状态(want);
    }

    /// <summary>The dash plays at the pace of the glide, the dash strike at that of a strike.</summary>
    protected override bool 动画时间缩放(string 状态, out float k) =>
        base.动画时间缩放(状态 switch { "run" => "walk", "attack_run" => "attack", _ => 状态 }, out k);

    // =================================================================== targets

    /// <summary>A living enemy units can see on the ground or low in the air, not behind it (no slack), in reach, in its row, the nearest.</summary>
    public override bool 判断_目标判断(Data_单位主属性 u)
    {
        var a = Data_主属性;
        if (u.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低空)) return false;
        if (a.判断_当前方向 > 0f ? u.Transform.Position.X < Transform.Position.X : u.Transform.Position.X > Transform.Position.X) return false;
        return base.判断_目标判断(u);
    }

    /// <summary>A melee, straight or lobbed hit clanks; the hook changes nothing.</summary>
    public void 事件响应_伤害(object[] A)
    {
        if (单位工具.常规命中(A)) 音效_铁桶.随机播放();
    }

    // =================================================================== frame events

    /// <summary>"ATTACK" and "ATTACK_RUN" strike (the dash strike doubled) while not wrecked; "ATTACK_END" stands; "DEATH" removes it.</summary>
    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "ATTACK": 打击(1f); break;
            case "ATTACK_RUN": 打击(冲刺伤害倍率); break;
            case "ATTACK_END": 设置状态("stand"); break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    /// <summary>With a target and not wrecked: the charge emptied, a piercing melee blow, its sound and the flash.</summary>
    void 打击(float 倍率)
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        if (t == null || !t.IsAlive() || a.生命值_临界状态 > 1) return;
        a.攻击_间隔 = 0f;
        输出.输出_伤害(GameObject, t.GameObject, 倍率 * a.攻击_伤害值 * a.属性修正_伤害值, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
        音效_攻击.随机播放();
        输出.输出_状态(t.GameObject, "受伤", 0.1f);
    }
}
