namespace Lawnline.Game;

/// <summary>
/// The flight every piece thrown off a unit shares (debris, captions): the object drifts in x while its
/// picture rises and falls in game time, slows, and fades over its last second of life; the picture
/// bounces twice where it meets the ground (Y落点 plus its rest height), and the object is gone when its
/// life runs out.
/// </summary>
public abstract class Data_抛落物 : Component
{
    /// <summary>The visible child that moves up and down.</summary>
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

    /// <summary>Whether the picture turns by <see cref="R速度"/>.</summary>
    protected virtual bool 旋转 => false;

    /// <summary>Gives the drawing order (drawn above the units standing at the same y).</summary>
    protected abstract void 设置层(int 层);

    /// <summary>Fades the picture to the alpha given (the life left, during its last second).</summary>
    protected abstract void 淡出(float 透明度);

    /// <summary>Runs each time the picture meets the ground, before the bounce; true when the piece is gone.</summary>
    protected virtual bool 落地(Vector3 位置) => false;

    public override void Update()
    {
        if (!图像.IsAlive()) return;
        float dt = Time.DeltaTime, s = Data_单位主属性.游戏速度();
        var p = Transform.Position;
        设置层(绘制顺序.层(p.Y, 100));
        Transform.Position = new Vector3(p.X + X速度 * 尺寸 * dt * s, p.Y, p.Z);
        var lp = 图像.LocalPosition;
        图像.LocalPosition = new Vector3(lp.X, lp.Y + Y速度 * 尺寸 * dt * s, lp.Z);
        if (旋转) 图像.LocalRotation += R速度 * dt * s;
        Y速度 -= 16f * dt * s;
        float f = Mathf.Min(Mathf.Max(3f * dt, 0f), 1f);
        X速度 -= X速度 * f;
        R速度 -= R速度 * f;
        生命周期 -= 1.5f * dt * s;
        if (生命周期 <= 1f) 淡出(生命周期);
        if (生命周期 <= 0f) Destroy(GameObject);

        float ground = Y落点 + Y厚度 * 尺寸;
        var ip = 图像.Position;
        if (!(ip.Y < ground)) return;
        图像.Position = new Vector3(ip.X, ground, 0f);
        if (落地(Transform.Position)) return;
        落地次数++;
        if (落地次数 == 1) Y速度 = 3f;
        else if (落地次数 == 2) Y速度 = 1.5f;
    }
}
