namespace Vorbelin.Game;

/// <summary>The coins of a level that were touched since it last started.</summary>
sealed class TouchedCoins(PickupRecorder.Kind recorder) : SharedState
{
    public bool[] Touched { get; } = new bool[recorder.Level.Coins];

    [NamedBy(nameof(PickupRecorder.Kind.FlagNames))] public int[] Flags => Array.ConvertAll(Touched, touched => touched ? 1 : 0);
}
