namespace Lawnline.Game;

/// <summary>
/// Homebody radish: it gives one large sun when it is planted (100 by day, 50 by night) and nothing
/// after. Hurt, it shows its hurt face; whoever eats it (the bite that finishes it) is strengthened for good.
/// </summary>
public sealed class AI_宅宅萝卜ai : AI_墙体模板, I伤害响应
{
    /// <summary>The sun pickup template.</summary>
    public GameObject 物体_子弹;
    /// <summary>Set once it has marked its eater.</summary>
    public bool 被吃掉;

    static readonly string[] 受伤脸 = { "身体", "右眼", "左眼", "嘴" };

    /// <summary>The sun, after the first frame step: none for a unit restored from the endless save, none in the sandbox (where it may be shovelled), none under the no-production rule.</summary>
    protected override void 开始后()
    {
        var a = Data_主属性;
        if (a.无尽创建) return;
        if (沙盒)
        {
            a.特性_不能被铲掉 = false;
            return;
        }
        if (!不生产阳光) 创建阳光(物体_子弹, 0f, 1.2f, 白天 ? 100 : 50, 1.75f);
    }

    protected override void 行动_外观()
    {
        var a = Data_主属性;
        if (a.生命值_临界状态 == 0 && a.生命值_当前值 < a.生命值_上限值)
        {
            for (int k = 0; k < 受伤脸.Length; k++) 显示(a.Data_Arm, 受伤脸[k], 1);
            a.生命值_临界状态 = 1;
        }
    }

    /// <summary>The bite that brings it to 0 marks the eater (if it is a unit) for good and removes the radish.</summary>
    public void 事件响应_伤害(object[] A)
    {
        if (被吃掉 || Data_主属性.生命值_当前值 > 0f) return;
        var e = 啃食者(A);
        if (e == null) return;
        e.状态_吃了宅宅萝卜 = 1f;
        被吃掉 = true;
        Destroy(GameObject);
    }
}
