namespace Lawnline.Game;

/// <summary>
/// Cherry bomb: the reference blast. Planted, it lights its fuse at once; at "ATTACK" the camera jolts and
/// every enemy of its row and the two beside it within its reach in x takes the blast on its armour and
/// again on its body.
/// </summary>
public sealed class AI_樱桃炸弹ai : AI_爆炸模板
{
    protected override void 事件_攻击()
    {
        单位工具.震动(0.2f);
        音效_攻击.随机播放();
        爆炸行走(单位工具.行_三行, 判断_目标判断, 穿甲命中);
    }
}
