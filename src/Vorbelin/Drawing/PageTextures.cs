using System.Diagnostics;

namespace Vorbelin.Desktop;

/// <summary>The copies of atlas pages that were needed lately. They are decoded on other threads, to keep play smooth.</summary>
/// <param name="decoding">Where pages are decoded; by default on a few threads of the pool.</param>
sealed unsafe class PageTextures(SDL_Renderer* renderer, TaskScheduler? decoding = null)
{
    /// <summary>Copies that are off the screen stay while all together have at most so many texels to a pixel.</summary>
    const int TexelsKeptPerPixel = 6;

    /// <summary>What blinks or pulses is not loaded anew each time.</summary>
    const int PicturesOfGrace = 60;

    /// <summary>Each needs thrice the memory of its page while it works.</summary>
    const int Decoders = 3;

    public sealed class Copy(AtlasPage page, int reduction, TaskFactory decoders)
    {
        public readonly Task<(nint Surface, Coverage Coverage)> Decoded = decoders.StartNew(() =>
        {
            var surface = Decode(page.File(reduction));
            return ((nint)surface, new Coverage(new((void*)surface->pixels, surface->w * surface->h), surface->w, surface->h));
        });

        public SDL_Texture* Texture;
        public long LastWanted;

        public (string Page, int Reduction) Key => (page.Name, reduction);
        public int Texels => (int)(page.Size.X * page.Size.Y) >> 2 * reduction;
        public Coverage Coverage => Decoded.Result.Coverage;
    }

    readonly Dictionary<(string Page, int Reduction), Copy> copies = [];
    readonly TaskFactory decoders =
        new(decoding ?? new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Decoders).ConcurrentScheduler);
    long picture;
    long texels;

    /// <summary>As red, green, blue and alpha bytes.</summary>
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

    /// <summary>Lets all other copies go, and starts loading these side by side.</summary>
    public void KeepOnly(HashSet<(AtlasPage Page, int Reduction)> wanted)
    {
        var keys = wanted.Select(copy => (copy.Page.Name, copy.Reduction)).ToHashSet();
        foreach (var copy in copies.Values.Where(copy => !keys.Contains(copy.Key)).ToList()) Release(copy);
        foreach (var (page, reduction) in wanted) Request(page, reduction);
    }

    /// <summary>Starts loading these, and puts those that have loaded on the display for as long as the budget lasts.</summary>
    /// <returns>Whether all of them are on the display.</returns>
    public bool MakeReady(HashSet<(AtlasPage Page, int Reduction)> wanted, TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        var ready = true;
        foreach (var (page, reduction) in wanted)
        {
            var copy = Request(page, reduction);
            if (copy.Texture is not null) continue;
            if (copy.Decoded.IsCompleted && Stopwatch.GetElapsedTime(start) < budget) Uploaded(copy);
            else ready = false;
        }
        return ready;
    }

    /// <summary>Unless told to wait, gives another copy of the page for the frame or two that this one takes to load.</summary>
    public Copy Get(AtlasPage page, int reduction, bool wait)
    {
        var copy = Request(page, reduction);
        if (wait || copy.Decoded.IsCompleted) return Uploaded(copy);

        for (var other = 0; other <= page.Reductions; other++)
            if (copies.TryGetValue((page.Name, other), out var standIn) && standIn.Texture is not null)
                return Request(page, other);
        return Uploaded(Request(page, Math.Min(Math.Max(reduction, 1), page.Reductions)));
    }

    /// <summary>Ends a picture of so many pixels. If too much is held, what has been off the screen longest goes.</summary>
    public void Tidy(float pixels)
    {
        while (texels > TexelsKeptPerPixel * pixels && Stalest() is { } copy) Release(copy);
        picture++;
    }

    Copy? Stalest()
    {
        Copy? stalest = null;
        foreach (var copy in copies.Values)
            if (copy.LastWanted < (stalest?.LastWanted ?? picture - PicturesOfGrace)) stalest = copy;
        return stalest;
    }

    Copy Request(AtlasPage page, int reduction)
    {
        if (!copies.TryGetValue((page.Name, reduction), out var copy))
        {
            copies[(page.Name, reduction)] = copy = new(page, reduction, decoders);
            texels += copy.Texels;
        }
        copy.LastWanted = picture;
        return copy;
    }

    void Release(Copy copy)
    {
        if (copy.Texture is not null) SDL_DestroyTexture(copy.Texture);
        else copy.Decoded.ContinueWith(Discard, TaskContinuationOptions.NotOnFaulted);
        copies.Remove(copy.Key);
        texels -= copy.Texels;

        static void Discard(Task<(nint Surface, Coverage)> decoded) => SDL_DestroySurface((SDL_Surface*)decoded.Result.Surface);
    }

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
