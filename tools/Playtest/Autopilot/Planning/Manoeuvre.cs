namespace Vorbelin.Playtesting;

/// <summary>A tap or, with an angle, a drag from the character. Its times are ticks of the game's clock.</summary>
readonly record struct Gesture(long Press, long Release, float? Degrees);

/// <summary>
/// What the autopilot means to do: some gestures, and then nothing until it has come to rest and this tick has
/// passed.
/// </summary>
sealed record Manoeuvre(Gesture[] Gestures, long Until = 0)
{
    public static readonly Manoeuvre None = new([]);

    public Manoeuvre WithoutFirst => this with { Gestures = Gestures[1..] };
}
