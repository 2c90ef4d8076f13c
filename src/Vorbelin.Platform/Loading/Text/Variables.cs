using System.Text;

namespace Vorbelin.Platform;

/// <summary>The parameters in force at a place in a content file, written there as $name or $(arithmetic).</summary>
sealed class Variables(string name, Yaml value, Variables? outer)
{
    public static readonly Variables None = new("", new YamlText(default, ""), null);

    public Variables With(string newName, Yaml newValue) => new(newName, newValue, this);

    public Yaml? Find(string wanted) => wanted == name ? value : outer?.Find(wanted);

    /// <summary>The value with every parameter filled in. It is the same object if it had none.</summary>
    public Yaml Fill(Yaml yaml)
    {
        switch (yaml)
        {
            case YamlText text when text.Value.Contains('$'):
                return Fill(text);

            case YamlList list:
                var items = Array.ConvertAll(list.Values, Fill);
                return items.AsSpan().SequenceEqual(list.Values) ? list : new YamlList(list.Source, items);

            case YamlMap map:
                var entries = map.Entries.ConvertAll(entry => (FillKey(entry.Key), Fill(entry.Value)));
                return entries.SequenceEqual(map.Entries) ? map : new YamlMap(map.Source, entries);

            default:
                return yaml;
        }
    }

    public YamlText FillKey(YamlText key) => Fill((Yaml)key) as YamlText ?? throw key.Fault("a key must be a single value");

    Yaml Fill(YamlText text)
    {
        var written = text.Value;
        var filled = new StringBuilder();
        for (var at = 0; at < written.Length;)
        {
            if (written[at] != '$' || written.AsSpan(at).StartsWith("$$"))
            {
                filled.Append(written[at]);
                at += written[at] == '$' ? 2 : 1;
                continue;
            }

            var formula = new Formula(text, at + 1, this);
            var part = formula.ReadParameter();
            if (at == 0 && formula.Position == written.Length) return part;
            filled.Append(part.Text);
            at = formula.Position;
        }
        return new YamlText(text.Source, filled.ToString(), text.Quoted);
    }
}
