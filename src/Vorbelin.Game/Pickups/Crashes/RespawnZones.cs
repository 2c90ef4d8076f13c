namespace Vorbelin.Game;

/// <summary>Puts the character back at a point as soon as it enters.</summary>
sealed class RespawnZone(RespawnZone.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, ContactKind Contact) : IKind;

    public static readonly Kind[] Kinds = [new("Respawn1", ContactKind.Trigger3D), new("Respawn2", ContactKind.Trigger)];

    [Named("SpawnPoint")] public required Node RespawnPoint { get; set; }

    /// <summary>Left out, it is whichever character entered.</summary>
    [Named("player")] public Node? Character { get; set; }

    protected override void Touched(Node other) => Enter(other, ContactKind.Trigger);

    protected override void Touched3D(Node other) => Enter(other, ContactKind.Trigger3D);

    void Enter(Node other, ContactKind contact)
    {
        if (contact == kind.Contact && other.Tag == Tags.Player) (Character ?? other).PutAt(RespawnPoint.Place);
    }
}

/// <summary>The death zone of the older lives system: it shuts the gates and asks for the shop or the game-over window.</summary>
[Named("Respawn")]
sealed class DeathZone : GateKeeper
{
    protected override void Touched(Node other)
    {
        if (other.Tag != Tags.Player) return;

        ShutGates();
        State<JumpLocks>().ShowsGui = false;
        var result = State<OldResultState>();
        result.ShowsShop = result.Lives > 0;
        if (result.Lives <= 0) result.ShowsGameOver = true;
    }
}
