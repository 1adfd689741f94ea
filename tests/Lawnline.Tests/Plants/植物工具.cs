using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Plants;

/// <summary>One-line ways to put the plants of these tests and the test dummy on the test lawn.</summary>
public static class 植物工具
{
    /// <summary>A plant of a kind ("Obj_" + 标签) standing in row r, column c (0.5 below the cell's centre).</summary>
    public static Data_单位主属性 种(this 测试草坪 g, string 标签, int r, int c, Action<Data_单位主属性> set = null) =>
        g.单位("Obj_" + 标签, 测试草坪.格子(r, c) - new Vector2(0, 0.5f), set);

    /// <summary>
    /// The test dummy (camp 2, facing left) in row r at x, on the walkers' line (0.8 below the row's centre):
    /// it walks, bites or sits still as asked.
    /// </summary>
    public static Data_单位主属性 假人(this 测试草坪 g, int r, float x, bool 走 = false, bool 啃 = false, Action<Data_单位主属性> set = null) =>
        g.单位("Obj_测试假人", new Vector2(x, 测试草坪.格子(r, 1).Y - 0.8f), u =>
        {
            var ai = u.GetComponent<AI_测试假人ai>();
            ai.会走 = 走;
            ai.会啃 = 啃;
            set?.Invoke(u);
        });

    /// <summary>The behaviour of a unit.</summary>
    public static T 行为<T>(this Data_单位主属性 u) where T : class => u.GetComponent<T>();

    /// <summary>Display index of a slot of the unit's armature.</summary>
    public static int 显示(this Data_单位主属性 u, string slot) => u.Data_Arm.GetSlot(slot).DisplayIndex;

    /// <summary>Steps frames until the condition holds (at most the given seconds of frames); the seconds it took.</summary>
    public static float 直到(this 测试草坪 g, Func<bool> cond, float maxSeconds)
    {
        int n = (int)MathF.Ceiling(maxSeconds / g.Host.FrameTime);
        for (int i = 1; i <= n; i++)
        {
            g.Step();
            if (cond()) return i * g.Host.FrameTime;
        }
        return float.PositiveInfinity;
    }

    /// <summary>Records the frame numbers at which the unit's armature delivers a frame event of that name.</summary>
    public static List<int> 记录事件(this Data_单位主属性 u, string name)
    {
        var frames = new List<int>();
        u.Data_Arm.AddEventListener(ArmatureEvent.FrameEvent, (_, e) => { if (e.Name == name) frames.Add(Time.FrameCount); });
        return frames;
    }
}
