/*
 * Compares the colour in the shared PowerUp with its kind's on each frame and switches its own
 * node off on a match; it does not switch it on again.
 */
using static Vorbelin.Game.JarColour;

namespace Vorbelin.Game;

/// <summary>Switches its object off when its colour runs.</summary>
sealed class ColourHider(ColourHider.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, JarColour Colour) : IKind;

    public static readonly Kind[] Kinds =
    [
        new("AddBonusy", Yellow), new("AddBonusyG", Green), new("AddBonusygreen", Green), new("AddBonusyreed", Blue),
        new("AddBonusyw", White), new("AddBonusyorange", Red), new("AddBonusypur", Purple),
    ];

    protected override void Frame()
    {
        if (State<PowerUp>().Colour == kind.Colour) Node.Active = false;
    }
}
