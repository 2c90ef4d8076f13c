/*
 * Runs a Shake on its own object from Start on, one step a frame.
 */
namespace Vorbelin.Game;

/// <summary>Gives its object one shake that dies out.</summary>
[Named("Shk")]
sealed class FadingShake : Behaviour
{
    [Named("coef_shake_intensity")] public float Intensity { get; set; } = 0.3f;
    [Named("shake_decay")] public float Decay { get; set; } = Shake.UsualDecay;

    Shake? shake;

    /// <summary>
    /// The new shake takes the present pose as its centre, so a restart in mid-shake keeps the jolt
    /// of that moment.
    /// </summary>
    [Named("Shake")] public void Restart() => shake = new(Node, Intensity, Decay);

    protected override void Start() => Restart();

    protected override void Frame() => shake?.Step(Dice);
}
