using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Shots;

public class 射击分配Tests
{
    [Fact]
    public void Steady_frames_of_scanning_shooters_walking_and_biting_zombies_and_the_chill_aura_allocate_nothing()
    {
        var g = new 射击草坪();
        foreach (var (kind, c) in new[] { ("豌豆射手", 1), ("机枪豌豆", 2), ("毒蝎草", 3), ("冰花", 4), ("裂荚豌豆", 5) })
            g.植物(kind, 5, c);
        g.植物("豌豆教父", 2, 1);
        var wall = g.G.单位("Obj_测试植物", new Vector2(-4f, 测试草坪.格子(1, 1).Y - 0.5f), u => u.生命值_上限值 = u.生命值_当前值 = 1e6f);
        g.僵尸("普通僵尸", 1, -3.6f);                   // bites the wall
        g.僵尸("普通小鬼", 2, 40f, u => u.判断_阵营 = 1); // walks away in row 2, of the plants' camp
        g.僵尸("潜行小鬼", 1, 60f, u => u.判断_前进方向 = 1);
        // the armoured walkers in their door forms and wear, a torch stump lit, a blast pea idle
        g.僵尸("铁桶僵尸", 1, -3.6f, u => u.防具_当前值 = 500f);
        g.僵尸("铁栅门僵尸", 2, 45f, u => u.判断_阵营 = 1);
        g.植物("火炬树桩", 2, 3);
        g.植物("燃爆豌豆", 5, 7);
        g.G.Seconds(3f); // warm up
        long bytes = Allocations.Least(() => g.G.Step(60));
        Assert.True(bytes < 1024, $"{bytes} bytes in 60 frames");
        Assert.True(wall.生命值_当前值 < 1e6f);
    }
}
