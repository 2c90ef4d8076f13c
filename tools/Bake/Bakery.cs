/*
 * Sorts the sources into batches, one for each output folder, and runs in parallel those whose
 * stamp no longer matches. Bake first collects the font, sounds, icon and atlas batches, then
 * removes the folders of atlases that are gone, and then lets Refresh compare fingerprints and
 * refill. Faults in the sources are gathered and returned, so one bad file does not stop the other
 * batches. Any other exception ends the bake.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Vorbelin.Bake;

/// <summary>Brings the baked folder up to date, making again only the folders whose sources have changed.</summary>
static class Bakery
{
    const string Stamp = "sources.stamp";

    /// <summary>A folder of the output, the files it is made from, and how to fill it.</summary>
    sealed record Batch(string Folder, string[] Sources, Action<string> Fill);

    public static IReadOnlyList<SourceFault> Bake(string content, string output)
    {
        var (art, sounds) = (Path.Combine(content, "art"), Path.Combine(content, "sounds"));
        var faults = new ConcurrentBag<SourceFault>();
        // The font has no source files here, so its fingerprint changes only with the tool itself.
        List<Batch> batches = [new("font", [], FontBaker.Bake)];
        if (Files(sounds, "*.yaml") is [_, ..] recipes)
            batches.Add(new("sounds", recipes, folder => SoundBaker.Bake(sounds, folder)));
        if (Path.Combine(art, "ui", "icon.svg") is var icon && File.Exists(icon))
            batches.Add(new("icon", [icon], folder => IconBaker.Bake(icon, folder)));

        foreach (var atlas in Files(art, "*.svg").GroupBy(file => AtlasOf(PictureBaker.NameOf(art, file))))
        {
            var files = atlas.ToArray();
            // Loose pictures share the null key and get one fault, at the first of them.
            if (atlas.Key is null) faults.Add(new(files[0], 1, "a picture belongs in a folder, which names its atlas"));
            else batches.Add(new(Path.Combine("art", atlas.Key), files, folder => PictureBaker.Bake(art, files, folder)));
        }

        RemoveOthers(output, batches);
        Parallel.ForEach(batches, batch =>
        {
            try
            {
                Refresh(batch, Path.Combine(output, batch.Folder));
            }
            catch (Exception thrown) when (Causes(thrown).All(cause => cause is SourceFault))
            {
                foreach (var cause in Causes(thrown)) faults.Add((SourceFault)cause);
            }
        });
        // Batches finish in any order, so sorting keeps the list the same from run to run.
        return [.. faults.OrderBy(fault => fault.Message, StringComparer.Ordinal)];
    }

    /// <summary>
    /// "ui/buttons/play" gives "ui", and "logo", which has no folder, gives null.
    /// </summary>
    static string? AtlasOf(string picture) => picture.Split('/') is [var top, _, ..] ? top : null;

    static void Refresh(Batch batch, string folder)
    {
        var (stamp, fingerprint) = (Path.Combine(folder, Stamp), Fingerprint(batch.Sources));
        if (File.Exists(stamp) && File.ReadAllText(stamp) == fingerprint) return;

        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        batch.Fill(folder);
        // Written last: if filling throws, the folder has no stamp and is made again next time.
        // The fingerprint was taken before filling, so a source edited meanwhile no longer matches
        // it.
        File.WriteAllText(stamp, fingerprint);
    }

    static void RemoveOthers(string output, List<Batch> batches)
    {
        // Creates the folder if it is missing, since listing it would otherwise throw on a first
        // run.
        var art = Directory.CreateDirectory(Path.Combine(output, "art"));
        foreach (var folder in art.GetDirectories())
            if (!batches.Exists(batch => batch.Folder == Path.Combine(art.Name, folder.Name))) folder.Delete(recursive: true);
    }

    static string Fingerprint(string[] sources)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // The module's id changes when the tool is built from changed code, which makes every
        // batch stale.
        hash.AppendData(typeof(Bakery).Module.ModuleVersionId.ToByteArray());
        foreach (var source in sources)
        {
            // The path counts as well as the content, so a renamed picture is baked again under
            // its new name.
            hash.AppendData(Encoding.UTF8.GetBytes(source));
            hash.AppendData(File.ReadAllBytes(source));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    static string[] Files(string folder, string pattern) => Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>
    /// Flattened because a baker may throw an aggregate of its own, as PictureBaker does.
    /// </summary>
    static IEnumerable<Exception> Causes(Exception thrown) =>
        thrown is AggregateException several ? several.Flatten().InnerExceptions : [thrown];
}
