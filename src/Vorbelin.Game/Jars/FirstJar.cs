namespace Vorbelin.Game;

/// <summary>Stops time at the first jar to explain what jars are for. The panel's button has to start it again.</summary>
[Named("firstbankazelena")]
sealed class FirstJar() : ContactSwitch(Cue.PlayerEnters)
{
    [NamedEach("can", "tram", "picture")] public Node?[] Hidden { get; set; } = [];
    [Named("infogreen")] public required Node Lesson { get; set; }

    [Named("oks")] public void CloseLesson() => Lesson.Active = false;

    protected override void Start() => CloseLesson();

    protected override void Act()
    {
        State<FirstJarNews>().Taken = true;
        Clock.Scale = 0;
        foreach (var hidden in Hidden) hidden?.Active = false;
        Lesson.Active = true;
    }
}
