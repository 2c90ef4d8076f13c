/*
 * Bends the share of the way between two keys, 0 to 1, into the blend weight that Track.At uses.
 */
namespace Vorbelin.Platform;

enum Ease { Smooth, Linear, In, Out, Back, Bounce, Elastic, Step }

static class Eases
{
    /// <summary>
    /// Back overshoots, to about 1.05 at 0.8; Step stays 0, so the old value holds until the key's
    /// time.
    /// </summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Back => 1 + (t - 1) * (t - 1) * (2.7f * t - 1),
        Ease.Bounce => t < 0.5f ? 4 * t * t : 1 - 0.3f * (1 - t) * float.Abs(float.SinPi(4 * t)),
        Ease.Elastic => 1 - (1 - t) * (1 - t) * (1 - t) * float.CosPi(5 * t),
        Ease.Step => 0,
        _ => t,
    };
}
