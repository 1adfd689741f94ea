/*
 * Checks how one hit is split between a unit's armour and health, and which flags, factors, relays
 * and special units change that. Nearly every test builds its own lawn, writes the units' fields
 * in the creation callback, steps a frame, then deals hits through the lawn's 伤害 or straight
 * through 输出_防具伤害. Results are mostly read right after the hit with no step between, so the
 * handlers have to write armour and health at once. The virus tests add a rule to the lawn first,
 * and the last two tests guard the unit size, once in the loader and once at run time.
 */
using Lawnline.Game;

namespace Lawnline.Tests.Core;

/// <summary>The damage and armour-damage handlers, on units of the test lawn.</summary>
public class 伤害Tests
{
    /// <summary>
    /// The callback runs last, so a test can override the values set here, as the one that starts
    /// with 20 armour does. Expected losses elsewhere are counted from these 1000 health and 100
    /// armour.
    /// </summary>
    static Data_单位主属性 装甲僵尸(测试草坪 g, Action<Data_单位主属性> more = null) => g.僵尸(2, 5, u =>
    {
        u.生命值_上限值 = u.生命值_当前值 = 1000;
        u.生命值_临界值 = 0;
        u.防具_名称 = "路障";
        u.防具_上限值 = u.防具_当前值 = 100;
        more?.Invoke(u);
    });

    // armour-absorbs, pierce flag → (armour left, health lost)
    [Theory]
    [InlineData(false, false, 0f, 50f)]
    [InlineData(true, false, 0f, 0f)]
    [InlineData(false, true, 100f, 150f)]
    public void Armour_takes_the_hit_first_and_passes_on_the_rest(bool absorbs, bool pierce, float armour, float lost)
    {
        // A hit of 150 meets 100 armour: the 50 left over reaches the body, or vanishes when the
        // armour absorbs the excess. A piercing hit leaves the armour at 100 and takes the full
        // 150 from health.
        var g = new 测试草坪();
        var z = 装甲僵尸(g, u => u.防具_特性_吸收多余伤害 = absorbs);
        g.Step();
        g.伤害(z, 150, pierce: pierce);
        Assert.Equal(armour, z.防具_当前值);
        Assert.Equal(lost, 1000 - z.生命值_当前值);
    }

    // the zombie faces left (−1); attacker x relative to it; delivery → (armour left, health lost)
    [Theory]
    [InlineData(+3f, 伤害_弹药类型.直线弹药, 100f, 50f)]   // from behind: the body takes it, front physical factor not applied
    [InlineData(-3f, 伤害_弹药类型.直线弹药, 50f, 0f)]    // from the front: the armour
    [InlineData(+3f, 伤害_弹药类型.投掷弹药, 50f, 0f)]    // lobbed: always the armour
    [InlineData(+3f, 伤害_弹药类型.范围伤害, 50f, 0f)]    // area: always the armour
    public void Front_only_armour_does_not_cover_hits_from_behind(float dx, 伤害_弹药类型 kind, float armour, float lost)
    {
        var g = new 测试草坪();
        // The front factor of 0.1 makes a wrong branch visible: a body hit from behind that
        // wrongly met it would cost 5 instead of 50. The armour rows lose the full 50, so the
        // factor does not scale armour damage either.
        var z = 装甲僵尸(g, u => { u.防具_特性_仅前端保护 = true; u.判断_当前方向 = -1; u.属性修正_正面物理抗性 = 0.1f; });
        g.Step();
        // The attacker is placed from the zombie's position after the step, so dx is exact even if
        // that frame moved it.
        var at = g.攻击者(z.Transform.Position.X + dx, z.Transform.Position.Y);
        g.伤害(z, 50, k: kind, attacker: at);
        Assert.Equal(armour, z.防具_当前值);
        Assert.Equal(lost, 1000 - z.生命值_当前值, 3);
    }

    /// <summary>
    /// The zombie stands at x 5 facing left, so an attacker at 0 is in front and one at 9 behind.
    /// Only the first hit is both frontal and physical and is halved to 50; the other two cost the
    /// full 100.
    /// </summary>
    [Fact]
    public void A_frontal_physical_hit_on_the_body_meets_the_front_physical_factor()
    {
        var g = new 测试草坪();
        var z = g.僵尸(2, 5, u => { u.判断_当前方向 = -1; u.属性修正_正面物理抗性 = 0.5f; u.生命值_当前值 = 1000; });
        g.Step();
        g.伤害(z, 100, attacker: g.攻击者(0, 0)); // from its left: in front
        Assert.Equal(950f, z.生命值_当前值);
        g.伤害(z, 100, attacker: g.攻击者(9, 0)); // from behind
        Assert.Equal(850f, z.生命值_当前值);
        g.伤害(z, 100, e: 伤害_属性类型.火焰, attacker: g.攻击者(0, 0)); // not physical
        Assert.Equal(750f, z.生命值_当前值);
    }

    /// <summary>
    /// The flag is read from the bullet data on the attacking object. With a pierce factor of 0.5
    /// the hit becomes 100 × 0.5 × 0.5 = 25, which leaves 975.
    /// </summary>
    [Fact]
    public void A_double_resistance_projectile_meets_every_factor_twice()
    {
        var g = new 测试草坪();
        var z = g.僵尸(2, 5, u => { u.生命值_当前值 = 1000; u.属性修正_穿刺抗性 = 0.5f; });
        var shot = g.攻击者(9, 0);
        shot.AddComponent<Data_子弹主属性>().特性_双倍抗性 = true;
        g.Step();
        g.伤害(z, 100, attacker: shot);
        Assert.Equal(975f, z.生命值_当前值);
    }

    /// <summary>
    /// Factors multiply, one for each matching trait: the poison bite gives 100 × 0.4 × 0.8 × 0.5 =
    /// 16. Energy and magic have no factor set in the test, so those rows carry only the attack
    /// kind and, for the cut, melee. Keep the numbers in step with the fields the test writes.
    /// </summary>
    public static TheoryData<伤害_攻击类型, 伤害_属性类型, 伤害_弹药类型, float> 抗性表 => new()
    {
        // body factors: pierce 0.5, blunt 0.4, blast 0.3, cut 0.2, element 0.6; physical 0.9, poison 0.8, fire 0.7; melee 0.5
        { 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, 100 * 0.5f * 0.9f },
        { 伤害_攻击类型.钝伤, 伤害_属性类型.毒液, 伤害_弹药类型.啃食近战, 100 * 0.4f * 0.8f * 0.5f },
        { 伤害_攻击类型.爆炸, 伤害_属性类型.火焰, 伤害_弹药类型.范围伤害, 100 * 0.3f * 0.7f },
        { 伤害_攻击类型.切割, 伤害_属性类型.能量, 伤害_弹药类型.常规近战, 100 * 0.2f * 0.5f },
        { 伤害_攻击类型.元素, 伤害_属性类型.魔法, 伤害_弹药类型.特殊弹药, 100 * 0.6f },
    };

    [Theory, MemberData(nameof(抗性表))]
    public void Body_factors_apply_by_attack_kind_element_and_delivery(伤害_攻击类型 a, 伤害_属性类型 e, 伤害_弹药类型 k, float lost)
    {
        var g = new 测试草坪();
        var z = g.僵尸(2, 5, u =>
        {
            u.生命值_当前值 = 1000; u.判断_当前方向 = 1;
            u.属性修正_穿刺抗性 = 0.5f; u.属性修正_钝击抗性 = 0.4f; u.属性修正_爆炸抗性 = 0.3f; u.属性修正_切割抗性 = 0.2f; u.属性修正_元素抗性 = 0.6f;
            u.属性修正_物理抗性 = 0.9f; u.属性修正_毒液抗性 = 0.8f; u.属性修正_火焰抗性 = 0.7f; u.属性修正_近战抗性 = 0.5f;
        });
        g.Step();
        g.伤害(z, 100, a, e, k);
        // Compared to three decimals, because subtracting from 1000 in single precision loses the
        // last digits of products such as 100 × 0.3 × 0.7.
        Assert.Equal(lost, 1000 - z.生命值_当前值, 3);
    }

    /// <summary>
    /// The friend tries three routes: an ordinary hit, a piercing one and direct armour damage. The
    /// enemy's 150 then takes all 100 armour and 50 health, which shows that the unit is spared by
    /// camp and is not simply invulnerable.
    /// </summary>
    [Fact]
    public void A_unit_spared_by_friends_takes_nothing_from_its_own_camp_on_armour_or_body()
    {
        var g = new 测试草坪();
        var z = 装甲僵尸(g, u => u.特性_不受友方伤害 = true);
        var friend = g.僵尸(2, 9);
        var foe = g.植物(2, 9);
        g.Step();
        g.伤害(z, 500, attacker: friend.GameObject);
        g.伤害(z, 500, pierce: true, attacker: friend.GameObject);
        输出.输出_防具伤害(friend.GameObject, z.GameObject, 50, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药);
        Assert.Equal(100f, z.防具_当前值);
        Assert.Equal(1000f, z.生命值_当前值);
        g.伤害(z, 150, attacker: foe.GameObject);
        Assert.Equal(0f, z.防具_当前值);
        Assert.Equal(950f, z.生命值_当前值);
    }

    /// <summary>
    /// Nothing is clamped or passed on: 20 − 50 leaves −30 armour and health stays at 1000. Code
    /// that asks whether armour is left must therefore allow for negative values.
    /// </summary>
    [Fact]
    public void Armour_damage_takes_only_the_armour_and_may_leave_it_below_0()
    {
        var g = new 测试草坪();
        var z = 装甲僵尸(g, u => u.防具_当前值 = 20);
        g.Step();
        输出.输出_防具伤害(g.攻击者(0, 0), z.GameObject, 50, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药);
        Assert.Equal(-30f, z.防具_当前值);
        Assert.Equal(1000f, z.生命值_当前值);
    }

    /// <summary>
    /// Either flag alone must be enough, so each is set on its own zombie. The hit pierces so that
    /// it would reach the body despite intact armour, and the armour handler is tried separately.
    /// </summary>
    [Fact]
    public void Invincible_units_ignore_damage_and_armour_damage()
    {
        var g = new 测试草坪();
        var a = 装甲僵尸(g, u => u.特征_无敌 = true);
        var b = 装甲僵尸(g, u => u.状态_免疫伤害 = true);
        g.Step();
        foreach (var u in new[] { a, b })
        {
            g.伤害(u, 500, pierce: true);
            输出.输出_防具伤害(g.攻击者(0, 0), u.GameObject, 50, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药);
            Assert.Equal(1000f, u.生命值_当前值);
            Assert.Equal(100f, u.防具_当前值);
        }
    }

    /// <summary>
    /// Two different fields relay damage: 替受伤害_判定点 for a hitbox and 替受伤害 for a guarded plant. The
    /// 400 would have killed the box, which has 100, but comes off the boss's 5000; the plant keeps
    /// its 300 while the vine drops to 200.
    /// </summary>
    [Fact]
    public void A_hitbox_passes_every_hit_to_its_owner_and_a_guarded_plant_to_its_guard()
    {
        var g = new 测试草坪();
        var boss = g.僵尸(5, 12, u => u.生命值_当前值 = 5000);
        var box = g.僵尸(2, 12, u => { u.替受伤害_判定点 = boss; u.生命值_当前值 = 100; });
        var vine = g.植物(2, 2);
        var plant = g.植物(2, 3, u => u.替受伤害 = vine);
        g.Step();
        g.伤害(box, 400);
        g.伤害(plant, 100);
        Assert.Equal(100f, box.生命值_当前值);
        Assert.Equal(4600f, boss.生命值_当前值);
        Assert.Equal(300f, plant.生命值_当前值);
        Assert.Equal(200f, vine.生命值_当前值);
        // a relay to a destroyed unit counts as unset
        Component.Destroy(vine.GameObject);
        g.Step();
        g.伤害(plant, 100);
        Assert.Equal(200f, plant.生命值_当前值);
    }

    [Fact]
    public void A_relay_that_leads_back_to_itself_stops_at_the_depth_cap_and_the_hit_is_taken_once()
    {
        var g = new 测试草坪();
        var a = g.植物(2, 2);
        var b = g.植物(2, 3);
        a.替受伤害 = b;
        b.替受伤害 = a;
        g.Step();
        g.伤害(a, 100);
        // Both plants start at 300. The sum is compared because either may end up with the hit;
        // what matters is that the 100 is neither lost nor taken twice.
        float lost = 600 - a.生命值_当前值 - b.生命值_当前值;
        Assert.Equal(100f, lost);
    }

    /// <summary>
    /// The first hit costs one of two energy points and no health. The second costs neither, since
    /// the damage factor is then 0, and so does a bite in that time. Once the two seconds are over
    /// a bite takes 4000 − 1500 = 2500 and leaves the energy alone.
    /// </summary>
    [Fact]
    public void The_cosmic_nut_spends_an_energy_point_on_a_large_hit_and_then_is_spared_for_two_seconds()
    {
        var g = new 测试草坪();
        var nut = g.植物(2, 2, u => { u.标签 = "宇宙坚果"; u.生命值_当前值 = 4000; u.宇宙能量_上限值 = 5; u.宇宙能量_当前值 = 2; u.GameObject.AddComponent<AI_宇宙坚果ai>().Data_主属性 = u; });
        g.Step();
        g.伤害(nut, 1500);
        Assert.Equal(1, nut.宇宙能量_当前值);
        Assert.Equal(4000f, nut.生命值_当前值);
        g.Step();
        g.伤害(nut, 1500);
        Assert.Equal(1, nut.宇宙能量_当前值);
        Assert.Equal(4000f, nut.生命值_当前值);
        g.伤害(nut, 1500, k: 伤害_弹药类型.啃食近战);
        Assert.Equal(4000f, nut.生命值_当前值); // still spared by the factor 0 of its two seconds
        // Slightly more than two seconds, so that frame rounding cannot leave the nut still
        // spared.
        g.Seconds(2.1f);
        g.伤害(nut, 1500, k: 伤害_弹药类型.啃食近战);
        Assert.Equal(2500f, nut.生命值_当前值); // a bite is never absorbed
        Assert.Equal(1, nut.宇宙能量_当前值);
    }

    /// <summary>
    /// Both attackers are of the blast family and differ in camp, so the family alone must not
    /// spare the palm: the pea's hit costs nothing, the zombie's takes 300 down to 200.
    /// </summary>
    [Fact]
    public void The_blast_palm_takes_no_damage_from_same_camp_blast_family_attackers()
    {
        var g = new 测试草坪();
        var palm = g.植物(2, 2, u => { u.标签 = "燃爆椰子树"; u.GameObject.AddComponent<AI_燃爆椰子树ai>().Data_主属性 = u; });
        var pea = g.植物(2, 3, u => u.种族_燃爆 = true);
        var foe = g.僵尸(2, 9, u => u.种族_燃爆 = true);
        g.Step();
        g.伤害(palm, 100, attacker: pea.GameObject);
        Assert.Equal(300f, palm.生命值_当前值);
        g.伤害(palm, 100, attacker: foe.GameObject);
        Assert.Equal(200f, palm.生命值_当前值);
    }

    /// <summary>
    /// While the card is locked its price field serves as the kill counter, going from 1 to 19. The
    /// twentieth bite kill unlocks it, sets the price to 300 and makes the second picture the shown
    /// one.
    /// </summary>
    [Fact]
    public void A_locked_walking_banana_card_unlocks_at_the_twentieth_bite_kill_with_price_300()
    {
        var g = new 测试草坪();
        var kind = g.E.Resources.GetTemplate("Obj_测试植物");
        // the card's unit template: a copy of the test plant named as the walking banana
        var banana = g.E.Instantiate(kind);
        banana.GetComponent<Data_单位主属性>().标签 = "霸王蕉";
        banana.AddComponent<AI_霸王蕉ai>();
        banana.SetActive(false);
        var card = g.E.CreateObject("卡").AddComponent<Data_卡槽>();
        card.资源_单位 = banana;
        card.无法使用 = true;
        card.资源_图像2 = g.E.Resources.GetDrawing("图_测试植物");
        g.UI.UI_卡牌框集.Add(card);
        var plant = g.植物(2, 1);
        for (int i = 0; i < 20; i++)
        {
            // Health of 50 makes the first bite of 100 fatal, so the repeat lands on a unit
            // already counted.
            var z = g.僵尸(1, 5 + i * 0.1f, u => u.生命值_当前值 = 50);
            g.Step();
            g.伤害(z, 100, k: 伤害_弹药类型.啃食近战, attacker: plant.GameObject);
            g.伤害(z, 100, k: 伤害_弹药类型.啃食近战, attacker: plant.GameObject); // counted once per unit
            if (i < 19) Assert.Equal(i + 1, card.资源_初始价格);
        }
        Assert.False(card.无法使用);
        Assert.Equal(300, card.资源_初始价格);
        Assert.Same(card.资源_图像2, card.资源_图像);
        // a straight kill counts nothing
        card.无法使用 = true; card.资源_初始价格 = 0;
        var z2 = g.僵尸(1, 8, u => u.生命值_当前值 = 50);
        g.Step();
        g.伤害(z2, 100);
        Assert.Equal(0, card.资源_初始价格);
    }

    /// <summary>
    /// The buff works in two places. The damage handler stops a hit of 10000 at 1, and the frame
    /// update lifts a −5 written straight to the field back to 1. By the end the unit has also left
    /// the death state for standing.
    /// </summary>
    [Fact]
    public void The_pharaoh_buff_holds_health_at_1()
    {
        var g = new 测试草坪();
        var z = g.僵尸(2, 5, u => { u.生命值_临界值 = 1; u.状态_法老王BUFF = 5; u.状态机_状态 = "death"; });
        g.Step();
        g.伤害(z, 10000);
        Assert.Equal(1f, z.生命值_当前值);
        z.生命值_当前值 = -5;
        g.Step();
        Assert.Equal(1f, z.生命值_当前值);
        Assert.Equal("stand", z.状态机_状态);
    }

    // ---------------------------------------------------------------- virus challenge

    static 测试草坪 病毒草坪()
    {
        var g = new 测试草坪();
        g.规则<规则_病毒性扩散>();
        return g;
    }

    [Theory]
    [InlineData("普通僵尸", "普通小鬼")]
    [InlineData("测试僵尸", "普通僵尸")]
    public void In_the_virus_challenge_a_crippled_zombie_splits_into_two(string kind, string into)
    {
        var g = 病毒草坪();
        var z = g.僵尸(2, 5, u => u.标签 = kind);
        g.Step();
        // Taken before the hit so that Skip drops units of that kind already on the lawn; this
        // relies on the list giving older units first.
        int before = g.全部(into).Count;
        g.伤害(z, 200);
        g.伤害(z, 10); // a second hit in the same frame splits nothing more
        g.伤害(z, 10);
        var born = g.全部(into).Skip(before).ToList();
        Assert.Equal(2, born.Count);
        Assert.True(z.GameObject.IsDestroying);
        foreach (var b in born)
        {
            Assert.Equal(2, b.判断_阵营);
            Assert.Equal(-1f, b.判断_前进方向);
            Assert.Equal(5.1f, b.Transform.Position.X, 4);
            // Children stand 1 below the centre of a map cell, so adding 1 gives the row's centre
            // line, which must match a real cell and lie within 4 of the parent.
            var y = b.Transform.Position.Y + 1;
            Assert.Contains(g.E.FindGameObjectsWithTag("地图格子"), c => MathF.Abs(c.Transform.Position.Y - y) < 1e-4f);
            Assert.True(MathF.Abs(y - z.Transform.Position.Y) <= 4f);
        }
        // One summoning effect for each child, so a split repeated by the later hits would show
        // here too.
        Assert.Equal(2, g.E.Objects.Count(o => o.TemplateName == "Tx_特效_根除者召唤"));
    }

    /// <summary>
    /// The shielded zombie and the hitbox already sit at their critical value, so a hit that
    /// counted for them would split them. The imp is part of the count itself, so it must neither
    /// split nor be removed at once by the fatal hit.
    /// </summary>
    [Fact]
    public void Imps_plants_ignored_hits_and_relayed_hits_never_split()
    {
        var g = 病毒草坪();
        var imp = g.僵尸(5, 5, u => u.标签 = "普通小鬼");
        var plant = g.植物(5, 2, u => u.生命值_当前值 = 10);
        var shielded = g.僵尸(2, 5, u => { u.生命值_当前值 = u.生命值_临界值; u.特征_无敌 = true; });
        var owner = g.僵尸(5, 12, u => u.生命值_当前值 = 5000);
        var hitbox = g.僵尸(1, 12, u => { u.生命值_当前值 = u.生命值_临界值; u.替受伤害_判定点 = owner; });
        g.Step();
        int zombies = g.全部("普通僵尸").Count + g.全部("普通小鬼").Count;
        g.伤害(imp, 1000);
        g.伤害(plant, 1000);
        g.伤害(shielded, 10);
        g.伤害(hitbox, 10);
        Assert.Equal(zombies, g.全部("普通僵尸").Count + g.全部("普通小鬼").Count);
        Assert.False(shielded.GameObject.IsDestroying);
        Assert.False(hitbox.GameObject.IsDestroying);
        Assert.False(plant.GameObject.IsDestroying);
    }

    [Fact]
    public void Outside_the_virus_challenge_nothing_splits()
    {
        var g = new 测试草坪();
        var z = g.僵尸(2, 5);
        g.Step();
        // More than the 200 that splits a zombie under the virus rule, so only the missing rule
        // can explain why nothing happens.
        g.伤害(z, 250);
        Assert.False(z.GameObject.IsDestroying);
        Assert.Empty(g.全部("普通僵尸"));
    }

    // ---------------------------------------------------------------- data

    [Theory]
    [InlineData("0")]
    [InlineData("-1")]
    public void A_unit_size_of_0_or_less_is_refused_by_the_loader(string size)
    {
        using var d = new TestData(("templates/坏单位.json", $$"""{ "components": [ { "type": "Data_单位主属性", "属性修正_尺寸": {{size}} }, { "type": "BoxCollider" } ] }"""));
        var set = DataSet.LoadFresh(d.Root, GameAssembly.Assembly);
        // The data set loads without complaint; the exception comes when the template is asked
        // for, and has to name both the field and the template.
        var ex = Assert.Throws<DataException>(() => new ResourceSet(set).GetTemplate("坏单位"));
        Assert.Contains("属性修正_尺寸", ex.Message);
        Assert.Contains("坏单位", ex.Message);
    }

    /// <summary>
    /// Writing the field directly bypasses the loader's check. The collider must then keep the size
    /// it had after the first step, and its offset must not become infinite or NaN.
    /// </summary>
    [Fact]
    public void A_size_set_to_0_at_run_time_leaves_the_collider_finite()
    {
        var g = new 测试草坪();
        var z = g.僵尸(2, 5);
        g.Step();
        var col = z.GetComponent<BoxCollider>();
        var size = col.Size;
        z.属性修正_尺寸 = 0;
        g.Step(3);
        Assert.Equal(size, col.Size);
        Assert.True(float.IsFinite(col.Offset.Y));
    }
}
