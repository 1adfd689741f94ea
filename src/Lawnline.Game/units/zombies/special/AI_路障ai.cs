namespace Lawnline.Game;

/// <summary>
/// Roadblock: a reduced standing object. Its looks only ever get worse (at 0.66 and 0.33 of the span
/// above its critical value, both in one frame for one big hit), and at 0 health it is removed without
/// a sound or debris. It listens to no frame events, has no damage hook and never sets its time scale.
/// </summary>
public sealed class AI_路障ai : AI_僵尸物件模板
{
    protected override string 外观槽 => "路障";

    protected override bool 使用事件监听 => false;

    protected override void 行动_外观()
    {
        var a = Data_主属性;
        float c = a.生命值_临界值, span = a.生命值_上限值 - c, h = a.生命值_当前值;
        if (a.生命值_临界状态 == 0 && h <= c + 0.66f * span) 外观(1);
        if (a.生命值_临界状态 == 1 && h <= c + 0.33f * span) 外观(2);
    }

    protected override void 行动_销毁()
    {
        if (Data_主属性.生命值_当前值 <= 0f) Destroy(GameObject);
    }

    protected override bool 动画时间缩放(string 状态, out float k)
    {
        k = 0f;
        return false;
    }
}
