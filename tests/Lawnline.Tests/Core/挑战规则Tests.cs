using Lawnline.Game;
using Lawnline.Tests.Flow;

namespace Lawnline.Tests.Core;

public class 挑战规则Tests
{
    /// <summary>Each challenge scene carries its own rule and joins it to the battle; an ordinary level carries none.</summary>
    [Theory]
    [InlineData("场景_挑战_黄金时间", "规则_黄金时间", true)]
    [InlineData("场景_挑战_病毒性扩散", "规则_病毒性扩散", false)]
    [InlineData("场景_挑战_蘑菇派对", "规则_蘑菇派对", false)]
    [InlineData("场景_关卡_前院白天", null, false)]
    public void A_challenge_scene_carries_its_rule(string scene, string rule, bool noSunAfterHugeWave)
    {
        var g = new 界面操作(scene, 界面操作.存档("1-1"));
        Engine.Current = g.E;
        var rules = g.E.FindObjectsOfType<挑战规则>().Select(r => r.GetType().Name).ToArray();
        Assert.Equal(rule == null ? Array.Empty<string>() : new[] { rule }, rules);
        g.E.FindObjectOfType<Data_刷怪器>().字幕_一大波僵尸();
        Assert.Equal(noSunAfterHugeWave, Mannger_游戏管理器.GetMannger.游戏规则_植物不生产阳光);
    }
}
