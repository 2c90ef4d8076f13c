namespace Vorbelin.Game;

/// <summary>What the rolling stones of a level have set off so far.</summary>
[ResetsOnLoad]
sealed class Rockfall : SharedState
{
    [Named("kamenfi.trus")] public bool BarrierBroken { get; set; }
    [Named("Nextskamenup.trues")] public bool StonesLoose { get; set; }
}

/// <summary>Gives way to its stone, and takes the <see cref="BarrierPiece"/>s with it.</summary>
[Named("kamenfi")]
sealed class Barrier() : ContactSwitch(Cue.Hits(name: "P3"))
{
    protected override void Act()
    {
        Node.Get<Collider>().IsTrigger = true;
        State<Rockfall>().BarrierBroken = true;
    }
}

[Named("des")]
sealed class BarrierPiece : Behaviour
{
    protected override void Frame()
    {
        if (State<Rockfall>().BarrierBroken) Node.Destroy();
    }
}

/// <summary>Shakes the <see cref="LooseStone"/>s free when the boulder runs into it.</summary>
[Named("Nextskamen1")]
sealed class BoulderStop() : ContactSwitch(Cue.Hits(name: Names.Boulder))
{
    protected override void Act() => State<Rockfall>().StonesLoose = true;
}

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
