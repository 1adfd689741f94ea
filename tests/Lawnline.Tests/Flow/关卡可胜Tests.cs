using Lawnline.Game;

namespace Lawnline.Tests.Flow;

/// <summary>Every level can be started with the cards its scene offers and won by a simple player.</summary>
public class 关卡可胜Tests
{
    public static IEnumerable<object[]> 关卡 => 关卡名录.冒险关卡.Concat(关卡名录.挑战关卡).Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(关卡))]
    public void The_level_can_be_won_with_the_cards_it_offers(string level)
    {
        var store = 界面操作.存档(level);
        var scene = 场景(level);
        var g = new 界面操作(scene, store, frameTime: 0.05f);
        Assert.False(g.UI.游戏结束);
        Assert.True(g.UI.UI_选择卡牌框.ChildCount >= g.UI.卡牌框数, "the catalog offers fewer cards than the slots");
        var p = new 自动玩家(g);
        p.选卡并开始();
        Assert.True(g.UI.开始战斗, "the battle did not start");
        bool won = p.玩(20 * 60 * 20);
        Assert.True(won, $"{level} was {(g.UI.游戏结束 ? "lost" : "not finished")} at wave {g.S.波数}/{g.S.最大波数} after {g.E.EngineTime:F0} s with {p.种植数} plantings");
    }

    static string 场景(string level)
    {
        var g = new 界面操作("场景_关卡选择", 界面操作.存档());
        var b = g.E.FindObjectsOfType<UIButton>().First(x => x.Name == "关卡_" + level);
        g.E.FindObjectOfType<Data_主界面UI>().SendMessage(b.OnClick[0].Method, level);
        g.Step();
        return g.场景;
    }
}
