namespace Lawnline.Game;

/// <summary>
/// Shining root: a magic shooter whose shot goes on through every unit it brings to its critical value
/// (<see cref="BAI_魔法闪耀根子弹ai"/>). Its card replaces no base: it is planted where more than four
/// magic-race units stand within 4 in x and in y of the cell.
/// </summary>
public sealed class AI_魔法闪耀根ai : AI_植物射手模板, I升级底座
{
    /// <summary>The magic-race units near the cell must be more than this.</summary>
    public const int 魔法单位下限 = 4;

    [ThreadStatic] static List<Data_单位主属性> 草坪单位;

    protected override float 子弹伤害 => 修正伤害;
    protected override float 子弹速度 => 18f;
    protected override float 子弹高度 => 1.4f;
    protected override bool 子弹复制行 => false;

    public bool 可替换(Data_单位主属性 底座) => false;

    public bool 无底座可种植(Data_地图格子 格子) => 魔法单位数(格子.Transform.Position) > 魔法单位下限;

    /// <summary>Magic-race units of the lawn whose x and y both lie less than 4 from the point.</summary>
    static int 魔法单位数(Vector3 p)
    {
        var all = 草坪单位 ??= new List<Data_单位主属性>(128);
        草坪查询.草坪单位(all);
        int n = 0;
        for (int k = 0; k < all.Count; k++)
        {
            var u = all[k];
            var q = u.Transform.Position;
            if (u.种族_魔法 && MathF.Abs(q.X - p.X) < 4f && MathF.Abs(q.Y - p.Y) < 4f) n++;
        }
        all.Clear();
        return n;
    }
}
