/*
 * Checks the description that the tool prints for a behaviour's scene name: a heading with type
 * and source file, then the summary and the fields.
 */
using System.Text.RegularExpressions;

namespace Vorbelin.Game.Tests;

public class BehavioursTests
{
    [Fact]
    public void A_name_is_told_with_its_type_the_file_that_declares_it_and_each_field_with_its_summary()
    {
        var answers = new StringWriter();
        Behaviours.Describe("loadinfo", answers);
        // Trimming drops the carriage return that some platforms put before the line break.
        var lines = answers.ToString().Split('\n', StringSplitOptions.TrimEntries);

        var heading = Regex.Match(lines[0], "^loadinfo: Vorbelin.Game.PageButton in (.+/PageButton.cs)$");
        Assert.True(heading.Success, lines[0]);
        // The path in the heading is relative to the checkout, so it is joined to that before the
        // look-up.
        Assert.True(File.Exists(Path.Combine(Playtest.Checkout()!, heading.Groups[1].Value)), heading.Groups[1].Value);
        Assert.StartsWith("Opens a page in the browser", lines[1]);
        Assert.Contains("address (Address): Where the address is written once the button is touched.", lines);
    }

    [Fact]
    public void A_name_that_scenes_cannot_attach_is_a_failure() =>
        Assert.Throws<PlaytestException>(() => Behaviours.Describe("smoothness", TextWriter.Null));
}
