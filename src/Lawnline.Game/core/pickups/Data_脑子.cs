namespace Lawnline.Game;

/// <summary>A brain pickup: always feeds the zombie side's brains and flies to that side's counter.</summary>
public sealed class Data_脑子 : Data_拾取物
{
    protected override int 所属阵营 => 2;
}
