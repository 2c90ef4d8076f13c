namespace Vorbelin.Game;

/// <summary>Holds the main camera to the shape of a phone, upright or on its side.</summary>
[Named("screenjava")]
sealed class PhoneAspect : Behaviour
{
    public const float Wide = 1.7777778f;

    protected override void Frame() => Camera.Aspect = Screen.Orientation == Orientation.Portrait ? 1082f / 1920 : Wide;
}

[Named("Screenaspest")]
sealed class PortraitLock : Behaviour
{
    protected override void Frame() => Screen.Orientation = Orientation.Portrait;
}

[Named("Screenaspest1")]
sealed class LandscapeTurn : Behaviour
{
    protected override void Start() => (Camera.Aspect, Screen.Orientation) = (PhoneAspect.Wide, Orientation.Landscape);
}

/// <summary>Narrows its camera's viewport to an upright 9:16 band in the middle of the screen.</summary>
[Named("uisize")]
sealed class PortraitBand : Behaviour
{
    protected override void Start()
    {
        var excess = (float)Screen.Width / Screen.Height / 0.5625f;
        Node.Get<Camera>().Viewport = excess < 1
            ? new(0, (1 - excess) * 0.5f, 1, excess)
            : new((1 - 1 / excess) * 0.5f, 0, 1 / excess, 1);
    }
}
