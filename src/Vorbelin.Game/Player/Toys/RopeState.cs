namespace Vorbelin.Game;

/// <summary>What one kind of grip is holding. A new scene begins with empty hands.</summary>
[ResetsOnLoad]
sealed class RopeState(RopeGrip.Kind kind) : SharedState
{
    [Named("onRope")] public bool IsHanging { get; set; }
    [Named("collidedChain")] public Node? Link { get; set; }

    /// <summary>The links of the rope, from the top.</summary>
    [Named("chains")] public List<Node> Links { get; set; } = [];

    /// <summary>1 after a contact with the rocket, when there is no jumping off.</summary>
    [NamedBy(nameof(RopeGrip.Kind.RocketLockName))] public int RocketLock { get; set; }

    public override string ToString() => kind.Name;
}

/// <summary>Opens the flinging grip without a jump.</summary>
sealed class RopeRelease(RopeRelease.Kind kind) : ContactSwitch(kind.Cue)
{
    public sealed record Kind(string Name, Cue Cue) : IKind;

    public static readonly Kind[] Kinds = [new("Ropefalse", Cue.Hits(tag: Tags.Deadly)), new("Ropetrue", Cue.PlayerEnters)];

    protected override void Act()
    {
        var rope = State<RopeState>(RopeGrip.Flinging);
        (rope.IsHanging, rope.RocketLock) = (false, 0);
    }
}
