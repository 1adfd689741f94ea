namespace Lawnline.Game;

/// <summary>
/// The behaviour every ranged plant follows: it keeps its attack interval charged, scans its row for the
/// first enemy it may shoot (staggered with every other unit's scan), switches to its attack animation
/// when charged and holding a target, and on the animation's "ATTACK" frame event creates its projectile
/// and fills the projectile's attribute record. Plants have no death animation: the frame their health
/// reaches 0 they destroy their object.
/// </summary>
/// <remarks>
/// The start, the frame step, the state machine, the charge, the time scale and the frame events are
/// every plant's (<see cref="AI_植物模板"/>). Each kind's class overrides only what sets it apart: the
/// numbers of its shot, its target test or scan, the states that start or abandon an attack, the charge,
/// the time scale of a state, and extra frame events. The pea shooter is the reference kind and changes
/// nothing.
/// </remarks>
public abstract class AI_植物射手模板 : AI_植物模板
{
    /// <summary>The projectile created on each shot.</summary>
    public GameObject 物体_子弹;

    // =================================================================== the shot's numbers (per kind)

    /// <summary>The damage written into the shot: raw damage, unless the kind sends the modified damage.</summary>
    protected virtual float 子弹伤害 => Data_主属性.攻击_伤害值;
    /// <summary>Hits of the shot (units it may damage).</summary>
    protected virtual int 子弹次数 => 1;
    protected virtual float 子弹速度 => 12f;
    protected virtual float 子弹高度 => 1.2f;
    /// <summary>Whether the shot takes the unit's row (the camp is always copied); otherwise the row stays the projectile template's.</summary>
    protected virtual bool 子弹复制行 => true;
    /// <summary>Whether the hits are also written as the shot's cap (<c>生命值_上限值</c>); otherwise the cap stays the template's.</summary>
    protected virtual bool 子弹次数含上限 => true;
    /// <summary>The shot's lifetime in seconds of game time; null keeps the projectile template's.</summary>
    protected virtual float? 子弹生命周期 => null;
    /// <summary>Half the width of the reload jitter: each shot sets the charge to a random value in [−j, j].</summary>
    protected virtual float 装填抖动 => 0.1f;

    /// <summary>Attack damage × the damage modifier.</summary>
    protected float 修正伤害 => Data_主属性.攻击_伤害值 * Data_主属性.属性修正_伤害值;

    // =================================================================== lifecycle

    /// <summary>The data must give a projectile and at least one shot sound.</summary>
    public override string Validate()
    {
        if (物体_子弹 == null) return "物体_子弹 must name the projectile template";
        if (音效_攻击 == null || 音效_攻击.Count == 0) return "音效_攻击 needs at least one clip";
        return null;
    }

    // =================================================================== targets

    /// <summary>Whether the target test asks that the unit stand ahead.</summary>
    protected virtual bool 目标须在前方 => true;

    /// <summary>A living enemy the unit can see, of a kind a straight shot reaches, ahead, in reach and in the same row.</summary>
    public override bool 判断_目标判断(Data_单位主属性 u)
    {
        var a = Data_主属性;
        if (!单位工具.可见敌人(a, u)) return false;
        if (目标须在前方 && !在前方(u)) return false;
        if (单位工具.距离(Transform, u.Transform) > a.攻击_范围 * a.属性修正_尺寸) return false;
        return u.判断_行 == a.判断_行;
    }

    // =================================================================== the shot

    /// <summary>The shot: reload jitter, a shot sound, and the projectile ahead of the unit.</summary>
    protected override void 事件_攻击()
    {
        装填();
        音效_攻击.随机播放();
        发射(Data_主属性.判断_当前方向, Data_主属性.判断_当前方向);
    }

    /// <summary>The charge restarts from a random value in [−jitter, jitter].</summary>
    protected void 装填()
    {
        float j = 装填抖动;
        Data_主属性.攻击_间隔 = Rand.Range(-j, j);
    }

    /// <summary>
    /// Creates the projectile at (x + offset, y, z) with no rotation, flying along (<paramref name="方向"/>,
    /// <paramref name="方向Y"/>) (a slanted shot drifts across the rows by 方向Y per unit of its speed) and
    /// facing the sign of 方向, and fills its attribute record; the fields not written keep the projectile
    /// template's values.
    /// </summary>
    protected Data_子弹主属性 发射(float 偏移, float 方向, float 方向Y = 0f) => 发射(物体_子弹, 偏移, 方向, 方向Y);

    /// <summary>The same shot from another projectile template.</summary>
    protected Data_子弹主属性 发射(GameObject 模板, float 偏移, float 方向, float 方向Y = 0f)
    {
        if (模板 == null) return null;
        var a = Data_主属性;
        var p = Transform.Position;
        var go = Instantiate(模板, new Vector3(p.X + 偏移, p.Y, p.Z));
        var b = go.GetComponent<Data_子弹主属性>();
        float size = a.属性修正_尺寸;
        go.Transform.LocalScale = new Vector3(size * 方向, size, size);
        if (b == null) return null;
        b.攻击_伤害值 = 子弹伤害;
        b.生命值_当前值 = 子弹次数;
        if (子弹次数含上限) b.生命值_上限值 = 子弹次数;
        if (子弹生命周期 is float life) b.生命周期 = life;
        b.判断_阵营 = a.判断_阵营;
        if (子弹复制行) b.判断_行 = a.判断_行;
        b.移动_方向 = new Vector2(方向, 方向Y);
        b.移动_移动速度 = 子弹速度;
        b.判断_高度 = 子弹高度;
        b.碰撞_碰撞箱上位置 = go.Transform.Position.X;
        return b;
    }
}
