namespace Lawnline.Game;

/// <summary>Tall-nut: a taller wall with the wall-nut's wear stages; at the last one its eyes turn hurt for good.</summary>
public sealed class AI_高坚果ai : AI_墙体模板, I伤害响应
{
    protected override void 行动_外观()
    {
        var a = Data_主属性;
        int s = 生命阶段();
        if (s == a.生命值_临界状态) return;
        var arm = a.Data_Arm;
        显示(arm, "身体1", s);
        if (s == 2)
        {
            显示(arm, "嘴", 1);
            显示(arm, "眼睛", 2);
            锁定(arm, "眼睛");
        }
        a.生命值_临界状态 = s;
    }

    public void 事件响应_伤害(object[] A) => 啃食时冻结(A);
}
