namespace Vorbelin.Game;

/// <summary>How many hops and leaps the player has made since the scene loaded.</summary>
[ResetsOnLoad]
sealed class JumpTally : SharedState
{
    public int Hops { get; set; }

    /// <summary>Leaps that threw the character; a release at the press point throws nobody.</summary>
    public int Leaps { get; set; }
}
