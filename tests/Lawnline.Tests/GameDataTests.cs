/*
 * Puts the folder at DataSet.DefaultRoot() through two passes. One loads it into a ResourceSet and
 * collects the build faults; the other starts a headless host on it and instantiates and destroys
 * each template in turn.
 */
using Lawnline.Game;
using Lawnline.Platform;

namespace Lawnline.Tests;

/// <summary>The game's own data folder: every file loads, every template and scene builds, every template can be created.</summary>
public class GameDataTests
{
    [Fact]
    public void Every_data_file_loads_and_every_template_and_scene_builds()
    {
        var data = DataSet.LoadFresh(DataSet.DefaultRoot(), GameAssembly.Assembly);
        var res = new ResourceSet(data);
        var faults = res.CollectFaults();
        // The joined list reports all collected faults in one failure.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_template_can_be_created()
    {
        var host = HeadlessHost.ForData(DataSet.DefaultRoot(), 1, KeyValueStore.InMemory(), GameAssembly.Assembly);
        var e = host.Engine;
        // Ordinal order keeps the sequence independent of the machine's culture.
        foreach (var name in e.Resources.TemplateNames.OrderBy(n => n, StringComparer.Ordinal))
        {
            var go = e.Instantiate(e.Resources.GetTemplate(name));
            Assert.NotNull(go);
            Component.Destroy(go);
        }
    }
}
