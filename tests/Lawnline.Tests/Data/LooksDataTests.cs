/*
 * Guards the agreement between the animation data and the game code that refers to it by name.
 * Each test loads the real data set through Real, looks up animations with Anim and event times
 * with At, and compares names, order, times, play counts and slot displays. A missing armature,
 * animation or event fails inside those helpers with a message that names it. Renaming or retiming
 * anything in the data therefore shows up here before it shows up as a plant that does not fire or
 * a unit that does not die.
 */
using Lawnline.Platform;

namespace Lawnline.Tests.Data;

/// <summary>
/// The game's drawings and armatures load, and the armatures carry the animations, frame events and
/// slots the behaviours rely on.
/// </summary>
public class LooksDataTests
{
    /// <summary>
    /// Loads afresh on each call, so no test sees data another has touched. The game assembly is
    /// passed along with the data folder.
    /// </summary>
    static DataSet Real() => DataSet.Load(DataSet.DefaultRoot(), Lawnline.Game.GameAssembly.Assembly);

    /// <summary>
    /// Asserts both lookups before returning, so callers can use the result without a null check,
    /// and some call it only to prove that the animation exists.
    /// </summary>
    static AnimationData Anim(DataSet d, string armature, string anim)
    {
        Assert.True(d.Armatures.TryGetValue(armature, out var a), $"no armature {armature}");
        Assert.True(a.Animations.TryGetValue(anim, out var an), $"armature {armature} has no {anim}");
        return an;
    }

    /// <summary>
    /// Gives the time of the nth event of that name, counted from 0 in stored order, so nth 3 is
    /// the fourth. Too few events fail the test with the animation's name instead of an index
    /// error.
    /// </summary>
    static float At(AnimationData a, string ev, int nth = 0)
    {
        var times = a.Events.Where(e => e.Name == ev).Select(e => e.Time).ToArray();
        Assert.True(times.Length > nth, $"{a.Name} has no event {ev} #{nth}");
        return times[nth];
    }

    [Fact]
    public void EveryDrawingAndArmatureLoads()
    {
        var d = Real();
        Assert.NotEmpty(d.Drawings);
        Assert.NotEmpty(d.Armatures);
        // Goes through the whole data set, so an armature that no other test names is still
        // checked for empty displays and for animations without length.
        foreach (var a in d.Armatures.Values)
        {
            foreach (var s in a.Slots)
                Assert.All(s.Displays, x => Assert.NotNull(x));
            foreach (var an in a.Animations.Values)
                Assert.True(an.Duration > 0);
        }
    }

    /// <summary>
    /// Plants whose shot is released by an ATTACK event in attack0. A new kind added here must meet
    /// the timing limits of the test below.
    /// </summary>
    public static TheoryData<string> Shooters => new()
    {
        "豌豆射手", "寒冰豌豆", "双重豌豆", "裂荚豌豆", "竹笋炮", "冰花", "小蛙", "复制松果", "嘈杂石榴", "火龙果炮", "豌豆教父", "毒蝎草", "燃爆豌豆",
    };

    [Theory]
    [MemberData(nameof(Shooters))]
    public void ShootersFireEarlyInAttackAndReturnToStand(string kind)
    {
        var d = Real();
        var stand = Anim(d, kind, "stand0");
        // A play count of 0 means the animation loops and 1 means it runs once; the standing pose
        // must loop, while an attack must end to give way to it.
        Assert.Equal(0, stand.PlayTimes);
        var atk = Anim(d, kind, "attack0");
        Assert.Equal(1, atk.PlayTimes);
        float fire = At(atk, "ATTACK"), end = At(atk, "ATTACK_END");
        // With a shot at 0.3 seconds, ATTACK_END has to come after 0.3 and before 0.9.
        Assert.InRange(fire, 0.2f, 0.4f);
        Assert.True(end > fire);
        // the tail after the shot stays below any sensible reload, so the interval cap sets the fire rate
        Assert.True(end - fire < 0.6f);
    }

    [Fact]
    public void KindSpecificEventsArePresentAndOrdered()
    {
        var d = Real();
        var gat = Anim(d, "机枪豌豆", "attack0");
        // Four shots in one attack, so index 3 below is the last of them, and the end must wait
        // for it.
        Assert.Equal(4, gat.Events.Count(e => e.Name == "ATTACK"));
        Assert.True(At(gat, "ATTACK_END") > At(gat, "ATTACK", 3));
        var split = Anim(d, "裂荚豌豆", "attack0");
        // Two differently named shots in one attack: ATTACK has to come first, then ATTACK_H, and
        // the end after both.
        Assert.True(At(split, "ATTACK") < At(split, "ATTACK_H") && At(split, "ATTACK_H") < At(split, "ATTACK_END"));
        var redy = Anim(d, "复制松果", "redy0");
        Assert.True(At(redy, "REDY") < At(redy, "REDY_END"));
        // At already fails when the event is missing; the comparison with 0 also rejects one
        // placed at the very start.
        Assert.True(At(Anim(d, "豌豆教父", "spell0"), "SPELL_END") > 0);
        var jz = Anim(d, "毒蝎草", "attack_jz0");
        Assert.True(At(jz, "ATTACK_JZ") < At(jz, "ATTACK_END"));
    }

    [Theory]
    [InlineData("普通僵尸")]
    [InlineData("普通小鬼")]
    [InlineData("路障僵尸")]
    [InlineData("铁桶僵尸")]
    [InlineData("橄榄球僵尸")]
    [InlineData("铁栅门僵尸")]
    [InlineData("玻璃门僵尸")]
    [InlineData("海盗小鬼盾僵尸")]
    public void WalkersPulseBiteAndDie(string kind)
    {
        var d = Real();
        var a = d.Armatures[kind];
        // SlotIndex gives a negative number for an unknown name, so 0 is a valid slot and the test
        // has to be >= 0.
        foreach (var slot in new[] { "右手", "头部", "嘴" }) Assert.True(a.SlotIndex(slot) >= 0, $"{kind} lacks slot {slot}");
        // the football zombie's whole arm goes: its upper arm shows the stump
        var stump = kind == "橄榄球僵尸" ? "右胳膊" : "右手";
        // Display 0 is the whole arm and display 1 the stump, hence at least two.
        Assert.True(a.Slots[a.SlotIndex(stump)].Displays.Length >= 2, "the arm slot needs its stump as display 1");
        var walk = Anim(d, kind, "walk0");
        Assert.Equal(0, walk.PlayTimes);
        Assert.True(At(walk, "WALK1") < 0.1f, "a walk starts moving near its start");
        // the time-weighted gait factor over a stride (1 after WALK1, 0.2 after WALK2) is near 0.6
        float mix = 0, last = 0, factor = 0;
        // An extra entry at the walk's end closes the last stretch, which would otherwise not be
        // counted. The sum needs the events in time order.
        foreach (var e in walk.Events.Concat(new[] { new EventKey { Time = walk.Duration, Name = "" } }))
        {
            // The stretch up to this event is added with the factor that held before it, so the
            // factor may change only afterwards. For a 1 second stride with WALK1 at 0 and WALK2
            // at 0.5 the sum is 0.5 * 1 + 0.5 * 0.2 = 0.6. Time before the first WALK1 counts as
            // standing still.
            mix += (e.Time - last) * factor; last = e.Time;
            if (e.Name == "WALK1") factor = 1; else if (e.Name == "WALK2") factor = 0.2f;
        }
        // Dividing by the duration makes strides of different lengths comparable; the band allows
        // 0.1 either way around 0.6.
        Assert.InRange(mix / walk.Duration, 0.5f, 0.7f);
        // Biting loops, so its ATTACK event comes round again in each pass for as long as the
        // animation plays.
        Assert.Equal(0, Anim(d, kind, "attack0").PlayTimes);
        Assert.Contains(Anim(d, kind, "attack0").Events, e => e.Name == "ATTACK");
        var death = Anim(d, kind, "death0");
        Assert.Equal(1, death.PlayTimes);
        // The sound must come strictly before the event that ends the unit; at equal times this
        // fails.
        Assert.True(At(death, "DEATH_SOUND") < At(death, "DEATH"));
        Assert.True(d.Armatures[kind].Animations.ContainsKey("stand0"));
    }

    [Theory]
    [InlineData("铁栅门僵尸")]
    [InlineData("玻璃门僵尸")]
    [InlineData("海盗小鬼盾僵尸")]
    public void DoorCarriersHaveDoorFormsWithThePlainFormsEvents(string kind)
    {
        var d = Real();
        foreach (var plain in new[] { "stand", "walk", "attack" })
        {
            var p = Anim(d, kind, plain + "0");
            var zl = Anim(d, kind, plain + "_zl0");
            Assert.Equal(p.PlayTimes, zl.PlayTimes);
            // Compares the whole list of times and names, exactly and in order. An event moved,
            // added or dropped in only one of the two forms fails, so a retiming has to be made in
            // both.
            Assert.Equal(p.Events.Select(e => (e.Time, e.Name)), zl.Events.Select(e => (e.Time, e.Name)));
        }
    }

    [Fact]
    public void TheFireLinePlantsCarryTheirEvents()
    {
        var d = Real();
        foreach (var kind in new[] { "燃爆豌豆", "燃爆机关豌豆" })
        {
            var atk = Anim(d, kind, "attack0");
            Assert.True(At(atk, "ATTACK") < At(atk, "ATTACK_END"), kind);
            var death = Anim(d, kind, "death0");
            Assert.Equal(1, death.PlayTimes);
            // The death blast needs its own event ahead of DEATH, because DEATH is what ends the
            // unit.
            Assert.True(At(death, "DEATH_ATTACK") < At(death, "DEATH"), kind);
            // Nothing may follow DEATH in the list, since the unit is gone by then.
            Assert.Equal("DEATH", death.Events[^1].Name);
        }
        var gat = Anim(d, "燃爆机关豌豆", "attack0");
        Assert.Equal(4, gat.Events.Count(e => e.Name == "ATTACK"));
        var jam = Anim(d, "燃爆机关豌豆", "attack_cw0");
        Assert.Equal(1, jam.PlayTimes);
        // The jam plays once and needs an end event after its start, as the attack does.
        Assert.True(At(jam, "ATTACK_CW_END") > 0);
        Assert.Empty(Anim(d, "火炬树桩", "stand0").Events);
        var berry = Anim(d, "磁暴红莓", "attack0");
        Assert.Equal(1, berry.PlayTimes);
        Assert.True(At(berry, "ATTACK") < At(berry, "ATTACK_END"));
        Assert.Equal("DEATH", Anim(d, "磁暴红莓", "death0").Events[^1].Name);
    }

    [Fact]
    public void TheSneakingImpHasItsHood()
    {
        var a = Real().Armatures["潜行小鬼"];
        Assert.True(a.SlotIndex("头罩") >= 0);
        Assert.True(a.SlotIndex("头部") >= 0 && a.SlotIndex("嘴") >= 0 && a.SlotIndex("右手") >= 0);
    }

    [Fact]
    public void ArmourAndWallSlotsHaveTheirStages()
    {
        var d = Real();
        // Requires at least n displays, so that indexes 0 to n - 1 exist for the code that picks a
        // stage. More displays than n are accepted.
        void Stages(string arm, string slot, int n)
        {
            var a = d.Armatures[arm];
            int i = a.SlotIndex(slot);
            Assert.True(i >= 0, $"{arm} lacks slot {slot}");
            Assert.True(a.Slots[i].Displays.Length >= n, $"{arm}.{slot} needs {n} displays");
        }
        Stages("路障僵尸", "路障", 3);
        Stages("铁桶僵尸", "铁桶", 3);
        Stages("橄榄球僵尸", "头盔", 3); Stages("橄榄球僵尸", "右小胳膊", 1);
        Stages("铁栅门僵尸", "铁栅门", 3);
        // The glass door and the pirate shield use the same slot name as the iron door, so the
        // three carriers can be handled alike.
        Stages("玻璃门僵尸", "铁栅门", 3);
        // The shield needs just one display, where the two doors need three.
        Stages("海盗小鬼盾僵尸", "铁栅门", 1);
        Stages("火炬树桩", "火焰1", 1);
        Stages("坚果墙", "身体1", 3); Stages("坚果墙", "嘴", 2); Stages("坚果墙", "左眼", 3); Stages("坚果墙", "左眼珠", 1);
        Stages("高坚果", "身体1", 3); Stages("高坚果", "嘴", 2); Stages("高坚果", "眼睛", 3);
        Stages("恶魔坚果墙", "身体1", 3);
        Stages("大盾蕨", "盾牌", 3);
        Stages("南瓜罩", "身体", 3); Stages("南瓜罩", "内部", 3);
        Stages("大蒜", "身体", 3); Stages("大蒜", "嘴", 3);
        foreach (var s in new[] { "身体", "右眼", "左眼", "嘴" }) Stages("宅宅萝卜", s, 2);
    }

    [Fact]
    public void SupportPlantsCarryTheirEvents()
    {
        var d = Real();
        foreach (var kind in new[] { "向日葵", "双子向日葵", "阳光菇", "大锤菇", "忧郁菇", "急救萝卜" })
        {
            var atk = Anim(d, kind, "attack0");
            Assert.True(At(atk, "ATTACK") < At(atk, "ATTACK_END"), kind);
        }
        // These mushrooms also need a looping sj0 and an xl0 that reports its end through XL_END.
        foreach (var kind in new[] { "阳光菇", "大锤菇", "忧郁菇", "魅惑菇" })
        {
            Assert.Equal(0, Anim(d, kind, "sj0").PlayTimes);
            Assert.True(At(Anim(d, kind, "xl0"), "XL_END") > 0, kind);
        }
        var cz = Anim(d, "阳光菇", "cz0");
        Assert.True(At(cz, "CZ") < At(cz, "CZ_END"));
        var redy = Anim(d, "急救萝卜", "redy0");
        Assert.True(At(redy, "REDY") < At(redy, "REDY_END"));
        // The bean has its effect in its standing animation: it plays once, with ATTACK before the
        // DEATH that ends it.
        var bean = Anim(d, "咖啡豆", "stand0");
        Assert.Equal(1, bean.PlayTimes);
        Assert.True(At(bean, "ATTACK") < At(bean, "DEATH"));
        // The result is dropped on purpose; the call itself asserts that the armature and its
        // stand0 exist.
        foreach (var kind in new[] { "坚果墙", "高坚果", "恶魔坚果墙", "大盾蕨", "南瓜罩", "大蒜", "魅惑菇", "沉默苹果", "宅宅萝卜" })
            Anim(d, kind, "stand0");
    }

    [Fact]
    public void MushroomMagicAndThornKindsCarryTheirEvents()
    {
        var d = Real();
        // Stricter than At: the full list of event names must match, so an extra, missing or
        // swapped event fails. Times are not compared.
        void Order(string kind, string anim, params string[] events)
        {
            var a = Anim(d, kind, anim);
            Assert.Equal(events, a.Events.Select(e => e.Name).ToArray());
        }
        foreach (var kind in new[] { "胆小菇", "小喷菇", "复仇菇", "大喷菇", "黏液菇", "雷蘑菇", "国王菇" })
        {
            Assert.Equal(0, Anim(d, kind, "sj0").PlayTimes);
            Order(kind, "xl0", "XL_END");
        }
        // 大喷菇 and 黏液菇 are left out of this list because their attack begins with a YW event; they
        // are checked on their own below.
        foreach (var kind in new[] { "胆小菇", "小喷菇", "复仇菇", "雷蘑菇", "侍卫菇", "国王菇", "魔法柠檬", "魔法玫瑰", "魔法闪耀根", "荆棘剑龙" })
            Order(kind, "attack0", "ATTACK", "ATTACK_END");
        Order("胆小菇", "st0", "ST", "ST_END");
        Assert.Equal(0, Anim(d, "胆小菇", "stand_st0").PlayTimes);
        Order("胆小菇", "ql0", "QL", "QL_END");
        Order("侍卫菇", "attack_jz0", "ATTACK_JZ", "ATTACK_END");
        Order("小喷菇", "cz0", "CZ", "CZ_END");
        Order("大喷菇", "attack0", "YW", "ATTACK", "ATTACK_END");
        Order("黏液菇", "attack0", "YW", "ATTACK", "ATTACK_END");
        Order("鼓风草", "attack0", "ATTACK_PLAY", "ATTACK", "ATTACK_END");
        // The shots of one attack are numbered here instead of repeating ATTACK, so each number
        // must appear once and in order.
        Order("荆棘射手", "attack0", "ATTACK1", "ATTACK2", "ATTACK3", "ATTACK_END");
        Order("荆棘刺王蓟", "attack0", "ATTACK1", "ATTACK2", "ATTACK_END");
        Order("荆棘剑龙", "attack_jz0", "ATTACK_JZ", "ATTACK_END");
        Order("魔法莲蓬", "attack0", "ATTACK", "ATTACK_END");
        Assert.Equal(0, Anim(d, "魔法莲蓬", "attack0").PlayTimes);      // it fires on while it has a target
        Assert.Empty(Anim(d, "魔法莲蓬", "attack_redy0").Events);
        foreach (var shot in new[] { "小喷菇子弹", "复仇菇子弹", "魔法柠檬子弹", "魔法玫瑰子弹", "魔法莲蓬子弹", "魔法闪耀根子弹", "荆棘射手子弹", "荆棘剑龙子弹" })
            Order(shot, "zd_death", "DEATH");
        Order("魔法玫瑰大子弹", "dzd_death", "DEATH");
        Anim(d, "魔法玫瑰大子弹", "dzd_stand");
        // An effect has a single animation, whose only event is the DEATH at its end.
        foreach (var fx in new[] { "TX_特效_大喷菇烟雾", "TX_特效_黏液菇烟雾", "TX_特效_雷蘑菇闪电" })
            Order(fx, "play", "DEATH");
    }

    [Fact]
    public void ShotsMowerAndShovelHaveTheirAnimations()
    {
        var d = Real();
        // the fire forms fly and end in animations of their own names
        foreach (var (shot, prefix) in new[] { ("豌豆射手子弹", "zd"), ("寒冰豌豆子弹", "zd"), ("火焰豌豆子弹", "hzd"), ("冰花子弹", "zd"), ("竹笋炮子弹", "zd"),
                     ("嘈杂石榴子弹", "zd"), ("小蛙子弹", "zd"), ("复制松果子弹", "zd"), ("毒蝎草子弹", "zd"), ("燃爆豌豆子弹", "zd"),
                     ("燃爆豌豆火焰子弹", "hzd"), ("火龙果炮子弹", "zd") })
        {
            // Flight has to loop because its length depends on the distance, while the ending
            // plays once and reports DEATH.
            Assert.Equal(0, Anim(d, shot, prefix + "_stand").PlayTimes);
            var death = Anim(d, shot, prefix + "_death");
            Assert.Equal(1, death.PlayTimes);
            Assert.True(At(death, "DEATH") > 0, shot);
        }
        Assert.Equal(0, Anim(d, "割草机", "stand0").PlayTimes);
        Assert.Equal(0, Anim(d, "割草机", "walk0").PlayTimes);
        var shovel = Anim(d, "铲子", "stand0");
        // The shovel closes with an event name of its own instead of DEATH, and it must be the
        // last one.
        Assert.Equal("动画结束", shovel.Events[^1].Name);
        foreach (var name in new[] { "阳光_光芒", "阳光_内核", "脑子", "卡槽图像_绿卡", "卡槽图像_紫卡" })
            Assert.True(d.Drawings.ContainsKey(name), name);
    }

    // armature, animation → its frame events in order (an animation that ends its unit ends with "DEATH"), and its play count
    [Theory]
    [InlineData("樱桃炸弹", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("樱桃炸弹", "death0", "DEATH", 1)]
    [InlineData("毁灭菇", "attack0", "ZD,ZD,ZD,ATTACK,ATTACK_END", 1)]
    [InlineData("毁灭菇", "death0", "DEATH", 1)]
    [InlineData("毁灭菇", "xl0", "XL_END", 1)]
    [InlineData("毁灭菇", "sj0", "", 0)]
    [InlineData("毒爆菇", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("毒爆菇", "death0", "DEATH", 1)]
    [InlineData("毒爆菇", "xl0", "XL_END", 1)]
    [InlineData("荆棘地刺", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("荆棘钢地刺", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("荆棘魔地刺", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("荆棘魔地刺", "death0", "", 0)]                 // dormant: a "DEATH" there would end the spikes
    [InlineData("土豆地雷", "stand0", "", 0)]
    [InlineData("土豆地雷", "tz0", "TZ", 1)]
    [InlineData("土豆地雷", "stand_tz0", "", 0)]
    [InlineData("土豆地雷", "attack0", "DEATH", 1)]
    [InlineData("黑洞瓜", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("黑洞瓜", "attack_cx0", "", 0)]
    [InlineData("窝瓜", "attack0", "ZB,WALK1,WALK0,ATTACK,DEATH", 1)]
    [InlineData("燃爆向日葵", "stand_bz0", "", 0)]
    [InlineData("燃爆向日葵", "attack0", "ATTACK,ATTACK_END", 1)]
    [InlineData("燃爆向日葵", "death0", "DEATH_ATTACK,DEATH", 1)]
    [InlineData("燃爆椰子树", "stand0", "", 0)]
    [InlineData("燃爆椰子树", "death0", "DEATH_ATTACK,DEATH", 1)]
    [InlineData("TX_特效_椰子爆炸", "play", "DEATH", 1)]
    public void Blast_trap_and_vortex_animations_carry_exactly_their_events(string arm, string anim, string events, int playTimes)
    {
        var a = Anim(Real(), arm, anim);
        // Joining the names compares order and repeats at once: the attack of 毁灭菇 must have
        // exactly three ZD before ATTACK.
        Assert.Equal(events, string.Join(",", a.Events.Select(e => e.Name)));
        Assert.Equal(playTimes, a.PlayTimes);
        // The last event must sit on the animation's end, to three decimals, so that the unit is
        // not removed before its animation is over. A list such as ATTACK,ATTACK_END is not held
        // to this.
        if (events.EndsWith("DEATH")) Assert.Equal(a.Duration, a.Events[^1].Time, 3);
    }

    [Fact]
    public void The_coconut_tree_and_the_steel_spikes_have_the_slots_their_looks_set()
    {
        var d = Real();
        var tree = d.Armatures["燃爆椰子树"];
        // Exactly three displays, unlike the minimum that the stage checks above accept.
        Assert.Equal(3, tree.Slots[tree.SlotIndex("身体")].Displays.Length);
        foreach (var s in new[] { "椰子1", "椰子2", "椰子3" }) Assert.True(tree.SlotIndex(s) >= 0, s);
        var steel = d.Armatures["荆棘钢地刺"];
        foreach (var s in new[] { "左刺1", "中刺1", "右刺1" }) Assert.Equal(3, steel.Slots[steel.SlotIndex(s)].Displays.Length);
        // no animation keys the slots the behaviours set by code
        foreach (var (arm, slots) in new[] { (tree, new[] { "身体", "椰子1", "椰子2", "椰子3" }), (steel, new[] { "左刺1", "中刺1", "右刺1" }) })
            foreach (var an in arm.Animations.Values)
                foreach (var s in slots)
                    Assert.DoesNotContain(an.Slots, t => t.Slot == arm.SlotIndex(s));
    }
}
