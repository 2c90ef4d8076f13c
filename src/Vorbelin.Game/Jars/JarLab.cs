namespace Vorbelin.Game;

/// <summary>Takes two jars of different colours, and then no more. Green and white show in its two vessels.</summary>
[Named("laborka")]
sealed class JarLab : JarPanel
{
    const int Capacity = 2;

    [Named("labor")] public required Node Panel { get; set; }

    [NamedEach("yelownend1", "greenend1", "blueend1", "whiteend1", "redend1", "fialend1")]
    public Node?[] FirstVessel { get; set; } = new Node?[Colours];

    [NamedEach("yelownend1a", "greenend1a", "blueend1a", "whiteend1a", "redend1a", "fialend1a")]
    public Node?[] SecondVessel { get; set; } = new Node?[Colours];

    readonly HashSet<JarColour> poured = [];
    int vesselsFilled;

    /// <summary>Its button shows the panel, and that is all that opening takes.</summary>
    [Named("open")] public void Open() { }

    [Named("close")]
    public void Close()
    {
        Panel.Active = false;
        poured.Clear();
    }

    protected override void Start()
    {
        foreach (var vessel in FirstVessel.Concat(SecondVessel)) vessel?.Active = false;
    }

    protected override bool Accept(JarColour colour)
    {
        if (vesselsFilled == Capacity || !poured.Add(colour)) return false;

        if (colour is JarColour.Green or JarColour.White)
            (vesselsFilled == 0 ? FirstVessel : SecondVessel)[(int)colour]?.Active = true;
        vesselsFilled++;
        return true;
    }
}
