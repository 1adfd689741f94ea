/*
 * Places a plant and a few enemies or allies at chosen distances on a test lawn, runs the game
 * frame by frame and checks states, targets and health lost against worked numbers. Tests that
 * wait for a strike step until a health value first changes, under a frame cap, so they read the
 * very frame of the hit; others run for a set time. The dragging test also needs a play-area
 * collider and a pointer moved before its button changes. One test loads battle scenes instead, to
 * check that their own collider covers the cells.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Shots;

/// <summary>The mangosteen, the sniper pea, and the flame emperor flower with its fire field.</summary>
public class 瞄准Tests
{
    /// <summary>
    /// A planted unit stands 0.5 below the centre of its cell, so this is the height at which to
    /// aim at a row's units; column 1 serves for the whole row.
    /// </summary>
    static float 行高(int r) => 测试草坪.格子(r, 1).Y - 0.5f;

    /// <summary>
    /// Health of 10000 outlasts the hits dealt here, and a critical value of 0 keeps ordinary
    /// damage from reaching it, so the loss can be read afterwards.
    /// </summary>
    static void 耐打(Data_单位主属性 u)
    {
        u.生命值_上限值 = u.生命值_当前值 = 10000f;
        u.生命值_临界值 = 0;
    }

    /// <summary>
    /// Holds only for a unit prepared with 耐打, because it counts from 10000 and not from the unit's
    /// own maximum.
    /// </summary>
    static float 失血(Data_单位主属性 u) => 10000f - u.生命值_当前值;

    // =================================================================== the mangosteen

    // x-edge distance in units of its range R, its size → the damage of each of its two hits, × its attack
    [Theory]
    [InlineData(0.2f, 1f, 2.5f)]
    [InlineData(0.4f, 1f, 1.25f)]
    [InlineData(0.75f, 1f, 0.5f)]
    [InlineData(1.1f, 1.5f, 0.25f)]
    public void The_mangosteen_strikes_harder_the_closer_its_target_is_twice_per_strike(float e, float size, float factor)
    {
        var g = new 射击草坪();
        // The charge starts full, which spares the wait for the first strike. The size is set here
        // too: the last case pairs 1.5 with a target 1.1 ranges away.
        var m = g.植物("山竹花", 1, 1, u => { u.属性修正_尺寸 = size; u.攻击_间隔 = u.攻击_间隔上限; });
        float r = m.攻击_范围;
        // The target is 0.4 thick, so adding 0.4 to its centre puts its near edge exactly e × r
        // from the plant.
        var z = g.靶子(1, m.Transform.Position.X + 0.4f + e * r, 耐打);
        // The loop ends in the first frame that shows damage, so both hits must land in that one
        // frame. For e = 0.2 they add up to 2 × 2.5 = 5 times the attack.
        for (int i = 0; i < 300 && z.生命值_当前值 == 10000f; i++) g.Step();
        Assert.Equal(2f * factor * m.攻击_伤害值, 失血(z), 2);
    }

    /// <summary>
    /// The target and three bystanders share a row, and the bystanders stand 0.3 behind the target,
    /// so only the limit of two can spare the third one.
    /// </summary>
    [Fact]
    public void The_mangosteen_splashes_at_most_two_enemies_close_to_its_target_in_row_order()
    {
        var g = new 射击草坪();
        var m = g.植物("山竹花", 1, 1, u => u.攻击_间隔 = u.攻击_间隔上限);
        float x = m.Transform.Position.X + 0.4f + 0.2f * m.攻击_范围;
        var t = g.靶子(1, x, 耐打);
        // A frame between placements makes the units join the row one after another, so the order
        // is t, a, b, c and c is the one left out.
        g.Step();
        var a = g.靶子(1, x + 0.3f, 耐打);
        g.Step();
        var b = g.靶子(1, x + 0.3f, 耐打);
        g.Step();
        var c = g.靶子(1, x + 0.3f, 耐打);
        for (int i = 0; i < 300 && t.生命值_当前值 == 10000f; i++) g.Step();
        Assert.True(失血(t) > 0f);
        // each splashed unit takes its own band (still 5 at this distance) × a quarter of the attack, twice
        Assert.Equal(2f * 5f * 0.25f * m.攻击_伤害值, 失血(a), 2);
        Assert.Equal(2f * 5f * 0.25f * m.攻击_伤害值, 失血(b), 2);
        Assert.Equal(0f, 失血(c));
    }

    /// <summary>
    /// The states run "stand", "qd", "stand_mz" when a target appears, then "sq" and "stand" when
    /// it goes. A charge of -100 stays far from full for the whole test, so the opening can't be
    /// the result of a strike being ready.
    /// </summary>
    [Fact]
    public void The_mangosteen_opens_as_soon_as_it_holds_a_target_even_while_recharging_and_closes_when_it_is_lost()
    {
        var g = new 射击草坪();
        var m = g.植物("山竹花", 1, 1, u => u.攻击_间隔 = -100f);
        g.Step(2);
        Assert.Equal("stand", m.状态机_状态);
        var z = g.靶子(1, -8f, 耐打);
        g.Seconds(0.3f);
        Assert.Equal("qd", m.状态机_状态);
        g.Seconds(0.5f);
        Assert.Equal("stand_mz", m.状态机_状态);
        Assert.True(m.攻击_间隔 < m.攻击_间隔上限);
        Component.Destroy(z.GameObject);
        g.Seconds(0.2f);
        Assert.Equal("sq", m.状态机_状态);
        g.Seconds(0.6f);
        Assert.Equal("stand", m.状态机_状态);
    }

    // =================================================================== the sniper pea

    [Fact]
    public void The_sniper_prefers_health_and_armour_together_a_marked_unit_and_non_obstacles_anywhere_ahead()
    {
        // A charge of -100 keeps the sniper from firing, so targets leave the lawn only when the
        // test destroys them.
        var g = new 射击草坪();
        var s = g.植物("狙击豌豆", 2, 3, u => u.攻击_间隔 = -100f);
        // Health of 100 and armour of 200 count together as 300; by health alone the plain unit
        // with 250 would win.
        var armoured = g.靶子(1, 6f, u => { u.生命值_上限值 = u.生命值_当前值 = 100f; u.生命值_临界值 = 0; u.防具_名称 = "桶"; u.防具_上限值 = u.防具_当前值 = 200f; });
        g.Step();
        var plain = g.靶子(5, 8f, u => { u.生命值_上限值 = u.生命值_当前值 = 250f; u.生命值_临界值 = 0; });
        // With 10000 health the wall would beat both others if obstacles were ranked like the
        // rest.
        var wall = g.靶子(2, 2f, u => { 耐打(u); u.判断_障碍物 = true; });
        var behind = g.靶子(2, -9f, u => 耐打(u));
        g.Seconds(0.3f);
        Assert.Same(armoured, s.判断_当前目标);                      // 300 ≥ 250; the obstacle only without others
        Assert.Equal("redy_s", s.状态机_状态);                       // row 1 has a lower number
        Assert.Equal(1, g.数量<TX_狙击豌豆瞄准标志>());
        // With both ordinary targets gone the obstacle is taken after all. It stands in the
        // sniper's own row, hence "redy" without a suffix.
        Component.Destroy(armoured.GameObject);
        Component.Destroy(plain.GameObject);
        g.Seconds(0.3f);
        Assert.Same(wall, s.判断_当前目标);
        Assert.Equal("redy", s.状态机_状态);
        var flyer = g.靶子(5, 10f, u => { u.生命值_上限值 = u.生命值_当前值 = 50f; u.生命值_临界值 = 0; u.判断_碰撞类型 = 单位_碰撞类型.飞行; });
        g.Seconds(0.3f);
        Assert.Same(flyer, s.判断_当前目标);                         // any non-obstacle beats an obstacle
        // Row 5 has a higher number than the sniper's row 2, which gives the other suffix.
        Assert.Equal("redy_x", s.状态机_状态);
        Assert.NotSame(behind, s.判断_当前目标);
        // Asked directly, the check refuses the unit behind, so it isn't merely outranked by the
        // flyer.
        Assert.False(s.GetComponent<AI_狙击豌豆ai>().判断_目标判断(behind));
    }

    // armour of the target → (armour lost, body lost) by one shot of 150
    [Theory]
    [InlineData("none", 0f, 150f)]
    [InlineData("full", 225f, 0f)]
    [InlineData("front-only", 0f, 150f)]
    [InlineData("local", 0f, 150f)]
    public void A_sniper_shot_takes_full_armour_at_one_and_a_half_times_and_pierces_front_only_and_local_armour(string 防具, float armourLoss, float bodyLoss)
    {
        var g = new 射击草坪();
        var s = g.植物("狙击豌豆", 1, 1, u => u.攻击_间隔 = u.攻击_间隔上限);
        var z = g.靶子(1, 4f, u =>
        {
            耐打(u);
            // Returning here leaves the armour fields untouched, so the "none" case has its own
            // limit in the loop below and counts its armour loss as 0.
            if (防具 == "none") return;
            u.防具_名称 = "测试护甲";
            u.防具_上限值 = u.防具_当前值 = 1000f;
            u.防具_特性_仅前端保护 = 防具 == "front-only";
            u.防具_特性_仅局部保护 = 防具 == "local";
        });
        // Either loss ends the wait: full armour takes 1.5 × 150 = 225 and shields the body, while
        // the other two kinds leave the armour at 1000 and the body loses 150.
        for (int i = 0; i < 200 && z.生命值_当前值 == 10000f && z.防具_当前值 >= (防具 == "none" ? 0f : 1000f); i++) g.Step();
        Assert.Equal(armourLoss, 防具 == "none" ? 0f : 1000f - z.防具_当前值, 2);
        Assert.Equal(bodyLoss, 失血(z), 2);
        Assert.Single(g.E.FindObjectsOfType<TX_动画特效>());        // the hit shows on the target
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_shot_its_target_survives_the_sniper_has_a_second_of_charge_credited(bool survives)
    {
        var g = new 射击草坪();
        var s = g.植物("狙击豌豆", 1, 1, u => u.攻击_间隔 = u.攻击_间隔上限);
        // A shot of 150 leaves 50 of 200, which is below the critical value of 90, so the target
        // counts as killed; from 10000 it survives easily.
        var z = g.靶子(1, 4f, u => { u.生命值_上限值 = u.生命值_当前值 = survives ? 10000f : 200f; u.生命值_临界值 = 90f; });
        for (int i = 0; i < 200 && z.生命值_当前值 == z.生命值_上限值; i++) g.Step();
        // The loop stopped in the frame of the hit, so the credited second has grown by no more
        // than about a frame.
        if (survives) Assert.InRange(s.攻击_间隔, 1f, 1.03f);
        else Assert.InRange(s.攻击_间隔, -0.2f, 0.23f);
    }

    // =================================================================== the flame emperor

    /// <summary>A collider on the play-area layer over the test lawn, as the battle scenes have.</summary>
    static void 场景范围(射击草坪 g)
    {
        // The box is centred on (1.5, -0.3) and 27 by 15 in size, so it spans x from -12 to 15 and
        // y from -7.8 to 7.2.
        Engine.Current = g.E;
        var go = g.E.CreateObject("场景范围");
        go.Layer = g.E.Physics.NameToLayer("场景范围");
        go.Transform.Position = new Vector3(1.5f, -0.3f, 0f);
        go.AddComponent<BoxCollider>().Size = new Vector2(27f, 15f);
    }

    /// <summary>
    /// The pointer moves before the button goes down, so the frame that sees the press also sees
    /// its place.
    /// </summary>
    static void 按下(射击草坪 g, Vector3 at)
    {
        g.G.Host.MovePointerToWorld(at);
        g.E.Input.SetButton(0, true);
        g.Step();
    }

    /// <summary>
    /// One frame passes with the button still held at the new place, so the marker is dragged there
    /// before the release is seen.
    /// </summary>
    static void 松开(射击草坪 g, Vector3 at)
    {
        g.G.Host.MovePointerToWorld(at);
        g.Step();
        g.E.Input.SetButton(0, false);
        g.Step();
    }

    // how the aim goes → whether a field is made (otherwise the charge is kept)
    [Theory]
    [InlineData("press on it, release on the lawn", true)]
    [InlineData("press beyond 1", false)]
    [InlineData("press with a card selected", false)]
    [InlineData("press before the charge is full", false)]
    [InlineData("release off the play area", false)]
    [InlineData("release while paused", false)]
    public void The_player_drags_the_flame_emperors_marker_onto_the_lawn_and_a_fire_field_burns_there(string 操作, bool fires)
    {
        var g = new 射击草坪();
        场景范围(g);
        var f = g.植物("焰皇花", 2, 2, u => u.攻击_间隔 = 操作 == "press before the charge is full" ? 0f : u.攻击_间隔上限);
        var ai = f.GetComponent<AI_焰皇花ai>();
        g.Step(2);
        // Adding 0.5 in y turns the plant's standing place into the centre of its cell, and the
        // 1.2 added for the far press takes it out of reach.
        var p = f.Transform.Position + new Vector3(0f, 0.5f, 0f);
        if (操作 == "press beyond 1") p += new Vector3(1.2f, 0f, 0f);
        if (操作 == "press with a card selected") g.G.UI.全局_当前选择卡槽 = g.E.CreateObject("卡").AddComponent<Data_卡槽>();
        按下(g, p);
        bool aiming = 操作 is "press on it, release on the lawn" or "release off the play area" or "release while paused";
        Assert.Equal(aiming, ai.攻击状态);
        Assert.Equal(aiming, ai.标记.ActiveSelf);
        // A y of 9.5 lies above the play area's top edge at 7.2.
        var to = 操作 == "release off the play area" ? new Vector3(0f, 9.5f, 0f) : new Vector3(3f, 行高(2), 0f);
        // The speed drops to 0 only after the press, so the aim has begun and it's the release
        // that gets refused.
        if (操作 == "release while paused") g.G.M.游戏属性_游戏速度 = 0f;
        松开(g, to);
        Assert.False(ai.标记.ActiveSelf);
        Assert.False(ai.攻击状态);
        var fields = g.E.FindObjectsOfType<BAI_焰皇花子弹ai>();
        if (!fires)
        {
            Assert.Empty(fields);
            Assert.NotEqual("attack", f.状态机_状态);
            // A refused aim costs nothing: the charge is still full and the player can try again.
            if (操作 != "press before the charge is full") Assert.True(f.攻击_间隔 >= f.攻击_间隔上限);
            return;
        }
        var field = Assert.Single(fields);
        Assert.Equal(3f, field.Transform.Position.X, 1);
        Assert.Equal("attack", f.状态机_状态);
        Assert.True(f.攻击_间隔 < 1f);
        var b = field.GetComponent<Data_子弹主属性>();
        Assert.Equal(f.攻击_伤害值, b.攻击_伤害值);
        Assert.Equal(0.75f, b.移动_移动速度);
        // the field ends after 10 s, and the plant returns to "stand" once it is gone
        g.Seconds(9f);
        Assert.Equal("attack", f.状态机_状态);
        // Twelve seconds after the release the field's ten are over, with time left for the plant
        // to change state.
        g.Seconds(3f);
        Assert.True(field.GameObject.IsDestroyed);
        Assert.NotEqual("attack", f.状态机_状态);
    }

    /// <summary>
    /// Exactly one solid collider may lie on the play-area layer, and it must contain the centre of
    /// each cell.
    /// </summary>
    [Theory]
    [InlineData("场景_关卡_前院白天")]
    [InlineData("场景_关卡_后院白天")]
    [InlineData("场景_关卡_郊外黑夜本末倒置")]
    [InlineData("场景_沙盒")]
    public void Every_battle_scene_has_a_play_area_over_all_its_cells_that_meets_no_unit(string scene)
    {
        var ui = new Lawnline.Tests.Flow.界面操作(scene, Lawnline.Tests.Flow.界面操作.存档());
        ui.Host.Step(5);
        var e = ui.E;
        int layer = e.Physics.NameToLayer("场景范围");
        var area = e.FindObjectsOfType<BoxCollider>().Where(c => c.GameObject.Layer == layer).ToList();
        var box = Assert.Single(area);
        Assert.False(box.IsTrigger);
        var cells = e.FindGameObjectsWithTag("地图格子");
        // Without this the check on the cells would pass for a scene that has none.
        Assert.NotEmpty(cells);
        Assert.All(cells, c => Assert.True(box.OverlapsPoint(new Vector2(c.Transform.Position.X, c.Transform.Position.Y)), c.Name));
    }

    /// <summary>
    /// Distance is taken to a unit's centre here: the one at 2.3 gets half damage, though its near
    /// edge, 0.4 closer, is within 2.
    /// </summary>
    [Fact]
    public void The_fire_field_hits_every_half_second_fully_within_2_of_its_centre_and_half_beyond_thaws_and_ends_at_ten_seconds()
    {
        var g = new 射击草坪();
        var near = g.靶子(1, 0f, u => 耐打(u));
        var edge = g.靶子(1, 2.3f, u => 耐打(u));
        var own = g.测试植物(1, 4, u => 耐打(u));
        g.Step();
        near.状态_冰冻 = 5f;
        var b = g.射出("BT_子弹_焰皇花", new Vector2(0f, 行高(1)), camp: 1, speed: 0f, damage: 40f);
        b.生命周期 = 10f;
        b.判断_高度 = 0f;
        // Hits fall at each half second, so 0.55 s holds one, 2.15 s holds four (160 damage) and
        // the full ten seconds hold 19 or 20, depending on whether the last one still counts.
        g.Seconds(0.55f);
        Assert.Equal(40f, 失血(near));
        Assert.Equal(20f, 失血(edge));
        Assert.Equal(0f, near.状态_冰冻);
        Assert.Equal(0f, 失血(own));
        g.Seconds(1.6f);
        Assert.Equal(4f * 40f, 失血(near));
        g.Seconds(8f);
        float atEnd = 失血(near);
        Assert.InRange(atEnd, 19f * 40f, 20f * 40f);
        g.Seconds(2f);
        Assert.Equal(atEnd, 失血(near));
        Assert.True(b.GameObject.IsDestroyed);
    }

    /// <summary>
    /// Both camps lose the same amount, so the aura looks at race and distance and not at sides;
    /// the unit 3 away and the flame emperor itself lose nothing.
    /// </summary>
    [Fact]
    public void The_flame_emperors_aura_burns_its_neighbours_that_are_not_of_the_fire_race_of_either_camp()
    {
        var g = new 射击草坪();
        var f = g.植物("焰皇花", 2, 2);
        var ally = g.测试植物(2, 2, u => 耐打(u));                      // on its cell
        var fire = g.测试植物(2, 2, u => { 耐打(u); u.种族_火属性 = true; });
        var zombie = g.靶子(2, f.Transform.Position.X + 0.8f, 耐打);
        var far = g.靶子(2, f.Transform.Position.X + 3f, 耐打);
        g.Seconds(2.1f);
        Assert.True(失血(ally) >= 40f);
        Assert.Equal(失血(ally), 失血(zombie));
        Assert.Equal(0f, 失血(fire));
        Assert.Equal(0f, 失血(far));
        Assert.Equal(f.生命值_上限值, f.生命值_当前值);
    }
}
