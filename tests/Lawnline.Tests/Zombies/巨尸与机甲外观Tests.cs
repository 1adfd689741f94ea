using Lawnline.Game;
using Lawnline.Tests.Core;
using Lawnline.Tests.Shots;

namespace Lawnline.Tests.Zombies;

/// <summary>
/// The giants', the boss's, the ranged Z-tech zombies' and their shots' armatures carry exactly the frame
/// events their rules rely on; the boss's hitbox is data the virus split and the crushers leave alone; their
/// steady frames allocate nothing.
/// </summary>
public class 巨尸与机甲外观Tests
{
    const string 巨尸 = "stand0:-|walk0:WALK1 B WALK2 WALK0|attack0:ATTACK ATTACK_END|death0:DEATH_SOUND DEATH";

    // kind → its animations with their events (each name once, in time order; "-" none)
    [Theory]
    [InlineData("普通巨尸", 巨尸)]
    [InlineData("橄榄球巨尸", 巨尸)]
    [InlineData("深海巨尸", 巨尸)]
    [InlineData("根除者僵尸机甲", "stand0:-|walk0:WALK1 B WALK0|attack_qp0:ATTACK_QP ATTACK_QP_END|attack_dd0:ATTACK_DD ATTACK_DD_END|attack_jz0:ATTACK_JZ ATTACK_JZ_END|attack_zh0:ATTACK_ZH ATTACK_ZH_END|death0:DEATH_SOUND DEATH_BIG DEATH")]
    [InlineData("Z射线僵尸", "stand0:-|walk0:WALK1 WALK2|attack0:ATTACK|death0:DEATH_SOUND DEATH")]
    [InlineData("Z科技压制者机器人", "stand0:-|walk0:-|attack0:ATTACK_SOUND ATTACK ATTACK_END|death0:DEATH")]
    [InlineData("Z科技堡垒机器人", "stand0:-|walk0:WALK1 B WALK0|attack0:ATTACK_SOUND ATTACK ATTACK_WB ATTACK_END|death0:DEATH")]
    [InlineData("Z科技堡垒机器人护盾", "hd0:-")]
    [InlineData("根除者导弹", "dd_stand:-|dd_death:DEATH")]
    [InlineData("根除者枪炮子弹", "zd_stand:-|zd_death:DEATH")]
    [InlineData("Z科技压制者机器人子弹", "zd_stand:-|zd_death:DEATH|zd_tk:DEATH")]
    [InlineData("深海巨尸子弹", "zd_stand:-|zd_death:DEATH")]
    public void Each_kind_s_animations_carry_the_events_of_its_states(string kind, string expected) =>
        动画事件.符合(kind, expected, n => n.Contains("death", StringComparison.Ordinal) || n == "zd_tk");

    [Fact]
    public void The_boss_and_its_hitbox_are_machines_of_the_largest_size_and_the_hitbox_stands_above_its_critical_value()
    {
        var g = new 射击草坪();
        var boss = g.G.单位("Obj_根除者僵尸机甲", new Vector2(30f, 0f));
        var box = g.G.单位("根除者僵尸机甲_伤害判断", new Vector2(30f, 3f));
        foreach (var u in new[] { boss, box })
        {
            Assert.True(u.判断_Boss && u.判断_机械 && !u.判断_生物, u.标签);
            Assert.Equal(3, u.判断_体型);
            Assert.Equal(2, u.判断_阵营);
        }
        // a hitbox at or below its critical value would split under the virus challenge and leave its row uncovered
        Assert.True(box.生命值_当前值 > box.生命值_临界值);
        Assert.Equal(0f, box.移动_移动速度);
    }

    [Fact]
    public void Steady_frames_of_the_giants_boss_and_robots_at_work_allocate_nothing()
    {
        var g = new 射击草坪();
        // a tough plant that the ray zombie zaps over and over
        var rock = g.植物在(2, -4f, u => { u.生命值_上限值 = u.生命值_当前值 = 1e7f; u.生命值_临界值 = 0; });
        g.僵尸("Z射线僵尸", 2, -2.2f);                       // zapping the rock
        g.僵尸("普通巨尸", 1, 20f);                          // striding in
        g.僵尸("橄榄球巨尸", 5, 20f);
        g.僵尸("Z科技堡垒机器人", 1, 26f);                   // stomping in behind its shield
        g.僵尸("Z科技压制者机器人", 5, 28f);                 // gliding
        var boss = g.G.单位("Obj_根除者僵尸机甲", new Vector2(12.4f, 测试草坪.格子(5, 1).Y - 0.7f), u => u.攻击_间隔 = -1e6f);
        boss.GetComponent<AI_根除者僵尸机甲ai>().召唤间隔 = -1e6f;   // at its post, neither summoning nor attacking
        g.G.Seconds(3f);
        // the core lawn's own steps: the shooters' lawn notes new shots through a query that makes a list
        long bytes = Allocations.Least(() => g.G.Step(60));
        Assert.True(bytes < 1024, $"{bytes} bytes in 60 frames");
        Assert.True(rock.生命值_当前值 < 1e7f, "the ray zombie zapped");
        Assert.True(boss.生命值_当前值 > 0f && boss.状态机_状态 == "stand", boss.状态机_状态);
    }
}
