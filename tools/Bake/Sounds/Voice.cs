namespace Vorbelin.Bake;

/// <summary>A note, with its start and length in seconds.</summary>
readonly record struct Note(Glide Glide, double Start, double Held, double Strength);

/// <summary>One instrument's place in a recipe's mix, and all that it plays there.</summary>
sealed class Voice
{
    /// <summary>A repeated note is synthesised this many times and then reused, which is quick and still sounds alive.</summary>
    const int Takes = 3;

    readonly Instrument instrument;

    public Voice(Instrument instrument, RecipeNode? mix)
    {
        this.instrument = instrument;
        mix?.Allow("level", "pan", "from", "strum");
        Level = mix?["level"]?.Number(-60, 20) ?? 0;
        Pan = mix?["pan"]?.Number(-1, 1) ?? 0;
        Strum = mix?["strum"]?.Number(0, 0.2) ?? 0;
        if (mix?["from"] is { } from) From = Pitch.Read(from.Text) ?? throw from.Fault($"'{from.Text}' is not a pitch");
    }

    public double Level { get; }
    public double Pan { get; }
    public double Strum { get; }
    public int From { get; } = Pitch.MiddleC;
    public List<Note> Notes { get; } = [];

    public float[] Play(Random random)
    {
        var takes = new Dictionary<(Glide, double, int), float[]>();
        var placed = Notes.Select((note, index) =>
        {
            var take = (note.Glide, Math.Round(note.Held, 4), index % Takes);
            if (!takes.ContainsKey(take)) takes[take] = instrument.Play(note.Glide, note.Held, random);
            return (Start: Signal.Samples(note.Start), Samples: takes[take], note.Strength);
        }).ToList();

        var track = new float[placed.Max(note => note.Start + note.Samples.Length)];
        foreach (var (start, samples, strength) in placed)
            Signal.Add(track.AsSpan(start), samples, strength * (0.92 + 0.16 * random.NextDouble()));
        return track;
    }
}
