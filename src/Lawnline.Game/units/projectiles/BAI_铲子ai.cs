namespace Lawnline.Game;

/// <summary>The shovel's visual: plays its dig once and goes when the animation reports its end.</summary>
public sealed class BAI_铲子ai : Component, I动画结束响应
{
    public void 动画结束() => Destroy(GameObject);
}
