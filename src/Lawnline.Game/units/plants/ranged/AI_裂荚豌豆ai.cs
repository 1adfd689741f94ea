namespace Lawnline.Game;

/// <summary>
/// Split pea: takes targets on both sides, fires its modified damage ahead on "ATTACK" and a second pea
/// behind it on "ATTACK_H".
/// </summary>
public sealed class AI_裂荚豌豆ai : AI_植物射手模板
{
    protected override float 子弹伤害 => 修正伤害;

    protected override bool 目标须在前方 => false;

    protected override void 响应_帧事件(string 名称)
    {
        if (名称 == "ATTACK_H")
        {
            装填();
            音效_攻击.随机播放();
            float f = Data_主属性.判断_当前方向;
            发射(-f, -f);
            return;
        }
        base.响应_帧事件(名称);
    }
}
