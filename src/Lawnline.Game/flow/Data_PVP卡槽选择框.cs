namespace Lawnline.Game;

/// <summary>
/// A two-player card cursor: the bar it walks along and the index of the card it stands on. Each frame,
/// also while the game is paused, camp 1 moves it with Q and E, the other camp with [ and ], each on the
/// key's release; a move clears the side's selected card and the selection of every card of the bar.
/// Then the cursor stands over the card at its index. A tap on a battle card of the two-player mode
/// moves the cursor of the card's camp to that card.
/// </summary>
public sealed class Data_PVP卡槽选择框 : Component
{
    public int 阵营 = 1;
    public Transform 卡槽框;
    public int 位置;

    public override void Update()
    {
        var ui = Mannger_UI管理器.GetMannger;
        bool 左 = Input.GetKeyUp(阵营 == 1 ? Key.Q : Key.LeftBracket);
        bool 右 = Input.GetKeyUp(阵营 == 1 ? Key.E : Key.RightBracket);
        bool 移动 = false;
        if (左 && 位置 > 0) { 位置--; 移动 = true; }
        if (右 && ui.IsAlive() && 位置 < ui.卡牌框数) { 位置++; 移动 = true; }

        var card = 当前卡片();
        if (移动 && ui.IsAlive())
        {
            if (阵营 == 1) ui.全局_当前选择卡槽 = null;
            else ui.全局_当前选择卡槽2 = null;
            if (卡槽框.IsAlive())
                for (int i = 0; i < 卡槽框.ChildCount; i++)
                {
                    var c = 卡槽框.GetChild(i).GameObject.GetComponent<Data_卡槽>();
                    if (c != null) c.选中 = false;
                }
        }
        if (card != null) Transform.Position = card.Position;
    }

    /// <summary>
    /// The bar's child at the cursor's index, the index first held to the bar's last child (a bar built
    /// with fewer children than the cards it counts); null for an empty or missing bar.
    /// </summary>
    public Transform 当前卡片()
    {
        if (!卡槽框.IsAlive() || 卡槽框.ChildCount == 0) return null;
        if (位置 > 卡槽框.ChildCount - 1) 位置 = 卡槽框.ChildCount - 1;
        if (位置 < 0) 位置 = 0;
        return 卡槽框.GetChild(位置);
    }
}
