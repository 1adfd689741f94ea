/*
 * Drives the UI widgets through a headless host: each test loads a small JSON scene, moves or
 * clicks the pointer, runs frames and checks the result. Results are seen in two ways: the calls a
 * ClickLog component recorded, written as "say play" or "hit 6", and the draw items of the screen,
 * whose tints and order show the look. Pointer and button changes made through MovePointer and
 * SetButton are followed by a Step before anything is checked. The positions used in the tests
 * repeat those in the scene text, so moving a widget there means changing the tests too.
 */
using Lawnline.Platform;

namespace Lawnline.Tests.Platform;

/// <summary>Modal layers, the controls' hover and pressed states, clicks on buttons that cannot be used, and paged layouts.</summary>
public class WidgetStateTests : IDisposable
{
    // A screen canvas with a button in the middle and a field; a world canvas with a cell; a modal canvas
    // (hidden) with one button; a canvas above the modal one with a button of its own.
    const string Scene = """
    { "objects": [
      { "name": "Cam", "components": [ { "type": "Camera" } ] },
      { "name": "Log", "components": [ { "type": "ClickLog" } ] },
      { "name": "UI", "components": [ { "type": "Canvas" } ], "children": [
        { "name": "Play", "components": [
            { "type": "UIImage", "Size": [200, 60], "Color": "#336699" },
            { "type": "UIButton", "Size": [200, 60], "OnClick": [ { "Target": "#Log", "Component": "ClickLog", "Method": "Say", "Argument": "play" } ],
              "OnDisabledClick": [ { "Target": "#Log", "Component": "ClickLog", "Method": "Say", "Argument": "locked" } ] } ],
          "children": [ { "name": "Label", "components": [ { "type": "UIText", "Text": "Play", "Size": [200, 60], "FontSize": 28 } ] } ] },
        { "name": "Field", "position": [-400, 200], "components": [ { "type": "UIInputField", "Size": [200, 40] } ] },
        { "name": "Switch", "position": [400, 200], "components": [ { "type": "UIToggle", "Size": [200, 40], "Label": "day" } ] },
        { "name": "Volume", "position": [0, -250], "components": [ { "type": "UISlider", "Size": [400, 40], "Value": 0.5 } ] }
      ] },
      { "name": "Lawn", "components": [ { "type": "Canvas", "WorldSpace": true } ], "children": [
        { "name": "Cell", "position": [3, -3], "components": [
            { "type": "UIImage", "Size": [3, 3], "Color": [1, 1, 1, 0] },
            { "type": "UIButton", "Size": [3, 3], "OnClick": [ { "Target": "#Log", "Component": "ClickLog", "Method": "Say", "Argument": "cell" } ] } ] }
      ] },
      { "name": "Pause", "active": false, "components": [ { "type": "Canvas", "SortingOrder": 50, "Modal": true } ], "children": [
        { "name": "Go", "position": [0, -150], "components": [
            { "type": "UIImage", "Size": [200, 60] },
            { "type": "UIButton", "Size": [200, 60], "OnClick": [ { "Target": "#Log", "Component": "ClickLog", "Method": "Say", "Argument": "go" } ] } ] }
      ] },
      { "name": "Over", "components": [ { "type": "Canvas", "SortingOrder": 60 } ], "children": [
        { "name": "Top", "position": [500, 300], "components": [
            { "type": "UIImage", "Size": [100, 60] },
            { "type": "UIButton", "Size": [100, 60], "OnClick": [ { "Target": "#Log", "Component": "ClickLog", "Method": "Say", "Argument": "top" } ] } ] }
      ] }
    ] }
    """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test gets its own data,
    /// released by Dispose afterwards.
    /// </summary>
    readonly TestData data = new(("scenes/Menu.json", Scene));
    public void Dispose() => data.Dispose();

    static readonly Vector2 Centre = new(640, 360);
    /// <summary>
    /// Turns a canvas position, measured from the centre with y up, into a pointer position on the
    /// 1280 by 720 screen, measured from the top left with y down: the field at (-400, 200) is at
    /// (240, 160).
    /// </summary>
    static Vector2 At(float x, float y) => new(640 + x, 360 - y);

    /// <summary>
    /// Runs one frame after loading, so that the widgets have been through an update before a test
    /// touches them.
    /// </summary>
    HeadlessHost Menu()
    {
        var host = data.Host();
        host.LoadScene("Menu");
        host.Step();
        return host;
    }

    static T Get<T>(HeadlessHost host, string path) where T : class => host.Engine.Find(path).GetComponent<T>();
    static List<string> Calls(HeadlessHost host) => Get<ClickLog>(host, "Log").Calls;

    /// <summary>
    /// Builds the screen's draw list afresh; an item later in the list is drawn over the earlier
    /// ones, which the dimming test relies on.
    /// </summary>
    static List<DrawItem> Screen(HeadlessHost host)
    {
        var items = new List<DrawItem>();
        host.Engine.Rendering.BuildScreen(items);
        return items;
    }

    [Fact]
    public void A_modal_canvas_takes_every_pointer_event_and_dims_everything_beneath_it()
    {
        var host = Menu();
        host.Click(At(-400, 200));                         // the field has the keyboard
        Assert.True(host.Engine.UI.EditingText);
        // The canvas starts inactive, so when Find gives null it is picked by name from the list
        // of objects instead.
        var pause = host.Engine.Find("Pause") ?? host.Engine.Objects.First(o => o.Name == "Pause");
        pause.SetActive(true);
        host.Step();
        Assert.True(Widgets.ModalOpen);
        Assert.False(host.Engine.UI.EditingText);          // nothing beneath keeps the keyboard

        // Five clicks, of which two may get through: the layer's own button and the one on the
        // canvas above it, whose SortingOrder of 60 beats the layer's 50. The order of the log
        // then proves that the first three called nothing.
        host.Click(Centre);                                 // the button beneath
        host.ClickWorld(new Vector3(3, -3, 0));             // the lawn beneath
        host.Click(At(300, 0));                             // empty screen: goes nowhere, and is over the layer
        Assert.True(host.Engine.UI.PointerOverWidget);
        host.Click(At(0, -150));                            // the layer's own button
        host.Click(At(500, 300));                           // a canvas above the layer
        Assert.Equal(new[] { "say go", "say top" }, Calls(host));

        // the dimming lies over the world and the canvases beneath, under the layer's own widgets
        var items = Screen(host);
        // The dimming is recognised by its size, as no other rectangle in the scene covers the
        // whole 1280 by 720 screen.
        int dim = items.FindIndex(i => i.Kind == DrawKind.Rect && i.Size == new Vector2(1280, 720));
        Assert.True(dim >= 0, "no dimming");
        Assert.Equal(new Color(0, 0, 0, 0.55f), items[dim].Tint);
        Assert.Equal(new Vector2(640, 360), items[dim].Transform.Translation);
        // Found by colour, since the Go button has the same size: #336699 is about R 0.2, G 0.4, B
        // 0.6, which passes both limits, while white fails the one on red.
        int play = items.FindIndex(i => i.Kind == DrawKind.Rect && i.Size == new Vector2(200, 60) && i.Tint.B > 0.5f && i.Tint.R < 0.3f);
        // The last match is needed because the label of Play is also 200 by 60 and may be white;
        // Go lies on a higher canvas and so comes later in the list.
        int go = items.FindLastIndex(i => i.Size == new Vector2(200, 60) && i.Tint == Color.White);
        // Strictly between the two: after Play, so that it is darkened, and before Go, so that the
        // layer's own button keeps its full brightness.
        Assert.InRange(dim, play + 1, go - 1);

        pause.SetActive(false);
        host.Step();
        // The same click that was swallowed above works again once the layer is hidden, so the
        // block lasts no longer than the layer.
        host.Click(Centre);
        Assert.Equal("say play", Calls(host)[^1]);
        Assert.DoesNotContain(Screen(host), i => i.Size == new Vector2(1280, 720));
    }

    [Fact]
    public void A_button_shows_hover_and_pressed_on_everything_under_it_and_a_disabled_one_does_not()
    {
        var host = Menu();
        var image = Get<UIImage>(host, "UI/Play");
        var button = Get<UIButton>(host, "UI/Play");
        // Size alone is enough here, because the other button of 200 by 60 sits on the pause
        // canvas, which stays hidden in this test.
        Color PlayTint() => Screen(host).First(i => i.Kind == DrawKind.Rect && i.Size == new Vector2(200, 60)).Tint;
        Color LabelTint() => Screen(host).First(i => i.Kind == DrawKind.Text && i.Text == "Play").Tint;

        // An empty spot above the button, between the field and the switch, which gives the look
        // without hover to compare with.
        host.MovePointer(At(0, 200));
        host.Step();
        Assert.Equal(image.Color, PlayTint());
        host.MovePointer(Centre);
        host.Step();
        Assert.Same(button, Widgets.Hovered);
        // The state's tint multiplies the widget's own colour and does not replace it. The label
        // is white, so it shows the hover tint itself.
        Assert.Equal(image.Color * button.HoverTint, PlayTint());
        Assert.Equal(button.HoverTint, LabelTint());        // the label is a child

        // Button 0 is set down without a release, so the pressed state lasts over the frames that
        // follow until it is set up again.
        host.Engine.Input.SetButton(0, true);
        host.Step();
        Assert.Same(button, Widgets.Pressed);
        // The pressed tint takes the place of the hover tint, though the pointer is still over the
        // button; the two are not multiplied together.
        Assert.Equal(image.Color * button.PressedTint, PlayTint());
        host.MovePointer(At(0, 200));                       // held, but dragged off: the normal look, and no click
        host.Step();
        Assert.Equal(image.Color, PlayTint());
        // Released away from the button: a click needs both the press and the release on it, so
        // the log stays empty.
        host.Engine.Input.SetButton(0, false);
        host.Step();
        Assert.Empty(Calls(host));

        // The pointer is moved back onto the button, so this also shows that the disabled look
        // wins over hover.
        button.Interactable = false;
        host.MovePointer(Centre);
        host.Step();
        Assert.Equal(image.Color * button.DisabledTint, PlayTint());
        Assert.Equal(Color.White, LabelTint());            // a disabled button's label stays readable
    }

    [Fact]
    public void A_toggle_and_a_slider_change_their_look_under_the_pointer_and_while_held()
    {
        var host = Menu();
        // Collects the tints of the rectangles whose centre is within 25 pixels of the widget's
        // height: the switch at y 200 is at 160 on screen, so 135 to 185 counts. The x position is
        // not checked, so the field, at the same height, is in the switch's list too; it does no
        // harm as long as the pointer stays off it.
        List<Color> Look(string path)
        {
            var box = Get<Widget>(host, path);
            return Screen(host).Where(i => i.Kind == DrawKind.Rect && Math.Abs(i.Transform.Translation.Y - (360 - box.Transform.LocalPosition.Y)) < 25).Select(i => i.Tint).ToList();
        }
        host.MovePointer(At(0, 100));
        host.Step();
        var toggle = Look("UI/Switch");
        var slider = Look("UI/Volume");
        // The switch spans x 300 to 500, so 320 is near its left end.
        host.MovePointer(At(320, 200));                     // over the toggle's box
        host.Step();
        Assert.NotEqual(toggle, Look("UI/Switch"));
        // With a value of 0.5 the knob stands in the middle of the slider, at x 0; another
        // starting value in the scene would move it from under the pointer.
        host.MovePointer(At(0, -250));                      // over the slider's knob
        host.Step();
        var hovered = Look("UI/Volume");
        Assert.NotEqual(slider, hovered);
        host.Engine.Input.SetButton(0, true);
        host.Step();
        // Compared with the hovered look and not the idle one, so holding must differ from merely
        // pointing.
        Assert.NotEqual(hovered, Look("UI/Volume"));
        host.Engine.Input.SetButton(0, false);
        host.Step();
    }

    [Fact]
    public void A_click_on_a_button_that_cannot_be_used_calls_its_disabled_listeners_only()
    {
        var host = Menu();
        var button = Get<UIButton>(host, "UI/Play");
        int said = 0;
        // A listener added in code stands beside the OnDisabledClick entry of the scene; one click
        // must reach both.
        button.AddDisabledListener(() => said++);
        button.Interactable = false;
        host.Click(Centre);
        Assert.Equal(new[] { "say locked" }, Calls(host));
        Assert.Equal(1, said);
        button.Interactable = true;
        host.Click(Centre);
        Assert.Equal(new[] { "say locked", "say play" }, Calls(host));
        // Still 1 after the second click: an enabled button leaves its disabled listeners alone.
        Assert.Equal(1, said);
    }

    // A grid of 3 columns and 6 to a page, with its page buttons and label.
    static string PagedScene(int items) => $$"""
    { "objects": [
      { "name": "Cam", "components": [ { "type": "Camera" } ] },
      { "name": "Log", "components": [ { "type": "ClickLog" } ] },
      { "name": "UI", "components": [ { "type": "Canvas" } ], "children": [
        { "name": "Grid", "components": [
            { "type": "UIImage", "Size": [330, 230], "Color": [0, 0, 0, 0] },
            { "type": "UILayout", "Kind": "Grid", "Columns": 3, "CellSize": [100, 100], "Spacing": 10, "Padding": [5, 5], "PerPage": 6,
              "PageLabel": "#UI/Page", "PreviousButton": "#UI/Back", "NextButton": "#UI/On" } ],
          "children": [ {{string.Join(",", Enumerable.Range(0, items).Select(i => $$"""
            { "name": "Item{{i}}", "components": [ { "type": "UIImage", "Size": [100, 100] },
                { "type": "UIButton", "Size": [100, 100], "OnClick": [ { "Target": "#Log", "Component": "ClickLog", "Method": "Hit", "Argument": {{i}} } ] } ] }
            """))}} ] },
        { "name": "Back", "position": [-250, -150], "components": [ { "type": "UIImage", "Size": [60, 40] },
            { "type": "UIButton", "Size": [60, 40], "OnClick": [ { "Target": "#UI/Grid", "Component": "UILayout", "Method": "PreviousPage" } ] } ] },
        { "name": "Page", "position": [0, -150], "components": [ { "type": "UIText", "Size": [120, 40] } ] },
        { "name": "On", "position": [250, -150], "components": [ { "type": "UIImage", "Size": [60, 40] },
            { "type": "UIButton", "Size": [60, 40], "OnClick": [ { "Target": "#UI/Grid", "Component": "UILayout", "Method": "NextPage" } ] } ] }
      ] }
    ] }
    """;

    [Fact]
    public void A_paged_layout_shows_one_page_at_a_time_and_its_buttons_turn_the_pages()
    {
        // 14 items at 6 to a page make pages of 6, 6 and 2, so the last page is only partly
        // filled.
        using var d = new TestData(("scenes/P.json", PagedScene(14)));
        var host = d.Host();
        host.LoadScene("P");
        host.Step();
        var grid = Get<UILayout>(host, "UI/Grid");
        var label = Get<UIText>(host, "UI/Page");
        var next = Get<UIButton>(host, "UI/On");
        var back = Get<UIButton>(host, "UI/Back");
        // Items of other pages stay active objects, so they can be looked up by path whichever
        // page is shown.
        Widget Item(int i) => Get<Widget>(host, "UI/Grid/Item" + i);
        // The grid is 330 by 230 around the centre with a padding of 5, so its first cell starts
        // at (-160, 110) and, being 100 wide and high, has its middle at (-110, 60).
        var firstCell = At(-110, 60);                        // the grid's top left cell
        // Page counts from 0 while the label counts from 1, so Page 2 is shown as "3 / 3".
        Assert.Equal((3, "1 / 3"), (grid.PageCount, label.Text));
        Assert.False(back.Interactable);
        Assert.True(next.Interactable);
        Assert.True(host.Engine.UI.IsListed(Item(5)));
        Assert.False(host.Engine.UI.IsListed(Item(6)));      // the next page's: active, but neither drawn nor reached
        Assert.True(Item(6).GameObject.ActiveSelf);

        host.Click(At(250, -150));
        Assert.Equal("2 / 3", label.Text);
        Assert.True(back.Interactable);
        Assert.Equal(Item(0).Transform.LocalPosition, Item(6).Transform.LocalPosition);   // page 2 starts in the first cell
        // The same spot is clicked on two pages and must hit a different item each time: Item6 on
        // the second, Item12 on the third. Items of hidden pages lie in the same cells and must
        // not catch the click.
        host.Click(firstCell);
        host.Click(At(250, -150));
        host.Click(At(250, -150));                           // no page past the last
        Assert.Equal((2, "3 / 3"), (grid.Page, label.Text));
        Assert.False(next.Interactable);
        host.Click(firstCell);
        Assert.Equal(new[] { "hit 6", "hit 12" }, Calls(host));
        // Item13 is on page 13 / 6 = 2, rounded down.
        Assert.Equal(2, grid.PageOf(Item(13).Transform));
        Assert.True(grid.IsOnPage(Item(13).Transform));

        // children leaving: the page shown stays within the pages there are
        for (int i = 6; i < 14; i++) Item(i).GameObject.SetActive(false);
        // The layout recounts its active children during the frame: six are left, which fill one
        // page, so Page falls from 2 to 0.
        host.Step();
        Assert.Equal((0, 1), (grid.Page, grid.PageCount));
        Assert.False(next.GameObject.ActiveSelf);            // a single page needs no buttons
        Assert.False(back.GameObject.ActiveSelf);
        // The buttons are hidden by switching off their objects, the label by disabling its
        // component, so the two are checked differently.
        Assert.False(label.Enabled);
    }
}
