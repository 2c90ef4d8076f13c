namespace Vorbelin.Platform;

/// <summary>A baked sound, named by its recipe's path below content/sounds without the ending.</summary>
public sealed record Sound(string Name);

/// <summary>Something for the host's mixer to do. Each sound source has a channel of its own.</summary>
public readonly record struct SoundEvent(SoundAction Action, int Channel, Sound? Sound = null, float Volume = 1, float Pitch = 1);

public enum SoundAction
{
    /// <summary>Plays a sound to its end beside whatever else is playing, even if its source is gone by then.</summary>
    PlayOnce,

    /// <summary>Plays a sound once in place of what the channel was playing.</summary>
    Play,

    /// <summary>Plays a sound over and over in place of what the channel was playing.</summary>
    Loop,

    /// <summary>Gives what the channel is playing a new volume and pitch.</summary>
    Adjust,

    Stop,
}
