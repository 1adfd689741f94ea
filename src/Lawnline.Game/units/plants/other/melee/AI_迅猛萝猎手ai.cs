namespace Lawnline.Game;

/// <summary>
/// Raptor hunter. So far only its card's rule: the card is 10 cheaper for every raptor seedling on the
/// lawn (either camp), never below 0. Its bite and pack bonus come with the melee plants.
/// </summary>
public sealed class AI_迅猛萝猎手ai : Component, I卡牌规则
{
    public Data_单位主属性 Data_主属性;

    /// <summary>The discount per seedling.</summary>
    public const int 幼苗折扣 = 10;

    public void 定价(Data_卡槽 卡, Mannger_游戏管理器 战斗)
    {
        for (int r = 1; r <= 6 && 卡.资源_价格 > 0; r++)
        {
            var row = 战斗.单位集_获取(r);
            for (int k = 0; k < row.Count && 卡.资源_价格 > 0; k++)
            {
                var u = row[k];
                if (!u.IsAlive() || u.标签 != "迅猛萝幼苗") continue;
                卡.资源_价格 -= 幼苗折扣;
            }
        }
    }
}
