namespace Vorbelin.Game;

/// <summary>Hangs in the air until the rocket passes a release trigger.</summary>
[Named("strocket")]
sealed class HeldBody : RidePart
{
    protected override void Start() => Node.Get<Body>().IsKinematic = true;

    protected override void Frame()
    {
        if (Ride.ReleasesBody && Node.Get<Body>() is { IsKinematic: true } body) Ride.Changes.Release(body);
    }
}
