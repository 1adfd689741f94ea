using System.Globalization;
using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Plants;

/// <summary>The knights: the knight sunflower's count, the knight pea's three attacks, the princess's crown and rage, the rogue flower's spells.</summary>
public class 骑士Tests
{
    static float F(string s) => float.Parse(s, CultureInfo.InvariantCulture);

    /// <summary>
    /// Test plants around a unit: "kind:row:dx" with S a sunflower, e an enemy sunflower, h a sunflower hidden
    /// from units; rows 3 and 4 are water, so what stands there may swim.
    /// </summary>
    static void 周围(测试草坪 g, Data_单位主属性 p, string layout)
    {
        foreach (var tok in layout.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var f = tok.Split(':');
            int row = int.Parse(f[1]);
            var at = new Vector2(p.Transform.Position.X + F(f[2]), 测试草坪.格子(row, 1).Y - 0.5f);
            g.单位("Obj_测试植物", at, u =>
            {
                u.特性_可下水 = row is 3 or 4;
                u.种族_向日葵 = true;
                if (f[0] == "e") u.判断_阵营 = 2;
                if (f[0] == "h") u.状态_潜行 = 1f;
            });
        }
    }

    // the knight sunflower at row 2 (x 1.5), its sunflowers → the count
    [Theory]
    [InlineData("", 0)]
    [InlineData("S:1:0", 1)]                        // beside it at the same x
    [InlineData("S:2:0.5", 0)]                      // a little ahead
    [InlineData("S:4:-3", 0)]                       // two rows away
    [InlineData("S:2:-3 S:1:-6 S:3:-7.2", 3)]      // 7.2 less its thickness 0.3 is still within 7
    [InlineData("S:2:-7.4", 0)]                     // 7.1 beyond
    [InlineData("e:2:-3 h:1:-3 S:3:-3", 1)]         // an enemy and a hidden one do not count
    public void The_knight_sunflower_counts_the_sunflowers_behind_it_and_shows_the_count(string layout, int expected)
    {
        var g = new 测试草坪();
        var k = g.种("骑士向日葵", 2, 5);
        周围(g, k, layout);
        g.Seconds(0.5f);
        g.Step();
        Assert.Equal(expected, k.状态_骑士向日葵BUFF);
        Assert.Equal(expected.ToString(CultureInfo.InvariantCulture), k.行为<AI_骑士向日葵ai>().盾牌数字.Text);
        Assert.Equal(30f * (1f + 0.25f * expected), k.攻击_伤害值, 3);
        Assert.Equal(MathF.Pow(0.8f, expected), k.状态_伤害抗性, 4);
    }

    [Fact]
    public void The_knights_armour_shows_three_looks_that_follow_their_health_both_ways()
    {
        var g = new 测试草坪();
        var sun = g.种("骑士向日葵", 1, 2);
        var pea = g.种("骑士豌豆", 5, 2);
        foreach (var (h, look) in new[] { (1f, 0), (0.6f, 1), (0.3f, 2), (0.9f, 0) })
        {
            sun.生命值_当前值 = h * sun.生命值_上限值;
            pea.生命值_当前值 = h * pea.生命值_上限值;
            g.Step();
            Assert.Equal((look, look), (sun.显示("身体"), sun.显示("头盔")));
            Assert.Equal((look, look), (pea.显示("盾牌"), pea.显示("头盔")));
        }
    }

    // ------------------------------------------------------------------ the knight pea

    /// <summary>A knight pea in row 5, column 3 (x −4.5), with a still dummy of no thickness at x in its row.</summary>
    static (测试草坪 g, Data_单位主属性 pea, Data_单位主属性 z) 骑士豌豆(float x, bool 技能满 = false, Action<Data_单位主属性> 假人设置 = null)
    {
        var g = new 测试草坪();
        var pea = g.种("骑士豌豆", 5, 3, u =>
        {
            var ai = u.行为<AI_骑士豌豆ai>();
            if (技能满) ai.技能_间隔 = ai.技能_间隔上限;
        });
        var z = g.假人(5, x, set: u =>
        {
            u.判断_厚度 = 0f;
            u.生命值_上限值 = u.生命值_当前值 = 100000f;
            假人设置?.Invoke(u);
        });
        return (g, pea, z);
    }

    // the dummy's x (the pea at −4.5), a full skill timer → the attack
    [Theory]
    [InlineData(0f, false, "attack")]     // exactly 4.5: the sword
    [InlineData(0f, true, "attack")]      // 4.5 with a full skill: still the sword
    [InlineData(-2f, true, "dj")]         // exactly 2.5 with a full skill: the bash
    [InlineData(-2f, false, "attack")]    // 2.5 without it: the sword
    [InlineData(0.1f, false, "spell")]    // 4.6: the pea
    [InlineData(3f, true, "spell")]       // far, a full skill makes no difference
    public void The_knight_pea_picks_its_attack_by_the_distance_to_its_target(float x, bool 技能满, string expected)
    {
        var (g, pea, _) = 骑士豌豆(x, 技能满);
        Assert.True(g.直到(() => pea.状态机_状态 != "stand", 3f) < 3f);
        Assert.Equal(expected, pea.状态机_状态);
    }

    [Fact]
    public void After_a_bash_the_sword_follows_at_once_and_the_bash_pushes_and_stuns_only_what_it_can_move()
    {
        // the target is too big to be pushed, so it stays in the sword's reach
        var (g, pea, big) = 骑士豌豆(-2.5f, true, u => u.判断_体型 = 3);
        var small = g.假人(5, -2.2f, set: u => u.生命值_上限值 = u.生命值_当前值 = 100000f);   // 2.3 − 0.4 ahead, within the bash's 3
        var ends = pea.记录事件("DJ_END");
        var bash = pea.记录事件("DJ");
        Assert.True(g.直到(() => ends.Count > 0, 4f) < 4f);
        Assert.Single(bash);
        var ai = pea.行为<AI_骑士豌豆ai>();
        Assert.True(ai.技能_间隔 < 1f);                                         // the bash restarted the skill timer
        Assert.True(pea.攻击_间隔 >= pea.攻击_间隔上限);                     // the bash does not empty the interval
        Assert.True(big.生命值_当前值 < 100000f && small.生命值_当前值 < 100000f);
        Assert.Equal(0f, big.击退_击退距离);
        Assert.Equal(0f, big.状态_眩晕);
        Assert.True(small.状态_眩晕 > 0f);
        Assert.True(small.Transform.Position.X > -2.2f + 0.5f);               // pushed away from the pea
        Assert.True(g.直到(() => pea.状态机_状态 == "attack", 0.1f) <= 0.06f);
    }

    // statuses of the knight pea → sword, bash and pea damage (damage 25: the sword 1.5 ×, the bash 1 ×, the pea the damage alone)
    [Theory]
    [InlineData("", 37.5f, 25f, 25f)]
    [InlineData("小弟芽BUFF", 46.875f, 31.25f, 25f)]                 // the damage modifier: not on the pea
    [InlineData("公主", 50.625f, 33.75f, 33.75f)]                     // +0.35 × the initial damage: on the pea too
    [InlineData("骑士向日葵", 56.25f, 37.5f, 37.5f)]                  // two counted: +0.5 × the initial damage
    public void The_knight_peas_pea_carries_its_damage_without_the_damage_modifier(string status, float sword, float bash, float shot)
    {
        void Set(Data_单位主属性 u)
        {
            switch (status)
            {
                case "小弟芽BUFF": u.状态_小弟芽BUFF = 100f; break;
                case "公主": u.状态_公主向日葵状态 = 1f; u.状态_公主向日葵状态时间 = 100f; break;
                case "骑士向日葵": u.状态_骑士向日葵BUFF = 2f; break;
            }
        }
        float 首击(float x, bool 技能满)
        {
            var (g, pea, z) = 骑士豌豆(x, 技能满, u => u.判断_体型 = 3);
            Set(pea);
            Assert.True(g.直到(() => z.生命值_当前值 < 100000f, 4f) < 4f);
            return 100000f - z.生命值_当前值;
        }
        Assert.Equal(sword, 首击(-1f, false), 2);
        Assert.Equal(bash, 首击(-2.5f, true), 2);

        var (g, pea, _) = 骑士豌豆(3f);
        Set(pea);
        var shots = pea.记录事件("SPELL");
        Assert.True(g.直到(() => shots.Count > 0, 4f) < 4f);
        var b = Assert.Single(g.E.FindObjectsOfType<Data_子弹主属性>(), s => !s.GameObject.IsDestroying);
        Assert.Equal(shot, b.攻击_伤害值, 3);
        Assert.Equal((1f, 16f, 1.5f, 5), (b.生命值_当前值, b.移动_移动速度, b.判断_高度, b.判断_行));
        Assert.Equal(pea.Transform.Position.X + 1f, b.Transform.Position.X, 1);
    }

    // ------------------------------------------------------------------ the princess sunflower

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 3)]
    public void The_princesses_crown_melee_allies_with_their_number_at_most_3_and_one_follower(int princesses, int stack)
    {
        var g = new 测试草坪();
        for (int c = 1; c <= princesses; c++) g.种("公主向日葵", 1, c);
        var ally = g.植物(2, 2, u => { u.判断_近战 = true; u.攻击_伤害值 = 100f; });
        Assert.True(g.直到(() => ally.状态_公主向日葵状态 > 0f, 4f) < 4f);
        g.Seconds(2f);
        Assert.Equal(stack, ally.状态_公主向日葵状态);
        Assert.True(ally.状态_公主向日葵状态时间 > 7f);
        Assert.Single(g.E.FindObjectsOfType<TX_公主向日葵Buff>(), f => !f.GameObject.IsDestroying);
        Assert.Equal(100f * (1f + 0.35f * stack), ally.攻击_伤害值, 3);
    }

    [Fact]
    public void A_princess_that_is_gone_no_longer_counts_though_the_row_still_lists_her()
    {
        var g = new 测试草坪();
        var gone = g.种("公主向日葵", 1, 1);
        g.种("公主向日葵", 1, 2, u => u.攻击_间隔 = -2f);
        var ally = g.植物(2, 2, u => u.判断_近战 = true);
        g.Step(2);
        Engine.Current = g.E;
        Component.Destroy(gone.GameObject);
        g.Step();
        Assert.Contains(gone, g.M.单位集_获取(1));                      // destroyed, still listed
        Assert.True(g.直到(() => ally.状态_公主向日葵状态 > 0f, 8f) < 8f);
        Assert.Equal(1f, ally.状态_公主向日葵状态);
    }

    // how the princess falls → rage of the knight beside her, of a melee ally that is no knight, of a knight beyond her reach
    [Theory]
    [InlineData(false, true)]    // eaten
    [InlineData(true, false)]    // shovelled
    public void A_fallen_princess_enrages_the_knights_in_her_reach_unless_shovelled(bool 铲除, bool rage)
    {
        var g = new 测试草坪();
        var p = g.种("公主向日葵", 1, 5, u => u.攻击_间隔 = -100f);
        var knight = g.植物(5, 6, u => u.种族_骑士 = true);
        var melee = g.植物(2, 4, u => u.判断_近战 = true);
        var far = g.植物(2, 8, u => u.种族_骑士 = true);              // 9 away, beyond her reach of 6
        g.Step(2);
        p.铲除 = 铲除;
        p.生命值_当前值 = 0f;
        g.Step(2);
        Assert.False(p.IsAlive());
        Assert.Equal(rage ? 8f : 0f, knight.状态_骑士狂暴, 0);
        Assert.Equal(0f, melee.状态_骑士狂暴);
        Assert.Equal(0f, far.状态_骑士狂暴);
    }

    // ------------------------------------------------------------------ the rogue flower

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 2.5f)]     // twice as fast, and the boost's 1.25 × on the global pace
    public void The_rogue_flowers_spell_timer_charges_twice_as_fast_under_the_sprouts_boost(bool boost, float rate)
    {
        var g = new 测试草坪();
        var r = g.种("无赖花", 1, 3, u =>
        {
            u.行为<AI_无赖花ai>().技能_间隔上限 = 100f;
            if (boost) u.状态_小弟芽BUFF = 100f;
        });
        g.Step();
        float t0 = r.行为<AI_无赖花ai>().技能_间隔;
        g.Seconds(2f);
        Assert.Equal(2f * rate, r.行为<AI_无赖花ai>().技能_间隔 - t0, 1);
    }

    /// <summary>The first seed from 1 on whose rogue flower, with a full spell timer and a target, casts the given spell.</summary>
    static (测试草坪 g, Data_单位主属性 rogue) 施法(string spell, Action<测试草坪> 布置)
    {
        for (int seed = 1; seed < 60; seed++)
        {
            var g = new 测试草坪(seed);
            var r = g.种("无赖花", 2, 3, u => { var ai = u.行为<AI_无赖花ai>(); ai.技能_间隔 = ai.技能_间隔上限; });
            布置(g);
            g.直到(() => r.状态机_状态 != "stand", 3f);
            if (r.状态机_状态 == spell) return (g, r);
        }
        throw new InvalidOperationException("no seed casts " + spell);
    }

    [Fact]
    public void The_rogue_flower_attacks_with_its_club_until_its_spell_timer_is_full()
    {
        var g = new 测试草坪();
        var r = g.种("无赖花", 2, 3);
        g.假人(2, -3f, set: u => u.生命值_上限值 = u.生命值_当前值 = 10000f);
        for (int i = 0; i < 3; i++)
        {
            Assert.True(g.直到(() => r.状态机_状态 != "stand", 3f) < 3f);
            Assert.Equal("attack", r.状态机_状态);
            g.直到(() => r.状态机_状态 == "stand", 2f);
        }
        Assert.True(r.行为<AI_无赖花ai>().技能_间隔 < r.行为<AI_无赖花ai>().技能_间隔上限);
    }

    [Fact]
    public void The_sonic_wave_pushes_and_stuns_what_it_can_move_and_spares_big_and_still_units()
    {
        Data_单位主属性 normal = null, big = null, still = null;
        var (g, r) = 施法("spell2", g =>
        {
            normal = g.假人(2, -3.0f, set: u => u.生命值_上限值 = u.生命值_当前值 = 1000f);     // the rogue at −4.5
            big = g.假人(2, -2.4f, set: u => { u.判断_体型 = 3; u.生命值_上限值 = u.生命值_当前值 = 1000f; });
            still = g.假人(2, -1.8f, set: u => { u.移动_移动速度 = 0f; u.生命值_上限值 = u.生命值_当前值 = 1000f; });
        });
        var wave = r.记录事件("SPELL2");
        Assert.True(g.直到(() => wave.Count > 0, 2f) < 2f);
        Assert.True(normal.击退_击退距离 > 2.5f && normal.状态_眩晕 > 1.9f);
        Assert.Equal(1f, normal.击退_击退方向);
        foreach (var u in new[] { big, still }) Assert.Equal((0f, 0f), (u.击退_击退距离, u.状态_眩晕));
        foreach (var u in new[] { normal, big, still }) Assert.Equal(1000f, u.生命值_当前值);      // the wave harms nobody
        Assert.Equal(0f, r.行为<AI_无赖花ai>().技能_间隔, 1);
    }

    [Fact]
    public void Sand_blinds_the_target_and_the_heavy_blow_strikes_harder_and_pushes()
    {
        Data_单位主属性 z = null;
        var (g, r) = 施法("spell1", g => z = g.假人(2, -3f, set: u => u.生命值_上限值 = u.生命值_当前值 = 1000f));
        var sand = r.记录事件("SPELL1");
        Assert.True(g.直到(() => sand.Count > 0, 2f) < 2f);
        g.Step();
        Assert.True(z.状态_沙子 > 4.9f && z.特征_无法攻击);
        Assert.Equal(1000f, z.生命值_当前值);

        (g, r) = 施法("spell3", g => z = g.假人(2, -3f, set: u => u.生命值_上限值 = u.生命值_当前值 = 1000f));
        var blow = r.记录事件("SPELL3");
        Assert.True(g.直到(() => blow.Count > 0, 2f) < 2f);
        Assert.Equal(1000f - 1.5f * 30f, z.生命值_当前值, 2);
        Assert.True(z.击退_击退距离 > 4.5f);
    }
}
