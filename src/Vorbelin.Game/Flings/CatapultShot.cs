namespace Vorbelin.Game;

/// <summary>Is pulled back by the pointer, and given to its spring when let go, which flings it and keeps it.</summary>
[Named("ProjectileDragging2")]
sealed class CatapultShot : Behaviour
{
    /// <summary>Less than this is a tap, and no shot.</summary>
    const float LeastPull = 0.4f;

    [Named("maxStretch")] public float MaxStretch { get; set; } = 3;

    /// <summary>Where the bands meet, which goes with the shot.</summary>
    [Named("pouch")] public Node? Pouch { get; set; }

    [Named("launchSound")] public Sound? LaunchSound { get; set; }

    bool held;

    Spring Spring => Node.Get<Spring>();
    Body Body => Node.Get<Body>();
    Vector2 Catapult => Need(Spring.Connected, "the spring's other body").Node.Place;

    protected override void Pressed() => (Spring.Enabled, held) = (false, true);

    protected override void Released()
    {
        if (held && Vector2.Distance(Node.Place, Catapult) >= LeastPull) Play(LaunchSound);
        (Spring.Enabled, Body.IsKinematic, held) = (true, false, false);
    }

    protected override void Frame()
    {
        if (held) FollowPointer();
        Pouch?.Place = Node.Place;
    }

    void FollowPointer()
    {
        Node.Position = new Vector3(Catapult, 0).MovedToward(new(PointerInWorld.XY, 0), MaxStretch);

        // Caught again while it swings it is no longer kinematic, and would gather speed in the hand.
        Body.Stop();
    }
}
