/*
 * Waits for the FreeBonusOffer of its kind, which a FreeBonusArmer sets, and turns it into a
 * running colour through Give of the base class. Each kind names its armer and the icon that the
 * armer shows.
 */
using static Vorbelin.Game.JarColour;

namespace Vorbelin.Game;

/// <summary>Starts its colour, once, as soon as it is active and an armer has armed it.</summary>
sealed class FreeBonus(FreeBonus.Kind kind) : ColourSource
{
    public sealed record Kind(
        string Name, JarColour Colour, string Armer, int Icon, string? EffectField = "DirtImpact", bool KeepsIcon = false)
        : IKind;

    public static readonly Kind[] Kinds =
    [
        new("chasingcoin1", Yellow, "AddBonusyy1", Icon: 6, EffectField: null),
        new("zoom0", Green, "AddBonusyg1b", Icon: 3),
        new("zoomrot1", Blue, "AddBonusyg1r", Icon: 4, EffectField: null),
        new("bonuswhite1", White, "AddBonusyw1b", Icon: 1, KeepsIcon: true),
        new("zoomrott1", Red, "AddBonusyo1", Icon: 5),
        new("bonuspurpur1", Purple, "AddBonusyp1b", Icon: 2, KeepsIcon: true),
    ];

    [NamedBy(nameof(Kind.EffectField))] public Template? Effect { get; set; }

    protected override void Frame()
    {
        var offer = State<FreeBonusOffer>(kind);
        if (!offer.IsArmed) return;

        // Cleared before the colour starts, so one arming gives it once and not on each frame.
        offer.IsArmed = false;
        Effect?.SpawnAt(Node);
        Give(kind.Colour);
        if (!kind.KeepsIcon) State<PowerUp>().Indicator = BonusIndicator.NoColour;
        // A count of 2 makes an Assistant already out end itself and set it back to 1.
        if (kind.Colour == White) State<PowerUp>().Assistants++;
    }
}
