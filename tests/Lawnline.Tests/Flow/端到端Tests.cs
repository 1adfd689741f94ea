using Lawnline.Game;

namespace Lawnline.Tests.Flow;

/// <summary>The game played headless with scripted input through its real scenes.</summary>
public class 端到端Tests
{
    [Fact]
    public void The_first_front_yard_level_is_played_from_the_main_menu_to_victory()
    {
        var store = KeyValueStore.InMemory();
        var g = new 界面操作("场景_主菜单", store);
        // the start-up notice goes by itself after 2 s; then the agreement is accepted
        g.点击("用户协议/面板/同意");
        Assert.Equal(0, store.GetInt("Prol"));
        g.Seconds(2.1f);
        Assert.False(g.E.FindObjectOfType<JianKang>() != null);
        g.点击("用户协议/面板/同意");
        Assert.Equal(1, store.GetInt("Prol"));
        g.点击("菜单画布/菜单板/冒险模式");
        g.Step(2);
        Assert.Equal("场景_关卡选择", g.场景);
        g.点击("画布/面板/关卡_1-1");
        g.Step(2);
        Assert.Equal("场景_关卡_前院白天1", g.场景);
        Assert.Equal("1-1", store.GetString("关卡"));
        Assert.Equal("1-1", g.UI.UI_关卡名称.Text);

        // choose the pea shooter, start
        Assert.False(g.UI.开始战斗按钮.Interactable);
        g.点击("战斗界面/选卡界面/选卡画布/面板/卡牌/卡槽_豌豆射手");
        Assert.True(g.UI.开始战斗按钮.Interactable);
        g.点击("战斗界面/选卡界面/选卡画布/面板/开始");
        g.Seconds(2f);
        Assert.True(g.UI.开始战斗);
        Assert.Equal(1f, g.M.游戏属性_游戏速度);

        // plant pea shooters from the left of row 3 whenever the card is ready and paid for; sweep the pointer over falling sun
        var card = g.UI.UI_卡牌框集[0];
        int column = 1;
        int frames = 0;
        while (!g.UI.游戏结束 && frames++ < 30 * 60 * 6)
        {
            if (column <= 5 && card.冷却完成 && g.UI.资源_阳光 >= card.资源_价格)
            {
                g.点击(card.GameObject);
                g.点击格子(3, column++);
                continue;
            }
            foreach (var sun in g.E.FindObjectsOfType<Data_阳光>())
                if (!sun.拾取状态 && sun.Transform.Position.Y < 6f) { g.Host.MovePointerToWorld(sun.Transform.Position); break; }
            g.Step();
        }
        Assert.True(g.UI.游戏结束, "the battle did not end");
        Assert.True(g.S.UI_胜利面板.GameObject.ActiveSelf, "the level was lost");
        Assert.Equal(1, store.GetInt("Level"));
        Assert.Equal(6, g.S.波数);
    }

    [Fact]
    public void A_lawn_left_undefended_is_lost_once_and_the_defeat_panel_leads_back_to_the_main_menu()
    {
        var g = new 界面操作("场景_关卡_前院白天1", 界面操作.存档("1-1"));
        g.选卡并开始("豌豆射手");
        int frames = 0;
        while (!g.UI.游戏结束 && frames++ < 30 * 60 * 4) g.Step();
        Assert.True(g.UI.UI_游戏失败.GameObject.ActiveSelf);
        Assert.False(g.S.UI_胜利面板.GameObject.ActiveSelf);
        Assert.Equal(0, g.Store.GetInt("Level"));
        Assert.Equal(0f, g.M.游戏属性_游戏速度);
        int ads = g.Ads.Requests;
        g.UI.游戏失败(); // a second defeat changes nothing but asks for one more advertisement
        Assert.Equal(ads + 1, g.Ads.Requests);
        Assert.Equal(0f, g.M.游戏属性_游戏速度);
        g.点击("战斗界面/画布/游戏失败/返回主菜单");
        g.Step();
        Assert.Equal("场景_主菜单", g.场景);
    }
}
