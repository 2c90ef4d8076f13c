/*
 * Rewrites the label on every frame, so other text does not last.
 */
namespace Vorbelin.Game;

/// <summary>Shows a 2.</summary>
[Named("jjv")]
sealed class FixedNumber : Behaviour
{
    [Named("guitexty3")] public required Text Label { get; set; }

    protected override void Frame() => Label.Show(2);
}
