namespace Vorbelin.Platform;

/// <summary>Plays one clip at a time, once or in a loop. It falls silent when it is switched off or removed.</summary>
public sealed class SoundSource : Motion
{
    bool startsNow;
    bool held;

    [Named("clip")] public Sound? Clip { get; set; }
    [Named("loop")] public bool Loops { get; set; }

    /// <summary>
    /// Whether it plays by itself whenever it comes alive. Unless it loops, the clip then always runs to its end.
    /// </summary>
    [Named("autoplay")] public bool PlaysItself { get; set; }

    /// <summary>Whether a loop goes on while time stands still, as music does. Any other waits in silence.</summary>
    [Named("realTime")] public bool IgnoresPause { get; init; }

    [Named("volume")] public float Volume { get; set => field = Adjusted(value, Pitch).Volume; } = 1;
    [Named("pitch")] public float Pitch { get; set => field = Adjusted(Volume, value).Pitch; } = 1;

    /// <summary>If given, a clip played once fades with its distance from the camera, and is silent this far away.</summary>
    [Named("carries")] public float Carries { get; init; }

    /// <summary>Started, and not stopped since.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// The share of its volume that reaches the camera: all of it for the first half of the way that it carries.
    /// </summary>
    internal float Audibility => Carries > 0 && Simulation.Stage.MainCamera is { } camera
        ? float.Clamp(2 - 2 * Vector2.Distance(camera.Node.Place, Node.Place) / Carries, 0, 1)
        : 1;

    public void Play()
    {
        if (Clip is null || !IsLive) return;
        (IsPlaying, held) = (true, false);
        Simulation.Emit(new(Loops ? SoundAction.Loop : SoundAction.Play, Serial, Clip, Volume, Pitch));
    }

    public void Stop()
    {
        if (IsPlaying) Simulation.Emit(new(SoundAction.Stop, Serial));
        IsPlaying = false;
    }

    internal override void Advance()
    {
        if (startsNow && Loops) Play();
        else if (startsNow) Simulation.PlayOnce(Clip, Node);
        startsNow = false;

        var holds = IsPlaying && Loops && !IgnoresPause && Simulation.Clock.Scale == 0;
        if (holds == held) return;
        held = holds;
        if (IsPlaying) Adjust(Volume, Pitch);
    }

    // It waits for the tick's end, by when a start may have switched it off again.
    private protected override void CameAlive() => startsNow = PlaysItself;

    private protected override void WentStill() => Stop();

    (float Volume, float Pitch) Adjusted(float volume, float pitch)
    {
        if (IsPlaying && (volume, pitch) != (Volume, Pitch)) Adjust(volume, pitch);
        return (volume, pitch);
    }

    void Adjust(float volume, float pitch) => Simulation.Emit(new(SoundAction.Adjust, Serial, Clip, held ? 0 : volume, pitch));
}
