namespace Lawnline.Game;

/// <summary>
/// Blast pea: a pea shooter of the blast family whose peas carry its modified damage and explode. It
/// does not simply vanish at 0 health: it plays its death animation, whose "DEATH_ATTACK" blasts the
/// units of its own camp around it (its row and the two beside it, within 4 in x after their thickness),
/// and "DEATH" then removes it. Any fire hit, of any size and from anyone, takes its health to 0; a
/// shovel does too, so a shovelled blast pea also blasts.
/// </summary>
public class AI_燃爆豌豆ai : AI_植物射手模板, I伤害响应
{
    /// <summary>Played by the death blast (and by the machine-gun's jam).</summary>
    public List<AudioClip> 音效_死亡 = new();

    protected override float 子弹伤害 => 修正伤害;

    /// <summary>At 0 health it starts dying instead of going at once; it stays in its row until "DEATH".</summary>
    protected override void 行动_生命值检测()
    {
        if (Data_主属性.生命值_当前值 <= 0f) Data_主属性.状态机_状态 = "death";
    }

    /// <summary>Neither dying nor (on the machine-gun) a jam is an attack: <c>特征_无法攻击</c> leaves them alone, and no attack starts from them.</summary>
    protected override bool 是攻击状态(string 状态) => 状态 == "attack";
    protected override bool 可发起攻击(string 状态) => 状态 == "stand";

    /// <summary>Dying plays at the global modifier × the game speed × a random factor, unslowed by the attack or move modifiers.</summary>
    protected override bool 动画时间缩放(string 状态, out float k)
    {
        if (状态 == "death")
        {
            k = Data_主属性.属性修正_全局速度 * 游戏速度 * Rand.Range(0.8f, 1.2f);
            return true;
        }
        return base.动画时间缩放(状态, out k);
    }

    /// <summary>A fire hit kills it, whatever its amount, sender or camp.</summary>
    public void 事件响应_伤害(object[] A)
    {
        if (A != null && A.Length > 2 && A[2] is 伤害_属性类型 e && e == 伤害_属性类型.火焰) Data_主属性.生命值_当前值 = 0f;
    }

    /// <summary>While dying only the blast and the end count; the attack's own events no longer do anything.</summary>
    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "DEATH_ATTACK": 死亡爆炸(); return;
            case "DEATH": Destroy(GameObject); return;
        }
        if (Data_主属性.状态机_状态 == "death") return;
        base.响应_帧事件(名称);
    }

    /// <summary>
    /// The death blast (the blast family's, <see cref="单位工具.同阵营爆炸"/>): the camera shakes, a death clip
    /// plays, and every living unit of the plant's own camp in its row and the two beside it, seen by
    /// units, on the ground or above it (not underground, not without collision), within 4 in x after its
    /// thickness, takes 1000 × the damage modifier on its armour and the same on its body. How a unit of
    /// its own camp takes it (exemptions from friendly damage) is the damage pipeline's.
    /// </summary>
    void 死亡爆炸() => 死亡爆炸(4f, 1000f * Data_主属性.属性修正_伤害值, 音效_死亡);
}
