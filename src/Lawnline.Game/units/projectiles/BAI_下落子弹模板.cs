namespace Lawnline.Game;

/// <summary>
/// What the two falling shots share (the boss's missile and gun shot, fired from high above the lawn):
/// each physics step in flight the shot sinks by its height speed, and it strikes the ground once its
/// height reaches 0; it hits only a unit whose body spans its height, up to a margin of the kind's above
/// the unit's top, on the ground or above it.
/// </summary>
/// <remarks>
/// <see cref="瞄准"/> fills the flight of such a shot towards an aim point and an aim height, so that the
/// shot is at the aim height when it has covered the distance to the aim point. A shot made at its aim
/// point (a distance of at most 0.00001) has no ground direction and falls where it is made, at its
/// speed, down to height 0, so it ends like any other and never carries an infinite or undefined speed.
/// </remarks>
public abstract class BAI_下落子弹模板 : BAI_直线子弹模板
{
    /// <summary>Below this distance the aim point counts as reached: no ground direction.</summary>
    public const float 最小距离 = 0.00001f;

    /// <summary>How far above the top of a unit's body the shot still hits it.</summary>
    protected abstract float 高度余量 { get; }

    /// <summary>The move, then the fall: at height 0 or below the shot has struck the ground.</summary>
    protected override void 行动_移动()
    {
        base.行动_移动();
        var b = Data_主属性;
        b.判断_高度 += b.移动_高度速度 * Time.DeltaTime * 游戏速度;
        if (b.判断_高度 <= 0f)
        {
            b.判断_高度 = 0f;
            剩余次数 = 0f;
        }
    }

    /// <summary>
    /// A living enemy visible to projectiles, on the ground or above it, whose height window holds the
    /// shot: from its height up to its height plus its body (by size) plus the margin.
    /// </summary>
    protected override bool 判断_目标判断(Data_单位主属性 u)
    {
        var b = Data_主属性;
        if (!(u.生命值_当前值 > 0f) || u.判断_阵营 == b.判断_阵营 || u.特性_无法被子弹检测) return false;
        if (!单位工具.地面以上(u.判断_碰撞类型)) return false;
        float h = b.判断_高度;
        return h >= u.判断_高度 && h <= u.判断_高度 + u.判断_身高 * u.属性修正_尺寸 + 高度余量;
    }

    /// <summary>
    /// Fills a falling shot made at <paramref name="出发点"/> for its flight at <paramref name="速度"/> from the
    /// height <paramref name="起始高度"/> towards the aim point <paramref name="目标点"/> and the aim height
    /// <paramref name="目标高度"/>: its speed and height, the unit ground direction to the aim point, the
    /// height speed that brings it to the aim height there, and its picture turned along its flight
    /// (from the start high above the shot to the aim high above the aim point). At the aim point itself
    /// the shot falls where it is, at its speed.
    /// </summary>
    public static void 瞄准(Data_子弹主属性 b, Vector3 出发点, Vector3 目标点, float 目标高度, float 起始高度, float 速度)
    {
        float dx = 目标点.X - 出发点.X, dy = 目标点.Y - 出发点.Y;
        float d = MathF.Sqrt(dx * dx + dy * dy);
        b.移动_移动速度 = 速度;
        b.判断_高度 = 起始高度;
        if (d <= 最小距离)
        {
            b.移动_方向 = Vector2.Zero;
            b.移动_高度速度 = -速度;
        }
        else
        {
            b.移动_方向 = new Vector2(dx / d, dy / d);
            b.移动_高度速度 = (目标高度 - 起始高度) / (d / 速度);
        }
        var arm = b.Data_Arm;
        if (arm != null)
        {
            float ux = dx, uy = 目标点.Y + 目标高度 - (出发点.Y + 起始高度);
            arm.Transform.LocalRotation = ux == 0f && uy == 0f ? 0f : MathF.Atan2(uy, ux) * (180f / MathF.PI);
        }
    }
}
