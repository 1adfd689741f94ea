/*
 * Checks how JSON templates and drawings turn into objects, and how faults in them are reported.
 * Each test writes its JSON through a TestData, loads it and wraps the result in a ResourceSet,
 * which builds templates when they are asked for by name or all together by ValidateAll. Faults
 * surface as a DataException, some while loading and others while building, so where a test places
 * its assertion matters. Sample is the component that the templates fill in.
 */
using Lawnline.Platform;

namespace Lawnline.Tests.Platform;

/// <summary>
/// The order of the values matters: the message for an unknown mood is expected to list them as
/// "Calm, Angry".
/// </summary>
public enum Mood { Calm, Angry }

/// <summary>
/// The JSON below refers to this class and its fields by name, so renaming one breaks the
/// templates. The fields cover numbers, text, an enum, vectors, colours, lists, and references to
/// objects, components and drawings. Size starts at 1, so templates that leave it out still pass
/// Validate.
/// </summary>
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
    /// <summary>
    /// Null means the values are acceptable; a returned text has to reach the message of the
    /// DataException, as the row with Size 0 expects.
    /// </summary>
    public override string Validate() => Size > 0 ? null : "Size must be above 0";
}

public class DataLoaderTests
{
    const string Pic = """{ "drawings": { "dot": [ { "circle": [0, 0], "r": 0.5, "fill": "#ff0000" } ] } }""";

    /// <summary>
    /// Loading and validating run inside one assertion because a fault may come from either. The
    /// exception is returned so that the caller can check its wording.
    /// </summary>
    static DataException Fails(params (string, string)[] files)
    {
        using var d = new TestData(files);
        return Assert.Throws<DataException>(() => d.Load().Let(ds => new ResourceSet(ds).ValidateAll()));
    }

    /// <summary>
    /// Each row is the whole content of Thing.json and a piece of the message it must cause. The
    /// base "Thing" is the template itself, found by bare name although it lies in a subfolder,
    /// hence the cycle. The numbers 1e39, -1e300 and 4e38 are valid JSON but exceed the largest
    /// float, about 3.4e38, so they must be refused rather than become infinity. For a list the
    /// message also gives the index, [1] for the second item.
    /// </summary>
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
    [InlineData("""{ "components": [ { "type": "Sample", "Speed": 1e39 } ] }""", "field 'Speed': 1e39 is beyond the range")]
    [InlineData("""{ "components": [ { "type": "Sample", "Steps": [1, -1e300] } ] }""", "field 'Steps'[1]: -1e300 is beyond the range")]
    [InlineData("""{ "position": [4e38, 0] }""", "position: 4e38 is beyond the range")]
    public void A_fault_names_the_file_the_object_and_the_field(string json, string expected)
    {
        var e = Fails(("templates/units/Thing.json", json), ("drawings/d.json", Pic));
        Assert.Contains("templates/units/Thing.json", e.Message);
        Assert.Contains(expected, e.Message);
    }

    /// <summary>
    /// The misspelt field sits in a child, so naming the template alone would not lead to it; the
    /// message has to give the path Thing/Arm.
    /// </summary>
    [Fact]
    public void A_fault_in_a_child_names_its_path()
    {
        var e = Fails(("templates/Thing.json", """{ "children": [ { "name": "Arm", "components": [ { "type": "Sample", "Spede": 1 } ] } ] }"""));
        Assert.Contains("Thing/Arm", e.Message);
        Assert.Contains("'Spede'", e.Message);
    }

    /// <summary>
    /// Kind lays its values over those of Base. Components of the same type merge field by field:
    /// Count goes from 1 to 5, while Speed 2 and Label "base" are inherited. Children merge by
    /// name: Head keeps its position from Base and takes its scale from Kind, and Tail is added.
    /// </summary>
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
        // Two numbers for a scale leave z at 1, while the single number given for Head's scale
        // applies to all three axes.
        Assert.Equal(new Vector3(-1, 1, 1), go.Transform.LocalScale);
        Assert.Equal((5, 2f, "base", Mood.Angry), (s.Count, s.Speed, s.Label, s.Mood));
        Assert.Equal(new Vector2(1, 2), s.Offset);
        // A tint of three numbers gets an alpha of 1, and components above 1 are kept as they are.
        Assert.Equal(new Color(5, 5, 5, 1), s.Tint);
        Assert.Equal(new[] { 0.5f, 1f }, s.Steps);
        Assert.Same(e.Resources.GetTemplate("Base"), s.Shot);       // a template name is the prototype
        Assert.Same(s, s.Partner);                                   // "#" is the copy's own root
        Assert.Equal(new[] { go.Transform.Find("Head").GameObject, go }, s.Targets);
        Assert.Equal("dot", s.Picture.Name);
        Assert.Equal(new Vector3(0, 2, 0), go.Transform.Find("Head").LocalPosition);
        Assert.Equal(new Vector3(2, 2, 2), go.Transform.Find("Head").LocalScale);
        Assert.NotNull(go.Transform.Find("Tail"));
        // One Sample, not two: the entry in Kind changed the inherited component instead of adding
        // another.
        Assert.Single(go.GetComponents<Sample>());
        // reading a template's values does not create it; the prototype keeps its values
        Assert.Equal(5, proto.GetComponent<Sample>().Count);
        s.Count = 9;
        Assert.Equal(5, proto.GetComponent<Sample>().Count);
    }

    [Fact]
    public void A_chain_of_20000_bases_loads_without_exhausting_the_stack()
    {
        const int n = 20000;
        using var d = new TestData();
        // T20000 is the far base and each template bases on the next name: the first one built (in name
        // order) is the near end of the chain, whose whole chain has to be built before it
        string Name(int i) => $"T{n - i:00000}";
        d.Write($"templates/{Name(0)}.json", """{ "components": [ { "type": "Sample", "Count": 1 } ] }""");
        for (int i = 1; i <= n; i++)
            d.Write($"templates/chain/{Name(i)}.json", $$"""{ "base": "{{Name(i - 1)}}", "components": [ { "type": "Sample", "Count": {{i + 1}} } ] }""");
        var r = new ResourceSet(d.Load());
        r.ValidateAll();
        // Name(n) is T00000, whose own Count is n + 1 = 20001. Finding that value shows that the
        // nearest template wins over the 20000 below it.
        Assert.Equal(n + 1, r.GetTemplate(Name(n)).GetComponent<Sample>().Count);
    }

    /// <summary>
    /// Each C{i} holds C{i-1} as a child, so C2000 would nest 2000 deep. Loading stays outside the
    /// assertion because the refusal is expected from GetTemplate. The file named depends on where
    /// the limit is met, so a pattern accepts whichever C file it is.
    /// </summary>
    [Fact]
    public void Templates_nested_past_the_limit_through_children_are_refused_naming_a_file()
    {
        using var d = new TestData();
        d.Write("templates/C0.json", "{ }");
        for (int i = 1; i <= 2000; i++)
            d.Write($"templates/C{i}.json", $$"""{ "children": [ { "name": "inner", "template": "C{{i - 1}}" } ] }""");
        var r = new ResourceSet(d.Load());
        var e = Assert.Throws<DataException>(() => r.GetTemplate("C2000"));
        Assert.Matches(@"templates/C\d+\.json", e.Message);
        Assert.Contains($"at most {ResourceSet.MaxNesting}", e.Message);
        // The same ResourceSet is asked again after the refusal, so a failed build must not spoil
        // the shorter chains that were part of it.
        Assert.NotNull(r.GetTemplate("C40"));                   // nesting within the limit builds
    }

    /// <summary>
    /// D0 is a plain circle and each later drawing uses the one before it, so the last is D{length
    /// - 1}. A chain of exactly MaxUseDepth drawings still loads, which fixes the limit as
    /// inclusive; the one of 100000 must be refused during Load, by an exception and not by running
    /// out of stack.
    /// </summary>
    [Theory]
    [InlineData(100000, false)]
    [InlineData(Drawing.MaxUseDepth, true)]
    public void A_long_chain_of_drawings_using_each_other_is_refused_naming_the_file_or_loads(int length, bool loads)
    {
        using var d = new TestData();
        var sb = new System.Text.StringBuilder("""{ "drawings": { "D0": [ { "circle": [0, 0], "r": 1 } ]""");
        for (int i = 1; i < length; i++) sb.Append($$""", "D{{i}}": [ { "use": "D{{i - 1}}" } ]""");
        sb.Append(" } }");
        d.Write("drawings/chain.json", sb.ToString());
        if (loads) { Assert.NotNull(d.Load().Drawings[$"D{length - 1}"]); return; }
        var e = Assert.Throws<DataException>(() => d.Load());
        Assert.Contains("drawings/chain.json", e.Message);
        Assert.Contains($"at most {Drawing.MaxUseDepth}", e.Message);
    }

    /// <summary>
    /// A template's name is its file name without folder or extension. Paths, the empty string and
    /// null simply find nothing: GetTemplate returns null for them and does not throw.
    /// </summary>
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

/// <summary>
/// Let passes a value to a function inside an expression, which lets Fails chain loading and
/// validating in one lambda. The two overloads serve lambdas that return a value and those that do
/// not.
/// </summary>
static class LetExtension
{
    public static R Let<T, R>(this T v, Func<T, R> f) => f(v);
    public static void Let<T>(this T v, Action<T> f) => f(v);
}
