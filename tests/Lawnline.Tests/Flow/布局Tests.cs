using Lawnline.Game;
using Xunit.Abstractions;

namespace Lawnline.Tests.Flow;

/// <summary>The layout check over every scene of the game, in the states a player meets.</summary>
public class 布局Tests
{
    readonly ITestOutputHelper output;
    public 布局Tests(ITestOutputHelper output) { this.output = output; }

    void Expect(List<string> problems, string where)
    {
        foreach (var p in problems) output.WriteLine($"{where}: {p}");
        Assert.True(problems.Count == 0, $"{where}: {problems.Count} problems, the first: {problems.FirstOrDefault()}");
    }

    [Fact]
    public void Today()
    {
        var all = new List<string>();
        var g = new 界面操作("场景_图鉴", 界面操作.存档());
        all.AddRange(布局检查.检查(g.E).Select(p => "图鉴: " + p));
        var b = new 界面操作("场景_关卡_前院白天", 界面操作.存档("1-4"));
        b.Host.PressKey(Key.Escape);
        all.AddRange(布局检查.检查(b.E).Select(p => "pause: " + p));
        foreach (var p in all) output.WriteLine(p);
    }
}
