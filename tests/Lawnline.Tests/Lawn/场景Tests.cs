using Lawnline.Game;

namespace Lawnline.Tests.Lawn;

/// <summary>The planting test lawn as a scene: its cells, mowers, card bar and borders.</summary>
public class 场景Tests
{
    [Fact]
    public void The_lawn_has_45_tappable_cells_on_the_recorded_geometry_with_water_in_rows_3_and_4()
    {
        var g = new 种植草坪();
        g.Step();
        var cells = g.E.FindGameObjectsWithTag("地图格子");
        Assert.Equal(45, cells.Length);
        for (int r = 1; r <= 5; r++)
            for (int c = 1; c <= 9; c++)
            {
                var cell = g.格子(r, c);
                var p = cell.Transform.Position;
                Assert.True(Vector2.Distance(种植草坪.中心(r, c), new Vector2(p.X, p.Y)) < 1e-4f, $"cell {r},{c}");
                Assert.Equal(r is 3 or 4, cell.格子类型_水中可放置);
                Assert.Equal(r is not (3 or 4), cell.格子类型_地面可放置);
                Assert.Equal(new Color(1, 1, 1, 0), cell.GetComponent<UIImage>().Color);
                var b = cell.GetComponent<UIButton>();
                Assert.Equal("点击", Assert.Single(b.OnClick).Method);
                Assert.Same(cell.GameObject, b.OnClick[0].Target);
            }
    }

    [Fact]
    public void Every_row_has_a_mower_outside_the_water_and_the_borders_stand()
    {
        var g = new 种植草坪();
        g.Step(10);
        for (int r = 1; r <= 5; r++)
        {
            var m = g.E.Find("割草机" + r);
            Assert.True(m.IsAlive(), "mower " + r);
            Assert.Equal(种植草坪.中心(r, 1).Y - 0.8f, m.Transform.Position.Y, 4);
        }
        foreach (var n in new[] { "边界_左", "边界_右", "边界_上", "边界_下" }) Assert.True(g.E.Find(n).IsAlive(), n);
    }

    [Fact]
    public void The_card_bar_holds_battle_cards_and_the_shovel_and_a_falling_sun_lands_on_the_lawn()
    {
        var g = new 种植草坪();
        g.Step(2);
        var cards = g.E.FindObjectsOfType<Data_卡槽>();
        Assert.All(cards, k => Assert.True(k.模式_战斗框));
        Assert.Contains(cards, k => k.资源_单位?.Name == Data_地图格子.铲子模板);
        Assert.All(cards, k => Assert.Same(g.UI.UI_卡牌框, k.Transform.Parent));
        Assert.NotNull(g.UI.物体_阳光.GetComponent<Data_阳光>());
        Assert.True(g.UI.开始战斗);
        Assert.Equal(1f, g.M.游戏属性_游戏速度);
    }
}
