namespace Vorbelin.Game;

/// <summary>The simplest of characters: one jump straight up for each landing.</summary>
sealed class Hopper(Hopper.Kind kind) : Behaviour
{
    /// <param name="HardensAt">The tag of the trigger that makes its own collider solid.</param>
    public sealed record Kind(string Name, bool HopsByItself = false, string? HardensAt = null) : IKind;

    public static readonly Kind[] Kinds =
    [
        new("Jump"),
        new("triges", HardensAt: "Playerchange"),
        new("PlayerScript", HopsByItself: true),
    ];

    [Named("JumpForce")] public float Force { get; set; }
    [Named("isJumping")] public bool IsInTheAir { get; set; }

    protected override void Wake()
    {
        if (kind.HopsByItself) State<RestlessHopper>().Latest = this;
    }

    protected override void Frame()
    {
        if (IsInTheAir || !(kind.HopsByItself || Input.WasPressed(Control.Pointer))) return;
        Node.Get<Body>().AddForce(new(0, Force));
        IsInTheAir = true;
    }

    protected override void Collided(Node other)
    {
        if (other.Tag == Tags.Ground) IsInTheAir = false;
    }

    protected override void Touched(Node other)
    {
        if (other.Tag == kind.HardensAt) Node.Get<Collider>().IsTrigger = false;
    }
}
