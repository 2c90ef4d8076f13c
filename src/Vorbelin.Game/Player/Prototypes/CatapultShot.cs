namespace Vorbelin.Game;

/// <summary>Is pulled back by the pointer, and flung by its spring when let go.</summary>
[Named("ProjectileDragging2")]
sealed class CatapultShot : Behaviour
{
    [Named("maxStretch")] public float MaxStretch { get; set; } = 3;

    bool held;

    Spring Spring => Node.Get<Spring>();

    protected override void Pressed() => (Spring.Enabled, held) = (false, true);

    protected override void Released() => (Spring.Enabled, Node.Get<Body>().IsKinematic, held) = (true, false, false);

    protected override void Frame()
    {
        if (!held) return;

        var catapult = Need(Spring.Connected, "the spring's other body").Node.Place;
        Node.Position = new Vector3(catapult, 0).MovedToward(new(PointerInWorld.XY, 0), MaxStretch);

        // Caught again after a shot it is no longer kinematic, and would gather speed in the hand.
        Node.Get<Body>().Stop();
    }
}

/// <summary>Stays under the pointer, whether that is down or not.</summary>
[Named("ProjectileDragging3", "ProjectileDragging4")]
sealed class PointerShadow : Behaviour
{
    protected override void Frame() => Node.Position = PointerInWorld;
}
