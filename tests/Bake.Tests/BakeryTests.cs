/*
 * Bakes small SVG files from a temporary folder and checks the atlas lists, the page images and
 * the fault messages that come out. Write puts a source below content/art, Bake runs the baker
 * over the folder and returns its faults, and Pictures reads the baked list back. xUnit makes a
 * new instance for each test, so no test sees another's files, and Dispose deletes them.
 */
using SkiaSharp;

namespace Vorbelin.Bake.Tests;

public sealed class BakeryTests : IDisposable
{
    /// <summary>
    /// The space at the end lets a case append further attributes.
    /// </summary>
    const string Box = """viewBox="0 0 16 16" """;

    readonly string root = Directory.CreateTempSubdirectory("bakery").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void Only_a_changed_atlas_is_baked_again_and_what_has_no_source_goes()
    {
        foreach (var name in new[] { "kept/a", "changed/a", "changed/b", "gone/a" }) Write(name, Box);
        Assert.Empty(Bake());
        var firstBaked = File.GetLastWriteTimeUtc(Baked("kept/atlas.tsv"));

        // Only the name changes here, not the drawing, so the atlas has to be baked again for its
        // list of names alone.
        File.Move(Source("changed/b"), Source("changed/c"));
        File.Delete(Source("gone/a"));
        Assert.Empty(Bake());

        Assert.Equal(firstBaked, File.GetLastWriteTimeUtc(Baked("kept/atlas.tsv")));
        Assert.Equal(["changed/a", "changed/c"], Pictures("changed").Select(fields => fields[5]));
        Assert.False(Directory.Exists(Baked("gone")));
    }

    [Fact]
    public void Filtering_at_a_pictures_edge_meets_only_its_own_colour_in_every_copy()
    {
        Write("kit/red", Box, """<rect width="16" height="16" fill="#f00"/>""");
        Write("kit/blue", Box, """<rect width="16" height="16" fill="#00f"/>""");
        Write("kit/green", Box, """<circle cx="8" cy="8" r="5" fill="#0f0"/>""");
        Assert.Empty(Bake());

        for (var reduction = 0; reduction <= 2; reduction++)
        {
            using var codec = SKCodec.Create(Baked($"kit/0-{reduction}.png"));
            // Unpremultiplied, because the test compares the colour of pixels that are partly or
            // wholly transparent.
            using var page = SKBitmap.Decode(codec, codec.Info.WithAlphaType(SKAlphaType.Unpremul));
            foreach (var fields in Pictures("kit"))
            {
                // The list gives places at full size, and each reduction halves them: a side of 16
                // becomes 8 and then 4.
                var (left, top, side) = (int.Parse(fields[1]) >> reduction, int.Parse(fields[2]) >> reduction, 16 >> reduction);
                var own = fields[5] switch { "kit/red" => SKColors.Red, "kit/blue" => SKColors.Blue, _ => SKColors.Lime };
                // Walks the middle row in pairs of neighbours, from the pixel just left of the
                // picture to the one just right of it, as linear filtering would mix them.
                for (var (x, y) = (left - 1, top + side / 2); x < left + side; x++)
                {
                    SKColor[] mixed = [page.GetPixel(x, y), page.GetPixel(x + 1, y)];
                    // Red and blue fill their squares, so even the pixels outside must be opaque
                    // and of the same colour. The circle leaves its edges clear: a wholly
                    // transparent pair is skipped, but beside a visible pixel even a transparent
                    // one must hold green, or filtering would blend in another colour.
                    if (own != SKColors.Lime) Assert.All(mixed, pixel => Assert.Equal(own, pixel));
                    else if (mixed.Any(pixel => pixel.Alpha > 0))
                        Assert.All(mixed, pixel => Assert.Equal(own, pixel.WithAlpha(255)));
                }
            }
        }
    }

    [Fact]
    public void Every_bad_picture_is_named_with_its_line_and_reason_until_it_is_mended()
    {
        (string Attributes, string Body, string Fault)[] cases =
        [
            (Box, "<g>", "(3): error: The 'g' start tag"),
            ("", "", "(1): error: viewBox"),
            ("""viewBox="0 0 4000 16" """, "", "(1): error: 4000 x 16 px"),
            (Box + """data-pivot="8 low" """, "", "(1): error: data-pivot"),
            (Box + """data-slice="8 0 8 0" """, "", "(1): error: data-slice"),
            (Box + """data-slices="4 0 4 0" """, "", "(1): error: data-slices"),
            (Box, """<rect fill="url(#lost)"/>""", "(2): error: fill refers to #lost"),
            (Box, """<use href="https://example.org/a.svg#b"/>""", "(2): error: href"),
            (Box, "<text>Hello</text>", "(2): error: <text>"),
        ];
        foreach (var (index, bad) in cases.Index()) Write($"kit/{index}", bad.Attributes, bad.Body);
        // The faults of this first run are dropped on purpose: the second must name them again
        // although no source has changed.
        Bake();

        var faults = Bake();

        Assert.Equal(cases.Length, faults.Count);
        // Faults are expected in the order of the cases. The file names are single digits, so
        // sorting them as text or as numbers gives the same order.
        foreach (var (index, bad) in cases.Index()) Assert.StartsWith(Source($"kit/{index}") + bad.Fault, faults[index].Message);
    }

    IReadOnlyList<SourceFault> Bake() => Bakery.Bake(Path.Combine(root, "content"), Path.Combine(root, "baked"));

    string Source(string name) => Path.GetFullPath($"content/art/{name}.svg", root);

    string Baked(string path) => Path.Combine(root, "baked", "art", path);

    IEnumerable<string[]> Pictures(string atlas) =>
        File.ReadAllLines(Baked($"{atlas}/atlas.tsv")).Select(line => line.Split('\t')).Where(fields => fields[0] == "picture");

    void Write(string name, string attributes, string body = "")
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(name))!);
        File.WriteAllText(Source(name), $"<svg xmlns=\"http://www.w3.org/2000/svg\" {attributes}>\n{body}\n</svg>");
    }
}
