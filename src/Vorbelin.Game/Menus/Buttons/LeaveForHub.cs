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

/// <summary>The way from a finished level to the level select.</summary>
[Named("Nexttlvl6")]
sealed class LeaveForLevelSelect : Behaviour
{
    [Named("Next")]
    public void Leave() => Scenes.Load(SceneNames.LevelSelect);
}
