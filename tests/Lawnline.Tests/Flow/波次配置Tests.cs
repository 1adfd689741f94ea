/*
 * Small data sets are written with one wave configuration each and loaded, to check that a faulty
 * one is refused with a message that names the fault and the template. A second test loads the
 * game's own adventure and challenge configurations through the same check. The endless stages get
 * theirs in the endless tests.
 */
using Lawnline.Game;

namespace Lawnline.Tests.Flow;

/// <summary>The wave configuration's checks: a configuration whose waves could not run or end is refused when it loads.</summary>
public class 波次配置Tests
{
    /// <summary>
    /// The smallest unit a configuration can send: a unit component with a label and camp 2.
    /// </summary>
    static readonly string 僵尸 = """
        { "tag": "单位", "components": [ { "type": "Data_单位主属性", "标签": "僵尸", "判断_阵营": 2 } ] }
        """;

    /// <summary>
    /// With two dollar signs only the doubled braces are filled in, so the single ones stay as
    /// JSON.
    /// </summary>
    static string 配置(string fields) => $$"""{ "components": [ { "type": "Data_刷怪器", {{fields}} } ] }""";

    /// <summary>
    /// A null fault means the configuration must load. The pauses lie between waves, so 3 waves
    /// need 2 of them, while the two flag lists need one entry per wave. Zero counts for a kind
    /// that is not set are accepted; a 3 in the second place is reported as wave 2.
    /// </summary>
    [Theory]
    [InlineData("\"最大波数\": 2, \"敌人1\": \"Obj_僵尸\", \"数量1\": [1, 2], \"每波时间\": [10], \"一大波攻势\": [false, true], \"最后一波\": [false, true]", null)]
    [InlineData("\"最大波数\": 2, \"敌人1\": \"Obj_僵尸\", \"数量1\": [1], \"每波时间\": [10], \"一大波攻势\": [false, true], \"最后一波\": [false, true]", "敌人1 is set but 数量1 has 1 entries for 2 waves")]
    [InlineData("\"最大波数\": 2, \"敌人1\": \"Obj_僵尸\", \"数量1\": [1, 1], \"三路数量4\": [0, 3], \"每波时间\": [10], \"一大波攻势\": [false, true], \"最后一波\": [false, true]", "三路数量4 sends 3 in wave 2 but 三路敌人4 is not set")]
    [InlineData("\"最大波数\": 2, \"二路数量2\": [0, 0], \"每波时间\": [10], \"一大波攻势\": [false, true], \"最后一波\": [false, true]", null)]
    [InlineData("\"最大波数\": 3, \"敌人1\": \"Obj_僵尸\", \"数量1\": [1, 1, 1], \"每波时间\": [10], \"一大波攻势\": [false, false, true], \"最后一波\": [false, false, true]", "每波时间 has 1 entries; 3 waves need at least 2")]
    [InlineData("\"最大波数\": 2, \"敌人1\": \"Obj_僵尸\", \"数量1\": [1, 1], \"每波时间\": [10], \"一大波攻势\": [false], \"最后一波\": [false, true]", "一大波攻势 has 1 entries; 2 waves need 2")]
    [InlineData("\"最大波数\": 2, \"敌人1\": \"Obj_僵尸\", \"数量1\": [1, 1], \"每波时间\": [10], \"一大波攻势\": [false, true], \"最后一波\": []", "最后一波 has 0 entries; 2 waves need 2")]
    [InlineData("\"最大波数\": 1, \"敌人1\": \"Obj_僵尸\", \"数量1\": [-1], \"一大波攻势\": [false], \"最后一波\": [false]", "数量1 holds -1 for wave 1; counts cannot be negative")]
    [InlineData("\"最大波数\": 1, \"敌人2\": \"Obj_不是单位\", \"数量2\": [1], \"一大波攻势\": [false], \"最后一波\": [false]", "敌人2 'Obj_不是单位' is not a unit (it has no Data_单位主属性)")]
    public void A_configuration_is_checked_when_it_loads(string fields, string fault)
    {
        using var d = new TestData(
            ("templates/Obj_僵尸.json", 僵尸),
            ("templates/Obj_不是单位.json", """{ "components": [] }"""),
            ("templates/刷怪器_x.json", 配置(fields)));
        // Loading the data set does not raise the fault; it comes when the template itself is
        // asked for, so only that call is expected to throw.
        var res = new ResourceSet(DataSet.LoadFresh(d.Root, GameAssembly.Assembly));
        if (fault == null)
        {
            Assert.NotNull(res.Load<Data_刷怪器>("刷怪器_x"));
            return;
        }
        var e = Assert.Throws<DataException>(() => res.GetTemplate("刷怪器_x"));
        Assert.Contains(fault, e.Message);
        Assert.Contains("刷怪器_x", e.Message);
    }

    [Fact]
    public void Every_wave_configuration_of_the_game_loads_and_sends_only_units_that_exist()
    {
        var res = new ResourceSet(DataSet.LoadFresh(DataSet.DefaultRoot(), GameAssembly.Assembly));
        foreach (var 关卡 in 关卡名录.冒险关卡.Concat(关卡名录.挑战关卡))
        {
            var c = res.Load<Data_刷怪器>("刷怪器_" + 关卡);
            // Checked before the configuration is used, so a level without one fails with its name
            // and not with a null reference.
            Assert.True(c != null, $"the level {关卡} has no wave configuration");
            Assert.Null(c.波次问题());
            Assert.True(c.最大波数 >= 1, 关卡);
            Assert.True(res.Load<GameObject>("僵尸预览_" + 关卡) != null, $"the level {关卡} has no zombie preview");
        }
    }
}
