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

[Named("PlayerScript")]
sealed class RestlessHopper : SharedState
{
    [Named("main")] public Hopper? Latest { get; set; }
}

/// <summary>Lands on behalf of the hopper that hops by itself.</summary>
[Named("bools")]
sealed class HopperFoot : Behaviour
{
    protected override void Collided(Node other)
    {
        if (other.Tag == Tags.Ground) Need(State<RestlessHopper>().Latest, "a PlayerScript").IsInTheAir = false;
    }
}

/// <summary>Flaps upward for as long as the pointer is down, with a rest after each flap. It needs no ground.</summary>
[Named("CameraControll")]
sealed class Flapper : Behaviour
{
    const int RestFrames = 50;

    [Named("jumpspeed")] public int Speed { get; set; } = 15;
    [Named("jump")] public bool IsReady { get; set; } = true;

    int rested;

    protected override void Frame()
    {
        if (!IsReady && ++rested == RestFrames) (rested, IsReady) = (0, true);
        if (!IsReady || !Input.IsHeld(Control.Pointer)) return;

        var body = Node.Get<Body>();
        (body.Velocity, IsReady) = (body.Velocity with { Y = Speed }, false);
    }
}
