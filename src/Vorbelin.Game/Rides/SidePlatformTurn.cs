namespace Vorbelin.Game;

/// <summary>Sends the side platform off sideways, and frees the camera to follow it.</summary>
[Named("Nextsnlvl386")]
sealed class SidePlatformTurn : RidePart
{
    [Named("script")] public required SidePlatform Platform { get; set; }

    protected override void Touched(Node other)
    {
        if (other.Tag != Tags.Player) return;
        State<CameraSettings>(CameraRig.Rocket).PinsX = false;
        Ride.SidePlatformSlides = true;
        Ride.Changes.Enable(Platform, true);
    }
}
