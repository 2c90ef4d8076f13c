namespace Vorbelin.Game;

/// <summary>The number on the plain lives label, which has nothing to do with the lives in the wallet.</summary>
[Named("hearts")]
sealed class LabelledLives : SharedState
{
    [Named("Heart")] public int Count { get; set; } = 10;
}
