/*
 * Holds a content folder for one test, with recipes under sounds and the results under
 * baked/sounds. The constructor copies in the shipped instruments, so a test need only Write a
 * recipe, call Bake and then Read the result by its name.
 */
using System.Runtime.InteropServices;

namespace Vorbelin.Bake.Tests;

/// <summary>A temporary folder in which to write recipes, bake them and read the sounds back.</summary>
sealed class SoundStudio : IDisposable
{
    public static readonly string ShippedRecipes = Path.Combine(Repository(new(AppContext.BaseDirectory)), "content", "sounds");

    readonly string folder = Directory.CreateTempSubdirectory("sounds").FullName;

    public SoundStudio() => Write("instruments", File.ReadAllText(Path.Combine(ShippedRecipes, "instruments.yaml")));

    public string Baked => Path.Combine(folder, "baked", "sounds");

    public string Write(string name, string recipe)
    {
        var file = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "sounds")).FullName, name + ".yaml");
        File.WriteAllText(file, recipe);
        return file;
    }

    public IReadOnlyList<SourceFault> Bake() => Bakery.Bake(folder, Path.Combine(folder, "baked"));

    /// <summary>The channels of a baked sound, with full scale at 1.</summary>
    public double[][] Read(string name)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Baked, name + ".wav"));
        // Checks the fixed WAV header of 44 bytes: the sample rate at byte 24 and the length of
        // the data at byte 40.
        Assert.Equal((32000, bytes.Length - 44), (BitConverter.ToInt32(bytes, 24), BitConverter.ToInt32(bytes, 40)));
        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(44)).ToArray();
        int count = BitConverter.ToInt16(bytes, 22);
        // Channels are interleaved: in stereo, frame 3 of channel 1 is samples[3 * 2 + 1], the
        // eighth value.
        return [.. Enumerable.Range(0, count).Select(channel =>
            Enumerable.Range(0, samples.Length / count).Select(frame => samples[frame * count + channel] / 32768.0).ToArray())];
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Climbs from the test's build folder to the one that holds the solution, so the tests must
    /// run from somewhere below it.
    /// </summary>
    static string Repository(DirectoryInfo place) =>
        File.Exists(Path.Combine(place.FullName, "Vorbelin.slnx")) ? place.FullName : Repository(place.Parent!);
}
