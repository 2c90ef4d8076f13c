/*
 * Lets one class without any contact or frame handling answer to many behaviour names, each
 * wrapped in a Kind.
 */
namespace Vorbelin.Game;

/// <summary>The behaviours that scenes may attach and that do nothing.</summary>
sealed class Inert(Inert.Kind kind) : Behaviour
{
    public sealed record Kind(string Name) : IKind;

    /// <summary>
    /// Another do-nothing name needs only an entry here.
    /// </summary>
    public static readonly Kind[] Kinds = Array.ConvertAll<string, Kind>(
        [
            "Animator", "attaxh", "Barrel", "colide", "collis", "explosion", "exptrue", "here", "magazine",
            "MENU", "min", "mnec", "Moneyregulator1", "motion", "NewBehaviourScript", "NewBehaviourzScript1",
            "Nextsnlvl22str", "nun", "Playermov", "rig", "siren", "start", "trig", "vatr", "win", "Yed",
        ],
        name => new(name));

    /// <summary>
    /// Instances share one type, so the kind's name tells them apart.
    /// </summary>
    public override string ToString() => kind.Name;
}
