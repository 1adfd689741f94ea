/*
 * Tests two plants that dispose of enemies at a distance: the melon, which opens a vortex and
 * drags enemies of its row in, and the squash, which leaps onto one target and crushes what stands
 * there. The helpers put the plant under test in column 5 at x 1.5, so an enemy's x gives its
 * distance directly. The tests then run frames until a state or a recorded animation event appears
 * and compare positions, health and times. Event recorders are attached before the wait for the
 * event, since they have to be listening when it fires.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Plants;

/// <summary>The black-hole melon's vortex and the squash's leap.</summary>
public class 吞噬与压扁Tests
{
    /// <summary>A still enemy of row r at x with no behaviour of its own, that counts as moving (speed 0.5).</summary>
    static Data_单位主属性 敌人(测试草坪 g, float x, int r = 2, Action<Data_单位主属性> set = null) =>
        g.僵尸(r, x, u => { u.生命值_上限值 = u.生命值_当前值 = 5000f; u.生命值_临界值 = 90f; set?.Invoke(u); });

    // ------------------------------------------------------------------ the melon

    /// <summary>A melon in row 2, column 5 (x 1.5).</summary>
    static Data_单位主属性 瓜(测试草坪 g) => g.种("黑洞瓜", 2, 5);

    [Fact]
    public void The_vortex_pulls_the_moving_enemies_of_its_row_at_8_a_second_and_spares_the_others()
    {
        var g = new 测试草坪();
        var m = 瓜(g);
        // The two enemies to be pulled start 8 away on either side. The ones to be spared stand 6
        // away, well inside the reach, so distance cannot be what protects them.
        var 右 = 敌人(g, 9.5f);
        var 左 = 敌人(g, -6.5f, set: u => u.判断_碰撞类型 = 单位_碰撞类型.飞行);
        var 首领 = 敌人(g, 7.5f, set: u => u.判断_Boss = true);
        var 占格 = 敌人(g, 7.5f, set: u => u.判断_占据格子 = true);
        var 不动 = 敌人(g, 7.5f, set: u => u.移动_移动速度 = 0f);
        var 地底 = 敌人(g, 7.5f, set: u => u.判断_碰撞类型 = 单位_碰撞类型.地底);
        var 他行 = 敌人(g, 7.5f, r: 1);
        // A unit of the plants' own side, given a speed so that standing still is not the reason
        // it is spared.
        var 友 = g.单位("Obj_测试植物", new Vector2(7.5f, 测试草坪.中心(2, 1).Y - 0.8f), u => u.移动_移动速度 = 1f);
        g.直到(() => m.状态机_状态 == "attack_cx", 2f);
        Assert.Equal("attack_cx", m.状态机_状态);
        float x0 = 右.Transform.Position.X, y0 = 右.Transform.Position.Y;
        g.Seconds(0.5f);
        // 8 a second for 0.5 s is 4. The pull works along x alone, so y must match exactly.
        Assert.Equal(x0 - 4f, 右.Transform.Position.X, 2);
        Assert.Equal(y0, 右.Transform.Position.Y);
        // The left enemy is compared with its starting x, which also counts what it moved before
        // the state was seen; hence a lower bound instead of an exact value.
        Assert.True(左.Transform.Position.X > -6.5f + 3.9f);
        foreach (var u in new[] { 首领, 占格, 不动, 地底, 他行, 友 }) Assert.Equal(7.5f, u.Transform.Position.X);
    }

    [Fact]
    public void A_unit_that_reaches_the_vortex_alive_is_brought_to_0_and_one_already_at_0_is_removed()
    {
        var g = new 测试草坪();
        var m = 瓜(g);
        // Both enemies start 2 away from the melon, about 0.25 s of pull, and the dummy 4 away,
        // about 0.5 s. 敌人 units have no behaviour that would end them at 0 health, so their
        // removal is the vortex's work.
        var 活 = 敌人(g, 3.5f);
        var 死 = 敌人(g, -0.5f, set: u => u.生命值_当前值 = 0f);
        var 假人 = g.假人(2, 5.5f);
        g.直到(() => m.状态机_状态 == "attack_cx", 2f);
        g.直到(() => 活.生命值_当前值 <= 0f, 1f);
        Assert.Equal(0f, 活.生命值_当前值);
        Assert.True(活.IsAlive());                              // brought to 0 on arrival: it dies its own way
        g.Step();
        Assert.False(活.IsAlive());                             // still pulled at 0: removed
        g.Seconds(1f);
        Assert.False(死.IsAlive());
        Assert.False(假人.IsAlive());                           // the dummy ends itself at 0 health
    }

    [Fact]
    public void A_melon_eaten_before_it_opened_opens_its_vortex_at_once()
    {
        var g = new 测试草坪();
        var m = 瓜(g);
        var z = 敌人(g, 9.5f);
        g.Step(2);
        Assert.Equal("attack", m.状态机_状态);
        // A bite far above the melon's health, dealt while it is still in "attack", must lead to
        // the open vortex instead of a plain death.
        g.伤害(m, 1000f, k: 伤害_弹药类型.啃食近战, attacker: z.GameObject);
        g.Step();
        Assert.Equal("attack_cx", m.状态机_状态);
        g.Step(5);
        Assert.True(z.Transform.Position.X < 9.5f);
    }

    [Fact]
    public void The_vortex_pulls_for_5_s_of_game_time_then_shrinks_away_and_stands_still_at_game_speed_0()
    {
        var g = new 测试草坪();
        var m = 瓜(g);
        var ai = m.行为<AI_黑洞瓜ai>();
        var z = 敌人(g, 16f);                                    // beyond the reach of 12: never pulled
        // 12.5 is 11 from the melon and so just within reach; after 1 s of pull it still has about
        // 3 to go, which leaves room to see it stop at game speed 0.
        var far = 敌人(g, 12.5f);
        g.直到(() => m.状态机_状态 == "attack_cx", 2f);
        g.Seconds(1f);
        g.M.游戏属性_游戏速度 = 0f;
        // Remaining life and position are noted when the game stops; 2 s of frames must then
        // change neither.
        float left = ai.存活时间, x = far.Transform.Position.X;
        g.Seconds(2f);
        Assert.Equal(left, ai.存活时间);
        Assert.Equal(x, far.Transform.Position.X);
        Assert.Equal(0f, m.Data_Arm.TimeScale);
        g.M.游戏属性_游戏速度 = 1f;
        float t = g.直到(() => ai.存活时间 <= 0f, 6f);
        Assert.InRange(t, left - 0.05f, left + 0.05f);
        Assert.Equal(1f, m.属性修正_尺寸);
        g.M.游戏属性_游戏速度 = 0f;
        g.Seconds(1f);
        Assert.Equal(1f, m.属性修正_尺寸);                       // nor shrinks at speed 0
        g.M.游戏属性_游戏速度 = 1f;
        float gone = g.直到(() => !m.IsAlive(), 1f);
        // 0.8 of size at 3 a second takes about 0.27 s.
        Assert.InRange(gone, 0.25f, 0.3f);                       // from 1 to 0.2 at 3 sizes a second
        Assert.Equal(16f, z.Transform.Position.X);
    }

    // ------------------------------------------------------------------ the squash

    /// <summary>A squash in row r, column 5 (x 1.5) with a crush of 100.</summary>
    static Data_单位主属性 窝瓜(测试草坪 g, int r = 2, Action<Data_单位主属性> set = null) =>
        g.种("窝瓜", r, 5, u => { u.攻击_伤害值 = 100f; set?.Invoke(u); });

    [Fact]
    public void The_squash_turns_to_an_enemy_behind_it_leaps_there_and_crushes_it()
    {
        var g = new 测试草坪();
        var s = 窝瓜(g);
        var z = 敌人(g, -0.5f);
        var walk1 = s.记录事件("WALK1");
        var attack = s.记录事件("ATTACK");
        g.直到(() => s.状态机_状态 == "attack", 2f);
        Assert.Same(z, s.判断_当前目标);
        Assert.Equal(-1f, s.判断_当前方向);
        g.直到(() => walk1.Count > 0, 2f);
        // The squash counts as flying from "WALK1" on and as a ground unit again once "ATTACK" has
        // landed it.
        Assert.Equal(单位_碰撞类型.飞行, s.判断_碰撞类型);
        g.直到(() => attack.Count > 0, 2f);
        Assert.Equal(-0.5f, s.Transform.Position.X, 2);
        Assert.Equal(5000f - 150f, z.生命值_当前值, 3);           // 1.5 × against a small or normal enemy
        Assert.Equal(单位_碰撞类型.地面, s.判断_碰撞类型);
        // The crush uses the squash up at once by setting its health to 0, but the unit stays
        // until its animation ends.
        Assert.Equal(0f, s.生命值_当前值);
        Assert.True(s.IsAlive());                                 // its "DEATH" ends it
        // 直到 gives the seconds it waited, so a result below the limit shows that the condition was
        // met.
        Assert.True(g.直到(() => !s.IsAlive(), 2f) < 2f);
    }

    // the enemies' x (created in this order) → the one the squash takes
    [Theory]
    [InlineData(new[] { 3.8f, 2.8f }, 1)]      // the nearer wins
    [InlineData(new[] { -0.5f, 3.5f }, 0)]     // a tie keeps the one taken first
    [InlineData(new[] { 3.5f, -0.5f }, 0)]
    public void The_squash_takes_the_nearest_enemy_by_distance_less_thickness_and_a_tie_keeps_the_one_held(float[] xs, int taken)
    {
        var g = new 测试草坪();
        var s = 窝瓜(g);
        // From x 1.5 the first pair is 2.3 and 1.3 away, so the second enemy wins; −0.5 and 3.5
        // are both 2 away, so the one created first is kept in either order.
        var zs = xs.Select(x => 敌人(g, x)).ToList();
        g.直到(() => s.状态机_状态 == "attack", 2f);
        Assert.Same(zs[taken], s.判断_当前目标);
    }

    [Fact]
    public void The_squash_ignores_crippled_enemies_and_waits_for_its_charge()
    {
        var g = new 测试草坪();
        var s = 窝瓜(g);
        // Health 80 is under the critical value of 90. The squash is watched for 1.5 s, longer
        // than the 1 s allowed below for a charged squash to attack.
        var 残 = 敌人(g, 2.5f, set: u => u.生命值_当前值 = 80f);
        g.Seconds(1.5f);
        Assert.Equal("stand", s.状态机_状态);
        Assert.Null(s.判断_当前目标);

        var t = 窝瓜(g, 1);
        var z = 敌人(g, 2.5f, r: 1);
        g.Step(2);
        Assert.Null(t.判断_当前目标);                            // its interval is not full yet
        g.直到(() => t.状态机_状态 == "attack", 1f);
        Assert.Equal("attack", t.状态机_状态);

        var c = 窝瓜(g, 5);                                       // a crippled enemy beside the target is not crushed
        var 目标 = 敌人(g, 2.5f, r: 5);
        // Only 0.2 beside the target and so under the landing squash, yet its health must stay at
        // 80.
        var 旁残 = 敌人(g, 2.7f, r: 5, set: u => u.生命值_当前值 = 80f);
        var attack = c.记录事件("ATTACK");
        g.直到(() => attack.Count > 0, 3f);
        Assert.True(目标.生命值_当前值 < 5000f);
        Assert.Equal(80f, 旁残.生命值_当前值);
    }

    [Fact]
    public void An_attacking_squash_takes_no_damage_and_its_crush_ignores_its_damage_modifier_and_front_armour()
    {
        var g = new 测试草坪();
        var s = 窝瓜(g, set: u => u.状态_魅惑 = 1f);               // a damage modifier of 1.25
        // The size 2 enemy is the nearest and becomes the target; the other two stand close enough
        // to be crushed with it. Size 2 takes the plain 100, the normal ones 1.5 times that, and
        // the 1.25 of the modifier appears in neither.
        var 大 = 敌人(g, 2.5f, set: u => u.判断_体型 = 2);
        var 盾 = 敌人(g, 2.9f, set: u => { u.防具_名称 = "门"; u.防具_上限值 = u.防具_当前值 = 500f; u.防具_特性_仅前端保护 = true; });
        var 甲 = 敌人(g, 3.1f, set: u => { u.防具_名称 = "桶"; u.防具_上限值 = u.防具_当前值 = 500f; });
        g.直到(() => s.状态机_状态 == "attack", 2f);
        // The protection belongs to the attack state, so the damage is dealt after that state has
        // been entered.
        g.Step();
        g.伤害(s, 1000f);
        Assert.Equal(300f, s.生命值_当前值);
        var attack = s.记录事件("ATTACK");
        g.直到(() => attack.Count > 0, 2f);
        Assert.Equal(5000f - 100f, 大.生命值_当前值, 3);
        Assert.Equal(5000f - 150f, 盾.生命值_当前值, 3);
        // Armour that guards only the front is passed over and the health takes the 150; the full
        // armour below absorbs the same 150 and leaves the health whole.
        Assert.Equal(500f, 盾.防具_当前值);
        Assert.Equal(5000f, 甲.生命值_当前值);
        Assert.Equal(500f - 150f, 甲.防具_当前值, 3);
    }

    [Fact]
    public void A_squash_landing_in_water_sinks_without_a_jolt_or_a_sound()
    {
        var g = new 测试草坪();
        var s = 窝瓜(g, 3, u => u.特性_可下水 = true);               // standing on a water base
        var z = 敌人(g, 2.5f, r: 3, set: u => u.特性_可下水 = true);
        var attack = s.记录事件("ATTACK");
        g.直到(() => s.状态机_状态 == "attack", 2f);
        // The camera's place before the landing: a jolt would show as a difference from it.
        var rest = g.Cam.Transform.Position;
        g.直到(() => attack.Count > 0, 2f);
        Assert.True(z.生命值_当前值 < 5000f);
        // Landing takes away the ability to stand in water, and the squash is gone a frame later.
        Assert.False(s.特性_可下水);
        Assert.Equal(0, g.声音("音效_窝瓜落地"));
        Assert.Equal(rest, g.Cam.Transform.Position);
        g.Step();
        Assert.False(s.IsAlive());

        // The same leap on dry ground does play the landing sound, which shows that the silence
        // above comes from the water.
        var dry = 窝瓜(g, 1);
        敌人(g, 2.5f, r: 1);
        var a2 = dry.记录事件("ATTACK");
        g.直到(() => a2.Count > 0, 3f);
        Assert.Equal(1, g.声音("音效_窝瓜落地"));
    }

    [Fact]
    public void A_squash_restored_from_the_endless_save_stands_where_it_was_saved()
    {
        var g = new 测试草坪();
        // Two columns away from where the squash is planted and off the cell's centre, so neither
        // the planting cell nor a snap to the grid could give this position.
        var saved = 测试草坪.中心(2, 7) - new Vector2(0, 0.5f);
        var s = 窝瓜(g, set: u => { u.无尽创建 = true; u.初始位置 = saved; });
        g.Step();
        Assert.Equal(new Vector3(saved, 0f), s.Transform.Position);
        Assert.Equal(saved, s.行为<AI_窝瓜ai>().位置);
    }
}
