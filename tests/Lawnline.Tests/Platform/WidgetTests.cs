/*
 * Exercises the widget layer from outside: small JSON scenes and templates are loaded into a
 * headless host, the pointer and keyboard are driven, and the outcome is read from component
 * state, listener calls and draw lists. Most clicks end in ClickLog, whose recorded strings show
 * which method ran, with what argument and in what order. Tests of the shared menu scene start
 * from Menu(), while the others build their own TestData with just the objects they need. Input
 * set by hand is seen only once the host steps, so moves, presses and releases are separated by
 * Step calls.
 */
using Lawnline.Platform;

namespace Lawnline.Tests.Platform;

/// <summary>Records what buttons call on it.</summary>
public sealed class ClickLog : Component
{
    /// <summary>
    /// Entries stay in call order and are never cleared here, so a test that clicks several times
    /// must expect the whole history, not just the last call.
    /// </summary>
    public List<string> Calls = new();
    public void Hit(int n) => Calls.Add("hit " + n);
    /// <summary>
    /// The invariant culture keeps the text the same on machines that write decimals with a comma.
    /// </summary>
    public void Scale(float f) => Calls.Add("scale " + f.ToString(System.Globalization.CultureInfo.InvariantCulture));
    public void Say(string s) => Calls.Add("say " + s);
    public void Plain() => Calls.Add("plain");
}

/// <summary>
/// Positions in the JSON are local to the canvas with y up, while pointer positions are screen
/// pixels with y down, so many expected numbers below are the result of converting one to the
/// other.
/// </summary>
public class WidgetTests : IDisposable
{
    // A camera, a screen canvas with a button in the middle of the screen (an image under it, a label
    // on it), a field, a dropdown, a toggle and a slider; a world canvas with a cell button at (3, -3).
    const string Scene = """
    { "objects": [
      { "name": "Cam", "components": [ { "type": "Camera" } ] },
      { "name": "Log", "components": [ { "type": "ClickLog" } ] },
      { "name": "UI", "components": [ { "type": "Canvas" } ], "children": [
        { "name": "Play", "components": [
            { "type": "UIImage", "Size": [200, 60], "Color": "#336699" },
            { "type": "UIButton", "Size": [200, 60], "OnClick": [ { "Target": "#Log", "Component": "ClickLog", "Method": "Hit", "Argument": 3 } ] } ],
          "children": [ { "name": "Label", "components": [ { "type": "UIText", "Text": "Play", "Size": [200, 60], "FontSize": 28 } ] } ] },
        { "name": "Field", "position": [-400, 200], "components": [ { "type": "UIInputField", "Size": [200, 40], "CharacterLimit": 4, "Placeholder": "hp" } ] },
        { "name": "Choice", "position": [0, 100], "components": [ { "type": "UIDropdown", "Size": [200, 40], "Options": ["a", "b", "c"] } ] },
        { "name": "Switch", "position": [400, 200], "components": [ { "type": "UIToggle", "Size": [200, 40], "Label": "day" } ] },
        { "name": "Volume", "position": [0, -200], "components": [ { "type": "UISlider", "Size": [400, 40], "Value": 0.5 } ] }
      ] },
      { "name": "Lawn", "components": [ { "type": "Canvas", "WorldSpace": true, "SortingOrder": 7 } ], "children": [
        { "name": "Cell", "position": [3, -3], "components": [
            { "type": "UIImage", "Size": [3, 3], "Color": [1, 1, 1, 0] },
            { "type": "UIButton", "Size": [3, 3], "OnClick": [ { "Target": "#Log", "Component": "ClickLog", "Method": "Say", "Argument": "cell" } ] } ] }
      ] }
    ] }
    """;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case and disposes it afterwards, so
    /// a test may alter or destroy scene objects without affecting the next one.
    /// </summary>
    readonly TestData data = new(("scenes/Menu.json", Scene));
    public void Dispose() => data.Dispose();

    /// <summary>
    /// The canvas origin falls on this pixel, so a local position (x, y) lies at (640 + x, 360 -
    /// y). The field at (-400, 200), for instance, is clicked at (240, 160).
    /// </summary>
    static readonly Vector2 Centre = new(640, 360);

    /// <summary>
    /// Loads the shared scene and runs one frame, so tests begin with a scene that has already been
    /// stepped. Each call makes its own host, and nothing clicked in one host shows up in another.
    /// </summary>
    HeadlessHost Menu()
    {
        var host = data.Host();
        host.LoadScene("Menu");
        host.Step();
        return host;
    }

    static T Get<T>(HeadlessHost host, string path) where T : class => host.Engine.Find(path).GetComponent<T>();
    /// <summary>
    /// Returns the live list, not a copy. Log is a root object outside the UI canvas, so it can
    /// still be found after a test hides that canvas or destroys the button.
    /// </summary>
    static List<string> Calls(HeadlessHost host) => Get<ClickLog>(host, "Log").Calls;

    [Fact]
    public void A_click_calls_the_data_listener_then_the_run_time_ones()
    {
        var host = Menu();
        var button = Get<UIButton>(host, "UI/Play");
        // The run-time listener writes to the same list as the data listener, so one comparison
        // checks both that they ran and which came first.
        button.AddListener(() => Calls(host).Add("run-time"));
        // The button spans x 540 to 740, so x = 730 is still inside both it and the label.
        host.Click(Centre + new Vector2(90, 0));      // on the label, a child of the button: the button takes it
        Assert.Equal(new[] { "hit 3", "run-time" }, Calls(host));
    }

    /// <summary>
    /// The argument column is raw JSON pasted into the template, which is why the string case
    /// carries its own quotes. The last row gives an argument to a method that takes none, and the
    /// call still goes through.
    /// </summary>
    [Theory]
    [InlineData("Hit", "3", "hit 3")]
    [InlineData("Scale", "3", "scale 3")]         // a whole number in data reaches a float parameter
    [InlineData("Say", "\"go\"", "say go")]
    [InlineData("Plain", "5", "plain")]
    public void Data_listener_arguments_suit_the_method(string method, string argument, string expected)
    {
        // With two dollar signs only doubled braces are interpolated, so the single braces of the
        // JSON can stand as they are.
        using var d = new TestData(
            ("templates/Knob.json", $$"""
            { "components": [ { "type": "ClickLog" }, { "type": "Canvas" },
                { "type": "UIButton", "OnClick": [ { "Target": "#", "Component": "ClickLog", "Method": "{{method}}", "Argument": {{argument}} } ] } ] }
            """));
        var host = d.Host();
        var knob = host.Engine.Instantiate(host.Engine.Resources.GetTemplate("Knob"));
        host.Step();
        host.Click(Centre);
        Assert.Equal(new[] { expected }, knob.GetComponent<ClickLog>().Calls); // and the copy's target is the copy
    }

    /// <summary>
    /// The entry leaves out "Component", so the method is looked up by name on the target object
    /// and found on its ClickLog. The argument is passed along as in the form that names a
    /// component.
    /// </summary>
    [Fact]
    public void A_listener_without_a_component_is_a_message_to_the_target()
    {
        using var d = new TestData(
            ("templates/Knob.json", """
            { "components": [ { "type": "ClickLog" }, { "type": "Canvas" },
                { "type": "UIButton", "OnClick": [ { "Target": "#", "Method": "Hit", "Argument": 2 } ] } ] }
            """));
        var host = d.Host();
        var knob = host.Engine.Instantiate(host.Engine.Resources.GetTemplate("Knob"));
        host.Step();
        host.Click(Centre);
        Assert.Equal(new[] { "hit 2" }, knob.GetComponent<ClickLog>().Calls);
    }

    /// <summary>
    /// Each row breaks one part of the listener: the method, the component, the argument's type,
    /// the target, and the method of an entry without a component. The fragments are matched
    /// against the exception text, so rewording those messages means changing these rows.
    /// </summary>
    [Theory]
    [InlineData("""{ "Target": "#", "Component": "ClickLog", "Method": "Nope" }""", "has no method 'Nope'")]
    [InlineData("""{ "Target": "#", "Component": "Probe", "Method": "Hit" }""", "has no component Probe")]
    [InlineData("""{ "Target": "#", "Component": "ClickLog", "Method": "Hit", "Argument": "x" }""", "does not suit")]
    [InlineData("""{ "Target": "#Missing", "Component": "ClickLog", "Method": "Hit" }""", "no object 'Missing'")]
    [InlineData("""{ "Target": "#", "Method": "Nobody" }""", "has a method 'Nobody'")]
    public void A_faulty_data_listener_fails_the_load(string action, string fault)
    {
        using var d = new TestData(("templates/Knob.json", $$"""{ "components": [ { "type": "ClickLog" }, { "type": "UIButton", "OnClick": [ {{action}} ] } ] }"""));
        // Neither a host nor an instance is made: the fault must come out while the data is loaded
        // or validated, not at the first click. Both calls sit inside the lambda, so either may
        // throw.
        var ex = Assert.Throws<DataException>(() => new ResourceSet(d.Load()).ValidateAll());
        Assert.Contains(fault, ex.Message);
        // The message must also name the property, so that whoever edits the data can find the
        // faulty entry.
        Assert.Contains("OnClick", ex.Message);
    }

    [Theory]
    [InlineData("interactable")]
    [InlineData("inactive")]
    [InlineData("canvas inactive")]
    [InlineData("destroyed")]
    public void No_click_on_a_button_that_is_not_interactable_or_not_shown(string state)
    {
        var host = Menu();
        var play = host.Engine.Find("UI/Play");
        switch (state)
        {
            case "interactable": play.GetComponent<UIButton>().Interactable = false; break;
            case "inactive": play.SetActive(false); break;
            case "canvas inactive": host.Engine.Find("UI").SetActive(false); break;
            // Destroying is followed by a step before the click, unlike the other states, which
            // are simply set.
            case "destroyed": Component.Destroy(play); host.Step(); break;
        }
        host.Click(Centre);
        Assert.Empty(Calls(host));
    }

    /// <summary>
    /// The widgets are the children of a canvas of order 1. In the rows with 0 the "Over" canvas
    /// sorts below it and its button ignores the pointer, so only the listed widgets compete; with
    /// 5 it sorts above and takes part. An empty expected name means that no button is clicked.
    /// </summary>
    [Theory]
    // later sibling over earlier one
    [InlineData("""[ { "name": "A", "components": [ { "type": "UIButton" } ] }, { "name": "B", "components": [ { "type": "UIButton" } ] } ]""", 0, "B")]
    // a child over its parent
    [InlineData("""[ { "name": "A", "components": [ { "type": "UIButton" } ], "children": [ { "name": "B", "components": [ { "type": "UIButton" } ] } ] } ]""", 0, "B")]
    // a widget that is not a raycast target lets the pointer through
    [InlineData("""[ { "name": "A", "components": [ { "type": "UIButton" } ] }, { "name": "B", "components": [ { "type": "UIButton", "RaycastTarget": false } ] } ]""", 0, "A")]
    // a plain image that is a raycast target stops it
    [InlineData("""[ { "name": "A", "components": [ { "type": "UIButton" } ] }, { "name": "Cover", "components": [ { "type": "UIImage" } ] } ]""", 0, "")]
    // a canvas of higher sorting order wins although it came first
    [InlineData("""[ { "name": "A", "components": [ { "type": "UIButton" } ] } ]""", 5, "Over")]
    public void The_topmost_widget_takes_the_click(string widgets, int overOrder, string expected)
    {
        using var d = new TestData(("scenes/S.json", $$"""
        { "objects": [
          { "name": "Over", "components": [ { "type": "Canvas", "SortingOrder": {{overOrder}} } ], "children": [ { "name": "Top", "components": [ { "type": "UIButton", "RaycastTarget": {{(overOrder > 0 ? "true" : "false")}} } ] } ] },
          { "name": "Main", "components": [ { "type": "Canvas", "SortingOrder": 1 } ], "children": {{widgets}} }
        ] }
        """));
        var host = d.Host();
        host.LoadScene("S");
        host.Step();
        var clicked = new List<string>();
        // The name is copied into a variable declared inside the loop, so each listener keeps its
        // own. "Top" is reported under its canvas's name to match the expected column.
        foreach (var b in host.Engine.FindObjectsOfType<UIButton>()) { var n = b.Name == "Top" ? "Over" : b.Name; b.AddListener(() => clicked.Add(n)); }
        host.Click(Centre);
        Assert.Equal(expected == "" ? Array.Empty<string>() : new[] { expected }, clicked);
    }

    [Fact]
    public void A_press_on_one_button_and_a_release_on_another_is_no_click()
    {
        var host = Menu();
        var cell = Get<UIButton>(host, "Lawn/Cell");
        var other = new List<string>();
        cell.AddListener(() => other.Add("cell"));
        // Pressed and released by hand rather than with Click, because the two halves must happen
        // at different places and in different frames.
        host.MovePointer(Centre);
        host.Engine.Input.SetButton(0, true);
        host.Step();
        host.MovePointerToWorld(new Vector3(3, -3, 0));
        host.Engine.Input.SetButton(0, false);
        host.Step();
        // The cell's data listener writes to this log too, so an empty log rules out a click on
        // either button, and the second list confirms it for the cell's run-time listener.
        Assert.Empty(Calls(host));
        Assert.Empty(other);
        // a press that leaves the button and comes back is still a click
        host.MovePointer(Centre);
        host.Engine.Input.SetButton(0, true);
        host.Step();
        // The step at this far corner matters: without it the pointer would be back on the button
        // before any frame had seen it leave, and the case would be an ordinary click.
        host.MovePointer(new Vector2(10, 10));
        host.Step();
        host.MovePointer(Centre);
        host.Engine.Input.SetButton(0, false);
        host.Step();
        Assert.Equal(new[] { "hit 3" }, Calls(host));
    }

    [Fact]
    public void A_world_space_button_is_clicked_through_the_camera()
    {
        var host = Menu();
        // The cell is 3 units square around (3, -3), so it covers x 1.5 to 4.5 and y -4.5 to -1.5.
        // This point is off centre but inside; (6, -3) is outside.
        host.ClickWorld(new Vector3(3.4f, -2.2f, 0));
        Assert.Equal(new[] { "say cell" }, Calls(host));
        host.ClickWorld(new Vector3(6, -3, 0)); // beside the cell
        Assert.Single(Calls(host));
        // the camera moved: the same screen point is another world point
        host.Engine.Find("Cam").Transform.Position = new Vector3(3, -3, 0);
        host.Click(Centre);                    // the screen button lies over the cell there
        Assert.Equal(new[] { "say cell", "hit 3" }, Calls(host));
        // With the screen canvas hidden, the same click at the same pixel reaches the cell, which
        // the moved camera now shows at the centre of the screen.
        host.Engine.Find("UI").SetActive(false);
        host.Click(Centre);
        Assert.Equal(new[] { "say cell", "hit 3", "say cell" }, Calls(host));
    }

    [Fact]
    public void Pointer_over_widget_counts_screen_canvases_only()
    {
        var host = Menu();
        var ui = host.Engine.UI;
        host.MovePointer(Centre); host.Step();
        Assert.True(ui.PointerOverWidget);
        // The hit test answers with the topmost widget itself, here the label, although a click at
        // this point goes to the button above it in the hierarchy.
        Assert.Same(Get<UIText>(host, "UI/Play/Label"), ui.HitTest(Centre));
        host.MovePointerToWorld(new Vector3(3, -3, 0)); host.Step();
        Assert.False(ui.PointerOverWidget);     // a world widget is part of the lawn
        // of two widgets on one object the later one is on top
        Assert.Same(Get<UIButton>(host, "Lawn/Cell"), ui.HitTest(host.Engine.Input.PointerPosition));
        // Nothing lies in this corner, neither on the screen canvas nor in the world, so the hit
        // test gives null as well.
        host.MovePointer(new Vector2(5, 5)); host.Step();
        Assert.False(ui.PointerOverWidget);
        Assert.Null(ui.HitTest(new Vector2(5, 5)));
    }

    /// <summary>
    /// The pairs are the x and y of C1, C2 and C3. The bar is 600 × 108, so the first centre is x =
    /// -300 + 4 + 40 = -256 and y = 54 - 4 - 50 = 0. The next column is 80 + 4 = 84 further right,
    /// the next row 100 + 4 = 104 lower. Two grid columns send C3 to the second row at (-256,
    /// -104). The inactive child takes no cell, and C3 gets one although it has no widget.
    /// </summary>
    [Theory]
    [InlineData("Horizontal", 3, new[] { -256f, 0f, -172f, 0f, -88f, 0f })]
    [InlineData("Vertical", 3, new[] { -256f, 0f, -256f, -104f, -256f, -208f })]
    [InlineData("Grid", 2, new[] { -256f, 0f, -172f, 0f, -256f, -104f })]
    public void A_layout_places_the_active_children_in_cells(string kind, int columns, float[] xy)
    {
        using var d = new TestData(("scenes/S.json", $$"""
        { "objects": [ { "name": "UI", "components": [ { "type": "Canvas" } ], "children": [
          { "name": "Bar", "position": [0, 300], "components": [ { "type": "UIImage", "Size": [600, 108] },
              { "type": "UILayout", "Kind": "{{kind}}", "Columns": {{columns}}, "CellSize": [80, 100], "Spacing": 4, "Padding": [4, 4] } ],
            "children": [ { "name": "C1", "components": [ { "type": "UIImage", "Size": [80, 100] } ] }, { "name": "Hidden", "active": false },
                          { "name": "C2", "components": [ { "type": "UIImage", "Size": [80, 100] } ] }, { "name": "C3" } ] }
        ] } ] }
        """));
        var host = d.Host();
        host.LoadScene("S");
        host.Step();
        var bar = host.Engine.Find("UI/Bar").Transform;
        var got = new List<float>();
        foreach (var n in new[] { "C1", "C2", "C3" }) { var p = bar.Find(n).LocalPosition; got.Add(p.X); got.Add(p.Y); }
        Assert.Equal(xy, got);
        // a card shown later takes its place in the row at once
        bar.Find("Hidden").GameObject.SetActive(true);
        host.Step();
        // The shown child stands second among its siblings, so it takes the cell that C2 had:
        // (-172, 0) in the horizontal row and the grid, (-256, -104) in the vertical one.
        Assert.Equal(xy[2], bar.Find("Hidden").LocalPosition.X);
        Assert.Equal(xy[3], bar.Find("Hidden").LocalPosition.Y);
        // the bar's centre card lands where its screen item is drawn: the bar's left edge at 340 px
        var items = new List<DrawItem>();
        host.Engine.Rendering.BuildScreen(items);
        // Item 0 is the bar's own image and item 1 the first card, which occupies the first cell
        // in all three kinds: 340 + 4 + 40 = 384.
        Assert.Equal(340f + 4 + 40, items[1].Transform.Translation.X, 3);
    }

    [Fact]
    public void Typing_into_an_input_field()
    {
        var host = Menu();
        var field = Get<UIInputField>(host, "UI/Field");
        var ended = new List<string>();
        // The event hands over the text as it stands when the edit ends, so the list shows both
        // how often edits ended and with what.
        field.EndEdit += ended.Add;
        var at = new Vector2(640 - 400, 360 - 200);
        host.Engine.Input.AddText("9");          // nobody has the keyboard yet
        host.Click(at);
        Assert.True(field.IsFocused);
        Assert.True(host.Engine.UI.EditingText);
        // Still empty after the click: the "9" typed before the field had focus was not kept for
        // it.
        Assert.Equal("", field.Text);
        host.Engine.Input.AddText("12\ta");       // control characters are dropped
        host.Step();
        Assert.Equal("12a", field.Text);
        // Three characters are already in, so only the "3" fits and the rest is dropped; the input
        // is cut, not refused as a whole.
        host.Engine.Input.AddText("345");         // up to the limit of 4
        host.Step();
        Assert.Equal("12a3", field.Text);
        host.PressKey(Key.Backspace);
        Assert.Equal("12a", field.Text);
        host.PressKey(Key.Return);
        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "12a" }, ended);
        // a click elsewhere ends an edit too, and is still a click there
        host.Click(at);
        // Focusing the field again keeps its text and typing goes on at the end, which is why the
        // second edit ends with "12a7".
        host.Engine.Input.AddText("7");
        host.Click(Centre);
        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "12a", "12a7" }, ended);
        Assert.Equal(new[] { "hit 3" }, Calls(host));
    }

    [Fact]
    public void A_dropdown_opens_on_a_click_and_a_click_on_an_option_chooses_it()
    {
        var host = Menu();
        var dd = Get<UIDropdown>(host, "UI/Choice");
        var changes = new List<int>();
        dd.ValueChanged += changes.Add;
        var box = new Vector2(640, 260);          // the box spans y 240 … 280 px; the rows follow, 40 px each
        host.Click(box);
        Assert.True(dd.IsOpen);
        var items = new List<DrawItem>();
        host.Engine.Rendering.BuildScreen(items);
        Assert.Equal("c", items[^1].Text);       // the list is drawn last, over everything
        // The rows begin at the box's lower edge, y = 280. The third is centred two and a half
        // rows down: 280 + 2.5 × 40 = 380.
        Assert.Equal(new Vector2(640, 280 + 100), items[^1].Transform.Translation);
        host.Click(new Vector2(700, 380));        // the third option
        Assert.False(dd.IsOpen);
        Assert.Equal(2, dd.Value);
        Assert.Equal(new[] { 2 }, changes);
        // a press outside the open list closes it and reaches nothing under it
        host.Click(box);
        host.MovePointer(Centre); host.Step();
        Assert.True(host.Engine.UI.PointerOverWidget);
        host.Click(Centre);
        Assert.False(dd.IsOpen);
        // The Play button is drawn at this point, so a click that passed through the list would
        // have logged "hit 3".
        Assert.Empty(Calls(host));
        Assert.Equal(new[] { 2 }, changes);
        // choosing the current option changes nothing
        host.Click(box);
        host.Click(new Vector2(700, 380));
        Assert.Equal(new[] { 2 }, changes);
    }

    [Fact]
    public void A_toggle_flips_on_each_click()
    {
        var host = Menu();
        var t = Get<UIToggle>(host, "UI/Switch");
        var seen = new List<bool>();
        t.ValueChanged += seen.Add;
        // The toggle starts off, and this is its centre, (1040, 160). The event carries the new
        // state, so two clicks give true and then false.
        host.Click(new Vector2(640 + 400, 360 - 200));
        Assert.True(t.IsOn);
        host.Click(new Vector2(640 + 400, 360 - 200));
        Assert.False(t.IsOn);
        Assert.Equal(new[] { true, false }, seen);
    }

    [Fact]
    public void A_slider_follows_the_pointer_while_held()
    {
        var host = Menu();
        var s = Get<UISlider>(host, "UI/Volume");
        var seen = new List<float>();
        s.ValueChanged += seen.Add;
        float left = 640 - 200 + 12, span = 400 - 24;   // the knob is 24 px wide and its centre travels 376 px
        // The slider is centred at (640, 560). A quarter of the way along its travel is 452 + 376
        // × 0.25 = 546.
        host.MovePointer(new Vector2(left + span * 0.25f, 560));
        host.Engine.Input.SetButton(0, true);
        host.Step();
        Assert.Equal(0.25f, s.Value, 4);
        // While the button is held the slider keeps the pointer wherever it goes, and the value is
        // clamped to 1.
        host.MovePointer(new Vector2(2000, 900));          // beyond the end, off the slider
        host.Step();
        Assert.Equal(1f, s.Value, 4);
        host.Engine.Input.SetButton(0, false);
        host.Step();
        // If the slider still followed, this position would set it to 0.
        host.MovePointer(new Vector2(left, 560));
        host.Step();
        Assert.Equal(1f, s.Value, 4);                       // released: no longer follows
        // Two changes in all: neither the starting value of 0.5 nor the release raises the event.
        Assert.Equal(new[] { 0.25f, 1f }, seen);
    }

    [Fact]
    public void Screen_items_are_in_virtual_pixels_with_the_canvas_centre_at_the_screen_centre()
    {
        var host = Menu();
        var items = new List<DrawItem>();
        host.Engine.Rendering.BuildScreen(items);
        var image = items[0];
        Assert.Equal(DrawKind.Rect, image.Kind);
        Assert.Equal(Centre, image.Transform.Translation);
        Assert.Equal(new Vector2(200, 60), image.Size);
        // The hex pairs are divided by 255: 33 is 51, giving 0.2; 66 is 102, giving 0.4; 99 is
        // 153, giving 0.6.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f), image.Tint);
        Assert.Equal(1f, image.Transform.M11);
        Assert.Equal(-1f, image.Transform.M22);   // local y up, screen y down
        var label = items[1];
        Assert.Equal(DrawKind.Text, label.Kind);
        Assert.Equal(("Play", 28f, TextAlign.Center), (label.Text, label.FontSize, label.Align));
        Assert.Equal(new Vector2(200, 60), label.Size);
        // the field's box at (-400, 200): 240, 160 px; its placeholder follows
        Assert.Contains(items, i => i.Kind == DrawKind.Rect && i.Transform.Translation == new Vector2(240, 160));
        Assert.Contains(items, i => i.Kind == DrawKind.Text && i.Text == "hp");
        // the cell is a world widget (and invisible): nothing of it in the screen list
        Assert.DoesNotContain(items, i => i.Size == new Vector2(3, 3));

        // a non-interactable button dims the widgets on its object; a pivot and a scale move the rectangle
        var play = host.Engine.Find("UI/Play");
        play.GetComponent<UIButton>().Interactable = false;
        var img = play.GetComponent<UIImage>();
        img.Pivot = new Vector2(0, 1);                 // top left corner at the object's position
        play.Transform.LocalPosition = new Vector3(100, 50, 0);
        play.Transform.LocalScale = new Vector3(2, 2, 1);
        // The same list is passed again and item 0 is read afresh: the screen list is rebuilt from
        // its start. No step is needed for the changes to show.
        host.Engine.Rendering.BuildScreen(items);
        // The corner lies at (640 + 100, 360 - 50) = (740, 310). The scaled image is 400 × 120, so
        // its centre is 200 further right and 60 lower.
        Assert.Equal(new Vector2(740 + 200, 310 + 60), items[0].Transform.Translation);
        Assert.Equal(2f, items[0].Transform.M11);
        Assert.Equal(img.Color * play.GetComponent<UIButton>().DisabledTint, items[0].Tint);
        Assert.Equal(Color.White, items[1].Tint);      // the label sits on another object
    }

    [Fact]
    public void Screen_items_follow_canvas_sorting_order_then_hierarchy()
    {
        using var d = new TestData(
            ("drawings/d.json", """{ "drawings": { "Sq": [ { "rect": [1, 1, 2, 4] } ] } }"""),
            ("scenes/S.json", """
            { "objects": [
              { "name": "High", "components": [ { "type": "Canvas", "SortingOrder": 3 } ], "children": [ { "name": "H", "components": [ { "type": "UIText", "Text": "h" } ] } ] },
              { "name": "Low", "components": [ { "type": "Canvas", "SortingOrder": -1 } ], "children": [
                { "name": "L1", "components": [ { "type": "UIImage", "Drawing": "Sq", "Size": [40, 40] } ], "children": [ { "name": "L2", "components": [ { "type": "UIText", "Text": "l2" } ] } ] },
                { "name": "L3", "components": [ { "type": "UIText", "Text": "l3" } ] } ] }
            ] }
            """));
        var host = d.Host();
        host.LoadScene("S");
        host.Step();
        var items = new List<DrawItem>();
        host.Engine.Rendering.BuildScreen(items);
        // The "Low" canvas comes first because its order is -1, although the data lists it second.
        // Within it a parent precedes its child, and the child precedes the parent's next sibling.
        Assert.Equal(new[] { DrawKind.Drawing, DrawKind.Text, DrawKind.Text, DrawKind.Text }, items.Select(i => i.Kind));
        Assert.Equal(new[] { "l2", "l3", "h" }, items.Skip(1).Select(i => i.Text));
        // Pairs each item with its successor: the keys must rise strictly, so no two items tie and
        // sorting by key would keep this order.
        Assert.True(items.Zip(items.Skip(1)).All(p => p.First.SortKey < p.Second.SortKey));
        // the drawing (bounds 0 … 2 × -1 … 3) is scaled to fit 40 × 40 keeping its proportions, centred
        var m = items[0].Transform;
        // The drawing is 2 wide and 4 high, so the scale is the smaller of 40 / 2 = 20 and 40 / 4
        // = 10. Its middle, (1, 1), lands on the image's centre.
        Assert.Equal(10f, m.M11, 4);
        Assert.Equal(-10f, m.M22, 4);
        Assert.Equal(Centre, Vector2.Transform(new Vector2(1, 1), m));
    }

    [Fact]
    public void World_widgets_join_the_world_list_with_their_canvas_sorting_order()
    {
        var host = Menu();
        // The scene gives this image an alpha of 0; an opaque colour makes it yield the single
        // item expected below.
        Get<UIImage>(host, "Lawn/Cell").Color = Color.Green;
        var items = new List<DrawItem>();
        host.Engine.UI.AppendWorldWidgets(items);
        var cell = Assert.Single(items);
        Assert.Equal(new Vector2(3, -3), cell.Transform.Translation);   // world units
        Assert.Equal(new Vector2(3, 3), cell.Size);
        Assert.Equal(RenderKey(7, 7), cell.SortKey);          // a renderer of order 7 on its own
        host.Engine.Find("Lawn").AddComponent<SortingGroup>().SortingOrder = -250;
        // The list is not cleared between the calls and this method appends, so the new entry is
        // the last one.
        host.Engine.UI.AppendWorldWidgets(items);
        Assert.Equal(RenderKey(-250, 7), items[^1].SortKey);   // inside a sorting group, as the group's renderers
    }

    /// <summary>
    /// The expected key has the group in the upper 32 bits and the order in the lower 32, so the
    /// group decides first. Flipping the order's sign bit makes negative orders sort below positive
    /// ones as unsigned numbers: -1 becomes 0x7FFFFFFF and 7 becomes 0x80000007. The cast to uint
    /// keeps the sign from spreading into the group's half.
    /// </summary>
    static long RenderKey(int group, int order) => ((long)group << 32) | (uint)(order ^ int.MinValue);

    [Fact]
    public void Steady_frames_allocate_nothing()
    {
        var host = Menu();
        var e = host.Engine;
        var field = Get<UIInputField>(host, "UI/Field");
        host.Click(new Vector2(240, 160));          // a focused field draws its caret
        Assert.True(field.IsFocused);
        var screen = new List<DrawItem>(256); var world = new List<DrawItem>(256);
        host.MovePointer(Centre);
        // Warm-up frames, so that whatever is created or grown on first use is not counted. The
        // lists also start with room for 256 items, so they need not grow while being measured.
        for (int i = 0; i < 40; i++) { host.Step(); e.Rendering.BuildScreen(screen); e.UI.AppendWorldWidgets(world); world.Clear(); }
        Assert.Equal(0, Allocations.Least(() =>
        {
            for (int i = 0; i < 200; i++)
            {
                e.UI.ProcessPointer();
                e.Rendering.BuildScreen(screen);
                e.UI.AppendWorldWidgets(world);
                // World widgets are appended, so without this the list would carry items over from
                // one round to the next and could outgrow its capacity, which would count as an
                // allocation.
                world.Clear();
            }
        }));
    }
}
