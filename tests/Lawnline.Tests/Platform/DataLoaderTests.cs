using Lawnline.Platform;

namespace Lawnline.Tests.Platform;

public enum Mood { Calm, Angry }

public sealed class Sample : Component
{
    public int Count;
    public float Speed = 4;
    public string Label = "";
    public Mood Mood;
    public Vector2 Offset;
    public Color Tint = Color.White;
    public List<float> Steps = new();
    public GameObject Shot;
    public Sample Partner;
    public List<GameObject> Targets = new();
    public Drawing Picture;
    public float Size = 1;
    public override string Validate() => Size > 0 ? null : "Size must be above 0";
}

public class DataLoaderTests
{
    const string Pic = """{ "drawings": { "dot": [ { "circle": [0, 0], "r": 0.5, "fill": "#ff0000" } ] } }""";

    static DataException Fails(params (string, string)[] files)
    {
        using var d = new TestData(files);
        return Assert.Throws<DataException>(() => d.Load().Let(ds => new ResourceSet(ds).ValidateAll()));
    }

    [Theory]
    [InlineData("""{ "components": [ { "type": "Sample", "Cuont": 1 } ] }""", "field 'Cuont'")]
    [InlineData("""{ "components": [ { "type": "Sampel" } ] }""", "unknown component 'Sampel'")]
    [InlineData("""{ "components": [ { "type": "Sample", "Count": "three" } ] }""", "field 'Count'")]
    [InlineData("""{ "components": [ { "type": "Sample", "Count": 1.5 } ] }""", "whole number")]
    [InlineData("""{ "components": [ { "type": "Sample", "Mood": "Sad" } ] }""", "'Sad' is not one of Calm, Angry")]
    [InlineData("""{ "components": [ { "type": "Sample", "Shot": "Nothing" } ] }""", "no template named 'Nothing'")]
    [InlineData("""{ "components": [ { "type": "Sample", "Shot": "#NoChild" } ] }""", "no object 'NoChild'")]
    [InlineData("""{ "components": [ { "type": "Sample", "Picture": "square" } ] }""", "no drawing named 'square'")]
    [InlineData("""{ "components": [ { "type": "Sample", "Size": 0 } ] }""", "Size must be above 0")]
    [InlineData("""{ "compnents": [] }""", "unknown key 'compnents'")]
    [InlineData("""{ "components": [ { "type": "Sample" } ] """, "not valid JSON")]
    [InlineData("""{ "base": "Thing" }""", "cycle")]
    public void A_fault_names_the_file_the_object_and_the_field(string json, string expected)
    {
        var e = Fails(("templates/units/Thing.json", json), ("drawings/d.json", Pic));
        Assert.Contains("templates/units/Thing.json", e.Message);
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void A_fault_in_a_child_names_its_path()
    {
        var e = Fails(("templates/Thing.json", """{ "children": [ { "name": "Arm", "components": [ { "type": "Sample", "Spede": 1 } ] } ] }"""));
        Assert.Contains("Thing/Arm", e.Message);
        Assert.Contains("'Spede'", e.Message);
    }

    [Fact]
    public void Values_of_every_kind_are_read_and_a_base_template_is_overridden()
    {
        using var d = new TestData(
            ("drawings/d.json", Pic),
            ("templates/Base.json", """
             { "tag": "单位", "layer": 11, "components": [ { "type": "Sample", "Count": 1, "Speed": 2, "Label": "base", "Partner": "#" } ],
               "children": [ { "name": "Head", "position": [0, 2] } ] }
             """),
            ("templates/Kind.json", """
             { "base": "Base", "scale": [-1, 1],
               "components": [ { "type": "Sample", "Count": 5, "Mood": "Angry", "Offset": [1, 2], "Tint": [5, 5, 5], "Steps": [0.5, 1],
                                 "Shot": "Base", "Targets": ["#Head", "#"], "Picture": "dot" } ],
               "children": [ { "name": "Head", "scale": 2 }, { "name": "Tail" } ] }
             """));
        var host = d.Host();
        var e = host.Engine;
        var proto = e.Resources.GetTemplate("Kind");
        var go = e.Instantiate(proto);
        var s = go.GetComponent<Sample>();
        Assert.Equal(("Kind", "单位", 11), (go.Name, go.Tag, go.Layer));
        Assert.Equal(new Vector3(-1, 1, 1), go.Transform.LocalScale);
        Assert.Equal((5, 2f, "base", Mood.Angry), (s.Count, s.Speed, s.Label, s.Mood));
        Assert.Equal(new Vector2(1, 2), s.Offset);
        Assert.Equal(new Color(5, 5, 5, 1), s.Tint);
        Assert.Equal(new[] { 0.5f, 1f }, s.Steps);
        Assert.Same(e.Resources.GetTemplate("Base"), s.Shot);       // a template name is the prototype
        Assert.Same(s, s.Partner);                                   // "#" is the copy's own root
        Assert.Equal(new[] { go.Transform.Find("Head").GameObject, go }, s.Targets);
        Assert.Equal("dot", s.Picture.Name);
        Assert.Equal(new Vector3(0, 2, 0), go.Transform.Find("Head").LocalPosition);
        Assert.Equal(new Vector3(2, 2, 2), go.Transform.Find("Head").LocalScale);
        Assert.NotNull(go.Transform.Find("Tail"));
        Assert.Single(go.GetComponents<Sample>());
        // reading a template's values does not create it; the prototype keeps its values
        Assert.Equal(5, proto.GetComponent<Sample>().Count);
        s.Count = 9;
        Assert.Equal(5, proto.GetComponent<Sample>().Count);
    }

    [Fact]
    public void Names_are_looked_up_in_the_index_only()
    {
        using var d = new TestData(("templates/Thing.json", """{ }"""));
        var r = new ResourceSet(d.Load());
        Assert.NotNull(r.GetTemplate("Thing"));
        foreach (var bad in new[] { "../Thing", "templates/Thing", "Thing.json", "/etc/passwd", "", null })
            Assert.Null(r.GetTemplate(bad));
        Assert.False(r.HasScene("../../x"));
    }
}

static class LetExtension
{
    public static R Let<T, R>(this T v, Func<T, R> f) => f(v);
    public static void Let<T>(this T v, Action<T> f) => f(v);
}
