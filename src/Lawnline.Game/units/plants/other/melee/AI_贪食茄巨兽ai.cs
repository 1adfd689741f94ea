namespace Lawnline.Game;

/// <summary>
/// Glutton giant, made by nine tributes fused: it lands ("redy", with a camera jolt), then walks forward
/// (it does not turn at the lawn's edges) and strikes every enemy ahead within reach on its own row and the
/// two beside it. Each enemy its strike kills is devoured (gone late in the frame, before any death
/// animation) and heals it by 500, never above its maximum.
/// </summary>
public sealed class AI_贪食茄巨兽ai : AI_行走植物模板
{
    /// <summary>Footstep, on its landing ("REDY").</summary>
    public List<AudioClip> 音效_脚步 = new();
    /// <summary>Played once per devoured enemy.</summary>
    public List<AudioClip> 音效_治疗 = new();
    /// <summary>The heal effect made once per devoured enemy.</summary>
    public GameObject 特效_治疗;

    /// <summary>The health a devoured enemy gives back.</summary>
    public const float 吞噬治疗 = 500f;
    /// <summary>The camera jolt of its landing.</summary>
    public const float 落地震动 = 0.2f;

    /// <summary>It lands, unless it is recreated from the endless save.</summary>
    protected override string 初始状态() => Data_主属性.无尽创建 ? "stand" : "redy";

    /// <summary>The first enemy of rows r, r + 1, r − 1 that passes becomes the target.</summary>
    protected override void 目标扫描() => 扫描_三行首个();

    /// <summary>
    /// A living enemy seen by units, on the ground, low or low in the air, ahead (its thickness in its
    /// favour), within 1.5 × the reach less its thickness, at most one row away.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!单位工具.可见敌人(a, d) || !在前方_含厚度(d)) return false;
        if (边缘距离(d) > 1.5f * a.攻击_范围 * a.属性修正_尺寸) return false;
        return Math.Abs(d.判断_行 - a.判断_行) <= 1;
    }

    protected override void 响应_帧事件(string 名)
    {
        switch (名)
        {
            case "ATTACK": 事件_攻击(); break;
            case "ATTACK_END":
            case "REDY_END": Data_主属性.状态机_状态 = "stand"; break;
            case "REDY":
                var cam = Mannger_镜头管理器.GetMannger;
                if (cam.IsAlive()) cam.震动(落地震动);
                音效_脚步.随机播放();
                break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    /// <summary>
    /// One attack sound; then every enemy of the three rows that passes the target test takes the plain
    /// bite, and one it kills is devoured: marked to go late in this frame, 500 health back (up to the
    /// maximum), a heal sound and the heal effect at the giant's body.
    /// </summary>
    protected override void 事件_攻击()
    {
        var a = Data_主属性;
        音效_攻击.随机播放();
        var list = 名单_三行();
        for (int k = 0; k < list.Count; k++)
        {
            var d = list[k];
            if (!d.IsAlive() || !判断_目标判断(d)) continue;
            普通啃咬(d);
            if (d.生命值_当前值 > 0f) continue;
            d.状态_被吞噬 = 1f;
            if (a.生命值_当前值 < a.生命值_上限值) a.生命值_当前值 = MathF.Min(a.生命值_当前值 + 吞噬治疗, a.生命值_上限值);
            音效_治疗.随机播放();
            if (特效_治疗 != null)
            {
                var p = Transform.Position;
                Instantiate(特效_治疗, new Vector3(p.X, p.Y + a.判断_高度, p.Z));
            }
        }
        list.Clear();
    }
}
