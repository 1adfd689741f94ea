namespace Lawnline.Game;

/// <summary>A glow that fades out over 2 s of game time and removes itself.</summary>
public sealed class TX_毁灭菇光芒 : Component
{
    public SpriteRenderer Data;
    public float 透明度 = 1f;

    public override void Update()
    {
        透明度 -= 0.5f * Time.DeltaTime * Data_单位主属性.游戏速度();
        if (Data != null) Data.Color = Data.Color.WithAlpha(透明度);
        if (透明度 <= 0f) Destroy(GameObject);
    }
}
