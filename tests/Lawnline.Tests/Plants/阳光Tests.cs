/*
 * Measures sun income by reading a camp's currency before and after letting a night lawn run. A
 * producer charges its interval, plays its attack animation, and the sun it drops collects itself
 * a moment later, so payment comes noticeably after the interval is full. Tests shorten the wait
 * by planting with a nearly full interval, or by writing the interval and growth countdown
 * directly. Lawn rules and sandbox mode are set before planting, so they hold from the plant's
 * first frame.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Plants;

/// <summary>The sun producers: what they pay, into whose currency, on what timer, and when they pay nothing.</summary>
public class 阳光Tests
{
    /// <summary>
    /// Night is the default so that the sun mushroom is awake; the sleeping test asks for day.
    /// </summary>
    static 测试草坪 草坪(bool day = false, float frame = 0.05f)
    {
        var g = new 测试草坪(frameTime: frame);
        g.M.游戏属性_白天 = day;
        return g;
    }

    /// <summary>
    /// Any camp other than 1 reads the second currency. Callers get the opposite camp as 3 - camp,
    /// which swaps 1 and 2.
    /// </summary>
    static int 阳光(测试草坪 g, int camp) => camp == 1 ? g.UI.资源_阳光 : g.UI.资源_阳光2;

    // kind, camp → amount paid by one production
    [Theory]
    [InlineData("向日葵", 1, 25)]
    [InlineData("向日葵", 2, 25)]
    [InlineData("双子向日葵", 1, 50)]
    [InlineData("阳光菇", 1, 15)]
    [InlineData("阳光菇", 2, 15)]
    public void A_producer_pays_its_amount_into_its_camps_currency_once_its_interval_is_full(string kind, int camp, int amount)
    {
        var g = 草坪();
        // Leaves 3 s of charging: the check at 2.5 s falls before production, and the one at 5.5 s
        // leaves time for the animation and the collection.
        var p = g.种(kind, 2, 3, u => { u.判断_阵营 = camp; u.攻击_间隔 = u.攻击_间隔上限 - 3f; });
        int own = 阳光(g, camp), other = 阳光(g, 3 - camp);
        g.Seconds(2.5f);
        Assert.Equal(own, 阳光(g, camp));                    // not before the interval is full
        g.Seconds(3f);
        Assert.Equal(own + amount, 阳光(g, camp));           // the sun popped out, landed and collected itself
        Assert.Equal(other, 阳光(g, 3 - camp));
        // No uncollected sun may remain, otherwise a later payment could still change the totals.
        Assert.DoesNotContain(g.E.FindObjectsOfType<Data_阳光>(), s => !s.拾取状态 && !s.GameObject.IsDestroying);
    }

    [Fact]
    public void A_sunflower_pays_again_every_charged_cycle()
    {
        var g = 草坪();
        var p = g.种("向日葵", 2, 3, u => u.攻击_间隔 = 20f);
        int start = g.UI.资源_阳光;
        float first = g.直到(() => g.UI.资源_阳光 > start, 10f);
        float second = g.直到(() => g.UI.资源_阳光 > start + 25, 30f);
        Assert.InRange(first, 4f, 6.5f);
        // The second wait covers a whole charge from empty, while the first covered only what was
        // left above 20 plus the sun's way into the currency.
        Assert.InRange(second, 24f, 25.2f);
        Assert.Equal(start + 50, g.UI.资源_阳光);
    }

    [Theory]
    [InlineData("向日葵")]
    [InlineData("双子向日葵")]
    [InlineData("阳光菇")]
    [InlineData("燃爆向日葵")]
    public void Under_the_no_production_rule_a_producer_pays_nothing_and_its_interval_stands(string kind)
    {
        var g = 草坪();
        g.M.游戏规则_植物不生产阳光 = true;
        var p = g.种(kind, 2, 3, u => u.攻击_间隔 = 20f);
        int start = g.UI.资源_阳光;
        g.Seconds(30f);
        Assert.Equal(start, g.UI.资源_阳光);
        // The interval has not moved at all in 30 s, so the rule stops the charging itself and not
        // just the payment.
        Assert.Equal(20f, p.攻击_间隔);
        Assert.Equal("stand", p.状态机_状态);
    }

    [Fact]
    public void In_the_sandbox_the_interval_fills_but_nothing_is_made_until_the_sandbox_ends()
    {
        var g = 草坪();
        g.UI.沙盒模式 = true;
        var p = g.种("向日葵", 2, 3, u => u.攻击_间隔 = 23f);
        g.Seconds(3f);
        // Unlike under the no-production rule, charging goes on here and only the attack is held
        // back.
        Assert.True(p.攻击_间隔 >= p.攻击_间隔上限);
        Assert.Equal("stand", p.状态机_状态);
        g.UI.沙盒模式 = false;
        // With the interval already full, one frame after the sandbox ends is enough to begin.
        g.Step();
        Assert.Equal("attack", p.状态机_状态);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void The_twin_drops_its_two_suns_either_side_and_spurs_every_other_allied_sunflower(float facing)
    {
        var g = 草坪();
        var twin = g.种("双子向日葵", 2, 3, u => { u.判断_前进方向 = facing; u.攻击_间隔 = 23.5f; });
        var 同行 = g.种("向日葵", 2, 5);
        var 他行 = g.种("向日葵", 5, 1);
        var 敌 = g.种("向日葵", 1, 7, u => u.判断_阵营 = 2);
        // An ally that is not a sunflower, to show that the spur goes by kind and not only by
        // camp.
        var 非葵 = g.种("坚果墙", 2, 6);
        var sounds = new List<int>();
        var xs = new List<float>();
        g.Step(); // the twin's own listener first
        twin.Data_Arm.AddEventListener(ArmatureEvent.FrameEvent, (_, e) =>
        {
            if (e.Name != "ATTACK") return;
            // Listeners run in the order they were added, so the twin has already dropped its suns
            // and their positions are read before they can move.
            xs.AddRange(g.E.FindObjectsOfType<Data_阳光>().Select(s => s.Transform.Position.X));
            sounds.Add(g.E.FindGameObjectsWithTag("音效").Count(o => o.GetComponent<AudioSource>()?.Clip?.Name == "音效_阳光生产"));
        });
        g.直到(() => xs.Count > 0, 3f);
        float x = twin.Transform.Position.X;
        // The order follows the facing: the first sun lands behind the twin and the second ahead,
        // so for -1 the pair is x + 0.5, x - 0.5.
        Assert.Equal(new[] { x - 0.5f * facing, x + 0.5f * facing }, xs.ToArray());
        // A single entry of 2 means one event and one production sound per sun.
        Assert.Equal(new[] { 2 }, sounds);
        // The spur lasts 12 s and may have run for a frame or so when it is read; it reaches the
        // same row and a distant one alike.
        Assert.InRange(同行.状态_双子向日葵BUFF, 11.9f, 12f);
        Assert.InRange(他行.状态_双子向日葵BUFF, 11.9f, 12f);
        Assert.Equal(0f, twin.状态_双子向日葵BUFF);
        Assert.Equal(0f, 敌.状态_双子向日葵BUFF);
        Assert.Equal(0f, 非葵.状态_双子向日葵BUFF);
    }

    [Fact]
    public void The_sun_mushroom_grows_twice_and_its_suns_are_worth_15_then_25_then_50()
    {
        var g = 草坪();
        var p = g.种("阳光菇", 2, 3);
        var ai = p.行为<AI_阳光菇ai>();
        g.Step();
        // Compared to the nearest whole number, because the countdown has already started in the
        // first frame.
        Assert.Equal(180f, ai.成长时间, 0);
        Assert.Equal(单位_碰撞类型.低矮, p.判断_碰撞类型);
        var paid = new List<int>();
        for (int n = 0; n < 3; n++)
        {
            // Production is forced each round instead of waiting for a full charge, so each
            // payment shows the worth at the current growth stage.
            p.攻击_间隔 = p.攻击_间隔上限;
            int before = g.UI.资源_阳光;
            g.直到(() => g.UI.资源_阳光 > before, 5f);
            paid.Add(g.UI.资源_阳光 - before);
            if (n < 2)
            {
                // Nearly ends the 180 s countdown. The mushroom must then pass through "cz" and
                // return to "stand" before the next payment is measured.
                ai.成长时间 = 0.05f;
                g.直到(() => p.状态机_状态 == "cz", 2f);
                g.直到(() => p.状态机_状态 == "stand", 3f);
                Assert.Equal(n + 1, ai.成长层数);
                // Growing lifts it from the low collision kind to the ordinary ground one, and the
                // second growth leaves it there.
                Assert.Equal(单位_碰撞类型.地面, p.判断_碰撞类型);
            }
        }
        Assert.Equal(new[] { 15, 25, 50 }, paid);
        Assert.Equal(1.3f * 1.3f, p.属性修正_尺寸, 3);
        // An expired countdown would trigger growth if any were left; after two stages it has no
        // effect.
        ai.成长时间 = 0f;
        g.Seconds(2f);
        Assert.Equal(2, ai.成长层数);                       // no third growth
        Assert.NotEqual("cz", p.状态机_状态);
    }

    [Fact]
    public void A_sleeping_sun_mushroom_neither_charges_nor_grows_and_woken_it_does_both()
    {
        var g = 草坪(day: true);
        var p = g.种("阳光菇", 2, 3, u => u.攻击_间隔 = 5f);
        var ai = p.行为<AI_阳光菇ai>();
        g.Seconds(10f);
        Assert.Equal("sj", p.状态机_状态);
        Assert.Equal(5f, p.攻击_间隔);
        // Exactly 180, in contrast to the waking mushroom: asleep, not even one frame is taken
        // off.
        Assert.Equal(180f, ai.成长时间);
        // Writing the state "xl" wakes it, and charging and growth both resume from the values
        // they had stopped at.
        p.状态机_状态 = "xl";
        g.Seconds(2f);
        Assert.True(p.攻击_间隔 > 5f);
        Assert.True(ai.成长时间 < 180f);
    }

    // day, restored from the endless save, sandbox, no-production rule → sun given
    [Theory]
    [InlineData(true, false, false, false, 100)]
    [InlineData(false, false, false, false, 50)]
    [InlineData(true, true, false, false, 0)]
    [InlineData(true, false, true, false, 0)]
    [InlineData(true, false, false, true, 0)]
    public void The_homebody_radish_gives_one_sun_when_planted(bool day, bool endless, bool sandbox, bool rule, int sun)
    {
        var g = 草坪(day);
        g.UI.沙盒模式 = sandbox;
        g.M.游戏规则_植物不生产阳光 = rule;
        int start = g.UI.资源_阳光;
        var p = g.种("宅宅萝卜", 2, 3, u => u.无尽创建 = endless);
        // Long enough that a repeated payment would show up in the total.
        g.Seconds(30f);
        Assert.Equal(start + sun, g.UI.资源_阳光);
        // The radish cannot be shovelled up, except in the sandbox; this holds even when it gave
        // no sun.
        Assert.Equal(!sandbox, p.特性_不能被铲掉);
    }

    [Fact]
    public void The_homebody_radish_shows_its_hurt_face_once_hurt()
    {
        var g = 草坪();
        var p = g.种("宅宅萝卜", 2, 3);
        g.Step();
        string[] face = { "身体", "右眼", "左眼", "嘴" };
        Assert.All(face, s => Assert.Equal(0, p.显示(s)));
        // A single point of damage already switches all four face parts and sets the critical
        // state to 1.
        g.伤害(p, 1);
        g.Step();
        Assert.All(face, s => Assert.Equal(1, p.显示(s)));
        Assert.Equal(1, p.生命值_临界状态);
    }
}
