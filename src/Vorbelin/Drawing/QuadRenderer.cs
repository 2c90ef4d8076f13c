using System.Runtime.InteropServices;

namespace Vorbelin.Desktop;

/// <summary>Draws a draw list with an SDL renderer, one call for each run of quads that share a texture.</summary>
sealed unsafe class QuadRenderer : IDisposable
{
    const int MostQuadsInABatch = 1024;

    /// <summary>Texels to a device pixel from which the next smaller copy is drawn. Beyond 2, edges shimmer.</summary>
    const float DensestTexels = 1.7f;

    /// <summary>In device pixels. The software renderer leaves out a turned picture that is much larger.</summary>
    const float LargestTurnedArea = 400 * 400;

    static readonly Colour Bars = Colour.FromBytes(0x16, 0x11, 0x22);
    static readonly int[] CornersOfTwoTriangles = [0, 1, 2, 0, 2, 3];

    readonly SDL_Renderer* renderer;
    readonly PageTextures textures;
    readonly Trimmer trimmer = new();
    readonly List<(Quad Quad, PageTextures.Copy? Page)> frontToBack = [];
    readonly SDL_Vertex[] vertices = new SDL_Vertex[MostQuadsInABatch * 4];
    readonly int[] indices = new int[MostQuadsInABatch * 6];

    /// <summary>The software renderer rounds each quad's place and size apart, which would open seams between tiles.</summary>
    readonly bool wholePixels;

    /// <summary>For plain fills that add light: without a texture the software renderer would just cover what is below.</summary>
    readonly SDL_Texture* white;

    /// <summary>The last picture of a scene that is being left, as it was on the screen, while the next one loads.</summary>
    SDL_Texture* still;

    Letterbox box;
    AtlasPage? lastPage;
    (PageTextures.Copy? Page, Blend Blend) batch;
    int quadsInBatch;

    public QuadRenderer(SDL_Renderer* renderer)
    {
        this.renderer = renderer;
        textures = new(renderer);
        wholePixels = SDL_GetRendererName(renderer) == "software";
        for (var at = 0; at < indices.Length; at++) indices[at] = at / 6 * 4 + CornersOfTwoTriangles[at % 6];

        var pixel = uint.MaxValue;
        white = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, 1, 1);
        SDL_UpdateTexture(white, null, (nint)(&pixel), sizeof(uint));

        const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(renderer, Clamp, Clamp);
    }

    public Vector2 OutputSize
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(renderer, &width, &height);
            return new(width, height);
        }
    }

    /// <param name="newScene">Waits for every page that the list needs, and releases the others.</param>
    public void Paint(DrawList list, Artwork artwork, bool newScene)
    {
        box = new(list.ScreenSize, OutputSize);
        if (newScene)
        {
            Thaw();
            textures.KeepOnly([.. CopiesIn(list, artwork)]);
        }
        GatherPieces(list, artwork, waitForPages: newScene);

        SDL_SetRenderDrawColorFloat(renderer, list.Background.R, list.Background.G, list.Background.B, 1);
        SDL_RenderClear(renderer);
        for (var at = frontToBack.Count - 1; at >= 0; at--)
        {
            ref readonly var piece = ref CollectionsMarshal.AsSpan(frontToBack)[at];
            if (piece.Page != batch.Page || piece.Quad.Blend != batch.Blend) Flush();
            batch = (piece.Page, piece.Quad.Blend);
            Add(piece.Quad);
        }

        Flush();
        PaintBars(list.Viewport);
        textures.Tidy(box.Frame.X * box.Frame.Y);
    }

    /// <summary>Starts loading every page that the list needs, and puts on the display those that have loaded.</summary>
    /// <returns>Whether the list can be painted without waiting.</returns>
    public bool MakeReady(DrawList list, Artwork artwork, TimeSpan budget)
    {
        box = new(list.ScreenSize, OutputSize);
        return textures.MakeReady([.. CopiesIn(list, artwork)], budget);
    }

    /// <summary>Keeps a picture as one texture, to be shown by <see cref="PaintStill"/> until the next list is painted.</summary>
    public void Freeze(DrawList picture, Artwork artwork)
    {
        var size = OutputSize;
        const SDL_TextureAccess Target = SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET;
        if (still is null) still = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, Target, (int)size.X, (int)size.Y);
        if (still is null || !SDL_SetRenderTarget(renderer, still)) return;

        Paint(picture, artwork, newScene: false);
        SDL_SetRenderTarget(renderer, null);
    }

    /// <summary>Lets go of every page that the list does not need, and starts loading those that it does.</summary>
    public void LetGoOfAllBut(DrawList list, Artwork artwork)
    {
        box = new(list.ScreenSize, OutputSize);
        textures.KeepOnly([.. CopiesIn(list, artwork)]);
    }

    /// <param name="shade">From 1, as it was, down to 0, black.</param>
    public void PaintStill(float shade)
    {
        SDL_SetRenderDrawColorFloat(renderer, 0, 0, 0, 1);
        SDL_RenderClear(renderer);
        if (still is null) return;

        SDL_SetTextureBlendMode(still, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetTextureColorModFloat(still, shade, shade, shade);
        SDL_RenderTexture(renderer, still, null, null);
    }

    public void ForgetPages()
    {
        Thaw();
        textures.KeepOnly([]);
    }

    public void Dispose()
    {
        ForgetPages();
        SDL_DestroyTexture(white);
    }

    void Thaw()
    {
        if (still is not null) SDL_DestroyTexture(still);
        still = null;
    }

    void GatherPieces(DrawList list, Artwork artwork, bool waitForPages)
    {
        frontToBack.Clear();
        trimmer.Begin(list.ScreenSize);
        for (var at = list.Quads.Length - 1; at >= 0; at--)
        {
            ref readonly var quad = ref list.Quads[at];
            var copy = CopyFor(quad, artwork) is ({ } page, var reduction) ? textures.Get(page, reduction, waitForPages) : null;

            // Rounded one by one, the pieces of a picture would not meet.
            foreach (ref readonly var piece in wholePixels ? new(in quad) : trimmer.Trim(quad, copy?.Coverage))
                frontToBack.Add((piece, copy));
        }
    }

    IEnumerable<(AtlasPage, int)> CopiesIn(DrawList list, Artwork artwork)
    {
        for (var at = 0; at < list.Quads.Length; at++)
            if (CopyFor(list.Quads[at], artwork) is ({ } page, var reduction)) yield return (page, reduction);
    }

    (AtlasPage? Page, int Reduction) CopyFor(in Quad quad, Artwork artwork)
    {
        if (quad.Page is null) return (null, 0);
        if (lastPage?.Name != quad.Page) lastPage = artwork.Page(quad.Page);

        var pixels = box.Scale * new Vector2((quad.TopRight - quad.TopLeft).Length(), (quad.BottomLeft - quad.TopLeft).Length());
        var densities = Vector2.Abs(quad.Region.Size) * lastPage.Size / pixels;

        // Squash and stretch keep the area, and so the copy. A spinning coin stays as sharp as its longer side needs.
        var density = Math.Min(MathF.Sqrt(densities.X * densities.Y), 1.4f * Math.Min(densities.X, densities.Y));
        var reduction = 0;
        while (reduction < lastPage.Reductions && density >= DensestTexels * (1 << reduction)) reduction++;
        return (lastPage, reduction);
    }

    bool IsTooLarge(in Quad quad)
    {
        var (across, down) = (quad.TopRight - quad.TopLeft, quad.BottomLeft - quad.TopLeft);
        return wholePixels && quad.Page is not null && across.Y != 0 && quad.Top == quad.Bottom
            && across.Length() * down.Length() * box.Scale * box.Scale > LargestTurnedArea;
    }

    void AddInQuarters(Quad quad)
    {
        Vector2 At(Vector2 share) => Vector2.Lerp(
            Vector2.Lerp(quad.TopLeft, quad.TopRight, share.X),
            Vector2.Lerp(quad.BottomLeft, quad.BottomRight, share.X),
            share.Y);

        for (var quarter = 0; quarter < 4; quarter++)
        {
            var from = new Vector2(quarter % 2, quarter / 2) / 2;
            var (to, texel) = (from + new Vector2(0.5f), quad.Region.Min + from * quad.Region.Size);
            Add(quad with
            {
                Region = new(texel.X, texel.Y, quad.Region.Width / 2, quad.Region.Height / 2),
                TopLeft = At(from),
                TopRight = At(new(to.X, from.Y)),
                BottomRight = At(to),
                BottomLeft = At(new(from.X, to.Y)),
            });
        }
    }

    void Add(in Quad quad)
    {
        if (IsTooLarge(quad))
        {
            AddInQuarters(quad);
            return;
        }

        if (quadsInBatch == MostQuadsInABatch) Flush();
        var at = quadsInBatch++ * 4;
        var (min, max) = quad.Page is null ? (Vector2.Zero, Vector2.One) : (quad.Region.Min, quad.Region.Max);
        vertices[at] = Vertex(quad.TopLeft, quad.Top, min.X, min.Y);
        vertices[at + 1] = Vertex(quad.TopRight, quad.Top, max.X, min.Y);
        vertices[at + 2] = Vertex(quad.BottomRight, quad.Bottom, max.X, max.Y);
        vertices[at + 3] = Vertex(quad.BottomLeft, quad.Bottom, min.X, max.Y);
    }

    SDL_Vertex Vertex(Vector2 onScreen, Colour colour, float u, float v)
    {
        var place = wholePixels ? Vector2.Round(box.ToFrame(onScreen)) : box.ToFrame(onScreen);
        return new()
        {
            position = new() { x = place.X, y = place.Y },
            color = new() { r = colour.R, g = colour.G, b = colour.B, a = Math.Clamp(colour.A, 0, 1) },
            tex_coord = new() { x = u, y = v },
        };
    }

    void Flush()
    {
        if (quadsInBatch == 0) return;

        var texture = batch.Page is not null ? batch.Page.Texture : batch.Blend == Blend.Add ? white : null;
        var blend = batch.Blend == Blend.Add ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_BLEND;
        if (texture is null) SDL_SetRenderDrawBlendMode(renderer, blend);
        else SDL_SetTextureBlendMode(texture, blend);

        fixed (SDL_Vertex* firstVertex = vertices)
        fixed (int* firstIndex = indices)
            SDL_RenderGeometry(renderer, texture, firstVertex, quadsInBatch * 4, firstIndex, quadsInBatch * 6);
        quadsInBatch = 0;
    }

    void PaintBars(Rect viewport)
    {
        var (min, max) = (Vector2.Round(box.ToFrame(viewport.Min)), Vector2.Round(box.ToFrame(viewport.Max)));
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetRenderDrawColorFloat(renderer, Bars.R, Bars.G, Bars.B, 1);
        PaintBar(Rect.Between(Vector2.Zero, box.Frame with { X = min.X }));
        PaintBar(Rect.Between(Vector2.Zero, box.Frame with { Y = min.Y }));
        PaintBar(Rect.Between(max with { Y = 0 }, box.Frame));
        PaintBar(Rect.Between(max with { X = 0 }, box.Frame));
    }

    void PaintBar(Rect bar)
    {
        var area = new SDL_FRect { x = bar.X, y = bar.Y, w = bar.Width, h = bar.Height };
        if (bar is { Width: > 0, Height: > 0 }) SDL_RenderFillRect(renderer, &area);
    }
}
