namespace Vorbelin.Game;

/// <summary>The helper that white brings, which the player flings about. A second one takes the place of the first.</summary>
sealed class Assistant(Assistant.Kind kind) : Launcher
{
    /// <summary>One that lasts stays until no power-up runs. The other has ten seconds, unless spikes or green end it.</summary>
    public sealed record Kind(string Name, bool Lasts) : IKind;

    const float Force = 750;
    const float SecondsAway = 0.9f;
    const float Eagerness = 6;

    /// <summary>How far from the middle of the screen the character gets before its helper changes to the inner side.</summary>
    const float SideChangesAt = 2.5f;

    public static readonly Kind[] Kinds = [new("nkk1", Lasts: false), new("nkk2", Lasts: true)];

    [Named("Dir")] public required Node Whole { get; set; }
    [Named("DirtImpact")] public Template? Farewell { get; set; }

    /// <summary>Its place beside the character, to which it comes back after a fling. With none it does not come back.</summary>
    [Named("beside")] public Vector2? Home { get; set; }

    double awayUntil;
    int side = 1;

    PowerUp PowerUp => State<PowerUp>();

    protected override void Start()
    {
        ShowDragging(false);
        if (!kind.Lasts) Run(Expire());
    }

    protected override void PhysicsStep()
    {
        if (Home is not { } home || Clock.Time < awayUntil || Stage.FindTagged(Tags.PlayerAnchor) is not { } character) return;

        var offCentre = character.Place.X - Camera.Node.Place.X;
        if (float.Abs(offCentre) > SideChangesAt) side = -float.Sign(offCentre);
        Body.Velocity = (character.Place + home with { X = home.X * side } - Node.Place) * Eagerness;
    }

    protected override void Frame()
    {
        PowerUp.Indicator = BonusIndicator.NoColour;
        if (kind.Lasts ? !PowerUp.IsRunning : PowerUp.AssistantWasCalled == 0) End(assistantsLeft: 0);
        else if (PowerUp.Assistants == 2) End(assistantsLeft: 1);
    }

    protected override void Collided(Node other)
    {
        if (!kind.Lasts && other.Tag == Tags.Deadly) End(assistantsLeft: 0);
    }

    protected override void Pressed()
    {
        base.Pressed();
        ShowDragging(true);
    }

    protected override void Released()
    {
        if (Home is not null) Body.Stop();
        if (!ExitHasCharacter) Throw(Force);
        awayUntil = Clock.Time + SecondsAway;
        ShowDragging(false);
    }

    IEnumerable<Wait> Expire()
    {
        yield return Wait.Seconds(10);
        End(assistantsLeft: 0);
    }

    void End(int assistantsLeft)
    {
        Farewell?.SpawnAt(Node);
        Whole.Destroy();
        PowerUp.Assistants = assistantsLeft;
    }

    void ShowDragging(bool dragging)
    {
        if (kind.Lasts) PowerUp.DraggingLastingAssistant = dragging;
        else PowerUp.DraggingAssistant = dragging;
    }
}
