using Lawnline.Game;

namespace Lawnline.Tests.Flow;

/// <summary>Every level can be started with the cards its scene offers and won by the headless player.</summary>
public class 关卡可胜Tests
{
    public static IEnumerable<object[]> 关卡 => 关卡名录.冒险关卡.Concat(关卡名录.挑战关卡).Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(关卡))]
    public void The_level_offers_enough_cards_and_can_be_won_with_them(string level)
    {
        var store = 界面操作.存档(level);
        var g = new 界面操作(场景(level), store, frameTime: 0.05f);
        Assert.True(g.UI.UI_选择卡牌框.ChildCount >= g.UI.卡牌框数, "the catalog offers fewer cards than the slots");

        // "Can be won": the player, from the main menu through the game's own widgets, wins on one of
        // three seeds (the same check CI makes with `play all --tries 3`).
        var data = DataSet.Load(DataSet.DefaultRoot(), GameAssembly.Assembly);
        HeadlessPlayer.Result last = null;
        for (int seed = 7; seed < 10; seed++)
        {
            last = new HeadlessPlayer(data, seed, frameTime: 0.05f).Play(level);
            if (last.Outcome == HeadlessPlayer.Outcome.Won) return;
        }
        Assert.Fail($"{level}: {last.Outcome} at wave {last.Wave}/{last.Waves} after {last.GameSeconds:F0} s with {last.Plantings} plantings {last.Note}");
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
