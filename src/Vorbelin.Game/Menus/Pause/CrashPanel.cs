namespace Vorbelin.Game;

/// <summary>Opens the gates that a crash has shut, at a press on the pause button, if a life is left.</summary>
[Named("Pausesystem2")]
sealed class CrashPanel : PausePanel
{
    /// <summary>What the shut gates show while a press would open them, and while none would.</summary>
    [Named("carryOn")] public Node? CarryOn { get; set; }

    [Named("outOfLives")] public Node? OutOfLives { get; set; }

    bool shutByCrash;

    protected override void Frame()
    {
        // Closing the pause menu sets the state to running but leaves the gates shut, and they must still open.
        var state = State<LevelPauseState>().Value;
        CarryOn?.Active = state != PauseState.OutOfLives;
        OutOfLives?.Active = state == PauseState.OutOfLives;
        shutByCrash |= state != PauseState.Running;
        if (!shutByCrash || state == PauseState.OutOfLives || !PressOnButton.Fires(Simulation)) return;

        shutByCrash = false;
        OpenGates();
        Run(DimSoon());
        Run(UnlockJump());
    }

    IEnumerable<Wait> UnlockJump()
    {
        yield return Wait.Seconds(0.5f);
        State<JumpLocks>().Paused = false;
    }
}
