namespace Lawnline.Game;

/// <summary>
/// Knight pea. So far only its card's rule: with ten pea plants on the lawn (either camp) its card is
/// 150 cheaper and cools down in 15 s instead of 30 (a card without cooldown keeps its price). Its
/// sword, shield bash and pea come with the knights.
/// </summary>
public sealed class AI_骑士豌豆ai : Component, I卡牌规则
{
    public Data_单位主属性 Data_主属性;

    /// <summary>The pea plants it takes for the discount.</summary>
    public const int 豌豆数 = 10;

    public void 定价(Data_卡槽 卡, Mannger_游戏管理器 战斗)
    {
        int n = 0;
        for (int r = 1; r <= 6 && n < 豌豆数; r++)
        {
            var row = 战斗.单位集_获取(r);
            for (int k = 0; k < row.Count && n < 豌豆数; k++)
            {
                var u = row[k];
                if (u.IsAlive() && u.种族_豌豆) n++;
            }
        }
        if (卡.冷却_上限值 > 0f)
        {
            if (n >= 豌豆数)
            {
                卡.冷却_上限值 = 15f;
                卡.资源_价格 -= 150;
            }
            else 卡.冷却_上限值 = 30f;
        }
    }
}
