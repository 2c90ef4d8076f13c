namespace Vorbelin.Desktop;

/// <summary>Messages for the player, by turns in a box at the top. Unlike a system dialog it never stops the game.</summary>
sealed class Notices
{
    const float TextSize = 38, LineHeight = 52, Padding = 36, Rim = 8;
    const double LeastSeconds = 5, LettersPerSecond = 16;

    static readonly Colour Paper = Colour.FromBytes(0xff, 0xf6, 0xe0), Ink = Colour.FromBytes(0x2b, 0x21, 0x40);

    readonly Queue<string> waiting = [];
    double? shownSince;

    public void Add(string message) => waiting.Enqueue(message);

    public void Draw(DrawList list, Font font, double now)
    {
        if (!waiting.TryPeek(out var message)) return;

        var width = list.Viewport.Width - 2 * Padding;
        var lines = Wrap(message, font, (width - 2 * Padding) / TextSize);
        var box = new Rect(list.Viewport.X + Padding, list.Viewport.Y + Padding, width, lines.Count * LineHeight + 2 * Padding);
        Add(list, Rect.Around(box.Centre, box.Size + new Vector2(2 * Rim)), Ink);
        Add(list, box, Paper);

        for (var row = 0; row < lines.Count; row++)
        {
            var pen = box.Min + new Vector2(Padding, Padding + (row + 0.5f) * LineHeight + font.CapHeight * TextSize / 2);
            foreach (var letter in lines[row])
            {
                if (font.Glyph(letter, TextSize * list.PixelScale, outline: false) is { } glyph)
                    Add(list, Rect.Between(pen + glyph.Box.Min * TextSize, pen + glyph.Box.Max * TextSize), Ink, glyph);
                pen.X += font.Advance(letter) * TextSize;
            }
        }

        if (now - (shownSince ??= now) < LeastSeconds + message.Length / LettersPerSecond) return;
        waiting.Dequeue();
        shownSince = null;
    }

    static void Add(DrawList list, Rect box, Colour colour, Glyph? glyph = null) => list.Add(new(
        glyph?.Page, glyph?.Region ?? default, box.Min, new(box.Max.X, box.Y), box.Max, new(box.X, box.Max.Y), colour, colour));

    /// <summary>Breaks at spaces, and anywhere in what is too long for a line, as the path of a file may be.</summary>
    static List<string> Wrap(string message, Font font, float width)
    {
        List<string> lines = [];
        foreach (var paragraph in message.Split('\n'))
            for (var rest = paragraph; rest != ""; rest = rest[lines[^1].Length..].TrimStart())
            {
                var fit = 1;
                for (var used = font.Advance(rest[0]); fit < rest.Length && (used += font.Advance(rest[fit])) <= width;) fit++;
                lines.Add(fit < rest.Length && rest.LastIndexOf(' ', fit) is > 0 and var space ? rest[..space] : rest[..fit]);
            }

        return lines;
    }
}
