namespace Vorbelin.Game;

/// <summary>Stays or goes, as the scene says.</summary>
[Named("blood")]
sealed class Stain : Behaviour
{
    [Named("coli")] public bool IsWiped { get; set; }

    protected override void Frame()
    {
        if (IsWiped) Node.Destroy();
    }
}
