using Lawnline.Desktop.Core;
using Raylib_cs;

namespace Lawnline.Desktop.Rendering;

/// <summary>Where a rasterised drawing sits: its texture, its texture coordinates and the local rectangle it covers.</summary>
internal sealed class AtlasEntry
{
    public uint Texture;
    public float U0, V0, U1, V1;
    /// <summary>The local rectangle (y up) the picture covers; (U0, V0) is its top left (LocalMin.X, LocalMax.Y).</summary>
    public Vector2 LocalMin, LocalMax;
    public float PixelsPerUnit;
}

/// <summary>
/// Rasterises each drawing once per scale bucket (quarter octaves of pixels per unit, always at least the
/// scale it is drawn at, so it is never magnified) into texture pages of 2048 × 2048, and remembers where.
/// Pictures too large for a page get a texture of their own. When the pages fill up (after many window
/// sizes) everything is dropped and rasterised again as it is drawn.
/// </summary>
internal sealed class DrawingAtlas : IDisposable
{
    public const int PageSize = 2048;
    const int MaxPages = 6;
    const int OwnTextureSide = 1024;

    readonly DrawingRasterizer rasterizer;
    readonly AtlasPacker packer = new(PageSize);
    readonly List<Texture2D> pages = new();
    readonly List<Texture2D> own = new();
    // by drawing (by reference: drawings made in code share an id), then by scale bucket
    readonly Dictionary<Drawing, AtlasEntry[]> entries = new(ReferenceEqualityComparer.Instance);
    AtlasEntry white;

    public int RasterizedCount { get; private set; }
    /// <summary>Goes up each time the atlas starts over (its textures are new).</summary>
    public int Generation { get; private set; }
    public int EntryCount { get; private set; }
    public int PageCount => pages.Count;

    public DrawingAtlas(IGlyphSource glyphs) { rasterizer = new DrawingRasterizer(glyphs); }

    /// <summary>A white patch for plain coloured rectangles, on the first page so that they batch with drawings.</summary>
    public AtlasEntry White => white ??= PlaceWhite();

    /// <summary>The quarter-octave bucket of a scale.</summary>
    public static int Bucket(float pixelsPerUnit) => (int)MathF.Ceiling(MathF.Log2(Math.Max(pixelsPerUnit, 1e-3f)) * 4f - 1e-3f);
    public static float BucketScale(int bucket) => MathF.Pow(2f, bucket / 4f);

    /// <summary>The drawing's picture for drawing at <paramref name="pixelsPerUnit"/>; rasterised now when this bucket is new.</summary>
    public AtlasEntry Get(Drawing d, float pixelsPerUnit)
    {
        int bucket = Math.Clamp(Bucket(pixelsPerUnit), MinBucket, MaxBucket);
        if (entries.TryGetValue(d, out var byBucket) && byBucket[bucket - MinBucket] is { } found) return found;
        var e = Rasterize(d, BucketScale(bucket));
        // (looked up again: rasterising may have dropped everything to make room)
        if (!entries.TryGetValue(d, out byBucket)) entries[d] = byBucket = new AtlasEntry[MaxBucket - MinBucket + 1];
        byBucket[bucket - MinBucket] = e;
        EntryCount++;
        return e;
    }

    const int MinBucket = -40, MaxBucket = 60;

    unsafe AtlasEntry Rasterize(Drawing d, float ppu)
    {
        var r = rasterizer.Rasterize(d, ppu);
        RasterizedCount++;
        var e = new AtlasEntry { LocalMin = r.LocalMin, LocalMax = r.LocalMax, PixelsPerUnit = r.PixelsPerUnit };
        if (r.Width > OwnTextureSide || r.Height > OwnTextureSide)
        {
            var tex = Upload(r.Width, r.Height, r.Rgba);
            own.Add(tex);
            e.Texture = tex.Id; e.U0 = 0; e.V0 = 0; e.U1 = 1; e.V1 = 1;
            return e;
        }
        if (!packer.TryPlace(r.Width, r.Height, out int page, out int x, out int y) || page >= MaxPages)
        {
            DropAll();
            packer.TryPlace(r.Width, r.Height, out page, out x, out y);
        }
        while (pages.Count <= page) pages.Add(NewPage());
        var t = pages[page];
        fixed (byte* p = r.Rgba) Raylib.UpdateTextureRec(t, new Rectangle(x, y, r.Width, r.Height), p);
        e.Texture = t.Id;
        e.U0 = x / (float)PageSize; e.V0 = y / (float)PageSize;
        e.U1 = (x + r.Width) / (float)PageSize; e.V1 = (y + r.Height) / (float)PageSize;
        return e;
    }

    unsafe AtlasEntry PlaceWhite()
    {
        const int n = 4;
        packer.TryPlace(n, n, out int page, out int x, out int y);
        while (pages.Count <= page) pages.Add(NewPage());
        var bytes = new byte[n * n * 4];
        Array.Fill(bytes, (byte)255);
        fixed (byte* p = bytes) Raylib.UpdateTextureRec(pages[page], new Rectangle(x, y, n, n), p);
        float cu = (x + n / 2f) / PageSize, cv = (y + n / 2f) / PageSize;
        return new AtlasEntry { Texture = pages[page].Id, U0 = cu, V0 = cv, U1 = cu, V1 = cv, LocalMin = new(-0.5f), LocalMax = new(0.5f), PixelsPerUnit = 1 };
    }

    static Texture2D NewPage()
    {
        var img = Raylib.GenImageColor(PageSize, PageSize, new Raylib_cs.Color(0, 0, 0, 0));
        var t = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        Raylib.SetTextureFilter(t, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(t, TextureWrap.Clamp);
        return t;
    }

    static unsafe Texture2D Upload(int w, int h, byte[] rgba)
    {
        Texture2D t;
        fixed (byte* p = rgba)
        {
            var img = new Image { Data = p, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            t = Raylib.LoadTextureFromImage(img);
        }
        Raylib.SetTextureFilter(t, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(t, TextureWrap.Clamp);
        return t;
    }

    void DropAll()
    {
        Log.Write($"drawing atlas full after {RasterizedCount} pictures: starting again");
        Rlgl.DrawRenderBatchActive(); // what is batched still samples the old pages
        Generation++;
        foreach (var t in pages) Raylib.UnloadTexture(t);
        foreach (var t in own) Raylib.UnloadTexture(t);
        pages.Clear(); own.Clear(); entries.Clear(); packer.Clear();
        EntryCount = 0;
        white = null;
        // Drawing keeps the white patch where items already looked it up this frame: place it first again.
        _ = White;
    }

    public void Dispose()
    {
        foreach (var t in pages) Raylib.UnloadTexture(t);
        foreach (var t in own) Raylib.UnloadTexture(t);
        pages.Clear(); own.Clear(); entries.Clear();
    }
}
