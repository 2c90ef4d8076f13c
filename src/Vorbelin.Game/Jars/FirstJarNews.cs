namespace Vorbelin.Game;

/// <summary>Whether the first jar has been taken, and time stopped for its lesson.</summary>
[Named("firstbankazelena")]
sealed class FirstJarNews : SharedState
{
    [Named("kinect")] public bool Taken { get; set; }
}
