using Lawnline.Game;

namespace Lawnline.Tests.Zombies;

/// <summary>The movers' window scene, run headless: what it is there to show happens in its first seconds.</summary>
public class 特殊移动场景Tests
{
    [Fact]
    public void The_window_scene_shows_the_dancers_in_formation_a_balloon_aloft_a_caravan_crushing_and_the_others_at_work()
    {
        var host = HeadlessHost.ForData(DataSet.DefaultRoot(), 1, KeyValueStore.InMemory(), GameAssembly.Assembly);
        host.FrameTime = 1f / 60f;
        host.LoadScene("场景_测试_特殊移动僵尸");
        var e = host.Engine;
        Data_单位主属性 At(string name) => e.Find(name).GetComponent<Data_单位主属性>();
        var disco = At("迪斯科僵尸_3");
        var balloon = At("气球僵尸_2");
        var caravan = At("大篷车僵尸_4");
        var wall = At("坚果墙_4_6");
        var vaulter = At("撑杆僵尸_1");
        var digger = At("矿工僵尸_1");
        var ninja = At("忍者僵尸_2");
        var tracked = At("Z科技磁暴履带车_5");
        int zaps = 0;
        tracked.Data_Arm.AddEventListener(ArmatureEvent.FrameEvent, (_, ev) => { if (ev.Name == "ATTACK") zaps++; });
        bool stealthy = false;
        for (int i = 0; i < 300; i++)
        {
            host.Step();
            stealthy |= ninja.状态_忍者隐身 > 0f;                            // a pea hits it before it meets anything
        }
        var d = disco.GetComponent<AI_迪斯科僵尸ai>();
        Assert.All(Enumerable.Range(1, 4), i => Assert.NotNull(d.舞者(i)));     // the rows beside it are ground
        Assert.All(Enumerable.Range(1, 4), i => Assert.Equal("walk", d.舞者(i).状态机_状态));
        Assert.Equal(0, balloon.GetComponent<AI_气球僵尸ai>().气球临界状态);
        Assert.True(balloon.判断_高度 > 0.25f);
        Assert.Same(wall, caravan.判断_当前目标);
        Assert.True(wall.生命值_当前值 < wall.生命值_上限值);
        Assert.False(vaulter.GetComponent<AI_撑杆僵尸ai>().撑杆模式);
        Assert.Equal(1f, digger.判断_前进方向);                               // it came up at the house and turned
        Assert.True(stealthy);
        host.StepSeconds(7f);
        Assert.True(zaps > 0);                                                 // the walls of rows 4 and 5 come into its reach
    }
}
