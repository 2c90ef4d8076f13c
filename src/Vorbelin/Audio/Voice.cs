namespace Vorbelin.Desktop;

/// <summary>One playing of a clip.</summary>
sealed class Voice(SoundEvent start, Clip clip)
{
    /// <summary>The most that the gain moves in a frame: a jump would click. Full volume takes 5 ms.</summary>
    const float GainStep = 200f / Mixer.Rate;

    double position;
    float gain, volume, pitch;

    public SoundEvent Start => start;

    /// <summary>The last tick on which the game asked for this sound to start.</summary>
    public long AskedAt { get; set; }

    public bool Stopping { get; private set; }

    public bool Finished => position >= clip.Frames || (Stopping && gain == 0);

    public void Adjust(SoundEvent to) => (volume, pitch) = (Within(to.Volume, 1), Within(to.Pitch, 8));

    public void Stop() => (Stopping, volume) = (true, 0);

    public void AddTo(Span<Vector2> frames)
    {
        var loops = start.Action == SoundAction.Loop;
        for (var at = 0; at < frames.Length && !Finished; at++)
        {
            var frame = (int)position;
            var here = clip[frame];
            var next = frame + 1 < clip.Frames ? clip[frame + 1] : loops ? clip[0] : Vector2.Zero;

            // At a standstill the clip would be a steady pressure on the loudspeaker.
            gain += Math.Clamp((pitch > 0 ? volume : 0) - gain, -GainStep, GainStep);
            frames[at] += gain * Vector2.Lerp(here, next, (float)(position - frame));
            position += pitch;
            if (loops && position >= clip.Frames) position %= clip.Frames;
        }
    }

    static float Within(float value, float most) => value > 0 ? Math.Min(value, most) : 0;
}
