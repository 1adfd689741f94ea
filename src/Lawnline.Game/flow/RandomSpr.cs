namespace Lawnline.Game;

/// <summary>The random-scene switch: "1" sends the adventure level buttons to the random-scene variants.</summary>
public sealed class RandomSpr : Component
{
    public void SetMod(string i) => Prefs.SetString("随机", i ?? "");
}
