namespace Vorbelin.Platform;

/// <summary>
/// States, each playing one clip, and the bools that lead from one to another; bound to the objects that they move.
/// </summary>
public sealed class Animation
{
    internal Animation(StateMachine machine, Node[] targets, Actions[] events) =>
        (Machine, Targets, Events) = (machine, targets, events);

    internal StateMachine Machine { get; }

    /// <summary>The object of each channel.</summary>
    internal Node[] Targets { get; }

    internal Actions[] Events { get; }
}

/// <summary>The first clip is the one that it starts in. Each channel is one property of one object.</summary>
sealed record StateMachine(string[] Bools, Property[] Channels, Clip[] Clips, Transition[] FromAnywhere);

sealed record Clip(
    string Name, float Length, bool Loops, Track[] Tracks, (float Time, int Event)[] Events, Transition[] Exits, int Next);

/// <summary>Leads to a clip while the bool, also known by its place among the machine's bools, is as wanted.</summary>
readonly record struct Transition(string Bool, int BoolIndex, bool When, int Clip);

/// <summary>Positions and angles are added to those that the scene gives the object, and scales multiply its own.</summary>
enum Property { X, Y, Angle, Scale, ScaleX, ScaleY, Opacity, Tint, Active }

/// <summary>A track with no key at time 0 sets out from wherever its channel was when the clip began.</summary>
sealed record Track(int Channel, Keyframe[] Keys)
{
    public Vector4 At(float time, Vector4 entered)
    {
        time = float.Max(time, 0);
        var (since, from) = (0f, entered);
        foreach (var key in Keys)
        {
            if (time < key.Time) return Vector4.Lerp(from, key.Value, key.Ease.At((time - since) / (key.Time - since)));
            (since, from) = (key.Time, key.Value);
        }
        return from;
    }
}

/// <summary>The ease is that of the way to this key.</summary>
readonly record struct Keyframe(float Time, Vector4 Value, Ease Ease);
