namespace Vorbelin.Game;

/// <summary>The way out of the story's last room and into the first level.</summary>
[Named("sachat")]
sealed class StoryExit() : ContactSwitch(Cue.AnchorEnters)
{
    protected override void Act() => Run(Leave());

    IEnumerable<Wait> Leave()
    {
        yield return Wait.Seconds(2);
        Scenes.Load(SceneNames.FirstLevel);
    }
}
