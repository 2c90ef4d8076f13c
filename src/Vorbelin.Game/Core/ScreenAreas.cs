namespace Vorbelin.Game;

static class ScreenAreas
{
    /// <summary>Room for a word or two in the middle of the screen.</summary>
    public static Rect Middle(this Screen screen) => new(screen.Width / 2 - 50, screen.Height / 2 - 25, 100, 50);
}
