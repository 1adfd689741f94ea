/*
 * Checks that the real data builds into templates and scenes without a collected fault, and that
 * the test lawn, after three frames in a headless host with an in-memory store, has its three
 * managers alive and the game speed at 0.
 */
using Lawnline.Game;

namespace Lawnline.Tests.Core;

public class 数据Tests
{
    [Fact]
    public void Every_template_and_scene_of_the_real_data_builds()
    {
        var data = DataSet.Load(DataSet.DefaultRoot(), GameAssembly.Assembly);
        var res = new ResourceSet(data);
        Assert.Empty(res.CollectFaults());
    }

    [Fact]
    public void The_test_lawn_loads_on_the_real_data_with_its_managers()
    {
        var host = HeadlessHost.ForData(DataSet.DefaultRoot(), 1, KeyValueStore.InMemory(), GameAssembly.Assembly);
        host.LoadScene(测试草坪.场景);
        host.Step(3);
        Assert.True(Mannger_游戏管理器.GetMannger.IsAlive());
        Assert.True(Mannger_UI管理器.GetMannger.IsAlive());
        Assert.True(Mannger_镜头管理器.GetMannger.IsAlive());
        Assert.Equal(0f, Mannger_游戏管理器.GetMannger.游戏属性_游戏速度); // a battle scene waits for its start
    }
}
