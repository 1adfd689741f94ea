namespace Lawnline.Game;

/// <summary>
/// The pulse aura (the hologram wreath, the blood wreath, the pea field): no scan, no target, no charge,
/// and it never leaves "stand". Its pulse, from a clock or from the "ATTACK" events of its idle
/// animation, gives its status to every ally of its own row that passes the kind's dose test
/// (<see cref="AI_植物行为模板.判断_目标判断_范围"/>). It makes no follower and ignores every other event,
/// "DEATH" included: it goes only at 0 health.
/// </summary>
/// <remarks>
/// It schedules no scan (a scan by a name the kind lacks would throw here, and the inherited one would find
/// nothing), but it advances the shared scan phase at its start as every unit does. Its reach is the
/// attack range × the size in x, no thickness counted.
/// </remarks>
public abstract class AI_脉冲光环模板 : AI_植物行为模板
{
    protected override bool 使用目标扫描 => false;
    protected override bool 推进扫描相位 => true;
    protected override int 层偏移 => 10;

    /// <summary>The status message's name.</summary>
    protected abstract string 状态名 { get; }

    /// <summary>The seconds of one dose.</summary>
    protected abstract float 状态时长 { get; }

    /// <summary>Whether the "ATTACK" events of the idle animation pulse (the clock-driven kind's do not).</summary>
    protected virtual bool 事件脉冲 => true;

    /// <summary>Only the facing follows the forward direction; nothing charges and the state stays "stand".</summary>
    protected override void 行动_状态机() => Data_主属性.判断_当前方向 = Data_主属性.判断_前进方向;

    /// <summary>Only "stand" sets the time scale (the move-speed modifier): it paces the pulses of the idle animation.</summary>
    protected override bool 随移动速度(string 状态) => 状态 == "stand";
    protected override bool 随攻击速度(string 状态) => false;

    /// <summary>It holds no target.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d) => false;

    protected override void 目标扫描() { }

    protected override void 响应_帧事件(string 名称)
    {
        if (名称 == "ATTACK" && 事件脉冲) 脉冲();
    }

    protected override void 事件_攻击() => 脉冲();

    /// <summary>One pulse over a copy of the own row's list (none in row 0): every living ally that passes the dose test takes a dose.</summary>
    protected void 脉冲()
    {
        脉冲之前();
        var list = 名单_本行();
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (u.IsAlive() && 判断_目标判断_范围(u)) 给予(u);
        }
        list.Clear();
    }

    /// <summary>Runs at the start of each pulse.</summary>
    protected virtual void 脉冲之前() { }

    /// <summary>One dose: the status.</summary>
    protected virtual void 给予(Data_单位主属性 u) => 输出.输出_状态(u.GameObject, 状态名, 状态时长);

    /// <summary>A living unit of the own camp other than this plant, in the own row, within the reach in x.</summary>
    protected bool 同行同伴(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!(d.生命值_当前值 > 0f) || d == a || d.判断_阵营 != a.判断_阵营 || d.判断_行 != a.判断_行) return false;
        return MathF.Abs(d.Transform.Position.X - Transform.Position.X) <= a.攻击_范围 * a.属性修正_尺寸;
    }

    /// <summary>Neither hidden from units nor non-solid.</summary>
    protected static bool 可见实体(Data_单位主属性 d) => !d.特性_无法被单位检测 && !d.特性_非实体单位;
}
