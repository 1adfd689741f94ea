namespace Lawnline.Game;

/// <summary>
/// Armoured fern: a plant behind a metal shield. The shield shows its wear by the armour left and is
/// gone for good at 0; blows and shots ring on it while it lasts.
/// </summary>
public sealed class AI_大盾蕨ai : AI_墙体模板, I伤害响应
{
    /// <summary>Metal hit sounds.</summary>
    public List<AudioClip> 音效_铁桶 = new();

    protected override void 行动_外观()
    {
        var a = Data_主属性;
        float v = a.防具_当前值, max = a.防具_上限值;
        if (a.防具_临界状态 == 0 && v <= 0.66f * max)
        {
            显示(a.Data_Arm, "盾牌", 1);
            a.防具_临界状态 = 1;
        }
        if (a.防具_临界状态 == 1 && v <= 0.33f * max)
        {
            显示(a.Data_Arm, "盾牌", 2);
            a.防具_临界状态 = 2;
        }
        if (a.防具_临界状态 == 2 && v <= 0f)
        {
            显示(a.Data_Arm, "盾牌", -1);
            a.防具_临界状态 = 3;
        }
    }

    public void 事件响应_伤害(object[] A)
    {
        if (单位工具.常规命中(A) && Data_主属性.防具_当前值 > 0f) 音效_铁桶.随机播放();
    }
}
