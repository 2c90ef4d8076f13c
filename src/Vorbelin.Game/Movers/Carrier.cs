namespace Vorbelin.Game;

/// <summary>Keeps another object where this one is.</summary>
[Named("ff")]
sealed class Carrier : Behaviour
{
    [Named("player")] public required Node Carried { get; set; }

    protected override void Frame() => Carried.Position = Node.Position;
}
