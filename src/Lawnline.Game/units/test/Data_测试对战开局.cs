namespace Lawnline.Game;

/// <summary>
/// For test scenes only: starts a two-player match as the two players would. On its first frame each
/// side taps its catalog's cards in order until its chosen slots are full; on the next, once the level
/// manager has made the ready buttons usable, both ready buttons are pressed, camp 1's first; then it
/// removes itself.
/// </summary>
public sealed class Data_测试对战开局 : Component
{
    int 帧;

    public override void Update()
    {
        var ui = Mannger_UI管理器.GetMannger;
        if (!ui.IsAlive()) return;
        if (帧++ == 0)
        {
            选满(ui.UI_选择卡牌框, ui.UI_卡牌框集);
            选满(ui.UI_选择卡牌框2, ui.UI_卡牌框集2);
            return;
        }
        if (ui.开始战斗按钮.IsAlive()) ui.开始战斗按钮.Click();
        if (ui.开始战斗按钮2.IsAlive()) ui.开始战斗按钮2.Click();
        Destroy(GameObject);
    }

    static void 选满(Transform 目录, List<Data_卡槽> 卡槽)
    {
        if (!目录.IsAlive()) return;
        for (int i = 0; i < 目录.ChildCount && 有空(卡槽); i++)
            目录.GetChild(i).GameObject.GetComponent<Data_卡槽>()?.点击();
    }

    static bool 有空(List<Data_卡槽> 卡槽)
    {
        for (int i = 0; i < 卡槽.Count; i++)
            if (卡槽[i].IsAlive() && 卡槽[i].资源_单位 == null) return true;
        return false;
    }
}
