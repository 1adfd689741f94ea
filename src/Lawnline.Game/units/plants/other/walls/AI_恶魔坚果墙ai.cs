namespace Lawnline.Game;

/// <summary>
/// Demon nut: a wall that curses whoever bites or strikes it: for 10 s the attacker takes double physical
/// damage, with a mark above its head. Its wear only grows, never healing back.
/// </summary>
public sealed class AI_恶魔坚果墙ai : AI_墙体模板, I伤害响应
{
    /// <summary>The curse mark put on a cursed attacker.</summary>
    public GameObject 物体_BUFF;

    protected override void 行动_外观()
    {
        var a = Data_主属性;
        int s = 生命阶段();
        if (a.生命值_临界状态 == 0 && s >= 1)
        {
            显示(a.Data_Arm, "身体1", 1);
            a.生命值_临界状态 = 1;
        }
        if (a.生命值_临界状态 == 1 && s >= 2)
        {
            显示(a.Data_Arm, "身体1", 2);
            a.生命值_临界状态 = 2;
        }
    }

    public void 事件响应_伤害(object[] A)
    {
        if (!读取伤害(A, out var t, out var 攻击者)) return;
        if (t != 伤害_弹药类型.啃食近战 && t != 伤害_弹药类型.常规近战) return;
        受伤 = 啃食冻结;
        var e = 攻击者属性(攻击者);
        if (e == null) return;
        if (e.状态_恶魔坚果墙诅咒 <= 0f && !e.特性_非实体单位) 单位工具.创建跟随(物体_BUFF, e, e.判断_身高 * e.属性修正_尺寸);
        输出.输出_状态(e.GameObject, "恶魔坚果墙诅咒", 10f);
    }
}
