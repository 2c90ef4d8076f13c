using System.Diagnostics;

namespace Vorbelin.Desktop;

/// <summary>The real clock, a log on standard error, and the player's browser.</summary>
public sealed class DesktopHost : IHost
{
    readonly Stopwatch clock = Stopwatch.StartNew();

    public double RealTime => clock.Elapsed.TotalSeconds;

    internal Settings Settings { get; set; } = Settings.Defaults(AppContext.BaseDirectory);

    public void Log(string line) => Console.Error.WriteLine(line);

    public string? AddressOf(OutsidePage page) =>
        Settings.AddressOf(page) is { } address ? address.IsFile ? address.LocalPath : address.AbsoluteUri : null;

    public void OpenPage(OutsidePage page)
    {
        // SDL hands the address to the system as one argument, never as part of a command line.
        if (Settings.AddressOf(page) is { } address && !SDL_OpenURL(address.AbsoluteUri))
            Log($"Could not open {address.AbsoluteUri}: {SDL_GetError()}");
    }

    /// <summary>SDL names no folder that it cannot create. The save is then left to find that out and tell the player.</summary>
    internal static string SaveFolder() => SDL_GetPrefPath("", "Vorbelin") ?? Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsWindows()
                ? Environment.SpecialFolder.ApplicationData
                : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "Vorbelin");
}
