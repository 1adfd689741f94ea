namespace Lawnline.Desktop.Core;

/// <summary>How far the pen moves after a character, in pixels of one font size.</summary>
internal interface IAdvances
{
    /// <summary>The font size the advances are measured at (pixels from the font's ascender to its descender).</summary>
    int Size { get; }
    /// <summary>The pen's advance after the codepoint, or a negative number when the font has no glyph for it.</summary>
    float Advance(int codepoint);
}

/// <summary>
/// How the desktop lays a text out: the atlas size a text is drawn with, and its lines. Used by the
/// renderer and by the checks that texts fit their boxes, so both break lines the same way.
/// </summary>
internal static class TextLayout
{
    /// <summary>Atlas sizes in pixels; a text uses the smallest at least as large as it is drawn (within 5 %).</summary>
    public static readonly int[] AtlasSizes = { 20, 40, 80, 160 };

    /// <summary>Line height as a multiple of the font size.</summary>
    public const float LineSpacing = DrawingRasterizer.LineSpacing;

    /// <summary>The index in <see cref="AtlasSizes"/> of the atlas for text drawn <paramref name="pixelSize"/> pixels high.</summary>
    public static int SlotFor(float pixelSize)
    {
        int i = 0;
        while (i < AtlasSizes.Length - 1 && AtlasSizes[i] < pixelSize * 0.95f) i++;
        return i;
    }

    /// <summary>
    /// Breaks a text into lines (start, end, width in atlas pixels) at newlines and, past
    /// <paramref name="wrap"/> atlas pixels (0: no wrapping), at the last opportunity: a space (dropped) or
    /// the place after a Chinese character or full-width mark; else at any character. A character the font
    /// lacks advances half the font size.
    /// </summary>
    public static void Break<T>(string text, T font, float wrap, List<(int Start, int End, float Width)> lines) where T : IAdvances
    {
        lines.Clear();
        int i = 0, n = text.Length;
        while (i <= n)
        {
            int start = i;
            float w = 0, wAtBreak = 0;
            int breakAt = -1, resumeAt = -1;
            int j = i;
            int next = n + 1;
            bool broken = false;
            while (j < n)
            {
                int k = j;
                int cp = DrawingRasterizer.CodepointAt(text, ref k);
                if (cp == '\n') { next = j + 1; break; }
                float adv = font.Advance(cp);
                if (adv < 0) adv = font.Size * 0.5f;
                if (wrap > 0 && w + adv > wrap && j > start)
                {
                    if (cp == ' ') { lines.Add((start, j, w)); next = j + 1; }
                    else if (breakAt > start) { lines.Add((start, breakAt, wAtBreak)); next = resumeAt; }
                    else { lines.Add((start, j, w)); next = j; }
                    broken = true;
                    break;
                }
                if (cp == ' ') { breakAt = j; resumeAt = j + 1; wAtBreak = w; }
                w += adv;
                j = k + 1;
                if (cp >= 0x2E80) { breakAt = j; resumeAt = j; wAtBreak = w; }
            }
            if (!broken) lines.Add((start, j, w));
            if (next > n) break;
            i = next;
        }
    }

    /// <summary>What a text takes in its box: its lines, its widest line and its height, in the text's local units.</summary>
    public readonly record struct Measure(int Lines, float Width, float Height, List<string> Text);

    /// <summary>
    /// Lays a text out as the renderer does when it is drawn <paramref name="fontSize"/> local units high at
    /// <paramref name="pixelsPerUnit"/> pixels per local unit, wrapped to <paramref name="boxWidth"/> (0: no wrapping).
    /// </summary>
    public static Measure Lay(FontMetrics metrics, string text, float fontSize, float pixelsPerUnit, float boxWidth)
    {
        var font = metrics.At(AtlasSizes[SlotFor(fontSize * pixelsPerUnit)]);
        float unit = fontSize / font.Size;
        var lines = new List<(int, int, float)>();
        Break(text ?? "", font, boxWidth > 0 ? boxWidth / unit : 0f, lines);
        float widest = 0;
        var parts = new List<string>(lines.Count);
        foreach (var (s, e, w) in lines) { widest = Math.Max(widest, w * unit); parts.Add(text[s..e]); }
        return new Measure(lines.Count, widest, lines.Count * fontSize * LineSpacing, parts);
    }
}

/// <summary>
/// The horizontal metrics of a TrueType or OpenType font, read from its file (cmap, hmtx, hhea): each
/// character's advance at a font size measured, as the desktop's font loader measures it, from the
/// ascender to the descender.
/// </summary>
internal sealed class FontMetrics
{
    readonly Dictionary<int, int> glyphOf;
    readonly ushort[] advances;
    /// <summary>The font's design units per em, ascender and descender (the descender negative).</summary>
    public readonly int UnitsPerEm, Ascender, Descender;

    FontMetrics(Dictionary<int, int> glyphs, ushort[] adv, int upem, int asc, int desc)
    {
        glyphOf = glyphs; advances = adv; UnitsPerEm = upem; Ascender = asc; Descender = desc;
    }

    public static FontMetrics Load(string path) => Read(File.ReadAllBytes(path));

    public static FontMetrics Read(byte[] f)
    {
        int head = Table(f, "head"), hhea = Table(f, "hhea"), hmtx = Table(f, "hmtx");
        if (head < 0 || hhea < 0 || hmtx < 0) throw new InvalidDataException("the font has no head, hhea or hmtx table");
        int upem = U16(f, head + 18);
        int asc = (short)U16(f, hhea + 4), desc = (short)U16(f, hhea + 6);
        int metrics = U16(f, hhea + 34);
        var adv = new ushort[metrics];
        for (int i = 0; i < metrics; i++) adv[i] = (ushort)U16(f, hmtx + 4 * i);
        return new FontMetrics(FontCoverage.Glyphs(f), adv, upem, asc, desc);
    }

    /// <summary>The em of a text drawn <paramref name="fontSize"/> pixels high, in pixels (the size a designer would name).</summary>
    public float EmOf(float fontSize) => fontSize * UnitsPerEm / (Ascender - Descender);

    /// <summary>The advance of a codepoint in design units, or -1 when the font has no glyph for it.</summary>
    public int DesignAdvance(int cp)
    {
        if (!glyphOf.TryGetValue(cp, out var g)) return -1;
        if (advances.Length == 0) return 0;
        return advances[Math.Min(g, advances.Length - 1)];
    }

    /// <summary>The advances at one font size, whole pixels as the font loader rounds them.</summary>
    public Sized At(int size) => new(this, size);

    public readonly struct Sized : IAdvances
    {
        readonly FontMetrics m;
        public int Size { get; }
        public Sized(FontMetrics metrics, int size) { m = metrics; Size = size; }
        public float Advance(int cp)
        {
            int a = m.DesignAdvance(cp);
            return a < 0 ? -1f : (int)(a * (float)Size / (m.Ascender - m.Descender));
        }
    }

    static int Table(byte[] f, string tag)
    {
        int n = U16(f, 4);
        for (int i = 0; i < n; i++)
        {
            int rec = 12 + 16 * i;
            if (f[rec] == tag[0] && f[rec + 1] == tag[1] && f[rec + 2] == tag[2] && f[rec + 3] == tag[3]) return (int)U32(f, rec + 8);
        }
        return -1;
    }

    static int U16(byte[] f, int o) => (f[o] << 8) | f[o + 1];
    static long U32(byte[] f, int o) => ((long)f[o] << 24) | ((long)f[o + 1] << 16) | ((long)f[o + 2] << 8) | f[o + 3];
}
