namespace Lawnline.Game;

/// <summary>
/// Teleport zombie: a walker with a metal helmet (its armour, three looks). It comes from its template
/// immune to damage with its glow ("光芒") shown; the first damage message that reaches it, of any kind
/// and amount, ends that protection, hides the glow and teleports it forward once, by ten times its
/// speed and its size, with its effect at the old and the new place. From then on it is an ordinary
/// armoured walker; ordinary hits (melee, straight, lobbed) on a helmet that holds value clank.
/// </summary>
/// <remarks>
/// The jump stops at a fail line it would cross: landing on the line, the zombie meets it as if it had
/// walked there, so the battle still ends. (Jumping past it, the zombie would meet the border beyond and
/// be removed without the battle ending.) With the attribute component first on the template, that
/// component sees the protection still on, so the first hit does no harm.
/// </remarks>
public sealed class AI_Z科技传送僵尸ai : AI_僵尸行走模板, I伤害响应
{
    /// <summary>The teleport's effect, at the old and at the new place.</summary>
    public GameObject 特效_传送;
    /// <summary>The helmet's debris.</summary>
    public GameObject 掉落物_铁桶;
    /// <summary>Played by the teleport.</summary>
    public List<AudioClip> 音效_传送 = new();
    /// <summary>Played by an ordinary hit on a helmet that holds value.</summary>
    public List<AudioClip> 音效_铁桶 = new();
    /// <summary>The teleport has not happened yet.</summary>
    public bool 传送 = true;

    /// <summary>How far the teleport carries, in units of the speed and the size.</summary>
    public const float 传送倍率 = 10f;

    // =================================================================== armour

    /// <summary>The helmet is the armour of the walker's armour ladder, on the slot "铁桶"; it goes with the head.</summary>
    protected override string 防具槽 => "铁桶";
    protected override void 防具掉落() => 掉落(掉落物_铁桶, 2.4f);

    // =================================================================== the teleport

    /// <summary>The first message teleports it (once); an ordinary hit on a helmet that holds value clanks.</summary>
    public void 事件响应_伤害(object[] A)
    {
        if (传送) 传送一次();
        防具撞击(A, 音效_铁桶, false);
    }

    /// <summary>
    /// The protection and the glow end, its sound and effect, the jump forward (in x only, the row kept;
    /// stopped at a fail line it would cross), and the effect at the new place.
    /// </summary>
    void 传送一次()
    {
        var a = Data_主属性;
        传送 = false;
        var slot = a.Data_Arm?.GetSlot("光芒");
        if (slot != null)
        {
            slot.DisplayIndex = -1;
            slot.DisplayController = "null";
        }
        a.状态_免疫伤害 = false;
        音效_传送.随机播放();
        var p = Transform.Position;
        特效();
        float x = 落点(p.X, a.判断_前进方向 * a.属性修正_尺寸 * a.移动_移动速度 * 传送倍率);
        Transform.Position = new Vector3(x, p.Y, p.Z);
        特效();
    }

    void 特效()
    {
        if (特效_传送 != null) Instantiate(特效_传送, Transform.Position);
    }

    /// <summary>Where a jump of dx from x lands: x + dx, or the first fail line on the way (the line met, not passed).</summary>
    static float 落点(float x, float dx)
    {
        float to = x + dx;
        foreach (var line in FindObjectsOfType<Data_失败底线>())
        {
            float f = line.Transform.Position.X;
            if (dx < 0f && f < x && f > to) to = f;
            else if (dx > 0f && f > x && f < to) to = f;
        }
        return to;
    }
}
