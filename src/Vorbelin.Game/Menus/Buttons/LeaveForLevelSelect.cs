namespace Vorbelin.Game;

/// <summary>The way from a finished level to the level select.</summary>
[Named("Nexttlvl6")]
sealed class LeaveForLevelSelect : Behaviour
{
    [Named("Next")]
    public void Leave() => Scenes.Load(SceneNames.LevelSelect);
}
