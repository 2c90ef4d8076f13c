namespace Vorbelin.Game;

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
