using Lawnline.Platform;

namespace Lawnline.Tests.Platform;

/// <summary>A settings file with values of the wrong shape is refused with an error naming it.</summary>
public class SettingsFaultTests
{
    [Theory]
    [InlineData("""{ "layers": { "11": 5 } }""", "layer 11")]
    [InlineData("""{ "layers": [ "Default" ] }""", "'layers'")]
    [InlineData("""{ "ignore": { "a": 1 } }""", "'ignore'")]
    [InlineData("""{ "ignore": [ [ 1, true ] ] }""", "unknown layer")]
    [InlineData("""{ "firstScene": 3 }""", "'firstScene'")]
    [InlineData("""{ "firstScene": [ "a" ] }""", "'firstScene'")]
    public void A_value_of_the_wrong_shape_names_the_settings_file(string json, string what)
    {
        using var d = new TestData(("settings.json", json));
        var e = Assert.Throws<DataException>(() => d.Load());
        Assert.StartsWith("settings.json: ", e.Message);
        Assert.Contains(what, e.Message);
    }

    [Fact]
    public void A_malformed_armature_names_its_file()
    {
        // an armature whose bone list holds a number where a bone object belongs
        using var d = new TestData(("armatures/a.json", """{ "bones": [ 3 ], "slots": [], "animations": {} }"""));
        var e = Assert.Throws<DataException>(() => d.Load());
        Assert.StartsWith("armatures/a.json: ", e.Message);
    }
}
