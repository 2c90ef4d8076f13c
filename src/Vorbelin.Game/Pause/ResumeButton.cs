namespace Vorbelin.Game;

/// <summary>Opens the gates and starts time for as long as a finger rests on the play button.</summary>
[Named("Playsystem")]
sealed class ResumeButton : GateKeeper
{
    static readonly Tap OnButton = new(TapInput.Hold, Tag: "Play");

    [Named("Play")] public void StartTime() => Clock.Scale = 1;

    protected override void Frame()
    {
        if (!OnButton.Fires(Simulation)) return;
        OpenGates();
        StartTime();
    }
}
