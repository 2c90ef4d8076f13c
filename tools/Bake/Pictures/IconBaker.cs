namespace Vorbelin.Bake;

/// <summary>Bakes the program's icon: a PNG for the window and for launchers, and an ICO for the Windows executable.</summary>
static class IconBaker
{
    const int HeaderLength = 6, EntryLength = 16;

    static readonly int[] Sides = [16, 24, 32, 48, 64, 256];

    public static void Bake(string source, string outFolder)
    {
        var svg = new SvgFile(source);
        var images = Array.ConvertAll(Sides, side => svg.Paint(side, side).Straightened().AsPng());
        File.WriteAllBytes(Path.Combine(outFolder, "icon.png"), images[^1]);

        using var ico = new BinaryWriter(File.Create(Path.Combine(outFolder, "icon.ico")));
        ico.Write([0, 0, 1, 0, (byte)Sides.Length, 0]);
        var offset = HeaderLength + EntryLength * Sides.Length;
        foreach (var (side, image) in Sides.Zip(images))
        {
            // Width and height, where 0 stands for 256; no palette; one plane of 32 bits a pixel.
            ico.Write([(byte)side, (byte)side, 0, 0, 1, 0, 32, 0]);
            ico.Write(image.Length);
            ico.Write(offset);
            offset += image.Length;
        }
        foreach (var image in images) ico.Write(image);
    }
}
