namespace Vorbelin.Game;

/// <summary>How hard the character jumps, and what keeps it from jumping.</summary>
[Named("guijump")]
sealed class JumpLocks : SharedState
{
    [Named("JumpForce")] public float Force { get; set; }

    /// <summary>The basic jump is spent until the next landing.</summary>
    [Named("isJumping")] public bool BasicSpent { get; set; }

    [Named("isJumpingi")] public bool SuperLocked { get; set; }

    /// <summary>A panel is open, which blocks the basic jump only.</summary>
    [Named("isJumpingOn")] public bool Paused { get; set; }

    /// <summary>Set by a landing, and cleared by the older lives system. It holds no jump back.</summary>
    [Named("GUIEnabled")] public bool ShowsGui { get; set; }
}
