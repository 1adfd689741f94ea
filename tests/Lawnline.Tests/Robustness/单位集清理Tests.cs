using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Robustness;

/// <summary>The battle manager lets go of destroyed units, so a long battle neither keeps nor rescans its dead.</summary>
public class 单位集清理Tests
{
    [Fact]
    public void A_battle_of_ordinary_size_keeps_its_dead_listed()
    {
        var g = new 测试草坪();
        var us = new List<Data_单位主属性>();
        for (int i = 0; i < 10; i++) us.Add(g.僵尸(1, 5f + i * 0.1f));
        g.Step(2);
        Component.Destroy(us[3].GameObject);
        g.Step(3);
        Assert.Equal(us, g.M.Obj单位集1);
        Assert.Equal(us, g.M.Obj总单位集);
    }

    [Theory]
    [InlineData(1, 60, 128)]      // a row list: dropped past twice its living, at least 128
    [InlineData(0, 300, 1024)]    // the list of all units: at least 1,024
    public void Lists_that_keep_growing_drop_their_dead_and_the_living_keep_their_order(int 行, int 每轮, int 最小)
    {
        var g = new 测试草坪();
        var list = 行 == 0 ? g.M.Obj总单位集 : g.M.单位集_获取(行);
        var living = new List<Data_单位主属性>();
        int made = 0;
        for (int round = 0; round < 12; round++)
        {
            var batch = new List<Data_单位主属性>();
            for (int i = 0; i < 每轮; i++) batch.Add(g.僵尸(1, 5f + i * 0.01f));
            made += 每轮;
            g.Step(2);
            for (int i = 0; i < batch.Count; i++)
                if (i % 10 == 0) living.Add(batch[i]);
                else Component.Destroy(batch[i].GameObject);
            g.Step(2);
            Assert.Equal(living, list.Where(u => u.IsAlive()));
            Assert.True(list.Count <= Math.Max(最小, 2 * living.Count) + 每轮, $"{list.Count} entries for {living.Count} living after round {round}");
        }
        Assert.True(list.Count < made / 2, $"{list.Count} entries of {made} units made");
    }
}
