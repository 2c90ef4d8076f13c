namespace Vorbelin.Game;

/// <summary>Shakes the <see cref="LooseStone"/>s free when the boulder runs into it.</summary>
[Named("Nextskamen1")]
sealed class BoulderStop() : ContactSwitch(Cue.Hits(name: Names.Boulder))
{
    protected override void Act() => State<Rockfall>().StonesLoose = true;
}
