namespace Lawnline.Game;

/// <summary>
/// Wild tiger grass: it turns to its target and strikes every enemy within reach on its own row and the
/// two beside it, on the side it faces; small and normal enemies (size class 1 or less) take 1.5 ×; front-
/// only armour is struck and then pierced. While more female than male allies stand near it (its buff,
/// <c>状态_野虎草BUFF</c>), it attacks 1.5 × as fast.
/// </summary>
/// <remarks>
/// Its strike leaves the interval full, so it strikes again each time its attack ends while a target
/// stays valid.
/// </remarks>
public sealed class AI_野虎草ai : AI_植物行为模板
{
    /// <summary>The reach in x of the allies counted for the buff, × its size.</summary>
    public const float 性别范围 = 4f;

    protected override bool 面向目标 => true;

    /// <summary>It scans whenever it has a row, also while the interval charges.</summary>
    protected override bool 扫描条件() => Data_主属性.判断_行 != 0;

    /// <summary>The first enemy of rows r, r + 1, r − 1 that passes becomes the target; then the buff is counted anew.</summary>
    protected override void 目标扫描()
    {
        if (!扫描条件()) return;
        var a = Data_主属性;
        var list = 名单_三行();
        取首个目标(list);
        int 雄 = 0, 雌 = 0;
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (!u.IsAlive() || !判断_目标判断_雄性(u)) continue;
            if (u.判断_雄性) 雄++;
            if (u.判断_雌性) 雌++;
        }
        list.Clear();
        a.状态_野虎草BUFF = 雌 > 雄 ? 1f : 0f;
    }

    /// <summary>
    /// An enemy above its critical health, seen by units, on the ground, low or low in the air, on either
    /// side within the reach less its thickness, at most one row away.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d) => 可打(d, Data_主属性.攻击_范围 * Data_主属性.属性修正_尺寸, false);

    /// <summary>The hit test: the target test on the side it faces (its thickness in its favour) within 1.1 × the reach.</summary>
    public override bool 判断_目标判断_范围(Data_单位主属性 d) => 可打(d, 1.1f * Data_主属性.攻击_范围 * Data_主属性.属性修正_尺寸, true);

    bool 可打(Data_单位主属性 d, float 范围, bool 须在前方)
    {
        var a = Data_主属性;
        if (!单位工具.可见敌人(a, d, 须健康: true)) return false;
        if (须在前方 && !在前方_含厚度(d)) return false;
        if (边缘距离(d) > 范围) return false;
        return Math.Abs(d.判断_行 - a.判断_行) <= 1;
    }

    /// <summary>
    /// An ally counted for the buff: living, not itself, seen by units, bodily, not a base, within 4 × its
    /// size in x and at most one row away.
    /// </summary>
    public bool 判断_目标判断_雄性(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!(d.生命值_当前值 > 0f) || d == a || d.判断_阵营 != a.判断_阵营) return false;
        if (d.特性_无法被单位检测 || d.特性_非实体单位 || d.种植判断_底座) return false;
        if (MathF.Abs(Transform.Position.X - d.Transform.Position.X) > 性别范围 * a.属性修正_尺寸) return false;
        return Math.Abs(d.判断_行 - a.判断_行) <= 1;
    }

    /// <summary>
    /// One attack sound, then every enemy of the three rows that the hit test passes: 1.5 × on size class 1
    /// or less; front-only armour first takes the amount as armour damage and the hit then pierces; a
    /// cutting, physical blow (常规近战); the hit flash. The interval is left as it is.
    /// </summary>
    protected override void 事件_攻击()
    {
        var a = Data_主属性;
        音效_攻击.随机播放();
        var list = 名单_三行();
        for (int n = 0; n < list.Count; n++)
        {
            var u = list[n];
            if (!u.IsAlive() || !判断_目标判断_范围(u)) continue;
            float d = (u.判断_体型 <= 1 ? 1.5f : 1f) * a.攻击_伤害值 * a.属性修正_伤害值;
            bool 穿透 = u.防具_特性_仅前端保护;
            if (穿透) 输出.输出_防具伤害(GameObject, u.GameObject, d, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
            输出.输出_伤害(GameObject, u.GameObject, d, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, 穿透);
            输出.输出_状态(u.GameObject, "受伤", 0.1f);
        }
        list.Clear();
    }
}
