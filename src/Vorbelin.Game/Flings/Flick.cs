namespace Vorbelin.Game;

/// <summary>A body that a drag sets loose and throws: one kind while green runs, the other while a timed flag is up.</summary>
sealed class Flick(Flick.Kind kind) : Launcher
{
    public sealed record Kind(string Name, TimedFlag.Kind? Flag = null) : IKind;

    public static readonly Kind[] Kinds = [new("forzoom"), new("forzoom2", TimedFlag.Flicking)];

    [Named("power")] public float Force { get; set; } = 1000;

    protected override void Released()
    {
        if (!(kind.Flag is null ? State<PowerUp>().Floating : State<TimedFlagState>(kind.Flag).IsUp)) return;
        Throw(Force);
        Body.IsKinematic = false;
    }
}
