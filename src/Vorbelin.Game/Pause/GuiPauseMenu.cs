/*
 * Draws a menu whenever the clock's scale is 0 and mirrors that in the shared state. Resume and
 * the two leaving buttons set the scale back to 1; Restart costs a life and puts the character at
 * the respawn point.
 */
namespace Vorbelin.Game;

/// <summary>A column of four plain buttons that shows while time stands still.</summary>
[Named("timescale")]
sealed class GuiPauseMenu : Behaviour
{
    [Named("score")] public GuiSkin? Skin { get; set; }
    [Named("player")] public required Node Character { get; set; }
    [Named("SpawnPoint")] public required Node RespawnPoint { get; set; }

    protected override void DrawGui(Gui gui)
    {
        var menu = State<GuiPauseState>();
        menu.IsShown = Clock.Scale == 0;
        if (!menu.IsShown) return;

        gui.Skin = Skin;
        if (gui.Button(Row(-1), "Resume")) (Clock.Scale, menu.IsShown) = (1, false);
        if (gui.Button(Row(2), "Back")) Leave();
        if (gui.Button(Row(1), "Option")) Leave();
        if (gui.Button(Row(0), "Restart")) Restart();
    }

    /// <summary>
    /// On a screen 600 high, Row(-1) begins at 200, Row(0) at 300 and Row(2) at 500.
    /// </summary>
    Rect Row(int belowMiddle) => new(Screen.Width / 2 - 50, Screen.Height / 2 + 100 * belowMiddle, 200, 100);

    void Leave()
    {
        Clock.Scale = 1;
        Scenes.Load(0);
    }

    void Restart()
    {
        State<LabelledLives>().Count--;
        Character.PutAt(RespawnPoint.Place);
    }
}
