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
}
