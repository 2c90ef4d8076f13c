/*
 * Keeps parameters as a chain of single names and fills them into values. With puts a new link in
 * front and changes nothing behind it, so many copies can share the same outer parameters. Fill
 * rebuilds the lists and maps that contain a $ and has a Formula read each parameter in a text,
 * which in turn calls Find on this chain.
 */
using System.Text;

namespace Vorbelin.Platform;

/// <summary>The parameters in force at a place in a content file, written there as $name or $(arithmetic).</summary>
sealed class Variables(string name, Yaml value, Variables? outer)
{
    public static readonly Variables None = new("", new YamlText(default, ""), null);

    public Variables With(string newName, Yaml newValue) => new(newName, newValue, this);

    /// <summary>
    /// The newest link is asked first, so an inner parameter hides an outer one of the same name.
    /// Null means that no link has it.
    /// </summary>
    public Yaml? Find(string wanted) => wanted == name ? value : outer?.Find(wanted);

    /// <summary>The value with every parameter filled in. It is the same object if it had none.</summary>
    public Yaml Fill(Yaml yaml)
    {
        switch (yaml)
        {
            case YamlText text when HasParameters(text):
                return Fill(text);

            case YamlList list when HasParameters(list):
                return new YamlList(list.Source, Array.ConvertAll(list.Values, Fill));

            case YamlMap map when HasParameters(map):
                return new YamlMap(map.Source, map.Entries.ConvertAll(entry => (FillKey(entry.Key), Fill(entry.Value))));

            default:
                return yaml;
        }
    }

    /// <summary>
    /// A parameter in a key may stand for a list or a map, which is refused here.
    /// </summary>
    public YamlText FillKey(YamlText key) => Fill((Yaml)key) as YamlText ?? throw key.Fault("a key must be a single value");

    static bool HasParameters(Yaml yaml) => yaml switch
    {
        YamlList list => Array.Exists(list.Values, HasParameters),
        YamlMap map => map.Entries.Exists(entry => HasParameters(entry.Key) || HasParameters(entry.Value)),
        _ => yaml.Text.Contains('$'),
    };

    Yaml Fill(YamlText text)
    {
        var written = text.Value;
        var filled = new StringBuilder();
        for (var at = 0; at < written.Length;)
        {
            // A doubled $ is written out as one and is not read as a parameter: $$5 becomes $5.
            if (written[at] != '$' || written.AsSpan(at).StartsWith("$$"))
            {
                filled.Append(written[at]);
                at += written[at] == '$' ? 2 : 1;
                continue;
            }

            var formula = new Formula(text, at + 1, this);
            var part = formula.ReadParameter();
            // A parameter that is the whole text gives its value as it is, so $path can stand for
            // a list or a map. Amid other text it must be a single value, or part.Text raises the
            // fault.
            if (at == 0 && formula.Position == written.Length) return part;
            filled.Append(part.Text);
            at = formula.Position;
        }
        return new YamlText(text.Source, filled.ToString(), text.Quoted);
    }
}
