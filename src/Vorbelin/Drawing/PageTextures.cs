namespace Vorbelin.Desktop;

/// <summary>The copies of atlas pages that have been needed. They are decoded on other threads, to keep play smooth.</summary>
sealed unsafe class PageTextures(SDL_Renderer* renderer)
{
    public sealed class Copy(string file)
    {
        public readonly Task<(nint Surface, Coverage Coverage)> Decoded = Task.Run(() =>
        {
            var surface = Decode(file);
            return ((nint)surface, new Coverage(new((void*)surface->pixels, surface->w * surface->h), surface->w, surface->h));
        });

        public SDL_Texture* Texture;
        public bool Wanted;

        public Coverage Coverage => Decoded.Result.Coverage;
    }

    readonly Dictionary<(string Page, int Reduction), Copy> copies = [];

    public static SDL_Surface* Decode(string file)
    {
        var surface = SDL_LoadPNG(file);
        if (surface is not null && surface->format != SDL_PIXELFORMAT_RGBA32)
        {
            var other = surface;
            surface = SDL_ConvertSurface(other, SDL_PIXELFORMAT_RGBA32);
            SDL_DestroySurface(other);
        }
        return surface is not null ? surface : throw new SdlException($"{file} cannot be read");
    }

    /// <summary>Starts loading these copies side by side, and lets all others go.</summary>
    public void KeepOnly(IEnumerable<(AtlasPage Page, int Reduction)> wanted)
    {
        foreach (var copy in copies.Values) copy.Wanted = false;
        foreach (var (page, reduction) in wanted) Request(page, reduction).Wanted = true;
        foreach (var (key, copy) in copies)
        {
            if (copy.Wanted) continue;

            if (copy.Texture is not null) SDL_DestroyTexture(copy.Texture);
            else copy.Decoded.ContinueWith(Discard, TaskContinuationOptions.NotOnFaulted);
            copies.Remove(key);
        }

        static void Discard(Task<(nint Surface, Coverage)> decoded) => SDL_DestroySurface((SDL_Surface*)decoded.Result.Surface);
    }

    /// <summary>Unless told to wait, gives another copy of the page for the frame or two that this one takes to load.</summary>
    public Copy Get(AtlasPage page, int reduction, bool wait)
    {
        var copy = Request(page, reduction);
        if (wait || copy.Decoded.IsCompleted) return Uploaded(copy);

        for (var other = 0; other < page.Reductions; other++)
            if (copies.TryGetValue((page.Name, other), out var standIn) && standIn.Texture is not null) return standIn;
        return Uploaded(Request(page, page.Reductions));
    }

    Copy Request(AtlasPage page, int reduction) => copies.TryGetValue((page.Name, reduction), out var copy)
        ? copy
        : copies[(page.Name, reduction)] = new(page.File(reduction));

    Copy Uploaded(Copy copy)
    {
        if (copy.Texture is not null) return copy;

        var surface = (SDL_Surface*)copy.Decoded.GetAwaiter().GetResult().Surface;
        copy.Texture = SDL_CreateTextureFromSurface(renderer, surface);
        if (copy.Texture is null) throw new SdlException("a picture cannot be given to the display");
        SDL_DestroySurface(surface);
        return copy;
    }
}
