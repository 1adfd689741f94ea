/*
 * Steps a ninja zombie for 200 frames from 2 units right of a tall nut and writes its state,
 * position, target and speeds per frame to a text file; it asserts nothing, and the target
 * directory must already exist.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;
using Lawnline.Tests.Plants;
using static Lawnline.Tests.Zombies.移动僵尸工具;
namespace Lawnline.Tests.Zombies;
public class 调试Tests
{
    [Fact]
    public void Dbg()
    {
        var g = new 测试草坪();
        var tall = g.种("高坚果", 1, 5);
        var z = g.行走("Obj_忍者僵尸", 1, tall.Transform.Position.X + 2f);
        var log = new System.Text.StringBuilder();
        for (int i = 0; i < 200; i++) { g.Step(); { var ai = z.GetComponent<AI_忍者僵尸ai>(); log.AppendLine($"{i} {z.状态机_状态} x={z.Transform.Position.X:F3} t={(z.判断_当前目标 != null)} rate={ai.移动速率} anim={z.Data_Arm.CurrentAnimation} ts={z.Data_Arm.TimeScale:F2} g={z.属性修正_全局速度} mv={z.属性修正_移动速度}"); } }
        File.WriteAllText("/tmp/k24/dbg/ninja.txt", log.ToString());
    }
}
