/*
 * Draws a prefix and the points from the shared state of its kind, in the kind's colour and place.
 */
namespace Vorbelin.Game;

/// <summary>Shows a score that nothing raises.</summary>
sealed class ScoreLabel(ScoreLabel.Kind kind) : Behaviour
{
    /// <summary>
    /// Area is a function so that the place can follow the screen's size: on 800 by 600, Test draws
    /// at 350, 310, while Score ignores the screen.
    /// </summary>
    public sealed record Kind(string Name, string ScoreName, string Prefix, Colour Colour, Func<Screen, Rect> Area) : IKind;

    public static readonly Kind[] Kinds =
    [
        new("Test", "score", "Score:", Colour.White, screen => new(screen.Width / 2 - 50, screen.Height / 2 + 10, 100, 50)),
        new("Score", "myScore", "Score: ", new(1, 0, 0, 1), _ => new(100, 100, 500, 200)),
    ];

    [Named("score")] public GuiSkin? Skin { get; set; }

    protected override void DrawGui(Gui gui)
    {
        (gui.Colour, gui.Skin) = (kind.Colour, Skin);
        gui.Label(kind.Area(Screen), $"{kind.Prefix}{State<ShownScore>(kind).Points}");
    }
}
