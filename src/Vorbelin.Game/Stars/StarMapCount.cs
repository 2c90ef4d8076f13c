namespace Vorbelin.Game;

/// <summary>The icons that the star map last lit. The star total starts from here in a save that has none.</summary>
[Named("Starslvl")]
sealed class StarMapCount : SharedState
{
    [Named("Starsall")] public int Stars { get; set; }
}
