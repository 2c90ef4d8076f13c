namespace Vorbelin.Game;

/// <summary>
/// How the character gets about while green runs, when it weighs nothing and cannot jump: a drag from it throws it, and
/// it keeps going until something stops it.
/// </summary>
[Named("nkk")]
sealed class GreenFling : Launcher
{
    /// <summary>The force with which letting go of a drag from the character now throws it, besides its jump.</summary>
    public float ThrowForce => ExitHasCharacter ? 0 : State<PowerUp>().FlingForce;

    protected override void Start() => State<PowerUp>().FlingForce = 0;

    protected override void Released()
    {
        if (!ExitHasCharacter) Throw(State<PowerUp>().FlingForce);
    }
}
