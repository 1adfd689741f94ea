namespace Lawnline.Platform;

// Pointer and keyboard routing for the widgets.
public sealed partial class UISystem
{
    /// <summary>The control that took the current press (a click needs the release over the same control).</summary>
    Widget pressed;
    /// <summary>The control under the pointer this frame.</summary>
    Widget hovered;
    UISlider dragging;
    UIInputField focusedField;
    UIDropdown openDropdown;
    readonly System.Text.StringBuilder typing = new(64);

    /// <summary>
    /// Called once per frame by the engine, after Start and before the frame callbacks. Arranges the
    /// layouts, then: typing goes to the focused input field; a press opens, closes or picks from a
    /// dropdown's list (the list takes every press while it is open), ends an edit elsewhere, or takes
    /// the topmost control under it (screen canvases over world canvases; nothing beneath a modal
    /// canvas); a release over the control of the press is a click, which a button that is not
    /// interactable turns into its disabled click. Listeners run last, after every widget was read.
    /// </summary>
    internal void ProcessPointer()
    {
        Refresh();
        DropStaleState();
        var input = engine.Input;
        var pos = input.PointerPosition;
        bool down = input.GetPointerDown(0), up = input.GetPointerUp(0);
        int over = HitIndex(pos, false);
        PointerOverWidget = openDropdown != null || modalFrame >= 0 || over >= 0;
        // the control under the pointer, for its look: screen canvases only (a world control, a lawn cell, shows nothing)
        hovered = openDropdown != null ? openDropdown : ControlFor(over);

        UIInputField ended = null;
        Widget clicked = null;
        UIDropdown picked = null;
        int pickedIndex = -1;
        UISlider moved = null;

        if (focusedField != null && Type(focusedField, input))
        {
            ended = focusedField;
            Unfocus();
        }

        if (down)
        {
            if (openDropdown != null)
            {
                // The open list covers everything: a press picks an option or closes it, and goes no further.
                int option = OptionAt(openDropdown, pos);
                if (option >= 0 && option != openDropdown.Value) { picked = openDropdown; pickedIndex = option; }
                CloseDropdown();
                pressed = null;
            }
            else
            {
                pressed = ControlFor(HitIndex(pos, true));
                if (focusedField != null && pressed != focusedField) { ended ??= focusedField; Unfocus(); }
                if (pressed is UISlider s) dragging = s;
            }
        }
        if (dragging != null && (input.GetPointer(0) || down) && FollowPointer(dragging, pos))
            moved = dragging;
        if (up)
        {
            if (pressed != null && ControlFor(HitIndex(pos, true)) == pressed) clicked = pressed;
            pressed = null;
            dragging = null;
        }

        // What the click does to the widget, then the events.
        switch (clicked)
        {
            case UIInputField f when f != focusedField:
                Unfocus();
                focusedField = f;
                f.focused = true;
                break;
            case UIDropdown d:
                openDropdown = d;
                d.open = true;
                break;
            case UIToggle t:
                t.IsOn = !t.IsOn;
                break;
        }
        ended?.RaiseEndEdit();
        if (picked != null && !picked.IsDestroyed) { picked.Value = pickedIndex; picked.RaiseChanged(); }
        moved?.RaiseChanged();
        if (clicked is UIToggle toggle) toggle.RaiseChanged();
        else if (clicked is UIButton button)
        {
            if (button.Interactable) button.Click();
            else button.ClickDisabled();
        }
    }

    /// <summary>Applies this frame's typing to the focused field; true when Return ends the edit.</summary>
    bool Type(UIInputField f, InputState input)
    {
        var text = f.Text ?? "";
        var typed = input.TypedText;
        bool erase = input.GetKeyDown(Key.Backspace);
        if (erase || typed.Length > 0)
        {
            typing.Clear().Append(text);
            if (erase && typing.Length > 0)
            {
                int cut = typing.Length >= 2 && char.IsLowSurrogate(typing[^1]) && char.IsHighSurrogate(typing[^2]) ? 2 : 1;
                typing.Length -= cut;
            }
            int limit = f.CharacterLimit > 0 ? f.CharacterLimit : int.MaxValue;
            for (int i = 0; i < typed.Length && typing.Length < limit; i++)
            {
                char c = typed[i];
                if (char.IsControl(c)) continue;
                if (char.IsHighSurrogate(c))
                {
                    if (i + 1 < typed.Length && typing.Length + 2 <= limit) { typing.Append(c).Append(typed[i + 1]); }
                    i++;
                    continue;
                }
                typing.Append(c);
            }
            if (!typing.Equals(text.AsSpan())) f.Text = typing.ToString();
        }
        return input.GetKeyDown(Key.Return);
    }

    void Unfocus()
    {
        if (focusedField != null) focusedField.focused = false;
        focusedField = null;
    }

    void CloseDropdown()
    {
        if (openDropdown != null) openDropdown.open = false;
        openDropdown = null;
    }

    /// <summary>Lets go of a pressed, dragged, focused, open or hovered widget that is gone, switched off or hidden, and of those a modal canvas now covers.</summary>
    internal void DropStaleState()
    {
        if (Stale(hovered)) hovered = null;
        if (Stale(pressed)) pressed = null;
        if (Stale(dragging)) dragging = null;
        if (Stale(focusedField)) Unfocus();
        else if (focusedField != null && !focusedField.focused) focusedField = null;
        if (Stale(openDropdown)) CloseDropdown();
        else if (openDropdown != null && !openDropdown.open) openDropdown = null;
    }

    bool Stale(Widget w)
    {
        if (w == null) return false;
        if (w.destroyed || w.GameObject.destroyed || w.GameObject.destroyRequested || !w.Enabled || !w.GameObject.activeInHierarchy) return true;
        if (modalFrame < 0) return false;
        int i = EntryOf(w);
        return i < 0 || BeneathModal(i);
    }

    /// <summary>Moves a slider's value to the pointer; true when it changed.</summary>
    bool FollowPointer(UISlider s, Vector2 screen)
    {
        int i = EntryOf(s);
        if (i < 0 || !PointInEntrySpace(i, screen, out var point)) return false;
        if (!Matrix3x2.Invert(entries[i].Matrix, out var inv)) return false;
        var p = Vector2.Transform(point, inv);
        float kw = SliderKnobWidth(s);
        float span = s.Size.X - kw;
        float t = span > 0 ? Math.Clamp((p.X - (s.LocalMin.X + kw / 2)) / span, 0f, 1f) : 0f;
        float v = s.Min + t * (s.Max - s.Min);
        if (v == s.Value) return false;
        s.Value = v;
        return true;
    }

    /// <summary>A screen point in the units of an entry's canvas (world units through the camera for a world canvas).</summary>
    bool PointInEntrySpace(int entry, Vector2 screen, out Vector2 point)
    {
        if (!frames[entries[entry].Frame].World) { point = ScreenToCanvas(screen); return true; }
        var cam = engine.FindObjectOfType<Camera>();
        if (cam == null) { point = default; return false; }
        var w = cam.ScreenToWorld(screen);
        point = new Vector2(w.X, w.Y);
        return true;
    }

    internal static float SliderKnobWidth(UISlider s) => Math.Min(s.Size.Y * 0.6f, s.Size.X * 0.5f);

    // ------------------------------------------------------------------ an open dropdown's list

    /// <summary>
    /// Where an open dropdown's list lies on the virtual screen (pixels, y down): rows as tall as the
    /// box, as wide as it, below the box, or above it when they would leave the screen below.
    /// </summary>
    bool ListLayout(UIDropdown d, out Vector2 boxMin, out Vector2 boxMax, out float listTop, out float rowHeight)
    {
        boxMin = boxMax = default; listTop = rowHeight = 0;
        int i = EntryOf(d);
        if (i < 0) return false;
        var e = entries[i];
        Camera cam = null;
        if (frames[e.Frame].World && (cam = engine.FindObjectOfType<Camera>()) == null) return false;
        var min = d.LocalMin; var max = d.LocalMax;
        boxMin = new Vector2(float.MaxValue); boxMax = new Vector2(float.MinValue);
        for (int k = 0; k < 4; k++)
        {
            var corner = new Vector2((k & 1) == 0 ? min.X : max.X, (k & 2) == 0 ? min.Y : max.Y);
            var c = Vector2.Transform(corner, e.Matrix);
            var s = cam == null ? CanvasToScreen(c) : cam.WorldToScreen(new Vector3(c, 0));
            boxMin = Vector2.Min(boxMin, s); boxMax = Vector2.Max(boxMax, s);
        }
        rowHeight = boxMax.Y - boxMin.Y;
        if (rowHeight <= 0) return false;
        float h = rowHeight * d.Options.Count;
        listTop = boxMax.Y;
        if (listTop + h > Screen.Height && boxMin.Y - h >= 0) listTop = boxMin.Y - h;
        return true;
    }

    /// <summary>The option of the open list under a screen point, or -1.</summary>
    int OptionAt(UIDropdown d, Vector2 screen)
    {
        if (!ListLayout(d, out var bmin, out var bmax, out var top, out var row)) return -1;
        if (screen.X < bmin.X || screen.X > bmax.X || screen.Y < top) return -1;
        int k = (int)((screen.Y - top) / row);
        return k < d.Options.Count ? k : -1;
    }
}
