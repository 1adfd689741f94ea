using Lawnline.Game;

namespace Lawnline.Tests.Zombies;

/// <summary>Small helpers of the movers' tests: stepping until a condition, the states a unit passes through.</summary>
static class 移动僵尸工具
{
    /// <summary>Steps until the condition holds, at most the given seconds; whether it did.</summary>
    public static bool 直到(测试场景 g, Func<bool> cond, float s)
    {
        int n = (int)MathF.Ceiling(s / g.Host.FrameTime);
        for (int i = 0; i < n; i++)
        {
            if (cond()) return true;
            g.Step();
        }
        return cond();
    }

    /// <summary>Steps the seconds, noting each state that differs from the one before.</summary>
    public static List<string> 状态序列(测试场景 g, Data_单位主属性 u, float s)
    {
        var seen = new List<string> { u.状态机_状态 };
        int n = (int)MathF.Ceiling(s / g.Host.FrameTime);
        for (int i = 0; i < n && u.IsAlive(); i++)
        {
            g.Step();
            if (u.状态机_状态 != seen[^1]) seen.Add(u.状态机_状态);
        }
        return seen;
    }

    /// <summary>A tough test plant (camp 1) standing at x in row r, where planting puts one (0.5 below the row's centre).</summary>
    public static Data_单位主属性 植物在(测试场景 g, int r, float x, Action<Data_单位主属性> set = null) =>
        g.单位("Obj_测试植物", new Vector2(x, 测试场景.中心(r, 1).Y - 0.5f), u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 10000f;
            set?.Invoke(u);
        });

    /// <summary>The living units of the scene whose behaviour is of the type.</summary>
    public static List<Data_单位主属性> 全部<T>(测试场景 g) where T : Component =>
        g.E.FindObjectsOfType<T>().Where(c => !c.GameObject.IsDestroying).Select(c => c.GetComponent<Data_单位主属性>()).ToList();

    /// <summary>Holds a unit still and unable to attack for the seconds (the Z-ray's status).</summary>
    public static void 定身(Data_单位主属性 u, float s)
    {
        Engine.Current = u.GameObject.Engine;
        输出.输出_状态(u.GameObject, "Z射线", s);
    }
}
