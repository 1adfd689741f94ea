namespace Lawnline.Game;

/// <summary>
/// A falling piece of debris (an arm, a head, armour): it flies off, spins, bounces twice, fades, and
/// sinks with a splash when it lands over a water lane.
/// </summary>
public sealed class Data_掉落物主属性 : Data_抛落物
{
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

    /// <summary>The picture (a sprite) spins.</summary>
    protected override bool 旋转 => true;

    protected override void 设置层(int 层)
    {
        if (精灵 != null) 精灵.SortingOrder = 层;
    }

    protected override void 淡出(float 透明度)
    {
        if (精灵 != null) 精灵.Color = new Color(1f, 1f, 1f, 透明度);
    }

    /// <summary>Over a water lane it sinks with a splash.</summary>
    protected override bool 落地(Vector3 位置)
    {
        if (!草坪查询.水路(new Vector2(位置.X, 位置.Y))) return false;
        Data_水路判断.水花(位置 + new Vector3(0f, -0.25f, 0f), new Vector3(0.6f * 尺寸, 0.6f * 尺寸, 0f));
        Destroy(GameObject);
        return true;
    }
}
