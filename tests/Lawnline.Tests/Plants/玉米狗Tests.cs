using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Plants;

/// <summary>The corn dog's hops between its home row and the rows beside it, and its kennel.</summary>
public class 玉米狗Tests
{
    /// <summary>How many of the six row lists hold the unit, and how often in all.</summary>
    static (int lists, int entries) 登记(测试草坪 g, Data_单位主属性 u)
    {
        int lists = 0, entries = 0;
        for (int r = 1; r <= 6; r++)
        {
            int n = g.M.单位集_获取(r).Count(x => x == u);
            if (n > 0) lists++;
            entries += n;
        }
        return (lists, entries);
    }

    static AI_玉米狗窝ai 狗窝(测试草坪 g) => g.E.FindObjectsOfType<AI_玉米狗窝ai>().Single(k => !k.GameObject.IsDestroying);

    [Fact]
    public void The_dog_hops_to_the_cell_beside_at_its_x_flies_there_bites_and_hops_home_once_nothing_is_in_reach()
    {
        var g = new 测试草坪();
        var dog = g.种("玉米狗", 1, 3);                              // x −4.5, home row 1
        var home = dog.Transform.Position;
        var z = g.假人(2, -2.5f);                                   // ahead within reach by x, one row down
        var states = new List<(单位_碰撞类型 c, int row)>();
        g.直到(() =>
        {
            if (dog.状态机_状态 == "jump") states.Add((dog.判断_碰撞类型, dog.判断_行));
            return dog.判断_行 == 2 && dog.状态机_状态 == "stand";
        }, 4f);
        Assert.Contains((单位_碰撞类型.飞行, 0), states);            // in the air: flying, in no row
        Assert.Equal(-4.5f, dog.Transform.Position.X);
        Assert.Equal(测试草坪.格子(2, 3).Y - 0.5f, dog.Transform.Position.Y, 4);
        Assert.Equal(单位_碰撞类型.地面, dog.判断_碰撞类型);
        Assert.Equal((1, 1), 登记(g, dog));
        Assert.Equal(2, dog.判断_行);

        var attacks = dog.记录事件("ATTACK");
        g.直到(() => z.生命值_当前值 <= z.生命值_临界值, 15f);       // bitten until crippled, no target any more
        Assert.NotEmpty(attacks);
        g.直到(() => dog.判断_行 == 1 && dog.状态机_状态 == "stand", 4f);
        Assert.Equal(home, dog.Transform.Position);
        Assert.Equal((1, 1), 登记(g, dog));
        g.Seconds(1f);
        Assert.Equal(home, dog.Transform.Position);                 // nothing in reach: it stays home
    }

    [Fact]
    public void A_hop_to_the_row_it_already_stands_in_ends_in_that_row_list()
    {
        var g = new 测试草坪();
        var dog = g.种("玉米狗", 1, 3);
        var a = g.假人(2, -2.5f);
        g.直到(() => dog.判断_行 == 2 && dog.状态机_状态 == "stand", 4f);
        // an enemy of row 2 within the hop reach in x but not within the bite reach (it stands higher up than its row):
        // the hop it makes is towards row 2, where the dog already stands
        var b = g.假人(2, -2f);
        g.Step(2);
        b.Transform.Position = new Vector3(-2f, 3.9f, 0f);
        a.生命值_当前值 = 50f;                                      // the first enemy is crippled: no target any more
        var takeoffs = dog.记录事件("JUMP1");
        var ends = dog.记录事件("JUMP_END");
        g.直到(() => ends.Count == 1, 3f);
        Assert.NotEmpty(takeoffs);
        g.Step(2);
        Assert.Equal(2, dog.判断_行);
        Assert.Equal((1, 1), 登记(g, dog));
        Assert.Equal(测试草坪.格子(2, 3).Y - 0.5f, dog.Transform.Position.Y, 4);
    }

    [Fact]
    public void A_dog_whose_flight_stops_short_is_placed_at_its_landing_point_when_it_lands()
    {
        var g = new 测试草坪();
        var dog = g.种("玉米狗", 1, 3);
        var ai = dog.行为<AI_玉米狗ai>();
        g.假人(2, -2.5f);
        g.Step();
        // the flight stops as soon as it starts (a listener after the dog's), as a "JUMP0" too early would stop it
        dog.Data_Arm.AddEventListener(ArmatureEvent.FrameEvent, (_, e) => { if (e.Name == "JUMP1") ai.跳跃速率 = 0f; });
        var ends = dog.记录事件("JUMP_END");
        g.直到(() => ends.Count == 1, 3f);
        Assert.Equal(ai.跳跃位置, dog.Transform.Position);
        g.Step(2);
        Assert.Equal(2, dog.判断_行);
        Assert.Equal((1, 1), 登记(g, dog));
    }

    [Fact]
    public void The_dog_keeps_to_its_own_row_while_an_enemy_is_in_reach_there()
    {
        var g = new 测试草坪();
        var dog = g.种("玉米狗", 1, 3);
        var 本行 = g.假人(1, -2.5f);
        g.假人(2, -2.5f);
        g.Seconds(2f);
        Assert.Equal(1, dog.判断_行);
        Assert.Same(本行, dog.判断_当前目标);
        Assert.True(本行.生命值_当前值 < 270f);
    }

    [Fact]
    public void The_kennel_stands_at_the_dogs_home_and_its_death_kills_the_dog_at_once()
    {
        var g = new 测试草坪();
        var dog = g.种("玉米狗", 1, 3);
        g.Step();
        var k = 狗窝(g);
        Assert.Same(dog.GameObject, k.主人);
        Assert.Equal(dog.Transform.Position, k.Transform.Position);
        Assert.Equal(dog.判断_阵营, k.Data_主属性.判断_阵营);
        g.伤害(k.Data_主属性, 1000f);
        g.Step();
        Assert.False(k.IsAlive());
        Assert.False(dog.IsAlive());
    }

    [Fact]
    public void The_dogs_death_removes_its_kennel_on_the_next_frame()
    {
        var g = new 测试草坪();
        var dog = g.种("玉米狗", 1, 3);
        g.Step();
        var k = 狗窝(g);
        g.伤害(dog, 1000f);
        g.Step();
        Assert.False(dog.IsAlive());
        Assert.True(k.IsAlive());
        g.Step();
        Assert.False(k.IsAlive());
    }

    [Fact]
    public void A_restored_dog_goes_home_and_makes_a_new_kennel_there_and_a_kennel_without_a_dog_removes_itself()
    {
        var g = new 测试草坪();
        var home = new Vector2(-4.5f, 测试草坪.格子(1, 3).Y - 0.5f);
        var dog = g.站("Obj_玉米狗", 2, 3, u => { u.无尽创建 = true; u.初始位置 = home; });
        var stray = g.站("玉米狗窝", 5, 5);                           // a kennel stored without its dog
        g.Step();
        Assert.Equal(new Vector3(home, 0f), dog.Transform.Position);
        Assert.Equal(new Vector3(home, 0f), dog.行为<AI_玉米狗ai>().初始位置);
        var k = 狗窝(g);
        Assert.Equal(new Vector3(home, 0f), k.Transform.Position);
        Assert.False(stray.IsAlive());
        g.Seconds(0.5f);
        Assert.Equal(1, dog.判断_行);
    }
}

/// <summary>The window scene of the biters and walkers, run headless at the desktop's frame rate.</summary>
public class 啃咬与行走场景Tests
{
    [Fact]
    public void The_scene_shows_the_giant_a_chewing_flower_and_the_dog_hopping_out_and_home()
    {
        var host = HeadlessHost.ForData(DataSet.DefaultRoot(), 1, KeyValueStore.InMemory(), GameAssembly.Assembly);
        host.FrameTime = 1f / 60f;
        host.LoadScene("场景_测试_啃咬与行走植物");
        var e = host.Engine;
        Data_单位主属性 At(string name) => e.Find(name)?.GetComponent<Data_单位主属性>();
        var flower = At("大嘴花_1_4");
        var dog = At("玉米狗_2_3");
        var banana = At("霸王蕉_4_1");
        var imp = At("普通小鬼_霸王蕉");
        host.StepSeconds(1.9f);
        Assert.Empty(e.FindObjectsOfType<AI_贪食茄巨兽ai>());
        host.StepSeconds(0.3f);
        Assert.Single(e.FindObjectsOfType<AI_贪食茄巨兽ai>());            // the ninth tribute came at 2 s
        Assert.Empty(e.FindObjectsOfType<AI_贪食茄贡品ai>().Where(t => !t.GameObject.IsDestroying));
        Assert.Equal("jj", flower.状态机_状态);
        var rows = new HashSet<int>();
        bool flew = false;
        for (int i = 0; i < 60 * 10; i++)
        {
            host.Step();
            rows.Add(dog.判断_行);
            flew |= dog.判断_碰撞类型 == 单位_碰撞类型.飞行;
        }
        Assert.True(flew);
        Assert.Contains(3, rows);                                            // drawn out by the zombie of row 3
        Assert.Equal(2, dog.判断_行);                                        // and home again
        Assert.False(imp.IsAlive());                                         // crushed by the banana
        Assert.Equal("walk", banana.状态机_状态);
    }
}
