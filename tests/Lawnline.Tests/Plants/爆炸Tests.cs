using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Plants;

/// <summary>The plants that blow up once: the cherry bomb, the doom mushroom and the poison-burst mushroom.</summary>
public class 爆炸Tests
{
    const float 伤害 = 50f;

    /// <summary>A test lawn by night (the mushrooms start awake).</summary>
    static 测试草坪 夜晚()
    {
        var g = new 测试草坪();
        g.M.游戏属性_白天 = false;
        return g;
    }

    /// <summary>A bomb of the kind in row 2, column 5 (x 1.5) with a small blast, so the units it strikes survive to be counted.</summary>
    static Data_单位主属性 炸弹(测试草坪 g, string kind, Action<Data_单位主属性> set = null) =>
        g.种(kind, 2, 5, u => { u.攻击_伤害值 = 伤害; set?.Invoke(u); });

    /// <summary>
    /// A unit dx from the bomb, dRow rows below it, on the walkers' line (it may stand in water): the dummy
    /// for the other camp, the test plant for the bomb's own; 1000 health, and 100 armour when asked.
    /// </summary>
    static Data_单位主属性 目标(测试草坪 g, int dRow, float dx, int camp = 2, 单位_碰撞类型 c = 单位_碰撞类型.地面,
        bool armour = false, bool mushroom = false, float thick = 0.4f)
    {
        var at = new Vector2(1.5f + dx, 测试草坪.中心(2 + dRow, 1).Y - 0.8f);
        void Set(Data_单位主属性 u)
        {
            u.判断_阵营 = camp;
            u.判断_碰撞类型 = c;
            u.种族_蘑菇 = mushroom;
            u.判断_厚度 = thick;
            u.特性_可下水 = true;
            u.生命值_上限值 = u.生命值_当前值 = 1000f;
            if (armour)
            {
                u.防具_名称 = "测试甲";
                u.防具_上限值 = u.防具_当前值 = 100f;
            }
        }
        if (camp == 2) return g.假人(2 + dRow, at.X, set: Set);
        return g.单位("Obj_测试植物", at, Set);
    }

    /// <summary>Steps until the bomb's "ATTACK" has been delivered (at most 3 s).</summary>
    static void 直到爆炸(测试草坪 g, Data_单位主属性 bomb)
    {
        var attacks = bomb.记录事件("ATTACK");
        Assert.True(g.直到(() => attacks.Count > 0, 3f) < 3f, "the bomb never blew up");
    }

    // kind, rows below the bomb, dx, camp, collision kind, armoured, mushroom, thickness → armour lost, health lost
    [Theory]
    // the cherry bomb: its row and the two beside it, on the ground and in the air, never underground
    [InlineData("樱桃炸弹", 0, 2f, 2, 单位_碰撞类型.地面, false, false, 0.4f, 0f, 伤害)]
    [InlineData("樱桃炸弹", 1, -2f, 2, 单位_碰撞类型.地面, false, false, 0.4f, 0f, 伤害)]
    [InlineData("樱桃炸弹", -1, 0f, 2, 单位_碰撞类型.飞行, false, false, 0.4f, 0f, 伤害)]
    [InlineData("樱桃炸弹", 0, 1f, 2, 单位_碰撞类型.低空, false, false, 0.4f, 0f, 伤害)]
    [InlineData("樱桃炸弹", 0, 1f, 2, 单位_碰撞类型.伏地, false, false, 0.4f, 0f, 伤害)]
    [InlineData("樱桃炸弹", 0, 1f, 2, 单位_碰撞类型.低矮, false, false, 0.4f, 0f, 伤害)]
    [InlineData("樱桃炸弹", 0, 1f, 2, 单位_碰撞类型.地底, false, false, 0.4f, 0f, 0f)]
    [InlineData("樱桃炸弹", 0, 1f, 2, 单位_碰撞类型.无, false, false, 0.4f, 0f, 0f)]
    [InlineData("樱桃炸弹", 2, 0f, 2, 单位_碰撞类型.地面, false, false, 0.4f, 0f, 0f)]
    [InlineData("樱桃炸弹", 0, 1f, 1, 单位_碰撞类型.地面, false, false, 0.4f, 0f, 0f)]
    // armour loses the amount and the body the same again
    [InlineData("樱桃炸弹", 0, 1f, 2, 单位_碰撞类型.地面, true, false, 0.4f, 伤害, 伤害)]
    // reach 4.5 in x: the thickness widens it on both sides
    [InlineData("樱桃炸弹", 0, 5.3f, 2, 单位_碰撞类型.地面, false, false, 1.0f, 0f, 伤害)]
    [InlineData("樱桃炸弹", 0, -5.3f, 2, 单位_碰撞类型.地面, false, false, 1.0f, 0f, 伤害)]
    [InlineData("樱桃炸弹", 0, 5.3f, 2, 单位_碰撞类型.地面, false, false, 0.4f, 0f, 0f)]
    [InlineData("樱桃炸弹", 0, -5.3f, 2, 单位_碰撞类型.地面, false, false, 0.4f, 0f, 0f)]
    // the doom's main blast: three rows either side, armour and body; far enemies once, near ones (within 4) twice
    [InlineData("毁灭菇", 3, 6f, 2, 单位_碰撞类型.地面, false, false, 0.4f, 0f, 伤害)]
    [InlineData("毁灭菇", -1, -6f, 2, 单位_碰撞类型.飞行, true, false, 0.4f, 伤害, 伤害)]
    [InlineData("毁灭菇", 2, 1f, 2, 单位_碰撞类型.地底, false, false, 0.4f, 0f, 0f)]
    [InlineData("毁灭菇", 0, 2f, 2, 单位_碰撞类型.地面, true, false, 0.4f, 伤害, 2 * 伤害)]
    [InlineData("毁灭菇", 1, -3.5f, 2, 单位_碰撞类型.地面, false, true, 0.4f, 0f, 伤害)]
    // its close blast: every unit of either camp within 4 on three rows that is no mushroom, through the armour
    [InlineData("毁灭菇", 0, 3.5f, 1, 单位_碰撞类型.地面, true, false, 0.4f, 0f, 伤害)]
    [InlineData("毁灭菇", -1, -3f, 1, 单位_碰撞类型.低空, false, false, 0.4f, 0f, 伤害)]
    [InlineData("毁灭菇", 0, 3.5f, 1, 单位_碰撞类型.地面, false, true, 0.4f, 0f, 0f)]
    [InlineData("毁灭菇", 0, 4.5f, 1, 单位_碰撞类型.地面, false, false, 0.4f, 0f, 0f)]
    [InlineData("毁灭菇", 2, 1f, 1, 单位_碰撞类型.地面, false, false, 0.4f, 0f, 0f)]
    // the poison burst: three rows, enemies only, through the armour without an armour message
    [InlineData("毒爆菇", 1, 3f, 2, 单位_碰撞类型.地面, true, false, 0.4f, 0f, 伤害)]
    [InlineData("毒爆菇", 2, 0f, 2, 单位_碰撞类型.地面, false, false, 0.4f, 0f, 0f)]
    [InlineData("毒爆菇", 0, 1f, 1, 单位_碰撞类型.地面, false, false, 0.4f, 0f, 0f)]
    public void A_blast_strikes_by_row_reach_collision_kind_camp_and_race(string kind, int dRow, float dx, int camp, 单位_碰撞类型 c,
        bool armour, bool mushroom, float thick, float armourLost, float healthLost)
    {
        var g = 夜晚();
        var bomb = 炸弹(g, kind);
        var u = 目标(g, dRow, dx, camp, c, armour, mushroom, thick);
        直到爆炸(g, bomb);
        Assert.Equal(healthLost, 1000f - u.生命值_当前值, 3);
        if (armour) Assert.Equal(armourLost, 100f - u.防具_当前值, 3);
    }

    [Fact]
    public void The_cherry_bomb_jolts_the_camera_blasts_on_ATTACK_then_dies_through_its_animation()
    {
        var g = new 测试草坪();
        var bomb = 炸弹(g, "樱桃炸弹");
        var z = 目标(g, 0, 1f);
        g.Step();
        Assert.Equal("attack", bomb.状态机_状态);
        var rest = g.Cam.Transform.Position;
        直到爆炸(g, bomb);
        Assert.Equal(1000f - 伤害, z.生命值_当前值);
        Assert.NotEqual(rest, g.Cam.Transform.Position);
        Assert.True(g.直到(() => bomb.状态机_状态 == "death", 0.5f) < 0.5f);
        Assert.True(g.直到(() => !bomb.IsAlive(), 2f) < 2f);
        Assert.Equal(1000f - 伤害, z.生命值_当前值);                // one blast only
    }

    // kind, by day → eaten before its "ATTACK": how it ends
    [Theory]
    [InlineData("樱桃炸弹", false)]
    [InlineData("毁灭菇", false)]
    [InlineData("毒爆菇", false)]
    public void A_bomb_eaten_awake_before_its_blast_dies_through_its_animation_without_blasting(string kind, bool day)
    {
        var g = new 测试草坪();
        g.M.游戏属性_白天 = day;
        var bomb = 炸弹(g, kind);
        var z = 目标(g, 0, 1f);
        var attacks = bomb.记录事件("ATTACK");
        g.Step(3);
        g.伤害(bomb, 1000f, k: 伤害_弹药类型.啃食近战, attacker: z.GameObject);
        g.Step();
        Assert.Equal("death", bomb.状态机_状态);
        Assert.True(bomb.IsAlive());                                 // the dying animation plays
        Assert.True(g.直到(() => !bomb.IsAlive(), 3f) < 3f);
        Assert.Empty(attacks);
        Assert.Equal(1000f, z.生命值_当前值);
    }

    [Theory]
    [InlineData("毁灭菇")]
    [InlineData("毒爆菇")]
    public void A_sleeping_mushroom_bomb_killed_by_day_vanishes_at_once_and_a_woken_one_blasts(string kind)
    {
        var g = new 测试草坪();
        var 睡 = 炸弹(g, kind);
        var z = 目标(g, 0, 1f);
        g.Seconds(2f);
        Assert.Equal("sj", 睡.状态机_状态);
        Assert.Equal(1000f, z.生命值_当前值);
        g.伤害(睡, 1000f);
        g.Step();
        Assert.False(睡.IsAlive());
        Assert.Equal(1000f, z.生命值_当前值);

        var 醒 = g.种(kind, 2, 6, u => u.攻击_伤害值 = 伤害);
        g.Step();
        Assert.Equal("sj", 醒.状态机_状态);
        醒.状态机_状态 = "xl";                                       // a coffee bean's wake-up
        Assert.True(g.直到(() => 醒.状态机_状态 == "attack", 2f) < 2f);
        直到爆炸(g, 醒);
        Assert.Equal(1000f - (kind == "毁灭菇" ? 2 : 1) * 伤害, z.生命值_当前值); // the doom's close blast too
    }

    [Fact]
    public void The_doom_jolts_during_its_fuse_and_lights_the_glow_over_the_lawn_at_its_blast()
    {
        var g = 夜晚();
        var bomb = 炸弹(g, "毁灭菇");
        var zd = bomb.记录事件("ZD");
        直到爆炸(g, bomb);
        Assert.Equal(3, zd.Count);
        var glow = g.E.FindObjectsOfType<TX_毁灭菇光芒>().Single();
        Assert.Equal(Vector3.Zero, glow.Transform.Position);
    }

    [Fact]
    public void The_poison_burst_marks_living_beings_that_can_be_harmed_once_and_a_second_burst_sets_the_timer_back()
    {
        var g = 夜晚();
        var 生物 = 目标(g, 0, 1f);
        var 机械 = 目标(g, 0, 2f);
        机械.判断_生物 = false;
        var 免疫 = 目标(g, -1, 1f);
        免疫.特性_免疫负面效果 = true;
        var 死 = g.僵尸(2, 0.5f, u => { u.生命值_当前值 = 0f; u.特性_可下水 = true; }); // no behaviour: it lies at 0 health
        直到爆炸(g, 炸弹(g, "毒爆菇"));
        Assert.Equal(20f, 生物.状态_毒爆菇BUFF, 1);
        Assert.Equal(0f, 机械.状态_毒爆菇BUFF);
        Assert.Equal(0f, 免疫.状态_毒爆菇BUFF);
        Assert.Equal(0f, 死.状态_毒爆菇BUFF);
        Assert.Equal(1000f - 伤害, 机械.生命值_当前值);           // struck all the same
        g.Step();
        Assert.Single(g.E.FindObjectsOfType<TX_毒爆菇Buff>(), f => !f.GameObject.IsDestroying);

        g.Seconds(5f);
        Assert.InRange(生物.状态_毒爆菇BUFF, 14f, 15.5f);
        var second = g.种("毒爆菇", 2, 6, u => u.攻击_伤害值 = 伤害);
        直到爆炸(g, second);
        Assert.Equal(20f, 生物.状态_毒爆菇BUFF, 1);
        g.Step();
        Assert.Single(g.E.FindObjectsOfType<TX_毒爆菇Buff>(), f => !f.GameObject.IsDestroying);
        Assert.Equal("death", second.状态机_状态);                // the burst ends its fuse at once
    }

    [Fact]
    public void A_bomb_in_no_row_reaches_nobody()
    {
        var g = new 测试草坪();
        // above every row's band: the bomb is never registered, so its row is 0
        var bomb = g.单位("Obj_樱桃炸弹", 测试草坪.中心(1, 5) + new Vector2(0, 1.5f), u => u.攻击_伤害值 = 伤害);
        var z = g.假人(1, 1.5f);
        直到爆炸(g, bomb);
        Assert.Equal(0, bomb.判断_行);
        Assert.Equal(270f, z.生命值_当前值);
    }

    [Fact]
    public void The_window_scene_shows_the_blasts_the_traps_and_the_vortex_at_work()
    {
        var host = HeadlessHost.ForData(DataSet.DefaultRoot(), 1, KeyValueStore.InMemory(), GameAssembly.Assembly);
        host.FrameTime = 0.02f;
        host.LoadScene("场景_测试_爆炸与陷阱");
        var e = host.Engine;
        Data_单位主属性 At(string name) => e.Find(name)?.GetComponent<Data_单位主属性>();
        var thorns = At("荆棘地刺_1_4");
        var melon = At("黑洞瓜_4_2");
        var cherry = At("樱桃炸弹_3_7");
        var glows = 0;
        for (int i = 0; i < 150 && glows == 0; i++)
        {
            host.Step();
            glows = e.FindObjectsOfType<TX_毁灭菇光芒>().Count();
        }
        Assert.Equal(1, glows);                                               // the doom blew up within 3 s
        Assert.False(thorns.IsAlive());                                       // used up by the tyred dummy
        host.StepSeconds(0.5f);
        Assert.Equal("attack_cx", melon.状态机_状态);
        Assert.Contains(e.FindObjectsOfType<Data_单位主属性>(), u => u.状态_毒爆菇BUFF > 0f);
        Assert.True(cherry.IsAlive());                                        // its slow fuse still burns
        host.StepSeconds(3f);
        Assert.False(cherry.IsAlive());
    }
}
