namespace Vorbelin.Game;

/// <summary>Cuts the splash short when there is consent to ask.</summary>
[Named("yed1")]
sealed class StartRouter : Behaviour
{
    protected override void Start()
    {
        if (State<StartRoute>().Code == StartRoute.ToConsent) Run(Scenes.LoadAfter(2, "cookies"));
    }
}
