namespace Vorbelin.Game;

/// <summary>An enemy that walks to its own left while the character is in sight and not yet within its reach.</summary>
abstract class Walker(float reach) : Behaviour
{
    [Named("MoveSpeed")] public float Speed { get; set; } = 1;
    [Named("seeDistance")] public float Sight { get; set; } = 30.5f;
    [Named("attackDistance")] public float Reach { get; set; } = reach;

    Node? character;

    // Looked for at the first frame, by when the level has put the chosen character in place.
    protected float DistanceToCharacter =>
        Vector3.Distance(Node.Position, (character ??= Stage.NeedTagged(Tags.Player)).Position);

    protected void Walk()
    {
        var distance = DistanceToCharacter;
        if (distance < Sight && distance > Reach) Node.Position -= Node.Right * Speed * Clock.Delta;
    }
}
