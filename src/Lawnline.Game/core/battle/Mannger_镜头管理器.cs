namespace Lawnline.Game;

/// <summary>The camera manager: jolts the camera up or down on request and eases it back to its rest position.</summary>
public sealed class Mannger_镜头管理器 : Component
{
    [ThreadStatic] public static Mannger_镜头管理器 GetMannger;

    /// <summary>The camera's rest position, taken when it starts.</summary>
    public Vector3 位置;

    public override void Awake() => GetMannger = this;

    public override void Start() => 位置 = Transform.Position;

    /// <summary>Puts the camera a straight up or down from its rest position (the side drawn at random).</summary>
    public void 震动(float a)
    {
        float r = Rand.Range(-1f, 1f);
        var v = new Vector3(0f, r, 0f);
        var dir = v.Length() > 1e-5f ? Vector3.Normalize(v) : Vector3.Zero;
        Transform.Position = 位置 + dir * a;
    }

    public override void Update()
    {
        // Plain frame time: the camera settles also while the game is paused.
        var p = Transform.Position;
        var off = 位置 - p;
        if (off.LengthSquared() < 1e-10f) return;
        float k = Mathf.Clamp(5f * Time.DeltaTime, 0f, 1f);
        Transform.Position = p + off * k;
    }
}
