namespace Lawnline.Game;

/// <summary>
/// King mushroom, a scan-driven aura over the whole lawn: it deals no damage. While any other planted
/// mushroom of its camp stands anywhere on the lawn, each full charge gives every such mushroom
/// "国王菇BUFF" (more damage) for 10 s, with a follower for those that had none. Planted, it summons its
/// companion kind on each free ground cell of the four around it (none when it is restored from the
/// endless save). By day it sleeps until a coffee bean wakes it, and asleep it does not charge.
/// </summary>
public sealed class AI_国王菇ai : AI_光环模板
{
    /// <summary>The unit summoned on the cells around it.</summary>
    public GameObject 物体_召唤物;

    /// <summary>Where it looks for the four cells around it, from its own position (it stands 0.5 below its cell's centre).</summary>
    static readonly Vector2[] 召唤点 = { new(2.5f, 0f), new(-2.5f, 0f), new(0f, -2f), new(0f, 3f) };

    [ThreadStatic] static List<BoxCollider> 查询;

    protected override 状态表_序号 状态 => 状态表_序号.国王菇BUFF;
    protected override string 状态名 => "国王菇BUFF";
    protected override float 状态时长 => 10f;

    protected override bool 白天睡眠 => true;

    protected override bool 可充能() => !睡眠中;

    /// <summary>Only a full charge: the whole lawn is looked at, so no row is needed.</summary>
    protected override bool 扫描条件() => Data_主属性.攻击_间隔 >= Data_主属性.攻击_间隔上限;

    /// <summary>Its scan and its dose look over rows 1 to 6, whatever its own row.</summary>
    protected override List<Data_单位主属性> 扫描名单() => 名单_全场();
    protected override List<Data_单位主属性> 命中名单() => 名单_全场();

    /// <summary>A living planted mushroom of its camp, other than itself, seen by units; anywhere on the lawn.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d) => 可见同伴(d) && d.种族_蘑菇 && d.种植判断_普通;

    /// <summary>Who takes the status: the target test, and no non-solid unit.</summary>
    public override bool 判断_目标判断_范围(Data_单位主属性 d) => 判断_目标判断(d) && !d.特性_非实体单位;

    // =================================================================== the summon

    /// <summary>Planted (not restored), it summons on the ground cells around it.</summary>
    protected override void 开始前()
    {
        if (Data_主属性.无尽创建) return;
        var p = Transform.Position;
        for (int i = 0; i < 召唤点.Length; i++)
        {
            var 格子 = 地面格子(new Vector2(p.X + 召唤点[i].X, p.Y + 召唤点[i].Y));
            if (格子 == null) continue;
            var c = 格子.Transform.Position;
            召唤(new Vector2(c.X, c.Y - 0.5f));
        }
    }

    /// <summary>The first cell at the point whose ground takes plants, or null (off the lawn, or water only).</summary>
    static Data_地图格子 地面格子(Vector2 点)
    {
        var hits = 查询 ??= new List<BoxCollider>(8);
        hits.Clear();
        Engine.Current.Physics.OverlapPoint(点, hits);
        Data_地图格子 found = null;
        for (int k = 0; k < hits.Count && found == null; k++)
        {
            var go = hits[k].GameObject;
            if (go.Tag != "地图格子") continue;
            var cell = go.GetComponent<Data_地图格子>();
            if (cell != null && cell.格子类型_地面可放置) found = cell;
        }
        hits.Clear();
        return found;
    }

    /// <summary>Creates the summoned unit at a cell's planting point, of its camp and facing, unless a planted plant already fills that cell.</summary>
    public void 召唤(Vector2 位置)
    {
        if (物体_召唤物 == null) return;
        var hits = 查询 ??= new List<BoxCollider>(8);
        hits.Clear();
        Engine.Current.Physics.OverlapPoint(位置, hits);
        bool 占据 = false;
        for (int k = 0; k < hits.Count && !占据; k++)
        {
            var go = hits[k].GameObject;
            if (go.Tag != "单位") continue;
            var u = go.GetComponent<Data_单位主属性>();
            if (u != null && u.判断_占据格子 && u.种植判断_普通) 占据 = true;
        }
        hits.Clear();
        if (占据) return;
        var n = Instantiate(物体_召唤物, new Vector3(位置.X, 位置.Y, 0f)).GetComponent<Data_单位主属性>();
        if (n == null) return;
        var a = Data_主属性;
        n.判断_前进方向 = a.判断_前进方向;
        n.判断_阵营 = a.判断_阵营;
    }
}
