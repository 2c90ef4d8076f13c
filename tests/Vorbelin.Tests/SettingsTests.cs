/*
 * Checks how Settings reads its file: the shipped one, one with awkward addresses, and broken
 * ones. Read writes a text as settings.json into a temporary folder and loads it from there, while
 * messages gather in the list that the tests inspect. xUnit makes a new instance for each case, so
 * folder and list start empty.
 */
namespace Vorbelin.Desktop.Tests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// In an address # would start a fragment and %41 would turn into A, so the privacy path
    /// survives only if it is escaped.
    /// </summary>
    readonly TemporaryFolder folder = new("my #1 %41 games ");
    readonly List<string> told = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_game_ships_with_its_privacy_page_and_no_social_address()
    {
        var settings = Settings.Read(AppContext.BaseDirectory, told.Add);

        Assert.True(File.Exists(settings.AddressOf(OutsidePage.Privacy)!.LocalPath));
        Assert.Null(settings.AddressOf(OutsidePage.Social));
        Assert.Empty(told);
    }

    [Fact]
    public void Addresses_reach_the_browser_escaped()
    {
        var settings = Read("""{ "social": "https://example.org/a \"b\"" }""");

        Assert.Equal("https://example.org/a%20%22b%22", settings.Social!.AbsoluteUri);
        Assert.Equal(folder.File("privacy.html"), new Uri(settings.Privacy!.AbsoluteUri).LocalPath);
        Assert.Empty(told);
    }

    [Theory]
    [InlineData("", "line 1")]
    [InlineData("{\n\"social\": }", "line 2")]
    [InlineData("[]", "object")]
    [InlineData("""{ "social": "https://example.org", "privcy": null }""", "privcy")]
    [InlineData("""{ "social": 7 }""", "7")]
    [InlineData("""{ "privacy": "file:///etc/passwd" }""", "passwd")]
    [InlineData("""{ "privacy": "/bin/sh" }""", "/bin/sh")]
    [InlineData("""{ "privacy": "../privacy.html" }""", "../")]
    [InlineData("""{ "social": "javascript:alert(1)" }""", "javascript")]
    public void A_broken_file_gets_one_message_and_the_defaults(string text, string named)
    {
        // Read runs within this assertion and fills the list that the next one looks at.
        Assert.Equal(Settings.Defaults(folder.Path), Read(text));
        Assert.Contains(named, Assert.Single(told));
    }

    Settings Read(string text)
    {
        File.WriteAllText(folder.File("settings.json"), text);
        return Settings.Read(folder.Path, told.Add);
    }
}
