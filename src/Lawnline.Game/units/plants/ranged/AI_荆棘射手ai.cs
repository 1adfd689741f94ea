namespace Lawnline.Game;

/// <summary>
/// Thorn shooter: its attack animation fires three thorns, one at each of "ATTACK1", "ATTACK2" and
/// "ATTACK3", at three heights; each thorn passes up to four units, weakening as it goes
/// (<see cref="BAI_荆棘射手子弹ai"/>), and is gone after 1 s.
/// </summary>
public sealed class AI_荆棘射手ai : AI_植物射手模板
{
    /// <summary>The heights of the three thorns, by event.</summary>
    static readonly float[] 高度 = { 0.9f, 0.75f, 0.6f };

    protected override float 子弹伤害 => 修正伤害;
    protected override int 子弹次数 => 4;
    protected override bool 子弹次数含上限 => false;
    protected override float 子弹速度 => 15f;
    protected override bool 子弹复制行 => false;
    protected override float? 子弹生命周期 => 1f;

    protected override void 响应_帧事件(string 名称)
    {
        int i = 名称 switch { "ATTACK1" => 0, "ATTACK2" => 1, "ATTACK3" => 2, _ => -1 };
        if (i < 0)
        {
            base.响应_帧事件(名称);
            return;
        }
        Data_主属性.攻击_间隔 = 0f;
        音效_攻击.随机播放();
        float f = Data_主属性.判断_当前方向;
        var b = 发射(f, f);
        if (b != null) b.判断_高度 = 高度[i];
    }

    /// <summary>Its thorns come from the three numbered events, not from "ATTACK".</summary>
    protected override void 事件_攻击() { }
}
