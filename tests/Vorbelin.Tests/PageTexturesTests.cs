/*
 * Checks which copy of a page PageTextures hands out while the one asked for is still undecoded.
 * Each test gives it a software renderer over a small surface and HeldDecoding as its scheduler,
 * so no decode runs in the background. A held task runs when somebody waits for it or when RunAll
 * is called, which lets a test look at the state in between.
 */
using SDL;
using static SDL.SDL3;

namespace Vorbelin.Desktop.Tests;

public sealed unsafe class PageTexturesTests : IDisposable
{
    readonly Artwork artwork = Artwork.Load(Path.Combine(AppContext.BaseDirectory, "content", "baked"));
    readonly HeldDecoding decoding = new();
    readonly SDL_Surface* canvas = SDL_CreateSurface(64, 64, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
    readonly SDL_Renderer* renderer;

    public PageTexturesTests() => renderer = SDL_CreateSoftwareRenderer(canvas);

    public void Dispose()
    {
        // The renderer draws into the surface, so it goes first.
        SDL_DestroyRenderer(renderer);
        SDL_DestroySurface(canvas);
    }

    [Fact]
    public void While_a_sharper_copy_loads_any_copy_on_the_display_stands_in_even_the_smallest()
    {
        var page = artwork.Page(artwork.Pictures.First(picture => artwork.Page(picture.Page).Reductions >= 2).Page);
        var textures = new PageTextures(renderer, decoding);

        // Waiting gets the smallest copy decoded at once. The calls below do not wait, so their
        // decodes stay held.
        var smallest = textures.Get(page, page.Reductions, wait: true);
        Assert.True(smallest.Texture is not null);

        foreach (var sharper in Enumerable.Range(0, page.Reductions))
        {
            var shown = textures.Get(page, sharper, wait: false);
            Assert.Equal((page.Name, page.Reductions), shown.Key);
        }
        // One decode is held for each sharper copy: with 2 reductions, those of copies 0 and 1.
        Assert.Equal(page.Reductions, decoding.Waiting);

        // Once decoded, the copy that was asked for is shown.
        decoding.RunAll();
        Assert.Equal((page.Name, 0), textures.Get(page, 0, wait: false).Key);
    }

    [Fact]
    public void With_nothing_on_the_display_a_reduced_copy_is_loaded_at_once_in_place_of_the_full_one()
    {
        var page = artwork.Page(artwork.Pictures.First(picture => artwork.Page(picture.Page).Reductions >= 1).Page);
        var textures = new PageTextures(renderer, decoding);

        // RunAll is not called here, so the texture must come from a decode that Get itself waited
        // for.
        var shown = textures.Get(page, 0, wait: false);

        Assert.Equal((page.Name, 1), shown.Key);
        Assert.True(shown.Texture is not null);
    }

    /// <summary>Decodes only what is waited for, until told to run the rest.</summary>
    sealed class HeldDecoding : TaskScheduler
    {
        readonly List<Task> held = [];

        public int Waiting => held.Count(task => !task.IsCompleted);

        public void RunAll()
        {
            // Goes through a copy of the list, since a running task may queue another. Tasks that
            // already ran inline are still listed, and TryExecuteTask returns false for them.
            foreach (var task in held.ToList()) TryExecuteTask(task);
            held.Clear();
        }

        protected override void QueueTask(Task task) => held.Add(task);

        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

        protected override IEnumerable<Task> GetScheduledTasks() => held;
    }
}
