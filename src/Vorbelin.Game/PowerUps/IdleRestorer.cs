namespace Vorbelin.Game;

/// <summary>A restorer that was never wired up: it holds an object and leaves it as it is.</summary>
[Named("AddBonusyw1c")]
sealed class IdleRestorer : Behaviour
{
    [Named("gam")] public Node? Held { get; set; }
}
