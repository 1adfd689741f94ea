namespace Lawnline.Game;

/// <summary>
/// A two-player card cursor: the bar it walks along and the index of the card it stands on. A tap on a
/// battle card of the two-player mode moves the cursor of the card's camp to that card. Its keys come
/// with the two-player mode.
/// </summary>
public sealed class Data_PVP卡槽选择框 : Component
{
    public int 阵营 = 1;
    public Transform 卡槽框;
    public int 位置;
}
