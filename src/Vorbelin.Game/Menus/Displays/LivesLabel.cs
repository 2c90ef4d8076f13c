/*
 * Reads the shared count anew at each GUI pass, draws it with the given skin at a fixed place and
 * writes it to the save.
 */
namespace Vorbelin.Game;

/// <summary>Draws the plain lives label in red.</summary>
[Named("hearts")]
sealed class LivesLabel : Behaviour
{
    [Named("score")] public GuiSkin? Skin { get; set; }

    protected override void DrawGui(Gui gui)
    {
        var lives = State<LabelledLives>().Count;
        (gui.Colour, gui.Skin) = (new(1, 0, 0, 1), Skin);
        gui.Label(new(100, 200, 500, 200), lives.ToString());
        Save.Set("", lives);
    }
}
