namespace Vorbelin.Platform;

/// <summary>Removes its object after a while: the way an effect tidies itself away.</summary>
public sealed class Lifetime : Component
{
    [Named("seconds")] public required float Seconds { get; set; }

    private protected override void CameAlive() => Node.Destroy(Seconds);
}
