using Lawnline.Game;
using Lawnline.Tests.Core;
using static Lawnline.Tests.Zombies.移动僵尸工具;

namespace Lawnline.Tests.Zombies;

public class 移动僵尸分配Tests
{
    [Fact]
    public void Steady_frames_of_the_movers_at_work_allocate_nothing()
    {
        var g = new 测试草坪();
        // each blocked or busy at something tough, so that nothing is created in the window
        var wall = 植物在(g, 1, -4f, u => u.生命值_上限值 = u.生命值_当前值 = 1e7f);
        g.行走("Obj_大篷车僵尸", 1, -1.5f);                                    // crushing
        var far = 植物在(g, 2, -6f, u => u.生命值_上限值 = u.生命值_当前值 = 1e7f);
        g.行走("Obj_Z科技磁暴履带车", 2, -3.8f, u => u.攻击_间隔 = -1e6f);     // halted before it, charging
        g.行走("Obj_撑杆僵尸", 1, 20f);                                        // running with its pole
        g.行走("Obj_忍者僵尸", 2, 20f);                                        // walking
        g.行走("Obj_气球僵尸", 5, 20f);                                        // floating along
        g.行走("Obj_矿工僵尸", 5, -5f);                                        // up at the line and walking back
        var disco = g.行走("Obj_迪斯科僵尸", 5, 14f, u => u.攻击_间隔 = u.攻击_间隔上限);
        g.Seconds(4f);                                                          // the dancers come and walk
        Assert.NotNull(disco.GetComponent<AI_迪斯科僵尸ai>().舞者(1));
        disco.攻击_间隔 = -1e6f;
        long bytes = Allocations.Least(() => g.Step(60));
        Assert.True(bytes < 1024, $"{bytes} bytes in 60 frames");
        Assert.True(wall.生命值_当前值 < 1e7f);
    }
}
