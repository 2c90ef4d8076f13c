namespace Vorbelin.Game;

/// <summary>The way from a paused level to the hub.</summary>
[Named("leave")]
sealed class LeaveForHub : Behaviour
{
    [Named("leave")]
    public void Leave()
    {
        Clock.Scale = 1;
        Scenes.Load(SceneNames.Hub);
    }
}
