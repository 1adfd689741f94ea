namespace Lawnline.Game;

/// <summary>
/// Backup dancer: summoned by a disco zombie, it gets ready ("redy") and then walks and bites as the walker
/// does, but never gets ahead of its slot beside its master, so the group keeps its formation. Once the
/// master is gone, crippled or of another camp, it walks on alone.
/// </summary>
/// <remarks>
/// Its slot's x is the master's x less the offset taken at the summon; a dancer that is blocked or slower
/// falls behind freely. Its animations play without the walker's random factor.
/// </remarks>
public sealed class AI_舞者僵尸ai : AI_僵尸行走模板
{
    /// <summary>The disco zombie that summoned it; empty once released.</summary>
    public Data_单位主属性 主人;
    /// <summary>The master's position less the dancer's, taken at the summon.</summary>
    public Vector2 位置偏差;

    static readonly string[] 头部槽 = { "头部", "嘴", "胡子" };

    protected override float 胳膊高度 => 0.7f;
    protected override float 头部高度 => 2.2f;
    protected override string[] 断头隐藏槽 => 头部槽;

    protected override void 断臂外观(Armature arm) => 迪斯科舞团.断臂(arm);

    /// <summary>It gets ready first, facing its way.</summary>
    protected override string 初始状态()
    {
        var a = Data_主属性;
        a.判断_当前方向 = a.判断_前进方向;
        return "redy";
    }

    /// <summary>The walker's step, then the slot: held by a healthy master of its camp it never passes its slot's x; otherwise it is released.</summary>
    protected override void 行动_行走()
    {
        base.行动_行走();
        var m = 主人;
        if (m == null) return;
        var a = Data_主属性;
        if (!m.IsAlive() || !(m.生命值_当前值 > m.生命值_临界值) || m.判断_阵营 != a.判断_阵营)
        {
            主人 = null;
            return;
        }
        float slot = m.Transform.Position.X - 位置偏差.X;
        var p = Transform.Position;
        if (a.判断_当前方向 > 0f ? p.X > slot : p.X < slot) Transform.Position = new Vector3(slot, p.Y, 0f);
    }

    /// <summary>Getting ready plays as standing; no random factor.</summary>
    protected override bool 动画时间缩放(string 状态, out float k) =>
        迪斯科舞团.时间缩放(Data_主属性, 状态 == "redy" ? "stand" : 状态, out k);

    protected override void 响应_帧事件(string 名称)
    {
        if (名称 == "REDY") Data_主属性.状态机_状态 = "stand";
        else base.响应_帧事件(名称);
    }
}
