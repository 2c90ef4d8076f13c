namespace Vorbelin.Game;

/// <summary>Stays under the pointer, whether that is down or not.</summary>
[Named("ProjectileDragging3", "ProjectileDragging4")]
sealed class PointerShadow : Behaviour
{
    protected override void Frame() => Node.Position = PointerInWorld;
}
