namespace Vorbelin.Game;

/// <summary>Begins upright, however it was turned in the plane.</summary>
[Named("rov")]
sealed class Upright : Behaviour
{
    protected override void Start()
    {
        // Nothing at all is left of a rotation that was exactly upside down.
        var rest = Node.Rotation with { Z = 0 };
        Node.Rotation = rest.LengthSquared() > 0 ? rest : Quaternion.Identity;
    }
}
