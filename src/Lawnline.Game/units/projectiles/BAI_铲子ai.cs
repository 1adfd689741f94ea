namespace Lawnline.Game;

/// <summary>The shovel's visual: plays its dig once and goes when the animation reports its end.</summary>
public sealed class BAI_铲子ai : Component
{
    public void 动画结束() => Destroy(GameObject);
}
