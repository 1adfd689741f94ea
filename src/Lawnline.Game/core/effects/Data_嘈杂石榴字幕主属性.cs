namespace Lawnline.Game;

/// <summary>A caption text that hops off a unit like debris (without spin), bounces twice and fades.</summary>
public sealed class Data_嘈杂石榴字幕主属性 : Data_抛落物
{
    [NoClone] Canvas 画布;
    [NoClone] UIText 文字;

    public Data_嘈杂石榴字幕主属性() { 生命周期 = 1.5f; }

    public override void Start()
    {
        Y速度 = Rand.Range(4f, 6f);
        X速度 = Rand.Range(-4f, 4f);
        画布 = GetComponent<Canvas>();
        文字 = 图像?.GameObject.GetComponent<UIText>();
    }

    protected override void 设置层(int 层)
    {
        if (画布 != null) 画布.SortingOrder = 层;
    }

    protected override void 淡出(float 透明度)
    {
        if (文字 != null) 文字.Color = 文字.Color.WithAlpha(透明度);
    }
}
