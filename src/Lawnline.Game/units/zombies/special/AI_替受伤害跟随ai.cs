namespace Lawnline.Game;

/// <summary>
/// The follower of a boss's row hitbox: every frame the hitbox keeps the boss's x on its own row, and once
/// the boss is gone it removes itself (so it outlives the boss by a frame). The hits it takes reach the
/// boss through the core's relay (its attribute component's <c>替受伤害_判定点</c>), the statuses too.
/// </summary>
public sealed class AI_替受伤害跟随ai : Component
{
    /// <summary>The boss's transform, set by the boss when it makes the hitbox.</summary>
    public Transform 目标;

    public override void Start() => 跟随();

    public override void Update() => 跟随();

    void 跟随()
    {
        if (目标 == null || !目标.GameObject.IsAlive())
        {
            if (!GameObject.IsDestroying) Destroy(GameObject);
            return;
        }
        var p = Transform.Position;
        Transform.Position = new Vector3(目标.Position.X, p.Y, 0f);
    }
}
