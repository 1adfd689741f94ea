namespace Lawnline.Game;

/// <summary>Bamboo-shoot cannon: a faster, lower shell of its modified damage, with a longer reload jitter.</summary>
public sealed class AI_竹笋炮ai : AI_植物射手模板
{
    protected override float 子弹伤害 => 修正伤害;
    protected override float 子弹速度 => 15f;
    protected override float 子弹高度 => 0.9f;
    protected override bool 子弹复制行 => false;
    protected override float 装填抖动 => 0.25f;
}
