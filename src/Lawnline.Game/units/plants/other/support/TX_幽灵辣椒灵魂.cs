namespace Lawnline.Game;

/// <summary>
/// The soul of an enemy the ghost pepper took: flies back to the pepper, faster and faster, and refills
/// its soul meter on arrival. Its creator also runs its first step at once.
/// </summary>
public sealed class TX_幽灵辣椒灵魂 : Component
{
    public AI_幽灵辣椒ai 目标;
    /// <summary>Created where the soul arrives.</summary>
    public GameObject 物体_特效;
    public List<AudioClip> 音效_灵魂 = new();
    /// <summary>Souls added on arrival.</summary>
    public float 强度;
    /// <summary>Flight speed in units per second of game time.</summary>
    public float speed = 4f;

    public const float 最高速度 = 20f;
    public const float 灵魂上限 = 10f;

    public override void Update()
    {
        var t = 目标;
        if (!t.IsAlive())
        {
            Destroy(GameObject);
            return;
        }
        float dt = Time.DeltaTime, s = Data_单位主属性.游戏速度();
        speed = MathF.Min(speed + 15f * dt * s, 最高速度);

        float h = t.Data_主属性 != null ? t.Data_主属性.判断_高度 : 0f;
        var tp = t.Transform.Position;
        var aim = new Vector2(tp.X, tp.Y + h);
        var p = Transform.Position;
        var from = new Vector2(p.X, p.Y - 0.5f);
        var d = aim - from;
        if (d.Length() > 0.00001f)
        {
            var step = Vector2.Normalize(d) * (speed * dt * s);
            p = new Vector3(p.X + step.X, p.Y + step.Y, p.Z);
            Transform.Position = p;
            from = new Vector2(p.X, p.Y - 0.5f);
        }
        if (Vector2.Distance(from, aim) > 0.25f) return;

        音效_灵魂.随机播放();
        if (物体_特效 != null) Instantiate(物体_特效, new Vector3(tp.X, tp.Y + h + 0.5f, tp.Z));
        t.灵魂 = MathF.Min(t.灵魂 + 强度, 灵魂上限);
        Destroy(GameObject);
    }
}
