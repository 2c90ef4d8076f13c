/*
 * Polls the verdict that a shop leaves in its shared feedback and switches the particles of its
 * own object to match.
 */
namespace Vorbelin.Game;

/// <summary>Lights at one verdict of a shop, and stays lit until the pointer is released.</summary>
sealed class ShopGlow(ShopGlow.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, Verdict LitBy, bool OfCharacterShop = false) : IKind;

    public static readonly Kind[] Kinds =
    [
        new("cunt", Verdict.Refused),
        new("cunt2", Verdict.Bought),
        new("Lights2", Verdict.Bought, OfCharacterShop: true),
    ];

    protected override void Start() => Node.Get<Particles>().Enabled = false;

    protected override void Frame()
    {
        var verdict = kind.OfCharacterShop ? State<CharacterShopState>().Verdict : State<HeartShopFeedback>().Verdict;
        // The opposite verdict changes nothing: if a held press first buys and is then refused,
        // the bought glow stays lit beside the refused one until the verdict returns to None.
        if (verdict == Verdict.None || verdict == kind.LitBy) Node.Get<Particles>().Enabled = verdict == kind.LitBy;
    }
}
