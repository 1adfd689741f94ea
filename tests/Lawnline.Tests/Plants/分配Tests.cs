/*
 * Measures how much memory a running lawn allocates once its plants have settled. Both tests fill
 * a lawn with plants and enemies that keep working, run it for 2 or 3 seconds so that first-time
 * allocations are over, then measure 60 further frames and require fewer than 1024 bytes.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Plants;

/// <summary>The plants' per-frame work allocates nothing once warm.</summary>
public class 植物分配Tests
{
    [Fact]
    public void Steady_frames_of_scanning_charging_sleeping_and_bitten_plants_allocate_nothing()
    {
        var g = new 测试草坪();
        // scanning and charging, with enemies out of reach
        g.种("大锤菇", 1, 1, u => u.特性_使用咖啡豆 = true);
        g.种("忧郁菇", 1, 2, u => u.特性_使用咖啡豆 = true);
        g.种("急救萝卜", 1, 3);
        g.种("大锤菇", 1, 4);                                     // asleep
        g.种("魅惑菇", 1, 5);
        g.假人(1, 16f);
        foreach (var (kind, c) in new[] { ("向日葵", 6), ("双子向日葵", 7), ("阳光菇", 8) })
            g.种(kind, 1, c, u => { u.攻击_间隔 = 0f; u.特性_使用咖啡豆 = true; });
        // bitten walls
        int col = 1;
        foreach (var kind in new[] { "坚果墙", "高坚果", "恶魔坚果墙", "大盾蕨", "大蒜" })
        {
            // col 1 to 3 gives row 2, columns 3, 6 and 9; col 4 and 5 give row 5, columns 3 and 6,
            // which leaves column 9 of that row free for the shelled sunflower below.
            var p = g.种(kind, col <= 3 ? 2 : 5, col <= 3 ? col * 3 : (col - 3) * 3);
            var x = p.Transform.Position.X + 0.5f;
            g.假人(col <= 3 ? 2 : 5, x, 啃: true, set: u => { u.特性_可被大蒜换行 = false; u.攻击_伤害值 = 1f; });
            col++;
        }
        g.种("向日葵", 5, 9);
        g.种("南瓜罩", 5, 9);
        g.Seconds(3f); // warm up
        long bytes = Allocations.Least(() => g.Step(60));
        Assert.True(bytes < 1024, $"{bytes} bytes in 60 frames");
    }

    [Fact]
    public void Steady_frames_of_waiting_traps_a_pulling_vortex_and_the_blast_line_allocate_nothing()
    {
        var g = new 测试草坪();
        g.M.游戏属性_白天 = false;
        g.种("荆棘地刺", 1, 1);
        g.种("荆棘钢地刺", 1, 2);
        g.种("荆棘魔地刺", 1, 3);
        g.种("土豆地雷", 1, 4);                                     // charging
        g.种("土豆地雷", 1, 5, u => u.攻击_间隔 = u.攻击_间隔上限);  // armed
        g.种("窝瓜", 1, 6);
        g.种("燃爆椰子树", 1, 7, u => u.GetComponent<AI_燃爆椰子树ai>().椰子 = 2);
        g.种("燃爆向日葵", 1, 8, u => u.攻击_间隔 = 0f);
        g.假人(1, 16f);
        // Column 1 lies at x −10.5, so the enemies from x 18 on start at least 28.5 away and need
        // this wider range to be pulled.
        g.种("黑洞瓜", 5, 1, u => u.攻击_范围 = 40f);
        for (int i = 0; i < 4; i++) g.僵尸(5, 18f + i, u => u.移动_移动速度 = 1f);   // still pulled when the measure ends
        g.Seconds(2f); // warm up: the vortex is open
        long bytes = Allocations.Least(() => g.Step(60));
        Assert.True(bytes < 1024, $"{bytes} bytes in 60 frames");
    }
}
