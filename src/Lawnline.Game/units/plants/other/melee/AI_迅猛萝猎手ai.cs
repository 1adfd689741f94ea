namespace Lawnline.Game;

/// <summary>
/// Raptor hunter: its pack is every raptor ally on the lawn (<c>状态_迅猛萝猎手BUFF</c>). Its card is 10
/// cheaper for every raptor seedling on the lawn (either camp), never below 0.
/// </summary>
public sealed class AI_迅猛萝猎手ai : AI_迅猛萝模板, I卡牌规则
{
    /// <summary>The discount per seedling.</summary>
    public const int 幼苗折扣 = 10;

    protected override List<Data_单位主属性> 名单_群() => 名单_全场();

    public override bool 判断_目标判断_迅猛萝(Data_单位主属性 d) => 迅猛萝盟友(d);

    protected override void 写入群数(float n) => Data_主属性.状态_迅猛萝猎手BUFF = n;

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
