using System.Text.RegularExpressions;

namespace Vorbelin.Game.Tests;

public partial class SourceFileTests
{
    [Fact]
    public void Each_file_of_the_game_declares_only_the_type_it_is_named_for()
    {
        var folder = Path.Combine(Playtest.Checkout()!, "src", "Vorbelin.Game");
        var declared = Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Declaration().Matches(File.ReadAllText(file))
                .Select(match => (File: Path.GetRelativePath(folder, file), Type: match.Groups[1].Value)))
            .ToList();

        // X.cs, or a part of X such as X.Kinds.cs.
        Assert.DoesNotContain(declared, pair => Path.GetFileName(pair.File).Split('.')[0] != pair.Type);

        // Every type of the game was seen above, so none is declared in a way that the look missed.
        var types = typeof(GameContent).Assembly.GetTypes()
            .Where(type => type is { IsNested: false, Namespace: "Vorbelin.Game" } && !type.Name.Contains('<'))
            .Select(type => type.Name.Split('`')[0]);
        Assert.Equal(types.Order(), declared.Select(pair => pair.Type).Distinct().Order());
    }

    /// <summary>A type at the margin, where a file-scoped namespace puts those that are not nested.</summary>
    [GeneratedRegex(
        @"^(?:(?:public|internal|sealed|static|abstract|partial|readonly|file|ref)\s+)*"
        + @"(?:record\s+)?(?:class|record|struct|enum|interface)\s+(\w+)",
        RegexOptions.Multiline)]
    private static partial Regex Declaration();
}
