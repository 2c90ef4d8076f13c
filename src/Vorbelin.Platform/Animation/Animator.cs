namespace Vorbelin.Platform;

/// <summary>Plays an animation, steered by its bools. It starts over whenever it comes alive, and keeps its bools.</summary>
public sealed class Animator : Motion
{
    ulong bools;
    Channel[]? channels;
    Clip clip = null!;
    float time;
    int nextEvent;
    bool settled;

    [Named("play")] public required Animation Animation { get; init; }
    [Named("speed")] public float Speed { get; set; } = 1;

    /// <summary>Seconds into the first clip at which it starts, so that neighbours do not move in step.</summary>
    [Named("offset")] public float Offset { get; init; }

    /// <summary>Whether it goes on while time stands still, as the pause panel must.</summary>
    [Named("realTime")] public bool IgnoresPause { get; init; }

    /// <summary>Another animator whose bools steer this one, so that one bool can move many objects.</summary>
    [Named("follows")] public Animator? Leader { get; init => field = value?.Follows(this) == true ? null : value; }

    /// <summary>The name of the clip that is playing.</summary>
    public string State => (clip ?? Animation.Machine.Clips[0]).Name;

    public bool Has(string name) => IndexOf(name) >= 0;

    public bool Get(string name) => Leader?.Get(name) ?? (IndexOf(name) is >= 0 and var index && IsOn(index));

    public void Set(string name, bool on)
    {
        if (IndexOf(name) is >= 0 and var index) bools = on ? bools | 1ul << index : bools & ~(1ul << index);
        else Simulation.Fault($"{Node.Path}: the animator has no parameter \"{name}\"");
    }

    /// <summary>Plays the clip of this name, unless it is playing already.</summary>
    public void Play(string name)
    {
        var wanted = Array.Find(Animation.Machine.Clips, other => other.Name == name);
        if (wanted is null) Simulation.Fault($"{Node.Path}: the animator has no clip \"{name}\"");
        else if (IsLive && (wanted != clip || settled)) Enter(wanted);
    }

    /// <summary>The local pose that an object will have some seconds from now, if no bool changes meanwhile.</summary>
    public Pose Foresee(Node target, Pose pose, float seconds)
    {
        if (!IsLive) return pose;

        var (later, at) = (clip, time + seconds * Speed);
        while (!later.Loops && later is { Next: >= 0, Length: > 0 } && at > later.Length)
            (later, at) = (Animation.Machine.Clips[later.Next], at - later.Length);

        foreach (var track in later.Tracks)
        {
            var channel = channels![track.Channel];
            if (channel.Target == target)
                pose = channel.Posed(pose, track.At(later.Loops ? at % later.Length : at, channel.Entered).X);
        }
        return pose;
    }

    /// <summary>Whether any of its clips moves this object.</summary>
    public bool Moves(Node target) =>
        Animation.Targets.Zip(Animation.Machine.Channels).Any(pair => pair.First == target && pair.Second < Property.Opacity);

    internal override void Advance()
    {
        if ((Taken(Animation.Machine.FromAnywhere) ?? Taken(clip.Exits)) is { } next) Enter(next);
        if (settled) return;

        time += (IgnoresPause ? Clock.Step : Simulation.Clock.Delta) * Speed;
        RunEvents();
        if (clip.Loops && time >= clip.Length) (time, nextEvent) = (time % clip.Length, 0);
        Show();
        if (clip.Loops || time < clip.Length) return;

        if (clip.Next >= 0) Enter(Animation.Machine.Clips[clip.Next], time - clip.Length);
        else settled = true;
    }

    private protected override void CameAlive()
    {
        channels ??= [.. Animation.Targets.Zip(Animation.Machine.Channels, (target, property) => new Channel(target, property))];
        Enter(Animation.Machine.Clips[0], Offset);
        if (clip.Loops) time %= clip.Length;
        Show();
        foreach (var channel in channels) channel.Target.ForgetEarlierPose();
    }

    bool Follows(Animator other) => this == other || Leader?.Follows(other) == true;

    int IndexOf(string name) => Array.IndexOf(Animation.Machine.Bools, name);

    bool IsOn(int index) => (bools >> index & 1) != 0;

    Clip? Taken(Transition[] transitions)
    {
        foreach (var transition in transitions)
            if ((Leader?.Get(transition.Bool) ?? IsOn(transition.BoolIndex)) == transition.When)
                return Animation.Machine.Clips[transition.Clip] is var to && to != clip ? to : null;
        return null;
    }

    void Enter(Clip next, float at = 0)
    {
        (clip, time, nextEvent, settled) = (next, at, 0, false);
        foreach (var channel in channels!) channel.Entered = channel.Value;
    }

    void RunEvents()
    {
        while (nextEvent < clip.Events.Length && clip.Events[nextEvent].Time <= time)
        {
            Animation.Events[clip.Events[nextEvent++].Event].Run();

            // An event that starts the animator over would otherwise be met again without end.
            if (nextEvent == 0) return;
        }
    }

    void Show()
    {
        foreach (var track in clip.Tracks)
        {
            var channel = channels![track.Channel];
            channel.Show(track.At(time, channel.Entered));
        }
    }
}
