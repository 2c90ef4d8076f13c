using Vorbelin.Desktop;
using Vorbelin.Game;

var host = new DesktopHost();
try
{
    // Reading the content and waking the graphics driver each take a good part of the time to the first picture.
    var loading = Task.Run(() =>
    {
        var content = GameContent.Load();
        return (Content: content, content.Artwork, FirstScene: content.Scene(content.Build.Scenes[0]));
    });
    using var window = new GameWindow();
    var loaded = loading.GetAwaiter().GetResult();

    host.Settings = Settings.Read(AppContext.BaseDirectory, Tell);
    using var save = SaveFile.Open(DesktopHost.SaveFolder(), Tell);
    var game = new Simulation(loaded.Content, save.Store, host, Random.Shared.Next(), loaded.FirstScene);
    _ = Task.Run(() => GameContent.ReadAhead(loaded.Content));
    // A game that is left may never be taken up again, so what it holds is written at once, as at a scene load.
    window.Play(game, sceneLoaded => save.AfterTick(host.RealTime, sceneLoaded), () => save.AfterTick(host.RealTime, true));
    return 0;

    void Tell(string message)
    {
        host.Log(message);
        window.Show(message);
    }
}
catch (Exception fault) when (fault is SdlException or ContentException or IOException or UnauthorizedAccessException)
{
    host.Log($"Vorbelin cannot run: {fault.Message}");
    return 1;
}
