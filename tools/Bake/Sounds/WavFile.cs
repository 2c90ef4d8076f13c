/*
 * Turns channels of float samples into the bytes of a complete WAV file. The samples are
 * interleaved and scaled first, because the header that goes before them has to state their
 * length.
 */
using System.Runtime.InteropServices;

namespace Vorbelin.Bake;

static class WavFile
{
    /// <summary>Encodes the channels as 16-bit PCM.</summary>
    public static byte[] Encode(float[][] channels)
    {
        // The first channel sets the length for all of them.
        var samples = new short[channels.Length * channels[0].Length];
        for (var channel = 0; channel < channels.Length; channel++)
            for (var frame = 0; frame < channels[0].Length; frame++)
                samples[frame * channels.Length + channel] = (short)MathF.Round(channels[channel][frame] * short.MaxValue);
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        var frameSize = channels.Length * sizeof(short);

        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 36 more of header, then the samples. Two stereo
        // frames take 8, giving 44.
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels.Length);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return bytes.ToArray();
    }
}
