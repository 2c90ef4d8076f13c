namespace Vorbelin.Desktop;

/// <summary>The window as the desktop sees it: its size, its place and its icon.</summary>
sealed unsafe class WindowFrame : IDisposable
{
    /// <summary>Room for the title bar and the borders.</summary>
    static readonly Vector2 Decoration = new(16, 64);

    Vector2 screen;

    public WindowFrame(Vector2 screen)
    {
        SDL_SetAppMetadata("Vorbelin", "", "vorbelin");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With XInput2, X11 hands SDL each click twice: from the mouse itself and from the pointer that it drives. SDL
        // joins the two while they overlap, but a window manager that holds the pointer's click to raise the window
        // sends that one on after the mouse's release, and a quick click then counts twice. The plain events come once.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new SdlException("there is no display");

        // Finding no display, SDL settles for windows that nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            SDL_ClearError();
            throw new SdlException("there is no display");
        }

        this.screen = screen;
        var display = SDL_GetPrimaryDisplay();
        var size = Fitted(screen / 2 * Math.Max(1, SDL_GetDisplayContentScale(display)), UsableArea(display));
        Handle = SDL_CreateWindow("Vorbelin", (int)size.X, (int)size.Y, SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (Handle is null) throw new SdlException("no window could be opened");
        SDL_SetWindowMinimumSize(Handle, 180, 180);
    }

    public SDL_Window* Handle { get; }

    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Minimised, or hidden by the desktop, as on another workspace.</summary>
    public bool IsPutAway => Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    public bool InView => !Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    public double RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode && mode is not null && mode->refresh_rate > 0
            ? mode->refresh_rate
            : Simulation.TicksPerSecond;

    /// <summary>Turns the window about its centre when the screen has changed shape, at the scale the player chose.</summary>
    public void ShapeTo(Vector2 newScreen)
    {
        if (newScreen == screen) return;

        var scale = new Letterbox(screen, Size).Scale;
        screen = newScreen;
        if (Is(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)) return;

        int x, y;
        SDL_GetWindowPosition(Handle, &x, &y);
        var area = UsableArea(SDL_GetDisplayForWindow(Handle));
        var size = Fitted(screen * scale, area);
        var corner = Vector2.Clamp(new Vector2(x, y) + (Size - size) / 2, area.Min + Decoration / 2, area.Max - size);
        SDL_SetWindowSize(Handle, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(Handle, (int)corner.X, (int)corner.Y);
    }

    public void SetIcon(string file)
    {
        var icon = PageTextures.Decode(file);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    bool Is(SDL_WindowFlags any) => (SDL_GetWindowFlags(Handle) & any) != 0;

    static Vector2 Fitted(Vector2 size, Rect area) =>
        Vector2.Round(size * Math.Min(1, new Letterbox(size, area.Size - Decoration).Scale));

    static Rect UsableArea(SDL_DisplayID display)
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(display, &area) ? new(area.x, area.y, area.w, area.h) : new(0, 0, 1280, 720);
    }
}
