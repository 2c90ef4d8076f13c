namespace Vorbelin.Game;

/// <summary>Gives way to its stone, and takes the <see cref="BarrierPiece"/>s with it.</summary>
[Named("kamenfi")]
sealed class Barrier() : ContactSwitch(Cue.Hits(name: "P3"))
{
    protected override void Act()
    {
        Node.Get<Collider>().IsTrigger = true;
        State<Rockfall>().BarrierBroken = true;
    }
}
