using System.Runtime.InteropServices;

namespace Vorbelin.Platform;

/// <summary>Everything the game remembers between runs: whole numbers under case-sensitive keys, held in memory.</summary>
public sealed class Store
{
    readonly Dictionary<string, int> values = [];

    /// <summary>Rises with every write that made a difference, so that an idle game is never saved again.</summary>
    public long Changes { get; private set; }

    public int Get(string key, int fallback = 0) => values.TryGetValue(key, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => values.TryGetValue(key, out var value) ? value : fallback;

    /// <summary>Whether the key holds exactly 1.</summary>
    public bool IsSet(string key) => Get(key) == 1;

    public bool Has(string key) => values.ContainsKey(key);

    public void Set(string key, int value)
    {
        ref var stored = ref CollectionsMarshal.GetValueRefOrAddDefault(values, key, out var existed);
        if (existed && stored == value) return;
        stored = value;
        Changes++;
    }

    /// <summary>Stops at the limits of an integer, so that a fortune never turns into a debt.</summary>
    public void Add(string key, int amount) => Set(key, int.CreateSaturating((long)Get(key) + amount));

    public void Clear()
    {
        if (values.Count == 0) return;
        values.Clear();
        Changes++;
    }

    /// <summary>A copy of every key and value, in no particular order, that later writes leave alone.</summary>
    public KeyValuePair<string, int>[] Snapshot() => [.. values];
}
