namespace Vorbelin.Game;

/// <summary>Gnaws without a pause at the dirt to its right.</summary>
[Named("shoot")]
sealed class Drill : Behaviour
{
    [Named("power")] public int Power { get; set; } = 10;
    [Named("Spawn")] public required Node Muzzle { get; set; }
    [Named("DirtImpact")] public Template? Impact { get; set; }

    protected override void Frame()
    {
        if (Physics.Cast(Node.Place, Node.Right.XY) is not { Node.Tag: Hits.Dirt } hit) return;
        hit.Mark(Impact);
        hit.Push(Muzzle.Up * Power);
    }
}
