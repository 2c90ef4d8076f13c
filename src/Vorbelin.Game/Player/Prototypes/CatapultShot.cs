namespace Vorbelin.Game;

/// <summary>Is pulled back by the pointer, and flung by its spring when let go.</summary>
[Named("ProjectileDragging2")]
sealed class CatapultShot : Behaviour
{
    /// <summary>Less than this is a tap, and no shot.</summary>
    const float LeastPull = 0.4f;

    [Named("maxStretch")] public float MaxStretch { get; set; } = 3;

    /// <summary>How long it flies free before it is back in the catapult. At 0 it never leaves its spring.</summary>
    [Named("flightTime")] public float FlightSeconds { get; set; }

    /// <summary>Where the bands meet: at the shot until that flies free.</summary>
    [Named("pouch")] public Node? Pouch { get; set; }

    [Named("launchSound")] public Sound? LaunchSound { get; set; }

    bool held;
    Vector2? pull;
    double? backAt;

    Spring Spring => Node.Get<Spring>();
    Body Body => Node.Get<Body>();
    Vector2 Catapult => Need(Spring.Connected, "the spring's other body").Node.Place;

    protected override void Pressed() => (Spring.Enabled, held, pull, backAt) = (false, true, null, null);

    protected override void Released()
    {
        (Spring.Enabled, Body.IsKinematic, held) = (true, false, false);
        if (FlightSeconds <= 0) return;

        pull = Node.Place - Catapult;
        if (pull.Value.Length() < LeastPull) Reload();
        else Play(LaunchSound);
    }

    protected override void Frame()
    {
        if (held) FollowPointer();

        // Past the catapult the spring would only hold it back.
        if (pull is { } back && Vector2.Dot(Node.Place - Catapult, back) <= 0)
            (Spring.Enabled, pull, backAt) = (false, null, Clock.Time + FlightSeconds);
        if (Clock.Time >= backAt) Reload();
        Pouch?.Place = backAt is null ? Node.Place : Catapult;
    }

    void Reload()
    {
        (Body.IsKinematic, Spring.Enabled, pull, backAt) = (true, false, null, null);
        Node.PutAt(Catapult);
    }

    void FollowPointer()
    {
        Node.Position = new Vector3(Catapult, 0).MovedToward(new(PointerInWorld.XY, 0), MaxStretch);

        // Caught again after a shot it is no longer kinematic, and would gather speed in the hand.
        Body.Stop();
    }
}

/// <summary>Stays under the pointer, whether that is down or not.</summary>
[Named("ProjectileDragging3", "ProjectileDragging4")]
sealed class PointerShadow : Behaviour
{
    protected override void Frame() => Node.Position = PointerInWorld;
}
