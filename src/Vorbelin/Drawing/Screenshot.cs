namespace Vorbelin.Desktop;

/// <summary>Draws into a PNG file as into the window, with no display.</summary>
public static unsafe class Screenshot
{
    public static void Save(Simulation game, int width, int height, string file)
    {
        var canvas = new Vector2(width, height) * Oversampling(width, height);
        var list = new DrawList { PixelScale = new Letterbox(game.Screen.Size, canvas).Scale };
        game.Draw(list, between: 1);
        Save(list, game.Content.Artwork, width, height, file);
    }

    /// <summary>The list's text is sharpest if it was laid out for twice this size.</summary>
    public static void Save(DrawList list, Artwork artwork, int width, int height, string file)
    {
        var times = Oversampling(width, height);
        var canvas = SDL_CreateSurface(width * times, height * times, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var renderer = canvas is null ? null : SDL_CreateSoftwareRenderer(canvas);
        SDL_Surface* picture = null;
        try
        {
            if (renderer is null) throw new SdlException($"a picture of {width} x {height} pixels cannot be made");

            using (var quads = new QuadRenderer(renderer))
            {
                quads.Paint(list, artwork, newScene: true);
                SDL_FlushRenderer(renderer);
            }

            picture = SDL_ScaleSurface(canvas, width, height, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
            if (picture is null || !SDL_SavePNG(picture, file)) throw new SdlException($"{file} cannot be written");
        }
        finally
        {
            SDL_DestroySurface(picture);
            SDL_DestroyRenderer(renderer);
            SDL_DestroySurface(canvas);
        }
    }

    /// <summary>The software renderer knows only whole pixels, so it draws at twice the size where memory allows.</summary>
    static int Oversampling(int width, int height) =>
        (long)width * height <= 16_000_000 && Math.Max(width, height) < 16_000 ? 2 : 1;
}
