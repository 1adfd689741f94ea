using System.Globalization;
using Lawnline.Game;
using Lawnline.Tests.Core;

namespace Lawnline.Tests.Plants;

/// <summary>The stance plants: the whisker vine's guard and pool, the carrot triceratops' gore, column count and defence stance.</summary>
public class 姿态Tests
{
    /// <summary>A tap on a unit's clickable part with the pointer, as the player taps it (the level manager's step).</summary>
    static void 点击(测试草坪 g, Data_单位主属性 u)
    {
        var p = u.Transform.Position;
        g.Host.MovePointerToWorld(new Vector3(p.X, p.Y + 0.6f, 0));
        g.E.Input.SetButton(0, true);
        g.Step();
        g.E.Input.SetButton(0, false);
        g.Step();
    }

    /// <summary>A vine in row 1, column 5, tapped into its guard, with the allies made before it links; once linked.</summary>
    static Data_单位主属性 守护中的藤(测试草坪 g, Action<Data_单位主属性> set = null)
    {
        var vine = g.种("美须藤", 1, 5, set);
        g.Step();
        点击(g, vine);
        Assert.Equal("spell", vine.状态机_状态);
        var links = vine.记录事件("SPELL");
        Assert.True(g.直到(() => links.Count > 0, 3f) < 3f);
        return vine;
    }

    static bool 连着(Data_单位主属性 u, Data_单位主属性 vine) => u.替受伤害 == vine && u.状态_美须藤守护 == 1f;

    static int 跟随数(测试草坪 g) => g.E.FindObjectsOfType<TX_美须藤Buff>().Count(f => !f.GameObject.IsDestroying);

    [Fact]
    public void The_vine_links_its_rows_ordinary_allies_and_a_tap_out_of_its_guard_releases_every_one()
    {
        var g = new 测试草坪();
        var a = g.植物(1, 2);
        var b = g.植物(1, 8);
        var vine = 守护中的藤(g);
        Assert.True(连着(a, vine) && 连着(b, vine));
        Assert.Equal(2, 跟随数(g));
        g.Step();
        Assert.True(a.状态_免疫碾压秒杀);
        Assert.Equal(0.75f, a.状态_伤害抗性, 4);
        var c = g.植物(1, 3);                                                   // planted later: linked at the next "SPELL"
        g.Seconds(2.1f);
        Assert.True(连着(c, vine));

        点击(g, vine);
        Assert.Equal("stand", vine.状态机_状态);
        foreach (var u in new[] { a, b, c }) Assert.Equal((null, 0f), (u.替受伤害, u.状态_美须藤守护));
        g.Step(2);
        Assert.Equal(0, 跟随数(g));
    }

    [Fact]
    public void Another_vine_an_ally_linked_elsewhere_an_ally_of_another_row_and_a_shell_are_never_linked()
    {
        var g = new 测试草坪();
        var other = g.种("美须藤", 1, 2);
        var elsewhere = g.植物(1, 3);
        var shell = g.植物(1, 7, u => { u.种植判断_普通 = false; u.种植判断_外壳 = true; });
        var row2 = g.植物(2, 5);
        var free = g.植物(1, 8);
        var someone = g.植物(5, 1);
        elsewhere.替受伤害 = someone;
        var vine = 守护中的藤(g);
        Assert.True(连着(free, vine));
        Assert.Null(other.替受伤害);
        Assert.Equal(someone, elsewhere.替受伤害);
        Assert.Null(shell.替受伤害);
        Assert.Null(row2.替受伤害);
    }

    [Fact]
    public void A_hit_on_a_linked_ally_lands_on_the_vines_pool_and_one_that_finds_it_empty_drops_the_guard()
    {
        var g = new 测试草坪();
        var a = g.植物(1, 2);
        var b = g.植物(1, 3);
        var vine = 守护中的藤(g);
        g.伤害(a, 100f);
        Assert.Equal(300f, a.生命值_当前值);
        Assert.Equal(500f, vine.防具_当前值, 1);
        Assert.Equal(400f, vine.生命值_当前值);
        Assert.Equal("spell", vine.状态机_状态);

        vine.防具_当前值 = 0f;
        g.伤害(a, 100f);
        Assert.Equal(300f, a.生命值_当前值);
        Assert.Equal(300f, vine.生命值_当前值, 1);                              // the hit itself still lands on the vine
        Assert.Equal("stand", vine.状态机_状态);
        foreach (var u in new[] { a, b }) Assert.Equal((null, 0f), (u.替受伤害, u.状态_美须藤守护));
    }

    // what releases the links of an ally standing in no row (a corn dog between its take-off and its landing)
    [Theory]
    [InlineData("tap")]
    [InlineData("empty pool")]
    [InlineData("vine gone")]
    public void An_ally_in_no_row_is_released_too(string how)
    {
        var g = new 测试草坪();
        var dog = g.种("玉米狗", 1, 2);
        var vine = 守护中的藤(g);
        Assert.True(连着(dog, vine));
        dog.离开本行();                                                         // the hop's take-off
        Assert.DoesNotContain(dog, g.M.单位集_获取(1));
        switch (how)
        {
            case "tap": 点击(g, vine); break;
            case "empty pool": vine.防具_当前值 = 0f; g.伤害(vine, 1f); break;
            case "vine gone": vine.生命值_当前值 = 0f; g.Step(); break;
        }
        Assert.Equal((null, 0f), (dog.替受伤害, dog.状态_美须藤守护));
    }

    [Fact]
    public void The_pool_regrows_only_after_8_s_without_hits_at_2_5_percent_of_its_maximum_a_second()
    {
        var g = new 测试草坪();
        var a = g.植物(1, 2);
        var vine = 守护中的藤(g, u => u.防具_当前值 = 300f);
        var bar = vine.行为<AI_美须藤ai>().护盾值;
        g.伤害(vine, 0f);                                                      // a hit: 8 s before it regrows
        float a0 = vine.防具_当前值;
        Assert.InRange(a0, 300f, 320f);                                         // it regrew while nothing hit it
        g.Seconds(5f);
        Assert.Equal(a0, vine.防具_当前值);
        g.伤害(a, 0f);                                                         // a hit on a linked ally restarts the wait
        g.Seconds(7.9f);
        Assert.Equal(a0, vine.防具_当前值);
        g.Seconds(2.1f);
        Assert.InRange(vine.防具_当前值, a0 + 0.025f * 600f * 2f - 0.5f, a0 + 0.025f * 600f * 2f + 0.01f);
        g.Step();
        Assert.Equal(vine.防具_当前值 / 600f, bar.FillAmount, 3);
        g.Seconds(60f);
        Assert.Equal(600f, vine.防具_当前值);                                   // up to its maximum, no further
    }

    [Fact]
    public void The_vine_strikes_the_biggest_enemy_in_reach_and_pushes_bodies_up_to_size_4()
    {
        var g = new 测试草坪();
        var vine = g.种("美须藤", 2, 3);                                        // x −4.5, reach 2.5
        var near = g.假人(2, -3.5f, set: u => u.生命值_上限值 = u.生命值_当前值 = 1000f);
        var big = g.假人(2, -2.5f, set: u => { u.判断_体型 = 4; u.生命值_上限值 = u.生命值_当前值 = 1000f; });
        var blows = vine.记录事件("ATTACK");
        Assert.True(g.直到(() => blows.Count > 0, 3f) < 3f);
        Assert.Equal(big, vine.判断_当前目标);
        Assert.Equal(970f, big.生命值_当前值, 1);
        Assert.Equal(1000f, near.生命值_当前值);
        Assert.Equal(5f, big.击退_击退距离);
    }

    // ------------------------------------------------------------------ the carrot triceratops

    [Fact]
    public void Two_triceratops_in_one_column_each_count_the_other_and_a_lone_one_counts_none()
    {
        var g = new 测试草坪();
        var top = g.种("胡萝卜角龙", 1, 5);
        var bottom = g.种("胡萝卜角龙", 5, 5);
        var lone = g.种("胡萝卜角龙", 2, 7);
        g.Seconds(0.5f);
        g.Step();
        foreach (var (u, n) in new[] { (top, 1), (bottom, 1), (lone, 0) })
        {
            Assert.Equal(n, u.状态_胡萝卜角龙BUFF);
            Assert.Equal(n.ToString(CultureInfo.InvariantCulture), u.行为<AI_胡萝卜角龙ai>().盾牌数字.Text);
            Assert.Equal(n == 1 ? 0.8f : 1f, u.状态_物理抗性, 4);
        }
    }

    [Fact]
    public void A_crippled_target_keeps_one_follower_while_the_gore_renews_it()
    {
        var g = new 测试草坪();
        var tri = g.种("胡萝卜角龙", 2, 3);
        var z = g.假人(2, -3f, set: u => u.生命值_上限值 = u.生命值_当前值 = 10000f);
        var gores = tri.记录事件("ATTACK");
        Assert.True(g.直到(() => gores.Count >= 3, 8f) < 8f);
        Assert.True(z.状态_伤残 > 4.5f);
        Assert.Equal(0.75f, z.属性修正_移动速度, 3);
        Assert.Single(g.E.FindObjectsOfType<TX_伤残Buff>(), f => !f.GameObject.IsDestroying);
        Assert.Equal(10000f - 35f - 2 * 35f * 1.25f, z.生命值_当前值, 1);     // crippled, it takes 1.25 × the piercing gores
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]     // the template made it immune to crushing: the tap out of the stance still clears it
    public void In_its_defence_stance_the_triceratops_neither_attacks_nor_can_be_crushed(bool 模板免疫)
    {
        var g = new 测试草坪();
        var tri = g.种("胡萝卜角龙", 2, 3, u => u.特性_免疫碾压秒杀 = 模板免疫);
        var z = g.假人(2, -3f, set: u => u.生命值_上限值 = u.生命值_当前值 = 10000f);
        g.Step();
        点击(g, tri);
        Assert.Equal("df", tri.状态机_状态);
        Assert.True(tri.特性_免疫碾压秒杀);
        g.Seconds(4f);
        Assert.Equal(10000f, z.生命值_当前值);
        Assert.Equal(0.75f, tri.状态_伤害抗性, 4);
        Assert.NotNull(tri.判断_当前目标);                                      // the scan still chooses
        点击(g, tri);
        Assert.NotEqual("df", tri.状态机_状态);                                 // back to "stand", and at once into an attack
        Assert.False(tri.特性_免疫碾压秒杀);
        g.Step();
        Assert.Equal(1f, tri.状态_伤害抗性, 4);
        Assert.True(g.直到(() => z.生命值_当前值 < 10000f, 3f) < 3f);
    }
}
