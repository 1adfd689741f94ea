namespace Lawnline.Game;

/// <summary>
/// Pea: the reference straight shot. Passing a lit torch plant of its own camp it is replaced by its fire
/// form, which carries on from the same place with the same hits, speed, height and facing.
/// </summary>
public sealed class BAI_豌豆射手子弹ai : BAI_直线子弹模板
{
    /// <summary>The fire form that replaces the pea at a lit torch plant.</summary>
    public GameObject 物体_火焰子弹;

    protected override void 响应_火炬(Data_单位主属性 u)
    {
        if (物体_火焰子弹 == null || !判断_目标判断_火焰附着(u)) return;
        var b = Data_主属性;
        var go = Instantiate(物体_火焰子弹, Transform.Position);
        go.Transform.LocalScale = Transform.LocalScale;
        var f = go.GetComponent<Data_子弹主属性>();
        if (f != null)
        {
            f.攻击_伤害值 = b.攻击_伤害值;
            f.判断_阵营 = b.判断_阵营;
            f.判断_行 = b.判断_行;
            f.生命值_上限值 = b.生命值_上限值;
            f.生命值_当前值 = b.生命值_当前值;
            f.移动_方向 = b.移动_方向;
            f.移动_移动速度 = b.移动_移动速度;
            f.判断_高度 = b.判断_高度;
            f.碰撞_碰撞箱上位置 = b.碰撞_碰撞箱上位置;
        }
        // Gone at once: no hits, no end animation.
        剩余次数 = 0f;
        命中 = true;
        Destroy(GameObject);
    }
}
