namespace Lawnline.Game;

/// <summary>
/// The garlic's lane change: holds the unit that bit the garlic dazed for a moment, takes it out of its
/// row list, slides it to the lane above or below and puts it on the layer the row triggers register,
/// so the row it lands in lists it. A unit that moved since it was caught stays where it is.
/// </summary>
public sealed class TX_大蒜换行 : Component
{
    /// <summary>The y the unit slides to.</summary>
    public float 目标Y;
    public Data_单位主属性 目标;
    public List<AudioClip> 音效_大蒜 = new();
    /// <summary>Where the unit was when it was caught.</summary>
    public Vector2 位置;

    /// <summary>A unit's lane line lies this far below its cell's centre.</summary>
    public const float 行线偏移 = 0.8f;

    public override void Start()
    {
        var p = Transform.Position;
        目标Y = p.Y;
        float a = 0f, b = 0f;
        int n = 0;
        if (格子Y(new Vector2(p.X, p.Y + 3f), out var up)) { a = up; n++; }
        if (格子Y(new Vector2(p.X, p.Y - 2f), out var down)) { if (n == 0) a = down; else b = down; n++; }
        if (n == 1) 目标Y = a - 行线偏移;
        else if (n == 2) 目标Y = (Rand.Range(0, 2) == 0 ? a : b) - 行线偏移;
    }

    /// <summary>The y of the first cell at a point.</summary>
    static bool 格子Y(Vector2 at, out float y)
    {
        var cell = 草坪查询.首个(at, "地图格子");
        y = cell != null ? cell.Transform.Position.Y : 0f;
        return cell != null;
    }

    public override void Update()
    {
        var u = 目标;
        if (!u.IsAlive())
        {
            Destroy(GameObject);
            return;
        }
        float dt = Time.DeltaTime, s = Data_单位主属性.游戏速度();

        if (u.状态_大蒜 > 0f)
        {
            u.状态_大蒜 -= 0.4f * dt * s;
            if (u.状态_大蒜 > 0.3f) return;

            if (u.状态_大蒜晕眩 > 0f)
            {
                var p = u.Transform.Position;
                if (p.X != 位置.X || p.Y != 位置.Y)
                {
                    // Pushed away while dazed: no lane change.
                    u.状态_大蒜 = 0f;
                    u.状态_大蒜晕眩 = 0f;
                }
                else
                {
                    音效_大蒜.随机播放();
                    u.状态_大蒜晕眩 = 0f;
                    u.离开本行();
                }
            }

            if (u.生命值_当前值 > 0f && u.状态_大蒜 > 0f)
            {
                float step = 5f * s * dt, snap = 4f * s * dt;
                var p = u.Transform.Position;
                if (p.Y < 目标Y)
                {
                    p.Y += step;
                    if (MathF.Abs(目标Y - p.Y) <= snap) p.Y = 目标Y;
                    u.Transform.Position = p;
                }
                if (p.Y > 目标Y)
                {
                    p.Y -= step;
                    if (MathF.Abs(目标Y - p.Y) <= snap) p.Y = 目标Y;
                    u.Transform.Position = p;
                }
            }
            return;
        }

        // Done: the row trigger under the unit registers it in its new row.
        u.重新登记();
        Destroy(GameObject);
    }
}
