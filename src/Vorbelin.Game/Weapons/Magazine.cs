namespace Vorbelin.Game;

/// <summary>The one magazine that all guns of a make draw on.</summary>
abstract class Magazine : SharedState
{
    [Named("AmmoLeft")] public float Rounds { get; set; }
    [Named("ReloadTTime")] public float ReloadSeconds { get; set; }
    [Named("Reloading", "IsReloading")] public bool IsReloading { get; set; }
}
