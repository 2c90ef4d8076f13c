namespace Vorbelin.Game;

/// <summary>Writes the stored score to the log.</summary>
[Named("Scr")]
sealed class ScorePrinter : Behaviour
{
    protected override void Start() => Log($"{Save.GetFloat("Player Score")}");
}
