namespace Lawnline.Game;

/// <summary>Dragon-fruit cannon: the fastest and lowest shot, of its modified damage, with a longer reload jitter.</summary>
public sealed class AI_火龙果炮ai : AI_植物射手模板
{
    protected override float 子弹伤害 => 修正伤害;
    protected override float 子弹速度 => 20f;
    protected override float 子弹高度 => 0.8f;
    protected override float 装填抖动 => 0.25f;
}
