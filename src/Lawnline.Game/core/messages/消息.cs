namespace Lawnline.Game;

/// <summary>Receives the damage message: [damage, attack kind, element, delivery kind, pierce-armour flag, attacker].</summary>
public interface I伤害响应
{
    void 事件响应_伤害(object[] A);
}

/// <summary>Receives the armour-damage message: [damage, attack kind, element, delivery kind, attacker, nothing].</summary>
public interface I防具伤害响应
{
    void 事件响应_防具伤害(object[] A);
}

/// <summary>Receives the status message: [status name, seconds].</summary>
public interface I状态响应
{
    void 事件响应_状态(object[] A);
}

/// <summary>Receives the "动画结束" relay of a child's armature (the shovel's visual).</summary>
public interface I动画结束响应
{
    void 动画结束();
}

/// <summary>Receives the "动画开始" relay of a child's armature.</summary>
public interface I动画开始响应
{
    void 动画开始();
}

/// <summary>
/// Delivers the battle's messages to every component of an object that implements the message's
/// interface, in component order and synchronously, as the platform's messages by name do: nothing
/// happens for an object whose destruction has taken effect, and the delivery stops when a handler
/// ends it. The compiler checks each handler's name and signature; nothing is allocated.
/// </summary>
public static class 消息
{
    static readonly Action<I伤害响应, object[]> 伤害调用 = static (h, a) => h.事件响应_伤害(a);
    static readonly Action<I防具伤害响应, object[]> 防具伤害调用 = static (h, a) => h.事件响应_防具伤害(a);
    static readonly Action<I状态响应, object[]> 状态调用 = static (h, a) => h.事件响应_状态(a);
    static readonly Action<I动画结束响应, object[]> 动画结束调用 = static (h, _) => h.动画结束();
    static readonly Action<I动画开始响应, object[]> 动画开始调用 = static (h, _) => h.动画开始();

    public static void 伤害(GameObject 目标, object[] A) => 送达(目标, A, 伤害调用);
    public static void 防具伤害(GameObject 目标, object[] A) => 送达(目标, A, 防具伤害调用);
    public static void 状态(GameObject 目标, object[] A) => 送达(目标, A, 状态调用);
    public static void 动画结束(GameObject 目标) => 送达(目标, null, 动画结束调用);
    public static void 动画开始(GameObject 目标) => 送达(目标, null, 动画开始调用);

    static void 送达<T>(GameObject 目标, object[] A, Action<T, object[]> 调用) where T : class
    {
        if (目标 == null || 目标.IsDestroyed) return;
        // Components added by a handler are not reached by this delivery; components removed are skipped.
        int n = 目标.ComponentCount;
        for (int i = 0; i < n && i < 目标.ComponentCount; i++)
        {
            var c = 目标.GetComponentAt(i);
            if (c is T h && !c.IsDestroyed) 调用(h, A);
            if (目标.IsDestroyed) return;
        }
    }
}
