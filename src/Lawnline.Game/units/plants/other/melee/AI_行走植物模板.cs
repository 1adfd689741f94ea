namespace Lawnline.Game;

/// <summary>
/// The plants that walk their row (the overlord banana, the glutton giant): with a target they attack,
/// without one they walk along their facing, and they stand while they may not move (or may not attack
/// with a target before them). They use no attack interval. At 0 health they play their death ("death")
/// and its "DEATH" event removes them.
/// </summary>
/// <remarks>
/// The state machine tests the state it found at the start of its step (S), so a unit that starts an
/// attack does not also start walking in the same frame. A target is kept through an attack even when it
/// fails the target test. The facing follows the forward direction, set at the start of the animation
/// update (a kind may turn first: <see cref="转向"/>).
/// </remarks>
public abstract class AI_行走植物模板 : AI_植物行为模板
{
    // =================================================================== hooks of the kinds

    /// <summary>The factor of this frame's step (the banana's walk pulses); 1 by default.</summary>
    protected virtual float 步长 => 1f;

    /// <summary>Runs first in the state machine with the state found at its start.</summary>
    protected virtual void 状态机开始(string S) { }

    /// <summary>Runs at the start of the animation update, before the facing follows the forward direction.</summary>
    protected virtual void 转向() { }

    // =================================================================== health and state machine

    /// <summary>At 0 health the unit dies ("death", every frame while it holds); "DEATH" removes it.</summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        if (a.生命值_当前值 <= 0f) a.状态机_状态 = "death";
    }

    protected override void 行动_状态机()
    {
        var a = Data_主属性;
        string S = a.状态机_状态;
        var t = a.判断_当前目标;
        if (t.IsAlive() && !判断_目标判断(t) && a.状态机_状态 != "attack") a.判断_当前目标 = null;
        状态机开始(S);
        if (!a.特征_无法攻击 && S is "stand" or "walk") 状态改变_攻击();
        if (!a.特征_无法移动 && S == "stand") 状态改变_移动();
        switch (a.状态机_状态)
        {
            case "walk":
                if (a.特征_无法移动 || (a.特征_无法攻击 && a.判断_当前目标.IsAlive())) a.状态机_状态 = "stand";
                else 行走();
                break;
            case "attack":
                if (a.特征_无法攻击) a.状态机_状态 = "stand";
                break;
        }
    }

    /// <summary>A living target and not attacking yet: the attack starts, its animation from the beginning.</summary>
    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        if (a.判断_当前目标.IsAlive() && a.状态机_状态 != "attack") 设置状态("attack");
    }

    /// <summary>No target: it walks.</summary>
    protected void 状态改变_移动()
    {
        if (!Data_主属性.判断_当前目标.IsAlive()) Data_主属性.状态机_状态 = "walk";
    }

    /// <summary>One step along x by the facing × the walk speed × the move and global modifiers × the step factor × game time.</summary>
    void 行走()
    {
        var a = Data_主属性;
        float v = a.判断_当前方向 * a.移动_移动速度 * a.属性修正_移动速度 * a.属性修正_全局速度 * 步长 * Time.DeltaTime * 游戏速度;
        if (v == 0f) return;
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X + v, p.Y, p.Z);
    }

    /// <summary>These kinds never charge an attack interval.</summary>
    protected override void 行动_充能() { }

    /// <summary>Only a row: the scan does not wait for an interval.</summary>
    protected override bool 扫描条件() => Data_主属性.判断_行 != 0;

    // =================================================================== animation

    protected override void 行动_动画更新()
    {
        转向();
        Data_主属性.判断_当前方向 = Data_主属性.判断_前进方向;
        base.行动_动画更新();
    }

    /// <summary>
    /// "stand" and "redy" at the move-speed modifier; "walk" the same divided by the size (a larger body
    /// takes longer strides) with a random factor in [1, 1.1]; "attack" at the attack-speed modifier;
    /// "death" at the global modifier alone. Each × the game speed.
    /// </summary>
    protected override bool 动画时间缩放(string 状态, out float k)
    {
        var a = Data_主属性;
        switch (状态)
        {
            case "stand":
            case "redy":
                k = 移动时间缩放();
                return true;
            case "walk":
                k = a.属性修正_全局速度 * a.属性修正_移动速度 * 游戏速度 / a.属性修正_尺寸 * Rand.Range(1f, 1.1f);
                return true;
            case "attack":
                k = 攻击时间缩放();
                return true;
            case "death":
                k = 时间缩放(1f);
                return true;
        }
        k = 0f;
        return false;
    }
}
