namespace Lawnline.Game;

/// <summary>
/// Knight sunflower: a sword fighter that strikes the nearest enemy in front of it in its row. At every scan
/// it counts the allied sunflowers standing behind it (its own row and the two beside it, within 7 in x)
/// into its own <c>状态_骑士向日葵BUFF</c>, which the attribute component turns into toughness and damage,
/// and shows the count on its shield badge. Its armour (body and helmet) shows three looks that follow its
/// health both ways.
/// </summary>
public sealed class AI_骑士向日葵ai : AI_植物行为模板
{
    /// <summary>The count of sunflowers behind it, a text on the badge's world canvas.</summary>
    public UIText 盾牌数字;
    /// <summary>The shield badge that holds the number; it draws at the unit's order.</summary>
    public Canvas 盾牌标识;

    /// <summary>How far behind it (in x, less the other's thickness) a sunflower counts.</summary>
    const float 向日葵距离 = 7f;

    /// <summary>It scans at every call, charged or not, as long as it has a row.</summary>
    protected override bool 扫描条件() => Data_主属性.判断_行 != 0;

    /// <summary>The nearest enemy of the own row becomes the target; then the sunflowers behind it are counted and shown.</summary>
    protected override void 目标扫描()
    {
        if (!扫描_本行最近()) return;
        var a = Data_主属性;
        var list = 名单_三行();
        int n = 0;
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (u.IsAlive() && 判断_目标判断_向日葵(u)) n++;
        }
        list.Clear();
        a.状态_骑士向日葵BUFF = n;
        单位工具.显示数字(盾牌数字, n, a.判断_当前方向);
    }

    /// <summary>
    /// An enemy ahead in the own row within the reach in x less its thickness; while a target is held
    /// another unit passes only when it is strictly nearer in x.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d) => 前方最近敌人(d);

    /// <summary>
    /// A living sunflower of its own camp other than itself, seen by units, behind it (at the same x counts),
    /// within 7 in x less its thickness, at most a row away.
    /// </summary>
    bool 判断_目标判断_向日葵(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!(d.生命值_当前值 > 0f) || d == a || d.判断_阵营 != a.判断_阵营 || !d.种族_向日葵 || d.特性_无法被单位检测) return false;
        float x = Transform.Position.X, dx = d.Transform.Position.X;
        if (a.判断_当前方向 > 0f ? dx > x : dx < x) return false;
        return X边缘距离(d) <= 向日葵距离 && Math.Abs(d.判断_行 - a.判断_行) <= 1;
    }

    /// <summary>The armour looks on "身体" and "头盔", then destroyed at 0 health.</summary>
    protected override void 行动_生命值检测()
    {
        护甲外观("身体", "头盔");
        base.行动_生命值检测();
    }

    /// <summary>The interval restarts between −0.1 and 0.1; a held target takes a cutting sword blow.</summary>
    protected override void 事件_攻击() => 近战出击(Rand.Range(-0.1f, 0.1f), 伤害_攻击类型.切割);

    protected override void 响应_帧事件(string 名) => 近战帧事件(名);

    /// <summary>The badge draws at the unit's order.</summary>
    protected override void 行动_层更新()
    {
        base.行动_层更新();
        if (盾牌标识 != null) 盾牌标识.SortingOrder = 绘制顺序.层(Transform.Position.Y, 0);
    }
}
