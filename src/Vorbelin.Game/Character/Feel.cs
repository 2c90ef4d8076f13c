namespace Vorbelin.Game;

/// <summary>
/// The numbers in code that set how the character moves. docs/feel.md lists them with those that the character's prefab
/// and the physics set, each with what it changes for the player, and a test holds that list to the game in play.
/// </summary>
static class Feel
{
    /// <summary>
    /// The push of both jumps: a tap lifts the character by 3.5, and a drag throws it along the drag with 1/√2 of it.
    /// The power-ups' hub sets it on every frame of a level.
    /// </summary>
    public const float JumpForce = 400;

    /// <summary>The push that the character starts with, which holds until the power-ups' hub first sets its own.</summary>
    public const float FirstJumpForce = 300;

    /// <summary>Red doubles the push, and with gravity doubled too, jumps go twice as high and fall twice as fast.</summary>
    public const float RedJumpForce = 2 * JumpForce;

    /// <summary>Under green neither jump pushes: the character floats, and only its fling moves it.</summary>
    public const float GreenJumpForce = 0;

    /// <summary>How hard a drag from the character flings it while green runs.</summary>
    public const float GreenFlingForce = 400;

    /// <summary>The share of gravity that pulls the character while red runs.</summary>
    public const float RedGravityScale = 2;

    /// <summary>The share of gravity that pulls the character while green runs: none, so it floats.</summary>
    public const float GreenGravityScale = 0;
}
