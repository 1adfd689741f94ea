namespace Lawnline.Game;

/// <summary>The game's assembly, for the data loader's component lookup.</summary>
public static class GameAssembly
{
    public static System.Reflection.Assembly Assembly => typeof(GameAssembly).Assembly;
}
