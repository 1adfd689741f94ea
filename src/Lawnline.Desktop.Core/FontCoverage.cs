namespace Lawnline.Desktop.Core;

/// <summary>Reads which characters a TrueType or OpenType font file maps to glyphs (its cmap table, formats 4 and 12).</summary>
public static class FontCoverage
{
    public static HashSet<int> Codepoints(byte[] font)
    {
        var set = new HashSet<int>();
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

    static void ReadFormat4(byte[] f, int off, HashSet<int> set)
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
                if (glyph != 0) set.Add(c);
            }
        }
    }

    static void ReadFormat12(byte[] f, int off, HashSet<int> set)
    {
        long groups = U32(f, off + 12);
        for (long g = 0; g < groups; g++)
        {
            int at = off + 16 + (int)g * 12;
            long start = U32(f, at), end = U32(f, at + 4), glyph = U32(f, at + 8);
            for (long c = start; c <= end; c++, glyph++) if (glyph != 0) set.Add((int)c);
        }
    }

    static int U16(byte[] b, int o) => (b[o] << 8) | b[o + 1];
    static long U32(byte[] b, int o) => ((long)b[o] << 24) | ((long)b[o + 1] << 16) | ((long)b[o + 2] << 8) | b[o + 3];
}
