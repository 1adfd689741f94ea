using Lawnline.Game;
using Lawnline.Tests.Shots;

namespace Lawnline.Tests.Zombies;

/// <summary>What the tests of the guarding, teleporting, shielding and casting zombies share on the shooters' lawn.</summary>
static class 特殊僵尸工具
{
    /// <summary>Steps until the condition holds, at most the given seconds; whether it did.</summary>
    public static bool 直到(this 射击草坪 g, Func<bool> cond, float s)
    {
        for (int i = 0; i < (int)(s / g.G.Host.FrameTime); i++)
        {
            if (cond()) return true;
            g.Step();
        }
        return cond();
    }

    /// <summary>Steps frames, noting each state that differs from the one before.</summary>
    public static List<string> 状态序列(this 射击草坪 g, Data_单位主属性 u, float s)
    {
        var seen = new List<string> { u.状态机_状态 };
        for (int i = 0; i < (int)(s / g.G.Host.FrameTime); i++)
        {
            g.Step();
            if (u.状态机_状态 != seen[^1]) seen.Add(u.状态机_状态);
        }
        return seen;
    }

    /// <summary>The living status followers of this class on a unit.</summary>
    public static int 跟随数<T>(this 射击草坪 g, Data_单位主属性 u) where T : TX_状态跟随 =>
        g.E.FindObjectsOfType<T>().Count(f => f.Data_主属性 == u && !f.GameObject.IsDestroying);

    /// <summary>The living units of a kind's template created since the lawn was made (the test lawn has none of its own).</summary>
    public static List<Data_单位主属性> 种类(this 射击草坪 g, string 标签) => g.G.全部(标签);

    /// <summary>The display the slot shows.</summary>
    public static int 槽(this Data_单位主属性 u, string 名称) => u.Data_Arm.GetSlot(名称).DisplayIndex;

    /// <summary>A still test unit of camp 2 (an ally of the zombies) in row r at x.</summary>
    public static Data_单位主属性 同伴(this 射击草坪 g, int r, float x, Action<Data_单位主属性> set = null) => g.靶子(r, x, set);

    /// <summary>A test plant (an enemy of the zombies) standing in row r at x on the planting line.</summary>
    public static Data_单位主属性 植物在(this 射击草坪 g, int r, float x, Action<Data_单位主属性> set = null) =>
        g.G.单位("Obj_测试植物", new Vector2(x, Lawnline.Tests.Core.测试草坪.格子(r, 1).Y - 0.5f), set);
}
