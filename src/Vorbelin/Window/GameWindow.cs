using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vorbelin.Desktop;

/// <summary>Plays a game in a window. Opening one without a display throws an <see cref="SdlException"/>.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    readonly WindowFrame frame = new(new(1080, 1920));
    readonly SDL_Renderer* renderer;
    readonly QuadRenderer quads;
    /// <summary>The picture being made, and the one last shown, which stays up while a new scene's pages load.</summary>
    DrawList list = new(), held = new();
    readonly Notices notices = new();
    readonly Stopwatch clock = Stopwatch.StartNew();

    /// <summary>The game and the scene of the last picture.</summary>
    (Simulation Game, int SceneLoads)? shown;

    /// <summary>Since when a new scene waits for its pages, with the game standing still and the last picture up.</summary>
    TimeSpan? waitingSince;

    /// <summary>Whether the last picture is kept whole, and since when, so that the pages that it was made of can go.</summary>
    bool frozen;

    TimeSpan stillSince;

    public GameWindow()
    {
        Heaps.KeepSmall();

        // Nothing is drawn by depth, and software OpenGL has quicker ways for a window without it.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        renderer = Renderer(frame.Handle);
        if (renderer is null) throw new SdlException("nothing can draw in the window");
        quads = new(renderer);
    }

    /// <summary>
    /// OpenGL ES where it can, unless the player has chosen. Its renderer compiles the few shaders that the game draws with
    /// as each is first needed, where the one for desktop OpenGL compiles all of its own at the start, those for video too,
    /// which software OpenGL holds on to: some megabytes for nothing.
    /// </summary>
    static SDL_Renderer* Renderer(SDL_Window* window)
    {
        var chosen = SDL_GetHint(SDL_HINT_RENDER_DRIVER) is not null;
        var renderer = chosen ? null : SDL_CreateRenderer(window, "opengles2");
        return renderer is not null ? renderer : SDL_CreateRenderer(window, (byte*)null);
    }

    /// <summary>How long, between two pictures, pages may take to reach the display while a new scene waits for them.</summary>
    static readonly TimeSpan UploadsInAPicture = TimeSpan.FromMilliseconds(8);

    /// <summary>A scene whose pages take longer than this is shown as they arrive, rather than after a long still.</summary>
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(1.5);

    static readonly TimeSpan DimmingAfter = TimeSpan.FromSeconds(0.25), DimmingTime = TimeSpan.FromSeconds(0.5);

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
        var (sceneJustLoaded, collected) = (false, false);
        game.ReadsScenesAside = true;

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

            // No time passes for a scene that nobody can see yet.
            var (changing, firstTick) = (game.WaitsForScene, sceneJustLoaded && shown is not null);
            if (waitingSince is not null || changing) pacer.Resume(Now);
            if (changing) MakeScene();
            else for (var ticks = pacer.Advance(Now); ticks > 0 && !game.QuitRequested && !game.WaitsForScene; ticks--) Tick();

            // A scene has nothing to show before its first tick, which has a picture of its own: the last picture stays up.
            if (!frame.InView) waitingSince = null;
            else if (sceneJustLoaded || firstTick || game.WaitsForScene) ShowStill();
            else Draw(game, pacer.Between);

            // Once a scene has been read, each step that makes it takes most of a frame, so the next begins at once.
            if (!game.WaitsForScene || game.IsReadingScene) SDL_DelayNS((ulong)(pacer.Rest(Now, frame.RefreshRate) * 1e9));
        }

        void Tick()
        {
            var sceneLoads = game.SceneLoads;
            game.Tick();
            speaker.Play(game.Sounds);
            AfterTick(game.SceneLoads != sceneLoads);
        }

        // Reading a scene leaves much among the young objects. They are collected in a picture of their own, and the scene
        // is made in the next, so that the collection falls neither in making the scene nor in its first tick.
        void MakeScene()
        {
            if (game.IsReadingScene) return;
            if (!collected)
            {
                Heaps.CollectYoung();
                collected = true;
            }
            else if (game.TryFinishLoad())
            {
                collected = false;
                AfterTick(sceneLoaded: true);
            }
        }

        void AfterTick(bool sceneLoaded)
        {
            sceneJustLoaded = sceneLoaded;
            afterTick?.Invoke(sceneLoaded);
        }
    }

    /// <summary>Draws the game as it stands and times that, up to the picture being on the display, without vsync.</summary>
    /// <remarks>
    /// It is drawn twice: the first stands for the frames in between, which would have loaded its pages. A new scene is drawn
    /// until it shows.
    /// </remarks>
    public TimeSpan TimeDrawing(Simulation game)
    {
        SDL_PumpEvents();
        do Draw(game, between: 1);
        while (shown != (game, game.SceneLoads));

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

    /// <summary>
    /// The first picture of a new scene waits until its pages are loaded, and they load while the last picture stays up. The
    /// player sees the game stand still for a moment, never the picture.
    /// </summary>
    void Draw(Simulation game, float between)
    {
        var artwork = game.Content.Artwork;
        var newScene = shown != (game, game.SceneLoads);
        list.PixelScale = new Letterbox(game.Screen.Size, quads.OutputSize).Scale;
        game.Draw(list, between);
        notices.Draw(list, game.Content, Now);

        if (newScene && shown is not null && !ReadyToShow(list, artwork))
        {
            ShowStill();
            return;
        }

        (waitingSince, frozen) = (null, false);
        var wasShown = shown is not null;
        frame.ShapeTo(game.Screen.Size);
        if (shown is null) SDL_ShowWindow(frame.Handle);
        quads.Paint(list, artwork, newScene);
        Present();
        shown = (game, game.SceneLoads);
        (list, held) = (held, list);

        // Reading the content at the start left much behind.
        if (newScene && !wasShown) Heaps.ReturnUnused();
    }

    /// <summary>
    /// Whether a new scene's first picture can be shown. Until then its pages load, and the last picture stays up, kept
    /// whole while the pages that it was made of go.
    /// </summary>
    bool ReadyToShow(DrawList next, Artwork artwork)
    {
        var first = waitingSince is null;
        if (first)
        {
            waitingSince = clock.Elapsed;
            Freeze();
            quads.LetGoOfAllBut(next, artwork);

            // What the last scene held is garbage now.
            Heaps.ReturnAll();
        }

        // Letting all that go fills the first picture of the wait, which only starts the pages loading.
        var budget = first ? TimeSpan.Zero : UploadsInAPicture;
        return quads.MakeReady(next, artwork, budget) || clock.Elapsed - waitingSince!.Value >= LongestWait;
    }

    /// <summary>The last picture again, which dims if the wait for the next grows long enough to be noticed.</summary>
    void ShowStill()
    {
        if (shown is null) return;

        Freeze();
        var dimming = Math.Clamp((clock.Elapsed - stillSince - DimmingAfter) / DimmingTime, 0, 1);
        quads.PaintStill(1 - (float)dimming * 0.5f);
        Present();
    }

    void Freeze()
    {
        if (frozen) return;
        quads.Freeze(held, shown!.Value.Game.Content.Artwork);
        (frozen, stillSince) = (true, clock.Elapsed);
    }

    void Present()
    {
        SDL_RenderPresent(renderer);
        Shown?.Invoke(clock.Elapsed);
    }
}
