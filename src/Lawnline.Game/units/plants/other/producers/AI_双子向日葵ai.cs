namespace Lawnline.Game;

/// <summary>
/// Twin sunflower, the sunflower's upgrade: two suns of 25 per cycle, one on either side, and then every
/// other allied sunflower of the lawn is spurred on for 12 s.
/// </summary>
public sealed class AI_双子向日葵ai : AI_阳光生产模板
{
    protected override void 生产()
    {
        var a = Data_主属性;
        产出阳光(-0.5f * a.判断_当前方向, 1.2f, 25, 1.2f);
        产出阳光(0.5f * a.判断_当前方向, 1.2f, 25, 1.2f);

        var list = 名单_全场();
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (u.IsAlive() && 判断_目标判断_范围(u)) 输出.输出_状态(u.GameObject, "双子向日葵BUFF", 12f);
        }
        list.Clear();
    }

    /// <summary>A living allied sunflower other than itself, seen by units.</summary>
    public override bool 判断_目标判断_范围(Data_单位主属性 d) =>
        d.生命值_当前值 > 0f && d != Data_主属性 && d.判断_阵营 == Data_主属性.判断_阵营 && d.种族_向日葵 && !d.特性_无法被单位检测;
}
