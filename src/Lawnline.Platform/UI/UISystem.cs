using System.Globalization;
using System.Reflection;

namespace Lawnline.Platform;

/// <summary>
/// Knows the canvases, widgets and layouts. Each frame (before the frame callbacks) it arranges the
/// layouts, lists every visible widget per canvas in drawing order, and turns pointer and keyboard input
/// into clicks, focus, typing, choices and drags (see UIInput.cs); it also lists what the widgets draw
/// (UIDraw.cs).
/// </summary>
public sealed partial class UISystem
{
    readonly Engine engine;
    internal readonly List<Canvas> canvases = new();
    internal readonly List<Widget> widgets = new(512);
    internal readonly List<UILayout> layouts = new();

    internal UISystem(Engine engine) { this.engine = engine; }

    internal void RegisterCanvas(Canvas c) => canvases.Add(c);
    internal void RegisterWidget(Widget w) => widgets.Add(w);
    internal void RegisterLayout(UILayout l) => layouts.Add(l);
    internal void DropDestroyed()
    {
        canvases.RemoveAll(c => c.destroyed);
        widgets.RemoveAll(w => w.destroyed);
        layouts.RemoveAll(l => l.destroyed);
    }

    // ------------------------------------------------------------------ the frame's widget list

    /// <summary>One visible widget: its object's transform in its canvas's units (screen canvases: pixels from the screen's centre, y up; world canvases: world units).</summary>
    internal struct Entry
    {
        public Widget Widget;
        public Matrix3x2 Matrix;
        /// <summary>Multiplies the widget's colours (a non-interactable button's tint).</summary>
        public Color Tint;
        /// <summary>Index of the entry's canvas in <see cref="frames"/>.</summary>
        public int Frame;
    }

    /// <summary>One visible canvas and its run of entries.</summary>
    internal struct CanvasFrame
    {
        public Canvas Canvas;
        /// <summary>The outermost canvas the canvas sits in (itself when it is not nested): the end of a control search.</summary>
        public GameObject Root;
        public bool World;
        public int First, Count;
    }

    internal readonly List<Entry> entries = new(512);
    internal readonly List<CanvasFrame> frames = new(32);
    /// <summary>Entries [0, screenEntryCount) belong to screen canvases, the rest to world canvases.</summary>
    internal int screenEntryCount;
    /// <summary>The index in <see cref="frames"/> of the topmost modal screen canvas shown, or -1.</summary>
    internal int modalFrame = -1;

    /// <summary>A modal canvas is shown (the pointer reaches nothing beneath it).</summary>
    public bool ModalOpen => modalFrame >= 0;

    /// <summary>Whether an entry lies beneath the topmost modal canvas (so the pointer and the keyboard do not reach it).</summary>
    bool BeneathModal(int entry) => modalFrame >= 0 && entry < frames[modalFrame].First;

    /// <summary>Arranges every layout, then lists the visible canvases (screen ones first, each kind by sorting order, then creation) and their widgets in hierarchy order.</summary>
    internal void Refresh()
    {
        for (int i = 0; i < layouts.Count; i++)
        {
            var l = layouts[i];
            if (l.destroyed || !l.Enabled || !l.GameObject.activeInHierarchy || l.GameObject.destroyed) continue;
            l.Arrange();
        }

        frames.Clear();
        entries.Clear();
        for (int i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            var go = c.GameObject;
            if (c.destroyed || !c.Enabled || go.destroyed || !go.activeInHierarchy) continue;
            var root = OutermostCanvas(c);
            frames.Add(new CanvasFrame { Canvas = c, Root = root.GameObject, World = root.WorldSpace });
        }
        // Insertion sort: the order hardly changes between frames, and it allocates nothing.
        for (int i = 1; i < frames.Count; i++)
        {
            var f = frames[i];
            int j = i - 1;
            while (j >= 0 && Before(f, frames[j])) { frames[j + 1] = frames[j]; j--; }
            frames[j + 1] = f;
        }
        screenEntryCount = 0;
        modalFrame = -1;
        for (int i = 0; i < frames.Count; i++)
        {
            var f = frames[i];
            f.First = entries.Count;
            var go = f.Canvas.GameObject;
            Matrix3x2 m;
            if (go == f.Root) m = f.World ? go.Transform.LocalToWorld : Matrix3x2.Identity;
            else
            {
                // A nested canvas keeps the space of the one it sits in.
                m = Matrix3x2.Identity;
                for (var t = go.Transform; t != null && t.GameObject != f.Root; t = t.parent) m *= t.LocalMatrix;
                if (f.World) m *= f.Root.Transform.LocalToWorld;
            }
            Visit(go, m, i, Color.White);
            f.Count = entries.Count - f.First;
            frames[i] = f;
            if (!f.World)
            {
                screenEntryCount = entries.Count;
                if (f.Canvas.Modal) modalFrame = i;
            }
        }
    }

    static bool Before(in CanvasFrame a, in CanvasFrame b)
    {
        if (a.World != b.World) return !a.World;
        if (a.Canvas.SortingOrder != b.Canvas.SortingOrder) return a.Canvas.SortingOrder < b.Canvas.SortingOrder;
        return a.Canvas.order < b.Canvas.order;
    }

    static Canvas OutermostCanvas(Canvas c)
    {
        var found = c;
        for (var t = c.Transform.parent; t != null; t = t.parent)
        {
            var cs = t.GameObject.components;
            for (int i = 0; i < cs.Count; i++)
                if (cs[i] is Canvas pc && !pc.destroyed) { found = pc; break; }
        }
        return found;
    }

    static bool HasCanvas(GameObject go)
    {
        var cs = go.components;
        for (int i = 0; i < cs.Count; i++) if (cs[i] is Canvas c && !c.destroyed) return true;
        return false;
    }

    /// <summary>
    /// Lists the widgets of an object and of its children. A button's hover and pressed tints multiply what
    /// is drawn on its object and under it (a card's pictures are its children); its disabled tint only the
    /// widgets on its own object, so the label of a button that cannot be used stays readable. A paged
    /// layout lists only the children of its page.
    /// </summary>
    void Visit(GameObject go, Matrix3x2 m, int frame, Color tint)
    {
        var cs = go.components;
        UILayout paged = null;
        var own = tint;
        for (int i = 0; i < cs.Count; i++)
        {
            var c = cs[i];
            if (c.destroyed) continue;
            if (c is UIButton b && b.Enabled)
            {
                if (!b.Interactable) own = tint * b.DisabledTint;
                else own = tint = tint * StateTint(b);
            }
            else if (c is UILayout l && l.Enabled && l.PerPage > 0) paged = l;
        }
        for (int i = 0; i < cs.Count; i++)
            if (cs[i] is Widget w && !w.destroyed && w.Enabled)
                entries.Add(new Entry { Widget = w, Matrix = m, Tint = own, Frame = frame });
        var ch = go.Transform.children;
        int active = 0;
        for (int i = 0; i < ch.Count; i++)
        {
            var cgo = ch[i].GameObject;
            if (paged != null && !cgo.destroyed && !cgo.destroyRequested && cgo.ActiveSelf && !paged.Shows(active++)) continue;
            if (cgo.destroyed || !cgo.activeInHierarchy || HasCanvas(cgo)) continue; // a nested canvas lists its own
            Visit(cgo, ch[i].LocalMatrix * m, frame, tint);
        }
    }

    Color StateTint(UIButton b)
    {
        if (pressed == b) return hovered == b ? b.PressedTint : Color.White;
        return hovered == b && pressed == null ? b.HoverTint : Color.White;
    }

    // ------------------------------------------------------------------ hit tests

    /// <summary>A virtual-screen point (origin top left, y down) in screen-canvas units (origin at the centre, y up).</summary>
    internal static Vector2 ScreenToCanvas(Vector2 screen) => new(screen.X - Screen.Width / 2f, Screen.Height / 2f - screen.Y);
    internal static Vector2 CanvasToScreen(Vector2 canvas) => new(canvas.X + Screen.Width / 2f, Screen.Height / 2f - canvas.Y);

    static bool Contains(in Entry e, Vector2 point)
    {
        if (!Matrix3x2.Invert(e.Matrix, out var inv)) return false;
        var p = Vector2.Transform(point, inv);
        var w = e.Widget;
        var min = w.LocalMin; var max = w.LocalMax;
        return p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y;
    }

    /// <summary>
    /// The index of the topmost raycast-target entry at a screen point: screen canvases first, then world
    /// canvases through the camera; -1 when none. Under a modal canvas only the modal canvas and those above
    /// it count.
    /// </summary>
    int HitIndex(Vector2 screen, bool includeWorld)
    {
        var cp = ScreenToCanvas(screen);
        int lowest = modalFrame >= 0 ? frames[modalFrame].First : 0;
        for (int i = screenEntryCount - 1; i >= lowest; i--)
        {
            var e = entries[i];
            if (e.Widget.RaycastTarget && Contains(e, cp)) return i;
        }
        if (!includeWorld || modalFrame >= 0 || entries.Count == screenEntryCount) return -1;
        var cam = engine.FindObjectOfType<Camera>();
        if (cam == null) return -1;
        var wp3 = cam.ScreenToWorld(screen);
        var wp = new Vector2(wp3.X, wp3.Y);
        for (int i = entries.Count - 1; i >= screenEntryCount; i--)
        {
            var e = entries[i];
            if (e.Widget.RaycastTarget && Contains(e, wp)) return i;
        }
        return -1;
    }

    /// <summary>The topmost raycast-target widget at a virtual-screen point (screen canvases first, then world canvases), or null. Reads the layout as it is now.</summary>
    public Widget HitTest(Vector2 screen)
    {
        Refresh();
        int i = HitIndex(screen, true);
        return i < 0 ? null : entries[i].Widget;
    }

    /// <summary>The pointer is over a raycast-target widget of a screen canvas, over an open dropdown's list, or anywhere while a modal canvas is shown, this frame.</summary>
    public bool PointerOverWidget { get; private set; }

    /// <summary>The control of a screen canvas under the pointer this frame, or null.</summary>
    public Widget Hovered => hovered;
    /// <summary>The control that took the press the pointer holds, or null.</summary>
    public Widget Pressed => pressed;

    /// <summary>Whether a widget is listed this frame: active, enabled, on a shown canvas and on its layout's page.</summary>
    public bool IsListed(Widget w) => EntryOf(w) >= 0;

    /// <summary>An input field has the keyboard (its typing should not also drive the game's keys).</summary>
    public bool EditingText => focusedField != null;
    public UIInputField FocusedField => focusedField;

    /// <summary>The control that takes a press on a widget: the first enabled button, toggle, input field, dropdown or slider on the widget's object or its parents, up to its canvas.</summary>
    Widget ControlFor(int entry)
    {
        if (entry < 0) return null;
        var e = entries[entry];
        var root = frames[e.Frame].Root;
        for (var t = e.Widget.Transform; t != null; t = t.parent)
        {
            var cs = t.GameObject.components;
            for (int i = 0; i < cs.Count; i++)
                if (cs[i] is Widget w && !w.destroyed && w.Enabled && w is UIButton or UIToggle or UIInputField or UIDropdown or UISlider) return w;
            if (t.GameObject == root) break;
        }
        return null;
    }

    int EntryOf(Widget w)
    {
        for (int i = 0; i < entries.Count; i++) if (entries[i].Widget == w) return i;
        return -1;
    }

    // ------------------------------------------------------------------ data listeners

    /// <summary>Runs a data listener: the named method on the target's component (or on all its components).</summary>
    internal static void Run(ButtonAction a)
    {
        if (a?.Target == null || a.Target.IsDestroyed || string.IsNullOrEmpty(a.Method)) return;
        if (string.IsNullOrEmpty(a.Component)) { a.Target.SendMessage(a.Method, a.Argument); return; }
        var cs = a.Target.components;
        for (int i = 0; i < cs.Count; i++)
        {
            var c = cs[i];
            if (c.destroyed || !IsOfType(c, a.Component)) continue;
            MethodCache.GetRequired(c.GetType(), a.Method)(c, a.Argument);
            return;
        }
        Log.Warn($"button target '{a.Target.Name}' has no component {a.Component}");
    }

    /// <summary>
    /// Checks a listener from data when it loads: a target, a method name, the component on the target
    /// with that method. The argument is converted to the method's parameter type (a 3 in data calls a
    /// float parameter with 3f). Returns the fault, or null.
    /// </summary>
    internal static string Check(ButtonAction a)
    {
        if (a == null) return "an empty listener";
        if (a.Target == null) return "no Target";
        if (string.IsNullOrEmpty(a.Method)) return "no Method";
        if (string.IsNullOrEmpty(a.Component))
        {
            var cs = a.Target.components;
            for (int i = 0; i < cs.Count; i++)
                if (MethodCache.GetMessageHandler(cs[i].GetType(), a.Method) != null) return null;
            return $"no component of '{a.Target.Name}' has a method '{a.Method}'";
        }
        Component target = null;
        foreach (var c in a.Target.components) if (IsOfType(c, a.Component)) { target = c; break; }
        if (target == null) return $"'{a.Target.Name}' has no component {a.Component}";
        if (MethodCache.GetMessageHandler(target.GetType(), a.Method) == null)
            return $"{a.Component} has no method '{a.Method}' taking no argument or one argument";
        var pt = ParameterType(target.GetType(), a.Method);
        if (pt == null || a.Argument == null || pt == typeof(object) || pt.IsInstanceOfType(a.Argument)) return null;
        try
        {
            a.Argument = pt.IsEnum
                ? (a.Argument is string s ? Enum.Parse(pt, s) : Enum.ToObject(pt, a.Argument))
                : System.Convert.ChangeType(a.Argument, pt, CultureInfo.InvariantCulture);
            return null;
        }
        catch (Exception ex) when (ex is InvalidCastException or FormatException or OverflowException or ArgumentException)
        {
            return $"the argument {a.Argument} does not suit {a.Component}.{a.Method}({pt.Name})";
        }
    }

    /// <summary>Whether the component's class, or one it derives from, has this name.</summary>
    static bool IsOfType(Component c, string typeName)
    {
        for (var t = c.GetType(); t != null && t != typeof(Component); t = t.BaseType)
            if (t.Name == typeName) return true;
        return false;
    }

    /// <summary>The parameter type of the method a call by name reaches (the overload with the fewest parameters, as <see cref="MethodCache"/> picks it), or null when it takes none.</summary>
    static Type ParameterType(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t != null; t = t.BaseType)
        {
            MethodInfo found = null;
            foreach (var m in t.GetMethods(flags))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                var n = m.GetParameters().Length;
                if (n > 1) continue;
                if (found == null || n < found.GetParameters().Length) found = m;
            }
            if (found != null) return found.GetParameters().Length == 0 ? null : found.GetParameters()[0].ParameterType;
        }
        return null;
    }
}
