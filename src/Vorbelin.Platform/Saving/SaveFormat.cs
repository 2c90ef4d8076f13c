using System.Text.Json;

namespace Vorbelin.Platform;

/// <summary>A save is one JSON object of keys and 32-bit integers, sorted and one a line so that a person can read it.</summary>
static class SaveFormat
{
    public static void Write(Stream stream, IEnumerable<KeyValuePair<string, int>> entries)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal)) json.WriteNumber(key, value);
        json.WriteEndObject();
    }

    /// <summary>Null if anything at all is wrong: half a save could hold a purchase without its price.</summary>
    public static Store? Read(Stream stream)
    {
        try
        {
            using var json = JsonDocument.Parse(stream, new JsonDocumentOptions { AllowDuplicateProperties = false });
            var store = new Store();
            foreach (var entry in json.RootElement.EnumerateObject()) store.Set(entry.Name, entry.Value.GetInt32());
            return store;
        }
        // In turn: not JSON, a wrong type or broken text, a number that is no 32-bit integer.
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
