namespace Vorbelin.Game;

/// <summary>Closes the open reward box or, if there is none, goes back to the hub.</summary>
sealed class RewardBackButton(RewardBackButton.Kind kind) : Behaviour
{
    public sealed record Kind(string Name) : IKind;

    /// <summary>The one that the boxes report to. The other never hears of an open box.</summary>
    public static readonly Kind OfTheBoxes = new("leave3");
    public static readonly Kind[] Kinds = [OfTheBoxes, new("leave4")];

    static readonly Tap Press = Tap.PressOn("Back");

    RewardState Boxes => State<RewardState>(kind);

    protected override void Start() => (Boxes.OpenBoxes, Boxes.CloseRequest) = (0, 0);

    protected override void Frame()
    {
        if (Press.Fires(Simulation)) GoBack();
    }

    /// <summary>An operation as well, so that the back key can do the same.</summary>
    [Named("goBack")]
    public void GoBack()
    {
        if (Boxes.OpenBoxes == 0) Scenes.Load(SceneNames.Hub);
        else Boxes.CloseRequest = 1;
    }
}
