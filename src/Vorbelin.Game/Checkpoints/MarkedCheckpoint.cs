namespace Vorbelin.Game;

/// <summary>Moves up to two respawn points, and a marker light, to places of their own when the character passes.</summary>
[Named("check")]
sealed class MarkedCheckpoint() : ContactSwitch(Cue.PlayerEnters)
{
    const string PassedKey = "Cam";

    [Named("SpawnPoint")] public required Node RespawnPoint { get; set; }
    [Named("chekPoint")] public required Node Place { get; set; }
    [Named("SpawnPoint2")] public Node? SecondRespawnPoint { get; set; }
    [Named("chekPoint2")] public Node? SecondPlace { get; set; }
    [Named("lightPoint2")] public Node? Marker { get; set; }
    [Named("cheklight2")] public Node? MarkerPlace { get; set; }

    protected override void Act()
    {
        Marker?.Position = Need(MarkerPlace, "cheklight2").Position;
        Save.Set(PassedKey, 1);
        RespawnPoint.Position = Place.Position;
        SecondRespawnPoint?.Position = Need(SecondPlace, "chekPoint2").Position;
    }
}
