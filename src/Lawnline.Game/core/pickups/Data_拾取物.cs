namespace Lawnline.Game;

/// <summary>
/// What the two currency pickups share (sun <see cref="Data_阳光"/> and brains <see cref="Data_脑子"/>):
/// a pickup falls from the sky or pops out of a producer, lies on the lawn, fades and vanishes, unless it
/// is collected once (<see cref="拾取阳光"/>): then its value goes to its camp's currency at once and it
/// flies to that camp's counter on the screen.
/// </summary>
public abstract class Data_拾取物 : Component
{
    public bool 拾取状态;
    public int 阳光值;
    /// <summary>Size factor; scales both speeds.</summary>
    public float 尺寸;
    public float X速度;
    public float Y速度;
    /// <summary>The y at which it lands.</summary>
    public float Y落点;
    /// <summary>Remaining life, lowered by 0.3 per second of game time: it fades below 1 and vanishes at 0.</summary>
    public float 生命周期 = 4f;
    /// <summary>Dropped from the sky (waits for the pointer) or popped from a producer (collects itself on landing).</summary>
    public bool 从天而降;
    public List<AudioClip> 音效_拾取 = new();
    public SpriteRenderer 光芒;
    public SpriteRenderer 阳光内核;

    /// <summary>Whose currency it feeds: 1 the plant side's sun, anything else the zombie side's brains.</summary>
    protected abstract int 所属阵营 { get; }

    public override void Start()
    {
        if (从天而降) Y速度 = -1f;
        else
        {
            X速度 = Rand.Range(-3, 3);
            Y速度 = 8f;
        }
    }

    public override void Update()
    {
        float dt = Time.DeltaTime, s = Data_单位主属性.游戏速度();
        if (光芒 != null) 光芒.Transform.LocalRotation += -50f * dt * s;

        if (拾取状态)
        {
            飞向计数();
            return;
        }

        var p = Transform.Position;
        p = new Vector3(p.X + X速度 * 尺寸 * dt * s, p.Y + Y速度 * 尺寸 * dt * s, p.Z);
        if (p.Y < Y落点)
        {
            p = new Vector3(p.X, Y落点, 0f);
            Transform.Position = p;
            if (!从天而降) 拾取阳光();
        }
        else Transform.Position = p;

        if (!从天而降)
        {
            Y速度 += -20f * dt * s;
            X速度 -= X速度 * Mathf.Clamp(2f * dt, 0f, 1f);
        }

        生命周期 -= 0.3f * dt * s;
        if (生命周期 <= 1f)
        {
            var c = new Color(1f, 1f, 1f, 生命周期);
            if (阳光内核 != null) 阳光内核.Color = c;
            if (光芒 != null) 光芒.Color = c;
        }
        if (生命周期 <= 0f) Destroy(GameObject);
    }

    /// <summary>
    /// Flies toward its camp's counter on plain frame time (also while paused) and goes on arrival; with
    /// no counter to fly to it goes at once, its value already counted.
    /// </summary>
    void 飞向计数()
    {
        var ui = Mannger_UI管理器.GetMannger;
        var counter = !ui.IsAlive() ? null : 所属阵营 == 1 ? ui.UI_阳光框 : ui.UI_阳光框2;
        if (!counter.IsAlive())
        {
            Destroy(GameObject);
            return;
        }
        var target = 计数世界点(counter);
        var p = Transform.Position;
        float k = Mathf.Clamp(3f * Time.DeltaTime, 0f, 1f);
        p += (target - p) * k;
        Transform.Position = p;
        if (Vector3.Distance(p, target) < 1f) Destroy(GameObject);
    }

    /// <summary>The world point under a counter of the interface: its place on the screen seen through the main camera (z 0).</summary>
    static Vector3 计数世界点(Widget counter)
    {
        // The counter's place in its canvas: the transforms below the outermost canvas.
        Transform 画布 = null;
        for (var t = counter.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<Canvas>() != null) 画布 = t;
        if (画布 == null || 画布.GameObject.GetComponent<Canvas>().WorldSpace)
        {
            var w = counter.Transform.Position;
            return new Vector3(w.X, w.Y, 0f);
        }
        var m = Matrix3x2.Identity;
        for (var t = counter.Transform; t != null && t != 画布; t = t.Parent) m *= t.LocalMatrix;
        var c = Vector2.Transform(Vector2.Zero, m);
        var screen = new Vector2(c.X + Screen.Width / 2f, Screen.Height / 2f - c.Y);
        var cam = Camera.Main;
        return cam != null ? cam.ScreenToWorld(screen) : new Vector3(c.X, c.Y, 0f);
    }

    /// <summary>Collects the pickup once: its value goes to its camp's currency now, and it starts its flight to the counter.</summary>
    public void 拾取阳光()
    {
        if (拾取状态) return;
        拾取状态 = true;
        var ui = Mannger_UI管理器.GetMannger;
        if (ui.IsAlive())
        {
            if (所属阵营 == 1) ui.资源_阳光 += 阳光值;
            else ui.资源_阳光2 += 阳光值;
        }
        音效_拾取.随机播放();
    }
}
