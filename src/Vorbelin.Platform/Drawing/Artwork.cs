namespace Vorbelin.Platform;

/// <summary>Where each baked picture and glyph lies. It holds no pixels and never changes.</summary>
public sealed class Artwork
{
    const string Manifest = "atlas.tsv";

    readonly Dictionary<string, Picture> pictures = [];
    readonly Dictionary<string, AtlasPage> pages = [];

    Artwork(string bakedFolder)
    {
        var font = Path.Combine(bakedFolder, "font", Manifest);
        Font = new(Read(font));
        foreach (var atlas in Directory.GetFiles(bakedFolder, Manifest, SearchOption.AllDirectories).Where(file => file != font))
            foreach (var line in Read(atlas))
            {
                var picture = new Picture(line.Fields[0], line.Page!.Name, line.Region,
                    Size: new(line[1], line[2]), Pivot: new(line[3], line[4]), Slice: new(line[5], line[6], line[7], line[8]));
                pictures.Add(picture.Name, picture);
            }
    }

    public Font Font { get; }

    public IReadOnlyCollection<Picture> Pictures => pictures.Values;

    public static Artwork Load(string bakedFolder) => new(bakedFolder);

    public Picture? Find(string name) => pictures.GetValueOrDefault(name);

    /// <summary>The page that a picture, a glyph or a quad names.</summary>
    public AtlasPage Page(string name) => pages[name];

    IEnumerable<ManifestLine> Read(string manifest)
    {
        AtlasPage? page = null;
        foreach (var text in File.ReadLines(manifest))
        {
            var fields = text.Split('\t');
            var line = new ManifestLine(fields[0], new(fields, 1, fields.Length - 1));
            if (line.Kind == "page")
            {
                page = new(Path.Combine(Path.GetDirectoryName(manifest)!, fields[1]), new(line[1], line[2]), (int)line[3]);
                pages.Add(page.Name, page);
            }
            else if (page is null) yield return line;
            else yield return new(line.Kind, line.Fields[4..], page, new(
                line[0] / page.Size.X, line[1] / page.Size.Y, line[2] / page.Size.X, line[3] / page.Size.Y));
        }
    }
}

/// <summary>An atlas page of so many pixels, with so many reduced copies, each half the size of the one before.</summary>
public sealed record AtlasPage(string Name, Vector2 Size, int Reductions)
{
    public string File(int reduction) => $"{Name}-{reduction}.png";
}

/// <summary>A line of an atlas's manifest. Those that follow a page's line tell of a region of that page.</summary>
readonly record struct ManifestLine(string Kind, ArraySegment<string> Fields, AtlasPage? Page = null, Rect Region = default)
{
    public float this[int index] => float.Parse(Fields[index], System.Globalization.CultureInfo.InvariantCulture);
}
