/*
 * Drives the cannon, the apple and the melon through their 宇宙能量_当前值 and checks what they fire,
 * what it costs them and whom their shots strike. Tests of a shooter place the plant, step frames
 * and read the projectiles that 射击草坪 has collected; tests of a shot create it with 射出 and read the
 * health, armour and timers of the targets. That list keeps a projectile after it is spent, so a
 * count covers the whole test. Targets get a frame on the lawn before a shot is created with 射出.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Shots;

/// <summary>The cosmic shooters: the hazelnut cannon and its shells, the apple and its shots, the melon and its shell.</summary>
public class 宇宙射手Tests
{
    /// <summary>
    /// Plants stand 0.5 below their cell's centre, so a shot created at this y flies at the level
    /// of a shooter in row r. The column is arbitrary, as just Y is taken.
    /// </summary>
    static float 行高(int r) => 测试草坪.格子(r, 1).Y - 0.5f;

    /// <summary>
    /// Ten thousand health outlasts the hits of 100 used here, and a threshold of 0 keeps the unit
    /// from counting as crippled. Overrides such as health 0 must come after this call, which would
    /// otherwise undo them.
    /// </summary>
    static void 耐打(Data_单位主属性 u)
    {
        u.生命值_上限值 = u.生命值_当前值 = 10000f;
        u.生命值_临界值 = 0;
    }

    /// <summary>A tap on the unit's clickable part, as the player gives it: a press, then a release the next frame.</summary>
    static void 点击(射击草坪 g, Data_单位主属性 u)
    {
        g.G.Host.MovePointerToWorld(u.Transform.Position + new Vector3(0f, 1f, 0f));
        // Press and release need a frame each: if both were set before one step, the button would
        // already be up when the frame runs.
        g.E.Input.SetButton(0, true);
        g.Step();
        g.E.Input.SetButton(0, false);
        g.Step();
    }

    // =================================================================== the cannon

    [Theory]
    [InlineData(0, false, false, 0f, 0f)]
    [InlineData(3, true, false, 14f, 450f)]
    [InlineData(4, true, true, 18f, 600f)]
    [InlineData(5, true, true, 18f, 750f)]
    public void A_tap_fires_the_cannon_with_its_energy_times_its_damage_and_spends_it_all(int energy, bool fires, bool big, float speed, float damage)
    {
        var g = new 射击草坪();
        // The expected damage is 150 per energy: 3 gives 450, 4 gives 600, 5 gives 750. From 4 on
        // the shell is the big, faster one; with 0 the tap leads to nothing.
        var c = g.植物("宇宙榛子炮", 1, 2, u => u.宇宙能量_当前值 = energy);
        g.Seconds(2f);
        Assert.Empty(g.子弹);                            // never on its own
        点击(g, c);
        点击(g, c);                                       // a second tap while it attacks does nothing
        bool? wasBig = null;
        for (int i = 0; i < 75; i++)
        {
            g.Step();
            // The shell's kind is read in the first frame it is listed; wasBig stays null when
            // nothing is fired. The big shell's class derives from the other, so one lookup finds
            // both.
            if (wasBig == null && g.子弹.Count > 0) wasBig = g.子弹[0].GetComponent<BAI_宇宙榛子炮子弹ai>() is BAI_宇宙榛子炮大子弹ai;
        }
        if (!fires)
        {
            Assert.Empty(g.子弹);
            Assert.Equal("stand", c.状态机_状态);
            return;
        }
        // A single shell after two taps shows that the second tap was ignored.
        var b = Assert.Single(g.子弹);
        Assert.Equal(big, wasBig);
        Assert.Equal(speed, b.移动_移动速度);
        Assert.Equal(damage, b.攻击_伤害值);
        Assert.Equal(0, c.宇宙能量_当前值);
        Assert.Equal("stand", c.状态机_状态);
        Assert.Equal(0, c.Data_Arm.GetSlot("能量槽1").DisplayIndex);
    }

    [Fact]
    public void The_cannons_gauge_shows_its_energy_up_to_five()
    {
        var g = new 射击草坪();
        var c = g.植物("宇宙榛子炮", 1, 2);
        // Each pair is the energy written and the display index expected. The frame in between
        // lets the plant update its gauge before the slot is read.
        foreach (var (e, shown) in new[] { (0, 0), (1, 1), (4, 4), (5, 5) })
        {
            c.宇宙能量_当前值 = e;
            g.Step();
            Assert.Equal(shown, c.Data_Arm.GetSlot("能量槽1").DisplayIndex);
        }
    }

    // shell, row of the shell → which enemies its blast reaches (all chilled, all thawed where struck)
    [Theory]
    [InlineData("BT_子弹_宇宙榛子炮", 1, "ab")]
    [InlineData("BT_子弹_宇宙榛子炮大", 1, "abcd")]
    [InlineData("BT_子弹_宇宙榛子炮", 0, "")]
    public void A_hazelnut_shell_explodes_on_the_first_enemy_over_its_row_or_three_rows_and_thaws_what_it_strikes(string shell, int row, string struck)
    {
        var g = new 射击草坪();
        var units = new Dictionary<char, Data_单位主属性>
        {
            ['a'] = g.靶子(1, 0f, 耐打),
            ['b'] = g.靶子(1, 1.5f, 耐打),    // 1.1 beyond its thickness
            ['c'] = g.靶子(1, 3f, 耐打),      // 2.6
            ['d'] = g.靶子(2, 0.5f, 耐打),    // the next row
            ['e'] = g.靶子(5, 0f, 耐打),      // two rows away
        };
        g.Step();
        // A unit that is missed still has about 4 of these 5 seconds left after the run of 1
        // second, so a timer at 0 shows that the blast cleared it.
        foreach (var u in units.Values) u.状态_冰冻 = 5f;
        // The height is that of row 1 in every case and just the row number varies: with row 0 the
        // shell flies through the same enemies and strikes none.
        g.射出(shell, new Vector2(-3f, 行高(1)), camp: 1, damage: 100f, row: row);
        g.Seconds(1f);
        foreach (var (n, u) in units)
        {
            bool hit = struck.Contains(n);
            Assert.Equal(hit ? 10000f - 100f : 10000f, u.生命值_当前值);
            Assert.Equal(hit, u.状态_冰冻 <= 0f);
        }
    }

    // =================================================================== the apple

    [Fact]
    public void An_apple_with_energy_fires_that_many_spell_shots_each_at_half_an_interval_then_normal_shots()
    {
        var g = new 射击草坪();
        var a = g.植物("宇宙苹果", 1, 1, u => { u.宇宙能量_当前值 = 2; u.攻击_间隔 = u.攻击_间隔上限; });
        g.靶子(1, 8f, 耐打);
        var charges = new List<float>();
        for (int i = 0; i < 600 && g.子弹.Count < 4; i++)
        {
            int n = g.子弹.Count;
            g.Step();
            // The charge is read in the frame a shot appears, so it shows the value from which
            // that shot made it restart.
            if (g.子弹.Count > n) charges.Add(a.攻击_间隔);
        }
        Assert.Equal(4, g.子弹.Count);
        var spells = g.子弹.Take(2).ToList();
        Assert.All(spells, b => { Assert.Equal(100f, b.攻击_伤害值); Assert.Equal(8f, b.生命值_上限值); Assert.Equal(18f, b.移动_移动速度); });
        Assert.All(g.子弹.Skip(2), b => { Assert.Equal(20f, b.攻击_伤害值); Assert.Equal(1f, b.生命值_上限值); Assert.Equal(15f, b.移动_移动速度); });
        // With a full interval of 1.4 a spell shot restarts the charge at 0.7, leaving half the
        // wait; 0.03 allows for charge gained in that frame. The third shot is a normal one and
        // restarts near 0, with a jitter down to −0.1.
        Assert.InRange(charges[0], 0.5f * 1.4f, 0.5f * 1.4f + 0.03f);
        Assert.InRange(charges[1], 0.5f * 1.4f, 0.5f * 1.4f + 0.03f);
        Assert.InRange(charges[2], -0.1f, 0.13f);
        Assert.Equal(0, a.宇宙能量_当前值);
    }

    [Fact]
    public void The_spell_shot_also_strikes_front_only_armour_directly()
    {
        var g = new 射击草坪();
        var z = g.靶子(1, 0f, u => { 耐打(u); u.防具_名称 = "门"; u.防具_上限值 = u.防具_当前值 = 1000f; u.防具_特性_仅前端保护 = true; });
        g.Step();
        g.射出("BT_子弹_宇宙苹果大", new Vector2(-6f, 行高(1)), camp: 1, damage: 100f, hits: 8, row: 1);
        g.射出("BT_子弹_宇宙苹果", new Vector2(-9f, 行高(1)), camp: 1, damage: 100f, row: 1);
        g.Seconds(1.5f);
        // the spell shot: 100 on the armour directly and its hit (taken by the armour from the front); the normal shot: its hit only
        Assert.Equal(1000f - 300f, z.防具_当前值);
        Assert.Equal(10000f, z.生命值_当前值);
    }

    // =================================================================== the melon

    [Fact]
    public void The_melon_throws_then_waits_until_fed_and_pays_exactly_one_energy_per_reload()
    {
        var g = new 射击草坪();
        var m = g.植物("宇宙西瓜", 1, 1, u => u.攻击_间隔 = u.攻击_间隔上限);
        g.靶子(1, 6f, 耐打);
        g.Seconds(6f);
        Assert.Single(g.子弹);
        Assert.Equal("stand_tz", m.状态机_状态);
        Assert.Null(g.子弹[0].判断_当前目标);
        m.宇宙能量_当前值 = 2;
        // Two energy pay for two reloads, so 1 + 2 = 3 shells, and nothing is left to pay for a
        // fourth.
        g.Seconds(12f);
        Assert.Equal(3, g.子弹.Count);
        Assert.Equal(0, m.宇宙能量_当前值);
        Assert.Equal("stand_tz", m.状态机_状态);
        Assert.True(m.GetComponent<AI_宇宙西瓜ai>().填装状态);
    }

    // an enemy alone in reach → whether the melon takes it
    [Theory]
    [InlineData("ground", true)]
    [InlineData("crippled", false)]
    [InlineData("low air", false)]
    [InlineData("flying", false)]
    [InlineData("obstacle", true)]
    [InlineData("crippled obstacle", true)]
    public void The_melon_aims_at_the_ground_only_and_not_at_crippled_units_unless_they_are_obstacles(string 敌人, bool taken)
    {
        var g = new 射击草坪();
        // So far below 0 the charge cannot fill while the enemy is set up; it is filled by hand
        // once the enemy has had two frames on the lawn.
        var m = g.植物("宇宙西瓜", 1, 1, u => u.攻击_间隔 = -100f);
        var z = g.靶子(1, 4f, u =>
        {
            // Crippled means health below the threshold, here 50 under 90. The name is matched by
            // its start and by its end, so "crippled obstacle" gets both settings.
            if (敌人.StartsWith("crippled")) { u.生命值_当前值 = 50f; u.生命值_临界值 = 90f; }
            if (敌人 == "low air") u.判断_碰撞类型 = 单位_碰撞类型.低空;
            if (敌人 == "flying") u.判断_碰撞类型 = 单位_碰撞类型.飞行;
            if (敌人.EndsWith("obstacle")) u.判断_障碍物 = true;
        });
        g.Step(2);
        m.攻击_间隔 = m.攻击_间隔上限;
        m.GetComponent<AI_宇宙西瓜ai>().填装状态 = false;   // charged, yet it may not attack: only the aim is looked at
        g.Seconds(0.3f);
        Assert.Equal(taken, m.判断_当前目标 == z);
    }

    [Fact]
    public void The_melon_shells_blow_strikes_the_ground_units_of_its_row_dead_or_alive_and_stuns_creatures_that_are_no_boss()
    {
        var g = new 射击草坪();
        var units = new Dictionary<string, Data_单位主属性>
        {
            ["creature"] = g.靶子(1, 0f, 耐打),
            ["prone"] = g.靶子(1, 1f, u => { 耐打(u); u.判断_碰撞类型 = 单位_碰撞类型.伏地; }),
            ["dead"] = g.靶子(1, -1f, u => { 耐打(u); u.生命值_当前值 = 0f; }),
            ["low air"] = g.靶子(1, 0.5f, u => { 耐打(u); u.判断_碰撞类型 = 单位_碰撞类型.低空; }),
            ["boss"] = g.靶子(1, -0.5f, u => { 耐打(u); u.判断_Boss = true; }),
            ["machine"] = g.靶子(1, 1.5f, u => { 耐打(u); u.判断_生物 = false; }),
            ["next row"] = g.靶子(2, 0f, 耐打),
            ["far"] = g.靶子(1, 3f, 耐打),           // 2.6 beyond its thickness
        };
        g.Step();
        // With speed 0 and a height of 0.05 the shell comes down at x 0 almost at once, so the x
        // values below are the distances: 1.5 is in reach, 3 is not.
        var b = g.射出("BT_子弹_宇宙西瓜", new Vector2(0f, 行高(1)), camp: 1, speed: 0f, damage: 100f, row: 1);
        b.判断_速度倍率 = 1f;
        b.判断_高度 = 0.05f;
        g.Seconds(1f);
        var hit = new[] { "creature", "prone", "dead", "boss", "machine" };
        var stunned = new[] { "creature", "prone", "dead" };
        foreach (var (n, u) in units)
        {
            // The dead unit starts from 0 and is struck too, so its health must end at −100.
            float before = n == "dead" ? 0f : 10000f;
            Assert.True((hit.Contains(n) ? before - 100f : before) == u.生命值_当前值, n);
            // The > binds tighter than ==, so this compares "listed as stunned" with "timer above
            // 0"; n is the message that names the failing unit.
            Assert.True(stunned.Contains(n) == u.状态_眩晕 > 0f, n);
        }
    }
}
