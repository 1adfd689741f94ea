namespace Lawnline.Tests.Flow;

/// <summary>The border pieces of every scene outlive the first physics steps: they destroy whatever touches
/// them, one another included, and a lawn without its border keeps a used mower driving on for ever.</summary>
public class 边界Tests
{
    public static IEnumerable<object[]> 有边界的场景()
    {
        var g = new 界面操作("场景_主菜单");
        foreach (var n in g.E.Resources.SceneNames.OrderBy(n => n, StringComparer.Ordinal))
            if (g.E.Resources.GetSceneRoots(n).Any(o => o.Name.StartsWith("边界_", StringComparison.Ordinal)))
                yield return new object[] { n };
    }

    [Theory]
    [MemberData(nameof(有边界的场景))]
    public void Every_border_piece_stands_after_the_first_physics_steps(string scene)
    {
        var g = new 界面操作(scene);
        var names = g.E.Resources.GetSceneRoots(scene).Where(o => o.Name.StartsWith("边界_", StringComparison.Ordinal)).Select(o => o.Name).ToList();
        g.Step(10);
        foreach (var n in names) Assert.True(g.E.Find(n).IsAlive(), $"{scene}: {n} was destroyed");
    }
}
