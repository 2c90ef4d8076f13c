using System.Text.RegularExpressions;

namespace Vorbelin.Bake;

/// <summary>Pitches are counted in semitones, with middle C (C4) at 60.</summary>
static class Pitch
{
    public const int MiddleC = 60;

    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    public static int? Read(string name) =>
        Regex.IsMatch(name, "^[A-G][#b]?[0-9]$") ? Class(name[..^1]) + 12 * (name[^1] - '0' + 1) : null;

    /// <summary>The semitones from C to a name with no octave, such as "F#".</summary>
    public static int Class(string name) => "C D EF G A B".IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    public static int AtOrAbove(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;
}

/// <summary>The pitch of a note from its start to its end, passing through a middle. A steady note has all three alike.</summary>
readonly record struct Glide(double Start, double Middle, double End)
{
    public Glide(double start, double end) : this(start, (start + end) / 2, end) { }

    public Glide(double pitch) : this(pitch, pitch) { }

    public double At(double progress) =>
        progress < 0.5 ? double.Lerp(Start, Middle, progress * 2) : double.Lerp(Middle, End, Math.Min(1, progress * 2 - 1));
}
