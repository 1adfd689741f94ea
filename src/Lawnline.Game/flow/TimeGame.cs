namespace Lawnline.Game;

/// <summary>
/// The advertisement timer: kept across scene loads, it asks for an advertisement every
/// <see cref="TargetTime"/> seconds of engine time, in menus and battles, paused or not. There is only
/// ever one: a copy made by entering its scene again removes itself.
/// </summary>
public sealed class TimeGame : Component
{
    public float TargetTime;
    public float time;
    public float timee;
    bool 重复;

    public override void Awake()
    {
        if (流程.已有另一个<TimeGame>(this))
        {
            重复 = true;
            Destroy(GameObject);
        }
    }

    public override void Start()
    {
        if (重复) return;
        DontDestroyOnLoad(GameObject);
        time = Time.EngineTime;
    }

    public override void FixedUpdate()
    {
        if (重复) return;
        timee = Time.EngineTime;
        if (timee - time >= TargetTime)
        {
            time = timee;
            流程.请求广告("TimeGame");
        }
    }
}
