namespace Vorbelin.Game;

/// <summary>Starts the theme unless it is playing, and carries it from scene to scene until one has music of its own.</summary>
[Named("adio")]
sealed class MenuTheme : Behaviour
{
    static readonly HashSet<string> StopsIn =
    [
        "texttstory", SceneNames.StarMap, "easylevel1", "easylevel2", "easylevel3", "easylevel4", "easylevel5",
        "Scene02", "Scene03", "Scene03a", "Scene0", "Scene1", "Scene2", "Scene3", "Scene04", "GF", "Scene11",
    ];

    protected override void Start()
    {
        var theme = State<ThemeState>();
        if (theme.IsPlaying) return;

        Node.Get<SoundSource>().Play();
        Node.KeepAcrossLoads();
        theme.IsPlaying = true;
    }

    protected override void Frame()
    {
        if (!StopsIn.Contains(Scenes.Name)) return;

        State<ThemeState>().IsPlaying = false;
        Node.Active = false;
        Node.Destroy();
    }
}
