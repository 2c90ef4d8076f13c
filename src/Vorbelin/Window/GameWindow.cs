using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vorbelin.Desktop;

/// <summary>Plays a game in a window. Opening one without a display throws an <see cref="SdlException"/>.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    readonly WindowFrame frame = new(new(1080, 1920));
    readonly SDL_Renderer* renderer;
    readonly QuadRenderer quads;
    readonly DrawList list = new();
    readonly Notices notices = new();
    readonly Stopwatch clock = Stopwatch.StartNew();

    /// <summary>The game and the scene of the last picture.</summary>
    (Simulation Game, int SceneLoads)? shown;

    public GameWindow()
    {
        Heaps.KeepSmall();

        // Nothing is drawn by depth, and software OpenGL has quicker ways for a window without it.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        renderer = SDL_CreateRenderer(frame.Handle, (byte*)null);
        if (renderer is null) throw new SdlException("nothing can draw in the window");
        quads = new(renderer);
    }

    double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Puts a message over the game for as long as it takes to read.</summary>
    public void Show(string message) => notices.Add(message);

    /// <summary>Told the time, on the window's clock, at which each picture was handed to the display.</summary>
    public Action<TimeSpan>? Shown { get; set; }

    /// <summary>
    /// Runs until the window is closed or the game asks to quit. While the window is minimised or hidden the game stands
    /// still, silent, as a game on a phone does when it is left, and it goes on from there when it is shown again.
    /// </summary>
    /// <param name="afterTick">Called between ticks, with whether the last one loaded a scene.</param>
    /// <param name="whenLeft">Called between ticks as the game begins to stand still.</param>
    public void Play(Simulation game, Action<bool>? afterTick = null, Action? whenLeft = null)
    {
        SDL_SetRenderVSync(renderer, 1);
        frame.SetIcon(Path.Combine(game.Content.BakedFolder, "icon", "icon.png"));
        using var speaker = new Speaker(Path.Combine(game.Content.BakedFolder, "sounds"));
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        var input = new InputTranslator(game.Send);
        var sceneJustLoaded = false;

        Tick();
        var pacer = new Pacer(Now);
        var left = false;
        while (!game.QuitRequested && ReadEvents(input, game.Screen.Size))
        {
            if (shown is not null && frame.IsPutAway != left)
            {
                left = speaker.IsPaused = !left;
                if (left) whenLeft?.Invoke();
                else pacer.Resume(Now);
            }

            if (left)
            {
                SDL_WaitEventTimeout(null, 250);
                continue;
            }

            for (var ticks = pacer.Advance(Now); ticks > 0 && !game.QuitRequested; ticks--) Tick();

            // A scene has nothing to show before its first tick.
            if (frame.InView && !sceneJustLoaded) Draw(game, pacer.Between);
            SDL_DelayNS((ulong)(pacer.Rest(Now, frame.RefreshRate) * 1e9));
        }

        void Tick()
        {
            var sceneLoads = game.SceneLoads;
            game.Tick();
            speaker.Play(game.Sounds);
            sceneJustLoaded = game.SceneLoads != sceneLoads;
            afterTick?.Invoke(sceneJustLoaded);
        }
    }

    /// <summary>Draws the game as it stands and times that, up to the picture being on the display, without vsync.</summary>
    /// <remarks>It is drawn twice: the first stands for the frames in between, which would have loaded its pages.</remarks>
    public TimeSpan TimeDrawing(Simulation game)
    {
        SDL_PumpEvents();
        Draw(game, between: 1);

        var start = clock.Elapsed;
        Draw(game, between: 1);
        return clock.Elapsed - start;
    }

    public void Dispose()
    {
        quads.Dispose();
        SDL_DestroyRenderer(renderer);
        frame.Dispose();
    }

    /// <summary>Logging out, or Ctrl+C, must save the game just as closing the window does.</summary>
    static void QuitInGoodOrder(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    /// <returns>False once the window has been closed.</returns>
    bool ReadEvents(InputTranslator input, Vector2 screen)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT) return false;
            if (happened.Type == SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET) quads.ForgetPages();
            input.Translate(happened, new(screen, frame.Size));
        }

        return true;
    }

    void Draw(Simulation game, float between)
    {
        var artwork = game.Content.Artwork;
        frame.ShapeTo(game.Screen.Size);
        var newScene = shown != (game, game.SceneLoads);
        if (shown is null) SDL_ShowWindow(frame.Handle);
        else if (newScene) Heaps.ReturnUnused();

        list.PixelScale = new Letterbox(game.Screen.Size, quads.OutputSize).Scale;
        game.Draw(list, between);
        notices.Draw(list, game.Content, Now);
        quads.Paint(list, artwork, newScene);
        SDL_RenderPresent(renderer);
        shown = (game, game.SceneLoads);
        Shown?.Invoke(clock.Elapsed);
    }
}
