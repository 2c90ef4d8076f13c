/*
 * Opens a stereo float stream whose callback, Feed, pulls frames from the mixer on the device's
 * thread, while Play hands it the events of each tick. If audio cannot be opened, stream stays
 * null and Play drops its events. Clips are opened at first use and kept until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vorbelin.Desktop;

/// <summary>Feeds the sound device from a mixer. Without a device it does nothing.</summary>
sealed unsafe class Speaker : IDisposable
{
    readonly string folder;
    readonly Mixer mixer;
    readonly GCHandle mixerHandle;
    readonly SDL_AudioStream* stream;
    readonly Dictionary<Sound, Clip> clips = [];

    public Speaker(string folder)
    {
        this.folder = folder;
        mixer = new(ClipOf);
        // Native code cannot hold a managed reference, so the callback gets this handle, which
        // also keeps the mixer alive.
        mixerHandle = GCHandle.Alloc(mixer);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.Rate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        if (stream is not null) SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>A paused speaker holds every sound where it stands, the music too.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            if (stream is null) return;
            if (value) SDL_PauseAudioStreamDevice(stream);
            else SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Play(IReadOnlyList<SoundEvent> eventsOfATick)
    {
        if (stream is not null) mixer.Apply(eventsOfATick);
    }

    public void Dispose()
    {
        // The stream goes first, because Feed uses the handle and the clips until then.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
        foreach (var clip in clips.Values) clip.Dispose();
    }

    Clip ClipOf(Sound sound) =>
        clips.GetValueOrDefault(sound) ?? (clips[sound] = new(File.OpenRead(Path.Combine(folder, $"{sound.Name}.wav"))));

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Chunk = 256;
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var frames = stackalloc Vector2[Chunk];
        // Whole chunks of 2048 bytes are put, so a request for 3000 yields 4096 and the surplus
        // waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= Chunk * sizeof(Vector2))
        {
            mixer.Fill(new(frames, Chunk));
            SDL_PutAudioStreamData(stream, (nint)frames, Chunk * sizeof(Vector2));
        }
    }
}
