namespace Vorbelin.Game;

/// <summary>Opens the gates that a crash has shut, at a press on the pause button, if a life is left.</summary>
[Named("Pausesystem2")]
sealed class CrashPanel : PausePanel
{
    bool spent;

    protected override void Frame()
    {
        // Closing the pause menu sets the state to running but leaves the gates shut. They must still open,
        // though after the last life only for one that was bought in the menu's shop.
        spent = State<LevelPauseState>().Value == PauseState.OutOfLives || (spent && Save.Get(Keys.Lives) <= 0);
        Offer(carryOn: !spent);
        if (!Need(LeftGate, "anim").Get("Gate1")) return;

        // The press that opens the gates must not be a jump as well.
        State<JumpLocks>().Paused = true;
        if (spent || !PressOnButton.Fires(Simulation)) return;

        OpenGates();
        Run(DimSoon());
        Run(UnlockJump());
        Run(IgnoreDrag());
    }

    /// <summary>The character may stand right behind the button.</summary>
    IEnumerable<Wait> IgnoreDrag()
    {
        var locks = State<JumpLocks>();
        locks.SuperLocked = true;
        while (Input.IsHeld(Control.Pointer)) yield return Wait.Frame;
        locks.SuperLocked = false;
    }

    IEnumerable<Wait> UnlockJump()
    {
        yield return Wait.Seconds(0.5f);
        State<JumpLocks>().Paused = false;
    }
}
