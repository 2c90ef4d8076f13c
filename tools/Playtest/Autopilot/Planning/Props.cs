namespace Vorbelin.Playtesting;

/// <summary>What a player learns about the things that catch the character or throw it about.</summary>
static class Props
{
    public static bool SendsBack(Node node) => node.Maybe<RespawnZone>() is not null;

    /// <summary>The force of a blast pad for each unit that the character is away from its middle.</summary>
    public static Vector2 BlastOf(Node node, Node character) =>
        node.Maybe<BlastPad>() is { } pad && BlastPad.Kinds.Named(pad.ClassName) is var kind && kind.Target.IsAbout(character)
            ? new(kind.Strength / 10, kind.Strength * 10)
            : default;

    public static bool IsRope(Node node, Node character) => node.Maybe<Hinge>() is { IsLive: true }
        && Array.Exists(RopeGrip.Kinds, kind => kind.LinkTag == node.Tag && character.BehaviourNamed(kind.Name) is RopeGrip { Enabled: true });

    /// <summary>The link that the character hangs on, and the force with which a press throws it off.</summary>
    public static (Node Link, Vector2 Force)? GripOf(Playtest playtest, Node character)
    {
        foreach (var kind in RopeGrip.Kinds)
            if (playtest.State<RopeState>(kind) is { IsHanging: true, Link: { } link }
                && character.BehaviourNamed(kind.Name) is RopeGrip grip)
                return (link, new(grip.ForceRight, grip.ForceUp));
        return null;
    }
}
