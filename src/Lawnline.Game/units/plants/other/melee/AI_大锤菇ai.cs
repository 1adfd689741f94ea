namespace Lawnline.Game;

/// <summary>
/// Hammer mushroom: the reference plant behaviour. It smashes every ground enemy in front of it in its
/// row, stunning the small ones; by day it sleeps until a coffee bean wakes it.
/// </summary>
public sealed class AI_大锤菇ai : AI_植物行为模板
{
    protected override bool 白天睡眠 => true;
}
