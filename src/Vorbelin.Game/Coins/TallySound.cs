namespace Vorbelin.Game;

/// <summary>Clinks for each tally coin that passes.</summary>
[Named("cointotalsound")]
sealed class TallySound() : ContactSwitch(Cue.Enters(tag: "block"))
{
    [Named("shootSound")] public required Sound Clink { get; set; }

    protected override void Act() => Play(Clink);
}
