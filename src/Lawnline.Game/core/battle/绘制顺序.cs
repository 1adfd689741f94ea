namespace Lawnline.Game;

/// <summary>The drawing order of the lawn: lower things draw in front.</summary>
public static class 绘制顺序
{
    /// <summary>The sorting order of a thing standing at y: (int)(−100 × y) plus its kind's offset.</summary>
    public static int 层(float y, int 偏移 = 0) => (int)(-100f * y) + 偏移;
}
