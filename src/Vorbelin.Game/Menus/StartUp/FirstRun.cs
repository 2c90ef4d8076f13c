namespace Vorbelin.Game;

/// <summary>Finds out whether consent has still to be asked.</summary>
[Named("firstscene")]
sealed class FirstRun : Behaviour
{
    const string RouteKey = "cookie2";

    // At the wake, so that the router finds it at its start wherever it stands in the scene.
    protected override void Wake() =>
        State<StartRoute>().Code = Save.Get(Keys.Consents) == 0 ? StartRoute.ToConsent : StartRoute.None;

    protected override void Frame() => Save.Set(RouteKey, State<StartRoute>().Code);

    [Named("GameOver")]
    public void DoNothing() { }
}
