/*
 * Splits the hop between two transforms: the root only slides sideways, and its y sets the draw
 * order, while the child 图像 rises and falls. Start picks random launch speeds, which Update
 * integrates, damps and resets at each bounce.
 */
namespace Lawnline.Game;

/// <summary>A caption text that hops off a unit like debris (without spin), bounces twice and fades.</summary>
public sealed class Data_嘈杂石榴字幕主属性 : Component
{
    /// <summary>The visible child (a text) that moves up and down.</summary>
    public Transform 图像;
    public float 尺寸;
    public float Y落点;
    public float Y速度;
    public float Y厚度;
    public float X速度;
    public float R速度;
    public float 生命周期 = 1.5f;
    public int 落地次数;

    [NoClone] Canvas 画布;
    [NoClone] UIText 文字;

    public override void Start()
    {
        Y速度 = Rand.Range(4f, 6f);
        X速度 = Rand.Range(-4f, 4f);
        画布 = GetComponent<Canvas>();
        文字 = 图像?.GameObject.GetComponent<UIText>();
    }

    public override void Update()
    {
        if (!图像.IsAlive()) return;
        float dt = Time.DeltaTime, s = Data_单位主属性.游戏速度();
        var p = Transform.Position;
        if (画布 != null) 画布.SortingOrder = 绘制顺序.层(p.Y, 100);
        Transform.Position = new Vector3(p.X + X速度 * 尺寸 * dt * s, p.Y, p.Z);
        var lp = 图像.LocalPosition;
        图像.LocalPosition = new Vector3(lp.X, lp.Y + Y速度 * 尺寸 * dt * s, lp.Z);
        Y速度 -= 16f * dt * s;
        // Capped at 1 so a long frame cannot reverse the speed: dt = 0.5 gives 1.5, cut to 1,
        // which stops it at 0.
        float f = Mathf.Min(Mathf.Max(3f * dt, 0f), 1f);
        X速度 -= X速度 * f;
        R速度 -= R速度 * f;
        // At game speed 1 the default 1.5 lasts one second, fading after the first third.
        生命周期 -= 1.5f * dt * s;
        if (生命周期 <= 1f && 文字 != null) 文字.Color = 文字.Color.WithAlpha(生命周期);
        if (生命周期 <= 0f) Destroy(GameObject);

        float ground = Y落点 + Y厚度 * 尺寸;
        var ip = 图像.Position;
        if (!(ip.Y < ground)) return;
        图像.Position = new Vector3(ip.X, ground, 0f);
        落地次数++;
        // Later landings get no upward speed, so the text stays pinned at ground.
        if (落地次数 == 1) Y速度 = 3f;
        else if (落地次数 == 2) Y速度 = 1.5f;
    }
}
