namespace Vorbelin.Game;

/// <summary>Holds the main camera to the shape of a phone, upright or on its side.</summary>
[Named("screenjava")]
sealed class PhoneAspect : Behaviour
{
    public const float Wide = 1.7777778f;

    protected override void Frame() => Camera.Aspect = Screen.Orientation == Orientation.Portrait ? 1082f / 1920 : Wide;
}
