namespace Vorbelin.Platform;

/// <summary>
/// A burst or a stream of small pictures, which starts over whenever it comes alive. Each particle's whole flight follows
/// from its number, so nothing is simulated: the cost is in drawing alone, and the game's dice are left untouched.
/// </summary>
public sealed class Particles : Visual
{
    double startedAt;
    Vector2[]? birthplaces;
    long born;

    [Named("picture")] public required Picture Picture { get; init; }

    /// <summary>How many appear at once at the start.</summary>
    [Named("burst")] public int Burst { get; init; }

    /// <summary>How many appear each second.</summary>
    [Named("rate")] public float Rate { get; init; }

    /// <summary>Whether the stream looks at once as if it had always been running.</summary>
    [Named("prewarm")] public bool IsPrewarmed { get; init; }

    /// <summary>Whether each particle stays behind in the world when the object moves on.</summary>
    [Named("trails")] public bool StaysBehind { get; init; }

    /// <summary>The box in which they appear.</summary>
    [Named("area")] public Vector2 Area { get; init; }

    [Named("life"), AboveZero] public Interval Life { get; init; } = new(0.6f, 1);
    [Named("speed")] public Interval Speed { get; init; } = new(1, 2);

    /// <summary>Degrees anticlockwise from the right.</summary>
    [Named("direction")] public Interval Direction { get; init; } = new(0, 360);

    [Named("gravity")] public float Gravity { get; init; }
    [Named("drag")] public float Drag { get; init; }

    /// <summary>Width in units.</summary>
    [Named("size")] public Interval Size { get; init; } = new(0.2f, 0.4f);

    /// <summary>What the size has been multiplied by at the end of a life.</summary>
    [Named("grow")] public float Growth { get; init; } = 1;

    /// <summary>Degrees a second.</summary>
    [Named("spin")] public Interval Spin { get; init; }

    /// <summary>The share of its life over which each fades in. All fade out over their last half.</summary>
    [Named("fadeIn")] public float FadeIn { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    [Named("colours")] public Colour[] Colours { get; init => field = value is [] ? field : value; } = [Colour.White];

    internal override void Draw(Canvas canvas, in Placement place)
    {
        var reach = Area.Length() + Speed.To * Life.To + float.Abs(Gravity) * Life.To * Life.To + Size.To * (1 + Growth);
        var extent = Rect.Around(default, new(2 * reach));
        if (!StaysBehind && canvas.Visible(place.ToWorld * place.View)?.Overlaps(extent) != true) return;

        var elapsed = place.Time - startedAt + (IsPrewarmed ? Life.To : 0);
        if (elapsed < Life.To)
            for (var index = 0; index < Burst; index++) DrawOne(canvas, place, ~index, (float)elapsed, place.ToWorld);
        if (Rate <= 0) return;

        var newest = (long)(elapsed * Rate);
        birthplaces ??= new Vector2[(int)(Life.To * Rate) + 2];
        var oldest = long.Max(0, newest - birthplaces.Length + 1);
        for (born = long.Max(born, oldest); born <= newest; born++)
            birthplaces[born % birthplaces.Length] = place.ToWorld.Translation;
        for (var index = oldest; index <= newest; index++)
        {
            var toWorld = place.ToWorld;
            if (StaysBehind) toWorld.Translation = birthplaces[index % birthplaces.Length];
            DrawOne(canvas, place, index, (float)(elapsed - index / (double)Rate), toWorld);
        }
    }

    private protected override void CameAlive() => (startedAt, born) = (Now, 0);

    void DrawOne(Canvas canvas, in Placement place, long number, float age, in Matrix3x2 toWorld)
    {
        var seed = (ulong)number * 0x9e3779b97f4a7c15 + (ulong)Serial * 0x632be59bd9b4e019;
        var share = age / Life.At(Roll(ref seed));
        if (share is < 0 or >= 1) return;

        var flown = Drag > 0 ? (1 - float.Exp(-Drag * age)) / Drag : age;
        var position = Area * new Vector2(Roll(ref seed) - 0.5f, Roll(ref seed) - 0.5f)
            + Vectors.AtDegrees(Direction.At(Roll(ref seed))) * Speed.At(Roll(ref seed)) * flown
            - new Vector2(0, Gravity * age * age / 2);
        var width = Size.At(Roll(ref seed)) * float.Lerp(1, Growth, Ease.Out.At(share));
        var angle = Spin == default ? 0 : Spin.At(Roll(ref seed)) * age + 360 * Roll(ref seed);
        var opacity = float.Min(1, 2 - 2 * share) * (share < FadeIn ? share / FadeIn : 1);
        var colour = Colours[(int)(Roll(ref seed) * Colours.Length)] * place.Tint;

        var local = Matrix3x2.CreateScale(width / Picture.Size.X, -width / Picture.Size.X)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
        local.Translation = position;
        canvas.Draw(Picture, Rect.Around(default, Picture.Size), local * toWorld * place.View, colour.Faded(opacity), Blend);
    }

    /// <summary>The next of a row of numbers from 0 up to 1 that look unrelated.</summary>
    static float Roll(ref ulong seed)
    {
        var bits = seed += 0x9e3779b97f4a7c15;
        bits = (bits ^ bits >> 30) * 0xbf58476d1ce4e5b9;
        bits = (bits ^ bits >> 27) * 0x94d049bb133111eb;
        return (bits >> 40) / (float)(1 << 24);
    }
}
