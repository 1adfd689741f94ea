using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Shots;

/// <summary>
/// The fire and blast line: the fire forms' splash and its blockers, the dragon-fruit shot, the blast-pea
/// shot, the blast peas' death, blast and jam, the torch stump and the magnet berry.
/// </summary>
public class 火焰Tests
{
    static float 行高(int r) => 测试草坪.格子(r, 1).Y - 0.5f;

    static Data_单位主属性 耐打(Data_单位主属性 u)
    {
        u.生命值_上限值 = u.生命值_当前值 = 10000;
        u.生命值_临界值 = 0;
        return u;
    }

    static float 失血(Data_单位主属性 u) => 10000f - u.生命值_当前值;

    /// <summary>
    /// A still enemy at x in row 1, tough, and chilled when asked (to see the thaw; a chilled unit takes
    /// more damage, so the units whose damage is counted are hit first and chilled only after); units
    /// enter the row's list in the order they are made.
    /// </summary>
    static Data_单位主属性 靶(射击草坪 g, float x, bool 挡火 = false, bool 冰冻 = false) =>
        g.靶子(1, x, u => { 耐打(u); u.特性_穿透抵挡 = 挡火; if (冰冻) u.状态_冰冻 = 100f; });

    static bool 是(Data_子弹主属性 s, string template) => s.GameObject.Name == template;

    // ---------------------------------------------------------------- the fire forms

    [Fact]
    public void A_fire_pea_splashes_its_row_with_shares_of_20_15_and_11_25_in_list_order_the_struck_unit_included()
    {
        var g = new 射击草坪();
        var a = 靶(g, 0f);       // struck first, and first in the row's list
        var b = 靶(g, 0.6f);
        var c = 靶(g, 1.2f);
        var far = 靶(g, 3.5f, 冰冻: true);   // beyond 1.5 of the shot after its thickness
        g.Step();
        g.射出("BT_子弹_火焰豌豆", new Vector2(-8f, 行高(1)), camp: 1, row: 1);
        g.Seconds(1.5f);
        Assert.Equal(20f + 20f, 失血(a), 3);   // its main hit and the first share
        Assert.Equal(15f, 失血(b), 3);
        Assert.Equal(11.25f, 失血(c), 3);
        Assert.Equal(0f, 失血(far));
        Assert.True(far.状态_冰冻 > 90f);
    }

    [Fact]
    public void Every_unit_a_fire_pea_hits_is_thawed()
    {
        var g = new 射击草坪();
        var a = 靶(g, 0f, 冰冻: true);
        var b = 靶(g, 0.6f, 冰冻: true);
        g.Step();
        g.射出("BT_子弹_火焰豌豆", new Vector2(-8f, 行高(1)), camp: 1, row: 1);
        g.Seconds(1.5f);
        Assert.True(失血(a) > 0f && 失血(b) > 0f);
        Assert.Equal(0f, a.状态_冰冻);
        Assert.Equal(0f, b.状态_冰冻);
    }

    [Fact]
    public void A_fire_blocker_behind_the_struck_unit_in_the_list_stops_the_splash_there()
    {
        var g = new 射击草坪();
        var a = 靶(g, 0f);
        var blocker = 靶(g, 1.2f, 挡火: true);  // farther away than c, but before it in the list
        var c = 靶(g, 0.6f, 冰冻: true);
        g.Step();
        g.射出("BT_子弹_火焰豌豆", new Vector2(-8f, 行高(1)), camp: 1, row: 1);
        g.Seconds(1.5f);
        Assert.Equal(40f, 失血(a), 3);
        Assert.Equal(0f, 失血(blocker));
        Assert.Equal(0f, 失血(c));
        Assert.True(c.状态_冰冻 > 90f);
    }

    // the blocker is a unit that blocks, or one whose present armour blocks
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fire_pea_that_strikes_a_fire_blocker_deals_only_its_main_hit_and_ends_at_once(bool armour)
    {
        var g = new 射击草坪();
        var blocker = g.靶子(1, 0f, u =>
        {
            耐打(u);
            u.状态_冰冻 = 100f;
            u.特性_穿透抵挡 = !armour;
            if (!armour) return;
            u.防具_名称 = "铁栅门";
            u.防具_上限值 = u.防具_当前值 = 1000;
            u.防具_特性_穿透抵挡 = true;
        });
        var near = 靶(g, 0.6f);
        g.Step();
        var f = g.射出("BT_子弹_火焰豌豆", new Vector2(-8f, 行高(1)), camp: 1, hits: 2, row: 1);
        for (int i = 0; i < 100 && f.生命值_当前值 > 1; i++) g.Step();
        Assert.Equal(0f, f.生命值_当前值);               // it had a second hit: the blocker took it away
        Assert.Equal("hzd_death", f.Data_Arm.CurrentAnimation);
        Assert.True((armour ? 1000f - blocker.防具_当前值 : 失血(blocker)) > 0f); // its main hit
        Assert.True(blocker.状态_冰冻 > 90f);             // no thaw
        g.Seconds(1f);
        Assert.Equal(0f, 失血(near));
    }

    [Fact]
    public void A_fire_pea_in_no_row_strikes_with_its_main_hit_and_splashes_nothing()
    {
        var g = new 射击草坪();
        var a = 靶(g, 0f);
        var b = 靶(g, 0.6f);
        var c = 靶(g, -20f, 冰冻: true);   // far behind the shot's start, to show the thaw of the struck unit
        g.Step();
        g.射出("BT_子弹_火焰豌豆", new Vector2(-8f, 行高(1)), camp: 1, row: 0);
        g.射出("BT_子弹_火焰豌豆", new Vector2(-18f, 行高(1)), camp: 1, row: 0, dir: -1f);
        g.Seconds(1.5f);
        Assert.Equal(20f, 失血(a), 3);
        Assert.Equal(0f, 失血(b));
        Assert.Equal(0f, c.状态_冰冻);                    // the struck unit is still thawed
    }

    [Fact]
    public void A_pea_without_a_row_keeps_none_as_its_fire_form_and_the_form_strikes_without_a_splash()
    {
        var g = new 射击草坪();
        g.植物("火炬树桩", 1, 3);
        var a = 靶(g, 0f);
        var b = 靶(g, 0.6f);
        g.Step(2);
        g.射出("BT_子弹_豌豆射手", new Vector2(-10f, 行高(1)), camp: 1, row: 0); // a shooter that copies only its camp
        g.Seconds(2f);
        Assert.Contains(g.子弹, s => 是(s, "BT_子弹_火焰豌豆") && s.判断_行 == 0);
        Assert.Equal(20f, 失血(a), 3);
        Assert.Equal(0f, 失血(b));
    }

    // shot, splash radius: a unit just within the radius (after its thickness 0.4) is splashed, one just beyond is not
    [Theory]
    [InlineData("BT_子弹_火焰豌豆", 1.5f)]
    [InlineData("BT_子弹_燃爆豌豆火焰", 2.0f)]
    [InlineData("BT_子弹_火龙果炮", 2.5f)]
    public void Each_splash_reaches_as_far_as_its_radius(string shot, float radius)
    {
        var g = new 射击草坪();
        var a = 靶(g, 0f);
        g.Step();
        var s = g.射出(shot, new Vector2(-8f, 行高(1)), camp: 1, row: 1, speed: 1f); // slow: it stops where it struck
        for (int i = 0; i < 600 && s.生命值_当前值 > 0; i++) g.Step();
        float x = s.Transform.Position.X;
        // two more rows of the same test, placed from where the shot stands now
        var g2 = new 射击草坪();
        var a2 = 靶(g2, 0f);
        var inside = 靶(g2, x + radius + 0.4f - 0.05f);
        var outside = 靶(g2, x + radius + 0.4f + 0.05f);
        g2.Step();
        var s2 = g2.射出(shot, new Vector2(-8f, 行高(1)), camp: 1, row: 1, speed: 1f);
        for (int i = 0; i < 600 && s2.生命值_当前值 > 0; i++) g2.Step();
        Assert.Equal(x, s2.Transform.Position.X, 4);
        Assert.True(失血(inside) > 0f);
        Assert.Equal(0f, 失血(outside));
        Assert.True(失血(a2) > 0f);
        _ = a;
    }

    [Fact]
    public void The_blast_fire_pea_hits_and_splashes_with_explosive_fire()
    {
        var g = new 射击草坪();
        // fire-proof armour shows the element: a blast fire pea does nothing to it, a fire pea's blunt main hit does
        var a = 靶(g, 0f);
        a.属性修正_火焰抗性 = 0f;
        var b = 靶(g, 0.6f);
        b.属性修正_爆炸抗性 = 0.5f;
        g.Step();
        g.射出("BT_子弹_燃爆豌豆火焰", new Vector2(-8f, 行高(1)), camp: 1, row: 1);
        g.Seconds(1.5f);
        Assert.Equal(0f, 失血(a));
        Assert.Equal(7.5f, 失血(b), 3);   // its share of 15, halved
    }

    [Fact]
    public void The_dragon_fruit_shot_splashes_at_full_strength_and_front_only_armour_does_not_cover_the_body()
    {
        var g = new 射击草坪();
        var a = 靶(g, 0f);
        var door = g.靶子(1, 0.8f, u =>
        {
            耐打(u);
            u.防具_名称 = "铁栅门";
            u.防具_上限值 = u.防具_当前值 = 1000;
            u.防具_特性_仅前端保护 = true;
        });
        var c = 靶(g, 1.6f);
        var d = 靶(g, 1.2f, 冰冻: true);
        g.Step();
        g.射出("BT_子弹_火龙果炮", new Vector2(-8f, 行高(1)), camp: 1, row: 1, damage: 40f, speed: 20f);
        g.Seconds(1f);
        Assert.Equal(80f, 失血(a), 3);        // main hit and a full share
        Assert.Equal(40f, 1000f - door.防具_当前值, 3);
        Assert.Equal(40f, 失血(door), 3);      // the armour took its part and the body the same
        Assert.Equal(40f, 失血(c), 3);
        Assert.Equal(0f, d.状态_冰冻);
    }

    [Fact]
    public void A_blast_pea_shot_thaws_and_explodes_and_turns_into_the_blast_fire_pea_at_a_lit_torch()
    {
        var g = new 射击草坪();
        var first = 靶(g, -6f, 冰冻: true);
        first.属性修正_爆炸抗性 = 0.5f;
        g.植物("火炬树桩", 1, 4);
        var a = 靶(g, 2f);
        g.Step(2);
        g.射出("BT_子弹_燃爆豌豆", new Vector2(-10f, 行高(1)), camp: 1, row: 1, hits: 2);
        g.Seconds(2f);
        Assert.Equal(10f, 失血(first), 3);    // an explosive hit, on a unit thawed first
        Assert.Equal(0f, first.状态_冰冻);
        Assert.Contains(g.子弹, s => 是(s, "BT_子弹_燃爆豌豆火焰"));
        Assert.Equal(20f + 20f, 失血(a), 3);  // the fire form's main hit and first share
    }

    // ---------------------------------------------------------------- blast peas

    // element, amount → the blast pea dies
    [Theory]
    [InlineData(伤害_属性类型.火焰, 0f, true)]
    [InlineData(伤害_属性类型.火焰, 5f, true)]
    [InlineData(伤害_属性类型.物理, 0f, false)]
    [InlineData(伤害_属性类型.物理, 5f, false)]
    public void Any_fire_hit_even_of_0_kills_a_blast_pea_and_other_hits_only_through_its_health(伤害_属性类型 element, float amount, bool dies)
    {
        var g = new 射击草坪();
        var p = g.植物("燃爆豌豆", 1, 3);
        g.Step();
        g.G.伤害(p, amount, e: element, attacker: g.G.攻击者(10f, 0f));
        g.Step();
        Assert.Equal(dies ? "death" : "stand", p.状态机_状态);
        Assert.Equal(dies ? 0f : 300f - amount, p.生命值_当前值);
    }

    [Theory]
    [InlineData("燃爆豌豆", 1)]
    [InlineData("燃爆机关豌豆", 1)]
    [InlineData("燃爆豌豆", 5)]
    public void A_dying_blast_pea_blasts_its_own_camp_in_three_rows_within_4_sparing_the_underground_and_the_bodiless(string kind, int row)
    {
        var g = new 射击草坪();
        int side = row == 1 ? 2 : 4;         // a neighbouring row (on the top row the missing row 0 adds nothing)
        var pea = g.植物(kind, row, 5);      // at x 1.5
        float y(int r) => 测试草坪.格子(r, 1).Y - 0.5f;
        Data_单位主属性 Own(int r, float x, 单位_碰撞类型 k = 单位_碰撞类型.地面) =>
            g.G.单位("Obj_测试植物", new Vector2(x, y(r)), u => { 耐打(u); u.判断_厚度 = 0.3f; u.判断_碰撞类型 = k; u.特性_可下水 = true; });
        var near = Own(row, 1.5f + 4.3f);              // 4.3 − 0.3 = 4: in reach
        var beyond = Own(row, 1.5f - 4.35f);           // 4.05: out of reach
        var flying = Own(side, 1.5f + 2f, 单位_碰撞类型.飞行);
        var low = Own(side, 1.5f - 2f, 单位_碰撞类型.伏地);
        var under = Own(side, 1.5f + 1f, 单位_碰撞类型.地底);
        var none = Own(side, 1.5f - 1f, 单位_碰撞类型.无);
        var enemy = g.靶子(row, 3f, u => 耐打(u));
        g.Step(2);
        g.G.伤害(pea, 0f, e: 伤害_属性类型.火焰);
        g.Seconds(0.3f);
        Assert.True(pea.IsAlive());                     // dying, still in its row until its animation ends
        Assert.Equal("death", pea.状态机_状态);
        Assert.Contains(pea, g.G.M.单位集_获取(row));
        g.Seconds(2f);
        Assert.False(pea.IsAlive());
        foreach (var u in new[] { near, flying, low }) Assert.Equal(1000f, 失血(u), 3);
        foreach (var u in new[] { beyond, under, none, enemy }) Assert.Equal(0f, 失血(u));
    }

    [Fact]
    public void The_blast_machine_gun_pea_jams_about_once_in_twenty_attacks()
    {
        var g = new 射击草坪(seed: 3, speed: 10f);
        var p = g.植物("燃爆机关豌豆", 1, 1, u => u.攻击_间隔上限 = 0f);
        g.靶子(1, 10f, u => { u.生命值_上限值 = u.生命值_当前值 = 1e9f; });
        int jams = 0;
        string last = null;
        for (int i = 0; i < 20000 && g.子弹.Count(s => 是(s, "BT_子弹_燃爆豌豆")) + jams < 2000; i++)
        {
            g.Step();
            if (p.状态机_状态 == "attack_cw" && last != "attack_cw") jams++;
            last = p.状态机_状态;
        }
        int shots = g.子弹.Count(s => 是(s, "BT_子弹_燃爆豌豆"));
        Assert.True(shots + jams >= 2000);
        Assert.InRange(jams, 70, 130); // 100 expected; about three standard deviations either way
    }

    [Fact]
    public void A_jam_fires_nothing_keeps_the_interval_and_empties_it_only_when_the_jam_ends()
    {
        var g = new 射击草坪(seed: 5);
        var p = g.植物("燃爆机关豌豆", 1, 1, u => u.攻击_间隔上限 = 1f);
        g.靶子(1, 10f, u => { u.生命值_上限值 = u.生命值_当前值 = 1e9f; });
        float before = 0f;
        int i = 0;
        for (; i < 30000 && p.状态机_状态 != "attack_cw"; i++)
        {
            before = p.攻击_间隔;
            g.Step();
        }
        Assert.Equal("attack_cw", p.状态机_状态);
        int shots = g.子弹.Count;
        Assert.True(p.攻击_间隔 >= before);             // the jam did not restart the charge
        Assert.Equal(1, g.正在播放("音效_燃爆死亡"));
        for (; i < 40000 && p.状态机_状态 == "attack_cw"; i++)
        {
            Assert.True(p.攻击_间隔 >= before);
            g.Step();
        }
        Assert.Equal("stand", p.状态机_状态);
        Assert.Equal(0f, p.攻击_间隔);                  // "ATTACK_CW_END": a full interval must charge again
        Assert.Equal(shots, g.子弹.Count);              // nothing was fired while jammed
    }

    // ---------------------------------------------------------------- torch stump

    [Fact]
    public void A_pea_through_a_lit_torch_stump_becomes_a_fire_pea()
    {
        var g = new 射击草坪();
        var torch = g.植物("火炬树桩", 1, 3);
        var z = g.靶子(1, 6f, u => 耐打(u));
        g.Step();
        Assert.True(torch.特性_点燃豌豆);
        Assert.Equal(0, torch.Data_Arm.GetSlot("火焰1").DisplayIndex);
        g.射出("BT_子弹_豌豆射手", new Vector2(-10f, 行高(1)), camp: 1, row: 1);
        g.Seconds(2f);
        Assert.Contains(g.子弹, s => 是(s, "BT_子弹_火焰豌豆"));
        Assert.Equal(40f, 失血(z), 3);
    }

    // how it is chilled → seconds dark: the chill and then 10 s more
    [Theory]
    [InlineData(0f, 15f)]   // a snow pea: "冰冻" for 5 s
    [InlineData(3f, 13f)]   // chilled for 3 s
    public void A_chilled_torch_stump_goes_out_and_relights_10_s_after_the_chill_ends(float chill, float dark)
    {
        var g = new 射击草坪();
        var torch = g.植物("火炬树桩", 1, 3);
        g.Step();
        if (chill > 0f) torch.状态_冰冻 = chill;
        else g.射出("BT_子弹_寒冰豌豆", new Vector2(测试草坪.格子(1, 3).X - 0.6f, 行高(1)), camp: 1, row: 1);
        g.Step(2);
        Assert.False(torch.特性_点燃豌豆);
        Assert.Equal(-1, torch.Data_Arm.GetSlot("火焰1").DisplayIndex);
        float t = 0.04f;
        while (!torch.特性_点燃豌豆 && t < 30f)
        {
            g.Step();
            t += 0.02f;
        }
        Assert.InRange(t, dark - 0.1f, dark + 0.1f);
        Assert.Equal(0, torch.Data_Arm.GetSlot("火焰1").DisplayIndex);
    }

    // ---------------------------------------------------------------- magnet berry

    [Fact]
    public void The_magnet_berry_pulls_the_moving_zombies_wearing_metal_in_three_rows_to_itself()
    {
        var g = new 射击草坪();
        var berry = g.植物("磁暴红莓", 2, 3);                         // x −4.5, reach 7.5
        var bucket = g.僵尸("铁桶僵尸", 2, 1.5f);
        var helmet = g.僵尸("橄榄球僵尸", 1, 1f);                     // the row above
        var cone = g.僵尸("路障僵尸", 2, 0f);                          // no metal
        var farBucket = g.僵尸("铁桶僵尸", 1, 7f);                     // beyond the reach
        var spentBucket = g.僵尸("铁桶僵尸", 1, 0f, u => u.防具_当前值 = 0f); // its bucket is gone
        var still = g.僵尸("铁桶僵尸", 5, -3f);                        // not a neighbouring row
        TX_磁暴红莓电磁 pull = null;
        for (int i = 0; i < 200 && pull == null; i++)
        {
            g.Step();
            pull = g.E.FindObjectsOfType<TX_磁暴红莓电磁>().FirstOrDefault();
        }
        Assert.NotNull(pull);
        Assert.Equal(new[] { bucket, helmet }.OrderBy(u => u.GetHashCode()), pull.Obj.OrderBy(u => u.GetHashCode()));
        float x0 = bucket.Transform.Position.X;
        g.Seconds(0.3f);
        Assert.Equal(0, bucket.判断_行);
        Assert.Equal(1f, bucket.状态_电磁);
        Assert.True(bucket.Transform.Position.X < x0 - 1f);               // dragged towards the berry
        Assert.Equal(0f, cone.状态_电磁);
        foreach (var u in new[] { farBucket, spentBucket, still }) Assert.Equal(0f, u.状态_电磁);
        g.Seconds(4f);
        Assert.False(berry.IsAlive());
        Assert.False(pull.IsAlive());
        Assert.Equal(0f, bucket.状态_电磁);
        Assert.Equal(2, bucket.判断_行);                                   // the row it stands in registers it again
    }
}

public class 燃爆种植Tests
{
    [Fact]
    public void A_shovelled_blast_pea_dies_through_its_animation_and_blasts()
    {
        var g = new Lawnline.Tests.Lawn.种植草坪();
        var pea = g.站("Obj_燃爆豌豆", 2, 3);
        var next = g.站("测试_豌豆", 2, 4);
        g.Step();
        var k = g.选择(g.卡("bt_铲子", 0));
        k.资源_单位 = g.E.Resources.GetTemplateRequired("bt_铲子");
        g.点击(2, 3);
        Assert.True(pea.铲除);
        g.Step();
        Assert.Equal("death", pea.状态机_状态);
        g.Seconds(2f);
        Assert.False(pea.IsAlive());
        Assert.Equal(300f - 1000f, next.生命值_当前值);  // 1000 on the neighbour (a test plant has no behaviour to remove it)
    }

    [Fact]
    public void The_blast_machine_gun_pea_is_planted_on_a_blast_pea_and_replaces_it_without_a_blast()
    {
        var g = new Lawnline.Tests.Lawn.种植草坪();
        g.UI.资源_阳光 = 500;
        var pea = g.站("Obj_燃爆豌豆", 2, 3);
        var next = g.站("测试_豌豆", 2, 4);
        g.Step();
        var k = g.选择(g.卡("Obj_燃爆机关豌豆", 250, c => { c.绿卡 = false; c.紫卡 = true; }));
        g.点击(2, 3);
        g.Seconds(2f);
        Assert.False(pea.IsAlive());
        Assert.Single(g.全部("燃爆机关豌豆"));
        Assert.True(next.IsAlive());
        Assert.Equal(300f, next.生命值_当前值);
        _ = k;
    }
}

public class 护甲与火焰场景Tests
{
    [Fact]
    public void The_window_scene_shows_worn_armour_the_fire_peas_splashing_and_the_magnet_pulling()
    {
        var host = HeadlessHost.ForData(DataSet.DefaultRoot(), 1, KeyValueStore.InMemory(), GameAssembly.Assembly);
        host.FrameTime = 0.02f;
        host.LoadScene("场景_测试_护甲与火焰");
        var e = host.Engine;
        Data_单位主属性 At(string name) => e.Find(name)?.GetComponent<Data_单位主属性>();
        var cone = At("路障僵尸_2");
        var bucket = At("铁桶僵尸_4");
        var door = At("铁栅门僵尸_3");
        host.Step();
        Assert.Equal(1, cone.Data_Arm.GetSlot("路障").DisplayIndex);       // worn from the start
        Assert.Equal("walk_zl0", door.Data_Arm.CurrentAnimation);
        bool fire = false, pulled = false;
        for (int i = 0; i < 400 && !(fire && pulled); i++)
        {
            host.Step();
            fire |= e.FindObjectsOfType<BAI_火焰豌豆子弹ai>().Any();
            pulled |= bucket.状态_电磁 > 0f;
        }
        Assert.True(fire);                                                 // a pea went through the torch stump
        Assert.True(pulled);                                               // the magnet berry caught the bucket
        host.StepSeconds(3f);
        Assert.True(cone.生命值_当前值 < cone.生命值_上限值 || cone.防具_当前值 < 200f);
    }
}

