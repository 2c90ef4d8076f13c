using System.Text.RegularExpressions;

namespace Vorbelin.Bake;

/// <summary>A chord symbol such as "Dm7" or "C/E", from which accompaniments take their notes.</summary>
sealed record Chord(int Root, int Bass, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static Chord? Read(string symbol)
    {
        var parts = Regex.Match(symbol, "^([A-G][#b]?)([a-z0-9]*)(?:/([A-G][#b]?))?$").Groups;
        if (!parts[0].Success || !Kinds.TryGetValue(parts[2].Value, out var intervals)) return null;
        return new Chord(Pitch.Class(parts[1].Value), Pitch.Class(parts[parts[3].Success ? 3 : 1].Value), intervals);
    }

    /// <summary>Every note within the octave above the lowest, so that one chord moves smoothly to the next.</summary>
    public IEnumerable<int> Close(int lowest) => Intervals.Select(interval => Pitch.AtOrAbove(lowest, Root + interval)).Order();

    public int? Degree(string degree, int lowest) => degree switch
    {
        "1" => Pitch.AtOrAbove(lowest, Bass),
        "3" => Pitch.AtOrAbove(lowest, Root) + Intervals[1],
        "5" => Pitch.AtOrAbove(lowest, Root) + Intervals[2],
        "5v" => Pitch.AtOrAbove(lowest, Root + Intervals[2]),
        "8" => Pitch.AtOrAbove(lowest, Root) + 12,
        "10" => Degree("3", lowest + 12),
        "12" => Degree("5", lowest + 12),
        _ => null,
    };
}
