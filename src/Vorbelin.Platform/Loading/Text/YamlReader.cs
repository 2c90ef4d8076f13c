/*
 * Reads the text of a content file into a tree of Yaml values, using the events of YamlDotNet's
 * parser. Read opens the first document and hands over to ReadValue, which takes one value and
 * calls itself for what a list or map contains. Failures of the parser come out as a
 * ContentException with the file and a line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Vorbelin.Platform;

static class YamlReader
{
    public static YamlMap Read(string file, string text)
    {
        // Held apart from the parser because the handlers below ask it how far reading got.
        var scanner = new Scanner(new StringReader(text));
        var parser = new Parser(scanner);
        try
        {
            parser.Consume<StreamStart>();
            // A text without a document, such as one with only comments, gives an empty map. A
            // list at the top is a fault.
            return parser.TryConsume<DocumentStart>(out _) ? ReadValue(parser, file).Map : new(new(file, 1), []);
        }
        // The parser names where the broken text begins. Where it found the fault may lie further on, as with a tab in an indent.
        catch (YamlException broken)
        {
            var found = scanner.CurrentPosition.Line;
            var what = found > broken.Start.Line ? $"{broken.Message.TrimEnd('.')}, on line {found}" : broken.Message;
            throw new ContentException(file, broken.Start.Line, what);
        }
        // The parser gives up this way on some unfinished brackets, such as one that a line break cuts off.
        catch (InvalidOperationException)
        {
            var line = scanner.CurrentPosition.Line;
            throw new ContentException(file, line, "a bracket or a quote on this line or above is not closed");
        }
    }

    static Yaml ReadValue(Parser parser, string file)
    {
        // Expects the parser to stand at the start of a value and leaves it just past the end,
        // closing event included. The loops below depend on that.
        var start = parser.Consume<ParsingEvent>();
        var source = new Source(file, start.Start.Line);
        switch (start)
        {
            case Scalar scalar:
                // Any style but plain counts as quoted, so "none" in quotes stays a word and takes
                // no key away.
                return new YamlText(source, scalar.Value, scalar.Style != ScalarStyle.Plain);

            case SequenceStart:
                var items = new List<Yaml>();
                while (!parser.TryConsume<SequenceEnd>(out _)) items.Add(ReadValue(parser, file));
                return new YamlList(source, [.. items]);

            case MappingStart:
                var map = new YamlMap(source, []);
                while (!parser.TryConsume<MappingEnd>(out _))
                {
                    var key = ReadValue(parser, file);
                    // Asking for key.Text also refuses a list or map as a key, so the cast below
                    // cannot fail.
                    if (map[key.Text] is not null) throw key.Fault($"\"{key.Text}\" is given twice");
                    map.Entries.Add(((YamlText)key, ReadValue(parser, file)));
                }
                return map;

            default:
                throw new ContentException(file, source.Line, "aliases are not supported; use a prefab or \"let\"");
        }
    }
}
