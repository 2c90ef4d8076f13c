namespace Vorbelin.Game;

/// <summary>Shows how many levels of each world were reached, and a star on each world that is complete.</summary>
[Named("Endplayer")]
sealed class WorldsOverview : Behaviour
{
    [NamedEach("Startext1", "Startext2", "Startext3", "Startext4", "Startext5", "Startext6", "Startext7")]
    public required Text[] Counters { get; set; }

    [NamedEach("s1", "s2", "s3", "s4", "s5", "s6", "s7")] public required Node[] Stars { get; set; }

    protected override void Start()
    {
        for (var world = 1; world <= WorldProgress.Worlds; world++)
        {
            var reached = Save.Get(WorldProgress.KeyOf(world));
            Counters[world - 1].Show(reached);
            Stars[world - 1].Active = reached == WorldProgress.LevelsPerWorld;
        }
    }
}
