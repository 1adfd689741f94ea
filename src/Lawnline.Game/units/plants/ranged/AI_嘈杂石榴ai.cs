namespace Lawnline.Game;

/// <summary>Noisy pomegranate: with every shot a random caption hops off its head.</summary>
public sealed class AI_嘈杂石榴ai : AI_植物射手模板
{
    /// <summary>The captions, one shown at random per shot.</summary>
    public List<string> 文字 = new();
    /// <summary>Template of the caption object.</summary>
    public GameObject 字幕;

    protected override float 子弹伤害 => 修正伤害;
    protected override float 子弹速度 => 15f;
    protected override float 子弹高度 => 1.4f;
    protected override bool 子弹复制行 => false;

    protected override void 事件_攻击()
    {
        base.事件_攻击();
        if (字幕 == null) return;
        var a = Data_主属性;
        var c = Instantiate(字幕, Transform.Position).GetComponent<Data_嘈杂石榴字幕主属性>();
        if (c == null || c.图像 == null) return;
        var text = c.图像.GameObject.GetComponent<UIText>();
        if (text != null && 文字.Count > 0) text.Text = 文字[Rand.Range(0, 文字.Count)];
        float size = a.属性修正_尺寸;
        c.图像.LocalScale = new Vector3(0.025f * size, 0.025f * size, 0.025f * size);
        c.图像.LocalPosition = new Vector3(0f, a.判断_高度 + 1.75f * size, 0f);
        c.Y落点 = Transform.Position.Y;
        c.尺寸 = size;
    }
}
