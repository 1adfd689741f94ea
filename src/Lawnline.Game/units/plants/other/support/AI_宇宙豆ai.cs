namespace Lawnline.Game;

/// <summary>
/// Cosmic bean: planted on top of a cosmic plant, on its "ATTACK" it feeds every ally of its row within its
/// reach that has room for energy: +1000 health and +3 energy, neither above its maximum; allies whose
/// store is full get neither. Its "DEATH" removes it.
/// </summary>
public sealed class AI_宇宙豆ai : AI_植物行为模板
{
    protected override bool 使用目标扫描 => false;

    /// <summary>Drawn in front of the plant under it.</summary>
    protected override int 层偏移 => 10;

    /// <summary>It only follows its facing.</summary>
    protected override void 行动_状态机() => Data_主属性.判断_当前方向 = Data_主属性.判断_前进方向;

    protected override bool 随移动速度(string 状态) => 状态 == "stand";
    protected override bool 随攻击速度(string 状态) => false;

    /// <summary>A living ally with room for energy in the own row, within the reach less its thickness.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!(d.生命值_当前值 > 0f) || d.判断_阵营 != a.判断_阵营 || !宇宙能量.有空位(d)) return false;
        if (边缘距离(d) > a.攻击_范围 * a.属性修正_尺寸) return false;
        return d.判断_行 == a.判断_行;
    }

    protected override void 响应_帧事件(string 名)
    {
        switch (名)
        {
            case "ATTACK": 事件_攻击(); break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    /// <summary>Feeds every ally in reach with room for energy.</summary>
    protected override void 事件_攻击() => 作用于本行(static d =>
    {
        d.生命值_当前值 = Math.Min(d.生命值_当前值 + 1000f, d.生命值_上限值);
        d.宇宙能量_当前值 = Math.Min(d.宇宙能量_当前值 + 3, d.宇宙能量_上限值);
    });
}
