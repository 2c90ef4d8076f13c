/*
 * Read starts from Defaults and replaces one address for each property in the JSON object, so a
 * page left out keeps its default. Both go through Address, which throws FormatException for text
 * it can't accept. Read catches that, tells the player and falls back to the defaults.
 */
using System.Text.Json;

namespace Vorbelin.Desktop;

/// <summary>The addresses of the outside pages, from settings.json beside the program.</summary>
sealed record Settings(Uri? Privacy, Uri? Social)
{
    const string FileName = "settings.json", ShippedPage = "privacy.html";

    public static Settings Defaults(string folder) => new(Address(ShippedPage, folder), Social: null);

    public static Settings Read(string folder, Action<string> tellPlayer)
    {
        var (file, settings) = (Path.Combine(folder, FileName), Defaults(folder));
        if (!File.Exists(file)) return settings;

        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            if (json.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("it must hold one JSON object");

            // A name given twice takes its later value.
            foreach (var setting in json.RootElement.EnumerateObject())
                settings = setting.Name switch
                {
                    "privacy" => settings with { Privacy = Address(setting.Value, folder) },
                    "social" => settings with { Social = Address(setting.Value, folder) },
                    _ => throw new FormatException($"\"{setting.Name}\" is neither \"privacy\" nor \"social\""),
                };
            return settings;
        }
        catch (Exception fault) when (fault is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            var reason = fault is JsonException broken ? $"line {broken.LineNumber + 1} is not valid JSON" : fault.Message;
            tellPlayer($"{FileName} can't be used, so the default settings apply: {reason}");
            // Built afresh, since settings may already hold addresses read before the fault: a
            // good "privacy" followed by an unknown name is dropped too.
            return Defaults(folder);
        }
    }

    public Uri? AddressOf(OutsidePage page) => page == OutsidePage.Privacy ? Privacy : Social;

    /// <summary>
    /// A number or other non-string becomes its text, such as 5, which the overload below rejects.
    /// </summary>
    static Uri? Address(JsonElement value, string folder) =>
        value.ValueKind == JsonValueKind.Null ? null : Address($"{value}", folder);

    /// <summary>
    /// UriBuilder would take a % in the folder's name as an escape, so it is doubled up as %25
    /// first.
    /// </summary>
    static Uri? Address(string text, string folder) => text switch
    {
        "" => null,
        ShippedPage => new UriBuilder(Uri.UriSchemeFile, "") { Path = Path.Combine(folder, text).Replace("%", "%25") }.Uri,
        _ when Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" => address,
        _ => throw new FormatException($"\"{text}\" is neither an http or https address nor \"{ShippedPage}\""),
    };
}
