/*
 * Checks that Trimmer leaves a picture unchanged while fewer layers are drawn. Random quads,
 * listed front to back, are trimmed in that order, and SeenAt then blends both the quads and the
 * pieces at the same random points. It also counts the layers it meets, which gives the measure of
 * what was saved. The seed is fixed, so changing the order or number of random calls changes the
 * pictures.
 */
namespace Vorbelin.Desktop.Tests;

public class TrimmerTests
{
    const int Side = 128;

    static readonly Vector2 Screen = new(1080, 1920);

    /// <summary>Clear but for a solid disc with a faint rim, and one lone texel.</summary>
    static readonly uint[] Page =
    [
        .. from y in Enumerable.Range(0, Side)
           from x in Enumerable.Range(0, Side)
           let distance = Vector2.Distance(new(x, y), new(50, 70))
           select distance < 30 ? 0xff000000 : distance < 40 || (x, y) == (104, 15) ? 0x80000000 : 0x00ffffffu,
    ];

    [Fact]
    public void Trimmed_quads_give_the_same_picture_from_fewer_pixels()
    {
        var (random, trimmer, coverage) = (new Random(1), new Trimmer(), new Coverage(Page, Side, Side));
        var (whole, drawn) = (0, 0);
        for (var picture = 0; picture < 30; picture++)
        {
            List<Quad> quads = [.. Enumerable.Range(0, 8).Select(_ => Any(random))];
            trimmer.Begin(Screen);
            // ToList trims once and in order. Left lazy, the query would trim again for every
            // sample.
            var pieces = quads.SelectMany(quad => trimmer.Trim(quad, quad.Page is null ? null : coverage).ToArray()).ToList();

            for (var sample = 0; sample < 2000; sample++)
            {
                var point = new Vector2(random.NextSingle(), random.NextSingle()) * Screen;
                Assert.Equal(SeenAt(point, quads, ref whole), SeenAt(point, pieces, ref drawn), 0.001f);
            }
        }
        // At least a third of the layers must go, and the 1 rules out an empty result.
        Assert.InRange(drawn, 1, whole * 2 / 3);
    }

    /// <summary>Plain or not, perhaps mirrored, faded or glowing, and partly off the screen.</summary>
    static Quad Any(Random random)
    {
        // Ranges from -0.3 to 1.3 of the screen. As the two corners are independent, either may be
        // the greater, which mirrors the quad.
        Vector2 Corner() => (new Vector2(random.NextSingle(), random.NextSingle()) * 1.6f - new Vector2(0.3f)) * Screen;
        Colour Tint() => new Colour(random.NextSingle(), 0, 0).Faded(random.Next(6) == 0 ? 0.5f : 1);

        var (from, to) = (Corner(), Corner());
        return new(random.Next(4) == 0 ? null : "page", new(0, 0, 1, 1), from, new(to.X, from.Y), to, new(from.X, to.Y),
            Tint(), Tint(), random.Next(6) == 0 ? Blend.Add : Blend.Normal);
    }

    /// <summary>The red of a point of the screen.</summary>
    static float SeenAt(Vector2 point, List<Quad> frontToBack, ref int layers)
    {
        var red = 0f;
        foreach (var quad in Enumerable.Reverse(frontToBack))
        {
            // Dividing by the signed size handles mirrored quads: from x = 800 to 200, the point
            // 650 gives -150 / -600 = 0.25.
            var share = (point - quad.TopLeft) / (quad.BottomRight - quad.TopLeft);
            // The end is left out so that a point on the edge between two pieces counts for one of
            // them only.
            if (share is not { X: >= 0 and < 1, Y: >= 0 and < 1 }) continue;

            layers++;
            var texel = (quad.Region.Min + share * quad.Region.Size) * Side;
            var tint = Colour.Lerp(quad.Top, quad.Bottom, share.Y);
            // A plain quad is solid. Otherwise the top byte of the texel is its alpha, so the
            // rim's 0x80 gives 128 / 255, about 0.5.
            var alpha = tint.A * (quad.Page is null ? 1 : (Page[(int)texel.Y * Side + (int)texel.X] >> 24) / 255f);
            red = quad.Blend == Blend.Add ? red + tint.R * alpha : float.Lerp(red, tint.R, alpha);
        }
        return red;
    }
}
