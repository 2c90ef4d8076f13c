namespace Vorbelin.Game;

/// <summary>Opens the gates that a crash has shut, at a press on the pause button, if a life is left.</summary>
[Named("Pausesystem2")]
sealed class CrashPanel : PausePanel
{
    bool shutByCrash;

    protected override void Frame()
    {
        // Closing the pause menu sets the state to running but leaves the gates shut, and they must still open.
        var state = State<LevelPauseState>().Value;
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
