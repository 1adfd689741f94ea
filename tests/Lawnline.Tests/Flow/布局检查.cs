using Lawnline.Desktop.Core;

namespace Lawnline.Tests.Flow;

/// <summary>
/// Looks at a scene's widgets as they are laid out this frame, as a player at 1280 × 720 would see them,
/// and lists what is wrong:
/// <list type="bullet">
/// <item>a control (button, toggle, slider, field, dropdown) that the pointer cannot reach at its centre
/// and near its corners because another widget that takes the pointer lies over it (controls beneath a
/// modal layer are meant to be out of reach and are not asked);</item>
/// <item>a widget of a screen canvas outside the virtual screen, or outside its panel (the nearest widget
/// above it in the hierarchy that takes the pointer);</item>
/// <item>a text smaller than 12 pixels (its em in the game's font), one that does not fit its box at its
/// size, or one with too little contrast against what lies behind it (texts beneath a modal layer are
/// meant to be dim and are not asked);</item>
/// <item>when <c>lawn</c> is asked for: a lawn cell covered by a widget that is drawn, and a figure of the
/// zombie preview covered by a panel.</item>
/// </list>
/// </summary>
public sealed class 布局检查
{
    /// <summary>The smallest em a text may have, in virtual pixels.</summary>
    public const float 最小字号 = 12f;
    /// <summary>The lowest contrast ratio of a text against what lies behind it (luminance, as for the web's large text).</summary>
    public const float 最小对比度 = 3f;

    static FontMetrics font;
    static FontMetrics Font => font ??= FontMetrics.Load(Path.Combine(Desktop.DesktopProgram.RepositoryRoot(), "src", "Lawnline.Desktop", "fonts", "NotoSansSC-Lawnline-subset.otf"));

    readonly Engine e;
    readonly UISystem ui;
    readonly List<string> problems = new();
    SoftwareScreen picture;

    布局检查(Engine engine) { e = engine; ui = engine.UI; }

    /// <summary>The problems of the frame as it stands (the layout refreshed first).</summary>
    public static List<string> 检查(Engine engine, bool lawn = false, bool contrast = true)
    {
        Engine.Current = engine;
        var c = new 布局检查(engine);
        engine.UI.HitTest(Vector2.Zero); // lays the widgets out as they are now
        c.Controls(lawn);
        c.Bounds();
        c.Texts(contrast);
        if (lawn) c.Lawn();
        return c.problems;
    }

    /// <summary>Only the text checks (size, fit, contrast), for texts that change (the almanac's details, the catalog's information).</summary>
    public static List<string> 检查文字(Engine engine, bool contrast = true)
    {
        Engine.Current = engine;
        var c = new 布局检查(engine);
        engine.UI.HitTest(Vector2.Zero);
        c.Texts(contrast);
        return c.problems;
    }

    // ------------------------------------------------------------------ geometry

    List<UISystem.Entry> Entries => ui.entries;
    bool World(int i) => ui.frames[Entries[i].Frame].World;
    bool BeneathModal(int i) => ui.modalFrame >= 0 && i < ui.frames[ui.modalFrame].First;

    /// <summary>The rectangle an entry covers on the virtual screen (pixels, y down).</summary>
    (Vector2 Min, Vector2 Max) Rect(int i)
    {
        var en = Entries[i];
        var w = en.Widget;
        var min = new Vector2(float.MaxValue); var max = new Vector2(float.MinValue);
        var cam = Camera.Main;
        for (int k = 0; k < 4; k++)
        {
            var corner = new Vector2((k & 1) == 0 ? w.LocalMin.X : w.LocalMax.X, (k & 2) == 0 ? w.LocalMin.Y : w.LocalMax.Y);
            var c = Vector2.Transform(corner, en.Matrix);
            var s = World(i) ? cam.WorldToScreen(new Vector3(c, 0)) : UISystem.CanvasToScreen(c);
            min = Vector2.Min(min, s); max = Vector2.Max(max, s);
        }
        return (min, max);
    }

    /// <summary>How many virtual pixels one local unit of the entry spans.</summary>
    float PixelsPerUnit(int i)
    {
        var m = Entries[i].Matrix;
        float k = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        return World(i) ? k * Camera.Main.PixelsPerUnit : k;
    }

    static string Name(Widget w) => $"{w.GameObject.Path} ({w.GetType().Name})";

    static bool IsControl(Widget w) => w is UIButton or UIToggle or UISlider or UIInputField or UIDropdown;

    /// <summary>The control a press on a widget reaches: the first enabled control on it or above it, up to its canvas.</summary>
    static Widget ControlOf(Widget w)
    {
        for (var t = w?.Transform; t != null; t = t.Parent)
        {
            foreach (var c in t.GameObject.GetComponents<Widget>())
                if (c.Enabled && IsControl(c)) return c;
            if (t.GameObject.GetComponent<Canvas>() != null) break;
        }
        return null;
    }

    static bool Shown(Widget w) => w switch
    {
        UIImage img => img.Color.A > 0.02f && img.FillAmount > 0,
        UIText t => !string.IsNullOrEmpty(t.Text) && t.Color.A > 0.02f,
        UIButton => false,
        _ => true,
    };

    // ------------------------------------------------------------------ the checks

    void Controls(bool lawn)
    {
        for (int i = 0; i < Entries.Count; i++)
        {
            var w = Entries[i].Widget;
            if (!IsControl(w) || BeneathModal(i) || (World(i) && !lawn)) continue;
            if (World(i) && ui.modalFrame >= 0) continue;
            var (min, max) = Rect(i);
            if (max.X - min.X < 1 || max.Y - min.Y < 1) continue;
            var size = max - min;
            var centre = (min + max) / 2;
            foreach (var f in new[] { Vector2.Zero, new(-0.3f, -0.3f), new(0.3f, -0.3f), new(-0.3f, 0.3f), new(0.3f, 0.3f) })
            {
                var p = centre + f * size;
                if (p.X < 0 || p.Y < 0 || p.X > Screen.Width || p.Y > Screen.Height) continue;
                var hit = ui.HitTest(p);
                var reached = ControlOf(hit);
                if (reached == w) continue;
                problems.Add($"{Name(w)} is covered at ({p.X:0}, {p.Y:0}) by {(hit == null ? "nothing that takes the pointer" : Name(hit))}");
                break;
            }
        }
    }

    void Bounds()
    {
        const float slack = 1f;
        for (int i = 0; i < Entries.Count; i++)
        {
            if (World(i)) continue;
            var w = Entries[i].Widget;
            if (w is UIButton) continue; // a button's rectangle is its picture's
            var (min, max) = Rect(i);
            if (max.X - min.X < 0.5f || max.Y - min.Y < 0.5f) continue;
            if (min.X < -slack || min.Y < -slack || max.X > Screen.Width + slack || max.Y > Screen.Height + slack)
                problems.Add($"{Name(w)} lies outside the screen: ({min.X:0}, {min.Y:0}) … ({max.X:0}, {max.Y:0})");
            int panel = PanelOf(i);
            if (panel < 0) continue;
            var (pmin, pmax) = Rect(panel);
            if (min.X < pmin.X - slack || min.Y < pmin.Y - slack || max.X > pmax.X + slack || max.Y > pmax.Y + slack)
                problems.Add($"{Name(w)} lies outside its panel {Name(Entries[panel].Widget)}: ({min.X:0}, {min.Y:0}) … ({max.X:0}, {max.Y:0}) in ({pmin.X:0}, {pmin.Y:0}) … ({pmax.X:0}, {pmax.Y:0})");
        }
    }

    /// <summary>The entry of the nearest widget above this one (its object's parents, in its canvas) that takes the pointer, or -1.</summary>
    int PanelOf(int i)
    {
        var w = Entries[i].Widget;
        for (var t = w.Transform.Parent; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Canvas>() != null) return -1;
            foreach (var img in t.GameObject.GetComponents<UIImage>())
            {
                if (!img.Enabled || !img.RaycastTarget) continue;
                for (int k = 0; k < Entries.Count; k++) if (Entries[k].Widget == img) return k;
            }
        }
        return -1;
    }

    void Texts(bool contrast)
    {
        for (int i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Widget is not UIText t || !Shown(t) || BeneathModal(i)) continue; // beneath a modal layer a text is meant to be dim
            float k = PixelsPerUnit(i);
            float em = Font.EmOf(t.FontSize * k);
            if (em < 最小字号 - 0.05f) problems.Add($"{Name(t)} \"{Short(t.Text)}\" is {em:0.#} px (at least {最小字号} px)");
            var lay = TextLayout.Lay(Font, t.Text, t.FontSize, k, t.Size.X);
            if (lay.Height > t.Size.Y + 0.5f || (t.Size.X > 0 && lay.Width > t.Size.X + 0.5f))
                problems.Add($"{Name(t)} \"{Short(t.Text)}\" does not fit its box {t.Size.X:0} × {t.Size.Y:0}: it takes {lay.Width:0} × {lay.Height:0} in {lay.Lines} lines");
            if (contrast && !World(i)) Contrast(i, t, lay);
        }
    }

    void Contrast(int i, UIText t, TextLayout.Measure lay)
    {
        picture ??= Paint();
        var colour = t.Color * Entries[i].Tint;
        // the block the text takes, where its alignment puts it in its box
        float w = Math.Min(lay.Width, t.Size.X > 0 ? t.Size.X : lay.Width), h = Math.Min(lay.Height, t.Size.Y);
        float left = t.Align switch
        {
            TextAlign.Left => t.LocalCenter.X - t.Size.X / 2,
            TextAlign.Right => t.LocalCenter.X + t.Size.X / 2 - w,
            _ => t.LocalCenter.X - w / 2,
        };
        var m = Entries[i].Matrix;
        var a = UISystem.CanvasToScreen(Vector2.Transform(new Vector2(left, t.LocalCenter.Y - h / 2), m));
        var b = UISystem.CanvasToScreen(Vector2.Transform(new Vector2(left + w, t.LocalCenter.Y + h / 2), m));
        var back = picture.Mean(Vector2.Min(a, b), Vector2.Max(a, b));
        float alpha = Math.Clamp(colour.A, 0, 1);
        var seen = new Color(colour.R * alpha + back.R * (1 - alpha), colour.G * alpha + back.G * (1 - alpha), colour.B * alpha + back.B * (1 - alpha), 1);
        float ratio = 对比度(seen, back);
        if (ratio < 最小对比度) problems.Add($"{Name(t)} \"{Short(t.Text)}\" has a contrast of {ratio:0.0} against what lies behind it (at least {最小对比度})");
    }

    SoftwareScreen Paint()
    {
        var s = new SoftwareScreen(0.5f);
        s.Paint(e);
        // LAWNLINE_LAYOUT_PICTURES=folder: each painted frame is written there (PPM), to see what the check saw
        var dir = Environment.GetEnvironmentVariable("LAWNLINE_LAYOUT_PICTURES");
        if (!string.IsNullOrEmpty(dir)) 写图(s, Path.Combine(dir, $"{e.ActiveSceneName}-{Interlocked.Increment(ref 图号)}.ppm"));
        return s;
    }

    static int 图号;

    static void 写图(SoftwareScreen s, string path)
    {
        var b = s.Picture;
        using var f = File.Create(path);
        var head = System.Text.Encoding.ASCII.GetBytes($"P6 {b.Width} {b.Height} 255\n");
        f.Write(head);
        var px = new byte[b.Width * b.Height * 3];
        for (int i = 0, j = 0; i < b.Pixels.Length; i += 4, j += 3)
            for (int c = 0; c < 3; c++) px[j + c] = (byte)Math.Clamp((int)(b.Pixels[i + c] * 255f + 0.5f), 0, 255);
        f.Write(px);
    }

    /// <summary>The contrast ratio of two colours by their relative luminance (1 … 21).</summary>
    public static float 对比度(Color a, Color b)
    {
        static float Lin(float c) { c = Math.Clamp(c, 0, 1); return c <= 0.03928f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f); }
        static float L(Color c) => 0.2126f * Lin(c.R) + 0.7152f * Lin(c.G) + 0.0722f * Lin(c.B);
        float la = L(a), lb = L(b);
        return (Math.Max(la, lb) + 0.05f) / (Math.Min(la, lb) + 0.05f);
    }

    static string Short(string s) => s.Length > 24 ? s[..24].Replace('\n', ' ') + "…" : s.Replace('\n', ' ');

    /// <summary>Lawn cells covered by a widget that is drawn, and zombie preview figures covered by a panel.</summary>
    void Lawn()
    {
        var drawn = new List<int>();
        for (int i = 0; i < Entries.Count; i++)
            if (!World(i) && !BeneathModal(i) && Entries[i].Widget is UIImage img && Shown(img) && ui.modalFrame < 0) drawn.Add(i);
        for (int i = 0; i < Entries.Count; i++)
        {
            if (!World(i) || Entries[i].Widget is not UIButton cell || cell.GameObject.Tag != "地图格子") continue;
            var (min, max) = Rect(i);
            // a cell's picture is drawn within it: a little overlap at its edges is not a cover
            min += new Vector2(3); max -= new Vector2(3);
            foreach (var d in drawn)
            {
                var (dmin, dmax) = Rect(d);
                if (dmin.X < max.X && dmax.X > min.X && dmin.Y < max.Y && dmax.Y > min.Y)
                {
                    problems.Add($"the lawn cell {cell.GameObject.Name} is covered by {Name(Entries[d].Widget)}");
                    break;
                }
            }
        }
    }

    /// <summary>Figures of the zombie preview (armatures under the level manager's preview) covered by a drawn screen widget that takes the pointer.</summary>
    public static List<string> 检查预览(Engine engine)
    {
        Engine.Current = engine;
        var c = new 布局检查(engine);
        engine.UI.HitTest(Vector2.Zero);
        var preview = Lawnline.Game.Mannger_UI管理器.GetMannger?.UI_僵尸预览;
        if (preview == null || !preview.GameObject.activeInHierarchy) return c.problems;
        var cam = Camera.Main;
        foreach (var arm in preview.GameObject.GetComponentsInChildren<Armature>())
        {
            var feet = arm.Transform.Position;
            float s = arm.Transform.LossyScale.Y;
            var a = cam.WorldToScreen(feet + new Vector3(-0.6f * s, 0, 0));
            var b = cam.WorldToScreen(feet + new Vector3(0.6f * s, 3.2f * s, 0));
            var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
            for (int i = 0; i < c.Entries.Count; i++)
            {
                if (c.World(i) || c.Entries[i].Widget is not UIImage img || !img.RaycastTarget || !Shown(img)) continue;
                var (dmin, dmax) = c.Rect(i);
                if (dmin.X < max.X && dmax.X > min.X && dmin.Y < max.Y && dmax.Y > min.Y)
                {
                    c.problems.Add($"the preview figure {arm.GameObject.Name} is covered by {Name(img)}");
                    break;
                }
            }
        }
        return c.problems;
    }
}
