/*
 * Checks what a plant does to the unit that bites, hits or finishes it, either by letting a
 * walking, biting dummy reach the plant or by dealing one hit of a chosen delivery kind. A test
 * builds a lawn, plants at a row and column, places a dummy at a row and an x, advances frames,
 * then reads status fields on the dummy and health on the plant. The lawn carries the state, so
 * day or night is set before anything is planted. The last test guards the component order that
 * the reactions depend on.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Plants;

/// <summary>The plants that change whoever bites or strikes them: garlic, hypno mushroom, silence apple, homebody radish, demon nut.</summary>
public class 啃食反应Tests
{
    static 测试草坪 夜晚()
    {
        var g = new 测试草坪();
        // Night keeps the hypno mushroom awake, so its reaction can be tested.
        g.M.游戏属性_白天 = false;
        return g;
    }

    [Fact]
    public void A_dummy_biting_garlic_for_0_6_s_is_dazed_and_sent_to_the_neighbouring_row()
    {
        var g = 夜晚();
        var garlic = g.种("大蒜", 1, 5);                               // row 1: the only neighbour is row 2
        var z = g.假人(1, 3f, 走: true, 啃: true);
        g.直到(() => z.状态机_状态 == "attack", 5f);
        // 直到 gives back the seconds it waited. The count starts at the attack state, so this is
        // the biting time up to the daze: 0.6 s, give or take 0.04.
        float bitten = g.直到(() => z.状态_大蒜晕眩 > 0f, 2f);
        Assert.InRange(bitten, 0.56f, 0.64f);
        Assert.Equal(0.6f, z.状态_大蒜, 3);
        Assert.Single(g.E.FindObjectsOfType<TX_大蒜换行>());
        // A new row number is not the whole move: the dummy must also have left the unit set of
        // row 1, joined that of row 2 and stand at the new row's height.
        g.直到(() => z.判断_行 == 2, 5f);
        Assert.DoesNotContain(z, g.M.Obj单位集1);
        Assert.Contains(z, g.M.Obj单位集2);
        Assert.Equal(测试草坪.格子(2, 1).Y - 0.8f, z.Transform.Position.Y, 3);
        Assert.InRange(garlic.生命值_当前值, 400f - 65f, 400f - 60f); // 0.6 s of bites, and the one that dazed
        Assert.DoesNotContain(g.E.FindObjectsOfType<TX_大蒜换行>(), t => !t.GameObject.IsDestroying);
    }

    [Fact]
    public void A_dummy_that_garlic_cannot_move_eats_it_like_any_plant()
    {
        var g = 夜晚();
        var garlic = g.种("大蒜", 1, 5);
        var z = g.假人(1, 3f, 走: true, 啃: true, set: u => u.特性_可被大蒜换行 = false);
        // At about 100 health a second the garlic's 400 last some 4 s, which leaves 3 s for the
        // walk up to it.
        g.Seconds(7f);
        Assert.False(garlic.IsAlive());
        Assert.Equal(1, z.判断_行);
        Assert.Equal(0f, z.状态_大蒜);
        Assert.Empty(g.E.FindObjectsOfType<TX_大蒜换行>());
    }

    [Fact]
    public void A_bitten_hypno_mushroom_charms_its_biter_into_its_camp_for_life()
    {
        var g = 夜晚();
        var shroom = g.种("魅惑菇", 2, 3);
        // Fetched while the plant lives, because its flag is read after the mushroom has been
        // eaten.
        var ai = shroom.行为<AI_魅惑菇ai>();
        var z = g.假人(2, -3.5f, 走: true, 啃: true);
        var 敌 = g.假人(2, 2f);                                        // another zombie, further right
        g.直到(() => !shroom.IsAlive(), 5f);
        Assert.Equal(1, z.判断_阵营);
        Assert.Equal(1f, z.判断_前进方向);
        Assert.Equal(1f, z.状态_魅惑);
        Assert.True(ai.魅惑);
        g.Seconds(8f);
        Assert.Equal(1f, z.状态_魅惑);                                // never runs out
        Assert.True(敌.生命值_当前值 < 270f);                          // the charmed dummy turned and bites its old side
    }

    // asleep by day, biter immune to food poisoning → charmed
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_sleeping_hypno_mushroom_or_an_immune_biter_charms_nobody(bool day, bool immune)
    {
        // Each case breaks one condition: by day the mushroom sleeps though the biter is
        // vulnerable, by night it is awake but the biter is immune. The biter must stay in camp 2
        // both times.
        var g = new 测试草坪();
        g.M.游戏属性_白天 = day;
        var shroom = g.种("魅惑菇", 2, 3);
        var z = g.假人(2, -3.5f, 走: true, 啃: true, set: u => u.特性_免疫食物中毒 = immune);
        g.Seconds(6f);
        Assert.False(shroom.IsAlive());                               // eaten
        Assert.Equal(2, z.判断_阵营);
        Assert.Equal(0f, z.状态_魅惑);
    }

    // kind, the finishing bite's field
    public static TheoryData<string> 吃掉有效果的 => new() { "沉默苹果", "宅宅萝卜" };

    /// <summary>
    /// Any kind other than 沉默苹果 falls through to the radish's field, so a third kind in the list
    /// above needs its own branch here.
    /// </summary>
    static float 标记(Data_单位主属性 u, string kind) => kind == "沉默苹果" ? u.状态_沉默苹果沉默 : u.状态_吃了宅宅萝卜;

    [Theory]
    [MemberData(nameof(吃掉有效果的))]
    public void Only_the_bite_that_finishes_the_plant_marks_its_eater(string kind)
    {
        var g = 夜晚();
        var p = g.种(kind, 2, 3);
        var z = g.假人(2, -3.5f, 走: true, 啃: true);
        // The first loss of health proves that biting has begun; the second that follows then
        // shows that bites which don't finish the plant leave no mark.
        g.直到(() => p.生命值_当前值 < p.生命值_上限值, 5f);
        g.Seconds(1f);
        Assert.Equal(0f, 标记(z, kind));                               // bitten, not yet finished
        g.直到(() => !p.IsAlive(), 5f);
        Assert.Equal(1f, 标记(z, kind));
        g.Seconds(3f);
        Assert.Equal(1f, 标记(z, kind));                               // for good
    }

    // kind, delivery kind of the killing hit → eater marked
    [Theory]
    [InlineData("沉默苹果", 伤害_弹药类型.直线弹药)]
    [InlineData("沉默苹果", 伤害_弹药类型.常规近战)]
    [InlineData("宅宅萝卜", 伤害_弹药类型.直线弹药)]
    [InlineData("宅宅萝卜", 伤害_弹药类型.范围伤害)]
    public void A_shot_or_a_blow_that_kills_the_plant_marks_nobody(string kind, 伤害_弹药类型 k)
    {
        var g = 夜晚();
        var p = g.种(kind, 2, 3);
        // The dummy is not told to walk or bite, and it is a unit named as the attacker, so the
        // delivery kind is what keeps it unmarked.
        var z = g.假人(2, 5f);
        g.Step();
        g.伤害(p, 1000, k: k, attacker: z.GameObject);
        g.Step();
        Assert.False(p.IsAlive());
        Assert.Equal(0f, 标记(z, kind));
    }

    [Theory]
    [MemberData(nameof(吃掉有效果的))]
    public void A_finishing_bite_from_an_object_that_is_no_unit_marks_nobody_and_the_plant_still_dies(string kind)
    {
        var g = 夜晚();
        var p = g.种(kind, 2, 3);
        g.Step();
        // The kind is a finishing bite but no attacker is passed, so the reaction has no unit to
        // mark and must still let the death go through.
        g.伤害(p, 1000, k: 伤害_弹药类型.啃食近战);
        g.Step();
        Assert.False(p.IsAlive());
    }

    [Fact]
    public void A_silenced_dummy_never_bites_again()
    {
        var g = 夜晚();
        var apple = g.种("沉默苹果", 2, 4);
        // The wall stands further along the dummy's way and gives it something to bite after the
        // apple; its full health at the end proves that it was left alone.
        var wall = g.种("坚果墙", 2, 2);
        var z = g.假人(2, -0.5f, 走: true, 啃: true);
        g.直到(() => !apple.IsAlive(), 8f);
        // Just after the apple dies either sign of the silence will do; 6 s later the attack ban
        // itself has to hold.
        Assert.True(z.特征_无法攻击 || z.状态_沉默苹果沉默 > 0f);
        g.Seconds(6f);
        Assert.True(z.特征_无法攻击);
        Assert.Equal(wall.生命值_上限值, wall.生命值_当前值);
    }

    [Fact]
    public void A_biter_immune_to_food_poisoning_eats_the_silence_apple_unharmed()
    {
        var g = 夜晚();
        var apple = g.种("沉默苹果", 2, 3);
        var z = g.假人(2, -3.5f, 走: true, 啃: true, set: u => u.特性_免疫食物中毒 = true);
        g.直到(() => !apple.IsAlive(), 8f);
        Assert.Equal(0f, z.状态_沉默苹果沉默);
    }

    [Fact]
    public void Biting_a_demon_nut_curses_for_10_s_refreshed_by_every_bite_with_one_mark()
    {
        var g = 夜晚();
        var nut = g.种("恶魔坚果墙", 2, 3);
        var z = g.假人(2, -3.5f, 走: true, 啃: true);
        g.直到(() => z.状态机_状态 == "attack", 5f);
        g.Seconds(3f);
        // After 3 s a curse set by the first bite alone would be down to about 7 s, so a value
        // near 10 shows that later bites renew it.
        Assert.InRange(z.状态_恶魔坚果墙诅咒, 9.9f, 10f);
        var marks = g.E.FindObjectsOfType<TX_恶魔坚果墙诅咒Buff>();
        Assert.Single(marks);
        Assert.Same(z, marks[0].Data_主属性);
        // With biting and walking switched off nothing renews the curse, and 10.5 s outlast its
        // full 10.
        z.GetComponent<AI_测试假人ai>().会啃 = false;
        z.GetComponent<AI_测试假人ai>().会走 = false;
        g.Seconds(10.5f);
        Assert.Equal(0f, z.状态_恶魔坚果墙诅咒, 1);
        Assert.Empty(g.E.FindObjectsOfType<TX_恶魔坚果墙诅咒Buff>());
    }

    // delivery kind, attacker is a unit → cursed; the nut freezes for bites and blows alike
    [Theory]
    [InlineData(伤害_弹药类型.常规近战, true, true)]
    [InlineData(伤害_弹药类型.啃食近战, false, false)]
    [InlineData(伤害_弹药类型.直线弹药, true, false)]
    public void Blows_curse_too_shots_do_not_and_only_units_are_cursed(伤害_弹药类型 k, bool unit, bool cursed)
    {
        var g = 夜晚();
        var nut = g.种("恶魔坚果墙", 2, 3);
        var z = g.假人(2, 0f);
        g.Step();
        g.伤害(nut, 1, k: k, attacker: unit ? z.GameObject : null);
        // Both results are read without running a frame, so they must come from the handling of
        // the hit itself. The bite with no unit behind it still sets the nut's freeze time.
        Assert.Equal(cursed, z.状态_恶魔坚果墙诅咒 > 0f);
        Assert.Equal(k != 伤害_弹药类型.直线弹药, nut.行为<AI_恶魔坚果墙ai>().受伤 > 0f);
    }

    [Fact]
    public void Walls_and_reactive_plants_answer_the_damage_message_after_the_attribute_component()
    {
        // The hooks read the health after the hit: the attribute component must come first on every template.
        var g = 夜晚();
        foreach (var kind in new[] { "坚果墙", "高坚果", "恶魔坚果墙", "大盾蕨", "南瓜罩", "大蒜", "魅惑菇", "沉默苹果", "宅宅萝卜" })
        {
            var p = g.种(kind, 1, 1);
            var cs = p.GameObject.GetComponents<Component>();
            int a = cs.ToList().FindIndex(c => c is Data_单位主属性);
            // FindIndex gives -1 for a missing component, so the check also fails for a template
            // without an AI_ script, not just for a wrong order.
            int b = cs.ToList().FindIndex(c => c.GetType().Name.StartsWith("AI_"));
            Assert.True(a >= 0 && a < b, kind);
            Component.Destroy(p.GameObject);
        }
    }
}
