/*
 * Checks plant cards the way a player uses them: take a card, click a cell, then look at the
 * plant, the sun left and the cooldown. 选卡 turns a catalog template into a selected battle card,
 * and the tests click cells of a 种植草坪, where row 1 is ground and row 3 is water. Several tests
 * first click cells the card must refuse, then a cell it must accept, without selecting the card
 * again.
 */
using Lawnline.Game;
using Lawnline.Tests.Lawn;

namespace Lawnline.Tests.Plants;

/// <summary>The catalog cards of these kinds, planted on the planting test lawn.</summary>
public class 卡牌Tests
{
    /// <summary>The kind's catalog card turned into a battle card in the bar, as the battle's start does; selected once ready.</summary>
    static Data_卡槽 选卡(种植草坪 g, string 标签)
    {
        Engine.Current = g.E;
        var go = g.E.Instantiate(g.E.Resources.GetTemplateRequired("卡槽_" + 标签), null, g.卡牌框);
        var k = go.GetComponent<Data_卡槽>();
        Assert.True(k.模式_选卡框);
        // The template starts in catalog mode, so both mode flags have to change. The price is
        // copied into the starting price, from which the spike test later works out the cost.
        k.模式_选卡框 = false;
        k.模式_战斗框 = true;
        k.资源_初始价格 = k.资源_价格;
        // Readiness is read after one frame in battle mode, and the card is selected only once it
        // is ready.
        g.Step();
        Assert.True(k.冷却完成);                                       // a catalog card is ready at the start
        return g.选择(k);
    }

    // kind → price, cooldown after a planting
    [Theory]
    [InlineData("向日葵", 50, 7.5f)]
    [InlineData("阳光菇", 25, 7.5f)]
    [InlineData("宅宅萝卜", 75, 30f)]
    [InlineData("大锤菇", 125, 30f)]
    [InlineData("急救萝卜", 50, 30f)]
    [InlineData("坚果墙", 50, 30f)]
    [InlineData("高坚果", 125, 30f)]
    [InlineData("恶魔坚果墙", 100, 30f)]
    [InlineData("大盾蕨", 100, 30f)]
    [InlineData("南瓜罩", 125, 30f)]
    [InlineData("大蒜", 50, 7.5f)]
    [InlineData("魅惑菇", 75, 30f)]
    [InlineData("沉默苹果", 75, 30f)]
    [InlineData("樱桃炸弹", 150, 50f)]
    [InlineData("毁灭菇", 125, 50f)]
    [InlineData("毒爆菇", 100, 30f)]
    [InlineData("荆棘地刺", 100, 7.5f)]
    [InlineData("土豆地雷", 25, 30f)]
    [InlineData("黑洞瓜", 200, 50f)]
    [InlineData("窝瓜", 50, 30f)]
    [InlineData("燃爆向日葵", 75, 24f)]
    [InlineData("燃爆椰子树", 175, 30f)]
    [InlineData("蝴蝶兰", 100, 30f)]
    [InlineData("美人樱", 75, 30f)]
    [InlineData("天使棉", 125, 30f)]
    [InlineData("全息花圈", 100, 30f)]
    [InlineData("鲜血花圈", 75, 30f)]
    [InlineData("豌豆田", 100, 7.5f)]
    [InlineData("毒樟木", 100, 7.5f)]
    [InlineData("油糊地衣", 50, 7.5f)]
    [InlineData("蒲公英", 100, 30f)]
    [InlineData("幽灵辣椒", 150, 50f)]
    [InlineData("骑士向日葵", 150, 15f)]
    [InlineData("骑士豌豆", 225, 30f)]
    [InlineData("公主向日葵", 125, 30f)]
    [InlineData("无赖花", 150, 15f)]
    [InlineData("美须藤", 175, 30f)]
    [InlineData("胡萝卜角龙", 175, 20f)]
    [InlineData("小种子", 50, 7.5f)]
    [InlineData("魔法书叶", 100, 15f)]
    public void A_card_plants_its_kind_on_a_ground_cell_for_its_price_and_shows_its_picture(string kind, int price, float cooldown)
    {
        var g = new 种植草坪();
        // 500 sun covers the dearest card of the table, which costs 225.
        g.UI.资源_阳光 = 500;
        var k = 选卡(g, kind);
        Assert.Equal(price, k.资源_价格);
        Assert.Equal("图标_" + kind, k.资源_图像.Name);
        Assert.Equal(cooldown, k.冷却_上限值);
        g.点击(1, 4);
        var u = Assert.Single(g.全部(kind));
        Assert.Equal(种植草坪.中心(1, 4).X, u.Transform.Position.X, 4);
        Assert.Equal(500 - price, g.UI.资源_阳光);
        // Planting restarts the cooldown: the current value is back at 0 against the limit checked
        // above.
        Assert.Equal(0f, k.冷却_当前值);
        // The row and the survival of the plant are read after a few frames, so that its own start
        // has run.
        g.Step(3);
        Assert.Equal(1, u.判断_行);
        Assert.True(u.IsAlive());
    }

    [Fact]
    public void The_lily_pad_card_takes_only_water_and_a_ground_card_then_plants_on_the_pad()
    {
        var g = new 种植草坪();
        g.UI.资源_阳光 = 500;
        var k = 选卡(g, "睡莲");
        Assert.True(k.绿卡);
        // Row 1 is ground, so nothing is planted. The card stays selected, and the click on row 3
        // plants the pad for 25 sun.
        g.点击(1, 4);
        Assert.Empty(g.全部("睡莲"));
        g.点击(3, 4);
        var pad = Assert.Single(g.全部("睡莲"));
        Assert.Equal(475, g.UI.资源_阳光);
        g.Step(3);
        选卡(g, "骑士向日葵");
        g.点击(3, 4);
        var knight = Assert.Single(g.全部("骑士向日葵"));
        g.Step(3);
        Assert.True(knight.IsAlive());
        Assert.Contains(knight, pad.承载单位);
        // A plant on the pad stands as high as the pad is tall.
        Assert.Equal(pad.判断_身高, knight.判断_高度);
        Assert.Equal("cz", pad.状态机_状态);
    }

    [Fact]
    public void The_coffee_card_takes_only_a_cell_whose_plant_sleeps_and_wakes_it()
    {
        var g = new 种植草坪();
        g.M.游戏属性_白天 = true;
        g.UI.资源_阳光 = 500;
        // By day the hammer mushroom sleeps and the sunflower does not, which gives one cell to
        // accept and one to refuse.
        var 睡 = g.站("Obj_大锤菇", 1, 4);
        var 醒 = g.站("Obj_向日葵", 1, 5);
        g.Step();
        var k = 选卡(g, "咖啡豆");
        g.点击(1, 3);
        g.点击(1, 5);
        Assert.Empty(g.全部("咖啡豆"));
        Assert.Equal(500, g.UI.资源_阳光);
        g.点击(1, 4);
        Assert.Single(g.全部("咖啡豆"));
        Assert.Equal(425, g.UI.资源_阳光);
        // The bean works with a delay: after 1.2 s the mushroom must be awake, and 1 s later the
        // bean itself must be gone.
        g.Seconds(1.2f);
        Assert.True(睡.特性_使用咖啡豆);
        Assert.NotEqual("sj", 睡.状态机_状态);
        g.Seconds(1f);
        Assert.Empty(g.全部("咖啡豆"));
    }

    [Fact]
    public void The_twin_card_replaces_a_sunflower_and_nothing_else()
    {
        var g = new 种植草坪();
        g.UI.资源_阳光 = 500;
        var sun = g.站("Obj_向日葵", 1, 4);
        g.站("Obj_坚果墙", 1, 5);
        g.Step();
        var k = 选卡(g, "双子向日葵");
        Assert.True(k.紫卡);
        g.点击(1, 3);
        g.点击(1, 5);
        Assert.Empty(g.全部("双子向日葵"));
        g.点击(1, 4);
        g.Step();
        Assert.False(sun.IsAlive());
        Assert.Single(g.全部("双子向日葵"));
        // 500 less 150, paid once: the two refused clicks cost nothing.
        Assert.Equal(350, g.UI.资源_阳光);
    }

    [Theory]
    [InlineData("荆棘钢地刺")]
    [InlineData("荆棘魔地刺")]
    public void A_spike_upgrade_card_replaces_thorn_spikes_and_nothing_else(string kind)
    {
        var g = new 种植草坪();
        g.UI.资源_阳光 = 500;
        var spikes = g.站("Obj_荆棘地刺", 1, 4);
        g.站("Obj_坚果墙", 1, 5);
        g.Step();
        var k = 选卡(g, kind);
        Assert.True(k.紫卡);
        Assert.False(k.绿卡);
        g.点击(1, 3);
        g.点击(1, 5);
        Assert.Empty(g.全部(kind));
        g.点击(1, 4);
        g.Step();
        Assert.False(spikes.IsAlive());
        var u = Assert.Single(g.全部(kind));
        // The cost is taken from the starting price that 选卡 stored, so the table needs no prices
        // for the two upgrades.
        Assert.Equal(500 - k.资源_初始价格, g.UI.资源_阳光);
        Assert.False(u.绿卡);
    }

    [Fact]
    public void The_gloom_card_on_a_woken_fume_mushroom_keeps_it_awake()
    {
        var g = new 种植草坪();
        g.M.游戏属性_白天 = true;
        g.UI.资源_阳光 = 500;
        // The flag keeps this mushroom awake by day. The upgrade is a new unit, so it stays awake
        // only if the flag is carried over to it.
        g.站("测试_大喷菇", 1, 4, u => u.特性_使用咖啡豆 = true);
        g.Step();
        选卡(g, "忧郁菇");
        g.点击(1, 4);
        g.Step();
        var u = Assert.Single(g.全部("忧郁菇"));
        Assert.True(u.特性_使用咖啡豆);
        Assert.Equal("stand", u.状态机_状态);
    }

    [Fact]
    public void The_shell_card_covers_a_planted_sunflower()
    {
        var g = new 种植草坪();
        g.UI.资源_阳光 = 500;
        var sun = g.站("Obj_向日葵", 1, 4);
        g.Step();
        选卡(g, "南瓜罩");
        g.点击(1, 4);
        g.Step();
        // Shell and sunflower share the cell: unlike an upgrade card, the shell leaves the plant
        // that stood there alive.
        Assert.Single(g.全部("南瓜罩"));
        Assert.True(sun.IsAlive());
    }
}
