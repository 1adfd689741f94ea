/*
 * Tests the giants by building a lawn, placing one giant on it, and usually sending an armature
 * frame event by hand instead of waiting for the animation to reach it. A test lets a few frames
 * settle the units, sets the target, sends the event at once and then reads health, armour,
 * sounds, effects and the camera. The order matters, because a frame between setting the target
 * and the blow could let the giant choose again. The last class sends nothing by hand: it runs a
 * whole scene and waits for the same behaviours to appear by themselves.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;
using Lawnline.Tests.Shots;

namespace Lawnline.Tests.Zombies;

/// <summary>
/// The giants: the blow (the crush, the units around the target, the melee hit on a unit off the cells,
/// crush immunity, a headless giant), the head looks that follow the health both ways, the helmet's rage,
/// and the deep-sea giant in water. Rows 3 and 4 of the test lawn are water.
/// </summary>
public class 巨尸Tests
{
    static void 事件(Data_单位主属性 u, string name)
    {
        // Engine.Current is static state, so it is pointed at the unit's own engine before the
        // event's handlers run.
        Engine.Current = u.GameObject.Engine;
        u.Data_Arm.SendFrameEvent(name);
    }

    /// <summary>
    /// The camera counts as moved once it is more than 0.0001 from its rest position, since the
    /// squared length is compared with 1e-8.
    /// </summary>
    static bool 镜头动了(测试草坪 g) => (g.Cam.Transform.Position - g.Cam.位置).LengthSquared() > 1e-8f;

    /// <summary>A giant in row 1 with a target set (no frame runs between this and a blow sent at once).</summary>
    static (射击草坪 g, Data_单位主属性 z) 巨尸(string kind, int row = 1, float x = 2f, Action<Data_单位主属性> set = null)
    {
        var g = new 射击草坪();
        var z = g.僵尸(kind, row, x, set);
        // Two frames run before the caller gets the giant, so whatever the set callback wrote has
        // already been acted on.
        g.Step(2);
        return (g, z);
    }

    // ---------------------------------------------------------------- the blow

    // giant kind, the target's crush immunity: by status, by trait → crushed
    [Theory]
    [InlineData("普通巨尸", false, false, true)]
    [InlineData("普通巨尸", true, false, false)]
    [InlineData("普通巨尸", false, true, false)]
    [InlineData("橄榄球巨尸", true, false, false)]
    [InlineData("橄榄球巨尸", false, true, false)]
    [InlineData("深海巨尸", false, false, true)]
    [InlineData("深海巨尸", true, false, true)]
    [InlineData("深海巨尸", false, true, false)]
    public void A_blow_crushes_a_planted_target_to_0_before_its_hit_whatever_its_armour_unless_it_is_crush_immune(string kind, bool status, bool trait, bool crushed)
    {
        var (g, z) = 巨尸(kind);
        var t = g.测试植物(1, 5, u =>
        {
            // Health and armour both start at 5000, so a loss in one cannot be mistaken for a loss
            // in the other.
            u.生命值_上限值 = u.生命值_当前值 = 5000f;
            u.防具_名称 = "铁板";
            u.防具_上限值 = u.防具_当前值 = 5000f;
            u.特性_免疫碾压秒杀 = trait;
        });
        g.Step(2);
        // The status is set after the frames, directly before the blow, so no update can change it
        // in between; the trait above belongs to the unit from its creation. The deep-sea giant
        // heeds only the trait, the two others heed both.
        t.状态_免疫碾压秒杀 = status;
        z.判断_当前目标 = t;
        float blow = z.攻击_伤害值 * z.属性修正_伤害值;
        事件(z, "ATTACK");
        // the armour takes the blow's hit either way; health is 0 beforehand when crushed, untouched otherwise
        Assert.Equal(5000f - blow, t.防具_当前值, 2);
        Assert.Equal(crushed ? 0f : 5000f, t.生命值_当前值);
        Assert.True(t.状态_受伤 > 0f);
        Assert.Equal(crushed ? 1 : 0, g.正在播放("音效_巨尸碾碎"));
    }

    [Fact]
    public void A_target_off_the_cells_takes_only_an_ordinary_melee_hit()
    {
        var (g, z) = 巨尸("普通巨尸");
        var t = g.测试植物(1, 5, u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 5000f;
            u.判断_占据格子 = false;
            u.属性修正_近战抗性 = 0.5f;   // only melee deliveries (bites, ordinary melee) feel it
        });
        g.Step(2);
        z.判断_当前目标 = t;
        事件(z, "ATTACK");
        // Losing exactly half the damage shows that the hit was delivered as melee, as the 0.5
        // resistance works on nothing else.
        Assert.Equal(5000f - z.攻击_伤害值 * 0.5f, t.生命值_当前值, 2);
        Assert.Equal(0, g.正在播放("音效_巨尸碾碎"));
    }

    [Fact]
    public void The_units_around_the_target_are_crushed_within_half_the_reach_by_size_of_the_target_in_the_giants_row()
    {
        var (g, z) = 巨尸("普通巨尸");
        // The crush reaches half the attack range, scaled by the giant's size, and is measured
        // from the target and not from the giant.
        float r = z.攻击_范围 * 0.5f * z.属性修正_尺寸;
        var t = g.测试植物(1, 5);
        float tx = t.Transform.Position.X, ty = t.Transform.Position.Y, th = 0.3f;
        Data_单位主属性 At(float x, float y) => g.G.单位("Obj_测试植物", new Vector2(x, y), u => u.判断_厚度 = th);
        // A unit's own thickness extends the reach. If r were 1, the limit would lie at 1.3 from
        // the target: this plant at 1.28 is hit, and the next one, on the other side at 1.35, is
        // not.
        var inside = At(tx + r + th - 0.02f, ty);
        var outside = At(tx - r - th - 0.05f, ty);
        // It has the target's x and stands 3 lower, so only its row can spare it.
        var 别行 = At(tx, ty - 3f);
        var 不占格 = g.G.单位("Obj_测试植物", new Vector2(tx + 0.2f, ty), u => u.判断_占据格子 = false);
        // Side 2 is the giant's own side, so this plant is spared although it stands well inside
        // the reach.
        var 友方 = g.G.单位("Obj_测试植物", new Vector2(tx - 0.2f, ty), u => u.判断_阵营 = 2);
        g.Step(2);
        z.判断_当前目标 = t;
        事件(z, "ATTACK");
        Assert.True(t.生命值_当前值 <= 0f);
        Assert.True(inside.生命值_当前值 <= 0f);
        Assert.True(inside.状态_受伤 > 0f);
        Assert.Equal(300f, outside.生命值_当前值);
        Assert.Equal(300f, 别行.生命值_当前值);
        Assert.Equal(300f, 不占格.生命值_当前值);     // only units on lawn cells are hit around the target
        Assert.Equal(300f, 友方.生命值_当前值);
        // The crush sounds once for each crushed unit: the target and the one neighbour in reach.
        Assert.Equal(2, g.正在播放("音效_巨尸碾碎"));
    }

    [Fact]
    public void A_headless_giants_blow_does_nothing_and_a_blow_without_a_target_only_shakes_and_sounds()
    {
        var (g, z) = 巨尸("普通巨尸");
        var t = g.测试植物(1, 5);
        g.Step(2);
        // Clears any target the giant took by itself during the frames above.
        z.判断_当前目标 = null;
        事件(z, "ATTACK");
        Assert.True(镜头动了(g.G));
        Assert.Equal(1, g.正在播放("音效_巨尸重击"));

        // Health starts exactly at the critical value, which already counts as headless: stage 3
        // is reached without a hit.
        var (h, y) = 巨尸("普通巨尸", set: u => u.生命值_当前值 = u.生命值_临界值);
        var p = h.测试植物(1, 5);
        h.Step(2);
        Assert.Equal(3, y.生命值_临界状态);
        y.判断_当前目标 = p;
        事件(y, "ATTACK");
        Assert.False(镜头动了(h.G));
        Assert.Equal(300f, p.生命值_当前值);
        Assert.Equal(0, h.正在播放("音效_巨尸重击"));
        _ = t;
    }

    [Fact]
    public void The_giants_target_every_kind_up_to_low_in_the_air_but_underground()
    {
        var (g, z) = 巨尸("普通巨尸");
        var ai = z.GetComponent<AI_普通巨尸ai>();
        foreach (var (kind, ok) in new[] { (单位_碰撞类型.地面, true), (单位_碰撞类型.低矮, true), (单位_碰撞类型.伏地, true),
                     (单位_碰撞类型.地底, false), (单位_碰撞类型.低空, true), (单位_碰撞类型.飞行, false), (单位_碰撞类型.无, false) })
        {
            var u = g.测试植物(1, 1, v => v.判断_碰撞类型 = kind);
            // The plant is put half a unit in front of the giant, well in reach, so that only its
            // collision kind decides the answer.
            u.Transform.Position = z.Transform.Position + new Vector3(-0.5f, 0.3f, 0f);
            g.Step(2);
            z.判断_当前目标 = null;
            Assert.Equal(ok, ai.判断_目标判断(u));
            // The plant is removed, and a frame run, before the next kind is tried, so two
            // candidates never stand there together.
            Component.Destroy(u.GameObject);
            g.Step();
        }
    }

    [Fact]
    public void Each_attack_starts_over_with_a_roar_is_not_left_when_the_target_goes_and_ends_at_ATTACK_END()
    {
        var (g, z) = 巨尸("普通巨尸");
        var t = g.测试植物(1, 5);
        t.Transform.Position = z.Transform.Position + new Vector3(-1f, 0.3f, 0f);
        // Here the giant finds its target and starts the attack by itself; the limit of 100 frames
        // keeps a failure from looping forever.
        for (int i = 0; i < 100 && z.状态机_状态 != "attack"; i++) g.Step();
        Assert.Equal("attack", z.状态机_状态);
        Assert.Equal(1, g.正在播放("音效_巨尸咆哮"));
        Component.Destroy(t.GameObject);
        g.Step(5);
        Assert.Equal("attack", z.状态机_状态);
        事件(z, "ATTACK_END");
        Assert.Equal("stand", z.状态机_状态);
        // The walk events set the movement rate even though the giant is standing by now, so the
        // rate follows the events and not the state.
        foreach (var (e, rate) in new[] { ("WALK1", 1f), ("WALK2", 0.5f), ("WALK0", 0f) })
        {
            事件(z, e);
            Assert.Equal(rate, z.GetComponent<AI_普通巨尸ai>().移动速率);
        }
    }

    // ---------------------------------------------------------------- head looks both ways

    static float 标记(Data_单位主属性 z, float f) => z.生命值_临界值 + (z.生命值_上限值 - z.生命值_临界值) * f;

    [Fact]
    public void The_head_looks_follow_the_health_both_ways_while_the_head_is_on()
    {
        var (g, z) = 巨尸("普通巨尸");
        // health (as a fraction of the span above the critical value) → the look shown and the stage
        foreach (var (f, shown) in new[] { (0.5f, 1), (0.2f, 2), (0.5f, 1), (0.9f, 0), (0.3f, 2), (0.7f, 0), (0.66f, 1) })
        {
            // With a critical value of 100 and a maximum of 1000, a fraction of 0.5 gives 550. The
            // cases place one change of look between 0.66 and 0.7 and the other between 0.3 and
            // 0.5.
            z.生命值_当前值 = 标记(z, f);
            g.Step();
            Assert.Equal((shown, shown), (z.Data_Arm.GetSlot("头部").DisplayIndex, z.生命值_临界状态));
        }
        // Changing looks drops no debris; that comes only with the loss of the head.
        Assert.Equal(0, g.数量<Data_掉落物主属性>());
    }

    [Fact]
    public void Full_health_to_critical_in_one_hit_takes_the_head_at_once_and_headless_stays_headless_bleeding_60_a_second()
    {
        var (g, z) = 巨尸("普通巨尸");
        // The damage equals the whole span above the critical value, so health lands exactly on it
        // and looks 1 and 2 are skipped.
        g.G.伤害(z, z.生命值_上限值 - z.生命值_临界值, 伤害_攻击类型.爆炸, 伤害_属性类型.火焰, 伤害_弹药类型.范围伤害);
        g.Step();
        Assert.Equal(3, z.生命值_临界状态);
        Assert.Equal(-1, z.Data_Arm.GetSlot("头部").DisplayIndex);
        Assert.Equal((-1, "null"), (z.Data_Arm.GetSlot("嘴").DisplayIndex, z.Data_Arm.GetSlot("嘴").DisplayController));
        Assert.Equal(1, g.数量<Data_掉落物主属性>());
        Assert.Equal(1, g.正在播放("音效_僵尸断肢"));
        z.生命值_当前值 = z.生命值_上限值;          // healed above the critical value: still headless
        g.Step();
        float h = z.生命值_当前值;
        g.Seconds(0.5f);
        Assert.Equal(3, z.生命值_临界状态);
        Assert.Equal(-1, z.Data_Arm.GetSlot("头部").DisplayIndex);
        // Half a second at 60 a second costs 30; the comparison is rounded to whole numbers
        // because the bleeding is spread over frames.
        Assert.Equal(30f, h - z.生命值_当前值, 0);
        z.生命值_当前值 = 0f;
        g.Step();
        Assert.Equal((4, "death"), (z.生命值_临界状态, z.状态机_状态));
    }

    // ---------------------------------------------------------------- the helmet

    [Theory]
    [InlineData(false, 10f, 1)]
    [InlineData(true, 0f, 0)]
    public void The_helmets_loss_enrages_the_giant_for_10_s_but_not_one_restored_without_it(bool restored, float rage, int debris)
    {
        var g = new 射击草坪();
        var z = g.僵尸("橄榄球巨尸", 1, 8f, u =>
        {
            u.无尽创建 = restored;
            // A restored giant arrives with its helmet already gone, so the helmet's slot is
            // emptied without rage or debris.
            if (restored) u.防具_当前值 = 0f;
        });
        g.Step();
        if (!restored)
        {
            Assert.Equal(0f, z.状态_橄榄球巨尸狂暴);
            z.防具_当前值 = 0f;
            g.Step();
        }
        Assert.Equal(-1, z.Data_Arm.GetSlot("头盔").DisplayIndex);
        Assert.Equal(rage, z.状态_橄榄球巨尸狂暴, 1);
        Assert.Equal(debris, g.数量<Data_掉落物主属性>());
        // The sound plays in both cases, unlike the rage and the debris.
        Assert.Equal(1, g.正在播放("音效_僵尸断肢"));
    }

    [Fact]
    public void A_head_lost_with_the_helmet_on_drops_the_helmet_in_the_next_frame_with_its_rage()
    {
        var g = new 射击草坪();
        var z = g.僵尸("橄榄球巨尸", 1, 8f);
        g.Step();
        z.生命值_当前值 = z.生命值_临界值;
        g.Step();
        Assert.Equal(3, z.生命值_临界状态);
        // Losing the head only sets the armour to 0 in this frame. The helmet's own loss is
        // noticed one frame later, and the rage starts there.
        Assert.Equal(0f, z.防具_当前值);
        Assert.Equal(0f, z.状态_橄榄球巨尸狂暴);
        g.Step();
        Assert.Equal(-1, z.Data_Arm.GetSlot("头盔").DisplayIndex);
        Assert.True(z.状态_橄榄球巨尸狂暴 > 9f);
    }

    // ---------------------------------------------------------------- the deep-sea giant

    [Fact]
    public void In_water_the_deep_sea_giant_sends_a_wave_and_splashes_with_each_blow_and_does_not_shake_the_camera()
    {
        var (g, z) = 巨尸("深海巨尸", row: 3, x: 6f);
        Assert.True(z.判断_在水中);
        Assert.True(z.IsAlive());                               // it swims by nature: the lane does not drown it
        var t = g.测试植物(3, 4, u => u.特性_可下水 = true);
        g.Step(2);
        z.判断_当前目标 = t;
        // Splashes may already exist from the frames before, so later counts are compared with
        // this one.
        int fx = g.E.Objects.Count(o => o.TemplateName == "TX_特效_水花");
        事件(z, "ATTACK");
        var wave = Assert.Single(g.E.FindObjectsOfType<BAI_深海巨尸子弹ai>()).Data_主属性;
        Assert.Equal(z.攻击_伤害值 * 0.2f, wave.攻击_伤害值, 2);
        // The wave takes its side and row from the giant; at speed 9 and a lifetime of 1 it
        // travels about 9 units.
        Assert.Equal((z.判断_阵营, z.判断_行, 9f, 1f, 0f), (wave.判断_阵营, wave.判断_行, wave.移动_移动速度, wave.生命周期, wave.判断_高度));
        Assert.Equal(new Vector2(-1f, 0f), wave.移动_方向);
        Assert.Equal(z.Transform.Position.X - 1f, wave.Transform.Position.X, 3);
        Assert.Equal(fx + 1, g.E.Objects.Count(o => o.TemplateName == "TX_特效_水花"));
        Assert.False(镜头动了(g.G));
        Assert.True(t.生命值_当前值 <= 0f);                     // the crush as every giant's
        事件(z, "B");
        Assert.Equal(fx + 2, g.E.Objects.Count(o => o.TemplateName == "TX_特效_水花"));
        Assert.False(镜头动了(g.G));
        Assert.Equal(0, g.正在播放("音效_巨尸脚步"));
        事件(z, "DEATH_SOUND");
        // In water this event removes the giant at once, with a splash, whereas on land it leaves
        // the body and plays the sound of the fall.
        Assert.True(z.GameObject.IsDestroying);
        Assert.Equal(fx + 3, g.E.Objects.Count(o => o.TemplateName == "TX_特效_水花"));
    }

    [Fact]
    public void On_land_the_deep_sea_giant_blows_steps_and_falls_as_every_giant()
    {
        var (g, z) = 巨尸("深海巨尸", row: 1, x: 6f);
        Assert.False(z.判断_在水中);
        // No target is set here, yet the camera still shakes, because on land the shake does not
        // depend on hitting anything.
        事件(z, "ATTACK");
        Assert.Empty(g.E.FindObjectsOfType<BAI_深海巨尸子弹ai>());
        Assert.True(镜头动了(g.G));
        事件(z, "DEATH_SOUND");
        Assert.False(z.GameObject.IsDestroying);
        Assert.Equal(1, g.正在播放("音效_巨尸倒地"));
    }
}

public class 巨人场景Tests
{
    [Fact]
    public void The_window_scene_shows_a_giant_smashing_its_row_the_helmeted_giant_raging_and_the_deep_sea_giant_sending_waves()
    {
        var host = HeadlessHost.ForData(DataSet.DefaultRoot(), 1, KeyValueStore.InMemory(), GameAssembly.Assembly);
        host.FrameTime = 0.02f;
        host.LoadScene("场景_测试_巨人与首领");
        var e = host.Engine;
        Data_单位主属性 At(string name) => e.Find(name)?.GetComponent<Data_单位主属性>();
        var wall = At("坚果墙_2_4");
        var helmeted = At("橄榄球巨尸_5");
        var sea = At("深海巨尸_3");
        bool crushed = false, raged = false, wave = false;
        // At 0.02 s a frame, 1500 frames allow 30 s. The three flags are kept once set, as the
        // events need not happen at the same time.
        for (int i = 0; i < 1500 && !(crushed && raged && wave); i++)
        {
            host.Step();
            // A wall that is already gone counts as crushed, and testing that first avoids reading
            // the health of a destroyed unit.
            crushed |= !wall.IsAlive() || wall.生命值_当前值 <= 0f;
            raged |= helmeted.IsAlive() && helmeted.状态_橄榄球巨尸狂暴 > 0f;
            wave |= e.FindObjectsOfType<BAI_深海巨尸子弹ai>().Any();
        }
        Assert.True(crushed);
        Assert.True(raged);
        Assert.True(wave);
        Assert.True(sea.IsAlive() || sea.GameObject.IsDestroying);   // in the water by nature, never drowned
    }
}
