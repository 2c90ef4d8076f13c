namespace Vorbelin.Platform;

/// <summary>The game's one source of chance. The same seed gives the same rolls.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    /// <summary>A whole number from the first up to, but without, the second.</summary>
    public int Whole(int least, int beyond) => beyond > least ? random.Next(least, beyond) : least;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
            if (point.LengthSquared() <= 1) return point;
        }
    }
}
