namespace Lawnline.Game;

/// <summary>Little frog: a fast croak that may hit five units.</summary>
public sealed class AI_小蛙ai : AI_植物射手模板
{
    protected override int 子弹次数 => 5;
    protected override float 子弹速度 => 18f;
    protected override float 子弹高度 => 1.3f;
}
