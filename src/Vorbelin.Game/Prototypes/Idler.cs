namespace Vorbelin.Game;

/// <summary>Keeps its idle clip playing.</summary>
[Named("animTest")]
sealed class Idler : Behaviour
{
    protected override void Frame() => Node.Get<Animator>().Play("Idle");
}
