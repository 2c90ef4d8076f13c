namespace Vorbelin.Game;

/// <summary>Stays on the character while red runs, for ten seconds at most.</summary>
[Named("play")]
sealed class RedAura : Behaviour
{
    Node? target;

    protected override void Start()
    {
        Node.Destroy(afterSeconds: 10);
        target = Stage.NeedTagged(Tags.PlayerAnchor);
    }

    protected override void Frame()
    {
        if (target is not null) Node.Position = target.Position;
        if (State<PowerUp>() is not { IsRunning: true, Colour: JarColour.Red }) Node.Destroy();
    }
}
