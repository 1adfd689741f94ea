namespace Lawnline.Game;

/// <summary>A sun pickup of either camp: camp 1 feeds the plant side's sun, any other camp the zombie side's brains.</summary>
public sealed class Data_阳光 : Data_拾取物
{
    public int 阵营;

    protected override int 所属阵营 => 阵营 == 1 ? 1 : 2;
}
