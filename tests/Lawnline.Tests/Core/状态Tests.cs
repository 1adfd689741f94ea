/*
 * Follows a status from the message to its effects. The helper 状态 sends it, the message writes a
 * duration on the unit at once, and the next frame's step rebuilds modifiers, resistances, damage
 * and tint from the durations and the base fields. A test of an effect therefore sends, steps and
 * then reads, while a test of the message alone reads straight away. Units get a first Step before
 * a status is sent, so that their start is over. Speed 0 holds the timers still and keeps expected
 * values exact; the default speed is used where a count-down matters.
 */
using Lawnline.Game;

namespace Lawnline.Tests.Core;

/// <summary>The status message and the per-frame status step.</summary>
public class 状态Tests
{
    static void 状态(测试草坪 g, Data_单位主属性 u, string name, float s)
    {
        // The static call below is not handed an engine, so the lawn's own is made current first.
        Engine.Current = g.E;
        输出.输出_状态(u.GameObject, name, s);
    }

    /// <summary>
    /// Durations do not add up: 3 after 5 leaves 5 and 8 after 5 gives 8, where a sum would give 8
    /// and 13.
    /// </summary>
    [Theory]
    [InlineData(3f, 5f)]
    [InlineData(8f, 8f)]
    public void A_status_message_keeps_the_larger_duration(float sent, float expected)
    {
        var g = new 测试草坪(speed: 0f);
        var z = g.僵尸(2, 5);
        g.Step();
        状态(g, z, "冰冻", 5f);
        状态(g, z, "冰冻", sent);
        Assert.Equal(expected, z.状态_冰冻);
    }

    /// <summary>
    /// Names are matched exactly: an inner space, a trailing space or a small z is enough to miss.
    /// </summary>
    [Theory]
    [InlineData("冰 冻")]
    [InlineData("冰冻 ")]
    [InlineData("z射线")]
    [InlineData("大蒜晕眩")]     // written only by code
    [InlineData("宇宙坚果BUFF")]
    [InlineData("没有这个")]
    public void Names_the_table_does_not_accept_change_nothing(string name)
    {
        var g = new 测试草坪(speed: 0f);
        var z = g.僵尸(2, 5);
        g.Step();
        // The copy is needed because 状态值 is the unit's own array; without it the assertion would
        // compare the array with itself and could not fail.
        var before = (float[])z.状态值.Clone();
        状态(g, z, name, 9f);
        Assert.Equal(before, z.状态值);
    }

    [Fact]
    public void The_message_accepts_44_names_and_writes_the_two_stack_durations_under_their_own_fields()
    {
        Assert.Equal(44, 状态表.消息名表.Count);
        Assert.Equal(54, 状态表.行.Length);
        var g = new 测试草坪(speed: 0f);
        var z = g.僵尸(2, 5);
        g.Step();
        // For these two names the message fills the field ending in 时间 and leaves the stack count
        // at 0; the count is written elsewhere.
        状态(g, z, "公主向日葵状态", 4f);
        状态(g, z, "魔法书叶状态", 3f);
        状态(g, z, "Z射线", 2f);
        Assert.Equal(4f, z.状态_公主向日葵状态时间);
        Assert.Equal(0f, z.状态_公主向日葵状态);
        Assert.Equal(3f, z.状态_魔法书叶状态时间);
        Assert.Equal(2f, z.状态_Z射线);
    }

    [Fact]
    public void A_hitbox_passes_its_statuses_on_to_its_owner_and_a_guarded_ally_keeps_its_own()
    {
        var g = new 测试草坪(speed: 0f);
        var boss = g.僵尸(2, 8);
        // The two links differ: 替受伤害_判定点 copies a status to the owner and keeps it on the hitbox
        // too, while 替受伤害 leaves the status with the unit that was hit.
        var hitbox = g.僵尸(1, 8, u => u.替受伤害_判定点 = boss);
        var guard = g.僵尸(5, 8);
        var ally = g.僵尸(5, 6, u => u.替受伤害 = guard);
        g.Step();
        状态(g, hitbox, "冰冻", 3f);
        状态(g, ally, "眩晕", 2f);
        Assert.Equal((3f, 3f), (hitbox.状态_冰冻, boss.状态_冰冻));
        Assert.Equal((2f, 0f), (ally.状态_眩晕, guard.状态_眩晕));
        // a hitbox that stands for itself (a loop) passes the status on a bounded number of times
        hitbox.替受伤害_判定点 = hitbox;
        状态(g, hitbox, "冰冻", 5f);
        Assert.Equal(5f, hitbox.状态_冰冻);
    }

    [Fact]
    public void An_incorporeal_unit_accepts_the_hit_flash_only()
    {
        var g = new 测试草坪(speed: 0f);
        var z = g.僵尸(2, 5, u => u.特性_非实体单位 = true);
        g.Step();
        状态(g, z, "冰冻", 3f);
        状态(g, z, "受伤", 0.1f);
        Assert.Equal(0f, z.状态_冰冻);
        Assert.Equal(0.1f, z.状态_受伤);
    }

    [Fact]
    public void Frost_stops_the_unit_and_pauses_freezing_which_then_runs_at_half_speed()
    {
        var g = new 测试草坪();
        var z = g.僵尸(2, 5);
        g.Step();
        状态(g, z, "冰冻", 3f);
        状态(g, z, "冻结", 1f);
        g.Step();
        Assert.Equal(0f, z.属性修正_全局速度);
        Assert.Equal(2f, z.状态_钝击抗性);
        // With the frame before, 0.98 s of the 1 s of 冻结 have passed, so 冰冻 is still untouched at
        // 3. The next 0.1 s carries past the end, and from then on 冰冻 counts down and halves the
        // speed.
        g.Seconds(0.96f);
        Assert.Equal(3f, z.状态_冰冻);         // paused while frozen solid
        g.Seconds(0.1f);
        Assert.True(z.状态_冻结 <= 0f);
        Assert.Equal(0.5f, z.属性修正_全局速度);
        Assert.Equal(1.2f, z.状态_钝击抗性, 5);
        Assert.True(z.状态_冰冻 < 3f);
    }

    [Fact]
    public void Freezing_makes_damage_taken_heavier_while_an_ice_flower_stands_on_the_lawn()
    {
        var g = new 测试草坪(speed: 0f);
        var z = g.僵尸(2, 5);
        g.Step();
        状态(g, z, "冰冻", 3f);
        g.Step();
        Assert.Equal(1f, z.状态_伤害抗性);
        // The flower flag alone raises the factor from 1 to 1.5 for a unit under 冰冻; a larger
        // 状态_伤害抗性 means more damage taken.
        g.UI.状态_冰花 = true;
        g.Step();
        Assert.Equal(1.5f, z.状态_伤害抗性);
    }

    // statuses → tint target
    [Theory]
    [InlineData(new[] { "受伤" }, 3f, 3f, 3f)]
    [InlineData(new[] { "冻结", "受伤" }, 1.5f, 1.5f, 4f)]
    [InlineData(new string[0], 1f, 1f, 1f)]
    [InlineData(new[] { "魅惑" }, 1.5f, 0.75f, 1.5f)]
    public void Active_statuses_blend_the_tint_halfway_toward_their_colours_in_table_order(string[] names, float r, float gr, float b)
    {
        var g = new 测试草坪(speed: 0f);
        var z = g.僵尸(2, 5);
        g.Step();
        // The order of sending does not matter. For 冻结 and 受伤 the table applies 受伤 first: white
        // goes halfway to 5, giving 3, then halfway to (0, 0, 5), giving (1.5, 1.5, 4). The other
        // way round would give 2.75, 2.75, 4.
        foreach (var n in names) 状态(g, z, n, 1f);
        g.Step();
        Assert.Equal(new Color(r, gr, b, 1f), z.颜色_当前颜色);
    }

    [Fact]
    public void The_shown_colour_eases_toward_the_tint_and_reaches_the_armature_also_while_paused()
    {
        var g = new 测试草坪(speed: 0f);
        var z = g.僵尸(2, 5);
        g.Step();
        状态(g, z, "冻结", 5f);
        g.Step();
        // 0.2 of the way from white to (0.5, 0.5, 3)
        Assert.Equal(0.9f, z.颜色_显示颜色.R, 4);
        Assert.Equal(1.4f, z.颜色_显示颜色.B, 4);
        Assert.Equal(z.颜色_显示颜色, z.Data_Arm.Tint);
        // The easing goes on per frame even at speed 0. After about 100 more frames at 0.8 of the
        // gap each, what is left of the way to 3 is far below the tolerance.
        g.Seconds(2f);
        Assert.Equal(3f, z.Data_Arm.Tint.B, 3);
        Assert.Equal(5f, z.状态_冻结); // paused: no count-down
    }

    [Fact]
    public void Transparency_follows_its_base_and_the_hiding_statuses()
    {
        var g = new 测试草坪(speed: 0f);
        var z = g.僵尸(2, 5, u => u.状态_透明度 = 0.8f);
        g.Step();
        Assert.Equal(0.8f, z.颜色_透明度);
        状态(g, z, "全息花圈", 1f);
        g.Step();
        // The status halves the base: 0.8 × 0.5 = 0.4. It multiplies the unit's own transparency
        // and does not replace it.
        Assert.Equal(0.4f, z.颜色_透明度, 5);
        Assert.True(z.特性_无法被单位检测);
        Assert.True(z.特性_无法被子弹检测);
        Assert.Equal(0.4f, z.Data_Arm.Tint.A, 5);
    }

    /// <summary>
    /// The count is rounded up and capped at 3: 5 gives 3 steps, 1.2 gives 2 and 0.3 gives 1. Each
    /// step adds 35% of the base damage, so 3 steps turn 20 into 41; for a knight each also
    /// multiplies the damage taken by 0.75.
    /// </summary>
    [Theory]
    [InlineData(5f, true, 3, 3)]
    [InlineData(1.2f, true, 2, 2)]
    [InlineData(0.3f, false, 1, 0)]
    public void The_princess_stack_counts_started_units_up_to_3_and_guards_knights(float n, bool knight, int steps, int guards)
    {
        var g = new 测试草坪(speed: 0f);
        var u = g.植物(2, 2, x => { x.攻击_伤害值 = 20; x.种族_骑士 = knight; });
        g.Step();
        // The duration is sent as well as the count, since a stack without time left is dropped to
        // 0.
        状态(g, u, "公主向日葵状态", 10f);
        u.状态_公主向日葵状态 = n;
        g.Step();
        Assert.Equal(20f + steps * 0.35f * 20f, u.攻击_伤害值, 3);
        Assert.Equal(MathF.Pow(0.75f, guards), u.状态_伤害抗性, 5);
    }

    [Fact]
    public void A_stack_drops_to_0_when_its_duration_runs_out()
    {
        var g = new 测试草坪();
        var u = g.植物(2, 2, x => x.攻击_伤害值 = 40);
        g.Step();
        状态(g, u, "魔法书叶状态", 0.5f);
        u.状态_魔法书叶状态 = 3;
        g.Step();
        // Three leaves at 25% each make 40 × 1.75 = 70. Once the 0.5 s are over the damage is back
        // at its base of 40, not at a value worked back from 70.
        Assert.Equal(70f, u.攻击_伤害值, 3); // × 1.75
        g.Seconds(0.6f);
        Assert.Equal(0f, u.状态_魔法书叶状态);
        Assert.Equal(40f, u.攻击_伤害值);
    }

    [Fact]
    public void Stacks_written_by_their_owners_add_their_steps()
    {
        var g = new 测试草坪(speed: 0f);
        var u = g.植物(2, 2, x => { x.攻击_伤害值 = 100; x.状态_骑士向日葵BUFF = 2; x.状态_胡萝卜角龙BUFF = 1.5f; x.状态_迅猛萝幼苗BUFF = 1; x.状态_迅猛萝猎手BUFF = 0.1f; });
        g.Step();
        // The steps add up on the base: four times 25 gives 200, where multiplying 1.25 four times
        // would give about 244. The two resistances do multiply: 0.8 × 0.8 = 0.64.
        Assert.Equal(100f + 2 * 25 + 25 + 25, u.攻击_伤害值, 3);
        Assert.Equal(0.64f, u.状态_伤害抗性, 4);
        Assert.Equal(0.64f, u.状态_物理抗性, 4);
    }

    [Fact]
    public void Blood_wreath_drains_7_5_percent_of_maximum_health_per_second_of_game_time()
    {
        var g = new 测试草坪();
        var u = g.植物(2, 2, x => { x.生命值_上限值 = x.生命值_当前值 = 1000; });
        g.Step();
        状态(g, u, "鲜血花圈", 5f);
        // 50 frames of 0.02 s are one second: 7.5% of 1000 is 75, which leaves 925. The same 50
        // frames at speed 0 drain nothing.
        g.Step(50);
        Assert.Equal(925f, u.生命值_当前值, 1);
        Assert.Equal(4f, u.属性修正_全局速度);
        g.M.游戏属性_游戏速度 = 0;
        g.Step(50);
        Assert.Equal(925f, u.生命值_当前值, 1);
    }

    [Fact]
    public void At_game_speed_0_no_timer_runs_down_but_the_effects_still_apply()
    {
        var g = new 测试草坪(speed: 0f);
        var z = g.僵尸(2, 5);
        g.Step();
        状态(g, z, "眩晕", 1f);
        状态(g, z, "黏糊", 1f);
        g.Step(100);
        Assert.Equal(1f, z.状态_眩晕);
        Assert.Equal(0f, z.属性修正_全局速度);
        Assert.Equal(0.7f, z.属性修正_移动速度, 5);
    }

    [Fact]
    public void A_charm_is_kept_for_the_unit_s_life_a_timer_ends()
    {
        var g = new 测试草坪();
        var z = g.僵尸(2, 5);
        g.Step();
        状态(g, z, "魅惑", 1f);
        // 沙子 is the control: it gets the same 1 s as the charm and has run out after 3 s, while
        // the charm and its modifiers stay.
        状态(g, z, "沙子", 1f);
        g.Seconds(3f);
        Assert.Equal(1f, z.状态_魅惑);
        Assert.Equal(0.75f, z.属性修正_移动速度, 5);
        Assert.Equal(1.25f, z.属性修正_伤害值, 5);
        Assert.True(z.状态_沙子 <= 0f);
        Assert.False(z.特征_无法攻击);
    }

    [Fact]
    public void Bases_rebuild_the_modifiers_each_frame()
    {
        var g = new 测试草坪(speed: 0f);
        var z = g.僵尸(2, 5, u => { u.状态_移动动画 = 0.5f; u.状态_攻击动画 = 2f; u.状态_无法移动 = true; u.攻击_伤害值 = 30; });
        g.Step();
        // Results written from outside last until the next frame, which sets them again from their
        // bases: 9 goes back to 1 and 999 to 30. A lasting change has to go into the base fields
        // set above.
        z.属性修正_受到伤害 = 9; z.攻击_伤害值 = 999;
        g.Step();
        Assert.Equal(0.5f, z.属性修正_移动速度);
        Assert.Equal(2f, z.属性修正_攻击速度);
        Assert.True(z.特征_无法移动);
        Assert.False(z.特征_无法攻击);
        Assert.Equal(1f, z.属性修正_受到伤害);
        Assert.Equal(30f, z.攻击_伤害值);
        Assert.Equal(30f, z.攻击_初始伤害值);
    }

    [Fact]
    public void Steel_spike_cancels_pierce_resistance_and_leaves_partial_armour_alone()
    {
        var g = new 测试草坪(speed: 0f);
        var a = g.僵尸(2, 5, u => u.属性修正_穿刺抗性 = 0.5f);
        var b = g.僵尸(2, 6, u => { u.防具_修正_穿刺抗性 = 0.25f; u.防具_当前值 = 10; });
        var c = g.僵尸(2, 7, u => { u.防具_修正_穿刺抗性 = 0.25f; u.防具_当前值 = 10; u.防具_特性_仅局部保护 = true; });
        var d = g.僵尸(2, 8, u => { u.防具_修正_穿刺抗性 = 0f; u.防具_当前值 = 10; });
        g.Step();
        foreach (var u in new[] { a, b, c, d }) 状态(g, u, "钢地刺BUFF", 1f);
        g.Step();
        // The status value is the inverse of the factor it cancels: 1 / 0.5 = 2 for the unit's own
        // and 1 / 0.25 = 4 for the armour's. Armour that protects only a part is passed over, so c
        // stays at 1.
        Assert.Equal(2f, a.状态_穿刺抗性);
        Assert.Equal(4f, b.状态_穿刺抗性);
        Assert.Equal(1f, c.状态_穿刺抗性);
        Assert.Equal(1f, d.状态_穿刺抗性); // an armour factor of 0 is not inverted
    }

    [Fact]
    public void The_magic_leaf_aura_gives_magic_units_the_leaf_count_once_per_second_of_game_time()
    {
        var g = new 测试草坪();
        var mage = g.植物(2, 2, u => u.种族_魔法 = true);
        var hidden = g.植物(2, 3, u => { u.种族_魔法 = true; u.状态_潜行 = 1; });
        var dead = g.植物(2, 4, u => { u.种族_魔法 = true; u.生命值_当前值 = 0; });
        // Two leaves in different rows, one a plant and one a zombie, count together: the mage
        // gets 2.
        g.植物(1, 2, u => { u.标签 = "魔法书叶"; u.GameObject.AddComponent<AI_魔法书叶ai>().Data_主属性 = u; });
        g.僵尸(5, 5, u => { u.标签 = "魔法书叶"; u.GameObject.AddComponent<AI_魔法书叶ai>().Data_主属性 = u; });
        g.Step(3);
        // Setting the timer to 0.03 brings the next pulse within two frames of 0.02 s; afterwards
        // it is back near 1.
        g.M.间隔 = 0.03f;
        g.Step(2);
        Assert.Equal(2f, mage.状态_魔法书叶状态);
        Assert.True(mage.状态_魔法书叶状态时间 > 1.9f);
        Assert.Equal(0f, hidden.状态_魔法书叶状态);
        Assert.Equal(0f, dead.状态_魔法书叶状态时间);
        Assert.Equal(1f, g.M.间隔, 1);
        // none on the lawn: still sent, the count becomes 0
        foreach (var l in g.全部("魔法书叶")) Component.Destroy(l.GameObject);
        g.Step();
        g.M.间隔 = 0.01f;
        g.Step();
        Assert.Equal(0f, mage.状态_魔法书叶状态);
        Assert.True(mage.状态_魔法书叶状态时间 > 1.9f);
        // stands still while paused
        g.M.游戏属性_游戏速度 = 0;
        // 100 frames would be 2 s of game time at speed 1, enough for a pulse, so an unchanged
        // timer shows that the pause holds it.
        float left = g.M.间隔;
        g.Step(100);
        Assert.Equal(left, g.M.间隔);
    }
}
