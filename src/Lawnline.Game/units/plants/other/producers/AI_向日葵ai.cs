namespace Lawnline.Game;

/// <summary>Sunflower: the reference producer, one sun of 25 per charged cycle.</summary>
public sealed class AI_向日葵ai : AI_阳光生产模板
{
    protected override void 生产() => 产出阳光(0f, 1.2f, 25, 1.2f);
}
