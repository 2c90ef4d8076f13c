namespace Vorbelin.Game;

/// <summary>What the rolling stones of a level have set off so far.</summary>
[ResetsOnLoad]
sealed class Rockfall : SharedState
{
    [Named("kamenfi.trus")] public bool BarrierBroken { get; set; }
    [Named("Nextskamenup.trues")] public bool StonesLoose { get; set; }
}
