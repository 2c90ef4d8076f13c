namespace Vorbelin.Game;

/// <summary>A piece of a barrier, gone once its stone has broken through.</summary>
[Named("des")]
sealed class BarrierPiece : Behaviour
{
    protected override void Frame()
    {
        if (State<Rockfall>().BarrierBroken) Node.Destroy();
    }
}
