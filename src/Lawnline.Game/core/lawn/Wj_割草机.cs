namespace Lawnline.Game;

/// <summary>
/// The lawnmower at the defended end of a row: the first healthy enemy walker that touches it starts
/// it, and it drives along its row killing every enemy walker it touches, slowed by each kill, until it
/// leaves the play area or sinks in a water lane.
/// </summary>
public sealed class Wj_割草机 : Component
{
    public List<AudioClip> 音效_攻击 = new();
    public Armature Data_Arm;
    public bool 启动;
    /// <summary>The camp it defends; it kills units of any other camp.</summary>
    public int 阵营 = 1;
    public float 速度 = 6f;

    /// <summary>The speed it returns to after each kill.</summary>
    public const float 行驶速度 = 6f;

    [NoClone] SortingGroup 排序组;

    public override void Start()
    {
        if (Data_Arm != null)
        {
            排序组 = Data_Arm.GetComponent<SortingGroup>();
            Data_Arm.Play("stand0", 0);
        }
    }

    public override void Update()
    {
        float dt = Time.DeltaTime, s = Data_单位主属性.游戏速度();
        var p = Transform.Position;
        if (排序组 != null) 排序组.SortingOrder = 绘制顺序.层(p.Y, 100);
        // its idle wobble and its drive follow the game's speed: a paused lawn stands still
        if (Data_Arm != null && Data_Arm.TimeScale != s) Data_Arm.TimeScale = s;

        if (启动)
        {
            速度 += (行驶速度 - 速度) * Mathf.Clamp(6f * dt * s, 0f, 1f);
            p = new Vector3(p.X + Transform.LocalScale.X * 速度 * dt * s, p.Y, p.Z);
            Transform.Position = p;
        }

        // A mower in a water lane sinks, standing or driving.
        if (!草坪查询.水路(new Vector2(p.X, p.Y)) || GameObject.IsDestroying) return;
        Data_水路判断.水花(p + new Vector3(0f, -0.25f, 0f), new Vector3(0.6f, 0.6f, 0f));
        Destroy(GameObject);
    }

    public override void OnTriggerEnter(BoxCollider other)
    {
        var u = other.GetComponent<Data_单位主属性>();
        if (u == null || u.判断_阵营 == 阵营 || !(u.生命值_当前值 > u.生命值_临界值) || !u.判断_移动型单位 || u.判断_Boss) return;

        // Straight to 0: armour, resistances, invincibility and relays play no part.
        u.生命值_当前值 = 0f;
        速度 = 1f;
        if (启动) return;
        启动 = true;
        Data_Arm?.Play("walk0", 0);
        音效_攻击.随机播放();
    }
}
