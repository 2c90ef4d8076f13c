using System.Runtime.InteropServices;

namespace Vorbelin.Desktop;

/// <summary>A baked sound, read a piece at a time as it plays: a whole tune would take 10 MB of memory.</summary>
sealed class Clip : IDisposable
{
    // Every baked file has this same header, and 16-bit samples at the mixer's rate.
    const int ChannelsAt = 22, HeaderLength = 44;
    const int FramesInAPiece = 8192;

    readonly Stream wav;
    readonly int channels;
    readonly short[] piece;
    int pieceStart;

    public Clip(Stream wav)
    {
        this.wav = wav;
        wav.Position = ChannelsAt;
        channels = wav.ReadByte() == 2 ? 2 : 1;
        Frames = (int)((wav.Length - HeaderLength) / sizeof(short) / channels);
        piece = new short[FramesInAPiece * channels];
        ReadPiece(0);
    }

    public int Frames { get; }

    /// <summary>The left and right levels of a frame.</summary>
    public Vector2 this[int frame]
    {
        get
        {
            if (frame < pieceStart || frame >= pieceStart + FramesInAPiece) ReadPiece(frame);
            var at = (frame - pieceStart) * channels;
            return new Vector2(piece[at], piece[at + channels - 1]) / -short.MinValue;
        }
    }

    public void Dispose() => wav.Dispose();

    void ReadPiece(int start)
    {
        var bytes = MemoryMarshal.AsBytes(piece.AsSpan());
        pieceStart = start;
        wav.Position = HeaderLength + start * channels * sizeof(short);
        wav.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
    }
}
