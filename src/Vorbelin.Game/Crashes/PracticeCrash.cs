namespace Vorbelin.Game;

/// <summary>Costs nothing and shows nothing: the character is back at the last checkpoint at once.</summary>
[Named("dest6")]
sealed class PracticeCrash : CrashHandler
{
    [Named("spawnPoint")] public required Node Character { get; set; }
    [Named("spawnPoint2")] public required Node RespawnPoint { get; set; }

    protected override void Crash() => Character.PutAt(RespawnPoint.Place);
}
