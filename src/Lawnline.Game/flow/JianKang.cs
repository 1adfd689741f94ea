namespace Lawnline.Game;

/// <summary>
/// The start-up notice: kept across scene loads, hidden after 2 s of engine time. There is only ever
/// one: a copy made by entering its scene again removes itself.
/// </summary>
public sealed class JianKang : Component
{
    bool 重复;

    public override void Awake()
    {
        if (流程.已有另一个<JianKang>(this))
        {
            重复 = true;
            GameObject.SetActive(false);   // never shown, not even for the frame before it is gone
            Destroy(GameObject);
            return;
        }
        DontDestroyOnLoad(GameObject);
    }

    public override void Start()
    {
        if (重复) return;
        Invoke(nameof(隐藏), 2f);
    }

    public void 隐藏() => GameObject.SetActive(false);
}
