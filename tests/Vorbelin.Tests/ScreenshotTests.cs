/*
 * Draws lists of quads to a PNG file and checks single pixels of it. Each test begins the list
 * with the screen, its bounds and a backdrop colour, adds quads in screen units, and calls Draw,
 * which saves the picture, decodes it again and returns the colours at the points asked for. The
 * size given to Draw sets the scale: 540 x 960 shows the screen at half size.
 */
using SDL;

namespace Vorbelin.Desktop.Tests;

public sealed class ScreenshotTests : IDisposable
{
    static readonly Vector2 Screen = new(1080, 1920);

    readonly Artwork artwork = Artwork.Load(Path.Combine(AppContext.BaseDirectory, "content", "baked"));
    readonly TemporaryFolder folder = new();
    readonly DrawList list = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Quads_blend_in_order_and_bars_cover_what_spills_over_the_screen()
    {
        list.Begin(Screen, Rect.Between(Vector2.Zero, Screen), new(0, 0, 1));
        // Red ends at x = 540, the middle of the screen, and starts far off its left edge, so only
        // a bar can hide it there.
        Add(new(-5000, 0, 5540, 1920), Colour.Red);
        Add(new(0, 0, 1080, 480), new(0, 1, 0), blend: Blend.Add);
        Add(new(0, 1440, 1080, 480), Colour.Black);

        // At 192 pixels high the scale is 0.1, so the screen is 108 wide with a bar of (200 - 108)
        // / 2 = 46 on either side. Pixel 80 is then x = 340, over red, and 120 is x = 740, over
        // blue. Pixel 20 lies in the left bar.
        Assert.Equal(
            [Colour.Red, new(0, 0, 1), new(1, 1, 0), new(0, 1, 1), Colour.Black, Colour.FromBytes(0x16, 0x11, 0x22)],
            Draw(200, 192, [(80, 96), (120, 96), (80, 20), (120, 20), (80, 170), (20, 96)]));
    }

    [Theory]
    [InlineData(401.3f)]
    [InlineData(173.7f)]
    [InlineData(61.9f)]
    public void Tiles_show_no_seam_at_any_zoom(float side)
    {
        var tile = artwork.Find("garden/block")!;
        var middle = Rect.Around(tile.Region.Centre, tile.Region.Size / 2);
        list.Begin(Screen, Rect.Between(Vector2.Zero, Screen), Colour.White);
        // Tile edges fall between pixels: with a side of 401.3, the second is at 795.3, or 397.65
        // in the picture. A gap there would let the white backdrop through.
        for (var x = -7.3f; x < Screen.X; x += side) Add(new(x, 0, side, side), Colour.Black, tile.Page, middle);

        var row = Draw(540, 960, [.. Enumerable.Range(0, 540).Select(x => (x, 10))]);

        Assert.All(row, pixel => Assert.Equal(Colour.Black, pixel));
    }

    [Fact]
    public void A_turned_picture_larger_than_the_screen_is_drawn()
    {
        var tile = artwork.Find("garden/block")!;
        list.Begin(Screen, Rect.Between(Vector2.Zero, Screen), Colour.White);
        // A diamond around the middle of the screen with all four corners outside it. It reaches
        // 2460 each way, and a screen corner is only 540 + 960 = 1500 away along the axes, so it
        // covers everything.
        list.Add(new(
            tile.Page, Rect.Around(tile.Region.Centre, tile.Region.Size / 2),
            new(540, -1500), new(3000, 960), new(540, 3420), new(-1920, 960), Colour.Black, Colour.Black));

        var column = Draw(540, 960, [.. Enumerable.Range(0, 960).Select(y => (100, y))]);

        Assert.All(column, pixel => Assert.Equal(Colour.Black, pixel));
    }

    [Fact]
    public void Text_is_kerned_has_Czech_letters_and_stands_on_its_baseline()
    {
        var font = artwork.Font;
        var (letter, outline) = (font.Glyph('T', 100, outline: false)!, font.Glyph('T', 100, outline: true)!);
        list.Begin(Screen, Rect.Between(Vector2.Zero, Screen), Colour.Black);
        var pen = new Vector2(100, 1000);
        foreach (var (glyph, colour) in new[] { (outline, Colour.Red), (letter, Colour.White) })
            Add(Rect.Between(pen + glyph.Box.Min * 1000, pen + glyph.Box.Max * 1000), colour, glyph.Page, glyph.Region);

        // An em is 1000 units, or 100 pixels at this scale, and the pen stands at pixel (10, 100).
        // Half the advance of a T leads to its stem.
        var (stem, top) = ((int)(10 + 50 * font.Advance('T')), (int)(100 - 100 * font.CapHeight));
        // The outline reaches 0.09 em, or 9 pixels, so 3 pixels beyond the letter is red and 12
        // below the baseline is black.
        Assert.Equal(
            [Colour.Red, Colour.White, Colour.White, Colour.Red, Colour.Black],
            Draw(108, 192, [(stem, top - 3), (stem, top + 3), (stem, 97), (stem, 103), (stem, 112)]));
        Assert.True(font.Kerning('A', 'V') < 0);
        // A character without a glyph gets that of the question mark, so a letter that equals it
        // is missing from the font.
        Assert.Same(font.Glyph('?', 30, false), font.Glyph('字', 30, false));
        Assert.DoesNotContain(font.Glyph('?', 30, false), "ěščřžýáíéůúťďňŘ×…“”".Select(c => font.Glyph(c, 30, false)));
    }

    void Add(Rect box, Colour colour, string? page = null, Rect region = default, Blend blend = Blend.Normal) =>
        list.Add(new(page, region, box.Min, new(box.Max.X, box.Y), box.Max, new(box.X, box.Max.Y), colour, colour, blend));

    unsafe List<Colour> Draw(int width, int height, (int X, int Y)[] samples)
    {
        Screenshot.Save(list, artwork, width, height, folder.File("shot.png"));
        var picture = PageTextures.Decode(folder.File("shot.png"));
        List<Colour> colours = [];
        foreach (var (x, y) in samples)
        {
            byte red, green, blue;
            Assert.True(SDL3.SDL_ReadSurfacePixel(picture, x, y, &red, &green, &blue, null));
            colours.Add(Colour.FromBytes(red, green, blue));
        }

        SDL3.SDL_DestroySurface(picture);
        return colours;
    }
}
