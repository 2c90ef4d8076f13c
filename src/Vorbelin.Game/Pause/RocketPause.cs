namespace Vorbelin.Game;

/// <summary>The rocket world's gates, for a pause and after a crash. Time runs on, but characters and ride are held.</summary>
[Named("Pausesystemrocket")]
sealed class RocketPause : PausePanel
{
    [NamedEach("player1", "player2", "player3", "player4", "player5", "player6", "player7")]
    public required Body[] Characters { get; set; }

    [Named("script")] public required RocketMover Rocket { get; set; }

    /// <summary>What the shut gates say: which of the two it was that shut them.</summary>
    [Named("crashWords")] public Node? CrashWords { get; set; }

    [Named("pauseWords")] public Node? PauseWords { get; set; }

    bool pressed;
    int? livesAtLockOut;

    PauseState Panel => State<RocketPauseState>();
    Box3D Target => Node.Get<Box3D>();

    protected override void Start()
    {
        Target.Enabled = true;
        Button?.Active = true;
    }

    protected override void Frame()
    {
        AnswerCrash(State<CrashSignals>(WorldCrash.Rocket));
        CrashWords?.Active = !State<Ride>().IsPaused;
        PauseWords?.Active = State<Ride>().IsPaused;
        Offer(carryOn: Panel.Value != PauseState.OutOfLives);
        if (Panel.Value == PauseState.OutOfLives)
        {
            LockOut();
            return;
        }

        if (PressOnButton.Fires(Simulation))
        {
            // The press must not be a jump as well, which could carry a passenger into the thorns overhead.
            State<JumpLocks>().Paused = true;
            ReadyGlow?.Enabled = true;
            pressed = true;
        }
        if (!Input.WasReleased(Control.Pointer)) return;

        if (ReleaseOnButton.Fires(Simulation))
        {
            Run(Panel.Value == PauseState.Running ? Shut() : Open());
            if (pressed) Hold(true);
        }
        else if (pressed)
        {
            State<JumpLocks>().Paused = State<Ride>().IsPaused;
            ReadyGlow?.Enabled = false;
        }
        pressed = false;
    }

    void AnswerCrash(CrashSignals signals)
    {
        // A quick player has the gates open again before the crash is over, and keeps the button.
        if (signals.HidesPauseButton == 1 && Panel.Value != PauseState.Running) Button?.Active = false;
        if (signals.SoundIsDue == 1) Play(Clip);
        (signals.HidesPauseButton, signals.SoundIsDue) = (0, 0);
    }

    /// <summary>The gates stay shut, unless a life is bought in the pause menu's shop.</summary>
    void LockOut()
    {
        BeBusy();
        if (livesAtLockOut is null) Run(HideButtonSoon());
        livesAtLockOut ??= Save.Get(Keys.Lives);
        if (Save.Get(Keys.Lives) <= int.Max(livesAtLockOut.Value, 0)) return;

        (livesAtLockOut, Panel.Value) = (null, PauseState.Shut);
        Settle(PauseState.Shut);
    }

    IEnumerable<Wait> Shut()
    {
        BeBusy();
        State<CameraSettings>(CameraRig.Main).Zoom = 10;
        ShutGates();
        Play(Clip);
        HoldRide(true);
        yield return Wait.Seconds(1);
        Settle(PauseState.Shut);
    }

    IEnumerable<Wait> Open()
    {
        BeBusy();
        OpenGates();
        Play(Clip);
        yield return Wait.Seconds(0.5f);
        Hold(false);
        yield return Wait.Seconds(0.5f);
        HoldRide(false);
        Settle(PauseState.Running);
    }

    IEnumerable<Wait> HideButtonSoon()
    {
        yield return Wait.Seconds(1);
        Button?.Active = false;
    }

    void BeBusy()
    {
        Target.Enabled = false;
        Glow(ready: false);
    }

    void Settle(int state)
    {
        if (Panel.Value == PauseState.OutOfLives) return;

        Panel.Value = state;
        Button?.Active = state == PauseState.Running;
        Target.Enabled = true;
        Glow(ready: true);
        Run(DimSoon());
    }

    void Hold(bool held)
    {
        foreach (var body in Characters)
        {
            body.IsKinematic = held;

            // The rocket sets off half a second after its passenger, who would otherwise be flung ahead of it.
            if (State<Ride>().RocketFlies) body.Stop();
        }
        State<JumpLocks>().Paused = held;
    }

    void HoldRide(bool held) => (Rocket.Enabled, State<Ride>().IsPaused) = (!held, held);
}
