namespace Vorbelin.Game;

/// <summary>A stone that hangs still until the boulder shakes it free, and then falls.</summary>
[Named("Nextskamenup")]
sealed class LooseStone : Behaviour
{
    protected override void Frame()
    {
        if (!State<Rockfall>().StonesLoose) return;

        var body = Node.Get<Body>();
        (body.IsKinematic, body.IsSimulated) = (false, true);
    }
}
