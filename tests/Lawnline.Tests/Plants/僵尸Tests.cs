/*
 * Each test builds its own lawn, plants one defender, puts a walking zombie in its row and steps
 * the game until the zombie reacts, then checks the state that must follow.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Plants;

/// <summary>These plants against the real basic zombie, which bites with a damage message every frame.</summary>
public class 僵尸Tests
{
    static Data_单位主属性 普通僵尸(测试草坪 g, int r, float x) =>
        g.单位("Obj_普通僵尸", new Vector2(x, 测试草坪.格子(r, 1).Y - 0.8f));

    [Fact]
    public void A_wall_nut_holds_a_basic_zombie_until_it_is_eaten()
    {
        var g = new 测试草坪();
        var nut = g.种("坚果墙", 2, 5);
        var z = 普通僵尸(g, 2, 5f);
        // The wait stops at its time limit without failing, so a zombie that never bites is caught
        // only by the health check below.
        g.直到(() => nut.生命值_当前值 < nut.生命值_上限值, 10f);
        // Read after the first bite, so it is where the zombie stopped.
        float x = z.Transform.Position.X;
        g.Seconds(10f);
        Assert.True(nut.IsAlive());
        Assert.Equal(x, z.Transform.Position.X, 1);
        Assert.True(nut.生命值_当前值 < nut.生命值_上限值 * 0.9f);
        Assert.Equal(0f, nut.Data_Arm.TimeScale);          // frozen while bitten
    }

    [Fact]
    public void Garlic_sends_a_basic_zombie_to_the_next_row_where_it_walks_on()
    {
        var g = new 测试草坪();
        g.种("大蒜", 1, 5);
        var z = 普通僵尸(g, 1, 4f);
        g.直到(() => z.判断_行 == 2, 15f);
        Assert.Contains(z, g.M.Obj单位集2);
        float x = z.Transform.Position.X;
        g.Seconds(3f);
        Assert.True(z.Transform.Position.X < x);
    }

    [Fact]
    public void A_hypno_mushroom_turns_a_basic_zombie()
    {
        var g = new 测试草坪();
        g.M.游戏属性_白天 = false;
        g.种("魅惑菇", 2, 5);
        var z = 普通僵尸(g, 2, 4f);
        g.直到(() => z.判断_阵营 == 1, 10f);
        // Direction 1 points to rising x, against a zombie's normal walk.
        Assert.Equal(1f, z.判断_前进方向);
        Assert.True(z.状态_魅惑 > 0f);
    }
}
