namespace Vorbelin.Game;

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
