using System.Runtime.InteropServices;
using Lawnline.Desktop.Core;
using Raylib_cs;

namespace Lawnline.Desktop.Rendering;

/// <summary>One glyph of a font atlas: its rectangle in the texture and its placement (pixels at the atlas's size).</summary>
internal struct AtlasGlyph
{
    public float X, Y, W, H;
    public float OffsetX, OffsetY, Advance;
}

/// <summary>
/// A font atlas at one pixel size for the characters the game uses: a premultiplied texture and the
/// placement of each glyph, found by codepoint without allocating.
/// </summary>
internal sealed class FontAtlas : IAdvances
{
    public int Size { get; }
    public Texture2D Texture;
    public AtlasGlyph[] Glyphs = Array.Empty<AtlasGlyph>();
    readonly int[] bmp = new int[0x10000];
    readonly Dictionary<int, int> astral = new();

    public FontAtlas(int size) { Size = size; Array.Fill(bmp, -1); }

    /// <summary>The advance of a codepoint in atlas pixels, or -1 when the atlas has no glyph for it.</summary>
    public float Advance(int cp)
    {
        int i = IndexOf(cp);
        return i >= 0 ? Glyphs[i].Advance : -1f;
    }

    public int IndexOf(int cp)
    {
        if ((uint)cp < 0x10000u) return bmp[cp];
        return astral.TryGetValue(cp, out var i) ? i : -1;
    }

    internal void Map(int cp, int index)
    {
        if ((uint)cp < 0x10000u) bmp[cp] = index; else astral[cp] = index;
    }

    internal void ClearMap() { Array.Fill(bmp, -1); astral.Clear(); }
}

/// <summary>
/// The bundled font: glyph pictures for rasterising text inside drawings (CPU), and texture atlases at a
/// few pixel sizes for drawing texts each frame (GPU). Each atlas holds Latin and the characters drawn at
/// its size so far; before a frame is drawn its texts are looked over, and an atlas that lacks some of
/// their characters is rebuilt with them (so the set grows with what the game shows, not with all it has).
/// </summary>
internal sealed class FontLibrary : IGlyphSource, IDisposable
{
    /// <summary>Atlas sizes in pixels; a text uses the smallest at least as large as it is drawn.</summary>
    public static readonly int[] AtlasSizes = TextLayout.AtlasSizes;

    sealed class Slot
    {
        public FontAtlas Atlas;
        public readonly HashSet<int> Wanted = new();
        public readonly List<int> List = new();
        public bool Dirty = true;
    }

    readonly byte[] file;
    GCHandle pin;
    readonly HashSet<int> covered;
    readonly Slot[] slots = new Slot[AtlasSizes.Length];
    readonly Dictionary<long, GlyphBitmap> cpuGlyphs = new();
    readonly HashSet<int> reportedMissing = new();

    public string Path { get; }
    /// <summary>Atlas builds so far (diagnostics).</summary>
    public int Builds { get; private set; }

    public FontLibrary(string path)
    {
        Path = path;
        file = File.ReadAllBytes(path);
        pin = GCHandle.Alloc(file, GCHandleType.Pinned);
        covered = FontCoverage.Codepoints(file);
    }

    /// <summary>The bundled font next to the program.</summary>
    public static string DefaultPath() => System.IO.Path.Combine(AppContext.BaseDirectory, "fonts", "NotoSansSC-Lawnline-subset.otf");

    public bool Covers(int cp) => covered.Contains(cp);

    static int SlotFor(float pixelSize) => TextLayout.SlotFor(pixelSize);

    Slot GetSlot(int i)
    {
        var s = slots[i];
        if (s != null) return s;
        s = slots[i] = new Slot { Atlas = new FontAtlas(AtlasSizes[i]) };
        for (int c = 0x20; c < 0x7F; c++) { s.Wanted.Add(c); s.List.Add(c); }
        return s;
    }

    /// <summary>Notes the characters of a text about to be drawn <paramref name="pixelSize"/> pixels high; <see cref="Refresh"/> adds the new ones.</summary>
    public void Prepare(string text, float pixelSize)
    {
        if (string.IsNullOrEmpty(text)) return;
        var s = GetSlot(SlotFor(pixelSize));
        for (int i = 0; i < text.Length; i++)
        {
            int cp = DrawingRasterizer.CodepointAt(text, ref i);
            if (cp < 0x20 || s.Wanted.Contains(cp)) continue;
            s.Wanted.Add(cp);
            if (!covered.Contains(cp)) { ReportMissing(cp); continue; }
            s.List.Add(cp);
            s.Dirty = true;
        }
    }

    void ReportMissing(int cp)
    {
        if (cp > 0x20 && reportedMissing.Add(cp))
            Log.Warn($"the bundled font has no glyph for U+{cp:X4} '{char.ConvertFromUtf32(cp)}' (rebuild it with tools/subset-font.py)");
    }

    /// <summary>The atlas for text drawn <paramref name="pixelSize"/> pixels high (built when it is new).</summary>
    public FontAtlas AtlasFor(float pixelSize)
    {
        var s = GetSlot(SlotFor(pixelSize));
        if (s.Atlas.Texture.Id == 0 && s.Dirty) Build(s);
        return s.Atlas;
    }

    /// <summary>Rebuilds the atlases whose texts brought new characters (call it with no batch open: old textures go).</summary>
    public void Refresh()
    {
        foreach (var s in slots) if (s != null && s.Dirty) Build(s);
    }

    unsafe void Build(Slot s)
    {
        s.Dirty = false;
        Builds++;
        var a = s.Atlas;
        if (a.Texture.Id != 0) { Raylib.UnloadTexture(a.Texture); a.Texture = default; }
        a.ClearMap();
        var cps = s.List.ToArray();
        if (cps.Length == 0) { a.Glyphs = Array.Empty<AtlasGlyph>(); return; }
        GlyphInfo* glyphs;
        fixed (int* cp = cps)
            glyphs = Raylib.LoadFontData((byte*)pin.AddrOfPinnedObject(), file.Length, a.Size, cp, cps.Length, FontType.Default);
        if (glyphs == null) { Log.Warn($"the font {Path} could not be read"); a.Glyphs = Array.Empty<AtlasGlyph>(); return; }
        Rectangle* recs = null;
        const int padding = 2;
        var img = Raylib.GenImageFontAtlas(glyphs, &recs, cps.Length, a.Size, padding, 0);
        // Gray + alpha → premultiplied RGBA, the form every texture of the renderer has.
        Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
        var px = (byte*)img.Data;
        for (int i = 0, n = img.Width * img.Height * 4; i < n; i += 4) { byte al = px[i + 3]; px[i] = px[i + 1] = px[i + 2] = al; }
        a.Texture = Raylib.LoadTextureFromImage(img);
        Raylib.SetTextureFilter(a.Texture, TextureFilter.Bilinear);
        Raylib.UnloadImage(img);
        var list = new AtlasGlyph[cps.Length];
        for (int i = 0; i < cps.Length; i++)
        {
            var r = recs[i];
            var g = glyphs[i];
            list[i] = new AtlasGlyph
            {
                X = r.X - 1, Y = r.Y - 1, W = r.Width + 2, H = r.Height + 2,
                OffsetX = g.OffsetX - 1, OffsetY = g.OffsetY - 1,
                Advance = g.AdvanceX != 0 ? g.AdvanceX : r.Width,
            };
            a.Map(g.Value, i);
        }
        a.Glyphs = list;
        Raylib.MemFree(recs);
        Raylib.UnloadFontData(glyphs, cps.Length);
    }

    /// <summary>A glyph picture for rasterising text into a drawing (cached per size and codepoint).</summary>
    public unsafe GlyphBitmap GetGlyph(int codepoint, int pixelSize)
    {
        long key = ((long)pixelSize << 32) | (uint)codepoint;
        if (cpuGlyphs.TryGetValue(key, out var g)) return g;
        if (!covered.Contains(codepoint) && codepoint != ' ') { ReportMissing(codepoint); cpuGlyphs[key] = null; return null; }
        int cp = codepoint;
        var info = Raylib.LoadFontData((byte*)pin.AddrOfPinnedObject(), file.Length, pixelSize, &cp, 1, FontType.Default);
        if (info == null) { cpuGlyphs[key] = null; return null; }
        var im = info[0].Image;
        g = new GlyphBitmap { Width = im.Width, Height = im.Height, OffsetX = info[0].OffsetX, OffsetY = info[0].OffsetY, Advance = info[0].AdvanceX };
        g.Alpha = new byte[Math.Max(0, im.Width * im.Height)];
        if (im.Data != null && g.Alpha.Length > 0) new ReadOnlySpan<byte>(im.Data, g.Alpha.Length).CopyTo(g.Alpha);
        Raylib.UnloadFontData(info, 1);
        cpuGlyphs[key] = g;
        return g;
    }

    public void Dispose()
    {
        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i] != null && slots[i].Atlas.Texture.Id != 0) Raylib.UnloadTexture(slots[i].Atlas.Texture);
            slots[i] = null;
        }
        if (pin.IsAllocated) pin.Free();
    }
}
