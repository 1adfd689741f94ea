namespace Lawnline.Game;

/// <summary>
/// A wave banner: it appears large, shrinks quickly to 1.5, then trembles in place (playing its warning
/// clip once if asked) and fades out over its last second of life. It runs on plain frame time, so it
/// plays out while the game is paused too.
/// </summary>
public sealed class Data_字幕 : Component
{
    public List<AudioClip> 音效_警告音 = new();
    public Drawing 图像;
    public SpriteRenderer 字幕;
    public float 生命周期 = 2f;
    public Vector3 初始位置;
    public bool 警告音;
    public float 加速度;

    public override void Start()
    {
        初始位置 = Transform.Position;
        if (字幕 != null) 字幕.Drawing = 图像;
    }

    public override void Update()
    {
        float dt = Time.UnscaledDeltaTime;
        加速度 += 4f * dt;
        float d = 10f * dt * 加速度;
        var s = Transform.LocalScale;
        s = new Vector3(s.X - d, s.Y - d, s.Z - d);
        if (s.X < 1.5f)
        {
            s = new Vector3(1.5f, 1.5f, 1.5f);
            Transform.Position = 初始位置 + new Vector3(Rand.Range(-0.05f, 0.05f), Rand.Range(-0.05f, 0.05f), 0f);
            if (警告音)
            {
                警告音 = false;
                流程.随机音效(音效_警告音);
            }
        }
        Transform.LocalScale = s;

        生命周期 -= 6f * dt;
        if (生命周期 <= 1f && 字幕 != null)
        {
            var c = 字幕.Color;
            字幕.Color = new Color(c.R, c.G, c.B, Math.Max(0f, 生命周期));
        }
        if (生命周期 <= 0f) Destroy(GameObject);
    }
}
