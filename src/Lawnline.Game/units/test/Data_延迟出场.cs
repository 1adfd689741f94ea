namespace Lawnline.Game;

/// <summary>
/// For test scenes only: activates an inactive object of the scene (<see cref="目标"/>) once
/// <see cref="延迟"/> seconds of game time have passed, as if it had just been planted or had just come,
/// then removes itself.
/// </summary>
public sealed class Data_延迟出场 : Component
{
    public GameObject 目标;
    /// <summary>Seconds of game time before the object appears.</summary>
    public float 延迟 = 1f;

    float 已过;

    public override void Update()
    {
        已过 += Time.DeltaTime * Data_单位主属性.游戏速度();
        if (已过 < 延迟) return;
        if (目标 != null && !目标.IsDestroyed) 目标.SetActive(true);
        Destroy(GameObject);
    }
}
