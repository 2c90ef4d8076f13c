namespace Vorbelin.Platform;

/// <summary>What the game needs of the machine it runs on: a desktop in play, a stand-in in tests.</summary>
public interface IHost
{
    /// <summary>Real seconds since the program started, whatever the time scale.</summary>
    double RealTime { get; }

    void Log(string line);

    /// <summary>
    /// Where the program finds this page, written as a player could type it into a browser; null if it has none.
    /// </summary>
    string? AddressOf(OutsidePage page);

    void OpenPage(OutsidePage page);
}

/// <summary>The pages that the game can open in a browser. Their addresses are the host's business.</summary>
public enum OutsidePage { Privacy, Social }
