namespace Lawnline.Desktop.Core;

/// <summary>
/// Places rectangles on square pages in shelves: a rectangle goes on the first shelf of its page that is
/// tall enough (and not much taller) with room left, else on a new shelf, else on a new page.
/// </summary>
internal sealed class AtlasPacker
{
    public readonly int PageSize;
    readonly List<List<Shelf>> pages = new();

    sealed class Shelf { public int Y, Height, X; }

    public AtlasPacker(int pageSize) { PageSize = pageSize; }

    public int PageCount => pages.Count;

    /// <summary>Finds room for a w × h rectangle; false when it is larger than a page.</summary>
    public bool TryPlace(int w, int h, out int page, out int x, out int y)
    {
        page = x = y = -1;
        if (w > PageSize || h > PageSize || w <= 0 || h <= 0) return false;
        for (int p = 0; p < pages.Count; p++)
            if (TryPage(pages[p], w, h, out x, out y)) { page = p; return true; }
        pages.Add(new List<Shelf>());
        page = pages.Count - 1;
        return TryPage(pages[page], w, h, out x, out y);
    }

    bool TryPage(List<Shelf> shelves, int w, int h, out int x, out int y)
    {
        foreach (var s in shelves)
        {
            if (h <= s.Height && h >= s.Height * 0.7f - 2 && s.X + w <= PageSize)
            {
                x = s.X; y = s.Y; s.X += w; return true;
            }
        }
        int top = shelves.Count == 0 ? 0 : shelves[^1].Y + shelves[^1].Height;
        if (top + h <= PageSize)
        {
            var s = new Shelf { Y = top, Height = h, X = w };
            shelves.Add(s);
            x = 0; y = top; return true;
        }
        // A short rectangle may still fit on a taller shelf with room.
        foreach (var s in shelves)
            if (h <= s.Height && s.X + w <= PageSize) { x = s.X; y = s.Y; s.X += w; return true; }
        x = y = -1;
        return false;
    }

    public void Clear() => pages.Clear();
}
