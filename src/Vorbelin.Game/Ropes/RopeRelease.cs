/*
 * Clears the shared state only; the flinging grip notices in its next Frame and does the letting
 * go itself, unparenting and uprighting the character.
 */
namespace Vorbelin.Game;

/// <summary>Opens the flinging grip without a jump.</summary>
sealed class RopeRelease(RopeRelease.Kind kind) : ContactSwitch(kind.Cue)
{
    public sealed record Kind(string Name, Cue Cue) : IKind;

    public static readonly Kind[] Kinds = [new("Ropefalse", Cue.Hits(tag: Tags.Deadly)), new("Ropetrue", Cue.PlayerEnters)];

    protected override void Act()
    {
        var rope = State<RopeState>(RopeGrip.Flinging);
        (rope.IsHanging, rope.RocketLock) = (false, 0);
    }
}
