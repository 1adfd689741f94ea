namespace Lawnline.Game;

/// <summary>A one-shot animation that plays where it was created and removes itself at its "DEATH" event.</summary>
public sealed class TX_动画特效 : TX_动画模板
{
    protected override void 开始() => Update();

    public override void Update() => 设置层(Transform.Position.Y, 1000);
}
