namespace Lawnline.Game;

/// <summary>Imp: a small walker whose arm and head fall from lower down.</summary>
public sealed class AI_普通小鬼ai : AI_僵尸行走模板
{
    protected override float 胳膊高度 => 0.25f;
    protected override float 头部高度 => 1.1f;
}
