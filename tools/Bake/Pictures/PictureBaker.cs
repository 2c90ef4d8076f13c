/*
 * Paints SVG files in parallel, groups the results and packs them into one atlas with two reduced
 * copies of each page. Bake collects the faults of all files before it gives up, so they are
 * reported together. Paint fixes the pixel size of each picture, while the manifest keeps its
 * unscaled size, pivot and slices.
 */
using System.Collections.Concurrent;

namespace Vorbelin.Bake;

/// <summary>Bakes the SVG files of one folder into an atlas.</summary>
static class PictureBaker
{
    /// <summary>
    /// Sides are multiples of 4 so that they halve twice without a remainder. The longest is 2040,
    /// which with a margin of 4 at either end makes a page of 2048.
    /// </summary>
    const int Reductions = 2, Grid = 1 << Reductions, LongestSide = 2048 - 2 * Grid;

    public static string NameOf(string artFolder, string file) =>
        Path.ChangeExtension(Path.GetRelativePath(artFolder, file), null).Replace(Path.DirectorySeparatorChar, '/');

    public static void Bake(string artFolder, string[] files, string outFolder)
    {
        // Filled by index, so the order follows the files and not the threads.
        var pictures = new (float Scale, string? Folder, Atlas.Entry Entry)[files.Length];
        var faults = new ConcurrentBag<SourceFault>();
        Parallel.For(0, files.Length, index =>
        {
            try
            {
                var svg = new SvgFile(files[index]);
                pictures[index] = (svg.Scale, Path.GetDirectoryName(files[index]), Paint(svg, NameOf(artFolder, files[index])));
            }
            catch (SourceFault fault)
            {
                faults.Add(fault);
            }
        });
        // Must come before packing, as a file that failed has left its entry empty.
        if (!faults.IsEmpty) throw new AggregateException(faults);

        // A subfolder's pictures are needed together, and those of one scale are drawn from the same copy of their page.
        var atlas = new Atlas(outFolder, Reductions);
        foreach (var alike in pictures.GroupBy(picture => (picture.Folder, picture.Scale), picture => picture.Entry))
            atlas.Add(alike);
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

    /// <summary>
    /// Rounds to the nearest multiple of 4, but never to nothing: 37 gives 36, and 1 gives 4.
    /// </summary>
    static int OnGrid(float length) => Math.Max(1, (int)MathF.Round(length / Grid)) * Grid;
}
