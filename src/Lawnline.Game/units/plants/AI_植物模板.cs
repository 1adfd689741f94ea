namespace Lawnline.Game;

/// <summary>
/// What every plant behaviour shares, shooting or not. A plant has no death animation: at 0 health it
/// destroys its object (the rest of the frame still runs). A kind that sleeps by day starts asleep
/// ("sj") until a coffee bean sets it waking ("xl"), whose "XL_END" returns it to "stand". Its state
/// machine drops a target that no longer qualifies, follows its facing, starts an attack when charged and
/// holding a target, charges the attack interval and abandons an attack it may no longer make. Idle,
/// asleep and waking play at the move-speed modifier, attacking at the attack-speed modifier. "ATTACK"
/// strikes, "ATTACK_END" returns to "stand", "DEATH" destroys the unit. The scan takes the first unit of
/// the own row that passes the target test.
/// </summary>
/// <remarks>
/// <see cref="AI_植物射手模板"/> (the shooters) and <see cref="AI_植物行为模板"/> (the plants that do not
/// shoot) build on it. What else runs while a kind sleeps is its own: the charge (<see cref="可充能"/>)
/// and the scan (<see cref="扫描条件"/>) are its hooks.
/// </remarks>
public abstract class AI_植物模板 : AI_单位模板
{
    [NoClone] List<Data_单位主属性> 名单;

    /// <summary>The battle manager's day flag (a scene without a battle manager counts as night).</summary>
    protected static bool 白天 => 管理器.IsAlive() && 管理器.游戏属性_白天;

    // =================================================================== sleeping by day

    /// <summary>Whether the kind is a mushroom that sleeps by day until a coffee bean wakes it.</summary>
    protected virtual bool 白天睡眠 => false;

    /// <summary>The first state: asleep ("sj") by day for a sleeping kind not yet woken by a coffee bean, else "stand".</summary>
    protected override string 初始状态() => 白天睡眠 && 白天 && !Data_主属性.特性_使用咖啡豆 ? "sj" : "stand";

    /// <summary>Whether the unit is asleep now.</summary>
    protected bool 睡眠中 => Data_主属性.状态机_状态 == "sj";

    /// <summary>At 0 health the plant destroys its object; the rest of the frame still runs.</summary>
    protected override void 行动_生命值检测()
    {
        if (Data_主属性.生命值_当前值 <= 0f) Destroy(GameObject);
    }

    // =================================================================== state machine

    protected override void 行动_状态机()
    {
        var a = Data_主属性;
        目标复查();
        定义_当前方向();
        if (!a.特征_无法攻击 && 可发起攻击(a.状态机_状态)) 状态改变_攻击();
        行动_充能();
        if (a.特征_无法攻击 && 是攻击状态(a.状态机_状态)) 设置状态("stand");
    }

    /// <summary>The facing follows the forward direction.</summary>
    protected virtual void 定义_当前方向() => Data_主属性.判断_当前方向 = Data_主属性.判断_前进方向;

    /// <summary>States from which an attack may start.</summary>
    protected virtual bool 可发起攻击(string 状态) => 状态 == "stand";

    /// <summary>States that <c>特征_无法攻击</c> abandons for "stand".</summary>
    protected virtual bool 是攻击状态(string 状态) => 状态 == "attack";

    /// <summary>Charged and holding a living target: the attack starts, its animation from the beginning.</summary>
    protected virtual void 状态改变_攻击()
    {
        var a = Data_主属性;
        if (a.判断_当前目标.IsAlive() && a.攻击_间隔 >= a.攻击_间隔上限 && a.状态机_状态 != "attack") 设置状态("attack");
    }

    /// <summary>Whether the interval charges this frame.</summary>
    protected virtual bool 可充能() => true;

    /// <summary>The interval charges by game time × the attack-speed and global modifiers, without a clamp.</summary>
    protected virtual void 行动_充能()
    {
        var a = Data_主属性;
        if (可充能() && a.攻击_间隔 < a.攻击_间隔上限)
            a.攻击_间隔 += 游戏速度 * a.属性修正_攻击速度 * Time.DeltaTime * a.属性修正_全局速度;
    }

    /// <summary>Sets a state and makes its animation start again even when it is the one shown.</summary>
    protected void 设置状态(string 状态)
    {
        状态机_当前动画 = "";
        Data_主属性.状态机_状态 = 状态;
    }

    // =================================================================== animation time scale

    /// <summary>
    /// The time scale of a state, with a random factor in [0.8, 1.2] drawn afresh every frame: the states
    /// of <see cref="随移动速度"/> follow the move-speed modifier, those of <see cref="随攻击速度"/> the
    /// attack-speed modifier, those of <see cref="随全局速度"/> the global modifier alone; other states keep
    /// the last one.
    /// </summary>
    protected override bool 动画时间缩放(string 状态, out float k)
    {
        if (随移动速度(状态))
        {
            k = 移动时间缩放();
            return true;
        }
        if (随攻击速度(状态))
        {
            k = 攻击时间缩放();
            return true;
        }
        if (随全局速度(状态))
        {
            k = 时间缩放(1f);
            return true;
        }
        k = 0f;
        return false;
    }

    /// <summary>States whose animation follows the move-speed modifier: idle, asleep and waking.</summary>
    protected virtual bool 随移动速度(string 状态) => 状态 is "stand" or "sj" or "xl";

    /// <summary>States whose animation follows the attack-speed modifier.</summary>
    protected virtual bool 随攻击速度(string 状态) => 状态 == "attack";

    /// <summary>States whose animation follows the global modifier alone (none by default: the blast family's dying, the godfather's blessing).</summary>
    protected virtual bool 随全局速度(string 状态) => false;

    protected float 移动时间缩放() => 时间缩放(Data_主属性.属性修正_移动速度);

    protected float 攻击时间缩放() => 时间缩放(Data_主属性.属性修正_攻击速度);

    /// <summary>The global modifier × a modifier × the game speed × a random factor in [0.8, 1.2].</summary>
    protected float 时间缩放(float 修正) => Data_主属性.属性修正_全局速度 * 修正 * 游戏速度 * Rand.Range(0.8f, 1.2f);

    // =================================================================== targets

    /// <summary>Whether this scan call may look for a target: only with a full charge.</summary>
    protected virtual bool 扫描条件() => Data_主属性.攻击_间隔 >= Data_主属性.攻击_间隔上限;

    /// <summary>
    /// Whether d stands ahead of this unit by its facing, its thickness not counted: a unit at exactly the
    /// same x is ahead either way (the shooters' and the other plants' "ahead").
    /// </summary>
    protected bool 在前方(Data_单位主属性 d) => 单位工具.在前方(Transform.Position.X, Data_主属性.判断_当前方向, d);

    /// <summary>Takes the first unit of the own row's list, in list order, that passes the target test.</summary>
    protected override void 目标扫描()
    {
        if (!扫描条件() || Data_主属性.判断_行 == 0) return;
        取首个目标(本行());
    }

    // The copies below fill one working list of this unit (reused, never kept by the reader), so that the
    // reader may change the rows while it walks the copy.

    /// <summary>A copy of the own row's list (empty without one).</summary>
    protected List<Data_单位主属性> 名单_本行()
    {
        var list = 名单 ??= new List<Data_单位主属性>(32);
        list.Clear();
        var row = 本行();
        if (row != null) list.AddRange(row);
        return list;
    }

    /// <summary>A copy of the lists of rows r, r + 1 and r − 1, in this order (<see cref="单位工具.复制三行"/>).</summary>
    protected List<Data_单位主属性> 名单_三行()
    {
        var list = 名单 ??= new List<Data_单位主属性>(32);
        单位工具.复制三行(管理器, Data_主属性.判断_行, list);
        return list;
    }

    /// <summary>A copy of the lists of the rows around the own row by <paramref name="行偏移"/>, in that order; empty in row 0 (<see cref="单位工具.复制行"/>).</summary>
    protected List<Data_单位主属性> 名单_行(int[] 行偏移)
    {
        var list = 名单 ??= new List<Data_单位主属性>(32);
        单位工具.复制行(管理器, Data_主属性.判断_行, 行偏移, list);
        return list;
    }

    /// <summary>A copy of the lists of rows 1 to 6: the whole lawn.</summary>
    protected List<Data_单位主属性> 名单_全场()
    {
        var list = 名单 ??= new List<Data_单位主属性>(64);
        list.Clear();
        var m = 管理器;
        if (!m.IsAlive()) return list;
        for (int r = 1; r <= 6; r++) list.AddRange(m.单位集_获取(r));
        return list;
    }

    /// <summary>
    /// The blast walk (<see cref="单位工具.爆炸行走"/>) from the own row over the rows of
    /// <paramref name="行偏移"/> (such as <see cref="单位工具.行_三行"/>), on this unit's working list: every
    /// living unit there that passes <paramref name="判断"/> gets <paramref name="命中"/> with its row's offset.
    /// </summary>
    protected int 爆炸行走(int[] 行偏移, Func<Data_单位主属性, bool> 判断, Action<Data_单位主属性, int> 命中) =>
        单位工具.爆炸行走(管理器, Data_主属性.判断_行, 行偏移, 工作名单, 判断, 命中);

    /// <summary>The blast family's death blast (<see cref="单位工具.同阵营爆炸"/>) on this unit's working list, with the damage × the damage modifier.</summary>
    protected int 死亡爆炸(float 范围, List<AudioClip> 音效) => 死亡爆炸(范围, Data_主属性.攻击_伤害值 * Data_主属性.属性修正_伤害值, 音效);

    /// <summary>The same death blast with an amount of the kind's own (the blast peas' 1000 × the damage modifier).</summary>
    protected int 死亡爆炸(float 范围, float 伤害, List<AudioClip> 音效) =>
        单位工具.同阵营爆炸(GameObject, Data_主属性, 范围, 伤害, 音效, 工作名单);

    /// <summary>This unit's working list (reused; every helper that fills it leaves it empty).</summary>
    List<Data_单位主属性> 工作名单 => 名单 ??= new List<Data_单位主属性>(32);

    // =================================================================== frame events

    /// <summary>
    /// "ATTACK" strikes (<see cref="事件_攻击"/>), "ATTACK_END" and "XL_END" (woken) return to "stand",
    /// "DEATH" destroys the unit; other names do nothing.
    /// </summary>
    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "ATTACK": 事件_攻击(); break;
            case "ATTACK_END": case "XL_END": Data_主属性.状态机_状态 = "stand"; break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    /// <summary>The attack itself, on the animation's "ATTACK" frame event.</summary>
    protected abstract void 事件_攻击();
}
