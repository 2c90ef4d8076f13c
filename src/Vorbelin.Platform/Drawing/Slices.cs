namespace Vorbelin.Platform;

/// <summary>How a sliced picture covers a length: its first end, a whole number of middles, and its last end.</summary>
readonly struct Slices
{
    readonly float natural, first, last, start, length, squeeze, tile;
    readonly int tiles;

    public Slices(float natural, float first, float last, float start, float length)
    {
        (this.natural, this.first, this.last, this.start, this.length) = (natural, first, last, start, length);
        squeeze = first + last > length ? length / (first + last) : 1;

        // The middles give a little so that a whole number of them fits and their edges meet.
        var between = length - (first + last) * squeeze;
        tiles = first + last == 0 ? 1 : int.Max(1, (int)float.Round(between / (natural - first - last)));
        tile = between / tiles;
    }

    /// <summary>Where a piece lies, and which share of the picture it shows from where.</summary>
    public (float Start, float Length, float From, float Share) this[int index] =>
        index == 0 ? (start, first * squeeze, 0, first / natural)
        : index > tiles ? (start + length - last * squeeze, last * squeeze, 1 - last / natural, last / natural)
        : (start + first * squeeze + (index - 1) * tile, tile, first / natural, 1 - (first + last) / natural);

    public int IndexAt(float position) =>
        (int)float.Clamp(float.Floor((position - start - first * squeeze) / float.Max(tile, 1e-3f)) + 1, 0, tiles + 1);
}
