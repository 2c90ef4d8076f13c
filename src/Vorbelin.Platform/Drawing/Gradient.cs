namespace Vorbelin.Platform;

/// <summary>Colours at rising positions, blended in between and held beyond the ends.</summary>
public sealed class Gradient((float Position, Colour Colour)[] stops)
{
    public Colour At(float position)
    {
        var next = 0;
        while (next < stops.Length && stops[next].Position <= position) next++;
        if (next == 0 || next == stops.Length) return stops.Length == 0 ? Colour.White : stops[int.Max(next - 1, 0)].Colour;

        var (from, to) = (stops[next - 1], stops[next]);
        return Colour.Lerp(from.Colour, to.Colour, (position - from.Position) / (to.Position - from.Position));
    }
}

/// <summary>The numbers from one to another.</summary>
public readonly record struct Interval(float From, float To)
{
    public float At(float share) => float.Lerp(From, To, share);
}
