namespace Vorbelin.Game;

[Named("firstbankazelena")]
sealed class FirstJarNews : SharedState
{
    [Named("kinect")] public bool Taken { get; set; }
}
