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
