/*
 * Turns one map of a content file into the parameter sets and places of its copies. Of first makes
 * a set of variables for each variation, then fills the layouts with that set and walks their
 * places, so three variations of a row of four give twelve results. The result is lazy: a bad
 * layout is reported only when the sequence is walked. Place works on its own, on a plan and a
 * position that the caller hands it.
 */
namespace Vorbelin.Platform;

/// <summary>
/// The keys that make many objects of one entry: "each" varies its parameters, the others lay it out. $index counts from 1.
/// </summary>
static class Repeats
{
    public static bool IsKey(string key) => key is "each" or "row" or "arc" or "ring" or "points";

    public static IEnumerable<(Variables Variables, Vector2? Place)> Of(YamlMap source, Variables outer) =>
        from variables in Variations(source["each"], outer)
        from copy in Copies(source, variables)
        select copy;

    /// <summary>Moves a copy to its place. A position that it already has counts as an offset.</summary>
    public static void Place(Plan plan, Vector2 place, Source source)
    {
        // Only x and y move, so [1, 2, 5] placed at (3, 4) becomes [4, 6, 5]. Numbers makes a new
        // array, so writing into it leaves the plan's own value alone.
        var at = plan.Keys["at"]?.Numbers(2, 3) ?? [0, 0];
        (at[0], at[1]) = (at[0] + place.X, at[1] + place.Y);
        plan.Set(new(source, "at"), new YamlList(source, [.. at.Select(number => YamlText.Of(source, number))]));
    }

    static IEnumerable<Variables> Variations(Yaml? each, Variables outer)
    {
        if (each is null) return [outer];

        var filled = outer.Fill(each);
        // A single value is a count: 3 gives three items that are all the text 3, and zero or less
        // gives none.
        var items = filled is YamlText ? [.. Enumerable.Repeat(filled, int.Max(filled.Whole, 0))] : filled.Items;
        // A map's entries go on after the index, so an entry named index hides the count. Only
        // items that are not maps are found as $item.
        return items.Select((item, index) => item is YamlMap named
            ? named.Entries.Aggregate(Indexed(outer, index, item), (all, entry) => all.With(entry.Key.Value, entry.Value))
            : Indexed(outer, index, item).With("item", item));
    }

    static IEnumerable<(Variables, Vector2?)> Copies(YamlMap source, Variables variables)
    {
        // Layouts add up and do not multiply: a row of 3 and a ring of 4 make 7 copies, numbered 1
        // to 7 in the order written. Without a layout the one copy keeps the $index of its
        // variation.
        var layouts = source.Entries.FindAll(entry => IsKey(entry.Key.Value) && entry.Key.Value != "each");
        if (layouts.Count == 0) return [(variables, null)];

        return layouts
            .SelectMany(layout => Places(layout.Key.Value, variables.Fill(layout.Value)))
            .Select((place, index) => (Indexed(variables, index, source), (Vector2?)place));
    }

    static Variables Indexed(Variables outer, int index, Yaml near) => outer.With("index", YamlText.Of(near.Source, index + 1));

    static IEnumerable<Vector2> Places(string kind, Yaml layout)
    {
        if (kind == "points") return layout.Items.Select(point => point.Pair);

        var map = kind switch
        {
            "row" => layout.Map.Only("from", "to", "count"),
            "arc" => layout.Map.Only("from", "via", "to", "count"),
            _ => layout.Map.Only("centre", "radius", "count"),
        };
        var count = map.Need("count").Whole;
        // A ring of 4 stands at 90, 180, 270 and 360 degrees: it starts at the top and divides by
        // the count, so that the last does not land on the first.
        return Enumerable.Range(0, int.Max(count, 0)).Select(index => kind switch
        {
            "row" => Vector2.Lerp(map.Need("from").Pair, map.Need("to").Pair, Share(index, count)),
            "arc" => OnParabola(map.Need("from").Pair, map.Need("via").Pair, map.Need("to").Pair, Share(index, count)),
            _ => map.Need("centre").Pair + Vectors.AtDegrees(90 + 360f * index / count) * map.Need("radius").Number,
        });
    }

    /// <summary>
    /// Three copies get 0, 0.5 and 1, both ends included. A single one stands at the start, which
    /// avoids dividing by zero.
    /// </summary>
    static float Share(int index, int count) => count > 1 ? index / (count - 1f) : 0;

    /// <summary>The curve of a jump that passes through the middle point half way.</summary>
    static Vector2 OnParabola(Vector2 from, Vector2 via, Vector2 to, float t) =>
        Vector2.Lerp(from, to, t) + (via - (from + to) / 2) * 4 * t * (1 - t);
}
