namespace Vorbelin.Game;

/// <summary>A behaviour that works the two gate halves that slam over the screen.</summary>
abstract class GateKeeper : Behaviour
{
    [Named("anim")] public Animator? LeftGate { get; set; }
    [Named("anim2")] public Animator? RightGate { get; set; }

    protected void ShutGates() => SetGates(true);

    protected void OpenGates() => SetGates(false);

    void SetGates(bool shut)
    {
        Need(LeftGate, "anim").Set("Gate1", shut);
        Need(RightGate, "anim2").Set("Gate2", shut);
    }
}
