namespace Vorbelin.Game;

/// <summary>Turns a piece of the train over, lets its load go, and has the camera look ahead.</summary>
[Named("Nextsnlvl346")]
sealed class TrainTipper() : ContactSwitch(Cue.PlayerEnters)
{
    [Named("animturn")] public required Animator Turned { get; set; }
    [Named("box")] public required PolygonCollider Outline { get; set; }
    [Named("boxw")] public required Body Load { get; set; }

    protected override void Act()
    {
        Turned.Set("turn", true);
        State<CameraSettings>(CameraRig.Train).Offset = new(5, 5);
        Outline.IsTrigger = false;
        (Load.IsKinematic, Load.IsSimulated) = (false, true);
    }
}
