namespace Vorbelin.Game;

/// <summary>Draws a button in a GUI that is scaled to the screen as it was when the object appeared.</summary>
[Named("size")]
sealed class ScaledButton : Behaviour
{
    [Named("skinGui")] public GuiSkin? Skin { get; set; }
    [Named("sizegui")] public int Factor { get; set; }

    Vector2 scale;

    protected override void Wake() => scale = Screen.Size / new Vector2(1920, 1080) * Factor;

    protected override void DrawGui(Gui gui)
    {
        (gui.Skin, gui.Matrix) = (Skin, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(scale));
        gui.Button(new(1, 4, 50, 51), "hello");
    }
}
