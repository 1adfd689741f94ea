namespace Lawnline.Game;

/// <summary>
/// For test scenes only: taps a unit of the scene (<see cref="目标"/>) once <see cref="延迟"/> seconds of game
/// time have passed, as the player's tap on its clickable part would (its tap hook, with the level manager),
/// then removes itself: a window scene can so show a stance plant in its stance.
/// </summary>
public sealed class Data_延迟点击 : Component
{
    public Data_单位主属性 目标;
    /// <summary>Seconds of game time before the tap.</summary>
    public float 延迟 = 1f;

    float 已过;

    public override void Update()
    {
        已过 += Time.DeltaTime * Data_单位主属性.游戏速度();
        if (已过 < 延迟) return;
        var ui = Mannger_UI管理器.GetMannger;
        if (目标.IsAlive() && ui.IsAlive()) 目标.GetComponent<I点击响应>()?.响应点击(目标, ui);
        Destroy(GameObject);
    }
}
