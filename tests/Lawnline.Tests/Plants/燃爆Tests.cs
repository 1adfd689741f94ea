/*
 * Checks when the blast sunflower and the blast coconut tree go off, whom their blasts strike and
 * how coconuts are spent and gained. Each test builds its own lawn, places the plant among other
 * units, steps frames and then compares health, animation states and coconut counts. Events are
 * counted by listeners that hear only what comes after they are attached, so each one is attached
 * before the frames that should deliver its event. The plant under test stands in column 5 at x
 * 1.5, and distances are measured from there.
 */
using Lawnline.Game;
using Lawnline.Tests.Core;
using Lawnline.Tests.Lawn;

namespace Lawnline.Tests.Plants;

/// <summary>The blast line: the blast sunflower and the blast coconut tree.</summary>
public class 燃爆Tests
{
    /// <summary>
    /// Sets the day flag before the caller places a plant, so the plant's first frame already sees
    /// it. The sunflower's payment test relies on the default frame of 0.05 s when it turns frame
    /// numbers into seconds.
    /// </summary>
    static 测试草坪 草坪(bool day, float frame = 0.05f)
    {
        var g = new 测试草坪(frameTime: frame);
        g.M.游戏属性_白天 = day;
        return g;
    }

    /// <summary>A plain ally (the test plant) of row r at x on the walkers' line, with 1000 health.</summary>
    static Data_单位主属性 友(测试草坪 g, int r, float x, Action<Data_单位主属性> set = null) =>
        g.单位("Obj_测试植物", new Vector2(x, 测试草坪.中心(r, 1).Y - 0.8f), u => { u.生命值_上限值 = u.生命值_当前值 = 1000f; set?.Invoke(u); });

    /// <summary>A still enemy (no behaviour) of row r at x with 5000 health.</summary>
    static Data_单位主属性 敌(测试草坪 g, int r, float x) => g.僵尸(r, x, u => u.生命值_上限值 = u.生命值_当前值 = 5000f);

    // ------------------------------------------------------------------ the sunflower

    [Theory]
    [InlineData(true, 4f)]
    [InlineData(false, 4f / 0.75f)]
    public void The_blast_sunflower_pays_exactly_seven_times_50_then_dies_in_its_blast(bool day, float charge)
    {
        var g = 草坪(day);
        var p = g.种("燃爆向日葵", 2, 5, u => { u.攻击_间隔 = 0f; u.攻击_间隔上限 = 4f; u.攻击_伤害值 = 100f; });
        var ally = 友(g, 1, 2.5f);
        var drops = p.记录事件("ATTACK");
        var blasts = p.记录事件("DEATH_ATTACK");
        int start = g.UI.资源_阳光;
        // Allows 1.5 s on top of each charge and 3 s for the death: by day 7 x 5.5 + 3 = 41.5 s.
        // The returned time is not used, as the next line shows whether the plant died.
        g.直到(() => !p.IsAlive(), 7 * (charge + 1.5f) + 3f);
        Assert.False(p.IsAlive());
        Assert.Equal(7, drops.Count);
        Assert.Single(blasts);
        // Sunlight still on its way to the counter gets two more seconds to arrive.
        g.Seconds(2f);
        Assert.Equal(start + 7 * 50, g.UI.资源_阳光);
        // Seven drops leave six gaps. By day a gap must lie between 4.3 and 4.75 s; by night, with
        // a charge of 5.33 s, between about 5.63 and 6.08 s.
        for (int i = 1; i < 7; i++)
            Assert.InRange((drops[i] - drops[i - 1]) * 0.05f, charge + 0.3f, charge + 0.75f);  // the charge and the lead-in to "ATTACK"
        // The ally stands 1 away and loses 100 just once, so the seven payments did it no harm.
        Assert.Equal(900f, ally.生命值_当前值);
    }

    [Fact]
    public void The_blast_sunflower_stands_about_to_burst_once_two_drops_or_fewer_remain()
    {
        var g = 草坪(true);
        var p = g.种("燃爆向日葵", 2, 5);
        var ai = p.行为<AI_燃爆向日葵ai>();
        g.Step();
        Assert.Equal("stand", p.状态机_状态);
        // Writing the count by hand reaches the last stage without waiting for the payments before
        // it.
        ai.次数 = 2;
        g.Step();
        Assert.Equal("stand_bz", p.状态机_状态);
        // A full interval lets the next frame start an attack at once.
        p.攻击_间隔 = p.攻击_间隔上限;
        g.Step();
        Assert.Equal("attack", p.状态机_状态);                   // it produces from "stand_bz" as well
    }

    [Fact]
    public void A_fire_hit_of_any_strength_kills_the_blast_sunflower_and_its_death_blast_hurts_allies_only()
    {
        var g = 草坪(true, 0.02f);
        var p = g.种("燃爆向日葵", 2, 5, u => u.攻击_伤害值 = 100f);   // x 1.5, reach 4
        // Row 3 is water, so this ally needs the trait to stand there; like the flying one it is 3
        // away in x, on a row beside the plant.
        var 近友 = 友(g, 3, -1.5f, u => u.特性_可下水 = true);
        var 空友 = 友(g, 1, 4.5f, u => u.判断_碰撞类型 = 单位_碰撞类型.飞行);
        // At 5.5 away it is beyond the reach of 4. The next two are within reach and are spared
        // only for being underground or proof against friendly damage.
        var 远友 = 友(g, 2, 7f);
        var 底友 = 友(g, 1, 1.5f, u => u.判断_碰撞类型 = 单位_碰撞类型.地底);
        var 免友 = 友(g, 2, 2.5f, u => u.特性_不受友方伤害 = true);
        var 甲友 = 友(g, 2, 0.5f, u => { u.防具_名称 = "甲"; u.防具_上限值 = u.防具_当前值 = 500f; });
        var 敌人 = 敌(g, 2, 2f);
        g.Step(2);
        // So small an amount leaves the death to the fire element, not to lost health.
        g.伤害(p, 0.01f, e: 伤害_属性类型.火焰);
        g.Step();
        Assert.Equal("death", p.状态机_状态);
        var blasts = p.记录事件("DEATH_ATTACK");
        g.直到(() => blasts.Count > 0, 3f);
        Assert.Equal(900f, 近友.生命值_当前值);
        Assert.Equal(900f, 空友.生命值_当前值);
        Assert.Equal(900f, 甲友.生命值_当前值);                    // on the armour and again through it
        Assert.Equal(400f, 甲友.防具_当前值);
        foreach (var u in new[] { 远友, 底友, 免友 }) Assert.Equal(1000f, u.生命值_当前值);
        Assert.Equal(5000f, 敌人.生命值_当前值);
        Assert.True(g.直到(() => !p.IsAlive(), 2f) < 2f);
    }

    // ------------------------------------------------------------------ the tree

    /// <summary>A tree in row 2, column 5 (x 1.5) holding coconuts, with a coconut blast of 400 (200 in its row).</summary>
    static Data_单位主属性 树(测试草坪 g, int coconuts, int r = 2, int c = 5) =>
        g.种("燃爆椰子树", r, c, u => { u.攻击_伤害值 = 400f; u.GetComponent<AI_燃爆椰子树ai>().椰子 = coconuts; });

    [Fact]
    public void A_fall_from_full_to_20_percent_sets_off_one_coconut_and_the_last_two_go_on_two_frames_at_death()
    {
        var g = 草坪(true, 0.02f);
        var t = 树(g, 3);
        var ai = t.行为<AI_燃爆椰子树ai>();
        // In x the two near enemies stand 2 and 2.5 from the tree, the far one 5.5 and the ally
        // 1.5.
        var 本行 = 敌(g, 2, 3.5f);
        var 邻行 = 敌(g, 1, -1f);
        var 远 = 敌(g, 2, 7f);
        var 盟 = 友(g, 2, 0f);
        g.Step();
        Assert.All(new[] { "椰子1", "椰子2", "椰子3" }, s => Assert.Equal(0, t.显示(s)));
        // The fall passes over the middle stage in a single frame, and still costs one coconut,
        // not two.
        g.伤害(t, 0.8f * t.生命值_上限值);
        g.Step();
        Assert.Equal(2, ai.椰子);
        Assert.Equal(2, t.显示("身体"));
        Assert.Equal(5000f - 200f, 本行.生命值_当前值);               // half strength in its own row
        Assert.Equal(5000f - 100f, 邻行.生命值_当前值);               // a quarter in the rows beside
        Assert.Equal(5000f, 远.生命值_当前值);
        Assert.Equal(1000f - 200f, 盟.生命值_当前值);                 // allies alike
        // A second without further harm shows that the stage passed over is not charged later.
        g.Seconds(1f);
        Assert.Equal(2, ai.椰子);
        Assert.Equal(-1, t.显示("椰子3"));                           // the coconuts shown follow from the next frame
        Assert.Equal(0, t.显示("椰子2"));

        g.伤害(t, 1000f);
        var counts = new List<int>();
        // Reading after each frame shows the last two coconuts going one per frame, 2 to 1 to 0.
        // With the first, the enemy in the row has then taken 3 x 200 = 600.
        for (int i = 0; i < 3; i++) { g.Step(); counts.Add(ai.椰子); }
        Assert.Equal(new[] { 1, 0, 0 }, counts);
        Assert.Equal("death", t.状态机_状态);
        Assert.Equal(5000f - 3 * 200f, 本行.生命值_当前值);
    }

    [Fact]
    public void The_tree_looks_follow_its_health_both_ways_and_only_a_fall_costs_a_coconut()
    {
        var g = 草坪(true, 0.02f);
        var t = 树(g, 3);
        var ai = t.行为<AI_燃爆椰子树ai>();
        float max = t.生命值_上限值;
        (float health, int look, int coconuts)[] steps =
        {
            (0.6f, 1, 2),    // into the middle stage: one
            (0.9f, 0, 2),    // healed back to the top: none
            (0.5f, 1, 1),    // a new fall: one
            (0.2f, 2, 0),    // to the bottom: another
            (0.5f, 1, 0),
        };
        // All steps run on one tree, so each starts from what the last one left: the coconuts go
        // 3, 2, 2, 1, 0, 0. Health is written directly, so the tree must notice the change on its
        // own frame, without a hit.
        foreach (var (health, look, coconuts) in steps)
        {
            t.生命值_当前值 = health * max;
            g.Step();
            Assert.Equal(look, t.显示("身体"));
            Assert.Equal(coconuts, ai.椰子);
        }
    }

    [Fact]
    public void The_trees_death_blast_strikes_its_own_camp_within_4_and_feeds_the_trees_it_reaches()
    {
        var g = 草坪(true, 0.02f);
        // With no coconuts of its own, the tree deals only its death blast: the ally 3 away loses
        // the full 400, where a coconut would take 200.
        var t = 树(g, 0);
        var 邻树 = 树(g, 1, 1, 6);                                  // 3 away, a row up
        var 远树 = 树(g, 1, 2, 8);                                  // 9 away
        var 满树 = 树(g, 3, 3, 4);                                  // water row: let it float
        满树.特性_可下水 = true;
        var 盟 = 友(g, 2, 4.5f);
        var 敌人 = 敌(g, 2, 3f);
        g.Step();
        g.伤害(t, 5000f);
        var blasts = t.记录事件("DEATH_ATTACK");
        g.直到(() => blasts.Count > 0, 3f);
        Assert.Equal(2, 邻树.行为<AI_燃爆椰子树ai>().椰子);
        Assert.Equal(邻树.生命值_上限值, 邻树.生命值_当前值);        // its own camp's blast family does it no harm
        Assert.Equal(1, 远树.行为<AI_燃爆椰子树ai>().椰子);
        Assert.Equal(3, 满树.行为<AI_燃爆椰子树ai>().椰子);            // three at most
        Assert.Equal(600f, 盟.生命值_当前值);
        Assert.Equal(5000f, 敌人.生命值_当前值);
    }

    [Fact]
    public void A_blast_card_on_a_tree_with_three_coconuts_sets_one_off_and_refills_it()
    {
        var g = new 种植草坪();
        g.UI.资源_阳光 = 1000;
        var tree = g.站("Obj_燃爆椰子树", 2, 5, u => { u.攻击_伤害值 = 400f; u.GetComponent<AI_燃爆椰子树ai>().椰子 = 3; });
        var z = g.单位("Obj_测试僵尸", 种植草坪.中心(2, 6) - new Vector2(0, 0.8f));
        g.Step(3);
        var ai = tree.GetComponent<AI_燃爆椰子树ai>();
        foreach (var card in new[] { "卡槽_樱桃炸弹", "卡槽_毁灭菇" })
        {
            Engine.Current = g.E;
            var k = g.E.Instantiate(g.E.Resources.GetTemplateRequired(card), null, g.卡牌框).GetComponent<Data_卡槽>();
            k.模式_选卡框 = false;
            k.模式_战斗框 = true;
            k.资源_初始价格 = k.资源_价格;
            g.Step();
            // Read anew for each card, so that each round measures its own loss of 200.
            float before = z.生命值_当前值;
            g.选择(k);
            g.点击(2, 5);
            // Three is also the count before the click, so the zombie's loss below is what proves
            // that one coconut went off and was replaced.
            Assert.Equal(3, ai.椰子);
            Assert.Equal(before - 200f, z.生命值_当前值, 3);
            Assert.Empty(g.全部("樱桃炸弹"));
            Assert.Empty(g.全部("毁灭菇"));
        }
        Assert.Equal(1000 - 150 - 125, g.UI.资源_阳光);
    }
}
