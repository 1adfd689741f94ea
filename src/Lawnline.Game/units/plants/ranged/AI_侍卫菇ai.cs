namespace Lawnline.Game;

/// <summary>
/// Guard mushroom. So far only its card's condition: it is planted only within 3 in x and 4 in y of a king
/// mushroom. Its strike comes with the mushroom shooters.
/// </summary>
public sealed class AI_侍卫菇ai : Component, I种植条件
{
    /// <summary>The kind the guard serves.</summary>
    public const string 国王 = "国王菇";

    [ThreadStatic] static List<Data_单位主属性> 草坪单位;

    public bool 可种植(Data_地图格子 格子)
    {
        var p = 格子.Transform.Position;
        var all = 草坪单位 ??= new List<Data_单位主属性>(128);
        草坪查询.草坪单位(all);
        bool king = false;
        for (int k = 0; k < all.Count && !king; k++)
        {
            var q = all[k].Transform.Position;
            if (all[k].标签 == 国王 && MathF.Abs(q.X - p.X) <= 3f && MathF.Abs(q.Y - p.Y) <= 4f) king = true;
        }
        all.Clear();
        return king;
    }
}
