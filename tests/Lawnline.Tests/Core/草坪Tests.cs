/*
 * Checks the lawn's triggers and queries on a small lawn that each test builds for itself as 测试草坪.
 * A test places plants and zombies by row, lets the engine run some frames with Step, then reads
 * the row lists and flags on g.M, the end state on g.UI, or the objects left in g.E. Contacts take
 * effect only while stepping, so a unit is in no row list until the first steps have run.
 * Component.Find looks in the scene, which is why a lawn is constructed first even where the test
 * hardly uses it.
 */
using Lawnline.Game;

namespace Lawnline.Tests.Core;

/// <summary>Rows, layers, the water lanes, the fail line, the border and the camera on the test lawn.</summary>
public class 草坪Tests
{
    [Fact]
    public void A_unit_is_registered_at_its_first_row_contact_and_marked_on_layer_12()
    {
        var g = new 测试草坪();
        var p = g.植物(2, 3);
        var z = g.僵尸(4, 10);
        // Read before any step: a new unit waits on layer 11, and the row contact during the steps
        // below moves it to 12.
        Assert.Equal(11, p.GameObject.Layer);
        g.Step(3);
        Assert.Equal(2, p.判断_行);
        Assert.Equal(4, z.判断_行);
        Assert.Equal(12, p.GameObject.Layer);
        Assert.Equal(new[] { p }, g.M.Obj单位集2);
        Assert.Equal(new[] { z }, g.M.Obj单位集4);
        Assert.Contains(p, g.M.Obj总单位集);
        g.Step(20);
        Assert.Single(g.M.Obj单位集2); // no second registration while on layer 12
    }

    /// <summary>
    /// A lane change takes three steps by the caller: leave the old row's list, clear 判断_行, and go
    /// back to layer 11. Row triggers do not meet layer 12, so a unit left there would never enter
    /// its new row's list.
    /// </summary>
    [Fact]
    public void A_unit_put_back_on_layer_11_is_registered_again_by_the_row_it_stands_in()
    {
        var g = new 测试草坪();
        var z = g.僵尸(2, 10);
        g.Step(3);
        // a lane changer: out of row 2, moved to row 3, layer 11
        g.M.单位集_删除(2, z);
        z.判断_行 = 0;
        // Only the position says row 3 here, so the 3 asserted below has to come from the contact
        // with that row.
        z.Transform.Position = new Vector3(10, 测试草坪.格子(3, 1).Y - 0.8f, 0);
        z.GameObject.Layer = 11;
        g.Step(3);
        Assert.Equal(3, z.判断_行);
        Assert.Empty(g.M.Obj单位集2);
        Assert.Equal(new[] { z }, g.M.Obj单位集3);
    }

    /// <summary>
    /// Nothing is stepped in this test, so every list entry comes from a direct call and none from
    /// a row trigger.
    /// </summary>
    [Fact]
    public void Row_lists_answer_rows_1_to_6_only_and_add_and_remove_one_entry_per_call()
    {
        var g = new 测试草坪();
        var u = g.植物(1, 1);
        Assert.Null(g.M.单位集_获取(0));
        Assert.Null(g.M.单位集_获取(7));
        Assert.Same(g.M.Obj单位集6, g.M.单位集_获取(6));
        // Row 0 has no list, yet the call still moves the unit to layer 12.
        g.M.单位集_添加(0, u);
        Assert.Equal(12, u.GameObject.Layer);
        g.M.单位集_添加(5, u);
        // The list does not filter duplicates: two adds leave two entries, and one removal leaves
        // one. Callers have to pair their adds and removals.
        g.M.单位集_添加(5, u);
        Assert.Equal(2, g.M.Obj单位集5.Count);
        g.M.单位集_删除(5, u);
        Assert.Single(g.M.Obj单位集5);
        // No assertion follows; the test passes as long as removing from a row without a list does
        // not throw.
        g.M.单位集_删除(0, u);
    }

    [Fact]
    public void Row_triggers_meet_layer_11_and_not_12_while_the_other_lawn_triggers_meet_both()
    {
        var g = new 测试草坪();
        var ph = g.E.Physics;
        // The layer is read from the scene object, so the test holds whatever number the rows use.
        int rowLayer = Component.Find("行1").Layer;
        Assert.True(ph.LayersMeet(rowLayer, 11));
        Assert.False(ph.LayersMeet(rowLayer, 12));
        foreach (var n in new[] { "水路3", "失败底线", "边界_左", "边界_右", "边界_上", "边界_下" })
        {
            var l = Component.Find(n).Layer;
            Assert.True(ph.LayersMeet(l, 12), n);
            Assert.True(ph.LayersMeet(l, 11), n);
        }
    }

    /// <summary>
    /// 水路 has to give the same answer as the general point query by tag. Seven x values and seven y
    /// values give 49 points, compared once with the lane on and once with it off.
    /// </summary>
    [Fact]
    public void The_water_test_answers_as_the_point_query_for_the_tag_over_the_lanes_edges_and_a_lane_switched_off()
    {
        var g = new 测试草坪();
        var lane = Component.Find("水路3").GetComponent<BoxCollider>();
        var (min, max) = lane.WorldBounds;
        // The samples sit exactly on each edge and 0.01 outside it, where a differing comparison
        // (< against <=) would show.
        var xs = new[] { min.X - 0.01f, min.X, (min.X + max.X) / 2, max.X, max.X + 0.01f, 0f, 15f };
        var ys = new[] { min.Y - 0.01f, min.Y, (min.Y + max.Y) / 2, max.Y, max.Y + 0.01f, 测试草坪.格子(2, 1).Y, 测试草坪.格子(4, 1).Y };
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (var x in xs)
                foreach (var y in ys)
                {
                    var p = new Vector2(x, y);
                    Assert.Equal(草坪查询.首个(p, "水路") != null, 草坪查询.水路(p));
                }
            // The second pass runs with the collider disabled, which catches an answer taken from
            // remembered bounds.
            lane.Enabled = false;
        }
        // The loop proves only that both ways agree; this pins the answer itself, as the lane's
        // middle must now be dry.
        Assert.False(草坪查询.水路(new Vector2((min.X + max.X) / 2, (min.Y + max.Y) / 2)));
    }

    [Fact]
    public void The_water_lane_marks_units_inside_it_and_clears_the_mark_when_they_leave()
    {
        var g = new 测试草坪();
        // Without this trait the zombie would sink, and there would be no unit left to read the
        // mark from.
        var z = g.僵尸(3, 10, u => u.特性_可下水 = true);
        g.Step(3);
        Assert.True(z.判断_在水中);
        z.Transform.Position = new Vector3(10, 测试草坪.格子(2, 1).Y - 0.8f, 0);
        g.Step(3);
        Assert.False(z.判断_在水中);
    }

    /// <summary>
    /// Collision kinds by name, parsed to 单位_碰撞类型 in the test; true means the unit is expected to
    /// sink.
    /// </summary>
    public static TheoryData<string, bool> 落水 => new()
    {
        { "地面", true }, { "低矮", true }, { "伏地", true }, { "地底", true }, { "低空", false }, { "飞行", false },
    };

    [Theory, MemberData(nameof(落水))]
    public void A_walker_in_water_without_the_trait_sinks_with_a_splash_scaled_by_its_body(string kind, bool sinks)
    {
        var g = new 测试草坪();
        var z = g.僵尸(3, 10, u => u.判断_碰撞类型 = Enum.Parse<单位_碰撞类型>(kind));
        g.Step(3);
        Assert.Equal(sinks, z.GameObject.IsDestroyed);
        var splash = g.E.Objects.Where(o => o.TemplateName == "TX_特效_水花" && !o.IsDestroyed).ToList();
        Assert.Equal(sinks ? 1 : 0, splash.Count);
        if (sinks) Assert.Equal(0.7f, splash[0].Transform.LocalScale.X, 4); // 0.2 × size class 1 + 0.5
    }

    [Fact]
    public void Incorporeal_and_water_able_units_do_not_sink()
    {
        var g = new 测试草坪();
        // Same row and column as the sinking cases above, so the trait alone makes the difference.
        var a = g.僵尸(3, 10, u => u.特性_非实体单位 = true);
        var b = g.僵尸(4, 10, u => u.特性_可下水 = true);
        g.Step(5);
        Assert.False(a.GameObject.IsDestroyed);
        Assert.False(b.GameObject.IsDestroyed);
    }

    [Fact]
    public void A_ground_unit_started_on_a_water_base_stands_on_it_and_does_not_sink_a_flying_one_is_not_attached()
    {
        var g = new 测试草坪();
        var pad = g.植物(3, 4, u => { u.底座_水承载 = true; u.判断_身高 = 0.4f; u.特性_可下水 = true; });
        // The pad gets its steps first, so it is already in place when the two units above it
        // start.
        g.Step(2);
        var on = g.植物(3, 4);
        var fly = g.植物(3, 4, u => u.判断_碰撞类型 = 单位_碰撞类型.飞行);
        g.Step(5);
        // Comparing the whole list also proves that the flying unit was not taken on.
        Assert.Equal(new[] { on }, pad.承载单位);
        Assert.True(on.特性_可下水);
        // The carried unit is raised by the pad's 判断_身高 of 0.4, while the flying one keeps height
        // 0.
        Assert.Equal(0.4f, on.判断_高度);
        Assert.False(on.GameObject.IsDestroyed);
        Assert.False(fly.特性_可下水);
        Assert.Equal(0f, fly.判断_高度);
    }

    [Fact]
    public void The_fail_line_ends_the_battle_once_and_ignores_crippled_zombies_and_plants()
    {
        var g = new 测试草坪();
        var ads = (StandInAdService)g.E.Ads;
        float y = 测试草坪.格子(2, 1).Y - 0.8f;
        // Health exactly equal to 生命值_临界值 is the edge case, and it already counts as crippled.
        g.僵尸(2, -15, u => u.生命值_当前值 = u.生命值_临界值); // crippled: crosses without effect
        g.植物(2, 1, u => u.Transform.Position = new Vector3(-15, y, 0));
        g.Step(3);
        Assert.False(g.UI.游戏结束);
        Assert.Equal(1f, g.M.游戏属性_游戏速度);
        // Two able zombies reach the line together, the first only 0.01 above the limit. One ad
        // request and one sound afterwards show that the ending ran once.
        g.僵尸(2, -15, u => u.生命值_当前值 = u.生命值_临界值 + 0.01f);
        g.僵尸(3, -15);
        g.Step(3);
        Assert.True(g.UI.游戏结束);
        Assert.Equal(0f, g.M.游戏属性_游戏速度);
        Assert.True(Component.Find("画布").Transform.Find("游戏失败").GameObject.ActiveSelf);
        Assert.Equal(1, ads.Requests); // the second zombie met a stopped game
        Assert.Single(g.E.FindGameObjectsWithTag("音效"));
    }

    [Fact]
    public void In_the_two_player_mode_the_fail_line_gives_the_zombie_side_the_win()
    {
        var g = new 测试草坪();
        g.UI.模式_PVP = true;
        g.僵尸(2, -15);
        g.Step(3);
        Assert.True(g.UI.游戏结束);
        Assert.Equal(0f, g.M.游戏属性_游戏速度);
        Assert.True(Component.Find("画布").Transform.Find("阵营2胜利").GameObject.ActiveSelf);
        Assert.False(Component.Find("画布").Transform.Find("游戏失败").GameObject.ActiveSelf);
    }

    /// <summary>
    /// The same zombie position ends the game at normal speed. This guard is also what keeps the
    /// ending from running twice, since the ending sets the speed to 0.
    /// </summary>
    [Fact]
    public void While_the_game_speed_is_0_the_fail_line_ignores_everything()
    {
        var g = new 测试草坪(speed: 0f);
        g.僵尸(2, -15);
        g.Step(5);
        Assert.False(g.UI.游戏结束);
    }

    [Fact]
    public void The_border_destroys_whatever_touches_it()
    {
        var g = new 测试草坪();
        var z = g.僵尸(2, 26);
        var fx = g.E.Instantiate(g.E.Resources.GetTemplate("掉落物_僵尸头"), new Vector3(2, 16.5f, 0));
        // The test adds a collider so that the border has something to touch; the piece is no
        // unit, which shows that the border does not ask for one.
        fx.AddComponent<BoxCollider>();
        var keep = g.僵尸(2, 18);
        g.Step(3);
        Assert.True(z.GameObject.IsDestroyed);
        Assert.True(fx.IsDestroyed);
        Assert.False(keep.GameObject.IsDestroyed);
    }

    /// <summary>
    /// The speed is 0 throughout, so the easing must run on engine time and not on game time.
    /// </summary>
    [Fact]
    public void A_jolt_moves_the_camera_straight_up_or_down_and_it_eases_back_also_while_paused()
    {
        var g = new 测试草坪(speed: 0f);
        g.Step();
        var rest = g.Cam.位置;
        Assert.Equal(Vector3.Zero, rest);
        g.Cam.震动(0.3f);
        var off = g.Cam.Transform.Position - rest;
        Assert.Equal(0f, off.X);
        // The direction may be up or down, so only the size is checked.
        Assert.Equal(0.3f, MathF.Abs(off.Y), 5);
        g.Step(); // 0.02 s: 0.1 of the way back
        // One step takes the offset from 0.3 to 0.27. The 3 s below are 150 such steps, and 0.3 ×
        // 0.9^150 is far under the 1e-4 allowed.
        Assert.Equal(0.9f * off.Y, (g.Cam.Transform.Position - rest).Y, 5);
        g.Seconds(3f);
        Assert.True((g.Cam.Transform.Position - rest).Length() < 1e-4f);
    }

    [Fact]
    public void The_scan_stagger_gives_each_starting_behaviour_the_phase_and_wraps_past_its_bound()
    {
        var g = new 测试草坪();
        var m = g.M;
        var u = g.植物(1, 1);
        var probe = u.GameObject.AddComponent<扫描探针>();
        g.Step(); // the phase advances by the current frame time, 0.02 s
        // Set just below the bound so that the next start overflows: 0.99 + 0.02 = 1.01 wraps to
        // 0, and the start after it gives 0.02.
        m.检测_时间点 = 0.99f;
        m.目标扫描_开始(probe);
        Assert.Equal(0f, m.检测_时间点); // 0.99 + 0.02 > 1
        m.目标扫描_开始(probe);
        Assert.Equal(0.02f, m.检测_时间点, 5);
        g.Step(6); // both first calls fall within 0.12 s; the period is 0.1 s of engine time
        Assert.True(probe.次数 >= 2);
    }
}

/// <summary>
/// Counts the calls of 行动_目标集判断 that follow 目标扫描_开始, so the stagger test can see the scan run
/// without real targeting.
/// </summary>
public sealed class 扫描探针 : Component
{
    public int 次数;
    public void 行动_目标集判断() => 次数++;
}
