namespace Lawnline.Game;

/// <summary>
/// Princess sunflower: she deals no damage. Whenever an allied knight or melee plant within her reach (in x,
/// on any row) needs it, she crowns every such ally: 10 s of "公主向日葵状态" with a stack of the number of
/// princesses on the lawn, at most 3 (the attribute component turns it into damage, and toughness for
/// knights). When she falls, other than by the shovel, the knights within her reach rage for 8 s.
/// </summary>
public sealed class AI_公主向日葵ai : AI_植物行为模板
{
    /// <summary>The follower shown on a crowned ally (<see cref="TX_公主向日葵Buff"/>).</summary>
    public GameObject 物体_BUFF;

    /// <summary>The kind's name, for counting the princesses on the lawn.</summary>
    const string 公主 = "公主向日葵";
    /// <summary>Most stacks one crowning gives.</summary>
    const int 最大层数 = 3;
    /// <summary>An ally is crowned again once this little of its crown is left.</summary>
    const float 再次加冕 = 1f;

    /// <summary>Her reach: the reach × size, in x only, on every row.</summary>
    float 范围 => Data_主属性.攻击_范围 * Data_主属性.属性修正_尺寸;

    bool 范围内(Data_单位主属性 d) => MathF.Abs(d.Transform.Position.X - Transform.Position.X) <= 范围;

    /// <summary>Her scan needs only a full charge: she looks over the whole lawn, whatever her own row.</summary>
    protected override bool 扫描条件() => Data_主属性.攻击_间隔 >= Data_主属性.攻击_间隔上限;

    /// <summary>The first ally of rows 1 to 6, in row order, that needs her crown becomes the target.</summary>
    protected override void 目标扫描()
    {
        if (!扫描条件()) return;
        var list = 名单_全场();
        取首个目标(list);
        list.Clear();
    }

    /// <summary>
    /// An ally that needs the crown: living, not herself, of her camp, seen by units, on the ordinary layer,
    /// a knight or a melee plant, within her reach, with at most 1 s of its crown left.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var a = Data_主属性;
        return d.生命值_当前值 > 0f && d != a && d.状态_公主向日葵状态时间 <= 再次加冕 && d.种植判断_普通 && (d.种族_骑士 || d.判断_近战)
               && d.判断_阵营 == a.判断_阵营 && !d.特性_无法被单位检测 && 范围内(d);
    }

    /// <summary>
    /// Who is crowned: a living ally other than herself, a knight or a melee plant, seen by units, a body
    /// (not 非实体), within her reach; the ordinary layer is not asked here.
    /// </summary>
    public override bool 判断_目标判断_范围(Data_单位主属性 d)
    {
        var a = Data_主属性;
        return d.生命值_当前值 > 0f && d != a && d.判断_阵营 == a.判断_阵营 && (d.种族_骑士 || d.判断_近战)
               && !d.特性_无法被单位检测 && !d.特性_非实体单位 && 范围内(d);
    }

    /// <summary>Who rages at her fall: a living allied knight on the ordinary layer, seen by units, a body, within her reach.</summary>
    bool 判断_目标判断_骑士(Data_单位主属性 d)
    {
        var a = Data_主属性;
        return d.生命值_当前值 > 0f && d != a && d.判断_阵营 == a.判断_阵营 && d.种植判断_普通 && d.种族_骑士
               && !d.特性_无法被单位检测 && !d.特性_非实体单位 && 范围内(d);
    }

    /// <summary>
    /// The crowning: the interval restarts between −0.1 and 0.1; the princesses of rows 1 to 6 are counted
    /// (every living entry of the kind, of either camp, at any health; one listed twice counts twice), and
    /// every ally her test passes gets the crown for 10 s (with a follower when it had none) and a stack of
    /// that count, at most 3. No sound, no damage.
    /// </summary>
    protected override void 事件_攻击()
    {
        var a = Data_主属性;
        a.攻击_间隔 = Rand.Range(-0.1f, 0.1f);
        var list = 名单_全场();
        int n = 0;
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (u.IsAlive() && u.标签 == 公主) n++;
        }
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (!u.IsAlive() || !判断_目标判断_范围(u)) continue;
            单位工具.给予状态(物体_BUFF, u, 状态表_序号.公主向日葵状态时间, "公主向日葵状态", 10f);
            u.状态_公主向日葵状态 = Math.Min(n, 最大层数);
        }
        list.Clear();
    }

    /// <summary>
    /// At 0 health she is destroyed at once; unless the shovel took her, every knight her rage test passes
    /// rages for 8 s. She falls once: the frame's second health check finds her already going.
    /// </summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        if (!(a.生命值_当前值 <= 0f) || GameObject.IsDestroying) return;
        Destroy(GameObject);
        if (a.铲除) return;
        var list = 名单_全场();
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (u.IsAlive() && 判断_目标判断_骑士(u)) 输出.输出_状态(u.GameObject, "骑士狂暴", 8f);
        }
        list.Clear();
    }
}
