namespace Vorbelin.Playtesting;

enum Arrival
{
    /// <summary>Come to rest near the place.</summary>
    Stand,

    /// <summary>Pass near the place.</summary>
    Pass,

    /// <summary>Touch the first of the prizes.</summary>
    Touch,

    /// <summary>Stay on whatever carries the character, and move only to dodge.</summary>
    Stay,
}

/// <summary>Something worth touching. Those that are due come first, in the order in which they are wanted.</summary>
readonly record struct Prize(Node Node, bool IsDue);

/// <summary>What the autopilot is after just now.</summary>
/// <param name="Onward">Where the route leads afterwards.</param>
/// <param name="Shunned">The exit, while it is too early for it.</param>
sealed record Goal(Arrival Arrival, Vector2 Place, Vector2 Onward, Prize[] Prizes, Node? Shunned)
{
    public const int MostPrizes = 64;
    public const float PassingDistance = 1.2f;

    /// <summary>
    /// Whether standing here will do. The place may be given as the top of a ledge or as the character's middle.
    /// </summary>
    public static bool IsNear(Vector2 place, Vector2 character) =>
        float.Abs(character.X - place.X) <= 1.6f && character.Y - place.Y is >= -0.9f and <= 1.7f;
}
