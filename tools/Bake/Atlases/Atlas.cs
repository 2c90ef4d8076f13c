namespace Vorbelin.Bake;

/// <summary>A folder of pages and the manifest that says what lies where: one line of tab-separated fields an entry.</summary>
/// <param name="reductions">How many copies of each page to add, each half the size of the one before.</param>
sealed class Atlas(string folder, int reductions)
{
    /// <summary>A bitmap to pack. Its line in the manifest is its kind, its region and then its details.</summary>
    public sealed record Entry(Bitmap Bitmap, string Kind, params object[] Details);

    sealed record Placed(Entry Entry, int X, int Y);

    /// <summary>Small, since one enlarged picture brings its whole page into memory. A larger one gets its own.</summary>
    const int PageSide = 512;

    readonly List<string> manifest = [];
    readonly List<(string Name, List<Placed> Content)> pages = [];

    /// <summary>One pixel of the smallest copy. Sizes are multiples of it, and it is the margin around each entry.</summary>
    int Margin => 1 << reductions;

    /// <summary>Packs entries that are likely to be drawn together, since the game loads a page only when it is needed.</summary>
    public void Add(IEnumerable<Entry> entries)
    {
        var waiting = entries.OrderByDescending(entry => (entry.Bitmap.Height, entry.Bitmap.Width)).ToList();
        while (waiting.Count > 0)
        {
            var page = Enumerable.Range(1, 8).Select(eighths => Pack(waiting, PageSide * eighths / 8))
                .Where(tried => tried.Count > 0)
                .MinBy(tried => (-tried.Sum(placed => Area(placed.Entry)), Extent(tried).Width * Extent(tried).Height))
                ?? [new(waiting[0], Margin, Margin)];
            waiting.RemoveAll(entry => page.Exists(placed => ReferenceEquals(placed.Entry, entry)));

            var name = pages.Count.ToString();
            pages.Add((name, page));
            Note("page", name, Extent(page).Width, Extent(page).Height, reductions);
            foreach (var (entry, x, y) in page)
                Note([entry.Kind, x, y, entry.Bitmap.Width, entry.Bitmap.Height, .. entry.Details]);
        }

        static int Area(Entry entry) => entry.Bitmap.Width * entry.Bitmap.Height;
    }

    public void Note(params object[] fields) => manifest.Add(string.Join('\t', fields));

    public void Save()
    {
        Parallel.ForEach(pages, page =>
        {
            var (width, height) = Extent(page.Content);
            var cells = page.Content.ConvertAll(placed => placed.Entry.Bitmap.Extruded(Margin));
            for (var reduction = 0; reduction <= reductions; reduction++)
            {
                if (reduction > 0) cells = cells.ConvertAll(cell => cell.Halved());

                var copy = new Bitmap(width >> reduction, height >> reduction);
                foreach (var (cell, (_, x, y)) in cells.Zip(page.Content))
                    copy.Paste(cell.Straightened(), (x - Margin) >> reduction, (y - Margin) >> reduction);
                File.WriteAllBytes(Path.Combine(folder, $"{page.Name}-{reduction}.png"), copy.AsPng());
            }
        });
        File.WriteAllLines(Path.Combine(folder, "atlas.tsv"), manifest);
    }

    List<Placed> Pack(List<Entry> entries, int width)
    {
        var skyline = new Skyline(width, PageSide);
        var page = new List<Placed>();
        foreach (var entry in entries)
            if (skyline.Place(entry.Bitmap.Width + 2 * Margin, entry.Bitmap.Height + 2 * Margin) is var (x, y))
                page.Add(new(entry, x + Margin, y + Margin));
        return page;
    }

    (int Width, int Height) Extent(List<Placed> page) => (
        page.Max(placed => placed.X + placed.Entry.Bitmap.Width) + Margin,
        page.Max(placed => placed.Y + placed.Entry.Bitmap.Height) + Margin);
}
