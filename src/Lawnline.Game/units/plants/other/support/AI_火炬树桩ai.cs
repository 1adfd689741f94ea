namespace Lawnline.Game;

/// <summary>
/// Torch stump: while its flame burns it marks itself with <c>特性_点燃豌豆</c>, so that the peas of its
/// own camp that pass through it turn into their fire forms (the shots' rule). A chill puts the flame
/// out: while chilled its out-timer stays at 10 s, and it relights 10 s of game time after the chill
/// ended. It neither scans nor listens to its armature.
/// </summary>
public sealed class AI_火炬树桩ai : AI_植物行为模板
{
    /// <summary>Seconds of game time until the flame relights; 0 (lit) at the start.</summary>
    public float 火焰冷却;

    protected override bool 使用目标扫描 => false;
    protected override bool 使用事件监听 => false;

    /// <summary>It only follows its facing; nothing charges and nothing is attacked.</summary>
    protected override void 行动_状态机() => Data_主属性.判断_当前方向 = Data_主属性.判断_前进方向;

    /// <summary>Destroyed at 0 health; then the flame: out while chilled and for 10 s after, lit otherwise.</summary>
    protected override void 行动_生命值检测()
    {
        base.行动_生命值检测();
        var a = Data_主属性;
        var arm = a.Data_Arm;
        if (a.状态_冰冻 > 0f) 火焰冷却 = 10f;
        if (火焰冷却 > 0f)
        {
            火焰冷却 -= Time.DeltaTime * 游戏速度;
            显示(arm, "火焰1", -1);
            锁定(arm, "火焰1");
            a.特性_点燃豌豆 = false;
        }
        if (火焰冷却 <= 0f)
        {
            var slot = arm?.GetSlot("火焰1");
            if (slot != null)
            {
                slot.DisplayController = null;
                slot.DisplayIndex = 0;
            }
            a.特性_点燃豌豆 = true;
        }
    }
}
