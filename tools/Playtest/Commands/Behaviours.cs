using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Vorbelin.Playtesting;

/// <summary>What a name that scenes attach stands for: the type, the file that declares it, and its named fields.</summary>
static partial class Behaviours
{
    public static void Describe(string name, TextWriter answers)
    {
        var found = Playtest.Content.Catalogue.Describe(name).ToList();
        if (found is []) throw new PlaytestException($"no behaviour is called \"{name}\"");

        foreach (var (index, (entry, type, fields)) in found.Index())
        {
            if (index > 0) answers.WriteLine();
            answers.WriteLine($"{entry}: {type.FullName?.Replace('+', '.')} in {string.Join(", ", FilesOf(type))}");
            if (Summary($"T:{IdOf(type)}") is { } summary) answers.WriteLine($"  {summary}");
            foreach (var (field, property) in fields)
            {
                var text = Summary($"P:{IdOf(property.DeclaringType!)}.{property.Name}");
                answers.WriteLine($"  {field} ({property.Name}){(text is null ? "" : $": {text}")}");
            }
        }
    }

    static readonly Lazy<Dictionary<string, string>> Summaries = new(ReadSummaries);

    static string? Summary(string id) => Summaries.Value.GetValueOrDefault(id);

    static string IdOf(Type type) => type.FullName!.Replace('+', '.');

    /// <summary>The summaries that the build wrote beside the game's assembly.</summary>
    static Dictionary<string, string> ReadSummaries()
    {
        var file = Path.ChangeExtension(typeof(GameContent).Assembly.Location, ".xml");
        if (!File.Exists(file)) return [];
        return XDocument.Load(file).Descendants("member")
            .Where(member => member.Element("summary") is not null)
            .ToDictionary(member => (string)member.Attribute("name")!, member => Plain(member.Element("summary")!));
    }

    /// <summary>The text of a summary on one line, with a reference given as the name it refers to.</summary>
    static string Plain(XElement summary)
    {
        foreach (var reference in summary.Descendants().Where(element => element.Attribute("cref") is not null).ToList())
            reference.ReplaceWith(((string)reference.Attribute("cref")!).Split('.', ':')[^1]);
        return Blanks().Replace(summary.Value, " ").Trim();
    }

    /// <summary>The source files in the checkout that declare the type, or a word that says there is no checkout.</summary>
    static IEnumerable<string> FilesOf(Type type)
    {
        if (Playtest.Checkout() is not { } root) return ["(no checkout to look in)"];

        var declaration = new Regex($@"\b(class|record|struct|interface)\s+{Regex.Escape(type.Name)}\b");
        var files = Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => declaration.IsMatch(File.ReadAllText(file)))
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/')).Order().ToList();
        return files is [] ? ["(no file found)"] : files;
    }

    [GeneratedRegex(@"\s+")]
    private static partial Regex Blanks();
}
