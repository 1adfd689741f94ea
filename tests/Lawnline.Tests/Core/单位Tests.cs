/*
 * Drives real units and projectiles on a fresh 测试草坪 and reads their fields back. The callback
 * given to 植物, 僵尸 or 站 sets fields before the first stepped frame, so it tests what the start
 * makes of them; a field written after a Step tests the frame code instead. Time passes only
 * through Step and Seconds: at the default speed of 1 a frame is 0.02 s of game time, and at speed
 * 0 frames run while game time stands still. Component.Destroy takes effect for these checks in
 * the Step that follows it.
 */
using Lawnline.Game;

namespace Lawnline.Tests.Core;

/// <summary>What the attribute component does at its start, each frame, late each frame and at its destruction.</summary>
public class 单位Tests
{
    [Fact]
    public void A_unit_restored_by_the_endless_mode_keeps_its_stored_start_position()
    {
        var g = new 测试草坪();
        // Both units go through the same first frame; only the flag differs, so a keeps (7, 8)
        // while b is given its transform's position.
        var a = g.植物(2, 2, u => { u.无尽创建 = true; u.初始位置 = new Vector2(7, 8); });
        var b = g.植物(2, 3);
        g.Step();
        Assert.Equal(new Vector2(7, 8), a.初始位置);
        Assert.Equal(new Vector2(b.Transform.Position.X, b.Transform.Position.Y), b.初始位置);
        Assert.False(a.无尽创建); // cleared late in its first frame
    }

    [Fact]
    public void A_knockback_moves_the_unit_and_decays_in_game_time()
    {
        var g = new 测试草坪();
        g.Step();
        var z = g.僵尸(2, 5, u => { u.击退_击退方向 = 1; u.击退_击退距离 = 4; });
        g.Step(); // the start runs the frame step once and the frame runs it again
        // Each run moves the unit by distance × frame time and then shrinks the distance: 5 + 0.08
        // with 4, then 0.0768 with the remaining 3.84, which makes 5.1568.
        Assert.Equal(5f + 4f * 0.02f + 3.84f * 0.02f, z.Transform.Position.X, 4);
        g.Seconds(0.5f);
        Assert.Equal(0f, z.击退_击退距离);
        float x = z.Transform.Position.X;
        g.Step(5);
        Assert.Equal(x, z.Transform.Position.X);

        // At speed 0 neither the movement nor the decay runs, so the knockback waits whole for the
        // game to go on.
        var p = new 测试草坪(speed: 0f);
        var y = p.僵尸(2, 5, u => { u.击退_击退方向 = -1; u.击退_击退距离 = 4; });
        p.Step(10);
        Assert.Equal(5f, y.Transform.Position.X);
        Assert.Equal(4f, y.击退_击退距离);
    }

    [Fact]
    public void Cosmic_energy_is_cut_back_to_its_maximum()
    {
        var g = new 测试草坪();
        var u = g.植物(2, 2, x => { x.宇宙能量_上限值 = 3; });
        g.Step();
        // The value is written past the maximum of 3 directly, so it is the frame step that cuts
        // it, not the writer.
        u.宇宙能量_当前值 = 7;
        g.Step();
        Assert.Equal(3, u.宇宙能量_当前值);
    }

    [Fact]
    public void A_swallowed_unit_is_destroyed_late_in_that_frame()
    {
        var g = new 测试草坪();
        var u = g.植物(2, 2);
        g.Step();
        u.状态_被吞噬 = 1;
        g.Step();
        Assert.True(u.GameObject.IsDestroyed);
    }

    [Fact]
    public void Reaching_0_health_clears_the_garlic_stun()
    {
        var g = new 测试草坪();
        var z = g.僵尸(2, 5, u => u.状态_大蒜晕眩 = 1);
        g.Step();
        // Still 1 after a frame of 0.02 s: this status does not count down, which is why reaching
        // 0 health has to clear it.
        Assert.Equal(1f, z.状态_大蒜晕眩);
        Assert.Equal(0f, z.属性修正_全局速度);
        z.生命值_当前值 = 0;
        g.Step();
        Assert.Equal(0f, z.状态_大蒜晕眩);
    }

    [Fact]
    public void A_poisoned_unit_at_its_critical_value_bursts_once_onto_its_living_fellows_nearby()
    {
        var g = new 测试草坪();
        // A thickness of 0 leaves the neighbour's own 0.4 as the sole correction to the distances
        // worked out below.
        var z = g.僵尸(2, 5, u => { u.状态_毒蝎草毒素 = 3; u.判断_厚度 = 0; });
        var near = g.僵尸(1, 9.3f);                                   // row above, 4.3 away less 0.4 thickness
        var poisoned = g.僵尸(5, 5);                                   // three rows away: untouched
        var already = g.僵尸(2, 6, u => u.状态_毒蝎草毒素 = 1);          // has the poison: no second follower
        var far = g.僵尸(2, 10.5f);                                    // 5.5 − 0.4 > 5
        var plant = g.植物(2, 4);                                      // other camp
        var machine = g.僵尸(2, 7, u => u.判断_生物 = false);
        // Units have to be in their row's list before the burst looks for neighbours, hence the
        // frames before the health is lowered.
        g.Step(2);
        // Equal to the critical value is enough; the health need not fall below it.
        z.生命值_当前值 = z.生命值_临界值;
        g.Step();
        Assert.True(z.GameObject.IsDestroyed);
        // The burst takes 50 from the 270 of a test zombie. A fellow that already has the poison
        // takes that damage too, but gets no new follower.
        Assert.Equal(220f, near.生命值_当前值);
        Assert.Equal(5f, near.状态_毒蝎草毒素, 1);
        Assert.Equal(220f, already.生命值_当前值);
        foreach (var u in new[] { poisoned, far, machine }) Assert.Equal(270f, u.生命值_当前值);
        Assert.Equal(300f, plant.生命值_当前值);
        var followers = g.E.FindObjectsOfType<TX_毒蝎草Buff>();
        Assert.Equal(new[] { near }, followers.Select(f => f.Data_主属性));
        Assert.Equal(near.判断_身高 * near.属性修正_尺寸, followers[0].高度);
        Assert.Single(g.E.Objects, o => o.TemplateName == "TX_特效_毒蝎草毒素爆炸");
        Assert.Single(g.E.FindGameObjectsWithTag("音效"));
    }

    /// <summary>
    /// The start runs the frame step once itself, so the burst condition is met twice in that
    /// frame. A second burst would leave the neighbour at 270 − 2 × 50 = 170 instead of 220.
    /// </summary>
    [Fact]
    public void A_poisoned_unit_that_starts_below_its_critical_value_bursts_only_once_in_its_first_frame()
    {
        var g = new 测试草坪();
        var near = g.僵尸(1, 6);
        g.Step(2);
        // not registered yet (row 0): its neighbours are those of row 1
        g.僵尸(2, 5, u => { u.状态_毒蝎草毒素 = 3; u.生命值_当前值 = 10; });
        g.Step();
        Assert.Equal(220f, near.生命值_当前值);
        Assert.Single(g.E.Objects, o => o.TemplateName == "TX_特效_毒蝎草毒素爆炸");
    }

    [Fact]
    public void In_the_mushroom_party_a_dead_planted_plant_becomes_a_small_puff_mushroom_of_its_camp()
    {
        var g = new 测试草坪();
        g.规则<规则_蘑菇派对>().替换单位 = g.E.Resources.GetTemplateRequired("Obj_小喷菇");
        // Camp 2 and direction −1 are set by hand so that the puff can be seen to take them over
        // from the dead plant.
        var p = g.植物(2, 2, u => { u.判断_阵营 = 2; u.判断_前进方向 = -1; });
        // A movement speed of 1 makes this one a walker, not a planted plant: at 0 health it is
        // neither replaced nor destroyed in that frame.
        var walker = g.植物(2, 3, u => u.移动_移动速度 = 1);
        g.Step();
        p.生命值_当前值 = 0;
        walker.生命值_当前值 = 0;
        g.Step();
        var puff = Assert.Single(g.全部("小喷菇"));
        Assert.Equal(2, puff.判断_阵营);
        Assert.Equal(-1f, puff.判断_前进方向);
        Assert.Equal(p.Transform.Position.X, puff.Transform.Position.X);
        Assert.True(p.GameObject.IsDestroyed);
        Assert.False(walker.GameObject.IsDestroying);
        g.Step(3);
        Assert.Single(g.全部("小喷菇")); // the puff itself is not replaced
    }

    [Fact]
    public void A_destroyed_mushroom_sends_the_waiting_revenge_mushrooms_of_its_row_into_their_attack()
    {
        var g = new 测试草坪();
        // the lawn is by day: the woken ones (coffee) wait standing, the other sleeps
        AI_复仇菇ai 复仇菇(int r, int c, bool woken) =>
            g.站("Obj_复仇菇", r, c, x => { x.特性_使用咖啡豆 = woken; x.特性_可下水 = true; }).GetComponent<AI_复仇菇ai>();
        var a = 复仇菇(3, 5, true);
        var b = 复仇菇(3, 6, true);
        var sleeping = 复仇菇(3, 7, false);
        var other = 复仇菇(2, 5, true);
        var m = g.植物(3, 2, x => { x.种族_蘑菇 = true; x.特性_可下水 = true; });
        g.Step(2);
        // b is put in the middle of an attack by hand: its emptied 状态机_当前动画 below shows that one
        // already attacking is restarted as well, while the sleeper and the one in row 2 are left
        // alone.
        b.Data_主属性.状态机_状态 = "attack";
        b.状态机_当前动画 = "attack";
        Assert.Equal("sj", sleeping.Data_主属性.状态机_状态);
        Component.Destroy(m.GameObject);
        g.Step();
        Assert.Equal("attack", a.Data_主属性.状态机_状态);
        Assert.Equal("", a.状态机_当前动画);
        Assert.Equal("", b.状态机_当前动画);
        Assert.Equal("sj", sleeping.状态机_当前动画);
        Assert.Equal("stand", other.Data_主属性.状态机_状态);
    }

    /// <summary>
    /// The sun goes to the camp opposite the destroyed unit's. With both perks on, a unit of camp 2
    /// still pays camp 1 alone.
    /// </summary>
    [Theory]
    [InlineData(true, false, 2, 20, 0)]
    [InlineData(false, true, 1, 0, 20)]
    [InlineData(true, true, 2, 20, 0)]
    public void The_cauldron_perk_pays_for_each_destroyed_cell_unit_of_the_other_camp(bool perk1, bool perk2, int camp, int sun1, int sun2)
    {
        var g = new 测试草坪();
        g.UI.阵营1大锅 = perk1;
        g.UI.阵营2大锅 = perk2;
        var u = g.植物(2, 2, x => x.判断_阵营 = camp);
        // This one occupies no cell and is destroyed in its own callback, so it earns nothing;
        // were it counted, the total would be 40 instead of 20.
        g.植物(2, 3, x => { x.判断_阵营 = camp; x.判断_占据格子 = false; Component.Destroy(x.GameObject); });
        g.Step();
        Component.Destroy(u.GameObject);
        g.Step();
        Assert.Equal(sun1, g.UI.资源_阳光);
        Assert.Equal(sun2, g.UI.资源_阳光2);
    }

    [Fact]
    public void The_insurance_perk_pays_300_when_one_of_its_own_flags_is_destroyed()
    {
        var g = new 测试草坪();
        g.UI.阵营1Z科技保险公司 = true;
        g.UI.阵营2Z科技保险公司 = true;
        var f1 = g.站("Obj_Z科技旗帜", 1, 1, x => { x.判断_阵营 = 1; x.判断_占据格子 = false; });
        var f2 = g.站("Obj_Z科技旗帜", 1, 9);
        g.Step();
        Component.Destroy(f1.GameObject);
        Component.Destroy(f2.GameObject);
        g.Step();
        // Both perks are on and both flags fall, so 300 on each account means a flag pays its own
        // camp; paying both camps per flag would give 600.
        Assert.Equal(300, g.UI.资源_阳光);
        Assert.Equal(300, g.UI.资源_阳光2);
    }

    [Fact]
    public void The_unit_s_collider_fits_its_height_and_size()
    {
        var g = new 测试草坪();
        var z = g.僵尸(2, 5, u => { u.属性修正_Y碰撞体 = 2f; u.属性修正_尺寸 = 2f; });
        z.Transform.LocalScale = new Vector3(2, 2, 2);
        g.Step();
        var col = z.GetComponent<BoxCollider>();
        // Size and offset are in local units: the box runs from 0 to 1 above the unit's position,
        // and the transform's scale of 2 stretches that to 0 to 2 in the world.
        Assert.Equal(new Vector2(0.8f, 1f), col.Size);
        Assert.Equal(0.5f, col.Offset.Y);
        var (min, max) = col.WorldBounds;
        Assert.Equal(z.Transform.Position.Y, min.Y, 4);
        Assert.Equal(z.Transform.Position.Y + 2f, max.Y, 4);
    }

    [Fact]
    public void A_projectile_lifetime_runs_in_game_time_and_then_takes_its_hits()
    {
        // The lifetime of 2 is compared with seconds × speed: 1.1 s at speed 2 is 2.2 and ends the
        // shot, while 5 s at speed 0 is 0 and does not.
        foreach (var (speed, seconds, ended) in new[] { (1f, 1.9f, false), (1f, 2.1f, true), (2f, 1.1f, true), (0f, 5f, false) })
        {
            var g = new 测试草坪(speed: speed);
            var shot = g.E.CreateObject("弹").AddComponent<Data_子弹主属性>();
            shot.生命周期 = 2; shot.生命值_当前值 = shot.生命值_上限值 = 3;
            // A projectile whose 生命周期 is left unset does not expire.
            var forever = g.E.CreateObject("弹").AddComponent<Data_子弹主属性>();
            forever.生命值_当前值 = 3;
            g.Seconds(seconds);
            Assert.Equal(ended ? 0f : 3f, shot.生命值_当前值);
            Assert.Equal(3f, forever.生命值_当前值);
        }
    }

    [Fact]
    public void A_projectile_takes_its_own_collider_width_and_start_x()
    {
        var g = new 测试草坪();
        var go = g.E.CreateObject("弹");
        go.Transform.Position = new Vector3(3, 1, 0);
        // The collider goes on before the component, whose start then finds it and reads its
        // width; the position is set early for the same reason.
        go.AddComponent<BoxCollider>().Size = new Vector2(0.4f, 0.3f);
        var shot = go.AddComponent<Data_子弹主属性>();
        g.Step();
        Assert.Same(go.GetComponent<BoxCollider>(), shot.Data_Col);
        Assert.Equal(0.4f, shot.碰撞_碰撞箱厚度);
        Assert.Equal(3f, shot.碰撞_碰撞箱上位置);
    }
}
