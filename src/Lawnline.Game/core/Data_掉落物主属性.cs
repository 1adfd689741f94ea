namespace Lawnline.Game;

/// <summary>
/// A falling piece of debris (an arm, a head, armour): it flies off, spins, bounces twice, fades, and
/// sinks with a splash when it lands over a water lane.
/// </summary>
public sealed class Data_掉落物主属性 : Component
{
    /// <summary>The visible child (a sprite) that moves up and down and spins.</summary>
    public Transform 图像;
    public float 尺寸;
    /// <summary>The ground y of the piece.</summary>
    public float Y落点;
    public float Y速度;
    /// <summary>How far above the ground the picture rests, in units of the size.</summary>
    public float Y厚度;
    public float X速度;
    public float R速度;
    public float 生命周期 = 3f;
    public int 落地次数;

    [NoClone] SpriteRenderer 精灵;

    public override void Start()
    {
        Y速度 = Rand.Range(3f, 5f);
        X速度 = Rand.Range(-4f, 4f);
        float u = Rand.Range(-1f, 1f);
        int r = Rand.Range(200, 400);
        R速度 = u > 0f ? r : -r;
        精灵 = 图像?.GameObject.GetComponent<SpriteRenderer>();
    }

    public override void Update()
    {
        if (!图像.IsAlive()) return;
        float dt = Time.DeltaTime, s = Data_单位主属性.游戏速度();
        var p = Transform.Position;
        if (精灵 != null) 精灵.SortingOrder = 绘制顺序.层(p.Y, 100);
        Transform.Position = new Vector3(p.X + X速度 * 尺寸 * dt * s, p.Y, p.Z);
        var lp = 图像.LocalPosition;
        图像.LocalPosition = new Vector3(lp.X, lp.Y + Y速度 * 尺寸 * dt * s, lp.Z);
        图像.LocalRotation += R速度 * dt * s;
        Y速度 -= 16f * dt * s;
        float f = Mathf.Min(Mathf.Max(3f * dt, 0f), 1f);
        X速度 -= X速度 * f;
        R速度 -= R速度 * f;
        生命周期 -= 1.5f * dt * s;
        if (生命周期 <= 1f && 精灵 != null) 精灵.Color = new Color(1f, 1f, 1f, 生命周期);
        if (生命周期 <= 0f) Destroy(GameObject);

        float ground = Y落点 + Y厚度 * 尺寸;
        var ip = 图像.Position;
        if (!(ip.Y < ground)) return;
        图像.Position = new Vector3(ip.X, ground, 0f);

        var here = Transform.Position;
        if (草坪查询.水路(new Vector2(here.X, here.Y)))
        {
            Data_水路判断.水花(here + new Vector3(0f, -0.25f, 0f), new Vector3(0.6f * 尺寸, 0.6f * 尺寸, 0f));
            Destroy(GameObject);
            return;
        }
        落地次数++;
        if (落地次数 == 1) Y速度 = 3f;
        else if (落地次数 == 2) Y速度 = 1.5f;
    }
}
