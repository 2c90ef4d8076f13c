/*
 * On contact, copies its node's whole position, depth included, to the respawn node.
 */
namespace Vorbelin.Game;

/// <summary>Moves the respawn point to where it stands itself.</summary>
sealed class Checkpoint(Checkpoint.Kind kind) : ContactSwitch(kind.Cue)
{
    public sealed record Kind(string Name, Cue Cue) : IKind;

    /// <summary>
    /// The two differ only in waiting for a 2D or a 3D trigger.
    /// </summary>
    public static readonly Kind[] Kinds = [new("Checkpoint", Cue.PlayerEnters), new("Checkpoint1", Cue.PlayerEnters3D)];

    [Named("SpawnPoint")] public required Node RespawnPoint { get; set; }

    protected override void Act() => RespawnPoint.Position = Node.Position;
}
