namespace Lawnline.Game;

/// <summary>
/// Virus spread: an enemy (camp 2) hit to its critical value or below splits into two units of the next
/// smaller kind of <see cref="分裂单位"/> (any kind not in the list into the first), in random rows of
/// the lawn's cells within 4 in y, just behind it; the smallest kind does not split.
/// </summary>
public sealed class 规则_病毒性扩散 : 挑战规则
{
    /// <summary>The kinds a split makes, largest first.</summary>
    public List<GameObject> 分裂单位 = new();
    /// <summary>Created over each new unit.</summary>
    public GameObject 特效_召唤;

    [ThreadStatic] static List<GameObject> 地图格子集;

    public override void 受伤之后(Data_单位主属性 u)
    {
        if (u.GameObject.IsDestroying) return;
        if (u.判断_阵营 != 2 || !(u.生命值_当前值 <= u.生命值_临界值)) return;
        int i = 序号(u.标签);
        if (i >= 0 && i == 分裂单位.Count - 1) return;

        var p = u.Transform.Position;
        var cells = 地图格子集 ??= new List<GameObject>(64);
        cells.Clear();
        Engine.Current.FindGameObjectsWithTag("地图格子", cells);
        for (int k = cells.Count - 1; k >= 0; k--)
            if (MathF.Abs(cells[k].Transform.Position.Y - p.Y) > 4f) cells.RemoveAt(k);
        if (cells.Count > 0)
        {
            var t = i >= 0 ? 分裂单位[i + 1] : 分裂单位.Count > 0 ? 分裂单位[0] : null;
            for (int k = 0; k < 2 && t != null; k++)
            {
                var cy = cells[Rand.Range(0, cells.Count)].Transform.Position.Y;
                var go = Instantiate(t, new Vector3(p.X + u.判断_前进方向 * -0.1f, cy - 1f, 0f));
                if (特效_召唤 != null) Instantiate(特效_召唤, go.Transform.Position);
                var n = go.GetComponent<Data_单位主属性>();
                if (n != null)
                {
                    n.判断_阵营 = u.判断_阵营;
                    n.判断_前进方向 = u.判断_前进方向;
                }
            }
        }
        cells.Clear();
        Destroy(u.GameObject);
    }

    /// <summary>The place of a kind in the list, or −1.</summary>
    int 序号(string 标签)
    {
        for (int k = 0; k < 分裂单位.Count; k++)
            if (分裂单位[k] != null && 分裂单位[k].GetComponent<Data_单位主属性>()?.标签 == 标签) return k;
        return -1;
    }
}
