namespace Vorbelin.Game;

/// <summary>The way out of the story's last room and into the first level.</summary>
[Named("sachat")]
sealed class StoryExit() : ContactSwitch(Cue.AnchorEnters)
{
    protected override void Act() => Run(Scenes.LoadAfter(2, SceneNames.FirstLevel));
}
