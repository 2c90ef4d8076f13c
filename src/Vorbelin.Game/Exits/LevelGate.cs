/*
 * The player's first touch starts two routines side by side: one keeps the jumps locked, the other
 * celebrates. Celebrate does what both styles share and hands the middle part to Depart or
 * OpenDoorway, each of which marks the level finished and then calls Commit. The finished flag is
 * shared state under the gate's kind, and Start lowers it again for a new visit.
 */
namespace Vorbelin.Game;

/// <summary>A level's exit: it holds the character still, sets off the star award, commits the coins and celebrates.</summary>
sealed partial class LevelGate(LevelGate.Kind kind) : Behaviour
{
    [Named("script2")] public required Behaviour CoinShower { get; set; }
    [Named("obj2")] public Particles? ArrivalGlow { get; set; }
    [Named("obj")] public Particles? FinalBurst { get; set; }
    [Named("obj2g")] public Box3D? BlockedButton { get; set; }

    [Named("anim3")] public Animator? Doorway { get; set; }
    [Named("anim5")] public Animator? ResultPanel { get; set; }

    [Named("tram")] public Node? Tram { get; set; }
    [Named("picture")] public Node? TramPicture { get; set; }
    [Named("gate")] public Node? AfterTram { get; set; }
    [Named("shootSound")] public Sound? DepartureSound { get; set; }
    [Named("shootSound2")] public Sound? FanfareSound { get; set; }

    bool entered;

    GateState Flags => State<GateState>(kind);
    /// <summary>
    /// Null for a kind without a level, which turns the ledger steps into no-ops.
    /// </summary>
    CoinLedger? Ledger => kind.Level is { } level ? new(Simulation, SeriesLevel.Numbered(level)) : null;

    [Named("pic")] public void BringTramBack() => ShowTram(true);

    protected override void Start()
    {
        if (kind.ClosesSaveGate) Ledger?.Gate.IsClosed = true;
        Flags.Finished = false;
        if (kind.Style != Style.Tram) return;

        // Hidden until Depart shows it in place of the tram.
        Need(AfterTram, "gate").Active = false;
        ShowTram(true);
    }

    protected override void Touched(Node other)
    {
        if (other.Tag != Tags.Player || entered) return;

        // Not lowered again, so the routines start once per gate.
        entered = true;
        Run(HoldCharacter());
        Run(Celebrate());
    }

    /// <summary>A timed step comes after the landing that re-arms a jump, and before the press that would use it.</summary>
    IEnumerable<Wait> HoldCharacter()
    {
        var locks = State<JumpLocks>();
        // Has no end of its own, so the locks outlast the celebration.
        while (true)
        {
            locks.BasicSpent = locks.SuperLocked = true;
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> Celebrate()
    {
        if (kind.ArrivalKey is { } key) Save.Set(key, 1);
        if (kind.HidesBurstOnArrival) FinalBurst?.Enabled = false;
        ArrivalGlow?.Enabled = true;
        AllowButton(false);
        Node.Get<Collider>().Enabled = false;
        State<CameraSettings>(kind.Rig).Apply(kind.View);

        // Passes on each wait of the chosen routine. A tram takes 2 + 1 + 7 + 5 = 15 seconds and a
        // doorway 3 + 2 + 12 = 17, before the final burst of one second.
        foreach (var wait in kind.Style == Style.Tram ? Depart() : OpenDoorway()) yield return wait;

        AllowButton(true);
        FinalBurst?.Enabled = true;
        ArrivalGlow?.Enabled = false;
        yield return Wait.Seconds(1);
        FinalBurst?.Enabled = false;
    }

    IEnumerable<Wait> Depart()
    {
        yield return Wait.Seconds(2);
        Flags.Finished = true;
        yield return Wait.Seconds(1);
        Need(AfterTram, "gate").Active = true;
        Play(DepartureSound);
        ShowTram(false);
        // Stores the coins before Commit opens the save gate and enables the shower.
        Ledger?.StoreCoinsLeftIfPlayed();
        Commit();
        yield return Wait.Seconds(7);
        Play(FanfareSound);
        yield return Wait.Seconds(5);
    }

    IEnumerable<Wait> OpenDoorway()
    {
        yield return Wait.Seconds(3);
        Need(Doorway, "anim3").Set("dalsi", true);
        Flags.Finished = true;
        Need(ResultPanel, "anim5").Set("Up", true);
        yield return Wait.Seconds(2);
        Commit();
        yield return Wait.Seconds(12);
        Need(ResultPanel, "anim5").Set("Up2", true);
    }

    void Commit()
    {
        Ledger?.Gate.IsClosed = false;
        CoinShower.Enabled = true;
    }

    void ShowTram(bool shown) => Need(Tram, "tram").Active = Need(TramPicture, "picture").Active = shown;

    void AllowButton(bool allowed)
    {
        // The button is demanded just of kinds that block one, so the others can leave the field
        // empty.
        if (kind.BlocksButton) Need(BlockedButton, "obj2g").Enabled = allowed;
    }
}
