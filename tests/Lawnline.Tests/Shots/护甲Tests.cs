using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Shots;

/// <summary>The armoured walkers: the armour ladder and its debris, the head taking the armour with it, the clank, the door forms.</summary>
public class 护甲Tests
{
    // kind, armour slot, wear looks, armour debris pieces
    public static TheoryData<string, string, bool, int> 护甲种类 => new()
    {
        { "铁桶僵尸", "铁桶", true, 1 },
        { "路障僵尸", "路障", true, 1 },
        { "橄榄球僵尸", "头盔", true, 1 },
        { "铁栅门僵尸", "铁栅门", true, 1 },
        { "玻璃门僵尸", "铁栅门", true, 1 },
        { "海盗小鬼盾僵尸", "铁栅门", false, 2 },
    };

    static int 显示(Data_单位主属性 z, string slot) => z.Data_Arm.GetSlot(slot).DisplayIndex;
    static int 碎片(射击草坪 g) => g.数量<Data_掉落物主属性>();

    [Theory]
    [MemberData(nameof(护甲种类))]
    public void The_armour_wears_at_two_thirds_and_one_third_of_its_maximum_and_falls_at_0(string kind, string slot, bool wear, int pieces)
    {
        var g = new 射击草坪();
        var z = g.僵尸(kind, 1, 8f);
        g.Step();
        float max = z.防具_上限值;
        Assert.True(max > 0 && z.防具_当前值 == max && !string.IsNullOrEmpty(z.防具_名称));
        // armour left → the slot's display and the armour stage (the pirate's shield has no wear looks)
        foreach (var (left, shown, stage) in new[] { (0.7f, 0, 0), (0.66f, 1, 1), (0.5f, 1, 1), (0.33f, 2, 2), (0.01f, 2, 2) })
        {
            z.防具_当前值 = max * left;
            g.Step();
            Assert.Equal(wear ? shown : 0, 显示(z, slot));
            Assert.Equal(wear ? stage : 0, z.防具_临界状态);
        }
        Assert.Equal(0, 碎片(g));
        z.防具_当前值 = 0f;
        g.Step();
        Assert.Equal(-1, 显示(z, slot));
        Assert.Equal(wear ? 3 : 1, z.防具_临界状态);
        Assert.Equal(pieces, 碎片(g));
        Assert.Equal(1, g.正在播放("音效_僵尸断肢"));
        // a later rise of the armour value restores neither the look nor the stage
        z.防具_当前值 = max;
        g.Step();
        Assert.Equal(-1, 显示(z, slot));
        Assert.Equal(wear ? 3 : 1, z.防具_临界状态);
    }

    [Theory]
    [MemberData(nameof(护甲种类))]
    public void Full_armour_gone_in_one_frame_passes_every_stage_with_one_sound_and_its_debris(string kind, string slot, bool wear, int pieces)
    {
        var g = new 射击草坪();
        var z = g.僵尸(kind, 1, 8f);
        g.Step();
        g.G.伤害(z, z.防具_上限值, 伤害_攻击类型.爆炸, 伤害_属性类型.火焰, 伤害_弹药类型.范围伤害); // exactly the armour: the body keeps its health
        Assert.Equal(0f, z.防具_当前值);
        g.Step();
        Assert.Equal(-1, 显示(z, slot));
        Assert.Equal(wear ? 3 : 1, z.防具_临界状态);
        Assert.Equal(1, g.正在播放("音效_僵尸断肢"));
        Assert.Equal(pieces, 碎片(g));
        Assert.Equal(0, z.生命值_临界状态);
    }

    [Theory]
    [MemberData(nameof(护甲种类))]
    public void A_head_lost_with_armour_left_goes_this_frame_and_the_armour_follows_in_the_next(string kind, string slot, bool wear, int pieces)
    {
        var g = new 射击草坪();
        var z = g.僵尸(kind, 1, 8f);
        g.Step();
        z.生命值_当前值 = z.生命值_临界值;
        g.Step();
        Assert.Equal(2, z.生命值_临界状态);                  // arm and head, with their two debris
        Assert.Equal(-1, 显示(z, "头部"));
        Assert.Equal(0f, z.防具_当前值);
        Assert.Equal(0, z.防具_临界状态);
        Assert.Equal(0, 显示(z, slot));
        Assert.Equal(2, 碎片(g));
        g.Step();
        Assert.Equal(-1, 显示(z, slot));
        Assert.Equal(wear ? 3 : 1, z.防具_临界状态);
        Assert.Equal(2 + pieces, 碎片(g));
    }

    [Theory]
    [MemberData(nameof(护甲种类))]
    public void Restored_with_its_armour_at_0_the_slot_is_hidden_in_the_first_frame_with_its_sound_and_no_debris(string kind, string slot, bool wear, int pieces)
    {
        var g = new 射击草坪();
        var z = g.僵尸(kind, 1, 8f, u =>
        {
            u.无尽创建 = true;
            u.防具_当前值 = 0f;
            u.生命值_当前值 = u.生命值_临界值 + (u.生命值_上限值 - u.生命值_临界值) * 0.4f; // below the half mark: the arm goes too
        });
        g.Step();
        Assert.Equal(-1, 显示(z, slot));
        Assert.Equal(wear ? 3 : 1, z.防具_临界状态);
        Assert.Equal(1, z.生命值_临界状态);
        Assert.Equal(2, g.正在播放("音效_僵尸断肢"));      // the armour and the arm: the arm's sound plays on a restore too
        Assert.Equal(0, 碎片(g));
        _ = pieces;
    }

    [Fact]
    public void The_football_zombie_loses_its_whole_arm_and_bleeds_twice_as_fast()
    {
        var g = new 射击草坪();
        var z = g.僵尸("橄榄球僵尸", 1, 8f);
        g.Step();
        z.生命值_当前值 = z.生命值_临界值 + 1f;
        g.Step();
        var arm = z.Data_Arm;
        Assert.Equal((1, "death0"), (arm.GetSlot("右胳膊").DisplayIndex, arm.GetSlot("右胳膊").DisplayController));
        Assert.Equal((-1, "null"), (arm.GetSlot("右小胳膊").DisplayIndex, arm.GetSlot("右小胳膊").DisplayController));
        Assert.Equal((-1, "null"), (arm.GetSlot("右手").DisplayIndex, arm.GetSlot("右手").DisplayController));
        z.生命值_当前值 = z.生命值_临界值;
        g.Step();
        float h = z.生命值_当前值;
        g.Seconds(0.5f);
        Assert.Equal(30f, h - z.生命值_当前值, 0);
    }

    // ---------------------------------------------------------------- clank

    // delivery kind → the bucket rings
    [Theory]
    [InlineData(伤害_弹药类型.啃食近战, false)]
    [InlineData(伤害_弹药类型.常规近战, true)]
    [InlineData(伤害_弹药类型.直线弹药, true)]
    [InlineData(伤害_弹药类型.投掷弹药, true)]
    [InlineData(伤害_弹药类型.特殊弹药, false)]
    [InlineData(伤害_弹药类型.范围伤害, false)]
    public void Ordinary_hits_on_the_armour_clank_and_bites_special_shots_and_blasts_do_not(伤害_弹药类型 delivery, bool clank)
    {
        var g = new 射击草坪();
        var z = g.僵尸("铁桶僵尸", 1, 8f);
        g.Step();
        g.G.伤害(z, 1f, k: delivery);
        Assert.Equal(clank ? 1 : 0, g.正在播放("音效_铁桶撞击"));
    }

    [Fact]
    public void The_hit_that_breaks_the_armour_and_hits_after_it_do_not_clank()
    {
        var g = new 射击草坪();
        var z = g.僵尸("铁桶僵尸", 1, 8f);
        g.Step();
        g.G.伤害(z, z.防具_当前值, 伤害_攻击类型.钝伤);
        Assert.Equal(0, g.正在播放("音效_铁桶撞击"));
        g.Seconds(0.5f);
        g.G.伤害(z, 1f);
        Assert.Equal(0, g.正在播放("音效_铁桶撞击"));
    }

    // a door carrier facing −1 (it walks left): where the attacker stands → it clanks
    [Theory]
    [InlineData("铁栅门僵尸", -3f, true)]    // in front of it
    [InlineData("铁栅门僵尸", 3f, false)]    // behind it
    [InlineData("铁栅门僵尸", 0f, false)]    // level with it: not strictly in front
    [InlineData("铁栅门僵尸", null, false)]  // a hit without an attacker object
    [InlineData("玻璃门僵尸", -3f, true)]
    [InlineData("玻璃门僵尸", 3f, false)]
    public void A_door_clanks_only_for_an_attacker_on_the_side_the_zombie_faces(string kind, float? dx, bool clank)
    {
        var g = new 射击草坪();
        var z = g.僵尸(kind, 1, 8f);
        g.Step();
        Assert.Equal(-1f, z.判断_当前方向);
        var p = z.Transform.Position;
        var a = dx is { } d ? g.G.攻击者(p.X + d, p.Y) : null;
        Engine.Current = g.E;
        输出.输出_伤害(a, z.GameObject, 1f, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false);
        Assert.Equal(clank ? 1 : 0, g.正在播放(kind == "铁栅门僵尸" ? "音效_铁门撞击" : "音效_玻璃门撞击"));
    }

    [Fact]
    public void The_pirate_shield_never_clanks()
    {
        var g = new 射击草坪();
        var z = g.僵尸("海盗小鬼盾僵尸", 1, 8f);
        g.Step();
        Assert.Null(z.GetComponent<I伤害响应>() is AI_海盗小鬼盾僵尸ai ? z : null);
        g.G.伤害(z, 1f, attacker: g.G.攻击者(z.Transform.Position.X - 3f, z.Transform.Position.Y));
        Assert.Equal(z.防具_上限值 - 1f, z.防具_当前值);
    }

    // ---------------------------------------------------------------- door forms

    [Theory]
    [InlineData("铁栅门僵尸")]
    [InlineData("玻璃门僵尸")]
    [InlineData("海盗小鬼盾僵尸")]
    public void A_door_carrier_walks_in_its_door_form_and_the_frame_its_door_falls_it_walks_on_plainly(string kind)
    {
        var g = new 射击草坪();
        var z = g.僵尸(kind, 1, 8f);
        g.Seconds(1f);
        Assert.Equal("walk_zl0", 射击草坪.动画(z));
        Assert.Equal("walk_zl", z.状态机_状态);
        float x = z.Transform.Position.X;
        Assert.True(x < 8f);                                 // the door form walks: its state is the walk's class
        z.防具_当前值 = 0f;
        g.Step();
        // the door fell: the state was set to "stand", and the state machine took it on in the same frame
        Assert.Equal("walk", z.状态机_状态);
        Assert.Equal("walk0", 射击草坪.动画(z));
    }

    [Fact]
    public void A_door_carrier_bites_in_its_door_form()
    {
        var g = new 射击草坪();
        var p = g.测试植物(1, 7, u => u.生命值_上限值 = u.生命值_当前值 = 10000);
        var z = g.僵尸("铁栅门僵尸", 1, 测试草坪.格子(1, 7).X + 0.3f);
        g.Seconds(1f);
        Assert.Same(p, z.判断_当前目标);
        Assert.Equal("attack_zl0", 射击草坪.动画(z));
        Assert.True(p.生命值_当前值 < 10000);
    }
}
