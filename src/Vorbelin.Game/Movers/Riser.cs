namespace Vorbelin.Game;

/// <summary>Rises by a unit a second.</summary>
[Named("bfc")]
sealed class Riser : Behaviour
{
    protected override void Frame() => Node.Position += Vector3.UnitY * Clock.Delta;
}
