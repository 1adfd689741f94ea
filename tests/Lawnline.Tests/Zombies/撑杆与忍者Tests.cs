using Lawnline.Game;
using Lawnline.Tests.Core;
using Lawnline.Tests.Plants;
using static Lawnline.Tests.Zombies.移动僵尸工具;

namespace Lawnline.Tests.Zombies;

/// <summary>The pole vaulter and the ninja on the core's test lawn (rows 1, 2 and 5 are ground; the base lines at x −12 and 15).</summary>
public class 撑杆与忍者Tests
{
    const string 撑杆 = "Obj_撑杆僵尸", 忍者 = "Obj_忍者僵尸";

    static AI_撑杆僵尸ai 撑杆行为(Data_单位主属性 u) => u.GetComponent<AI_撑杆僵尸ai>();
    static AI_忍者僵尸ai 忍者行为(Data_单位主属性 u) => u.GetComponent<AI_忍者僵尸ai>();

    // ================================================================ the pole vaulter

    [Fact]
    public void A_vaulter_that_meets_nothing_drops_its_pole_at_the_far_base_line_and_never_vaults_after()
    {
        var g = new 测试草坪();
        var z = g.行走(撑杆, 1, -9f);
        Assert.True(直到(g, () => z.状态机_状态 == "walk_ty", 6f));
        Assert.False(撑杆行为(z).撑杆模式);
        Assert.True(z.Transform.Position.X < g.M.地图左底线);
        // a plant beyond the line is bitten, not vaulted
        var p = 植物在(g, 1, z.Transform.Position.X - 1.2f);
        var seen = 状态序列(g, z, 4f);
        Assert.DoesNotContain("ty", seen);
        Assert.Equal("attack_ty", z.状态机_状态);
        Assert.True(p.生命值_当前值 < p.生命值_上限值);
    }

    [Fact]
    public void A_vault_carries_it_airborne_over_a_wall_and_it_lands_on_the_ground_without_its_pole()
    {
        var g = new 测试草坪();
        var wall = g.种("坚果墙", 1, 5);
        var z = g.行走(撑杆, 1, 5f);
        Assert.True(直到(g, () => z.状态机_状态 == "ty", 5f));
        Assert.Equal(单位_碰撞类型.飞行, z.判断_碰撞类型);
        bool airborne = true, sounded = false;
        while (z.状态机_状态 == "ty")
        {
            airborne &= z.判断_碰撞类型 == 单位_碰撞类型.飞行;
            sounded |= g.声音("音效_撑杆跳") > 0;
            g.Step();
        }
        Assert.True(airborne);
        Assert.True(sounded);
        Assert.Equal("stand_ty", z.状态机_状态);
        Assert.Equal(单位_碰撞类型.地面, z.判断_碰撞类型);
        Assert.False(撑杆行为(z).撑杆模式);
        Assert.True(z.Transform.Position.X < wall.Transform.Position.X - wall.判断_厚度);   // beyond the wall
        Assert.Equal(wall.生命值_上限值, wall.生命值_当前值);
        Assert.True(直到(g, () => z.状态机_状态 == "walk_ty", 1f));
    }

    [Fact]
    public void A_vault_at_a_tall_wall_stops_half_a_unit_before_its_near_edge_breaks_the_pole_and_bites_it()
    {
        var g = new 测试草坪();
        var tall = g.种("高坚果", 1, 5);
        var z = g.行走(撑杆, 1, 5f);
        Assert.True(直到(g, () => z.状态机_状态 == "ty", 5f));
        Assert.True(直到(g, () => z.状态机_状态 != "ty", 2f));
        Assert.Equal("stand", z.状态机_状态);
        Assert.Equal(tall.Transform.Position.X + tall.判断_厚度 + 0.5f, z.Transform.Position.X, 4);
        Assert.Equal(单位_碰撞类型.地面, z.判断_碰撞类型);
        Assert.False(撑杆行为(z).撑杆模式);
        foreach (var slot in new[] { "撑杆", "撑杆1" })
            Assert.Equal((-1, "null"), (z.Data_Arm.GetSlot(slot).DisplayIndex, z.Data_Arm.GetSlot(slot).DisplayController));
        Assert.True(直到(g, () => z.状态机_状态 == "attack_ty", 1f));
        float hp = tall.生命值_当前值;
        g.Seconds(0.5f);
        Assert.True(tall.生命值_当前值 < hp);
    }

    // which of two plants in reach of the pole test comes first in the row list → whether a vault starts
    [Theory]
    [InlineData(true, false)]    // the farther one (beyond the reach, within 1.5 times it) first: it is taken and dropped, every time
    [InlineData(false, true)]    // the nearer one first: it passes both tests
    public void The_pole_scan_takes_the_first_listed_unit_even_beyond_the_reach_that_the_vault_needs(bool farFirst, bool vaults)
    {
        var g = new 测试草坪();
        // the vaulter held still at x 0; plants 0.5 below the row's centre, the vaulter 0.8: dy 0.3
        float Edge(float d) => -MathF.Sqrt(d * d - 0.09f);                  // the x at a straight distance d from x 0
        float far = Edge(0.3f + 0.7f), near = Edge(0.3f + 0.45f);           // 0.7 and 0.45 beyond the plants' thickness
        if (farFirst) { 植物在(g, 1, far); 植物在(g, 1, near); }
        else { 植物在(g, 1, near); 植物在(g, 1, far); }
        var z = g.行走(撑杆, 1, 0f, u => u.移动_移动速度 = 0f);
        var seen = 状态序列(g, z, 2f);
        Assert.Equal(vaults, seen.Contains("ty"));
        if (!vaults) Assert.Equal("walk", z.状态机_状态);
    }

    [Fact]
    public void Dying_the_vaulter_lets_go_of_its_pole()
    {
        var g = new 测试草坪();
        var z = g.行走(撑杆, 1, 8f);
        g.Step();
        g.伤害(z, 10000f);
        g.Step();
        Assert.Equal("death", z.状态机_状态);
        Assert.Equal(-1, z.显示("撑杆"));
        Assert.Equal(-1, z.显示("撑杆1"));
        Assert.Equal(2, g.E.FindObjectsOfType<Data_掉落物主属性>().Count());
    }

    // ================================================================ the ninja

    [Fact]
    public void A_hit_without_a_target_throws_the_smoke_bomb_once_and_a_hit_with_one_never_does()
    {
        var g = new 测试草坪();
        var free = g.行走(忍者, 1, 8f, u => u.移动_移动速度 = 0f);
        var p = 植物在(g, 2, 0f);
        var busy = g.行走(忍者, 2, 0.6f, u => u.移动_移动速度 = 0f);
        Assert.True(直到(g, () => busy.判断_当前目标 != null, 1f));
        g.伤害(free, 10f);
        g.伤害(busy, 10f);
        Assert.Equal("run", free.状态机_状态);
        Assert.Equal(1f, free.状态_忍者隐身);
        Assert.False(忍者行为(free).烟雾弹);
        Assert.Equal(1, g.声音("音效_忍者僵尸烟雾弹"));
        Assert.Single(g.E.FindObjectsOfType<TX_动画特效>().Where(f => f.Data_Arm.Data.Name == "TX_特效_忍者烟雾"));
        Assert.Equal(0f, busy.状态_忍者隐身);
        Assert.True(忍者行为(busy).烟雾弹);
        g.Step();
        Assert.True(free.特性_无法被单位检测 && free.特性_无法被子弹检测);
        // the bomb goes once: a stealthy ninja hit again, or one whose stealth ended, throws no other
        free.状态_忍者隐身 = 0f;
        g.伤害(free, 10f);
        Assert.Equal(0f, free.状态_忍者隐身);
        Assert.Single(g.E.FindObjectsOfType<TX_动画特效>().Where(f => f.Data_Arm.Data.Name == "TX_特效_忍者烟雾"));
    }

    [Fact]
    public void A_stealthy_ninja_keeps_its_stealth_over_a_jump_and_loses_it_when_it_strikes()
    {
        var g = new 测试草坪();
        var wall = g.种("坚果墙", 1, 6);
        var p = 植物在(g, 1, -4f);
        var z = g.行走(忍者, 1, 9f);
        g.Step();
        g.伤害(z, 10f);
        Assert.Equal("run", z.状态机_状态);
        Assert.True(直到(g, () => z.状态机_状态 == "jump", 5f));
        var seen = 状态序列(g, z, 1.5f);
        Assert.Equal(new[] { "jump", "run" }, seen.Take(2));
        Assert.True(z.状态_忍者隐身 > 0f);
        Assert.True(z.Transform.Position.X < wall.Transform.Position.X);
        Assert.Equal(wall.生命值_上限值, wall.生命值_当前值);
        Assert.True(直到(g, () => z.状态机_状态 == "attack", 5f));
        Assert.Equal(0f, z.状态_忍者隐身);
        var blows = z.记录事件("ATTACK");
        Assert.True(直到(g, () => blows.Count == 1, 1f));
        Assert.Equal(p.生命值_上限值 - z.攻击_伤害值, p.生命值_当前值, 3);  // one blow, no continuous bite
    }

    // the ninja's facing → where a jump at a tall wall puts it (the two sides' rules as written: facing right it is
    // stopped once more than 0.5 past the near edge and put back 0.5 before it; facing left it is stopped 0.5
    // before the near edge and put there)
    [Theory]
    [InlineData(-1f)]
    [InlineData(1f)]
    public void A_jump_at_a_tall_wall_is_stopped_in_front_of_it_and_the_next_contact_is_a_blow(float facing)
    {
        var g = new 测试草坪();
        var tall = g.种("高坚果", 1, 5, u => { if (facing > 0) { u.判断_阵营 = 2; } });
        float tx = tall.Transform.Position.X, th = tall.判断_厚度;
        var z = g.行走(忍者, 1, tx - facing * 2f, u =>
        {
            if (facing > 0) { u.判断_阵营 = 1; u.判断_前进方向 = u.判断_当前方向 = 1f; }
        });
        var ai = 忍者行为(z);
        Assert.True(直到(g, () => z.状态机_状态 == "jump", 5f));
        float before = float.NaN;
        while (z.状态机_状态 == "jump")
        {
            before = z.Transform.Position.X;
            g.Step();
        }
        Assert.Equal("stand", z.状态机_状态);
        Assert.True(ai.无法跳跃);
        Assert.Equal(tx - facing * (th + 0.5f), z.Transform.Position.X, 4);
        if (facing > 0) Assert.True(before <= tx - th + 0.5f);      // it had not yet passed 0.5 beyond the near edge
        else Assert.True(before >= tx + th + 0.5f);                 // it had not yet come within 0.5 of it
        Assert.True(直到(g, () => z.状态机_状态 == "attack", 2f));
        var blows = z.记录事件("ATTACK");
        Assert.True(直到(g, () => blows.Count == 1, 1f));
        Assert.True(tall.生命值_当前值 < tall.生命值_上限值);
    }

    [Fact]
    public void The_ninja_allows_no_slack_behind_it_where_the_walker_allows_the_unit_s_thickness()
    {
        var g = new 测试草坪();
        // a plant 0.2 behind each zombie's x (its thickness is 0.3): the walker's test takes it, the ninja's does not
        var n = g.行走(忍者, 1, 0f, u => u.移动_移动速度 = 0f);
        植物在(g, 1, 0.2f);
        var w = g.行走("Obj_普通僵尸", 2, 0f, u => u.移动_移动速度 = 0f);
        植物在(g, 2, 0.2f);
        g.Seconds(0.5f);
        Assert.Null(n.判断_当前目标);
        Assert.NotNull(w.判断_当前目标);
    }
}
