/*
 * Sets up casters and fire breathers among test plants and checks whom their magic reaches, what
 * it costs and what interrupts it. Each test builds a fresh lawn, changes health, charge or kind
 * by hand, then steps until a recorded "SPELL" or "ATTACK" event arrives. The event marks the
 * moment the effect is applied, so stun timers and health are compared around it. A hit is noted
 * at once but acted on in the next step, which is why damage is followed by a step before looks,
 * drops and death states are read.
 */
using Lawnline.Game;
using Lawnline.Tests.Plants;
using Lawnline.Tests.Shots;

namespace Lawnline.Tests.Zombies;

/// <summary>
/// The supernova (the lawn-wide stun of the commonest kind), the magician (its hat, its spell and summon)
/// and the fire-dragon imp (its breath) on the shooters' lawn.
/// </summary>
public class 施法僵尸Tests
{
    /// <summary>
    /// These are the names the lawn creates the zombies by, so they have to match its unit names
    /// exactly.
    /// </summary>
    const string 超新星 = "超新星僵尸", 魔术师 = "魔术师僵尸", 火龙 = "火龙小鬼";

    // ================================================================ the supernova

    /// <summary>A test plant of kind 标签 on cell (r, c).</summary>
    static Data_单位主属性 种(射击草坪 g, string 标签, int r, int c, Action<Data_单位主属性> set = null) =>
        g.测试植物(r, c, u => { u.标签 = 标签; set?.Invoke(u); });

    /// <summary>
    /// Gives a supernova that stands still with its charge already full, so the cast comes without
    /// waiting. The caller's changes run last and may override the health or the charge.
    /// </summary>
    static Data_单位主属性 施法者(射击草坪 g, int r = 5, float x = 12f, Action<Data_单位主属性> set = null) =>
        g.僵尸(超新星, r, x, u => { u.移动_移动速度 = 0; u.攻击_间隔 = u.攻击_间隔上限; set?.Invoke(u); });

    /// <summary>
    /// The stun is a timer that runs down, so any time left above 0 counts as stunned.
    /// </summary>
    static bool 晕(Data_单位主属性 u) => u.状态_超新星晕眩 > 0f;

    [Fact]
    public void With_four_peas_and_three_walls_the_cast_stuns_the_four_peas_only()
    {
        var g = new 射击草坪();
        // The four peas are spread over three rows, so a count kept per row would find at most two
        // and could not tell them from the walls.
        var peas = new[] { (1, 1), (1, 3), (2, 2), (5, 1) }.Select(p => 种(g, "豌豆射手", p.Item1, p.Item2)).ToList();
        var walls = new[] { (1, 2), (2, 1), (2, 3) }.Select(p => 种(g, "坚果墙", p.Item1, p.Item2)).ToList();
        var sn = 施法者(g);
        var spells = sn.记录事件("SPELL");
        Assert.True(g.直到(() => spells.Count == 1, 2f));
        Assert.All(peas, p => Assert.True(晕(p)));
        Assert.All(walls, w => Assert.False(晕(w)));
        // Compared to one decimal, since a little of the 5 seconds may already have run when the
        // wait ends.
        Assert.Equal(5f, peas[0].状态_超新星晕眩, 1);
        Assert.Equal(0f, sn.攻击_间隔);
        Assert.Equal(1, g.正在播放("音效_超新星施法"));
        Assert.True(g.直到(() => sn.状态机_状态 == "stand", 1f)); // "SPELL_END"
    }

    [Fact]
    public void With_three_of_each_the_kind_whose_third_unit_comes_first_row_by_row_wins_though_the_other_led_first()
    {
        var g = new 射击草坪();
        // row 1: wall, wall, pea; row 2: pea, pea, wall — the walls lead 2 to 0, the peas reach 3 first
        var a = new[] { 种(g, "坚果墙", 1, 1), 种(g, "坚果墙", 1, 2), 种(g, "豌豆射手", 1, 3) };
        // The last wall brings the count level at 3 to 3. A tie must not take the lead from the
        // peas, which reached 3 one cell earlier.
        var b = new[] { 种(g, "豌豆射手", 2, 1), 种(g, "豌豆射手", 2, 2), 种(g, "坚果墙", 2, 3) };
        var sn = 施法者(g);
        var spells = sn.记录事件("SPELL");
        Assert.True(g.直到(() => spells.Count == 1, 2f));
        Assert.Equal(new[] { false, false, true }, a.Select(晕));
        Assert.Equal(new[] { true, true, false }, b.Select(晕));
    }

    [Fact]
    public void The_stun_reaches_hidden_units_of_the_kind_and_those_of_other_rows_at_any_health_but_never_a_boss_or_an_ally()
    {
        var g = new 射击草坪();
        var row1 = 种(g, "豌豆射手", 1, 1);
        var hidden = 种(g, "豌豆射手", 1, 2);
        // Has the winning label, so only its being a boss can spare it from the stun.
        var boss = 种(g, "豌豆射手", 1, 3, u => u.判断_Boss = true);
        var faint = 种(g, "豌豆射手", 2, 1);
        var wall = 种(g, "坚果墙", 2, 2);
        var ally = g.同伴(2, 10f, u => u.标签 = "豌豆射手");        // camp 2: neither counted nor stunned
        var sn = 施法者(g);
        g.Step();
        // The status makes the plant impossible to detect, and the assertion after the step proves
        // that it took hold. Without that check, the stun below would say nothing about hidden
        // units.
        输出.输出_状态(hidden.GameObject, "全息花圈", 5f);
        g.Step();
        Assert.True(hidden.特性_无法被单位检测);
        var spells = sn.记录事件("SPELL");
        faint.生命值_当前值 = 0f;                                // not counted, stunned all the same
        Assert.True(g.直到(() => spells.Count == 1, 2f));
        foreach (var u in new[] { row1, hidden, faint }) Assert.True(晕(u));
        foreach (var u in new[] { boss, wall, ally }) Assert.False(晕(u));
    }

    [Fact]
    public void A_cast_with_no_enemy_on_the_lawn_stuns_nobody_and_still_spends_the_charge()
    {
        var g = new 射击草坪();
        var sn = 施法者(g);
        var spells = sn.记录事件("SPELL");
        Assert.True(g.直到(() => spells.Count == 1, 2f));
        // The charge is spent by casting, not by finding someone to stun; if it stayed full, the
        // supernova could cast again straight away.
        Assert.Equal(0f, sn.攻击_间隔);
    }

    [Fact]
    public void A_supernova_at_or_below_its_critical_health_never_casts_however_full_its_charge()
    {
        var g = new 射击草坪();
        var pea = 种(g, "豌豆射手", 1, 1);
        // With 150 health the head is lost, at stage 2. The charge then stays full for the whole
        // three seconds, so it is the health that holds the cast back and not a missing charge.
        var sn = 施法者(g, set: u => u.生命值_当前值 = 150f);
        var seen = g.状态序列(sn, 3f);
        Assert.DoesNotContain("spell", seen);
        Assert.Equal(2, sn.生命值_临界状态);
        Assert.False(晕(pea));
        Assert.Equal(sn.攻击_间隔上限, sn.攻击_间隔);
    }

    [Fact]
    public void A_supernova_eating_whose_charge_becomes_full_stops_eating_casts_and_stands_still()
    {
        var g = new 射击草坪();
        var p = g.植物在(2, 3f, u => u.生命值_上限值 = u.生命值_当前值 = 10000f);
        // Starts with an empty charge so that it eats first. The charge is filled by hand once the
        // plant has lost health, which puts the switch to casting in the middle of a meal.
        var sn = g.僵尸(超新星, 2, 3.6f, u => u.攻击_间隔 = 0f);
        Assert.True(g.直到(() => sn.状态机_状态 == "attack", 1f));
        g.Seconds(0.3f);
        Assert.True(p.生命值_当前值 < 10000f);
        sn.攻击_间隔 = sn.攻击_间隔上限;
        g.Step(2);
        Assert.Equal("spell", sn.状态机_状态);
        // Health and position are read after the cast has begun, so equal values at "SPELL" mean
        // that no bite and no movement came in between.
        float hp = p.生命值_当前值, x = sn.Transform.Position.X;
        var spells = sn.记录事件("SPELL");
        Assert.True(g.直到(() => spells.Count == 1, 1.5f));
        Assert.Equal(hp, p.生命值_当前值);
        Assert.Equal(x, sn.Transform.Position.X);
        // The plant being eaten is the only enemy here, so its kind is the commonest and the cast
        // stuns it too.
        Assert.True(晕(p));
        Assert.True(g.直到(() => sn.状态机_状态 == "attack", 1.5f)); // after "SPELL_END" it eats again
    }

    [Fact]
    public void A_supernova_never_bites_a_two_player_flag()
    {
        var g = new 射击草坪();
        // The flag belongs to camp 1 and stands in the supernova's own row, half a unit away,
        // where a plant would be eaten.
        var flag = g.G.站("Obj_Z科技旗帜", 2, 5, u => u.判断_阵营 = 1);
        var sn = g.僵尸(超新星, 2, 中心X(5) + 0.5f, u => u.攻击_间隔 = 0f);
        g.Seconds(2f);
        Assert.NotEqual("attack", sn.状态机_状态);
        // The state is looked at only once, at the end, so it is the full health that rules out a
        // bite earlier in the two seconds.
        Assert.Equal(flag.生命值_上限值, flag.生命值_当前值);
    }

    static float 中心X(int c) => Lawnline.Tests.Core.测试草坪.格子(1, c).X;

    [Fact]
    public void A_supernova_restored_below_half_health_loses_its_arm_silently_and_its_head_and_helmet_with_the_sound()
    {
        var g = new 射击草坪();
        g.Step();
        // At 100 health both the arm and the head are due in the same step. The restore flag must
        // be set before that step, as it is what keeps the arm silent and the pieces off the lawn.
        var sn = g.僵尸(超新星, 2, 8f, u => { u.移动_移动速度 = 0; u.无尽创建 = true; u.生命值_当前值 = 100f; });
        g.Step();
        Assert.Equal(2, sn.生命值_临界状态);
        Assert.Equal(1, g.正在播放("音效_僵尸断肢"));           // the head's only
        Assert.Equal(0, g.数量<Data_掉落物主属性>());
        foreach (var slot in new[] { "头部", "嘴", "头盔" }) Assert.Equal(-1, sn.槽(slot));
    }

    // ================================================================ the magician

    public static TheoryData<string, 伤害_属性类型, float, bool> 帽子情形 => new()
    {
        { "一点魔法", 伤害_属性类型.魔法, 1f, true },
        { "零魔法", 伤害_属性类型.魔法, 0f, true },
        { "等于上限的物理", 伤害_属性类型.物理, 400f, true },
        { "差一点的物理", 伤害_属性类型.物理, 399f, false },
        { "抗性压低的火焰", 伤害_属性类型.火焰, 400f, true },
    };

    /// <summary>
    /// The magician's maximum health is 400, so a physical hit of 400 takes the hat and 399 does
    /// not, while magic does it even with a value of 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(帽子情形))]
    public void Magic_of_any_amount_or_one_message_of_at_least_its_maximum_health_knocks_the_magicians_hat_off(string 情形, 伤害_属性类型 e, float d, bool off)
    {
        var g = new 射击草坪();
        // resistances make the real damage small: what counts is the message's value
        var m = g.僵尸(魔术师, 2, 8f, u => { u.移动_移动速度 = 0; u.属性修正_火焰抗性 = u.属性修正_物理抗性 = 0.01f; });
        var ai = m.GetComponent<AI_魔术师僵尸ai>();
        g.Step();
        g.G.伤害(m, d, e: e);
        // The hit raises the mark for losing the hat at once, while the hat itself stays on until
        // the next step. Both are checked so that the two moments are not merged.
        Assert.Equal(off, ai.失去帽子);
        Assert.True(ai.帽子);                                    // it falls in the next health check
        g.Step();
        Assert.Equal(!off, ai.帽子);
        Assert.Equal(off ? -1 : 0, m.槽("帽子"));
        Assert.Equal(off ? 1 : 0, g.数量<Data_掉落物主属性>());
        // A resistance factor of 0.01 turns the 400 into 4, which leaves 396. The hat therefore
        // cannot be judged by the health that was lost.
        Assert.True(m.生命值_当前值 >= 396f, 情形);
    }

    [Fact]
    public void With_its_hat_it_bites_on_below_its_critical_health_never_bleeds_and_dies_only_at_0()
    {
        var g = new 射击草坪();
        var p = g.植物在(2, 3f, u => u.生命值_上限值 = u.生命值_当前值 = 10000f);
        var m = g.僵尸(魔术师, 2, 3.4f);
        Assert.True(g.直到(() => m.状态机_状态 == "attack", 1f));
        g.G.伤害(m, 300f);                                      // 400 → 100, below 130
        g.Step();
        Assert.Equal(1, m.生命值_临界状态);
        Assert.Equal(0, m.槽("头部"));
        float plant = p.生命值_当前值;
        g.Seconds(1f);
        // Still exactly 100 after a second below the critical value: with the hat on there is no
        // bleeding, the head stays and the plant goes on losing health.
        Assert.Equal(100f, m.生命值_当前值);
        Assert.True(p.生命值_当前值 < plant);
        g.G.伤害(m, 100f);
        g.Step();
        Assert.Equal("death", m.状态机_状态);
    }

    [Fact]
    public void Without_its_hat_its_head_falls_at_the_critical_value_it_stops_biting_and_stays_without_bleeding()
    {
        var g = new 射击草坪();
        var p = g.植物在(2, 3f, u => u.生命值_上限值 = u.生命值_当前值 = 10000f);
        var m = g.僵尸(魔术师, 2, 3.4f);
        Assert.True(g.直到(() => m.状态机_状态 == "attack", 1f));
        // The magic has to come as a message of its own: 1 point knocks off the hat, then 280 more
        // leave 400 - 281 = 119, under the critical 130.
        g.G.伤害(m, 1f, e: 伤害_属性类型.魔法);
        g.G.伤害(m, 280f);                                      // 119 left
        g.Step();
        Assert.Equal(2, m.生命值_临界状态);
        foreach (var slot in new[] { "头部", "嘴", "胡子", "帽子" }) Assert.Equal(-1, m.槽(slot));
        Assert.Equal(3, g.数量<Data_掉落物主属性>());           // arm, head, hat
        float plant = p.生命值_当前值;
        g.Seconds(3f);
        Assert.Equal(plant, p.生命值_当前值);
        Assert.Equal(119f, m.生命值_当前值);
        // It stays in the attack state although it no longer bites, so the state name alone does
        // not tell whether the plant is being hurt.
        Assert.Equal("attack", m.状态机_状态);
        g.G.伤害(m, 200f);
        g.Step();
        Assert.Equal("deathD", m.状态机_状态);
    }

    [Fact]
    public void A_headless_magician_stays_before_a_wall_that_holds_it_until_the_wall_is_shovelled()
    {
        var g = new 射击草坪();
        var wall = g.植物("坚果墙", 2, 5);
        var m = g.僵尸(魔术师, 2, wall.Transform.Position.X + 0.6f);
        g.Step();
        g.G.伤害(m, 1f, e: 伤害_属性类型.魔法);
        // Together with the magic this leaves 99 health and no head. Five seconds later it has to
        // be still alive and the wall unharmed.
        g.G.伤害(m, 300f);
        g.Seconds(5f);
        Assert.Equal("attack", m.状态机_状态);
        Assert.Equal(wall.生命值_上限值, wall.生命值_当前值);
        Assert.True(m.GameObject.IsAlive());
        // The mark is set before the health goes to 0, so that the wall's end is handled as a
        // shovelling. The headless magician must then walk on, as only the wall held it.
        wall.铲除 = true;
        wall.生命值_当前值 = 0f;                                 // what the shovel does
        g.Step(2);
        Assert.True(wall.GameObject.IsDestroyed);
        float x = m.Transform.Position.X;
        Assert.True(g.直到(() => m.Transform.Position.X < x - 0.5f, 3f));
    }

    [Fact]
    public void Dying_with_its_hat_the_magician_stuns_its_row_within_3_on_both_sides_sparing_bosses_machines_and_the_immune_and_summons_exactly_one()
    {
        var g = new 射击草坪();
        var m = g.僵尸(魔术师, 2, 5f, u => u.移动_移动速度 = 0);
        // The stun is measured to the plant's edge: 3.25 across and 0.3 up is about 3.26, within
        // 3.3, while the 3.4 of the plant farther off gives about 3.41 and is out.
        var 前 = g.植物在(2, 5f - 3.25f);                            // 3 + the thickness 0.3, the plant 0.3 higher
        var 后 = g.植物在(2, 5f + 3.25f);
        var 远 = g.植物在(2, 5f - 3.4f);
        var boss = g.植物在(2, 6f, u => u.判断_Boss = true);
        var 机械 = g.植物在(2, 4f, u => u.判断_机械 = true);
        var 免疫 = g.植物在(2, 4.5f, u => u.特性_免疫负面效果 = true);
        var 别行 = g.植物在(1, 5f);
        var 飞行 = g.植物在(2, 6.5f, u => u.判断_碰撞类型 = 单位_碰撞类型.飞行);
        g.Step(2);
        var spells = m.记录事件("SPELL");
        // 350 and 60 add up to more than 400 and kill it, but neither reaches 400 alone, so it
        // dies with its hat on and may cast.
        g.G.伤害(m, 350f, e: 伤害_属性类型.物理, pierce: true);
        g.G.伤害(m, 60f, pierce: true);                              // two messages below its maximum: the hat stays
        Assert.True(g.直到(() => spells.Count == 1, 1.5f));
        Assert.Equal("death", m.状态机_状态);
        foreach (var u in new[] { 前, 后 }) Assert.Equal(2f, u.状态_眩晕, 1);
        foreach (var u in new[] { 远, boss, 机械, 免疫, 别行, 飞行 }) Assert.Equal(0f, u.状态_眩晕);
        Assert.Equal(1, g.正在播放("音效_魔术师爆炸"));
        // Either of two kinds may be summoned, so both are joined before counting. The count is
        // repeated once the body is gone, to catch a second summon late in the death.
        var summoned = g.种类("普通小鬼").Concat(g.种类("潜行小鬼")).ToList();
        Assert.Single(summoned);
        Assert.Equal(2, summoned[0].判断_阵营);
        Assert.Equal(-1f, summoned[0].判断_前进方向);
        Assert.Equal(m.Transform.Position.X, summoned[0].Transform.Position.X, 3);
        Assert.True(g.直到(() => m.GameObject.IsDestroyed, 3f));
        Assert.Single(g.种类("普通小鬼").Concat(g.种类("潜行小鬼")));
    }

    [Fact]
    public void Without_its_hat_it_dies_in_deathD_which_casts_nothing_and_a_hat_knocked_off_while_dying_switches_the_death()
    {
        var g = new 射击草坪();
        var plain = g.僵尸(魔术师, 1, 5f, u => u.移动_移动速度 = 0);
        var late = g.僵尸(魔术师, 2, 5f, u => u.移动_移动速度 = 0);
        var p1 = g.植物在(1, 4f);
        var p2 = g.植物在(2, 4f);
        g.Step();
        g.G.伤害(plain, 1f, e: 伤害_属性类型.魔法);
        // Both magicians lose 400 in two messages, but here the first was magic and took the hat.
        // The other one takes 399 and 1, keeps its hat and starts the casting death.
        g.G.伤害(plain, 399f, pierce: true);
        g.G.伤害(late, 399f, pierce: true);
        g.G.伤害(late, 1f, pierce: true);
        g.Step();
        Assert.Equal("deathD", plain.状态机_状态);
        Assert.Equal("death", late.状态机_状态);
        g.G.伤害(late, 1f, e: 伤害_属性类型.魔法);                 // before its "SPELL"
        // The hat is lost after the death has begun but before its "SPELL", so the animation has
        // to change over and the stun and the summon must not come.
        g.Step(2);
        Assert.Equal("deathD", late.状态机_状态);
        Assert.Equal("deathD0", 射击草坪.动画(late));
        Assert.False(late.GetComponent<AI_魔术师僵尸ai>().帽子);
        g.Seconds(3f);
        Assert.True(plain.GameObject.IsDestroyed && late.GameObject.IsDestroyed);
        Assert.Equal(0f, p1.状态_眩晕);
        Assert.Equal(0f, p2.状态_眩晕);
        Assert.Empty(g.种类("普通小鬼").Concat(g.种类("潜行小鬼")));
    }

    // ================================================================ the fire-dragon imp

    [Fact]
    public void The_imp_breathes_fire_once_per_ATTACK_and_breathes_on_until_ATTACK_END_after_its_target_died()
    {
        var g = new 射击草坪();
        // The plant stands 1.5 units ahead of an imp that cannot move, so the damage below can
        // only come from the breath. Its large health keeps it alive after the 45 points.
        var p = g.植物在(2, 2.5f, u => u.生命值_上限值 = u.生命值_当前值 = 10000f);
        var imp = g.僵尸(火龙, 2, 4f, u => u.移动_移动速度 = 0);
        var breaths = imp.记录事件("ATTACK");
        var ends = imp.记录事件("ATTACK_END");
        Assert.True(g.直到(() => breaths.Count == 1, 1.5f));
        Assert.Equal(10000f - 45f, p.生命值_当前值, 2);
        Assert.Equal(1, g.正在播放("音效_火龙喷火"));
        Assert.True(g.直到(() => ends.Count == 1, 1f));
        // A second breath has to be under way with its "ATTACK" still to come, because the target
        // is to vanish between the start of a breath and its blow.
        Assert.True(g.直到(() => imp.状态机_状态 == "attack" && breaths.Count == 1, 0.1f));
        g.Seconds(0.1f);                                        // into the next breath, before its "ATTACK"
        Assert.Single(breaths);
        // The destroy call names no engine, so this lawn's engine is made the current one first.
        Engine.Current = g.E;
        Component.Destroy(p.GameObject);
        var seen = new List<string> { imp.状态机_状态 };
        for (int i = 0; i < 75; i++)
        {
            g.Step();
            if (imp.状态机_状态 != seen[^1]) seen.Add(imp.状态机_状态);
            Assert.Equal(0, g.正在播放("音效_火龙喷火"));     // the breath's "ATTACK" finds no target
        }
        Assert.Equal(new[] { "attack", "stand", "walk" }, seen);
        Assert.Equal(2, ends.Count);
        // The second "ATTACK" still comes without a target, silently, and the breath runs to its
        // "ATTACK_END" before the imp stands and then walks.
        Assert.Equal(2, breaths.Count);
    }

    [Theory]
    [InlineData(单位_碰撞类型.地面, true)]
    [InlineData(单位_碰撞类型.低空, true)]
    [InlineData(单位_碰撞类型.低矮, false)]
    [InlineData(单位_碰撞类型.伏地, false)]
    [InlineData(单位_碰撞类型.地底, false)]
    [InlineData(单位_碰撞类型.飞行, false)]
    public void The_imps_breath_reaches_only_ground_and_low_air_units(单位_碰撞类型 kind, bool breathes)
    {
        var g = new 射击草坪();
        // Only the collision kind differs between the cases; the distance is the one at which the
        // imp breathes on a ground plant.
        var p = g.植物在(2, 2.5f, u => u.判断_碰撞类型 = kind);
        var imp = g.僵尸(火龙, 2, 4f, u => u.移动_移动速度 = 0);
        g.Seconds(1.5f);
        Assert.Equal(breathes, imp.状态机_状态 == "attack");
        // An untouched test plant has at least 300 health, so less than that means the breath
        // reached it.
        Assert.Equal(breathes, p.生命值_当前值 < 300f);
    }

    [Fact]
    public void The_imp_glides_without_strides_and_loses_its_hood_with_its_head()
    {
        var g = new 射击草坪();
        var imp = g.僵尸(火龙, 2, 8f);
        Assert.True(g.直到(() => imp.状态机_状态 == "walk", 0.5f));
        g.Step();
        float x = imp.Transform.Position.X;
        g.Step();
        // The step is the plain speed of 0.9 times 0.02, or 0.018, with no factor that varies
        // along a stride.
        Assert.Equal(0.9f * 0.02f, x - imp.Transform.Position.X, 4);
        // One hit of 150 takes it past the arm stage straight to stage 2, and the hood has to go
        // in the same step as the head.
        g.G.伤害(imp, 150f);
        g.Step();
        Assert.Equal(2, imp.生命值_临界状态);
        foreach (var slot in new[] { "头部", "帽子", "嘴" }) Assert.Equal(-1, imp.槽(slot));
    }
}
