/*
 * Checks baked sounds by measuring their samples, and recipes by the notes or the faults that they
 * yield. Most tests write recipes into a SoundStudio and bake there; the first bakes the shipped
 * recipes into the studio's output folder, and the one on patterns reads a Recipe without baking
 * it. AssertSeamless and Strength do the measuring for loops and for tuning.
 */
namespace Vorbelin.Bake.Tests;

public sealed class SoundTests : IDisposable
{
    readonly SoundStudio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void Every_shipped_sound_is_audible_and_neither_clips_nor_clicks()
    {
        SoundBaker.Bake(SoundStudio.ShippedRecipes, studio.Baked);
        // Cuts off ".wav" and uses forward slashes, so that the tests on "music/" also work on
        // Windows.
        var names = Directory.GetFiles(studio.Baked, "*.wav", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(studio.Baked, file)[..^4].Replace('\\', '/')).ToList();

        Assert.Contains("music/theme", names);
        Assert.All(names, name =>
        {
            var channels = studio.Read(name);
            var isMusic = name.StartsWith("music/");
            Assert.Equal(isMusic ? 2 : 1, channels.Length);
            if (isMusic) Assert.InRange(channels[0].Length / 32000.0, 45, 180);
            foreach (var samples in channels)
            {
                Assert.InRange(samples.Max(Math.Abs), 0.05, 0.9);
                // Loops are judged where their end meets their beginning. Other sounds must start
                // and stop near silence, or they would click: the first two samples and the last
                // 32, a millisecond, stay within 0.02.
                if (isMusic || name.EndsWith("-loop")) AssertSeamless(samples);
                else Assert.All(samples[..2].Concat(samples[^32..]), sample => Assert.InRange(sample, -0.02, 0.02));
            }
        });
    }

    [Theory]
    [InlineData("A4", 440, "marimba kalimba music-box chime glass bell guitar harp banjo pizzicato")]
    [InlineData("Eb5", 622.25, "flute clarinet accordion horn whistle pad")]
    [InlineData("F#2", 92.5, "bass")]
    public void The_instruments_are_in_tune(string note, double hertz, string instruments)
    {
        foreach (var name in instruments.Split(' ')) studio.Write(name, $"step: 1\nplay: {{ {name}: {note} }}");
        Assert.Empty(studio.Bake());

        Assert.All(instruments.Split(' '), name =>
        {
            var samples = studio.Read(name)[0];
            // Tries 121 pitches, from 60 cents below the note to 60 above, and takes the one that
            // sounds strongest. The 6 cents allowed are about 1.5 Hz at A4.
            var cents = Enumerable.Range(-60, 121).MaxBy(cents => Strength(samples, hertz * Math.Pow(2, cents / 1200.0)));
            Assert.InRange(cents, -6, 6);
        });
    }

    [Fact]
    public void Patterns_follow_the_chords_and_swing_delays_every_second_step()
    {
        var file = studio.Write("tune", """
            step: 1
            bar: 4
            swing: 0.25
            mix: { bass: { from: E2 } }
            play:
              - { chords: Am F/C, bass: 1 - - 5v }
              - { chords: G7 | Dm, bass: ". c . 3,C2" }
            """);

        // Uses an instrument list of its own, so that changes to the shipped instruments cannot
        // alter the expected notes.
        var recipe = new Recipe(RecipeNode.Load(file), Instrument.ReadAll(RecipeNode.Load(studio.Write("own", "bass: {}"))));

        Assert.Equal(12, recipe.Length);
        // Pairs of pitch, with 45 for A2, and start. Swing moves step 3 to 3.25. In step 7 two
        // notes share the time from 7.25 to 8, so C2 starts at 7.625. The second pattern serves
        // both G7 and Dm, which is why its rhythm returns four steps later with other pitches.
        Assert.Equal(
            [(45, 0), (48, 2), (48, 3.25), (41, 5.25), (43, 5.25), (47, 5.25), (50, 5.25), (47, 7.25), (36, 7.625),
             (41, 9.25), (45, 9.25), (50, 9.25), (53, 11.25), (36, 11.625)],
            recipe.Voices.Single().Notes.Select(note => (note.Glide.Start, note.Start)));
    }

    [Theory]
    [InlineData("step: 1\ntempo: 90", 2, "unknown setting 'tempo'")]
    [InlineData("room: 0.1\nstep: fast", 2, "'fast' is not a number")]
    [InlineData("play:\n  harp: C4\n  tuba: C2", 3, "no instrument called 'tuba'")]
    [InlineData("play:\n  harp: |\n    C4 D4\n    E4 H4", 4, "'H4' is not a note")]
    [InlineData("bar: 2\nplay:\n  harp: |\n    C4 D4\n\n    E4 F4 | G4", 6, "has 1 steps, not 2")]
    [InlineData("bar: 1\nplay:\n  chords: C | Gx\n  harp: c", 3, "'Gx' is not a chord")]
    [InlineData("bar: 1\nplay:\n  chords: C | F | G\n  harp: 1 | 5", 4, "does not fit")]
    [InlineData("play: { harp: C4 }\nmix: { hrap: { level: -3 } }", 2, "never plays")]
    [InlineData("step: 1\nplay: { harp: . }", 1, "no notes")]
    [InlineData("step: 1\nplay: *tune\n", 2, "tune")]
    [InlineData("play:\n  harp: C4\n flute: C5\nstep: 1", 3, "expected key")]
    public void A_bad_recipe_is_reported_with_its_file_and_line(string recipe, int line, string reason)
    {
        var file = studio.Write("bad", recipe);

        var fault = Assert.Single(studio.Bake());

        Assert.StartsWith($"{file}({line}): ", fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    [Fact]
    public void Sounds_are_baked_again_only_after_a_change_and_come_out_the_same()
    {
        studio.Write("kept", "room: 0.2\nplay: { brush: x x }");
        var dropped = studio.Write("dropped", "play: { harp: C4 }");
        studio.Bake();
        var (first, wav) = (studio.Read("kept"), Path.Combine(studio.Baked, "kept.wav"));
        var written = File.GetLastWriteTimeUtc(wav);

        studio.Bake();
        Assert.Equal(written, File.GetLastWriteTimeUtc(wav));

        File.Delete(dropped);
        studio.Bake();
        // The recipe is gone, so its sound must go too. The instruments file lies among the
        // recipes but yields no sound.
        Assert.Equal([wav], Directory.GetFiles(studio.Baked, "*.wav"));
        // Compares samples, not times, so it holds whether or not this sound was baked again.
        Assert.Equal(first, studio.Read("kept"));
    }

    /// <summary>Where the end meets the beginning, the wave bends no more sharply than it does just before and after.</summary>
    static void AssertSeamless(double[] samples)
    {
        const int Near = 100;
        double[] joined = [.. samples[^Near..], .. samples[..Near]];
        // The second difference of three neighbouring samples, which is 0 on a straight line and
        // large at a jump or a kink.
        var bends = joined.Zip(joined[1..], joined[2..])
            .Select(run => Math.Abs(run.First - 2 * run.Second + run.Third)).ToArray();

        // Bend i covers samples i to i + 2 and the seam lies between 99 and 100, so only bends 98
        // and 99 cross it. They may exceed the sharpest of the others by half.
        Assert.InRange(bends[(Near - 2)..Near].Max(), 0, 1.5 * bends[..(Near - 2)].Concat(bends[Near..]).Max());
    }

    /// <summary>
    /// One term of a Fourier transform over at most the first second, at 32000 samples a second.
    /// Taking the magnitude makes the result independent of the wave's phase.
    /// </summary>
    static double Strength(double[] samples, double hertz) => samples.Take(32000)
        .Select((sample, index) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * index / 32000))
        .Aggregate(Complex.Add).Magnitude;
}
