namespace Lawnline.Game;

/// <summary>
/// Oil lichen: it coats the ground and low enemies of its row within its reach, on both sides, with oil
/// ("油糊地衣油糊", 9999 s, so for the unit's life: slower, more blast and fire damage taken), with a follower
/// low on the body for those not yet coated. Units immune to slime or to harm are never coated; nothing
/// in the air is reached. It scans only while standing, charged or not; the attack waits for a full charge.
/// </summary>
public sealed class AI_油糊地衣ai : AI_植物行为模板
{
    /// <summary>The status follower (<c>TX_油糊地衣油糊Buff</c>).</summary>
    public GameObject 物体_BUFF;

    public const float 油糊时长 = 9999f;

    /// <summary>The oil sits a quarter of the way up the body.</summary>
    const float 跟随高度 = 0.25f;

    /// <summary>A scan only while standing and in a row, whatever the charge.</summary>
    protected override bool 扫描条件() => Data_主属性.状态机_状态 == "stand" && Data_主属性.判断_行 != 0;

    /// <summary>A living enemy seen by units, on the ground or low, on either side within the reach in a straight line, in the own row.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!(d.生命值_当前值 > 0f) || d.判断_阵营 == a.判断_阵营 || d.特性_无法被单位检测) return false;
        if (d.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮)) return false;
        return 单位工具.距离(Transform, d.Transform) <= a.攻击_范围 * a.属性修正_尺寸 && d.判断_行 == a.判断_行;
    }

    /// <summary>The interval restarts from 0; every enemy that passes and is not immune is coated; then one clip.</summary>
    protected override void 事件_攻击()
    {
        Data_主属性.攻击_间隔 = 0f;
        var list = 名单_本行();
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (!u.IsAlive() || !判断_目标判断(u) || u.特性_免疫黏糊 || u.特性_免疫负面效果) continue;
            单位工具.给予状态(物体_BUFF, u, 状态表_序号.油糊地衣油糊, "油糊地衣油糊", 油糊时长, 跟随高度);
        }
        list.Clear();
        音效_攻击.随机播放();
    }
}
