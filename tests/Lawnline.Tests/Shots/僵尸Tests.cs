/*
 * Runs zombie walkers on a small test lawn and checks how they bite, walk, lose limbs, bleed and
 * die. Each test builds its own 射击草坪, places units by row and x, advances it by frames or seconds,
 * then reads unit fields, armature slots, debris counts and playing sounds. Walkers move towards
 * smaller x, so "ahead" means a lower x than the zombie's. Damage is dealt between steps, and the
 * limb stage it causes is read only after the next step.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Shots;

/// <summary>The zombie walkers: whom they bite, how they walk, how they lose arm and head, bleed and die.</summary>
public class 僵尸Tests
{
    /// <summary>
    /// The height comes from column 1 whatever x the plant gets, so test plants in one row share
    /// the same Y, half a unit below the cell's.
    /// </summary>
    static float 植物高(int r) => 测试草坪.格子(r, 1).Y - 0.5f;

    /// <summary>A tough test plant standing at x in row r.</summary>
    static Data_单位主属性 植物在(射击草坪 g, int r, float x) =>
        g.G.单位("Obj_测试植物", new Vector2(x, 植物高(r)), u => { u.生命值_上限值 = u.生命值_当前值 = 10000; });

    /// <summary>
    /// The farther plant is placed a frame before the nearer one, so being first on the lawn cannot
    /// explain the choice: 0.3 ahead must beat 0.6 ahead on distance alone.
    /// </summary>
    [Fact]
    public void A_walker_bites_the_nearest_enemy_ahead_and_not_one_farther_or_behind()
    {
        var g = new 射击草坪();
        var far = 植物在(g, 1, -0.6f);
        g.Step();
        var near = 植物在(g, 1, -0.3f);
        var behind = 植物在(g, 1, 0.6f);
        var z = g.僵尸("普通僵尸", 1, 0f);
        g.Seconds(1f);
        Assert.Same(near, z.判断_当前目标);
        Assert.Equal("attack", z.状态机_状态);
        // At 100 a second, a loss of 80 to 100 after one second leaves at most 0.2 s for the
        // walker to find its target.
        Assert.InRange(10000 - near.生命值_当前值, 80f, 100f); // 100 a second, from the scan on
        Assert.Equal(10000f, far.生命值_当前值);
        Assert.Equal(10000f, behind.生命值_当前值);
    }

    /// <summary>
    /// Both plants stand at exactly x -0.5, and the step between them fixes which came first. Half
    /// a second of play then shows that the equally near second plant does not take over the
    /// target.
    /// </summary>
    [Fact]
    public void On_a_tie_the_held_target_stays_and_without_one_the_first_in_the_row_list_wins()
    {
        var g = new 射击草坪();
        var first = 植物在(g, 1, -0.5f);
        g.Step();
        var second = 植物在(g, 1, -0.5f);
        var z = g.僵尸("普通僵尸", 1, 0f);
        g.Seconds(0.5f);
        Assert.Same(first, z.判断_当前目标);
        Assert.True(second.生命值_当前值 == 10000);
    }

    // plant kinds the walker's bite never reaches
    [Theory]
    [InlineData(单位_碰撞类型.伏地)]
    [InlineData(单位_碰撞类型.地底)]
    [InlineData(单位_碰撞类型.飞行)]
    public void Units_flat_on_the_ground_underground_or_flying_are_never_bitten(单位_碰撞类型 kind)
    {
        // The plant stands 0.4 ahead, within the way of a walker that would bite an ordinary plant
        // there; only its collision kind differs, and it is set before the zombie appears.
        var g = new 射击草坪();
        var p = 植物在(g, 1, -0.4f);
        p.判断_碰撞类型 = kind;
        var z = g.僵尸("普通僵尸", 1, 0f);
        g.Seconds(1f);
        Assert.Null(z.判断_当前目标);
        Assert.Equal(10000f, p.生命值_当前值);
        Assert.True(z.Transform.Position.X < -0.2f); // it walked past
    }

    [Fact]
    public void A_walker_eats_a_plant_in_its_way_swallows_it_once_and_walks_on()
    {
        var g = new 射击草坪();
        var pea = g.植物("豌豆射手", 1, 5, u => u.状态_无法攻击 = true); // at x 1.5; it does not shoot
        var z = g.僵尸("普通僵尸", 1, 4f);
        int swallows = 0;
        // The cap of 1500 frames ends the loop even if the plant is never eaten; the assertion
        // after it then fails instead of the test hanging.
        for (int i = 0; i < 1500 && !pea.GameObject.IsDestroyed; i++)
        {
            g.Step();
            swallows += g.正在播放("音效_僵尸吞噬") > swallows ? 1 : 0;
        }
        Assert.True(pea.GameObject.IsDestroyed);
        Assert.Equal(1, g.正在播放("音效_僵尸吞噬"));
        // The position is taken once the plant is gone, so the distance checked below is walked
        // after the meal.
        float x = z.Transform.Position.X;
        g.Seconds(3f);
        Assert.Equal("walk", z.状态机_状态);
        Assert.True(z.Transform.Position.X < x - 0.5f);
    }

    [Fact]
    public void A_pea_shooter_kills_a_basic_zombie_walking_towards_it_before_it_arrives()
    {
        var g = new 射击草坪();
        var pea = g.植物("豌豆射手", 2, 1);
        var z = g.僵尸("普通僵尸", 2, 12f);
        var ai = z.GetComponent<AI_普通僵尸ai>();
        g.Seconds(40f);
        Assert.True(z.GameObject.IsDestroyed);
        // Full health at the end shows the zombie never got a bite in.
        Assert.Equal(pea.生命值_上限值, pea.生命值_当前值);
        Assert.Equal(3, z.生命值_临界状态);
    }

    // ---------------------------------------------------------------- limbs, head, bleed, death

    static ArmatureSlot 槽(Data_单位主属性 z, string name) => z.Data_Arm.GetSlot(name);

    // total damage dealt (of 270, critical 90, half mark 180) → limb stage and pieces of debris
    [Theory]
    [InlineData(89f, 0, 0)]
    [InlineData(90f, 1, 1)]
    [InlineData(179f, 1, 1)]
    [InlineData(180f, 2, 2)]
    public void A_walker_loses_its_arm_at_the_half_mark_and_its_head_at_its_critical_value(float damage, int stage, int debris)
    {
        // The thresholds are inclusive and count health left: 90 damage leaves 180, the half mark,
        // and takes the arm; 180 damage leaves 90, the critical value, and takes the head too. A
        // single hit of 180 passes both stages in one step, hence two pieces and two sounds.
        var g = new 射击草坪();
        var z = g.僵尸("普通僵尸", 1, 5f, u => u.移动_移动速度 = 0);
        g.Step();
        g.G.伤害(z, damage);
        g.Step();
        Assert.Equal(stage, z.生命值_临界状态);
        Assert.Equal(debris, g.数量<Data_掉落物主属性>());
        // The lost arm switches to display 1, a stump driven by "death0", while head and mouth are
        // hidden with display -1.
        Assert.Equal(stage >= 1 ? 1 : 0, 槽(z, "右手").DisplayIndex);
        if (stage >= 1) Assert.Equal("death0", 槽(z, "右手").DisplayController);
        foreach (var s in new[] { "头部", "嘴" })
            Assert.Equal(stage >= 2 ? -1 : 0, 槽(z, s).DisplayIndex);
        Assert.Equal(stage, g.正在播放("音效_僵尸断肢"));
    }

    [Fact]
    public void A_headless_walker_stops_biting_bleeds_30_a_second_of_game_time_and_dies()
    {
        var g = new 射击草坪(speed: 2f);
        var p = 植物在(g, 1, 4.6f);
        var z = g.僵尸("普通僵尸", 1, 5f);
        g.Seconds(0.5f);
        Assert.Equal("attack", z.状态机_状态);
        g.G.伤害(z, 180f);
        g.Step();
        float plant = p.生命值_当前值, hp = z.生命值_当前值;
        g.Seconds(1f);
        Assert.Equal(plant, p.生命值_当前值); // still attacking, no longer biting
        // Bleeding follows game time: at speed 2, one second costs 30 × 2 = 60. Precision 0
        // compares the values rounded to whole numbers.
        Assert.Equal(hp - 30f * 2f, z.生命值_当前值, 0);
        for (int i = 0; i < 200 && z.状态机_状态 != "death"; i++) g.Step();
        Assert.Equal("death", z.状态机_状态);
        Assert.Equal(3, z.生命值_临界状态);
        g.Step(2);
        Assert.Equal("death0", 射击草坪.动画(z));
        g.Seconds(1.5f); // death0 runs at twice the speed: past its "DEATH"
        Assert.True(z.GameObject.IsDestroyed);
    }

    /// <summary>
    /// The hit passes the half mark, the critical value and 0 together, so no stage may be skipped:
    /// both pieces still drop and both sounds still play.
    /// </summary>
    [Fact]
    public void One_hit_from_full_health_to_0_drops_arm_and_head_and_kills_in_the_same_frame()
    {
        var g = new 射击草坪();
        var z = g.僵尸("普通僵尸", 1, 5f);
        g.Step();
        g.G.伤害(z, 1000f);
        g.Step();
        Assert.Equal("death", z.状态机_状态);
        Assert.Equal(3, z.生命值_临界状态);
        Assert.Equal(2, g.数量<Data_掉落物主属性>());
        Assert.Equal(2, g.正在播放("音效_僵尸断肢"));
    }

    [Fact]
    public void Debris_leaves_from_the_walkers_height_faces_its_way_and_lands_on_its_ground()
    {
        var g = new 射击草坪();
        var z = g.僵尸("普通僵尸", 1, 5f);
        g.Step();
        // 100 damage leaves 170 of 270, below the half mark but above the critical value, so only
        // the arm falls and exactly one piece is expected.
        g.G.伤害(z, 100f);
        g.Step();
        var d = Assert.Single(g.E.FindObjectsOfType<Data_掉落物主属性>());
        Assert.Equal(z.Transform.Position.Y, d.Y落点);
        Assert.Equal(1f, d.尺寸);
        Assert.Equal(-1f, d.图像.LocalScale.X);
        Assert.InRange(d.图像.LocalPosition.Y, 0.6f - 0.2f, 0.6f + 0.2f); // 0.6 up, less the first frame's fall
    }

    // kind → whether the arm loss is heard when the unit comes back from the endless save already hurt
    [Theory]
    [InlineData("普通僵尸", 1)]
    [InlineData("普通小鬼", 2)]
    [InlineData("潜行小鬼", 2)]
    public void A_walker_restored_from_the_endless_save_loses_arm_and_head_without_debris(string kind, int sounds)
    {
        // The setup callback marks the unit as restored and puts its health at the critical value,
        // so both limb stages are due without any hit.
        var g = new 射击草坪();
        g.Step();
        var z = g.僵尸(kind, 1, 5f, u => { u.无尽创建 = true; u.生命值_当前值 = u.生命值_临界值; });
        g.Step();
        Assert.Equal(2, z.生命值_临界状态);
        Assert.Equal(0, g.数量<Data_掉落物主属性>());
        Assert.Equal(sounds, g.正在播放("音效_僵尸断肢"));
    }

    [Fact]
    public void The_sneaking_imp_loses_its_hood_with_its_head()
    {
        var g = new 射击草坪();
        var z = g.僵尸("潜行小鬼", 1, 5f);
        g.Step();
        // This damage brings health exactly down to the critical value, where the head is lost.
        g.G.伤害(z, z.生命值_上限值 - z.生命值_临界值);
        g.Step();
        foreach (var s in new[] { "头部", "头罩", "嘴" })
        {
            Assert.Equal(-1, 槽(z, s).DisplayIndex);
            // The expected controller is the text "null", not a null reference.
            Assert.Equal("null", 槽(z, s).DisplayController);
        }
    }

    // ---------------------------------------------------------------- walking and statuses

    /// <summary>The gait factor over a stride of the walk animation: 1 after "WALK1", 0.2 after "WALK2".</summary>
    static float 步态(射击草坪 g, string kind)
    {
        // Averages the factor weighted by time. For a 1 s walk with "WALK1" at 0 and "WALK2" at
        // 0.5, the result is (0.5 × 1 + 0.5 × 0.2) / 1 = 0.6. Time before the first event counts
        // as 0.
        var walk = g.E.Resources.GetArmature(kind).Animations["walk0"];
        float mix = 0, last = 0, f = 0;
        foreach (var e in walk.Events.OrderBy(e => e.Time))
        {
            mix += (e.Time - last) * f;
            last = e.Time;
            // Events with other names leave the factor as it was.
            f = e.Name == "WALK1" ? 1f : e.Name == "WALK2" ? 0.2f : f;
        }
        // The last factor holds until the animation ends, so this stretch must be added after the
        // loop.
        mix += (walk.Duration - last) * f;
        return mix / walk.Duration;
    }

    // kind, game speed → distance walked in 20 s matches speed × gait (constant pace for the sneaking imp)
    [Theory]
    [InlineData("普通僵尸", 1f)]
    [InlineData("普通僵尸", 2f)]
    [InlineData("普通小鬼", 1f)]
    [InlineData("潜行小鬼", 1f)]
    public void Walkers_cover_the_ground_their_speed_and_gait_promise(string kind, float speed)
    {
        var g = new 射击草坪(seed: 5, speed: speed);
        var z = g.僵尸(kind, 5, 20f);
        g.Step();
        float x0 = z.Transform.Position.X;
        const float T = 10f;
        g.Seconds(T);
        float gait = kind == "潜行小鬼" ? 1f : 步态(g, kind);
        float expected = z.移动_移动速度 * gait * T * speed;
        // Ten seconds need not hold a whole number of strides, so the distance may differ from the
        // average pace by a tenth.
        Assert.InRange(x0 - z.Transform.Position.X, expected * 0.9f, expected * 1.1f);
    }

    [Theory]
    [InlineData("冻结")]
    [InlineData("眩晕")]
    public void A_frozen_or_stunned_walker_neither_walks_nor_bites(string status)
    {
        var g = new 射击草坪();
        var walker = g.僵尸("普通僵尸", 1, 8f);
        var p = 植物在(g, 2, -0.3f);
        var biter = g.僵尸("普通僵尸", 2, 0f);
        // The biter must already be attacking when the status lands; otherwise unchanged plant
        // health would prove nothing. The status length of 100 outlasts the three seconds watched.
        g.Seconds(1f);
        Assert.Equal("attack", biter.状态机_状态);
        输出.输出_状态(walker.GameObject, status, 100f);
        输出.输出_状态(biter.GameObject, status, 100f);
        g.Step();
        float x = walker.Transform.Position.X, hp = p.生命值_当前值;
        g.Seconds(3f);
        Assert.Equal(x, walker.Transform.Position.X);
        Assert.Equal(hp, p.生命值_当前值);
        Assert.Equal(0f, walker.Data_Arm.TimeScale);
    }

    [Fact]
    public void A_walker_that_may_not_attack_stands_by_its_target_but_walks_on_without_one()
    {
        var g = new 射击草坪();
        var p = 植物在(g, 1, -0.3f);
        var biter = g.僵尸("普通僵尸", 1, 0f);
        var walker = g.僵尸("普通僵尸", 2, 8f);
        g.Seconds(1f);
        // Both get the same ban, but only the biter has a target, which is what separates standing
        // from walking on.
        biter.状态_无法攻击 = walker.状态_无法攻击 = true;
        g.Step(2);
        float hp = p.生命值_当前值, x = walker.Transform.Position.X;
        g.Seconds(2f);
        Assert.Equal("stand", biter.状态机_状态);
        Assert.Equal(hp, p.生命值_当前值);
        Assert.Equal("walk", walker.状态机_状态);
        Assert.True(walker.Transform.Position.X < x - 0.5f);
    }

    [Fact]
    public void The_sneaking_imp_cannot_be_seen_while_it_walks_and_can_while_it_bites()
    {
        var g = new 射击草坪();
        var imp = g.僵尸("潜行小鬼", 1, 2f);
        var pea = g.植物("豌豆射手", 1, 1);
        g.Seconds(1f);
        Assert.Equal("walk", imp.状态机_状态);
        Assert.True(imp.特性_无法被单位检测 && imp.特性_无法被子弹检测);
        Assert.Null(pea.判断_当前目标);
        Assert.Empty(g.子弹);
        // The wall is placed relative to where the imp has walked to by now, close enough ahead to
        // make it stop and bite, which drops its cover and lets the pea shooter target it.
        var wall = 植物在(g, 1, imp.Transform.Position.X - 0.5f);
        g.Seconds(1f);
        Assert.Equal("attack", imp.状态机_状态);
        Assert.False(imp.特性_无法被单位检测);
        Assert.Same(imp, pea.判断_当前目标);
        Assert.True(wall.生命值_当前值 < 10000);
    }
}
