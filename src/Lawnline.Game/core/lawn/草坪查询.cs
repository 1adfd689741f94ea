namespace Lawnline.Game;

/// <summary>
/// What stands at a point of the lawn, from the physics point query (every collider there, triggers
/// included, in creation order): the first object of a tag, or the units; and the units of the lawn.
/// </summary>
public static class 草坪查询
{
    [ThreadStatic] static List<BoxCollider> 查询;

    /// <summary>The first object with the tag at the point, in query order, or null.</summary>
    public static GameObject 首个(Vector2 点, string 标签)
    {
        var hits = 查询 ??= new List<BoxCollider>(16);
        hits.Clear();
        Engine.Current.Physics.OverlapPoint(点, hits);
        GameObject found = null;
        for (int k = 0; k < hits.Count; k++)
        {
            var go = hits[k].GameObject;
            if (go.Tag != 标签) continue;
            found = go;
            break;
        }
        hits.Clear();
        return found;
    }

    [ThreadStatic] static List<GameObject> 水路集;
    [ThreadStatic] static List<BoxCollider> 碰撞体集;

    /// <summary>
    /// Whether a water lane covers the point: a collider of an object tagged "水路" there (the same answer as
    /// the point query's first object of that tag). Only the water lanes are looked at, found by their tag, so
    /// the mowers and the landed debris that ask every frame do not test every collider of the lawn.
    /// </summary>
    public static bool 水路(Vector2 点)
    {
        var lanes = 水路集 ??= new List<GameObject>(8);
        var boxes = 碰撞体集 ??= new List<BoxCollider>(4);
        lanes.Clear();
        Engine.Current.FindGameObjectsWithTag("水路", lanes);
        bool found = false;
        for (int i = 0; i < lanes.Count && !found; i++)
        {
            boxes.Clear();
            lanes[i].GetComponents(boxes);
            for (int k = 0; k < boxes.Count && !found; k++)
                found = boxes[k].Enabled && boxes[k].OverlapsPoint(点);
        }
        lanes.Clear();
        boxes.Clear();
        return found;
    }

    /// <summary>Clears <paramref name="结果"/> and fills it with the units at the point (tagged "单位", with their attribute component), in query order.</summary>
    public static void 单位(Vector2 点, List<Data_单位主属性> 结果)
    {
        结果.Clear();
        var hits = 查询 ??= new List<BoxCollider>(16);
        hits.Clear();
        Engine.Current.Physics.OverlapPoint(点, hits);
        for (int k = 0; k < hits.Count; k++)
        {
            var go = hits[k].GameObject;
            if (go.Tag != "单位") continue;
            var u = go.GetComponent<Data_单位主属性>();
            if (u != null) 结果.Add(u);
        }
        hits.Clear();
    }

    /// <summary>Clears <paramref name="结果"/> and fills it with the units of the lawn: the entries of rows 1 to 6 in row order, destroyed entries skipped.</summary>
    public static void 草坪单位(List<Data_单位主属性> 结果)
    {
        结果.Clear();
        var m = Mannger_游戏管理器.GetMannger;
        if (!m.IsAlive()) return;
        for (int r = 1; r <= 6; r++)
        {
            var row = m.单位集_获取(r);
            for (int k = 0; k < row.Count; k++)
                if (row[k].IsAlive()) 结果.Add(row[k]);
        }
    }
}
