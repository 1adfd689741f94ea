namespace Lawnline.Game;

/// <summary>
/// Poison camphor, the reference of the enemy debuffers: with a full charge it targets the first enemy
/// ahead of it in its row within its reach, and its "ATTACK" poisons every living creature among the
/// enemies there ("毒樟木毒素", 5 s: slower, weaker, losing health, more poison damage taken), with a
/// follower for those not yet poisoned by it. It deals no damage. A machine or a unit immune to harm still
/// draws its attack but takes nothing.
/// </summary>
public sealed class AI_毒樟木ai : AI_植物行为模板
{
    /// <summary>The status follower (<c>TX_毒樟木Buff</c>).</summary>
    public GameObject 物体_BUFF;

    /// <summary>
    /// A living enemy seen by units, on the ground, low or low in the air, ahead without slack (the same x is
    /// ahead), within the reach in a straight line, in the own row.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var a = Data_主属性;
        return 单位工具.可见敌人(a, d) && 在前方(d)
            && 单位工具.距离(Transform, d.Transform) <= a.攻击_范围 * a.属性修正_尺寸 && d.判断_行 == a.判断_行;
    }

    /// <summary>The interval restarts between −0.1 and 0.1, a clip, and every creature that passes the target test is poisoned.</summary>
    protected override void 事件_攻击()
    {
        Data_主属性.攻击_间隔 = Rand.Range(-0.1f, 0.1f);
        音效_攻击.随机播放();
        var list = 名单_本行();
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (!u.IsAlive() || !判断_目标判断(u) || !u.判断_生物 || u.特性_免疫负面效果) continue;
            单位工具.给予状态(物体_BUFF, u, 状态表_序号.毒樟木毒素, "毒樟木毒素", 5f);
        }
        list.Clear();
    }
}
