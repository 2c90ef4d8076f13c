namespace Vorbelin.Platform;

/// <summary>A character's picture, and its box in em from the pen on the baseline, y down.</summary>
public sealed record Glyph(string Page, Rect Region, Rect Box);

/// <summary>The game's one typeface. Lengths are in em, and a character that it lacks stands as a question mark.</summary>
public sealed class Font
{
    sealed record Letter(float Advance, Glyph?[] Plain, Glyph?[] Outlined);

    /// <summary>How much a glyph may be enlarged before the next size is the sharper choice.</summary>
    const float Stretch = 1.05f;

    readonly Dictionary<char, Letter> letters = [];
    readonly Dictionary<int, float> kerning = [];
    readonly float[] sizes = [];

    internal Font(IEnumerable<ManifestLine> manifest)
    {
        foreach (var line in manifest)
            switch (line.Kind)
            {
                case "font":
                    CapHeight = line[0];
                    sizes = [.. Enumerable.Range(1, line.Fields.Count - 1).Select(index => line[index])];
                    break;
                case "advance":
                    letters[(char)line[0]] = new(line[1], new Glyph?[sizes.Length], new Glyph?[sizes.Length]);
                    break;
                case "kerning":
                    var left = (char)line[0];
                    for (var at = 1; at < line.Fields.Count; at += 2) kerning[Pair(left, (char)line[at])] = line[at + 1] / 1000;
                    break;
                case "glyph" or "outline":
                    var (letter, size) = (letters[(char)line[0]], line[1]);
                    var (corner, extent) = (new Vector2(line[2], line[3]), line.Region.Size * line.Page!.Size);
                    (line.Kind == "glyph" ? letter.Plain : letter.Outlined)[Array.IndexOf(sizes, size)] =
                        new(line.Page.Name, line.Region, Rect.Between(corner / size, (corner + extent) / size));
                    break;
            }
    }

    public float CapHeight { get; }

    public float Advance(char character) => LetterFor(character).Advance;

    /// <summary>What to add to the first character's advance when the second follows it.</summary>
    public float Kerning(char left, char right) => kerning.TryGetValue(Pair(left, right), out var shift) ? shift : 0;

    /// <summary>The glyph that is sharpest at this size, or its thick outline to draw beneath it. A space has none.</summary>
    public Glyph? Glyph(char character, float devicePixelsPerEm, bool outline)
    {
        var size = 0;
        while (size < sizes.Length - 1 && sizes[size] * Stretch < devicePixelsPerEm) size++;
        var letter = LetterFor(character);
        return (outline ? letter.Outlined : letter.Plain)[size];
    }

    Letter LetterFor(char character) => letters.TryGetValue(character, out var letter) ? letter : letters['?'];

    static int Pair(char left, char right) => left << 16 | right;
}
