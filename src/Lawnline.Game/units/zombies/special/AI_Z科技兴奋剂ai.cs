namespace Lawnline.Game;

/// <summary>
/// The stimulant, an instant card of the zombie side: used at once, it gives every small creature of
/// its camp in rows 1 to 6 the status "Z科技兴奋剂" for 8 s. It is never planted.
/// </summary>
public sealed class AI_Z科技兴奋剂ai : Component, I卡牌规则
{
    /// <summary>Seconds of the status it gives.</summary>
    public const float 持续时间 = 8f;

    public bool 立即使用(Data_卡槽 卡)
    {
        var m = Mannger_游戏管理器.GetMannger;
        if (m.IsAlive())
            for (int r = 1; r <= 6; r++)
            {
                var row = m.单位集_获取(r);
                for (int k = 0; k < row.Count; k++)
                {
                    var u = row[k];
                    if (!u.IsAlive() || u.判断_阵营 != 卡.阵营 || u.判断_体型 > 1 || !u.判断_生物) continue;
                    输出.输出_状态(u.GameObject, "Z科技兴奋剂", 持续时间);
                }
            }
        return true;
    }
}
