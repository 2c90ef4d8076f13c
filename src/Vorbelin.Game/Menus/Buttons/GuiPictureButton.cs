/*
 * Draws the picture as a button of the picture's own size and loads scene 1 at a click.
 */
namespace Vorbelin.Game;

/// <summary>A picture that leads to the level pages.</summary>
[Named("GUIButton")]
sealed class GuiPictureButton : Behaviour
{
    [Named("texture")] public required Picture Picture { get; set; }

    protected override void DrawGui(Gui gui)
    {
        // On a screen of 1920 by 1080 the corner lies at 260, 260.
        var area = new Rect(Screen.Width / 2 - 700, Screen.Height / 2 - 280, Picture.Size.X, Picture.Size.Y);
        if (gui.Button(area, "", Picture)) Scenes.Load(1);
    }
}
