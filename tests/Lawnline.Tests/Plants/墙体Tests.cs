/*
 * Checks how protective plants show their wear and how they answer different kinds of hit. Wear is
 * tested by writing health or armour into the unit, running a frame and reading the picture index
 * of its slots, where -1 means hidden. Reactions are tested by dealing a hit of a given delivery
 * kind, or by a dummy that really bites, and then reading the animation's time scale, the sounds
 * or the health. Whether a worn look can recover differs from plant to plant and even between
 * slots of one plant, so the order of health values within a test matters.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Plants;

/// <summary>The walls' wear stages, their bite freeze, the fern's shield and the shell's two parts.</summary>
public class 墙体Tests
{
    /// <summary>Sets the health to a fraction of the maximum and runs a frame; returns the displays of the slots.</summary>
    static int[] 生命(测试草坪 g, Data_单位主属性 u, float f, params string[] slots)
    {
        // Writing the field deals no hit, so health can rise as well as fall; the frame after it
        // lets the plant react before the slots are read.
        u.生命值_当前值 = f * u.生命值_上限值;
        g.Step();
        return slots.Select(u.显示).ToArray();
    }

    [Fact]
    public void The_wall_nuts_body_follows_its_health_both_ways_and_its_hurt_face_stays()
    {
        var g = new 测试草坪();
        var p = g.种("坚果墙", 2, 3);
        g.Step();
        string[] s = { "身体1", "嘴", "左眼", "左眼珠" };
        Assert.Equal(new[] { 0, 0, 0, 0 }, 生命(g, p, 1f, s));
        Assert.Equal(new[] { 1, 0, 0, 0 }, 生命(g, p, 0.5f, s));
        Assert.Equal(new[] { 2, 1, 2, 0 }, 生命(g, p, 0.2f, s));
        // The controller is the text "null", not a null reference. With it set, the idle animation
        // can't change the picture of the hurt eye.
        Assert.Equal("null", p.Data_Arm.GetSlot("左眼").DisplayController);
        Assert.Equal("null", p.Data_Arm.GetSlot("左眼珠").DisplayController);
        // From 0.2 back to 0.5 the body recovers from 2 to 1, while the mouth stays at 1 and the
        // left eye at 2.
        Assert.Equal(new[] { 1, 1, 2, 0 }, 生命(g, p, 0.5f, s));
        Assert.Equal(new[] { 0, 1, 2, 0 }, 生命(g, p, 1f, s));
        g.Seconds(4f);                                      // the idle blink no longer touches the locked eye
        Assert.Equal(2, p.显示("左眼"));
    }

    [Fact]
    public void One_large_hit_takes_a_fresh_wall_straight_to_its_last_stage()
    {
        var g = new 测试草坪();
        var p = g.种("高坚果", 2, 3);
        g.Step();
        // The hit leaves a tenth of the health, so stage 1 is skipped and the face must still be
        // changed and locked as if each stage had been passed.
        g.伤害(p, 0.9f * p.生命值_上限值);
        g.Step();
        Assert.Equal(new[] { 2, 1, 2 }, new[] { "身体1", "嘴", "眼睛" }.Select(p.显示).ToArray());
        Assert.Equal("null", p.Data_Arm.GetSlot("眼睛").DisplayController);
        Assert.Equal(2, p.生命值_临界状态);
    }

    [Fact]
    public void The_demon_nut_never_looks_less_worn()
    {
        var g = new 测试草坪();
        var p = g.种("恶魔坚果墙", 2, 3);
        g.Step();
        Assert.Equal(new[] { 0 }, 生命(g, p, 1f, "身体1"));
        Assert.Equal(new[] { 1 }, 生命(g, p, 0.5f, "身体1"));
        // Healed from half to full, the body keeps picture 1: here the stage can rise but not
        // fall.
        Assert.Equal(new[] { 1 }, 生命(g, p, 1f, "身体1"));
        Assert.Equal(new[] { 2 }, 生命(g, p, 0.1f, "身体1"));
        Assert.Equal(new[] { 2 }, 生命(g, p, 1f, "身体1"));
    }

    [Fact]
    public void The_garlic_shows_its_stage_on_body_and_mouth_both_ways()
    {
        var g = new 测试草坪();
        var p = g.种("大蒜", 2, 3);
        g.Step();
        Assert.Equal(new[] { 1, 1 }, 生命(g, p, 0.5f, "身体", "嘴"));
        Assert.Equal(new[] { 2, 2 }, 生命(g, p, 0.2f, "身体", "嘴"));
        // One frame goes from stage 2 straight to 0, and the mouth recovers with the body, unlike
        // the wall nut's.
        Assert.Equal(new[] { 0, 0 }, 生命(g, p, 0.9f, "身体", "嘴"));
    }

    [Fact]
    public void The_shell_covers_a_plant_with_a_front_and_a_rear_part_that_both_wear_and_go_with_it()
    {
        var g = new 测试草坪();
        var under = g.种("向日葵", 2, 3);
        var p = g.种("南瓜罩", 2, 3);
        g.Step();
        // The rear is a separate armature held by the shell's behaviour, so its pictures, sorting
        // and removal have to be checked apart from the front's.
        var rear = p.行为<AI_南瓜罩ai>().B_Arm;
        Assert.NotNull(rear);
        Assert.Equal(-1, p.显示("内部"));
        Assert.Equal(-1, rear.GetSlot("身体").DisplayIndex);
        Assert.Equal(0, rear.GetSlot("内部").DisplayIndex);
        // The plant has to be drawn between the two parts. At a Y of -1.5 the base is 150: rear
        // 149, covered plant 150, front 155.
        int y = (int)(-100f * p.Transform.Position.Y);
        Assert.Equal(y + 5, p.Data_Arm.GetComponent<SortingGroup>().SortingOrder);
        Assert.Equal(y - 1, rear.GetComponent<SortingGroup>().SortingOrder);
        Assert.Equal(y, under.Data_Arm.GetComponent<SortingGroup>().SortingOrder);

        Assert.Equal(new[] { 1 }, 生命(g, p, 0.5f, "身体"));
        Assert.Equal(1, rear.GetSlot("内部").DisplayIndex);
        Assert.Equal(new[] { 0 }, 生命(g, p, 1f, "身体"));
        Assert.Equal(0, rear.GetSlot("内部").DisplayIndex);

        p.生命值_当前值 = 0;
        g.Step(2);
        Assert.False(p.IsAlive());
        Assert.False(rear.IsAlive());
    }

    // the covered plant stops jumpers → the shell does
    [Theory]
    [InlineData("高坚果", true)]
    [InlineData("坚果墙", false)]
    public void The_shell_stops_jumpers_exactly_when_the_plant_it_covers_does(string under, bool stops)
    {
        var g = new 测试草坪();
        // The covered plant goes in first, so the shell has something to take the jump-blocking
        // trait from.
        g.种(under, 2, 3);
        var p = g.种("南瓜罩", 2, 3);
        g.Step(2);
        Assert.Equal(stops, p.特性_跨越阻挡);
    }

    [Fact]
    public void The_fern_shows_its_shield_by_the_armour_left_hides_it_at_0_for_good_and_rings_only_under_blows_and_shots()
    {
        var g = new 测试草坪();
        var p = g.种("大盾蕨", 2, 3);
        g.Step();
        Assert.Equal(0, p.显示("盾牌"));
        p.防具_当前值 = 0.5f * p.防具_上限值;
        g.Step();
        Assert.Equal(1, p.显示("盾牌"));
        p.防具_当前值 = 0f;
        g.Step();
        Assert.Equal(-1, p.显示("盾牌"));
        // Stage 3 marks the shield as lost, and the refill that follows must not bring its picture
        // back.
        Assert.Equal(3, p.防具_临界状态);
        p.防具_当前值 = p.防具_上限值;
        g.Step();
        Assert.Equal(-1, p.显示("盾牌"));

        // Counts sound objects that still exist. No frame runs between the hits below, so an
        // earlier ring stays in the count.
        int 声音() => g.E.FindGameObjectsWithTag("音效").Count(o => !o.IsDestroying && o.GetComponent<AudioSource>()?.Clip?.Name == "音效_大盾蕨铁桶");
        g.伤害(p, 10, k: 伤害_弹药类型.啃食近战);
        g.伤害(p, 10, k: 伤害_弹药类型.范围伤害);
        Assert.Equal(0, 声音());
        // The ring depends on the armour left and not on the picture: the armour was refilled
        // above while the shield stayed hidden.
        g.伤害(p, 10, k: 伤害_弹药类型.直线弹药);
        Assert.Equal(1, 声音());
        p.防具_当前值 = 0f;
        g.伤害(p, 10, k: 伤害_弹药类型.常规近战);
        Assert.Equal(1, 声音());                            // no shield left: no ring
    }

    // kind, delivery kind → freezes the idle animation
    [Theory]
    [InlineData("坚果墙", 伤害_弹药类型.啃食近战, true)]
    [InlineData("坚果墙", 伤害_弹药类型.常规近战, false)]
    [InlineData("坚果墙", 伤害_弹药类型.直线弹药, false)]
    [InlineData("高坚果", 伤害_弹药类型.啃食近战, true)]
    [InlineData("恶魔坚果墙", 伤害_弹药类型.常规近战, true)]
    [InlineData("南瓜罩", 伤害_弹药类型.啃食近战, true)]
    [InlineData("大盾蕨", 伤害_弹药类型.啃食近战, false)]
    [InlineData("大蒜", 伤害_弹药类型.啃食近战, false)]
    public void A_bite_freezes_a_walls_idle_animation_for_half_a_second(string kind, 伤害_弹药类型 k, bool freezes)
    {
        var g = new 测试草坪();
        var p = g.种(kind, 2, 3);
        g.Step();
        g.伤害(p, 1, k: k);
        g.Step();
        Assert.Equal(freezes, p.Data_Arm.TimeScale == 0f);
        // The wait is a little longer than the half-second freeze, so the animation must be
        // running again.
        g.Seconds(0.6f);
        Assert.True(p.Data_Arm.TimeScale > 0f);
    }

    [Fact]
    public void A_wall_holds_a_biting_dummy_and_stands_still_while_bitten()
    {
        var g = new 测试草坪();
        var p = g.种("坚果墙", 2, 3);
        var z = g.假人(2, 0f, 走: true, 啃: true);
        g.直到(() => z.状态机_状态 == "attack", 10f);
        float x = z.Transform.Position.X, h = p.生命值_当前值;
        g.Seconds(5f);
        Assert.Equal(x, z.Transform.Position.X);
        // The freeze lasts half a second, so being frozen after 5 s means that the bites kept
        // renewing it.
        Assert.Equal(0f, p.Data_Arm.TimeScale);
        Assert.Equal(h - 500f, p.生命值_当前值, 0);         // 100 per second of biting
    }
}
