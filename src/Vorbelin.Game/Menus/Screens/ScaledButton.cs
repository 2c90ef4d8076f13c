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

/// <summary>Draws a box and a button in proportion to the screen's width.</summary>
[Named("GUIAspectRatioScale")]
sealed class FittedControls : Behaviour
{
    [Named("difference")] public float Scale { get; set; } = 1;

    protected override void PhysicsStep() => Scale = Screen.Width / 12.8f / 100;

    protected override void DrawGui(Gui gui)
    {
        gui.Box(new(20 * Scale, 20 * Scale, 200 * Scale, 200 * Scale), "");
        gui.Button(new(20 * Scale, 230 * Scale, 200 * Scale, 200 * Scale), "");
    }
}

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
