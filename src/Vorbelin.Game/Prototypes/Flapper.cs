namespace Vorbelin.Game;

/// <summary>Flaps upward for as long as the pointer is down, with a rest after each flap. It needs no ground.</summary>
[Named("CameraControll")]
sealed class Flapper : Behaviour
{
    const int RestFrames = 50;

    [Named("jumpspeed")] public int Speed { get; set; } = 15;
    [Named("jump")] public bool IsReady { get; set; } = true;

    int rested;

    protected override void Frame()
    {
        if (!IsReady && ++rested == RestFrames) (rested, IsReady) = (0, true);
        if (!IsReady || !Input.IsHeld(Control.Pointer)) return;

        var body = Node.Get<Body>();
        (body.Velocity, IsReady) = (body.Velocity with { Y = Speed }, false);
    }
}
