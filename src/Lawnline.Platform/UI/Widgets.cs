namespace Lawnline.Platform;

/// <summary>
/// The root of a tree of widgets. A screen canvas lays its widgets out in virtual pixels of the
/// 1280 × 720 screen (origin at the screen's centre, y up; the canvas object's own transform is the
/// screen itself); a world canvas in world units, at its object's transform. Screen canvases draw over
/// the world in the order of <see cref="SortingOrder"/>; a world canvas sorts among the world's
/// renderers by its <see cref="SortingOrder"/>. A canvas under another canvas keeps its parent's space
/// and has its own sorting order.
/// <para>A <see cref="Modal"/> screen canvas is a layer over everything beneath it: while it is shown,
/// the pointer reaches only its widgets and those of the screen canvases above it (a press anywhere else
/// goes nowhere), nothing beneath keeps the keyboard, and everything beneath it, the world included, is
/// drawn under <see cref="ModalDim"/>.</para>
/// </summary>
public sealed class Canvas : Component
{
    public int SortingOrder;
    public bool WorldSpace;
    /// <summary>A layer that takes every pointer event while shown (pause panels, prompts). Screen canvases only.</summary>
    public bool Modal;
    /// <summary>The colour laid over everything beneath a modal canvas.</summary>
    public Color ModalDim = new(0f, 0f, 0f, 0.55f);

    internal override void OnRegister(Engine engine) => engine.UI.RegisterCanvas(this);
}

/// <summary>
/// A rectangle of the user interface: <see cref="Size"/> around <see cref="Pivot"/> at its object's
/// position in its canvas, scaled (and turned) by the object's transform.
/// </summary>
public abstract class Widget : Component
{
    public Vector2 Size = new(100, 40);
    /// <summary>(0.5, 0.5) is the centre; (0, 0) the bottom left.</summary>
    public Vector2 Pivot = new(0.5f, 0.5f);
    /// <summary>Whether the pointer stops at this widget (and reaches the control on it or on its parents).</summary>
    public bool RaycastTarget = true;

    /// <summary>The rectangle's corners in the object's local units (y up).</summary>
    public Vector2 LocalMin => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y);
    public Vector2 LocalMax => new((1 - Pivot.X) * Size.X, (1 - Pivot.Y) * Size.Y);
    public Vector2 LocalCenter => new((0.5f - Pivot.X) * Size.X, (0.5f - Pivot.Y) * Size.Y);

    internal override void OnRegister(Engine engine) => engine.UI.RegisterWidget(this);
}

public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A drawing (or a plain coloured rectangle when none is set) with a colour and a fill amount for bars and cooldown masks.</summary>
public sealed class UIImage : Widget
{
    public Drawing Drawing;
    public Color Color = Color.White;
    /// <summary>0 … 1; the part of the image shown, from <see cref="FillOrigin"/>.</summary>
    public float FillAmount = 1f;
    public FillMethod FillMethod = FillMethod.Vertical;
    /// <summary>0: from the left or bottom; 1: from the right or top.</summary>
    public int FillOrigin;
    /// <summary>Keep the drawing's proportions inside the rectangle.</summary>
    public bool PreserveAspect = true;
}

public enum TextAlign { Left, Center, Right }

/// <summary>A line of text in the bundled font, aligned in the rectangle; <see cref="FontSize"/> is in the canvas's units.</summary>
public sealed class UIText : Widget
{
    public string Text = "";
    public float FontSize = 24f;
    public Color Color = Color.White;
    public TextAlign Align = TextAlign.Center;
}

/// <summary>
/// A call a button makes when clicked, set in data: a method by name on an object's component (or, with
/// no <see cref="Component"/>, a message to all its components), with an optional argument. The
/// argument is converted to the method's parameter type when the data loads.
/// </summary>
[Serializable]
public sealed class ButtonAction
{
    public GameObject Target;
    /// <summary>The class name of the component that has the method (its own class or one it derives from), or null for every component of the target (as a message).</summary>
    public string Component;
    public string Method;
    public object Argument;
}

/// <summary>
/// A clickable rectangle: a press and a release over it (or over a widget of its children) is a
/// click. When interactable, a click calls the data listeners, then those added at run time; when not,
/// it calls the listeners of <see cref="OnDisabledClick"/> instead (a locked level says why). The
/// widgets on its object and under it are drawn multiplied by the tint of its state: hovered by the
/// pointer, pressed (held down over it), or not interactable.
/// </summary>
public sealed class UIButton : Widget
{
    public bool Interactable = true;
    public List<ButtonAction> OnClick = new();
    /// <summary>What a click does while the button is not interactable.</summary>
    public List<ButtonAction> OnDisabledClick = new();
    [NoClone] internal List<Action> runtimeListeners = new();
    [NoClone] internal List<Action> disabledListeners = new();
    /// <summary>Colour multiplier shown while not interactable.</summary>
    public Color DisabledTint = new(0.55f, 0.55f, 0.55f, 1f);
    /// <summary>Colour multiplier while the pointer is over the button (channels above 1 brighten).</summary>
    public Color HoverTint = new(1.15f, 1.15f, 1.15f, 1f);
    /// <summary>Colour multiplier while it is held down with the pointer over it.</summary>
    public Color PressedTint = new(0.78f, 0.78f, 0.78f, 1f);

    internal override void OnCloned(Component source) { runtimeListeners = new List<Action>(); disabledListeners = new List<Action>(); }

    /// <summary>A listener for clicks while the button is not interactable.</summary>
    public void AddDisabledListener(Action a) { if (a != null) disabledListeners.Add(a); }

    /// <summary>A click on the button while it is not interactable: the data listeners of <see cref="OnDisabledClick"/>, then the run-time ones.</summary>
    public void ClickDisabled()
    {
        if (Interactable || IsDestroyed) return;
        int n = OnDisabledClick.Count;
        for (int i = 0; i < n && i < OnDisabledClick.Count; i++) UISystem.Run(OnDisabledClick[i]);
        n = disabledListeners.Count;
        for (int i = 0; i < n && i < disabledListeners.Count; i++) disabledListeners[i]();
    }

    public void AddListener(Action a) { if (a != null) runtimeListeners.Add(a); }
    public void RemoveListener(Action a) => runtimeListeners.Remove(a);
    public void RemoveAllListeners() => runtimeListeners.Clear();
    public int ListenerCount => runtimeListeners.Count;

    /// <summary>Acts as a click: the data listeners, then the run-time ones (those present when the click began).</summary>
    public void Click()
    {
        if (!Interactable || IsDestroyed) return;
        int n = OnClick.Count;
        for (int i = 0; i < n && i < OnClick.Count; i++) UISystem.Run(OnClick[i]);
        n = runtimeListeners.Count;
        for (int i = 0; i < n && i < runtimeListeners.Count; i++) runtimeListeners[i]();
    }

    public override string Validate()
    {
        for (int i = 0; i < OnClick.Count; i++)
        {
            var problem = UISystem.Check(OnClick[i]);
            if (problem != null) return $"OnClick[{i}]: {problem}";
        }
        for (int i = 0; i < OnDisabledClick.Count; i++)
        {
            var problem = UISystem.Check(OnDisabledClick[i]);
            if (problem != null) return $"OnDisabledClick[{i}]: {problem}";
        }
        return null;
    }
}

/// <summary>
/// A one-line text field: a click focuses it; typed characters are appended up to
/// <see cref="CharacterLimit"/> (0: no limit); Backspace deletes the last one; Return or a press
/// elsewhere ends the edit and raises <see cref="EndEdit"/>.
/// </summary>
public sealed class UIInputField : Widget
{
    public string Text = "";
    public string Placeholder = "";
    public float FontSize = 20f;
    public Color Color = Color.Black;
    public int CharacterLimit = 32;
    [NoClone] internal bool focused;
    // the text drawn with the caret, kept until the text changes
    [NoClone] internal string caretSource, caretText;
    public bool IsFocused => focused;
    public event Action<string> EndEdit;
    internal void RaiseEndEdit() => EndEdit?.Invoke(Text);
    internal override void OnCloned(Component source) { EndEdit = null; focused = false; caretSource = caretText = null; }
}

/// <summary>A choice among options; <see cref="Value"/> is the chosen index. A click opens the list over everything; a click on an option chooses it.</summary>
public sealed class UIDropdown : Widget
{
    public List<string> Options = new();
    public int Value;
    public float FontSize = 20f;
    public Color Color = Color.Black;
    [NoClone] internal bool open;
    public bool IsOpen => open;
    /// <summary>Raised when the player picks an option other than the current one.</summary>
    public event Action<int> ValueChanged;
    internal void RaiseChanged() => ValueChanged?.Invoke(Value);
    internal override void OnCloned(Component source) { ValueChanged = null; open = false; }
}

/// <summary>A check box with a label; a click flips <see cref="IsOn"/>.</summary>
public sealed class UIToggle : Widget
{
    public bool IsOn;
    public string Label = "";
    public float FontSize = 20f;
    public Color Color = Color.White;
    public event Action<bool> ValueChanged;
    internal void RaiseChanged() => ValueChanged?.Invoke(IsOn);
    internal override void OnCloned(Component source) => ValueChanged = null;
}

/// <summary>A horizontal slider between <see cref="Min"/> and <see cref="Max"/>; the knob follows the pointer while it is held.</summary>
public sealed class UISlider : Widget
{
    public float Value = 1f;
    public float Min = 0f;
    public float Max = 1f;
    public event Action<float> ValueChanged;
    internal void RaiseChanged() => ValueChanged?.Invoke(Value);
    internal override void OnCloned(Component source) => ValueChanged = null;

    /// <summary>Where the value lies between Min and Max, 0 … 1.</summary>
    public float Normalized => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0f, 1f) : 0f;
}

public enum LayoutKind { Horizontal, Vertical, Grid }

/// <summary>
/// Arranges the active children of its object, each frame: every child gets a cell of
/// <see cref="CellSize"/>, in a row (left to right), a column (top to bottom) or a grid of
/// <see cref="Columns"/> (rows top to bottom), <see cref="Spacing"/> apart, starting
/// <see cref="Padding"/> inside the top left corner of the object's widget (or at the object's origin
/// when it has none). A child's pivot goes to the same point of its cell, so a child of the cell's size
/// fills it.
/// <para>With <see cref="PerPage"/> above 0 the children are shown a page at a time: those of
/// <see cref="Page"/> are arranged from the first cell, the others stay active (their components run)
/// but are neither drawn nor reached by the pointer. <see cref="NextPage"/> and <see cref="PreviousPage"/>
/// turn the pages (buttons call them by name); <see cref="PageLabel"/> shows "page / pages", and the
/// page buttons are interactable only where there is a page to turn to, and shown only when there are
/// several pages.</para>
/// </summary>
public sealed class UILayout : Component
{
    public LayoutKind Kind = LayoutKind.Horizontal;
    public float Spacing = 4f;
    public Vector2 CellSize = new(80, 100);
    /// <summary>Columns of a grid.</summary>
    public int Columns = 8;
    public Vector2 Padding = new(4, 4);
    /// <summary>Children a page shows; 0: one page holds them all.</summary>
    public int PerPage;
    /// <summary>The page shown, from 0 (kept within the pages there are).</summary>
    public int Page;
    /// <summary>Shows "page / pages" (optional).</summary>
    public UIText PageLabel;
    /// <summary>The buttons that turn the pages (optional); they are shown only when there are several pages.</summary>
    public UIButton PreviousButton, NextButton;

    [NoClone] int labelPage = -1, labelPages = -1;

    internal override void OnRegister(Engine engine) => engine.UI.RegisterLayout(this);

    public override string Validate() =>
        Kind == LayoutKind.Grid && Columns < 1 ? "a grid needs at least one column" :
        PerPage < 0 ? "PerPage cannot be negative" : null;

    /// <summary>The active children that take a cell (destroyed ones and inactive ones do not).</summary>
    public int ItemCount
    {
        get
        {
            var children = GameObject.Transform.children;
            int n = 0;
            for (int i = 0; i < children.Count; i++) if (Counts(children[i].GameObject)) n++;
            return n;
        }
    }

    public int PageCount => PerPage > 0 ? Math.Max(1, (ItemCount + PerPage - 1) / PerPage) : 1;

    public void NextPage() => ShowPage(Page + 1);
    public void PreviousPage() => ShowPage(Page - 1);

    /// <summary>Shows page <paramref name="page"/> (from 0), kept within the pages there are.</summary>
    public void ShowPage(int page)
    {
        Page = Math.Clamp(page, 0, PageCount - 1);
        Arrange();
    }

    /// <summary>The page that holds a child, or -1 when it takes no cell.</summary>
    public int PageOf(Transform child)
    {
        var children = GameObject.Transform.children;
        int k = 0;
        for (int i = 0; i < children.Count; i++)
        {
            var ch = children[i];
            if (!Counts(ch.GameObject)) continue;
            if (ch == child) return PerPage > 0 ? k / PerPage : 0;
            k++;
        }
        return -1;
    }

    /// <summary>Whether a child is on the page shown.</summary>
    public bool IsOnPage(Transform child)
    {
        int p = PageOf(child);
        return p >= 0 && (PerPage <= 0 || p == Math.Clamp(Page, 0, PageCount - 1));
    }

    static bool Counts(GameObject g) => !g.destroyed && !g.destroyRequested && g.ActiveSelf;

    /// <summary>Places the active children of the page shown now (the engine does it every frame before pointer events and drawing).</summary>
    public void Arrange()
    {
        var go = GameObject;
        Vector2 left_top = Vector2.Zero;
        var area = FirstWidget(go);
        if (area != null) left_top = new Vector2(area.LocalMin.X, area.LocalMax.Y);
        var children = go.Transform.children;
        int pages = PageCount;
        if (Page >= pages) Page = pages - 1;
        if (Page < 0) Page = 0;
        int first = PerPage > 0 ? Page * PerPage : 0, last = PerPage > 0 ? first + PerPage : int.MaxValue;
        int k = 0;
        int columns = Kind == LayoutKind.Grid ? Math.Max(1, Columns) : 1;
        for (int i = 0; i < children.Count; i++)
        {
            var ch = children[i];
            var cgo = ch.GameObject;
            if (!Counts(cgo)) continue;
            int index = k++;
            if (index < first || index >= last) continue;
            int slot = index - first;
            int col, row;
            switch (Kind)
            {
                case LayoutKind.Horizontal: col = slot; row = 0; break;
                case LayoutKind.Vertical: col = 0; row = slot; break;
                default: col = slot % columns; row = slot / columns; break;
            }
            float cellLeft = left_top.X + Padding.X + col * (CellSize.X + Spacing);
            float cellBottom = left_top.Y - Padding.Y - row * (CellSize.Y + Spacing) - CellSize.Y;
            var w = FirstWidget(cgo);
            var pivot = w != null ? w.Pivot : new Vector2(0.5f, 0.5f);
            float x = cellLeft + pivot.X * CellSize.X, y = cellBottom + pivot.Y * CellSize.Y;
            var lp = ch.LocalPosition;
            if (lp.X != x || lp.Y != y) ch.LocalPosition = new Vector3(x, y, lp.Z);
        }
        if (PerPage > 0) ShowControls(pages);
    }

    void ShowControls(int pages)
    {
        if (PageLabel != null && !PageLabel.destroyed && (labelPage != Page || labelPages != pages))
        {
            labelPage = Page; labelPages = pages;
            PageLabel.Text = $"{Page + 1} / {pages}";
        }
        Control(PreviousButton, pages > 1, Page > 0);
        Control(NextButton, pages > 1, Page < pages - 1);
        if (PageLabel != null && !PageLabel.destroyed && PageLabel.Enabled != pages > 1) PageLabel.Enabled = pages > 1;
    }

    static void Control(UIButton b, bool shown, bool usable)
    {
        if (b == null || b.destroyed) return;
        if (b.Interactable != usable) b.Interactable = usable;
        if (b.GameObject.ActiveSelf != shown) b.GameObject.SetActive(shown);
    }

    /// <summary>Whether the child at this place among the children is drawn: true unless paging hides it.</summary>
    internal bool Shows(int activeIndex) => PerPage <= 0 || (activeIndex >= Page * PerPage && activeIndex < (Page + 1) * PerPage);

    static Widget FirstWidget(GameObject go)
    {
        var cs = go.components;
        for (int i = 0; i < cs.Count; i++)
            if (cs[i] is Widget w && !w.destroyed) return w;
        return null;
    }
}

/// <summary>
/// Sections shown one at a time (an almanac's plants and zombies): <see cref="Show"/> (a tab's button calls it
/// by name) shows one of <see cref="Pages"/> and hides the others, and gives the tab of the page shown the
/// picture <see cref="TabOn"/>, the others <see cref="TabOff"/>. A page that is a canvas of its own is hidden
/// by switching its canvas off (its objects stay active and their components run), any other by making it
/// inactive.
/// </summary>
public sealed class UITabs : Component
{
    public GameObject[] Pages = Array.Empty<GameObject>();
    public UIImage[] Tabs = Array.Empty<UIImage>();
    public int Current;
    public Drawing TabOn, TabOff;

    public override string Validate() => Tabs.Length != 0 && Tabs.Length != Pages.Length ? $"{Tabs.Length} tabs for {Pages.Length} pages" : null;

    public override void Start() => Show(Current);

    public void Show(int page)
    {
        if (Pages.Length == 0) return;
        Current = Math.Clamp(page, 0, Pages.Length - 1);
        for (int i = 0; i < Pages.Length; i++)
        {
            var p = Pages[i];
            if (p == null) continue;
            bool shown = i == Current;
            var c = p.GetComponent<Canvas>();
            if (c != null) { if (c.Enabled != shown) c.Enabled = shown; }
            else if (p.ActiveSelf != shown) p.SetActive(shown);
        }
        for (int i = 0; i < Tabs.Length; i++)
        {
            var t = Tabs[i];
            if (t == null) continue;
            var d = i == Current ? TabOn : TabOff;
            if (d != null) t.Drawing = d;
        }
    }
}

/// <summary>The current engine's widgets, for the game's code: whether the pointer is over the interface, and hit tests.</summary>
public static class Widgets
{
    /// <summary>The pointer is over a raycast-target widget of a screen canvas (or a dropdown's open list) this frame.</summary>
    public static bool PointerOverWidget => Engine.Current.UI.PointerOverWidget;
    /// <summary>An input field has the keyboard.</summary>
    public static bool EditingText => Engine.Current.UI.EditingText;
    /// <summary>The topmost raycast-target widget at a virtual-screen point (screen canvases first, then world canvases), or null.</summary>
    public static Widget HitTest(Vector2 screen) => Engine.Current.UI.HitTest(screen);
    /// <summary>A modal canvas is shown: the pointer reaches nothing beneath it.</summary>
    public static bool ModalOpen => Engine.Current.UI.ModalOpen;
    /// <summary>The control (button, toggle, field, dropdown or slider) of a screen canvas under the pointer this frame, or null.</summary>
    public static Widget Hovered => Engine.Current.UI.Hovered;
    /// <summary>The control that took the press the pointer holds, or null.</summary>
    public static Widget Pressed => Engine.Current.UI.Pressed;
}
