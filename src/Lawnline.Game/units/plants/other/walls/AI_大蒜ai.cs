namespace Lawnline.Game;

/// <summary>
/// Garlic: a zombie that may be moved by garlic and bites it for 0.6 s of game time is dazed and sent to
/// a neighbouring row. Its body and mouth show its wear both ways.
/// </summary>
public sealed class AI_大蒜ai : AI_墙体模板, I伤害响应
{
    /// <summary>The lane-change effect created on the biter.</summary>
    public GameObject 特效_大蒜;

    /// <summary>Bite time on the garlic that sends the biter away.</summary>
    public const float 换行时间 = 0.6f;

    protected override void 行动_外观()
    {
        var a = Data_主属性;
        int s = 生命阶段();
        if (s == 2 && !(a.生命值_当前值 > a.生命值_临界值)) return;
        if (s == a.生命值_临界状态) return;
        显示(a.Data_Arm, "身体", s);
        显示(a.Data_Arm, "嘴", s);
        a.生命值_临界状态 = s;
    }

    public void 事件响应_伤害(object[] A)
    {
        var e = 啃食者(A);
        if (e == null || !e.特性_可被大蒜换行 || e.状态_大蒜晕眩 > 0f) return;
        e.状态_大蒜 += Time.DeltaTime * 游戏速度;
        if (e.状态_大蒜 < 换行时间) return;
        e.状态_大蒜 = 换行时间;
        e.状态_大蒜晕眩 = 1f;
        if (特效_大蒜 == null) return;
        var p = e.Transform.Position;
        var fx = Instantiate(特效_大蒜, new Vector3(Transform.Position.X, p.Y, 0f)).GetComponent<TX_大蒜换行>();
        if (fx != null)
        {
            fx.目标 = e;
            fx.位置 = new Vector2(p.X, p.Y);
        }
    }
}
