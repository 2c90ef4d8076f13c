namespace Vorbelin.Game;

/// <summary>Ends the game at a touch, with no question asked.</summary>
[Named("end")]
sealed class QuitButton : Behaviour
{
    static readonly Tap Touch = new(TapInput.Hold, Tag: "end");

    protected override void Frame()
    {
        if (Touch.Fires(Simulation)) Scenes.Quit();
    }
}
