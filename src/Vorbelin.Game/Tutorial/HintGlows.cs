namespace Vorbelin.Game;

/// <summary>Puts out four glows, and lights one of them when told to.</summary>
[Named("Lefttutorial")]
sealed class HintGlows : Behaviour
{
    [NamedEach("red1", "green1", "green2")] public Particles?[] Unlit { get; set; } = [];
    [Named("red2")] public required Particles Hint { get; set; }

    protected override void Start()
    {
        Unlit.Switch(on: false);
        Hint.Enabled = false;
    }

    [Named("Next1")]
    public void LightHint() => Hint.Enabled = true;
}
