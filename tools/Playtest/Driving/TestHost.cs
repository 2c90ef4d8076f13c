namespace Vorbelin.Playtesting;

/// <summary>
/// A host without a machine: its clock is the count of ticks, and it only notes the pages that it is asked to open.
/// </summary>
sealed class TestHost(TextWriter? echo) : IHost
{
    public double RealTime { get; set; }
    public List<string> Lines { get; } = [];
    public List<OutsidePage> OpenedPages { get; } = [];

    /// <summary>As in the shipped settings, there is no social page unless one is added.</summary>
    public HashSet<OutsidePage> Pages { get; } = [OutsidePage.Privacy];

    public void Log(string line)
    {
        Lines.Add(line);
        echo?.WriteLine(line);
    }

    public string? AddressOf(OutsidePage page) => Pages.Contains(page) ? $"/pages/{page}.html" : null;

    public void OpenPage(OutsidePage page)
    {
        if (Pages.Contains(page)) OpenedPages.Add(page);
    }
}
