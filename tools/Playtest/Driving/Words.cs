/*
 * Cuts a line into words and reads numbers from them; a word that does not fit raises a
 * PlaytestException, to which the script runner adds file and line.
 */
using System.Text.RegularExpressions;

namespace Vorbelin.Playtesting;

/// <summary>Reads the lines of scripts and routes. Double quotes hold a word together, and # starts a comment.</summary>
static partial class Words
{
    public static string[] Of(string line) =>
    [
        .. Word().Matches(line).Select(word => word.Value).TakeWhile(word => word != "#")
            .Select(word => word == "\"" ? throw new PlaytestException("a quote is not closed") : word.Replace("\"", "")),
    ];

    public static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    /// <summary>
    /// NaN and infinity parse as floats, so they are refused separately.
    /// </summary>
    public static float Number(string word) => float.TryParse(word, out var number) && float.IsFinite(number)
        ? number
        : throw new PlaytestException($"\"{word}\" is not a number");

    public static float Seconds(string word) =>
        Number(word) is >= 0 and var seconds ? seconds : throw new PlaytestException($"{word} seconds cannot be waited");

    public static int Whole(string word) =>
        int.TryParse(word, out var number) ? number : throw new PlaytestException($"\"{word}\" is not a whole number");

    /// <summary>
    /// A quoted stretch joins what touches it: a"b c"d is the one word ab cd. A quote without a
    /// partner matches alone, which is how Of notices it.
    /// </summary>
    [GeneratedRegex("""(?:"[^"]*"|[^\s"#])+|["#]""")]
    private static partial Regex Word();
}
