using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Plants;

/// <summary>
/// The enemy debuffers: the poison camphor, the oil lichen, the dandelion and the ghost pepper. The enemies
/// are the core's still test zombie (camp 2, 270 health, critical 90, thickness 0.4) unless a case says
/// otherwise; rows 3 and 4 of the test lawn are water, where they may swim.
/// </summary>
public class 减益Tests
{
    /// <summary>A plant of the kind in row r, column 5 (x 1.5), its charge full.</summary>
    static Data_单位主属性 植物(测试草坪 g, string kind, int r = 2, Action<Data_单位主属性> set = null) =>
        g.种(kind, r, 5, u => { u.攻击_间隔 = u.攻击_间隔上限; set?.Invoke(u); });

    /// <summary>A still enemy dRow rows below row r, dx from the plant, on the walkers' line (it may swim).</summary>
    static Data_单位主属性 敌人(测试草坪 g, int r, int dRow, float dx, Action<Data_单位主属性> set = null) =>
        g.僵尸(r + dRow, 1.5f + dx, u => { u.特性_可下水 = true; set?.Invoke(u); });

    /// <summary>Sets what a case's unit is: a machine, immune to harm or slime, hidden, a boss, or of a collision kind.</summary>
    static void 设为(Data_单位主属性 u, string what)
    {
        switch (what)
        {
            case "machine": u.判断_生物 = false; u.判断_机械 = true; break;
            case "immune": u.特性_免疫负面效果 = true; break;
            case "slime-immune": u.特性_免疫黏糊 = true; break;
            case "hidden": u.状态_潜行 = 1f; break;
            case "boss": u.判断_Boss = true; u.判断_生物 = false; u.判断_机械 = true; break;
            case "": break;
            default: u.判断_碰撞类型 = Enum.Parse<单位_碰撞类型>(what); break;
        }
    }

    static int 跟随数<T>(测试草坪 g, Data_单位主属性 u) where T : TX_状态跟随 =>
        g.E.FindObjectsOfType<T>().Count(f => f.Data_主属性 == u && !f.GameObject.IsDestroying);

    // ------------------------------------------------------------------ poison camphor

    // dx, rows below, what → poisoned
    [Theory]
    [InlineData(5.9f, 0, "", true)]             // ahead, within the reach of 6 in a straight line
    [InlineData(6.1f, 0, "", false)]
    [InlineData(-1f, 0, "", false)]             // behind
    [InlineData(0f, 0, "", true)]               // at its own x counts as ahead
    [InlineData(2f, -1, "", false)]             // another row
    [InlineData(2f, 0, "低空", true)]
    [InlineData(2f, 0, "伏地", false)]
    [InlineData(2f, 0, "飞行", false)]
    [InlineData(2f, 0, "hidden", false)]
    [InlineData(2f, 0, "machine", false)]
    [InlineData(2f, 0, "immune", false)]
    public void The_camphor_poisons_every_living_enemy_ahead_of_it_in_its_row_within_reach(float dx, int dRow, string what, bool poisoned)
    {
        var g = new 测试草坪();
        var p = 植物(g, "毒樟木");
        var trigger = 敌人(g, 2, 0, 1f);
        var u = 敌人(g, 2, dRow, dx, d => 设为(d, what));
        var attacks = p.记录事件("ATTACK");
        Assert.True(g.直到(() => attacks.Count > 0, 2f) < 2f);
        Assert.InRange(trigger.状态_毒樟木毒素, 4.95f, 5f);
        if (poisoned) Assert.InRange(u.状态_毒樟木毒素, 4.95f, 5f);
        else Assert.Equal(0f, u.状态_毒樟木毒素);
        Assert.Equal(poisoned ? 1 : 0, 跟随数<TX_毒樟木Buff>(g, u));
        Assert.Equal(270f, u.生命值_当前值);                                // no damage of its own
    }

    [Fact]
    public void A_poisoned_enemy_gets_no_second_follower_and_a_machine_alone_still_draws_the_attack()
    {
        var g = new 测试草坪();
        var p = 植物(g, "毒樟木", set: u => u.攻击_间隔上限 = 0.5f);
        var z = 敌人(g, 2, 0, 2f, u => u.生命值_上限值 = u.生命值_当前值 = 5000f);
        var attacks = p.记录事件("ATTACK");
        Assert.True(g.直到(() => attacks.Count >= 3, 6f) < 6f);
        Assert.Equal(1, 跟随数<TX_毒樟木Buff>(g, z));
        Assert.True(z.状态_毒樟木毒素 > 4f);

        var g2 = new 测试草坪();
        var p2 = 植物(g2, "毒樟木");
        var machine = 敌人(g2, 2, 0, 2f, u => 设为(u, "machine"));
        var a2 = p2.记录事件("ATTACK");
        Assert.True(g2.直到(() => a2.Count > 0, 2f) < 2f);
        Assert.Equal(0f, machine.状态_毒樟木毒素);
    }

    // ------------------------------------------------------------------ oil lichen

    // dx, what → coated
    [Theory]
    [InlineData(2.9f, "", true)]
    [InlineData(-2.9f, "", true)]               // both sides
    [InlineData(3.2f, "", false)]               // the reach of 3 in a straight line
    [InlineData(1f, "低矮", true)]
    [InlineData(1f, "低空", false)]
    [InlineData(1f, "伏地", false)]
    [InlineData(1f, "slime-immune", false)]
    [InlineData(1f, "immune", false)]
    [InlineData(1f, "machine", true)]           // no test of being a creature
    [InlineData(1f, "hidden", false)]
    public void The_lichen_coats_ground_and_low_enemies_on_both_sides_for_9999_s(float dx, string what, bool coated)
    {
        var g = new 测试草坪();
        var p = 植物(g, "油糊地衣");
        敌人(g, 2, 0, 0.5f);
        var u = 敌人(g, 2, 0, dx, d => 设为(d, what));
        var attacks = p.记录事件("ATTACK");
        Assert.True(g.直到(() => attacks.Count > 0, 2f) < 2f);
        if (coated) Assert.InRange(u.状态_油糊地衣油糊, 9998.9f, 9999f);
        else Assert.Equal(0f, u.状态_油糊地衣油糊);
        var f = g.E.FindObjectsOfType<TX_油糊地衣油糊Buff>().Where(b => b.Data_主属性 == u).ToList();
        Assert.Equal(coated ? 1 : 0, f.Count);
        if (coated) Assert.Equal(u.判断_身高 * 0.25f, f[0].高度, 4);          // the oil sits low on the body
        Assert.Equal(0f, p.攻击_间隔);                                        // restarted from 0, no jitter
    }

    // ------------------------------------------------------------------ dandelion

    // rows below, dx, what → damaged, pollen (reach 5, so the burst reaches 5.5 in a straight line)
    [Theory]
    [InlineData(0, 5.4f, "", true, true)]
    [InlineData(0, -5.4f, "", true, true)]
    [InlineData(0, 5.6f, "", false, false)]
    [InlineData(-1, 4.5f, "", true, true)]      // row 1: dy 2.7, 5.25 away
    [InlineData(1, 4.3f, "", true, true)]       // row 3: dy 3.3, 5.42 away
    [InlineData(1, 4.6f, "", false, false)]     // row 3: 5.66 away
    [InlineData(2, 0f, "", false, false)]       // two rows away
    [InlineData(0, 1f, "低空", true, true)]
    [InlineData(0, 1f, "伏地", false, false)]
    [InlineData(0, 1f, "飞行", false, false)]
    [InlineData(0, 1f, "hidden", false, false)]
    [InlineData(0, 1f, "boss", true, false)]
    [InlineData(0, 1f, "machine", true, false)]
    [InlineData(0, 1f, "immune", true, false)]
    public void The_dandelion_bursts_to_1_1_times_its_reach_over_three_rows_and_spares_bosses_machines_and_the_immune_the_pollen(int dRow, float dx,
        string what, bool damaged, bool pollen)
    {
        var g = new 测试草坪();
        var p = 植物(g, "蒲公英", set: u => u.攻击_范围 = 5f);
        敌人(g, 2, 0, 0.5f);
        var u = 敌人(g, 2, dRow, dx, d => 设为(d, what));
        var attacks = p.记录事件("ATTACK");
        Assert.True(g.直到(() => attacks.Count > 0, 2f) < 2f);
        Assert.Equal(damaged ? 270f - p.攻击_伤害值 : 270f, u.生命值_当前值, 3);
        Assert.Equal(pollen, u.状态_蒲公英花粉 > 3.9f);
        if (damaged) Assert.True(u.状态_受伤 > 0f);
    }

    // the interval cap → what holds the second burst back: the regrowth (a short cap) or the charge (a long one)
    [Theory]
    [InlineData(0.1f)]
    [InlineData(4f)]
    public void A_spent_dandelion_bursts_again_only_once_its_interval_has_charged_and_its_regrowth_has_ended(float cap)
    {
        var g = new 测试草坪();
        var p = 植物(g, "蒲公英", set: u => u.攻击_间隔上限 = cap);
        敌人(g, 2, 0, 1f, u => { u.生命值_上限值 = u.生命值_当前值 = 100000f; });
        var attacks = p.记录事件("ATTACK");
        var regrown = p.记录事件("SZ_END");
        var states = new List<string>();
        g.直到(() => { states.Add(p.状态机_状态); return attacks.Count >= 2; }, 12f);
        Assert.Equal(2, attacks.Count);
        Assert.Single(regrown);
        Assert.True(regrown[0] < attacks[1]);
        Assert.True((attacks[1] - attacks[0]) * 0.02f >= cap - 0.1f);
        var runs = states.Where((s, i) => i == 0 || s != states[i - 1]).SkipWhile(s => s != "attack").ToList();
        Assert.Equal(new[] { "attack", "stand_tz", "sz", "stand", "attack" }, runs.Take(5));
    }

    // ------------------------------------------------------------------ ghost pepper

    /// <summary>A ghost pepper in row 1, column 5 (x 1.5), its charge full: reach 6, 25 a strike.</summary>
    static Data_单位主属性 辣椒(测试草坪 g, Action<Data_单位主属性> set = null) => 植物(g, "幽灵辣椒", 1, set);

    static AI_幽灵辣椒ai 行为(Data_单位主属性 p) => p.行为<AI_幽灵辣椒ai>();

    // dx, rows below, what → struck
    [Theory]
    [InlineData(3f, 0, "", true)]
    [InlineData(-3f, 0, "", true)]              // behind it
    [InlineData(2f, 0, "hidden", true)]         // hidden from units: struck anyway
    [InlineData(2f, 0, "低空", true)]
    [InlineData(2f, 0, "低矮", true)]
    [InlineData(2f, 0, "伏地", false)]
    [InlineData(2f, 0, "飞行", false)]
    [InlineData(6.1f, 0, "", false)]
    [InlineData(2f, 1, "", false)]              // another row
    public void The_pepper_strikes_its_row_on_both_sides_hidden_enemies_too(float dx, int dRow, string what, bool struck)
    {
        var g = new 测试草坪();
        var p = 辣椒(g);
        var trigger = 敌人(g, 1, 0, 1f, u => u.生命值_上限值 = u.生命值_当前值 = 5000f);
        var u = 敌人(g, 1, dRow, dx, d => { d.生命值_上限值 = d.生命值_当前值 = 5000f; 设为(d, what); });
        var attacks = p.记录事件("ATTACK");
        Assert.True(g.直到(() => attacks.Count > 0, 3f) < 3f);
        Assert.Equal(5000f - 25f, trigger.生命值_当前值);
        Assert.Equal(struck ? 5000f - 25f : 5000f, u.生命值_当前值);
        Assert.Equal(struck, u.状态_幽灵辣椒攻击 > 0.9f);
        Assert.Equal(struck ? 1 : 0, 跟随数<TX_幽灵辣椒攻击Buff>(g, u));
        Assert.Equal(10f - 0.18f, 行为(p).灵魂, 4);
    }

    [Fact]
    public void The_pepper_winds_up_turns_to_a_target_behind_it_and_keeps_attacking_while_the_immediate_scan_finds_another()
    {
        var g = new 测试草坪();
        var p = 辣椒(g);
        var behind = 敌人(g, 1, 0, -2f, u => u.生命值_当前值 = 90f + 20f);  // taken by the first strike
        var ahead = 敌人(g, 1, 0, 4f, u => u.生命值_上限值 = u.生命值_当前值 = 5000f);
        var states = new List<string>();
        var attacks = p.记录事件("ATTACK");
        g.直到(() => { states.Add(p.状态机_状态); return attacks.Count > 0; }, 3f);
        Assert.Equal(-1f, p.判断_当前方向);                                  // facing the target behind it
        Assert.Contains("redy_attack", states);
        states.Clear();
        g.直到(() => { states.Add(p.状态机_状态); return attacks.Count >= 3; }, 3f);
        Assert.False(behind.IsAlive());
        Assert.All(states, s => Assert.Equal("attack", s));                  // no wind-down between the two targets
        Assert.Equal(1f, p.判断_当前方向);
        Assert.True(ahead.生命值_当前值 < 5000f);

        Engine.Current = g.E;
        Component.Destroy(ahead.GameObject);
        g.Step(2);
        Assert.Equal("redy_stand", p.状态机_状态);
        Assert.True(g.直到(() => p.状态机_状态 == "stand", 2f) < 2f);
    }

    // size class → the soul's strength
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(1, 1f)]
    [InlineData(2, 2f)]
    [InlineData(3, 2f)]
    public void A_living_enemy_struck_to_its_critical_health_is_taken_with_a_soul_of_its_size_and_the_status_in_that_strike(int size, float strength)
    {
        var g = new 测试草坪();
        var p = 辣椒(g);
        行为(p).灵魂 = 5f;
        var z = 敌人(g, 1, 0, 4f, u => { u.判断_体型 = size; u.生命值_当前值 = 90f + 20f; });
        g.Step();                                                             // started: this listener comes after the pepper's
        bool checkedStrike = false;
        p.Data_Arm.AddEventListener(ArmatureEvent.FrameEvent, (_, e) =>
        {
            if (e.Name != "ATTACK" || checkedStrike) return;
            checkedStrike = true;
            Assert.True(z.GameObject.IsDestroying);                          // goes at the end of this frame
            Assert.True(z.IsAlive());
            Assert.Equal(1f, z.状态_幽灵辣椒攻击);                           // the status in that same strike
            Assert.Equal(1, 跟随数<TX_幽灵辣椒攻击Buff>(g, z));
            var soul = Assert.Single(g.E.FindObjectsOfType<TX_幽灵辣椒灵魂>());
            Assert.Equal(strength, soul.强度);
            Assert.InRange(soul.Transform.Position.X, z.Transform.Position.X - 0.2f, z.Transform.Position.X);   // its first step from above the enemy
        });
        var attacks = p.记录事件("ATTACK");
        Assert.True(g.直到(() => attacks.Count > 0, 3f) < 3f);
        Assert.True(checkedStrike);
        g.Step();
        Assert.False(z.IsAlive());
        Assert.Equal(5f - 0.18f, 行为(p).灵魂, 4);
        Assert.True(g.直到(() => g.E.FindObjectsOfType<TX_幽灵辣椒灵魂>().Length == 0, 2f) < 2f);
        Assert.Equal(5f - 0.18f + strength, 行为(p).灵魂, 4);                // the soul has arrived
    }

    // souls before, dx of the taken enemy (0: right under the pepper's body, where its soul arrives in the step its creator runs) → souls after
    [Theory]
    [InlineData(5f, 0f, 5f + 2f - 0.18f)]
    [InlineData(9.5f, 4f, 10f)]                 // never above 10
    public void A_souls_strength_counts_even_when_it_arrives_at_once_and_never_lifts_the_meter_above_10(float before, float dx, float after)
    {
        var g = new 测试草坪();
        var p = 辣椒(g);
        行为(p).灵魂 = before;
        // at dx 0 and 0.3 high the soul starts exactly at the pepper's body point: (x, y + height + 0.5) less its own 0.5
        var z = 敌人(g, 1, 0, dx, u => { u.判断_体型 = 2; u.生命值_当前值 = 90f + 20f; u.判断_高度 = dx == 0f ? 0.3f : 0f; });
        var attacks = p.记录事件("ATTACK");
        Assert.True(g.直到(() => attacks.Count > 0, 3f) < 3f);
        g.直到(() => g.E.FindObjectsOfType<TX_幽灵辣椒灵魂>().Length == 0, 2f);
        Assert.False(z.IsAlive());
        Assert.Equal(after, 行为(p).灵魂, 4);
    }

    // what → taken
    [Theory]
    [InlineData("", true)]
    [InlineData("machine", false)]
    [InlineData("boss", false)]
    [InlineData("hitbox", false)]
    public void The_pepper_never_takes_a_machine_the_boss_or_its_hitboxes(string what, bool taken)
    {
        var g = new 测试草坪();
        var p = 辣椒(g);
        Data_单位主属性 boss = null;
        if (what == "hitbox") boss = 敌人(g, 2, 0, 8f, u => 设为(u, "boss"));    // the boss stands in another row, its hitbox in the pepper's
        var z = 敌人(g, 1, 0, 3f, u =>
        {
            u.生命值_当前值 = 90f + 20f;
            if (what == "hitbox")
            {
                u.判断_生物 = false;                                         // the hitbox is no creature either
                u.判断_Boss = true;
                u.替受伤害_判定点 = boss;
                u.生命值_当前值 = 90f;                                       // it takes nothing itself: at its critical value already
            }
            else 设为(u, what);
        });
        var attacks = p.记录事件("ATTACK");
        Assert.True(g.直到(() => attacks.Count > 0, 3f) < 3f);
        g.Step();
        Assert.Equal(!taken, z.IsAlive());
        Assert.Equal(taken ? 1 : 0, g.E.FindObjectsOfType<TX_幽灵辣椒灵魂>().Length);   // a soul in flight, or none
        if (boss != null) Assert.True(boss.IsAlive());
    }

    [Fact]
    public void A_pepper_whose_strikes_take_nothing_spends_0_18_a_strike_and_dies_on_the_56th_with_its_death_animation()
    {
        var g = new 测试草坪();
        var p = 辣椒(g);
        敌人(g, 1, 0, 2f, u => u.特征_无敌 = true);                          // struck every time, never hurt
        var attacks = p.记录事件("ATTACK");
        Assert.True(g.直到(() => attacks.Count >= 55, 40f) < 40f);
        Assert.Equal(10f - 55 * 0.18f, 行为(p).灵魂, 3);
        Assert.True(p.生命值_当前值 > 0f);
        Assert.True(g.直到(() => attacks.Count >= 56, 2f) < 2f);
        Assert.True(行为(p).灵魂 <= 0f);
        Assert.Equal(0f, p.生命值_当前值);
        g.Step();
        Assert.Equal("death", p.状态机_状态);
        g.Seconds(0.5f);
        Assert.True(p.IsAlive());                                             // still dying
        Assert.True(g.直到(() => !p.IsAlive(), 3f) < 3f);
    }

    // souls → the transparency's range over 3 s
    [Theory]
    [InlineData(10f, 1f, 1f)]
    [InlineData(5f, 0.4f, 1f)]
    [InlineData(3f, 0.2f, 0.5f)]
    [InlineData(1f, 0.2f, 0.5f)]
    public void The_pepper_pulses_its_transparency_the_faster_the_emptier_its_meter_and_stays_faint_at_3_or_fewer(float souls, float lo, float hi)
    {
        var g = new 测试草坪();
        var p = 辣椒(g);
        行为(p).灵魂 = souls;
        g.Step(30);
        var seen = new List<float>();
        for (int i = 0; i < 150; i++)
        {
            g.Step();
            seen.Add(p.状态_透明度);
        }
        Assert.Equal(lo, seen.Min(), 2);
        Assert.Equal(hi, seen.Max(), 2);
        Assert.All(seen, t => Assert.InRange(t, lo, hi));
        if (lo < hi) Assert.True(seen.Count(t => t == lo) >= 2 && seen.Count(t => t == hi) >= 2, "it turns back at both bounds again and again");
    }

    // shovelled → gone at once, or dying first
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shovelled_pepper_vanishes_at_once_and_one_brought_to_0_plays_its_death(bool shovelled)
    {
        var g = new 测试草坪();
        var p = 辣椒(g);
        g.Step(5);
        p.铲除 = shovelled;
        p.生命值_当前值 = 0f;
        g.Step();
        Assert.Equal(!shovelled, p.IsAlive());
        if (shovelled) return;
        Assert.Equal("death", p.状态机_状态);
        var deaths = p.记录事件("DEATH_SOUND");
        Assert.True(g.直到(() => !p.IsAlive(), 3f) < 3f);
        Assert.Single(deaths);
    }

    // ------------------------------------------------------------------ the looks' frame events

    static readonly Lazy<DataSet> 数据 = new(() => DataSet.Load(DataSet.DefaultRoot(), GameAssembly.Assembly));

    // armature, animation → its events in order, its play count (0 loops)
    [Theory]
    [InlineData("蝴蝶兰", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("美人樱", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("天使棉", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("全息花圈", "stand0", "", 0)]
    [InlineData("鲜血花圈", "stand0", "ATTACK", 0)]
    [InlineData("豌豆田", "stand0", "ATTACK", 0)]
    [InlineData("毒樟木", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("油糊地衣", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("蒲公英", "stand0", "", 0)]
    [InlineData("蒲公英", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("蒲公英", "stand_tz0", "", 0)]
    [InlineData("蒲公英", "sz0", "SZ_END", 1)]
    [InlineData("幽灵辣椒", "stand0", "", 0)]
    [InlineData("幽灵辣椒", "redy_attack0", "REDY_ATTACK", 1)]
    [InlineData("幽灵辣椒", "attack0", "ATTACK_SOUND,ATTACK", 0)]
    [InlineData("幽灵辣椒", "redy_stand0", "STAND_SOUND,REDY_STAND", 1)]
    [InlineData("幽灵辣椒", "death0", "DEATH_SOUND,DEATH", 1)]
    [InlineData("TX_特效_天使棉治疗", "play", "DEATH", 1)]
    [InlineData("TX_特效_幽灵辣椒夺取", "play", "DEATH", 1)]
    public void The_auras_and_debuffers_animations_carry_exactly_their_events(string arm, string anim, string events, int playTimes)
    {
        Assert.True(数据.Value.Armatures.TryGetValue(arm, out var a), $"no armature {arm}");
        Assert.True(a.Animations.TryGetValue(anim, out var an), $"{arm} has no {anim}");
        Assert.Equal(events, string.Join(",", an.Events.Select(e => e.Name)));
        Assert.Equal(playTimes, an.PlayTimes);
        // an event that ends a state lies at the animation's end
        foreach (var last in new[] { "DEATH", "SZ_END", "REDY_ATTACK", "REDY_STAND" })
            if (events.EndsWith(last, StringComparison.Ordinal)) Assert.Equal(an.Duration, an.Events[^1].Time, 1);
    }
}
