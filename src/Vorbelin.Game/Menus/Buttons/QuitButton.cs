namespace Vorbelin.Game;

[Named("end")]
sealed class QuitButton : Behaviour
{
    static readonly Tap Touch = new(TapInput.Hold, Tag: "end");

    protected override void Frame()
    {
        if (Touch.Fires(Simulation)) Scenes.Quit();
    }
}
