namespace Vorbelin.Game;

/// <summary>The helper that white brings, which the player flings about. A second one takes the place of the first.</summary>
sealed class Assistant(Assistant.Kind kind) : Launcher
{
    /// <summary>One that lasts stays until no power-up runs. The other has ten seconds, unless spikes or green end it.</summary>
    public sealed record Kind(string Name, bool Lasts) : IKind;

    const float Force = 750;

    public static readonly Kind[] Kinds = [new("nkk1", Lasts: false), new("nkk2", Lasts: true)];

    [Named("Dir")] public required Node Whole { get; set; }
    [Named("DirtImpact")] public Template? Farewell { get; set; }

    PowerUp PowerUp => State<PowerUp>();

    protected override void Start()
    {
        ShowDragging(false);
        if (!kind.Lasts) Run(Expire());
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
        if (!ExitHasCharacter) Throw(Force);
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
