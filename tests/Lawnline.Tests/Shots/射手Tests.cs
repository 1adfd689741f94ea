using Lawnline.Game;

namespace Lawnline.Tests.Shots;

/// <summary>The plant shooters: whom they choose, how fast they fire, what their kinds do apart.</summary>
public class 射手Tests
{
    /// <summary>Test zombies registered one frame apart, so that their row-list order is their creation order.</summary>
    static List<Data_单位主属性> 依次登记(射击草坪 g, int r, params float[] xs)
    {
        var made = new List<Data_单位主属性>();
        foreach (var x in xs)
        {
            made.Add(g.靶子(r, x));
            g.Step();
        }
        return made;
    }

    // what keeps the unit that entered the row first from being a target
    public static TheoryData<string, float, Action<Data_单位主属性>> 不合格 => new()
    {
        { "behind the shooter", -13f, null },
        { "out of reach", 13f, null },
        { "hidden from units", 5f, u => u.状态_潜行 = 1 },
        { "flying", 5f, u => u.判断_碰撞类型 = 单位_碰撞类型.飞行 },
        { "underground", 5f, u => u.判断_碰撞类型 = 单位_碰撞类型.地底 },
        { "its row changed", 5f, u => u.判断_行 = 0 },
        { "of the shooter's camp", 5f, u => u.判断_阵营 = 1 },
        { "dead", 5f, u => u.生命值_当前值 = 0 },
    };

    [Theory]
    [MemberData(nameof(不合格))]
    public void A_shooter_takes_the_first_qualifying_enemy_in_row_order_and_not_a_nearer_one_behind_it(string why, float x, Action<Data_单位主属性> set)
    {
        var g = new 射击草坪();
        var p = g.植物("豌豆射手", 1, 3, u => u.攻击_范围 = 15); // at x −4.5, reaching to 10.5
        g.Step();
        var z = 依次登记(g, 1, x, 9f, 2f);
        set?.Invoke(z[0]);
        g.Seconds(2f); // charged and scanned
        Assert.True(why.Length > 0);
        Assert.Same(z[1], p.判断_当前目标);
    }

    [Fact]
    public void With_every_entry_valid_the_first_in_the_row_list_is_shot_even_when_another_is_nearer()
    {
        var g = new 射击草坪();
        var p = g.植物("豌豆射手", 1, 1);
        var z = 依次登记(g, 1, 9f, 2f);
        g.Seconds(6f);
        Assert.Same(z[0], p.判断_当前目标);
        Assert.True(z[1].生命值_当前值 < z[1].生命值_上限值); // the pea flies into the nearer one on the way
    }

    [Fact]
    public void An_earlier_valid_entry_replaces_the_held_target_at_the_next_scan()
    {
        var g = new 射击草坪();
        var p = g.植物("豌豆射手", 1, 1);
        var z = 依次登记(g, 1, 9f, 4f);
        z[0].状态_潜行 = 1; // hidden from units while the mark holds
        g.Seconds(2f);
        Assert.Same(z[1], p.判断_当前目标);
        z[0].状态_潜行 = 0;
        g.Seconds(2f); // the next charged scans
        Assert.Same(z[0], p.判断_当前目标);
    }

    [Fact]
    public void A_low_unit_is_a_target_but_the_pea_passes_under_it_to_the_next()
    {
        var g = new 射击草坪();
        var p = g.植物("豌豆射手", 1, 1);
        var z = 依次登记(g, 1, -4f, 3f);
        z[0].判断_碰撞类型 = 单位_碰撞类型.低矮;
        float low = z[0].生命值_当前值, far = z[1].生命值_当前值;
        g.Seconds(4f);
        Assert.Same(z[0], p.判断_当前目标);
        Assert.Equal(low, z[0].生命值_当前值);
        Assert.True(z[1].生命值_当前值 < far);
    }

    /// <summary>
    /// The time between attacks the data promise: the charge restarts at the last "ATTACK" of the attack
    /// animation, so the next attack starts when the charge is full or the animation has ended, whichever
    /// is later, and its first shot comes the lead-in later. The machine-gun pea has no charge: it plays its
    /// animation again and again, 1.5 times as fast.
    /// </summary>
    static (float period, int shots) 承诺(射击草坪 g, string kind)
    {
        var atk = g.E.Resources.GetArmature(kind).Animations["attack0"];
        var shots = atk.Events.Where(e => e.Name == "ATTACK").Select(e => e.Time).ToArray();
        float end = atk.Events.First(e => e.Name == "ATTACK_END").Time, frame = g.G.Host.FrameTime;
        if (kind == "机枪豌豆") return (end / 1.5f + frame, shots.Length);
        float cap = g.E.Resources.GetTemplateRequired("Obj_" + kind).GetComponent<Data_单位主属性>().攻击_间隔上限;
        return (MathF.Max(shots.Max() + cap, end) + frame, shots.Length);
    }

    [Theory]
    [InlineData("豌豆射手")]
    [InlineData("双重豌豆")]
    [InlineData("竹笋炮")]
    [InlineData("小蛙")]
    [InlineData("机枪豌豆")]
    public void The_charge_and_the_attack_animation_give_the_promised_fire_rate(string kind)
    {
        var g = new 射击草坪(seed: 7);
        var p = g.植物(kind, 1, 1);
        g.靶子(1, 10f, u => u.生命值_上限值 = u.生命值_当前值 = 1e6f);
        g.Seconds(3f);
        int before = g.子弹.Count;
        const float T = 60f;
        g.Seconds(T);
        var (period, per) = 承诺(g, kind);
        float expected = T / period * per;
        Assert.InRange(g.子弹.Count - before, expected * 0.94f - per, expected * 1.06f + per);
    }

    [Theory]
    [InlineData(2f, 2f)]
    [InlineData(1f, 0.5f)]   // half attack speed: half as many shots
    public void The_fire_rate_follows_the_game_speed_and_the_attack_speed(float speed, float attack)
    {
        int Shots(float gs, float k)
        {
            var g = new 射击草坪(seed: 3, speed: gs);
            var p = g.植物("豌豆射手", 1, 1, u => u.状态_攻击动画 = k);
            g.靶子(1, 10f, u => u.生命值_上限值 = u.生命值_当前值 = 1e6f);
            g.Seconds(40f);
            return g.子弹.Count;
        }
        int normal = Shots(1f, 1f), other = Shots(speed, attack);
        Assert.InRange(other, normal * speed * attack * 0.9f - 1, normal * speed * attack * 1.1f + 1);
    }

    static Data_子弹主属性 第一发(射击草坪 g)
    {
        for (int i = 0; i < 600 && g.子弹.Count == 0; i++) g.Step();
        return Assert.Single(g.子弹);
    }

    [Fact]
    public void A_shot_starts_ahead_of_the_shooter_with_its_camp_row_raw_damage_and_the_pea_numbers()
    {
        var g = new 射击草坪();
        var p = g.植物("豌豆射手", 1, 2, u => u.状态_国王菇BUFF = 100); // a damage modifier the pea does not use
        g.靶子(1, 10f);
        var b = 第一发(g);
        Assert.InRange(b.Transform.Position.X - p.Transform.Position.X, 1f, 1.5f);
        Assert.Equal(p.Transform.Position.Y, b.Transform.Position.Y);
        Assert.Equal(1, b.判断_阵营);
        Assert.Equal(1, b.判断_行);
        Assert.Equal(p.攻击_伤害值, b.攻击_伤害值);
        Assert.Equal(12f, b.移动_移动速度);
        Assert.Equal(1.2f, b.判断_高度);
        Assert.Equal(new Vector2(1, 0), b.移动_方向);
        Assert.Equal(-1f, b.生命周期);
        Assert.Equal(1f, b.生命值_上限值);
        Assert.InRange(p.攻击_间隔, -0.1f, 0.2f); // the reload jitter, and a few frames of charge
    }

    // kind → (speed, height, hits, row copied, modified damage)
    [Theory]
    [InlineData("裂荚豌豆", 12f, 1.2f, 1, true, true)]
    [InlineData("竹笋炮", 15f, 0.9f, 1, false, true)]
    [InlineData("冰花", 12f, 1.2f, 1, true, false)]
    [InlineData("小蛙", 18f, 1.3f, 5, true, false)]
    [InlineData("复制松果", 18f, 2.1f, 1, true, false)]
    [InlineData("嘈杂石榴", 15f, 1.4f, 1, false, true)]
    [InlineData("火龙果炮", 20f, 0.8f, 1, true, true)]
    [InlineData("豌豆教父", 12f, 1.2f, 1, true, false)]
    [InlineData("毒蝎草", 15f, 1.2f, 3, true, true)]
    public void Each_kind_fills_its_shot_with_its_own_numbers(string kind, float speed, float height, int hits, bool row, bool modified)
    {
        var g = new 射击草坪();
        var p = g.植物(kind, 5, 1, u => u.状态_国王菇BUFF = 100); // a damage modifier of 1.3
        g.靶子(5, 12f, u => u.生命值_上限值 = u.生命值_当前值 = 1e6f);
        var b = 第一发(g);
        Assert.Equal(speed, b.移动_移动速度);
        Assert.Equal(height, b.判断_高度);
        Assert.Equal(hits, b.生命值_上限值);
        Assert.Equal(row ? 5 : 0, b.判断_行);
        Assert.Equal(1, b.判断_阵营);
        Assert.Equal(p.攻击_伤害值 * (modified ? 1.3f : 1f), b.攻击_伤害值, 3);
    }

    [Fact]
    public void The_split_pea_takes_a_target_behind_it_and_fires_both_ways()
    {
        var g = new 射击草坪();
        var p = g.植物("裂荚豌豆", 1, 5);
        var z = g.靶子(1, -11f, u => u.生命值_上限值 = u.生命值_当前值 = 1e6f);
        g.Seconds(3f);
        Assert.Same(z, p.判断_当前目标);
        Assert.Contains(g.子弹, b => b.移动_方向.X > 0);
        Assert.Contains(g.子弹, b => b.移动_方向.X < 0 && b.Transform.LocalScale.X < 0);
        Assert.True(z.生命值_当前值 < 1e6f);
    }

    [Theory]
    [InlineData("冻结")]
    [InlineData("眩晕")]
    public void A_frozen_or_stunned_shooter_neither_charges_nor_fires(string status)
    {
        var g = new 射击草坪();
        var p = g.植物("豌豆射手", 1, 1);
        输出.输出_状态(p.GameObject, status, 100f);
        g.靶子(1, 5f);
        g.Seconds(10f);
        Assert.Empty(g.子弹);
        Assert.Equal(0f, p.攻击_间隔, 3);
    }

    [Fact]
    public void A_shooter_that_may_not_attack_abandons_its_attack_for_stand()
    {
        var g = new 射击草坪();
        var p = g.植物("豌豆射手", 1, 1);
        g.靶子(1, 5f);
        g.G.Host.StepUntil(() => p.状态机_状态 == "attack", 300);
        p.状态_无法攻击 = true;
        g.Step(2);
        Assert.Equal("stand", p.状态机_状态);
        Assert.Equal("stand0", 射击草坪.动画(p));
        int n = g.子弹.Count;
        g.Seconds(5f);
        Assert.Equal(n, g.子弹.Count);
    }

    [Fact]
    public void A_plant_at_0_health_is_gone_at_the_end_of_that_frame()
    {
        var g = new 射击草坪();
        var p = g.植物("豌豆射手", 1, 1);
        g.Step();
        p.生命值_当前值 = 0;
        g.Step();
        Assert.True(p.GameObject.IsDestroyed);
    }
}
