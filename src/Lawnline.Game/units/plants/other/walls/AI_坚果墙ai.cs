namespace Lawnline.Game;

/// <summary>
/// Wall-nut: the reference wall. Its body shows three wear stages that follow its health both ways;
/// at the last stage it also takes its hurt face, which it keeps. A bite freezes its idle animation.
/// </summary>
public sealed class AI_坚果墙ai : AI_墙体模板, I伤害响应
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
            显示(arm, "左眼", 2);
            显示(arm, "左眼珠", 0);
            锁定(arm, "左眼");
            锁定(arm, "左眼珠");
        }
        a.生命值_临界状态 = s;
    }

    public void 事件响应_伤害(object[] A) => 啃食时冻结(A);
}
