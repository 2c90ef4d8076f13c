using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.RepresentationModel;

namespace Vorbelin.Bake;

/// <summary>A value in a recipe file. It is read strictly, and knows its line for the error message.</summary>
sealed class RecipeNode(string file, YamlNode node)
{
    public static RecipeNode Load(string file)
    {
        var stream = new YamlStream();
        var text = File.ReadAllText(file);
        var parser = new Parser(new StringReader(text));
        try
        {
            CheckAliases(file, parser);
            stream.Load(new StringReader(text));
        }
        catch (YamlException error)
        {
            throw Fault(file, error.Start.Line, error.Message);
        }
        catch (InvalidOperationException)
        {
            // The parser reports some unclosed brackets this way, with no position.
            throw Fault(file, parser.Current?.Start.Line ?? 1, "this is not valid YAML");
        }
        if (stream.Documents.Count == 0) throw Fault(file, 1, "the file is empty");
        return new RecipeNode(file, stream.Documents[0].RootNode);
    }

    public string Text => (node as YamlScalarNode)?.Value ?? throw Fault("expected a single value");

    /// <summary>The items of a list. Anything else stands for a list of one.</summary>
    public IEnumerable<RecipeNode> Items => node is YamlSequenceNode list ? list.Select(Child) : [this];

    public IEnumerable<(RecipeNode Key, RecipeNode Value)> Entries =>
        (node as YamlMappingNode)?.Select(entry => (Child(entry.Key), Child(entry.Value)))
        ?? throw Fault("expected names with values");

    public RecipeNode? this[string key] => Entries.FirstOrDefault(entry => entry.Key.Text == key).Value;

    public void Allow(params string[] keys)
    {
        foreach (var (key, _) in Entries)
            if (!keys.Contains(key.Text))
                throw key.Fault($"unknown setting '{key.Text}'; the settings here are {string.Join(", ", keys)}");
    }

    public double Number(double least, double most) =>
        double.TryParse(Text, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw Fault($"'{Text}' is not a number from {least} to {most}");

    public bool Flag() => bool.TryParse(Text, out var flag) ? flag : throw Fault($"'{Text}' is neither true nor false");

    /// <param name="row">The row within a block of text, which begins on the line after its bar sign.</param>
    public SourceFault Fault(string reason, int? row = null) =>
        Fault(file, node.Start.Line + (node is YamlScalarNode { Style: ScalarStyle.Literal } ? row + 1 ?? 0 : 0), reason);

    static SourceFault Fault(string file, long line, string reason) => new(file, (int)line, reason);

    /// <summary>Loading would find a misspelt alias too, but not say where it is.</summary>
    static void CheckAliases(string file, Parser parser)
    {
        var named = new HashSet<AnchorName>();
        while (parser.MoveNext())
        {
            if (parser.Current is NodeEvent value) named.Add(value.Anchor);
            else if (parser.Current is AnchorAlias alias && !named.Contains(alias.Value))
                throw Fault(file, alias.Start.Line, $"nothing above is named '&{alias.Value}'");
        }
    }

    RecipeNode Child(YamlNode child) => new(file, child);
}
