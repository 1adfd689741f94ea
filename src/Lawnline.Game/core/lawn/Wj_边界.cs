namespace Lawnline.Game;

/// <summary>Border of the play area: destroys whatever touches it.</summary>
public sealed class Wj_边界 : Component
{
    public override void OnTriggerEnter(BoxCollider other) => Destroy(other.GameObject);
}
