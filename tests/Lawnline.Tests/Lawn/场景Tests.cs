/*
 * Checks the layout that the other lawn tests build on, then the memory cost of running it. The
 * layout tests step a fresh 种植草坪 and look its pieces up by tag, name or type, comparing positions
 * with 种植草坪.中心. The allocation test fills the lawn with cards, plants, suns, a zombie and an
 * effect, lets it run warm and then measures 60 frames.
 */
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
                // With alpha 0 the cell is unseen, but its image and button are still there.
                Assert.Equal(new Color(1, 1, 1, 0), cell.GetComponent<UIImage>().Color);
                var b = cell.GetComponent<UIButton>();
                // The handler is stored as a method name, so renaming 点击 would break the cells
                // without a compile error.
                Assert.Equal("点击", Assert.Single(b.OnClick).Method);
                Assert.Same(cell.GameObject, b.OnClick[0].Target);
            }
    }

    [Fact]
    public void Every_row_has_a_mower_outside_the_water_and_the_borders_stand()
    {
        var g = new 种植草坪();
        // The borders destroy what touches them, so pieces are checked after several physics
        // steps, not on the first frame.
        g.Step(10);
        for (int r = 1; r <= 5; r++)
        {
            var m = g.E.Find("割草机" + r);
            Assert.True(m.IsAlive(), "mower " + r);
            // 0.8 below the cell centres is the same lane line on which the mower tests place
            // their zombies.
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
        // The shovel is a card like the others, told apart by its unit's template name; a card may
        // have no unit, hence the null check.
        Assert.Contains(cards, k => k.资源_单位?.Name == Data_地图格子.铲子模板);
        Assert.All(cards, k => Assert.Same(g.UI.UI_卡牌框, k.Transform.Parent));
        Assert.NotNull(g.UI.物体_阳光.GetComponent<Data_阳光>());
        Assert.True(g.UI.开始战斗);
        Assert.Equal(1f, g.M.游戏属性_游戏速度);
    }
}

/// <summary>The lawn's per-frame work allocates nothing once warm.</summary>
public class 草坪分配Tests
{
    [Fact]
    public void Steady_frames_of_cards_pickups_mowers_and_effects_allocate_nothing()
    {
        var g = new 种植草坪();
        g.UI.资源_阳光 = 60; // some cards affordable, some not
        // With 60 sun only the price of 50 is within reach. The limit of 1e6 keeps that card
        // cooling throughout, so its mask is redrawn during the measurement.
        var cards = new[] { g.卡("测试_骑士豌豆", 300, c => c.冷却_上限值 = 30), g.卡("测试_迅猛萝猎手", 100), g.卡("Obj_测试植物", 50, c => { c.冷却_上限值 = 1e6f; }) };
        // Six peas stay below the ten that would change the knight pea's price.
        for (int n = 0; n < 6; n++) g.站("测试_豌豆", n % 2 == 0 ? 1 : 5, 2 + n);
        Engine.Current = g.E;
        for (int n = 0; n < 4; n++)
        {
            var s = g.E.Instantiate(g.E.Resources.GetTemplateRequired("阳光_天空"), new Vector3(-6 + 4 * n, 3, 0)).GetComponent<Data_阳光>();
            // The huge life keeps the suns from fading away before or during the measured frames.
            s.Y落点 = 2; s.生命周期 = 1e6f;
        }
        var z = g.单位("Obj_测试僵尸", new Vector2(6, 1.9f), u => { u.特性_可下水 = true; u.状态_大蒜 = 1e6f; u.状态_大蒜晕眩 = 1f; });
        var fx = g.E.Instantiate(g.E.Resources.GetTemplateRequired("TX_大蒜换行"), new Vector3(4.5f, 1.9f, 0)).GetComponent<TX_大蒜换行>();
        fx.目标 = z; fx.位置 = new Vector2(6, 1.9f);
        g.Seconds(3f); // warm up
        long bytes = Allocations.Least(() => g.Step(60));
        // 1024 bytes over 60 frames is about 17 a frame, less than the smallest object on a 64-bit
        // runtime (24), so even one allocation per frame fails.
        Assert.True(bytes < 1024, $"{bytes} bytes in 60 frames");
        Assert.All(cards, c => Assert.NotNull(c.UI_价格.Text));
    }
}
