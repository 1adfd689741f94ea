namespace Lawnline.Desktop.Core;

/// <summary>Reads which characters a TrueType or OpenType font file maps to glyphs (its cmap table, formats 4 and 12).</summary>
public static class FontCoverage
{
    public static HashSet<int> Codepoints(byte[] font) => new(Glyphs(font).Keys);

    /// <summary>Each character the font maps, with its glyph index.</summary>
    public static Dictionary<int, int> Glyphs(byte[] font)
    {
        var set = new Dictionary<int, int>();
        int numTables = U16(font, 4);
        int cmap = -1;
        for (int i = 0; i < numTables; i++)
        {
            int rec = 12 + 16 * i;
            if (font[rec] == 'c' && font[rec + 1] == 'm' && font[rec + 2] == 'a' && font[rec + 3] == 'p') { cmap = (int)U32(font, rec + 8); break; }
        }
        if (cmap < 0) return set;
        int subtables = U16(font, cmap + 2);
        for (int i = 0; i < subtables; i++)
        {
            int platform = U16(font, cmap + 4 + 8 * i), encoding = U16(font, cmap + 6 + 8 * i);
            int off = cmap + (int)U32(font, cmap + 8 + 8 * i);
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode) continue;
            int format = U16(font, off);
            if (format == 4) ReadFormat4(font, off, set);
            else if (format == 12) ReadFormat12(font, off, set);
        }
        return set;
    }

    static void ReadFormat4(byte[] f, int off, Dictionary<int, int> set)
    {
        int segX2 = U16(f, off + 6);
        int ends = off + 14, starts = ends + segX2 + 2, deltas = starts + segX2, ranges = deltas + segX2;
        for (int s = 0; s < segX2 / 2; s++)
        {
            int end = U16(f, ends + 2 * s), start = U16(f, starts + 2 * s);
            int delta = (short)U16(f, deltas + 2 * s), rangeOffset = U16(f, ranges + 2 * s);
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    int at = ranges + 2 * s + rangeOffset + 2 * (c - start);
                    glyph = U16(f, at);
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) set.TryAdd(c, glyph);
            }
        }
    }

    static void ReadFormat12(byte[] f, int off, Dictionary<int, int> set)
    {
        long groups = U32(f, off + 12);
        for (long g = 0; g < groups; g++)
        {
            int at = off + 16 + (int)g * 12;
            long start = U32(f, at), end = Math.Min(U32(f, at + 4), 0x10FFFF), glyph = U32(f, at + 8); // no character lies past U+10FFFF
            for (long c = start; c <= end; c++, glyph++) if (glyph != 0) set.TryAdd((int)c, (int)glyph);
        }
    }

    /// <summary>
    /// What makes a font file unusable, in a few words, or null when it is sound enough to draw text with:
    /// a TrueType or OpenType header, a table directory and tables that lie inside the file (a truncated
    /// file fails here), the tables a font needs, and glyphs for the Latin letters and digits.
    /// </summary>
    public static string Problem(byte[] font)
    {
        try
        {
            if (font.Length < 12) return "it is too short to be a font";
            long version = U32(font, 0);
            if (version != 0x00010000 && version != 0x4F54544F /* OTTO */ && version != 0x74727565 /* true */)
                return "it is not a TrueType or OpenType font";
            int numTables = U16(font, 4);
            if (numTables == 0 || 12 + 16 * numTables > font.Length) return "its table directory is cut short";
            var tags = new HashSet<string>();
            for (int i = 0; i < numTables; i++)
            {
                int rec = 12 + 16 * i;
                var tag = System.Text.Encoding.ASCII.GetString(font, rec, 4);
                long offset = U32(font, rec + 8), length = U32(font, rec + 12);
                if (offset + length > font.Length) return $"it is cut short (its table '{tag.TrimEnd()}' runs past the end of the file)";
                tags.Add(tag);
            }
            foreach (var need in new[] { "cmap", "head", "hhea", "hmtx", "maxp" })
                if (!tags.Contains(need)) return $"it has no '{need}' table";
            if (!(tags.Contains("glyf") && tags.Contains("loca")) && !tags.Contains("CFF ") && !tags.Contains("CFF2")) return "it has no glyph outlines";
            var covered = Codepoints(font);
            foreach (var c in "AZaz09")
                if (!covered.Contains(c)) return $"it has no glyph for '{c}'";
            return null;
        }
        catch (IndexOutOfRangeException)
        {
            return "its tables point outside the file";
        }
    }

    /// <summary>Reads and checks a font file: null when it can be used, else a one-line error naming the file.</summary>
    public static string CheckFile(string path)
    {
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception ex) when (ex is FileNotFoundException or DirectoryNotFoundException) { return $"the bundled font {path} is missing"; }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return $"the bundled font {path} cannot be read: {ex.Message}"; }
        var problem = Problem(bytes);
        return problem == null ? null : $"the bundled font {path} is damaged: {problem}";
    }

    static int U16(byte[] b, int o) => (b[o] << 8) | b[o + 1];
    static long U32(byte[] b, int o) => ((long)b[o] << 24) | ((long)b[o + 1] << 16) | ((long)b[o + 2] << 8) | b[o + 3];
}
