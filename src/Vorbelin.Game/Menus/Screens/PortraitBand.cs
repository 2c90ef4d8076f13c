namespace Vorbelin.Game;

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
