namespace Vorbelin.Game;

/// <summary>Lets up to three bodies fall as the rocket passes.</summary>
[Named("Nextsnlvl394")]
sealed class BodyDrop : RidePart
{
    [NamedEach("kin", "kin2", "kin3")] public Body?[] Bodies { get; set; } = [];

    protected override void Touched(Node other)
    {
        if (other.Name != Names.Rocket) return;
        foreach (var body in Bodies) Ride.Changes.Release(body);
    }
}
