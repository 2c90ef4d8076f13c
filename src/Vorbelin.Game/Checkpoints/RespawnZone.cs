namespace Vorbelin.Game;

/// <summary>Puts the character back at a point as soon as it enters.</summary>
sealed class RespawnZone(RespawnZone.Kind kind) : ContactSwitch(kind.Cue)
{
    public sealed record Kind(string Name, Cue Cue) : IKind;

    public static readonly Kind[] Kinds = [new("Respawn1", Cue.PlayerEnters3D), new("Respawn2", Cue.PlayerEnters)];

    [Named("SpawnPoint")] public required Node RespawnPoint { get; set; }

    /// <summary>Left out, it is whichever character is playing.</summary>
    [Named("player")] public Node? Character { get; set; }

    protected override void Act() => (Character ?? Stage.NeedTagged(Tags.Player)).PutAt(RespawnPoint.Place);
}
