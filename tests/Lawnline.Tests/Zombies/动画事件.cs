using Lawnline.Game;

namespace Lawnline.Tests.Zombies;

/// <summary>What the armature-event tables of the zombie families share.</summary>
static class 动画事件
{
    /// <summary>
    /// Asserts that the kind's armature has exactly the animations of <paramref name="expected"/>
    /// ("name:EVENT EVENT|name:-", each event once, in time order; "-" none), and that each of its deaths
    /// (the animations whose name passes <paramref name="死亡"/>) ends with "DEATH" and plays once.
    /// </summary>
    public static void 符合(string kind, string expected, Func<string, bool> 死亡)
    {
        var data = DataSet.Load(DataSet.DefaultRoot(), GameAssembly.Assembly);
        var arm = data.Armatures[kind];
        string Events(AnimationData a)
        {
            var names = a.Events.OrderBy(e => e.Time).Select(e => e.Name).Distinct().ToArray();
            return names.Length == 0 ? "-" : string.Join(" ", names);
        }
        var actual = string.Join("|", arm.Animations.Select(kv => kv.Key + ":" + Events(kv.Value)));
        Assert.Equal(expected.Split('|').OrderBy(x => x, StringComparer.Ordinal), actual.Split('|').OrderBy(x => x, StringComparer.Ordinal));
        foreach (var (name, a) in arm.Animations.Where(kv => 死亡(kv.Key)))
        {
            Assert.Equal("DEATH", a.Events.OrderBy(e => e.Time).Last().Name);
            Assert.Equal(1, a.PlayTimes);
        }
    }
}
