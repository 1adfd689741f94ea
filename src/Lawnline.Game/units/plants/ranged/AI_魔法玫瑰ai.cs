namespace Lawnline.Game;

/// <summary>
/// Magic rose: a magic shooter; at each shot one draw in four (a random integer 0 to 3 coming out 1)
/// fires the big shot instead, of three times the damage and faster.
/// </summary>
public sealed class AI_魔法玫瑰ai : AI_植物射手模板
{
    /// <summary>The big shot.</summary>
    public GameObject 物体_大子弹;

    protected override float 子弹伤害 => 修正伤害;
    protected override float 子弹高度 => 0.9f;
    protected override bool 子弹复制行 => false;

    public override string Validate() => 物体_大子弹 == null ? "物体_大子弹 must name the big shot's template" : base.Validate();

    protected override void 事件_攻击()
    {
        装填();
        音效_攻击.随机播放();
        float f = Data_主属性.判断_当前方向;
        if (Rand.Range(0, 4) != 1)
        {
            发射(f, f);
            return;
        }
        var b = 发射(物体_大子弹, f, f);
        if (b == null) return;
        b.攻击_伤害值 = 3f * 修正伤害;
        b.移动_移动速度 = 15f;
    }
}
