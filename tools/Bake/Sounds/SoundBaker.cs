using System.Collections.Concurrent;

namespace Vorbelin.Bake;

/// <summary>Synthesises every recipe below a folder into a WAV file of the same name.</summary>
static class SoundBaker
{
    const string SharedInstruments = "instruments.yaml";

    public static void Bake(string recipesFolder, string outFolder)
    {
        var shared = Path.Combine(recipesFolder, SharedInstruments);
        var instruments = File.Exists(shared) ? Instrument.ReadAll(RecipeNode.Load(shared)) : [];

        // The long pieces start first and are handed out singly, so that no core is left with several at the end.
        var files = Directory.GetFiles(recipesFolder, "*.yaml", SearchOption.AllDirectories)
            .Where(file => file != shared).OrderByDescending(file => new FileInfo(file).Length);
        Parallel.ForEach(Partitioner.Create(files, EnumerablePartitionerOptions.NoBuffering), file =>
        {
            var channels = Mixdown.Render(new Recipe(RecipeNode.Load(file), instruments));
            var target = Path.Combine(outFolder, Path.ChangeExtension(Path.GetRelativePath(recipesFolder, file), ".wav"));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.WriteAllBytes(target, WavFile.Encode(channels));
        });
    }
}
