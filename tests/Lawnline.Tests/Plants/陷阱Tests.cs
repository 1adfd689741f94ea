using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Plants;

/// <summary>The ground traps: thorn, steel and magic spikes, and the potato mine.</summary>
public class 陷阱Tests
{
    /// <summary>Spikes of a kind in row 2, column 5 (x 1.5).</summary>
    static Data_单位主属性 地刺(测试草坪 g, string kind, Action<Data_单位主属性> set = null) => g.种(kind, 2, 5, set);

    /// <summary>A still enemy of row r at x with no behaviour of its own (its state stays as written), and 5000 health.</summary>
    static Data_单位主属性 敌人(测试草坪 g, float x, int r = 2, Action<Data_单位主属性> set = null) =>
        g.僵尸(r, x, u => { u.生命值_上限值 = u.生命值_当前值 = 5000f; set?.Invoke(u); });

    static List<int> 攻击(Data_单位主属性 p) => p.记录事件("ATTACK");

    // kind, collision kind, dx, armour (0 none, 1 full, 2 front-only, 3 partial) → health lost, armour lost
    [Theory]
    [InlineData("荆棘地刺", 单位_碰撞类型.地面, 1f, 0, 20f, 0f)]
    [InlineData("荆棘地刺", 单位_碰撞类型.低矮, -1f, 0, 20f, 0f)]
    [InlineData("荆棘地刺", 单位_碰撞类型.伏地, 1f, 0, 0f, 0f)]
    [InlineData("荆棘地刺", 单位_碰撞类型.地底, 0f, 0, 0f, 0f)]
    [InlineData("荆棘地刺", 单位_碰撞类型.低空, 0f, 0, 0f, 0f)]
    [InlineData("荆棘地刺", 单位_碰撞类型.飞行, 0f, 0, 0f, 0f)]
    [InlineData("荆棘地刺", 单位_碰撞类型.地面, 2.5f, 0, 0f, 0f)]     // beyond the reach (1.5 + the thickness 0.4)
    [InlineData("荆棘地刺", 单位_碰撞类型.地面, 1f, 1, 0f, 20f)]      // full armour takes it
    [InlineData("荆棘地刺", 单位_碰撞类型.地面, -1f, 2, 20f, 0f)]     // front-only armour is pierced from below
    [InlineData("荆棘地刺", 单位_碰撞类型.地面, 1f, 3, 20f, 0f)]      // and partial armour too
    [InlineData("荆棘钢地刺", 单位_碰撞类型.低矮, -1f, 2, 40f, 0f)]
    [InlineData("荆棘钢地刺", 单位_碰撞类型.伏地, 1f, 0, 0f, 0f)]
    [InlineData("荆棘魔地刺", 单位_碰撞类型.地面, 1f, 3, 25f, 0f)]
    [InlineData("荆棘魔地刺", 单位_碰撞类型.低空, 1f, 0, 0f, 0f)]
    public void Spikes_strike_ground_and_low_enemies_on_both_sides_and_pierce_only_front_or_partial_armour(string kind, 单位_碰撞类型 c, float dx, int armour,
        float healthLost, float armourLost)
    {
        var g = new 测试草坪();
        var p = 地刺(g, kind);
        var z = 敌人(g, 1.5f + dx, set: u =>
        {
            u.判断_碰撞类型 = c;
            if (armour == 0) return;
            u.防具_名称 = "测试甲";
            u.防具_上限值 = u.防具_当前值 = 100f;
            u.防具_特性_仅前端保护 = armour == 2;
            u.防具_特性_仅局部保护 = armour == 3;
        });
        var a = 攻击(p);
        g.直到(() => a.Count > 0, 1.5f);                      // they start charged: the first strike, if any
        Assert.Equal(healthLost > 0 || armourLost > 0 ? 1 : 0, a.Count);
        Assert.Equal(healthLost, 5000f - z.生命值_当前值, 3);
        if (armour != 0) Assert.Equal(armourLost, 100f - z.防具_当前值, 3);
    }

    [Fact]
    public void Thorn_spikes_burst_a_moving_tyred_enemy_stop_that_strike_and_are_used_up()
    {
        var g = new 测试草坪();
        var p = 地刺(g, "荆棘地刺");
        var 车 = 敌人(g, 1.0f, set: u => u.判断_轮胎 = true);
        var 后 = 敌人(g, 2.0f);                              // later in the row list: not struck by that strike
        var a = 攻击(p);
        g.直到(() => a.Count > 0, 2f);
        Assert.Equal("bt", 车.状态机_状态);
        Assert.Equal(5000f - 20f, 车.生命值_当前值);
        Assert.Equal(5000f, 后.生命值_当前值);
        g.Step();
        Assert.False(p.IsAlive());
    }

    [Fact]
    public void A_tyred_enemy_already_stopped_is_struck_normally_and_costs_the_spikes_nothing()
    {
        var g = new 测试草坪();
        var p = 地刺(g, "荆棘地刺");
        var 车 = 敌人(g, 1.0f, set: u => { u.判断_轮胎 = true; u.状态_无法移动 = true; });
        var a = 攻击(p);
        g.直到(() => a.Count == 2, 3f);
        Assert.NotEqual("bt", 车.状态机_状态);
        Assert.Equal(5000f - 40f, 车.生命值_当前值);
        Assert.True(p.IsAlive());
    }

    // spikes, delivery kind of the tyred attacker's hit → the spikes afterwards
    [Theory]
    [InlineData("荆棘地刺", 伤害_弹药类型.啃食近战, "gone")]
    [InlineData("荆棘地刺", 伤害_弹药类型.投掷弹药, "gone")]
    [InlineData("荆棘魔地刺", 伤害_弹药类型.常规近战, "death")]
    [InlineData("荆棘钢地刺", 伤害_弹药类型.直线弹药, "stand")]
    public void A_moving_tyred_attacker_bursts_its_tyres_on_spikes_whatever_it_hits_them_with(string kind, 伤害_弹药类型 k, string after)
    {
        var g = new 测试草坪();
        var p = 地刺(g, kind);
        var 车 = 敌人(g, 8f, set: u => u.判断_轮胎 = true);
        g.Step();
        g.伤害(p, 1f, k: k, attacker: 车.GameObject);
        Assert.Equal("bt", 车.状态机_状态);
        g.Step();
        if (after == "gone") Assert.False(p.IsAlive());
        else Assert.Equal(after, p.状态机_状态);
    }

    [Fact]
    public void Magic_spikes_lie_dormant_for_25_s_of_game_time_then_stand_with_full_health_and_the_shovel_removes_them()
    {
        var g = new 测试草坪(speed: 2f);
        var p = 地刺(g, "荆棘魔地刺");
        var z = 敌人(g, 1.0f);
        g.Step();
        g.伤害(p, 1000f);
        g.Step();
        Assert.Equal("death", p.状态机_状态);
        Assert.True(p.IsAlive());
        var a = 攻击(p);
        g.Seconds(12f);                                        // 24 s of game time
        Assert.Equal("death", p.状态机_状态);
        Assert.Empty(a);                                       // a dormant spike never strikes
        g.Seconds(1f);
        Assert.Equal("stand", p.状态机_状态);
        Assert.Equal(p.生命值_上限值, p.生命值_当前值);
        g.Seconds(1.5f);
        Assert.NotEmpty(a);
        Assert.True(z.生命值_当前值 < 5000f);

        p.铲除 = true;                                         // what the shovel does
        p.生命值_当前值 = 0f;
        g.Step();
        Assert.False(p.IsAlive());
    }

    [Fact]
    public void Magic_spikes_strike_faster_with_every_strike_while_enemies_keep_coming_and_slow_down_without_a_target()
    {
        var g = new 测试草坪();
        var p = 地刺(g, "荆棘魔地刺");
        var ai = p.行为<AI_荆棘魔地刺ai>();
        var z = 敌人(g, 1.0f);
        var a = 攻击(p);
        var speeds = new List<float>();
        p.Data_Arm.AddEventListener(ArmatureEvent.FrameEvent, (_, e) => { if (e.Name == "ATTACK") speeds.Add(ai.攻击速度); });
        g.直到(() => a.Count >= 18, 30f);
        Assert.Equal(18, a.Count);
        // the listener runs before the behaviour's: each reading is the speed before that strike
        for (int i = 0; i < 14; i++) Assert.Equal(1f + 0.08f * i, speeds[i], 3);
        Assert.Equal(4f, speeds[15], 3);                        // past 2 after the 14th strike: then 4 for good
        Assert.Equal(4f, ai.攻击速度);
        int early = a[1] - a[0], late = a[17] - a[16];
        Assert.True(late * 2 < early, $"strikes {early} frames apart at first, {late} at the end");

        Destroy(z);
        g.Seconds(0.5f);
        Assert.Equal(1f, ai.攻击速度);
    }

    static void Destroy(Data_单位主属性 u) => Component.Destroy(u.GameObject);

    [Fact]
    public void Magic_spikes_look_for_the_next_enemy_as_soon_as_their_strike_kills_the_target()
    {
        var g = new 测试草坪();
        var p = 地刺(g, "荆棘魔地刺");
        var 弱 = 敌人(g, 1.0f, set: u => u.生命值_当前值 = 10f);
        var 强 = 敌人(g, 2.2f);
        g.直到(() => p.判断_当前目标 == 弱, 1f);
        var a = 攻击(p);
        g.直到(() => a.Count > 0, 2f);
        Assert.True(弱.生命值_当前值 <= 0f);
        Assert.Same(强, p.判断_当前目标);                       // in the frame of the strike itself
    }

    [Fact]
    public void Steel_spikes_mark_and_burst_tyres_and_tracks_without_being_used_up_and_spare_what_nothing_harms()
    {
        var g = new 测试草坪();
        var p = 地刺(g, "荆棘钢地刺");
        var 轮 = 敌人(g, 1.0f, set: u => u.判断_轮胎 = true);
        var 履 = 敌人(g, 2.0f, set: u => u.判断_履带 = true);
        var 免 = 敌人(g, 0.5f, set: u => { u.判断_轮胎 = true; u.特性_免疫负面效果 = true; });
        var a = 攻击(p);
        g.直到(() => a.Count > 0, 2f);
        Assert.Equal("bt", 轮.状态机_状态);
        Assert.Equal("bt", 履.状态机_状态);
        Assert.NotEqual("bt", 免.状态机_状态);
        foreach (var u in new[] { 轮, 履, 免 }) Assert.Equal(5000f - 40f, u.生命值_当前值);
        Assert.InRange(轮.状态_钢地刺BUFF, 4.9f, 5f);
        Assert.Equal(0f, 免.状态_钢地刺BUFF);
        g.Step();
        Assert.True(p.IsAlive());
        Assert.Equal(2, g.E.FindObjectsOfType<TX_钢地刺Buff>().Count(f => !f.GameObject.IsDestroying));

        g.直到(() => a.Count > 1, 2f);                        // a second mark within 5 s: the timer back to 5, no second follower
        Assert.InRange(轮.状态_钢地刺BUFF, 4.9f, 5f);
        g.Step();
        Assert.Equal(2, g.E.FindObjectsOfType<TX_钢地刺Buff>().Count(f => !f.GameObject.IsDestroying));
    }

    // delivery kind of a hit on the steel spikes → the attacker's loss (25 × the spikes' damage of 40 for regular melee)
    [Theory]
    [InlineData(伤害_弹药类型.常规近战, 1000f)]
    [InlineData(伤害_弹药类型.啃食近战, 0f)]
    [InlineData(伤害_弹药类型.直线弹药, 0f)]
    [InlineData(伤害_弹药类型.范围伤害, 0f)]
    public void Steel_spikes_strike_back_25_fold_only_at_regular_melee(伤害_弹药类型 k, float lost)
    {
        var g = new 测试草坪();
        var p = 地刺(g, "荆棘钢地刺");
        var z = 敌人(g, 8f);
        g.Step();
        g.伤害(p, 10f, k: k, attacker: z.GameObject);
        Assert.Equal(lost, 5000f - z.生命值_当前值, 3);
        Assert.Equal(300f, p.生命值_当前值);                     // the armour took the hit
    }

    [Fact]
    public void Steel_spikes_crack_at_66_and_33_percent_of_their_armour_lose_the_spikes_at_0_and_never_mend()
    {
        var g = new 测试草坪();
        var p = 地刺(g, "荆棘钢地刺");
        string[] slots = { "左刺1", "中刺1", "右刺1" };
        void Looks(int i) { g.Step(); foreach (var s in slots) Assert.Equal(i, p.显示(s)); }
        Looks(0);
        p.防具_当前值 = 0.67f * p.防具_上限值;
        Looks(0);
        p.防具_当前值 = 0.66f * p.防具_上限值;
        Looks(1);
        p.防具_当前值 = 0.33f * p.防具_上限值;
        Looks(2);
        p.防具_当前值 = p.防具_上限值;                            // mended armour keeps its looks
        Looks(2);
        p.防具_当前值 = 0f;
        Looks(-1);
        p.防具_当前值 = p.防具_上限值;
        Looks(-1);

        var q = g.种("荆棘钢地刺", 1, 5);                          // a big hit passes every stage in one frame
        g.Step();
        q.防具_当前值 = -5f;
        g.Step();
        foreach (var s in slots) Assert.Equal(-1, q.显示(s));
        Assert.Equal(3, q.防具_临界状态);
    }

    // ------------------------------------------------------------------ the potato mine

    static Data_单位主属性 地雷(测试草坪 g, Action<Data_单位主属性> set = null) =>
        g.种("土豆地雷", 2, 5, u => { u.攻击_伤害值 = 50f; set?.Invoke(u); });

    [Fact]
    public void A_mine_eaten_while_charging_is_gone_without_a_blast()
    {
        var g = new 测试草坪();
        var m = 地雷(g);
        var z = 敌人(g, 1.8f);
        g.Seconds(1f);
        Assert.Equal("stand", m.状态机_状态);
        g.伤害(m, 1000f, k: 伤害_弹药类型.啃食近战, attacker: z.GameObject);
        g.Step();
        Assert.False(m.IsAlive());
        Assert.Equal(5000f, z.生命值_当前值);
    }

    // state the mine is in when it is eaten: emerging ("tz") or armed ("stand_tz")
    [Theory]
    [InlineData("tz")]
    [InlineData("stand_tz")]
    public void A_mine_eaten_emerging_or_armed_blows_up(string state)
    {
        var g = new 测试草坪();
        var m = 地雷(g, u => u.攻击_间隔 = u.攻击_间隔上限);
        var z = 敌人(g, 8f);                                   // out of its reach: only the bite sets it off
        var near = 敌人(g, 2.5f, set: u => u.生命值_当前值 = 5000f);
        g.直到(() => m.状态机_状态 == state, 2f);
        Assert.Equal(state, m.状态机_状态);
        g.伤害(m, 1000f, k: 伤害_弹药类型.啃食近战, attacker: z.GameObject);
        g.直到(() => m.状态机_状态 == "attack", 2f);
        Assert.Equal("attack", m.状态机_状态);
        Assert.Equal(5000f - 50f, near.生命值_当前值);
        Assert.True(g.直到(() => !m.IsAlive(), 2f) < 2f);        // its blast animation's "DEATH"
    }

    [Fact]
    public void The_armed_mine_blasts_twice_its_reach_over_its_row_never_the_air_and_without_its_damage_modifier()
    {
        var g = new 测试草坪();
        var m = 地雷(g, u => { u.攻击_间隔 = u.攻击_间隔上限; u.状态_魅惑 = 1f; }); // 魅惑: a damage modifier of 1.25
        var 残 = 敌人(g, 1.8f, set: u => u.生命值_当前值 = 80f);              // crippled: does not set it off
        g.Seconds(2f);
        Assert.Equal("stand_tz", m.状态机_状态);
        Assert.Equal(80f, 残.生命值_当前值);

        var 地底 = 敌人(g, 0.5f, set: u => u.判断_碰撞类型 = 单位_碰撞类型.地底);    // sets it off
        var 伏地 = 敌人(g, 3.3f, set: u => u.判断_碰撞类型 = 单位_碰撞类型.伏地);    // within 2 × reach + thickness
        var 低空 = 敌人(g, 1.0f, set: u => u.判断_碰撞类型 = 单位_碰撞类型.低空);
        var 飞行 = 敌人(g, 1.5f, set: u => u.判断_碰撞类型 = 单位_碰撞类型.飞行);
        var 远 = 敌人(g, 4.0f);
        var 他行 = 敌人(g, 1.5f, r: 1);
        g.直到(() => m.状态机_状态 == "attack", 1f);
        Assert.Equal("attack", m.状态机_状态);
        Assert.Equal(5000f - 50f, 地底.生命值_当前值);
        Assert.Equal(5000f - 50f, 伏地.生命值_当前值);
        Assert.True(残.生命值_当前值 < 80f);                                  // struck all the same: only above 0 counts
        foreach (var u in new[] { 低空, 飞行, 远, 他行 }) Assert.Equal(5000f, u.生命值_当前值);
    }

    [Fact]
    public void The_mine_emerges_once_charged_with_its_sound_and_is_armed_at_the_end_of_that()
    {
        var g = new 测试草坪();
        var m = 地雷(g, u => u.攻击_间隔 = u.攻击_间隔上限 - 0.1f);
        var tz = m.记录事件("TZ");
        g.直到(() => m.状态机_状态 == "tz", 1f);
        Assert.Equal(1, g.声音("音效_土豆地雷出土"));
        g.直到(() => tz.Count > 0, 2f);
        Assert.Equal("stand_tz", m.状态机_状态);
    }
}
