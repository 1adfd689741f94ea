namespace Lawnline.Game;

/// <summary>Durian pult: the melon pult's behaviour; its shell poisons instead of splashing damage.</summary>
public sealed class AI_榴莲投手ai : AI_投掷模板
{
}
