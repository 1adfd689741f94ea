namespace Lawnline.Game;

/// <summary>A companion object that removes itself once its owner is gone.</summary>
public sealed class AI_空格ai : Component
{
    public GameObject 主人;

    public override void Update()
    {
        if (!主人.IsAlive()) Destroy(GameObject);
    }
}
