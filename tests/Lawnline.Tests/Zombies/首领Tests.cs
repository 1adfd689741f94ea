/*
 * Tests a large boss unit by putting it straight into the situation under test instead of waiting
 * for its animations. 机甲 spawns it on a shooting lawn and steps until its hitboxes exist, 事件 fires
 * one of its animation's frame events by name, and the assertions read what the handler did on the
 * spot. Its hitboxes are separate units that pass hits on to it and outlive it by a frame, which
 * is why several tests count steps exactly. Tests of the whole battle use a wave spawner or load a
 * real scene in a headless host instead.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;
using Lawnline.Tests.Flow;
using Lawnline.Tests.Shots;

namespace Lawnline.Tests.Zombies;

/// <summary>
/// The boss mech: its walk to its post, its row hitboxes and the relay through them, the summon and the
/// attack draws, the stomp, its shots and its defeat event; the final battle that sends it. On the test
/// lawn the boss stands on row 5 (its hitboxes on rows 4 and 3, the water rows: they do not drown).
/// </summary>
public class 首领Tests
{
    const string 首领 = "Obj_根除者僵尸机甲";

    /// <summary>
    /// Sends a frame event between steps, so its handler has finished when this returns and no step
    /// is needed before asserting. The unit's own engine is made current first, since a test may
    /// have built more than one lawn.
    /// </summary>
    static void 事件(Data_单位主属性 u, string name)
    {
        Engine.Current = u.GameObject.Engine;
        u.Data_Arm.SendFrameEvent(name);
    }

    /// <summary>Where the spawner puts a boss whose place is dy above the centre line of row r (0.8 below that point).</summary>
    static Vector2 站位(int r, float x, float dy = 0.1f) => new(x, 测试草坪.格子(r, 1).Y + dy - 0.8f);

    /// <summary>
    /// The default x of 12.4 lies just past the post at 12.5, so the boss stands from the start.
    /// The two steps give it time to place its hitboxes, which tests read right after this call.
    /// </summary>
    static (射击草坪 g, Data_单位主属性 boss, AI_根除者僵尸机甲ai ai) 机甲(float x = 12.4f, int r = 5, Action<Data_单位主属性> set = null)
    {
        var g = new 射击草坪();
        var b = g.G.单位(首领, 站位(r, x), set);
        g.Step(2);
        return (g, b, b.GetComponent<AI_根除者僵尸机甲ai>());
    }

    /// <summary>
    /// Hitboxes already marked for destruction are left out, so the count covers only those still
    /// at work.
    /// </summary>
    static List<Data_单位主属性> 判定点(射击草坪 g) =>
        g.E.FindObjectsOfType<AI_替受伤害跟随ai>().Where(f => !f.GameObject.IsDestroying).Select(f => f.GetComponent<Data_单位主属性>()).ToList();

    /// <summary>
    /// Gives a unit 10000 health and a critical value of 0, so it survives several strikes and each
    /// loss can be read as an exact difference from 10000.
    /// </summary>
    static Data_单位主属性 耐打(Data_单位主属性 u)
    {
        u.生命值_上限值 = u.生命值_当前值 = 10000;
        u.生命值_临界值 = 0;
        return u;
    }

    // ---------------------------------------------------------------- the walk to its post

    [Fact]
    public void From_x_16_it_walks_left_and_stops_on_the_first_frame_at_or_before_12_5_and_placed_at_12_4_it_never_walks()
    {
        var (g, b, _) = 机甲(16f);
        var xs = new List<float>();
        // The empty check must come first because xs[^1] throws on an empty list. The loop ends on
        // the first frame at or before 12.5, and the 1500 steps only bound a boss that never
        // arrives.
        for (int i = 0; i < 1500 && (xs.Count == 0 || xs[^1] > 12.5f); i++)
        {
            g.Step();
            xs.Add(b.Transform.Position.X);
        }
        Assert.True(xs[^1] <= 12.5f && xs[^1] > 12.3f, $"stopped at {xs[^1]}");
        // Equal neighbours are allowed, since the boss may stand still for some frames of its
        // walk; only a move to the right fails.
        Assert.True(xs.Zip(xs.Skip(1)).All(p => p.Second <= p.First));
        float post = xs[^1];
        g.Seconds(3f);
        Assert.Equal(post, b.Transform.Position.X);
        Assert.NotEqual("walk", b.状态机_状态);

        var (h, c, _) = 机甲(12.4f);
        for (int i = 0; i < 150; i++)
        {
            h.Step();
            Assert.NotEqual("walk", c.状态机_状态);
        }
        Assert.Equal(12.4f, c.Transform.Position.X, 4);
    }

    // ---------------------------------------------------------------- the hitboxes

    // the place's height above its row's centre line → hitboxes (the triggers lie 0.75 below each centre line)
    [Theory]
    [InlineData(0.1f, 2)]
    [InlineData(0f, 1)]
    public void The_boss_places_a_hitbox_on_each_row_trigger_more_than_1_and_less_than_6_above_it(float dy, int n)
    {
        var t = new 测试刷怪().波次(1f, 5f, new[] { 1 });
        t.S.Boss关 = true;
        t.S.Boss = t.E.Resources.GetTemplateRequired(首领);
        var at = t.E.CreateObject("Boss位置");
        at.Transform.Position = new Vector3(17f, 测试草坪.格子(5, 1).Y + dy, 0f);
        t.S.Boss位置 = at.Transform;
        t.开始();
        t.Seconds(1.75f + 1.1f);
        // The boss is sent only once the lawn is empty after the last wave, so the walkers are
        // cleared away here.
        t.清场();
        t.Step(5);
        var boss = Assert.Single(t.G.全部("根除者僵尸机甲"));
        Assert.Equal(测试草坪.格子(5, 1).Y + dy - 0.8f, boss.Transform.Position.Y, 3);
        var hits = t.E.FindObjectsOfType<AI_替受伤害跟随ai>().Select(f => f.GetComponent<Data_单位主属性>()).ToList();
        // With rows 3 apart, the triggers of rows 4 and 3 lie 3.05 - dy and 6.05 - dy above the
        // boss. For dy 0.1 that is 2.95 and 5.95, both under 6; for dy 0 the second is 6.05 and
        // drops out. Its own row's trigger is far below the minimum of 1.
        Assert.Equal(n, hits.Count);
        Assert.Equal(new[] { 4, 3 }.Take(n), hits.Select(h => h.判断_行).OrderByDescending(r => r));
        // Each hitbox points back to the boss as the unit that takes its hits, and carries the
        // boss's camp and boss mark.
        Assert.All(hits, h => Assert.Equal((boss, 2, true), (h.替受伤害_判定点, h.判断_阵营, h.判断_Boss)));
    }

    [Fact]
    public void The_final_battle_sends_its_boss_from_a_place_over_row_4_from_where_it_stands_over_rows_2_to_4()
    {
        var host = HeadlessHost.ForData(DataSet.DefaultRoot(), 1, KeyValueStore.InMemory(), GameAssembly.Assembly);
        host.FrameTime = 0.02f;
        host.LoadScene("场景_关卡_最终之战");
        var e = host.Engine;
        var s = e.FindObjectOfType<Data_刷怪器>();
        Assert.True(s.Boss关);
        Assert.Equal("根除者僵尸机甲", s.Boss.GetComponent<Data_单位主属性>().标签);
        var p = s.Boss位置.Position;
        Assert.True(p.X > 12.5f);
        Assert.Equal(测试草坪.格子(4, 1).Y + 0.1f, p.Y, 3);
        Engine.Current = e;
        // The boss is created directly at the scene's own place, lowered by the same 0.8 the
        // spawner uses, so the rows can be checked without playing the waves.
        var boss = e.Instantiate(s.Boss, p + new Vector3(0f, -0.8f, 0f)).GetComponent<Data_单位主属性>();
        host.Step(3);
        Assert.Equal(4, boss.判断_行);
        var rows = e.FindObjectsOfType<AI_替受伤害跟随ai>().Select(f => f.GetComponent<Data_单位主属性>().判断_行).OrderBy(r => r);
        Assert.Equal(new[] { 2, 3 }, rows);
    }

    [Fact]
    public void The_hitboxes_follow_the_boss_relay_its_hits_and_statuses_and_go_the_frame_after_it()
    {
        var (g, b, _) = 机甲();
        var hits = 判定点(g);
        Assert.Equal(2, hits.Count);
        // The boss is moved by hand, and one step must be enough for the hitboxes to catch up in
        // x.
        b.Transform.Position += new Vector3(-1f, 0f, 0f);
        g.Step();
        Assert.All(hits, h => Assert.Equal(b.Transform.Position.X, h.Transform.Position.X, 4));

        // a pea in row 4 meets the hitbox: the boss loses its damage, the hitbox nothing, the boss's metal rings
        var row4 = hits.Single(h => h.判断_行 == 4);
        float hp = b.生命值_当前值;
        g.射出("BT_子弹_豌豆射手", new Vector2(b.Transform.Position.X - 4f, 测试草坪.格子(4, 1).Y - 0.5f), camp: 1, speed: 12f);
        // Stops on the frame in which the boss first loses health, so the ringing is still playing
        // when it is counted.
        for (int i = 0; i < 40 && b.生命值_当前值 == hp; i++) g.Step();
        Assert.Equal(hp - 20f, b.生命值_当前值);
        Assert.Equal(row4.生命值_上限值, row4.生命值_当前值);
        Assert.Equal(1, g.正在播放("音效_铁桶撞击"));

        // a status sent to a hitbox reaches the boss
        Engine.Current = g.E;
        // The status is passed on within the call: no step lies between it and the check, so the
        // full 3 seconds are still there.
        输出.输出_状态(row4.GameObject, "冰冻", 3f);
        Assert.Equal(3f, b.状态_冰冻);

        Component.Destroy(b.GameObject);
        g.Step();
        Assert.True(b.IsDestroyed);
        // Destroying the boss does not take the hitboxes with it in the same frame. They are still
        // live after the first step and gone after the second.
        Assert.Equal(2, 判定点(g).Count);
        g.Step();
        Assert.Empty(g.E.FindObjectsOfType<AI_替受伤害跟随ai>());
    }

    [Fact]
    public void The_looks_wear_one_way_and_the_wreck_falls_in_two_throws()
    {
        var (g, b, _) = 机甲();
        int 外观() => b.Data_Arm.GetSlot("身体").DisplayIndex;
        // The order of the pairs matters, because the look only ever gets worse: healing from 0.6
        // to 0.9 keeps look 1, and healing from 0.3 to full keeps look 2.
        foreach (var (f, shown) in new[] { (0.7f, 0), (0.6f, 1), (0.9f, 1), (0.3f, 2), (1f, 2) })
        {
            b.生命值_当前值 = b.生命值_上限值 * f;
            g.Step();
            Assert.Equal(shown, 外观());
            Assert.Equal(shown, b.Data_Arm.GetSlot("右后脚").DisplayIndex);
            Assert.Equal(shown, b.Data_Arm.GetSlot("右前脚").DisplayIndex);
        }
        b.生命值_当前值 = 0f;
        g.Step();
        Assert.Equal("death", b.状态机_状态);
        事件(b, "DEATH_SOUND");
        // The counts add up over both events: five pieces in the first throw and four more in the
        // second make nine.
        Assert.Equal(5, g.数量<Data_掉落物主属性>());
        事件(b, "DEATH_BIG");
        Assert.Equal(9, g.数量<Data_掉落物主属性>());
        事件(b, "DEATH");
        Assert.True(b.GameObject.IsDestroying);
    }

    // ---------------------------------------------------------------- the summon and the draws

    [Fact]
    public void With_both_timers_full_the_summon_wins_and_calls_three_zombies_onto_cells_within_5_in_x()
    {
        var (g, b, ai) = 机甲();
        // Both timers are filled before a single step, so that one step has to choose. The
        // summon's timer is spent at once, while the attack's stays full.
        ai.召唤间隔 = ai.召唤间隔_上限;
        b.攻击_间隔 = b.攻击_间隔上限;
        g.Step();
        Assert.Equal("attack_zh", b.状态机_状态);
        Assert.True(ai.召唤间隔 < 0.1f);
        Assert.True(b.攻击_间隔 >= b.攻击_间隔上限);        // the attack waits until the boss stands again
        // The walkers present before the event are remembered, so only the newly called ones are
        // counted and checked.
        var before = g.E.FindObjectsOfType<AI_僵尸行走模板>().ToHashSet();
        事件(b, "ATTACK_ZH");
        var called = g.E.FindObjectsOfType<AI_僵尸行走模板>().Where(z => !before.Contains(z)).Select(z => z.Data_主属性).ToList();
        Assert.Equal(3, called.Count);
        var cells = g.E.FindGameObjectsWithTag("地图格子").Select(c => c.Transform.Position).ToList();
        foreach (var z in called)
        {
            var p = z.Transform.Position;
            // A called zombie stands 1 below the centre of a real cell, and that cell, not just
            // the zombie, must lie within 5 of the boss in x.
            Assert.Contains(cells, c => MathF.Abs(c.X - p.X) < 1e-3f && MathF.Abs(c.Y - 1f - p.Y) < 1e-3f && MathF.Abs(c.X - b.Transform.Position.X) <= 5f);
            Assert.Equal((2, -1f), (z.判断_阵营, z.判断_前进方向));
        }
        Assert.Equal(3, g.E.Objects.Count(o => o.TemplateName == "Tx_特效_根除者召唤"));
        事件(b, "ATTACK_ZH_END");
        Assert.Equal("stand", b.状态机_状态);
    }

    [Fact]
    public void With_no_cell_within_5_in_x_the_summon_calls_nobody_though_its_timer_was_reset()
    {
        // At x 21 the boss would walk in towards its post and bring cells into reach, so it is
        // kept from moving.
        var (g, b, ai) = 机甲(21f, set: u => u.状态_无法移动 = true);
        ai.召唤间隔 = ai.召唤间隔_上限;
        g.Step();
        Assert.Equal("attack_zh", b.状态机_状态);
        // The timer is spent when the summon starts, before cells are looked for, so an empty
        // result still costs the full interval.
        Assert.True(ai.召唤间隔 < 0.1f);
        int n = g.E.FindObjectsOfType<AI_僵尸行走模板>().Length;
        事件(b, "ATTACK_ZH");
        Assert.Equal(n, g.E.FindObjectsOfType<AI_僵尸行走模板>().Length);
        Assert.Equal(0, g.E.Objects.Count(o => o.TemplateName == "Tx_特效_根除者召唤"));
    }

    [Fact]
    public void With_enemies_only_within_12_in_x_the_gun_is_never_drawn_to_fire_but_the_missile_and_the_stomp_are()
    {
        var (g, b, ai) = 机甲();
        for (int c = 6; c <= 8; c++) g.测试植物(5, c, u => 耐打(u));
        g.Step(2);
        var seen = new Dictionary<string, int>();
        // Each pass forces one new draw: back to "stand", no target, a full attack timer and an
        // empty summon timer so that the summon cannot win. Ninety draws make it very unlikely
        // that a possible attack never shows up.
        for (int i = 0; i < 90; i++)
        {
            b.状态机_状态 = "stand";
            b.判断_当前目标 = null;
            b.攻击_间隔 = b.攻击_间隔上限;
            ai.召唤间隔 = 0f;
            g.Step();
            seen[b.状态机_状态] = seen.GetValueOrDefault(b.状态机_状态) + 1;
        }
        Assert.False(seen.ContainsKey("attack_qp"));
        Assert.True(seen.GetValueOrDefault("attack_dd") > 0 && seen.GetValueOrDefault("attack_jz") > 0, string.Join(", ", seen));
        // a gun draw that found no one leaves the timer full
        Assert.True(seen.GetValueOrDefault("stand") > 0);
    }

    [Fact]
    public void The_stomp_and_the_footstep_spare_the_missile_target()
    {
        var (g, b, _) = 机甲();
        var target = g.测试植物(5, 7, u => 耐打(u));
        var other = g.测试植物(5, 8, u => 耐打(u));
        var far = g.测试植物(5, 1, u => 耐打(u));          // |dx| − thickness beyond 10: out of reach
        g.Step(2);
        // The target is set by hand because both strikes read it to know whom to spare.
        b.判断_当前目标 = target;
        事件(b, "ATTACK_JZ");
        Assert.Equal((10000f, 10000f - 3f * b.攻击_伤害值, 10000f), (target.生命值_当前值, other.生命值_当前值, far.生命值_当前值));
        事件(b, "B");
        // The footstep adds one attack value to the stomp's three, so the bystander has lost four
        // in all while the target is still untouched.
        Assert.Equal((10000f, 10000f - 4f * b.攻击_伤害值), (target.生命值_当前值, other.生命值_当前值));
    }

    // the boss's row, a plant's row → struck by the stomp
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(2, 1, true)]
    [InlineData(2, 2, true)]
    [InlineData(2, 3, false)]
    [InlineData(5, 3, true)]
    [InlineData(5, 2, false)]
    public void The_stomp_covers_the_bosss_row_and_the_two_above_it_that_exist(int bossRow, int row, bool struck)
    {
        // The rows struck run from the boss's row up to two above it, cut off at row 1: from row 5
        // these are 5, 4 and 3, from row 2 only 2 and 1.
        var (g, b, _) = 机甲(r: bossRow);
        var p = g.测试植物(row, 7, u => { 耐打(u); u.特性_可下水 = true; });
        g.Step(2);
        事件(b, "ATTACK_JZ");
        Assert.Equal(struck ? 10000f - 3f * b.攻击_伤害值 : 10000f, p.生命值_当前值);
    }

    // ---------------------------------------------------------------- its shots and its defeat event

    [Fact]
    public void The_gun_and_the_missile_are_filled_from_the_boss_and_aimed_at_their_points()
    {
        var (g, b, ai) = 机甲();
        var t = g.测试植物(5, 2, u => 耐打(u));
        g.Step(2);
        var p = b.Transform.Position;
        // The aim point is set 3 to the right of the plant, so the assertions show that the gun
        // follows this point and not the plant.
        ai.枪炮攻击位置 = t.Transform.Position + new Vector3(3f, 0f, 0f);
        ai.枪炮攻击高度 = t.判断_高度;
        事件(b, "ATTACK_QP");
        var gun = Assert.Single(g.E.FindObjectsOfType<BAI_根除者枪炮子弹ai>()).Data_主属性;
        Assert.Equal((0.2f * b.攻击_伤害值, 1f, 25f, 10f, 2, 5), (gun.攻击_伤害值, gun.生命值_当前值, gun.移动_移动速度, gun.判断_高度, gun.判断_阵营, gun.判断_行));
        Assert.Equal(new Vector3(p.X - 7f, p.Y + 3f, 0f), gun.Transform.Position);
        // Each shot shifts the stored aim point by 0.3 to the left, so the next one lands further
        // along.
        Assert.Equal(t.Transform.Position.X + 3f - 0.3f, ai.枪炮攻击位置.X, 4);     // the sweep moves away from the boss
        Assert.True(gun.移动_高度速度 < 0f);

        // With the target cleared, the missile event has to find one itself. The boss keeps what
        // it found, while the missile starts without a target of its own.
        b.判断_当前目标 = null;
        事件(b, "ATTACK_DD");
        var m = Assert.Single(g.E.FindObjectsOfType<BAI_根除者导弹ai>()).Data_主属性;
        Assert.Equal(t, b.判断_当前目标);                  // the only unit it may target
        Assert.Equal((1.5f * b.攻击_伤害值, 20f, 8f), (m.攻击_伤害值, m.移动_移动速度, m.判断_高度));
        Assert.Equal(new Vector3(p.X - 2f, p.Y + 3f, 0f), m.Transform.Position);
        Assert.Null(m.判断_当前目标);
        g.Step();
        Assert.Equal("dd_stand", m.Data_Arm.CurrentAnimation);

        Component.Destroy(t.GameObject);
        g.Step();
        b.判断_当前目标 = null;
        事件(b, "ATTACK_DD");
        // The one missile counted here is the first; the second event found nobody and added none.
        Assert.Single(g.E.FindObjectsOfType<BAI_根除者导弹ai>());   // nobody to target: no second missile
    }

    [Fact]
    public void Its_defeat_event_loses_the_battle()
    {
        var (g, b, _) = 机甲();
        g.Step();
        // The speed is checked to be above 0 first, so the 0 afterwards must come from the event.
        Assert.True(g.G.M.游戏属性_游戏速度 > 0f);
        事件(b, "JJ");
        Assert.Equal(0f, g.G.M.游戏属性_游戏速度);
    }

    // ---------------------------------------------------------------- the final battle

    [Fact]
    public void On_a_boss_level_the_real_boss_comes_after_the_last_wave_and_victory_waits_until_it_and_its_hitboxes_are_gone()
    {
        var t = new 测试刷怪().波次(1f, 5f, new[] { 1 });
        t.S.Boss关 = true;
        t.S.Boss = t.E.Resources.GetTemplateRequired(首领);
        var at = t.E.CreateObject("Boss位置");
        at.Transform.Position = new Vector3(17f, 测试草坪.格子(5, 1).Y + 0.1f, 0f);
        t.S.Boss位置 = at.Transform;
        t.开始();
        t.Seconds(1.75f + 1.1f);
        // The boss must not arrive while walkers of the last wave are still on the lawn; it comes
        // only after they are cleared.
        Assert.Empty(t.G.全部("根除者僵尸机甲"));
        t.清场();
        t.Step(3);
        var boss = Assert.Single(t.G.全部("根除者僵尸机甲"));
        t.Seconds(2f);
        Assert.False(t.UI.游戏结束);
        Component.Destroy(boss.GameObject);
        t.Step();
        Assert.False(t.UI.游戏结束);                     // its hitboxes are still on the lawn
        // The hitboxes go a frame after the boss, so victory can come only in these steps.
        t.Step(3);
        Assert.True(t.UI.游戏结束);
    }
}

/// <summary>
/// Plays a ready-made scene as it is, with nothing staged: the test only loads it, steps it and
/// watches for things that must happen in it by themselves.
/// </summary>
public class 首领场景Tests
{
    [Fact]
    public void The_window_scene_shows_the_boss_over_rows_2_to_4_under_fire_from_its_hitbox_rows_sweeping_its_gun_and_the_robots_at_work()
    {
        var host = HeadlessHost.ForData(DataSet.DefaultRoot(), 1, KeyValueStore.InMemory(), GameAssembly.Assembly);
        host.FrameTime = 0.02f;
        host.LoadScene("场景_测试_Boss");
        var e = host.Engine;
        var boss = e.Find("根除者僵尸机甲").GetComponent<Data_单位主属性>();
        host.Step(3);
        var rows = e.FindObjectsOfType<AI_替受伤害跟随ai>().Select(f => f.GetComponent<Data_单位主属性>().判断_行).OrderBy(r => r).ToArray();
        Assert.Equal(new[] { 2, 3 }, rows);
        bool gun = false, banished = false, shot = false, blast = false;
        float hp = boss.生命值_当前值;
        // The four events fall in different frames, so each flag stays set once seen and the loop
        // ends when all are. At 0.02 seconds a frame, 3000 steps allow for one minute of play.
        for (int i = 0; i < 3000 && !(gun && banished && shot && blast); i++)
        {
            host.Step();
            gun |= e.FindObjectsOfType<BAI_根除者枪炮子弹ai>().Any();
            // Looks for a unit of camp 1, the side opposed to the boss, with this status running.
            banished |= e.FindObjectsOfType<Data_单位主属性>().Any(u => u.判断_阵营 == 1 && u.状态_Z射线 > 0f);
            shot |= e.FindObjectsOfType<BAI_Z科技压制者机器人子弹ai>().Any();
            blast |= e.Objects.Any(o => o.TemplateName == "TX_特效_Z科技堡垒机器人爆炸");
        }
        Assert.True(gun);
        Assert.True(banished);
        Assert.True(shot);
        Assert.True(blast);
        Assert.True(boss.生命值_当前值 < hp);
        Assert.True(boss.Transform.Position.X <= 12.5f);
    }
}
