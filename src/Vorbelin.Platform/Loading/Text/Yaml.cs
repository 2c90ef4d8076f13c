/*
 * Models a content file as a tree of texts, lists and maps, each with the file and line it came
 * from. Nothing is converted on loading: a reader asks a node for a Number, a Pair or a Map, and
 * the node converts itself or raises a fault that names its line. A value left empty also passes
 * for a list or a map with nothing in it.
 */
using System.Globalization;

namespace Vorbelin.Platform;

/// <summary>A value in a content file, which remembers where it was written.</summary>
abstract class Yaml(Source source)
{
    public Source Source => source;

    /// <summary>The word "none", which takes a key away.</summary>
    public bool IsNone => this is YamlText { Value: "none", Quoted: false };

    public bool IsEmpty => this is YamlText { Value: "", Quoted: false };

    public string Text => (this as YamlText)?.Value ?? throw Fault("expected a single value here");
    /// <summary>
    /// Stricter than OneOrMany: a single value that is not empty is a fault here.
    /// </summary>
    public Yaml[] Items => (this as YamlList)?.Values ?? (IsEmpty ? [] : throw Fault("expected a list here"));

    /// <summary>The items of a list, or else just itself.</summary>
    public Yaml[] OneOrMany => this is YamlList || IsEmpty ? Items : [this];

    /// <summary>
    /// For an empty value the map is a new one at each call, so entries added to it do not reach
    /// the tree.
    /// </summary>
    public YamlMap Map => this as YamlMap ?? (IsEmpty ? new(source, []) : throw Fault("expected keys and values here"));

    /// <summary>
    /// Takes 1e3 as 1000. The finite test refuses NaN and numbers too large for a float, which
    /// would parse as infinity.
    /// </summary>
    public float Number => float.TryParse(Text, NumberStyles.Float, null, out var number) && float.IsFinite(number)
        ? number
        : throw Fault($"\"{Text}\" is not a number");

    /// <summary>
    /// A decimal point is refused even in 2.0, as is a number beyond the range of int.
    /// </summary>
    public int Whole => int.TryParse(Text, out var number) ? number : throw Fault($"\"{Text}\" is not a whole number");

    public bool Flag =>
        Text switch { "true" => true, "false" => false, _ => throw Fault($"\"{Text}\" is neither true nor false") };

    public Vector2 Pair => Numbers(2, 2) is var n ? new(n[0], n[1]) : default;

    /// <summary>
    /// A lone number counts as a list of one, so it passes where the least is 1. The array is new
    /// at each call, and the caller may change it.
    /// </summary>
    public float[] Numbers(int least, int most) => OneOrMany.Length >= least && OneOrMany.Length <= most
        ? Array.ConvertAll(OneOrMany, item => item.Number)
        : throw Fault(least == most ? $"expected {least} numbers here" : $"expected {least} to {most} numbers here");

    /// <summary>
    /// Returns the exception and leaves the throwing to the caller, so that it fits into
    /// expressions after ?? and in switch arms.
    /// </summary>
    public ContentException Fault(string problem) => new(source.File, source.Line, problem);
}

readonly record struct Source(string File, long Line);

sealed class YamlText(Source source, string value, bool quoted = false) : Yaml(source)
{
    public string Value => value;
    public bool Quoted => quoted;

    /// <summary>Rounded, so that arithmetic on tenths gives tenths.</summary>
    public static YamlText Of(Source source, double number) => new(source, (Math.Round(number, 5) + 0.0).ToString("0.#####"));
}

sealed class YamlList(Source source, Yaml[] values) : Yaml(source)
{
    public Yaml[] Values => values;
}

sealed class YamlMap(Source source, List<(YamlText Key, Yaml Value)> entries) : Yaml(source)
{
    public List<(YamlText Key, Yaml Value)> Entries => entries;

    public Yaml? this[string key] => IndexOf(key) is >= 0 and var index ? entries[index].Value : null;

    public Yaml Need(string key) => this[key] ?? throw Fault($"\"{key}\" is missing");

    /// <summary>
    /// Searches in the order written, so the first of two equal keys counts.
    /// </summary>
    public int IndexOf(string key)
    {
        for (var index = 0; index < entries.Count; index++)
            if (entries[index].Key.Value == key) return index;
        return -1;
    }

    /// <summary>
    /// Refuses keys that are not known but does not ask for those that are missing; Need does that.
    /// Returns the map itself, so that calls can be chained.
    /// </summary>
    public YamlMap Only(params ReadOnlySpan<string> known)
    {
        foreach (var (key, _) in entries)
            if (!known.Contains(key.Value)) throw key.Fault($"unknown key \"{key.Value}\"; expected {string.Join(", ", known)}");
        return this;
    }
}
