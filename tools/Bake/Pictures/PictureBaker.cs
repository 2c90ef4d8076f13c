using System.Collections.Concurrent;

namespace Vorbelin.Bake;

/// <summary>Bakes the SVG files of one folder into an atlas.</summary>
static class PictureBaker
{
    const int PageSide = 2048, Reductions = 2, Grid = 1 << Reductions, LongestSide = PageSide - 2 * Grid;

    public static string NameOf(string artFolder, string file) =>
        Path.ChangeExtension(Path.GetRelativePath(artFolder, file), null).Replace(Path.DirectorySeparatorChar, '/');

    public static void Bake(string artFolder, string[] files, string outFolder)
    {
        var pictures = new (float Scale, Atlas.Entry Entry)[files.Length];
        var faults = new ConcurrentBag<SourceFault>();
        Parallel.For(0, files.Length, index =>
        {
            try
            {
                var svg = new SvgFile(files[index]);
                pictures[index] = (svg.Scale, Paint(svg, NameOf(artFolder, files[index])));
            }
            catch (SourceFault fault)
            {
                faults.Add(fault);
            }
        });
        if (!faults.IsEmpty) throw new AggregateException(faults);

        // Pictures baked small are drawn from the full page while the rest are drawn from a reduced copy, so they keep apart.
        var atlas = new Atlas(outFolder, PageSide, Reductions);
        foreach (var alike in pictures.GroupBy(picture => picture.Scale, picture => picture.Entry)) atlas.Add(alike);
        atlas.Save();
    }

    static Atlas.Entry Paint(SvgFile svg, string name)
    {
        var (width, height) = (OnGrid(svg.Size.X * svg.Scale), OnGrid(svg.Size.Y * svg.Scale));
        if (Math.Max(width, height) > LongestSide)
            throw svg.Fault($"{width} x {height} px is more than {LongestSide} a side; give it a smaller data-scale");

        return new(svg.Paint(width, height), "picture", name, svg.Size.X, svg.Size.Y, svg.Pivot.X, svg.Pivot.Y,
            svg.Slice[0], svg.Slice[1], svg.Slice[2], svg.Slice[3]);
    }

    static int OnGrid(float length) => Math.Max(1, (int)MathF.Round(length / Grid)) * Grid;
}
