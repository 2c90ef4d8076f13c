namespace Vorbelin.Game;

[Named("des")]
sealed class BarrierPiece : Behaviour
{
    protected override void Frame()
    {
        if (State<Rockfall>().BarrierBroken) Node.Destroy();
    }
}
