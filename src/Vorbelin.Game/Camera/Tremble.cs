namespace Vorbelin.Game;

/// <summary>Trembles for as long as it is enabled, and wanders as it does.</summary>
[Named("Shakecamera")]
sealed class Tremble : Behaviour
{
    protected override void Frame() => new Shake(Node).Step(Dice);
}
