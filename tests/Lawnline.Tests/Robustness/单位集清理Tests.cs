using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Robustness;

/// <summary>The battle manager lets go of destroyed units, so a long battle neither keeps nor rescans its dead.</summary>
public class 单位集清理Tests
{
    [Fact]
    public void Destroyed_units_leave_the_row_lists_and_the_living_keep_their_order()
    {
        var g = new 测试草坪();
        var a = g.植物(1, 1);
        var b = g.植物(1, 2);
        var c = g.植物(1, 3);
        var z = g.僵尸(1, 10f);
        g.Step(3);
        Assert.Equal(new[] { a, b, c, z }, g.M.Obj单位集1);

        Component.Destroy(b.GameObject);
        g.Step();
        Assert.Contains(b, g.M.Obj单位集1);             // gone at the end of that frame, dropped at the next
        g.Step();
        Assert.Equal(new[] { a, c, z }, g.M.Obj单位集1);
        Assert.Contains(b, g.M.Obj总单位集);             // the list of all units keeps a short battle's dead
    }

    [Fact]
    public void The_list_of_all_units_drops_its_dead_once_it_has_grown_large()
    {
        var g = new 测试草坪();
        var keep = g.植物(2, 1);
        g.Step();
        for (int round = 0; round < 6; round++)
        {
            var batch = new List<Data_单位主属性>();
            for (int i = 0; i < 400; i++) batch.Add(g.僵尸(5, 5f + i * 0.01f));
            g.Step(2);
            foreach (var u in batch) Component.Destroy(u.GameObject);
            g.Step(2);
            Assert.True(g.M.Obj总单位集.Count < 1024 + 400, $"{g.M.Obj总单位集.Count} entries after round {round}");
            Assert.Empty(g.M.Obj单位集5);
        }
        Assert.Contains(keep, g.M.Obj总单位集);
        Assert.Equal(keep, g.M.Obj总单位集.First(u => u.IsAlive()));
    }
}
