/*
 * Draws the message at the front of the queue on each call until its time is up, so Draw both
 * paints the box and moves the queue on.
 */
namespace Vorbelin.Desktop;

/// <summary>Messages for the player, by turns in a box at the top. Unlike a system dialog it never stops the game.</summary>
sealed class Notices
{
    const float TextSize = 38, Margin = 36, Padding = 44, Rim = 8;
    const double LeastSeconds = 5, LettersPerSecond = 16;
    static readonly Colour Paper = Colour.FromBytes(0xff, 0xf6, 0xe0), Ink = Colour.FromBytes(0x2b, 0x21, 0x40);

    readonly Queue<string> waiting = [];
    /// <summary>
    /// Null until the front message is first drawn, so that time spent waiting behind others does
    /// not count.
    /// </summary>
    double? shownSince;

    public void Add(string message) => waiting.Enqueue(message);

    public void Draw(DrawList list, Content content, double now)
    {
        if (!waiting.TryPeek(out var message)) return;

        var canvas = Canvas.Over(list, content);
        var (corner, width) = (list.Viewport.Min + new Vector2(Margin), list.Viewport.Width - 2 * Margin);
        var words = new Lettering(TextSize, Alignment.Left, width - 2 * Padding, FromTop: true, Ink, null) { BreaksWords = true };
        var box = new Rect(corner.X, corner.Y, width, words.HeightOf(message, canvas.Font) + 2 * Padding);
        canvas.Draw(null, Rect.Around(box.Centre, box.Size + new Vector2(2 * Rim)), Matrix3x2.Identity, Ink);
        canvas.Draw(null, box, Matrix3x2.Identity, Paper);
        words.Draw(canvas, message, Matrix3x2.CreateTranslation(corner + new Vector2(Padding)));

        // The first draw starts the clock. A message of 80 letters stays for 5 + 80 / 16 = 10
        // seconds, and the next one appears with the following call.
        if (now - (shownSince ??= now) < LeastSeconds + message.Length / LettersPerSecond) return;
        waiting.Dequeue();
        shownSince = null;
    }
}
