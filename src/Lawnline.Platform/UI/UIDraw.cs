namespace Lawnline.Platform;

// What the widgets draw. Every item's local frame is the widget's own (y up); a screen item's
// Transform maps it to virtual pixels (origin top left, y down), so it mirrors y; a world item's
// Transform maps it to world units. Rect and Text items are centred on their local origin.
public sealed partial class UISystem
{
    // The look of the built-in controls.
    static readonly Color Border = new(0.32f, 0.33f, 0.38f, 1f);
    static readonly Color Accent = new(0.26f, 0.56f, 0.96f, 1f);
    static readonly Color Field = new(0.97f, 0.97f, 0.98f, 1f);
    static readonly Color Hint = new(0.55f, 0.56f, 0.6f, 1f);
    static readonly Color Track = new(0.28f, 0.29f, 0.33f, 1f);
    static readonly Color Highlight = new(0.86f, 0.92f, 1f, 1f);
    static readonly Color HoverEdge = new(0.45f, 0.66f, 0.98f, 1f);
    static readonly Color PressedFill = new(0.7f, 0.8f, 0.95f, 1f);

    /// <summary>Canvas units (y up, origin at the screen's centre) to virtual pixels (y down, origin top left).</summary>
    static readonly Matrix3x2 CanvasToPixels = new(1, 0, 0, -1, Screen.Width / 2f, Screen.Height / 2f);

    // per-build state
    List<DrawItem> output;
    long keyHigh;
    bool worldPass;

    /// <summary>
    /// Fills the list (cleared first) with the screen canvases' widgets, back to front: canvas sorting order,
    /// then hierarchy order; a modal canvas begins with its dimming over the whole screen; an open
    /// dropdown's list last, over everything.
    /// </summary>
    internal void BuildScreen(List<DrawItem> into)
    {
        into.Clear();
        Refresh();
        output = into;
        worldPass = false;
        int entry = 0;
        for (int f = 0; f < frames.Count; f++)
        {
            var fr = frames[f];
            if (fr.World) continue;
            keyHigh = (long)fr.Canvas.SortingOrder << 32;
            if (fr.Canvas.Modal)
                Rect(new Vector2(Screen.Width / 2f, Screen.Height / 2f), new Vector2(Screen.Width, Screen.Height), fr.Canvas.ModalDim, Matrix3x2.Identity);
            for (entry = fr.First; entry < fr.First + fr.Count; entry++)
            {
                var e = entries[entry];
                Emit(e, e.Matrix * CanvasToPixels);
            }
        }
        if (openDropdown != null && !Stale(openDropdown)) EmitOpenList(openDropdown);
        output = null;
    }

    /// <summary>
    /// Appends the widgets of world-space canvases to the world list (the render system calls it before its
    /// stable sort), each canvas's items in hierarchy order, keyed as a renderer of the canvas's object whose
    /// own sorting order is the canvas's (see <see cref="WorldKey"/>): a canvas given a unit's sorting order
    /// draws with that unit, after the unit's renderers of the same key.
    /// </summary>
    internal void AppendWorldWidgets(List<DrawItem> into)
    {
        Refresh();
        output = into;
        worldPass = true;
        for (int f = 0; f < frames.Count; f++)
        {
            var fr = frames[f];
            if (!fr.World) continue;
            keyHigh = WorldKey(fr.Canvas.GameObject, fr.Canvas.SortingOrder);
            for (int i = fr.First; i < fr.First + fr.Count; i++) Emit(entries[i], entries[i].Matrix);
        }
        output = null;
    }

    /// <summary>World widgets are keyed as the render system keys its renderers.</summary>
    static long WorldKey(GameObject obj, int ownOrder) => RenderSystem.SortKeyFor(obj, ownOrder);

    // ------------------------------------------------------------------ items

    void Add(in DrawItem item)
    {
        var it = item;
        it.SortKey = worldPass ? keyHigh : keyHigh | (uint)output.Count;
        output.Add(it);
    }

    void Rect(Vector2 centre, Vector2 size, Color color, in Matrix3x2 b, float rotation = 0)
    {
        if (color.A <= 0 || size.X <= 0 || size.Y <= 0) return;
        var m = rotation == 0 ? Matrix3x2.CreateTranslation(centre) * b : Matrix3x2.CreateRotation(rotation) * Matrix3x2.CreateTranslation(centre) * b;
        Add(new DrawItem { Kind = DrawKind.Rect, Transform = m, Tint = color, Size = size, FillAmount = 1f });
    }

    void Text(string text, Vector2 centre, Vector2 box, float fontSize, TextAlign align, Color color, in Matrix3x2 b)
    {
        if (string.IsNullOrEmpty(text) || color.A <= 0 || fontSize <= 0) return;
        Add(new DrawItem { Kind = DrawKind.Text, Transform = Matrix3x2.CreateTranslation(centre) * b, Tint = color, Text = text, FontSize = fontSize, Align = align, Size = box, FillAmount = 1f });
    }

    /// <summary>A box with a border: the border's colour behind, the fill inset by the border's width.</summary>
    void Box(Vector2 centre, Vector2 size, float border, Color edge, Color fill, in Matrix3x2 b)
    {
        Rect(centre, size, edge, b);
        Rect(centre, size - new Vector2(2 * border), fill, b);
    }

    void Emit(in Entry e, Matrix3x2 b)
    {
        var tint = e.Tint;
        switch (e.Widget)
        {
            case UIImage img: EmitImage(img, tint, b); break;
            case UIText t: Text(t.Text, t.LocalCenter, t.Size, t.FontSize, t.Align, t.Color * tint, b); break;
            case UIInputField f: EmitField(f, tint, b); break;
            case UIDropdown d: EmitDropdown(d, tint, b); break;
            case UIToggle t: EmitToggle(t, tint, b); break;
            case UISlider s: EmitSlider(s, tint, b); break;
            // a button draws nothing of its own: its look is the widgets beside and under it
        }
    }

    void EmitImage(UIImage img, Color tint, in Matrix3x2 b)
    {
        var color = img.Color * tint;
        if (color.A <= 0 || img.FillAmount <= 0 || img.Size.X <= 0 || img.Size.Y <= 0) return;
        float fill = Math.Min(img.FillAmount, 1f);
        if (img.Drawing == null)
        {
            Add(new DrawItem
            {
                Kind = DrawKind.Rect, Transform = Matrix3x2.CreateTranslation(img.LocalCenter) * b, Tint = color, Size = img.Size,
                FillAmount = fill, FillMethod = img.FillMethod, FillOrigin = img.FillOrigin,
            });
            return;
        }
        var (min, max) = img.Drawing.Bounds;
        var extent = max - min;
        float sx = extent.X > 0 ? img.Size.X / extent.X : 1f, sy = extent.Y > 0 ? img.Size.Y / extent.Y : 1f;
        if (img.PreserveAspect) sx = sy = Math.Min(sx, sy);
        var m = Matrix3x2.CreateTranslation(-(min + max) / 2) * Matrix3x2.CreateScale(sx, sy) * Matrix3x2.CreateTranslation(img.LocalCenter) * b;
        Add(new DrawItem
        {
            Kind = DrawKind.Drawing, Drawing = img.Drawing, Transform = m, Tint = color,
            FillAmount = fill, FillMethod = img.FillMethod, FillOrigin = img.FillOrigin,
        });
    }

    static float BorderOf(Vector2 size) => Math.Min(size.X, size.Y) * 0.05f;

    /// <summary>The border of a built-in control: the accent while it has the keyboard or its list is open, a lighter one under the pointer.</summary>
    Color EdgeOf(Widget w, bool active) => active ? Accent : hovered == w ? HoverEdge : Border;

    void EmitField(UIInputField f, Color tint, in Matrix3x2 b)
    {
        var c = f.LocalCenter;
        float border = BorderOf(f.Size), pad = f.Size.Y * 0.2f;
        Box(c, f.Size, border, EdgeOf(f, f.focused) * tint, Field * tint, b);
        var box = new Vector2(f.Size.X - 2 * pad, f.Size.Y);
        var text = f.Text ?? "";
        if (f.focused)
        {
            // A caret after the text, blinking twice a second.
            if (((long)(engine.EngineTime * 2)) % 2 == 0)
            {
                if (!ReferenceEquals(f.caretSource, text)) { f.caretSource = text; f.caretText = text + "|"; }
                text = f.caretText;
            }
            Text(text, c, box, f.FontSize, TextAlign.Left, f.Color * tint, b);
        }
        else if (text.Length > 0) Text(text, c, box, f.FontSize, TextAlign.Left, f.Color * tint, b);
        else Text(f.Placeholder, c, box, f.FontSize, TextAlign.Left, Hint * tint, b);
    }

    void EmitDropdown(UIDropdown d, Color tint, in Matrix3x2 b)
    {
        var c = d.LocalCenter;
        float border = BorderOf(d.Size), pad = d.Size.Y * 0.2f;
        Box(c, d.Size, border, EdgeOf(d, d.open) * tint, (hovered == d && !d.open ? Highlight : Field) * tint, b);
        var text = d.Value >= 0 && d.Value < d.Options.Count ? d.Options[d.Value] : null;
        var box = new Vector2(d.Size.X - 2 * pad - d.Size.Y, d.Size.Y);
        Text(text, c - new Vector2(d.Size.Y / 2, 0), box, d.FontSize, TextAlign.Left, d.Color * tint, b);
        // A chevron at the right: two thin bars meeting below.
        float arm = d.Size.Y * 0.28f, thick = Math.Max(d.Size.Y * 0.07f, border);
        var apex = new Vector2(c.X + d.Size.X / 2 - d.Size.Y * 0.5f, c.Y - arm * 0.3536f);
        const float r = 0.70710677f;
        Rect(apex + new Vector2(-r, r) * (arm / 2), new Vector2(arm, thick), Border * tint, b, -MathF.PI / 4);
        Rect(apex + new Vector2(r, r) * (arm / 2), new Vector2(arm, thick), Border * tint, b, MathF.PI / 4);
    }

    void EmitToggle(UIToggle t, Color tint, in Matrix3x2 b)
    {
        var min = t.LocalMin;
        var c = t.LocalCenter;
        float side = Math.Min(t.Size.Y * 0.8f, t.Size.X);
        var boxCentre = new Vector2(min.X + t.Size.Y * 0.5f, c.Y);
        var boxSize = new Vector2(side);
        bool held = pressed == t && hovered == t;
        Box(boxCentre, boxSize, BorderOf(boxSize) * 1.5f, EdgeOf(t, held) * tint, (held ? PressedFill : hovered == t ? Highlight : Field) * tint, b);
        if (t.IsOn) Rect(boxCentre, boxSize * 0.55f, Accent * tint, b);
        float labelLeft = min.X + t.Size.Y + t.Size.Y * 0.15f;
        var box = new Vector2(Math.Max(0, t.LocalMax.X - labelLeft), t.Size.Y);
        Text(t.Label, new Vector2(labelLeft + box.X / 2, c.Y), box, t.FontSize, TextAlign.Left, t.Color * tint, b);
    }

    void EmitSlider(UISlider s, Color tint, in Matrix3x2 b)
    {
        var min = s.LocalMin;
        var c = s.LocalCenter;
        float kw = SliderKnobWidth(s);
        float left = min.X + kw / 2, span = s.Size.X - kw;
        float x = left + s.Normalized * span;
        Rect(new Vector2(left + span / 2, c.Y), new Vector2(span, s.Size.Y * 0.25f), Track * tint, b);
        Rect(new Vector2((left + x) / 2, c.Y), new Vector2(x - left, s.Size.Y * 0.25f), Accent * tint, b);
        var knob = new Vector2(kw, s.Size.Y);
        bool held = dragging == s;
        Box(new Vector2(x, c.Y), knob, BorderOf(knob) * 2, EdgeOf(s, held) * tint, (held ? PressedFill : hovered == s ? Highlight : Field) * tint, b);
    }

    /// <summary>The open dropdown's options, in screen pixels, over everything.</summary>
    void EmitOpenList(UIDropdown d)
    {
        if (d.Options.Count == 0 || !ListLayout(d, out var bmin, out var bmax, out var top, out var row)) return;
        keyHigh = (long)int.MaxValue << 32;
        var pointer = engine.Input.PointerPosition;
        float width = bmax.X - bmin.X, k = d.Size.Y > 0 ? row / d.Size.Y : 1f;
        float pad = row * 0.2f, border = Math.Max(1f, row * 0.05f);
        int n = d.Options.Count;
        // Pixels (y down) into canvas units (y up), then through the common mapping, as every screen item.
        var whole = new Vector2(bmin.X + width / 2, top + n * row / 2);
        Box(ScreenToCanvas(whole), new Vector2(width, n * row) + new Vector2(2 * border), border, Border, Field, CanvasToPixels);
        for (int i = 0; i < n; i++)
        {
            var centre = new Vector2(bmin.X + width / 2, top + (i + 0.5f) * row);
            bool hover = pointer.X >= bmin.X && pointer.X <= bmax.X && pointer.Y >= top + i * row && pointer.Y < top + (i + 1) * row;
            if (hover || i == d.Value) Rect(ScreenToCanvas(centre), new Vector2(width, row), hover ? Highlight : Highlight * new Color(0.94f, 0.94f, 0.94f, 1f), CanvasToPixels);
            Text(d.Options[i], ScreenToCanvas(centre), new Vector2(width - 2 * pad, row), d.FontSize * k, TextAlign.Left, d.Color, CanvasToPixels);
        }
    }
}
