namespace Vorbelin.Desktop;

/// <summary>Turns sound events, from the game's thread, into stereo frames for the sound device's thread.</summary>
sealed class Mixer(Func<Sound, Clip> clipOf)
{
    public const int Rate = 32_000;

    const int MostVoicesOfOneSound = 3;

    /// <summary>Leaves room for the overshoot of the conversion to the device's rate.</summary>
    const float Ceiling = 0.9f;

    /// <summary>The share of the way back to full volume that the limiter goes in a frame.</summary>
    const float Recovery = 5f / Rate;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();
    long tick;
    float limiter = 1;

    /// <summary>Takes the events of one tick. Call it on every tick, also with none.</summary>
    public void Apply(IReadOnlyList<SoundEvent> events)
    {
        tick++;
        for (var at = 0; at < events.Count; at++)
        {
            // The device's thread must not wait for a file to be opened.
            var clip = events[at] is { Action: not SoundAction.Stop, Sound: { } sound } ? clipOf(sound) : null;
            lock (gate) Apply(events[at], clip);
        }
    }

    public void Fill(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.AddTo(frames);
            voices.RemoveAll(voice => voice.Finished);
        }

        foreach (ref var frame in frames)
        {
            limiter = Math.Min(limiter + (1 - limiter) * Recovery, Ceiling / Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            frame *= limiter;
        }
    }

    void Apply(SoundEvent asked, Clip? clip)
    {
        var once = asked.Action == SoundAction.PlayOnce;
        var rivals = voices.FindAll(voice => !voice.Stopping && (voice.Start.Action == SoundAction.PlayOnce
            ? once && voice.Start.Sound == asked.Sound
            : !once && voice.Start.Channel == asked.Channel));

        if (asked.Action == SoundAction.Adjust) rivals.ForEach(voice => voice.Adjust(asked));
        else if (clip is null) rivals.ForEach(voice => voice.Stop());
        else if (rivals is [.., var last] && last.AskedAt >= tick - 1
                 && last.Start.Action == asked.Action && last.Start.Sound == asked.Sound)
        {
            // Started on tick after tick, a sound plays through to its end before it begins again.
            last.AskedAt = tick;
            if (!once) last.Adjust(asked);
        }
        else
        {
            if (rivals.Count >= (once ? MostVoicesOfOneSound : 1)) rivals[0].Stop();
            voices.Add(new(asked, clip) { AskedAt = tick });
            voices[^1].Adjust(asked);
        }
    }
}
