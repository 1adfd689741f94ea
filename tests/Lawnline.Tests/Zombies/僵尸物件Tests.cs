using Lawnline.Game;
using Lawnline.Tests.Core;
using Lawnline.Tests.Plants;

namespace Lawnline.Tests.Zombies;

/// <summary>
/// The zombie side's standing objects on the test lawn: their looks, their end (sound, four pieces of
/// debris, or a silent removal), the flag's count and the brain vendor's production.
/// </summary>
public class 僵尸物件Tests
{
    static 测试草坪 草坪() => new(frameTime: 0.02f);

    /// <summary>An object of a kind standing on a cell of row 2 (a ground row).</summary>
    static Data_单位主属性 放(测试草坪 g, string kind, int c = 5, Action<Data_单位主属性> set = null) => g.站("Obj_" + kind, 2, c, set);

    static int 碎片(测试草坪 g) => g.E.FindObjectsOfType<Data_掉落物主属性>().Count(d => !d.GameObject.IsDestroying);

    // kind, its look slot, its destruction sound
    [Theory]
    [InlineData("墓碑", "墓碑", "音效_墓碑破碎")]
    [InlineData("Z科技旗帜", "身体", "音效_旗帜倒下")]
    [InlineData("脑子商贩", "商店", "音效_商贩倒塌")]
    public void A_single_blow_from_full_health_destroys_the_object_in_that_frame_with_its_sound_and_four_pieces(string kind, string slot, string sound)
    {
        var g = 草坪();
        var o = 放(g, kind);
        g.Step();
        g.伤害(o, o.生命值_上限值 + 1f);
        g.Step();
        Assert.True(o.GameObject.IsDestroyed);
        Assert.Equal(0, o.显示(slot));                                  // no look stepped through on the way
        Assert.Equal(3, o.生命值_临界状态);
        Assert.Equal(4, 碎片(g));
        Assert.Equal(1, g.声音(sound));
        var pieces = g.E.FindObjectsOfType<Data_掉落物主属性>().ToList();
        Assert.All(pieces, p => Assert.Equal(o.Transform.Position.Y, p.Y落点));
        Assert.All(pieces, p => Assert.Equal(o.判断_当前方向, p.图像.LocalScale.X));
    }

    // kind, look slot, look after healing back to full
    [Theory]
    [InlineData("墓碑", "墓碑", 0)]
    [InlineData("Z科技旗帜", "身体", 0)]
    [InlineData("脑子商贩", "商店", 0)]
    [InlineData("路障", "路障", 2)]
    public void Looks_follow_the_health_down_and_back_up_except_the_roadblock_s(string kind, string slot, int healed)
    {
        var g = 草坪();
        var o = 放(g, kind);
        g.Step();
        var seen = new List<int>();
        foreach (float left in new[] { 0.5f, 0.2f })
        {
            o.生命值_当前值 = o.生命值_上限值 * left;
            g.Step();
            seen.Add(o.显示(slot));
        }
        Assert.Equal(new[] { 1, 2 }, seen);
        o.生命值_当前值 = o.生命值_上限值 * 0.5f;
        g.Step();
        Assert.Equal(healed == 0 ? 1 : 2, o.显示(slot));
        o.生命值_当前值 = o.生命值_上限值;
        g.Step();
        Assert.Equal(healed, o.显示(slot));
        Assert.Equal(healed, o.生命值_临界状态);
    }

    [Fact]
    public void A_roadblock_hit_past_both_marks_shows_its_worst_look_in_that_frame_and_goes_silently_at_0()
    {
        var g = 草坪();
        var o = 放(g, "路障");
        g.Step();
        g.伤害(o, o.生命值_上限值 * 0.8f);
        g.Step();
        Assert.Equal(2, o.显示("路障"));
        g.伤害(o, o.生命值_上限值);
        g.Step();
        Assert.True(o.GameObject.IsDestroyed);
        Assert.Equal(0, 碎片(g));
        Assert.Equal(0, g.E.FindGameObjectsWithTag("音效").Count(s => !s.IsDestroying));
    }

    // kind → a unit restored from the endless save at 0 health goes on its first frame without sound or debris
    [Theory]
    [InlineData("墓碑")]
    [InlineData("Z科技旗帜")]
    [InlineData("脑子商贩")]
    [InlineData("路障")]
    public void An_object_restored_at_0_health_is_removed_silently_on_its_first_frame(string kind)
    {
        var g = 草坪();
        g.Step();
        var o = 放(g, kind, set: u => { u.无尽创建 = true; u.生命值_当前值 = 0f; });
        g.Step();
        Assert.True(o.GameObject.IsDestroyed);
        Assert.Equal(0, 碎片(g));
        Assert.Equal(0, g.E.FindGameObjectsWithTag("音效").Count(s => !s.IsDestroying));
        Assert.Equal(kind == "Z科技旗帜" ? 1 : 0, g.UI.阵营2分数);           // a flag still counts as lost
    }

    // the flag's camp → the lost flags counted for camp 1 (分数) and for any other camp (阵营2分数)
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 0, 1)]
    [InlineData(3, 0, 1)]
    public void A_destroyed_flag_counts_once_for_its_camp(int camp, int score1, int score2)
    {
        var g = 草坪();
        var f = 放(g, "Z科技旗帜", set: u => u.判断_阵营 = camp);
        g.Step();
        g.伤害(f, 10000f);
        g.Step(3);
        Assert.True(f.GameObject.IsDestroyed);
        Assert.Equal((score1, score2), (g.UI.分数, g.UI.阵营2分数));
    }

    // delivery kind → whether a hit sounds on the tombstone
    [Theory]
    [InlineData(伤害_弹药类型.啃食近战, 0)]
    [InlineData(伤害_弹药类型.常规近战, 1)]
    [InlineData(伤害_弹药类型.直线弹药, 1)]
    [InlineData(伤害_弹药类型.投掷弹药, 1)]
    [InlineData(伤害_弹药类型.特殊弹药, 0)]
    [InlineData(伤害_弹药类型.范围伤害, 0)]
    public void Melee_straight_and_lobbed_hits_sound_on_a_tombstone_bites_special_and_area_hits_do_not(伤害_弹药类型 kind, int sounds)
    {
        var g = 草坪();
        var o = 放(g, "墓碑");
        g.Step();
        g.伤害(o, 10f, k: kind);
        Assert.Equal(sounds, g.声音("音效_墓碑受击"));
        Assert.Equal(o.生命值_上限值 - 10f, o.生命值_当前值);              // the hook changes nothing
    }

    // ================================================================ the brain vendor

    [Fact]
    public void A_full_interval_makes_the_vendor_drop_a_brain_worth_25_that_credits_the_zombie_side()
    {
        var g = 草坪();
        var v = 放(g, "脑子商贩", set: u => u.攻击_间隔 = u.攻击_间隔上限 - 0.5f);
        int sun = g.UI.资源_阳光, brains = g.UI.资源_阳光2;
        Data_脑子 brain = null;
        Assert.True(g.直到(() => (brain = g.E.FindObjectOfType<Data_脑子>()) != null, 3f) < 3f);
        Assert.Equal(25, brain.阳光值);
        Assert.Equal(v.Transform.Position.Y, brain.Y落点);
        Assert.Equal(1.2f, brain.Transform.LocalScale.X, 4);
        Assert.Equal(0f, v.攻击_间隔, 1);
        Assert.True(g.直到(() => g.UI.资源_阳光2 > brains, 3f) < 3f);
        Assert.Equal(brains + 25, g.UI.资源_阳光2);
        Assert.Equal(sun, g.UI.资源_阳光);
        Assert.True(g.直到(() => v.状态机_状态 == "stand", 2f) < 2f);
    }

    [Fact]
    public void In_the_sandbox_the_vendor_s_interval_fills_but_it_never_produces()
    {
        var g = 草坪();
        g.UI.沙盒模式 = true;
        var v = 放(g, "脑子商贩", set: u => u.攻击_间隔 = u.攻击_间隔上限 - 1f);
        g.Seconds(5f);
        Assert.True(v.攻击_间隔 >= v.攻击_间隔上限);
        Assert.Equal("stand", v.状态机_状态);
        Assert.Null(g.E.FindObjectOfType<Data_脑子>());
    }

    // interval before the rule holds (of the limit 24) → brains made in 30 s
    [Theory]
    [InlineData(24f, 1)]
    [InlineData(20f, 0)]
    public void Under_the_no_production_rule_the_interval_stands_so_a_full_one_pays_once_more_at_most(float interval, int made)
    {
        var g = 草坪();
        g.M.游戏规则_植物不生产阳光 = true;
        int brains = g.UI.资源_阳光2;
        var v = 放(g, "脑子商贩", set: u => u.攻击_间隔 = interval);
        g.Seconds(30f);
        Assert.Equal(brains + 25 * made, g.UI.资源_阳光2);
        Assert.Equal(made == 1 ? 0f : interval, v.攻击_间隔);
    }

    [Fact]
    public void A_vendor_that_may_not_attack_during_its_attack_stands_at_once_and_keeps_its_interval()
    {
        var g = 草坪();
        var v = 放(g, "脑子商贩", set: u => u.攻击_间隔 = u.攻击_间隔上限);
        g.Step(2);
        Assert.Equal("attack", v.状态机_状态);
        v.状态_无法攻击 = true;
        g.Step();
        Assert.Equal("stand", v.状态机_状态);
        Assert.Equal(v.攻击_间隔上限, v.攻击_间隔);
        g.Seconds(2f);
        Assert.Null(g.E.FindObjectOfType<Data_脑子>());
    }
}
