using System.Reflection;

namespace Vorbelin.Bake;

/// <summary>The typeface comes from a NuGet package, which keeps its faces in one indexed resource of an assembly.</summary>
static class InterPackage
{
    public static byte[] ReadFace(string fileName)
    {
        var package = Assembly.Load(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Inter.bin")));
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        var endOfIndex = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // the version of the index

        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (Path.GetFileName(path) != fileName) continue;

            reader.BaseStream.Position = endOfIndex + offset;
            return reader.ReadBytes(size);
        }

        throw new FileNotFoundException("The font package lacks a face.", fileName);
    }
}
