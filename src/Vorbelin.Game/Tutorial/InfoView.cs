namespace Vorbelin.Game;

/// <summary>Opens the practice room's notes and draws the camera back to show the whole room.</summary>
[Named("infosystem")]
sealed class InfoView : Behaviour
{
    static readonly Tap Press = Tap.PressOn("Info");
    static readonly CameraChange WholeRoom = new(Y: Axis.PinnedAt(14.6f), Zoom: 15);

    [Named("anim")] public required Animator Shutters { get; set; }
    [Named("anim2")] public required Animator Notes { get; set; }

    protected override void Frame()
    {
        if (!Press.Fires(Simulation)) return;
        Shutters.Set("Gates1", true);
        Notes.Set("Info", true);
        State<CameraSettings>(CameraRig.Practice).Apply(WholeRoom);
    }
}
