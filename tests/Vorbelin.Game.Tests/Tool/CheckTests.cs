/*
 * Moves an exit in the text of a real level and checks that ExitViews reports it, with file and
 * line, when its own view no longer shows it.
 */
namespace Vorbelin.Game.Tests;

public class CheckTests
{
    /// <summary>
    /// The rows without a fault replace the text with itself, which proves that the levels pass as
    /// they are.
    /// </summary>
    [Theory]
    [InlineData("Lvl4", "exit: [-3.8, 84]", "exit: [-3.8, 60]", "content/scenes/Lvl4.yaml:16: the exit Exit at (-3.8, 61.3)")]
    [InlineData("GF", "tram-exit, at: [-556.6, 126]", "tram-exit, at: [-556.6, 96]", "content/scenes/GF.yaml:243: the exit")]
    [InlineData("Lvl4", "exit: [-3.8, 84]", "exit: [-3.8, 84]", null)]
    [InlineData("GF", "tram-exit, at: [-556.6, 126]", "tram-exit, at: [-556.6, 126]", null)]
    public void An_exit_that_its_own_view_leaves_out_is_named_with_its_line(
        string scene, string written, string moved, string? fault)
    {
        var file = $"content/scenes/{scene}.yaml";
        var text = File.ReadAllText(Path.Combine(Playtest.Checkout()!, file));
        // Without this, a reworded level would make the replacement do nothing.
        Assert.Contains(written, text);

        var faults = ExitViews.Faults(Playtest.Content.Compose(file, text.Replace(written, moved))).ToList();

        if (fault is null) Assert.Empty(faults);
        else Assert.StartsWith(fault, Assert.Single(faults));
    }
}
