namespace Vorbelin.Game;

/// <summary>Draws a picture at a place that is given on a screen of 1920 × 1080.</summary>
[Named("aspectui")]
sealed class FittedPicture : Behaviour
{
    [Named("GuiTexture")] public required Picture Picture { get; set; }

    protected override void DrawGui(Gui gui) => gui.Texture(Fitted(new(100, 100, 100, 100)), Picture);

    Rect Fitted(Rect area) => new(
        area.X / 1920 * Screen.Width, area.Y / 1080 * Screen.Height,
        area.Width / 1920 * Screen.Width, area.Height / 1080 * Screen.Height);
}
