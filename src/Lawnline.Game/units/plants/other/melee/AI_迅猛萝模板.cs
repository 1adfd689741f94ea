namespace Lawnline.Game;

/// <summary>
/// What the raptor plants share: a biter that turns to its target (on either side) and bites the nearest
/// sound enemy of its row; at every scan it counts the raptors of its camp that make its pack, writes the
/// count into its own pack status (the attribute component adds 25 % of the initial damage per raptor),
/// and shows it as a number above itself that is never mirrored.
/// </summary>
/// <remarks>
/// The kinds differ only in who counts (<see cref="名单_群"/>, <see cref="判断_目标判断_迅猛萝"/>) and in the
/// status they write (<see cref="写入群数"/>).
/// </remarks>
public abstract class AI_迅猛萝模板 : AI_植物行为模板
{
    /// <summary>The pack count, a text on a world canvas that is a child of the unit.</summary>
    public UIText 状态数字;
    /// <summary>The canvas that holds the number; it draws at the unit's order.</summary>
    public Canvas 状态标识;

    /// <summary>The number's scale (the world canvas draws its texts at this many units per point).</summary>
    public const float 数字缩放 = 0.02f;

    protected override bool 面向目标 => true;

    /// <summary>It scans whenever it has a row, also while the interval charges.</summary>
    protected override bool 扫描条件() => Data_主属性.判断_行 != 0;

    /// <summary>The list the pack is counted in (a working copy of this unit).</summary>
    protected abstract List<Data_单位主属性> 名单_群();

    /// <summary>Whether d is a raptor ally of the pack.</summary>
    public abstract bool 判断_目标判断_迅猛萝(Data_单位主属性 d);

    /// <summary>Writes the count into the kind's own pack status.</summary>
    protected abstract void 写入群数(float n);

    /// <summary>The nearest enemy of the own row becomes the target; then the pack is counted and shown.</summary>
    protected override void 目标扫描()
    {
        if (!扫描_本行最近()) return;
        var list = 名单_群();
        int n = 0;
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (u.IsAlive() && 判断_目标判断_迅猛萝(u)) n++;
        }
        list.Clear();
        写入群数(n);
        单位工具.显示数字(状态数字, n, Data_主属性.判断_当前方向, 数字缩放);
    }

    /// <summary>
    /// An enemy above its critical health, seen by units, on the ground, low or low in the air, on either
    /// side within the reach less its thickness, in the own row, and nearer than the target held.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!单位工具.可见敌人(a, d, 须健康: true)) return false;
        if (边缘距离(d) > a.攻击_范围 * a.属性修正_尺寸) return false;
        if (d.判断_行 != a.判断_行) return false;
        return 近于当前目标(d, 距离度量.直线);
    }

    /// <summary>A living raptor ally other than itself, seen by units.</summary>
    protected bool 迅猛萝盟友(Data_单位主属性 d)
    {
        var a = Data_主属性;
        return d.生命值_当前值 > 0f && d.判断_阵营 == a.判断_阵营 && d != a && d.种族_迅猛萝 && !d.特性_无法被单位检测;
    }

    /// <summary>The interval restarts between −0.1 and 0.1; a target takes the plain bite and an attack sound.</summary>
    protected override void 事件_攻击() => 啃咬目标();

    /// <summary>The number's canvas draws at the unit's order.</summary>
    protected override void 行动_层更新()
    {
        base.行动_层更新();
        if (状态标识 != null) 状态标识.SortingOrder = 绘制顺序.层(Transform.Position.Y, 0);
    }

    /// <summary>Only "ATTACK" and "ATTACK_END" are handled.</summary>
    protected override void 响应_帧事件(string 名)
    {
        switch (名)
        {
            case "ATTACK": 事件_攻击(); break;
            case "ATTACK_END": Data_主属性.状态机_状态 = "stand"; break;
        }
    }
}
