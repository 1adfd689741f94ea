/*
 * Tests two plants that fight at close range. The big-mouth flower either swallows an enemy and
 * chews, with its attack interval serving as the chewing clock, or bites what it cannot swallow;
 * the snake grass bites with up to three heads and spends a head or changes cell when it would
 * die. The tests set up one row, run frames until a state or an "ATTACK" event appears, then check
 * health, interval, position and shown heads. Columns are 3 apart in x, with column 3 at −4.5.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Plants;

/// <summary>The big-mouth flower (swallow and chew) and the snake grass (heads, double bite, escape).</summary>
public class 啃咬Tests
{
    // ------------------------------------------------------------------ big-mouth flower

    [Fact]
    public void The_big_mouth_flower_swallows_a_normal_zombie_whole_and_chews_for_12_s_before_it_returns_to_stand()
    {
        var g = new 测试草坪();
        var p = g.种("大嘴花", 2, 3);                               // x −4.5
        var z = g.行走("Obj_普通僵尸", 2, -2.5f);                   // size class 1, walking at it
        var states = new HashSet<string>();
        float 最后生命 = 0f, 最后闪光 = 0f;
        // Health and flash are sampled before each frame, so after the loop they hold the last
        // values before the zombie vanished. The limit of 500 frames ends the loop if it is never
        // swallowed.
        while (z.IsAlive() && Time.FrameCount < 500)
        {
            states.Add(z.状态机_状态);
            最后生命 = z.生命值_当前值;
            最后闪光 = z.状态_受伤;
            g.Step();
        }
        Assert.False(z.IsAlive());
        Assert.DoesNotContain("death", states);                    // gone without its death animation
        Assert.Equal(270f, 最后生命);                              // no hit
        Assert.Equal(0f, 最后闪光);                                // no flash
        // Swallowing sets the interval 12 s short of its limit; it then refills while the flower
        // chews.
        Assert.Equal(p.攻击_间隔上限 - 12f, p.攻击_间隔, 1);
        g.直到(() => p.状态机_状态 == "jj", 1f);
        float chew = g.直到(() => p.状态机_状态 == "jj_end", 20f);
        Assert.InRange(chew, 11.9f, 12.1f);
        Assert.True(g.直到(() => p.状态机_状态 == "stand", 2f) < 2f);
    }

    // size class, attack-speed factor → seconds of chewing
    [Theory]
    [InlineData(1, 1f, 12f)]
    [InlineData(0, 1f, 6f)]
    [InlineData(2, 1f, 30f)]
    [InlineData(0, 2f, 3f)]
    public void Chewing_lasts_6_12_or_30_s_by_the_size_class_at_the_attack_speed_rate(int 体型, float 攻速, float seconds)
    {
        var g = new 测试草坪();
        var p = g.种("大嘴花", 2, 3, u => u.状态_攻击动画 = 攻速);
        g.假人(2, -3f, set: u => u.判断_体型 = 体型);
        g.直到(() => p.状态机_状态 == "jj", 3f);
        float chew = g.直到(() => p.状态机_状态 == "jj_end", 40f);
        // Size classes 0, 1 and 2 take 6, 12 and 30 s. The attack-speed factor divides the time,
        // so class 0 at factor 2 takes 3 s.
        Assert.InRange(chew, seconds - 0.1f, seconds + 0.1f);
    }

    [Fact]
    public void A_stunned_big_mouth_flower_stops_chewing_until_the_stun_ends()
    {
        var g = new 测试草坪();
        var p = g.种("大嘴花", 2, 3);
        // Size class 0 means 6 s of chewing, of which 1 s passes before the stun.
        g.假人(2, -3f, set: u => u.判断_体型 = 0);
        g.直到(() => p.状态机_状态 == "jj", 3f);
        g.Seconds(1f);
        p.状态_眩晕 = 10f;
        g.Step();
        // The interval is read with the stun already in force; 9.8 s later it must be exactly the
        // same, so a stun holds the clock instead of slowing it.
        float charge = p.攻击_间隔;
        g.Seconds(9.8f);
        Assert.Equal(charge, p.攻击_间隔);
        Assert.Equal("jj", p.状态机_状态);
        float rest = g.直到(() => p.状态机_状态 == "jj_end", 10f); // the rest of the stun, then the 5 s of chewing left
        Assert.InRange(rest, 4.9f, 5.3f);
    }

    // what makes an enemy one the flower bites instead of swallowing
    [Theory]
    [InlineData("crippled")]
    [InlineData("size 3")]
    [InlineData("immune")]
    public void An_enemy_it_cannot_swallow_is_bitten_again_and_again_at_the_pace_of_its_attack(string why)
    {
        var g = new 测试草坪();
        var p = g.种("大嘴花", 2, 3);
        var z = g.假人(2, -3f, set: u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 1000f;
            // The crippled case puts the critical value above the full 1000 health, so the enemy
            // counts as crippled without having been hurt.
            u.生命值_临界值 = why == "crippled" ? 2000f : 90f;
            if (why == "size 3") u.判断_体型 = 3;
            if (why == "immune") u.特性_免疫负面效果 = true;
        });
        var attacks = p.记录事件("ATTACK");
        g.Seconds(4f);
        Assert.True(z.IsAlive());
        Assert.True(attacks.Count >= 2);
        // Each bite takes 40, so three bites, for example, leave 880. The 1000 health keeps the
        // enemy alive throughout.
        Assert.Equal(1000f - 40f * attacks.Count, z.生命值_当前值, 1);
        // With the interval still full the next bite has no charge to wait for; only the attack
        // itself sets the pace.
        Assert.True(p.攻击_间隔 >= p.攻击_间隔上限);               // a bite leaves the interval full
        Assert.NotEqual("jj", p.状态机_状态);
    }

    // collision kind of the enemy → targeted
    [Theory]
    [InlineData(单位_碰撞类型.地面, true)]
    [InlineData(单位_碰撞类型.低矮, true)]
    [InlineData(单位_碰撞类型.低空, true)]
    [InlineData(单位_碰撞类型.伏地, false)]
    [InlineData(单位_碰撞类型.地底, false)]
    [InlineData(单位_碰撞类型.飞行, false)]
    [InlineData(单位_碰撞类型.无, false)]
    public void The_big_mouth_flower_reaches_ground_low_and_low_flying_enemies_only(单位_碰撞类型 c, bool targeted)
    {
        var g = new 测试草坪();
        var p = g.种("大嘴花", 2, 3);
        // The dummy stands 1.5 ahead of the flower in each case, so the collision kind alone
        // decides.
        g.假人(2, -3f, set: u => u.判断_碰撞类型 = c);
        g.Seconds(0.5f);
        Assert.Equal(targeted, p.判断_当前目标 != null);
    }

    [Fact]
    public void An_enemy_at_the_flowers_own_x_counts_as_ahead_for_either_facing_and_one_just_behind_does_not()
    {
        foreach (var facing in new[] { 1f, -1f })
        {
            var g = new 测试草坪();
            var p = g.种("大嘴花", 2, 3, u => u.判断_前进方向 = facing);
            g.假人(2, p.Transform.Position.X);
            g.Seconds(0.5f);
            Assert.NotNull(p.判断_当前目标);

            // A second lawn, so that the dummy at the flower's own x cannot be taken as the target
            // here.
            var h = new 测试草坪();
            var q = h.种("大嘴花", 2, 3, u => u.判断_前进方向 = facing);
            // 0.1 behind means a smaller x for facing 1 and a larger x for facing −1.
            h.假人(2, q.Transform.Position.X - 0.1f * facing);
            h.Seconds(0.5f);
            Assert.Null(q.判断_当前目标);
        }
    }

    [Fact]
    public void The_flower_picks_the_nearest_enemy_in_x_and_keeps_its_target_on_a_tie()
    {
        var g = new 测试草坪();
        var p = g.种("大嘴花", 2, 3);                               // x −4.5
        // immune to negative effects, so they are bitten rather than swallowed while the test looks on
        var 远 = g.假人(2, -3.0f, set: u => u.特性_免疫负面效果 = true);
        var 近 = g.假人(2, -3.5f, set: u => u.特性_免疫负面效果 = true);
        g.Seconds(0.3f);
        Assert.Same(近, p.判断_当前目标);
        g.Step();
        Assert.Same(近, p.判断_当前目标);
        var 同 = g.假人(2, -3.5f, set: u => u.特性_免疫负面效果 = true); // as near as the target: the target stays
        g.Seconds(0.3f);
        Assert.Same(近, p.判断_当前目标);
        Assert.True(远.IsAlive() && 同.IsAlive());
    }

    // ------------------------------------------------------------------ snake grass

    // heads, physical and poison resistance of the enemy → damage of one bite (20 × heads per hit)
    [Theory]
    [InlineData(1, 1f, 1f, 40f)]
    [InlineData(3, 1f, 1f, 120f)]
    [InlineData(3, 0f, 1f, 60f)]
    [InlineData(3, 1f, 0f, 60f)]
    public void A_snake_bites_twice_physical_then_poison_each_times_its_heads(int heads, float 物理, float 毒液, float damage)
    {
        var g = new 测试草坪();
        var s = g.种("蛇草", 2, 3, u => u.状态_蛇草头 = heads);
        // The resistance values act as factors on the damage: at 0 that hit does nothing, at 1 it
        // counts in full. Three heads give 60 physical and 60 poison, so one factor of 0 leaves 60
        // of the 120.
        var z = g.假人(2, -3f, set: u => { u.属性修正_物理抗性 = 物理; u.属性修正_毒液抗性 = 毒液; });
        var attacks = s.记录事件("ATTACK");
        // Both hits belong to one "ATTACK" event, so the health is compared right after the first.
        g.直到(() => attacks.Count == 1, 3f);
        Assert.Equal(270f - damage, z.生命值_当前值, 2);
        Assert.True(z.状态_受伤 > 0f);
    }

    // what stands on the cell behind → escaped, heads after, alive
    [Theory]
    [InlineData("free", 2, true, 2, true)]
    [InlineData("plant", 2, false, 1, true)]
    [InlineData("plant", 1, false, 1, false)]
    [InlineData("edge", 3, false, 2, true)]
    [InlineData("edge", 1, false, 1, false)]
    public void A_killed_snake_escapes_to_a_free_cell_behind_else_trades_a_head_for_full_health_else_dies(string behind, int heads, bool escaped, int after, bool alive)
    {
        var g = new 测试草坪();
        // Behind is the next lower column. Column 1 has none, and column 5 has column 4, which is
        // left free or given a plant.
        int c = behind == "edge" ? 1 : 5;
        // The water ability is switched on beforehand so that the check after the escape can see
        // it being taken away on a cell without a water base.
        var s = g.种("蛇草", 2, c, u => { u.状态_蛇草头 = heads; u.特性_可下水 = true; });
        if (behind == "plant") g.植物(2, c - 1);
        g.Step();
        s.生命值_当前值 = 100f;
        var x = s.Transform.Position.X;
        // The order is escape, then head, then death: a free cell costs no head, a blocked snake
        // with 3 heads goes on with 2, and a blocked one with a single head dies.
        g.伤害(s, 1000f);
        Assert.Equal(after, s.状态_蛇草头);
        if (alive) Assert.Equal(s.生命值_上限值, s.生命值_当前值);
        // An escape moves the snake back by one column, which is 3 in x.
        Assert.Equal(escaped ? x - 3f : x, s.Transform.Position.X, 3);
        if (escaped)
        {
            Assert.Equal("spell", s.状态机_状态);
            Assert.False(s.特性_可下水);
            Assert.True(g.直到(() => s.状态机_状态 == "stand", 2f) < 2f);
        }
        // Death and the unit's row are read two frames later, after the unit has had time to act
        // on the blow.
        g.Step(2);
        Assert.Equal(alive, s.IsAlive());
        if (alive) Assert.Equal(2, s.判断_行);
    }

    [Fact]
    public void A_snake_escaping_onto_a_cell_with_a_water_base_stands_on_it_at_its_height()
    {
        var g = new 测试草坪();
        // Builds a base in the water row that carries plants: it is placed as a base, not as a
        // normal plant, and is 0.3 tall, the height its passenger should take.
        Data_单位主属性 底座(int c) => g.植物(3, c, u =>
        {
            u.标签 = "测试底座"; u.底座_水承载 = true; u.种植判断_普通 = false; u.种植判断_底座 = true;
            u.特性_天生可下水 = u.特性_可下水 = true; u.判断_身高 = 0.3f;
        });
        var 后 = 底座(4);
        底座(5);
        var s = g.种("蛇草", 3, 5);
        g.Step(2);
        Assert.True(s.特性_可下水);
        // The snake already stands 0.3 high on its first base. Setting this to 0 makes sure that
        // the 0.3 found after the escape was set by the escape.
        s.判断_高度 = 0f;
        g.伤害(s, 1000f);
        Assert.Equal(测试草坪.格子(3, 4).X, s.Transform.Position.X, 3);
        Assert.True(s.特性_可下水);
        Assert.Equal(0.3f, s.判断_高度);
        Assert.Contains(s, 后.承载单位);
        g.Seconds(1f);
        Assert.True(s.IsAlive());                                   // standing on the base, it does not drown
    }

    // heads → the second and third head shown
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    public void A_snake_shows_its_heads_and_the_animations_cannot_show_a_hidden_one(int heads, bool second, bool third)
    {
        var g = new 测试草坪();
        var s = g.种("蛇草", 2, 3, u => u.状态_蛇草头 = heads);
        // An enemy in reach makes the snake attack, so the attack animation gets its chance to
        // switch the slots on.
        g.假人(2, -3f);
        g.Seconds(2f);                                              // stand and attack animations played
        // Display index 0 means the slot is shown and −1 that it is hidden. All four slots of a
        // head must agree.
        foreach (var slot in new[] { "左眼1", "右眼1", "头部1", "身体1" }) Assert.Equal(second ? 0 : -1, s.显示(slot));
        foreach (var slot in new[] { "左眼11", "右眼11", "头部11", "身体11" }) Assert.Equal(third ? 0 : -1, s.显示(slot));
        // The tongue of a hidden third head has the text "null" as its display controller, while a
        // shown one has no controller at all. The text is what has to be there when animations
        // play.
        Assert.Equal(third ? null : "null", s.Data_Arm.GetSlot("舌头11").DisplayController);
    }
}
